/*
 * Names directions as flags that combine, so Both answers HasFlag for either.
 */
namespace Tamsel.Platform;

[Flags]
public enum Axes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
