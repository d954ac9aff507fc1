using System.Globalization;

namespace Tamsel.Monkey;

/// <param name="Actions">In all, shared evenly among the seeds.</param>
/// <param name="Faults">Where the trail of each fault is written.</param>
/// <param name="WorkerSeeds">For a child process, the seeds it plays.</param>
internal sealed record Options(
    int Seeds = 50,
    int First = 1,
    int Actions = 200_000,
    int Workers = 0,
    string Faults = "monkey-faults",
    string? Replay = null,
    IReadOnlyList<int>? WorkerSeeds = null)
{
    public const string Usage =
        "usage: monkey [--seeds N] [--first SEED] [--actions N] [--workers N] [--faults DIR] | --replay TRAIL";

    public int ActionsPerSeed => Math.Max(1, Actions / Seeds);

    /// <summary>Half the cores: the game draws every frame, and the machine has other work.</summary>
    public int WorkerCount => Math.Clamp(Workers > 0 ? Workers : Environment.ProcessorCount / 2, 1, Seeds);

    /// <summary>The arguments that make a child play those seeds as this run would.</summary>
    public IEnumerable<string> ForWorker(IEnumerable<int> seeds) =>
    [
        "--worker", string.Join(',', seeds), "--seeds", Text(Seeds), "--actions", Text(Actions), "--faults", Faults,
    ];

    public static bool TryParse(string[] args, out Options options, out string problem)
    {
        (options, problem) = (new Options(), "");
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            var number = int.TryParse(value, CultureInfo.InvariantCulture, out var given) ? given : (int?)null;
            options = (args[i], number, value) switch
            {
                ("--seeds", > 0, _) => options with { Seeds = given },
                ("--first", not null, _) => options with { First = given },
                ("--actions", > 0, _) => options with { Actions = given },
                ("--workers", > 0, _) => options with { Workers = given },
                ("--faults", _, { Length: > 0 }) => options with { Faults = value },
                ("--replay", _, { Length: > 0 }) => options with { Replay = value },
                ("--worker", _, not null) when value.Split(',').All(seed => int.TryParse(seed, out _)) =>
                    options with { WorkerSeeds = [.. value.Split(',').Select(int.Parse)] },
                _ => null!,
            };
            if (options is null)
            {
                (options, problem) = (new Options(), $"\"{args[i]}\" is not understood here.");
                return false;
            }

            i++;
        }

        return true;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
