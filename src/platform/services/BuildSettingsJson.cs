using System.Text.Json.Serialization;

namespace Tamsel.Platform;

[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;
