/*
 * Follows planned visits as time passes: when an arrival is counted, when a finished visit leaves
 * the schedule, and when the player is told of missed ones. Tests start with visits placed around
 * the current time, move the clock, and then run CheckSchedules, read the missed visits directly
 * or return through GoAway. Phase holds how far a visit has come, and decides whether it is
 * counted or cleared.
 */
using Tamsel.Intro;

namespace Tamsel.Tests;

public sealed class ScheduleCheckTests : RegularPlayerTest
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void On_return_arrivals_are_counted_once_and_claimed_visits_that_are_over_leave()
    {
        var now = Clock.Now.UtcDateTime;
        StartAsRegular(profile =>
        {
            profile.CreatureSchedule =
            [
                // Comes and goes while the player is away.
                new("Ombry", LocationId.TownSquare, 0, now.AddHours(1), Hour, GameType.Fuss),
                new("RegularPirrel", LocationId.TownSquare, 1, now, 3 * Hour, GameType.Fuss) { Phase = 1 },
                new("PostElf", LocationId.TownSquare, 2, now.AddHours(-1), Hour, GameType.Fuss) { Phase = 3 },
                new("TailorElf", LocationId.TownSquare, 3, now.AddHours(9), Hour, GameType.Fuss), // Still to come.
            ];
            profile.LookoutSchedule = [new("MossElk", LookoutId.Wilderness, now.AddHours(-2), Hour) { Phase = 4 }];
        });
        var reported = new List<(string, bool)>();
        InGameEvents.OnCreatureScheduleVisited += (visit, missed) => reported.Add((visit.CreatureId, missed));

        // Ombry came after one hour and left after two, so it is missed. RegularPirrel stays until
        // the third hour, and its Phase of 1 means it was counted before. PostElf and MossElk are
        // over and claimed, so they go.
        Clock.Now += 2.5 * Hour;
        ScheduleManager.CheckSchedules();
        Clock.Now += TimeSpan.FromMinutes(5);
        // The second check finds Ombry at Phase 1 and must not report or count it again.
        ScheduleManager.CheckSchedules();

        Assert.Equal([("Ombry", true)], reported);
        Assert.Equal(["Ombry", "RegularPirrel", "TailorElf"], Profile.CreatureSchedule.Select(one => one.CreatureId));
        Assert.Equal(1, Profile.Collection.Find("Ombry")?.TimesVisited);
        Assert.Null(Profile.Collection.Find("RegularPirrel"));
        Assert.Equal([1, 1, 0], Profile.CreatureSchedule.Select(visit => visit.Phase));
        Assert.Empty(Profile.LookoutSchedule);
        Assert.Equal(["Ombry"], ScheduleManager.MissedVisits.Select(visit => visit.CreatureId));
    }

    [Fact]
    public void A_visit_that_was_paid_for_is_not_missed_when_it_ends_during_play()
    {
        var now = Clock.Now.UtcDateTime;
        StartAsRegular(profile => profile.CreatureSchedule =
            [new("Ombry", LocationId.TownSquare, 0, now, Hour, GameType.Fuss) { Phase = 1 }]);
        // Marking the visit as claimed is what sets it apart from a missed one; it came and ended
        // just the same.
        Profile.CreatureSchedule[0].Claimed = true;

        Clock.Now += 2 * Hour;

        Assert.False(ScheduleManager.HasMissedCreatures);
        Assert.Empty(ScheduleManager.MissedVisits);
    }

    [Fact]
    public void On_return_the_missed_visits_page_waits_for_a_change_of_scene_to_end()
    {
        var now = Clock.Now.UtcDateTime;
        StartAsRegular(profile =>
        {
            Furnish(profile, LocationId.TownSquare, 0);
            profile.CreatureSchedule = [new("Ombry", LocationId.TownSquare, 0, now, Hour, GameType.Fuss) { Phase = 1 }];
        });
        var title = Scenes.Find<IntroAnimation>()!;
        StepUntil(() => title.WildernessMapButton.Enabled);
        Tap(title.WildernessMapButton);
        StepUntil(() => CurrentState is MapState && !App.SceneTransitionManager.IsInTransition);

        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(SceneTransition.Type.Iris);
        // One step gets the transition under way before the player leaves, so the return falls in
        // the middle of it.
        Step();
        GoAway(2 * Hour);

        // The missed visit is known at once, but the state stays on the map until the transition
        // has ended.
        Assert.True(ScheduleManager.HasMissedCreatures);
        Assert.IsType<MapState>(CurrentState);
        StepUntil(() => CurrentState is MissedCreaturesState);
        Assert.False(App.SceneTransitionManager.IsInTransition);
    }
}
