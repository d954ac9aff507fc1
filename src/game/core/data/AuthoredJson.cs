using System.Text.Json.Serialization;
using Tamsel.Locations;

namespace Tamsel;

/// <summary>The forms of the files in the data folder that people write by hand.</summary>
[JsonSerializable(typeof(CreatureFile))]
[JsonSerializable(typeof(ItemFile))]
[JsonSerializable(typeof(LocationFile))]
internal sealed partial class AuthoredJson : JsonSerializerContext
{
    public static AuthoredJson Forms { get; } = new(Json.Authored());
}
