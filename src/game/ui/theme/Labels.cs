/*
 * Makes labels from a few fixed sets of font, size and colour, and turns numbers into text for
 * them. The styles that take a key go through Styled, while Number builds its label directly.
 * Colored and Aligned change the label they are given and return it, so calls can be chained.
 */
using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>Text in ink. A label that is given a key follows the language; without one, its owner sets the text.</summary>
public static class Labels
{
    public static Label Heading(string key = "") => Styled(key, Font.Bold, 50, Palette.Ink);

    public static Label Body(string key = "") => Styled(key, Font.Medium, 40, Palette.Ink);

    public static Label Small(string key = "") => Styled(key, Font.Medium, 32, Palette.Bark);

    /// <summary>Cream capitals, for buttons and ribbons.</summary>
    public static Label Caption(string key = "") => Styled(key, Font.Bold, 40, Palette.Cream, upperCase: true);

    public static Label Number(float size = 46) =>
        new() { Font = Font.Bold, FontSize = size, Color = Palette.Ink, Wraps = false };

    /// <summary>
    /// The same on every device, whatever its culture: 1234 gives "1234".
    /// </summary>
    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Only 1 takes the singular; 0 and 2 both take the plural.
    /// </summary>
    public static string Hours(int count) =>
        LocalizationManager.Format(count == 1 ? "STRING_UI_TIMER_HOUR" : "STRING_UI_TIMER_HOURS", count);

    public static T Colored<T>(this T renderer, Color color)
        where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }

    public static Label Aligned(this Label label, Anchors side)
    {
        label.Alignment = side;
        return label;
    }

    private static Label Styled(string key, Font font, float size, Color color, bool upperCase = false)
    {
        var label = new Label { Font = font, FontSize = size, Color = color };
        // Capitals come from LocalizedText, so a caption without a key shows its text as the owner
        // wrote it.
        return key.Length > 0 ? label.With(new LocalizedText(key) { UseUpperCase = upperCase }) : label;
    }
}
