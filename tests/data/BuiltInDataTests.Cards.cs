/*
 * Checks the card game's data for consistency: the difficulty of each round, and the prizes and
 * retry prices of PrizeList. Both tests load the data afresh and go through it entry by entry.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    [Fact]
    public void The_card_ladder_has_an_opponent_for_each_rung_and_asks_the_prices_that_it_shows()
    {
        var (rounds, prizes) = (DragonCardsData.Load().Rounds, PrizeList.Load());
        ForEach(rounds.Index(), rung => $"rung {rung.Index}", rung =>
        {
            var (round, index) = (rung.Item, rung.Index);
            // With the next line, this holds 0 <= MinDifficulty <= MaxDifficulty <= 1.
            Assert.InRange(round.MinDifficulty, 0, round.MaxDifficulty);
            Assert.InRange(round.MaxDifficulty, round.MinDifficulty, 1);
            Assert.InRange(round.PanicChance, 0, 0.5f);
            // The retry price stands in both the round and the prize list, and the two must agree.
            Assert.Equal(new Money(round.RetryCostType, round.RetryCost), prizes.GetRetryCost(index, out _));
        });
    }

    [Fact]
    public void The_card_prizes_can_be_paid_and_the_last_are_decorations_that_only_the_cards_give()
    {
        var prizes = PrizeList.Load();
        // The least must be below the most, so a range of 5 to 5 fails.
        Assert.All(
            [(prizes.MinRound1, prizes.MaxRound1, prizes.TypeRound1), (prizes.MinRound2, prizes.MaxRound2, prizes.TypeRound2)],
            rung => Assert.True(rung is { Item1: > 0, Item3: CurrencyType.Acorn or CurrencyType.GoldAcorn } && rung.Item1 < rung.Item2));
        Assert.All(Enumerable.Range(0, 3), round => Assert.True(
            Profile.Currency.CanAfford(0, prizes.GetRetryCost(round, out _).Type) && prizes.GetRetryCost(round, out _).Amount > 0));
        ForEach(prizes.Prizes, prize => prize.Id, prize =>
        {
            Assert.Equal(PlacementType.Item, prize.PlacementType);
            // CanBeBought turns down Promo, which keeps these prizes out of the shop.
            Assert.Equal(TraderId.Promo, Data.GetItemData(prize.Id)!.Price.Trader);
        });
    }
}
