using System.Diagnostics;
using System.Text.Json;

namespace Tamsel.Simulate;

/// <summary>
/// The game keeps its state in static fields, so one process plays one seed at a time. The seeds are shared out
/// among child processes of this same program, which hand back each run as a line of text.
/// </summary>
internal static class Workers
{
    public static List<Run> PlayAll(Options options)
    {
        var seeds = Enumerable.Range(options.First, options.Seeds).ToArray();
        var count = Math.Clamp(Environment.ProcessorCount / 2, 1, seeds.Length);
        if (count == 1)
        {
            return Simulation.PlayAll(options);
        }

        var shares = Enumerable.Range(0, count).Select(share => seeds.Where((_, i) => i % count == share).ToArray());
        var work = shares.Select(share => Task.Run(() => Play(share, options))).ToArray();
        return [.. work.SelectMany(task => task.Result).OrderBy(run => run.Seed)];
    }

    /// <summary>What a child does: plays its seeds and writes one line for each.</summary>
    public static void Serve(Options options, TextWriter output)
    {
        foreach (var seed in options.WorkerSeeds ?? [])
        {
            output.WriteLine(JsonSerializer.Serialize(Simulation.Play(seed, options)));
            output.Flush();
        }
    }

    private static List<Run> Play(int[] seeds, Options options)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run through the shared host, the program is an argument of it.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Workers).Assembly.Location);
        }

        foreach (var argument in options.ForWorker(seeds))
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        List<Run> runs = [];
        while (child.StandardOutput.ReadLine() is { } line)
        {
            runs.Add(JsonSerializer.Deserialize<Run>(line)!);
        }

        child.WaitForExit();
        if (child.ExitCode != 0 || runs.Count != seeds.Length)
        {
            throw new InvalidOperationException($"A worker failed on seeds {string.Join(',', seeds)}:\n{errors.Result}");
        }

        return runs;
    }
}
