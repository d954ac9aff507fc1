/*
 * Carries the logical screen's size from the host to Screen, and parses one from text within fixed
 * limits.
 */
using System.Globalization;

namespace Tamsel.Platform;

/// <summary>The size of the logical screen, which is always upright.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public static readonly ScreenSize Default = new(1080, 1920);

    private const int ShortestSide = 240;
    private const int LongestSide = 8192;

    /// <summary>Reads a size such as "1080x1920".</summary>
    public static bool TryParse(string text, out ScreenSize size)
    {
        size = text.Split('x') is [var width, var height] ? new ScreenSize(Number(width), Number(height)) : default;
        // A bad part counts as 0, so "1080x" fails here as 1080 by 0. Squares fail too, and a
        // refused size still holds its numbers.
        return size.Width >= ShortestSide && size.Height > size.Width && size.Height <= LongestSide;

        // Signs, spaces and overflow all give 0.
        static int Number(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public override string ToString() => $"{Width}x{Height}";
}
