/*
 * Checks which reminders wait while the player is away, and where an opened one leads. Tests pause
 * the stage, as leaving does, or hand candidates straight to ScheduleNotifications; the manager
 * writes a ScheduledTime into those it chooses and puts them into Reminders, which Scheduled()
 * reads back as offsets from Now. With n chosen, their ids run from 0 to n-1, n stays free, and
 * the two fixed reminders take n+1 and n+2. The action tests go the other way: OnAction receives
 * an identifier, and its source is heard through OnAppOpened after the return.
 */
using static Tamsel.NotificationsManager;
using FoodItem = Tamsel.PlayerProfile.LocationArrangement.FoodItem;
using Notification = Tamsel.NotificationsManager.Notification;
using PlantItem = Tamsel.PlayerProfile.LocationArrangement.PlantItem;
using Type = Tamsel.NotificationsManager.Type;

namespace Tamsel.Tests;

public sealed class NotificationsManagerTests : RegularPlayerTest
{
    private readonly List<string> _openedFrom = [];

    private DateTime Now => Clock.Now.UtcDateTime;

    [Fact]
    public void Leaving_with_nothing_planned_leaves_the_two_fixed_reminders_and_coming_back_takes_them_down()
    {
        StartAsRegular();

        Stage.SetPaused(true);

        Assert.Equal(
            [
                (1, TimeSpan.FromDays(2), Text("STRING_NOTIFICATION_TITLE_DAILYREWARD")),
                (2, TimeSpan.FromDays(7), Text("STRING_NOTIFICATION_TITLE_DAYSEVEN")),
            ],
            Scheduled());
        // The stored number is the highest id in use. It equals the number of reminders too,
        // because ids start at 0 and one is left out.
        Assert.Equal(2, ScheduledNotificationsNumber);

        Stage.SetPaused(false);
        Assert.Empty(Reminders.Scheduled);
        Assert.Equal(0, ScheduledNotificationsNumber);
    }

    [Fact]
    public void Coming_back_with_the_highest_id_damaged_to_the_largest_number_takes_the_reminders_down_at_once()
    {
        StartAsRegular();
        Stage.SetPaused(true);
        // Walking the ids up to this number would take some two billion rounds, so a damaged
        // setting must not decide how long the return lasts.
        Settings.Set(ScheduledNotificationsNumberKey, int.MaxValue);

        Stage.SetPaused(false);

        Assert.Empty(Reminders.Scheduled);
        Assert.Equal(0, ScheduledNotificationsNumber);
    }

    [Fact]
    public void The_profile_gives_a_visit_and_its_damage_then_food_then_plants_each_in_its_time()
    {
        // Food and plant were put down an hour ago, so four hours of food end three hours from
        // now. The plant is due at seven hours, which is three before its eleven run out.
        var placed = Now.AddHours(-1);
        StartAsRegular(profile =>
        {
            profile.CreatureSchedule =
            [
                new CreatureSchedule(
                    "PuffballVittra", LocationId.RockPools, 0, Now.AddHours(2), TimeSpan.FromHours(1), GameType.Fuss, 1),
            ];
            var pools = profile.Locations.Find(LocationId.RockPools)!;
            pools.Food = [new FoodItem("CucumberSandwich", 0, placed, TimeSpan.FromHours(4))];
            pools.Plants = [new PlantItem("Fern", 1, placed, TimeSpan.FromHours(11))];
        });

        App.NotificationsManager.ScheduleNotifications(onboardingNotification: null);

        // The visit at its arrival, the damage half an hour on, the empty bowls as they empty, the plant once thirsty.
        Assert.Equal(
            [
                (0, TimeSpan.FromHours(2), Text(NotificationInfo.GetTitle(Type.CreatureVisiting))),
                (1, TimeSpan.FromHours(2.5), Text(NotificationInfo.GetTitle(Type.DestroyedItem))),
                (2, TimeSpan.FromHours(3), Text(NotificationInfo.GetTitle(Type.PerishableFood))),
                (3, TimeSpan.FromHours(7), Text(NotificationInfo.GetTitle(Type.PerishablePlant))),
                (5, TimeSpan.FromDays(2), Text("STRING_NOTIFICATION_TITLE_DAILYREWARD")),
                (6, TimeSpan.FromDays(7), Text("STRING_NOTIFICATION_TITLE_DAYSEVEN")),
            ],
            Scheduled());
        Assert.Equal(6, ScheduledNotificationsNumber);
    }

    /// <summary>
    /// Half an hour must pass before the first reminder. The visit open from -10 to 60 is therefore
    /// moved to 30, the one from 120 keeps its start, and the food, which ends at 20, is dropped.
    /// </summary>
    [Fact]
    public void What_is_going_on_comes_half_an_hour_after_leaving_and_what_is_to_come_at_its_start()
    {
        StartAsRegular();
        var inProgress = Candidate(Type.CreatureVisiting, from: -10, to: 60);
        var later = Candidate(Type.CreatureVisiting, from: 120, to: 180);
        var tooLate = Candidate(Type.PerishableFood, from: -60, to: 20);

        App.NotificationsManager.ScheduleNotifications([tooLate, later, inProgress], ignoreFirstNotificationLimit: false);

        Assert.Equal([Now.AddMinutes(30), Now.AddMinutes(120)], [inProgress.ScheduledTime, later.ScheduledTime]);
        Assert.Equal([0, 1, 3, 4], Scheduled().Select(reminder => reminder.Id));
    }

    /// <summary>
    /// The candidates are all open from now on, so priority alone fills the half-hour steps: visits
    /// at 30 and 60, food at 90, the plant at 120, damage at 150.
    /// </summary>
    [Fact]
    public void At_one_moment_a_visit_beats_food_beats_a_plant_beats_damage_and_the_earlier_of_equals_wins()
    {
        StartAsRegular();
        Notification[] candidates =
        [
            Candidate(Type.DestroyedItem), Candidate(Type.PerishablePlant), Candidate(Type.CreatureVisiting),
            Candidate(Type.PerishableFood), Candidate(Type.CreatureVisiting),
        ];

        // The spread passes a new list, so the array keeps its order for the check below, while
        // the shared candidates bring their times back.
        App.NotificationsManager.ScheduleNotifications([.. candidates], ignoreFirstNotificationLimit: false);

        Assert.Equal(
            [150, 120, 30, 90, 60],
            candidates.Select(candidate => (int)(candidate.ScheduledTime - Now).TotalMinutes));
    }

    [Fact]
    public void A_spent_cap_passes_over_a_type_however_well_it_fits()
    {
        StartAsRegular();
        // Caps are indexed by the number of the type: here one visit, no food, and five each of
        // plants and damage.
        var manager = new NotificationsManager { MaxNotificationsOfType = [1, 0, 5, 5] };
        var visits = new[] { Candidate(Type.CreatureVisiting), Candidate(Type.CreatureVisiting) };
        var food = Candidate(Type.PerishableFood);
        var plant = Candidate(Type.PerishablePlant, from: 200, to: 300);

        manager.ScheduleNotifications([.. visits, food, plant], ignoreFirstNotificationLimit: false);

        // The second visit and the food are open at 60 minutes but have no cap left, so the plant
        // is next, at its own start. Take(2) cuts off the fixed pair.
        Assert.Equal(
            [Text(NotificationInfo.GetTitle(Type.CreatureVisiting)), Text(NotificationInfo.GetTitle(Type.PerishablePlant))],
            Scheduled().Take(2).Select(reminder => reminder.Title));
        Assert.Equal(Now.AddMinutes(200), plant.ScheduledTime);
    }

    [Fact]
    public void A_type_that_the_caps_leave_out_is_reported_and_passed_over()
    {
        StartAsRegular();
        // Three caps cover types 0 to 2, while DestroyedItem is number 3. It would have come
        // first, at 30 minutes; instead it costs one error and the plant gets id 0.
        var manager = new NotificationsManager { MaxNotificationsOfType = [5, 5, 5] };
        var plant = Candidate(Type.PerishablePlant, from: 60);

        manager.ScheduleNotifications([Candidate(Type.DestroyedItem), plant], ignoreFirstNotificationLimit: false);

        Assert.Contains("DestroyedItem, out of range", Assert.Single(TakeErrors()));
        Assert.Equal(
            [(0, TimeSpan.FromHours(1)), (2, TimeSpan.FromDays(2)), (3, TimeSpan.FromDays(7))],
            Scheduled().Select(reminder => (reminder.Id, reminder.In)));
    }

    [Fact]
    public void No_more_than_fifty_are_chosen_and_the_fixed_two_follow_one_id_apart()
    {
        StartAsRegular();
        // The clamp makes thirty visits, then ten each of food, plants and damage. A hundred days
        // leave ample room, as fifty half-hour steps need 25 hours.
        List<Notification> candidates =
        [
            .. Enumerable.Range(0, 60).Select(i => Candidate((Type)Math.Max(0, (i / 10) - 2), from: 0, to: 100 * 24 * 60)),
        ];

        App.NotificationsManager.ScheduleNotifications(candidates, ignoreFirstNotificationLimit: false);

        Assert.Equal([.. Enumerable.Range(0, 50), 51, 52], Scheduled().Select(reminder => reminder.Id).Order());
        Assert.Equal(52, ScheduledNotificationsNumber);
        // Leaving plans anew with just the fixed pair, and so with a lower highest id. The fifty
        // from before must still be gone after the return.
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Assert.Empty(Reminders.Scheduled);
    }

    [Fact]
    public void Before_the_reminders_are_offered_none_is_left_and_the_first_visit_then_comes_at_once()
    {
        // At step 25 even the fixed pair is withheld; step 26, set below, lets reminders through.
        StartAsRegular(profile => profile.OnboardingSteps[(int)ChapterId.Main] = 25);
        var firstVisit = Candidate(Type.CreatureVisiting, from: 5, to: 40);

        App.NotificationsManager.ScheduleNotifications([firstVisit], ignoreFirstNotificationLimit: true);
        Assert.Empty(Reminders.Scheduled);

        OnboardingService.GetChapter(ChapterId.Main).Step = 26;
        // A notification passed by itself is not held back by the half hour: it comes at its
        // start, in 5 minutes and not in 30.
        App.NotificationsManager.ScheduleNotifications(firstVisit);
        Assert.Equal((0, TimeSpan.FromMinutes(5)), Scheduled().Select(reminder => (reminder.Id, reminder.In)).First());
    }

    [Fact]
    public void Leaving_when_the_tutorial_sends_for_a_visitor_brings_word_of_it_in_five_minutes()
    {
        StartAsRegular(profile =>
        {
            Furnish(profile, LocationId.TamselsOldHouse, 0);
            // With the schedule emptied, the visit announced below can come from the tutorial
            // alone.
            profile.CreatureSchedule = [];
        });
        OnboardingService.Main.Step = 26;
        // Ties the number 26 to the shipped chapter, so that a shifted step fails here and not
        // after the pause.
        Assert.Equal("Schedule Pirrel", OnboardingService.Main.StepName);

        Stage.SetPaused(true);

        Assert.Equal("Pirrel is Here", OnboardingService.Main.StepName);
        Assert.Equal(
            (0, TimeSpan.FromMinutes(5), Text(NotificationInfo.GetTitle(Type.CreatureVisiting))),
            Scheduled().First());
    }

    /// <summary>
    /// An identifier is a source and a place joined by a hyphen; the case of the place does not
    /// matter, and a further part such as the 3 does no harm. A place that is locked, unknown,
    /// numeric or missing gives the source Normal and leaves the player where he was.
    /// </summary>
    [Theory]
    [InlineData("CreatureVisiting-RockPools", "CreatureVisiting", SceneId.RockPools)]
    [InlineData("Postcard-tresselscoutshq-3", "Postcard", SceneId.TresselScoutsHQ)]
    [InlineData("CreatureVisiting-KestholmWall", "Normal", null)] // Locked.
    [InlineData("CreatureVisiting-Atlantis", "Normal", null)]
    [InlineData("CreatureVisiting-7", "Normal", null)]
    [InlineData("CreatureVisiting", "Normal", null)]
    [InlineData("", "Normal", null)]
    public void An_action_opens_the_place_it_names_only_if_the_player_may_go_there(
        string identifier, string source, SceneId? scene)
    {
        StartAsRegular(profile => profile.UnlockedLocations.Remove(LocationId.KestholmWall));
        StepSeconds(3); // The start's own report.
        var before = CurrentState;
        Stage.SetPaused(true);
        InGameEvents.OnAppOpened += _openedFrom.Add;

        App.NotificationsManager.OnAction(identifier);
        Stage.SetPaused(false);
        // The report is due three seconds after the return: silent at 2.9, heard at 3.1.
        StepSeconds(2.9f);
        Assert.Empty(_openedFrom);
        StepSeconds(0.2f);

        Assert.Equal([source], _openedFrom);
        if (scene is { } expected)
        {
            StepUntil(() => CurrentState is LocationState);
            Assert.Equal($"Location ({expected})", CurrentState!.ToString());
            Assert.Equal(expected, App.SceneTransitionManager.CurrentScene);
        }
        else
        {
            // Gives a wrong move time to show itself before the state is compared.
            StepSeconds(2);
            Assert.Same(before, CurrentState);
        }

        // Errors are drawn off unchecked, so the test does not say which identifiers cause one.
        TakeErrors();
    }

    [Fact]
    public void An_action_heard_before_the_profile_is_loaded_waits_for_it()
    {
        Open();
        StepUntilBuilt();
        InGameEvents.OnAppOpened += _openedFrom.Add;
        App.NotificationsManager.OnAction("CreatureVisiting-TamselsOldHouse");
        // Longer than the three seconds a report takes in a loaded game, so the silence shows that
        // the action is waiting.
        StepSeconds(5);
        Assert.Empty(_openedFrom);

        AgeGateManager.HaveInformation = true;
        StepUntil(() => App.LoadedProfile is not null);
        StepUntil(() => CurrentState is LocationState);
        StepSeconds(3);

        Assert.IsType<LocationState>(CurrentState);
        // One entry in all: the kept action takes the place of the ordinary report of a start.
        Assert.Equal(["CreatureVisiting"], _openedFrom);
        Assert.Equal(SceneId.TamselsOldHouse, App.SceneTransitionManager.CurrentScene);
    }

    /// <summary>
    /// The row "2" matters because enum parsing in .NET accepts numerals as well as names; it must
    /// end at ThePlains, just as the unknown name does.
    /// </summary>
    [Theory]
    [InlineData("RockPools", LocationId.RockPools)]
    [InlineData("THEGREATFOREST", LocationId.TheGreatForest)]
    [InlineData("townharbour", LocationId.TownHarbour)]
    [InlineData("Atlantis", LocationId.ThePlains)]
    [InlineData("2", LocationId.ThePlains)]
    public void A_location_is_found_by_its_name_in_any_case(string name, LocationId expected) =>
        Assert.Equal(expected, GetLocation(name));

    /// <summary>
    /// Priority falls from 4 for type 0 to 1 for type 3. Type 4 is past the known ones: it gets 0,
    /// but asking for its title throws.
    /// </summary>
    [Fact]
    public void A_type_of_its_own_has_no_texts_and_no_priority()
    {
        Assert.Equal([4, 3, 2, 1, 0], Enumerable.Range(0, 5).Select(type => NotificationInfo.GetPriority((Type)type)));
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => NotificationInfo.GetTitle((Type)4)).ParamName);
    }

    private static string Text(string key) => LocalizationManager.Text(key);

    /// <summary>
    /// Times are minutes from now, negative for what has already begun. The defaults span a whole
    /// day, so that tests about priority or caps are not decided by time.
    /// </summary>
    private Notification Candidate(Type type, int from = 0, int to = 24 * 60) =>
        new(type, LocationId.TownSquare, Now.AddMinutes(from), Now.AddMinutes(to));

    private (int Id, TimeSpan In, string Title)[] Scheduled() =>
    [
        .. Reminders.Scheduled.Select(reminder =>
            (reminder.Notification.Id, reminder.Due - Now, reminder.Notification.Title)),
    ];
}
