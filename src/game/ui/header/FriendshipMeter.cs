/*
 * Shows a friendship gain in a window that flies between the level badge and its place at the top
 * of the page. LevelDisplay drives it in a fixed order: UpdateMeter fills in the old value, Show
 * brings the window out, SetProgress moves the bar, and Hide takes it back. The waits these return
 * must be run by the caller for anything to move.
 */
namespace Tamsel.UserInterface;

/// <summary>The window that grows out of the level badge to show a bond rising.</summary>
public sealed class FriendshipMeter : Component
{
    private const float AnimationDuration = 0.35f;

    private readonly PaperShape _window = new(Palette.Cream, cornerRadius: 56) { Lip = 10, BlocksPointer = false };
    private readonly Image _portrait = Icons.Image(null, 150);
    private readonly Label _name = Labels.Heading().Aligned(Anchors.Left);
    private readonly Label _gain = Labels.Number(size: 40).Colored(Palette.Berry).Aligned(Anchors.Right);
    private readonly ProgressBarLiner _progressBar = new(Palette.Coral, cornerRadius: 20) { AnimationSpeed = 0.12f };
    private readonly Image _heart = Icons.Image(Icons.Heart, 96);
    private readonly HaloEffect _halo = new(size: 520);
    private readonly ParticleEffect _haloParticles = Sparkles.Burst(Icons.Heart, count: 18, reach: 300);

    public FriendshipMeter()
    {
        // The pulse sits on this inner object and the flight scales the outer one, so the two
        // don't overwrite each other's scale.
        var content = new SceneObject("Content").With(Pulse).Holding(
            _window.Sized(820, 210),
            new ColorBox(Palette.Sky, cornerRadius: 85) { BlocksPointer = false }.Sized(170, 170).At(-300, 0),
            _portrait.At(-300, 0),
            _name.Sized(440, 80).At(30, 46),
            _gain.Sized(120, 60).At(314, 46),
            _progressBar.Sized(470, 40).At(45, -38),
            _halo.At(Heart),
            _haloParticles.At(Heart),
            _heart.At(Heart));
        this.With(new Canvas { SortingOrder = SortingOrders.Celebration }).Anchored(Anchors.Top).At(Rest)
            .Holding(content);
    }

    public Pulse Pulse { get; } = new(duration: 0.2f, scale: 1.03f);

    /// <summary>Where hearts fly to.</summary>
    public Transform Target => _heart.Transform;

    private static Vector2 Rest => new(0, -370);

    private static Vector2 Heart => new(330, -38);

    public void HideQuick() => Owner.Active = false;

    public void UpdateMeter(Sprite? portrait, string name, float initialValue, float targetValue, float maxValue)
    {
        (_portrait.Sprite, _name.Text) = (portrait, name.ToUpperInvariant());
        // The bar starts at the old share, such as 40 of 100 as 0.4, and SetProgress later moves
        // it on from there.
        _progressBar.SetValue(initialValue / maxValue);
        // From 40 to 52.5 reads "+12.5%". The difference is not divided by maxValue, so it is a
        // true percentage when that is 100, as LevelDisplay passes.
        _gain.Text = FormattableString.Invariant($"+{targetValue - initialValue:0.##}%");
    }

    public IEnumerable<Wait> Show(Transform levelTransform)
    {
        (Owner.Active, _gain.Owner.Active) = (true, false);
        // With no yield here, the window is switched on at the call itself, before the first step
        // of the tween.
        return Animate(levelTransform, from: 0, to: 1);
    }

    public IEnumerable<Wait> Hide(Transform levelTransform) => Animate(levelTransform, from: 1, to: 0).Then(HideQuick);

    public IEnumerable<Wait> SetProgress(float targetValue, float maxValue)
    {
        // A full bond gets the other jingle, and after the bar has filled come a blink and the
        // halo.
        var maxReached = targetValue >= maxValue;
        App.AudioManager.PlaySound(maxReached ? UiSound.FriendshipJingle : UiSound.FriendshipEarned);
        _gain.Owner.Active = true;
        yield return Wait.For(_progressBar.AnimateValue(targetValue / maxValue));
        if (maxReached)
        {
            yield return Wait.For(_progressBar.AnimateBlink(repetitions: 2, duration: 0.2f));
            _haloParticles.Play();
            yield return Wait.For(_halo.Animate());
        }
    }

    // At 0 it is a speck on the badge, and at 1 in its own place.
    private IEnumerable<Wait> Animate(Transform badge, float from, float to)
    {
        // Moving to the resting place first is what lets its world position be read; the tween
        // then sets the position anew.
        var rest = this.At(Rest).Transform.WorldPosition;
        return Tween.Over(AnimationDuration, Place, Curves.Glide);

        void Place(float amount)
        {
            // Hiding runs from 1 to 0, so an amount of 0.25 gives 0.75: three quarters of full
            // size, three quarters of the way out from the badge.
            var grown = float.Lerp(from, to, amount);
            this.Scaled(grown).Transform.WorldPosition = Vector2.Lerp(badge.WorldPosition, rest, grown);
        }
    }
}
