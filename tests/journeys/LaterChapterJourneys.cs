/*
 * Plays four tutorial chapters, one per test, each from a saved profile in which only that chapter
 * stands at step 0. A test enters a map and lets TutorialWalks play the chapter on the running
 * game. AssertCompleteAfterARestart then closes the game and starts it again five minutes later,
 * so whatever a test checks after that call comes from the new run.
 */
namespace Tamsel.Tests;

/// <summary>
/// The chapters of the tutorial that wait for a later point of the game, each played from where a player meets it. A
/// chapter left short of its end keeps the footer and the back key locked, so each journey also uses them afterwards.
/// </summary>
public sealed class LaterChapterJourneys : Journey
{
    [Fact]
    public void The_first_missed_visitors_are_explained_and_collected_and_the_chapter_stays_done()
    {
        // The visit began at 05:00 and lasted an hour, so it is long over when the game opens at
        // 09:00.
        StartAsOnlyBeginning(
            ChapterId.MissedCreatures,
            profile => profile.CreatureSchedule.Add(new CreatureSchedule(
                "Puppy", LocationId.TamselsOldHouse, 0, Morning.AddHours(-4), TimeSpan.FromHours(1), GameType.Fuss)));
        // Read before the map opens, so that the later comparison takes in whatever the chapter
        // pays out.
        var acorns = Acorns();

        EnterTheMap();
        TutorialWalks.MissedCreatures(this);
        Assert.Equal(nameof(MapState), Seen.Screen);
        Assert.True(Acorns() > acorns, "The missed visitor left nothing.");
        Tap("Back");
        Until("scene", nameof(SceneId.TownMap));

        AssertCompleteAfterARestart(ChapterId.MissedCreatures);
        Assert.Empty(Profile!["creatures"]!.AsArray());
    }

    [Fact]
    public void A_lookout_bought_early_is_explained_and_its_plan_opened_and_the_chapter_stays_done()
    {
        StartAsOnlyBeginning(
            ChapterId.Lookouts1,
            profile =>
            {
                // The lowest experience for buying early, with exactly the price in gold acorns,
                // so the purchase has nothing to spare.
                profile.Xp = LevelXp(PlayerProfile.Profile.RequiredLevelForLookoutsEarlyUnlock);
                profile.Currency.Values[(int)CurrencyType.GoldAcorn] = UnlockLookoutsState.Price.Value;
                profile.OnboardingSteps[(int)ChapterId.Lookouts2] = int.MaxValue;
            });

        EnterTheMap();
        TutorialWalks.Lookouts1(this);
        // This is the back key; the tap on Back below is the button, so both ways out are tried.
        Back();
        Until("screen", nameof(LookoutLocationState));
        Wait(1);
        Assert.Null(Seen.Tutorial);
        Tap("Back");
        Until("screen", nameof(MapState));

        AssertCompleteAfterARestart(ChapterId.Lookouts1);
        Assert.Equal(1, (int)Profile!["lookout_levels"]![(int)LookoutId.Wilderness]!);
    }

    [Fact]
    public void The_first_level_built_tells_how_great_visitors_are_met_and_the_chapter_stays_done()
    {
        var cost = Shipped("scenes/lookouts/Town/lookout.json")["upgrade_costs"]![0]!;
        StartAsOnlyBeginning(
            ChapterId.Lookouts2,
            profile =>
            {
                profile.Xp = LevelXp(PlayerProfile.Profile.RequiredLevelForLookouts);
                // The amounts come from the shipped costs, so the profile holds just enough for
                // one level even when those costs change.
                foreach (var (material, key) in Materials)
                {
                    profile.Currency.Values[(int)material] = (int)cost[key]!;
                }
            });

        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        Tap("Lookout");
        Until("screen", nameof(LookoutLocationState));
        Wait(1.5);
        Assert.Null(Seen.Tutorial); // Nothing to say about a bare site.
        Tap("Upgrade");
        TutorialWalks.Lookouts2(this);
        Tap("Back");
        Until("screen", nameof(MapState));

        AssertCompleteAfterARestart(ChapterId.Lookouts2);
        Assert.Equal(1, (int)Profile!["lookout_levels"]![(int)LookoutId.Town]!);
    }

    [Fact]
    public void The_card_table_is_shown_at_its_level_and_its_lesson_leads_to_a_hand_and_the_chapter_stays_done()
    {
        StartAsOnlyBeginning(
            ChapterId.DragonCards, profile => profile.Xp = LevelXp(DragonCardsButton.RequiredLevel));

        EnterTheMap("Town Map");
        TutorialWalks.DragonCards(this);

        AssertCompleteAfterARestart(ChapterId.DragonCards);
        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        Wait(2);
        Assert.Null(Seen.Tutorial);
        Assert.True(Seen["TownSquare"].Enabled);
        Drag(0.5, (540, 900), (540, 700)); // Up to the card table, now left to be found.
        Wait(1);
        Tap("Dragon Cards");
        Until("play", "LadderState");
    }

    private static readonly (CurrencyType Material, string Key)[] Materials =
        [(CurrencyType.Screw, "screws"), (CurrencyType.Wood, "wood"), (CurrencyType.Stone, "stone"), (CurrencyType.Rope, "rope")];

    /// <summary>As a player who has seen every chapter but this one, which has not begun.</summary>
    private void StartAsOnlyBeginning(ChapterId chapter, Action<Profile> prepare) => StartAsRegular(
        profile =>
        {
            // BringSavedGame has put every chapter at int.MaxValue, so this reopens one; prepare
            // runs afterwards and can override it.
            profile.OnboardingSteps[(int)chapter] = 0;
            prepare(profile);
        },
        "--now",
        $"{Morning:O}");

    /// <summary>
    /// Looks at two copies of the step, the file in the cloud folder and the profile that the
    /// running game reports, since either could lose it.
    /// </summary>
    private void AssertCompleteAfterARestart(ChapterId chapter)
    {
        Restart(later: TimeSpan.FromMinutes(5));
        Until("screen", nameof(MapSelectState));
        // Steps count from zero, so a chapter of eight is done at 7, and a larger number passes
        // too.
        var last = Shipped($"tutorial/{chapter}.json").AsArray().Count - 1;
        Assert.True((int)StoredProfile()["onboarding"]![(int)chapter]! >= last, $"{chapter} was not saved as done.");
        Assert.True((int)Profile!["onboarding"]![(int)chapter]! >= last, $"{chapter} was taken back after the restart.");
    }

    /// <summary>
    /// Asks the running game anew at each call, which is a driver step of its own and refreshes
    /// Seen.
    /// </summary>
    private int Acorns() => (int)Profile!["currency"]!["values"]![(int)CurrencyType.Acorn]!;
}
