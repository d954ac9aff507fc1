/*
 * Builds the upgrade sheet once and refills it for each lookout. SetLocation sets the title and
 * pictures, and SetCost compares the wallet with the cost and chooses which of the two buttons
 * shows; Show and Hide only run the animations and fill in nothing. The popup spends nothing
 * itself: its buttons are exposed for a caller to handle, and SetCost's result tells that caller
 * which offer is on show.
 */
namespace Tamsel.Lookouts;

/// <summary>
/// The plan of a lookout's next level: its blueprint, the visitor it will draw, and each building material against
/// what the player has. It offers the upgrade, or, while something is missing, to make up for it in gold acorns.
/// </summary>
public sealed class LookoutsPopup : View
{
    /// <summary>Gold acorns for each missing unit of a material.</summary>
    public const int GoldPerMissingUnit = 20;

    private const float SheetHeight = 1470;

    private readonly Label _header = Labels.Caption();
    private readonly Image _portrait = Icons.Image(null, 170);
    private readonly Image _blueprint = new(null) { PreserveAspect = true, BlocksPointer = false };
    private readonly FadeUi _fade = new();
    private readonly SlideUi _window;
    /// <summary>
    /// Calls the static Row method at the end of the class, not the Row layout that the constructor
    /// creates. It has to be static, since field initialisers cannot use instance methods.
    /// </summary>
    private readonly LookoutsMaterialCostDisplay _screwCost = Row(CurrencyType.Screw);
    private readonly LookoutsMaterialCostDisplay _woodCost = Row(CurrencyType.Wood);
    private readonly LookoutsMaterialCostDisplay _stoneCost = Row(CurrencyType.Stone);
    private readonly LookoutsMaterialCostDisplay _ropeCost = Row(CurrencyType.Rope);
    private readonly SceneObject _notEnoughMaterialsNotice;
    private readonly SquishyButton _upgradeButton;
    private readonly CurrencyDisplay _upgradeNowCostDisplay = new(height: 80) { RegularBackground = Palette.Cream };
    private readonly SquishyButton _upgradeNowButton;

    public LookoutsPopup()
        : base(SortingOrders.Popup)
    {
        _upgradeButton = Buttons.Primary("STRING_LOOKOUT_UPGRADE_BUTTON", Icons.Of(CurrencyType.Wood)).Named("Build");
        var buyNow = new Row(gap: 16).Holding(Labels.Caption("STRING_LOOKOUT_UPGRADE_NOW_BUTTON"), _upgradeNowCostDisplay);
        _upgradeNowButton = new SquishyButton().AsPill(Palette.Violet, buyNow).Named("Build Now").Sized(720, 116);
        _notEnoughMaterialsNotice = Labels.Small("STRING_LOOKOUT_UPGRADE_NOT_ENOUGH").Colored(Palette.Berry).Owner;

        var plan = new ColorBox(Palette.Sky, cornerRadius: 32).Sized(0, 560)
            .Holding(_blueprint.Filling(new Insets(24)));
        var visitor = Panels.Inlay(height: 190).With(new Row(gap: 24) { Padding = new(30, 0) })
            .Holding(_portrait, Labels.Small("STRING_LOOKOUT_UPGRADE_VISITOR").Aligned(Anchors.Left));
        var materials = new Column(gap: 18).Holding(
            new Row(gap: 24).Holding(_screwCost, _woodCost), new Row(gap: 24).Holding(_stoneCost, _ropeCost));
        // Both buttons are placed in the sheet, and nothing here chooses between them until
        // SetCost runs, so call it before Show.
        var sheet = Panels.Titled(_header, width: 960, height: SheetHeight, gap: 26).At(0, -34).Holding(
            plan, visitor, materials, _notEnoughMaterialsNotice, _upgradeButton, _upgradeNowButton, Buttons.Close());
        _window = new SlideUi(sheet);

        var backdrop = Panels.Dimming().With(_fade).Named("Backdrop");
        this.With(_window).Holding(backdrop, sheet);
    }

    public BasicButton UpgradeButton => _upgradeButton;

    public BasicButton UpgradeNowButton => _upgradeNowButton;

    public string Title => _header.Text;

    public Sprite? Blueprint => _blueprint.Sprite;

    public Sprite? Portrait => _portrait.Sprite;

    public bool ShowsNotEnoughNotice => _notEnoughMaterialsNotice.Active;

    public CurrencyDisplay UpgradeNowCost => _upgradeNowCostDisplay;

    /// <summary>
    /// Same order as the grid, read left to right and top to bottom.
    /// </summary>
    public IReadOnlyList<LookoutsMaterialCostDisplay> Rows => [_screwCost, _woodCost, _stoneCost, _ropeCost];

    public void Show()
    {
        _window.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);
        _fade.FadeIn(forceStartZero: true);
    }

    public void Hide()
    {
        _fade.FadeOut(disableObject: false);
        // Only the slide is asked to disable its object; the fade leaves its own enabled.
        _window.SlideOut(disableObject: true, SlideUi.Side.Bottom);
    }

    public void SetLocation(string title, Sprite? blueprint, Sprite? creaturePortrait)
    {
        // Upper-cased without regard to the device's language, so Title returns the capitals and
        // not the text passed in.
        _header.Text = title.ToUpperInvariant();
        _blueprint.Sprite = blueprint;
        _portrait.Sprite = creaturePortrait;
        // Set both ways on each call, so a portrait hidden for one lookout returns for the next
        // that has one.
        _portrait.Owner.Active = creaturePortrait is not null;
    }

    /// <returns>Whether the player has every material that the step takes.</returns>
    public bool SetCost(LookoutLocation.Cost cost)
    {
        // The balances are read once per call, so SetCost must run again after the wallet changes
        // for the rows and buttons to follow.
        var wallet = App.Profile.Currency;
        // Each SetValue also refreshes its row, so all four must run even when the first already
        // falls short. No term is negative, so spare wood cannot hide missing stone, and a sum of
        // zero means that every material is covered.
        var shortfall = _screwCost.SetValue(wallet.GetValue(CurrencyType.Screw), cost.Screws)
            + _woodCost.SetValue(wallet.GetValue(CurrencyType.Wood), cost.Wood)
            + _stoneCost.SetValue(wallet.GetValue(CurrencyType.Stone), cost.Stone)
            + _ropeCost.SetValue(wallet.GetValue(CurrencyType.Rope), cost.Rope);
        var enough = shortfall <= 0;
        _upgradeButton.Owner.Active = enough;
        // The notice and the gold button show together, exactly when the plain upgrade button does
        // not.
        _notEnoughMaterialsNotice.Active = _upgradeNowButton.Owner.Active = !enough;
        if (!enough)
        {
            // Being 3 screws and 2 wood short gives a shortfall of 5, priced at 5 * 20 = 100 gold
            // acorns. When nothing is missing the old price stays in the display, but its button
            // is hidden.
            _upgradeNowCostDisplay.SetValue(new Money(CurrencyType.GoldAcorn, shortfall * GoldPerMissingUnit));
        }

        return enough;
    }

    // Ink on the inlay reads better than the plain white that a row has unless told otherwise.
    private static LookoutsMaterialCostDisplay Row(CurrencyType material) => new(material, canAfford: Palette.Ink);
}
