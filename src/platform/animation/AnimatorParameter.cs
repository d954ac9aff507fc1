using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>Something that code tells an animator. Its value is kept as an integer, 1 for true.</summary>
internal readonly record struct AnimatorParameter(AnimatorParameter.Sort Kind, int Start)
{
    internal enum Sort
    {
        Bool,
        Int,
        Trigger,
    }

    public static AnimatorParameter Read(JsonElement entry) => entry.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => new(Sort.Bool, entry.GetBoolean() ? 1 : 0),
        JsonValueKind.Number when entry.TryGetInt32(out var start) => new(Sort.Int, start),
        JsonValueKind.String when entry.ValueEquals("trigger") => new(Sort.Trigger, 0),
        _ => throw new FormatException("Expected true, false, a whole number or \"trigger\"."),
    };
}
