namespace Tamsel.Onboarding;

/// <summary>A frame that grows out from behind a button, and then throbs in front of it.</summary>
public sealed class OnboardingButtonHighlight : OnboardingHighlight
{
    private const float StartScale = 0.7f;
    private const float PulseScale = 1.075f;
    private const float GrowSeconds = 0.5f;

    private readonly Canvas _highlight = new();
    private Routine? _animation;

    public OnboardingButtonHighlight(Renderer frame)
    {
        frame.BlocksPointer = false;
        this.Inactive().With(_highlight).Holding(frame);
    }

    private static float Pulse => float.Lerp(1, PulseScale, ((float)Math.Sin(4 * Time.SinceStart) + 1) * 0.5f);

    /// <summary>Gives a round button of that size a sunny ring.</summary>
    public static OnboardingButtonHighlight Around(ISceneNode button, float size)
    {
        var highlight = new OnboardingButtonHighlight(Icons.Image(Content.Sprite("ui/footer.svg#ring"), size * 1.5f));
        button.Holding(highlight);
        highlight.Owner.SiblingIndex = 0;
        return highlight;
    }

    public override void Show()
    {
        Hide();
        Owner.Active = true;
    }

    public override void Hide() => Owner.Active = false;

    // Not in Show, because its button may only appear later.
    protected override void OnEnable() => Restart(ref _animation, GrowAndThrob());

    private IEnumerable<Wait> GrowAndThrob()
    {
        _highlight.SortingOrder = SortingOrders.Footer;
        yield return Wait.For(
            Tween.Over(GrowSeconds, amount => this.Scaled(float.Lerp(StartScale, Pulse, amount)), Curves.Overshoot));

        _highlight.SortingOrder = SortingOrders.Popup;
        while (true)
        {
            Transform.Scale = new Vector2(Pulse);
            yield return Wait.NextFrame;
        }
    }
}
