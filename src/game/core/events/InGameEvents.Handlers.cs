/*
 * Declares the signatures and static events through which the game announces what has happened.
 * Only InGameEvents itself can raise them, through methods such as CreatureVisited, while any code
 * may subscribe. Handlers run one after another on the raiser's thread, and an exception in one
 * keeps the later ones from running. Being static, an event holds on to its subscribers until they
 * unsubscribe.
 */
namespace Tamsel;

public static partial class InGameEvents
{
    public delegate void CreatureHandler(CreatureInfo creature);

    public delegate void CreatureScheduleHandler(BaseCreatureSchedule schedule, bool missed);

    public delegate void PhotoHandler(CreatureInfo creature, bool firstPhoto);

    public delegate void CreatureValuesChangedHandler(Creature creature, float previousValue, float newValue);

    public delegate void CreatureInteractionHandler(Creature creature, GameType interaction);

    public delegate void CreatureInteractionRewardClaimedHandler(
        BaseCreatureSchedule schedule, Money reward, bool adPrizeOffered, float currentBond, float earnedBond);

    /// <summary>
    /// For OnInventoryItemPlaced isNew is false each time; only OnNewInventoryItem gives it a
    /// varying value.
    /// </summary>
    public delegate void InventoryItemHandler(InventoryItem item, bool isNew);

    public delegate void PlantItemHandler(LocationArrangement.PlantItem item);

    /// <summary>
    /// Both values are levels, the one before and the one after.
    /// </summary>
    public delegate void PlantItemValuesChangedHandler(
        LocationArrangement.PlantItem item, int previousValue, int newValue);

    public delegate void MissedCreaturesPopupOpenedHandler(int creaturesNumber, Money normalReward, Money goldReward);

    public delegate void AdPrizeOpenedHandler(Money normalReward, Money goldReward);

    /// <summary>
    /// Serves items and locations alike: type is the name of a PlacementType for an item, such as
    /// "Plant", and of a MapId for a location.
    /// </summary>
    public delegate void PurchaseHandler(string id, string type, Price price, int playerLevel);

    public delegate void AchievementUnlockedHandler(AchievementId id, Money reward, int unlockedLevel);

    /// <summary>
    /// The id is a mission's, since the three events of this type report missions cleared, accepted
    /// and canceled.
    /// </summary>
    public delegate void ActivityStartHandler(string id);

    public delegate void MissionCompletedHandler(string id);

    public delegate void AppOpenedHandler(string source);

    public delegate void LevelUpHandler(
        int level, int currentAcorns, int currentGoldAcorns, int totalAcorns, int totalGoldAcorns);

    public delegate void DragonCardsGameEndHandler(bool playerWon, int round);

    public delegate void DragonCardsGameQuitHandler(string option, int round);

    /// <summary>
    /// Follows OnCreatureScheduleVisited when the visit came from a schedule, so a listener to both
    /// hears of that visit twice.
    /// </summary>
    public static event CreatureHandler? OnCreatureVisited;

    public static event CreatureHandler? OnMetCreature;

    public static event CreatureScheduleHandler? OnCreatureScheduleVisited;

    public static event CreatureScheduleHandler? OnCreatureVisitedRewardClaimed;

    public static event PhotoHandler? OnPhotographCreature;

    public static event CreatureValuesChangedHandler? OnBefriendWithCreature;

    public static event CreatureInteractionHandler? OnInteractWithCreature;

    public static event CreatureInteractionRewardClaimedHandler? OnInteractWithCreatureRewardClaimed;

    public static event InventoryItemHandler? OnInventoryItemPlaced;

    public static event InventoryItemHandler? OnNewInventoryItem;

    public static event PlantItemHandler? OnPlantItemFullyGrown;

    public static event PlantItemValuesChangedHandler? OnPlantItemLeveledUp;

    public static event MissedCreaturesPopupOpenedHandler? OnMissedCreaturesPopupOpened;

    public static event AdPrizeOpenedHandler? OnAdPrizeOpened;

    public static event PurchaseHandler? OnItemPurchased;

    public static event PurchaseHandler? OnLocationPurchased;

    public static event AchievementUnlockedHandler? OnAchievementCompleted;

    public static event ActivityStartHandler? OnMissionCleared;

    public static event ActivityStartHandler? OnMissionAccepted;

    public static event ActivityStartHandler? OnMissionCanceled;

    public static event MissionCompletedHandler? OnMissionCompleted;

    public static event AppOpenedHandler? OnAppOpened;

    public static event LevelUpHandler? OnLevelUp;

    public static event DragonCardsGameEndHandler? OnDragonCardsGameEnd;

    /// <summary>
    /// Quitting raises this or its losing counterpart, and does not itself raise
    /// OnDragonCardsGameEnd.
    /// </summary>
    public static event DragonCardsGameQuitHandler? OnDragonCardsGameQuitAndWin;

    public static event DragonCardsGameQuitHandler? OnDragonCardsGameQuitAndLose;
}
