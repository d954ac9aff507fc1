using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>What the game writes of a player's play: nothing without consent, and each event by its name with it.</summary>
public sealed class ReportJourneys : Journey
{
    private int _firstRun;

    private string ReportsFile => Path.Combine(DataFolder, "Logs", "reports.jsonl");

    [Fact]
    public void Without_consent_nothing_is_written_through_the_tutorial_a_purchase_and_a_visit()
    {
        MeetTamsel(consents: false);
        ComeBackAsRegular();
        BuyAndPlayWithAVisitor();
        Quit();

        Assert.True(!File.Exists(ReportsFile) || new FileInfo(ReportsFile).Length == 0, File.Exists(ReportsFile)
            ? File.ReadAllText(ReportsFile)
            : null);
    }

    [Fact]
    public void With_consent_the_tutorial_the_purchases_and_the_visit_arrive_under_their_names()
    {
        MeetTamsel(consents: true);
        var funnel = Analytics().Where(line => (string?)line["name"] == nameof(ChapterId.Main)).ToList();
        Assert.Equal("tutorial_start", (string?)funnel[0]["call"]);
        var steps = funnel.Skip(1).Select(line => (Call: (string?)line["call"], Step: (int)line["step"]!)).ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, step => Assert.Equal("tutorial_step", step.Call));
        Assert.Equal(steps.Select(step => step.Step).Order(), steps.Select(step => step.Step).Distinct());

        _firstRun = File.ReadLines(ReportsFile).Count();
        ComeBackAsRegular();
        BuyAndPlayWithAVisitor();
        Quit();

        Assert.Equal(
            [("Pinwheel", "Item", 45, 0), ("CucumberSandwich", "Food", 20, 0)],
            Events("Item_Purchased").Select(values => (
                (string?)values["Item_ID"], (string?)values["Item_Type"], (int)values["Normal_Price"]!,
                (int)values["Gold_Price"]!)));
        Assert.Equal(["Item_ID", "Item_Type", "Normal_Price", "Gold_Price", "Player_Level"], Keys("Item_Purchased"));
        Assert.Equal(["Creature_ID", "Arrival_Time", "Wait_Time"], Keys("Creature_Visit"));
        Assert.Equal(["Creature_ID", "Normal_Reward", "Gold_Reward", "Interaction_ID"], Keys("Creature_Visit_Reward_Claimed"));
        Assert.Equal(
            ["Creature_ID", "Interaction_ID ", "Normal_Reward", "Gold_Reward", "Ad_Prize_Offered",
             "Friendship_Points_Current", "Friendship_Points_Earned"],
            Keys("Interaction_Complete"));
        Assert.Equal(
            ["Current_Level", "Current_Acorns", "Current_Gold_Acorns", "Total_Acorns", "Total_Gold_Acorns"],
            Keys("Level_Up"));
        Assert.Equal(2, (int)Events("Level_Up").Single()["Current_Level"]!);

        // Of the second run: at its start and on the return from the six hours away.
        Assert.Equal(["Time", "Source"], Keys("App_Open"));
        Assert.Equal(["Normal", "Normal"], Events("App_Open").Select(values => (string?)values["Source"]));
    }

    [Fact]
    public void The_opening_chapter_is_reported_from_its_start_to_its_end_each_step_once()
    {
        Start();
        TutorialWalks.MainChapter(this);
        Quit();

        List<string> expected =
        [
            "tutorial_start", .. Enumerable.Range(1, TutorialWalks.MainSteps - 2).Select(step => $"tutorial_step {step}"),
            "tutorial_complete",
        ];
        Assert.Equal(expected, Analytics()
            .Where(line => (string?)line["name"] == nameof(ChapterId.Main))
            .Select(line => $"{line["call"]} {line["step"]}".Trim()));

        // The end of the chapter is an installation's milestone, told once, and so is the close.
        Assert.Equal(["MainOnboardingCompleted", "CloseApp"], Reports("attribution")
            .Where(line => (string?)line["call"] == "event")
            .Select(line => (string?)line["name"]));
    }

    /// <summary>A first start: the age, the answer to the question of consent, and the first few words of Tamsel's.</summary>
    private void MeetTamsel(bool consents)
    {
        Start();
        Until("target", "Age");
        var slider = Seen["Age"];
        Drag(0.5, (200, slider.Y), (520, slider.Y));
        Tap("Accept");
        Tap(consents ? "Yes" : "No");
        for (var i = 0; i < 60 && Seen.Tutorial is null; i++)
        {
            Wait(0.5);
        }

        // Whatever she says first, a click moves her on.
        for (var seen = new HashSet<string?>(); seen.Count < 3; Wait(1))
        {
            if (seen.Add(Seen.Tutorial))
            {
                Tap(540, 900);
            }
        }

        Wait(2);
        Quit();
    }

    /// <summary>
    /// Returns on the same computer with a saved game from elsewhere: the tutorial behind, a level's experience but one.
    /// The age question stays answered as it was.
    /// </summary>
    private void ComeBackAsRegular()
    {
        File.Delete(Path.Combine(DataFolder, "Profile0.data"));
        BringSavedGame(profile => profile.Xp = 14);
        Start("--seed", "1", "--now", "2026-03-02T09:00:00Z");
    }

    /// <summary>Furnishes the old house, goes away, and plays with whoever came; with this seed and clock somebody does.</summary>
    private void BuyAndPlayWithAVisitor()
    {
        Until("screen", nameof(MapSelectState));
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        FurnishWithThePinwheelAndASandwich();

        GoAway(TimeSpan.FromHours(6));
        Until("target", "item spot 0 new-creature");
        var game = Enum.Parse<GameType>((string)Profile!["creatures"]!.AsArray().Single()!["game"]!);
        Tap("item spot 0");
        Until("play", "ReadyToPlayState");
        Tap(540, 1000);
        Wait(1);
        if (Seen.Names.Contains("Answer1"))
        {
            Tap("Answer1");
        }

        Until("play", PlayedBy(game));
        PlayGame(game);

        // The bond's growth brings the second level, whose reward is taken once the dialog has filled.
        Until("target", "CollectLevelReward");
        for (var waited = 0; !Seen["CollectLevelReward"].Enabled; waited++)
        {
            Assert.True(waited < 20, "The level's reward could never be collected.");
            Wait(0.5);
        }

        Tap("CollectLevelReward");
        PlayToTheReward();
        Wait(3);
    }

    /// <summary>Those written after the first run, once there has been one.</summary>
    private List<JsonObject> Analytics() => Reports("analytics");

    private List<JsonObject> Reports(string service) => [.. File.ReadLines(ReportsFile).Skip(_firstRun)
        .Select(line => JsonNode.Parse(line)!.AsObject())
        .Where(line => (string?)line["service"] == service)];

    private List<JsonObject> Events(string name) => [.. Analytics()
        .Where(line => (string?)line["call"] == "event" && (string?)line["name"] == name)
        .Select(line => line["values"]!.AsObject())];

    /// <summary>The keys of every such event, in their order, which must be the same each time.</summary>
    private string[] Keys(string name) =>
        Assert.Single(Events(name).Select(values => string.Join(',', values.Select(v => v.Key))).Distinct()).Split(',');
}
