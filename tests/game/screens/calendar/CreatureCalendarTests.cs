/*
 * Opens the calendar from the footer and checks its week of daily events: which day it opens on,
 * the countdown, the picture of each day and what becomes of days without data. Arrive begins the
 * game and enters the map, and OpenCalendar then taps the button, so View and Pages can be read
 * after that. Changes to the clock or the data files come before Arrive, and changes to a
 * favourite photo before an opening, which reads it anew. Pages run from Monday at 0, which makes
 * Wednesday 2.
 */
namespace Tamsel.Tests;

public sealed class CreatureCalendarTests : ScreenTest
{
    /// <summary>
    /// Set by Arrive, and compared by identity to show that the player is back on, or never left,
    /// the same map.
    /// </summary>
    private MapState _map = null!;

    private static CreatureCalendarView View => CreatureCalendarState.View!;

    private static IReadOnlyList<DailyEventDayView> Pages => View.DailyEventView.Pages;

    [Fact]
    public void The_week_opens_on_today_and_only_today_counts_down_to_midnight()
    {
        // Ten seconds before midnight UTC, which the timer shows as 0:00:10.
        Clock.Now = new DateTimeOffset(2026, 3, 4, 23, 59, 50, TimeSpan.Zero); // A Wednesday.
        Arrive();

        OpenCalendar();

        // CurrentPage is the page of today and Snap.Page the one in view. They agree on opening;
        // turning back a day brings the second to 1.
        Assert.Equal((2, 2), (View.DailyEventView.CurrentPage, View.DailyEventView.Snap.Page));
        Assert.Equal(
            ["MONDAY", "TUESDAY", "TODAY", "TOMORROW", "FRIDAY", "SATURDAY", "SUNDAY"],
            Pages.Select(page => page.Header));
        Assert.Equal([false, false, true, false, false, false, false], Pages.Select(page => page.Timer.Active));
        Assert.Equal(
            ("DARNING DAY", "Nisse come by more often", "Nisse leave more acorns", "Ends in 0:00:10"),
            (Pages[2].Event, Pages[2].SightingPerk, Pages[2].AcornsPerk, Pages[2].TimerText));
        // Eleven seconds carry the clock one past midnight. The countdown stops at zero instead of
        // running below it.
        Clock.Now += TimeSpan.FromSeconds(11);
        StepSeconds(2);
        Assert.Equal("Ends in 0:00:00", Pages[2].TimerText);

        // The days gone by this week are still there to read.
        Tap(View.DailyEventView.PrevPage);
        StepSeconds(1);
        Assert.Equal(1, View.DailyEventView.Snap.Page);

        PressBack();
        StepSeconds(1);
        Assert.Same(_map, CurrentState);
        // The view outlives the visit and is just switched off.
        Assert.False(View.Owner.Active);
    }

    [Fact]
    public void A_photographed_weekday_creature_shows_its_favourite_photo_as_it_is_at_each_opening()
    {
        Arrive();
        // Asks the game's data for Wednesday's creature, so the test holds whichever one that is.
        var nisse = Profile.Collection.FindOrAdd(App.DataManager.GetCreatureData(Weekday.Wednesday)!.CreatureId);
        (nisse.ScreenshotIds, nisse.FavoriteScreenshot) = ([0, 3], 3);

        OpenCalendar();
        var picture = Pages[2].Picture;
        Assert.Equal((nisse.CreatureId, 3), (picture.CreatureId, picture.PhotoId));
        Assert.Equal(new Vector2(DailyEventDayView.PictureSize), picture.Transform.Size);
        // White leaves the photo's colours as they are, while a day's own sketch is tinted.
        Assert.Equal(Color.White, picture.Image.Color);
        Assert.Equal(string.Empty, Pages[0].Picture.CreatureId);
        Assert.Equal(DailyEventView.DailyEventDayInfo.Week[0].DefaultPicture, Pages[0].Picture.Image.Sprite);
        Assert.Equal(Color.FromBytes(250, 240, 220), Pages[0].Picture.Image.Color);

        PressBack();
        StepSeconds(1);
        // Changed while the calendar is shut, so the new id can show only if the next opening
        // reads the collection again.
        nisse.FavoriteScreenshot = 0;
        OpenCalendar();
        Assert.Equal((nisse.CreatureId, 0), (Pages[2].Picture.CreatureId, Pages[2].Picture.PhotoId));

        // There are no files behind these photos: the page shows the day's own sketch, and nothing else is amiss.
        var sketch = DailyEventView.DailyEventDayInfo.Week[2].DefaultPicture;
        Assert.Equal(sketch, Pages[2].Picture.Image.Sprite);
        // Assert.All passes on an empty list too: this rules out errors of another sort and does
        // not demand any.
        Assert.All(TakeErrors(), error => Assert.Contains("Failed to load photo", error));
    }

    [Fact]
    public void A_damaged_photo_gives_way_to_the_days_sketch_and_a_sound_one_to_the_photo()
    {
        Arrive();
        var nisse = Profile.Collection.FindOrAdd(App.DataManager.GetCreatureData(Weekday.Wednesday)!.CreatureId);
        (nisse.ScreenshotIds, nisse.FavoriteScreenshot) = ([0, 1], 0);
        Assert.True(FileManager.Photos.SavePhoto(new Texture(8, 8), Profile.Id, nisse.CreatureId, 1));
        // Photo 0 has a file that exists but is no image, and photo 1 is a sound one of 8 by 8.
        // Moving the favourite from 0 to 1 goes from the sketch to the photo.
        File.WriteAllText(FileManager.Photos.GetPath(Profile.Id, nisse.CreatureId, 0)!, "not a picture");

        OpenCalendar();
        StepSeconds(1);
        var sketch = DailyEventView.DailyEventDayInfo.Week[2].DefaultPicture;
        Assert.Equal(sketch, Pages[2].Picture.Image.Sprite);

        PressBack();
        StepSeconds(1);
        nisse.FavoriteScreenshot = 1;
        OpenCalendar();
        StepSeconds(1);
        Assert.NotEqual(sketch, Pages[2].Picture.Image.Sprite);
        // The size shows that the picture is the one saved above, and not just something other
        // than the sketch.
        Assert.Equal((8, 8), (Pages[2].Picture.GetImage()!.Width, Pages[2].Picture.GetImage()!.Height));
    }

    [Fact]
    public void With_a_single_day_there_is_nothing_to_turn_to_and_a_day_without_its_page_is_left_blank()
    {
        // The table has Friday alone, and so the week has one page. Today is a Monday without a
        // page, hence the CurrentPage of -1.
        Arrive(("CalendarData.json", """
            { "bonuses": [ { "day": "Friday", "type": "Fox", "visit": 0.004, "reward": 0.5 } ],
              "rewards": [ { "day": 1, "amount": 30, "type": "Acorn", "ad_amount": 15, "ad_type": "Acorn" } ],
              "holidays": [] }
            """));

        OpenCalendar();
        Assert.Equal("FOX TRACKS", Assert.Single(Pages).Event);
        Assert.False(View.DailyEventView.NextPage.Owner.Active || View.DailyEventView.PrevPage.Owner.Active);
        Assert.Equal(-1, View.DailyEventView.CurrentPage); // A Monday.

        // Built by hand with no day infos at all. Populate still makes the page for Friday, leaves
        // its event empty and logs one error.
        var week = Scenes.Add(new DailyEventView(dailyEventDayInfos: []));
        week.Populate();
        Assert.Equal("", Assert.Single(week.Pages).Event);
        Assert.Contains("Daily event view info for weekday Friday not found", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void The_calendar_stays_shut_while_the_tutorial_leads_to_a_second_place()
    {
        Arrive(Chapter("UnlockLocation", """[ { "name": "Trip to Kestholm" }, { "name": "Done" } ]"""));
        SetLevel(5);
        Profile.UnlockedLocations.RemoveAll(location => location != LocationId.TamselsOldHouse);
        Assert.False(FooterCalendarButton.ShouldBeEnabled());

        // Calls the button's click handler directly, so the refusal has to come from the button
        // itself.
        App.StateMachine.Footer!.CalendarButton.OnPointerClick(default);
        Step();

        Assert.Same(_map, CurrentState);
    }

    private void Arrive(params (string Path, string Text)[] files)
    {
        Begin(files);
        _map = EnterMap(MapId.Wilderness);
    }

    private static void OpenCalendar()
    {
        Tap(App.StateMachine.Footer!.CalendarButton);
        StepSeconds(1);
        // Stops a test here if the tap was refused, before it reads a view that is missing or out
        // of date.
        Assert.IsType<CreatureCalendarState>(CurrentState);
    }
}
