using System.Text;
using System.Text.Json.Nodes;

namespace Tamsel.Monkey;

/// <summary>Where a run starts: a first start, or a saved game some way in, written as the game itself writes one.</summary>
internal enum Beginning
{
    /// <summary>An empty folder: the age question and the opening chapter lie ahead.</summary>
    New,

    /// <summary>The opening chapter done, a few places open, a modest wallet and some friends.</summary>
    Middle,

    /// <summary>Every chapter done, nearly every place open, both lookouts begun, money and visitors aplenty.</summary>
    Late,
}

internal static class Beginnings
{
    private static readonly JsonNode Tables =
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "GameData.json")))!;

    private static readonly string[] Creatures =
        [.. Tables["creatures"]!.AsArray().Select(creature => (string)creature!["id"]!)];

    private static readonly string[] Decorations = [.. Tables["items"]!.AsArray()
        .Where(item => (string?)item!["type"] is "Play" or "Chill" or "Admire").Select(item => (string)item!["id"]!)];

    /// <summary>The kinds take turns, so that any few seeds in a row start from each.</summary>
    public static Beginning For(int seed) => (Beginning)(Math.Abs(seed) % 3);

    /// <summary>Puts the saved game and the settings of that beginning into an empty data folder.</summary>
    public static void Prepare(Beginning beginning, string folder, DateTime now)
    {
        if (beginning == Beginning.New)
        {
            return;
        }

        var profile = beginning == Beginning.Middle ? Middle(now) : Late(now);
        var json = FileManager.UserProfile.SerializeProfile(profile);
        SafeFile.Write(Path.Combine(folder, "Cloud", $"PlayerProfile{Profile.Slot}"), Encoding.UTF8.GetBytes(json));
        File.WriteAllText(Path.Combine(folder, "Settings.json"), """{ "AgeGate_HaveInformation": 1 }""");
    }

    private static Profile Middle(DateTime now)
    {
        var profile = Played(level: 8, chaptersDone: 1, now);
        profile.UnlockedLocations.AddRange([LocationId.TownSquare, LocationId.RockPools]);
        profile.Currency.Values[(int)CurrencyType.Acorn] = 600;
        profile.Currency.Values[(int)CurrencyType.GoldAcorn] = 40;
        Befriend(profile, every: 5, now.AddDays(-6));
        Furnish(profile, LocationId.TamselsOldHouse, now, 0, 1);
        profile.Inventory.Add(new InventoryItem(Decorations[2], 1) { Placed = true });
        return profile;
    }

    private static Profile Late(DateTime now)
    {
        var profile = Played(level: 40, chaptersDone: Enum.GetValues<ChapterId>().Length, now);
        profile.UnlockedLocations.AddRange(Enum.GetValues<LocationId>()
            .Where(id => id is not (LocationId.TamselsOldHouse or LocationId.ThePlains)));
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => currency != CurrencyType.RandomMaterial))
        {
            profile.Currency.Values[(int)currency] = currency == CurrencyType.Acorn ? 30_000 : 3_000;
        }

        profile.LookoutLevels = [.. profile.LookoutLevels.Select(_ => 1)];
        Befriend(profile, every: 1, now.AddDays(-60));
        Furnish(profile, LocationId.TamselsOldHouse, now, 0, 1, 2);
        Furnish(profile, LocationId.TownSquare, now, 0, 1);
        profile.Inventory.AddRange(Decorations.Skip(5).Take(4).Select(id => new InventoryItem(id, 1) { Placed = true }));
        return profile;
    }

    private static Profile Played(int level, int chaptersDone, DateTime now)
    {
        var xp = (int)Tables["player_levels"]!.AsArray().Single(row => (int)row!["value"]! == level)!["xp"]!;
        var chapters = Enum.GetValues<ChapterId>();
        return new Profile(Profile.Slot)
        {
            Xp = xp,
            OnboardingSteps = [.. chapters.Select(chapter => (int)chapter < chaptersDone ? int.MaxValue : 0)],
            OnboardingCompletionDate = now.AddDays(-7),
            Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
        };
    }

    private static void Befriend(Profile profile, int every, DateTime met) => profile.Collection.AddRange(Creatures
        .Where((_, index) => index % every == 0)
        .Select((id, index) => new CollectionItem(id, bond: index * 7 % 100, timesMet: 2, timesVisited: 1 + index % 5)
        {
            FirstMet = met,
        }));

    private static void Furnish(Profile profile, LocationId place, DateTime now, params int[] spots)
    {
        var arrangement = profile.Locations.Single(location => location.LocationId == place);
        arrangement.Items.AddRange(spots.Select(spot =>
            new LocationArrangement.PlacedItem(Decorations[(spot + (int)place * 3) % Decorations.Length], spot, now.AddDays(-1))));
    }
}
