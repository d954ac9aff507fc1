namespace Tamsel.Tests;

/// <summary>Runs the real game in this process, on a clock of the test's own. Nothing runs until <see cref="Start"/>.</summary>
public abstract class GameTest : StageTest
{
    private GameScenes? _scenes;

    public override int Count => _scenes?.Count ?? 1;

    protected static Profile Profile => App.Profile;

    protected static State? CurrentState => App.StateMachine.CurrentState;

    protected TestClock Clock { get; } = new();

    /// <summary>What the next start changes about its host.</summary>
    protected Func<Host, Host> HostChange { get; set; } = host => host;

    public override void Build(int index, SceneObject scene) => _scenes?.Build(index, scene);

    public override void BuildSubScene(string name, SceneObject scene) => _scenes?.BuildSubScene(name, scene);

    /// <summary>Steps until it holds, and fails after a minute of game time.</summary>
    protected static void StepUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 60 / Frame, "What the test waits for does not happen.");
            Step();
        }
    }

    protected static void PressBack()
    {
        Input.Post(new InputEvent.KeyPress(Key.Back));
        Step();
    }

    /// <summary>Quits the run, if there is one, and begins another on the same folder, without a frame.</summary>
    protected void Open()
    {
        _scenes = new GameScenes();
        var content = Stage.Host.ContentFolder;
        Reopen(host => HostChange(host with { Clock = Clock, ContentFolder = content }));
    }

    /// <summary>Steps past the first picture of a start, until the game itself is built.</summary>
    protected static void StepUntilBuilt() => StepUntil(() => App.IsInitialized);

    /// <summary>Opens the game as one who has answered the age question, and steps until the profile is loaded.</summary>
    protected void Start()
    {
        Open();
        AgeGateManager.HaveInformation = true;
        StepUntil(() => App.LoadedProfile is not null);
    }

    /// <summary>Goes to the background and comes back that much later.</summary>
    protected void GoAway(TimeSpan time)
    {
        Stage.SetPaused(true);
        Clock.Now += time;
        Stage.SetPaused(false);
    }

    /// <summary>Has the next start find these files in place of the game's own, and all the others as they ship.</summary>
    protected void ReplaceContent(params (string Path, string Text)[] files)
    {
        var shipped = Stage.Host.ContentFolder;
        UseContent(files);
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            if (new FileInfo(Path.Combine(Stage.Host.ContentFolder, Path.GetRelativePath(shipped, file)))
                is { Exists: false } copy)
            {
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
        }
    }
}
