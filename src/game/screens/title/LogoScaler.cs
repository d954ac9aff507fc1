/*
 * Poses a row of scene nodes from nothing but the seconds since Play, so no motion adds up from
 * frame to frame. The constructor remembers where each node rests, poses them at zero seconds and
 * disables the component. Play notes the start time and enables it, after which OnUpdate poses
 * them afresh.
 */
namespace Tamsel.Intro;

/// <summary>Grows a logo's pieces one after another, and then sends a wave through them for ever.</summary>
public sealed class LogoScaler : Component
{
    private const float ScaleSpacing = 0.1f;
    private const float ScaleTime = 0.25f;
    private const float BounceHeight = 0.1f;
    private const float BounceSpacing = 0.1f;
    private const float BounceTime = 0.25f;
    private const float BounceInterval = 0.2f;

    private static readonly Curve BounceCurve = new(new(0, 0), new(0.5f, 1), new(1, 0));

    private readonly (Transform Transform, Vector2 Place)[] _elements;
    private double _start;

    /// <param name="elements">From left to right. The last is the line below the letters.</param>
    public LogoScaler(params ISceneNode[] elements)
    {
        _elements = [.. elements.Select(element => (element.Transform, element.Transform.Position))];
        Add(elements);
        Pose(seconds: 0);
        Enabled = false;
    }

    public void Play() => (_start, Enabled) = (Time.SinceStart, true);

    protected override void OnUpdate() => Pose(Time.SinceStart - _start);

    private void Pose(double seconds)
    {
        // With seven pieces the wave first sets out at 0.25 + 0.7 + 0.2 = 1.15 seconds and comes
        // round every 0.9. Piece 3 leaves its place 0.3 seconds into a round, peaks at 0.425 and
        // is down at 0.55.
        var bouncing = seconds - (ScaleTime + ScaleSpacing * _elements.Length + BounceInterval);
        var wave = BounceSpacing * _elements.Length + BounceInterval;
        for (var i = 0; i < _elements.Length; i++)
        {
            var (transform, place) = _elements[i];
            var grown = Curves.Overshoot.Evaluate((float)(seconds - ScaleSpacing * i) / ScaleTime);
            var lift = BounceHeight * BounceCurve.Evaluate((float)((bouncing - BounceSpacing * i) % wave) / BounceTime);
            transform.Scale = new Vector2(1, grown);
            transform.Position = place + Vector2.UnitY * (i < _elements.Length - 1 ? lift : -lift / 2);
        }
    }
}
