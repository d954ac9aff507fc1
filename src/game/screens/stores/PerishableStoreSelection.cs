namespace Tamsel.UserInterface;

/// <summary>Food or a plant for sale. What the player has in stock is placed for nothing, and says how many are left.</summary>
public sealed class PerishableStoreSelection : StoreSelection
{
    private readonly PaperShape _card = new(Palette.Cream, cornerRadius: 36);
    private readonly ColorSwitcher _cardColors;

    public PerishableStoreSelection()
    {
        // A tinted card under the rarity's rim, so that the two stores can be told apart at a glance.
        Frame.Owner.Add(_card.Filling(new Insets(14)));
        _card.Owner.SiblingIndex = 0;
        _card.BlocksPointer = false;
        _cardColors = new ColorSwitcher([_card], Color.Lerp(Palette.Cream, Palette.Leaf, 0.25f),
            Color.Lerp(Palette.Cream, Palette.Coral, 0.18f));
    }

    public void SetStyle(PerishableStoreView.Style style) => _cardColors.Apply((int)style);

    public override void UpdatePrice(ItemData data)
    {
        if (App.Profile.PerishableBank.Find(record => record.ItemId == data.ItemId) is { Quantity: > 0 } stock)
        {
            CurrencyDisplay.SetText(LocalizationManager.Text("STRING_UI_BUTTON_PLACE").ToUpperInvariant());
            SetQuantity(stock.Quantity);
            return;
        }

        base.UpdatePrice(data);
        SetQuantity(0);
    }
}
