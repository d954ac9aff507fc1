/*
 * Checks what the profile remembers of creatures and play: bonds, photos, friendships, days
 * played, and the counts of meetings and tasks. Tests either change a CollectionItem directly or
 * raise InGameEvents and then read the statistics that the running game updates. Changes reach the
 * disk a little later, so tests that look at the stored text let a moment pass first.
 */
namespace Tamsel.Tests;

public sealed class CollectionTests : ProfileTest
{
    /// <summary>
    /// The sum is cut to the range 0 to 100: 80 + 30 gives 100 and 2 - 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(80, 30, 100)]
    [InlineData(2, -5, 0)]
    [InlineData(40, 15, 55)]
    public void A_bond_stays_between_nothing_and_full(float bond, float change, float result) =>
        Assert.Equal(result, new CollectionItem("Ombry", bond).IncreaseBond(change));

    /// <summary>
    /// If the favourite goes, the first photo left takes its place: 1 after 3 is removed from 1, 3,
    /// 4. When none is left, it becomes 1. In the last row both copies of 2 go, but the favourite 5
    /// stays. The counter does not change in any row, so deleting hands no id back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 4 }, 3, 3, 5, new[] { 1, 4 }, 1)]
    [InlineData(new[] { 0 }, 0, 0, 1, new int[0], 1)]
    [InlineData(new[] { 2, 5, 2 }, 2, 5, 6, new[] { 5 }, 5)]
    public void Deleting_a_photo_removes_every_copy_of_its_id_and_finds_another_favourite(
        int[] kept, int deleted, int favourite, int counter, int[] left, int newFavourite)
    {
        var entry = new CollectionItem("Ombry")
        {
            ScreenshotIds = [.. kept],
            FavoriteScreenshot = favourite,
            ScreenshotCounter = counter,
        };
        Profile.Collection.Add(entry);
        var photo = FileManager.Photos.GetPath(Profile.Id, "Ombry", deleted)!;
        Directory.CreateDirectory(Path.GetDirectoryName(photo)!);
        // The content does not matter. The file only has to exist, so that its removal can be
        // seen.
        File.WriteAllBytes(photo, [1]);
        var bookTold = 0;
        CollectionItemTools.OnFavoriteDeleted += () => bookTold++;

        CollectionItemTools.DeleteScreenshot(entry, deleted);

        Assert.Equal(left, entry.ScreenshotIds);
        // The event comes only when the favourite itself was deleted, so the last row expects
        // none.
        Assert.Equal((newFavourite, counter, deleted == favourite ? 1 : 0), (entry.FavoriteScreenshot, entry.ScreenshotCounter, bookTold));
        Assert.False(File.Exists(photo));
        StepSeconds(0.1f);
        Assert.Contains($"\"screenshots\":[{string.Join(',', left)}]", StoredText());
    }

    [Fact]
    public void A_friendship_is_counted_once_when_the_bond_first_fills()
    {
        var ombry = new Creature(App.DataManager.CreatureInfoList.Find("Ombry")!);

        // All three calls end at a full bond, but the creature enters the list only once.
        InGameEvents.BefriendWithCreature(ombry, 90, 100);
        InGameEvents.BefriendWithCreature(ombry, 95, 100);
        InGameEvents.BefriendWithCreature(ombry, 100, 100);

        Assert.Equal(["Ombry"], Profile.Stats.FriendshipsMaxed);
        Assert.Equal(1, AchievementTools.GetAchievementValue(Profile, AchievementId.Friendship));
    }

    [Fact]
    public void The_days_played_count_each_calendar_day_once()
    {
        Assert.Equal(1, Profile.Stats.DaysPlayed);
        // This is 23:54 on the same date, so another start must not count.
        Now = Now.Date.AddHours(23.9);
        Restart();
        Assert.Equal(1, Profile.Stats.DaysPlayed);
        Assert.Single(Lines("Update Days Played: Hasn't been a day since last login"));

        // Midnight comes only six minutes later, yet it counts as a new day: the date decides, not
        // 24 hours since the last login.
        Now = Now.Date.AddDays(1);
        Restart();
        Assert.Equal((2, Now), (Profile.Stats.DaysPlayed, Profile.Stats.LastLogin));
    }

    [Fact]
    public void The_statistics_count_new_items_first_photos_and_completed_missions()
    {
        var ombry = App.DataManager.CreatureInfoList.Find("Ombry");
        InGameEvents.NewInventoryItem(new InventoryItem("LegalPaper", 1), isNew: true);
        // An item already owned adds nothing, and neither does a later photo of the same creature
        // below.
        InGameEvents.NewInventoryItem(new InventoryItem("LegalPaper", 1), isNew: false);
        InGameEvents.PhotographCreature(ombry, firstPhoto: true);
        InGameEvents.PhotographCreature(ombry, firstPhoto: false);
        InGameEvents.MissionCompleted("InteractFuss001");

        var stats = Profile.Stats;
        Assert.Equal((1, 1, 1), (stats.ItemsGained, stats.PhotosTaken, stats.TasksCompleted));
        StepSeconds(0.1f);
        Assert.Contains("\"tasks\":1", StoredText());
    }

    [Fact]
    public void Meetings_are_counted_in_all_once_for_each_creature_and_by_kind()
    {
        Profile.Collection.AddRange(
        [
            new CollectionItem("MossTroll", timesMet: 2), new CollectionItem("BridgeTroll", timesMet: 1),
            new CollectionItem("BoulderTroll", timesVisited: 3), new CollectionItem("Ombry", timesMet: 4),
            new CollectionItem("NobodyWeKnow", timesMet: 5),
        ]);

        // The meetings add up to 2 + 1 + 4 + 5 = 12. The three visits of BoulderTroll are not
        // meetings, so it is missing from the sum and from the four creatures met.
        Assert.Equal((12, 12, 4), (ProfileTools.GetCreaturesMet(Profile), ProfileTools.GetTotalCreaturesMet(Profile),
            ProfileTools.GetUniqueCreaturesMet(Profile)));
        // Only MossTroll and BridgeTroll count here, with 2 + 1 = 3 meetings between two
        // creatures.
        Assert.Equal(
            (3, 2, 3),
            (ProfileTools.GetSpecificCreaturesMet(Profile, CreatureType.Legendary),
                ProfileTools.GetSpecificUniqueCreaturesMet(Profile, CreatureType.Legendary),
                AchievementTools.GetAchievementValue(Profile, AchievementId.MeetTrolls)));
        TakeErrors();
    }

    /// <summary>
    /// Reads the save of the current slot from disk and makes it readable. It needs a save to have
    /// been written, and shows only what that save held, not later changes in memory.
    /// </summary>
    private static string StoredText() => FileManager.EncryptDecrypt(FileManager.UserProfile.Load(Profile.Slot)!);
}
