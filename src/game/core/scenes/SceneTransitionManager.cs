namespace Tamsel;

/// <summary>The one place where the game changes scene.</summary>
public sealed class SceneTransitionManager(IReadOnlyDictionary<SceneTransition.Type, Func<SceneTransition>> transitions)
    : Component
{
    private const string Tag = "Scene Transition";
    private const float CoveredSeconds = 0.2f;

    // What each scene drew once it had settled, read again on other threads while the cover closes on the way back.
    private readonly Dictionary<SceneId, IReadOnlyList<(string Path, Lighting Lighting)>> _artOf = [];

    // Counted, because a transition without a load may overlap any other.
    private int _running;
    private int _sceneChanges;

    /// <summary>Until the new scene is ready, which is before its cover lifts; or, without a load, until it has.</summary>
    public bool IsLoading => _running > 0;

    /// <summary>Until the screen is clear again.</summary>
    public bool IsInTransition => IsLoading || _sceneChanges > 0;

    public SceneId CurrentScene { get; private set; }

    /// <summary>Whether arriving there brings the time of day up to date. Close-ups keep that of their place.</summary>
    public static bool RefreshTimeOfDay(SceneId scene) =>
        SceneTools.IsLocation(scene) || scene is SceneId.KestholmLookout or SceneId.WildernessLookout;

    /// <summary>Screens do not call this: they complete into a <see cref="LoadSceneState"/>.</summary>
    public void MoveToScene(SceneId sceneId, SceneTransition.Type transitionType)
    {
        if (IsLoading)
        {
            Log.Error("Scene Transition Manager", "Failed to load scene {0}, transition already in progress", sceneId);
        }
        else if ((int)sceneId >= Scenes.Count)
        {
            Log.Error("Scene Transition Manager", "Failed to load scene {0}, index is out of range", sceneId);
        }
        else
        {
            Run(ChangeScene(sceneId, transitionType));
        }
    }

    /// <summary>Hides a change within the scene, which onLoad makes while the screen is covered.</summary>
    public void PlayTransitionWithoutSceneLoad(
        SceneTransition.Type transitionType, Action? onLoad = null, Action? onComplete = null)
    {
        if (GetTransitionInstance(transitionType) is { } transition)
        {
            Run(Cover(transition, onLoad, onComplete));
            return;
        }

        onLoad?.Invoke();
        onComplete?.Invoke();
    }

    public SceneTransition? GetTransitionInstance(SceneTransition.Type type) =>
        transitions.GetValueOrDefault(type) is { } build ? Scenes.Keep(build()) : null;

    private IEnumerable<Wait> ChangeScene(SceneId sceneId, SceneTransition.Type type)
    {
        _sceneChanges++;
        var transition = GetTransitionInstance(type);
        if (transition is null && type != SceneTransition.Type.None)
        {
            Log.Error(Tag, "Failed to load transition prefab of type {0} for {1}", type, sceneId);
        }

        // A routine of its own, so that the cover lifts whatever becomes of the load.
        yield return Wait.For(Run(WhileLoading(Load(sceneId, transition))));
        if (transition is not null)
        {
            yield return Wait.For(Run(transition.End()));
            transition.Owner.Destroy();
        }

        // What it asked for after that, too, such as the pictures of a visitor who came out once the cover lifted.
        _artOf[sceneId] = [.. (_artOf.GetValueOrDefault(sceneId) ?? []).Union(Content.ArtInUse())];

        // The old scene's pictures were let go of while the screen was covered.
        NativeHeap.ReturnFreed();
        _sceneChanges--;
    }

    private IEnumerable<Wait> Load(SceneId sceneId, SceneTransition? transition)
    {
        var reading = Run(ReadArt(sceneId));
        if (transition is not null)
        {
            Log.Trace(Tag, "Starting scene transition for {0}", sceneId);
            yield return Wait.For(Run(transition.Begin()));
        }
        else
        {
            // Never in the middle of whatever asked for the change.
            yield return Wait.NextFrame;
        }

        yield return Wait.For(reading);

        var start = Time.SinceStart;
        if (RefreshTimeOfDay(sceneId))
        {
            TimeManager.RefreshTimeOfDay();
        }

        // At once, in the frame the iris closed, so that the screen is covered no longer than the building takes.
        Scenes.Load((int)sceneId);
        if (Scenes.Find<IDayNightSwitcher>() is { } switcher)
        {
            yield return Wait.For(Run(switcher.Refresh(TimeManager.TimeOfDay)));
        }

        Scenes.Add(new UiCamera());
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        // Only once the scene has started and drawn, so that what was read ahead for it is still there when it asks.
        // What it was built from is noted first: once let go of, it is no longer in use until asked for again.
        _artOf[sceneId] = Content.ArtInUse();
        Content.ReleaseUnused();
        transition?.SceneLoaded();
        Log.Debug(
            "Scene Transition Service", "Load Scene Async lasted for {0} seconds", (float)(Time.SinceStart - start));
        CurrentScene = sceneId;
    }

    /// <summary>What the scene drew last time, so that building it under the cover reads no file.</summary>
    private IEnumerable<Wait> ReadArt(SceneId sceneId)
    {
        foreach (var light in (_artOf.GetValueOrDefault(sceneId) ?? []).GroupBy(art => art.Lighting))
        {
            yield return Content.Prepare(light.Select(art => art.Path), light.Key);
        }
    }

    private IEnumerable<Wait> Cover(SceneTransition transition, Action? onLoad, Action? onComplete)
    {
        yield return Wait.For(Run(WhileLoading(Play())));
        transition.Owner.Destroy();

        IEnumerable<Wait> Play()
        {
            yield return Wait.For(Run(transition.Begin()));
            onLoad?.Invoke();
            yield return Wait.Seconds(CoveredSeconds);
            yield return Wait.For(Run(transition.End()));
            onComplete?.Invoke();
        }
    }

    private IEnumerable<Wait> WhileLoading(IEnumerable<Wait> steps)
    {
        _running++;
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            _running--;
        }
    }
}
