/*
 * Drives the scene transition manager through a started game, stepping frames until its flags
 * fall. MoveToScene starts a change and raises IsLoading, which can drop while the cover is still
 * on the screen; IsInTransition is the flag to wait on before asking for the next change.
 * PlayTransitionWithoutSceneLoad runs a cover around two callbacks instead of a scene. The tests
 * that run a change or a cover begin with StartQuietly, because a change asked for during another
 * is refused and logged.
 */
namespace Tamsel.Tests;

public sealed class SceneTransitionManagerTests : GameTest
{
    private static SceneTransitionManager Manager => App.SceneTransitionManager;

    [Fact]
    public void A_place_is_ready_and_the_clock_read_before_its_cover_lifts()
    {
        StartQuietly();
        OnboardingService.Main.Step = int.MaxValue; // Until the opening chapter is done, it is always day.
        // Integer division rounds down to the start of a block of 24 units, and 20 more lands in
        // the night: unit 1000 gives 1000 / 24 * 24 = 984, then 1004.
        var night = (TimeManager.GetUnits(Clock.Now.UtcDateTime) / 24 * 24) + 20;
        Clock.Now = new DateTimeOffset(TimeManager.GetDateTime(night), TimeSpan.Zero);
        // Moving the clock alone leaves the time of day as it was; it is the change of scene below
        // that reads it again.
        Assert.Equal(TimeOfDay.Day, TimeManager.TimeOfDay);

        Manager.MoveToScene(SceneId.ThePlains, SceneTransition.Type.Iris);
        Assert.True(Manager.IsLoading);
        StepUntil(() => !Manager.IsLoading);

        // The iris is still there when the flag falls, so the night has to be in place already, or
        // the player would see the light change.
        Assert.Equal((SceneId.ThePlains, TimeOfDay.Night), (Manager.CurrentScene, TimeManager.TimeOfDay));
        Assert.NotNull(Scenes.Find<IrisTransition>());
        StepSeconds(1);
        Assert.Null(Scenes.Find<IrisTransition>());
    }

    [Theory]
    [InlineData(SceneId.ThePlains, true)]
    [InlineData(SceneId.TownSquare, true)]
    [InlineData(SceneId.KestholmLookout, true)]
    [InlineData(SceneId.WildernessLookout, true)]
    [InlineData(SceneId.KestholmLookoutPlayArea, false)]
    [InlineData(SceneId.PlayAreaPlainsLarge, false)]
    [InlineData(SceneId.TownMap, false)]
    [InlineData(SceneId.Intro, false)]
    public void Only_places_and_lookouts_bring_the_time_of_day_up_to_date(SceneId scene, bool refreshes) =>
        Assert.Equal(refreshes, SceneTransitionManager.RefreshTimeOfDay(scene));

    [Fact]
    public void A_change_without_a_cover_still_loads_behind_the_flag()
    {
        StartQuietly();

        // No cover object is made, but the load still does not finish inside the call, so a caller
        // has to wait for the flag here too.
        Manager.MoveToScene(SceneId.TownMap, SceneTransition.Type.None);
        Assert.True(Manager.IsLoading);
        StepUntil(() => !Manager.IsLoading);

        Assert.Equal(SceneId.TownMap, Manager.CurrentScene);
        Assert.Null(Scenes.Find<SceneTransition>());
    }

    [Fact]
    public void A_change_is_refused_while_another_or_a_cover_runs_and_for_a_scene_that_does_not_exist()
    {
        StartQuietly();

        // One past the last scene number, 55. The refusal leaves the flag down, so the next
        // request goes through.
        Manager.MoveToScene((SceneId)56, SceneTransition.Type.Iris);
        Assert.False(Manager.IsLoading);

        Manager.MoveToScene(SceneId.TownMap, SceneTransition.Type.Iris);
        // Asked with no frame between, so the first request already counts. The second is dropped,
        // not queued.
        Manager.MoveToScene(SceneId.WildernessMap, SceneTransition.Type.Iris);
        StepUntil(() => !Manager.IsInTransition);
        Assert.Equal(SceneId.TownMap, Manager.CurrentScene);

        // A cover that loads no scene blocks a change as well, even a change that wants no cover
        // itself.
        Manager.PlayTransitionWithoutSceneLoad(SceneTransition.Type.Iris);
        Step();
        Manager.MoveToScene(SceneId.WildernessMap, SceneTransition.Type.None);
        StepUntil(() => !Manager.IsInTransition);
        Assert.Equal(SceneId.TownMap, Manager.CurrentScene);

        // Cutting at "Failed" drops the prefix of the log entry. An enum value without a name
        // prints as its number, hence 56.
        Assert.Equal(
            [
                "Failed to load scene 56, index is out of range",
                "Failed to load scene WildernessMap, transition already in progress",
                "Failed to load scene WildernessMap, transition already in progress",
            ],
            TakeErrors().Select(error => error[(error.IndexOf("Failed", StringComparison.Ordinal))..]));
    }

    [Fact]
    public void A_cover_over_a_scene_change_keeps_the_flag_up_until_both_are_done()
    {
        StartQuietly();
        var flagAtTheEnd = false;
        var done = false;

        Manager.MoveToScene(SceneId.TownMap, SceneTransition.Type.Iris);
        // Within the half second that the first iris takes to close, so the second cover starts
        // while the change is still under way.
        StepSeconds(0.2f);
        Manager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.Iris, onComplete: () => (flagAtTheEnd, done) = (Manager.IsLoading, true));
        StepUntil(() => Manager.CurrentScene == SceneId.TownMap);

        // The scene is there but a cover still runs, so the flag holds. It is still up inside
        // onComplete and down one frame later.
        Assert.True(Manager.IsLoading);
        StepUntil(() => done);
        Assert.True(flagAtTheEnd);
        Step();
        Assert.False(Manager.IsLoading);
    }

    [Fact]
    public void A_cover_does_its_work_while_the_screen_is_hidden_and_lifts_after_a_moment()
    {
        StartQuietly();
        var calls = new List<string>();
        // Without a cover there is nothing to wait for: both callbacks run before the call
        // returns.
        Manager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.None, () => calls.Add("load"), () => calls.Add("complete"));
        Assert.Equal(["load", "complete"], calls);
        Assert.False(Manager.IsLoading);

        var (start, loaded, completed) = (Time.SinceStart, 0.0, 0.0);
        Manager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.Iris,
            () => loaded = Time.SinceStart - start,
            () => completed = Time.SinceStart - start);
        Assert.True(Manager.IsLoading);
        StepUntil(() => !Manager.IsLoading);

        // Half a second to close, a fifth covered, and half a second to open, each to the frame.
        Assert.InRange(loaded, 0.5, 0.5 + (2 * Frame));
        Assert.InRange(completed - loaded, 0.7, 0.7 + (2 * Frame));
        Assert.Null(Scenes.Find<SceneTransition>());
    }

    /// <summary>On the title, with nothing moving.</summary>
    private void StartQuietly()
    {
        Start();
        // Waiting on IsLoading would not do, since a cover can outlast it and would have the
        // test's first request refused.
        StepUntil(() => !Manager.IsInTransition);
        Assert.Equal(SceneId.Intro, Manager.CurrentScene);
    }
}
