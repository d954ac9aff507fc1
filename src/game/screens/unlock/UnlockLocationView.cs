/*
 * Fills one popup sheet with a place and one of two offers: the regular prices or the early one.
 * The public Show writes the texts, pictures and prices, then passes the matching column and a
 * sheet height to the private Show, which swaps the columns, scales the sheet in and keeps it deaf
 * for a moment. Hide undoes the opening. The view buys nothing itself; states listen to its three
 * buttons.
 */
namespace Tamsel.UserInterface;

/// <summary>Shows a place that is for sale, someone who might be met there, and what it costs.</summary>
public sealed class UnlockLocationView : View
{
    private const float NormalHeight = 1309;
    private const float CompactHeight = 1209;
    private const float ButtonWidth = 680;

    // The second half of a double click on the map must not buy anything.
    private const float DeafSeconds = 0.35f;

    /// <summary>
    /// Its Interactable flag switches input for the view: off when the sheet opens or hides, on
    /// again only when the opening delay has run out.
    /// </summary>
    private readonly Group _group = new();
    private readonly Label _header = Labels.Caption();
    private readonly Label _description = Labels.Body();
    private readonly Label _orLabel = Labels.Small("STRING_UNLOCK_OR");
    private readonly Image _locationThumbnail = Icons.Image(null, 0);
    private readonly Image _creatureThumbnail = Icons.Image(null, 130);
    private readonly AvailableAtBadge _requiredLevel = new();
    private readonly CurrencyDisplay _regularCost1 = new();
    private readonly CurrencyDisplay _regularCost2 = new();
    private readonly CurrencyDisplay _earlyCost = new();
    private readonly PaperShape _sheet;
    private readonly ColorBox _creatureInfoRoot;
    private readonly Column _regularContainer;
    private readonly Column _earlyContainer;
    private readonly ScaleUi _scaleUi;
    /// <summary>
    /// The pending end of the deaf time, kept so that a new Show can restart it and Hide can stop
    /// it.
    /// </summary>
    private Routine? _opening;

    public UnlockLocationView()
        : base(SortingOrders.Popup)
    {
        UnlockButton1 = PriceButton("STRING_UNLOCK_BUTTON", _regularCost1).Named("Unlock");
        UnlockButton2 = PriceButton("STRING_UNLOCK_BUTTON", _regularCost2).Named("Unlock Otherwise");
        UnlockEarlyButton = PriceButton("STRING_UNLOCK_BUTTON_EARLY", _earlyCost).Named("Unlock Early");
        // Both offers are built once and sit in the same sheet; the private Show leaves just one
        // of them active.
        _regularContainer = new Column(gap: 14).Holding(UnlockButton1, _orLabel, UnlockButton2);
        _earlyContainer = new Column(gap: 22).Holding(
            new Row().Holding(_requiredLevel), Labels.Small("STRING_UNLOCK_EARLY"), UnlockEarlyButton);
        _creatureInfoRoot = Panels.Inlay(height: 150).With(new Row(gap: 24) { Padding = new(30, 0) })
            .Holding(_creatureThumbnail, Labels.Small("STRING_UNLOCK_CREATURE").Aligned(Anchors.Left));

        _sheet = Panels.Titled(_header, height: NormalHeight, gap: 28).At(0, -50).Holding(
            new ColorBox(Palette.Sky, cornerRadius: 32).With(new SpareRoom())
                .Holding(_locationThumbnail.Filling(new Insets(10))),
            _description,
            _creatureInfoRoot,
            _regularContainer,
            _earlyContainer,
            Buttons.Close());
        _scaleUi = new ScaleUi(_sheet);
        this.With(_group, _scaleUi).Holding(_sheet);
    }

    /// <summary>For a price that the level allows, or for the one paid to be early.</summary>
    public enum Mode
    {
        Normal,
        Early,
    }

    public BasicButton UnlockButton1 { get; }

    public BasicButton UnlockButton2 { get; }

    public BasicButton UnlockEarlyButton { get; }

    /// <summary>Opens on the place and its offer. A second price of nothing is no offer.</summary>
    public void Show(
        Mode mode,
        int requiredLevel,
        string name,
        string description,
        Sprite? thumbnail,
        Sprite? creatureThumbnail,
        Price price1,
        Price? price2,
        Price earlyPrice)
    {
        (_header.Text, _description.Text) = (name.ToUpperInvariant(), description);
        (_locationThumbnail.Sprite, _creatureThumbnail.Sprite) = (thumbnail, creatureThumbnail);
        // Without a picture of a creature the whole panel goes, its caption included, and it comes
        // back when a later Show brings one.
        _creatureInfoRoot.Owner.Active = creatureThumbnail is not null;
        switch (mode)
        {
            // Only the early price and the level are written here. The regular prices passed in
            // are ignored, so a caller that has none may pass anything valid.
            case Mode.Early:
                _earlyCost.SetValue(earlyPrice);
                _requiredLevel.SetValue(requiredLevel);
                Show(_earlyContainer, NormalHeight);
                break;
            case Mode.Normal:
                // True only for a price above zero: null and 0 both give false, and so the sheet
                // has one button. This also proves price2 is not null where it is used below.
                var hasChoice = price2 is { Value: > 0 };
                _regularCost1.SetValue(price1);
                if (hasChoice)
                {
                    _regularCost2.SetValue(price2!);
                }

                // The word between the buttons goes with the second one, and the sheet is then
                // 1209 high in place of 1309. The hidden button keeps its last price, which does
                // no harm as it is rewritten before it is shown again.
                UnlockButton2.Owner.Active = _orLabel.Owner.Active = hasChoice;
                Show(_regularContainer, hasChoice ? NormalHeight : CompactHeight);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    public void Hide()
    {
        // Has to come first. If the view is hidden 0.1 seconds after it opened, the routine would
        // otherwise make the group interactive again 0.25 seconds later, while or after the sheet
        // scales out.
        _opening?.Stop();
        _group.Interactable = false;
        _scaleUi.ScaleOut();
    }

    // Silent, for the sound depends on whether the player can pay.
    private static SquishyButton PriceButton(string key, CurrencyDisplay cost) => new SquishyButton()
        .AsPill(Palette.Pine, new Row(gap: 28).Holding(Labels.Caption(key), cost), sound: UiSound.None)
        .Sized(ButtonWidth, 116);

    /// <summary>
    /// Expects one of the two columns held by this view, since it compares by reference; another
    /// column would leave both inactive.
    /// </summary>
    private void Show(Column offer, float height)
    {
        _regularContainer.Owner.Active = offer == _regularContainer;
        _earlyContainer.Owner.Active = offer == _earlyContainer;
        _sheet.Sized(Panels.UsualWidth, height);
        _group.Interactable = false;
        _scaleUi.ScaleIn();
        // Restarting drops a delay still running from an earlier Show, so the full 0.35 seconds
        // count from the latest one. They are real seconds.
        Restart(ref _opening, Steps.After(Wait.RealSeconds(DeafSeconds), () => _group.Interactable = true));
    }
}
