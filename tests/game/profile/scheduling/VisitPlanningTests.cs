/*
 * Checks how visits are planned when the player leaves, which planned ones are dropped, and how
 * arrival and length are fitted to the time of day. Some tests pause the stage and so go through
 * the whole path up to saving; others call a single ScheduleManager method with prepared data.
 * Saved reads the stored profile back, to show that the plan reached the disk and not just memory.
 * The last test covers the tutorial, where fixed visits replace the usual planning.
 */
namespace Tamsel.Tests;

public sealed class VisitPlanningTests : RegularPlayerTest
{
    private const LocationId Square = LocationId.TownSquare;

    [Fact]
    public void Leaving_plans_visits_to_each_furnished_open_place_one_to_a_decoration_and_saves()
    {
        // Three furnished places, of which one qualifies: the rock pools have no food and the
        // harbour is locked again. Visits can therefore be expected at the square alone.
        StartAsRegular(profile =>
        {
            Furnish(profile, Square, 0, 1, 2, 3, 4, 5);
            Furnish(profile, LocationId.RockPools, 0, 1, 2).Food.Clear();
            Furnish(profile, LocationId.TownHarbour, 0, 1, 2);
            profile.UnlockedLocations.Remove(LocationId.TownHarbour);
        });

        Stage.SetPaused(true);

        var visits = Profile.CreatureSchedule;
        Assert.NotEmpty(visits);
        Assert.All(visits, visit => Assert.Equal(Square, visit.Location));
        // As many different spots as visits means that no decoration was given out twice; the next
        // check does the same for creatures.
        Assert.Equal(visits.Count, visits.Select(visit => visit.SpotIndex).Distinct().Count());
        Assert.Equal(visits.Count, visits.Select(visit => visit.CreatureId).Distinct().Count());
        Assert.All(visits, visit => Assert.True(visit.Time > TimeManager.Now));
        Assert.All(visits, visit => Assert.Equal(0, visit.Time.Ticks % TimeManager.TicksPerUnit));
        Assert.Equal(visits.Count, Saved().CreatureSchedule.Count);

        // A copy is needed because the schedule itself may change when the stage is paused again.
        var first = visits.ToList();
        Stage.SetPaused(false);
        Stage.SetPaused(true);
        // The first argument is the larger set: the second planning may add visits but must keep
        // each earlier one.
        Assert.Subset(Profile.CreatureSchedule.ToHashSet(), first.ToHashSet());
    }

    [Fact]
    public void Planning_drops_visits_that_are_done_or_can_no_longer_happen_and_keeps_those_that_came()
    {
        var now = Clock.Now.UtcDateTime;
        StartAsRegular(profile =>
        {
            var square = Furnish(profile, Square, 0, 1, 2, 3);
            square.Items[3].IsDestroyed = true;
            profile.CreatureSchedule =
            [
                new("Ombry", Square, 0, now, TimeSpan.FromDays(1), GameType.Fuss) { Phase = 3 }, // Paid for.
                new("NoSuchCreature", Square, 1, now.AddHours(1), TimeSpan.FromDays(1), GameType.Fuss),
                new("PostElf", Square, 3, now.AddHours(1), TimeSpan.FromDays(1), GameType.Fuss), // Its spot is broken.
                new("TailorElf", Square, 9, now.AddHours(1), TimeSpan.FromDays(1), GameType.Fuss), // No such spot.
                new("BakerElf", Square, 1, now, TimeSpan.FromDays(1), GameType.Fuss) { Phase = 2 },
                new("RegularPirrel", Square, 2, now.AddHours(1), TimeSpan.FromDays(1), GameType.Fuss),
            ];
        });
        // No longer fond of the place: only the one that has already come may stay.
        App.DataManager.GetCreatureData("BakerElf")!.Boundaries.MinScore = 1000;
        App.DataManager.GetCreatureData("RegularPirrel")!.Boundaries.MinScore = 1000;

        // The tastes come from the profile's arrangements and are handed on, so that each
        // remaining visitor can be judged against its place.
        var tastes = ScheduleManager.GetLocationTastes(Profile);
        ScheduleManager.ClearInvalidCreatureScheduling(Profile.CreatureSchedule, Profile.Locations, tastes);

        // BakerElf falls short of the score just as RegularPirrel does, but its Phase of 2 shows
        // that it has already come.
        Assert.Equal(["BakerElf"], Profile.CreatureSchedule.Select(visit => visit.CreatureId));
        // An unknown creature is logged as well as dropped. The other removals are ordinary and
        // leave no error.
        Assert.Contains("NoSuchCreature", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(TimeOfDay.Day, 15, 24, 16)] // Would come at nightfall: waits for morning, and leaves at dusk.
    [InlineData(TimeOfDay.Night, 23, 40, 8)] // Would come in the morning: comes that night, and leaves at dawn.
    [InlineData(TimeOfDay.Both, 15, 16, 30)]
    public void A_creature_comes_and_goes_at_its_time_of_day(TimeOfDay time, long unit, long arrival, long length)
    {
        StartAsRegular();
        // Rounds down to the start of a cycle of 24 units and goes two cycles on, so the clock
        // moves forward and the unit in each row counts from a morning.
        var cycle = TimeManager.GetUnits(Clock.Now.UtcDateTime) / 24 * 24 + 48;
        Clock.Now = new DateTimeOffset(TimeManager.GetDateTime(cycle + unit), TimeSpan.Zero);
        var creature = App.DataManager.GetCreatureData("RegularPirrel")!;
        // Equal limits take the chance out of waiting and staying. The wait of 2 is halved by the
        // multiplier below, so the creature would come one unit from now.
        creature.VisitTimes = new() { WaitMin = 2, WaitMax = 2, VisitMin = 30, VisitMax = 30, TimeOfDay = time };
        App.DataManager.GetLevel(Profile.Xp).AppearanceTimeMultiplier = 0.5f;

        ScheduleManager.ScheduleCreature(Profile.CreatureSchedule, creature, 0, Square);

        var visit = Profile.CreatureSchedule[^1];
        // From unit 15 the day creature would come at 16, which is night, so it waits until 24 and
        // leaves at 40, after 16 units. From 23 the night creature would come at 24; it waits
        // until 40 and leaves at 48, after 8.
        Assert.Equal(cycle + arrival, TimeManager.GetUnits(visit.Time));
        Assert.Equal(length, TimeManager.GetUnits(visit.Duration));
    }

    [Fact]
    public void However_quick_the_players_level_a_creature_waits_a_unit()
    {
        StartAsRegular();
        var creature = App.DataManager.GetCreatureData("RegularPirrel")!;
        creature.VisitTimes = new() { WaitMin = 1, WaitMax = 1, VisitMin = 5, VisitMax = 5 };
        // With both times of day allowed, nothing but the wait itself can move the arrival.
        creature.VisitTimes.TimeOfDay = TimeOfDay.Both;
        // A wait of 1 times 0.2 is a fifth of a unit. The arrival still has to be a full unit
        // away, not now.
        App.DataManager.GetLevel(Profile.Xp).AppearanceTimeMultiplier = 0.2f;

        ScheduleManager.ScheduleCreature(Profile.CreatureSchedule, creature, 0, Square);

        var arrival = TimeManager.GetUnits(Profile.CreatureSchedule[^1].Time);
        Assert.Equal(TimeManager.GetUnits(TimeManager.Now) + 1, arrival);
    }

    [Theory]
    [InlineData("Tap Home", true)]
    [InlineData("Tap Home", false)]
    [InlineData("Schedule Pirrel", true)]
    [InlineData("Schedule Pirrel", false)]
    public void In_the_tutorial_leaving_plans_its_visit_and_always_saves(string step, bool hasFood)
    {
        var now = Clock.Now.UtcDateTime;
        string[] steps = ["Tap Home", "Ombry is Here", "Schedule Pirrel", "Pirrel is Here", "Done"];
        // Doubled braces stand for single ones in an interpolated string, so each name becomes a
        // small JSON object. The order of the array gives the step numbers used below.
        var chapter = string.Join(',', steps.Select(name => $"{{\"name\":\"{name}\",\"allow\":\"Everything\"}}"));
        ReplaceContent(("tutorial/Main.json", $"[{chapter}]"));
        StartAsRegular(profile =>
        {
            // Two decorations on different spots show which one each visitor picks: Ombry takes
            // the legal paper on 6, RegularPirrel the balloon on 4.
            var home = Furnish(profile, LocationId.TamselsOldHouse, 4, 6);
            home.Items[1].ItemId = OnboardingService.LegalPaperItemId;
            home.Items[0].ItemId = "Balloon";
            if (!hasFood)
            {
                home.Food.Clear();
            }

            // This ordinary visit must be gone in each case, since the saved schedule is expected
            // to hold the tutorial's visitor or nothing.
            profile.CreatureSchedule = [new("PostElf", Square, 0, now, TimeSpan.FromDays(1), GameType.Fuss)];
        });
        var main = OnboardingService.Main;
        var at = Array.IndexOf(steps, step);
        main.Step = at;

        var notice = ScheduleManager.ScheduleCreatures(Profile);

        // Without food nobody is planned in either step, but the profile is saved all the same.
        var expected = (step, hasFood) switch
        {
            ("Tap Home", true) => "Ombry",
            ("Schedule Pirrel", true) => "RegularPirrel",
            _ => null,
        };
        Assert.Equal(expected is null ? [] : [expected], Saved().CreatureSchedule.Select(visit => visit.CreatureId));
        if (expected is not null)
        {
            var visit = Profile.CreatureSchedule[0];
            Assert.Equal((expected == "Ombry" ? 6 : 4, 110), (visit.SpotIndex, visit.RandomSeed));
            // The visit begins one unit in the past, so the creature is already there on return,
            // and with a year's length it will not leave before the player comes back.
            Assert.Equal(TimeManager.Now - TimeManager.GetTimeSpan(1), visit.Time);
            Assert.Equal(TimeSpan.FromDays(365), visit.Duration);
        }

        Assert.Equal(expected == "RegularPirrel", notice is not null);
        // Planning the pirrel moves the tutorial on by one, from step 2 to 3. In the other cases
        // the step stays and no notice is returned.
        Assert.Equal(expected == "RegularPirrel" ? at + 1 : at, main.Step);
    }

    /// <summary>
    /// Loads the stored text for the slot and decrypts it. It needs a save to have been made, since
    /// a missing one is not handled here.
    /// </summary>
    private static Profile Saved() =>
        FileManager.UserProfile.DeserializeProfile(FileManager.UserProfile.Load(Profile.Slot)!, encrypted: true)!;
}
