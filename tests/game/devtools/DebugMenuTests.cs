/*
 * Works the developer menu by tapping its controls and checks what they change in the profile, the
 * overrides and the sound. A test usually calls StartAs for the kind of build, then OpenMenu, and
 * reaches the controls through Named, which scrolls them under the pointer. The menu is made on
 * first demand below the system menu's parent and then kept, hidden or shown. Its schedule window
 * is a layer of its own, which lists planned visits and hands the units of a tapped one to the
 * time field.
 */
namespace Tamsel.Tests;

/// <summary>The developer menu, which only a development build offers.</summary>
public sealed class DebugMenuTests : GameTest
{
    private static SceneObject Root => App.SystemMenu.Owner.Parent!;

    /// <summary>
    /// Searched anew on each use. Hidden objects are included because a closed menu is kept, and
    /// would otherwise be taken for one never made.
    /// </summary>
    private static DebugMenu? Menu => Root.FindBelow<DebugMenu>(includeInactive: true);

    [Fact]
    public void A_players_build_offers_no_developer_menu_and_never_makes_one()
    {
        StartAs(isDevelopmentBuild: false);
        SystemMenu.Show();
        Step();

        Assert.False(App.SystemMenu.Owner.FindNamed("Developer")!.Active);
        App.SystemMenu.ShowDebugMenu();
        Assert.Null(Menu);

        // Hiding the button is not the only bar: the direct call above makes nothing, and a menu
        // added by hand is gone a frame after it is shown.
        var made = Scenes.Add(new DebugMenu());
        made.Show();
        Step();
        Assert.False(made.IsAlive);
    }

    [Fact]
    public void The_developer_button_makes_the_menu_once_and_makes_way_for_it()
    {
        StartAs(isDevelopmentBuild: true);
        SystemMenu.Show();
        Step();

        Tap(App.SystemMenu.Owner.FindNamed("Developer")!);
        var first = Menu;
        Assert.True(first is { Owner.Active: true } && !App.SystemMenu.IsActive());

        // Closes the developer menu, after which the system menu has to be shown again to reach
        // the button a second time.
        PressBack();
        SystemMenu.Show();
        Step();
        Tap(App.SystemMenu.Owner.FindNamed("Developer")!);
        Assert.Same(first, Menu);
        // Hidden ones are counted too, so a spare copy left behind would show up here.
        Assert.Single(Root.FindAllBelow<DebugMenu>(includeInactive: true));
    }

    [Fact]
    public void The_back_key_closes_the_schedule_list_first_and_then_the_menu_and_is_handed_back()
    {
        StartAs(isDevelopmentBuild: true);
        // Remembered before the menu opens, to see that the back key goes to the same handler once
        // both layers are closed. A handler left behind would swallow later presses.
        var earlier = App.BackButtonManager.GetActiveBackButtonHandler();
        var menu = OpenMenu();

        Tap(Named("Planned visits"));
        PressBack();
        Assert.Equal((false, true), (menu.ScheduleWindow.IsShown, menu.Owner.Active));

        PressBack();
        Assert.False(menu.Owner.Active);
        Assert.Equal(earlier, App.BackButtonManager.GetActiveBackButtonHandler());
    }

    /// <summary>
    /// The sum is held at zero: 4 and -10 give 0, not -6. Text that is no number counts as 0, so
    /// "many" and -1 end there as well.
    /// </summary>
    [Theory]
    [InlineData("4", -10, "0")]
    [InlineData("4", 10, "14")]
    [InlineData("", 1, "1")]
    [InlineData("many", -1, "0")]
    public void The_unit_buttons_move_the_field_and_never_below_nothing(string field, long step, string expected) =>
        Assert.Equal(expected, DebugMenu.StepUnits(field, step));

    [Fact]
    public void The_time_control_jumps_by_the_field_and_then_empties_it_but_not_for_nothing()
    {
        StartAs(isDevelopmentBuild: true);
        OpenMenu();
        var field = Named("Time units").Get<TextField>()!;

        // The field holds 0 so far, so this tap must leave the skip alone.
        Tap(Named("Jump ahead"));
        Assert.Equal(TimeSpan.Zero, DebugFunctions.TimeSkipValue);

        // 0 + 10 - 1 leaves 9 units in the field. The jump takes them and puts the field back to
        // 0.
        Tap(Named("+10"));
        Tap(Named("-1"));
        Tap(Named("Jump ahead"));
        Assert.Equal((TimeManager.GetTimeSpan(9), "0"), (DebugFunctions.TimeSkipValue, field.Text));
    }

    /// <summary>
    /// Arrival in units from now, below zero for a visit already begun, then duration and text. An
    /// arrival 2.5 units ahead is shown as 3. A visit of 5 units that began 60 / 19, about 3.16,
    /// units ago has some 1.84 left and is shown as 1. A jump by either number lands within the
    /// visit.
    /// </summary>
    public static TheoryData<double, int, string> Visits => new()
    {
        { 2.5, 5, "Arrives in 3 unit(s)" },
        { -60 / 19.0, 5, "Leaves in 1 unit(s)" },
        { 0, 2, "Leaves in 2 unit(s)" },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void A_planned_visit_offers_the_units_to_its_arrival_or_else_to_its_end(double arrival, int duration, string shown)
    {
        StartAs(isDevelopmentBuild: true);
        var now = TimeManager.Now;
        Profile.CreatureSchedule.Add(new CreatureSchedule(
            "BakerElf",
            LocationId.RockPools,
            2,
            now + TimeSpan.FromMinutes(arrival * TimeManager.MinutesPerUnit),
            TimeManager.GetTimeSpan(duration),
            GameType.None));
        var menu = OpenMenu();

        Tap(Named("Planned visits"));
        var row = Assert.Single(menu.ScheduleWindow.ActiveItems);
        var texts = row.Owner.FindAllBelow<Label>().Select(label => label.Text).ToArray();
        Assert.Equal(["BAKERELF", shown, "LOCATION", "RockPools (2)", $"{duration} unit(s)"], texts);

        Tap(row.Owner.FindNamed("Visit")!);
        // The tapped row passes on the same units that its text shows, ready for the jump button.
        Assert.Equal($"{row.Units}", Named("Time units").Get<TextField>()!.Text);
    }

    [Fact]
    public void The_list_shows_creatures_then_lookouts_and_reuses_its_rows()
    {
        StartAs(isDevelopmentBuild: true);
        var now = TimeManager.Now;
        Profile.CreatureSchedule.Add(new CreatureSchedule(
            "BakerElf", LocationId.TamselsOldHouse, 0, now.AddHours(1), TimeSpan.FromHours(1), GameType.None));
        Profile.LookoutSchedule.Add(new LookoutSchedule("BirchPirrel", LookoutId.Town, now.AddHours(2), TimeSpan.FromHours(1)));
        var list = OpenMenu().ScheduleWindow;

        Tap(Named("Planned visits"));
        // Copied, because Rebuild fills the active list again. Finding the same objects there
        // afterwards, in the same order, shows that the rows were reused.
        var rows = list.ActiveItems.ToArray();
        list.Rebuild();

        Assert.Equal(rows, list.ActiveItems);
        // Read from the children in their order on the screen, without hidden ones, since a reused
        // row could otherwise end up under the wrong heading unnoticed.
        var order = rows[0].Owner.Parent!.Children.Where(child => child.Active).Select(Kind);
        Assert.Equal(["Places", "BAKERELF", "Lookouts", "BIRCHPIRREL", "Click a visit to set the time jump to it."], order);

        // With its last visit gone, the heading of the places stays and the note takes the row's
        // position, while the lookouts keep theirs.
        Profile.CreatureSchedule.Clear();
        list.Rebuild();
        order = rows[0].Owner.Parent!.Children.Where(child => child.Active).Select(Kind);
        Assert.Equal(
            ["Places", NonePlanned, "Lookouts", "BIRCHPIRREL", "Click a visit to set the time jump to it."], order);
    }

    [Fact]
    public void An_empty_list_says_that_nothing_is_planned_yet()
    {
        StartAs(isDevelopmentBuild: true);
        var list = OpenMenu().ScheduleWindow;

        Tap(Named("Planned visits"));
        // There is no row here whose parent could be asked, so the window is found by name and its
        // active labels are read.
        var order = list.Owner.FindNamed("Schedule window")!.FindAllBelow<Label>().Where(label => label.Owner.Active)
            .Select(label => label.Text);
        Assert.Equal(
            ["Planned visits", "Places", NonePlanned, "Lookouts", NonePlanned, "Click a visit to set the time jump to it."],
            order);
    }

    private const string NonePlanned = "None planned. Visits are planned when the game goes to the background.";

    /// <summary>
    /// Lets rows and plain labels be compared in one list: a row answers its first label, the
    /// creature's name in capitals, and a heading or note its own text.
    /// </summary>
    private static string Kind(SceneObject child) =>
        child.Get<ScheduleItem>() is not null ? child.FindAllBelow<Label>()[0].Text : child.Get<Label>()!.Text;

    [Fact]
    public void The_menu_shows_the_stored_overrides_and_the_missions_accepted_since_it_was_last_shown()
    {
        StartAs(isDevelopmentBuild: true);
        // Set before the menu opens, because the test is about the drop-downs picking up what is
        // already stored.
        DebugFunctions.SetCreatureScheduleOverride("BakerElf");
        DebugFunctions.SetHolidayItemOverride(nameof(Holiday.Summer));
        var menu = OpenMenu();

        // The index is looked up in the menu's own list, so the test does not depend on where the
        // creature stands in it.
        Assert.Equal("BakerElf", menu.CreatureSelections[Named("Creature override").Get<DropDown>()!.SelectedIndex]);
        Assert.Equal("Summer", menu.BackpackItemSelections[Named("Holiday").Get<DropDown>()!.SelectedIndex]);
        Assert.Equal([DebugMenu.NoMission], menu.CurrentMissionSelections);

        var mission = App.DataManager.Missions[3].Id;
        Profile.NormalMissions.Add(new MissionSchedule(mission, TimeSpan.FromDays(1), TimeManager.Now));
        // The mission was added while the menu was open; showing the menu again makes it read the
        // accepted missions anew.
        menu.Hide();
        menu.Show();
        Assert.Equal([DebugMenu.NoMission, mission], menu.CurrentMissionSelections);
        Assert.Equal(menu.CurrentMissionSelections, Named("Complete mission").Get<DropDown>()!.Options);

        Tap(Named("Clear override"));
        // Clearing must reach both the stored override and the drop-down, which goes back to its
        // first entry.
        Assert.Equal((null, 0), (DebugFunctions.CreatureScheduleOverride, Named("Creature override").Get<DropDown>()!.SelectedIndex));
    }

    [Theory]
    [InlineData("Add 500 gold acorns", CurrencyType.GoldAcorn, 500)]
    [InlineData("Add 10 wood", CurrencyType.Wood, 10)]
    public void Each_money_button_adds_its_own_currency(string button, CurrencyType type, int amount)
    {
        StartAs(isDevelopmentBuild: true);
        OpenMenu();
        // The profile may already hold some money, so the balances are compared with those before
        // the tap. The other currencies must not move, which would reveal a button tied to the
        // wrong one.
        var before = Enum.GetValues<CurrencyType>().ToDictionary(each => each, Profile.Currency.GetValue);

        Tap(Named(button));
        foreach (var each in Enum.GetValues<CurrencyType>())
        {
            Assert.Equal(before[each] + (each == type ? amount : 0), Profile.Currency.GetValue(each));
        }
    }

    [Fact]
    public void A_tutorial_button_starts_its_own_chapter_again()
    {
        StartAs(isDevelopmentBuild: true);
        OpenMenu();
        (OnboardingService.GetChapter(ChapterId.Lookouts1).Step, OnboardingService.GetChapter(ChapterId.Lookouts2).Step) = (3, 3);

        // Both chapters stand at 3, so a reset of either would be seen; only the second may go
        // back to 0.
        Tap(Named("Lookouts 2"));
        Assert.Equal(
            (3, 0), (OnboardingService.GetChapter(ChapterId.Lookouts1).Step, OnboardingService.GetChapter(ChapterId.Lookouts2).Step));
    }

    [Fact]
    public void A_location_toggle_locks_and_unlocks_its_location_and_ticks_to_match()
    {
        StartAs(isDevelopmentBuild: true);
        OpenMenu();
        var toggle = Named(nameof(LocationId.TamselsOldHouse)).Get<LocationUnlockToggle>()!;
        // This location starts out unlocked, so the first tap locks it and the second opens it
        // again.
        Assert.True(toggle.IsChecked);

        Tap(toggle);
        Assert.Equal((false, false), (ProfileTools.IsUnlocked(LocationId.TamselsOldHouse), toggle.IsChecked));
        Tap(toggle);
        Assert.Equal((true, true), (ProfileTools.IsUnlocked(LocationId.TamselsOldHouse), toggle.IsChecked));
    }

    [Fact]
    public void A_lookout_toggle_builds_its_lookout_as_buying_it_early_does_and_takes_it_down_again()
    {
        StartAs(isDevelopmentBuild: true);
        OpenMenu();
        var toggle = Named("Town lookout").Get<LocationUnlockToggle>()!;
        Assert.False(toggle.IsChecked);

        // Built means level 1 and taken down means level 0. The wilderness lookout is read at the
        // end to see that it was left alone.
        Tap(toggle);
        Assert.Equal((1, true), (ProfileTools.GetLookoutLevel(Profile, LookoutId.Town), toggle.IsChecked));
        Tap(toggle);
        Assert.Equal((0, false), (ProfileTools.GetLookoutLevel(Profile, LookoutId.Town), toggle.IsChecked));
        Assert.Equal(0, ProfileTools.GetLookoutLevel(Profile, LookoutId.Wilderness));
    }

    [Fact]
    public void A_volume_slider_shows_its_group_and_sets_its_level()
    {
        StartAs(isDevelopmentBuild: true);
        // Muted before the menu opens, since a muted group has to show as silence on its slider.
        App.AudioManager.GetParameter(AudioManager.Parameter.Music).Muted = true;
        OpenMenu();
        var slider = Named("Music volume").Get<Slider>()!;
        Assert.Equal(Mixer.Silence, slider.Value);

        // The track is measured in world units and the stroke is given in screen points, so the
        // camera that shows the canvas converts them. The drag runs from a tenth of the width to
        // just short of the right end, staying on the track.
        var (track, camera) = (slider.Transform.WorldArea, slider.FindAbove<Canvas>()!.ShownBy);
        Stroke(
            camera.WorldToScreen(new Vector2(track.Min.X + (track.Width * 0.1f), track.Center.Y)),
            camera.WorldToScreen(new Vector2(track.Max.X - (track.Width * 0.02f), track.Center.Y)));

        var music = App.AudioManager.GetParameter(AudioManager.Parameter.Music);
        Assert.Equal(slider.Value, music.MaxLevel);
        Assert.True(slider.Value > -10);
        // The invariant culture writes a decimal point whatever the machine's language, as the
        // label is expected to.
        Assert.Contains(slider.Value.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), Texts());
    }

    /// <summary>Scrolled into sight, so that the pointer can reach it.</summary>
    private static SceneObject Named(string name)
    {
        var found = Menu!.Owner.FindNamed(name)!;
        // The schedule window's controls are returned at once, without scrolling the list of
        // tools.
        if (found.IsWithin(Menu.ScheduleWindow.Owner))
        {
            return found;
        }

        var scroll = Menu.Owner.FindNamed("Developer tools")!.Get<ScrollView>()!;
        // Goes from 1 down to 0 in about a hundred steps. The limit lies a little below zero
        // because repeated float subtraction drifts and could otherwise skip the last position.
        // The velocity is cleared each time so that no leftover glide moves the content.
        for (var position = 1f; position > -0.01f; position -= 0.01f)
        {
            (scroll.VerticalPosition, scroll.Velocity) = (position, Vector2.Zero);
            Step();
            var (view, area) = (scroll.Transform.WorldArea, found.Transform.WorldArea);
            // Both corners must lie in view, so a control that is half cut off does not count yet.
            if (view.Contains(area.Min) && view.Contains(area.Max))
            {
                return found;
            }
        }

        throw new InvalidOperationException($"{name} cannot be scrolled into sight.");
    }

    private static string[] Texts() =>
        [.. Menu!.Owner.FindAllBelow<Label>().Select(label => label.Text)];

    private static DebugMenu OpenMenu()
    {
        // Needs a development build: on a player's build the call makes no menu, and null would
        // come back.
        App.SystemMenu.ShowDebugMenu();
        Step();
        return Menu!;
    }

    private void StartAs(bool isDevelopmentBuild)
    {
        // Must be set before Start, as the tests rely on the game starting with this kind of
        // build.
        HostChange = host => host with { IsDevelopmentBuild = isDevelopmentBuild };
        Start();
        // Hidden by hand, with a second for things to settle, so that the loading screen does not
        // lie over what the tests tap.
        App.LoadingScreen.Hide();
        StepSeconds(1);
    }
}
