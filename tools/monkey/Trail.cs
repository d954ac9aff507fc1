using System.Globalization;
using System.Text.RegularExpressions;

namespace Tamsel.Monkey;

/// <summary>
/// The commands that a run gave, in order, with what it started from: enough to play it again exactly. Each line is a
/// command of the playtest driver, or "restart MINUTES", which quits and starts the game again that much later.
/// </summary>
internal sealed partial record Trail(int Seed, Beginning Beginning, DateTimeOffset Start, List<string> Commands)
{
    public const string Restart = "restart";

    /// <summary>Each seed starts at a time of its own, so that the runs between them see every hour of the day.</summary>
    public static Trail Fresh(int seed) =>
        new(seed, Beginnings.For(seed), new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero).AddHours(seed * 37L % 8760), []);

    public static Trail Read(string path)
    {
        var lines = File.ReadAllLines(path);
        var header = Header().Match(lines.FirstOrDefault() ?? "");
        if (!header.Success)
        {
            throw new InvalidDataException($"\"{path}\" does not start with a line such as \"{Describe(Fresh(1))}\".");
        }

        return new Trail(
            int.Parse(header.Groups[1].Value, CultureInfo.InvariantCulture),
            Enum.Parse<Beginning>(header.Groups[2].Value),
            DateTimeOffset.Parse(header.Groups[3].Value, CultureInfo.InvariantCulture),
            [.. lines.Skip(1).Where(line => line.Length > 0 && !line.StartsWith('#'))]);
    }

    public void Write(string path, Fault fault)
    {
        File.WriteAllLines(path, [Describe(this), $"# {fault}", .. Commands]);
    }

    private static string Describe(Trail trail) =>
        string.Create(CultureInfo.InvariantCulture, $"# seed {trail.Seed}, {trail.Beginning}, from {trail.Start:O}");

    [GeneratedRegex(@"^# seed (-?\d+), (\w+), from (\S+)$")]
    private static partial Regex Header();
}

/// <summary>What went wrong, after which of the trail's commands (counted from 1).</summary>
internal sealed record Fault(int Action, string Command, string Text)
{
    public override string ToString() => $"after action {Action} ({Command}): {Text}";
}
