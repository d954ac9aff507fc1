/*
 * Checks that a creature's visit that ended unseen brings up the MissedCreaturesState page once,
 * and over the right screen. The visit is put straight into the profile's schedule, either before
 * a map is entered or while the stage is paused. The tests then watch the state machine for the
 * page and for the map it belongs to.
 */
namespace Tamsel.Tests;

public sealed class MissedVisitsTests : ScreenTest
{
    public MissedVisitsTests() => Begin();

    /// <summary>
    /// The visit begins three hours ago and lasts one, so it has been over for two hours when it is
    /// added.
    /// </summary>
    private static void MissAVisit() => Profile.CreatureSchedule.Add(new CreatureSchedule(
        OnboardingService.OmbryCreatureId,
        LocationId.TamselsOldHouse,
        spotIndex: 0,
        TimeManager.Now - TimeSpan.FromHours(3),
        TimeSpan.FromHours(1),
        GameType.Fuss));

    [Fact]
    public void A_map_entered_with_a_missed_visit_shows_the_page_at_once_and_gets_it_back_settled()
    {
        MissAVisit();
        var map = new MapState(MapId.Town, animate: false);
        // Arrive would wait for the map to be the current screen, but here the page may take its
        // place within the same step.
        App.StateMachine.SetState(new LoadSceneState(SceneId.TownMap, map, SceneTransition.Type.None));
        StepUntil(() => CurrentState != map && CurrentState is not LoadSceneState);

        Assert.IsType<MissedCreaturesState>(CurrentState);
        // With every visit claimed the map finds nothing missed when it is entered again, and so
        // stays current.
        Profile.CreatureSchedule.ForEach(visit => visit.Claimed = true);
        App.StateMachine.SetState(map);
        StepSeconds(2);
        Assert.Same(map, CurrentState);
    }

    [Fact]
    public void Coming_back_during_a_load_brings_the_page_up_once_and_only_over_the_next_screen()
    {
        EnterMap(MapId.Town);
        var screens = new List<State?>();
        App.StateMachine.OnStateChanged += screens.Add;
        App.StateMachine.SetState(MapState.Load(MapId.Wilderness, SceneTransition.Type.Map, animate: false));
        Step();

        // Missed while away, after the game planned its visits on the way out.
        Stage.SetPaused(true);
        MissAVisit();
        Clock.Now += TimeSpan.FromMinutes(1);
        Stage.SetPaused(false);
        StepUntil(() => !App.SceneTransitionManager.IsInTransition);
        StepSeconds(1);

        Assert.Equal(
            ["Load Scene (WildernessMap)", "Map State", "Missed Creatures"],
            screens.Select(screen => screen?.ToString()));
        Assert.Equal(SceneId.WildernessMap, Scene);
    }

    [Fact]
    public void Coming_back_to_a_map_with_a_visit_missed_meanwhile_brings_the_page_up_once()
    {
        var map = EnterMap(MapId.Wilderness);
        var pages = 0;
        // Counts each change to the page, so a page brought up twice is noticed even though the
        // last screen looks the same.
        App.StateMachine.OnStateChanged += state => pages += state is MissedCreaturesState ? 1 : 0;

        Stage.SetPaused(true);
        MissAVisit();
        Clock.Now += TimeSpan.FromMinutes(1);
        Stage.SetPaused(false);
        StepSeconds(2);

        Assert.Equal(1, pages);
        Assert.IsType<MissedCreaturesState>(CurrentState);
        Assert.Same(map, CurrentState!.NextState);
    }
}
