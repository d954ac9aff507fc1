/*
 * Shows the memento over a dimmed page and waits for the player to keep it. LevelDisplay calls
 * SetCreature before Show, so that the picture, text and confirm action are in place, and the
 * confirm action it passes runs Hide. Window and fade share one tween, Pop, played forwards or
 * backwards.
 */
namespace Tamsel.UserInterface;

/// <summary>Hands over the memento of a creature that has become a friend for good.</summary>
public sealed class FullFriendshipDialog : Component
{
    private const float Duration = 0.2f;

    private static readonly Curve MementoCurve = Curves.OvershootTo(1.2f);

    private readonly PaperShape _window = Panels.Titled("STRING_UI_FRIENDSHIP_TITLE", width: 820);
    private readonly Image _memento = Icons.Image(null, 330);
    private readonly Label _creatureText = Labels.Body();
    private readonly SquishyButton _confirm = Buttons.Primary("STRING_UI_FRIENDSHIP_KEEP").Named("KeepMemento");
    private readonly ParticleEffect _particles = Sparkles.Confetti();
    private readonly Group _group = new();
    private Action? _onConfirm;

    public FullFriendshipDialog()
    {
        // Subscribed once and read through the field, so SetCreature can swap the action without
        // handlers piling up on the button.
        _confirm.OnClick += () => _onConfirm?.Invoke();
        var stage = new ColorBox(Palette.Sky, cornerRadius: 210).Sized(420, 420)
            .Holding(Sparkles.Rays(460, Color.White), _memento);
        this.With(new Canvas { SortingOrder = SortingOrders.Celebration }, _group).Filling().Inactive().Holding(
            Panels.Dimming(), _window.At(0, -110).Holding(stage, _creatureText, _confirm), _particles.At(0, 100));
    }

    public void SetCreature(Creature creature, Action onConfirm)
    {
        (_memento.Sprite, _onConfirm) = (creature.Info.Memento, onConfirm);
        _creatureText.Text =
            LocalizationManager.Text("STRING_UI_FRIENDSHIP_MEMENTO").Replace("{0}", creature.Info.Name);
    }

    public IEnumerable<Wait> Show()
    {
        (Owner.Active, _group.Interactable) = (true, true);
        // Shrunk to nothing first, so the window opens without the memento, which then springs out
        // over 0.4 seconds.
        _memento.Scaled(0);
        yield return Wait.For(Pop(from: 0, to: 1));
        _particles.Play();
        App.AudioManager.PlaySound(UiSound.FriendshipJingleFinal);
        yield return Wait.For(_memento.Transform.ScaleTo(1, 2 * Duration, MementoCurve));
    }

    public IEnumerable<Wait> Hide()
    {
        // Set at the call, before the fade begins, so the button can't be used again while the
        // window closes. Show sets it back.
        _group.Interactable = false;
        return Pop(from: 1, to: 0).Then(HideQuick);
    }

    public void HideQuick() => Owner.Active = false;

    private IEnumerable<Wait> Pop(float from, float to) => Tween.Over(Duration, progress =>
    {
        // The alpha doubles as the input to the scale: closing at progress 0.25 gives 0.75, and
        // the window is scaled by the curve at 0.75.
        _group.Alpha = float.Lerp(from, to, progress);
        _window.Scaled(Curves.Overshoot.Evaluate(_group.Alpha));
    });
}
