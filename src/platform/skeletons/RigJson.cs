/*
 * Gives Rig.Load generated JSON metadata for RigFile, under the options of Json.Authored.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

[JsonSerializable(typeof(RigFile))]
internal sealed partial class RigJson : JsonSerializerContext
{
    public static RigJson Authored { get; } = new(Json.Authored());
}
