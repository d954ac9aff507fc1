/*
 * Runs DebugFunctions against a started game and checks what it leaves in the profile, the
 * settings and the game time. The constructor fixes the clock and prepares a development host,
 * Start launches the game with that host, and a test then calls a cheat and reads the state back.
 * HostChange therefore has to be set before Start. The class also serves as the game's desktop:
 * notifications land in _shown, from which the notification test takes the callback and presses
 * the button itself.
 */
namespace Tamsel.Tests;

/// <summary>The cheats behind the developer menu's buttons.</summary>
public sealed class DeveloperCheatsTests : GameTest, IDesktop
{
    /// <summary>
    /// xUnit creates a new instance for a test case, so this list starts empty. The callback is
    /// kept beside its notification so that a test can answer as the player would.
    /// </summary>
    private readonly List<(Notification Notification, Action<string> OnAction)> _shown = [];

    public DeveloperCheatsTests()
    {
        Clock.Now = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc); // A Monday morning.
        // A function over the host, so a test may still replace it before Start. Replacing it
        // drops both changes: the test of a player's build runs without this desktop as well.
        HostChange = host => host with { IsDevelopmentBuild = true, Desktop = this };
    }

    /// <summary>
    /// Gives xUnit the names alone, and the test looks the action up again by name. A cheat added
    /// to the dictionary is tested without further work.
    /// </summary>
    public static TheoryData<string> Cheats => [.. CheatsByName.Keys];

    /// <summary>
    /// Built anew at each read, which also happens while the cases are being listed and no game
    /// runs. The entries must stay deferred for that reason: the mission lambda reads
    /// App.DataManager when it is called, not when the dictionary is made.
    /// </summary>
    private static Dictionary<string, Action> CheatsByName => new()
    {
        ["money"] = () => DebugFunctions.AddCurrency(CurrencyType.Acorn, 500),
        ["reset"] = DebugFunctions.ResetMoney,
        ["level"] = DebugFunctions.LevelUp,
        ["jump"] = () => DebugFunctions.JumpForwardInTime(30),
        ["night"] = DebugFunctions.JumpToNight,
        ["lock"] = () => DebugFunctions.ToggleLocationUnlock(LocationId.TamselsOldHouse),
        ["lookout"] = () => DebugFunctions.ToggleLookoutUnlock(LookoutId.Town),
        ["book"] = DebugFunctions.PopulateCreatureBook,
        ["holiday"] = () => DebugFunctions.AddHolidayItemsToBackpack(Holiday.Summer),
        ["points"] = DebugFunctions.AddMissionPoints,
        ["settings"] = DebugFunctions.ClearSettings,
        ["mission"] = () => DebugFunctions.GenerateMissionSchedule(App.DataManager.Missions[^1].Id),
    };

    [Theory]
    [MemberData(nameof(Cheats))]
    public void In_a_players_build_no_cheat_changes_the_game(string cheat)
    {
        HostChange = host => host with { IsDevelopmentBuild = false };
        Start();
        StepSeconds(1); // The start-up's own save.
        var (before, settings) = (ProfileJson(), Settings.GetInt("AgeGate_HaveInformation"));

        CheatsByName[cheat]();
        // Gives an effect that comes with a delay the time to show before the comparison.
        StepSeconds(1);

        Assert.Equal(before, ProfileJson());
        // Settings and time skip are compared apart from the profile's JSON: ClearSettings would
        // show in the first value, a time jump in the gap between game time and real time.
        Assert.Equal((settings, TimeSpan.Zero), (Settings.GetInt("AgeGate_HaveInformation"), TimeManager.Now - Time.UtcNow));
    }

    [Fact]
    public void Time_jumps_move_the_stored_skip_by_whole_units_and_let_visits_arrive()
    {
        Start();
        // Due in 40 minutes: two units of 19 minutes end at 38, just too early, while three end at
        // 57 and take in the visit.
        Profile.CreatureSchedule.Add(new CreatureSchedule(
            "BakerElf", LocationId.TamselsOldHouse, 0, TimeManager.Now.AddMinutes(40), TimeSpan.FromHours(2), GameType.None));

        DebugFunctions.JumpForwardInTime(3);

        // The skip is stored in minutes, so 3 units of 19 give 57.
        Assert.Equal(57, Settings.GetInt(DebugFunctions.TimeSkipValueKey));
        Assert.True(Profile.CreatureSchedule.Single().Visited);
    }

    [Fact]
    public void Jumping_to_day_by_day_changes_nothing_and_to_night_lands_on_the_first_night_unit()
    {
        Start();
        // Puts the opening tutorial behind the player. While it lasts the game counts as day, and
        // the jump to night would not follow the real cycle.
        OnboardingService.Main.Step = int.MaxValue;

        DebugFunctions.JumpToDay();
        Assert.Equal(TimeSpan.Zero, DebugFunctions.TimeSkipValue);

        DebugFunctions.JumpToNight();
        var units = TimeManager.GetUnits(TimeManager.Now);
        // A cycle begins with its day units, numbered 0 to UnitsPerDay - 1, so a remainder of
        // UnitsPerDay is the first unit of the night. The second jump starts there and must stay
        // in the same unit.
        Assert.Equal(TimeManager.UnitsPerDay, units % TimeManager.UnitsPerCycle);
        DebugFunctions.JumpToNight();
        Assert.Equal(units, TimeManager.GetUnits(TimeManager.Now));
    }

    [Fact]
    public void During_the_opening_tutorial_it_is_always_day_and_night_is_sixteen_units_on()
    {
        Start();
        Assert.False(OnboardingService.IsMainComplete);

        DebugFunctions.JumpToNight();

        Assert.Equal(TimeManager.GetTimeSpan(16), DebugFunctions.TimeSkipValue);
    }

    [Fact]
    public void The_creature_book_gains_one_meeting_for_each_creature_not_yet_met_and_no_more()
    {
        Start();
        // One creature already met, and one that has visited twice without being met. The
        // creatures missing from the collection are the third case.
        var (friend, visitor) = (new CollectionItem("BakerElf", bond: 40, timesMet: 3, timesVisited: 5),
            new CollectionItem("BirchPirrel", timesMet: 0, timesVisited: 2));
        Profile.Collection.AddRange([friend, visitor]);

        DebugFunctions.PopulateCreatureBook();
        // By now no creature is unmet, so a second call that still added meetings would push the
        // counts below too high.
        DebugFunctions.PopulateCreatureBook();

        Assert.Equal(App.DataManager.CreatureInfoList.Count, Profile.Collection.Count);
        Assert.Equal((3, 5, 40f), (friend.TimesMet, friend.TimesVisited, friend.Bond));
        // A meeting counts as a visit too: meetings go from 0 to 1, visits from 2 to 3, and the
        // date of the first meeting is set.
        Assert.Equal((1, 3, TimeManager.Now.Date), (visitor.TimesMet, visitor.TimesVisited, visitor.FirstMet.Date));
        Assert.All(Profile.Collection.Except([friend, visitor]), entry => Assert.Equal((1, 1, 0f), (entry.TimesMet, entry.TimesVisited, entry.Bond)));
    }

    [Fact]
    public void A_holidays_decorations_go_into_the_backpack_and_its_plants_and_food_do_not()
    {
        Start();
        var plant = App.DataManager.ItemInfoList.First(item => item.PlacementType == PlacementType.Plant).Id;
        var food = App.DataManager.ItemInfoList.First(item => item.PlacementType == PlacementType.Food).Id;
        // With both marked as summer items, the holiday alone would let them through, so it is the
        // placement type that has to keep them out.
        App.DataManager.GetItemData(plant)!.Holiday = App.DataManager.GetItemData(food)!.Holiday = Holiday.Summer;

        DebugFunctions.AddHolidayItemsToBackpack(Holiday.Summer);

        // GetItems now returns the two marked items as well, hence the Except. Both sides are
        // sorted below, so the order in the backpack does not matter.
        var decorations = App.DataManager.GetItems(Holiday.Summer).Select(item => item.ItemId).Except([plant, food]);
        Assert.Equal(decorations.Order(), Profile.Inventory.Select(item => item.ItemId).Order());
        Assert.All(Profile.Inventory, item => Assert.Equal(1, item.Quantity));
    }

    [Fact]
    public void Completing_a_mission_that_was_not_accepted_changes_nothing()
    {
        Start();
        var accepted = new MissionSchedule(App.DataManager.Missions[0].Id, TimeSpan.FromDays(1), TimeManager.Now);
        Profile.NormalMissions.Add(accepted);

        // This mission exists in the game's data but has no schedule in the profile, so there is
        // nothing to complete, and the accepted one must not be taken in its place.
        DebugFunctions.SetMissionAsCompleted(App.DataManager.Missions[1].Id);
        Assert.False(accepted.Completed);

        DebugFunctions.SetMissionAsCompleted(accepted.MissionId);
        Assert.True(accepted.Completed);
    }

    [Fact]
    public void Money_and_levels_come_and_go_in_whole_steps()
    {
        Start();
        var level = Profile.Level;

        DebugFunctions.AddCurrency(CurrencyType.Screw, 10);
        DebugFunctions.LevelUp();
        DebugFunctions.LevelUp();
        // Comes after the screws were added, so the expected 10 shows that the reset empties the
        // first two currencies and leaves the third alone.
        DebugFunctions.ResetMoney();

        Assert.Equal(level + 2, Profile.Level);
        Assert.Equal([0, 0, 10], Profile.Currency.Values[..3]);
    }

    [Fact]
    public void The_immediate_test_notification_comes_in_eight_seconds_and_its_action_opens_the_old_house()
    {
        Start();
        App.StateMachine.SetState(new LoadSceneState(SceneId.WildernessMap, new MapState(MapId.Wilderness, false), default));
        StepUntil(() => CurrentState is MapState);

        DebugFunctions.ScheduleImmediateTestNotification();
        // While the stage is paused the clock is moved by hand: 7 seconds fall one short of the
        // reminder, and one more reaches it exactly.
        Stage.SetPaused(true);
        Clock.Now += TimeSpan.FromSeconds(7);
        Reminders.DeliverDue();
        Assert.Empty(_shown);
        Clock.Now += TimeSpan.FromSeconds(1);
        Reminders.DeliverDue();

        var (notification, onAction) = Assert.Single(_shown);
        Assert.Equal((1000, "TEST", "Immediate test notification"), (notification.Id, notification.Title, notification.Text));
        var action = Assert.Single(notification.Actions);
        Assert.Equal(("CreatureVisiting-TamselsOldHouse", "Tamsel"), (action.Id, action.Caption));
        // The button is pressed while the game is still paused; the way to the location is then
        // followed once steps resume.
        onAction(action.Id);
        Stage.SetPaused(false);
        StepUntil(() => CurrentState is LocationState);
        Assert.Equal(SceneTools.GetSceneId(LocationId.TamselsOldHouse), (SceneId)Scenes.CurrentIndex);
    }

    bool IDesktop.OpenAddress(Uri address) => false;

    /// <summary>
    /// Answers at once that there is no save dialog, so a caller is not left waiting for a choice.
    /// </summary>
    void IDesktop.AskWhereToSave(string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable) =>
        onUnavailable();

    void IDesktop.Notify(Notification notification, Action<string> onAction) => _shown.Add((notification, onAction));

    void IDesktop.ClearNotifications() => _shown.Clear();

    /// <summary>
    /// Serializes the profile in memory rather than reading the saved file, so a change shows even
    /// if it was not saved.
    /// </summary>
    private static string ProfileJson() => FileManager.UserProfile.SerializeProfile(Profile);
}
