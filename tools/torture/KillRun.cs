using System.Globalization;
using System.Text.Json.Nodes;
using Tamsel.Playtest;

namespace Tamsel.Torture;

/// <summary>
/// Kills the game at random moments while it saves, again and again on one folder, and starts it each time after. The
/// acorns are the counter: each round adds 500 and then goes to the background, which saves. The game that starts
/// next must hold the acorns of the last save that was answered, or of the one under way when it was killed.
/// </summary>
internal static class KillRun
{
    private static readonly string[] ToTheMenu =
        ["until screen MapSelectState", "until target Menu", "tap Menu", "until target Developer", "tap Developer"];

    public static IEnumerable<string> Play(Options options, string seed, TextWriter output)
    {
        var data = Path.Combine(options.Work, "kill", "data");
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }

        Folder.Copy(seed, data);
        var random = new Random(options.First);
        var clock = DateTime.Parse(Seeds.Now, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        long? confirmed = null;
        long? pending = null;
        var inWrites = 0;
        for (var kill = 1; kill <= options.Runs; kill++)
        {
            clock = clock.AddMinutes(random.Next(1, 600));
            using var driver = new DriverProcess(
                ["--data-dir", data, "--seed", $"{kill}", "--dev", "--now", $"{clock:yyyy-MM-ddTHH:mm:ssZ}"], Program.Patience);

            // Mostly inside the saving of one of the first rounds; now and then at any moment of the start.
            var atAnyMoment = random.Next(5) == 0;
            var rounds = random.Next(0, 6);
            var delay = TimeSpan.FromMilliseconds(atAnyMoment ? random.Next(0, 3000) : random.NextDouble() * 15);
            using var killer = atAnyMoment ? Killer(driver, delay) : null;

            var loaded = Reach(driver, out var fault);
            if (fault is not null && !atAnyMoment)
            {
                yield return $"kill {kill}: {fault}";
                yield break;
            }

            if (loaded is { } acorns)
            {
                if (confirmed is { } last && acorns != last && acorns != pending)
                {
                    yield return $"kill {kill}: loaded {acorns} acorns, but the last save held {last}"
                        + (pending is { } next ? $" and the one under way {next}" : "");
                }

                (confirmed, pending) = (acorns, null);
                for (var round = 0; round <= rounds || atAnyMoment; round++)
                {
                    // A tap that comes while the button still bounces from the last is not taken.
                    if (driver.Ask("tap Add 500 acorns") is null
                        || driver.Ask("profile")?["profile"]?["currency"] is not { } wallet)
                    {
                        break;
                    }

                    pending = Acorns(wallet);
                    Task? strike = round == rounds && !atAnyMoment ? Task.Delay(delay).ContinueWith(_ => driver.Kill()) : null;
                    if (driver.Ask("away 1") is not { } answer || answer["ok"]?.GetValue<bool>() != true)
                    {
                        break;
                    }

                    (confirmed, pending) = (pending, null);
                    strike?.Wait();
                }
            }

            killer?.Cancel();
            driver.Kill();
            inWrites += File.Exists(Path.Combine(data, "Profile0.data.tmp"))
                || File.Exists(Path.Combine(data, "Cloud", "PlayerProfile0.tmp")) ? 1 : 0;
            if (Directory.EnumerateFiles(data, "*.damaged-*", SearchOption.AllDirectories).FirstOrDefault() is { } aside)
            {
                yield return $"kill {kill}: a save was left unreadable, and set aside as {Path.GetFileName(aside)}";
                yield break;
            }
        }

        output.WriteLine($"{inWrites} of {options.Runs} kills left a save half written");
    }

    /// <summary>The acorns of the profile that was loaded, once the developer's menu is open.</summary>
    private static long? Reach(DriverProcess driver, out string? fault)
    {
        fault = null;
        foreach (var command in ToTheMenu)
        {
            var answer = driver.Ask(command);
            if (answer?["ok"]?.GetValue<bool>() != true || answer["exceptions"] is JsonArray { Count: > 0 })
            {
                fault = $"\"{command}\" answered {answer?.ToJsonString() ?? "nothing"}";
                return null;
            }
        }

        return driver.Ask("profile")?["profile"]?["currency"] is { } wallet ? Acorns(wallet) : null;
    }

    private static long? Acorns(JsonNode wallet) => wallet["values"]?[(int)CurrencyType.Acorn]?.GetValue<long>();

    private static CancellationTokenSource Killer(DriverProcess driver, TimeSpan delay)
    {
        var cancel = new CancellationTokenSource();
        Task.Delay(delay, cancel.Token).ContinueWith(
            _ => driver.Kill(), cancel.Token, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        return cancel;
    }
}
