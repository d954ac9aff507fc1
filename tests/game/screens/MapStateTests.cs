/*
 * Checks the map screen: which locations are early, when clicks and tutorial steps are taken, and
 * where its buttons lead. Most tests start the game with Begin, set the level, and enter a map
 * through EnterMap, which also waits out the entry. Those about the entry itself use Arrive, which
 * returns as soon as the map is current. The state machine's current screen and the loaded scene
 * then show the outcome.
 */
namespace Tamsel.Tests;

public sealed class MapStateTests : ScreenTest
{
    private const string SelectALocation = """
        [
          { "name": "Select a Location", "scene": "Map" },
          { "name": "Look Around", "scene": "Location", "allow": "Everything" },
          { "name": "Done" }
        ]
        """;

    /// <summary>
    /// In the first five rows the required level is 4 for each unlocked location that earlyScenes
    /// does not count. With 2 unlocked and 1 early that is 4 * (2 - 1) = 4, which level 5 meets;
    /// with none early it is 8, which level 5 does not. With eight unlocked the required level
    /// comes out as 0, and the answer is early even at level 40.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, false, 4)]
    [InlineData(2, 0, 5, true, 8)]
    [InlineData(2, 1, 5, false, 4)]
    [InlineData(3, 0, 8, true, 12)]
    [InlineData(1, 0, 1, true, 4)]
    [InlineData(8, 0, 40, true, 0)]
    public void A_location_beyond_what_the_level_allows_is_early_until_its_level(
        int unlocked, int earlyScenes, int level, bool isEarly, int requiredLevel)
    {
        Begin();
        Profile.UnlockedLocations = [.. Enum.GetValues<LocationId>().Take(unlocked)];
        Profile.EarlyScenes = earlyScenes;
        SetLevel(level);

        Assert.Equal(isEarly, MapState.GetRequiredLevel(Profile, out var required));
        Assert.Equal(requiredLevel, required);
    }

    [Fact]
    public void A_click_before_the_tutorial_has_begun_is_ignored_and_one_after_it_is_not()
    {
        Begin(Chapter("Main", SelectALocation));
        OnboardingService.OnShowOnboardingStep += (_, _) => { };
        // EnterMap would wait 1.5 seconds here, and the first click has to fall inside the entry.
        Arrive(SceneId.WildernessMap, new MapState(MapId.Wilderness, animate: false));
        Step(3);

        Click(ButtonOf(LocationId.TamselsOldHouse));
        StepSeconds(0.2f);
        Assert.IsType<MapState>(CurrentState);
        Assert.Equal("Select a Location", OnboardingService.Main.StepName);

        // After another second the same click on the same button is taken, so only the moment made
        // the difference.
        StepSeconds(1);
        Click(ButtonOf(LocationId.TamselsOldHouse));
        StepUntil(() => CurrentState is LocationState);
        Assert.Equal(SceneId.TamselsOldHouse, Scene);
        StepSeconds(2);
        Assert.Equal("Look Around", OnboardingService.Main.StepName);
        Assert.True(App.StateMachine.Footer!.Back.Enabled);
    }

    [Fact]
    public void A_map_left_during_its_entry_shows_no_step_over_the_next_screen()
    {
        Begin(Chapter("Main", SelectALocation));
        Arrive(SceneId.WildernessMap, new MapState(MapId.Wilderness, animate: false));
        var shown = 0;
        OnboardingService.OnShowOnboardingStep += (_, _) => shown++;

        App.StateMachine.SetState(new Recorder());
        // Longer than the 1.5 seconds that EnterMap grants an entry, so a step shown late would
        // still be counted.
        StepSeconds(2);

        Assert.Equal(0, shown);
    }

    [Fact]
    public void The_card_table_step_points_at_its_button_and_is_gone_once_the_table_opens()
    {
        Begin(Chapter("DragonCards", """
            [
              { "name": "Card Table", "scene": "Map", "text_key": "STRING_TUTORIAL_DRAGON_CARDS_CARD_TABLE" },
              { "name": "The Ladder", "scene": "DragonCards", "tap_to_continue": true },
              { "name": "Done", "scene": "DragonCards", "allow": "Everything" }
            ]
            """));
        SetLevel(DragonCardsButton.RequiredLevel);
        EnterMap(MapId.Town);
        Assert.Equal("Card Table", OnboardingService.StepOnShow?.Name);
        Assert.All(Scenes.Find<MapView>()!.LocationButtons, button => Assert.False(button.Button.Enabled));

        Tap(Scenes.Find<MapView>()!.DragonCardsButton);
        StepUntil(() => Scenes.Find<Tamsel.DragonCards.DragonCardsController>()?.CurrentState is not null);
        // The chapter has further steps for the card scene, yet none is on show at the moment the
        // controller first has a state.
        Assert.Null(OnboardingService.StepOnShow);
    }

    /// <summary>
    /// 19 and 20 lie on either side of the level that shows the button, and the row for 20 also
    /// proves that a lookout can be shown without being open.
    /// </summary>
    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, true, false)]
    [InlineData(35, true, true)]
    public void The_lookout_shows_from_level_20_and_opens_by_itself_at_35(int level, bool shown, bool open)
    {
        Begin();
        SetLevel(level);
        EnterMap(MapId.Town);
        var lookout = Scenes.Find<MapView>()!.LookoutButton;

        Assert.Equal(shown, lookout.Owner.IsActiveInScene);
        Assert.Equal(open, lookout.IsOpen);
    }

    [Fact]
    public void The_back_button_goes_to_the_other_map_once_however_often_it_is_pressed()
    {
        Begin();
        EnterMap(MapId.Town);
        var footer = App.StateMachine.Footer!;

        Tap(footer.Back);
        // Both presses come after the tap has already asked for the other map. The two seconds
        // further down give a second trip time to show itself before the scene is read.
        PressBack();
        PressBack();
        StepUntil(() => CurrentState is MapState { MapId: MapId.Wilderness });
        StepSeconds(2);

        Assert.Equal(SceneId.WildernessMap, Scene);
        Assert.IsType<MapState>(CurrentState);
    }

    [Fact]
    public void A_double_click_on_a_place_enters_it_once_and_its_back_button_leads_to_its_map()
    {
        Begin();
        EnterMap(MapId.Wilderness);
        var screens = new List<string?>();
        // Added after EnterMap, so the list starts with the click. Each trip adds a load and then
        // its destination, and a second click that was taken would add another load.
        App.StateMachine.OnStateChanged += state => screens.Add(state?.ToString());

        var home = MiddleOf(ButtonOf(LocationId.TamselsOldHouse).Button);
        Stroke(home);
        Stroke(home);
        StepUntil(() => CurrentState is LocationState);
        Tap(App.StateMachine.Footer!.Back);
        StepUntil(() => CurrentState is MapState);

        Assert.Equal(
            ["Load Scene (TamselsOldHouse)", "Location (TamselsOldHouse)", "Load Scene (WildernessMap)", "Map State"],
            screens);
        Assert.Equal(SceneId.WildernessMap, Scene);
    }
}
