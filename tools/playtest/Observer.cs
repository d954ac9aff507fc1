/*
 * Turns the running game into JSON answers and plain strings for a script. State comes through
 * IGameStatus, targets and texts through Inspector, and logged faults through a subscription that
 * lasts from the constructor to Dispose. Faults gather in two lists until WithFaults, which Look
 * also goes through, reports and empties them; Read and Holds see the same lists but leave them
 * full. Positions go out with y counted from the top, whereas Aim returns a point of the stage.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Playtest;

/// <summary>Everything that a script can learn about the running game.</summary>
internal sealed class Observer : IDisposable
{
    private readonly IGameStatus _game;
    private readonly Faults _errors = new(LogKind.Error);
    private readonly Faults _exceptions = new(LogKind.Exception);

    public Observer(IGameStatus game)
    {
        _game = game;
        // The event holds on to this object until Dispose takes the handler off again; without
        // that, a discarded observer would go on collecting.
        DiagnosticLog.OnEntry += Note;
    }

    private static IEnumerable<Target> OpenTargets => Inspector.Targets().Where(target => target.Reach == Reach.Open);

    /// <summary>Where to tap the target of that name.</summary>
    public static Vector2 Aim(string name)
    {
        // With no match, Find gives a default Target, whose Name and Point are null, so the first
        // case below applies.
        var target = Inspector.Targets().Find(target => target.Name == name);
        var trouble = target switch
        {
            { Name: null } => "is missing",
            { Reach: Reach.Covered } => "is covered",
            { Reach: Reach.Unresponsive } => "takes no taps at the moment",
            _ => "is out of sight",
        };
        // Only a target without a point fails, so the wording chosen above matters in that case
        // alone.
        return target.Point ?? throw new CommandException(
            $"The target \"{name}\" {trouble}. Within reach: {Listed(OpenTargets.Select(open => open.Name))}.");
    }

    /// <summary>
    /// Quotes each value: a and b become "a", "b", while an empty sequence becomes the bare word
    /// nothing.
    /// </summary>
    public static string Listed(IEnumerable<string> values) =>
        string.Join(", ", values.Select(value => $"\"{value}\"").DefaultIfEmpty("nothing"));

    public JsonObject Look() => WithFaults(new JsonObject
    {
        ["scene"] = _game.Scene,
        ["screen"] = _game.Screen,
        ["play"] = _game.Play,
        ["tutorial"] = _game.Tutorial,
        ["busy"] = _game.Busy,
        ["targets"] = new JsonArray([.. OpenTargets.Select(Describe)]),
        ["texts"] = new JsonArray([.. Inspector.Texts().Select(Describe)]),
    });

    /// <summary>
    /// Parsed so that the profile nests as JSON instead of going out as one escaped string.
    /// </summary>
    public JsonObject Profile() => new() { ["profile"] = _game.Profile is { } json ? JsonNode.Parse(json) : null };

    /// <summary>Adds what has been logged since it was last reported.</summary>
    public JsonObject WithFaults(JsonObject answer)
    {
        // Report empties its list, so an entry appears in one answer only.
        answer["errors"] = _errors.Report();
        answer["exceptions"] = _exceptions.Report();
        return answer;
    }

    /// <summary>What a field holds now, as a script would write it. Unlike a look, this uses nothing up.</summary>
    public IEnumerable<string> Read(string field) => field switch
    {
        "scene" => [_game.Scene ?? "null"],
        "screen" => [_game.Screen ?? "null"],
        "play" => [_game.Play ?? "null"],
        "tutorial" => [_game.Tutorial ?? "null"],
        "busy" => [_game.Busy switch { true => "true", false => "false", null => "null" }],
        "target" or "targets" => OpenTargets.Select(target => target.Name),
        "texts" => Inspector.Texts().Select(shown => shown.Text),
        "errors" => _errors.Unreported,
        "exceptions" => _exceptions.Unreported,
        _ => throw new CommandException(
            $"There is no field \"{field}\", only scene, screen, play, tutorial, busy, target, texts, errors and "
            + "exceptions."),
    };

    /// <summary>A name must match as a whole. Of prose, which may run over several lines, a piece is enough.</summary>
    public bool Holds(string field, string value) => field is "texts" or "errors" or "exceptions"
        ? Read(field).Any(text => text.Contains(value, StringComparison.Ordinal))
        : Read(field).Contains(value);

    public void Dispose() => DiagnosticLog.OnEntry -= Note;

    /// <summary>
    /// Needs a target with a point, and turns y over: with a screen 1080 high, a stage y of 200.7
    /// is cut to 200 and given as 880.
    /// </summary>
    private static JsonObject Describe(Target target) => new()
    {
        ["name"] = target.Name,
        ["x"] = (int)target.Point!.Value.X,
        ["y"] = Screen.Height - (int)target.Point.Value.Y,
        ["enabled"] = target.IsEnabled,
    };

    private static JsonObject Describe(ShownText shown)
    {
        var described = new JsonObject { ["text"] = shown.Text, ["fits"] = shown.Fits };
        if (shown.Missing.Length > 0)
        {
            described["missing"] = shown.Missing;
        }

        return described;
    }

    private void Note(LogEntry entry)
    {
        _errors.Note(entry);
        _exceptions.Note(entry);
    }
}
