using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.States;

/// <summary>
/// The end of a match. A win moves the run a rung up and back to the ladder. A loss ends the run, unless the player
/// pays for another try at the rung, by advert or with currency, before a countdown runs out.
/// </summary>
public sealed class GameOver : DragonCardsState
{
    private const string Tag = "Dragon Cards";
    private const float VictoryTime = 2;

    private readonly bool _playerWon;

    // The run as it was before this loss ended it, for a retry to take back up.
    private readonly DateTime _prevGameTime;
    private readonly int _prevSeed;

    private double _startTime = -1;
    private bool _isComplete;
    private bool _timerPaused;

    // A loss is booked once, however often the state is entered again on the way back from the trade.
    private bool _lossBooked;
    private Action? _retryByAdvert;
    private Action? _retryWithCurrency;

    public GameOver(bool playerWon)
    {
        _playerWon = playerWon;
        var record = App.Profile.DragonCards;
        (_prevGameTime, _prevSeed) = (record.LastGame, record.Seed);
    }

    public override bool IsComplete => _isComplete || (_startTime >= 0 && Now - _startTime > VictoryTime);

    private UserInterface.GameOver Panel => Ui.GameOver;

    private OpponentProfile PanelOpponent => Panel.Opponent ?? Controller.Opponent;

    public override void OnEnter()
    {
        if (_lossBooked)
        {
            ShowAgain();
            return;
        }

        InGameEvents.DragonCardsGameEnded(_playerWon, Game.Round);
        App.AudioManager.PlayTrack(MusicTrack.DragonCardsMenu, useFade: true);
        Ui.Cards.ReturnAll();
        Ui.GameUi.Hide();
        Ui.Guide.Hide();
        Panel.SetSpeechBubbleText(_playerWon ? PanelOpponent.YouWin : PanelOpponent.YouLose);
        // A win shows the run's prizes too, the one just won uncovered, and not blank slots.
        Panel.SetPrizes(Ui.PrizeList);
        Panel.Show(_playerWon, Game.Round);
        Ui.Fade.Fade(this);
        if (!_playerWon)
        {
            ShowRetryButton(forceAcornPrice: false);
        }

        Game.Player.Reset();
        Game.Opponent.Reset();
        if (_playerWon)
        {
            Game.NewRound();
            NextState = new LadderState(showYourPrizes: true);
            _startTime = Now;
        }
        else
        {
            Game.NewAttempt();
            App.Profile.DragonCards.EndGame();
            _lossBooked = true;
            Ui.PageHeader.Show();
        }

        PanelOpponent.SetAnimation(
            _playerWon ? OpponentProfile.Animation.YouWinGame : OpponentProfile.Animation.YouLoseGame, loop: true);
    }

    public override void OnExit()
    {
        if (!_playerWon)
        {
            App.AdsManager.OnAdEvent -= OnAdComplete;

            // A countdown paused for the trade is already still, and keeps its ending for when it resumes.
            if (!_timerPaused)
            {
                Panel.StopTimer();
            }

            ClearRetryListeners();
        }

        Panel.Hide();
        Ui.Fade.ClearFade(this);
        App.SaveProfile();
        _isComplete = false;
    }

    public override string ToString() => "GameOver";

    /// <summary>Offers the retry of this rung, by advert where the rung allows one and one is ready, else for its price.</summary>
    public void ShowRetryButton(bool forceAcornPrice)
    {
        var cost = Ui.PrizeList.GetRetryCost(Game.Round, out var allowAd);
        var advert = !forceAcornPrice && allowAd && AdsManager.IsAdAvailable(AdsManager.PlacementAd);
        Panel.RetryAdButton.Owner.Active = advert;
        Panel.AfterYouWatchAnAdvert.Active = advert;
        Panel.RetryAcornsButton.Owner.Active = !advert;
        ClearRetryListeners();
        App.AdsManager.OnAdEvent -= OnAdComplete;
        if (advert)
        {
            App.AdsManager.OnAdEvent += OnAdComplete;
            _retryByAdvert = () =>
            {
                // Stopped first: an advert that fails at once starts a countdown of its own before this returns.
                Panel.StopTimer();
                App.AdsManager.PlayVideo(AdsManager.PlacementAd);
            };
            Panel.RetryAdButton.OnClick += _retryByAdvert;
        }
        else
        {
            _retryWithCurrency = () => OnClickRetryAcorn(cost);
            Panel.RetryAcornsButton.OnClick += _retryWithCurrency;
            Panel.RetryCostDisplay.SetValue(cost);
        }

        if (_timerPaused)
        {
            _timerPaused = false;
            if (App.Profile.Currency.CanAfford(cost))
            {
                Panel.StartCountdown(OnContinueTimeout);
            }
            else
            {
                Panel.ResumeTimer();
            }
        }
        else
        {
            Panel.StartCountdown(OnContinueTimeout);
        }
    }

    private void ShowAgain()
    {
        Panel.Show(victory: false, Game.Round);
        PanelOpponent.SetAnimation(OpponentProfile.Animation.YouLoseGame, loop: true);
        Ui.Fade.Fade(this);
        Ui.PageHeader.Show();

        // The trade is only reached from the price, so the player comes back to the price, not to a postcard again.
        ShowRetryButton(forceAcornPrice: true);
    }

    private void OnAdComplete(AdvertEvent evt, string placementId)
    {
        if (_isComplete || placementId != AdsManager.PlacementAd)
        {
            return;
        }

        if (!AdsManager.GrantsPrize(evt, placementId))
        {
            ShowRetryButton(forceAcornPrice: true);
            return;
        }

        InGameEvents.DragonCardsGameQuittedAndLose("retry_ad", Game.Round);
        Retry();
    }

    private void OnClickRetryAcorn(Money cost)
    {
        if (_isComplete)
        {
            return;
        }

        var wallet = App.Profile.Currency;
        if (wallet.CanAfford(cost))
        {
            wallet.Subtract(cost);
            App.SaveProfile();
            InGameEvents.DragonCardsGameQuittedAndLose("retry_money", Game.Round);
            Retry();
        }
        else if (cost.Type == CurrencyType.Acorn)
        {
            _timerPaused = true;
            Panel.PauseTimer();
            NextState = new MoneyTrading(cost, this);
            _isComplete = true;
        }
        else
        {
            // Only acorns can be made up by a trade; a short purse of anything else just says no.
            Log.Debug(Tag, "Cannot afford a retry for {0}", cost);
            App.AudioManager.PlaySound(UiSound.ButtonNegative);
        }
    }

    private void Retry()
    {
        RestartStartTime();
        NextState = new StartGame();
        _isComplete = true;
    }

    /// <summary>Takes back the loss's end of the run, so that the retried run keeps its prizes and its wait.</summary>
    private void RestartStartTime()
    {
        var record = App.Profile.DragonCards;
        (record.LastGame, record.Seed) = (_prevGameTime, _prevSeed);
        App.SaveProfile();
    }

    private void OnContinueTimeout()
    {
        if (_isComplete)
        {
            return;
        }

        App.StateMachine.SetState(MapState.Load(MapId.Town, SceneTransition.Type.Iris, animate: true));
        NextState = null;
        _isComplete = true;
    }

    private void ClearRetryListeners()
    {
        if (_retryByAdvert is not null)
        {
            Panel.RetryAdButton.OnClick -= _retryByAdvert;
        }

        if (_retryWithCurrency is not null)
        {
            Panel.RetryAcornsButton.OnClick -= _retryWithCurrency;
        }

        (_retryByAdvert, _retryWithCurrency) = (null, null);
    }
}
