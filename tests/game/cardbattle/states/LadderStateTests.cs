/*
 * Checks the two ways off the ladder, collecting and playing on, each tapped twice to show that
 * the second tap does nothing. Both tests start from a table that has just shown the ladder.
 */
using Tamsel.DragonCards.States;

namespace Tamsel.Tests;

public sealed class LadderStateTests : DuelTest
{
    public LadderStateTests() => SitDown();

    [Fact]
    public void Collecting_after_two_wins_pays_both_rungs_as_shown_ends_the_run_and_goes_to_the_town()
    {
        Profile.DragonCards.Seed = 77;
        var prizes = Controller.Ui.PrizeList;
        // Read before the wins, to compare with what is paid. The checks below count on acorns
        // from the first rung and gold acorns from the second.
        var first = prizes.GetReward(0, out _);
        var second = prizes.GetReward(1, out _);
        var (acorns, gold, items) = (Balance(CurrencyType.Acorn), Balance(CurrencyType.GoldAcorn), Profile.Inventory.Count);
        Game.NewRound();
        Game.NewRound();
        Controller.SetState(new LadderState(showYourPrizes: true));
        StepSeconds(1.5f);

        Tap(Controller.Ui.Ladder.CollectButton);
        // A second payment would add the amounts again and break the sums below.
        Tap(Controller.Ui.Ladder.CollectButton);

        Assert.Equal(acorns + first.Amount, Balance(CurrencyType.Acorn));
        Assert.Equal(gold + second.Amount, Balance(CurrencyType.GoldAcorn));
        Assert.Equal(items, Profile.Inventory.Count);
        Assert.Equal(TimeManager.Now, Profile.DragonCards.LastGame);
        Assert.NotEqual(77, Profile.DragonCards.Seed);
        StepUntil(() => CurrentState is MapState { MapId: MapId.Town });
    }

    [Fact]
    public void Play_starts_the_next_match_on_the_same_rung_once_however_often_it_is_clicked()
    {
        var plays = new List<(string, int)>();
        void Heard(string option, int round) => plays.Add((option, round));
        InGameEvents.OnDragonCardsGameQuitAndWin += Heard;
        StepSeconds(1.5f);

        Tap(Controller.Ui.Ladder.PlayButton);
        Tap(Controller.Ui.Ladder.PlayButton);
        // Removed before the checks, so that a failing one cannot leave the handler attached.
        InGameEvents.OnDragonCardsGameQuitAndWin -= Heard;

        Assert.Equal([("play_again", 0)], plays);
        Assert.IsType<StartGame>(Current);
    }
}
