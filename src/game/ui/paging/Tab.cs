/*
 * Turns clicks on a paper tab into calls to its bar, and shows the state the bar gives back. A
 * click runs Select, which passes the stored place to the handler from SetHandler; until that is
 * set, a click does nothing. The bar answers through SetSelected, which changes colour and icon
 * size.
 */
namespace Tamsel.UserInterface;

/// <summary>A paper tab with an icon, which takes the colour of the sheet while it is selected.</summary>
public abstract class Tab<T> : Component
    where T : struct, Enum
{
    public const float Width = 150;

    private const float Height = 140;

    private readonly ColorBox _paper = new(Palette.Sand, cornerRadius: 28);
    private readonly Image _icon;
    private TabBar<T>.SelectHandler? _selectHandler;
    private int _type;

    protected Tab(T category, Sprite icon)
    {
        _icon = Icons.Image(icon, 80).At(0, 14);
        Button.OnClick += Select;
        this.Named($"{category}Tab").Sized(Width, Height).With(_paper, Button).Holding(_icon);
    }

    public BasicButton Button { get; } = new SquishyButton { ClickSound = UiSound.ButtonPositive };

    public bool Selected { get; private set; }

    public void Select() => _selectHandler?.Invoke(_type);

    /// <param name="type">The tab's place in its bar.</param>
    public void SetHandler(TabBar<T>.SelectHandler handler, int type) => (_selectHandler, _type) = (handler, type);

    public void SetSelected(bool selected)
    {
        Selected = selected;
        _paper.Color = selected ? Palette.Cream : Palette.Sand;
        _icon.Transform.Scale = new Vector2(selected ? 1 : 0.8f);
        OnSelect(selected);
    }

    /// <summary>
    /// Runs last in SetSelected, so Selected and the looks are already new, and also when the state
    /// has not changed.
    /// </summary>
    protected virtual void OnSelect(bool selected)
    {
    }
}
