namespace Tamsel.UserInterface;

/// <summary>Pops an element in and out, in real time, and shows and hides its own object with it.</summary>
/// <param name="element">Its own object unless given.</param>
public sealed class ScaleUi(ISceneNode? element = null) : Component
{
    private const float ScaleSeconds = 0.25f;
    private const float MoveSeconds = 0.5f;

    private Routine? _animation;
    private Vector2? _startPosition;

    public Transform ScaleTransform => (element ?? this).Transform;

    /// <summary>True if it was on show already, and grows from the size that it has.</summary>
    public bool ScaleIn(bool disableObject = false, float delay = 0, bool forceStartTiny = false)
    {
        ScaleTransform.Position = _startPosition ?? ScaleTransform.Position;
        var goesOn = Owner.IsActiveInScene && !forceStartTiny;
        var start = goesOn ? ScaleTransform.Scale : Vector2.Zero;
        Owner.Active = true;
        Restart(ref _animation, Play(delay, ScaleSeconds, disableObject, progress =>
            ScaleTransform.Scale = Vector2.Lerp(start, Vector2.One, Curves.Overshoot.Evaluate(progress))));
        return goesOn;
    }

    /// <summary>False if it was not on show.</summary>
    public bool ScaleOut(bool disableObject = true, float delay = 0)
    {
        var full = ScaleTransform.Scale;
        return Leave(Play(delay, ScaleSeconds, disableObject, progress =>
            ScaleTransform.Scale = full * Curves.Overshoot.Evaluate(1 - progress)));
    }

    /// <summary>Shrinks it away into a point of the world. False if it was not on show.</summary>
    public bool MoveAndScale(Vector2 targetPosition, bool disableObject = true, float delay = 0)
    {
        var (full, start) = (ScaleTransform.Scale, ScaleTransform.WorldPosition);
        _startPosition ??= ScaleTransform.Position;
        return Leave(Play(delay, MoveSeconds, disableObject, progress =>
        {
            var amount = Curves.Glide.Evaluate(progress);
            ScaleTransform.Scale = Blend.Clamped(full, Vector2.Zero, amount);
            ScaleTransform.WorldPosition = Blend.Clamped(start, targetPosition, amount);
        }));
    }

    public void HideQuick()
    {
        if (Owner.Active)
        {
            (Owner.Active, ScaleTransform.Scale) = (false, Vector2.Zero);
        }
    }

    private bool Leave(IEnumerable<Wait> steps)
    {
        if (Owner.IsActiveInScene)
        {
            Restart(ref _animation, steps);
        }

        return Owner.IsActiveInScene;
    }

    private IEnumerable<Wait> Play(float delay, float seconds, bool disableObject, Action<float> show)
    {
        if (delay > 0)
        {
            show(0);
            yield return Wait.RealSeconds(delay);
        }

        yield return Wait.For(Tween.Over(seconds, show, realTime: true));
        Owner.Active = !disableObject;
    }
}
