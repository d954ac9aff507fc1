using System.Diagnostics;

namespace Tamsel.Simulate;

/// <summary>
/// Plays the game as a sensible player who looks in three times a day and skips every advert, for as many seeds as
/// asked, and prints how far they got: the pacing table that the tables are tuned against.
/// </summary>
internal static class Program
{
    private const string Usage =
        "usage: simulate [--seeds N] [--first SEED] [--days N] [--only Play|Chill|Admire] [--compare] [--data-dir DIR]";

    private static int Main(string[] args)
    {
        if (!Options.TryParse(args, out var options, out var problem))
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Usage);
            return 2;
        }

        if (options.WorkerSeeds is not null)
        {
            Workers.Serve(options, Console.Out);
            return 0;
        }

        var watch = Stopwatch.StartNew();
        if (options.Compare)
        {
            Console.Write(Comparison.Print(options));
        }
        else
        {
            var runs = Workers.PlayAll(options);
            Console.Write(Pacing.Print(runs));
        }

        Console.WriteLine($"{options.Seeds} seeds of {options.Days} days in {watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }
}
