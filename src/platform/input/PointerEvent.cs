namespace Tamsel.Platform;

/// <summary>A finger's press or drag, in screen pixels, with the camera that shows what it is on.</summary>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 PressPosition, SceneCamera Camera)
{
    /// <summary>The finger's position in an object's own units.</summary>
    public Vector2 PositionIn(Transform transform) => transform.PointFromWorld(Camera.ScreenToWorld(Position));
}
