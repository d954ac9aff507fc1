namespace Tamsel.Locations;

/// <summary>
/// A small sign that pops up over something to ask for the player's attention. Showing it again starts the pop
/// afresh; one that was never shown hides itself as soon as it is switched on.
/// </summary>
public abstract class AlertIcon : Component
{
    private const float ShowDelay = 0.4f;
    private const float Seconds = 0.2f;

    // Goes past full size and settles back.
    private static readonly Curve Pop = new(new Curve.Key(0, 0), new Curve.Key(1, 1, -1.5f, -1.5f));

    private Routine? _animate;
    private Vector2? _origin;

    public void Show() => Show(0f);

    /// <summary>That far above the place that it had when it was first shown.</summary>
    public void Show(float offset)
    {
        _origin ??= Transform.Position;
        Transform.Position = _origin.Value + new Vector2(0, offset);
        PopIn();
    }

    /// <summary>At that point of the world. Later offsets are still measured from where it was first shown.</summary>
    public void Show(Vector2 position)
    {
        _origin ??= Transform.Position;
        Transform.WorldPosition = position;
        PopIn();
    }

    public void Hide()
    {
        if (Owner.IsActiveInScene)
        {
            Restart(ref _animate, Animate(Transform.Scale, Vector2.Zero, 0, deactivate: true));
        }
    }

    public void HideQuick()
    {
        _animate?.Stop();
        Owner.Active = false;
    }

    /// <summary>Waits, then grows or shrinks from one scale to the other.</summary>
    public IEnumerable<Wait> Animate(Vector2 start, Vector2 target, float delay, bool deactivate)
    {
        if (delay > 0)
        {
            Transform.Scale = start;
            yield return Wait.Seconds(delay);
        }

        yield return Wait.For(Tween.Over(Seconds, amount => Transform.Scale = Vector2.Lerp(start, target, amount), Pop));
        if (deactivate)
        {
            Owner.Active = false;
        }
    }

    protected override void OnEnable()
    {
        if (_origin is null)
        {
            HideQuick();
            return;
        }

        Restart(ref _animate, Animate(Vector2.Zero, Vector2.One, ShowDelay, deactivate: false));
    }

    private void PopIn()
    {
        if (Owner.IsActiveInScene)
        {
            OnEnable();
        }
        else
        {
            Owner.Active = true;
        }
    }
}
