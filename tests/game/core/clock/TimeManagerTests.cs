/*
 * Tests the game's clock, which counts units of 19 minutes in cycles of 24, with units 0 to 15 as
 * day and 16 to 23 as night. Tests set Clock.Now or pass unit numbers directly, then compare the
 * time of day, weekday or holiday that TimeManager derives. The opening tutorial overrides night,
 * so tests of the ordinary cycle go through StartPastTheTutorial first. Calendar ranges are put
 * into App.DataManager after Start, because they belong to the running game. Two further tests
 * cover the holiday dressing and the lookup of weekday bonuses.
 */
using System.Globalization;

namespace Tamsel.Tests;

public sealed class TimeManagerTests : GameTest
{
    // 2024-01-01 00:00 UTC lies 3,000,000,000 ticks into unit 55,999,705, the second unit of its cycle.
    private const long NewYear2024 = 55_999_705;

    [Fact]
    public void Units_are_nineteen_minutes_counted_from_the_start_of_the_calendar()
    {
        var newYear = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Assert.Equal(638_396_640_000_000_000, newYear.Ticks);
        Assert.Equal(NewYear2024, TimeManager.GetUnits(newYear));
        Assert.Equal(3_000_000_000, newYear.Ticks - TimeManager.GetDateTime(NewYear2024).Ticks);
        Assert.Equal(DateTimeKind.Unspecified, TimeManager.GetDateTime(NewYear2024).Kind);
        // A unit is 19 * 60 * 10,000,000 = 11,400,000,000 ticks. Minus 18 minutes gives 0, so a
        // span is cut towards zero and not rounded down to -1.
        Assert.Equal(
            (11_400_000_000L, 1L, 0L),
            (TimeManager.TicksPerUnit, NewYear2024 % 24, TimeManager.GetUnits(-TimeSpan.FromMinutes(18))));
        // A cycle is 24 * 19 = 456 minutes, or 7.6 hours.
        Assert.Equal(TimeSpan.FromHours(7.6), TimeManager.GetTimeSpan(TimeManager.UnitsPerCycle));
        // Progress counts whole units: New Year lies 5 minutes into unit 1, and those minutes do
        // not add to 1 / 24.
        Assert.Equal(1 / 24f, TimeManager.GetCycleProgress(newYear));
    }

    [Fact]
    public void During_the_opening_tutorial_it_is_always_day_yet_night_is_put_off_by_a_day()
    {
        // The content has to be replaced before Start, which leaves a two-step tutorial unfinished
        // so that the override is in force.
        ReplaceContent(("tutorial/Main.json", """
            [{ "name": "Hello", "allow": "Everything" }, { "name": "Done", "allow": "Everything" }]
            """));
        Start();
        Assert.False(OnboardingService.IsMainComplete);

        // These are units 1, 16 and 21 of the cycle; the last two would be night after the
        // tutorial. Here they are day, and the next night is 16 units off from wherever one asks.
        foreach (var unit in new[] { NewYear2024, NewYear2024 + 15, NewYear2024 + 20 })
        {
            Assert.Equal(
                (TimeOfDay.Day, unit, unit + 16),
                (TimeManager.GetTimeOfDay(unit), TimeManager.GetNextDay(unit), TimeManager.GetNextNight(unit)));
        }
    }

    /// <summary>
    /// When it is already day, the next day is the unit itself, and likewise for night: unit 16
    /// answers 24 and 16. Unit 24 opens the following cycle, whose night begins at 24 + 16 = 40.
    /// </summary>
    [Theory]
    [InlineData(1, TimeOfDay.Day, 1, 16)]
    [InlineData(15, TimeOfDay.Day, 15, 16)]
    [InlineData(16, TimeOfDay.Night, 24, 16)]
    [InlineData(23, TimeOfDay.Night, 24, 23)]
    [InlineData(24, TimeOfDay.Day, 24, 40)]
    public void Units_0_to_15_of_a_cycle_are_day_and_16_to_23_night(
        int unitOfCycle, TimeOfDay expected, int nextDay, int nextNight)
    {
        StartPastTheTutorial();
        // NewYear2024 is unit 1 of its cycle, so subtracting 1 gives the cycle's first unit, to
        // which the rows' offsets are added.
        var cycle = NewYear2024 - 1;
        var unit = cycle + unitOfCycle;

        Assert.Equal(
            (expected, cycle + nextDay, cycle + nextNight),
            (TimeManager.GetTimeOfDay(unit), TimeManager.GetNextDay(unit), TimeManager.GetNextNight(unit)));
    }

    [Fact]
    public void A_scene_keeps_the_time_of_day_of_the_last_refresh()
    {
        StartPastTheTutorial();
        // This is unit 15, the last of the day. Moving two units on gives 17, well into night, yet
        // TimeOfDay keeps its old value until RefreshTimeOfDay is called.
        Clock.Now = new DateTimeOffset(TimeManager.GetDateTime(NewYear2024 + 14), TimeSpan.Zero);
        Assert.Equal(TimeOfDay.Day, TimeManager.RefreshTimeOfDay());

        Clock.Now += TimeSpan.FromMinutes(2 * TimeManager.MinutesPerUnit);
        Assert.Equal(TimeOfDay.Day, TimeManager.TimeOfDay);
        Assert.Equal(TimeOfDay.Night, TimeManager.RefreshTimeOfDay());
    }

    [Fact]
    public void The_weekday_changes_at_midnight_in_utc()
    {
        Start();
        // Comparing the sequences runs the lazy Select, so the error for the undefined day 7
        // exists by the time TakeErrors is called.
        Assert.Equal(
            [Weekday.Sunday, Weekday.Monday, Weekday.Saturday, Weekday.Any],
            new[] { DayOfWeek.Sunday, DayOfWeek.Monday, DayOfWeek.Saturday, (DayOfWeek)7 }
                .Select(TimeManager.GetDayOfWeek));
        Assert.EndsWith("Time Manager: Failed to get day of week. 7", Assert.Single(TakeErrors()));

        Clock.Now = new DateTimeOffset(2026, 3, 1, 23, 59, 0, TimeSpan.Zero); // A Sunday.
        Assert.Equal((Weekday.Sunday, Weekday.Monday), (TimeManager.GetWeekday(), TimeManager.GetTomorrow()));
        // Half past midnight at an offset of two hours is 22:30 UTC on the day before, so it is
        // still Sunday.
        Clock.Now = new DateTimeOffset(2026, 3, 2, 0, 30, 0, TimeSpan.FromHours(2));
        Assert.Equal(Weekday.Sunday, TimeManager.GetWeekday());
    }

    /// <summary>
    /// The end day counts only at its first instant: 6 January at 00:00 is still in the festival,
    /// noon is not. The festival also runs across the year's end, so both 25 December and 3 January
    /// match. On 1 July two ranges hold and Summer wins by order; a second into 8 July it has
    /// ended, and CNY answers.
    /// </summary>
    [Theory]
    [InlineData("2026-12-25T12:00:00", Holiday.DCFestival)]
    [InlineData("2027-01-03T12:00:00", Holiday.DCFestival)]
    [InlineData("2027-01-06T00:00:00", Holiday.DCFestival)]
    [InlineData("2027-01-06T12:00:00", Holiday.Any)]
    [InlineData("2026-12-19T23:59:59", Holiday.Any)]
    [InlineData("2026-07-01T08:00:00", Holiday.Summer)]
    [InlineData("2026-07-08T00:00:01", Holiday.CNY)]
    [InlineData("2026-08-01T00:00:01", Holiday.Any)]
    public void A_holiday_runs_from_its_first_day_to_the_first_instant_of_its_last(string now, Holiday expected)
    {
        Start();
        App.DataManager.CalendarData = new CalendarData
        {
            // Winter is never reported, so the range after it answers for the same days. The first that holds wins.
            Holidays =
            [
                null,
                Range(Holiday.Winter, 12, 1, 2, 1),
                Range(Holiday.DCFestival, 12, 20, 1, 6),
                Range(Holiday.Summer, 6, 10, 7, 8),
                Range(Holiday.CNY, 6, 1, 7, 31),
            ],
        };
        // The appended Z makes the text UTC, so the result does not depend on the machine's time
        // zone.
        Clock.Now = DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture);

        Assert.Equal(expected, TimeManager.GetHoliday());
    }

    [Fact]
    public void The_days_of_the_calendar_do_not_depend_on_the_systems_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // The culture is put back even when an assertion throws, so that it cannot leak into other
        // tests.
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("th-TH"); // A Buddhist calendar, 543 years ahead.
            Start();
            App.DataManager.CalendarData = new CalendarData
            {
                Holidays = [Range(Holiday.CNY, 2, 28, 3, 3)],
            };
            // 2 March lies inside the range from 28 February to 3 March, but only if the year is
            // taken as 2026 and not as the Thai calendar's 2569.
            Clock.Now = new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
            Assert.Equal((Holiday.CNY, Weekday.Monday), (TimeManager.GetHoliday(), TimeManager.GetWeekday()));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 90)]
    public void The_developers_offset_moves_the_clock_only_in_a_development_build(bool development, int minutes)
    {
        // The host change is set before Start so that the game comes up with this build kind.
        HostChange = host => host with { IsDevelopmentBuild = development };
        Start();
        DebugFunctions.TimeSkipValue = TimeSpan.FromMinutes(90);

        Assert.Equal(Clock.Now.UtcDateTime.AddMinutes(minutes), TimeManager.Now);
        Assert.Equal(DateTimeKind.Utc, TimeManager.Now.Kind);
    }

    [Fact]
    public void A_holiday_without_its_own_dressing_shows_the_everyday_one()
    {
        var (everyday, summer, festival) = (new SceneObject(), new SceneObject(), new SceneObject());
        var switcher = new HolidaySwitcher(
            new HolidaySwitcher.HolidayItems(Holiday.Any, everyday),
            new HolidaySwitcher.HolidayItems(Holiday.Summer, summer),
            new HolidaySwitcher.HolidayItems(Holiday.DCFestival, festival));

        switcher.SetHoliday(Holiday.Summer);
        Assert.Equal((false, true, false), (everyday.Active, summer.Active, festival.Active));

        // CNY has no entry, so the one for Holiday.Any is shown, and the summer dressing from the
        // previous call is switched off.
        switcher.SetHoliday(Holiday.CNY);
        Assert.Equal((true, false, false), (everyday.Active, summer.Active, festival.Active));
    }

    [Fact]
    public void The_weekday_bonus_is_the_first_one_for_that_day()
    {
        CalendarBonus[] bonuses =
        [
            new(Weekday.Friday, CreatureSpecies.Fox, 0.1f, 0.1f),
            new(Weekday.Monday, CreatureSpecies.Pirrel, 0.1f, 0.1f),
            new(Weekday.Monday, CreatureSpecies.Elf, 0.1f, 0.1f),
        ];

        // Two entries are for Monday and the earlier one wins; a day with no entry, such as
        // Sunday, gives null.
        Assert.Equal(CreatureSpecies.Pirrel, CalendarTools.Find(bonuses, Weekday.Monday)?.CreatureSpecies);
        Assert.Null(CalendarTools.Find(bonuses, Weekday.Sunday));
    }

    private static HolidayRange Range(Holiday holiday, int startMonth, int startDay, int endMonth, int endDay) =>
        new() { Holiday = holiday, StartMonth = startMonth, StartDay = startDay, EndMonth = endMonth, EndDay = endDay };

    private void StartPastTheTutorial()
    {
        Start();
        // Reaching the last step index is what completes the tutorial. The assertion makes a
        // change to that rule fail here rather than as puzzling day and night results.
        OnboardingService.Main.Step = OnboardingService.Main.NumberOfSteps - 1;
        Assert.True(OnboardingService.IsMainComplete);
    }
}
