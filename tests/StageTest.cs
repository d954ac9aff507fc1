namespace Tamsel.Tests;

/// <summary>
/// Gives each test an empty stage and a data folder of its own, and the game's static state while it runs. An
/// unexpected error in the log fails it.
/// </summary>
public abstract class StageTest : ISceneSource, IDisposable
{
    protected const float Frame = 1f / 24;

    private readonly List<LogEntry> _log = [];

    protected StageTest()
    {
        GameStatics.Take(this);
        DiagnosticLog.OnEntry += _log.Add;
        Reopen(host => host);
    }

    public virtual int Count => 1;

    /// <summary>An empty folder that is deleted after the test.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tamsel-").FullName;

    public virtual void Build(int index, SceneObject scene)
    {
    }

    public virtual void BuildSubScene(string name, SceneObject scene)
    {
    }

    public virtual void Dispose()
    {
        try
        {
            Stage.Close();
            DiagnosticLog.OnEntry -= _log.Add;
        }
        finally
        {
            GameStatics.GiveBack(this);
        }

        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(Frame);
        }
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Presses at the first screen point, moves through the others a frame apart, and lets go.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        Input.Post(new InputEvent.Press(0, points[0]));
        Step();
        foreach (var point in points[1..])
        {
            Input.Post(new InputEvent.Move(0, point));
            Step();
        }

        Input.Post(new InputEvent.Release(0, points[^1]));
        Step();
    }

    /// <summary>The middle of an element on a canvas, as a screen point.</summary>
    protected static Vector2 MiddleOf(ISceneNode element) =>
        element.FindAbove<Canvas>()!.ShownBy.WorldToScreen(element.Transform.WorldArea.Center);

    protected static void Tap(ISceneNode element) => Stroke(MiddleOf(element));

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Ends the run and starts another on the same data folder.</summary>
    protected void Reopen(Func<Host, Host> change)
    {
        Stage.Close();
        GameStatics.Reset();
        Stage.Open(change(new Host { DataFolder = Folder, Seed = 1, IsRepeatable = true }), this);
    }

    /// <summary>Starts again with these files in place of the game's own data.</summary>
    protected void UseContent(params (string Path, string Text)[] files)
    {
        var content = Path.Combine(Folder, "content");
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(content, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Reopen(host => host with { ContentFolder = content });
    }

    /// <summary>The warnings logged so far.</summary>
    protected string[] Warnings() => [.. _log.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text)];

    /// <summary>The errors and exceptions logged so far, which the test thereby accepts.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. _log.Where(entry => entry.Kind >= LogKind.Error).Select(entry => entry.Text)];
        _log.Clear();
        return errors;
    }
}
