/*
 * Shows the result of a match and runs its retry clock. The constructor builds the whole tree
 * once, switched off; SetOpponent and SetPrizes fill it, Show turns it on for a win or a loss, and
 * Hide turns it off. The clock is a routine held in _timer that writes the seconds left and, at
 * zero, calls the action given to StartCountdown. StopTimer drops that action, while PauseTimer
 * keeps it for ResumeTimer. Show neither starts the clock nor turns on the retry buttons; both are
 * left to the caller.
 */
using System.Globalization;
using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// The end of a match: victory or defeat on the sign, the opponent's last word, the three prizes of the run with those
/// still out of reach covered, and after a defeat the offer of another go at the rung while the seconds run out.
/// </summary>
public sealed class GameOver : Component
{
    public const string VictoryParameter = "Victory";

    private readonly GameOverSign _sign = new();
    private readonly Label _speechBubbleText = Labels.Body().Colored(Palette.Ink);
    private readonly SceneObject _opponentMark = new("Opponent Mark");
    private readonly Animator _animator;
    private readonly LadderItem[] _items;
    private readonly ParticleEffect _victoryParticles = Sparkles.Confetti();
    private readonly ParticleEffect _victoryCardParticles;
    /// <summary>
    /// Seconds in a full countdown, from which a start and a resume both begin.
    /// </summary>
    private readonly float _countdown = 10;
    private readonly CurrencyDisplay _retryCost = new(84) { EnableColorChange = true };
    private readonly Label _retryCountdown;
    private readonly Label _retryCountdownShadow;
    private readonly BasicButton _retryAd;
    private readonly BasicButton _retryAcorns;
    private readonly SceneObject _afterYouWatchAnAdvert;
    private readonly SceneObject _onwards = Labels.Body("DC_GAMEOVER_ONWARDS").Aligned(Anchors.Center).Owner.Inactive();
    private readonly PaperShape _countdownDisc = new(Palette.Berry, cornerRadius: PaperShape.Round);
    /// <summary>
    /// Null before the first start, after a stop or a pause, and once the countdown has run out.
    /// </summary>
    private Routine? _timer;
    private double _timerStartTime;
    /// <summary>
    /// Seconds that were left at the last pause. ResumeTimer tests only whether this is above zero
    /// and does not count on from it.
    /// </summary>
    private double _timerPauseTime;
    private Action? _onTimerComplete;

    public GameOver()
    {
        // Slot i belongs to rung i, counted from 0, which FillPrizes and Show both rely on; only
        // the names count from 1.
        _items = [.. Enumerable.Range(0, Ladder.Rungs).Select(rung => new LadderItem().Named($"Prize Slot {rung + 1}"))];
        _victoryCardParticles = Sparkles.Burst(PanelArt.Named("mini-card"), count: 12, reach: 520);
        (_retryCountdown, _retryCountdownShadow) = PanelArt.Shadowed(72, Palette.Cream);

        _retryAd = Buttons.Primary("DC_GAMEOVER_RETRY_ADVERT", Icons.Postcard).Named("Retry Advert");
        _afterYouWatchAnAdvert = Labels.Small("DC_GAMEOVER_RETRY_ADVERT_NOTE").Aligned(Anchors.Center)
            .Sized(760, 70).Owner.Named("Advert Note");
        var price = new Row(gap: 24).Holding(Labels.Caption("DC_GAMEOVER_RETRY"), _retryCost);
        _retryAcorns = new SquishyButton().AsPill(Palette.Pine, price).Named("Retry Currency");

        var prizes = new Row(gap: 50).Sized(800, LadderItem.Size).Holding(_items);
        var sheet = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Sized(960, 1200).At(0, -120).Holding(
            new PaperShape(PanelArt.Felt, cornerRadius: PaperShape.Round).Named("Opponent Circle").Sized(240, 240)
                .At(-300, 370),
            _opponentMark.At(-300, 262).Scaled(0.6f),
            new Image(PanelArt.Named("bubble")) { BlocksPointer = false }.Sized(540, 200).At(140, 390)
                .Colored(Color.Lerp(Palette.Sky, Color.White, 0.55f))
                .Holding(_speechBubbleText.Filling(new Insets(70, 20, 30, 20))),
            Labels.Small("DC_GAMEOVER_PRIZES").Aligned(Anchors.Center).Sized(800, 60).At(0, 200),
            prizes.At(0, 40),
            new Column(gap: 14).Sized(800, 240).At(0, -270).Holding(_retryAd, _afterYouWatchAnAdvert, _retryAcorns),
            _onwards.Sized(800, 160).At(0, -300),
            _countdownDisc.Sized(150, 150).At(0, -490).Holding(_retryCountdownShadow.Filling()));

        _animator = new Animator("animations/dragon-cards-game-over.json");
        this.Named("Game Over").Filling().With(_animator).Inactive().Holding(
            _victoryParticles.At(0, 520), _victoryCardParticles.At(0, 240), sheet, _sign.At(0, 600));
    }

    public OpponentProfile? Opponent { get; private set; }

    public BasicButton RetryAdButton => _retryAd;

    public BasicButton RetryAcornsButton => _retryAcorns;

    public SceneObject AfterYouWatchAnAdvert => _afterYouWatchAnAdvert;

    public CurrencyDisplay RetryCostDisplay => _retryCost;

    public GameOverSign Sign => _sign;

    public IReadOnlyList<LadderItem> Items => _items;

    public string SpeechBubbleText => _speechBubbleText.Text;

    public string CountdownText => _retryCountdown.Text;

    public bool ShowsCountdown => _retryCountdownShadow.Owner.Active;

    public bool IsCountingDown => _timer is { IsDone: false };

    public bool ShowsVictoryParticles => _victoryParticles.Owner.Active && _victoryCardParticles.Owner.Active;

    /// <summary>
    /// Read back from the animator, so it tells what the last Show was given.
    /// </summary>
    public bool IsVictory => _animator.IsSet(VictoryParameter);

    public void SetOpponent(OpponentProfile opponent)
    {
        // Each call puts in a new copy, so the one before must be destroyed or two figures would
        // stand on the same mark. The caller's own profile is left alone.
        Opponent?.Owner.Destroy();
        Opponent = opponent.Copy();
        _opponentMark.Add(Opponent);
    }

    public void SetPrizes(PrizeList prizeList) => Ladder.FillPrizes(_items, prizeList);

    public void Show(bool victory, int round)
    {
        _sign.SetState(victory);
        Owner.Active = true;
        _animator.Set(VictoryParameter, victory);
        for (var i = 0; i < _items.Length; i++)
        {
            // The round counts from 0 like the slots: round 1 leaves slots 0 and 1 bare and covers
            // slot 2.
            _items[i].ToggleWhiteOut(round < i);
        }

        _victoryParticles.Owner.Active = _victoryCardParticles.Owner.Active = _onwards.Active = victory;
        if (victory)
        {
            // A win offers no retry; what a loss left on show goes.
            _retryAd.Owner.Active = _afterYouWatchAnAdvert.Active = _retryAcorns.Owner.Active = false;
            ShowCountdown(false);
            _victoryParticles.Play();
            _victoryCardParticles.Play();
        }
    }

    public void Hide() => Owner.Active = false;

    public void SetSpeechBubbleText(string message) => _speechBubbleText.Text = message;

    public void StartCountdown(Action? onComplete)
    {
        // An earlier countdown is stopped first, so that two routines never write to the same
        // label, and its action is replaced without being called.
        _timer?.Stop();
        _onTimerComplete = onComplete;
        ShowCountdown(true);
        _timer = Run(CountDown());
    }

    /// <summary>
    /// Ends the countdown for good: the action is forgotten without being called, and the disc
    /// disappears.
    /// </summary>
    public void StopTimer()
    {
        _timer?.Stop();
        _timer = null;
        _onTimerComplete = null;
        ShowCountdown(false);
    }

    public void PauseTimer()
    {
        _timer?.Stop();
        _timer = null;
        // Start plus length less now: begun at 100 and paused at 104, it gives 100 + 10 - 104 = 6.
        // The action and the disc stay as they are, which sets a pause apart from StopTimer.
        _timerPauseTime = _timerStartTime + _countdown - Time.SinceStart;
    }

    /// <summary>After a pause the whole countdown starts over, for the same ending.</summary>
    public void ResumeTimer()
    {
        // Does nothing while a countdown is still running, or if no time was left at the pause.
        if (_timerPauseTime > 0 && !IsCountingDown)
        {
            ShowCountdown(true);
            _timer = Run(CountDown());
        }
    }

    private void ShowCountdown(bool show) => _countdownDisc.Owner.Active = _retryCountdownShadow.Owner.Active = show;

    private IEnumerable<Wait> CountDown()
    {
        _timerStartTime = Time.SinceStart;
        // The time left is worked out afresh from the clock on each pass, so waits that run a
        // little long don't add up. The first pass writes 10 at once; a pass at 7.98 seconds left
        // writes 8.
        for (var left = _countdown; left > 0; left = (float)(_countdown - (Time.SinceStart - _timerStartTime)))
        {
            PanelArt.Write(_retryCountdown, _retryCountdownShadow, MathF.Round(left).ToString("0", CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds(1);
        }

        PanelArt.Write(_retryCountdown, _retryCountdownShadow, "0");
        // The action is copied and both fields cleared before the call, because the action may
        // itself start a new countdown. Clearing them afterwards would wipe out that new timer and
        // its action.
        var complete = _onTimerComplete;
        (_onTimerComplete, _timer) = (null, null);
        complete?.Invoke();
    }
}
