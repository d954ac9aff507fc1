/*
 * Shows the profile's planned visits as rows in two groups, each with a heading and a notice for
 * when it is empty. Enabling the list rebuilds it, and so does the menu after a time jump, because
 * the rows count units from the present. Rebuild returns the rows to a pool, places one for each
 * visit and then sets the order of everything in the column. Each row holds the menu's time field
 * and writes its units there when pressed.
 */
namespace Tamsel.Debug;

/// <summary>The planned visits, creatures first and lookouts after, over the developer menu.</summary>
public sealed class ScheduleList : Component
{
    /// <summary>
    /// Called only when the pool has no row to reuse.
    /// </summary>
    private readonly Func<ScheduleItem> _scheduleItemPrefab = () => new ScheduleItem();
    private readonly Column _parent = new(gap: 16) { Padding = new(0, 10, 24, 10) };
    private readonly TextField _textField;
    private readonly Label _places = DebugWidgets.Text(Labels.Heading(), "Places").Aligned(Anchors.Left);
    private readonly Label _noPlaceVisits = Nothing();
    private readonly Label _spacer = DebugWidgets.Text(Labels.Heading(), "Lookouts").Aligned(Anchors.Left);
    private readonly Label _noLookoutVisits = Nothing();
    private readonly Label _footer =
        DebugWidgets.Text(Labels.Small(), "Click a visit to set the time jump to it.").Aligned(Anchors.Left);
    /// <summary>
    /// Rows waiting for reuse. They are hidden, not destroyed, and keep the time field they were
    /// given when made.
    /// </summary>
    private readonly Queue<ScheduleItem> _pool = [];
    private readonly List<ScheduleItem> _activeItems = [];

    public ScheduleList(TextField textField)
    {
        _textField = textField;
        this.Inactive().Filling().Holding(
            Panels.Dimming(),
            Panels.Titled(DebugWidgets.Caption("Planned visits"), width: 1000, height: 1500, gap: 24)
                .Named("Schedule window").Holding(
                    Widgets.Scroll(_parent.Holding(_places, _noPlaceVisits, _spacer, _noLookoutVisits, _footer)).Owner.With(new SpareRoom()),
                    Buttons.Close()));
    }

    /// <summary>The rows on show, in their order.</summary>
    public IReadOnlyList<ScheduleItem> ActiveItems => _activeItems;

    public bool IsShown => Owner.Active;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void Toggle() => Owner.Active = !Owner.Active;

    /// <summary>
    /// Also works while the list is hidden, as it does when the menu jumps ahead in time.
    /// </summary>
    public void Rebuild()
    {
        foreach (var item in _activeItems)
        {
            item.Owner.Active = false;
            _pool.Enqueue(item);
        }

        // Old rows are gone before the profile is looked at, so none remains when no profile is
        // loaded.
        _activeItems.Clear();
        if (App.LoadedProfile is not { } profile)
        {
            return;
        }

        // Read once, so all the rows are measured from the same moment.
        var now = TimeManager.Now;
        foreach (var visit in profile.CreatureSchedule)
        {
            Place(visit, now);
        }

        // Marks where the lookout rows begin in _activeItems; the notices and the order below
        // depend on it.
        var creatureRows = _activeItems.Count;
        foreach (var visit in profile.LookoutSchedule)
        {
            Place(visit, now);
        }

        // Until the player leaves the game, nothing may be planned yet: the list says so rather than stand empty.
        _noPlaceVisits.Owner.Active = creatureRows == 0;
        _noLookoutVisits.Owner.Active = _activeItems.Count == creatureRows;
        // With three creature rows and two lookout rows, the places heading is 0, its rows 1 to 3,
        // its notice 4, the lookout heading 5, its rows 6 and 7, its notice 8 and the footer 9.
        // Hidden notices keep their place too.
        SceneObject[] order =
        [
            _places.Owner, .. _activeItems[..creatureRows].Select(item => item.Owner), _noPlaceVisits.Owner,
            _spacer.Owner, .. _activeItems[creatureRows..].Select(item => item.Owner), _noLookoutVisits.Owner,
            _footer.Owner,
        ];
        for (var i = 0; i < order.Length; i++)
        {
            order[i].SiblingIndex = i;
        }
    }

    protected override void OnEnable()
    {
        App.BackButtonManager.RegisterHandler(Hide);
        Rebuild();
    }

    protected override void OnDisable()
    {
        // During shutdown or a restart the back-button manager may no longer be there to ask.
        if (!App.IsClosing && App.IsInitialized)
        {
            App.BackButtonManager.ClearHandler(Hide);
        }
    }

    private static Label Nothing() =>
        DebugWidgets.Text(Labels.Small(), "None planned. Visits are planned when the game goes to the background.")
            .Aligned(Anchors.Left);

    /// <summary>
    /// Takes a pooled row or makes one, then appends it, so the order of calls becomes the order on
    /// screen.
    /// </summary>
    private void Place(BaseCreatureSchedule visit, DateTime now)
    {
        if (!_pool.TryDequeue(out var item))
        {
            item = _scheduleItemPrefab();
            item.Initialize(_textField);
        }

        item.Owner.SetParent(_parent.Owner);
        // Sets position, rotation and scale afresh after the row is put under its parent.
        item.At(0, 0).Turned(0).Scaled(1);
        item.Owner.Active = true;
        // Overwrites every text and the units, so a reused row shows nothing of its earlier visit.
        item.Show(visit, now);
        _activeItems.Add(item);
    }
}
