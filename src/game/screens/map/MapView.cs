/*
 * Builds a map from its artwork and plays the entrance of its places. Build puts the view, header,
 * footer and sounds into the scene; MapState then hides the places, calls Show once no missed
 * visits are waiting, and calls FinishAnimation on leaving. Each PopIn adds to _poppingIn, which
 * both sets the order of appearance and records what FinishAnimation must return to full size.
 * While enabled, the view also listens for onboarding steps to switch the ring at the house.
 */
namespace Tamsel.UserInterface;

/// <summary>A map that is scrolled up and down, on which the places spring up as in a pop-up book.</summary>
public sealed class MapView : View
{
    private const float BaseDelay = 0.07f;
    private const float AnimationDuration = 0.34f;
    private const float PeakScale = 1.1f;
    /// <summary>
    /// The part of the duration spent growing: 0.34 × 0.85 = 0.289 s up to PeakScale, then the
    /// remaining 0.051 s back to 1.
    /// </summary>
    private const float RiseShare = 0.85f;

    private readonly PageHeader _header;
    private readonly PageFooter _footer;
    private readonly ScrollView _scroll;
    private readonly Image _title;
    private readonly FadeUi _dragonCardsOnboardingFade = new();
    private readonly OnboardingHighlight? _tamselsHouseHighlight;
    private readonly List<ISceneNode> _poppingIn = [];

    public MapView(MapId map, PageHeader header, PageFooter footer)
        : base(SortingOrders.Page)
    {
        (_header, _footer) = (header, footer);
        var art = MapArt.Of(map);
        LookoutButton = new LookoutButton(map == MapId.Town ? LookoutId.Town : LookoutId.Wilderness);
        // A location belongs to the map that its scene is assigned to. The artwork needs a marker
        // named after the location's id, or Place throws a ContentException and the map is not
        // built. Sorting by height also sets the order in which the buttons spring up.
        LocationButtons =
        [
            .. from location in App.DataManager.LocationList
               where SceneTools.GetMapId(SceneTools.GetSceneId(location.Id)) == map
               let place = art.Place(location.Id.ToString())
               orderby place.Y descending
               select new LocationButton(location).At(place),
        ];

        var land = new SceneObject("Land").Anchored(Anchors.Top).Holding(
        [
            MapArt.Standing(art.Part("land")),
            MapArt.Standing(art.Part("clouds")).With(new Drift(new(60, 0), seconds: 50)),
            MapArt.Standing(art.Part("boats")).With(new Drift(new(0, 5), seconds: 3.4f)),
            LookoutButton.At(art.Place("lookout")).Inactive(),
            .. LocationButtons,
            DragonCardsButton.At(art.Place("cards")),
        ]);
        // The sheet takes the artwork's full size, which PointOutDragonCards divides by to find
        // its scroll position.
        var sheet = new SceneObject("Sheet").Sized(art.Whole.Size.X, art.Whole.Size.Y).Holding(land);
        _scroll = new ScrollView(sheet) { IsElastic = false };
        _scroll.Filling().With(new DisableScrollForState(_scroll));

        _title = Panels.Ribbon(Labels.Caption($"STRING_MAP_{map.ToString().ToUpperInvariant()}"), width: 470);
        _title.Transform.Anchors = Anchors.Top;
        Body = new SceneObject("Body").Filling().Holding(_scroll, _title.At(0, -PageHeader.Height - 46));
        Add(Body, Panels.Dimming().With(_dragonCardsOnboardingFade).Inactive());

        // Only the map with the house on it gets a ring; on the other the field stays null and
        // OnShowOnboardingStep changes nothing.
        if (LocationButtons.FirstOrDefault(button => button.Location == LocationId.TamselsOldHouse) is { } home)
        {
            _tamselsHouseHighlight = new OnboardingFlashHighlight(MapArt.Standing(MapArt.Sign("ring")));
            home.Holding(_tamselsHouseHighlight);
            _tamselsHouseHighlight.Owner.SiblingIndex = 0;
        }
    }

    /// <summary>All but the header and the footer.</summary>
    public SceneObject Body { get; }

    /// <summary>From the top of the map down.</summary>
    public IReadOnlyList<LocationButton> LocationButtons { get; }

    public LookoutButton LookoutButton { get; }

    public DragonCardsButton DragonCardsButton { get; } = new();

    /// <summary>What drifts up from the country below, faintly, while the map is open.</summary>
    public static Ambience[] Ambience(MapId map) => map == MapId.Town
        ?
        [
            new(["audio/ambience/gull.ogg", "audio/ambience/town-bell.ogg", "audio/ambience/pigeon.ogg"], TimeOfDay.Day, 8, 20),
            new(["audio/ambience/waves.ogg", "audio/ambience/owl.ogg"], TimeOfDay.Night, 8, 20),
        ]
        :
        [
            new(["audio/ambience/wind.ogg", "audio/ambience/warbler.ogg", "audio/ambience/woodpecker.ogg"], TimeOfDay.Day, 8, 20),
            new(["audio/ambience/cricket.ogg", "audio/ambience/owl.ogg", "audio/ambience/frog.ogg"], TimeOfDay.Night, 8, 20),
        ];

    public static void Build(SceneObject scene, MapId map)
    {
        // Header and footer are added to the scene beside the view, which keeps references only to
        // animate their parts.
        var (header, footer) = (new PageHeader(), new PageFooter());
        scene.Add(new MapView(map, header, footer), header, footer);
        scene.Add(Scenery.Sounds(Ambience(map), $"the {map} map", TimeManager.TimeOfDay));
    }

    public void Show(bool animate, bool animateFooter)
    {
        ShowPlaces(true);
        // ShowPlaces leaves the lookout alone, because whether it appears depends on the profile.
        LookoutButton.Owner.Active = ProfileTools.AreLookoutsShown(App.Profile);
        if (!animate)
        {
            return;
        }

        // The header waits 0 s, the title 0.07 s and the topmost location 0.14 s.
        PopIn([_header.SlideUi.Window, _title, .. LocationButtons]);
        if (LookoutButton.Owner.Active)
        {
            PopIn(LookoutButton);
        }

        PopIn(DragonCardsButton);
        // MapState passes false after a detour through the missed visits, whose exit shows the
        // footer by itself.
        if (animateFooter)
        {
            PopIn(_footer.CalendarButton, _footer.Back, _footer.Missions);
            PopIn(_footer.Inventory, _footer.CreatureBook, _footer.BurlowButton);
        }
    }

    public void Hide() => ShowPlaces(false);

    /// <summary>Puts everything in its place at once, so that nothing springs up over the next screen.</summary>
    public void FinishAnimation()
    {
        // The routines must stop first, or they could go on scaling. One cut short leaves its
        // element anywhere between 0 and PeakScale, so each is set to 1; clearing the list lets
        // the next entrance count from 0.
        StopRoutines();
        _poppingIn.ForEach(element => element.Scaled(1));
        _poppingIn.Clear();
    }

    /// <summary>
    /// Covers location buttons only; the lookout and the card table keep their own state.
    /// </summary>
    public void EnableLocations(Func<LocationId, bool> isEnabled)
    {
        foreach (var button in LocationButtons)
        {
            button.Button.Enabled = isEnabled(button.Location);
        }
    }

    /// <summary>Scrolls to the card table, and dims all else.</summary>
    public void PointOutDragonCards()
    {
        // Position 1 is the top, and Y counts down from there: a table at -600 on a sheet 2400
        // high gives 1 - 0.25 = 0.75.
        _scroll.VerticalPosition = 1 + DragonCardsButton.Transform.Position.Y / _scroll.Content.Transform.Size.Y;
        _dragonCardsOnboardingFade.FadeIn(forceStartZero: true);
        DragonCardsButton.ToggleOverrideSorting(true);
    }

    protected override void OnEnable()
    {
        // Keeps the title and locations out of sight until Show brings them in.
        Hide();
        OnboardingService.OnShowOnboardingStep += OnShowOnboardingStep;
    }

    /// <summary>
    /// Without this the service would go on calling a view that is no longer enabled.
    /// </summary>
    protected override void OnDisable() => OnboardingService.OnShowOnboardingStep -= OnShowOnboardingStep;

    private static IEnumerable<Wait> Popping(Transform element, int order)
    {
        // Shrunk before the wait, so that an element with a long delay is not seen at full size
        // meanwhile.
        element.Scale = Vector2.Zero;
        yield return Wait.Seconds(BaseDelay * order);
        yield return Wait.For(element.ScaleTo(PeakScale, AnimationDuration * RiseShare, Curve.EaseOut));
        yield return Wait.For(element.ScaleTo(1, AnimationDuration * (1 - RiseShare), Curve.EaseOut));
    }

    private void PopIn(params ReadOnlySpan<ISceneNode> elements)
    {
        foreach (var element in elements)
        {
            // The count is read before the element is added, so the first gets 0. It runs on
            // across calls, which joins the separate PopIn calls of Show into one sequence: the
            // eleventh element starts after 0.7 s.
            Run(Popping(element.Transform, order: _poppingIn.Count));
            _poppingIn.Add(element);
        }
    }

    private void ShowPlaces(bool show)
    {
        _title.Owner.Active = show;
        foreach (var button in LocationButtons)
        {
            button.Owner.Active = show;
        }
    }

    private void OnShowOnboardingStep(ChapterId chapterId, int step)
    {
        // Steps of other chapters leave the ring as it is; any other step of the main chapter
        // turns it off.
        if (chapterId == ChapterId.Main)
        {
            _tamselsHouseHighlight?.Toggle(OnboardingService.Main.StepName == "Select a Location");
        }
    }
}
