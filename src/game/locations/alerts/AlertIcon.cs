namespace Tamsel.Locations;

/// <summary>A small sign that pops up over something to ask for the player's attention. It starts hidden.</summary>
public abstract class AlertIcon : Component
{
    private const float ShowDelay = 0.4f;
    private const float Seconds = 0.2f;

    private static readonly Curve Pop = new(new Curve.Key(0, 0), new Curve.Key(1, 1, -1.5f, -1.5f));

    private Routine? _animate;
    private Vector2? _origin;

    /// <summary>That far above the place that it had when it was first shown.</summary>
    public void Show(float offset = 0)
    {
        _origin ??= Transform.Position;
        Transform.Position = _origin.Value + new Vector2(0, offset);

        // Switched off first, so that one that is on show pops up afresh.
        HideQuick();
        Owner.Active = true;
    }

    public void Hide()
    {
        if (Owner.IsActiveInScene)
        {
            Restart(ref _animate, Transform.ScaleTo(0, Seconds, Pop).Then(HideQuick));
        }
    }

    public void HideQuick() => Owner.Active = false;

    protected override void OnEnable()
    {
        if (_origin is null)
        {
            HideQuick();
            return;
        }

        Restart(ref _animate, PopIn());
    }

    private IEnumerable<Wait> PopIn()
    {
        Transform.Scale = Vector2.Zero;
        yield return Wait.Seconds(ShowDelay);
        yield return Wait.For(Transform.ScaleTo(1, Seconds, Pop));
    }
}
