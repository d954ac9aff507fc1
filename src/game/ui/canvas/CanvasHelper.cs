namespace Tamsel.UserInterface;

/// <summary>Keeps a canvas on the interface camera, scaled to suit the screen's shape.</summary>
public sealed class CanvasHelper(Canvas canvas) : Component
{
    public const float DefaultAspect = 9f / 16;

    private const float MinMatchValue = 0.5f;
    private const float MaxMatchValue = 1;

    public static float Aspect => (UiCamera.Instance ?? SceneCamera.Main)?.Aspect ?? Screen.Aspect;

    public static float Match => Aspect > DefaultAspect ? MaxMatchValue : MinMatchValue;

    /// <summary>Of every canvas, in its own units.</summary>
    public static float Width => float.Lerp(ScreenSize.Default.Width, ScreenSize.Default.Height * Aspect, Match);

    public static float Height => Width / Aspect;

    public Canvas Canvas => canvas;

    public void RefreshScaling() => (canvas.Camera, canvas.Match) = (UiCamera.Instance, Match);

    protected override void OnEnable()
    {
        RefreshScaling();
        UiCamera.OnNewCamera += RefreshScaling;
    }

    protected override void OnDisable() => UiCamera.OnNewCamera -= RefreshScaling;
}
