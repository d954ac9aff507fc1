using System.Diagnostics;
using System.Text.Json;

namespace Tamsel.Monkey;

/// <summary>What one seed did: how many actions it took, in how long, and the first fault it met.</summary>
internal sealed record Result(
    int Seed, Beginning Beginning, int Actions, double Seconds, string[] Places, string? Fault, string? Trail)
{
    public override string ToString() =>
        $"seed {Seed,3} {Beginning,-6} {Actions,6} actions {Seconds,7:0.0} s {Places.Length,3} screens  {Fault ?? "fine"}"
        + (Trail is null ? "" : $"\n         replay: --replay {Trail}");
}

/// <summary>
/// The game keeps its state in static fields, so a process plays one seed at a time. The seeds are shared out among
/// child processes of this same program, which hand back each result as a line of JSON.
/// </summary>
internal static class Runs
{
    public static Result Play(int seed, Options options)
    {
        var watch = Stopwatch.StartNew();
        var folder = Scratch();
        try
        {
            Fault? fault;
            Trail played;
            string[] places;
            using (var monkey = new Monkey(folder, Trail.Fresh(seed)))
            {
                fault = monkey.Play(options.ActionsPerSeed);
                (played, places) = (monkey.Trail, [.. monkey.Places]);
                if (fault is not null)
                {
                    monkey.Shoot(Path.ChangeExtension(TrailPath(seed, options.Faults), ".png"));
                }
            }

            // Only now is the log closed and whole.
            var trail = fault is null ? null : Keep(played, fault, options.Faults, folder);
            return new Result(
                seed, played.Beginning, played.Commands.Count, watch.Elapsed.TotalSeconds, places, fault?.ToString(), trail);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static Fault? Replay(Trail trail)
    {
        var folder = Scratch();
        try
        {
            using var monkey = new Monkey(folder, trail);
            return monkey.Replay(trail.Commands);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static List<Result> PlayAll(Options options)
    {
        var seeds = Enumerable.Range(options.First, options.Seeds).ToArray();
        var count = options.WorkerCount;
        var shares = Enumerable.Range(0, count).Select(share => seeds.Where((_, i) => i % count == share).ToArray());
        var work = shares.Select(share => Task.Run(() => Serve(share, options))).ToArray();
        return [.. work.SelectMany(task => task.Result).OrderBy(result => result.Seed)];
    }

    // The game's own log goes beside the trail and the picture of the screen, for what led up to the fault.
    private static string Keep(Trail trail, Fault fault, string faults, string data)
    {
        var path = TrailPath(trail.Seed, faults);
        trail.Write(path, fault);
        if (new FileInfo(Path.Combine(data, "Logs", "game.log")) is { Exists: true } log)
        {
            log.CopyTo(Path.ChangeExtension(path, ".log"), overwrite: true);
        }

        return path;
    }

    private static string TrailPath(int seed, string faults) =>
        Path.Combine(Directory.CreateDirectory(faults).FullName, $"seed-{seed}.trail");

    // Memory is much quicker than a disk, and the game saves often.
    private static string Scratch()
    {
        var within = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        return Directory.CreateDirectory(Path.Combine(within, $"tamsel-monkey-{Guid.NewGuid():N}")).FullName;
    }

    private static List<Result> Serve(int[] seeds, Options options)
    {
        if (seeds.Length == 0)
        {
            return [];
        }

        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run through the shared host, the program is an argument of it.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Runs).Assembly.Location);
        }

        foreach (var argument in options.ForWorker(seeds))
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var complaints = child.StandardError.ReadToEndAsync();
        List<Result> results = [];
        while (child.StandardOutput.ReadLine() is { } line)
        {
            results.Add(JsonSerializer.Deserialize<Result>(line)!);
        }

        child.WaitForExit();
        if (child.ExitCode != 0 || results.Count != seeds.Length)
        {
            // A seed that took the whole process down is a fault too, and the others of its share are still played.
            var crashed = seeds.Except(results.Select(result => result.Seed)).First();
            var tail = string.Join('\n', complaints.Result.Split('\n').TakeLast(20));
            results.Add(new Result(crashed, Beginnings.For(crashed), 0, 0, [], $"The process ended ({child.ExitCode}):\n{tail}", null));
            results.AddRange(Serve([.. seeds.SkipWhile(seed => seed != crashed).Skip(1)], options));
        }

        return results;
    }
}
