/*
 * Checks that a Ledger, read from a profile before and after an action, finds fault with changes
 * the action can't explain. Each row describes its change as short edits, which Changed applies to
 * a fresh copy of the Before profile. Both are read as ledgers, and Fault compares the later with
 * the earlier. Goods may move, be bought, sold, eaten or won, but not appear or vanish.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tamsel.Monkey;

namespace Tamsel.Tests;

public sealed class LedgerTests
{
    // A bench in the bag, a lamp out in the house, and a sandwich on its table.
    private const string Before = """
        {
          "currency": { "values": [100, 5, 0, 0, 0, 0], "spent": [40, 0, 0, 0, 0, 0] },
          "inventory": [{ "id": "Bench", "quantity": 1 }],
          "food_bank": [{ "id": "Sandwich", "quantity": 2 }],
          "locations": [{ "location": "TamselsOldHouse", "items": [{ "item": "Lamp", "position": 0 }],
            "food": [{ "item": "Sandwich", "position": 0 }], "plants": [] }]
        }
        """;

    /// <summary>
    /// Putting the bench out moves it from inventory to items, so the total stays at one. Buying
    /// raises "spent" by the 10 that the acorns fall, from 40 to 50 and from 100 to 90, and
    /// explains one bench, not two. Food may disappear, a lamp may not. In the last row 110 is
    /// spent out of 100, so the sums agree and only the balance of -10 is wrong.
    /// </summary>
    [Theory]
    [InlineData("Nothing changed", "", false, null)]
    [InlineData("The bench is put out", "inventory=[]; items+=Bench@1", false, null)]
    [InlineData("A bench is bought", "spent=50; acorns=90; inventory=[Bench*2]", false, null)]
    [InlineData("The sandwich is eaten", "food=[]", false, null)]
    [InlineData("A prize of three", "inventory=[Bench*4]", true, null)]
    [InlineData("A bench is bought back", "acorns=140; inventory=[]", false, null)]
    [InlineData("A bench for nothing", "inventory=[Bench*2]", false, "Out of nothing came 1 Bench")]
    [InlineData("Two benches for one", "spent=50; acorns=90; inventory=[Bench*3]", false, "2 Bench, for one purchase")]
    [InlineData("A sandwich for nothing", "food_bank=[Sandwich*3]", false, "Out of nothing came 1 Sandwich")]
    [InlineData("The lamp vanishes", "items=[]", false, "The player lost 1 Lamp")]
    [InlineData("The bench lands on the lamp", "inventory=[]; items+=Bench@0", false, "Two things stand on TamselsOldHouse items spot 0")]
    [InlineData("Acorns below nothing", "spent=150; acorns=-10; inventory=[Bench*2]", false, "The balance of Acorn is -10")]
    public void An_action_may_change_only_what_it_can_explain(string story, string change, bool prize, string? fault)
    {
        var before = Ledger.Read(JsonNode.Parse(Before)!);
        var after = Ledger.Read(Changed(change));

        var found = after.Fault(before, prize);

        // Without an expected fault nothing at all may be found. Otherwise the found text has to
        // contain the expected one, and null fails.
        Assert.True(fault is null ? found is null : found?.Contains(fault, StringComparison.Ordinal) == true,
            $"{story}: {found ?? "no fault"}");
    }

    // A few plain edits of the profile above, as "name=value" separated by semicolons.
    private static JsonNode Changed(string change)
    {
        var profile = JsonNode.Parse(Before)!;
        var house = profile["locations"]![0]!;
        // Edits apply from left to right, so a later one sees what an earlier one did. A name that
        // the switch doesn't know changes nothing and raises no error.
        foreach (var edit in change.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (name, value) = (edit.Split('=')[0], edit.Split('=')[1]);
            switch (name)
            {
                case "spent":
                    // The first place in both lists belongs to the acorns.
                    profile["currency"]!["spent"]![0] = Number(value);
                    break;
                case "acorns":
                    profile["currency"]!["values"]![0] = Number(value);
                    break;
                case "inventory" or "food_bank":
                    profile[name] = Stacks(value);
                    break;
                case "items" or "food":
                    // The value is ignored: these edits can only empty the list.
                    house[name] = new JsonArray();
                    break;
                case "items+":
                    // "Bench@1" means a bench on spot 1. It joins the lamp on spot 0, so "Bench@0"
                    // makes the two collide.
                    var (id, spot) = (value.Split('@')[0], Number(value.Split('@')[1]));
                    house["items"]!.AsArray().Add(new JsonObject { ["item"] = id, ["position"] = spot });
                    break;
            }
        }

        return profile;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads "[Bench*2]" as one stack of two. "[]" leaves an empty text after trimming, which the
    /// split drops, so the list is empty.
    /// </summary>
    private static JsonArray Stacks(string list) => [.. list.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(stack => (JsonNode)new JsonObject
        {
            ["id"] = stack.Split('*')[0],
            ["quantity"] = Number(stack.Split('*')[1]),
        })];
}
