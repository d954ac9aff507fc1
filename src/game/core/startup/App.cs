using Tamsel.Achievements;

namespace Tamsel;

/// <summary>The root that outlives every scene. It starts the game, holds its services, and owns the profile.</summary>
public sealed partial class App : Component
{
    private const string Tag = "App";
    private const float SaveDelay = 0.05f;

    private static App? _instance;

    private readonly AppLoadingScreen _loadingScreen = new();
    private readonly MessageBox _messageBox = new();
    private Routine? _saveOnDelay;
    private Action? _afterFirstPicture;

    public App()
    {
        this.With(
            new DragThresholdUtil(),
            _audioManager,
            _backButtonManager,
            _dataManager,
            _sceneTransitionManager,
            new OnboardingService(),
            new ScheduleManager(),
            _missionManager,
            new AchievementManager(),
            _stateMachine,
            _notificationsManager,
            _analyticsManager,
            _adsManager,
            _facebookManager,
            _adjustManager,
            _ageGateManager);
        Add(_loadingScreen, _messageBox, _systemMenu);
    }

    public static bool IsInitialized => _instance is not null;

    public static bool IsClosing { get; private set; }

    /// <summary>
    /// How much the game says in its own log, which stays on the player's computer and is what a report of a fault
    /// is read from, so a player's build says as much as a developer's; the outside services are quieter.
    /// </summary>
    public const Log.Severity LoggingSeverity = Log.Severity.Debug;

    /// <summary>Null until the start-up has chosen one.</summary>
    public static Profile? LoadedProfile { get; set; }

    /// <summary>The loaded profile, for all that only happens once there is one.</summary>
    public static Profile Profile => LoadedProfile ?? throw new InvalidOperationException("No profile is loaded.");

    /// <summary>The only way to write the profile. Unless immediate, requests that come close together share one write.</summary>
    public static void SaveProfile(bool immediate = false)
    {
        if (DebugFunctions.HoldsSaves)
        {
            return;
        }

        if (immediate || _instance is null)
        {
            FileManager.UserProfile.Save(LoadedProfile);
            _instance?._saveOnDelay?.Stop();
        }
        else if (_instance._saveOnDelay is not { IsDone: false })
        {
            _instance._saveOnDelay =
                _instance.Run(Steps.After(Wait.Seconds(SaveDelay), () => SaveProfile(immediate: true)));
        }
    }

    /// <summary>
    /// Holds back building that the loading screen covers until it is on the screen, so that a start shows it as soon
    /// as it can; the game's data is read after it.
    /// </summary>
    public static void AfterFirstPicture(Action build)
    {
        var app = _instance ?? throw new InvalidOperationException("The game has not started.");
        app._afterFirstPicture += build;
    }

    /// <summary>Takes an unfinished chapter back to where it can be taken up again.</summary>
    public static void GetTutorialBookMark(ChapterId chapterId)
    {
        if (OnboardingService.GetChapter(chapterId) is { IsComplete: false } chapter)
        {
            chapter.Step = chapter.GetLastBookmark();
        }
    }

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        GraphicsController.ApplyNormalSettings();
        LocalizationData.DefaultLocalization = LocalizationManager.GetDeviceLanguageIndex();
        Log.SetSeverity(LoggingSeverity);
        PrintApplicationData();
        Reminders.CancelAll();
    }

    // Not sooner, because the services on this object come to life after it.
    protected override void OnStart()
    {
        _loadingScreen.Show();
        Run(LoadSequence());
    }

    protected override void OnQuit() => IsClosing = true;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            LoadedProfile?.Stats.StopListening();
            (_instance, LoadedProfile) = (null, null);
        }
    }

    private static void PrintApplicationData() => Log.Info(
        Tag,
        "{0} - {1} ({2})\nVantor Version: {3}",
        BuildSettings.Current.Company,
        BuildSettings.Current.Product,
        About.PlatformName,
        About.Version);

    private IEnumerable<Wait> LoadSequence()
    {
        yield return Wait.NextFrame;
        var build = _afterFirstPicture;
        _afterFirstPicture = null;
        try
        {
            build?.Invoke();
        }
        catch (ContentException fault)
        {
            // As for any scene that lacks its files: the game ends, naming the file, and nothing more is loaded.
            Stage.GiveUp(fault);
            throw;
        }
        yield return Wait.Until(() => AgeGateManager.HaveInformation);
        yield return Wait.For(_dataManager.LoadGameData());
        if (Stage.Fault is null)
        {
            RemoteStorage.Initialize(Profile.Slot, OnRemoteStorageInitialized);
        }
    }

    private void OnRemoteStorageInitialized(bool success)
    {
        if (success)
        {
            Log.Debug(Tag, "Succeeded to initialize remote storage module");
            RemoteStorage.ReadData(OnReceivedProfile);
        }
        else
        {
            Log.Debug(Tag, "Failed to initialize remote storage module");
            OnReceivedProfile("");
        }
    }

    private void OnReceivedProfile(string cloudText)
    {
        LoadedProfile = ProfileChoice.Choose(cloudText);
        Profile.Initialize();
        Profile.CheckForVersionUpdates();
        Array.ForEach(Enum.GetValues<ChapterId>(), GetTutorialBookMark);
        AchievementManager.Initialize();
        ScheduleManager.CheckSchedules();
        _stateMachine.Initialize();
        _messageBox.Initialize();
        _systemMenu.Initialize();
        FacebookManager.Initialize();
        _adjustManager.Initialize(LoggingSeverity);
        Log.Trace(Tag, "Loaded profile");
    }
}
