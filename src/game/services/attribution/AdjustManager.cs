namespace Tamsel;

/// <summary>
/// Tells the attribution service of three milestones: the opening tutorial finished, a rewarded advert watched to the
/// end, the game closed. Started once a run, and only with the player's consent.
/// </summary>
public sealed class AdjustManager : Component
{
    private const string Tag = "Adjust Manager";

    private IReadOnlyList<AdjustEventInfo>? _eventsInfo;
    private AdsManager? _adverts;

    public enum AdjustEventId
    {
        MainOnboardingCompleted = 100,
        WatchRewardedAd = 101,
        CloseApp = 102,
    }

    /// <summary>The service's rows, one for each event of the build settings that this game knows.</summary>
    private IReadOnlyList<AdjustEventInfo> EventsInfo => _eventsInfo ??=
    [
        .. BuildSettings.Current.AttributionEventTokens
            .Where(entry => Enum.TryParse<AdjustEventId>(entry.Key, out _))
            .Select(entry => new AdjustEventInfo(Enum.Parse<AdjustEventId>(entry.Key), entry.Value)),
    ];

    /// <summary>Release builds say nothing of the service; development builds as much as the game's own log.</summary>
    public static AttributionLogLevel GetLogLevel(Log.Severity severity, out bool allowSuppress)
    {
        allowSuppress = true;
        if (!DebugFunctions.Enabled)
        {
            return AttributionLogLevel.Suppress;
        }

        var level = severity switch
        {
            Log.Severity.Error => AttributionLogLevel.Error,
            Log.Severity.Warning => AttributionLogLevel.Warning,
            Log.Severity.Info => AttributionLogLevel.Info,
            Log.Severity.Debug => AttributionLogLevel.Debug,
            Log.Severity.Trace => AttributionLogLevel.Verbose,
            _ => AttributionLogLevel.Suppress,
        };
        allowSuppress = level == AttributionLogLevel.Suppress;
        return level;
    }

    public void Initialize(Log.Severity loggingSeverity)
    {
        if (!AgeGateManager.AllowAdjust)
        {
            Log.Trace(Tag, "Adjust SDK not allowed by user");
            return;
        }

        var logLevel = GetLogLevel(loggingSeverity, out var allowSuppress);
        var environment = DebugFunctions.Enabled ? "sandbox" : "production";
        Log.Trace(Tag, "Starting Adjust SDK ({0}, {1})", environment, logLevel);
        Attribution.Start(new AttributionSetup
        {
            IsSandbox = DebugFunctions.Enabled,
            LogLevel = logLevel,
            AllowSuppress = allowSuppress,
            BuffersEvents = false,
            SendsInBackground = true,
            OnEventTracked = (name, message) => Log.Info(Tag, "Event success ({0}). {1}", name, message),
            OnEventFailed = (name, message) => Log.Error(Tag, "Event failure ({0}). {1}", name, message),
            OnSessionTracked = message => Log.Info(Tag, "Session success. {0}", message),
            OnSessionFailed = message => Log.Info(Tag, "Session failure. {0}", message),
        });
        _adverts = App.AdsManager;
        _adverts.OnAdEvent += OnAdEvent;
        OnboardingService.OnShowOnboardingStep += OnShowOnboardingStep;
    }

    public AdjustEventInfo? GetEventInfo(AdjustEventId id) => EventsInfo.FirstOrDefault(row => row.Id == id);

    public void SendEvent(AdjustEventId id)
    {
        if (!AgeGateManager.AllowAdjust)
        {
            return;
        }

        if (GetEventInfo(id) is not { } info)
        {
            Log.Error(Tag, "Can't find Adjust event info with id '{0}'", id);
            return;
        }

        // The id, never the token, goes to the log; the service answers with the event's name too.
        Log.Info(Tag, "Sending Adjust event with id '{0}'", id);
        Attribution.Track(info.Token);
    }

    protected override void OnQuit() => SendEvent(AdjustEventId.CloseApp);

    protected override void OnDestroy()
    {
        _adverts?.OnAdEvent -= OnAdEvent;
        OnboardingService.OnShowOnboardingStep -= OnShowOnboardingStep;
    }

    private void OnAdEvent(AdvertEvent evt, string placementId)
    {
        if (evt == AdvertEvent.AdFinished && placementId == AdsManager.PlacementAd)
        {
            SendEvent(AdjustEventId.WatchRewardedAd);
        }
    }

    private void OnShowOnboardingStep(ChapterId chapterId, int step)
    {
        if (chapterId == ChapterId.Main && OnboardingService.IsChapterComplete(ChapterId.Main))
        {
            SendEvent(AdjustEventId.MainOnboardingCompleted);
        }
    }

    /// <summary>An event of the game and the service's token for it.</summary>
    public sealed class AdjustEventInfo(AdjustEventId id, string token)
    {
        public AdjustEventId Id => id;

        public string Token => token;
    }
}
