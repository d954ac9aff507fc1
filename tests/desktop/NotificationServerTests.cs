/*
 * Tests reminders from the game's schedule to a notification server and back. StartOnBus gives the
 * game a BusDesktop, whose Notifier talks to the bus at the given address; dunstctl is then asked
 * what the server shows. Answers to a notification are queued in Mail and run by WaitFor on the
 * test's own thread, between frames. Tests that need a server carry NotificationServerFact, which
 * skips them where none answers.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tamsel.Desktop;

namespace Tamsel.Tests;

/// <summary>
/// The reminders, shown by a real notification server on a real session bus. The run's script starts both, on a bus of
/// their own, and sets TAMSEL_NOTIFICATION_SERVER=required so that a missing server fails these tests instead.
/// </summary>
public sealed class NotificationServerTests : RegularPlayerTest
{
    private const string RequiredVariable = "TAMSEL_NOTIFICATION_SERVER";
    /// <summary>
    /// Limits a single call of dunstctl as well as a whole WaitFor.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Null until StartOnBus has run, which therefore has to come before WaitFor.
    /// </summary>
    private BusDesktop? _desktop;

    public override void Dispose()
    {
        // The base class goes first, so that the desktop is still usable while it cleans up.
        base.Dispose();
        _desktop?.Dispose();
    }

    [NotificationServerFact]
    public void A_reminder_due_in_the_background_is_shown_and_coming_back_takes_it_down()
    {
        // The server's history outlives a test. Newest entries come first, so skipping this many
        // at the end leaves only what this test has shown.
        var shownBefore = History().Count;
        StartOnBus(
            Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"),
            profile => Furnish(profile, LocationId.RockPools, 0, 1));

        Stage.SetPaused(true);
        var (reminder, due) = Reminders.Scheduled[0];
        // The clock is set to the very moment the reminder falls due, so that DeliverDue has it to
        // show without any real waiting.
        Clock.Now = due;
        Reminders.DeliverDue();
        WaitFor(() => Dunst("count", "displayed") == "1");

        Stage.SetPaused(false);
        WaitFor(() => Dunst("count", "displayed") == "0");
        // The server's own timeout, so that a long absence leaves no pile of them to dismiss.
        var shown = Assert.Single(History().SkipLast(shownBefore));
        Assert.Equal(
            (Program.Name, reminder.Title, reminder.Text, true),
            (Text(shown, "appname"), Text(shown, "summary"), Text(shown, "body"), Text(shown, "timeout") != "0"));
    }

    [NotificationServerFact]
    public void Picking_the_action_of_a_notification_brings_the_game_back_at_the_place_it_names()
    {
        StartOnBus(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"));
        StepSeconds(3);

        Stage.SetPaused(true);
        // With no delay the reminder is due at once. Its action's id is what OnAction receives,
        // and must lead to the scene asserted below.
        Reminders.Schedule(
            new Notification(0, "Test", "Somebody is at the rock pools")
            {
                Actions = [new NotificationAction("CreatureVisiting-RockPools", "Tamsel")],
            },
            TimeSpan.Zero,
            App.NotificationsManager.OnAction);
        Reminders.DeliverDue();
        WaitFor(() => Dunst("count", "displayed") == "1");
        // Plays the user's part on the server. The answer lands in Mail, and the next WaitFor runs
        // it, which ends the pause and passes the id on.
        Dunst("context");
        WaitFor(() => !Stage.IsPaused);
        StepUntil(() => CurrentState is LocationState);

        Assert.Equal(SceneId.RockPools, App.SceneTransitionManager.CurrentScene);
        WaitFor(() => Dunst("count", "displayed") == "0");
    }

    [Fact]
    public void Without_a_bus_the_game_carries_on_and_the_window_asks_for_attention()
    {
        // No socket exists at this address, so the notifier cannot connect and must report itself
        // unavailable. As no server is needed, this is a plain Fact.
        StartOnBus("unix:path=/nonexistent/tamsel/bus");

        Stage.SetPaused(true);
        Reminders.Schedule(new Notification(0, "Title", "Text"), TimeSpan.Zero);
        Reminders.DeliverDue();
        WaitFor(() => _desktop!.AttentionAsked > 0);
        Stage.SetPaused(false);
        StepSeconds(4);

        Assert.Empty(TakeErrors());
        Assert.True(App.LoadedProfile is not null && CurrentState is not null);
    }

    /// <summary>
    /// The server wraps a value in an object with a "data" member. Numbers become text too, which
    /// is why the timeout is compared with "0".
    /// </summary>
    private static string Text(JsonNode? shown, string field) => shown![field]!["data"]!.ToString();

    /// <summary>
    /// The history is a list within a list; the entries are in the first inner one.
    /// </summary>
    private static JsonArray History() =>
        JsonNode.Parse(Dunst("history"))!["data"]!.AsArray()[0]!.AsArray();

    private static string Dunst(params string[] arguments)
    {
        using var dunst = Process.Start(new ProcessStartInfo("dunstctl", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a process whose output pipe is full would not exit. The
        // trimmed line break would otherwise spoil comparisons such as == "1".
        var output = dunst.StandardOutput.ReadToEnd();
        Assert.True(dunst.WaitForExit(Patience), "The notification server does not answer.");
        return output.Trim();
    }

    private static bool IsServerThere()
    {
        try
        {
            // Without a bus address no process is started. Otherwise the server counts as there
            // only if dunstctl succeeds within two seconds.
            return Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 }
                && Process.Start(new ProcessStartInfo("dunstctl", "is-paused") { RedirectStandardOutput = true })
                    is { } dunst
                && dunst.WaitForExit(TimeSpan.FromSeconds(2))
                && dunst.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false; // Not installed.
        }
    }

    private void StartOnBus(string? address, Action<Profile>? prepare = null)
    {
        // The desktop has to be in the host change before the game starts, since that is when the
        // host is put together.
        _desktop = new BusDesktop(address);
        HostChange = host => host with { Desktop = _desktop };
        StartAsRegular(prepare);
    }

    // The server answers on its own threads; what it sends the game is handed over between frames, as the window does.
    private void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The condition is tested before the time, so one that already holds passes at once
            // without a step.
            Assert.True(clock.Elapsed < Patience, "What the test waits for does not happen.");
            while (_desktop!.Mail.TryDequeue(out var errand))
            {
                errand();
            }

            Step();
            Thread.Sleep(10);
        }
    }

    /// <summary>Runs only where there is a notification server to see, unless the run requires one.</summary>
    internal sealed class NotificationServerFactAttribute : FactAttribute
    {
        public NotificationServerFactAttribute()
        {
            // When the variable demands a server the search is not made at all, and the tests run
            // and fail by themselves if there is none.
            if (Environment.GetEnvironmentVariable(RequiredVariable) != "required" && !IsServerThere())
            {
                Skip = $"No notification server on the session bus; {RequiredVariable}=required makes this a failure.";
            }
        }
    }

    /// <summary>The desktop's side of the notifications, as the window has it, with the window's part played here.</summary>
    private sealed class BusDesktop(string? address) : IDesktop, IDisposable
    {
        private readonly Notifier _notifier = new(address);
        /// <summary>
        /// Raised with Interlocked, as the notifier may report from a thread other than the test's.
        /// </summary>
        private int _attentionAsked;

        public ConcurrentQueue<Action> Mail { get; } = new();

        public int AttentionAsked => _attentionAsked;

        public bool OpenAddress(Uri address) => false;

        /// <summary>
        /// Answers at once that saving is unavailable, so a caller is not left waiting for a
        /// choice.
        /// </summary>
        public void AskWhereToSave(
            string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable) => onUnavailable();

        /// <summary>
        /// Picking only queues the work, because the stage must not be touched from the server's
        /// thread. A pick without an action still ends the pause but calls no onAction.
        /// </summary>
        public void Notify(Notification notification, Action<string> onAction) => _notifier.Show(
            notification,
            iconFile: Path.Combine(Stage.Host.ContentFolder, WindowIcon.ContentPath),
            onPicked: action => Mail.Enqueue(() =>
            {
                Stage.SetPaused(false); // The window is raised.
                if (action is not null)
                {
                    onAction(action.Id);
                }
            }),
            onUnavailable: () => Interlocked.Increment(ref _attentionAsked));

        public void ClearNotifications() => _notifier.Clear();

        public void Dispose() => _notifier.Dispose();
    }
}
