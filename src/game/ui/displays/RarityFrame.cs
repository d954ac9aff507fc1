/*
 * Shows a rarity as a coloured tag with a localized word and up to three twinkles. GetRarityIndex
 * turns the rarity into a number that picks both the row in Looks and the twinkle count. SetRarity
 * applies all of it and remembers the rarity, so that RefreshLocalization can build the tag again.
 */
namespace Tamsel.UserInterface;

/// <summary>A small tag that says how rare a creature or a plant is. It makes itself as wide as its word.</summary>
public sealed class RarityFrame : LocalizedComponent
{
    public const float Height = 48;

    private const float Margin = 24;

    /// <summary>
    /// Indexed by the numeric value of Rarity, so the rows have to stay in the order of the enum.
    /// </summary>
    private static readonly (string Key, Color Border, Color Text)[] Looks =
    [
        ("STRING_UI_RARITY_COMMON", Palette.Sand, Palette.Ink),
        ("STRING_UI_RARITY_UNCOMMON", Color.Lerp(Palette.Bark, Palette.Marigold, 0.2f), Palette.Cream),
        ("STRING_UI_RARITY_RARE", Palette.Sky, Palette.Ink),
        ("STRING_UI_RARITY_SUPERRARE", Palette.Butter, Palette.Ink),
        ("STRING_UI_RARITY_EPIC", Palette.Violet, Palette.Cream),
        ("STRING_UI_RARITY_SPECIAL", Palette.Pine, Palette.Butter),
    ];

    private readonly PaperShape _frame = new(Palette.Sand, cornerRadius: 14) { BlocksPointer = false };
    private readonly Label _text = new() { Font = Font.Bold, FontSize = 30, Wraps = false };
    private readonly Image[] _twinkles = [TwinkleAt(1, 0.9f), TwinkleAt(0, 0.15f), TwinkleAt(0.25f, 1)];
    private Rarity _rarity;

    public RarityFrame() => this.With(_frame).Sized(0, Height).Holding([_text, .. _twinkles]);

    /// <summary>
    /// An undefined value counts as 0, and a defined one is capped at max: with max 3, a value of 5
    /// gives 3.
    /// </summary>
    public static int GetRarityIndex(Rarity rarity, int max) => Enum.IsDefined(rarity) ? Math.Min((int)rarity, max) : 0;

    public static int GetTwinkleCount(Rarity rarity) => GetRarityIndex(rarity, max: 3);

    public static Color GetBorder(Rarity rarity) => LookOf(rarity).Border;

    public static string GetText(Rarity rarity) => LocalizationManager.Text(LookOf(rarity).Key).ToUpperInvariant();

    public void SetRarity(Rarity rarity)
    {
        _rarity = rarity;
        (_frame.Color, _text.Color, _text.Text) = (GetBorder(rarity), LookOf(rarity).Text, GetText(rarity));
        // Measured after the text is set, since the width depends on the new word. Margin is the
        // total added, not the amount per side.
        Transform.Size = Transform.Size with { X = _text.PreferredWidth + Margin };
        foreach (var (index, twinkle) in _twinkles.Index())
        {
            twinkle.Owner.Active = index < GetTwinkleCount(rarity);
        }
    }

    /// <summary>
    /// A new language changes the word and with it the width, so the whole look is applied again.
    /// </summary>
    public override void RefreshLocalization() => SetRarity(_rarity);

    private static (string Key, Color Border, Color Text) LookOf(Rarity rarity) =>
        Looks[GetRarityIndex(rarity, Looks.Length - 1)];

    private static Image TwinkleAt(float x, float y)
    {
        var twinkle = Sparkles.Twinkle();
        twinkle.Transform.Anchors = Anchors.At(x, y);
        return twinkle;
    }
}
