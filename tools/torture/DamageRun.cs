using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using Tamsel.Playtest;

namespace Tamsel.Torture;

/// <summary>
/// One start of the game on a folder with one file damaged. The game has to reach its first screen with no exception
/// and close cleanly, keep the damaged file unless it could read it, play on from the other copy of a profile that it
/// could not read, and make no file anywhere but in its own folders.
/// </summary>
internal static class DamageRun
{
    // What the game may make in its data folder; an id that became a file name would show as something else.
    private static readonly string[] OwnNames =
    [
        ".lock", "Settings.json", "Profile0.data", "GameData.data", "MissionData.data", "CalendarData.data", "Logs",
        "Cloud", "Photos", "Shared",
    ];

    // A look at the map and at a location, where the profile's ids and numbers are put to use, and a save.
    private static readonly string[] Playing =
        ["profile", "wait 3", "tap Wilderness Map", "wait 3", "tap TamselsOldHouse", "wait 3", "look", "away 5", "look", "quit"];

    /// <summary>How many damaged files the game read, left where they were, or set aside, by that fate.</summary>
    public static ConcurrentDictionary<string, int> Fates { get; } = new();

    /// <summary>The run's fault, or null when the game came through.</summary>
    public static string? Play(int number, string seedKind, string seedFolder, string work)
    {
        var random = new Random(number);
        var box = Path.Combine(work, "runs", number.ToString(CultureInfo.InvariantCulture));
        var data = Path.Combine(box, "home", "game", "data");
        if (Directory.Exists(box))
        {
            Directory.Delete(box, recursive: true);
        }

        Folder.Copy(seedFolder, data);
        var files = Folder.Read(data).Keys.Order(StringComparer.Ordinal).ToArray();
        var file = files[random.Next(files.Length)];
        var form = SavedForms.Of(file);
        var damages = form == SavedForm.Bytes ? Damages.OnBytes : Damages.All;
        var damage = damages[random.Next(damages.Length)];
        var original = File.ReadAllBytes(Path.Combine(data, file));
        var damaged = Damaged(original, form, damage, random, Path.Combine(box, "outside"));
        File.WriteAllBytes(Path.Combine(data, file), damaged);
        var seedXp = Xp(SavedForms.Open(Folder.Read(seedFolder).GetValueOrDefault("Cloud/PlayerProfile0") ?? [], SavedForm.Json));

        string? fault;
        try
        {
            fault = Start(data, number) ?? Check(box, data, file, damaged, seedXp);
        }
        catch (TimeoutException stopped)
        {
            fault = stopped.Message;
        }

        if (fault is null)
        {
            Directory.Delete(box, recursive: true);
        }

        return fault is null ? null : $"run {number}: {seedKind} player, {file} {damage}: {fault}";
    }

    private static byte[] Damaged(byte[] original, SavedForm form, Damage damage, Random random, string outside)
    {
        if (form != SavedForm.Bytes && SavedForms.Open(original, form) is { } document
            && Damages.ToDocument(document, damage, random, outside) is { } changed)
        {
            return SavedForms.Close(changed, form);
        }

        return Damages.ToBytes(original, Damages.OnBytes.Contains(damage) ? damage : Damage.BitsFlipped, random);
    }

    private static string? Start(string data, int number)
    {
        var now = DateTime.Parse(Seeds.Now, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal)
            .AddHours(1 + (number % 50));
        using var driver = new DriverProcess(
            ["--data-dir", data, "--seed", number.ToString(CultureInfo.InvariantCulture), "--now", $"{now:yyyy-MM-ddTHH:mm:ssZ}"],
            Program.Patience,
            workingFolder: data);
        var reached = false;
        for (var tries = 0; tries < 80 && !reached; tries++)
        {
            var waited = tries == 0 ? new JsonObject { ["ok"] = true } : driver.Ask("wait 0.5");
            var look = waited is null ? null : Fault(waited, "wait") is null ? driver.Ask("look") : waited;
            if (look is null)
            {
                return "the game ended while starting";
            }
            else if (Fault(look, "look") is { } fault)
            {
                return fault;
            }

            // The age question for one who has not answered it, and otherwise the map or a step of the tutorial.
            reached = look["busy"]?.GetValue<bool>() == false && (look["screen"]?.GetValue<string>() == "MapSelectState"
                || look["tutorial"] is not null
                || look["targets"] is JsonArray targets && targets.Any(target => target?["name"]?.GetValue<string>() == "Age"));
        }

        if (!reached)
        {
            return "never reached a first screen";
        }

        foreach (var command in Playing)
        {
            if (driver.Ask(command) is not { } answer)
            {
                return $"the game ended before \"{command}\"";
            }
            else if (Fault(answer, command) is { } fault && !command.StartsWith("tap", StringComparison.Ordinal))
            {
                return fault;
            }
        }

        var (exitCode, _, complaints) = driver.Finish();
        return exitCode == 0 ? null : $"exit code {exitCode}: {complaints}";
    }

    private static string? Fault(JsonObject answer, string command) =>
        answer["ok"]?.GetValue<bool>() != true ? $"\"{command}\" was refused: {answer["error"]}"
        : answer["exceptions"] is JsonArray { Count: > 0 } exceptions ? $"\"{command}\" met {exceptions[0]}"
        : null;

    internal static string? Check(string box, string data, string file, byte[] damaged, int? seedXp)
    {
        if (Folder.Outside(box, data).FirstOrDefault() is { } stray)
        {
            return $"made {stray} outside its folder";
        }

        var after = Folder.Read(data);
        if (after.Keys.FirstOrDefault(path => !IsOwn(path)) is { } unknown)
        {
            return $"made {unknown} in its folder";
        }

        var kept = after.Values.Any(bytes => bytes.AsSpan().SequenceEqual(damaged))
            || (file.StartsWith("Logs", StringComparison.Ordinal) && after.Values.Any(bytes => bytes.AsSpan().StartsWith(damaged)))
            || file.EndsWith(".txt", StringComparison.Ordinal);
        var readable = SavedForms.CanBeRead(file, damaged);
        if (!kept && !readable)
        {
            return "lost the damaged file";
        }

        if (!readable && file is "Profile0.data" or "Cloud/PlayerProfile0" && seedXp is { } xp
            && Xp(after.TryGetValue("Profile0.data", out var playedOn) ? SavedForms.Open(playedOn, SavedForm.Scrambled) : null)
                is var played && played != xp)
        {
            return $"played on a profile with {played} xp, not the other copy's {xp}";
        }

        var fate = readable ? "read" : after.TryGetValue(file, out var left) && left.AsSpan().SequenceEqual(damaged)
            ? "left as it was" : kept && file.EndsWith(".log", StringComparison.Ordinal) ? "added to"
            : file.EndsWith(".txt", StringComparison.Ordinal) ? "written anew" : "set aside";
        Fates.AddOrUpdate($"{file}: {fate}", 1, (_, count) => count + 1);
        return null;
    }

    // A file of its own, or one of them set aside: "Settings.json.damaged-1".
    private static bool IsOwn(string path) => path.Split(Path.DirectorySeparatorChar)[0] is var first
        && OwnNames.Any(name => first == name || first.StartsWith(name + ".", StringComparison.Ordinal));

    private static int? Xp(string? json)
    {
        try
        {
            return json is null ? null : JsonNode.Parse(json)?["xp"]?.GetValue<int>();
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
