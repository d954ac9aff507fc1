using System.Globalization;
using System.Text;

namespace Tamsel;

/// <summary>
/// Tells the analytics service how the game is played: named events with their values, and how far each tutorial
/// chapter got. Nothing goes without the player's consent, asked for at every event.
/// </summary>
public sealed partial class AnalyticsManager : Component
{
    private const string Tag = "Analytics Manager";
    private const string ServiceTag = "Analytics Service";
    private const float StepSpacing = 0.5f;

    private readonly int[] _lastSteps = new int[Enum.GetValues<ChapterId>().Length];
    private readonly Queue<QueuedStep> _eventQueue = new();

    /// <summary>A tutorial step waiting to be sent.</summary>
    public readonly record struct QueuedStep(OnboardingChapter Chapter, int StepNumber)
    {
        public override string ToString() => $"{Chapter.Id} (Step {StepNumber})";
    }

    /// <summary>The one way out for a named event, in the order of its values.</summary>
    public static void SendCustomEvent(string eventName, Dictionary<string, object?> eventData)
    {
        if (!AgeGateManager.AllowVantorAnalytics)
        {
            return;
        }

        var text = new StringBuilder("\n");
        foreach (var (key, value) in eventData)
        {
            text.Append(CultureInfo.InvariantCulture, $"{key}: {value}\n");
        }

        Log.Trace(ServiceTag, "Sending event '{0}' with data:{1}", eventName, text);
        UsageReports.Event(eventName, [.. eventData.Select(entry => (entry.Key, entry.Value))]);
    }

    /// <summary>The player's answer to the tutorial's offer of reminders.</summary>
    public static void NotificationsResponse(bool allowed) =>
        SendCustomEvent("Notifications_Response", new() { ["Accepted"] = allowed });

    public void OnBoardingStepChanged(ChapterId chapterId, int stepNumber)
    {
        var lastStep = _lastSteps[(int)chapterId];
        if (lastStep < stepNumber)
        {
            Log.Debug(Tag, "Queuing step: {0}/{1}", chapterId, stepNumber);
            _eventQueue.Enqueue(new QueuedStep(OnboardingService.GetChapter(chapterId), stepNumber));
            _lastSteps[(int)chapterId] = stepNumber;
        }
        else
        {
            Log.Trace(Tag, "Not sending analytics step, already sent ({0}/{1})", chapterId, stepNumber);
        }
    }

    public static void SendStep(QueuedStep step)
    {
        if (!AgeGateManager.AllowVantorAnalytics)
        {
            return;
        }

        var tutorial = step.Chapter.Id.ToString();
        if (step.StepNumber == 0)
        {
            Log.Info(Tag, "Sending tutorial start ({0})", tutorial);
            UsageReports.TutorialStarted(tutorial);
        }
        else if (step.StepNumber == step.Chapter.NumberOfSteps - 1)
        {
            Log.Info(Tag, "Sending tutorial complete ({0})", tutorial);
            UsageReports.TutorialCompleted(tutorial);
        }
        else
        {
            Log.Info(Tag, "Sending step: {0}", step);
            UsageReports.TutorialStep(tutorial, step.StepNumber);
        }
    }

    protected override void OnCreate()
    {
        Array.Fill(_lastSteps, -1);
        Run(SendQueuedSteps());
    }

    protected override void OnEnable()
    {
        Listen(true);
        Log.Debug(Tag, "Event listeners assigned");
    }

    protected override void OnDisable() => Listen(false);

    // Going to the background may be the end of the run, so nothing waits for its turn. Closing the window ends it
    // without going to the background first.
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SendAllQueuedSteps();
        }
    }

    protected override void OnQuit() => SendAllQueuedSteps();

    private void SendAllQueuedSteps()
    {
        while (_eventQueue.TryDequeue(out var step))
        {
            SendStep(step);
        }
    }

    // Spaced out on real time, so that a burst of steps is not sent in one frame whatever the game's speed.
    private IEnumerable<Wait> SendQueuedSteps()
    {
        while (true)
        {
            if (_eventQueue.TryDequeue(out var step))
            {
                SendStep(step);
                yield return Wait.RealSeconds(StepSpacing);
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
