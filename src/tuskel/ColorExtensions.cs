/*
 * Passes colour and alpha to WithAlpha and returns its result.
 */
namespace Tuskel;

public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
