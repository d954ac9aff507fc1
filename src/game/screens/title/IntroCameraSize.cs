namespace Tamsel.Intro;

/// <summary>Draws the camera back on a narrow screen, so that the usual width stays in view.</summary>
public sealed class IntroCameraSize(SceneCamera camera) : Component
{
    protected override void OnCreate() =>
        camera.Size = SceneCamera.DefaultSize * MathF.Max(1, Aspects.Usual / camera.Aspect);
}
