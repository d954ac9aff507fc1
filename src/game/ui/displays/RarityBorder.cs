/*
 * Draws a card's rim with up to three twinkles on it. SetRarity sets both from one rarity, while
 * SetBorder and SetTwinkles allow them to be set apart; before that the rim is white and the
 * twinkles are hidden. The twinkle count comes from RarityFrame, so card and tag agree.
 */
namespace Tamsel.UserInterface;

/// <summary>The card that an item lies on: the rarer, the finer its rim and the more it twinkles.</summary>
public sealed class RarityBorder : Component
{
    private readonly Image _border = new(DisplayArt.Named("border-white"));
    private readonly Image[] _twinkles =
    [
        Twinkle(54, Anchors.TopLeft, -16, 16),
        Twinkle(44, Anchors.BottomLeft, -16, 22),
        Twinkle(34, Anchors.TopLeft, 38, 18),
    ];

    public RarityBorder() => this.With(_border).Holding(_twinkles);

    public static int GetTwinkleCount(Rarity rarity) => RarityFrame.GetTwinkleCount(rarity);

    public void SetRarity(Rarity rarity)
    {
        SetBorder(rarity);
        SetTwinkles(GetTwinkleCount(rarity));
    }

    /// <summary>
    /// SuperRare and Epic share the gold rim. A value without a case here gets the white one.
    /// </summary>
    public void SetBorder(Rarity rarity) => _border.Sprite = DisplayArt.Named(rarity switch
    {
        Rarity.Uncommon => "border-bronze",
        Rarity.Rare => "border-silver",
        Rarity.SuperRare or Rarity.Epic => "border-gold",
        Rarity.Special => "border-seasonal",
        _ => "border-white",
    });

    public void SetTwinkles(int count)
    {
        foreach (var (index, twinkle) in _twinkles.Index())
        {
            // A count of 2 shows the first two in array order; zero or less hides them all.
            twinkle.Owner.Active = index < count;
        }
    }

    private static Image Twinkle(float size, Anchors corner, float x, float y) =>
        Sparkles.Twinkle(size).Anchored(corner).At(x, y).Inactive();
}
