/*
 * Builds a rig from its JSON file and answers lookups by name. Load hands the parsed file to the
 * constructor, which adds the bones, then the slots, the rest pose, the animations and last the
 * list for Always; the later steps look names up in what the earlier ones made. Poses, tracks and
 * figures refer to bones and slots by their index in these lists, so the order must not change
 * after loading.
 */
using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>The bones, slots and animations that a family of <see cref="Skeleton"/>s shares.</summary>
public sealed class Rig
{
    private readonly List<Bone> _bones = [new(Bone.Root, -1, Vector2.Zero)];
    private readonly List<Slot> _slots = [];
    private readonly OrderedDictionary<string, RigAnimation> _animations = [];

    private Rig(string path, RigFile file)
    {
        (Path, Fade) = (path, file.Fade);
        foreach (var (name, entry) in file.Bones)
        {
            Notation.Within($"Bone \"{name}\"", () => AddBones(name, entry));
        }

        foreach (var entry in file.Slots)
        {
            Notation.Within($"Slot \"{entry}\"", () => AddSlots(entry));
        }

        // Its size comes from the bones and slots, and reading animations needs its values, so it
        // is made between the two.
        Rest = new Pose(this);
        foreach (var (name, entry) in file.Animations)
        {
            // Stored only after it is read, so an animation can build on earlier ones but not on
            // itself.
            _animations[name] = AnimationReader.Read(this, name, entry);
        }

        Notation.Within("\"always\"", () => Always = [.. Notation.Words(file.Always).Select(EarlierAnimation)]);
    }

    public string Path { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<RigAnimation> Animations => _animations.Values;

    /// <summary>The seconds that one animation takes to give way to the next.</summary>
    internal float Fade { get; }

    internal IReadOnlyList<Bone> Bones => _bones;

    /// <summary>From back to front.</summary>
    internal IReadOnlyList<Slot> Slots => _slots;

    internal Pose Rest { get; }

    /// <summary>What goes on by itself whichever animation plays, such as blinking.</summary>
    internal RigAnimation[] Always { get; private set; } = [];

    public static Rig Load(string path) => Content.Load(path, typeof(Rig), file => new Rig(
        path, JsonSerializer.Deserialize(file, RigJson.Authored.RigFile) ?? throw new JsonException("It is empty.")));

    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public bool HasSlot(string name) => _slots.Exists(slot => slot.Name == name);

    internal RigAnimation EarlierAnimation(string name) =>
        FindAnimation(name) ?? throw new FormatException($"There is no animation \"{name}\" before this.");

    /// <summary>
    /// FindIndex gives -1 for an unknown name. While bones are being added only the earlier ones
    /// are found, which keeps parents ahead of their children.
    /// </summary>
    internal int BoneIndex(string name) => _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new FormatException($"There is no bone \"{name}\" before this.");

    internal int SlotIndex(string name) => _slots.FindIndex(slot => slot.Name == name) is >= 0 and var index
        ? index
        : throw new ContentException(Path, $"There is no slot \"{name}\".");

    private void AddBones(string names, RigFile.BoneEntry? entry)
    {
        Notation.Require(entry is not null, "It is empty.");
        foreach (var name in Sides.Expand(names))
        {
            Notation.Require(!_bones.Exists(bone => bone.Name == name), "There is one of that name already.");
            // A pair at (10, 5) puts the left bone at (-10, -5) and the right one at (10, -5), as
            // y is turned upwards; a left bone written by its full name keeps its x.
            var x = name != names && Sides.IsLeft(name) ? -entry.At.X : entry.At.X;
            _bones.Add(new Bone(name, BoneIndex(Sides.Beside(entry.On, name)), new Vector2(x, -entry.At.Y)));
        }
    }

    private void AddSlots(string? entry)
    {
        var words = Notation.Words(entry ?? "");
        // Needs a word before "hidden", so a lone "hidden" is a slot of that name.
        var isHidden = words is [_, .., "hidden"];
        var (names, bone) = (isHidden ? words[..^1] : words) switch
        {
            [var both] => (both, both),
            [var slot, "on", var other] => (slot, other),
            _ => throw new FormatException("Write it as \"NAME [on BONE] [hidden]\"."),
        };
        // A pair adds its left slot first, which puts it behind the right one.
        foreach (var name in Sides.Expand(names))
        {
            Notation.Require(!HasSlot(name), "There is one of that name already.");
            _slots.Add(new Slot(name, BoneIndex(Sides.Beside(bone, name)), isHidden));
        }
    }
}
