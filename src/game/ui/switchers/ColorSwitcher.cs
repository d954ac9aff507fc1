/*
 * Gives all targets the one colour at the index, which must exist.
 */
namespace Tamsel.UserInterface;

public sealed class ColorSwitcher(Renderer[] targets, params Color[] colors) : IUiSwitcher
{
    public void Apply(int index) => Array.ForEach(targets, target => target.Color = colors[index]);
}
