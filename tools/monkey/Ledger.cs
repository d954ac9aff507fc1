using System.Text.Json.Nodes;

namespace Tamsel.Monkey;

/// <summary>
/// What a profile holds, read from its saved form: the wallet, and how many of each item the player has, in the bag,
/// in stock or out in a location. Two of them, taken before and after an action, tell whether it lost or made
/// anything that it could not have.
/// </summary>
internal sealed record Ledger(int[] Wallet, int Spent, Dictionary<string, int> Decorations, Dictionary<string, int> Perishables,
    string[] Crowded)
{
    public static Ledger Read(JsonNode profile)
    {
        var currency = profile["currency"]!;
        Dictionary<string, int> decorations = [], perishables = [];
        foreach (var stack in Entries(profile["inventory"]))
        {
            Count(decorations, (string)stack["id"]!, (int)stack["quantity"]!);
        }

        foreach (var stack in Entries(profile["food_bank"]))
        {
            Count(perishables, (string)stack["id"]!, (int)stack["quantity"]!);
        }

        List<string> crowded = [];
        foreach (var place in Entries(profile["locations"]))
        {
            foreach (var (kind, kept) in new[] { ("items", decorations), ("food", perishables), ("plants", perishables) })
            {
                var placed = Entries(place[kind]).ToArray();
                foreach (var item in placed)
                {
                    Count(kept, (string)item["item"]!, 1);
                }

                // Each spot holds one thing at a time; two on one spot is an item made out of nothing.
                crowded.AddRange(placed.GroupBy(item => (int)item["position"]!).Where(spot => spot.Count() > 1)
                    .Select(spot => $"{place["location"]} {kind} spot {spot.Key}"));
            }
        }

        return new Ledger(
            [.. Entries(currency["values"]).Select(value => (int)value)], Entries(currency["spent"]).Sum(value => (int)value),
            decorations, perishables, [.. crowded]);
    }

    /// <summary>
    /// What is wrong with this, the ledger after an action, given the one before: null when nothing is. A prize may
    /// bring any number of things; otherwise each purchase brings one. Perishables are eaten, wither and are thrown
    /// away, but a decoration only leaves the player when the game buys it back.
    /// </summary>
    public string? Fault(Ledger before, bool prize)
    {
        if (Array.FindIndex(Wallet, value => value < 0) is var negative and >= 0)
        {
            return $"The balance of {(CurrencyType)negative} is {Wallet[negative]}.";
        }

        if (Crowded.Except(before.Crowded).FirstOrDefault() is { } spot)
        {
            return $"Two things stand on {spot}.";
        }

        var bought = Spent > before.Spent;
        var refunded = Wallet.Zip(before.Wallet).Any(pair => pair.First > pair.Second) && !bought;
        var gained = Changes(before.Decorations, Decorations).Concat(Changes(before.Perishables, Perishables))
            .Where(change => change.By > 0).ToArray();
        if (!prize && gained.Sum(change => change.By) > (bought ? 1 : 0))
        {
            return $"Out of nothing came {Listed(gained)}{(bought ? ", for one purchase" : "")}.";
        }

        var lost = Changes(before.Decorations, Decorations).Where(change => change.By < 0).ToArray();
        return lost.Length > 0 && !refunded ? $"The player lost {Listed(lost)}." : null;
    }

    private static IEnumerable<JsonNode> Entries(JsonNode? node) => node?.AsArray().OfType<JsonNode>() ?? [];

    private static void Count(Dictionary<string, int> kept, string id, int quantity) =>
        kept[id] = kept.GetValueOrDefault(id) + quantity;

    private static IEnumerable<(string Id, int By)> Changes(Dictionary<string, int> before, Dictionary<string, int> after) =>
        before.Keys.Union(after.Keys).Select(id => (id, after.GetValueOrDefault(id) - before.GetValueOrDefault(id)))
            .Where(change => change.Item2 != 0);

    private static string Listed(IEnumerable<(string Id, int By)> changes) =>
        string.Join(", ", changes.Select(change => $"{Math.Abs(change.By)} {change.Id}"));
}
