/*
 * Joins a bag record with its catalogue entry and its item data to fill one cell. If any of the
 * three is missing, the cell loses its picture and count, and UpdateDisplay returns false. The
 * icon is not set here: InventoryPage loads it into Preview.
 */
namespace Tamsel.UserInterface;

/// <summary>A thing in the bag: its picture on its rarity's card, how many, and a dot until it has first been placed.</summary>
public sealed class InventorySelection : PageSelection<InventoryItem>
{
    public const float Size = 250;

    private readonly SceneObject _notification;

    public InventorySelection()
        : base(Size, Size)
    {
        _notification = new PaperShape(Palette.Berry).Sized(44, 44).Anchored(Anchors.TopLeft).At(-6, 6).Inactive().Owner;
        Frame.Owner.Add(_notification);
    }

    public bool ShowsNotification => _notification.Active;

    public void ClearImage() => Preview.Sprite = null;

    protected override bool UpdateDisplay()
    {
        var info = Item is { } record ? App.DataManager.ItemInfoList.Find(record.ItemId) : null;
        var data = info is null ? null : App.DataManager.GetItemData(info.Id);
        if (Item is not { } item || info is null || data is null)
        {
            ClearImage();
            SetQuantity(0);
            return false;
        }

        _notification.Active = !item.Placed;
        // A count is passed on only for a stackable item that is not unique; others pass 0, as an
        // empty cell does.
        SetQuantity(info.IsStackable && !data.Unique ? item.Quantity : 0);
        Frame.SetRarity(data.Rarity);
        return true;
    }
}
