using System.Text;
using Tamsel.Playtest;

namespace Tamsel.Torture;

/// <summary>
/// Data folders for the three kinds of player that the files are damaged for: one who has never started the game, one
/// a month in, and one who has played for a long time. Each is written by the game itself, so that every file it keeps
/// is there in the form it writes.
/// </summary>
internal static class Seeds
{
    public static readonly string[] Kinds = ["new", "middle", "late"];

    public const string Now = "2026-03-02T09:00:00Z";

    /// <summary>Makes each kind's folder under the work folder, once, and gives their paths by kind.</summary>
    public static IReadOnlyDictionary<string, string> Make(string work)
    {
        var folders = new Dictionary<string, string>();
        foreach (var kind in Kinds)
        {
            var folder = Path.Combine(work, "seeds", kind);
            if (!File.Exists(Path.Combine(folder, "Settings.json")))
            {
                Write(kind, folder);
            }

            folders[kind] = folder;
        }

        return folders;
    }

    /// <summary>A month-old game's folder for the given player, made by the game from a profile given to it.</summary>
    public static void Write(string kind, string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
        if (kind != "new")
        {
            var json = FileManager.UserProfile.SerializeProfile(Regular(late: kind == "late"));
            SafeFile.Write(Path.Combine(folder, "Cloud", "PlayerProfile0"), Encoding.UTF8.GetBytes(json));
            File.WriteAllText(Path.Combine(folder, "Settings.json"), """{ "AgeGate_HaveInformation": 1 }""");
            File.WriteAllText(Path.Combine(folder, "GameData.data"), "");
            FileManager.SaveFile(
                Path.Combine(folder, "GameData.data"),
                File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "GameData.json")));
        }

        using var driver = new DriverProcess(["--data-dir", folder, "--seed", "1", "--now", Now, "--dev"], Program.Patience);
        string[] script = kind switch
        {
            "new" => ["until target Age"],
            "middle" => ["until screen MapSelectState", "away 300", "wait 2"],
            _ =>
            [
                "until screen MapSelectState", "until target Menu", "tap Menu", "until target Developer", "tap Developer",
                "wheel 10", "wait 1", "tap Fill creature book", "wait 1", "back", "wait 1", $"away {60 * 24 * 9}", "wait 2",
            ],
        };
        foreach (var command in script.Append($"shot {Path.Combine(folder, "Photos", "Photo0_AuroraHare_1.png")}"))
        {
            var answer = driver.Ask(command);
            if (answer?["ok"]?.GetValue<bool>() != true)
            {
                throw new InvalidOperationException($"The {kind} player's folder could not be made: {command}: {answer}");
            }
        }

        var (exitCode, _, complaints) = driver.Finish();
        if (exitCode != 0)
        {
            throw new InvalidOperationException($"The {kind} player's game did not close: {complaints}");
        }
    }

    private static Profile Regular(bool late)
    {
        var profile = new Profile(Profile.Slot)
        {
            OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(_ => int.MaxValue)],
            Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
            Xp = late ? 90_000 : 1_200,
            MissionPoints = late ? 40 : 3,
        };
        profile.Currency.Add(new Money(CurrencyType.Acorn, late ? 25_000 : 900));
        if (late)
        {
            profile.UnlockedLocations = [.. Enum.GetValues<LocationId>()];
        }

        return profile;
    }
}
