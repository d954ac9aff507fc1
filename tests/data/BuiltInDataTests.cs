/*
 * Checks the shipped tables against the catalogues, art, texts and enums that the game uses beside
 * them. The constructor starts the game and parses the game table into _game, and the tests
 * compare those rows with what the game itself holds in Data. Rows are mostly checked through
 * ForEach, which gathers the faults of all rows before it fails, while AssertSame, AssertAscending
 * and AssertTexts do the comparisons that recur. These helpers and TextKey are shared by the whole
 * class, so a change to one alters the tests on missions, names, visitors and the world as well.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Tamsel.Lookouts;

namespace Tamsel.Tests;

/// <summary>The tables, catalogues, art and texts that ship agree with each other and with what the rules need.</summary>
public sealed partial class BuiltInDataTests : GameTest
{
    /// <summary>
    /// The rows as the table gives them, to be set against the catalogues in Data.
    /// </summary>
    private readonly GameData _game;

    /// <summary>
    /// xunit builds a new instance for each test, so each starts the game and reads the table anew,
    /// and what one test does to _game is not seen by the next.
    /// </summary>
    public BuiltInDataTests()
    {
        Start();
        _game = FileManager.GameDataCache.Deserialize(Content.Text("GameData.json"))!;
    }

    private static DataManager Data => App.DataManager;

    [Fact]
    public void The_tables_have_no_member_that_the_game_would_pass_over()
    {
        // By default the serializer skips a member that it does not know, so a misspelt name would
        // leave its property at the default without a word. Disallow makes it throw instead. The
        // other settings are copied from the stored form, so that the tables are otherwise read by
        // the same rules.
        var strict = new JsonSerializerOptions(Json.Stored())
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };

        // The file is found by the name of the type, so the two have to be renamed together.
        Assert.All(
            [typeof(GameData), typeof(MissionData), typeof(CalendarData), typeof(Tamsel.DragonCards.Data.DragonCardsData)],
            type => JsonSerializer.Deserialize(Content.Text($"{type.Name}.json"), type, strict));
    }

    [Fact]
    public void Every_creature_has_its_row_its_art_and_its_texts()
    {
        // With the ids known to match on both sides, the lookup for each row below can count on
        // finding its creature.
        AssertSame(_game.CreatureData.Select(row => row.CreatureId), Data.CreatureInfoList.Select(info => info.Id));
        ForEach(_game.CreatureData, creature => creature.CreatureId, creature =>
        {
            var info = Data.CreatureInfoList.Find(creature.CreatureId)!;
            Assert.True(SafeFile.IsPlainName(info.Id), "Its photos could not be saved.");
            Assert.Equal(creature.CreatureType, info.File.Type);
            // The habit of breaking things is written twice, in the row and in the creature's own
            // file, and the two must agree.
            Assert.Equal(creature.Destructive, info.Personality.HasFlag(Personality.Destructive));
            Assert.NotNull(info.Memento);
            Assert.False(info.File.Art().Whole.Bounds.IsEmpty, "It has no art.");
            AssertTexts(info.File.NameKey(), info.File.DescriptionKey());
        });
        ForEach(Enum.GetValues<Weekday>().Except([Weekday.Any]), day => day, day => Assert.NotNull(Data.GetCreatureData(day)));
    }

    [Fact]
    public void Every_creature_can_come_and_pays_something() => ForEach(_game.CreatureData, creature => creature.CreatureId, creature =>
    {
        var (times, reward, games) = (creature.VisitTimes, creature.Reward, creature.GameChances);
        Assert.True(creature.Boundaries is { BaseScore: > 0, MaxAppearanceChance: > 0 });
        // One call checks both ends: a wait from 5 to 3 fails because 5 lies above 3, and one from
        // 0 fails because it lies below 1. The ranges below work alike.
        Assert.InRange(times.WaitMin, 1, times.WaitMax);
        Assert.InRange(times.VisitMin, 1, times.VisitMax);
        Assert.InRange(reward.AcornsMin, 1, reward.AcornsMax);
        Assert.InRange(reward.GoldAcornsMin, 1, reward.GoldAcornsMax);
        Assert.NotEqual(Holiday.Winter, creature.Holiday);
        Assert.All(creature.RequiredItems, item => Assert.NotEqual(TraderId.Promo, Data.GetItemData(item)?.Price.Trader));
        Assert.True(games.Gift == 0 || creature.CreatureType == CreatureType.Child, "Only children have a store.");
        if (!creature.LookoutAvailability.IsLookoutCreature)
        {
            // A roll as high as 0.999 must still land on a game, so the weights have to reach
            // almost to 1. Creatures of the lookouts are excused.
            Assert.NotEqual(GameType.None, games.GetGameType(0.999f));
        }
    });

    [Fact]
    public void Each_level_of_each_lookout_draws_its_own_great_visitor_and_nobody_comes_to_an_unbuilt_one()
    {
        var visitors = _game.CreatureData.Where(row => row.LookoutAvailability.IsLookoutCreature).ToList();
        foreach (var lookout in Enum.GetValues<LookoutId>())
        {
            var levels = LookoutFile.Load(lookout).Blueprints.Length;
            Assert.Equal(5, levels);
            // Catches a creature set to level 0 or 6, which the check below would miss, as it only
            // asks about levels 1 to 5.
            ForEach(
                visitors.Where(row => row.LookoutAvailability.AppearsInLookout(lookout)),
                row => row.CreatureId,
                row => Assert.InRange(row.LookoutAvailability.Level, 1, levels));
            // Single fails on none as well as on two, so each level of a lookout has exactly one
            // creature.
            ForEach(Enumerable.Range(1, levels), level => $"{lookout} {level}", level => Assert.Single(
                visitors, row => row.LookoutAvailability.AppearsInLookout(lookout) && row.LookoutAvailability.Level == level));
        }
    }

    [Fact]
    public void Every_item_has_its_row_its_art_and_its_texts()
    {
        AssertSame(_game.ItemData.Select(row => row.ItemId), Data.ItemInfoList.Select(info => info.Id));
        ForEach(_game.ItemData, item => item.ItemId, item =>
        {
            var info = Data.ItemInfoList.Find(item.ItemId)!;
            Assert.True(Content.Exists($"items/{item.ItemId}.svg"), "It has no art.");
            AssertTexts(info.File.NameKey(), info.File.DescriptionKey());
            Assert.True(item.ExclusiveCreature is null || Data.GetCreatureData(item.ExclusiveCreature) is not null);
            // Compares two truths, so it fails both ways: a holiday item without a holiday, and an
            // everyday item with one.
            Assert.Equal(item.Type == ItemType.Holiday, item.Holiday != Holiday.Any);
            // Each kind is held to what it runs on: food to a lifetime, a plant to a growing time,
            // both to their own trader. The price of food is not asked for, since some of it must
            // be free. A decoration needs a type and a price unless it comes from the promo
            // trader.
            Assert.True(info.PlacementType switch
            {
                PlacementType.Food => item is { LifeTime: > 0, Price.Trader: TraderId.Food },
                PlacementType.Plant => item is { GrowTime: > 0, Price.Trader: TraderId.Plant },
                _ => item is { Type: not ItemType.None, Price.Value: > 0 } or { Price.Trader: TraderId.Promo },
            });
        });
        // Each plant on sale needs one dead form, and no dead form may be left over for a plant
        // that is not sold.
        AssertSame(
            Data.GetItems(TraderId.Plant).Select(plant => plant.ItemId),
            _game.DeadPlantData.Select(plant => plant.PlantId));
    }

    [Fact]
    public void A_new_player_can_afford_the_tutorial_and_an_empty_wallet_still_buys_food()
    {
        var paper = Data.GetItemData(OnboardingService.LegalPaperItemId)!;
        // The cheapest other thing that the same trader sells for acorns all year round; the paper
        // itself is left out so that it is not paid for twice.
        var another = Data.GetItems(TraderId.BurlowTrader)
            .Where(item => item != paper && item is { Price.Type: CurrencyType.Acorn, Holiday: Holiday.Any })
            .MinBy(item => item.Price.Value)!;

        Assert.Equal((TraderId.BurlowTrader, ItemType.Play), (paper.Price.Trader, paper.Type));
        // The three prices are added up first, because affording each by itself does not mean
        // affording them together.
        Assert.True(Profile.Currency.CanAfford(
            (Money)paper.Price + Data.GetItemData(OnboardingService.SandwichId)!.Price + another.Price));
        Assert.NotNull(Data.GetCreatureData(OnboardingService.OmbryCreatureId));
        Assert.NotNull(Data.GetCreatureData(OnboardingService.PirrelCreatureId));
        Assert.Equal(nameof(GameType.Fuss), Data.FindMission(MissionManager.TutorialMissionId)!.Target);
        Assert.Contains(Data.GetItems(TraderId.Food), food => food.Price.Value == 0);
    }

    [Fact]
    public void Every_location_trader_and_achievement_exists()
    {
        Assert.Equal((8, 8, 13), (_game.LocationData.Length, Data.TraderList.Count, Data.Achievements.Count));
        AssertSame(Enum.GetValues<LocationId>(), _game.LocationData.Select(location => location.LocationId));
        ForEach(Data.LocationList, location => location.Id, location => AssertTexts(location.NameKey, location.DescriptionKey));
        ForEach(Data.LocationList, location => location.Id, location => Assert.True(
            location is { ItemHotSpotCount: >= 6 and <= 9, FoodHotSpotCount: 2, PlantHotSpotCount: 2 or 3 },
            $"It has {location.ItemHotSpotCount} decoration, {location.FoodHotSpotCount} food and {location.PlantHotSpotCount} plant spots."));

        // Compared in order, unlike the locations above: the traders must be listed as the enum
        // orders them.
        Assert.Equal(Enum.GetValues<TraderId>().Except([TraderId.All]), Data.TraderList.Select(trader => trader.Id));
        ForEach(Data.TraderList, trader => trader.Id, trader =>
        {
            Assert.NotEmpty(trader.MessageKeys);
            AssertTexts([trader.NameKey, .. trader.MessageKeys]);
            Assert.False(trader.Picture.Bounds.IsEmpty);
            Assert.Contains(Data.GetItems(trader.Id), item => !item.Unique);
        });

        AssertSame(Enum.GetValues<AchievementId>(), Data.Achievements.Select(achievement => achievement.Id));
        ForEach(Data.Achievements, achievement => achievement.Id, achievement =>
        {
            // The leading 0 makes the first target positive too. Targets of 10, 10 and 50 fail,
            // since each must be higher than the last.
            AssertAscending([0, achievement.Target1, achievement.Target2, achievement.Target3]);
            Assert.NotNull(Achievements.AchievementManager.GetAchievementKey(achievement.Id, 3));
        });
    }

    [Fact]
    public void Levels_ascend_and_each_has_missions_and_a_prize()
    {
        var levels = _game.PlayerLevelData;
        // The levels must count up from 1 without a gap and stand in that order in the table.
        Assert.Equal(Enumerable.Range(1, levels.Length), levels.Select(level => level.Value));
        Assert.Equal(0, levels[0].TotalXp);
        AssertAscending(levels.Select(level => level.TotalXp));
        // With 1 and the last level put at the ends, a level that opens a location must lie
        // strictly between them, and no two locations may share one.
        AssertAscending([1, .. Data.NewLocationLevels, levels.Length]);
        Assert.Equal(Data.LocationList.Count - 1, Data.NewLocationLevels.Count);
        ForEach(levels, level => $"level {level.Value}", level =>
        {
            // Enough that one is left while the player has a full list and the latest ones are resting.
            var open = ScheduleManager.FilterMissions(Data.Missions, level.Value, [], []);
            // The bound is strict: with a limit of 3 missions, at least 7 repeatable ones would
            // have to be open.
            Assert.True(open.Count(mission => mission.Repeatable) > 2 * MissionManager.MaxMissions);

            // The draw takes no level as an argument, so the player is first given the experience
            // at which this level begins.
            Profile.Xp = level.TotalXp;
            Assert.NotNull(MissionManager.GetRandomMissionPrize());
        });
        // A money prize passes at once; only the others are asked for a number above zero and an
        // item that the catalogue knows.
        ForEach(Data.MissionPrizes, prize => prize.Id, prize => Assert.True(
            prize.IsMoneyPrize || (prize.ItemNumber > 0 && Data.ItemInfoList.Find(prize.Item!) is not null)));
    }

    [Fact]
    public void Every_mission_has_a_text_and_a_target_that_counts()
    {
        Assert.Distinct(Data.Missions.Select(mission => mission.Id));
        ForEach(Data.Missions, mission => mission.Id, mission =>
        {
            // A missing text or target is also an error in the log, which fails the test.
            Assert.NotEmpty(MissionManager.LocalizeString(mission)!);
            Assert.InRange(mission.Value, 1, CollectionItem.MaxBond);
            // The first level must be within both the mission's own last level and the player's.
            // With 60 levels, a mission for levels 62 to 70 fails, because nobody would ever be
            // offered it.
            Assert.InRange(mission.MinPlayerLevel, 1, Math.Min(mission.MaxPlayerLevel, _game.PlayerLevelData.Length));
            Assert.True(Enum.IsDefined(mission.CreatureSpecies), "Its species must be written, if only as All.");
            Assert.NotEqual(nameof(GameType.Quiz), mission.Target);
        });
    }

    [Fact]
    public void The_calendar_is_whole_and_names_only_days_that_every_year_has()
    {
        var calendar = Data.CalendarData;
        AssertSame(Enum.GetValues<Weekday>().Except([Weekday.Any]), calendar.Bonuses.Select(bonus => bonus.Day));
        Assert.Equal(Enumerable.Range(1, 7), calendar.Rewards.Select(reward => reward.Day));
        // The three conditions are compared as one tuple, so a failure shows which of them did not
        // hold.
        Assert.All(calendar.Rewards, reward => Assert.Equal(
            (true, true, true),
            (reward.Type is CurrencyType.Acorn or CurrencyType.GoldAcorn,
                reward.AdType is CurrencyType.Acorn or CurrencyType.GoldAcorn,
                reward is { Amount: > 0, AdAmount: > 0 })));
        ForEach(calendar.Bonuses, bonus => bonus.Day, bonus =>
        {
            var info = DailyEventView.DailyEventDayInfo.Find(DailyEventView.DailyEventDayInfo.Week, bonus.Day)!;

            // The page names the day's kind and shows its creature, and the boost goes to that kind.
            Assert.Equal(bonus.CreatureSpecies, Data.GetCreatureData(bonus.Day)?.Species);
            Assert.Equal($"STRING_UI_CALENDAR_TYPE_{bonus.CreatureSpecies.ToString().ToUpperInvariant()}", info.TypeKey);
            AssertTexts(info.DayKey, info.EventKey, info.TypeKey);
            Assert.Equal(DailyEventDayView.PictureSize, info.DefaultPicture.Size.X, 1);
            Assert.False(info.Thumbnail.Bounds.IsEmpty);
        });
        AssertSame([Holiday.CNY, Holiday.DCFestival, Holiday.Summer], calendar.Holidays.Select(range => range!.Holiday));
        ForEach(calendar.Holidays, range => range!.Holiday, range =>
        {
            // A year without a leap day, so February ends at 28 and a range that starts or ends on
            // the 29th fails.
            const int commonYear = 2027;
            Assert.InRange(range!.StartDay, 1, DateTime.DaysInMonth(commonYear, range.StartMonth));
            Assert.InRange(range.EndDay, 1, DateTime.DaysInMonth(commonYear, range.EndMonth));
        });
    }

    [Fact]
    public void Whatever_is_paid_or_asked_has_a_place_in_the_wallet()
    {
        // Gathers the prices, level rewards, mission prizes and calendar rewards into one list, so
        // a new source of money has to be added here to be checked. An amount of 0 is allowed, as
        // free food needs it.
        Money[] sums =
        [
            .. _game.ItemData.Select(item => (Money)item.Price),
            .. _game.LocationData.SelectMany(place => new Money[] { place.Price1, place.Price2, place.EarlyPrice }),
            .. _game.PlayerLevelData.Select(level => new Money(level.RewardCurrency, level.Reward)),
            .. Data.MissionPrizes.Select(prize => prize.Money),
            .. Data.CalendarData.Rewards.SelectMany(day => new[] { day.Reward, day.AdReward }),
        ];

        Assert.DoesNotContain(sums, sum => sum.Type == CurrencyType.RandomMaterial || sum.Amount < 0);
    }

    [Fact]
    public void Every_text_that_the_code_names_exists()
    {
        // The compiler keeps a program's literals in UTF-16, at either alignment.
        var program = File.ReadAllBytes(typeof(App).Assembly.Location);
        // Decoding from byte 0 reads only text that starts at an even place; a literal at an odd
        // one comes out as nonsense there and is found by the second pass, which starts at byte 1.
        var keys = Enumerable.Range(0, 2)
            .SelectMany(shift => TextKey().Matches(Encoding.Unicode.GetString(program.AsSpan(shift))))
            .Select(match => match.Value)
            .ToArray();

        // Proves that the search works: had it found nothing, the check of the texts would pass on
        // an empty list.
        Assert.Contains("STRING_UI_YES", keys);
        AssertTexts(keys);
    }

    // A whole key; one that ends in an underscore is only the beginning of some.
    [GeneratedRegex("STRING_[A-Z0-9_]*[A-Z0-9](?![A-Z0-9_])")]
    private static partial Regex TextKey();

    // Each failure names the row that it was found in, so that whoever edits the tables sees where to look.
    private static void ForEach<T>(IEnumerable<T> rows, Func<T, object?> name, Action<T> check)
    {
        // An exception ends the check of its own row only, and the next row is still tried. No
        // rows means no faults, so a table that must not be empty needs a count of its own.
        string[] faults =
        [
            .. from row in rows
               let fault = Record.Exception(() => check(row))
               where fault is not null
               select $"{name(row)}: {fault.Message}",
        ];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Order does not matter but repeats do: a, a, b is not the same as a, b, so an id entered
    /// twice is found.
    /// </summary>
    private static void AssertSame<T>(IEnumerable<T> expected, IEnumerable<T> actual) =>
        Assert.Equal(expected.Order(), actual.Order());

    /// <summary>
    /// Strictly ascending: 1, 3, 3 loses its repeat and 1, 3, 2 is put in another order, so neither
    /// equals itself any more. The numbers are run through twice, so they must come out the same
    /// each time.
    /// </summary>
    private static void AssertAscending(IEnumerable<int> numbers) => Assert.Equal(numbers.Distinct().Order(), numbers);

    /// <summary>
    /// A key fails if it is unknown or its text is empty. The failing keys are made into a list, so
    /// that the message shows them.
    /// </summary>
    private static void AssertTexts(params string[] keys) =>
        Assert.Empty(keys.Where(key => !LocalizationManager.GetString(key, out var text) || text.Length == 0).ToList());
}
