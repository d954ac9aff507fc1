namespace Tamsel.Platform;

/// <summary>The loaded scene, its sub-scenes, and the objects that outlive them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, SceneObject> SubScenes = [];
    private static ISceneSource? _source;

    public static int Count => Source.Count;

    public static int CurrentIndex { get; private set; }

    internal static SceneObject Root { get; private set; } = SceneObject.NewRoot();

    internal static SceneObject Current { get; private set; } = new();

    private static ISceneSource Source => _source ?? throw new InvalidOperationException("The stage is not open.");

    /// <summary>Puts an object into the loaded scene.</summary>
    public static T Add<T>(T node)
        where T : ISceneNode
    {
        Current.Add(node);
        return node;
    }

    /// <summary>Puts an object beside the scenes, where no load destroys it.</summary>
    public static T Keep<T>(T node)
        where T : ISceneNode
    {
        Root.Add(node);
        return node;
    }

    /// <summary>The first such component on any active object.</summary>
    public static T? Find<T>()
        where T : class => Root.FindBelow<T>();

    public static List<T> FindAll<T>()
        where T : class => Root.FindAllBelow<T>();

    /// <summary>Replaces the scene and its sub-scenes at once.</summary>
    public static void Load(int index)
    {
        CheckIndex(index);
        Current.Destroy();
        SubScenes.Clear();
        CurrentIndex = index;
        Current = new SceneObject($"Scene {index}");
        DiagnosticLog.Guard(Current, Build);
        Root.Add(Current);
    }

    /// <summary>Replaces the scene during the next frame.</summary>
    public static Routine LoadAsync(int index)
    {
        CheckIndex(index);
        return NextFrame(() => Load(index));
    }

    /// <summary>Adds a sub-scene during the next frame, unless the scene has gone by then.</summary>
    public static Routine AddSubSceneAsync(string name) => InThisScene(() =>
    {
        RemoveSubScene(name);
        var subScene = SubScenes[name] = new SceneObject(name);
        DiagnosticLog.Guard(subScene, scene => Source.BuildSubScene(name, scene));
        Current.Add(subScene);
    });

    public static Routine RemoveSubSceneAsync(string name) => InThisScene(() => RemoveSubScene(name));

    internal static void Open(ISceneSource source)
    {
        _source = source;
        Root = SceneObject.NewRoot();
        Load(0);
    }

    internal static void Close()
    {
        Root.Destroy();
        SubScenes.Clear();
        _source = null;
    }

    // A scene that lacks its files would be an empty screen with no way out, so the game saves and ends instead.
    private static void Build(SceneObject scene)
    {
        try
        {
            Source.Build(CurrentIndex, scene);
        }
        catch (ContentException fault)
        {
            Stage.GiveUp(fault);
            throw;
        }
    }

    private static void CheckIndex(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
    }

    private static void RemoveSubScene(string name)
    {
        SubScenes.Remove(name, out var subScene);
        subScene?.Destroy();
    }

    private static Routine InThisScene(Action change)
    {
        var scene = Current;
        return NextFrame(() =>
        {
            if (scene.IsAlive)
            {
                change();
            }
        });
    }

    private static Routine NextFrame(Action change) => RoutineScheduler.Start(Steps.After(Wait.NextFrame, change));
}
