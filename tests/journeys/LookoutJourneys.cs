/*
 * Builds a lookout level by level, waits for a visitor and checks that it pays acorns only once,
 * through a second tap and a restart. One test pays for the Wilderness tower with materials and
 * then gold; the other buys the Town balloon early and kills the game while the reward is shown.
 * Prices are worked out from the shipped costs, so the balances can be compared exactly. The
 * helpers at the end read levels, money and visits from the running game, which must therefore be
 * up when they are called.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A player who builds up the lookouts and meets who comes to them.</summary>
public sealed class LookoutJourneys : Journey
{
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
        // Build Now charges 20 gold acorns for each unit of material: amounts of 5, 4, 3 and 2
        // would make 14 units and 280 gold. The 5000 in the profile must cover that sum.
        var secondInGold = 20 * Amounts(costs[1]!).Sum();

        EnterTheMap();
        Until("screen", nameof(MapState));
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

        // Each pass is an hour in the background, with a second for the visitor to appear; after
        // 168 passes without one the test fails.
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
        // No tap stands between these two screens: the reward gives way to the play area by
        // itself.
        Until("screen", nameof(LookoutPlayAreaState));
        var paid = Money(CurrencyType.Acorn) - acorns;
        Assert.True(paid > 0, "The visitor paid nothing.");

        Back();
        Until("screen", nameof(LookoutLocationState));
        Tap("Lookout Visitor");
        Until("screen", nameof(LookoutPlayAreaState));
        // Three seconds leave room for a second reward screen to appear, so that its absence means
        // something.
        Wait(3);
        Assert.Equal(nameof(LookoutPlayAreaState), Seen.Screen);
        Assert.Equal(acorns + paid, Money(CurrencyType.Acorn));

        Restart(later: TimeSpan.FromMinutes(5));
        Until("screen", nameof(MapSelectState));
        Assert.Equal([2, 0], LookoutLevels());
        Assert.Equal(acorns + paid, Money(CurrencyType.Acorn));
        var met = Profile!["collection"]!.AsArray().Single(entry => $"{entry!["creature_id"]}" == visitor)!;
        // One meeting in spite of two taps, and no bond, as no game was played.
        Assert.Equal(1, (int)met["times_met"]!);
        Assert.Equal(0f, (float)met["bond"]!);
    }

    [Fact]
    public void The_balloon_bought_early_is_built_to_the_top_and_its_visitor_is_met_and_photographed_and_kept()
    {
        var costs = Shipped("scenes/lookouts/Town/lookout.json")["upgrade_costs"]!.AsArray();
        // The unlock price already includes the first level, so only the later ones are summed.
        // Sums of 10, 15, 20 and 25 units would make 70 units and 1400 gold acorns.
        var inGold = costs.Skip(1).Sum(cost => 20 * Amounts(cost!).Sum());
        var gold = UnlockLookoutsState.Price.Value + inGold;
        StartAsRegular(
            profile =>
            {
                profile.Xp = LevelXp(PlayerProfile.Profile.RequiredLevelForLookoutsEarlyUnlock);
                profile.Currency.Values[(int)CurrencyType.GoldAcorn] = gold;
            },
            "--now",
            $"{Morning:O}");

        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        Tap("Lookout");
        Until("screen", nameof(UnlockLookoutsState));
        Tap("Unlock Early");
        Until("screen", nameof(LookoutLocationState));
        Assert.Equal([0, 1], LookoutLevels());

        // Bought early, it stands at the first level; the other four are paid for in gold acorns alone.
        for (var level = 2; level <= 5; level++)
        {
            OpenThePlan();
            Tap("Build Now");
            Until("screen", nameof(LookoutLocationState));
            Assert.Equal([0, level], LookoutLevels());
        }

        Wait(1);
        // The button is gone at the top level; the wait before this gives it time to show if it
        // were still coming.
        Assert.DoesNotContain("Upgrade", Seen.Names);
        Assert.Equal(0, Money(CurrencyType.GoldAcorn));

        for (var hours = 0; !Seen.Names.Contains("Lookout Visitor"); hours++)
        {
            Assert.True(hours < 24 * 7, "Nobody came to the balloon in a week.");
            GoAway(TimeSpan.FromHours(1));
            Wait(1);
        }

        var visitor = $"{Visit(LookoutId.Town)!["creature"]}";
        var before = Money(CurrencyType.Acorn);
        Tap("Lookout Visitor");
        Until("screen", nameof(LookoutRewardState));
        Wait(0.5);
        // Read while the reward is still being shown, so the profile must already hold the whole
        // payment before the kill.
        var acorns = Money(CurrencyType.Acorn);
        Assert.True(acorns > before, "The visitor paid nothing.");

        // A power cut while the acorns fly: the reward is kept, and it is not paid again.
        Kill();
        // After Kill nothing is left to close, so Restart skips Quit and opens the folder as the
        // game last wrote it, with the clock carried on.
        Restart();
        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        Tap("Lookout");
        Until("screen", nameof(LookoutLocationState));
        Tap("Lookout Visitor");
        Until("screen", nameof(LookoutPlayAreaState));
        Wait(3);
        Assert.Equal(nameof(LookoutPlayAreaState), Seen.Screen);
        Assert.Equal(acorns, Money(CurrencyType.Acorn));

        Tap("Camera");
        Until("screen", nameof(PlayAreaPhotoState));
        Wait(1);
        Tap("Shutter");
        Until("screen", nameof(PhotoPreviewSaveState));
        Tap("Keep");
        Until("screen", nameof(LookoutPlayAreaState));
        Wait(1);
        Back();
        Until("screen", nameof(LookoutLocationState));
        // Closed first, so that the stored file is read with no game running to change it.
        Quit();

        // What the game left on disk, and what it finds there the next morning.
        var saved = StoredProfile();
        Assert.True(File.Exists(Path.Combine(DataFolder, "Photos", $"Photo0_{visitor}_0.png")), "The photo was not kept.");
        Restart(later: TimeSpan.FromHours(12));
        Until("screen", nameof(MapSelectState));
        foreach (var profile in new[] { saved, Profile! })
        {
            Assert.Equal([0, 5], profile["lookout_levels"]!.AsArray().Select(level => (int)level!));
            Assert.Equal(0, (int)profile["currency"]!["values"]![(int)CurrencyType.GoldAcorn]!);
            Assert.Equal(acorns, (int)profile["currency"]!["values"]![(int)CurrencyType.Acorn]!);
            var met = profile["collection"]!.AsArray().Single(entry => $"{entry!["creature_id"]}" == visitor)!;
            Assert.Equal((1, 0f), ((int)met["times_met"]!, (float)met["bond"]!));
            Assert.Equal([0], met["screenshots"]!.AsArray().Select(id => (int)id!));
        }
    }

    /// <summary>
    /// The order must match the keys in Amounts, because Zip pairs the two by position.
    /// </summary>
    private static readonly CurrencyType[] Materials =
        [CurrencyType.Screw, CurrencyType.Wood, CurrencyType.Stone, CurrencyType.Rope];

    private static int[] Amounts(JsonNode cost) => [.. new[] { "screws", "wood", "stone", "rope" }.Select(key => (int)cost[key]!)];

    // Each waits until what it slides in has come to rest.
    private void OpenThePlan()
    {
        Wait(1);
        Tap("Upgrade");
        Wait(1);
    }

    /// <summary>
    /// Indexed by LookoutId: the Wilderness tower comes first and the Town balloon second.
    /// </summary>
    private int[] LookoutLevels() => [.. Profile!["lookout_levels"]!.AsArray().Select(level => (int)level!)];

    private int Money(CurrencyType type) => (int)Profile!["currency"]!["values"]![(int)type]!;

    /// <summary>
    /// Matches the lookout stored either as a number or as a name, and gives null when no visit is
    /// listed for it.
    /// </summary>
    private JsonNode? Visit(LookoutId lookout = LookoutId.Wilderness) => Profile!["lookouts"]!.AsArray()
        .FirstOrDefault(visit => $"{visit!["lookout"]}" == $"{(int)lookout}" || $"{visit!["lookout"]}" == $"{lookout}");
}
