/*
 * Checks the achievements grid on the missions page and the popup that a tile opens. Open starts
 * the game, enters a map, lets the test fill in its statistics and only then shows the page, so
 * the tiles are first drawn from those numbers. A click on a tile leads to PopupAchievementState,
 * where a level is collected or the player goes on. What was collected is read from the balance,
 * the player's progress and the events that Record gathers.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class AchievementsScreenTests : ScreenTest
{
    // The shipped table: photos aim at 5, 50 and 300 and pay 20, 75 and 250; meetings begin at 10.
    private const int SecondPhotoReward = 75;
    private const int ThirdPhotoReward = 250;

    private readonly List<(AchievementId Id, Money Reward, int Level)> _completed = [];
    private MapState? _map;

    /// <summary>
    /// There is a view only once the missions page has been shown, so this is for use after Open.
    /// </summary>
    private static AchievementsView Grid => MissionsState.View!.AchievementsView;

    private static AchievementsPopupView Popup => PopupAchievementState.Ui!;

    public override void Dispose()
    {
        // The event does not belong to the test, so a handler left on it could be called after the
        // test is over. Taking off one that was never added does no harm, which covers a test that
        // fails before Open adds it.
        InGameEvents.OnAchievementCompleted -= Record;
        base.Dispose();
    }

    [Fact]
    public void Tiles_with_a_level_to_collect_glow_throb_and_come_first_and_the_others_show_their_medal_and_way()
    {
        Open(prepare: () =>
        {
            // All three levels are claimed, which makes this the completed tile with the gold
            // medal.
            Claimed(AchievementId.Days, 3);
            Claimed(AchievementId.Tasks, 1);
            Profile.Stats.TasksCompleted = 15;
            Profile.Stats.PhotosTaken = 5;
            Profile.Collection.FindOrAdd("Puppy").TimesMet = 12; // Of no kind with an achievement of its own.
        });

        var tiles = Grid.Buttons.ToList();
        // The 12 meetings are past the 10 that the first level asks, and the 5 photos just reach
        // theirs, so these two have something to collect.
        Assert.Equal([AchievementId.Meet, AchievementId.Photo], tiles.Take(2).Select(tile => tile.AchievementId));
        Assert.Equal(13, tiles.Count);
        Assert.All(tiles.Take(2), tile => Assert.Equal(
            (AchievementButton.ProgressBarStates.State.Full, 0.1f, true),
            (tile.BarState, tile.Rays.Alpha, tile.IsPulsing)));
        Assert.All(tiles.Skip(2), tile => Assert.Equal((0f, false), (tile.Rays.Alpha, tile.IsPulsing)));

        var days = Tile(AchievementId.Days);
        Assert.Equal(
            (AchievementButton.MedalStates.State.Gold, AchievementButton.ProgressBarStates.State.Completed),
            (days.Badge.Current, days.BarState));

        // One mission of the 30 that the second level asks is half of the way.
        var tasks = Tile(AchievementId.Tasks);
        Assert.Equal(
            (AchievementButton.MedalStates.State.Copper, AchievementButton.ProgressBarStates.State.InProgress),
            (tasks.Badge.Current, tasks.BarState));
        Assert.Equal(0.5f, BarOf(tasks));
    }

    [Fact]
    public void Collecting_pays_the_next_level_once_reports_it_and_opens_again_on_the_level_after()
    {
        Open(prepare: () =>
        {
            Claimed(AchievementId.Photo, 1);
            // Enough for all three levels. With one claimed, the second and the third both wait,
            // yet a click may pay only the second.
            Profile.Stats.PhotosTaken = 300;
        });
        var before = Balance(CurrencyType.GoldAcorn);
        var counter = App.StateMachine.Header!.MoneyDisplay.GoldAcornPulse.Transform;

        Tap(Tile(AchievementId.Photo));
        StepSeconds(0.5f);
        Assert.IsType<PopupAchievementState>(CurrentState);
        Assert.Equal(Labels.Digits(SecondPhotoReward), RewardShown());

        Tap(Popup.CollectButton);
        Popup.CollectButton.OnPointerClick(default); // A second click in the same breath pays nothing more.
        var swelled = false;
        // The pulse is short, so the scale is looked at in every frame; a single look could fall
        // before or after it. A second later it must be back at exactly 1.
        for (var frame = 0; frame < 12; frame++)
        {
            swelled |= counter.Scale.X > 1;
            Step();
        }

        StepSeconds(1);
        Assert.True(swelled, "The gold acorns did not pulse.");
        Assert.Equal(1, counter.Scale.X);
        Assert.Equal(before + SecondPhotoReward, Balance(CurrencyType.GoldAcorn));
        Assert.Equal(2, Progress(AchievementId.Photo).LastLevelClaimed);
        Assert.Equal([(AchievementId.Photo, new Money(CurrencyType.GoldAcorn, SecondPhotoReward), 2)], _completed);
        // Levels count from 1 and the list of ids from 0, so level 2 is found at index 1.
        Assert.True(File.Exists(Path.Combine(
            Folder, "Cloud", "Achievements", BuildSettings.Current.AchievementIds["Photo"][1])));

        // The same tile, one level on, with the third level still to take.
        var again = Assert.IsType<PopupAchievementState>(CurrentState);
        Assert.Same(Tile(AchievementId.Photo), again.AchievementData);
        Assert.Equal(Labels.Digits(ThirdPhotoReward), RewardShown());
        Assert.True(Popup.CollectButton.Owner.IsActiveInScene);
        Assert.Equal(AchievementButton.MedalStates.State.Silver, Tile(AchievementId.Photo).Badge.Current);
    }

    /// <summary>
    /// With all three claimed the popup looks back on the last level and shows no reward. With one
    /// claimed and 20 photos it shows the way to 50 and the reward of 75 for it, but no button to
    /// collect.
    /// </summary>
    [Theory]
    [InlineData(3, 300, "Took 300 photos", "300/300", false)]
    [InlineData(1, 20, "Take 50 photos", "20/50", true)]
    public void A_level_not_reached_or_none_left_offers_only_to_go_on(
        int claimed, int photos, string target, string progress, bool rewardShown)
    {
        Open(prepare: () =>
        {
            Claimed(AchievementId.Photo, claimed);
            Profile.Stats.PhotosTaken = photos;
        });
        var before = Balance(CurrencyType.GoldAcorn);

        Click(Tile(AchievementId.Photo));
        StepSeconds(0.5f);

        // Just one of the two buttons is active, so the reward may be in sight while nothing can
        // be taken.
        Assert.Equal((false, true), (Popup.CollectButton.Owner.IsActiveInScene, Popup.ContinueButton.Owner.IsActiveInScene));
        Assert.Equal(rewardShown, Texts().Contains(Labels.Digits(75)));
        Assert.Contains(target, Texts());
        Assert.Contains(progress, Texts());

        Tap(Popup.ContinueButton);
        StepSeconds(0.5f);
        Assert.IsType<MissionsState>(CurrentState);
        Assert.Equal(before, Balance(CurrencyType.GoldAcorn));
        Assert.Empty(_completed);
    }

    [Fact]
    public void Every_name_fits_its_tile_at_every_level()
    {
        Open();
        for (var claimed = 0; claimed <= 3; claimed++)
        {
            // From no level claimed to all three, so each tile goes through each of its medals.
            // The grid does not hear of a change made straight in the profile, hence the Refresh,
            // and the Step after it lets the labels be laid out before they are measured.
            Profile.PlayerAchievementsProgress.ForEach(progress => progress.LastLevelClaimed = claimed);
            Grid.Refresh(App.DataManager.Achievements, Profile.PlayerAchievementsProgress);
            Step();
            Assert.All(Grid.Buttons, tile => Assert.True(
                tile.FindAllBelow<Label>().All(label => label.Fits), $"{tile.Name} does not fit."));
        }
    }

    [Fact]
    public void A_tile_that_the_table_does_not_know_stays_as_drawn_and_opens_nothing()
    {
        var data = JsonNode.Parse(File.ReadAllText(Path.Combine(Stage.Host.ContentFolder, "MissionData.json")))!;
        var rows = data["achievements"]!.AsArray();
        // Single fails the test if the table has no photo row or has two, so the rest cannot pass
        // on data that was never changed.
        rows.Remove(rows.Single(row => (string?)row!["id"] == nameof(AchievementId.Photo)));
        // With its row in the table, 300 photos would make this tile glow and come first. It stays
        // locked and still, so the missing row is the cause.
        Open(files: [("MissionData.json", data.ToJsonString())], prepare: () => Profile.Stats.PhotosTaken = 300);

        var photo = Tile(AchievementId.Photo);
        Assert.Equal((AchievementButton.MedalStates.State.Locked, false), (photo.Badge.Current, photo.IsPulsing));
        Click(photo);
        StepSeconds(0.5f);
        Assert.IsType<MissionsState>(CurrentState);

        // The back key leaves a popup for the page below it.
        Tap(Tile(AchievementId.Meet));
        StepSeconds(0.5f);
        PressBack();
        StepSeconds(0.5f);
        Assert.IsType<MissionsState>(CurrentState);
    }

    private static AchievementButton Tile(AchievementId id) => Grid.Buttons.Single(tile => tile.AchievementId == id);

    // Those further down the grid are out of sight until it is scrolled.
    private static void Click(AchievementButton tile) => tile.OnPointerClick(default);

    private static PlayerAchievementProgress Progress(AchievementId id) =>
        AchievementTools.Find(Profile.PlayerAchievementsProgress, id)!;

    private static void Claimed(AchievementId id, int levels) => Progress(id).LastLevelClaimed = levels;

    private static float BarOf(AchievementButton tile) => tile.FindBelow<ProgressBarLiner>()!.GetValue();

    /// <summary>
    /// The popup keeps its hidden labels, so without the filter a reward or target that is not
    /// shown would be found as well.
    /// </summary>
    private static List<string> Texts() =>
        [.. Popup.FindAllBelow<Label>().Where(label => label.Owner.IsActiveInScene).Select(label => label.Text)];

    /// <summary>
    /// Expects exactly one label directly in the box and throws on none or several.
    /// </summary>
    private static string RewardShown() =>
        Popup.FindAllBelow<Label>().Single(label => label.Owner.Parent?.Name == "Reward Box").Text;

    /// <summary>
    /// The order matters: the game has to run before there is a profile to prepare, and the page
    /// has to open after prepare to show its numbers. Record is added before any of that can
    /// complete an achievement.
    /// </summary>
    private void Open((string Path, string Text)[]? files = null, Action? prepare = null)
    {
        Begin(files ?? []);
        InGameEvents.OnAchievementCompleted += Record;
        _map = EnterMap(MapId.Wilderness);
        prepare?.Invoke();
        App.StateMachine.SetState(new MissionsState(_map));
        StepSeconds(1);
        Assert.IsType<MissionsState>(CurrentState);
    }

    private void Record(AchievementId id, Money reward, int level) => _completed.Add((id, reward, level));
}
