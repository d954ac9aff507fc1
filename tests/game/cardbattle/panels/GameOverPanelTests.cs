/*
 * Checks the panel shown when a run ends: which prizes are covered, what the sign says, which
 * retry offers remain and how the countdown behaves. The constructor supplies an opponent and the
 * prizes, and each test then calls Show with the result and the round before it touches the
 * countdown. The tests that pass a callback count its calls in _timeouts, which tells an ending
 * that comes once from one that comes twice or not at all.
 */
using Tamsel.DragonCards.Data;
using GameOver = Tamsel.DragonCards.UserInterface.GameOver;

namespace Tamsel.Tests;

public sealed class GameOverPanelTests : PanelTest
{
    private readonly GameOver _panel;
    private int _timeouts;

    public GameOverPanelTests()
    {
        _panel = Show(new GameOver());
        _panel.SetOpponent(Opponent());
        _panel.SetPrizes(PrizeList.Load());
    }

    /// <summary>
    /// A rung is covered when its index is above the round, so a loss in round 1 leaves rungs 0 and
    /// 1 bare and covers rung 2. The numbers are set on covered and bare rungs alike.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { false, true, true })]
    [InlineData(false, 1, new[] { false, false, true })]
    [InlineData(true, 2, new[] { false, false, false })]
    public void The_rungs_not_reached_are_covered_and_show_their_number(bool victory, int round, bool[] covered)
    {
        _panel.Show(victory, round);
        Step();

        Assert.Equal(covered, _panel.Items.Select(item => item.IsWhitedOut));
        Assert.Equal(["1", "2", "3"], _panel.Items.Select(item => item.WhiteOutIndex));
        Assert.Equal((victory, victory, victory), (_panel.IsVictory, _panel.ShowsVictoryParticles, _panel.Sign.ShowsDragon));
        Assert.Equal(victory ? "VICTORY!" : "BEATEN", _panel.Sign.Text);
    }

    [Fact]
    public void The_opponent_fits_its_circle()
    {
        _panel.Show(false, 0);
        Step();

        AssertStandsInItsCircle(_panel.Opponent!, _panel);
    }

    [Fact]
    public void A_win_takes_away_the_retry_that_a_loss_offered()
    {
        _panel.Show(false, 0);
        _panel.StartCountdown(null);
        // Switched on by hand, so that finding them off afterwards proves that Show with a win
        // turned them off.
        _panel.RetryAdButton.Owner.Active = _panel.AfterYouWatchAnAdvert.Active = true;

        _panel.Show(true, 1);

        Assert.False(_panel.RetryAdButton.Owner.Active || _panel.AfterYouWatchAnAdvert.Active);
        Assert.False(_panel.RetryAcornsButton.Owner.Active || _panel.ShowsCountdown);
    }

    [Fact]
    public void The_countdown_ticks_each_second_from_ten_and_ends_once()
    {
        _panel.Show(false, 0);
        _panel.StartCountdown(() => _timeouts++);
        var seen = new List<string>();
        for (var second = 0; second < 12; second++)
        {
            // The text is read before each second passes: 10 at the start, 0 on the eleventh
            // reading, and still 0 on the twelfth, with no second callback.
            seen.Add(_panel.CountdownText);
            StepSeconds(1);
        }

        Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "0", "0"], seen);
        Assert.Equal(1, _timeouts);
    }

    [Fact]
    public void A_stopped_countdown_never_ends()
    {
        _panel.Show(false, 0);
        _panel.StartCountdown(() => _timeouts++);
        StepSeconds(4);

        _panel.StopTimer();
        StepSeconds(12);

        Assert.Equal(0, _timeouts);
        Assert.False(_panel.ShowsCountdown);
    }

    [Fact]
    public void A_paused_countdown_waits_and_then_starts_over_for_the_same_ending()
    {
        _panel.Show(false, 0);
        _panel.StartCountdown(() => _timeouts++);
        StepSeconds(4);

        _panel.PauseTimer();
        // Twenty seconds would have run the clock out twice over, yet it must stay at 10 - 4 = 6.
        StepSeconds(20);
        Assert.Equal((0, "6"), (_timeouts, _panel.CountdownText));

        _panel.ResumeTimer();
        // Resuming twice must not leave two countdowns running, which would call the ending twice.
        _panel.ResumeTimer();
        Assert.Equal("10", _panel.CountdownText);
        // Ten seconds count from the resume: nothing at 9.5, the ending by 10.5. Carrying on from
        // 6 would have ended it already.
        StepSeconds(9.5f);
        Assert.Equal(0, _timeouts);
        StepSeconds(1);
        Assert.Equal(1, _timeouts);
    }
}
