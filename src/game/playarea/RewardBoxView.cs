/*
 * Stages a present as a chain of timed routines. Show starts the endless Bounce loop, and either
 * Open puts its own routine in the same _animation slot, so the box is bouncing or opening but not
 * both. An opening runs OpenBox and Burst alongside itself, keeps time by its own waits, then
 * calls addReward and, after a pause, onComplete. It does not take the view down at the end: the
 * stage stays active until Hide is called. ResetBox undoes what an earlier hop or burst left
 * behind, so the same box can bounce again.
 */
using System.Globalization;

namespace Tamsel.PlayArea;

/// <summary>
/// A present that bounces until it is opened, then bursts: money flies to the header's counters, an item shows itself
/// with its name. The view pays nothing itself; the screen that shows it says what paying means.
/// </summary>
public sealed class RewardBoxView : View
{
    private const string Tag = "Reward Box View";
    /// <summary>
    /// The box, light, burst and motes share this height, and Hop adds its lift to it.
    /// </summary>
    private const float BoxY = -40;
    private const float ItemHold = 3;

    private readonly SceneObject _stage = new("Stage");
    private readonly ColorBox _background = new(Palette.Dusk) { BlocksPointer = false };
    private readonly Image _light = Picture("light");
    private readonly SceneObject _box = new("Box");
    private readonly Image _body = Picture("play-box");
    private readonly Image _lid = Picture("play-lid");
    private readonly Image _burst = Picture("burst");
    private readonly ParticleEffect _motes = Sparkles.Burst(Content.Sprite("ui/present.svg#mote"), count: 14, reach: 420);
    private readonly Image _missionIcon = new(null) { BlocksPointer = false, PreserveAspect = true };
    private readonly Label _missionName = Labels.Heading().Colored(Palette.Cream);
    private readonly SoundSource _audioSource = new();
    private readonly RewardBoxAnimationEventHandler _events;
    private Routine? _animation;
    /// <summary>
    /// Kept apart from _animation so that Bounce can time its sounds while the box moves.
    /// </summary>
    private Routine? _hop;
    /// <summary>
    /// Set by NotifyTap, read during the hold in OpenWithItem and cleared after it; a tap that
    /// comes before the hold skips it.
    /// </summary>
    private bool _screenTap;

    public RewardBoxView()
        : base(SortingOrders.Popup)
    {
        var light = new RewardSpotLightController(_light);
        _events = new RewardBoxAnimationEventHandler(light, _motes);
        WatchAdButton = Buttons.Primary("STRING_UI_PRESENT_WATCH", Icons.Postcard).Named("Watch");
        SkipAdButton = Buttons.Secondary("STRING_UI_PRESENT_SKIP").Named("Skip");
        // While it is up, the box cannot be clicked open.
        AdsUI = new SceneObject("Advert").Filling().Holding(
            new ColorBox(Color.Clear).Filling(),
            Panels.Paper(width: 860).Holding(
                Labels.Body("STRING_UI_PRESENT_OFFER"), Buttons.Row(SkipAdButton, WatchAdButton)).At(0, -560));
        MissionsUI = new SceneObject("Prize").Filling().Holding(
            _missionIcon.Sized(460, 460).At(0, 160), _missionName.Sized(900, 0).At(0, -180));
        _box.Holding(_body.At(0, -90), _lid.At(0, 100)).At(0, BoxY);
        _stage.Holding(
            _background.Filling(),
            _light.Sized(1100, 1100).At(0, BoxY),
            _burst.Sized(1000, 1000).At(0, BoxY),
            _box,
            _motes.At(0, BoxY),
            MissionsUI,
            AdsUI,
            ScreenLock.Filling());
        this.With(_audioSource, light, _events).Holding(_stage.Filling());
        _burst.Owner.Active = false;
        MissionsUI.Active = false;
        // Makes the play-area colours the default and blends the backdrop, which was created as
        // plain Dusk.
        SetPlayAreaRewardColor();
    }

    /// <summary>The interval between two bounces, in seconds.</summary>
    public (float Min, float Max) BounceInterval { get; init; } = (1.5f, 2.5f);

    /// <summary>The box appears this long after it is shown, in real seconds.</summary>
    public float RewardAppearanceDelay { get; init; } = 0.7f;

    /// <summary>
    /// Sets when the burst comes, less a fixed lead: 1 - 0.7 = 0.3 seconds for money, 1 - 0.2 = 0.8
    /// for an item. Keep it at 0.7 or more so that neither wait is negative.
    /// </summary>
    public float InitialDelay { get; init; } = 1;

    /// <summary>
    /// Only its excess over InitialDelay is used, as the pause between addReward and onComplete: 2
    /// - 1 = 1 second. At or below InitialDelay there is no pause.
    /// </summary>
    public float AnimationCompleteTime { get; init; } = 2;

    public float MissionIconScaleDuration { get; init; } = 0.4f;

    public float MissionNameScaleDuration { get; init; } = 0.3f;

    /// <summary>The box is on screen.</summary>
    public bool IsShown => _stage.Active;

    public SceneObject AdsUI { get; }

    public BasicButton WatchAdButton { get; }

    public BasicButton SkipAdButton { get; }

    public SceneObject MissionsUI { get; }

    /// <summary>Keeps the player's clicks off the page while an advert plays.</summary>
    public ScreenLock ScreenLock { get; } = new();

    public void Hide()
    {
        // The callbacks are called from inside this routine, so one that it has not reached yet
        // will not run once it is stopped.
        _animation?.Stop();
        _stage.Active = false;
        RaiseCounters(false);
    }

    public void Show()
    {
        _stage.Active = true;
        RaiseCounters(true);
        Restart(ref _animation, Bounce());
    }

    public void Open(Money reward, Action? addReward, Action? onComplete) =>
        Restart(ref _animation, OpenWithMoney(reward, addReward, onComplete));

    /// <summary>Holds up what the present held, with how many when there is more than one.</summary>
    public void Open(ItemInfo item, Action? addReward, Action? onComplete, int quantity = 1) =>
        Restart(ref _animation, OpenWithItem(item, quantity, addReward, onComplete));

    /// <summary>Cuts short the moment that an item is held up to be seen.</summary>
    public void NotifyTap() => _screenTap = true;

    public void SetPlayAreaRewardColor() => Apply("play", Palette.Lake);

    public void SetDailyRewardColor() => Apply("daily", Palette.Berry);

    public void SetMissionPrizeColor() => Apply("mission", Palette.Pine);

    // The backdrop covers the header too, but for the counters that the present pays into.
    protected override void OnDisable() => RaiseCounters(false);

    /// <summary>
    /// The header is looked up on each call; with none in the scene this does nothing.
    /// </summary>
    private static void RaiseCounters(bool raised) => Scenes.Find<PageHeader>()?.MoneyDisplay.IsOverPresent = raised;

    private static Image Picture(string part) =>
        new Image(Content.Sprite($"ui/present.svg#{part}")) { BlocksPointer = false, PreserveAspect = true }
            .AtNativeSize();

    private static IEnumerable<Wait> Scale(Component element, Curve curve, float duration, float from, float to)
    {
        var target = element.Transform;
        // The starting size is set before the element is switched on, so that it does not appear
        // for a frame at its old size.
        target.Scale = new Vector2(from);
        element.Owner.Active = true;
        for (var t = 0f; t < 1; t += Time.Delta / duration)
        {
            target.Scale = new Vector2(float.Lerp(from, to, curve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        // The loop ends once t reaches 1 without drawing that step, so the final size is set here
        // exactly.
        target.Scale = new Vector2(to);
    }

    private void Apply(string scheme, Color background)
    {
        _body.Sprite = Content.Sprite($"ui/present.svg#{scheme}-box");
        _lid.Sprite = Content.Sprite($"ui/present.svg#{scheme}-lid");
        // The colour lies 35% of the way from Dusk to that of the scheme, and is 82% opaque so
        // that the page still shows faintly.
        _background.Color = Color.Lerp(Palette.Dusk, background, 0.35f).WithAlpha(0.82f);
    }

    private IEnumerable<Wait> Bounce()
    {
        ResetBox();
        // ResetBox switches the box on, so hiding it has to come after the reset.
        _box.Active = false;
        yield return Wait.RealSeconds(RewardAppearanceDelay);
        _box.Active = true;
        _events.EnableLight();
        while (true)
        {
            App.AudioManager.PlaySound(UiSound.PresentThud);
            Restart(ref _hop, Hop());
            yield return Wait.Seconds(0.4f);
            App.AudioManager.PlaySound(UiSound.PresentDropThud);
            // The drawn interval runs from hop to hop and 0.4 of it has already passed: a draw of
            // 2 leaves 1.6 seconds. BounceInterval.Min should therefore not go below 0.4.
            yield return Wait.Seconds(Dice.Range(BounceInterval.Min, BounceInterval.Max) - 0.4f);
        }
    }

    // Squashes, jumps and lands.
    private IEnumerable<Wait> Hop()
    {
        var box = _box.Transform;
        yield return Wait.For(Tween.Over(0.4f, t =>
        {
            // Half a sine wave, from 0 up to 1 and back: at t = 0.5 the box stands at -40 + 70 =
            // 30, scaled to 0.94 by 1.08.
            var height = MathF.Sin(t * MathF.PI);
            box.Position = new Vector2(0, BoxY + height * 70);
            box.Scale = new Vector2(1 - height * 0.06f, 1 + height * 0.08f);
        }));
        box.Position = new Vector2(0, BoxY);
        box.Scale = Vector2.One;
    }

    private void ResetBox()
    {
        // A hop still under way would move the box again after it has been put back.
        _hop?.Stop();
        _box.Active = true;
        _box.Transform.Position = new Vector2(0, BoxY);
        _box.Transform.Scale = Vector2.One;
        _lid.Owner.Active = true;
        // This is relative to the box and must match the lid's place in the constructor.
        _lid.Transform.Position = new Vector2(0, 100);
        _lid.Transform.Rotation = 0;
        _lid.Color = Color.White;
        _body.Color = Color.White;
        _burst.Owner.Active = false;
    }

    // The lid flies off and the box shakes; then the light bursts out.
    private IEnumerable<Wait> OpenBox()
    {
        ResetBox();
        var lid = _lid.Transform;
        // Two full swings of 6 either way. The sine ends at zero and leaves the box upright, which
        // matters because ResetBox does not touch the box's rotation.
        yield return Wait.For(Tween.Over(0.25f, t => _box.Transform.Rotation = MathF.Sin(t * MathF.PI * 4) * 6));
        yield return Wait.For(Tween.Over(0.45f, t =>
        {
            lid.Position = new Vector2(t * 160, 100 + t * 520);
            lid.Rotation = -t * 40;
            _lid.Color = Color.White.WithAlpha(1 - t);
        }, Curve.EaseOut));
    }

    private IEnumerable<Wait> Burst()
    {
        _burst.Owner.Active = true;
        _events.StartMotes();
        yield return Wait.For(Tween.Over(0.6f, t =>
        {
            _burst.Transform.Scale = new Vector2(0.4f + t * 0.9f);
            _burst.Transform.Rotation = t * 30;
            // Squaring t keeps the burst bright for longer than the body: halfway through, the
            // burst is at 0.75 and the body at 0.5.
            _burst.Color = Color.White.WithAlpha(1 - (t * t));
            _body.Color = Color.White.WithAlpha(1 - t);
        }));
        _burst.Owner.Active = false;
        _box.Active = false;
    }

    private IEnumerable<Wait> OpenWithMoney(Money reward, Action? addReward, Action? onComplete)
    {
        // OpenBox takes 0.25 + 0.45 = 0.7 seconds and is not waited for: by default the money
        // bursts out at 0.3, when the lid has only just begun to lift.
        Run(OpenBox());
        // The 0.7 is the sum of the two fixed waits below, so addReward comes at 0.3 + 0.2 + 0.5 =
        // 1 second, which is InitialDelay.
        yield return Wait.Seconds(InitialDelay - 0.7f);

        Run(Burst());
        // Without a header the flight and the popup are skipped, but the sounds and callbacks
        // still follow.
        if (Scenes.Find<PageHeader>() is { } header)
        {
            var particles = header.AcornParticles;
            // Any currency other than gold acorns flies to the plain acorn counter.
            var gold = reward.Type == CurrencyType.GoldAcorn;
            particles.Transform.Position = Vector2.Zero;
            particles.SetTarget(gold ? header.GoldAcornTarget : header.AcornTarget);
            particles.SetCurrency(reward.Type);
            var pulse = gold ? header.MoneyDisplay.GoldAcornPulse : header.MoneyDisplay.AcornPulse;
            particles.Play(reward.Amount, pulse, showStars: true);
            header.MoneyDisplay.ShowRewardPopup(reward);
        }

        yield return Wait.Seconds(0.2f);
        App.AudioManager.PlaySound(UiSound.PresentFanfare);
        App.AudioManager.PlaySound(UiSound.PresentBang, _audioSource);
        yield return Wait.Seconds(0.5f);
        Call(addReward, "Tried to add reward but delegate was null", error: false);
        if (AnimationCompleteTime - InitialDelay > 0)
        {
            yield return Wait.Seconds(AnimationCompleteTime - InitialDelay);
        }

        Call(onComplete, "Tried to trigger on complete delegate, but it was null", error: false);
    }

    private IEnumerable<Wait> OpenWithItem(ItemInfo item, int quantity, Action? addReward, Action? onComplete)
    {
        TamselBundles.SetItemIconLarge(_missionIcon, item.Id);
        Run(OpenBox());
        // By default this is 0.8 seconds, just past the 0.7 that OpenBox takes, so the lid is gone
        // before the item appears.
        yield return Wait.Seconds(InitialDelay - 0.2f);

        Run(Burst());
        App.AudioManager.PlaySound(UiSound.PresentFanfare);
        App.AudioManager.PlaySound(UiSound.PresentBang, _audioSource);
        MissionsUI.Active = true;
        // The name stays off while the icon grows; Scale switches it on when its turn comes.
        _missionName.Owner.Active = false;
        yield return Wait.For(Scale(_missionIcon, Curves.Overshoot, MissionIconScaleDuration, 0.4f, 1));

        var name = item.Name.ToUpperInvariant();
        _missionName.Text = quantity > 1 ? string.Create(CultureInfo.InvariantCulture, $"{quantity} × {name}") : name;
        yield return Wait.For(Scale(_missionName, Curves.Overshoot, MissionNameScaleDuration, 0, 1));

        // The count reaches 1 after ItemHold seconds, unless a tap ends it sooner.
        for (var held = 0f; held < 1 && !_screenTap; held += Time.Delta / ItemHold)
        {
            yield return Wait.NextFrame;
        }

        _screenTap = false;
        // The icon shrinks alongside the name and is not waited for: by default it takes 0.4
        // seconds against 0.3, and ends during the pause before onComplete.
        Run(Scale(_missionIcon, Curve.Linear, MissionIconScaleDuration, 1, 0));
        yield return Wait.For(Scale(_missionName, Curve.Linear, MissionNameScaleDuration, 1, 0));
        Call(addReward, "Tried to add reward but delegate was null", error: true);
        if (AnimationCompleteTime - InitialDelay > 0)
        {
            yield return Wait.Seconds(AnimationCompleteTime - InitialDelay);
        }

        Call(onComplete, "Tried to trigger on complete delegate, but it was null", error: true);
    }

    /// <summary>
    /// A missing callback is logged and the sequence goes on: as an error for an item, as a warning
    /// for money.
    /// </summary>
    private static void Call(Action? callback, string complaint, bool error)
    {
        if (callback is not null)
        {
            callback();
        }
        else if (error)
        {
            Log.Error(Tag, complaint);
        }
        else
        {
            Log.Warning(Tag, complaint);
        }
    }
}
