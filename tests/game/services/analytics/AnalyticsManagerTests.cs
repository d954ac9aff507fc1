/*
 * Raises game events and tutorial steps, then reads back the lines that the analytics service
 * wrote to the report file. The constructor swaps in a chapter of three steps, gives consent and
 * only then starts the game. Tutorial steps go through a queue that empties with time or on
 * pausing and closing, so those tests step or flush before they read; other events can be read as
 * soon as they are raised. Reports, Funnel and Event read the file again on each use.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class AnalyticsManagerTests : GameTest
{
    private const string ChapterStep = """{"name":"Step","allow":"Everything"}""";

    public AnalyticsManagerTests()
    {
        // With three steps, step 0 is reported as the start, step 1 as a step and step 2, the
        // last, as the completion. The funnel tests depend on this length.
        ReplaceContent(("tutorial/WaterPlant.json", $"[{ChapterStep},{ChapterStep},{ChapterStep}]"));
        AgeGateManager.AllowVantorAnalytics = true;
        Start();
    }

    private string FilePath => Path.Combine(Folder, "Logs", "reports.jsonl");

    /// <summary>
    /// The file is shared with other services, so lines are filtered by service. Until something is
    /// reported there may be no file, which counts as no reports.
    /// </summary>
    private List<JsonObject> Reports => File.Exists(FilePath)
        ? [.. File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!.AsObject())
            .Where(line => (string?)line["service"] == "analytics")]
        : [];

    /// <summary>
    /// The start and completion lines carry no step number, and Trim removes the blank that this
    /// leaves.
    /// </summary>
    private List<string> Funnel => [.. Reports
        .Where(line => (string?)line["name"] == "WaterPlant")
        .Select(line => $"{line["call"]} {line["step"]}".Trim())];

    /// <summary>
    /// Takes the latest report of that name, or null when there is none.
    /// </summary>
    private JsonObject? Event(string name) => Reports.LastOrDefault(line => (string?)line["name"] == name)?["values"]
        ?.AsObject();

    /// <summary>
    /// The first step goes out on the first frame and later ones half a second apart. After the
    /// first frame, 0.25 seconds is too soon, 0.5 sends the second and 1.0 the third. At a time
    /// scale of 0.25, scaled time would fall short of these marks.
    /// </summary>
    [Fact]
    public void A_chapter_is_reported_from_start_to_completion_half_a_second_a_step()
    {
        Time.Scale = 0.25f; // The game's own pace is no matter.
        ShowSteps(0, 1, 2);

        List<int> counts = [];
        foreach (var seconds in (float[])[Frame, 0.25f, 0.25f, 0.5f])
        {
            StepSeconds(seconds);
            counts.Add(Funnel.Count);
        }

        Assert.Equal([1, 1, 2, 3], counts);
        Assert.Equal(["tutorial_start", "tutorial_step 1", "tutorial_complete"], Funnel);
    }

    /// <summary>
    /// The repeated 1 and the lower 0 are both dropped. After a restart the step is sent again; the
    /// file keeps the first run's line, hence two in the list.
    /// </summary>
    [Fact]
    public void A_step_is_reported_once_a_run_and_never_below_one_already_reported()
    {
        ShowSteps(1, 1, 0);
        StepSeconds(2);
        Assert.Equal(["tutorial_step 1"], Funnel);

        Start();
        ShowSteps(1);
        StepSeconds(1);
        Assert.Equal(["tutorial_step 1", "tutorial_step 1"], Funnel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_to_the_background_or_closing_the_window_sends_every_queued_step_at_once(bool goesAway)
    {
        ShowSteps(0);
        // This sends step 0 and leaves the next two waiting, so they can reach the file only
        // through the flush.
        Step();
        ShowSteps(1, 2);

        if (goesAway)
        {
            Stage.SetPaused(true);
        }
        else
        {
            Stage.Close();
        }

        Assert.Equal(["tutorial_start", "tutorial_step 1", "tutorial_complete"], Funnel);
    }

    /// <summary>
    /// Two seconds are enough to work off both steps. Consent is then given and the queue flushed:
    /// had the steps been kept, they would appear in the file now.
    /// </summary>
    [Fact]
    public void Without_consent_nothing_is_sent_and_the_queue_still_empties()
    {
        AgeGateManager.AllowVantorAnalytics = false;
        ShowSteps(0, 1);
        InGameEvents.LevelUp();
        StepSeconds(2);

        AgeGateManager.AllowVantorAnalytics = true;
        Stage.SetPaused(true);

        Assert.Empty(Reports);
    }

    [Fact]
    public void A_level_up_arrives_under_its_name_with_the_wallet()
    {
        InGameEvents.LevelUp();

        Assert.Equal(
            ["Current_Level", "Current_Acorns", "Current_Gold_Acorns", "Total_Acorns", "Total_Gold_Acorns"],
            Event("Level_Up")!.Select(value => value.Key));
        Assert.Equal(Profile.Level, (int)Event("Level_Up")!["Current_Level"]!);
    }

    /// <summary>
    /// Pairs each event name with its exact keys in the order in which they are written; changing
    /// an event's values means changing its row here.
    /// </summary>
    public static TheoryData<string, string[]> OtherEvents => new()
    {
        { "Location_Purchased", ["Location_ID", "Location_Type", "Normal_Price", "Gold_Price", "Player_Level"] },
        { "Achievement_Complete", ["Achievement_ID", "Normal_Reward", "Unlocked_Level"] },
        { "Mission_Complete", ["Mission_ID"] },
        { "Dragon_Cards_Game_End", ["player_won", "round"] },
        { "Dragon_Cards_Game_Quit_Win", ["option", "round"] },
        { "Dragon_Cards_Game_Quit_Lose", ["option", "round"] },
        { "Creature_Missed_Popup_Open", ["Creatures_Number", "Normal_Reward", "Gold_Reward"] },
        { "Ad_Prize_Open", ["Normal_Reward", "Gold_Reward"] },
        { "App_Open", ["Time", "Source"] },
    };

    [Theory]
    [MemberData(nameof(OtherEvents))]
    public void Each_game_event_arrives_under_its_name_with_its_keys_in_order(string name, string[] keys)
    {
        // Every case raises the whole set of events and then picks its own by name, so mixed-up
        // names would show as wrong keys.
        Money acorns = new(CurrencyType.Acorn, 5), gold = new(CurrencyType.GoldAcorn, 2);
        InGameEvents.LocationPurchased("TownSquare", MapId.Town, new Price(9, CurrencyType.GoldAcorn), 4);
        InGameEvents.AchievementCompleted(AchievementId.Photo, gold, 2);
        InGameEvents.MissionCompleted("mission-1");
        InGameEvents.DragonCardsGameEnded(playerWon: true, 3);
        InGameEvents.DragonCardsGameQuittedAndWin("took_prize", 3);
        InGameEvents.DragonCardsGameQuittedAndLose("retry_ad", 2);
        InGameEvents.MissedCreaturesPopupOpened(2, acorns, gold);
        InGameEvents.AdPrizeOpened(acorns, gold);
        InGameEvents.AppOpened("Normal");

        Assert.Equal(keys, Event(name)!.Select(value => value.Key));
    }

    [Fact]
    public void The_answer_to_the_offer_of_reminders_is_reported()
    {
        OnboardingView.ContinueAfterNotifications(accepted: true);

        Assert.Equal("""{"Accepted":true}""", Event("Notifications_Response")!.ToJsonString());
    }

    /// <summary>
    /// The key in Interaction_Complete ends in a blank while the one in
    /// Creature_Visit_Reward_Claimed does not. Whoever reads the reports has to match each exactly,
    /// so neither can be tidied up freely.
    /// </summary>
    [Fact]
    public void Only_the_game_of_a_visit_carries_the_interaction_key_with_a_blank()
    {
        var visit = Visit("Ombry");
        InGameEvents.CreatureVisitedRewardClaimed(visit, missed: false);
        InGameEvents.InteractWithCreatureRewardClaimed(visit, new(CurrencyType.GoldAcorn, 7), true, 12.5f, 2.5f);

        Assert.Equal("Fuss", (string?)Event("Creature_Visit_Reward_Claimed")!["Interaction_ID"]);
        // The whole text is compared, which fixes the order and the number format too. A gold
        // reward of 7 is written with a normal reward of 0 beside it.
        Assert.Equal(
            """{"Creature_ID":"Ombry","Interaction_ID ":"Fuss","Normal_Reward":0,"Gold_Reward":7,"Ad_Prize_Offered":"""
            + """true,"Friendship_Points_Current":12.5,"Friendship_Points_Earned":2.5}""",
            Event("Interaction_Complete")!.ToJsonString());

        // A lookout has no game: its missed reward is sent without an interaction key, and its
        // interaction call sends nothing, so the one report left is the visit's.
        var lookout = new LookoutSchedule("Ombry", default, Clock.Now.UtcDateTime, TimeSpan.FromHours(1));
        InGameEvents.CreatureVisitedRewardClaimed(lookout, missed: true);
        InGameEvents.InteractWithCreatureRewardClaimed(lookout, new(CurrencyType.Acorn, 3), false, 0, 0);

        Assert.Equal(["Creature_ID", "Normal_Reward", "Gold_Reward"], Event("Creature_Missed")!.Select(v => v.Key));
        Assert.Single(Reports, line => (string?)line["name"] == "Interaction_Complete");
    }

    [Fact]
    public void A_visitor_not_yet_in_the_collection_is_reported_with_no_bond()
    {
        // Removing the entry makes the lookup of the creature fail, and both events must still be
        // sent, with no key for the bond.
        Profile.Collection.RemoveAll(entry => entry.CreatureId == "Ombry");

        InGameEvents.CreatureVisited(Visit("Ombry"), missed: false);
        InGameEvents.CreatureVisitedRewardClaimed(Visit("Ombry"), missed: false);

        Assert.Equal(["Creature_ID", "Arrival_Time", "Wait_Time"], Event("Creature_Visit")!.Select(v => v.Key));
        // The time is written with a Z and unshifted, and the wait of one hour is given as 60
        // minutes.
        Assert.Equal("2026-03-02T09:00:00Z", (string?)Event("Creature_Visit")!["Arrival_Time"]);
        Assert.Equal(60f, (float)Event("Creature_Visit")!["Wait_Time"]!);
        Assert.Equal("Ombry", (string?)Event("Creature_Visit_Reward_Claimed")!["Creature_ID"]);
    }

    /// <summary>
    /// Calls the manager directly, so the steps can come in an order that a running tutorial would
    /// not produce.
    /// </summary>
    private static void ShowSteps(params int[] steps) =>
        Array.ForEach(steps, step => App.AnalyticsManager.OnBoardingStepChanged(ChapterId.WaterPlant, step));

    // As the profile holds it: in UTC, though the time does not say so.
    private static CreatureSchedule Visit(string creatureId) =>
        new(creatureId, LocationId.TownSquare, 0, new DateTime(2026, 3, 2, 9, 0, 0), TimeSpan.FromHours(1), GameType.Fuss);
}
