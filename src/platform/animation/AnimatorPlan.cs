/*
 * Turns the short texts of an animator's file into the states, tracks and conditions that Animator
 * plays. Load deserializes the JSON and passes it to the constructor, which reads the parameters,
 * then the changes open from any state, then the states in file order. ReadState splits a state
 * into its settings and its tracks, and ReadChanges breaks each way out down to single conditions.
 * Parameters and sprites are referred to by index afterwards, so neither collection may be
 * reordered once read.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tamsel.Platform;

/// <summary>An animator's file, checked and ready to play. All animators of that file share it.</summary>
internal sealed partial class AnimatorPlan
{
    private readonly AnimatorFile _file;
    private StateChange[] _fromAnywhere = [];

    private AnimatorPlan(AnimatorFile file)
    {
        // Set before anything is read, because ReadChange looks up state names and the default
        // fade in it.
        _file = file;
        foreach (var (name, entry) in file.Parameters ?? [])
        {
            Notation.Within($"Parameter \"{name}\"", () => Parameters[name] = AnimatorParameter.Read(entry));
        }

        Notation.Require(file.States.Count > 0, "It has no states.");
        // Needs the parameters, which its conditions name, and must come before the states, which
        // copy these changes into their own.
        Notation.Within("\"go\"", () => _fromAnywhere = ReadChanges(file.Go));
        foreach (var (name, entry) in file.States)
        {
            Notation.Within($"State \"{name}\"", () => States[name] = ReadState(name, entry));
        }
    }

    /// <summary>
    /// The order counts: a condition holds an index into this, and Animator lays out its values in
    /// the same order.
    /// </summary>
    public OrderedDictionary<string, AnimatorParameter> Parameters { get; } = [];

    /// <summary>It starts in the first.</summary>
    public OrderedDictionary<string, AnimatorState> States { get; } = [];

    /// <summary>The sprites that its tracks show, which they know by their place here.</summary>
    public List<Sprite> Sprites { get; } = [];

    public static AnimatorPlan Load(string path) => Content.Load(path, typeof(AnimatorPlan), file => new AnimatorPlan(
        JsonSerializer.Deserialize(file, AnimatorJson.Authored.AnimatorFile)
            ?? throw new JsonException("It is empty.")));

    /// <summary>
    /// The group "if" is repeated, so its captures hold all the conditions: "Run at end if fast and
    /// lives=3 fade 0.2" gives "fast" and "lives=3".
    /// </summary>
    [GeneratedRegex(@"^(?<state>\S+)(?<end> at end)?( if (?<if>\S+)( and (?<if>\S+))*)?( fade (?<fade>\S+))?$")]
    private static partial Regex ChangeForm { get; }

    /// <summary>
    /// Takes "fast", "!fast", "lives=3" and "lives!=3". Nine digits at most keep the number within
    /// an int.
    /// </summary>
    [GeneratedRegex(@"^((?<not>!)?(?<name>\w+)|(?<name>\w+)(?<not>!)?=(?<value>-?[0-9]{1,9}))$")]
    private static partial Regex ConditionForm { get; }

    private AnimatorState ReadState(string name, OrderedDictionary<string, JsonElement>? entry)
    {
        // Take removes each setting from these lines, so that whatever is left at the end must be
        // a track. A null entry gives a state with the defaults alone.
        var lines = (entry ?? []).ToDictionary(line => line.Key, line => line.Value.ToString());
        var duration = Notation.Number(Take("length") ?? "1");
        // Animator divides by the length to get its progress, so it must not be zero.
        Notation.Require(duration >= 0.01f, "Its length must be 0.01 or more.");
        Notation.Require(bool.TryParse(Take("loop") ?? "false", out var loops), "\"loop\" is either true or false.");
        var motions = new MotionReader(duration, ComesBack: loops);
        var events = Take("events") is { } timeline ? motions.Events(timeline) : [];

        // A value that stays set would otherwise restart the state every frame; a trigger is meant to.
        StateChange[] changes =
        [
            .. _fromAnywhere.Where(change => change.Target != name || change.Conditions.Any(one => one.UsesUpTrigger)),
            .. ReadChanges(Take("go") ?? ""),
        ];
        // The earlier state's last pose goes first, and the state's own tracks build on it: where
        // x ended at 10, a key of 5 shows 15 from rest, while an alpha key simply replaces the old
        // one.
        List<(DialName, Motion)> tracks = [.. Take("after") is { } earlier ? LastPoseOf(earlier) : []];
        foreach (var (key, text) in lines)
        {
            // The tracks are added inside the call because colours are parsed only as they are
            // enumerated.
            Notation.Within($"\"{key}\"", () => tracks.AddRange(ReadTracks(key, text, motions)));
        }

        return new AnimatorState(name, duration, loops, [.. tracks], events, changes);

        string? Take(string key) => lines.Remove(key, out var text) ? text : null;
    }

    /// <summary>
    /// Holds each track at its value for progress 1, as a single key. Only states higher up in the
    /// file are in States yet, so a state cannot follow itself or a later one.
    /// </summary>
    private IEnumerable<(DialName, Motion)> LastPoseOf(string name)
    {
        Notation.Require(States.TryGetValue(name, out var state), $"There is no state \"{name}\" before this.");
        return state.Tracks.Select(track =>
            (track.Dial, (Motion)new KeyedMotion([new KeyedMotion.Key(0, track.Motion.ValueAt(1) ?? 0, null)])));
    }

    private IEnumerable<(DialName, Motion)> ReadTracks(string key, string text, MotionReader motions)
    {
        var halves = key.Split('.');
        Notation.Require(halves.Length == 2, "Expected length, loop, after, events, go or \"NAME.channel\".");
        var dial = new DialName(halves[0], halves[1]);
        // The value at rest matches how Dial applies the key: 0 where it adds, 1 where it
        // multiplies.
        return dial.Channel switch
        {
            "x" or "y" or "turn" or "depth" => [(dial, motions.Movement(text, rest: 0))],
            "width" or "height" or "alpha" or Material.Alpha => [(dial, motions.Movement(text, rest: 1))],
            "scale" => ReadTracks($"{dial.Target}.width", text, motions)
                .Concat(ReadTracks($"{dial.Target}.height", text, motions)),
            "show" => [(dial, motions.Switched(text, Notation.Visibility))],
            "sprite" => [(dial, motions.Switched(text, AddSprite))],
            "color" => Hues(),
            ['_', ..] => text.Contains('#') ? Hues() : [(dial, motions.Movement(text, rest: 0))],
            _ => throw new FormatException($"There is no channel \"{dial.Channel}\"."),
        };

        // A colour becomes three tracks, one each for red, green and blue, since a motion yields
        // one number.
        IEnumerable<(DialName, Motion)> Hues() => Enumerable.Range(0, 3).Select(hue =>
            (dial with { Hue = hue }, motions.Eased(text, rest: 1, word => Dial.HueOf(Color.Parse(word), hue))));
    }

    /// <summary>
    /// The index travels as a float like any other track value, and Dial casts it back to find the
    /// sprite.
    /// </summary>
    private float AddSprite(string address)
    {
        try
        {
            Sprites.Add(Content.Sprite(address));
            return Sprites.Count - 1;
        }
        catch (ContentException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private StateChange[] ReadChanges(string text) =>
        [.. text.Split(',').Select(Notation.Words).Where(words => words.Length > 0).Select(ReadChange)];

    private StateChange ReadChange(string[] words)
    {
        // Joined again with single spaces, the only spacing that ChangeForm accepts.
        var text = string.Join(' ', words);
        var parts = ChangeForm.Match(text).Groups;
        // Catches a text that does not match at all, and also one like "Run fade 0.2", which
        // matches but says nothing of when to change.
        Notation.Require(
            parts["end"].Success || parts["if"].Success,
            $"Write \"{text}\" as \"STATE [at end] [if CONDITION [and CONDITION]] [fade SECONDS]\".");
        // Looked up in the file, not in States, so that a change may lead to a state further down.
        Notation.Require(_file.States.ContainsKey(words[0]), $"There is no state \"{words[0]}\".");
        return new StateChange(
            words[0],
            parts["end"].Success,
            [.. parts["if"].Captures.Select(condition => ReadCondition(condition.Value))],
            parts["fade"].Success ? Notation.Number(parts["fade"].Value) : _file.Fade);
    }

    private StateChange.Condition ReadCondition(string text)
    {
        var parts = ConditionForm.Match(text).Groups;
        var (name, isNumber, mustEqual) = (parts["name"].Value, parts["value"].Success, !parts["not"].Success);
        Notation.Require(Parameters.TryGetValue(name, out var parameter), $"\"{text}\" names no parameter.");
        Notation.Require(
            isNumber == (parameter.Kind == AnimatorParameter.Sort.Int), $"\"{text}\" does not suit that parameter.");
        // Bools and triggers are compared with 1, so "!fast" means not equal to 1. A trigger is
        // used up only by a condition that wants it set; "!jump" leaves it alone.
        return new StateChange.Condition(
            Parameters.IndexOf(name),
            isNumber ? int.Parse(parts["value"].Value, CultureInfo.InvariantCulture) : 1,
            mustEqual,
            UsesUpTrigger: mustEqual && parameter.Kind == AnimatorParameter.Sort.Trigger);
    }
}
