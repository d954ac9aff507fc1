/*
 * Frames an item's picture in a border coloured by rarity and hangs a price tag below it. SetData
 * and Clear both go through Dress, so border and tag change together; the picture itself is set
 * through Preview.
 */
namespace Tamsel.UserInterface;

/// <summary>An item on its card, with its price hanging from the lower edge when it has one.</summary>
internal sealed class ItemPicture : Component
{
    private readonly RarityBorder _border = new();
    private readonly CurrencyDisplay _cost = new() { RegularBackground = Palette.Cream };

    public ItemPicture(float size) => this.Sized(size, size).Holding(
        _border.Filling(),
        Preview.Filling(new Insets(size * 0.14f)),
        _cost.Anchored(Anchors.Bottom).At(0, -52).Inactive());

    public Image Preview { get; } = Icons.Image(null, 0);

    public void SetData(ItemData data, Price? price) => Dress(data.Rarity, price);

    public void Clear(Sprite standIn)
    {
        Preview.Sprite = standIn;
        Dress(Rarity.Common, null);
    }

    private void Dress(Rarity rarity, Price? price)
    {
        _border.SetRarity(rarity);
        // Null and free differ: a null price hides the tag, while Price.Free leaves it active. The
        // fallback merely gives the hidden tag a value.
        _cost.SetValue(price ?? Price.Free);
        _cost.Owner.Active = price is not null;
    }
}
