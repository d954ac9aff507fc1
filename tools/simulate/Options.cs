using System.Globalization;

namespace Tamsel.Simulate;

/// <param name="Only">The one kind of decoration the players buy, or null for whatever suits.</param>
/// <param name="WorkerSeeds">For a child process, the seeds it plays.</param>
internal sealed record Options(
    int Seeds = 20,
    int First = 1,
    int Days = 365,
    ItemType? Only = null,
    bool Compare = false,
    IReadOnlyList<int>? WorkerSeeds = null,
    string? Scratch = null)
{
    /// <summary>
    /// Where each run keeps its saves, which are written as the game writes them. Memory is much quicker than a disk,
    /// so the shared-memory folder is used where the system has one.
    /// </summary>
    public string ScratchFolder => Scratch ?? (Directory.Exists(SharedMemory) ? SharedMemory : Path.GetTempPath());

    private const string SharedMemory = "/dev/shm";

    /// <summary>The arguments that make a child play those seeds as this run would.</summary>
    public IEnumerable<string> ForWorker(IEnumerable<int> seeds)
    {
        yield return "--worker";
        yield return string.Join(',', seeds);
        yield return "--days";
        yield return Days.ToString(CultureInfo.InvariantCulture);
        yield return "--data-dir";
        yield return ScratchFolder;
        if (Only is { } kind)
        {
            yield return "--only";
            yield return kind.ToString();
        }
    }

    public static bool TryParse(string[] args, out Options options, out string problem)
    {
        (options, problem) = (new Options(), "");
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--seeds" when int.TryParse(value, out var seeds) && seeds > 0:
                    options = options with { Seeds = seeds };
                    i++;
                    break;
                case "--first" when int.TryParse(value, out var first):
                    options = options with { First = first };
                    i++;
                    break;
                case "--days" when int.TryParse(value, out var days) && days > 0:
                    options = options with { Days = days };
                    i++;
                    break;
                case "--only" when Enum.TryParse<ItemType>(value, out var kind)
                    && kind is ItemType.Play or ItemType.Chill or ItemType.Admire:
                    options = options with { Only = kind };
                    i++;
                    break;
                case "--worker" when value?.Split(',').Select(Number).ToList() is { } list && !list.Contains(null):
                    options = options with { WorkerSeeds = [.. list.OfType<int>()] };
                    i++;
                    break;
                case "--data-dir" when value is not null:
                    options = options with { Scratch = value };
                    i++;
                    break;
                case "--compare":
                    options = options with { Compare = true };
                    break;
                default:
                    problem = $"\"{args[i]}\" is not understood here.";
                    return false;
            }
        }

        return true;
    }

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
