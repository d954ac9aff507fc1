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

    private readonly List<WholeOnScreen> _kept = [];

    public Canvas Canvas => canvas;

    /// <summary>
    /// How a canvas meets the screen so that it is at least this wide: as usual where it is wide enough, and otherwise
    /// nearer the usual width, which it never needs to go below.
    /// </summary>
    public static float MatchFor(float width)
    {
        var atHeight = ScreenSize.Default.Height * Aspect;
        return Match == MaxMatchValue || Width >= width
            ? Match
            : Math.Clamp((ScreenSize.Default.Width - width) / (ScreenSize.Default.Width - atHeight), 0, Match);
    }

    public void RefreshScaling() =>
        (canvas.Camera, canvas.Match) = (UiCamera.Instance, MatchFor(_kept.Max(sheet => sheet.Width as float?) ?? 0));

    /// <summary>Draws the canvas smaller while the sheet needs it to fit.</summary>
    public void Keep(WholeOnScreen sheet)
    {
        _kept.Add(sheet);
        RefreshScaling();
    }

    public void Release(WholeOnScreen sheet)
    {
        _kept.Remove(sheet);
        RefreshScaling();
    }

    protected override void OnEnable()
    {
        RefreshScaling();
        UiCamera.OnNewCamera += RefreshScaling;
    }

    protected override void OnDisable() => UiCamera.OnNewCamera -= RefreshScaling;
}
