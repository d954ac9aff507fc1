/*
 * Tells which lookouts a creature can appear in; a row that names none leaves both flags false, so
 * it is no lookout creature.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class CreatureLookoutAvailability
{
    [JsonPropertyName("wilderness")]
    public bool Wilderness { get; set; }

    [JsonPropertyName("kestholm")]
    public bool Kestholm { get; set; }

    /// <summary>How high the lookout must be built.</summary>
    [JsonPropertyName("level")]
    public int Level { get; set; }

    public bool IsLookoutCreature => Wilderness || Kestholm;

    /// <summary>
    /// Town goes by the Kestholm flag. The level is not looked at here, so callers must compare it
    /// themselves.
    /// </summary>
    public bool AppearsInLookout(LookoutId lookout) => lookout switch
    {
        LookoutId.Town => Kestholm,
        LookoutId.Wilderness => Wilderness,
        _ => throw new ArgumentOutOfRangeException(nameof(lookout), lookout, null),
    };
}
