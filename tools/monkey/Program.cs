using System.Diagnostics;
using System.Text.Json;

namespace Tamsel.Monkey;

/// <summary>
/// Lets random players loose on the game, each seed from a beginning of its own, and prints what each of them did and
/// the first fault that each met. The trail of a fault is kept, and "--replay" plays it again exactly.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        Statics.Note();
        if (!Options.TryParse(args, out var options, out var problem))
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        // Whatever the game prints is for the log; the answers here are the runs.
        var output = Console.Out;
        Console.SetOut(Console.Error);
        if (options.Replay is { } path)
        {
            var trail = Trail.Read(path);
            var fault = Runs.Replay(trail);
            output.WriteLine(fault is null ? $"{trail.Commands.Count} actions, no fault" : $"{fault}");
            return fault is null ? 0 : 1;
        }

        if (options.WorkerSeeds is { } seeds)
        {
            foreach (var seed in seeds)
            {
                output.WriteLine(JsonSerializer.Serialize(Runs.Play(seed, options)));
                output.Flush();
            }

            return 0;
        }

        var watch = Stopwatch.StartNew();
        var results = Runs.PlayAll(options);
        foreach (var result in results)
        {
            output.WriteLine(result);
        }

        var actions = results.Sum(result => result.Actions);
        var faults = results.Count(result => result.Fault is not null);
        var places = results.SelectMany(result => result.Places).Distinct().Order(StringComparer.Ordinal).ToArray();
        output.WriteLine($"{places.Length} screens in all: {string.Join(", ", places)}");
        output.WriteLine(
            $"{actions} actions over {results.Count} seeds in {watch.Elapsed.TotalSeconds:0.0} s "
            + $"({actions / watch.Elapsed.TotalSeconds:0} a second, {options.WorkerCount} processes): "
            + (faults == 0 ? "no faults" : $"{faults} faults, their trails in {Path.GetFullPath(options.Faults)}"));
        return faults == 0 ? 0 : 1;
    }
}
