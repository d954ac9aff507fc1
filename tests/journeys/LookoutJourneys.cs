using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A player who builds up the tower in the wilderness and meets who comes to it.</summary>
public sealed class LookoutJourneys : Journey
{
    private static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_tower_is_built_twice_and_its_visitor_pays_once_and_all_of_it_is_kept()
    {
        var costs = Shipped("scenes/lookouts/Wilderness/lookout.json")["upgrade_costs"]!.AsArray();
        StartAsRegular(
            profile =>
            {
                profile.Xp = LevelXp(PlayerProfile.Profile.RequiredLevelForLookouts);

                // Exactly what the first level takes, and gold acorns for all of the second.
                foreach (var (material, amount) in Materials.Zip(Amounts(costs[0]!)))
                {
                    profile.Currency.Values[(int)material] = amount;
                }

                profile.Currency.Values[(int)CurrencyType.GoldAcorn] = 5000;
            },
            "--now",
            $"{Morning:O}");
        var secondInGold = 20 * Amounts(costs[1]!).Sum();

        EnterTheWilderness();
        Tap("Lookout");
        Until("screen", nameof(LookoutLocationState));
        OpenThePlan();
        Tap("Build");
        Until("screen", nameof(LookoutLocationState));
        Assert.Equal([1, 0], LookoutLevels());
        Assert.All(Materials, material => Assert.Equal(0, Money(material)));

        OpenThePlan();
        Tap("Build Now");
        Until("screen", nameof(LookoutLocationState));
        Assert.Equal([2, 0], LookoutLevels());
        Assert.Equal(5000 - secondInGold, Money(CurrencyType.GoldAcorn));

        for (var hours = 0; !Seen.Names.Contains("Lookout Visitor"); hours++)
        {
            Assert.True(hours < 24 * 7, "Nobody came to the tower in a week.");
            GoAway(TimeSpan.FromHours(1));
            Wait(1);
        }

        var acorns = Money(CurrencyType.Acorn);
        var visitor = $"{Visit()!["creature"]}";
        Tap("Lookout Visitor");
        Until("screen", nameof(LookoutRewardState));
        Until("screen", nameof(LookoutPlayAreaState));
        var paid = Money(CurrencyType.Acorn) - acorns;
        Assert.True(paid > 0, "The visitor paid nothing.");

        Back();
        Until("screen", nameof(LookoutLocationState));
        Tap("Lookout Visitor");
        Until("screen", nameof(LookoutPlayAreaState));
        Wait(3);
        Assert.Equal(nameof(LookoutPlayAreaState), Seen.Screen);
        Assert.Equal(acorns + paid, Money(CurrencyType.Acorn));

        Restart(later: TimeSpan.FromMinutes(5));
        Until("screen", nameof(MapSelectState));
        Assert.Equal([2, 0], LookoutLevels());
        Assert.Equal(acorns + paid, Money(CurrencyType.Acorn));
        var met = Profile!["collection"]!.AsArray().Single(entry => $"{entry!["creature_id"]}" == visitor)!;
        Assert.Equal(1, (int)met["times_met"]!);
        Assert.Equal(0f, (float)met["bond"]!);
    }

    private static readonly CurrencyType[] Materials =
        [CurrencyType.Screw, CurrencyType.Wood, CurrencyType.Stone, CurrencyType.Rope];

    private static JsonNode Shipped(string path) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", path)))!;

    private static int LevelXp(int level) => (int)Shipped("GameData.json")["player_levels"]!.AsArray()
        .Single(row => (int)row!["value"]! == level)!["xp"]!;

    private static int[] Amounts(JsonNode cost) => [.. new[] { "screws", "wood", "stone", "rope" }.Select(key => (int)cost[key]!)];

    // The title's buttons wait for its intro.
    private void EnterTheWilderness()
    {
        Until("screen", nameof(MapSelectState));
        for (var waited = 0; !Seen.Targets.Any(seen => seen is { Name: "Wilderness Map", Enabled: true }); waited++)
        {
            Assert.True(waited < 60, "The wilderness never opened.");
            Wait(0.5);
        }

        Tap("Wilderness Map");
        Until("screen", nameof(MapState));
    }

    // Each waits until what it slides in has come to rest.
    private void OpenThePlan()
    {
        Wait(1);
        Tap("Upgrade");
        Wait(1);
    }

    private int[] LookoutLevels() => [.. Profile!["lookout_levels"]!.AsArray().Select(level => (int)level!)];

    private int Money(CurrencyType type) => (int)Profile!["currency"]!["values"]![(int)type]!;

    private JsonNode? Visit() => Profile!["lookouts"]!.AsArray()
        .FirstOrDefault(visit => $"{visit!["lookout"]}" is "0" or nameof(LookoutId.Wilderness));
}
