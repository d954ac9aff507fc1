using Tamsel.Intro;

namespace Tamsel;

/// <summary>The way to a map: it comes to the middle folded, and opens out. The real one then takes its place.</summary>
public sealed class MapTransition : SceneTransition
{
    private const float CenteringDuration = 0.35f;

    public static MapId GetMapId() =>
        App.IsInitialized && App.StateMachine.CurrentState is LoadSceneState { NextState: MapState next }
            ? next.MapId
            : MapId.Town;

    public override IEnumerable<Wait> Begin()
    {
        App.AudioManager.PlaySound(UiSound.MapOpening);
        var mapId = GetMapId();
        var map = new FoldingMap(mapId);
        Add(map);
        yield return Wait.For(CenterMap(map, GetInitialPosition(mapId)));
        yield return Wait.For(map.Open());
    }

    public override IEnumerable<Wait> End()
    {
        yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> CenterMap(FoldingMap map, Vector2 start) => Tween.Over(
        CenteringDuration,
        amount => map.At(start * (1 - amount)).Scaled(float.Lerp(MapButton.CoverScale, 1, amount)),
        Curve.EaseInOut);

    /// <summary>On the title it grows out of its button. Anywhere else it comes up from below the screen.</summary>
    private Vector2 GetInitialPosition(MapId mapId)
    {
        if (Scenes.Find<IntroAnimation>() is not { } title)
        {
            return new Vector2(0, -CanvasHelper.Height * 0.6f);
        }

        var button = mapId == MapId.Town ? title.KestholmMapButton : title.WildernessMapButton;
        return Transform.PointFromWorld(button.Transform.WorldPosition);
    }
}
