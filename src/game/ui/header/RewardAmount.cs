/*
 * Shows an earned amount, such as "+25", which fades in, stays for a second, fades out and then
 * deactivates itself. It starts inactive, and Show wakes it for one run.
 */
namespace Tamsel.UserInterface;

/// <summary>Says for a moment how much has just been earned.</summary>
public sealed class RewardAmount : Component
{
    private const float FadeSeconds = 0.25f;
    private const float StaySeconds = 1;

    private readonly Group _group = new() { BlocksPointer = false };
    private readonly Label _value = Labels.Number(size: 88).Colored(Palette.Cream);
    private Routine? _animation;

    public RewardAmount()
    {
        var tag = new PaperShape(Palette.Pine).Sized(0, 132).With(new Row(gap: 0) { Padding = new(48, 0) });
        this.With(new Canvas { SortingOrder = SortingOrders.Rewards }, _group).Inactive()
            .Anchored(Anchors.Top).At(0, -520).Holding(tag.Holding(_value));
    }

    public void Show(Money money)
    {
        _value.Text = $"+{Labels.Digits(money.Amount)}";
        // Under an inactive parent the fade could not be seen, so the text is set but nothing is
        // started.
        if (Owner.Parent is { IsActiveInScene: true })
        {
            Owner.Active = true;
            // Restart replaces a fade still under way, so a second reward gets its full time and
            // the first run's Hide does not cut it short.
            Restart(ref _animation, _group.FadeInAndOut(FadeSeconds, StaySeconds, Curve.EaseOut).Then(Hide));
        }
    }

    // Or it would come back with the header, and never fade.
    protected override void OnDisable() => Hide();

    private void Hide() => Owner.Active = false;
}
