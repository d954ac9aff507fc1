/*
 * Builds the popup of missed visits: a scrolling list, a button to collect and one to double the
 * reward. MissedCreaturesState fills it with SetItems and SetReward, sets whether doubling is
 * possible, and then calls Show. The view pays nothing itself; the state listens to its buttons.
 */
namespace Tamsel.UserInterface;

/// <summary>Lists the visitors who came while the player was away, and offers what they left.</summary>
public sealed class MissedCreaturesView : View
{
    private const float Spacing = 21;

    // Half a row shows that there is more to scroll to.
    private const float MostRowsInView = 3.5f;

    private readonly Column _rows = new(gap: Spacing) { Padding = new(Spacing) };
    private readonly ScrollView _scroll;
    private readonly Label _total = Labels.Number().Colored(Palette.Cream);
    /// <summary>
    /// A pale layer over the double button, switched by EnableDoubleItButton.
    /// </summary>
    private readonly ColorBox _doubleItButtonDisabled = new(Palette.Cream.WithAlpha(0.6f), cornerRadius: 62);
    private readonly ScaleUi _scaleUi;

    public MissedCreaturesView()
        : base(SortingOrders.Popup)
    {
        var offer = new Row(gap: 14).Holding(Labels.Caption("STRING_UI_BUTTON_COLLECT"), Icons.Image(Icons.Acorn, 60), _total);
        CollectButton = new SquishyButton().AsPill(Palette.Pine, offer).Named("Collect").Sized(620, 116);
        DoubleItButton = new SquishyButton()
            .AsPill(Palette.Violet, Labels.Caption("STRING_UI_MISSED_DOUBLE"), Icons.Postcard)
            .Named("Double It").Sized(620, 116)
            .Holding(_doubleItButtonDisabled.Filling(new Insets(-2, -2, -6, -16)));
        AdArea = new Column(gap: 26).Holding(DoubleItButton, Labels.Small("STRING_UI_MISSED_DOUBLE_HINT")).Owner;
        _scroll = Widgets.Scroll(_rows);

        var window = Panels.Titled("STRING_UI_MISSED_TITLE", width: 960, gap: 30).At(0, -70)
            .Holding(Labels.Body("STRING_UI_MISSED_BODY"), _scroll, CollectButton, AdArea);
        _scaleUi = new ScaleUi(window);
        // The lock fills the whole view and not just the window, so that it covers both buttons
        // while an advert is awaited.
        this.With(_scaleUi).Holding(window, ScreenLock.Filling());
    }

    public BasicButton CollectButton { get; }

    public BasicButton DoubleItButton { get; }

    public SceneObject AdArea { get; }

    public ScreenLock ScreenLock { get; } = new();

    public bool EnableDoubleItButton
    {
        get => DoubleItButton.Enabled;
        // Button and pale layer are set together and always opposite: false disables the button
        // and shows the layer.
        set => (DoubleItButton.Enabled, _doubleItButtonDisabled.Owner.Active) = (value, !value);
    }

    public void SetItems(IReadOnlyCollection<BaseCreatureSchedule> visits)
    {
        // One that the game does not know has been logged, and would be a row without a name.
        List<BaseCreatureSchedule> known =
            [.. visits.Where(visit => App.DataManager.CreatureInfoList.Find(visit.CreatureId) is not null)];
        // Clears earlier rows, so a second call replaces the list instead of adding to it.
        _rows.Owner.DestroyChildren();
        foreach (var visit in known)
        {
            var row = new MissedCreatureEntry();
            row.SetItem(visit);
            _rows.Holding(row);
        }

        // Each row takes 200 + 21, plus 21 for the remaining edge. One row gives 242 and three
        // give 684; from four on the height stays at 3.5 × 221 + 21 = 794.5 and the rest is
        // scrolled.
        _scroll.Sized(882, Math.Min(known.Count, MostRowsInView) * (MissedCreatureEntry.Height + Spacing) + Spacing);
        // 1 is the top, so the list opens at its first row.
        _scroll.VerticalPosition = 1;
    }

    /// <summary>
    /// Only the number changes; the acorn beside it is fixed in the constructor.
    /// </summary>
    public void SetReward(Money reward) => _total.Text = Labels.Digits(reward.Amount);

    public void Show() => _scaleUi.ScaleIn();
}
