/*
 * Shows one perishable as a button with its icon and price. SetItem fills or blanks it, and a
 * click passes the current item and data to the handler given in SetSelectHandler.
 */
namespace Tamsel.UserInterface;

/// <summary>One food or plant with its price, as a button that hands it to whoever asked.</summary>
public sealed class PerishableStoreItem : Component
{
    private readonly Image _image = Icons.Image(null, 200);
    private readonly CurrencyDisplay _currencyDisplay = new(72);
    private ItemData? _data;
    private Item? _item;
    private SelectHandler? _selectHandler;

    public PerishableStoreItem()
    {
        Button.OnClick += OnClick;
        this.Named("Perishable Item").Sized(260, 300).With(Button)
            .Holding(_image.Anchored(Anchors.Top), _currencyDisplay.Anchored(Anchors.Bottom));
    }

    public delegate void SelectHandler(Item item, ItemData data);

    public BasicButton Button { get; } = new SquishyButton { ClickSound = UiSound.ButtonPositive };

    public void SetItem(Item? item, ItemData? data)
    {
        (_item, _data) = (item, data);
        // Both parts are needed: if either is null, icon and price are hidden together and their
        // old contents stay unseen until the next full pair.
        _image.Owner.Active = _currencyDisplay.Owner.Active = item is not null && data is not null;
        if (item is not null && data is not null)
        {
            _currencyDisplay.SetValue(data.Price);
            TamselBundles.SetItemIconSmall(new TamselBundles.IconRequest(_image, data.ItemId));
        }
    }

    public void SetSelectHandler(SelectHandler selectHandler) => _selectHandler = selectHandler;

    public void OnClick()
    {
        // A click on a blank button, or before a handler is set, does nothing, so SetItem and
        // SetSelectHandler can come in either order.
        if (_selectHandler is not null && _item is not null && _data is not null)
        {
            _selectHandler(_item, _data);
        }
    }
}
