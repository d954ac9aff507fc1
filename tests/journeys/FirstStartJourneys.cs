namespace Tamsel.Tests;

/// <summary>The very first start of the game, as a new player and as one who brings a saved game to a new computer.</summary>
public sealed class FirstStartJourneys : Journey
{
    [Fact]
    public void A_saved_game_on_a_new_computer_asks_the_age_once_and_keeps_what_is_bought()
    {
        // Someone who finished the tutorial elsewhere, has the level for the town square and the acorns for it.
        BringSavedGame(profile =>
        {
            profile.Xp = 75;
            profile.Currency.Add(new Money(CurrencyType.Acorn, 100));
        });
        Start();
        Until("target", "Age");
        AnswerTheAgeQuestion(slideTo: 520);
        Tap("Yes");
        WaitUntilEnabled("Wilderness Map");
        Assert.True(Seen["Town Map"].Enabled);

        // A second choice, and the back key, while the first is on its way change nothing.
        Tap("Wilderness Map", "Town Map");
        Back();
        Until("scene", nameof(SceneId.WildernessMap));
        Wait(3);
        Assert.Equal((nameof(SceneId.WildernessMap), "MapState"), (Seen.Scene, Seen.Screen));
        Tap("Back");
        Until("scene", nameof(SceneId.TownMap));
        Tap("TownSquare");
        Until("screen", "UnlockLocationState");
        Tap("Unlock Otherwise");
        Until("scene", nameof(SceneId.TownSquare));

        Tap("Menu");
        Back();
        Until("target", "Menu");

        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.DoesNotContain("Accept", Seen.Names);
        var profile = Profile!;
        Assert.Contains(nameof(LocationId.TownSquare), profile["unlock_loc"]!.AsArray().Select(id => $"{id}"));
        // What the profile held, less the town square's price in acorns.
        Assert.Equal(150 + 100 - TownSquareAcorns(), (int)profile["currency"]!["values"]![0]!);
    }

    /// <summary>What the town square costs in acorns, as the game's tables say.</summary>
    private static int TownSquareAcorns() =>
        (int)Shipped("GameData.json")["locations"]!.AsArray().Single(place => (string?)place!["id"] == nameof(LocationId.TownSquare))!
            ["price_2"]!["value"]!;

    [Fact]
    public void A_new_player_meets_Tamsel_and_is_led_to_the_wilderness_whatever_keys_are_pressed()
    {
        Start();
        Until("target", "Accept");
        Back();
        Assert.False(Seen["Accept"].Enabled);
        AnswerTheAgeQuestion(slideTo: 300);
        Back();
        Until("tutorial", "Greetings");

        // Until she has had her say, a click only moves her on, and the back key does nothing at all.
        Assert.Empty(Seen.Names);
        Back();
        Tap(540, 900);
        Until("tutorial", "Help Me");
        Tap(540, 900);
        Back();
        Until("tutorial", "Select a Map");
        WaitUntilEnabled("Wilderness Map");
        Assert.False(Seen["Town Map"].Enabled);

        Tap("Wilderness Map");
        Back();
        Until("tutorial", "Select a Location");
        Assert.Equal(
            ["TamselsOldHouse"],
            Seen.Targets.Where(target => target.Enabled && Enum.TryParse<LocationId>(target.Name, out _))
                .Select(target => target.Name));

        Tap("TamselsOldHouse");
        Until("tutorial", "Look Around");

        // She begins again at the garden, and the age is never asked twice.
        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.DoesNotContain("Accept", Seen.Names);
        Assert.Equal(5, (int)Profile!["onboarding"]![0]!);
    }

    private const int TapHome = 18; // The opening chapter's step that sends the player away for a while.

    [Fact]
    public void A_new_player_back_home_chats_with_Ombry_and_is_led_on_to_the_map_by_mouse()
    {
        // Where the shops leave a new player: the paper and the pinwheel are out, and Tamsel says to go away a while.
        var placed = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        BringSavedGame(profile =>
        {
            profile.OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(id => id == ChapterId.Main ? TapHome : 0)];
            var home = profile.Locations.Single(place => place.LocationId == LocationId.TamselsOldHouse);
            home.Items =
            [
                new LocationArrangement.PlacedItem("LegalPaper", 0, placed),
                new LocationArrangement.PlacedItem("Pinwheel", 1, placed),
            ];
            home.Food = [new LocationArrangement.FoodItem("CucumberSandwich", 0, placed, TimeSpan.FromHours(3))];
        });
        File.WriteAllText(Path.Combine(DataFolder, "Settings.json"), """{ "AgeGate_HaveInformation": 1 }""");
        Start("--now", "2026-03-02T09:05:00Z");
        Until("screen", nameof(MapSelectState));
        WaitUntilEnabled("Wilderness Map");
        Tap("Wilderness Map");
        Until("scene", nameof(SceneId.WildernessMap));
        Wait(3); // Tamsel has her say on the map first.
        Tap("TamselsOldHouse");

        // Back in the garden, Tamsel says that Ombry is here, and he is, once the game has been away a while.
        Until("tutorial", "Ombry is Here");
        GoAway(TimeSpan.FromMinutes(10));
        Wait(3);
        Tap("item spot 0");
        Until("play", "ReadyToPlayState");
        Until("tutorial", "Receive Reward");
        Tap(540, 1000);
        Until("tutorial", "Chat with Me");
        Until("target", "Answer1");
        for (var said = 0; Seen.Tutorial == "Chat with Me" && Seen.Play is not ("GameCompleted" or "AcornSplash" or "MaterialSplash" or "IncreaseBond" or "RewardClaimedState"); said++)
        {
            Assert.True(said < 30, "The chat never ended.");
            if (Seen.Names.Contains("Answer1") || Seen.Names.Contains("Goodbye"))
            {
                Tap(Seen.Names.Contains("Answer1") ? "Answer1" : "Goodbye");
            }
            else
            {
                Tap(540, 1000);
            }

            Wait(1);
        }

        // Once the rewards are paid Tamsel points at the back button, which leads home, and on to the map.
        Until("tutorial", "Reward Claimed");
        Assert.Equal("RewardClaimedState", Seen.Play);
        Until("busy", "false");
        Back();
        Until("tutorial", "Notification Popup");
        Wait(1);
        Tap("Accept Reminders");
        Until("tutorial", "Looking for Creatures");
        Wait(1);
        Tap(540, 1000);
        Until("tutorial", "Creatures are Shy");
        Until("busy", "false");
        Tap("Back");
        Until("scene", nameof(SceneId.WildernessMap));
        Until("tutorial", "Schedule Pirrel");

        Restart();
        Until("screen", nameof(MapSelectState));
        var ombry = Profile!["collection"]!.AsArray().Single(one => (string?)one!["creature_id"] == "Ombry")!;
        Assert.True((int)ombry["bond"]! > 0);
    }

    private void AnswerTheAgeQuestion(int slideTo)
    {
        var slider = Seen["Age"];
        Drag(0.5, (200, slider.Y), (slideTo, slider.Y));
        Tap("Accept");
    }
}
