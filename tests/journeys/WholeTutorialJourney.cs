namespace Tamsel.Tests;

/// <summary>
/// A new player from an empty data folder through every chapter of the tutorial, by mouse alone, with time passing only
/// while the game is away.
/// </summary>
public sealed class WholeTutorialJourney : Journey
{
    [Fact]
    public void A_new_player_plays_all_nine_chapters_by_mouse_from_an_empty_folder()
    {
        Start("--seed", "1", "--now", $"{Morning:O}");
        TutorialWalks.MainChapter(this);

        PlayTheChaptersAfterTheOpening();

        Restart(later: TimeSpan.FromMinutes(5));
        Until("screen", nameof(MapSelectState));
        var progress = StoredProfile()["onboarding"]!.AsArray();
        Assert.All(Enum.GetValues<ChapterId>(), chapter => Assert.True(
            (int)progress[(int)chapter]! >= StepsOf(chapter) - 1, $"{chapter} is at step {progress[(int)chapter]}."));
    }

    /// <summary>From the close-up of the visitor with whom the opening chapter ends, through the other eight.</summary>
    private void PlayTheChaptersAfterTheOpening()
    {
        // The opening chapter ends with the first Pirrel, and she has her camera out for it.
        Until("play", "ReadyToPlayState");
        TutorialWalks.TakePhoto(this);
        FinishTheVisit();
        PlayTheChaptersAfterThePhoto();
    }

    /// <summary>From the garden, back from the first photographed visitor.</summary>
    private void PlayTheChaptersAfterThePhoto()
    {
        TutorialWalks.WaterPlant(this);
        TutorialWalks.Missions(this);

        // Away for two days, while visitors come and go, and back to the list of who was missed.
        Wait(2); // While the barrow rolls away.
        FeedTheGarden();
        GoAway(TimeSpan.FromDays(2));
        TutorialWalks.MissedCreatures(this);

        // The town asks for a visit at level 5, and the card table is set up at 6.
        PlayVisitorsUntil(level: 5);
        BackToTheMap();
        TutorialWalks.UnlockLocation(this);
        Tap("Back");
        Until("scene", nameof(SceneId.TownMap));
        Until("screen", nameof(MapState));
        Tap("Back");
        Until("scene", nameof(SceneId.WildernessMap));
        Tap("TamselsOldHouse");
        Until("screen", nameof(LocationState));
        PlayVisitorsUntil(level: DragonCardsButton.RequiredLevel);
        BackToTheMap();
        TutorialWalks.DragonCards(this);

        // Up from the table and back to the old house, until the tower can be bought early. That takes weeks of
        // visits, whose pace the simulation answers for; here, where the tutorial is the point, the developer's menu
        // gives the level and the gold acorns, as a tester would.
        Quit();
        Start("--seed", "1", "--dev", "--now", $"{Now:O}");
        EnterTheMap();
        Tap("TamselsOldHouse");
        Until("screen", nameof(LocationState));
        CheatUntil(PlayerProfile.Profile.RequiredLevelForLookoutsEarlyUnlock, UnlockLookoutsState.Price.Value);
        BackToTheMap();
        TutorialWalks.Lookouts1(this);
        TutorialWalks.Lookouts2(this);
    }

    /// <summary>Goes away and comes back until the player has reached that level, playing with every visitor.</summary>
    private void PlayVisitorsUntil(int level)
    {
        for (var away = 0; PlayerLevel() < level; away++)
        {
            Assert.True(away < 2000, $"Level {level} was not reached.");
            GoAway(TimeSpan.FromHours(2));
            Wait(1);
            SettleWhatPopsUp();
            FeedTheGarden();

            foreach (var spot in WaitingSpots())
            {
                PlayWith(spot);
            }
        }
    }

    /// <summary>Levels up and adds gold acorns from the developer's menu, collecting each level's reward.</summary>
    private void CheatUntil(int level, int goldAcorns)
    {
        while (PlayerLevel() < level)
        {
            // The menu hides itself on a level up, for the level's reward to be shown.
            OpenTheDeveloperMenu();
            Tap("Level up");
            WaitUntilEnabled("CollectLevelReward");
            Tap("CollectLevelReward");
            Wait(1);
            while (SettleWhatPopsUp())
            {
                Wait(1);
            }
        }

        if (GoldAcorns() < goldAcorns)
        {
            OpenTheDeveloperMenu();
            while (GoldAcorns() < goldAcorns)
            {
                Tap("Add 500 gold acorns");
                Wait(0.5); // A tap that comes while the button still bounces from the last is not taken.
            }

            Tap("Close");
            Until("screen", nameof(LocationState));
        }
    }

    private void OpenTheDeveloperMenu()
    {
        // The header's menu button takes no tap while the screen is still settling.
        Until("busy", "false");
        Wait(1);
        Tap("Menu", "Developer");
    }

    private static readonly int[] Levels = [.. Shipped("GameData.json")["player_levels"]!.AsArray().Select(level => (int)level!["xp"]!)];

    private static int StepsOf(ChapterId chapter) => Shipped($"tutorial/{chapter}.json").AsArray().Count;

    private int GoldAcorns() => (int)Profile!["currency"]!["values"]![(int)CurrencyType.GoldAcorn]!;

    private int PlayerLevel() => Levels.Count(xp => xp <= (int)Profile!["xp"]!);

    /// <summary>The spots of this location at which a visitor waits to be greeted.</summary>
    private List<string> WaitingSpots()
    {
        var location = Seen.Scene;
        return [.. Profile!["creatures"]!.AsArray()
            .Where(visit => $"{visit!["location"]}" == location
                && (DateTime)visit["time"]! <= Now
                && Now < (DateTime)visit["time"]! + TimeSpan.FromTicks((long)visit["duration"]!)
                && (int)visit["phase"]! < 3)
            .Select(visit => $"item spot {visit!["spot"]}")];
    }

    /// <summary>From the location, through the visitor's close-up and whatever game it brings, back again.</summary>
    private void PlayWith(string spot)
    {
        Tap(spot);
        FinishTheVisit();
    }

    /// <summary>From wherever the close-up is, to the end of the visit and back to the location.</summary>
    private void FinishTheVisit()
    {
        for (var step = 0; Seen.Screen != nameof(LocationState) || Seen.Busy == true; step++)
        {
            Assert.True(step < 200, $"The visit never ended: {Seen.Play}, {string.Join(", ", Seen.Names)}.");
            switch (Seen.Play)
            {
                case "FussGame":
                    PlayGame(GameType.Fuss);
                    break;
                case "PicnicGame":
                    PlayGame(GameType.Picnic);
                    break;
                case "BellGame":
                    PlayGame(GameType.Bell);
                    break;
                case "RewardClaimedState" when Seen.Names.Contains("Back"):
                    Tap("Back");
                    break;
                default:
                    if (!SettleWhatPopsUp())
                    {
                        Tap(540, 1000);
                    }

                    break;
            }

            Wait(0.5);
        }
    }

    /// <summary>From a location to its map, past the list of any visitors missed meanwhile.</summary>
    private void BackToTheMap()
    {
        Tap("Back");
        Until("screen", nameof(MapState));
        Wait(0.5);
        if (Seen.Screen == nameof(MissedCreaturesState))
        {
            Wait(1);
            Tap("Collect");
            Until("screen", nameof(MapState));
        }
    }

    /// <summary>Visitors come for food too, and it goes off.</summary>
    private void FeedTheGarden()
    {
        if (!Seen.Names.Contains("food spot 0 missing-food"))
        {
            return;
        }

        Tap("food spot 0");
        Until("screen", nameof(PerishableStoreState));
        Wait(1.5);
        Tap("Cell#2");
        Wait(0.5);
        Tap("Buy");
        Until("screen", nameof(LocationState));
    }

    /// <summary>Takes what a popup offers, without postcards, and says whether there was one.</summary>
    private bool SettleWhatPopsUp()
    {
        foreach (var button in new[] { "Skip", "CollectLevelReward", "KeepMemento", "Collect", "Answer1", "Goodbye" })
        {
            if (Seen.Targets.Any(target => target.Name == button && target.Enabled))
            {
                Tap(button);
                return true;
            }
        }

        return false;
    }
}
