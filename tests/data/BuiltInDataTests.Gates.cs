using Tamsel.DragonCards.Data;
using Tamsel.PlayArea;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    [Fact]
    public void Every_visitor_can_be_drawn_by_what_a_player_can_buy()
    {
        var shop = Shop();
        ForEach(_game.CreatureData, row => row.CreatureId, row =>
        {
            var wanted = shop.Where(item => row.RequiredItems.Contains(item.ItemId)).ToList();
            Assert.True(row.RequiredItems.Length == 0 || wanted.Count > 0, "Nothing that it needs can be bought.");
            var best = BestScore(row, shop);
            Assert.True(best >= row.Boundaries.MinScore, $"The most it can score is {best}, below its {row.Boundaries.MinScore}.");
        });
    }

    [Fact]
    public void Every_item_can_be_had_and_none_is_offered_where_no_store_shows_it()
    {
        var prizes = PrizeList.Load().PrizeIds;

        // A mission prize counts only if some level draws it.
        var given = Data.MissionPrizes
            .Where(prize => prize.Weight > 0 && prize.MinPlayerLevel <= _game.PlayerLevelData.Length && prize.MaxPlayerLevel >= 1)
            .Select(prize => prize.Item)
            .OfType<string>()
            .ToHashSet();
        var shop = Shop();
        ForEach(_game.ItemData, item => item.ItemId, item =>
        {
            Assert.True(
                shop.Contains(item) || prizes.Contains(item.ItemId) || given.Contains(item.ItemId),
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

    // What the stores sell, and the wares of each child who can be drawn by that and by what the others sell.
    private List<ItemData> Shop()
    {
        var forSale = _game.ItemData.Where(CanBeBought).ToList();
        var shop = forSale.Where(item => item.Price.Trader is TraderId.BurlowTrader or TraderId.Food or TraderId.Plant).ToList();
        var children = _game.CreatureData.Where(row => row.GameChances.Gift > 0).ToList();
        for (var grown = true; grown;)
        {
            var open = children
                .Where(child => BestScore(child, shop) >= child.Boundaries.MinScore)
                .Select(child => KidStoreGame.TraderOf(child.CreatureId))
                .ToHashSet();
            var more = forSale.Where(item => open.Contains(item.Price.Trader) && !shop.Contains(item)).ToList();
            shop.AddRange(more);
            grown = more.Count > 0;
        }

        return shop;
    }

    // The most that it can score on its best day where it may come, with one of the things that it needs if any.
    private static float BestScore(CreatureData row, List<ItemData> shop)
    {
        var wanted = shop.Where(item => row.RequiredItems.Contains(item.ItemId)).ToList();

        // A lookout draws on the taste of every location of its map at once, and a thing that is one of a kind stands
        // in only one of them.
        return row.LookoutAvailability.IsLookoutCreature
            ? Enum.GetValues<LookoutId>().Where(row.LookoutAvailability.AppearsInLookout)
                .Select(lookout => (Lookout: lookout, Taken: new HashSet<ItemData>()))
                .Max(map => ScoreOnItsDay(row, Data.LocationList
                    .Where(location => SceneTools.GetLookout(location.Id) == map.Lookout)
                    .Select(location => BestTaste(row, location, shop, needed: null, map.Taken))
                    .Aggregate(new Taste(), (sum, taste) => sum + taste)))
            : Data.LocationList.Where(location => !row.ExcludedLocations.Contains(location.Id))
                .SelectMany(location => wanted.Count == 0
                    ? [BestTaste(row, location, shop, needed: null, [])]
                    : wanted.Select(item => BestTaste(row, location, shop, item, [])))
                .Select(taste => ScoreOnItsDay(row, taste))
                .DefaultIfEmpty(float.NegativeInfinity)
                .Max();
    }

    // The location's own taste, with each spot given what the creature likes most of all that is for sale and may be
    // placed on its days; a needed item takes one spot of its kind. Plants count fully grown. What is one of a kind is
    // left out once taken, and taken here.
    private static Taste BestTaste(
        CreatureData creature, Location location, List<ItemData> shop, ItemData? needed, HashSet<ItemData> taken)
    {
        var taste = new Taste() + Data.GetLocationData(location.Id)!.Taste;
        var placed = needed is null ? [] : new[] { needed };
        taken.UnionWith(placed.Where(item => item.Unique));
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
                .Where(item => !taken.Contains(item))
                .SelectMany(item => Enumerable.Repeat(item, item.Unique ? 1 : free))
                .Select(item => (Item: item, Score: AppearanceChance.GetAppearanceScore(item.Taste, creature.EffectsModifier)))
                .Where(pick => pick.Score > 0)
                .OrderByDescending(pick => pick.Score)
                .Take(free)
                .ToList();
            taken.UnionWith(choice.Select(pick => pick.Item).Where(item => item.Unique));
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
