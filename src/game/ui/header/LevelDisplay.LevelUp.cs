/*
 * Shows a gain of experience on the badge's ring and, for a new level, flies the badge to the
 * dialog and celebrates. OnXpGained queues the reward and starts the routine, which first waits
 * for the friendship part. Without a new level the routine calls Finish itself; with one, that is
 * left to OnConfirmLevelUp, after paying. Payment runs from the queue and not from the animation,
 * so PayRewards can also be called on pause, quit or disable.
 */
namespace Tamsel.UserInterface;

public sealed partial class LevelDisplay
{
    private const float FlightSeconds = 0.5f;
    private const float ScaleOnDialog = 2.4f;
    private const float NumberPopSeconds = 0.35f;

    // Owed from the moment that the level is reached, however much of its celebration is ever seen.
    private readonly Queue<Money> _owed = new();
    /// <summary>
    /// The reward on display. It decides which counter pulses, while payment goes by the queue.
    /// </summary>
    private Money _reward;
    /// <summary>
    /// Raised by a gain and lowered by Finish, so OnAnimationsFinished isn't raised again when
    /// OnDisable calls Finish with nothing pending.
    /// </summary>
    private bool _isAwaited;

    /// <summary>What reaching that level pays.</summary>
    public static Money RewardOf(PlayerLevelData level) => new(level.RewardCurrency, level.Reward);

    private void OnXpGained(PlayerLevelData level, float percentage, bool levelUp)
    {
        if (levelUp)
        {
            _owed.Enqueue(RewardOf(level));
        }

        _isAwaited = true;
        Run(AnimateLevelUp(level, percentage, levelUp));
    }

    private IEnumerable<Wait> AnimateLevelUp(PlayerLevelData level, float percentage, bool levelUp)
    {
        yield return Wait.Until(() => FriendshipAnimationFinished);
        // Lowered again so that a later gain waits for its own friendship part.
        FriendshipAnimationFinished = false;
        if (levelUp)
        {
            yield return Wait.For(Celebrate(level, percentage));
        }
        else
        {
            SetLevel(level.Value);
            yield return Wait.For(_progress.AnimateValue(percentage));
            Finish();
        }
    }

    private IEnumerable<Wait> Celebrate(PlayerLevelData level, float percentage)
    {
        // Off until the new level is on the badge, because confirming resets the animations.
        _levelUpDialog.Confirm.SetActive(false);
        yield return Wait.For(MoveAndScale());

        _reward = RewardOf(level);
        _levelUpDialog.Reward.SetValue(_reward);
        _levelUpDialog.Show(newLocation: App.DataManager.NewLocationLevels.Contains(level.Value) && AnyLocationLocked());
        App.AudioManager.PlaySound(UiSound.LevelingUpJingle);
        yield return Wait.For(_progress.AnimateValue(1));

        // Run doesn't hold up the sequence: the blink plays during the wait. From here to the new
        // number takes 1.2 + 0.4 + 0.2 = 1.8 seconds.
        Run(_progress.AnimateBlink(repetitions: 4, duration: 0.2f));
        yield return Wait.Seconds(1.2f);

        Run(_halo.Animate());
        InGameEvents.LevelUp();
        yield return Wait.Seconds(0.4f);

        _levelUpParticles.Play();
        _levelUpDialog.ThrowConfetti();
        yield return Wait.Seconds(0.2f);

        SetLevel(level.Value);
        Run(_value.Scaled(0).Transform.ScaleTo(1, NumberPopSeconds, Curves.OvershootTo(1.25f)));
        // The ring was filled to 1 for the old level. With a percentage of 0.3 it now drops to 0
        // and climbs to 0.3.
        _progress.SetValue(0);
        Run(_progress.AnimateValue(percentage));
        _levelUpDialog.Confirm.SetActive(true);
    }

    // Each of those levels opens one more place, so only who has every place already is not told of it.
    private static bool AnyLocationLocked() =>
        Enum.GetValues<LocationId>().Any(location => !App.Profile.UnlockedLocations.Contains(location));

    private IEnumerable<Wait> MoveAndScale()
    {
        // Lifts the badge to the rewards' layer before it moves; ResetAnimations clears this.
        _canvas.SortingOrder = SortingOrders.Rewards;
        var (start, scale) = (Transform.WorldPosition, Transform.Scale.X);
        return Tween.Over(FlightSeconds, Place, Curve.EaseInOut);

        void Place(float amount) => this.Scaled(float.Lerp(scale, ScaleOnDialog, amount)).Transform.WorldPosition =
            Vector2.Lerp(start, _levelUpDialog.BadgeTarget.WorldPosition, amount);
    }

    private void OnConfirmLevelUp()
    {
        PayRewards();
        var counter = _reward.Type == CurrencyType.Acorn ? _moneyDisplay.AcornPulse : _moneyDisplay.GoldAcornPulse;
        counter.StartPulsing(delay: 0, seconds: 0.5f);
        // Puts the badge back before Finish tells the listeners that all is over.
        ResetAnimations();
        Finish();
    }

    private void PayRewards()
    {
        // A reward leaves the queue as it is paid, so however many of the callers come here, it is
        // added once.
        while (_owed.TryDequeue(out var reward))
        {
            App.Profile.Currency.Add(reward);
            App.SaveProfile(immediate: true);
        }
    }

    private void Finish()
    {
        if (_isAwaited)
        {
            _isAwaited = false;
            OnAnimationsFinished?.Invoke();
        }
    }
}
