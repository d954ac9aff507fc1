/*
 * Writes the key's text into its label, then swaps the font and fits the width if asked to, and
 * leaves all of them alone when GetString finds nothing.
 */
namespace Seltrin;

public sealed class LocalizedText(string key) : KeyedLocalizedComponent<Label>(key)
{
    public bool AllowFontOverride { get; init; }

    public bool UseUpperCase { get; init; }

    /// <summary>Makes the label as wide as its text.</summary>
    public bool ResizeFrame { get; init; }

    public override void RefreshLocalization()
    {
        if (!LocalizationManager.GetString(Key, out var text))
        {
            return;
        }

        Target.Text = UseUpperCase ? text.ToUpperInvariant() : text;
        if (AllowFontOverride && LocalizationManager.GetFont(Target.Font, out var font) && font is not null)
        {
            Target.Font = font;
        }

        // Measured last, since the width depends on both the text and the font set above.
        if (ResizeFrame)
        {
            Transform.Size = Transform.Size with { X = Target.PreferredWidth };
        }
    }
}
