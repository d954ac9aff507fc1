using System.Text;
using System.Text.Json.Nodes;

namespace Tamsel.Torture;

/// <summary>The ways a file is damaged: on its bytes, or on the document inside it.</summary>
internal enum Damage
{
    CutShort,
    BitsFlipped,
    /// <summary>
    /// On bytes this is a run of zero bytes; in a document it is a JSON null.
    /// </summary>
    Nulls,
    WrongType,
    UnknownId,
    HugeNumber,
    PathForId,
}

/// <summary>Does the damage to bytes, or to a JSON document, with the run's own randomness.</summary>
internal static class Damages
{
    public static readonly Damage[] OnBytes = [Damage.CutShort, Damage.BitsFlipped, Damage.Nulls];

    /// <summary>
    /// In the order of declaration. Callers pick by a random index, so reordering or adding members
    /// changes what a given run number does.
    /// </summary>
    public static readonly Damage[] All = Enum.GetValues<Damage>();

    /// <summary>
    /// Ids that lead out of the data folder: up from it (where the game runs), or to a folder given outright. Both stay
    /// inside the run's own folder, where a stray file is found.
    /// </summary>
    public static string[] Escapes(string outside) =>
        ["../../escaped", "../../../escaped", "..\\..\\escaped", Path.Combine(outside, "escaped"), "Photos/../../escaped"];

    /// <summary>
    /// Kept as text because 1e999 lies beyond a double: a parsed node writes its number back as it
    /// was spelt. 2147483648 is one past the largest int.
    /// </summary>
    private static readonly string[] Huge =
    [
        "1e300", "-1e300", "9223372036854775807", "-9223372036854775808", "2147483648", "-2147483649", "1e20", "1e999",
        "2147483647", "-2147483648", "-1", "65535", "4294967295",
    ];

    public static byte[] ToBytes(byte[] bytes, Damage damage, Random random)
    {
        var damaged = (byte[])bytes.Clone();
        switch (damage)
        {
            case Damage.CutShort:
                // Next leaves out its upper bound, so at least one byte goes, and perhaps all;
                // empty input stays empty.
                return damaged[..random.Next(damaged.Length)];
            case Damage.BitsFlipped:
                for (var flips = random.Next(1, 9); flips > 0 && damaged.Length > 0; flips--)
                {
                    damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
                }

                return damaged;
            case Damage.Nulls:
                var start = random.Next(damaged.Length);
                // Up to 63 bytes, held to what is left after the start.
                Array.Clear(damaged, start, Math.Min(damaged.Length - start, random.Next(1, 64)));
                return damaged;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, "Not a damage to bytes.");
        }
    }

    /// <summary>One to three values of the document changed in that way, or null when it has none to change.</summary>
    public static string? ToDocument(string json, Damage damage, Random random, string outside)
    {
        if (OnBytes.Contains(damage) && damage != Damage.Nulls)
        {
            // Decoding turns broken UTF-8 sequences into replacement characters.
            return Encoding.UTF8.GetString(ToBytes(Encoding.UTF8.GetBytes(json), damage, random));
        }

        var root = JsonNode.Parse(json);
        var candidates = Values(root).Where(node => Suits(node, damage)).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            var node = candidates[random.Next(candidates.Count)];
            // A value swapped out in an earlier round has lost its parent, and a root never had
            // one; that round changes nothing.
            if (node?.Parent is null)
            {
                continue;
            }

            Replace(node, damage switch
            {
                Damage.Nulls => null,
                Damage.WrongType => OtherKind(node, random),
                Damage.UnknownId => JsonValue.Create($"NoSuch{random.Next(1000)}"),
                Damage.HugeNumber => JsonNode.Parse(Huge[random.Next(Huge.Length)]),
                _ => JsonValue.Create(Escapes(outside)[random.Next(Escapes(outside).Length)]),
            });
        }

        return root?.ToJsonString();
    }

    /// <summary>
    /// JSON nulls arrive here as null nodes and suit no damage.
    /// </summary>
    private static bool Suits(JsonNode? node, Damage damage) => damage switch
    {
        Damage.UnknownId or Damage.PathForId => node is JsonValue value && value.TryGetValue<string>(out _),
        Damage.HugeNumber => node is JsonValue value && !value.TryGetValue<string>(out _) && !value.TryGetValue<bool>(out _),
        _ => node?.Parent is not null,
    };

    private static JsonNode? OtherKind(JsonNode node, Random random)
    {
        JsonNode?[] kinds =
        [
            JsonValue.Create("text"), JsonValue.Create(7), JsonValue.Create(true), new JsonObject(), new JsonArray(1, 2),
            JsonValue.Create(1.5),
        ];
        // For a number, both 7 and 1.5 drop out, which leaves four kinds.
        var others = kinds.Where(kind => kind!.GetValueKind() != node.GetValueKind()).ToArray();
        return others[random.Next(others.Length)];
    }

    private static void Replace(JsonNode node, JsonNode? with)
    {
        switch (node.Parent)
        {
            case JsonObject owner:
                owner[node.GetPropertyName()] = with;
                break;
            case JsonArray list:
                list[node.GetElementIndex()] = with;
                break;
        }
    }

    private static IEnumerable<JsonNode?> Values(JsonNode? node)
    {
        yield return node;
        var children = node switch
        {
            JsonObject owner => owner.Select(member => member.Value),
            JsonArray list => list.AsEnumerable(),
            _ => [],
        };
        // Copied to a list, so the walk does not hold an enumerator open on the node.
        foreach (var child in children.ToList())
        {
            foreach (var inner in Values(child))
            {
                yield return inner;
            }
        }
    }
}
