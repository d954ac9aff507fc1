using Tamsel.DragonCards.Data;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    [Fact]
    public void Every_visitor_can_be_drawn_by_what_a_player_can_buy() => ForEach(_game.CreatureData, row => row.CreatureId, row =>
    {
        var shop = _game.ItemData.Where(CanBeBought).ToList();
        var lookouts = Enum.GetValues<LookoutId>().Where(row.LookoutAvailability.AppearsInLookout).ToList();
        var wanted = row.RequiredItems.Select(Data.GetItemData).OfType<ItemData>().Where(CanBeBought).ToList();
        Assert.True(row.RequiredItems.Length == 0 || wanted.Count > 0, "Nothing that it needs can be bought.");

        // A lookout draws on the taste of every location of its map at once.
        var best = row.LookoutAvailability.IsLookoutCreature
            ? lookouts.Max(lookout => ScoreOnItsDay(row, Data.LocationList
                .Where(location => SceneTools.GetLookout(location.Id) == lookout)
                .Select(location => BestTaste(row, location, shop, needed: null))
                .Aggregate(new Taste(), (sum, taste) => sum + taste)))
            : Data.LocationList.Where(location => !row.ExcludedLocations.Contains(location.Id))
                .SelectMany(location => wanted.Count == 0
                    ? [BestTaste(row, location, shop, needed: null)]
                    : wanted.Select(item => BestTaste(row, location, shop, item)))
                .Select(taste => ScoreOnItsDay(row, taste))
                .DefaultIfEmpty(float.NegativeInfinity)
                .Max();
        Assert.True(best >= row.Boundaries.MinScore, $"The most it can score is {best}, below its {row.Boundaries.MinScore}.");
    });

    [Fact]
    public void Every_item_can_be_had_and_none_is_offered_where_no_store_shows_it()
    {
        var prizes = PrizeList.Load().PrizeIds;
        var given = Data.MissionPrizes.Select(prize => prize.Item).OfType<string>().ToHashSet();
        ForEach(_game.ItemData, item => item.ItemId, item =>
        {
            Assert.True(
                CanBeBought(item) || prizes.Contains(item.ItemId) || given.Contains(item.ItemId),
                "Nobody sells it, and it is no prize.");
            Assert.NotEqual(Holiday.Winter, item.Holiday);

            // The main store sorts its tabs by type, and the perishable stores show only what grows or goes off.
            var kind = Data.ItemInfoList.Find(item.ItemId)!.PlacementType;
            Assert.True(
                item.Price.Trader switch
                {
                    TraderId.Food => kind == PlacementType.Food,
                    TraderId.Plant => kind == PlacementType.Plant,
                    TraderId.Promo => prizes.Contains(item.ItemId),
                    _ => kind == PlacementType.Item && item.Type != ItemType.None,
                },
                $"{item.Price.Trader} has no shelf for a {kind} of type {item.Type}.");
        });
    }

    // On sale somewhere, for acorns or gold acorns: in a store that shows its type, or from a child who visits.
    private static bool CanBeBought(ItemData item) =>
        item.Price.Trader is not TraderId.Promo and not TraderId.All
        && item.Price.Type is CurrencyType.Acorn or CurrencyType.GoldAcorn
        && (item.Type != ItemType.None || item.Price.Trader is TraderId.Food or TraderId.Plant);

    // The location's own taste, with each spot given what the creature likes most of all that is for sale and may be
    // placed on its days; a needed item takes one spot of its kind. Plants count fully grown.
    private static Taste BestTaste(CreatureData creature, Location location, List<ItemData> shop, ItemData? needed)
    {
        var taste = new Taste() + Data.GetLocationData(location.Id)!.Taste;
        var placed = needed is null ? [] : new[] { needed };
        taste = placed.Aggregate(taste, (sum, item) => sum + item.Taste);
        foreach (var (kind, spots) in new[]
        {
            (PlacementType.Item, location.ItemHotSpotCount),
            (PlacementType.Food, location.FoodHotSpotCount),
            (PlacementType.Plant, location.PlantHotSpotCount),
        })
        {
            var free = spots - placed.Count(item => KindOf(item) == kind);
            var choice = shop
                .Where(item => KindOf(item) == kind && (item.Holiday == Holiday.Any || item.Holiday == creature.Holiday))
                .Where(item => !(item.Unique && placed.Contains(item)))
                .SelectMany(item => Enumerable.Repeat(item, item.Unique ? 1 : free))
                .Select(item => (Item: item, Score: AppearanceChance.GetAppearanceScore(item.Taste, creature.EffectsModifier)))
                .Where(pick => pick.Score > 0)
                .OrderByDescending(pick => pick.Score)
                .Take(free);
            taste = choice.Aggregate(taste, (sum, pick) => sum + pick.Item.Taste);
        }

        return taste;
    }

    // With the best that the calendar gives on a day it may come.
    private static float ScoreOnItsDay(CreatureData creature, Taste taste)
    {
        var score = AppearanceChance.GetAppearanceScore(taste, creature.EffectsModifier);
        return Data.CalendarData.Bonuses
            .Where(bonus => creature.Weekday == Weekday.Any || bonus.Day == creature.Weekday)
            .Select(bonus => score + AppearanceChance.CalculateCalendarBoost(creature, bonus, score))
            .Append(score)
            .Max();
    }

    private static PlacementType KindOf(ItemData item) => Data.ItemInfoList.Find(item.ItemId)!.PlacementType;
}
