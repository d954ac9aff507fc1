/*
 * Checks how a LoadSceneState takes its turn behind a load already running or a cover that loads
 * no scene, and what the next screen finds on entry. Each test hands its load to the state machine
 * and steps frames until the Recorder given as next screen is current. The Recorder then tells
 * which scene it was entered in and what it heard.
 */
namespace Tamsel.Tests;

public sealed class LoadSceneStateTests : ScreenTest
{
    public LoadSceneStateTests() => Begin();

    [Fact]
    public void A_load_asked_for_while_another_runs_waits_for_it_and_then_goes_where_it_was_asked()
    {
        var (first, second) = (new Recorder("First"), new Recorder("Second"));
        App.StateMachine.SetState(new LoadSceneState(SceneId.TownMap, first, SceneTransition.Type.Iris));
        Step();
        // One frame into the first load. The first Recorder must hear nothing at all, not even an
        // "enter".
        App.StateMachine.SetState(new LoadSceneState(SceneId.WildernessMap, second, SceneTransition.Type.Map));

        StepUntil(() => CurrentState == second);

        Assert.Equal(SceneId.WildernessMap, second.EnteredIn);
        Assert.Empty(first.Heard);
        StepUntil(() => !App.SceneTransitionManager.IsInTransition);
        Assert.Equal(SceneId.WildernessMap, Scene);
    }

    [Fact]
    public void A_load_waits_for_a_cover_over_the_scene_to_lift()
    {
        var next = new Recorder();
        var lifted = false;
        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.Iris, onComplete: () => lifted = true);

        App.StateMachine.SetState(new LoadSceneState(SceneId.TownMap, next, SceneTransition.Type.Iris));
        StepUntil(() => CurrentState == next);

        Assert.True(lifted);
        Assert.Equal(SceneId.TownMap, next.EnteredIn);
    }

    [Fact]
    public void The_next_screen_finds_the_new_scene_s_header_and_footer_and_the_back_key_waits_for_it()
    {
        var next = new Recorder();
        App.StateMachine.SetState(new LoadSceneState(SceneId.TownMap, next, SceneTransition.Type.Map));
        while (CurrentState != next)
        {
            // Nothing else in the loop steps the game, so PressBack has to move the frames on. A
            // key that got through would add "back" to Heard.
            PressBack();
        }

        Assert.Equal(["enter"], next.Heard);
        Assert.Same(Scenes.Find<PageFooter>(), App.StateMachine.Footer);
        Assert.Same(Scenes.Find<PageHeader>(), App.StateMachine.Header);
        Assert.NotNull(App.StateMachine.Footer);
    }
}
