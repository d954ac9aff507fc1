/*
 * Binds the source-generated JSON metadata for AnimatorFile to the options from Json.Authored.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

[JsonSerializable(typeof(AnimatorFile))]
internal sealed partial class AnimatorJson : JsonSerializerContext
{
    public static AnimatorJson Authored { get; } = new(Json.Authored());
}
