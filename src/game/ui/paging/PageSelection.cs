using System.Diagnostics.CodeAnalysis;

namespace Tamsel.UserInterface;

/// <summary>A cell that holds one item, or none. All the cells for one type of item share one click handler.</summary>
public abstract class PageSelection<T> : Component
    where T : class
{
    private static ClickHandler? _clickHandler;

    private readonly ColorBox _inactive = Panels.Inlay().Filling();
    private readonly QuantityBadge _quantity = new QuantityBadge().Inactive();

    protected PageSelection(float width = 240, float height = 240)
    {
        Button.OnClick += OnClick;
        Frame.Filling().Inactive().Holding(Preview.Filling(new Insets(34)), _quantity);
        this.Named("Cell").Sized(width, height).With(Button).Holding(_inactive, Frame);
    }

    public delegate void ClickHandler(T? item);

    public T? Item { get; set; }

    public BasicButton Button { get; } = new SquishyButton { ClickSound = UiSound.ButtonPositive };

    /// <summary>The look of a filled cell, which is where a price or a name goes too.</summary>
    public RarityBorder Frame { get; } = new();

    public Image Preview { get; } = Icons.Image(null, 0);

    /// <summary>Shows the look of a cell with nothing in it.</summary>
    public bool ShowsEmpty => _inactive.Owner.Active;

    [SuppressMessage("Design", "CA1000", Justification = "One handler for each type of item is the point.")]
    public static void SetClickHandler(ClickHandler? handler) => _clickHandler = handler;

    public void SetItem(T? item)
    {
        Item = item;

        // Something that cannot be shown, as an item the catalogue does not know, leaves an empty cell and not a hole.
        var isShown = item is not null && UpdateDisplay();
        Frame.Owner.Active = isShown;
        _inactive.Owner.Active = !isShown;
    }

    public void SetQuantity(int quantity)
    {
        _quantity.SetValue(quantity);
        _quantity.Owner.Active = quantity > 0;
    }

    /// <summary>Shows the item. False if it cannot be shown.</summary>
    protected abstract bool UpdateDisplay();

    private void OnClick()
    {
        if (_clickHandler is null)
        {
            Log.Error("Page Selection", "Cannot trigger event, handler is null");
        }

        _clickHandler?.Invoke(Item);
    }
}
