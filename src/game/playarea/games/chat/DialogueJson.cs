using System.Text.Json.Serialization;

namespace Tamsel.PlayArea.Chat;

/// <summary>The form of the files of talks, which people write by hand.</summary>
[JsonSerializable(typeof(CreatureDialogues))]
internal sealed partial class DialogueJson : JsonSerializerContext
{
    public static DialogueJson Forms { get; } = new(Json.Authored());
}
