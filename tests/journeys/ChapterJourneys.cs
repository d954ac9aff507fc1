/*
 * Walks single tutorial chapters through the game's own screens. Begin starts the game with a
 * profile whose chosen chapter stands at step 0; the test then taps its way to where that chapter
 * sets in, and a TutorialWalks method or the test's own taps carry it through.
 * AssertFinishedAfterARestart follows, and since it starts the game again, whatever a test reads
 * from the profile after it has survived the restart.
 */
namespace Tamsel.Tests;

/// <summary>
/// The chapters of the tutorial that follow the opening one, each met where a player meets it, walked by mouse, and
/// still finished after the game is started again.
/// </summary>
public sealed class ChapterJourneys : Journey
{
    private const string Opening = "2026-03-02T09:00:00Z";

    [Fact]
    public void The_first_visitor_after_the_opening_chapter_is_photographed_and_found_in_the_book()
    {
        Begin(ChapterId.TakePhoto, xp: 0);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        FurnishWithThePinwheelAndASandwich();
        // Furnishing comes before the six hours away, because the next tap needs a creature to
        // have come to item spot 0 meanwhile.
        GoAway(TimeSpan.FromHours(6));
        Tap("item spot 0 new-creature");
        Until("play", "ReadyToPlayState");

        TutorialWalks.TakePhoto(this);

        AssertFinishedAfterARestart(ChapterId.TakePhoto);
        // Single throws on no entry as well as on two, so the book must hold exactly one creature.
        var photos = Profile!["collection"]!.AsArray().Single()!["screenshots"]!.AsArray();
        Assert.Single(photos);
    }

    [Fact]
    public void Burlows_first_errand_is_taken_on_in_his_barrow()
    {
        Begin(ChapterId.Missions, xp: 0);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);

        TutorialWalks.Missions(this);

        AssertFinishedAfterARestart(ChapterId.Missions);
        Assert.Single(Profile!["normal_missions"]!.AsArray());
    }

    [Fact]
    public void At_level_5_the_wilderness_map_sends_the_player_to_buy_town_square()
    {
        Begin(ChapterId.UnlockLocation, xp: 110, acorns: 500);
        Tap("Wilderness Map");

        TutorialWalks.UnlockLocation(this);

        AssertFinishedAfterARestart(ChapterId.UnlockLocation);
        Assert.Contains("TownSquare", Profile!["unlock_loc"]!.AsArray().Select(id => $"{id}"));
    }

    [Fact]
    public void A_player_who_quits_on_the_way_to_town_square_is_led_there_from_the_town_map()
    {
        Begin(ChapterId.UnlockLocation, xp: 110, acorns: 500);
        Tap("Wilderness Map");
        Until("tutorial", "Trip to Kestholm");
        Tap("Back");
        Until("tutorial", "Select Town Square");

        // The chapter is left half walked: the tutorial already stands at Select Town Square, and
        // must show that same step when the town map is entered directly.
        Restart();
        EnterTheMap("Town Map");
        Until("tutorial", "Select Town Square");
        Assert.False(Seen["TownHarbour"].Enabled);
        Tap("TownSquare");
        Until("screen", nameof(UnlockLocationState));
        Wait(1);
        Tap("Unlock Otherwise");
        Until("scene", nameof(SceneId.TownSquare));
        AssertFinishedAfterARestart(ChapterId.UnlockLocation);
    }

    [Fact]
    public void The_first_plant_spot_opened_after_the_opening_chapter_teaches_plants()
    {
        Begin(ChapterId.WaterPlant, xp: 0, acorns: 500);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);

        TutorialWalks.WaterPlant(this);

        AssertFinishedAfterARestart(ChapterId.WaterPlant);
        var home = Profile!["locations"]!.AsArray().Single(place => (string?)place!["location"] == "TamselsOldHouse")!;
        Assert.Single(home["plants"]!.AsArray());
    }

    /// <summary>A player past the opening chapter, with only the given chapter still to come, on the title screen.</summary>
    private void Begin(ChapterId chapter, int xp, int acorns = 100)
    {
        StartAsRegular(
            profile =>
            {
                // Steps are indexed by the chapter's enum value; 0 puts this one at its start, and
                // the other entries stay as the regular profile has them.
                profile.OnboardingSteps[(int)chapter] = 0;
                profile.Xp = xp;
                profile.Currency.Values[(int)CurrencyType.Acorn] = acorns;
            },
            "--seed", "1", "--now", Opening);
        Wait(6);
    }

    private void AssertFinishedAfterARestart(ChapterId chapter)
    {
        Restart();
        Until("screen", nameof(MapSelectState));
        // Steps count from 0, so a chapter of six entries is finished at 5. The running game and
        // the stored file must both say so.
        var last = Shipped($"tutorial/{chapter}.json").AsArray().Count - 1;
        Assert.Equal(last, (int)Profile!["onboarding"]![(int)chapter]!);
        Assert.Equal(last, (int)StoredProfile()["onboarding"]![(int)chapter]!);
    }
}
