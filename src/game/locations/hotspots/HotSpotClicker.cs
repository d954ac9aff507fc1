namespace Tamsel.Locations;

/// <summary>
/// Something drawn for a hot spot, such as its alert, that a tap on counts as a tap on the spot. It gives a little
/// squash while pressed, and hands the tap to the location's page.
/// </summary>
public sealed class HotSpotClicker : Component, IPressable, IClickable
{
    public const float AnimationDuration = 0.05f;

    public const float SquishScale = 1.05f;

    private static readonly Curve Easing;

    private readonly HotSpot? _hotSpot;
    private readonly BasicButton? _button;
    private Vector2 _defaultScale = Vector2.One;
    private Routine? _animation;
    private StateMachine? _stateMachine;

    static HotSpotClicker() => Easing = new(new Curve.Key(0, 0, 0, 2), new Curve.Key(1, 1, 0, 0));

    /// <param name="button">One on the same target, which hears the same presses.</param>
    public HotSpotClicker(HotSpot? hotSpot, BasicButton? button = null) => (_hotSpot, _button) = (hotSpot, button);

    public HotSpot? HotSpot => _hotSpot;

    public void OnPointerDown(PointerEvent pointer)
    {
        _button?.OnPointerDown(pointer);
        Squash(SquishScale);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _button?.OnPointerUp(pointer);
        Squash(1);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        _button?.OnPointerClick(pointer);
        Click();
    }

    /// <summary>To the page, while it is the location's own and not, say, the one that places an item.</summary>
    public void Click()
    {
        if (_stateMachine?.CurrentState is not LocationState page)
        {
            return;
        }

        switch (_hotSpot)
        {
            case ItemHotSpot item:
                page.HandleHotSpotClick(item);
                break;
            case PerishableHotSpot perishable:
                page.HandleHotSpotClick(perishable);
                break;
        }
    }

    /// <summary>From the scale it has now to its rest scale times that.</summary>
    public IEnumerable<Wait> Animation(float scale)
    {
        var (start, target) = (Transform.Scale, _defaultScale * scale);
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / AnimationDuration;
            Transform.Scale = Vector2.Lerp(start, target, Easing.Evaluate(t));
            yield return Wait.NextFrame;
        }

        Transform.Scale = target;
        _animation = null;
    }

    protected override void OnCreate() => (_defaultScale, _stateMachine) = (Transform.Scale, Scenes.Find<StateMachine>());

    private void Squash(float scale)
    {
        _animation?.Stop();
        _animation = Run(Animation(scale));
    }
}
