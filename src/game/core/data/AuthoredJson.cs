using System.Text.Json.Serialization;

namespace Tamsel;

/// <summary>The forms of the files in the data folder that people write by hand.</summary>
[JsonSerializable(typeof(CreatureFile))]
[JsonSerializable(typeof(ItemFile))]
[JsonSerializable(typeof(LocationFile))]
[JsonSerializable(typeof(LocalizationData))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(OnboardingStep[]))]
[JsonSerializable(typeof(Trader[]))]
internal sealed partial class AuthoredJson : JsonSerializerContext
{
    public static AuthoredJson Forms { get; } = new(Json.Authored());
}
