/*
 * Supplies System.Text.Json with generated metadata for Profile, using the options from
 * Json.Stored().
 */
using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

[JsonSerializable(typeof(Profile))]
internal sealed partial class ProfileJson : JsonSerializerContext
{
    public static ProfileJson Forms { get; } = new(Json.Stored());
}
