using Tamsel.Lookouts;
using Tamsel.PlayArea;

namespace Tamsel.Simulate;

/// <summary>
/// A sensible player: plays the opening tutorial, then looks in at breakfast, lunch and supper for a few minutes,
/// plays with every visitor, keeps the food out and the plants watered, buys what may bring those it has not met, takes
/// on Burlow's missions, and opens new places and lookouts as soon as it can afford them. It never watches an advert.
/// Every rule it meets is the game's own; it only chooses, as a player would.
/// </summary>
internal sealed class Player(int seed, Simulation.Clock clock, ItemType? only)
{
    /// <summary>The hours of the day at which the player looks in.</summary>
    private static readonly int[] Returns = [8, 13, 19];

    /// <summary>How long a look lasts, and what each tutorial step and each game takes a first-time player.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromMinutes(4);

    private static readonly TimeSpan TutorialStep = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Game = TimeSpan.FromSeconds(60);

    /// <summary>A mission that has not been done in this long is given up.</summary>
    private static readonly TimeSpan MissionPatience = TimeSpan.FromDays(7);

    /// <summary>What the player keeps back for food and water.</summary>
    private const int Reserve = 30;

    private readonly Dictionary<string, DateTimeOffset> _taken = [];
    private readonly Run _run = new() { Seed = seed };
    private DateTimeOffset _started;

    private static Profile Profile => App.Profile;

    public Run Play(int days)
    {
        _started = clock.Now;
        PlayTutorial();
        Leave();
        for (var day = 1; day <= days; day++)
        {
            foreach (var hour in Returns)
            {
                var at = _started.Date.AddDays(day - 1).AddHours(hour);
                if (at > clock.Now)
                {
                    clock.Now = new DateTimeOffset(at, TimeSpan.Zero);
                    LookIn();
                    Leave();
                }
            }

            _run.EndOfDay(day, Profile);
        }

        return _run;
    }


    /// <summary>The tutorial's purchases and its two scripted visits, at the pace of one who reads every step.</summary>
    private void PlayTutorial()
    {
        var main = OnboardingService.Main;
        var home = Arrangement(LocationId.TamselsOldHouse);
        var spots = App.DataManager.LocationList.Find(LocationId.TamselsOldHouse)!;
        Buy(App.DataManager.ItemInfoList.Find(OnboardingService.LegalPaperItemId)!, home, spot: 0);
        Feed(home, spots);
        if (Suggest(home, spots) is { } next)
        {
            Buy(next.Item, home, next.Spot);
        }

        MoveTo(main, "Tap Home");
        ScheduleManager.ScheduleCreatures(Profile);
        PlayWithVisitors();
        MoveTo(main, "Schedule Pirrel");
        ScheduleManager.ScheduleCreatures(Profile);
        PlayWithVisitors();
        MoveTo(main, "Done");

        // The chapters that follow are short, and a player reads each when it comes.
        foreach (var id in Enum.GetValues<ChapterId>())
        {
            var chapter = OnboardingService.GetChapter(id);
            chapter.Step = chapter.NumberOfSteps - 1;
        }

        _run.FinishTutorial(clock.Now - _started, Profile);
    }

    private void MoveTo(OnboardingChapter chapter, string stepName)
    {
        while (!chapter.IsComplete && chapter.StepName != stepName)
        {
            chapter.Step++;
            clock.Now += TutorialStep;
        }
    }

    private void LookIn()
    {
        Stage.SetPaused(false);
        _run.Return(HasVisitor());
        SettleMissedVisits();
        ClaimDailyReward();
        PlayWithVisitors();
        DoMissions();
        foreach (var id in Profile.UnlockedLocations.ToArray())
        {
            var arrangement = Arrangement(id);
            var location = App.DataManager.LocationList.Find(id)!;
            Feed(arrangement, location);
            Water(arrangement, location);
        }

        OpenLocations();
        BuildLookouts();
        Decorate();
    }

    private void Leave()
    {
        clock.Now += Stay;
        Stage.SetPaused(true);
    }

    private static bool HasVisitor() =>
        Profile.CreatureSchedule.Exists(visit => visit.IsWaiting)
        || Profile.LookoutSchedule.Exists(visit => visit.IsWaiting);

    /// <summary>The calendar's present of the day, without the advert that would double it.</summary>
    private static void ClaimDailyReward()
    {
        if (ProfileTools.GetDueDailyReward(Profile) is { } present)
        {
            DailyRewardState.Pay(present.Reward, isBonusReward: false);
        }
    }

    /// <summary>What the visitors who left unmet brought, as the missed-visits page pays it.</summary>
    private static void SettleMissedVisits()
    {
        var expired = ScheduleManager.MissedVisits.ToList();
        if (expired.Count == 0)
        {
            return;
        }

        GlutionousCreatures.ConsumeFood(Profile);
        DestructiveCreatures.CheckForDestructiveCreatures(expired);
        GlutionousCreatures.CheckForGlutinousCreatures(expired);
        var reward = expired.Aggregate(Money.Zero, (sum, visit) => sum + MissedCreaturesState.GetReward(visit));
        MissedCreaturesState.Settle(expired, reward);
    }

    private void PlayWithVisitors()
    {
        foreach (var visit in Profile.CreatureSchedule.Where(visit => visit.IsWaiting).ToList())
        {
            var entry = Profile.Collection.FindOrAdd(visit.CreatureId);
            var data = App.DataManager.GetCreatureData(visit.CreatureId);
            var creature = App.DataManager.CreatureInfoList.Find(visit.CreatureId) is { } info ? new Creature(info) : null;
            UserInterface.States.PlayAreaState.Meet(visit, entry);
            ReadyToClaimState.ClaimReward(entry, visit);
            var settlement = new VisitSettlement(visit, entry, data);
            if (PlayAreaController.GameOf(visit) != GameType.None)
            {
                visit.PlayedWith = true;
                InGameEvents.InteractWithCreature(visit, creature);
                settlement.OweReward(GameCompleted.DrawReward(
                    visit, () => data?.Reward.GetGameReward(entry.Bond, data) ?? Money.Zero));
                clock.Now += Game;
            }

            if (!visit.PhotoTaken)
            {
                visit.PhotoTaken = true;
                InGameEvents.PhotographCreature(visit, firstPhoto: entry.TimesMet == 1);
            }

            settlement.Settle(creature);
        }

        foreach (var visit in Profile.LookoutSchedule.Where(visit => visit.IsWaiting).ToList())
        {
            if (App.DataManager.GetCreatureData(visit.CreatureId) is { } data)
            {
                var entry = LookoutRewardState.Meet(Profile, visit);
                LookoutRewardState.Pay(visit, data.Reward.GetGameReward(entry.Bond, data), data, entry);
            }
        }
    }

    private void DoMissions()
    {
        if (MissionManager.IsAvailable(Profile.NextMission, MissionManager.UnitsBetweenMissions)
            && !MissionManager.HasReachedMaximumMissionCount()
            && Profile.NextMission is { } offer)
        {
            MissionManager.CurrentTaskSeen();
            _taken[offer.MissionId] = clock.Now;
            MissionManager.AcceptCurrentTask();
        }

        foreach (var mission in Profile.NormalMissions.ToList())
        {
            if (mission.Completed)
            {
                MissionsState.Collect(mission);
            }
            else if (_taken.TryGetValue(mission.MissionId, out var taken) && clock.Now - taken > MissionPatience)
            {
                MissionManager.QuitTask(mission);
            }
        }

        while (MissionManager.HasReachedEnoughStarsForGift()
            && MissionManager.GetRandomMissionPrize() is { } prize
            && MissionPrizeState.Pay(prize))
        {
        }
    }

    /// <summary>Every food spot gets something to eat: the dearest dish it can spare acorns for, else the free one.</summary>
    private static void Feed(LocationArrangement arrangement, Location location)
    {
        var untilNext = TimeSpan.FromHours(14);
        for (var spot = 0; spot < location.FoodHotSpotCount; spot++)
        {
            if (arrangement.Food.Find(food => food.Position == spot) is { } food && food.RemainingLifeTime > untilNext)
            {
                continue;
            }

            var dishes = Perishables(PlacementType.Food).ToList();
            var spare = Profile.Currency.GetValue(CurrencyType.Acorn) - Reserve;
            var affordable = dishes.Where(dish => dish.Data.Price.Value <= spare / 4).ToList();
            var chosen = affordable.Count > 0
                ? affordable.MaxBy(dish => dish.Data.Price.Value)
                : dishes.Find(dish => dish.Data.Price.Value == 0);
            if (chosen.Info is not null
                && (PopupItemPerishableStoreState.TakeFromStock(Profile, chosen.Info.Id)
                    || Profile.Currency.Subtract(chosen.Data.Price)))
            {
                PopupItemPerishableStoreState.Replace(arrangement, chosen.Info, chosen.Data, spot);
                InGameEvents.ItemPurchased(chosen.Info.Id, PlacementType.Food, chosen.Data.Price, Profile.Level);
            }
        }
    }

    /// <summary>Empty plant spots get the cheapest plant; thirsty plants get the longest water that is open.</summary>
    private static void Water(LocationArrangement arrangement, Location location)
    {
        for (var spot = 0; spot < location.PlantHotSpotCount; spot++)
        {
            if (arrangement.Plants.Find(plant => plant.Position == spot) is { } plant && !plant.HasExpired)
            {
                var offer = PlantWateringList.Offers
                    .Where(offer => PlantWateringList.HoursToWait(offer.Hours, plant.RemainingLifeTime) <= 0)
                    .Where(offer => Profile.Currency.CanAfford(offer.Price))
                    .LastOrDefault();
                if (offer.Hours > 0 && plant.RemainingLifeTime < TimeSpan.FromHours(14)
                    && Profile.Currency.Subtract(offer.Price))
                {
                    plant.Care(offer.Hours);
                }

                continue;
            }

            var spare = Profile.Currency.GetValue(CurrencyType.Acorn) - Reserve * 3;
            var seed = Perishables(PlacementType.Plant)
                .Where(one => one.Data.Price is { Type: CurrencyType.Acorn } price && price.Value <= spare)
                .OrderBy(one => one.Data.Price.Value)
                .FirstOrDefault();
            if (seed is { Info: not null } chosen && Profile.Currency.Subtract(chosen.Data.Price))
            {
                PopupItemPerishableStoreState.Replace(arrangement, chosen.Info, chosen.Data, spot);
                InGameEvents.ItemPurchased(chosen.Info.Id, PlacementType.Plant, chosen.Data.Price, Profile.Level);
            }
        }
    }

    /// <summary>The next place the player's level allows, for acorns or gold, whichever it has.</summary>
    private static void OpenLocations()
    {
        foreach (var data in Locations().OrderBy(data => data.Price2.Value))
        {
            var id = data.LocationId;
            if (ProfileTools.IsUnlocked(id) || MapState.IsEarly(id, out _))
            {
                continue;
            }

            var price = new[] { data.Price2, data.Price1 }.FirstOrDefault(Profile.Currency.CanAfford);
            if (price is null)
            {
                return;
            }

            Profile.Currency.Subtract(price);
            UnlockLocationState.Grant(id, MapId.Town, price, countsAsEarly: data.IgnoreLevelRequirement);
            _ = Arrangement(id);
        }
    }

    /// <summary>
    /// A lookout bought early once gold allows, else built at the level that opens it; raised when the materials are
    /// there, with gold making up what is missing.
    /// </summary>
    private static void BuildLookouts()
    {
        foreach (var id in Enum.GetValues<LookoutId>())
        {
            var level = ProfileTools.GetLookoutLevel(Profile, id);
            var cost = LookoutLocation.GetUpgradeCost(LookoutFile.Load(id).UpgradeCosts, level);
            if (!ProfileTools.IsLookoutOpen(Profile, id))
            {
                if (ProfileTools.AreLookoutsShown(Profile) && Profile.Currency.Subtract(UnlockLookoutsState.Price))
                {
                    UnlockLookoutsState.Grant(id);
                }
            }
            else if (level < LookoutLevels
                && LookoutUpgradeState.GetDeficit(Profile.Currency, cost) * LookoutUpgradeState.MaterialToGoldMultiplier
                    <= Profile.Currency.GetValue(CurrencyType.GoldAcorn) - GoldReserve)
            {
                LookoutUpgradeState.Build(Profile, id, cost);
            }
        }
    }

    private const int LookoutLevels = 5;

    /// <summary>What the player keeps back in gold when it makes up missing materials with it.</summary>
    private const int GoldReserve = 100;

    /// <summary>Fills empty and broken spots with what suits those not met yet, while the acorns last.</summary>
    private void Decorate()
    {
        var saving = NextLocationPrice();
        foreach (var id in Profile.UnlockedLocations.ToArray())
        {
            var arrangement = Arrangement(id);
            var location = App.DataManager.LocationList.Find(id)!;
            while (FreeSpot(arrangement, location) is not null && Suggest(arrangement, location, saving) is { } next)
            {
                Buy(next.Item, arrangement, next.Spot, next.FromInventory);
            }
        }
    }

    /// <summary>What to keep back for the next place the level allows, in each kind of acorn.</summary>
    private static Func<CurrencyType, int> NextLocationPrice()
    {
        var next = Locations()
            .Where(data => !ProfileTools.IsUnlocked(data.LocationId) && !MapState.IsEarly(data.LocationId, out _))
            .OrderBy(data => data.Price2.Value)
            .FirstOrDefault();
        return type => next is null ? Reserve
            : type == CurrencyType.GoldAcorn ? Math.Min(next.Price1.Value, Reserve)
            : Reserve + next.Price2.Value / 2;
    }

    private static void Buy(ItemInfo item, LocationArrangement arrangement, int spot, InventoryItem? owned = null)
    {
        if (owned is null)
        {
            if (App.DataManager.GetItemData(item.Id) is not { } data || !Profile.Currency.CanAfford(data.Price))
            {
                return;
            }

            owned = PopupItemPurchaseState.Buy(item, data);
        }

        PlaceRegularItemState.PutDown(Profile, arrangement, owned, item, spot);
    }

    /// <summary>
    /// The decoration for the first free spot that would let the most creatures not met yet come, counted by the
    /// game's own taste and appearance rules, and the cheapest among equals; one from the inventory first.
    /// </summary>
    private Suggestion? Suggest(LocationArrangement arrangement, Location location, Func<CurrencyType, int>? saving = null)
    {
        if (FreeSpot(arrangement, location) is not { } free)
        {
            return null;
        }

        var unmet = Unmet(location.Id).ToList();
        var before = Welcoming(arrangement, unmet);
        var holiday = TimeManager.GetHoliday();
        var owned = Profile.Inventory.Where(stack => stack.Quantity > 0 && !stack.Placed).ToList();
        Suggestion? best = null;
        var bestValue = (Gain: float.MinValue, Cost: int.MaxValue);
        foreach (var item in App.DataManager.ItemInfoList)
        {
            if (item.PlacementType != PlacementType.Item
                || App.DataManager.GetItemData(item.Id) is not { } data
                || data.Type == ItemType.None
                || (only is { } kind && data.Type != kind && data.Type != ItemType.Holiday)
                || (data.Holiday != Holiday.Any && data.Holiday != holiday))
            {
                continue;
            }

            var inventory = owned.Find(stack => stack.ItemId == item.Id);
            if (inventory is null
                && (Profile.Currency.GetValue(data.Price.Type) - data.Price.Value < (saving?.Invoke(data.Price.Type) ?? 0)
                    || (data.Unique && arrangement.Everything().Any(one => one.ItemId == item.Id))))
            {
                continue;
            }

            var placed = new LocationArrangement.PlacedItem(item.Id, free, TimeManager.Now);
            var previous = arrangement.Items.Find(one => one.Position == free);
            arrangement.Items.Remove(previous!);
            arrangement.Items.Add(placed);
            var gained = Welcoming(arrangement, unmet) - before;
            arrangement.Items.Remove(placed);
            if (previous is not null)
            {
                arrangement.Items.Add(previous);
            }

            var cost = inventory is null ? data.Price.Value * (data.Price.Type == CurrencyType.GoldAcorn ? 2 : 1) : 0;
            if (gained > bestValue.Gain || (gained == bestValue.Gain && cost < bestValue.Cost))
            {
                (best, bestValue) = (new Suggestion(item, data, free, inventory), (gained, cost));
            }
        }

        return best;
    }

    /// <summary>The first spot with no decoration or a broken one.</summary>
    private static int? FreeSpot(LocationArrangement arrangement, Location location) =>
        Enumerable.Range(0, location.ItemHotSpotCount)
            .Cast<int?>()
            .FirstOrDefault(spot => arrangement.Items.Find(item => item.Position == spot) is not { IsDestroyed: false });

    private static IEnumerable<CreatureData> Unmet(LocationId location) =>
        from creature in App.DataManager.GetCreatureData()
        where !creature.LookoutAvailability.IsLookoutCreature
            && !creature.ExcludedLocations.Contains(location)
            && Profile.Collection.Find(creature.CreatureId) is not { TimesMet: > 0 }
        select creature;

    /// <summary>
    /// How near the place is to letting each of them in, by taste and by the items they need: 1 for each that it lets
    /// in, and the share of its least score for each that it does not yet.
    /// </summary>
    private static float Welcoming(LocationArrangement arrangement, List<CreatureData> creatures)
    {
        var taste = ProfileTools.GetTaste(arrangement);
        return creatures.Sum(creature =>
            creature.RequiredItems is [] || creature.RequiredItems.Any(item => AppearanceChance.HasItem(arrangement, item))
                ? creature.Boundaries.MinScore <= 0 ? 1
                    : Math.Clamp(AppearanceChance.GetAppearanceScore(taste, creature.EffectsModifier) / creature.Boundaries.MinScore, 0, 1)
                : 0);
    }

    private static IEnumerable<(ItemInfo Info, ItemData Data)> Perishables(PlacementType type) =>
        from item in App.DataManager.ItemInfoList
        where item.PlacementType == type
        let data = App.DataManager.GetItemData(item.Id)
        where data is not null && data.Price.Type == CurrencyType.Acorn
        select (item, data);

    private static IEnumerable<LocationData> Locations() =>
        Enum.GetValues<LocationId>().Select(App.DataManager.GetLocationData).OfType<LocationData>();

    private static LocationArrangement Arrangement(LocationId id)
    {
        if (Profile.Locations.Find(id) is { } arrangement)
        {
            return arrangement;
        }

        var fresh = new LocationArrangement(id);
        Profile.Locations.Add(fresh);
        return fresh;
    }

    private sealed record Suggestion(ItemInfo Item, ItemData Data, int Spot, InventoryItem? FromInventory);
}
