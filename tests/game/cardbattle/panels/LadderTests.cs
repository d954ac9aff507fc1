/*
 * Checks the prize ladder: its buttons, its highlights and where each prize lies at each step. The
 * constructor gives it an opponent and the shipped prizes, shows it and lets half a second pass.
 * SetStep then drives most tests, with the step being the number of rungs already won. A prize
 * waits at its WinTargets spot until its rung is won and then belongs at the PrizeTargets spot of
 * the same index, at once or by animation.
 */
using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class LadderTests : PanelTest
{
    private readonly Ladder _ladder;
    private readonly PrizeList _prizes;

    public LadderTests()
    {
        _prizes = PrizeList.Load();
        _ladder = Show(new Ladder());
        _ladder.SetOpponent(Opponent());
        _ladder.SetPrizes(_prizes);
        _ladder.Show();
        StepSeconds(0.5f);
    }

    /// <summary>
    /// At step 0 nothing is won, so there is only play. Steps 1 and 2 offer both, and at 3, with
    /// the last rung won, only collecting is left.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    [InlineData(3, false, true)]
    public void Each_step_offers_what_can_be_done_there_and_points_at_the_prize_in_play(int step, bool play, bool collect)
    {
        _ladder.SetStep(step, animated: false);

        Assert.Equal((play, collect), (_ladder.PlayButton.Owner.Active, _ladder.CollectButton.Owner.Active));
        Assert.Equal((true, step == 3), (_ladder.IsPlayHighlighted, _ladder.IsCollectHighlighted));
        // The arrow marks the rung whose index equals the step, so at step 3 none has one.
        Assert.Equal(Enumerable.Range(0, Ladder.Rungs).Select(rung => rung == step), _ladder.Items.Select(item => item.ShowsArrow));
        for (var rung = 0; rung < Ladder.Rungs; rung++)
        {
            // At step 2, for example, prizes 0 and 1 lie in the column and prize 2 still waits at
            // its rung.
            var spot = rung < step ? _ladder.PrizeTargets[rung].Transform : _ladder.WinTargets[rung].Transform;
            AssertNear(spot.WorldPosition, _ladder.Items[rung].Transform.WorldPosition);
        }

        Assert.NotEqual("", _ladder.SpeechBubble);
    }

    [Fact]
    public void A_rung_just_won_carries_its_prize_into_the_column_and_play_lights_up_when_it_lands()
    {
        // Settling at step 1 first makes rung 1 the only new win. Prize 0 is in the column already
        // and must be there at the end as well.
        _ladder.SetStep(1, animated: false);

        _ladder.SetStep(2, animated: true);
        var prize = _ladder.Items[1];
        AssertNear(_ladder.WinTargets[1].Transform.WorldPosition, prize.Transform.WorldPosition, 0.01f);
        Assert.True(prize.ShowsSparkles);
        Assert.False(_ladder.IsPlayHighlighted);
        // At 0.4 seconds the prize has not landed, so play stays dark. A full second covers the
        // whole flight.
        StepSeconds(0.4f);
        Assert.False(_ladder.IsPlayHighlighted);
        StepSeconds(0.6f);

        AssertNear(_ladder.PrizeTargets[1].Transform.WorldPosition, prize.Transform.WorldPosition);
        Assert.True(_ladder.IsPlayHighlighted);
        Assert.False(prize.ShowsSparkles);
        AssertNear(_ladder.PrizeTargets[0].Transform.WorldPosition, _ladder.Items[0].Transform.WorldPosition);
    }

    [Fact]
    public void The_opponent_fits_its_circle_and_the_pointer_lies_clear_between_the_rung_number_and_the_prize()
    {
        _ladder.SetStep(1, animated: false);
        Step();

        AssertStandsInItsCircle(_ladder.Opponent!, _ladder);
        var prize = _ladder.Items[1];
        var pointer = prize.Owner.FindNamed("Pointer")!.Transform.WorldArea;
        var number = _ladder.WinTargets[1].Parent!.FindNamed("Rung Number")!.Transform.WorldArea;
        // Both checks compare edges in world space: the pointer must end before the prize begins
        // and begin after the number ends.
        Assert.True(pointer.Max.X <= prize.Transform.WorldArea.Min.X, "The prize covers its pointer.");
        Assert.True(pointer.Min.X >= number.Max.X, "The pointer lies under the rung's number.");
    }

    [Fact]
    public void Without_the_column_of_prizes_no_arrow_points_at_it()
    {
        _ladder.ToggleYourPrizes(false);
        // Step 0 would otherwise put an arrow on rung 0.
        _ladder.SetStep(0, animated: false);

        Assert.False(_ladder.ShowsYourPrizes);
        Assert.All(_ladder.Items, item => Assert.False(item.ShowsArrow));
    }

    [Fact]
    public void The_rungs_show_the_prizes_that_the_run_will_pay()
    {
        for (var rung = 0; rung < Ladder.Rungs; rung++)
        {
            var money = _prizes.GetReward(rung, out var item);
            var shown = _ladder.Items[rung];
            // A rung pays either an item, shown by its name in capitals with icon and rarity, or
            // money, shown as digits without them.
            Assert.Equal(item?.Name.ToUpperInvariant() ?? Labels.Digits(money.Amount), shown.Text);
            Assert.Equal((item is not null, item is not null), (shown.ShowsItemIcon, shown.ShowsRarity));
        }

        Assert.Equal(Icons.GoldAcorn, _ladder.Items[1].Icon);
    }

    [Fact]
    public void A_prize_that_the_game_has_no_data_for_still_shows_and_the_fault_is_reported()
    {
        var tile = _ladder.Items[2];

        // This item is built from a bare file, so its prize data is missing. The tile must stay
        // usable with an empty text, and the error must name the cause.
        tile.SetItem(new ItemInfo(new ItemFile(PlacementType.Item)), 2);

        Assert.Equal("", tile.Text);
        Assert.Contains(TakeErrors(), error => error.Contains("Ladder Item: No data for the prize", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_opponent_takes_the_place_of_the_last()
    {
        var first = _ladder.Opponent!;

        _ladder.SetOpponent(Opponent());
        // A frame passes before the old opponent is checked for being gone. The search below the
        // ladder then shows that only one is left.
        Step();

        Assert.False(first.IsAlive);
        Assert.Single(_ladder.Owner.FindAllBelow<OpponentProfile>());
    }
}
