using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A game started on its own profile, whose every log line the test can read.</summary>
public abstract class ProfileTest : GameTest
{
    /// <param name="tune">Changes the game data before the start; without it, the game's own data is used.</param>
    protected ProfileTest(Action<JsonObject>? tune = null)
    {
        DiagnosticLog.OnEntry += Logged.Add;
        if (tune is not null)
        {
            var data = JsonNode.Parse(File.ReadAllText(Path.Combine(Stage.Host.ContentFolder, "GameData.json")))!;
            tune(data.AsObject());
            ReplaceContent(("GameData.json", data.ToJsonString()));
        }

        Restart();
        Logged.Clear();
    }

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>The game clock, in UTC.</summary>
    protected DateTime Now
    {
        get => Clock.Now.UtcDateTime;
        set => Clock.Now = new DateTimeOffset(value, TimeSpan.Zero);
    }

    /// <summary>Quits, if the game runs, and starts it again on the same folder with every line logged.</summary>
    protected void Restart()
    {
        Open();
        StepUntilBuilt();
        Log.SetSeverity(Log.Severity.Trace);
        AgeGateManager.HaveInformation = true;
        StepUntil(() => App.LoadedProfile is not null);
    }

    /// <summary>The errors logged so far, each as "tag: message", which the test thereby accepts.</summary>
    protected string[] Errors() =>
        [.. TakeErrors().Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..])];

    /// <summary>Ends the run, and gives the errors that it logged.</summary>
    protected string[] Quit()
    {
        Stage.Close();
        return TakeErrors();
    }

    protected static ItemInfo Item(string id) => App.DataManager.ItemInfoList.Find(id)!;

    /// <summary>Sets one entry of the game data's list to these values.</summary>
    protected static void Set(JsonObject data, string list, string id, string member, JsonNode value) =>
        data[list]!.AsArray().Single(entry => (string?)entry!["id"] == id)![member] = value;

    /// <summary>
    /// The old house tastes of fun alone, the legal paper of chill, and clover of everything; clover grows in 3 units.
    /// </summary>
    protected static void PlainTastes(JsonObject data)
    {
        Set(data, "locations", "TamselsOldHouse", "taste", Taste(1, 0, 0, 0));
        Set(data, "items", "LegalPaper", "taste", Taste(0, 2, 0, 0));
        Set(data, "items", "Clover", "taste", Taste(4, 4, 4, 4));
        Set(data, "items", "Clover", "grow_time", 3);
    }

    protected static JsonObject Taste(float fun, float chill, float bling, float nature) =>
        new() { ["fun"] = fun, ["chill"] = chill, ["bling"] = bling, ["nature"] = nature };

    /// <summary>The lines logged since the start that hold this text.</summary>
    protected string[] Lines(string text) =>
        [.. Logged.Select(entry => entry.Text).Where(line => line.Contains(text, StringComparison.Ordinal))];

    public override void Dispose()
    {
        DiagnosticLog.OnEntry -= Logged.Add;
        base.Dispose();
        GC.SuppressFinalize(this);
    }
}
