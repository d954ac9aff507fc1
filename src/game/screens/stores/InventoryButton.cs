/*
 * Shows one inventory record and gives it back when clicked. Show stores the record, its item and
 * the handler together, and OnClick passes the first two to the third; before a record has been
 * shown, a click does nothing.
 */
namespace Tamsel.UserInterface;

/// <summary>A button that shows one thing from the bag, large, with how many, and hands it to whoever asked.</summary>
public sealed class InventoryButton : Component
{
    private readonly SquishyButton _button = new() { ClickSound = UiSound.ButtonPositive };
    private readonly Image _image = Icons.Image(null, 220);
    private readonly Label _quantity = Labels.Number().Colored(Palette.Ink);
    private InventoryItem? _inventoryItem;
    private Item? _item;
    private SelectItemHandler? _selectItem;

    public InventoryButton()
    {
        _button.OnClick += OnClick;
        this.Named("Inventory Item").Sized(260, 300).With(_button)
            .Holding(_image.Anchored(Anchors.Top), _quantity.Anchored(Anchors.Bottom));
    }

    public delegate void SelectItemHandler(Item? item, InventoryItem inventory);

    public void Show(InventoryItem? inventory, Item? item, SelectItemHandler handler)
    {
        if (inventory is null)
        {
            _image.Owner.Active = _quantity.Owner.Active = false;
            return;
        }

        (_selectItem, _inventoryItem, _item) = (handler, inventory, item);
        // An earlier call with null may have switched the picture and the count off.
        _image.Owner.Active = _quantity.Owner.Active = true;
        TamselBundles.SetItemIconLarge(_image, inventory.ItemId);
        _quantity.Text = Labels.Digits(inventory.Quantity);
        // Hide switches off the whole button, not just its contents, so showing a record must
        // switch it on again.
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    public void OnClick()
    {
        if (_selectItem is not null && _inventoryItem is not null)
        {
            _selectItem(_item, _inventoryItem);
        }
    }
}
