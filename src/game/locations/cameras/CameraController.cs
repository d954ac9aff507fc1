namespace Tamsel.UserInterface.Camera;

/// <summary>Sizes a camera to suit the screen, and moves it between targets. It goes on the camera's object.</summary>
/// <param name="size">Half the height of the view, by the screen's width over its height.</param>
public sealed class CameraController(SceneCamera camera, Curve? size = null) : Component, ICamera
{
    public const float DefaultTransitionTime = 0.25f;

    private Routine? _animate;

    public SceneCamera Camera => camera;

    /// <summary>Of the nearest thing in the world at that point, as seen by the main camera unless one is given.</summary>
    public static T? GetComponentAtScreenPosition<T>(Vector2 screenPosition, SceneCamera? camera = null)
        where T : class => (camera ?? SceneCamera.Main)?.RayCast(screenPosition, Layers.World)?.Get<T>();

    public void JumpToTarget(CameraTarget target)
    {
        StopAnimation();
        (Transform.WorldPosition, Transform.WorldRotation, camera.Size) = ViewFrom(target);
    }

    public void MoveToTarget(CameraTarget target, float duration = DefaultTransitionTime)
    {
        if (!Owner.IsActiveInScene || duration <= 0)
        {
            JumpToTarget(target);
            return;
        }

        var (position, rotation, halfHeight) = (Transform.WorldPosition, Transform.WorldRotation, camera.Size);
        var end = ViewFrom(target);
        var shortestTurn = MathF.IEEERemainder(end.Rotation - rotation, 360);
        Restart(ref _animate, Tween.Over(duration, Glide, Curve.EaseInOut));

        void Glide(float amount)
        {
            Transform.WorldPosition = Vector2.Lerp(position, end.Position, amount);
            Transform.WorldRotation = end.Rotation - shortestTurn * (1 - amount);
            camera.Size = float.Lerp(halfHeight, end.Size, amount);
        }
    }

    public void StopAnimation() => _animate?.Stop();

    protected override void OnCreate() => camera.Size = size?.Evaluate(camera.Aspect) ?? camera.Size;

    private (Vector2 Position, float Rotation, float Size) ViewFrom(CameraTarget target) =>
        (target.Transform.WorldPosition, target.Transform.WorldRotation, target.Size.Evaluate(camera.Aspect));
}
