/*
 * Creates the app's services and offers them to the game as static properties. A property reads
 * its field from the current instance and passes it through Found, which logs an error if there is
 * none, unless the app is closing. The services live as fields of the instance, so they are there
 * only as long as _instance is set.
 */
namespace Tamsel;

public sealed partial class App
{
    /// <summary>
    /// These initialisers run in this order before the body of App's constructor, so the
    /// constructor of a service cannot reach another one of the same app through the properties
    /// below.
    /// </summary>
    private readonly AudioManager _audioManager = new();
    private readonly BackButtonManager _backButtonManager = new();
    private readonly DataManager _dataManager = new();
    /// <summary>
    /// Takes functions that build transitions, not finished ones, so that each change of scene gets
    /// a new one.
    /// </summary>
    private readonly SceneTransitionManager _sceneTransitionManager = new(GameScenes.Transitions);
    private readonly MissionManager _missionManager = new();
    private readonly StateMachine _stateMachine = new();
    private readonly NotificationsManager _notificationsManager = new();
    private readonly AnalyticsManager _analyticsManager = new();
    private readonly AdsManager _adsManager = new();
    private readonly FacebookManager _facebookManager = new();
    private readonly AdjustManager _adjustManager = new();
    private readonly AgeGateManager _ageGateManager = new();
    private readonly SystemMenu _systemMenu = new();

    /// <summary>
    /// The null-conditional access lets a missing app reach Found as null, where it is logged by
    /// name, instead of throwing here.
    /// </summary>
    public static AudioManager AudioManager => Found(_instance?._audioManager, "audio manager");

    public static BackButtonManager BackButtonManager => Found(_instance?._backButtonManager, "back button manager");

    public static DataManager DataManager => Found(_instance?._dataManager, "data");

    public static SceneTransitionManager SceneTransitionManager =>
        Found(_instance?._sceneTransitionManager, "scene transition manager");

    public static MissionManager MissionManager => Found(_instance?._missionManager, "mission manager");

    public static StateMachine StateMachine => Found(_instance?._stateMachine, "state machine");

    public static AppLoadingScreen LoadingScreen => Found(_instance?._loadingScreen, "loading screen");

    public static NotificationsManager NotificationsManager =>
        Found(_instance?._notificationsManager, "notifications manager");

    public static AnalyticsManager AnalyticsManager => Found(_instance?._analyticsManager, "analytics manager");

    public static AdjustManager AdjustManager => Found(_instance?._adjustManager, "Adjust SDK manager");

    public static AdsManager AdsManager => Found(_instance?._adsManager, "ads manager");

    public static SystemMenu SystemMenu => Found(_instance?._systemMenu, "system menu");

    public static AgeGateManager AgeGateManager => Found(_instance?._ageGateManager, "Age Gate manager");

    // Null only once the root is gone. Just what runs while being torn down can meet that, and it asks IsInitialized.
    private static T Found<T>(T? service, string name)
        where T : Component
    {
        // While the app closes, a missing service is to be expected and is not reported.
        if (service is null && !IsClosing)
        {
            Log.Error(Tag, "Could not retrieve {0}, app does not exist", name);
        }

        // The null is handed on although the type does not show it, so code that may run without
        // an app has to ask IsInitialized before it uses the result.
        return service!;
    }
}
