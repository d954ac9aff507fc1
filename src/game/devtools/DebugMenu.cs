/*
 * Builds the developer menu, opens and closes it, and keeps its displayed values current. Field
 * initializers make the controls, the constructor arranges them in an inactive tree, and OnCreate
 * fills the lists and attaches the handlers, or destroys the menu when developer functions are
 * off. Each time the menu is enabled it registers itself with the back button and reads the
 * current missions and audio levels again; disabling it takes the back handler away. The time
 * field is shared with the schedule list, whose rows write units into it for the jump button to
 * use.
 */
using System.Globalization;

namespace Tamsel.Debug;

/// <summary>
/// The developers' panel of cheats and test hooks, over whatever screen there is. It exists only in a development build:
/// made in any other, it takes itself away at once.
/// </summary>
public sealed partial class DebugMenu : View
{
    /// <summary>
    /// The three placeholder texts each stand at index 0 of their lists. Handlers recognise them by
    /// that position, so the wording can change freely but the position cannot.
    /// </summary>
    public const string NoCreature = "[Disabled]";
    public const string NoMission = "[Select Mission]";
    public const string NoHoliday = "[None]";

    private readonly SquishyButton _deleteProfile = DebugWidgets.Button("Delete profile", Palette.Berry);
    private readonly SquishyButton _clearSettings = DebugWidgets.Button("Clear settings", Palette.Berry);
    private readonly SquishyButton _restartApp = DebugWidgets.Button("Restart");
    /// <summary>
    /// One entry supplies the button, the currency and the amount. The constructor lays out the
    /// buttons and Wire attaches the handlers from this same array, so a new entry needs no other
    /// change here.
    /// </summary>
    private readonly (SquishyButton Button, CurrencyType Type, int Amount)[] _addMoney =
    [
        (DebugWidgets.Button("Add 500 acorns"), CurrencyType.Acorn, 500),
        (DebugWidgets.Button("Add 500 gold acorns"), CurrencyType.GoldAcorn, 500),
        (DebugWidgets.Button("Add 10 screws"), CurrencyType.Screw, 10),
        (DebugWidgets.Button("Add 10 stone"), CurrencyType.Stone, 10),
        (DebugWidgets.Button("Add 10 rope"), CurrencyType.Rope, 10),
        (DebugWidgets.Button("Add 10 wood"), CurrencyType.Wood, 10),
    ];

    private readonly SquishyButton _resetMoney = DebugWidgets.Button("Reset money", Palette.Berry);
    private readonly SquishyButton _showTestAd = DebugWidgets.Button("Show test advert");
    private readonly SquishyButton _levelUp = DebugWidgets.Button("Level up");
    private readonly SquishyButton _rateMe = DebugWidgets.Button("Ask for a review");
    private readonly SquishyButton _requestNotificationsPermission = DebugWidgets.Button("Reminder settings");
    private readonly SquishyButton _addTestNotifications = DebugWidgets.Button("Test reminders");
    private readonly SquishyButton _addImmediateTestNotification = DebugWidgets.Button("Notify in 8 s");
    private readonly SquishyButton _creatureSchedule = DebugWidgets.Button("Planned visits", Palette.Lake);
    /// <summary>
    /// Assigned in the constructor because it needs the time field, and a field initializer cannot
    /// refer to another instance field.
    /// </summary>
    private readonly ScheduleList _scheduleWindow;
    private readonly DropDown _creatureScheduleOverride = DebugWidgets.DropDown().Named("Creature override");
    private readonly SquishyButton _clearScheduleOverride = DebugWidgets.Button("Clear override", Palette.Berry);
    private readonly Toggle _ignoreExpiredPerishables = DebugWidgets.Tick().Named("Ignore expiry");
    private readonly SquishyButton _populateCreatureBook = DebugWidgets.Button("Fill creature book");
    /// <summary>
    /// Also read by both the constructor and Wire, so each button stays paired with the chapter it
    /// restarts.
    /// </summary>
    private readonly (SquishyButton Button, ChapterId Chapter)[] _restartOnboarding =
    [
        (DebugWidgets.Button("Main"), ChapterId.Main),
        (DebugWidgets.Button("Missed creatures"), ChapterId.MissedCreatures),
        (DebugWidgets.Button("Water plant"), ChapterId.WaterPlant),
        (DebugWidgets.Button("Take photo"), ChapterId.TakePhoto),
        (DebugWidgets.Button("Missions"), ChapterId.Missions),
        (DebugWidgets.Button("Unlock location"), ChapterId.UnlockLocation),
        (DebugWidgets.Button("Dragon cards"), ChapterId.DragonCards),
        (DebugWidgets.Button("Lookouts 1"), ChapterId.Lookouts1),
        (DebugWidgets.Button("Lookouts 2"), ChapterId.Lookouts2),
    ];

    private readonly SquishyButton _jumpToDay = DebugWidgets.Button("Jump to day", Palette.Marigold);
    private readonly SquishyButton _jumpToNight = DebugWidgets.Button("Jump to night", Palette.Violet);
    private readonly DropDown _missionScheduleOverride = DebugWidgets.DropDown().Named("Offer mission");
    private readonly DropDown _missionCompletion = DebugWidgets.DropDown().Named("Complete mission");
    private readonly DropDown _holidayItemType = DebugWidgets.DropDown().Named("Holiday");
    private readonly SquishyButton _addItemsToBackpack = DebugWidgets.Button("Add holiday items");
    private readonly SquishyButton _addMissionPoints = DebugWidgets.Button("Add mission point");
    private readonly SquishyButton _checkMissionLocalization = DebugWidgets.Button("Check mission texts");
    /// <summary>
    /// Shared by the step buttons, the jump button and the rows of the schedule list. Its text is
    /// the only record of the chosen units; ParseUnits reads it afresh each time.
    /// </summary>
    private readonly TextField _timeControlUnits = DebugWidgets.NumberField().Named("Time units");
    private readonly SquishyButton _timeControlInitiate = DebugWidgets.Button("Jump ahead", Palette.Lake);
    private readonly SquishyButton _timeControlsPlus1 = SmallButton("+1");
    private readonly SquishyButton _timeControlsPlus10 = SmallButton("+10");
    private readonly SquishyButton _timeControlsMinus1 = SmallButton("-1");
    private readonly SquishyButton _timeControlsMinus10 = SmallButton("-10");
    /// <summary>
    /// One toggle for each enum value, so a new location appears in the menu by itself. The id's
    /// type picks the constructor, and with it whether the toggle stands for a location or a
    /// lookout.
    /// </summary>
    private readonly LocationUnlockToggle[] _locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationUnlockToggle(id))];
    private readonly LocationUnlockToggle[] _lookouts = [.. Enum.GetValues<LookoutId>().Select(id => new LocationUnlockToggle(id))];
    /// <summary>
    /// Keeps each slider and its label together with the parameter they show, so that Wire and
    /// OnEnable can loop over the same triples.
    /// </summary>
    private readonly (AudioManager.Parameter Parameter, Slider Slider, Label Value)[] _volumes =
        [.. Enum.GetValues<AudioManager.Parameter>().Select(VolumeControl)];

    /// <summary>
    /// Empty until OnCreate fills them, so the public properties can be read earlier without a
    /// null. Filling assigns a new list, so a reference taken before a refresh keeps the old
    /// contents.
    /// </summary>
    private List<string> _creatureSelections = [];
    private List<string> _missionSelections = [];
    private List<string> _currentMissionSelections = [];
    private List<string> _backpackItemSelections = [];

    /// <summary>
    /// Lays out the controls only. Choices that depend on the game data or the profile wait for
    /// OnCreate and OnEnable.
    /// </summary>
    public DebugMenu()
        : base(SortingOrders.SystemMenu)
    {
        // Hands over the time field itself, so pressing a planned visit changes the same text that
        // the jump button reads.
        _scheduleWindow = new ScheduleList(_timeControlUnits);
        _timeControlUnits.Text = "0";
        // Sections stand in the order given here. A control must be placed in one of them to be
        // reachable, even if it is made above and wired elsewhere.
        var content = new Column(gap: 20) { Padding = new(0, 10, 24, 30) }.Holding(
            DebugWidgets.Section(
                "Money and level",
                DebugWidgets.Cells([.. _addMoney.Select(add => add.Button), _resetMoney, _levelUp, _rateMe])),
            DebugWidgets.Section("Profile", DebugWidgets.Cells(_deleteProfile, _clearSettings, _restartApp)),
            DebugWidgets.Section("Adverts", DebugWidgets.Cells(_showTestAd)),
            DebugWidgets.Section(
                "Notifications",
                DebugWidgets.Cells(_requestNotificationsPermission, _addTestNotifications, _addImmediateTestNotification)),
            DebugWidgets.Section(
                "Creatures",
                DebugWidgets.Labelled("Every visit", _creatureScheduleOverride),
                DebugWidgets.Labelled("Food and plants never spoil", _ignoreExpiredPerishables, nameWidth: 700),
                DebugWidgets.Cells(_clearScheduleOverride, _populateCreatureBook, _creatureSchedule)),
            DebugWidgets.Section(
                "Start a tutorial again",
                DebugWidgets.Cells([.. _restartOnboarding.Select(restart => restart.Button)])),
            DebugWidgets.Section(
                "Missions",
                DebugWidgets.Labelled("Offer now", _missionScheduleOverride),
                DebugWidgets.Labelled("Complete", _missionCompletion),
                DebugWidgets.Cells(_addMissionPoints, _checkMissionLocalization)),
            DebugWidgets.Section(
                "Holidays",
                DebugWidgets.Labelled("Holiday", _holidayItemType),
                DebugWidgets.Cells(_addItemsToBackpack)),
            DebugWidgets.Section(
                "Time",
                DebugWidgets.Labelled("Game time", new DebugClock()),
                DebugWidgets.Cells(_jumpToDay, _jumpToNight),
                new Row(gap: 16).Holding(
                    _timeControlsMinus10,
                    _timeControlsMinus1,
                    _timeControlUnits.Owner.With(new SpareRoom()),
                    _timeControlsPlus1,
                    _timeControlsPlus10),
                DebugWidgets.Cells(
                    _timeControlInitiate,
                    DebugWidgets.Text(Labels.Small(), "Units of 19 minutes; a planned visit can set them.")
                        .Aligned(Anchors.Left))),
            DebugWidgets.Section("Locations", DebugWidgets.Cells([.. _locations, .. _lookouts])),
            DebugWidgets.Section(
                "Audio",
                [.. _volumes.Select(volume => DebugWidgets.Labelled(
                    volume.Parameter.ToString(),
                    new Row(gap: 24).Holding(volume.Slider.Owner.With(new SpareRoom()), volume.Value.Sized(110, 0))))]));

        // The tree starts inactive, so the menu stays hidden until Show. The schedule list is held
        // beside the titled panel, not inside its scrolling content, so it can cover the whole
        // menu.
        this.Inactive().Holding(
            Panels.Dimming(),
            Panels.Titled(DebugWidgets.Caption("Developer"), width: DebugWidgets.SheetWidth, height: 1820, gap: 24)
                .Named("Developer menu").Holding(
                    Widgets.Scroll(content).Owner.Named("Developer tools").With(new SpareRoom()),
                    Buttons.Close()),
            _scheduleWindow);
    }

    /// <summary>The schedule list that the menu opens over itself.</summary>
    public ScheduleList ScheduleWindow => _scheduleWindow;

    /// <summary>
    /// These three return the live lists, placeholder included, so an index here matches the
    /// drop-down's index.
    /// </summary>
    public IReadOnlyList<string> CreatureSelections => _creatureSelections;

    public IReadOnlyList<string> CurrentMissionSelections => _currentMissionSelections;

    public IReadOnlyList<string> BackpackItemSelections => _backpackItemSelections;

    /// <summary>
    /// Activating the owner leads to OnEnable, where the missions and volumes are read again.
    /// </summary>
    public void Show() => Owner.Active = true;

    /// <summary>
    /// Also serves as the back-button handler and is called when the game pauses or resumes, so it
    /// must work without arguments and when the menu is already hidden.
    /// </summary>
    public void Hide() => Owner.Active = false;

    /// <summary>Each of the +1, +10, -1 and -10 buttons: what the field says, moved on and never below 0.</summary>
    public static string StepUnits(string field, long step) =>
        Labels.Digits((int)Math.Clamp(ParseUnits(field) + step, 0, int.MaxValue));

    /// <summary>
    /// The check comes first, so outside a development build no list is built and no handler
    /// attached.
    /// </summary>
    protected override void OnCreate()
    {
        if (!DebugFunctions.Enabled)
        {
            Owner.Destroy();
            return;
        }

        // The order matters: BuildSelections restores the stored selections while nothing listens,
        // and Wire then attaches the handlers. Swapped, restoring a choice could run the handler
        // that stores it.
        BuildSelections();
        Wire();
    }

    /// <summary>
    /// Repeats the check from OnCreate, so a menu that is being destroyed does not register a
    /// back-button handler.
    /// </summary>
    protected override void OnEnable()
    {
        if (!DebugFunctions.Enabled)
        {
            return;
        }

        // Paired with ClearHandler in OnDisable; the same method must be given to both.
        App.BackButtonManager.RegisterHandler(Hide);
        // Missions may have been offered or completed since the menu was last open, so the list
        // built in OnCreate is not relied on.
        RefreshCurrentMissions();
        foreach (var (parameter, slider, value) in _volumes)
        {
            var mixer = App.AudioManager.GetParameter(parameter);
            // A muted parameter puts the slider at its lowest point, while the label gives the
            // maximum level. The label is written last, so it keeps that text even if moving the
            // slider raises OnChange, whose handler writes the label too.
            slider.Value = mixer.Muted ? Mixer.Silence : mixer.MaxLevel;
            value.Text = Level(mixer.MaxLevel);
        }
    }

    /// <summary>
    /// The menu can be disabled while the application root is going away, as in a restart. The
    /// back-button manager is therefore used only while the app is initialized and not closing.
    /// </summary>
    protected override void OnDisable()
    {
        if (!App.IsClosing && App.IsInitialized)
        {
            App.BackButtonManager.ClearHandler(Hide);
        }
    }

    // What was being tried may no longer hold once the game has been away.
    protected override void OnPause(bool paused) => Hide();

    /// <summary>
    /// Narrower than the usual cell so that four fit in a row with the time field: 4 × 130 plus
    /// four gaps of 16 take 584, and the field gets what remains of the sheet's width.
    /// </summary>
    private static SquishyButton SmallButton(string caption) => new SquishyButton { ClickSound = UiSound.ButtonPositive }
        .Named(caption).Sized(130, DebugWidgets.CellHeight).Holding(
            new PaperShape(Palette.Bark, cornerRadius: 32) { Lip = 8 }.Filling(),
            DebugWidgets.Caption(caption).Filling(new Insets(8, 6)));

    /// <summary>
    /// The slider runs from Mixer.Silence up to 0. It gets no value here; OnEnable sets that from
    /// the mixer. Static, because a field initializer calls it.
    /// </summary>
    private static (AudioManager.Parameter, Slider, Label) VolumeControl(AudioManager.Parameter parameter)
    {
        var slider = Widgets.Slider(max: 0).Named($"{parameter} volume");
        slider.Min = Mixer.Silence;
        return (parameter, slider, Labels.Body().Aligned(Anchors.Right));
    }

    /// <summary>
    /// The invariant culture keeps a point as the separator on any device: -12.5 becomes "-12.50".
    /// </summary>
    private static string Level(float decibels) => decibels.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty, non-numeric or overflowing text counts as 0, while a sign is accepted, so "-3" gives
    /// -3 and callers must check the range. The result is long, so StepUnits can add to the largest
    /// int and clamp afterwards.
    /// </summary>
    private static long ParseUnits(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var units) ? units : 0;
}
