namespace Tamsel.UserInterface.States;

/// <summary>The map of the wilderness or of the town, from which a location is entered or bought.</summary>
public sealed class MapState : FooterState, IAllowScroll, IUseMapIcon, IUsesCreatureCalendarButton
{
    private const float TutorialDelay = 1;

    private readonly MapTutorial _tutorial;
    private MapView _ui = null!;
    private Routine? _entry;
    private bool _animate;
    private bool _hadMissingCreatures;
    private bool _awaitsTutorial;

    public MapState(MapId mapId, bool animate)
    {
        (MapId, _animate, _tutorial) = (mapId, animate, new MapTutorial(mapId));
        PageFooter.IgnoreAnimateScale = true;
    }

    /// <summary>Until a map has been entered, returning to the game brings up no page of missed visits.</summary>
    public static bool HasMadeInitialMissedCreatureCheck { get; set; }

    public MapId MapId { get; }

    public override TraderId Trader => TraderId.BurlowTrader;

    public override State ReturnMapState =>
        Load(MapId == MapId.Town ? MapId.Wilderness : MapId.Town, SceneTransition.Type.Map, animate: true);

    /// <summary>The way to a map from any other scene.</summary>
    public static LoadSceneState Load(MapId map, SceneTransition.Type transition, bool animate) =>
        new(SceneTools.GetSceneId(map), new MapState(map, animate), transition);

    /// <summary>Whether one more location would be bought early: the player has all that their level allows.</summary>
    /// <param name="requiredLevel">Where it no longer would be, or 0 if there is no such level.</param>
    public static bool GetRequiredLevel(Profile profile, out int requiredLevel)
    {
        var levels = App.DataManager.NewLocationLevels;
        var earned = levels.TakeWhile(level => level <= profile.Level).Count();
        var used = profile.UnlockedLocations.Count - profile.EarlyScenes - 1;
        requiredLevel = levels.ElementAtOrDefault(used);
        return used >= earned;
    }

    public override string ToString() => "Map State";

    protected internal override void OnApplicationPause(bool paused)
    {
        if (!paused && !IsComplete)
        {
            _ui.Restart(ref _entry, EntryOnReturn());
        }
    }

    // Whatever change of scene was under way when the game went away ends before the missed visits are shown.
    private IEnumerable<Wait> EntryOnReturn()
    {
        yield return Wait.Until(() => !App.SceneTransitionManager.IsInTransition);
        yield return Wait.For(Entry());
    }

    protected override void OnEnter(Type? prevState)
    {
        _ui = Scenes.Find<MapView>() ?? throw new InvalidOperationException("The scene has no map.");
        base.OnEnter(prevState);
        foreach (var button in _ui.LocationButtons)
        {
            Listen(button.Button, () => SelectLocation(button));
        }

        Listen(_ui.LookoutButton.Button, () => SelectLookout(_ui.LookoutButton));
        Listen(_ui.DragonCardsButton, OpenDragonCards);
        StateMachine.Footer?.Bar.Active = true;
        _ui.DragonCardsButton.Toggle(false);
        _ui.Hide();
        _ui.Restart(ref _entry, Entry());
    }

    protected override void OnExit(Type? nextState)
    {
        _entry?.Stop();
        _tutorial.Leave();
        _ui.FinishAnimation();
        foreach (var button in _ui.LocationButtons)
        {
            button.HideAlert();
        }
    }

    protected override void OnBackButtonPressed() => GoBack();

    /// <summary>Whether buying that location now would be early, before a level allows another.</summary>
    public static bool IsEarly(LocationId location, out int requiredLevel)
    {
        requiredLevel = 0;
        return App.DataManager.GetLocationData(location) is { IgnoreLevelRequirement: false }
            && GetRequiredLevel(App.Profile, out requiredLevel);
    }

    private IEnumerable<Wait> Entry()
    {
        HasMadeInitialMissedCreatureCheck = true;
        _ui.LookoutButton.UpdateLevel();
        if (ScheduleManager.HasMissedCreatures)
        {
            _hadMissingCreatures = true;
            CompleteInto(new MissedCreaturesState(this));
            yield break;
        }

        _ui.Show(_animate, animateFooter: !_hadMissingCreatures);
        _animate = false;
        foreach (var button in _ui.LocationButtons)
        {
            var isEarly = IsEarly(button.Location, out var requiredLevel);
            button.UpdateLevels(requiredLevel, isEarly);
            button.UpdateAlert(isEarly);
        }

        _ui.LookoutButton.RefreshAlert();
        _ui.DragonCardsButton.Toggle(App.Profile.Level >= DragonCardsButton.RequiredLevel);
        OnboardingService.Hide();

        // A click that got in before the tutorial would enter a location that no step leads out of.
        _awaitsTutorial = _tutorial.IsDue;
        yield return Wait.Seconds(TutorialDelay);
        _awaitsTutorial = false;
        _tutorial.Begin(_ui);
    }

    private void OpenDragonCards()
    {
        // The map's step points at this button; the table's own steps take over after its intro.
        OnboardingService.Hide();
        CompleteInto(new LoadSceneState(SceneId.DragonCards, new DragonCardsGame(), SceneTransition.Type.Iris));
    }

    private void SelectLocation(LocationButton button)
    {
        if (_awaitsTutorial)
        {
            return;
        }

        var location = button.Location;
        var scene = SceneTools.GetSceneId(location);
        var load = new LoadSceneState(scene, new LocationState(scene, MapId, Trader), SceneTransition.Type.Iris);
        if (ProfileTools.IsUnlocked(location))
        {
            IrisTransition.SetPosition(UiCamera.Instance!.WorldToScreen(button.Transform.WorldPosition));
            CompleteInto(load);
        }
        else
        {
            var isEarly = IsEarly(location, out var level);
            CompleteInto(new UnlockLocationState(location, this, load, MapId, isEarly, level, button.Thumbnail));
            LocationButton.SetUnlockAvailableNotificationSeen(location, true);
        }

        if (location == LocationId.TamselsOldHouse && !OnboardingService.IsMainComplete)
        {
            _tutorial.AdvanceMainOnboarding();
        }
    }

    private void SelectLookout(LookoutButton button)
    {
        if (_awaitsTutorial)
        {
            return;
        }

        var load = new LoadSceneState(
            SceneTools.GetSceneId(button.Lookout, playArea: false),
            new LookoutLocationState(button.Lookout, MapId),
            SceneTransition.Type.Iris);
        if (button.IsOpen)
        {
            IrisTransition.SetPosition(UiCamera.Instance!.WorldToScreen(button.Transform.WorldPosition));
            CompleteInto(load);
        }
        else
        {
            CompleteInto(new UnlockLookoutsState(
                button.Lookout,
                previousState: this,
                goToLookoutState: load,
                button.Name,
                button.Description,
                button.Thumbnail,
                button.CreatureThumbnail));
        }
    }
}
