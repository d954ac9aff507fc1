/*
 * Puts the table straight into the lost or won state and checks what the panel offers and what is
 * written to the profile. The constructor sits down, stamps a known last-run date and seed, and
 * starts counting ending events. Lose climbs to a rung and forces the loss. Tests then click a
 * price, go to the trade or let time pass. The date and seed tell a run that was retried from one
 * that was closed, and the counter shows whether a loss was booked twice.
 */
using Tamsel.DragonCards.States;
using GameOverPanel = Tamsel.DragonCards.UserInterface.GameOver;
using Guide = Tamsel.DragonCards.UserInterface.Guide;

namespace Tamsel.Tests;

/// <summary>A lost match: the retry offer, its countdown, and the trade that makes up a short purse.</summary>
public sealed class GameOverTests : DuelTest
{
    /// <summary>
    /// A retried run must still carry this date, and a run left to end must not, so tests compare
    /// against it in both directions.
    /// </summary>
    private readonly DateTime _lastRunEnded = new(2026, 2, 1, 8, 0, 0, DateTimeKind.Utc);
    private int _endings;

    public GameOverTests()
    {
        // Sitting down comes first, so that nothing it does to the profile can overwrite the date
        // and seed set after it.
        SitDown();
        Profile.DragonCards.LastGame = _lastRunEnded;
        Profile.DragonCards.Seed = 1234;
        InGameEvents.OnDragonCardsGameEnd += CountEnding;
    }

    private static GameOverPanel Panel => Controller.Ui.GameOver;

    public override void Dispose()
    {
        // Taken off before the base tears down, or the event would keep hold of this test object
        // and go on counting into it.
        InGameEvents.OnDragonCardsGameEnd -= CountEnding;
        base.Dispose();
    }

    [Fact]
    public void An_advert_that_fails_at_once_leaves_the_currency_price_with_a_countdown_that_runs_out_to_the_town()
    {
        Lose();
        Assert.True(Panel.RetryAdButton.Owner.Active);

        // Another postcard on show: the offered one can no longer be had, and says so before the click returns.
        Adverts.Show("other", _ => { });
        Click(Panel.RetryAdButton);
        Assert.Equal(["[ Error ] Ads Service: Ad failed to show"], TakeErrors());
        Assert.False(Panel.RetryAdButton.Owner.Active);
        Assert.True(Panel.RetryAcornsButton.Owner.Active);
        Assert.True(Panel.IsCountingDown);

        // The other postcard has to leave the screen first. The wait after it covers the
        // countdown, and the last StepUntil takes up whatever the change of scene needs.
        StepUntil(() => !Adverts.IsShowing);
        StepSeconds(10.5f);
        StepUntil(() => CurrentState is MapState { MapId: MapId.Town });
        // The date has moved off the constructor's value, so letting the offer lapse closed the
        // run.
        Assert.NotEqual(_lastRunEnded, Profile.DragonCards.LastGame);
    }

    [Fact]
    public void A_postcard_turned_down_leaves_the_currency_price_also_on_the_way_back_from_the_trade()
    {
        // With both purses empty the acorn price cannot be paid, so clicking it later must lead to
        // the trade and not to a new match.
        SetBalance(CurrencyType.Acorn, 0);
        SetBalance(CurrencyType.GoldAcorn, 0);
        Lose();
        Click(Panel.RetryAdButton);
        StepSeconds(1);
        // Goes through the screen, unlike Click, because the postcard is now on top and its own
        // button has to be the one hit.
        Tap(Scenes.FindAll<Button>().First(button => button.Owner.Name == "SkipPostcard"));
        StepUntil(() => !Adverts.IsShowing);
        StepSeconds(1);

        Assert.IsType<GameOver>(Current);
        Assert.False(Panel.RetryAdButton.Owner.Active);
        Assert.True(Panel.RetryAcornsButton.Owner.Active);
        Assert.True(Panel.IsCountingDown);

        // Short of acorns, the player goes to the trade from that price, and comes back to it.
        Click(Panel.RetryAcornsButton);
        StepUntil(() => CurrentState is PopupItemTradeState);
        PressBack();
        StepUntil(() => Current is GameOver);
        Step();
        Assert.False(Panel.RetryAdButton.Owner.Active);
        Assert.True(Panel.RetryAcornsButton.Owner.Active);

        // Filling the purse directly stands for a successful trade. The first rung's price is 15,
        // so 100 leaves 85.
        SetBalance(CurrencyType.Acorn, 100);
        Click(Panel.RetryAcornsButton);
        Step(2);
        Assert.IsType<StartGame>(Current);
        Assert.Equal(100 - 15, Balance(CurrencyType.Acorn));
    }

    [Fact]
    public void Only_the_offered_advert_watched_to_its_end_buys_the_retry_and_the_run_keeps_its_prizes_and_wait()
    {
        Lose();
        // This advert is not started from the retry button, so watching it to the end must leave
        // the table in the lost state.
        App.AdsManager.PlayVideo(AdsManager.InterstitialAd);
        StepUntil(() => !Adverts.IsShowing);
        Assert.IsType<GameOver>(Current);

        Click(Panel.RetryAdButton);
        StepUntil(() => !Adverts.IsShowing);
        Step(2);

        Assert.IsType<StartGame>(Current);
        // The round is still 0 and the attempt 1. The trade test below sees attempt 1 with no
        // retry made, so the loss raises it and the retry adds nothing.
        Assert.Equal((0, 1), (Game.Round, Game.Attempt));
        Assert.Equal((_lastRunEnded, 1234), (Profile.DragonCards.LastGame, Profile.DragonCards.Seed));
    }

    [Fact]
    public void Coming_back_from_the_trade_books_the_loss_once_and_shows_the_same_prizes_and_offer()
    {
        SetBalance(CurrencyType.Acorn, 0);
        SetBalance(CurrencyType.GoldAcorn, 0);
        Lose(rung: 2);
        // ToArray reads the texts now. A lazy query would be run at the final comparison, after
        // the trade, and would compare the panel with itself.
        var prizes = Panel.Items.Select(item => item.Text).ToArray();
        // Taken after the loss, so what is compared later is whether coming back from the trade
        // changes the date or seed again.
        var ended = (Profile.DragonCards.LastGame, Profile.DragonCards.Seed);

        Click(Panel.RetryAcornsButton);
        StepUntil(() => CurrentState is PopupItemTradeState);
        PressBack();
        StepUntil(() => Current is GameOver);
        Step();

        Assert.Equal(1, _endings);
        Assert.Equal(1, Game.Attempt);
        Assert.Equal(ended, (Profile.DragonCards.LastGame, Profile.DragonCards.Seed));
        Assert.Equal(prizes, Panel.Items.Select(item => item.Text));
        Assert.True(Panel.RetryAcornsButton.Owner.Active);
        Assert.True(Panel.IsCountingDown);
    }

    /// <summary>
    /// The third rung costs 60 and the purse holds 5, so 55 are missing. The trade takes 28 of the
    /// 30 gold acorns and brings 56 acorns: 5 + 56 - 60 leaves 1, and 30 - 28 leaves 2.
    /// </summary>
    [Fact]
    public void Acorns_traded_for_the_retry_pay_for_it_and_the_retried_run_is_the_one_that_was_lost()
    {
        SetBalance(CurrencyType.Acorn, 5);
        SetBalance(CurrencyType.GoldAcorn, 30);
        Lose(rung: 2);

        Click(Panel.RetryAcornsButton);
        StepUntil(() => CurrentState is PopupItemTradeState);
        ((PopupItemTradeState)CurrentState!).TradeItem();
        StepUntil(() => Current is GameOver);
        Step();
        Assert.True(Panel.IsCountingDown);
        // The trade only fills the purse. Paying takes a second click once the table is back in
        // the lost state.
        Click(Panel.RetryAcornsButton);
        Step(2);

        Assert.IsType<StartGame>(Current);
        Assert.Equal(1, _endings);
        Assert.Equal((1, 2), (Balance(CurrencyType.Acorn), Balance(CurrencyType.GoldAcorn)));
        Assert.Equal((_lastRunEnded, 1234), (Profile.DragonCards.LastGame, Profile.DragonCards.Seed));
    }

    [Fact]
    public void A_retried_match_dims_the_guide_s_arrows_again_whatever_the_last_one_left_lit()
    {
        var guide = Controller.Ui.Guide;
        guide.Show();
        // Lights arrows before the loss and gives them 30 frames to change, so that there is
        // something for the retried match to put back.
        guide.SetTutorialStep(3);
        Step(30);
        SetBalance(CurrencyType.Acorn, 100);
        Lose(rung: 2);

        Click(Panel.RetryAcornsButton);
        StepUntilState<PickCards>();
        Step(30);

        Assert.All(Enum.GetValues<Guide.ArrowId>(), arrow =>
            Assert.Equal(guide.GetBlendColor(arrow, guide.DefaultBlend), guide.GetArrowColor(arrow)));
    }

    [Fact]
    public void Time_away_with_a_visit_missed_leaves_the_offer_and_the_trade_where_they_were()
    {
        MapState.HasMadeInitialMissedCreatureCheck = true;
        SetBalance(CurrencyType.Acorn, 0);
        SetBalance(CurrencyType.GoldAcorn, 0);
        Lose(rung: 2);
        StepSeconds(3);

        // Three seconds before and two after leave the countdown running. If the five minutes away
        // counted, it would have run out.
        GoAwayAndMissAVisit(TimeSpan.FromMinutes(5));
        StepSeconds(2);
        Assert.IsType<GameOver>(Current);
        Assert.True(Panel.IsCountingDown);

        Click(Panel.RetryAcornsButton);
        StepUntil(() => CurrentState is PopupItemTradeState);
        GoAwayAndMissAVisit(TimeSpan.FromMinutes(5));
        StepSeconds(2);
        // Another state may come on top after the absence, so this waits for the trade to be the
        // current one before going back from it.
        StepUntil(() => CurrentState is PopupItemTradeState);
        PressBack();
        StepUntil(() => Current is GameOver);
        Step();

        Assert.Equal(1, _endings);
        Assert.True(Panel.IsCountingDown);
        StepSeconds(10.5f);
        StepUntil(() => CurrentState is MapState { MapId: MapId.Town });
    }

    [Fact]
    public void A_won_match_shows_the_prize_just_won_and_the_numbers_of_the_rungs_to_come()
    {
        // No round was added, so this is a win on the first rung: its prize is shown openly, and
        // the other two items are covered by the numbers 2 and 3.
        Controller.SetState(new GameOver(playerWon: true));
        Step(2);

        var first = Panel.Items[0];
        Assert.False(first.IsWhitedOut);
        Assert.NotEqual("", first.Text);
        Assert.Equal([true, true], Panel.Items.Skip(1).Select(item => item.IsWhitedOut));
        Assert.Equal(["2", "3"], Panel.Items.Skip(1).Select(item => item.WhiteOutIndex));
    }

    /// <summary>As a button hears a click: whatever lies over it, such as a postcard, is no matter here.</summary>
    private static void Click(BasicButton button)
    {
        // The button must lie under a canvas, whose camera goes into the event. Without one this
        // line fails.
        var camera = button.FindAbove<Canvas>()!.ShownBy;
        var point = MiddleOf(button);
        button.OnPointerClick(new PointerEvent(0, point, point, camera));
    }

    /// <summary>
    /// Counts wins and losses alike, whatever the round. The test framework makes a new object for
    /// each test, so the count starts at zero.
    /// </summary>
    private void CountEnding(bool playerWon, int round) => _endings++;

    /// <summary>Loses a match on a rung: the first allows a retry by advert, the third only for 60 acorns.</summary>
    private static void Lose(int rung = 0)
    {
        // Each call adds a round, so from a fresh table rung 2 means two wins and play on the
        // third rung. A second Lose in one test would climb on from there.
        for (var won = 0; won < rung; won++)
        {
            Game.NewRound();
        }

        Controller.SetState(new GameOver(playerWon: false));
        Step(2);
    }
}
