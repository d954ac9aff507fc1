/*
 * Turns the game's events into named reports. Listen ties the handlers to the events of
 * InGameEvents and OnboardingService, and is called with true when the component is enabled and
 * false when it is disabled. The handlers here lay out their arguments as key and value pairs and
 * pass them to SendCustomEvent, which drops them without consent. Tutorial steps take another
 * path: their handler puts them in a queue that is sent later. The keys are what the reports
 * receive, so renaming one changes the report.
 */
namespace Tamsel;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// With GoldAcorns this splits one typed amount over two columns: 50 gold acorns become 0
    /// normal and 50 gold. The column that does not apply is sent as 0 and not left out.
    /// </summary>
    private static int Acorns(CurrencyType type, int amount) => type == CurrencyType.Acorn ? amount : 0;

    private static int GoldAcorns(CurrencyType type, int amount) => type == CurrencyType.GoldAcorn ? amount : 0;

    // Drawn afresh, so the amount told may differ from the one paid. A creature not yet in the collection has no bond.
    private static Money VisitationReward(string creatureId)
    {
        var bond = App.Profile.Collection.Find(entry => entry.CreatureId == creatureId)?.Bond ?? 0;
        // An id without creature data gives 0 acorns, so the caller still sends its report, with 0
        // in both columns.
        return App.DataManager.GetCreatureData(creatureId) is { } creature
            ? creature.Reward.GetVisitationReward(bond, creature)
            : new Money(CurrencyType.Acorn, 0);
    }

    /// <summary>
    /// A missed visit is left out here; OnCreatureVisitedRewardClaimed reports it under a name of
    /// its own.
    /// </summary>
    private static void OnCreatureVisited(BaseCreatureSchedule schedule, bool missed)
    {
        if (!missed)
        {
            // The wait goes out in minutes with their fraction, so 90 seconds are 1.5.
            SendCustomEvent("Creature_Visit", new()
            {
                ["Creature_ID"] = schedule.CreatureId,
                // The profile keeps its times in UTC without saying so; the report says so.
                ["Arrival_Time"] = DateTime.SpecifyKind(schedule.Time, DateTimeKind.Utc),
                ["Wait_Time"] = (float)schedule.Duration.TotalMinutes,
            });
        }
    }

    /// <summary>
    /// Serves both outcomes with the same data, and the flag picks just the event's name. The event
    /// brings no reward, which is why one is worked out here.
    /// </summary>
    private static void OnCreatureVisitedRewardClaimed(BaseCreatureSchedule schedule, bool missed)
    {
        var reward = VisitationReward(schedule.CreatureId);
        var data = new Dictionary<string, object?>
        {
            ["Creature_ID"] = schedule.CreatureId,
            ["Normal_Reward"] = Acorns(reward.Type, reward.Amount),
            ["Gold_Reward"] = GoldAcorns(reward.Type, reward.Amount),
        };
        // Other kinds of schedule have no game to name, so for them the key is absent, not empty.
        // Added last, it also follows the rewards in the report.
        if (schedule is CreatureSchedule visit)
        {
            data["Interaction_ID"] = visit.Game;
        }

        SendCustomEvent(missed ? "Creature_Missed" : "Creature_Visit_Reward_Claimed", data);
    }

    /// <summary>
    /// Unlike the visit's report, this one tells the very reward that the event passed. A schedule
    /// that is not a CreatureSchedule sends nothing.
    /// </summary>
    private static void OnInteractWithCreatureRewardClaimed(
        BaseCreatureSchedule schedule, Money reward, bool adPrizeOffered, float currentBond, float earnedBond)
    {
        if (schedule is CreatureSchedule visit)
        {
            // The blank at the end of the key is how the reports have always named it.
            SendCustomEvent("Interaction_Complete", new()
            {
                ["Creature_ID"] = visit.CreatureId,
                ["Interaction_ID "] = visit.Game,
                ["Normal_Reward"] = Acorns(reward.Type, reward.Amount),
                ["Gold_Reward"] = GoldAcorns(reward.Type, reward.Amount),
                ["Ad_Prize_Offered"] = adPrizeOffered,
                ["Friendship_Points_Current"] = currentBond,
                ["Friendship_Points_Earned"] = earnedBond,
            });
        }
    }

    /// <summary>
    /// The level comes from whoever raises the event, so it is the level that the raiser chose to
    /// pass, not one looked up here.
    /// </summary>
    private static void OnItemPurchased(string id, string type, Price price, int playerLevel) =>
        SendCustomEvent("Item_Purchased", new()
        {
            ["Item_ID"] = id,
            ["Item_Type"] = type,
            ["Normal_Price"] = Acorns(price.Type, price.Value),
            ["Gold_Price"] = GoldAcorns(price.Type, price.Value),
            ["Player_Level"] = playerLevel,
        });

    private static void OnLocationPurchased(string id, string type, Price price, int playerLevel) =>
        SendCustomEvent("Location_Purchased", new()
        {
            ["Location_ID"] = id,
            ["Location_Type"] = type,
            ["Normal_Price"] = Acorns(price.Type, price.Value),
            ["Gold_Price"] = GoldAcorns(price.Type, price.Value),
            ["Player_Level"] = playerLevel,
        });

    private static void OnAchievementCompleted(AchievementId id, Money reward, int unlockedLevel) =>
        SendCustomEvent("Achievement_Complete", new()
        {
            ["Achievement_ID"] = id,
            ["Normal_Reward"] = reward.Amount,
            ["Unlocked_Level"] = unlockedLevel,
        });

    private static void OnMissionCompleted(string id) =>
        SendCustomEvent("Mission_Complete", new() { ["Mission_ID"] = id });

    private static void OnDragonCardsGameEnd(bool playerWon, int round) =>
        SendCustomEvent("Dragon_Cards_Game_End", new() { ["player_won"] = playerWon, ["round"] = round });

    /// <summary>
    /// Winning and losing by quitting have separate event names, so neither needs the player_won
    /// value that a game played out carries.
    /// </summary>
    private static void OnDragonCardsGameQuitAndWin(string option, int round) =>
        SendCustomEvent("Dragon_Cards_Game_Quit_Win", new() { ["option"] = option, ["round"] = round });

    private static void OnDragonCardsGameQuitAndLose(string option, int round) =>
        SendCustomEvent("Dragon_Cards_Game_Quit_Lose", new() { ["option"] = option, ["round"] = round });

    /// <summary>
    /// The position of the two arguments decides their columns, since the currency types are not
    /// looked at: the acorns must come first and the gold acorns second. The same holds for
    /// OnAdPrizeOpened.
    /// </summary>
    private static void OnMissedCreaturesPopupOpened(int creaturesNumber, Money normalReward, Money goldReward) =>
        SendCustomEvent("Creature_Missed_Popup_Open", new()
        {
            ["Creatures_Number"] = creaturesNumber,
            ["Normal_Reward"] = normalReward.Amount,
            ["Gold_Reward"] = goldReward.Amount,
        });

    private static void OnAdPrizeOpened(Money normalReward, Money goldReward) =>
        SendCustomEvent("Ad_Prize_Open", new()
        {
            ["Normal_Reward"] = normalReward.Amount,
            ["Gold_Reward"] = goldReward.Amount,
        });

    /// <summary>
    /// This is the player's local time, while the arrival time of a visit is sent as UTC; the two
    /// can't be compared directly.
    /// </summary>
    private static void OnAppOpened(string source) =>
        SendCustomEvent("App_Open", new() { ["Time"] = Time.LocalNow, ["Source"] = source });

    private static void OnLevelUp(
        int level, int currentAcorns, int currentGoldAcorns, int totalAcorns, int totalGoldAcorns) =>
        SendCustomEvent("Level_Up", new()
        {
            ["Current_Level"] = level,
            ["Current_Acorns"] = currentAcorns,
            ["Current_Gold_Acorns"] = currentGoldAcorns,
            ["Total_Acorns"] = totalAcorns,
            ["Total_Gold_Acorns"] = totalGoldAcorns,
        });

    /// <summary>
    /// The two lists must match. A handler missing from the second would stay subscribed, and the
    /// next enabling would add it again and send its report twice. Nothing here guards against two
    /// calls in a row with true, so calls must alternate.
    /// </summary>
    private void Listen(bool on)
    {
        if (on)
        {
            InGameEvents.OnCreatureScheduleVisited += OnCreatureVisited;
            InGameEvents.OnCreatureVisitedRewardClaimed += OnCreatureVisitedRewardClaimed;
            InGameEvents.OnInteractWithCreatureRewardClaimed += OnInteractWithCreatureRewardClaimed;
            InGameEvents.OnItemPurchased += OnItemPurchased;
            InGameEvents.OnLocationPurchased += OnLocationPurchased;
            InGameEvents.OnAchievementCompleted += OnAchievementCompleted;
            InGameEvents.OnMissionCompleted += OnMissionCompleted;
            InGameEvents.OnDragonCardsGameEnd += OnDragonCardsGameEnd;
            InGameEvents.OnDragonCardsGameQuitAndWin += OnDragonCardsGameQuitAndWin;
            InGameEvents.OnDragonCardsGameQuitAndLose += OnDragonCardsGameQuitAndLose;
            InGameEvents.OnMissedCreaturesPopupOpened += OnMissedCreaturesPopupOpened;
            InGameEvents.OnAdPrizeOpened += OnAdPrizeOpened;
            InGameEvents.OnAppOpened += OnAppOpened;
            InGameEvents.OnLevelUp += OnLevelUp;
            // The one handler that needs this instance: it remembers the last step of each chapter
            // and fills the queue.
            OnboardingService.OnShowOnboardingStep += OnBoardingStepChanged;
        }
        else
        {
            // Removal compares the method and its target, so naming the method again finds the
            // subscription made above. A lambda written anew here would not match.
            InGameEvents.OnCreatureScheduleVisited -= OnCreatureVisited;
            InGameEvents.OnCreatureVisitedRewardClaimed -= OnCreatureVisitedRewardClaimed;
            InGameEvents.OnInteractWithCreatureRewardClaimed -= OnInteractWithCreatureRewardClaimed;
            InGameEvents.OnItemPurchased -= OnItemPurchased;
            InGameEvents.OnLocationPurchased -= OnLocationPurchased;
            InGameEvents.OnAchievementCompleted -= OnAchievementCompleted;
            InGameEvents.OnMissionCompleted -= OnMissionCompleted;
            InGameEvents.OnDragonCardsGameEnd -= OnDragonCardsGameEnd;
            InGameEvents.OnDragonCardsGameQuitAndWin -= OnDragonCardsGameQuitAndWin;
            InGameEvents.OnDragonCardsGameQuitAndLose -= OnDragonCardsGameQuitAndLose;
            InGameEvents.OnMissedCreaturesPopupOpened -= OnMissedCreaturesPopupOpened;
            InGameEvents.OnAdPrizeOpened -= OnAdPrizeOpened;
            InGameEvents.OnAppOpened -= OnAppOpened;
            InGameEvents.OnLevelUp -= OnLevelUp;
            OnboardingService.OnShowOnboardingStep -= OnBoardingStepChanged;
        }
    }
}
