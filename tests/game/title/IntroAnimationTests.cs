/*
 * Covers the title scene: how often its intro plays, who may hurry it, and how sky, flock, camera
 * and clouds behave. Tests of the whole title go through StartOnTitle, which waits for the scene
 * to be ready. The camera and cloud tests reopen the game without going to the title, add one
 * object and step once.
 */
using Tamsel.Intro;

namespace Tamsel.Tests;

/// <summary>The little show on the title: how often it is played in full, and who may hurry it.</summary>
public sealed class IntroAnimationTests : GameTest
{
    /// <summary>
    /// Looked up at each use, because a restart or a new load of the scene brings another intro.
    /// </summary>
    private static IntroAnimation Intro => Scenes.Find<IntroAnimation>()!;

    private static float Speed => Scenes.FindAll<Animator>().Single(animator => animator.Owner == Intro.Owner).Speed;

    [Fact]
    public void The_first_showings_are_played_in_full_then_a_run_starts_at_the_end_but_a_return_plays_it_again()
    {
        // Two showings are on record before the start, so this run is the third and plays in full.
        // The next run begins at the end and leaves the count at 3; returning to the title within
        // a run plays it again and counts 4.
        File.WriteAllText(Path.Combine(Folder, "Settings.json"), """{ "intro_times": 2 }""");
        StartOnTitle();
        Assert.Equal((false, 3), (Intro.IsComplete, IntroAnimation.IntroTimes));

        StartOnTitle();
        Assert.Equal((true, 3), (Intro.IsComplete, IntroAnimation.IntroTimes));

        App.StateMachine.SetState(new LoadSceneState(SceneId.Intro, new MapSelectState(), SceneTransition.Type.Iris));
        StepUntil(() => CurrentState is MapSelectState && !App.SceneTransitionManager.IsLoading);
        Assert.Equal((false, 4), (Intro.IsComplete, IntroAnimation.IntroTimes));
    }

    [Fact]
    public void Only_a_player_past_the_opening_chapter_can_hurry_the_intro_and_it_slows_again_at_the_end()
    {
        StartOnTitle();
        Stroke(new Vector2(540, 500));
        Assert.False(Intro.Skipped);

        // A step past the end is stored as the last one, so this completes the chapter.
        OnboardingService.Main.Step = int.MaxValue;
        Stroke(new Vector2(540, 500));
        StepSeconds(0.3f);
        Assert.Equal((true, 10f), (Intro.Skipped, Speed));

        StepUntil(() => Intro.IsComplete);
        StepSeconds(0.3f);
        Assert.Equal(1f, Speed);
    }

    [Fact]
    public void After_dark_the_title_is_lit_as_night_but_a_newcomer_who_has_no_nights_yet_sees_it_by_day()
    {
        // A cycle begins with its day units, so the clock is moved on one unit at a time until the
        // remainder lies in the night. This comes before the start, so that the title is built
        // after dark.
        while (TimeManager.GetUnits(Clock.Now.UtcDateTime) % TimeManager.UnitsPerCycle < TimeManager.UnitsPerDay)
        {
            Clock.Now += TimeSpan.FromMinutes(TimeManager.MinutesPerUnit);
        }

        StartOnTitle();
        Assert.Equal((Palette.Sky, PirrelFormationAnimator.DaySkinName), Look());

        OnboardingService.Main.Step = int.MaxValue;
        // The scene is loaded again so that it is lit for a player whose chapter is now complete.
        App.StateMachine.SetState(new LoadSceneState(SceneId.Intro, new MapSelectState(), SceneTransition.Type.Iris));
        StepUntil(() => CurrentState is MapSelectState && !App.SceneTransitionManager.IsLoading);
        Assert.Equal((Color.Parse("#191540"), PirrelFormationAnimator.NightSkinName), Look());

        // Single after Distinct also fails if the pirrels do not share one skin.
        static (Color Sky, string? Flock) Look() => (
            Intro.Owner.FindAllBelow<SceneCamera>().Single().Background,
            Scenes.Find<PirrelFormationAnimator>()!.Pirrels.Select(pirrel => pirrel.Skin).Distinct().Single());
    }

    [Fact]
    public void A_flock_of_pirrels_crosses_the_sky_in_formation_dressed_for_the_hour()
    {
        StartOnTitle();
        var flock = Scenes.Find<PirrelFormationAnimator>()!;
        // The expected skin follows the game's own time of day, so the test holds at whatever hour
        // it runs.
        var skin = TimeManager.TimeOfDay == TimeOfDay.Night ? "IntroPirrel_Night" : "IntroPirrel_Day";
        Assert.All(flock.Pirrels, pirrel => Assert.Equal(skin, pirrel.Skin));

        var leader = flock.Pirrels[0].Transform;
        StepSeconds(4);
        var before = leader.WorldPosition.X;
        StepSeconds(2);
        Assert.True(leader.WorldPosition.X < before, "The flock flies from right to left.");
        Assert.StartsWith("in-a-", flock.Get<Animator>()!.State);
    }

    /// <summary>
    /// The numbers fit a fixed width below an aspect of 9:16: 5 × 0.5625 / 0.5 = 5.625. The wider
    /// screen keeps the size of 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5.625f)]
    [InlineData(0.75f, 5f)]
    public void A_screen_narrower_than_usual_draws_the_camera_back(float aspect, float size)
    {
        Reopen(host => host);
        var camera = new SceneCamera { Aspect = aspect };
        Scenes.Add(new SceneObject().With(camera).With(new IntroCameraSize(camera)));
        Step();

        Assert.Equal(size, camera.Size, 0.001f);
    }

    [Fact]
    public void A_cloud_that_drifts_past_its_range_comes_round_from_the_other_end()
    {
        Reopen(host => host);
        var cloud = Scenes.Add(new SceneObject().With(new CloudDrift(speed: 1, min: -10, max: 10)));
        // Just past the upper end of 10. The cloud returns to exactly -10, without the extra 0.05,
        // and keeps its height.
        cloud.Transform.Position = new Vector2(10.05f, 2);
        Step();

        Assert.Equal(new Vector2(-10, 2), cloud.Transform.Position);
    }

    private void StartOnTitle()
    {
        Start();
        StepUntil(() => CurrentState is MapSelectState && Intro is not null);
    }
}
