namespace Tamsel.UserInterface.Camera;

/// <summary>Sizes a camera so that a rectangle of the world fills the screen, losing its sides or its ends.</summary>
public sealed class PlayAreaCameraFit(SceneCamera camera, Vector2 bounds) : Component
{
    public void Refresh() => camera.Size = GetCameraHeight(camera.Aspect);

    /// <summary>Half the height of the view, on a screen of that width over height.</summary>
    public float GetCameraHeight(float aspectRatio) =>
        bounds.X >= aspectRatio * bounds.Y ? bounds.Y / 2 : bounds.X / (2 * aspectRatio);

    protected override void OnCreate() => Refresh();
}
