/*
 * Keeps two counters in step with the wallet of the loaded profile. Enabling the component copies
 * the current amounts and subscribes to the wallet; from then on UpdateCurrency picks the counter
 * for each change and UpdateValue runs its number from the old amount to the new one, with sound.
 * RefreshFromProfile can also be called from outside to set both numbers at once, without
 * counting. Both counters share one looping sound source.
 */
namespace Tamsel.UserInterface;

/// <summary>The counters of acorns and gold acorns, which follow the wallet.</summary>
public sealed class MoneyDisplay : Component
{
    private const float CountSeconds = 1.5f;

    private readonly Counter _acorns = new(CurrencyType.Acorn, soundSuffix: "");
    private readonly Counter _goldAcorns = new(CurrencyType.GoldAcorn, soundSuffix: "-gold");
    private readonly SoundSource _audioSource = new() { Loops = true };
    private readonly Canvas _canvas = new();
    /// <summary>
    /// The wallet subscribed to in OnEnable. It is kept so that OnDisable unsubscribes from that
    /// same object, even if another profile has been loaded in between.
    /// </summary>
    private Currency? _wallet;

    public MoneyDisplay() =>
        this.With(_audioSource, _canvas).Holding(_acorns.At(-160, 0), _goldAcorns.At(160, 0));

    public Pulse AcornPulse => _acorns.Pulse;

    public Pulse GoldAcornPulse => _goldAcorns.Pulse;

    internal Transform AcornTarget => _acorns.Icon.Transform;

    internal Transform GoldAcornTarget => _goldAcorns.Icon.Transform;

    /// <summary>The header gives it its place, which is not on the bar.</summary>
    internal RewardAmount RewardAmount { get; } = new();

    /// <summary>Over a present's backdrop, so that what it pays is seen to arrive; otherwise with the header.</summary>
    public bool IsOverPresent
    {
        get => _canvas.SortingOrder is not null;
        // Null gives up the canvas's own order, and the getter reads that null back as "not over a
        // present".
        set => _canvas.SortingOrder = value ? SortingOrders.CountersOverPresent : null;
    }

    public void RefreshFromProfile()
    {
        // With no profile loaded, the counters keep what they last showed.
        if (App.LoadedProfile?.Currency is { } wallet)
        {
            _acorns.Value.SetValue(wallet.GetValue(CurrencyType.Acorn));
            _goldAcorns.Value.SetValue(wallet.GetValue(CurrencyType.GoldAcorn));
        }
    }

    public void ShowRewardPopup(Money reward) => RewardAmount.Show(reward);

    protected override void OnCreate() =>
        _audioSource.Group = App.AudioManager.GetParameter(AudioManager.Parameter.Ui).Group;

    protected override void OnEnable()
    {
        // Changes made while this was disabled raised no call here, so the amounts are read afresh
        // before listening again.
        RefreshFromProfile();
        _wallet = App.LoadedProfile?.Currency;
        _wallet?.OnCurrencyValueChanged += UpdateCurrency;
    }

    protected override void OnDisable() => _wallet?.OnCurrencyValueChanged -= UpdateCurrency;

    private void UpdateCurrency(CurrencyType type, int newValue, int oldValue)
    {
        // A level's reward may be paid in the very moment that the header goes.
        if (type is CurrencyType.Acorn or CurrencyType.GoldAcorn && Owner.IsActiveInScene)
        {
            Run(UpdateValue(type == CurrencyType.Acorn ? _acorns : _goldAcorns, oldValue, newValue));
        }
    }

    /// <summary>
    /// Counts over CountSeconds. From 100 to 140, an eased amount of 0.25 shows 110, and 1 lands
    /// exactly on 140. The rounding keeps fractions of an acorn off the counter.
    /// </summary>
    private IEnumerable<Wait> UpdateValue(Counter counter, int oldValue, int newValue)
    {
        // The direction picks the recording: 100 to 140 is "earned", 140 to 100 is "spent". The
        // suffix then selects the gold variant, as in "earned-gold".
        var sound = $"audio/effects/money/{(oldValue < newValue ? "earned" : "spent")}{counter.SoundSuffix}";
        _audioSource.Play(Content.Sound($"{sound}.ogg"));
        yield return Wait.For(Tween.Over(
            CountSeconds,
            amount => counter.Value.SetValue((int)Math.Round(double.Lerp(oldValue, newValue, amount))),
            Curve.EaseInOut));
        // The source loops, so the counting sound would run on without this stop. The closing
        // sound is played once after it.
        _audioSource.Stop();
        _audioSource.PlayOnce(Content.Sound($"{sound}-end.ogg"));
    }

    private sealed class Counter : Component
    {
        public Counter(CurrencyType type, string soundSuffix)
        {
            (Icon, SoundSuffix) = (Icons.Image(Icons.Of(type), 92), soundSuffix);
            // The icon, 92 wide and centred 100 left of the middle of a 292 wide plate, ends where
            // the number's left inset of 92 begins, so change these figures together.
            this.With(new PaperShape(Palette.Cream), Value, Pulse).Sized(292, 84).Holding(
                Icon.At(-100, 4), Value.TextField.Aligned(Anchors.Right).Filling(new Insets(92, 0, 30, 0)));
        }

        public Image Icon { get; }

        public string SoundSuffix { get; }

        public NumberDisplay Value { get; } = new(Labels.Number());

        public Pulse Pulse { get; } = new(duration: 0.16f);
    }
}
