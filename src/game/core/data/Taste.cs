/*
 * Four numbers that are added and weighted part by part. Both operators return a new object, so
 * tastes from the shared tables can be combined without changing them.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Tamsel.Data;

/// <summary>What an item gives a place, or how much a creature cares for each of those things.</summary>
public sealed class Taste()
{
    /// <summary>
    /// The parameterless constructor above stays the one that the serializer uses, filling the
    /// properties afterwards.
    /// </summary>
    public Taste(float fun, float chill, float bling, float nature)
        : this() => (Fun, Chill, Bling, Nature) = (fun, chill, bling, nature);

    [JsonPropertyName("fun")]
    public float Fun { get; set; }

    [JsonPropertyName("chill")]
    public float Chill { get; set; }

    [JsonPropertyName("bling")]
    public float Bling { get; set; }

    [JsonPropertyName("nature")]
    public float Nature { get; set; }

    public static Taste operator +(Taste a, Taste b) =>
        new(a.Fun + b.Fun, a.Chill + b.Chill, a.Bling + b.Bling, a.Nature + b.Nature);

    /// <summary>
    /// One weight for all four parts: (2, 0, 1, 4) * 0.5 is (1, 0, 0.5, 2).
    /// </summary>
    public static Taste operator *(Taste taste, float weight) =>
        new(taste.Fun * weight, taste.Chill * weight, taste.Bling * weight, taste.Nature * weight);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(Fun: {Fun}, Chill: {Chill}, Bling: {Bling}, Nature: {Nature})");
}
