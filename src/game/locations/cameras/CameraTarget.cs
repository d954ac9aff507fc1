namespace Tamsel.UserInterface.Camera;

/// <summary>A place for a camera to go to: its object's position and rotation, and a size.</summary>
public sealed class CameraTarget : Component
{
    /// <summary>Half the height of the view, by the screen's width over its height.</summary>
    public Curve Size { get; init; } = new(new Curve.Key(CanvasHelper.DefaultAspect, 15));
}
