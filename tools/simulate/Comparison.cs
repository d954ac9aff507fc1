using System.Globalization;
using System.Text;

namespace Tamsel.Simulate;

/// <summary>
/// Players who buy only one kind of decoration, side by side: who each kind brings by day 14 that the others mostly
/// do not, which shows that what is placed changes who comes.
/// </summary>
internal static class Comparison
{
    private const int Day = 14;

    public static string Print(Options options)
    {
        ItemType[] kinds = [ItemType.Play, ItemType.Chill, ItemType.Admire];
        var metBy = kinds.ToDictionary(kind => kind, kind => Usual(Workers.PlayAll(options with { Only = kind })));
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Creatures that most players who buy only one kind of decoration have met by day {Day}:");
        foreach (var kind in kinds)
        {
            var others = kinds.Where(other => other != kind).SelectMany(other => metBy[other]).ToHashSet();
            var own = metBy[kind].Where(id => !others.Contains(id)).Order().ToList();
            text.AppendLine(CultureInfo.InvariantCulture, $"- {kind}: {metBy[kind].Count} met; only these players: {(own.Count == 0 ? "none" : string.Join(", ", own))}");
        }

        return text.ToString();
    }

    /// <summary>Those that at least half of the runs had met.</summary>
    private static HashSet<string> Usual(List<Run> runs) =>
    [
        .. runs.SelectMany(run => run.At(Day)?.Met ?? [])
            .GroupBy(id => id)
            .Where(group => group.Count() * 2 >= runs.Count)
            .Select(group => group.Key),
    ];
}
