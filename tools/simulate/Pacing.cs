/*
 * Turns the finished runs into a Markdown table that sets simulated progress beside fixed targets.
 * Print gathers one number per run for each row, and its local function Row sorts them, picks
 * three ranks through Percentile and formats them with Show. Rows go straight into one shared
 * StringBuilder, so the order of the calls is the order of the table.
 */
using System.Globalization;
using System.Text;

namespace Tamsel.Simulate;

/// <summary>The pacing table: each row's median over the runs, with its 10th and 90th percentiles.</summary>
internal static class Pacing
{
    /// <summary>
    /// Needs at least one run, since Max throws on an empty list, and at least one recorded day in
    /// each, since Last reads the final entry.
    /// </summary>
    public static string Print(IReadOnlyList<Run> runs)
    {
        var creatures = runs.Max(run => run.Creatures);
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{runs.Count} players, median (10th - 90th percentile)");
        text.AppendLine("| by | row | target | median (p10 - p90) |");
        text.AppendLine("|---|---|---|---|");
        Row("15 minutes", "minutes to finish the tutorial", "15 at most", runs.Select(run => run.TutorialMinutes));
        Row("15 minutes", "creatures met", "2", runs.Select(run => (double)run.MetAfterTutorial));
        Row("day 3", "level", "5", At(3, snapshot => snapshot.Level));
        Row("day 3", "locations", "2", At(3, snapshot => snapshot.Locations));
        Row("day 14", "level", "about 20", At(14, snapshot => snapshot.Level));
        Row("day 14", "creatures met", "about 25", At(14, snapshot => snapshot.Met.Count));
        Row("day 45", "level", "about 35", At(45, snapshot => snapshot.Level));
        Row("day 45", "locations", "8", At(45, snapshot => snapshot.Locations));
        Row("day 45", "lookouts", "1 or more", At(45, snapshot => snapshot.Lookouts));
        var last = runs.Max(run => run.Days.Count);
        // A run that never met them all counts as infinity, so it sorts last: of 20 runs, 11 such
        // make the median "never".
        Row("a year", "day every creature was met", $"by day {last}", runs.Select(run => (double)(run.DayAllMet ?? double.PositiveInfinity)));
        Row($"day {last}", $"creatures met, of {creatures}", $"{creatures}", runs.Select(run => (double)run.Last.Met.Count));
        Row("every return", "share that finds a visitor", "0.9", runs.Select(run => run.VisitorShare));
        // Strictly more than half: of 20 runs, an id must be unmet in 11, and 10 is not enough.
        var unmet = runs.SelectMany(run => run.Unmet).GroupBy(id => id).Where(group => group.Count() * 2 > runs.Count);
        text.AppendLine(CultureInfo.InvariantCulture, $"Not met by day {last} in most runs: {string.Join(", ", unmet.Select(group => group.Key).Order().DefaultIfEmpty("none"))}");
        return text.ToString();

        // Runs shorter than the day give null, which OfType drops.
        IEnumerable<double> At(int day, Func<Run.Snapshot, int> value) =>
            runs.Select(run => run.At(day)).OfType<Run.Snapshot>().Select(snapshot => (double)value(snapshot));

        void Row(string by, string row, string target, IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            // Happens when no run reached the row's day, as with 10-day runs for day 14;
            // Percentile could not index an empty array.
            if (sorted.Length == 0)
            {
                return;
            }

            // With 20 values the ranks are the 10th, 2nd and 18th smallest.
            text.AppendLine(CultureInfo.InvariantCulture,
                $"| {by} | {row} | {target} | {Show(Percentile(sorted, 0.5))} ({Show(Percentile(sorted, 0.1))} - {Show(Percentile(sorted, 0.9))}) |");
        }
    }

    /// <summary>By the nearest rank, so that every figure is one that a run really reached.</summary>
    public static double Percentile(double[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>
    /// Infinity is tested first because it equals its own floor; 15 shows as "15" and 0.9 as
    /// "0.90".
    /// </summary>
    private static string Show(double value) => double.IsPositiveInfinity(value) ? "never"
        : value == Math.Floor(value) ? value.ToString("0", CultureInfo.InvariantCulture)
        : value.ToString("0.00", CultureInfo.InvariantCulture);
}
