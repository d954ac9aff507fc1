using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>A rig as it is written. docs/creatures.md explains the notation.</summary>
internal sealed record RigFile(
    OrderedDictionary<string, RigFile.BoneEntry> Bones,
    string[] Slots,
    OrderedDictionary<string, OrderedDictionary<string, JsonElement>> Animations,
    string Always = "",
    float Fade = 0.18f)
{
    internal sealed record BoneEntry(Vector2 At, string On = Bone.Root);
}
