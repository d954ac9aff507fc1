/*
 * Turns each call from the game into a trace line and then an event, in that order, so the log
 * shows what was announced even if a handler throws. Overloads that take a schedule look up the
 * creature's info, or take the game from the schedule, and hand over to the overload that raises
 * the event. A null subject raises nothing: some methods ignore it silently, others log an error
 * through IsGiven. No record is kept of what was raised, so calling twice announces twice.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamsel;

/// <summary>Where the rules and screens say what has happened, without knowing who listens.</summary>
public static partial class InGameEvents
{
    private const string Tag = "In Game Events";

    /// <summary>
    /// Raises two events for one visit, the schedule's first and then the creature's. A null
    /// schedule is ignored without a log line.
    /// </summary>
    public static void CreatureVisited(BaseCreatureSchedule? schedule, bool missed)
    {
        if (schedule is not null)
        {
            Log.Trace(Tag, "Creature {0} visiting", schedule.CreatureId);
            OnCreatureScheduleVisited?.Invoke(schedule, missed);
            // If the lookup finds no creature, the overload drops the null, so listeners to the
            // schedule have heard of the visit and listeners to the creature have not.
            CreatureVisited(InfoOf(schedule));
        }
    }

    public static void CreatureVisited(CreatureInfo? creature)
    {
        if (creature is not null)
        {
            OnCreatureVisited?.Invoke(creature);
        }
    }

    public static void CreatureVisitedRewardClaimed(BaseCreatureSchedule? schedule, bool missed)
    {
        if (schedule is not null)
        {
            Log.Trace(Tag, "Creature {0} reward claimed", schedule.CreatureId);
            OnCreatureVisitedRewardClaimed?.Invoke(schedule, missed);
        }
    }

    /// <summary>
    /// A null schedule and an unknown creature both reach the overload as null, and end there
    /// without a log line.
    /// </summary>
    public static void PhotographCreature(CreatureSchedule? schedule, bool firstPhoto) =>
        PhotographCreature(schedule is null ? null : InfoOf(schedule), firstPhoto);

    public static void PhotographCreature(CreatureInfo? creature, bool firstPhoto)
    {
        if (creature is not null)
        {
            Log.Trace(Tag, "Creature {0} photographed", creature.Id);
            OnPhotographCreature?.Invoke(creature, firstPhoto);
        }
    }

    public static void MetCreature(CreatureSchedule? schedule)
    {
        if (IsGiven(schedule, "Called Met Creature with null schedule"))
        {
            // An unknown creature id arrives as null and is logged as a null creature, not as a
            // null schedule.
            MetCreature(InfoOf(schedule));
        }
    }

    public static void MetCreature(CreatureInfo? creature)
    {
        if (IsGiven(creature, "Called Met Creature with null creature"))
        {
            Log.Trace(Tag, "Creature {0} met", creature.Id);
            OnMetCreature?.Invoke(creature);
        }
    }

    public static void BefriendWithCreature(Creature? creature, float previousValue, float newValue)
    {
        if (creature is not null)
        {
            // The log shows the change, not the total: from 2.5 to 4 it says 1.5, while listeners
            // get both ends.
            Log.Trace(Tag, "Creature {0} befriended {1} units", creature.Id, newValue - previousValue);
            OnBefriendWithCreature?.Invoke(creature, previousValue, newValue);
        }
    }

    /// <summary>
    /// The schedule serves only to tell which game was played; the creature is passed on as given,
    /// and the overload checks it for null.
    /// </summary>
    public static void InteractWithCreature(CreatureSchedule? schedule, Creature? creature)
    {
        if (IsGiven(schedule, "Interact with creature called with null schedule"))
        {
            InteractWithCreature(creature, schedule.Game);
        }
    }

    public static void InteractWithCreature(Creature? creature, GameType interaction)
    {
        if (IsGiven(creature, "Interact with creature called with null creature"))
        {
            Log.Trace(Tag, "User interacted with creature {0} ({1})", creature.Id, interaction);
            OnInteractWithCreature?.Invoke(creature, interaction);
        }
    }

    public static void InteractWithCreatureRewardClaimed(
        BaseCreatureSchedule? schedule, Money reward, bool adPrizeOffered, float currentBond, float earnedBond)
    {
        if (schedule is not null)
        {
            Log.Trace(Tag, "User interacted with creature {0} and earned {1}", schedule.CreatureId, reward);
            OnInteractWithCreatureRewardClaimed?.Invoke(schedule, reward, adPrizeOffered, currentBond, earnedBond);
        }
    }

    public static void InventoryItemPlaced(InventoryItem? item)
    {
        if (item is not null)
        {
            Log.Trace(Tag, "Inventory item {0} placed", item.ItemId);
            // An item being placed is already owned, so isNew is fixed at false here.
            OnInventoryItemPlaced?.Invoke(item, isNew: false);
        }
    }

    /// <summary>
    /// The event is raised for items that are not new as well, so listeners who care must test
    /// isNew, which here only changes the wording of the log.
    /// </summary>
    public static void NewInventoryItem(InventoryItem? item, bool isNew)
    {
        if (item is not null)
        {
            Log.Trace(Tag, "{0} {1} added on inventory", isNew ? "New item" : "Item", item.ItemId);
            OnNewInventoryItem?.Invoke(item, isNew);
        }
    }

    public static void PlantItemFullyGrown(LocationArrangement.PlantItem? item)
    {
        if (item is not null)
        {
            Log.Trace(Tag, "Plant item {0} fully grown", item.ItemId);
            OnPlantItemFullyGrown?.Invoke(item);
        }
    }

    public static void PlantItemLeveledUp(LocationArrangement.PlantItem? item, int previousLevel, int newLevel)
    {
        if (item is not null)
        {
            Log.Trace(Tag, "Plant item {0} leveled up from {1} to {2}", item.ItemId, previousLevel, newLevel);
            OnPlantItemLeveledUp?.Invoke(item, previousLevel, newLevel);
        }
    }

    public static void MissedCreaturesPopupOpened(int creaturesNumber, Money normalReward, Money goldReward)
    {
        Log.Trace(
            Tag,
            "Missed creatures popup opened for '{0}' creatures. Total reward: {1}, {2}",
            creaturesNumber,
            normalReward,
            goldReward);
        OnMissedCreaturesPopupOpened?.Invoke(creaturesNumber, normalReward, goldReward);
    }

    public static void AdPrizeOpened(Money normalReward, Money goldReward)
    {
        Log.Trace(Tag, "Ad Prize opened. Total reward: {0}, {1}", normalReward, goldReward);
        OnAdPrizeOpened?.Invoke(normalReward, goldReward);
    }

    public static void ItemPurchased(string itemId, PlacementType itemType, Price price, int playerLevel)
    {
        Log.Trace(Tag, "Item {0} ({1}) purchased.", itemId, itemType);
        // Listeners get the enum member's name as text, so renaming a member of PlacementType
        // changes what they receive.
        OnItemPurchased?.Invoke(itemId, itemType.ToString(), price, playerLevel);
    }

    public static void LocationPurchased(string locationId, MapId mapId, Price price, int playerLevel)
    {
        Log.Trace(Tag, "location {0} ({1}) purchased.", locationId, mapId);
        OnLocationPurchased?.Invoke(locationId, mapId.ToString(), price, playerLevel);
    }

    public static void AchievementCompleted(AchievementId achievementId, Money reward, int unlockedLevel)
    {
        Log.Trace(Tag, "Achievement {0} completed.", achievementId);
        OnAchievementCompleted?.Invoke(achievementId, reward, unlockedLevel);
    }

    public static void MissionCleared(string missionId)
    {
        Log.Trace(Tag, "Mission cleared: {0}", missionId);
        OnMissionCleared?.Invoke(missionId);
    }

    public static void MissionAccepted(string missionId)
    {
        Log.Trace(Tag, "Mission started: {0}", missionId);
        OnMissionAccepted?.Invoke(missionId);
    }

    public static void MissionCanceled(string missionId)
    {
        Log.Trace(Tag, "Mission canceled: {0}", missionId);
        OnMissionCanceled?.Invoke(missionId);
    }

    public static void MissionCompleted(string missionId)
    {
        Log.Trace(Tag, "Mission {0} completed.", missionId);
        OnMissionCompleted?.Invoke(missionId);
    }

    public static void AppOpened(string source)
    {
        Log.Trace(Tag, "App opened from source: {0}.", source);
        OnAppOpened?.Invoke(source);
    }

    /// <summary>
    /// Takes no arguments and reads the profile instead, so the new level must be set before the
    /// call. Acorns credited afterwards are missing from the figures listeners get.
    /// </summary>
    public static void LevelUp()
    {
        var (level, wallet) = (App.Profile.Level, App.Profile.Currency);
        Log.Trace(Tag, "User leveled up to: {0}.", level);
        // The order is both balances, then both earned totals, acorns before gold acorns. All are
        // whole numbers, so the compiler would not notice two of them swapped.
        OnLevelUp?.Invoke(
            level,
            wallet.GetValue(CurrencyType.Acorn),
            wallet.GetValue(CurrencyType.GoldAcorn),
            wallet.GetEarned(CurrencyType.Acorn),
            wallet.GetEarned(CurrencyType.GoldAcorn));
    }

    public static void DragonCardsGameEnded(bool playerWon, int round)
    {
        Log.Trace(Tag, "Dragon Cards game ended on round {0} and player {1}", round, playerWon ? "won" : "lost");
        OnDragonCardsGameEnd?.Invoke(playerWon, round);
    }

    /// <summary>
    /// Win and lose differ only in the event they hand over; the log line is the same for both and
    /// does not tell which it was.
    /// </summary>
    public static void DragonCardsGameQuittedAndWin(string option, int round) =>
        DragonCardsGameQuitted(OnDragonCardsGameQuitAndWin, option, round);

    public static void DragonCardsGameQuittedAndLose(string option, int round) =>
        DragonCardsGameQuitted(OnDragonCardsGameQuitAndLose, option, round);

    /// <summary>
    /// Receives the subscribers as they stood when the caller read the event, or null if there were
    /// none, hence the conditional call.
    /// </summary>
    private static void DragonCardsGameQuitted(DragonCardsGameQuitHandler? listeners, string option, int round)
    {
        Log.Trace(Tag, "Dragon Cards game quitted on round {0} and player choose '{1}'", round, option);
        listeners?.Invoke(option, round);
    }

    /// <summary>
    /// Finds the creature by the schedule's id in the loaded data. The result may be null, and the
    /// overloads taking a CreatureInfo deal with that.
    /// </summary>
    private static CreatureInfo? InfoOf(BaseCreatureSchedule schedule) =>
        App.DataManager.CreatureInfoList.Find(schedule.CreatureId);

    /// <summary>
    /// Guards the calls where null is worth an error in the log. The attribute tells the compiler
    /// that the argument is not null once this returns true, so callers can use it without a
    /// further check.
    /// </summary>
    private static bool IsGiven([NotNullWhen(true)] object? argument, string complaint)
    {
        if (argument is null)
        {
            Log.Error(Tag, complaint);
        }

        return argument is not null;
    }
}
