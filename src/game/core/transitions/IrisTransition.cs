namespace Tamsel;

/// <summary>The ordinary transition: a circle closes on what the player clicked, and opens again.</summary>
public class IrisTransition : SceneTransition
{
    private const float Duration = 0.5f;
    private const float MaxRadius = 2;

    // Most of the radius lies outside the screen, and both curves hurry through that part.
    private static readonly Curve Closing = new(new(0, 0, 5, 5), new(0.25f, 0.68f, 0.8f, 0.8f), new(1, 1, 0.3f, 0.3f));
    private static readonly Curve Opening = new(new(0, 0, 0.3f, 0.3f), new(0.75f, 0.32f, 0.8f, 0.8f), new(1, 1, 5, 5));

    private static Vector2? _position;

    private readonly IrisWipe _wipe = new() { Radius = MaxRadius };

    public IrisTransition() => Add(_wipe.Filling());

    /// <summary>Centres the next iris on a point of the screen, in pixels. Otherwise it closes on the middle.</summary>
    public static void SetPosition(Vector2 position) => _position = position / Screen.Size;

    public override IEnumerable<Wait> Begin()
    {
        _wipe.Center = _position ?? new Vector2(0.5f);

        // Over in the frame the circle closes, so that the new scene is built behind it at once.
        return Animate(MaxRadius, 0, Closing).TakeWhile(_ => _wipe.Radius > 0);
    }

    public override IEnumerable<Wait> End() => Animate(0, MaxRadius, Opening).Then(() => _position = null);

    private IEnumerable<Wait> Animate(float start, float target, Curve curve) =>
        Tween.Over(Duration, amount => _wipe.Radius = Blend.Clamped(start, target, amount), curve, realTime: true);
}
