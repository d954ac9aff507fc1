/*
 * Covers the life of a mission: Burlow's offer, the row on the missions page, the star for a
 * finished one, and the present that five stars bring. Tests put missions straight into the
 * profile with Accept or schedule an offer, open a page with OpenMissions or OpenStore, and tap
 * through it. Stars are kept as MissionPoints, which go back to zero once the present has been
 * given. Many checks read the profile back through Saved, so they cover what was stored and not
 * only what is in memory.
 */
namespace Tamsel.Tests;

/// <summary>The missions page over the map: rows, stars, the present, and Burlow's offer in his barrow.</summary>
public sealed class MissionsScreenTests : ScreenTest
{
    public MissionsScreenTests() => Begin();

    private static MissionsView Missions => MissionsState.View!.MissionsView;

    private static MissionsPopupView Popup => PopupMissionState.View!;

    [Fact]
    public void The_fifth_star_flies_to_the_last_place_waits_and_brings_a_present_that_pays_and_empties_the_row()
    {
        var map = EnterMap(MapId.Wilderness);
        // One short of a full row, so the single finished mission brings the fifth star.
        Profile.MissionPoints = 4;
        var done = Accept("InteractFuss002", completed: true);
        // Both purses start empty, so that after a money prize the balance must equal the reward
        // exactly.
        SetBalance(CurrencyType.Acorn, 0);
        SetBalance(CurrencyType.GoldAcorn, 0);
        var missions = OpenMissions(map);

        Tap(Missions.Rows[0].CollectButton);
        // Long enough for the star to land but not for the pause to end; the 1.6 seconds below
        // take it past the pause and into the present.
        StepSeconds(1.5f);
        Assert.True(Missions.RewardStars[4].IsFilled);
        Assert.Same(missions, CurrentState); // The pause after the last star.
        StepSeconds(1.6f);

        var prize = Assert.IsType<MissionPrizeState>(CurrentState);
        Assert.Contains(done, Saved().MissionsHistory.Select(m => m.MissionId));
        // The full row is already saved before the present is opened, and the points are cleared
        // only later, so at this moment the stored profile still holds five.
        Assert.Equal(5, Saved().MissionPoints);
        PressBack(); // The box takes no orders; it opens by itself.
        StepSeconds(3);
        Assert.Same(prize, CurrentState);
        Assert.False(prize.Paid);
        StepUntil(() => prize.Paid);
        StepSeconds(4);

        Assert.Same(missions, CurrentState);
        Assert.Equal(0, Saved().MissionPoints);
        Assert.All(Missions.RewardStars, star => Assert.False(star.IsFilled));
        // The prize is not fixed in this test, so both kinds are allowed for. An item may go to
        // the bag or the food bank, so the two counts are added, and more than the prize is
        // accepted.
        var paid = prize.Prize!;
        Assert.True(paid.IsMoneyPrize
            ? Balance(paid.RewardCurrency) == paid.Reward
            : InventoryTools.GetCount(Profile.Inventory, paid.Item!) + PerishableCount(paid.Item!) >= paid.ItemNumber);
    }

    [Fact]
    public void While_a_star_flies_the_other_rows_ignore_taps_and_leaving_then_pays_it_and_frees_the_rows()
    {
        var map = EnterMap(MapId.Wilderness);
        // The order of acceptance is the order of the rows: two finished missions, then one still
        // going.
        Accept("InteractFuss002", completed: true);
        Accept("InteractPicnic002", completed: true);
        var going = Accept("InteractPicnic001", completed: false);
        OpenMissions(map);

        Tap(Missions.Rows[0].CollectButton);
        Step(3);
        // Neither tap may have an effect while the first star is in the air. A collected second
        // row would show below as two points, and an opened mission would change the state.
        Tap(Missions.Rows[1].CollectButton);
        Tap(Missions.Rows[2].MissionButton);
        Step(3);
        Assert.IsType<MissionsState>(CurrentState);

        PressBack();
        Step(2);
        Assert.Same(map, CurrentState);
        // Leaving early still pays the flying star once: one point, and two of the three missions
        // left.
        Assert.Equal(1, Saved().MissionPoints);
        Assert.Equal(2, Saved().NormalMissions.Count);

        OpenMissions(map);
        // The first mission is gone, so the one still going has moved up from row 2 to row 1.
        Tap(Missions.Rows[1].MissionButton);
        Step(2);
        var popup = Assert.IsType<PopupMissionState>(CurrentState);
        Assert.Equal(going, popup.MissionSchedule!.MissionId);
    }

    [Fact]
    public void With_no_prize_for_the_players_level_the_stars_stay_and_the_missions_page_shows()
    {
        var map = EnterMap(MapId.Wilderness);
        var prizes = (MissionPrize[])App.DataManager.MissionPrizes;
        // Puts every prize out of reach of the player's level, so that five stars find nothing to
        // give.
        Array.ForEach(prizes, prize => prize.MinPlayerLevel = 99);
        Profile.MissionPoints = 5;

        App.StateMachine.SetState(new MissionsState(map));
        StepSeconds(6);
        Assert.IsType<MissionsState>(CurrentState);
        // The page is checked after six seconds and again after twelve, since a jump to the
        // present might come late.
        StepSeconds(6);

        Assert.IsType<MissionsState>(CurrentState);
        Assert.Equal(5, Profile.MissionPoints);
        Assert.All(Missions.RewardStars, star => Assert.True(star.IsFilled));
        // The errors are taken without being checked, so this test does not say whether a missing
        // prize is reported.
        TakeErrors();
    }

    [Fact]
    public void A_visit_missed_while_away_waits_until_the_present_is_done_and_it_pays_once()
    {
        var map = EnterMap(MapId.Wilderness);
        // With all prizes made alike it does not matter which is drawn: paid once, the balance is
        // 100.
        foreach (var prize in (MissionPrize[])App.DataManager.MissionPrizes)
        {
            (prize.Reward, prize.RewardCurrency, prize.MinPlayerLevel) = (100, CurrencyType.Acorn, 1);
        }

        SetBalance(CurrencyType.Acorn, 0);
        Profile.MissionPoints = 5;
        // With five points already there the page goes on to the present by itself, without a tap
        // on a row.
        App.StateMachine.SetState(new MissionsState(map));
        Step(2);
        var box = Assert.IsType<MissionPrizeState>(CurrentState);
        // The absence must fall after the payment but before the present has closed, the moment
        // when a second payment could slip in.
        StepUntil(() => box.Paid);

        GoAwayAndMissAVisit(TimeSpan.FromMinutes(1));
        StepUntil(() => CurrentState is MissedCreaturesState);
        var missed = (MissedCreaturesState)CurrentState!;
        Assert.IsType<MissionsState>(missed.NextState); // Over the missions page, once the present is done.
        // Claimed visits pay nothing, so the 100 acorns at the end can come only from the present.
        Profile.CreatureSchedule.ForEach(visit => visit.Claimed = true);
        App.StateMachine.SetState(missed.NextState);
        StepSeconds(10);

        Assert.IsType<MissionsState>(CurrentState);
        Assert.Equal(100, Balance(CurrencyType.Acorn));
        TakeErrors();
    }

    /// <summary>
    /// The flag says where the item belongs: all three pieces in the food bank and none in the bag,
    /// or the other way round.
    /// </summary>
    [Theory]
    [InlineData("Harebell", true)]
    [InlineData("CinnamonBun", true)]
    [InlineData("Kite", false)]
    public void An_item_prize_goes_to_the_food_bank_or_the_bag_as_many_as_it_says(string itemId, bool perishable)
    {
        var map = EnterMap(MapId.Wilderness);
        foreach (var prize in (MissionPrize[])App.DataManager.MissionPrizes)
        {
            (prize.Reward, prize.Item, prize.ItemNumber, prize.MinPlayerLevel) = (0, itemId, 3, 1);
        }

        Profile.MissionPoints = 5;
        App.StateMachine.SetState(new MissionsState(map));
        Step(2);
        var box = Assert.IsType<MissionPrizeState>(CurrentState);
        var name = App.DataManager.ItemInfoList.Find(itemId)!.Name.ToUpperInvariant();
        StepUntil(() => Scenes.FindAll<Label>().Any(label => label.Text == $"3 × {name}" && label.Owner.IsActiveInScene));
        StepUntil(() => box.Paid);
        StepSeconds(5);

        var saved = Saved();
        Assert.Equal(0, saved.MissionPoints);
        Assert.Equal(perishable ? 3 : 0, InventoryTools.GetCount(saved.PerishableBank, itemId));
        Assert.Equal(perishable ? 0 : 3, InventoryTools.GetCount(saved.Inventory, itemId));
        // Prize items arrive in the bag unplaced. For the perishable rows no stack matches, so the
        // check passes with nothing to look at.
        Assert.All(saved.Inventory.Where(stack => stack.ItemId == itemId), stack => Assert.False(stack.Placed));
    }

    [Fact]
    public void A_tap_puts_the_item_away_at_once_but_does_not_open_the_present_before_its_time()
    {
        var map = EnterMap(MapId.Wilderness);
        foreach (var prize in (MissionPrize[])App.DataManager.MissionPrizes)
        {
            (prize.Reward, prize.Item, prize.ItemNumber, prize.MinPlayerLevel) = (0, "Kite", 1, 1);
        }

        Profile.MissionPoints = 5;
        App.StateMachine.SetState(new MissionsState(map));
        Step(2);
        var box = Assert.IsType<MissionPrizeState>(CurrentState);
        // Waits for the loading to end, so that the early stroke is ignored by the present itself
        // and not merely lost to a scene that is not ready.
        StepUntil(() => !App.SceneTransitionManager.IsLoading);
        Stroke(Screen.Size / 2);
        StepSeconds(1);
        Assert.Null(box.Prize);

        var name = App.DataManager.ItemInfoList.Find("Kite")!.Name.ToUpperInvariant();
        // A single item is labelled with its bare name, without the count that three of them
        // carry.
        StepUntil(() => Scenes.FindAll<Label>().Any(label => label.Text == name && label.Owner.IsActiveInScene));
        StepSeconds(0.5f);
        Stroke(Screen.Size / 2);
        StepSeconds(1);
        // One second after the second stroke the prize is paid, where the test that leaves it
        // alone allows five seconds from payment to the end.
        Assert.True(box.Paid);
    }

    [Fact]
    public void Rows_show_progress_or_a_tick_and_a_mission_the_game_does_not_know_is_dropped()
    {
        var map = EnterMap(MapId.Wilderness);
        Profile.NormalMissions.Add(new MissionSchedule("Forgotten", TimeSpan.Zero, Clock.Now.UtcDateTime));
        Accept("InteractFuss002", completed: true);
        // Taken before the next Accept, so this is the finished mission, the last in the list at
        // this moment.
        var going = Profile.NormalMissions[^1];
        Accept("InteractPicnic002", completed: false);
        // One of the three needed, which the row shows as 1/3.
        Profile.NormalMissions[^1].Value = 1;
        OpenMissions(map);

        // Opening the page has removed the unknown mission from the profile itself, not just
        // hidden its row, so the rows start with the finished one.
        Assert.Equal(["InteractFuss002", "InteractPicnic002"], Profile.NormalMissions.Select(m => m.MissionId));
        var (done, open) = (Missions.Rows[0], Missions.Rows[1]);
        Assert.True(done.IsTicked);
        Assert.True(done.CollectButton.Owner.Active);
        Assert.Equal(("1/3", false), (open.ProgressText, open.CollectButton.Owner.Active));
        Assert.False(Missions.Rows[2].Owner.Active);
        Assert.NotEmpty(TakeErrors());

        Tap(done.MissionButton);
        Step(2);
        Assert.IsType<MissionsState>(CurrentState); // A finished one is collected, not opened.
        Assert.Same(going, Profile.NormalMissions[0]);
    }

    /// <summary>
    /// The same footer button works both ways: the first tap opens the page over the map and the
    /// second goes back to it.
    /// </summary>
    [Fact]
    public void With_no_missions_only_the_empty_panel_shows_and_the_missions_button_closes_the_page_again()
    {
        var map = EnterMap(MapId.Wilderness);
        Tap(StateMachineFooter.Missions);
        StepSeconds(1);
        Assert.IsType<MissionsState>(CurrentState);
        Assert.True(Missions.ShowsNoMissions);
        Assert.False(Missions.ShowsMissions);

        Tap(StateMachineFooter.Missions);
        Step(2);
        Assert.Same(map, CurrentState);
    }

    [Fact]
    public void Burlow_offers_his_errand_and_taking_it_on_starts_it_and_marks_it_seen()
    {
        var map = EnterMap(MapId.Wilderness);
        // Naming the mission fixes the offer, so the accepted id can be checked.
        ScheduleManager.GenerateMissionSchedule(Profile, TimeSpan.Zero, "InteractFuss002");
        var offer = Profile.NextMission!;
        Assert.True(StateMachineFooter.MissionOffer.IsShown);
        var store = OpenStore(map);
        Assert.Equal(CharacterHeader.Mode.Mission, BurlowStoreState.View!.CharacterHeader.ShownMode);
        // Opening the store is enough to mark the offer as seen; the popup has not been opened
        // yet.
        Assert.True(offer.Seen);

        Tap(BurlowStoreState.View!.CharacterHeader.FindOutMoreButton);
        StepSeconds(1);
        var popup = Assert.IsType<PopupMissionState>(CurrentState);
        Assert.Equal(MissionsPopupView.Mode.Available, popup.Mode);
        Assert.False(Popup.ShowsProgress);
        Tap(Popup.AcceptMissionButton);
        Step(2);

        Assert.Same(store, CurrentState);
        Assert.Equal("InteractFuss002", Assert.Single(Saved().NormalMissions).MissionId);
        // Acceptance moves the errand among the player's missions and it stops being the next
        // offer, so the footer's mark goes out too.
        Assert.NotSame(offer, Profile.NextMission);
        Assert.False(StateMachineFooter.MissionOffer.IsShown);
    }

    [Fact]
    public void Turning_down_or_giving_up_asks_first_and_the_back_key_on_the_question_means_no()
    {
        var map = EnterMap(MapId.Wilderness);
        ScheduleManager.GenerateMissionSchedule(Profile, TimeSpan.Zero, "InteractFuss002");
        var offer = Profile.NextMission!;
        var store = OpenStore(map);
        App.StateMachine.SetState(new PopupMissionState(store, offer, MissionsPopupView.Mode.Available));
        StepSeconds(1);

        Tap(Popup.CancelMissionButton);
        Step();
        Assert.Contains(LocalizationManager.Text("STRING_UI_MISSIONS_POPUP_DISMISS"), BoxTexts());
        // Answer 1 is No, and answer 2, tapped further down, carries the refusal out. The back key
        // must count as the first.
        Assert.Equal(LocalizationManager.Text("STRING_UI_BUTTON_NO").ToUpperInvariant(), AnswerText(1));
        PressBack();
        Step(2);
        Assert.Same(offer, Profile.NextMission);
        Assert.IsType<PopupMissionState>(CurrentState);
        Tap(Popup.CancelMissionButton);
        Step();
        Tap(Answer(2));
        Step(2);
        Assert.Same(store, CurrentState);
        Assert.NotSame(offer, Profile.NextMission);

        // A new mission goes to the end of the list, so the count before adding it is the index of
        // its row: with none held, row 0.
        var going = Profile.NormalMissions.Count;
        Accept("InteractPicnic002", completed: false);
        var missions = OpenMissions(map);
        Tap(Missions.Rows[going].MissionButton);
        StepSeconds(1);
        Assert.True(Popup.ShowsProgress);
        Tap(Popup.QuitMissionButton);
        Step();
        Tap(Answer(2));
        Step(2);
        Assert.Same(missions, CurrentState);
        Assert.Empty(Saved().NormalMissions);
        Assert.Equal(0, Saved().MissionPoints);
        // A mission given up is still entered in the history, though it earns no star.
        Assert.Equal("InteractPicnic002", Saved().MissionsHistory[^1].MissionId);
    }

    [Fact]
    public void An_offer_without_a_mission_is_replaced_and_one_the_game_does_not_know_closes_at_once()
    {
        var map = EnterMap(MapId.Wilderness);
        // An offer with an empty schedule falls back on the profile's next mission, so the popup
        // has something to show.
        App.StateMachine.SetState(new PopupMissionState(map, new MissionSchedule(), MissionsPopupView.Mode.Available));
        StepSeconds(1);
        var popup = Assert.IsType<PopupMissionState>(CurrentState);
        Assert.Same(Profile.NextMission, popup.MissionSchedule);
        Assert.False(string.IsNullOrEmpty(popup.MissionSchedule!.MissionId));

        App.StateMachine.SetState(new PopupMissionState(
            map, new MissionSchedule("Forgotten", TimeSpan.Zero, default), MissionsPopupView.Mode.Available));
        Step(2);
        Assert.Same(map, CurrentState);
        TakeErrors();
    }

    [Fact]
    public void The_missions_button_is_marked_while_a_star_or_an_achievement_level_waits()
    {
        EnterMap(MapId.Wilderness);
        var badge = StateMachineFooter.MissionsNotification;
        var going = Accept("InteractFuss002", completed: false);
        Assert.False(badge.IsShown);

        var mission = App.DataManager.FindMission(going)!;
        // Raising the progress to the mission's full value finishes it, and a star is then
        // waiting. The badge follows without being refreshed by the test.
        MissionManager.UpdateValue(mission, Profile.NormalMissions[0], mission.Value);
        Assert.True(badge.IsShown);
        MissionManager.QuitTask(Profile.NormalMissions[0]);
        Assert.False(badge.IsShown);

        var photos = App.DataManager.Achievements.Single(a => a.Id == AchievementId.Photo);
        Profile.Stats.PhotosTaken = photos.Target1;
        // The statistic is written directly, so the badge has to be told to look again. Reaching
        // the first target leaves one level to claim, and marking level 1 as claimed puts the
        // badge out.
        badge.Refresh();
        Assert.True(badge.IsShown);
        AchievementTools.Find(Profile.PlayerAchievementsProgress, AchievementId.Photo)!.LastLevelClaimed = 1;
        badge.Refresh();
        Assert.False(badge.IsShown);
    }

    private static PageFooter StateMachineFooter => App.StateMachine.Footer!;

    /// <summary>
    /// The box is looked for from the system menu's parent, and inactive objects are included so
    /// that it is found while hidden.
    /// </summary>
    private static MessageBox Box => App.SystemMenu.Owner.Parent!.FindBelow<MessageBox>(includeInactive: true)!;

    private static SceneObject Answer(int number) => Box.Owner.FindNamed($"Answer{number}")!;

    private static string AnswerText(int number) => Answer(number).FindBelow<Label>()!.Text;

    private static List<string> BoxTexts() => [.. Box.FindAllBelow<Label>().Select(label => label.Text)];

    private static MissionsState OpenMissions(State page)
    {
        var missions = new MissionsState(page);
        App.StateMachine.SetState(missions);
        StepSeconds(1);
        return missions;
    }

    private static BurlowStoreState OpenStore(State page)
    {
        var store = new BurlowStoreState(TraderId.BurlowTrader, page, isLocationState: false);
        App.StateMachine.SetState(store);
        StepSeconds(1.5f);
        return store;
    }

    /// <summary>
    /// Reads the first record of the item and gives 0 when there is none.
    /// </summary>
    private static int PerishableCount(string itemId) =>
        Profile.PerishableBank.Find(record => record.ItemId == itemId)?.Quantity ?? 0;

    /// <summary>
    /// Puts a mission straight among the player's own, without an offer. A completed one also gets
    /// its full value, so that flag and progress agree. An unknown id is not for this helper, as
    /// the mission's value is read from the game data.
    /// </summary>
    private string Accept(string id, bool completed)
    {
        var mission = App.DataManager.FindMission(id)!;
        Profile.NormalMissions.Add(new MissionSchedule(id, TimeSpan.Zero, Clock.Now.UtcDateTime)
        {
            Completed = completed,
            Value = completed ? mission.Value : 0,
        });
        return id;
    }

    /// <summary>
    /// Reads and decodes the stored profile anew at each call, so a change that was never saved
    /// does not appear, and the result is a separate object from Profile.
    /// </summary>
    private static Profile Saved() =>
        FileManager.UserProfile.DeserializeProfile(FileManager.UserProfile.Load(Profile.Id)!, encrypted: true)!;
}
