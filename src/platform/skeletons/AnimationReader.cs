/*
 * Parses an animation's lines of text into tracks and events. Read makes a fresh reader for each
 * animation and first calls Begin, which settles the duration and copies the tracks of any
 * animations named by "over"; only then does ReadLine add the animation's own tracks behind them.
 * Names are looked up in the rig, whose bones, slots and rest pose must be complete by then.
 * Reading also writes to the rig: a part that a slot has not met is added to its list.
 */
using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>Turns one animation of a rig's file into tracks.</summary>
internal sealed class AnimationReader
{
    private readonly Rig _rig;
    private readonly List<Track> _tracks = [];
    private (float Time, string Name)[] _events = [];
    private float _duration;

    private AnimationReader(Rig rig) => _rig = rig;

    /// <summary>
    /// Made anew at each use, because the duration is known only once Begin has run.
    /// </summary>
    private MotionReader Motions => new(_duration, ComesBack: true);

    public static RigAnimation Read(Rig rig, string name, OrderedDictionary<string, JsonElement>? entry)
    {
        var reader = new AnimationReader(rig);
        var lines = (entry ?? []).ToDictionary(line => line.Key, line => line.Value.ToString());
        lines.Remove("length", out var length);
        lines.Remove("over", out var over);
        Notation.Within($"Animation \"{name}\"", () => reader.Begin(length, over));
        foreach (var (key, text) in lines)
        {
            Notation.Within($"Animation \"{name}\", \"{key}\"", () => reader.ReadLine(key, text));
        }

        return new RigAnimation(name, reader._duration, [.. reader._tracks], reader._events);
    }

    private void Begin(string? length, string? over)
    {
        RigAnimation[] bases = [.. Notation.Words(over ?? "").Select(_rig.EarlierAnimation)];
        // A written length wins, then that of the first animation in "over", then 1 second.
        _duration = length is null ? bases.FirstOrDefault()?.Duration ?? 1 : Notation.Number(length);
        Notation.Require(_duration >= 0.01f, "Its length must be 0.01 or more.");
        foreach (var earlier in bases)
        {
            // Stretched to run a whole number of times, so that the loop still joins.
            var times = Math.Max(1, (int)MathF.Round(_duration / earlier.Duration));
            // A length of 2 over one of 0.6 gives 3.33, so 3 repeats; one of 0.3 over 1 rounds to
            // 0 and is raised to 1. Events are not taken over.
            _tracks.AddRange(earlier.Tracks.Select(track => track.Repeated(times)));
        }
    }

    private void ReadLine(string key, string text)
    {
        if (key == "events")
        {
            _events = Motions.Events(text);
            return;
        }

        var halves = key.Split('.');
        Notation.Require(halves.Length == 2, "Expected \"length\", \"over\", \"events\" or \"NAME.channel\".");
        foreach (var target in Sides.Expand(halves[0]))
        {
            _tracks.AddRange(ReadTracks(target, halves[1], text));
        }
    }

    private Track[] ReadTracks(string target, string channel, string text) => channel switch
    {
        "x" => [Movement(target, Channel.X, text)],
        "y" => [Movement(target, Channel.Y, text)],
        "turn" => [Movement(target, Channel.Turn, text)],
        "scale" => [Movement(target, Channel.Scale, text)],
        "squash" => [Movement(target, Channel.Squash, text)],
        "width" => [Movement(target, Channel.Width, text)],
        "height" => [Movement(target, Channel.Height, text)],
        "alpha" => [Eased(SlotIndex(target), Channel.Alpha, text, Notation.Number)],
        "color" =>
        [
            Eased(SlotIndex(target), Channel.Red, text, word => Color.Parse(word).R),
            Eased(SlotIndex(target), Channel.Green, text, word => Color.Parse(word).G),
            Eased(SlotIndex(target), Channel.Blue, text, word => Color.Parse(word).B),
        ],
        "show" => [Switched(SlotIndex(target), Channel.Alpha, text, Notation.Visibility)],
        "part" => [Switched(SlotIndex(target), Channel.Part, text, word => PartIndex(target, word))],
        _ => throw new FormatException($"There is no channel \"{channel}\"."),
    };

    private Track Movement(string name, Channel channel, string text)
    {
        var bone = _rig.BoneIndex(name);
        // A left bone gets X and Turn with the opposite sign, so "wing-*.turn" moves both wings as
        // mirror images. This also holds for a line that names "wing-l" alone.
        var sign = Sides.IsLeft(name) && channel is Channel.X or Channel.Turn ? -1 : 1;
        return new Track(bone, channel, Motions.Movement(text, _rig.Rest[bone, channel], sign));
    }

    private Track Eased(int target, Channel channel, string text, Func<string, float> value) =>
        new(target, channel, Motions.Eased(text, _rig.Rest[target, channel], value));

    private Track Switched(int target, Channel channel, string text, Func<string, float> value) =>
        new(target, channel, Motions.Switched(text, value));

    /// <summary>
    /// Checks first, so that an unknown name raises a FormatException like the other notation
    /// errors here, not the ContentException of Rig.SlotIndex.
    /// </summary>
    private int SlotIndex(string name) =>
        _rig.HasSlot(name) ? _rig.SlotIndex(name) : throw new FormatException($"There is no slot \"{name}\".");

    private int PartIndex(string slot, string part)
    {
        var parts = _rig.Slots[SlotIndex(slot)].Parts;
        if (!parts.Contains(part))
        {
            // Parts are only appended here, so indices already stored in tracks stay valid. Index
            // 0 is what the rest pose shows.
            parts.Add(part);
        }

        return parts.IndexOf(part);
    }
}
