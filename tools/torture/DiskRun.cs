using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Tamsel.Playtest;

namespace Tamsel.Torture;

/// <summary>
/// The disk fills up or turns read-only while the game runs, and the clock is set back or years ahead. The game must
/// go on without an exception, close cleanly, and still have the last good save when it starts again. The disks are
/// small memory file systems, mounted in a namespace of this process's own, so that nothing else sees them.
/// </summary>
internal static class DiskRun
{
    private const string Inside = "TAMSEL_TORTURE_NAMESPACE";

    // Each of these saves, by going to the background or on the way out.
    private static readonly string[] Playing = ["away 30", "wait 2", "tap Menu", "wait 1", "back", "away 3000", "look", "quit"];

    public static IEnumerable<string> Play(Options options, string seed)
    {
        if (Environment.GetEnvironmentVariable(Inside) is null)
        {
            return InOwnNamespace(options);
        }

        var faults = new List<string>();
        var full = Path.Combine(options.Work, "disk", "full", "data");
        faults.AddRange(OnSmallDisk(Path.GetDirectoryName(full)!, () => Survives("full", seed, full, Fill)));

        // The game holds its lock open, so a folder cannot turn read-only under it; a synced cloud folder can.
        var cloudless = Path.Combine(options.Work, "disk", "cloud", "data");
        Recreate(cloudless);
        faults.AddRange(OnSmallDisk(Path.Combine(cloudless, "Cloud"), () => Survives(
            "read-only cloud", seed, cloudless, data => Shell("mount", "-o", "remount,ro", Path.Combine(data, "Cloud")))));

        var locked = Path.Combine(options.Work, "disk", "locked", "data");
        faults.AddRange(OnSmallDisk(Path.GetDirectoryName(locked)!, () => StartsReadOnly(seed, locked)));

        var data = Path.Combine(options.Work, "clock", "data");
        Recreate(data);
        Folder.Copy(seed, data);
        var saved = LastSave(data);
        foreach (var (name, now) in new[]
        {
            ("a day back", saved.AddDays(-1)), ("a year back", saved.AddYears(-1)), ("six years ahead", saved.AddYears(6)),
            ("back to the day", saved.AddHours(2)), ("forty years ahead", saved.AddYears(40)),
        })
        {
            faults.AddRange(Play(data, now, []).Select(fault => $"clock {name}: {fault}"));
        }

        return faults;
    }

    private static string? Survives(string name, string seed, string data, Func<string, string?> makeTrouble)
    {
        Folder.Copy(seed, data);
        var xp = Xp(data);
        var saved = LastSave(data);
        var faults = Play(data, LastSave(data).AddHours(1), [() => makeTrouble(data)]).ToList();
        var trouble = Xp(data) != xp ? $"the save was spoilt while the disk was {name}"
            : LastSave(Path.Combine(data, name == "full" ? "" : "Cloud")) != saved ? "a save was written all the same"
            : null;
        File.Delete(Path.Combine(data, "..", "filler"));
        Shell("mount", "-o", "remount,rw", Path.Combine(data, "Cloud"));
        faults.AddRange(Play(data, LastSave(data).AddHours(2), []));
        if (Xp(data) != xp || trouble is not null)
        {
            faults.Add(trouble ?? $"the last good save is lost: {Xp(data)} xp where {xp} were saved");
        }

        return faults.Count == 0 ? null : $"{name} disk: {string.Join("; ", faults)}";
    }

    /// <summary>Plays a while, with the trouble made once the map is up, and closes the game.</summary>
    private static IEnumerable<string> Play(string data, DateTime now, Func<string?>[] troubles)
    {
        using var driver = new DriverProcess(["--data-dir", data, "--seed", "1", "--now", $"{now:yyyy-MM-ddTHH:mm:ssZ}"], Program.Patience);
        var script = new List<Func<string?>> { () => Ask(driver, "until screen MapSelectState") };
        script.AddRange(troubles);
        script.AddRange(Playing.Select(command => (Func<string?>)(() => Ask(driver, command))));
        foreach (var step in script)
        {
            if (step() is { } fault)
            {
                return [fault];
            }
        }

        var (exitCode, _, complaints) = driver.Finish();
        return exitCode == 0 ? [] : [$"exit code {exitCode}: {complaints}"];
    }

    private static string? Ask(DriverProcess driver, string command)
    {
        var answer = driver.Ask(command);
        return answer is null ? $"the game ended before \"{command}\""
            : answer["exceptions"] is JsonArray { Count: > 0 } exceptions ? $"\"{command}\" met {exceptions[0]}"
            : answer["ok"]?.GetValue<bool>() != true && !command.StartsWith("tap", StringComparison.Ordinal)
                ? $"\"{command}\" was refused: {answer["error"]}"
            : null;
    }

    private static string? Fill(string data)
    {
        using var filler = File.Create(Path.Combine(data, "..", "filler"), bufferSize: 0);
        foreach (var size in new[] { 64 * 1024, 1 })
        {
            try
            {
                while (true)
                {
                    filler.Write(new byte[size]);
                }
            }
            catch (IOException)
            {
                // Full, to the last byte.
            }
        }

        return null;
    }

    /// <summary>On a folder that cannot be written, the game says so and ends, and the save is as it was.</summary>
    private static string? StartsReadOnly(string seed, string data)
    {
        Folder.Copy(seed, data);
        var before = File.ReadAllBytes(Path.Combine(data, "Profile0.data"));
        Shell("mount", "-o", "remount,ro", Path.GetDirectoryName(data)!);
        using (var driver = new DriverProcess(["--data-dir", data, "--seed", "1"], Program.Patience))
        {
            var (exitCode, _, complaints) = driver.Finish();
            if (exitCode != 1 || !complaints.Contains("cannot save", StringComparison.Ordinal))
            {
                return $"read-only folder: exit code {exitCode}, \"{complaints.Trim()}\"";
            }
        }

        Shell("mount", "-o", "remount,rw", Path.GetDirectoryName(data)!);
        return !File.ReadAllBytes(Path.Combine(data, "Profile0.data")).AsSpan().SequenceEqual(before)
            ? "read-only folder: the save changed"
            : Play(data, LastSave(data).AddHours(1), []).FirstOrDefault() is { } fault ? $"read-only folder, then: {fault}"
            : null;
    }

    private static void Recreate(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
    }

    private static IEnumerable<string> OnSmallDisk(string mount, Func<string?> work)
    {
        Directory.CreateDirectory(mount);
        if (Shell("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", mount) is { } refused)
        {
            return [$"could not make a small disk: {refused}"];
        }

        try
        {
            return work() is { } fault ? [fault] : [];
        }
        finally
        {
            Shell("umount", "-l", mount);
        }
    }

    private static IEnumerable<string> InOwnNamespace(Options options)
    {
        // The user's own mount namespace, as root within it, so that mounting needs no rights on the machine.
        var start = new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "--propagation", "private",
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", typeof(DiskRun).Assembly.Location,
            "disk", "--work", options.Work])
        {
            RedirectStandardOutput = true,
            Environment = { [Inside] = "1" },
        };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 ? [] : lines.Where(line => !line.StartsWith("disk:", StringComparison.Ordinal)).DefaultIfEmpty(
            $"the disk runs ended with exit code {process.ExitCode}");
    }

    private static string? Shell(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{program} {string.Join(' ', arguments)}: {complaint.Trim()}";
    }

    private static DateTime LastSave(string data) => DateTime.Parse(
        Profile(data)?["time"]?.GetValue<string>() ?? Seeds.Now, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    private static int? Xp(string data) => Profile(data)?["xp"]?.GetValue<int>();

    /// <summary>The profile in the data folder, or the copy in a cloud folder.</summary>
    private static JsonNode? Profile(string folder)
    {
        var (file, form) = Path.GetFileName(folder) == "Cloud"
            ? ("PlayerProfile0", SavedForm.Json)
            : ("Profile0.data", SavedForm.Scrambled);
        var path = Path.Combine(folder, file);
        return File.Exists(path) && SavedForms.Open(File.ReadAllBytes(path), form) is { } json ? JsonNode.Parse(json) : null;
    }
}
