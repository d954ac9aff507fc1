/*
 * Builds a list row whose button reports a click as the index the row was last given. SetItem
 * fills the picture, text and price and stores that index, while SetHandler stores the one
 * callback. The click reads both fields as it happens, so the two can be called in either order,
 * and again when a row is reused for another item.
 */
namespace Tamsel.UserInterface;

/// <summary>One priced choice in a popup's list.</summary>
public sealed class PopupListSelection : Component
{
    private readonly Image _icon = Icons.Image(null, 110);
    private readonly Label _label = Labels.Heading().Aligned(Anchors.Left);
    private readonly CurrencyDisplay _currencyDisplay = new() { RegularBackground = Palette.Cream };
    private SelectHandler? _selectHandler;
    private int _index;

    public PopupListSelection()
    {
        var button = new SquishyButton { ClickSound = UiSound.ButtonPositive };
        // Without a handler the click calls nothing; with one, it passes the index and not the
        // item.
        button.OnClick += () => _selectHandler?.Invoke(_index);
        this.Named("Choice").Sized(0, 170)
            .With(button, new PaperShape(Palette.Sky, cornerRadius: 32) { Lip = 8 })
            .With(new Row(gap: 24) { Padding = new(28, 12) })
            .Holding(_icon, _label.With(new SpareRoom()), _currencyDisplay);
    }

    public delegate void SelectHandler(int index);

    public delegate void SelectPlantWater(int hours, Money price);

    public void SetItem(Item item, int index)
    {
        (_icon.Sprite, _label.Text, _index) = (item.Icon, item.Label, index);
        _currencyDisplay.SetValue(item.Price);
    }

    public void SetHandler(SelectHandler selectHandler) => _selectHandler = selectHandler;

    public readonly record struct Item(Sprite? Icon, string Label, Price Price);
}
