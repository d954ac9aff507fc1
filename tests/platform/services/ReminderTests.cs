/*
 * Schedules reminders and moves the standing clock by hand to see which ones the desktop shows.
 * After moves the clock and delivers what is due; it gives the time left until the next reminder,
 * or null when none is waiting.
 */
namespace Tamsel.Tests;

public sealed class ReminderTests : ServiceTest
{
    private IEnumerable<int> Shown => OnShow.Select(shown => shown.Notification.Id);

    [Fact]
    public void Each_comes_once_at_its_time_unless_it_is_replaced_or_cancelled()
    {
        // The second entry for 1 replaces the first, so nothing comes at minute 5.
        Schedule((1, 5), (2, 60), (3, 45), (1, 30));
        Reminders.Cancel(3);

        Assert.Equal(TimeSpan.FromMinutes(1), After(minutes: 29));
        Assert.Empty(Shown);
        Assert.Equal(TimeSpan.FromMinutes(30), After(minutes: 1));
        // Minute 50: the cancelled 3 would have come at 45, and 2 is 10 minutes away.
        Assert.Equal(TimeSpan.FromMinutes(10), After(minutes: 20));
        Assert.Null(After(minutes: 10));
        Assert.Equal([1, 2], Shown);
    }

    [Fact]
    public void After_a_long_sleep_only_the_newest_comes_and_quitting_ends_the_rest()
    {
        Schedule((1, 30), (2, 90), (3, 60), (4, 1000));

        After(minutes: 600);
        // 1, 2 and 3 are all overdue, and 2 has the latest time of them.
        Assert.Equal([2], Shown);

        Restart();
        // Minute 1200 is past the time of 4, which the restart has dropped.
        Assert.Null(After(minutes: 600));
        Assert.Empty(Shown);
    }

    [Fact]
    public void Only_an_action_that_was_offered_reaches_the_game()
    {
        var picked = new List<string>();
        Reminders.Schedule(new(1, "Hello", "") { Actions = [new("go", "Go")] }, TimeSpan.Zero, picked.Add);
        Reminders.DeliverDue();

        OnShow[0].Pick("other");
        OnShow[0].Pick("go");

        Assert.Equal(["go"], picked);
    }

    private static void Schedule(params (int Id, int Minutes)[] reminders) => Array.ForEach(reminders, reminder =>
        Reminders.Schedule(new Notification(reminder.Id, "Title", "Text"), TimeSpan.FromMinutes(reminder.Minutes)));

    private TimeSpan? After(int minutes)
    {
        Clock.Now += TimeSpan.FromMinutes(minutes);
        return Reminders.DeliverDue();
    }
}
