using System.Diagnostics;
using System.Globalization;

namespace Tamsel.Torture;

/// <summary>
/// Starts the real game, through the playtest driver, on folders that have been through the worst: killed while it
/// saved, files damaged or hostile, a disk that is full or cannot be written, a clock that jumps. It prints what
/// failed and the figures of the whole run, and its exit code is 1 when anything failed.
/// </summary>
internal static class Program
{
    /// <summary>How long the game may take over any one command, or to close.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private const string Usage =
        "usage: torture kill|damage|disk [--runs N] [--first N] [--parallel N] [--work DIR]";

    private static int Main(string[] args)
    {
        if (!Options.TryParse(args, out var options, out var problem))
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var watch = Stopwatch.StartNew();
        var faults = Run(options, Console.Out);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{options.Command}: {faults.Count} failed, in {watch.Elapsed.TotalSeconds:0} s"));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays the runs, and gives the faults of those that failed; each is written out as it is found.</summary>
    public static IReadOnlyList<string> Run(Options options, TextWriter output)
    {
        Directory.CreateDirectory(options.Work);
        var faults = new List<string>();
        void Note(string? fault)
        {
            if (fault is not null)
            {
                lock (faults)
                {
                    faults.Add(fault);
                    output.WriteLine(fault);
                }
            }
        }

        switch (options.Command)
        {
            case "kill":
                KillRun.Play(options, Seeds.Make(options.Work)["middle"], output).ToList().ForEach(Note);
                break;
            case "damage":
                var seeds = Seeds.Make(options.Work);
                Parallel.For(
                    options.First,
                    options.First + options.Runs,
                    new ParallelOptions { MaxDegreeOfParallelism = options.Parallel },
                    number =>
                    {
                        var kind = Seeds.Kinds[number % Seeds.Kinds.Length];
                        try
                        {
                            Note(DamageRun.Play(number, kind, seeds[kind], options.Work));
                        }
                        catch (IOException failure)
                        {
                            // The machine's own disk, not the game: the run is counted as failed, and the others go on.
                            Note($"run {number}: its folder could not be made or read: {failure.Message}");
                        }
                    });
                foreach (var (fate, count) in DamageRun.Fates.OrderBy(fate => fate.Key, StringComparer.Ordinal))
                {
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{count,6}  {fate}"));
                }

                break;
            default:
                DiskRun.Play(options, Seeds.Make(options.Work)["middle"]).ToList().ForEach(Note);
                break;
        }

        return faults;
    }
}
