/*
 * Checks whose map the folding map shows and when it goes away. The constructor starts the game
 * and waits out its first load, so each test sets its state on a manager that is not loading.
 * GetMapId takes its answer from the state that was set to come next.
 */
namespace Tamsel.Tests;

public sealed class MapTransitionTests : GameTest
{
    public MapTransitionTests()
    {
        Start();
        StepUntil(() => !App.SceneTransitionManager.IsLoading);
    }

    public enum Next
    {
        Wilderness,
        Town,
        Title,
        Nothing,
    }

    [Theory]
    [InlineData(Next.Wilderness, MapId.Wilderness)]
    [InlineData(Next.Town, MapId.Town)]
    [InlineData(Next.Title, MapId.Town)]
    [InlineData(Next.Nothing, MapId.Town)]
    public void It_takes_the_look_of_the_map_that_comes_next_and_else_the_towns(Next next, MapId expected)
    {
        // The title has a next state that is no map, and Nothing has no next state at all; both
        // fall back to the town.
        App.StateMachine.SetState(next switch
        {
            Next.Wilderness => new LoadSceneState(SceneId.WildernessMap, new MapState(MapId.Wilderness, false), default),
            Next.Town => new LoadSceneState(SceneId.TownMap, new MapState(MapId.Town, false), default),
            Next.Title => new LoadSceneState(SceneId.Intro, new MapSelectState(), SceneTransition.Type.Iris),
            _ => null,
        });

        // Asked before a frame is stepped, while the change is still ahead. The load is then run
        // to its end.
        Assert.Equal(expected, MapTransition.GetMapId());
        StepUntil(() => !App.SceneTransitionManager.IsLoading);
    }

    [Fact]
    public void From_the_title_the_map_comes_out_of_its_own_button_and_is_gone_once_the_map_is_there()
    {
        App.StateMachine.SetState(
            new LoadSceneState(SceneId.WildernessMap, new MapState(MapId.Wilderness, false), SceneTransition.Type.Map));
        Step();
        var map = Scenes.Find<FoldingMap>()!;
        var cover = map.FindAllBelow<SpriteRenderer>().Select(renderer => renderer.Sprite);
        Assert.Contains(FoldingMap.Cover(MapId.Wilderness), cover);
        Assert.DoesNotContain(FoldingMap.Cover(MapId.Town), cover);
        Assert.True(map.Transform.Position.X < 0, "The wilderness button is on the left.");

        StepUntil(() => CurrentState is MapState);
        Step();
        Assert.Null(Scenes.Find<FoldingMap>());
    }
}
