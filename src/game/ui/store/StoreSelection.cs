/*
 * One cell of a StorePage, filled from the item it holds. UpdateDisplay writes the name, price and
 * rarity, while the picture is requested separately by the page, which hands Preview to the icon
 * loader and calls ClearImage when it unloads. The tutorial's two looks, pulsing and greyed out,
 * are set by StorePage.ApplyOnboarding and do not depend on the item's display.
 */
namespace Tamsel.UserInterface;

/// <summary>An item for sale: its name, its picture and its price. The tutorial can grey it out or make it breathe.</summary>
public class StoreSelection : PageSelection<ItemData>
{
    public const float Width = 300;
    public const float Height = 372;

    private readonly Label _header = Labels.Small().Colored(Palette.Ink);
    private readonly SceneObject[] _inactiveElements;
    private readonly SceneObject _onboardingHighlight;
    private readonly OnboardingPulsingHighlight _onboardingPulse = new(pulseScale: 1.06f);

    public StoreSelection()
        : base(Width, Height)
    {
        Preview.Filling(new Insets(44, 100, 44, 96));
        Frame.Holding(
            _header.Anchored(Anchors.TopEdge).Sized(0, 84).At(0, -16),
            CurrencyDisplay.Anchored(Anchors.Bottom).At(0, 24));

        // Behind the card, so that it rings it rather than covering it.
        _onboardingHighlight = new PaperShape(Palette.Butter, cornerRadius: 44).Filling(new Insets(-16)).Inactive().Owner;
        _onboardingHighlight.Attach(_onboardingPulse);
        Owner.Add(_onboardingHighlight);
        _onboardingHighlight.SiblingIndex = 0;

        var shade = new ColorBox(Palette.Cream.WithAlpha(0.62f), cornerRadius: 30) { BlocksPointer = false }
            .Filling(new Insets(6)).Inactive();
        var padlock = Icons.Image(Icons.Lock, 84).Inactive();
        // Added after the card's own contents, so that the shade and then the padlock lie over
        // them.
        Owner.Add(shade, padlock);
        _inactiveElements = [shade.Owner, padlock.Owner];
    }

    public CurrencyDisplay CurrencyDisplay { get; } = new(72);

    public bool IsPulsing => _onboardingHighlight.Active;

    /// <summary>
    /// Read from the button itself, so there is no second flag to keep in step with it.
    /// </summary>
    public bool IsInactive => !Button.Enabled;

    /// <summary>Shows the price, or whatever a store shows in its place.</summary>
    public virtual void UpdatePrice(ItemData data) => CurrencyDisplay.SetValue(data.Price);

    public void TogglePulse(bool pulse)
    {
        _onboardingPulse.Toggle(pulse);
        _onboardingHighlight.Active = pulse;
    }

    /// <summary>
    /// The button and the covering elements change together, so a cell that looks locked cannot be
    /// pressed.
    /// </summary>
    public void SetInactiveState(bool inactive)
    {
        Button.Enabled = !inactive;
        Array.ForEach(_inactiveElements, element => element.Active = inactive);
    }

    public void ClearImage() => Preview.Sprite = null;

    protected override bool UpdateDisplay()
    {
        // The item carries only its id, price and rarity here; its name is looked up in the item
        // list.
        var info = Item is { } data ? App.DataManager.ItemInfoList.Find(data.ItemId) : null;
        if (Item is not { } item || info is null)
        {
            // An empty cell and an id missing from the list end alike: the picture goes, the name
            // and price stay untouched, and the result is false.
            ClearImage();
            return false;
        }

        _header.Text = info.Name.ToUpperInvariant();
        UpdatePrice(item);
        Frame.SetRarity(item.Rarity);
        return true;
    }
}
