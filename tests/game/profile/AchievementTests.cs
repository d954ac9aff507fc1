/*
 * Checks how the profile's figures become achievement levels, progress and rewards, and how a
 * claimed level reaches the cloud. The arithmetic tests hand the fixed Photos definition to
 * AchievementTools, while the statistics tests fill the profile and read each figure back by its
 * id. The reporting tests raise InGameEvents.AchievementCompleted or ask AchievementManager for
 * keys, then look at the files in the cloud folder and at the log.
 */
using Tamsel.Achievements;

namespace Tamsel.Tests;

public sealed class AchievementTests : ProfileTest
{
    /// <summary>
    /// Shared by the tests, which only read it. The targets rise and all targets and rewards
    /// differ, so that a mixed-up level shows.
    /// </summary>
    private static readonly Achievement Photos = new()
    {
        Id = AchievementId.Photo,
        Target1 = 10,
        Target2 = 50,
        Target3 = 100,
        Reward1 = 5,
        Reward2 = 10,
        Reward3 = 20,
    };

    /// <summary>
    /// Holds one file for each reported level, named by that level's key.
    /// </summary>
    private string Unlocked => Path.Combine(Folder, "Cloud", "Achievements");

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    [InlineData(5000, 3)]
    public void A_value_reaches_the_levels_whose_targets_it_meets(int value, int level) =>
        Assert.Equal(level, AchievementTools.GetLevel(Photos, value));

    [Fact]
    public void Each_level_aims_at_its_own_target_and_pays_its_own_reward()
    {
        // The level is the one already reached, so level 0 aims at the first target. At level 3
        // the target stays at 100, but there is no reward left to pay.
        Assert.Equal([10, 50, 100, 100], [.. new[] { 0, 1, 2, 3 }.Select(level => AchievementTools.GetTarget(Photos, level))]);
        Assert.Equal([5, 10, 20, 0], [.. new[] { 0, 1, 2, 3 }.Select(level => AchievementTools.GetReward(Photos, level))]);
    }

    [Theory]
    [InlineData(25, 0.5f)]
    [InlineData(60, 1f)]
    public void Progress_goes_towards_the_next_target_and_stops_at_it(int photos, float progress)
    {
        Profile.Stats.PhotosTaken = photos;
        // Progress is measured from zero and not from the last target: 25 of 50 is 0.5, where
        // counting from 10 would give 0.375. With 60 photos the share stops at 1, while the
        // absolute value below stays 60.
        Assert.Equal(progress, AchievementTools.GetProgressNormalizedValue(Photos, level: 1));
        Assert.Equal(photos, AchievementTools.GetProgressAbsoluteValue(Photos, level: 1));
    }

    [Fact]
    public void Each_achievement_measures_its_own_statistic()
    {
        // A different figure for each, so that one read in another's place shows.
        Profile.Collection.AddRange(
        [
            new CollectionItem("Ombry", timesMet: 1), new CollectionItem("BarnNisse", timesMet: 2),
            new CollectionItem("ToadstoolVittra", timesMet: 3), new CollectionItem("RegularPirrel", timesMet: 4),
            new CollectionItem("MossTroll", timesMet: 5), new CollectionItem("RedFox", timesMet: 6),
        ]);
        var stats = Profile.Stats;
        (stats.PhotosTaken, stats.TasksCompleted, stats.ItemsGained, stats.PlantsFullyGrown, stats.DaysPlayed) =
            (7, 8, 10, 11, 13);
        stats.FriendshipsMaxed.AddRange(Enumerable.Range(0, 9).Select(i => $"Friend{i}"));
        // Read before the acorns are added, or the 12 would be counted twice.
        var earned = Profile.Currency.GetEarned(CurrencyType.Acorn) + 12;
        Profile.Currency.Add(new Money(CurrencyType.Acorn, 12));

        // The list follows the order of the ids. It begins with all meetings, 1 + 2 + 3 + 4 + 5 +
        // 6 = 21. The fox's 6 appears only in that sum, as no id counts its kind alone.
        Assert.Equal(
            [21, 1, 2, 3, 4, 5, 7, 8, 9, 10, 11, earned, 13],
            Enum.GetValues<AchievementId>().Select(id => AchievementTools.GetAchievementValue(Profile, id)));
    }

    [Fact]
    public void Acorns_earned_count_also_what_was_spent_again()
    {
        Profile.Currency.Subtract(new Money(CurrencyType.Acorn, 100));
        Profile.Currency.Add(new Money(CurrencyType.Acorn, 30));
        // Spending 100 takes nothing away: the 150 earned at the start and the 30 added here make
        // 180.
        Assert.Equal(180, AchievementTools.GetAchievementValue(Profile, AchievementId.Earn));
        Assert.Throws<ArgumentOutOfRangeException>(() => AchievementTools.GetAchievementValue(Profile, (AchievementId)13));
    }

    [Fact]
    public void A_claimed_level_is_reported_under_that_levels_key()
    {
        Assert.True(AchievementManager.Authenticated);
        // Levels count from 1 and the keys from 0, so level 2 has the key at index 1.
        var second = BuildSettings.Current.AchievementIds["Photo"][1];

        InGameEvents.AchievementCompleted(AchievementId.Photo, new Money(CurrencyType.GoldAcorn, 10), 2);

        Assert.Equal([second], Directory.GetFiles(Unlocked).Select(Path.GetFileName));
        Assert.Single(Lines($"Reporting achievement {second}"));
        Assert.Single(Lines("Achievement Photo was successfully synced"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_level_outside_the_three_has_no_key(int level)
    {
        Assert.Null(AchievementManager.GetAchievementKey(AchievementId.Photo, level));
        Assert.EndsWith("Unhandled achievement ID: Photo. Key could not be found", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Every_achievement_has_a_key_for_each_level_in_its_order()
    {
        // The order matters as well as the content: the keys must stand in the order of the ids.
        Assert.Equal(Enum.GetValues<AchievementId>(), AchievementManager.AchievementKeys.Select(key => key.Id));
        Assert.All(AchievementManager.AchievementKeys, key =>
            Assert.Equal(BuildSettings.Current.AchievementIds[key.AppleKey], key.AndroidKeys));
    }

    [Fact]
    public void Without_the_cloud_folder_nothing_is_reported_and_that_is_said()
    {
        // A file under the folder's name keeps the game from creating the folder again. The
        // restart is needed because signing in happens at the start.
        Directory.Delete(Path.Combine(Folder, "Cloud"), recursive: true);
        File.WriteAllText(Path.Combine(Folder, "Cloud"), "a file in the folder's place");
        Restart();
        // Clears away the errors of the restart, so that the single one expected below can only
        // come from the report.
        TakeErrors();
        Assert.False(AchievementManager.Authenticated);
        Assert.Single(Lines("Authentication was unsuccessful"));

        InGameEvents.AchievementCompleted(AchievementId.Photo, new Money(CurrencyType.GoldAcorn, 10), 2);

        Assert.EndsWith(
            "Can't sync achievement Photo (level 2) since we're not authenticated", Assert.Single(TakeErrors()));
        Quit();
    }
}
