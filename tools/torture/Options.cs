/*
 * Turns the command line into one record of settings: a command word first, then pairs of name and
 * value, each laid over the defaults, so a repeated name keeps its last value.
 */
using System.Globalization;

namespace Tamsel.Torture;

/// <param name="Command">"kill", "damage" or "disk".</param>
/// <param name="First">The first run's number, which seeds its randomness.</param>
internal sealed record Options(string Command, int Runs = 20, int First = 1, int Parallel = 4, string? Scratch = null)
{
    /// <summary>Where the folders are made. Those of a run that came through are deleted; the others stay to be seen.</summary>
    public string Work => Scratch ?? Path.Combine(Path.GetTempPath(), "tamsel-torture");

    public static bool TryParse(string[] args, out Options options, out string problem)
    {
        (options, problem) = (new Options(""), "");
        if (args is not ["kill" or "damage" or "disk", ..])
        {
            problem = "Say which: kill, damage or disk.";
            return false;
        }

        options = options with { Command = args[0] };
        for (var i = 1; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            // Only plain digits parse, so a sign, a space, a missing value or an overflow such as
            // 3000000000 becomes 0, which the guards below refuse just like a typed 0.
            var number = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            switch (args[i])
            {
                case "--runs" when number > 0:
                    options = options with { Runs = number };
                    break;
                case "--first" when number > 0:
                    options = options with { First = number };
                    break;
                case "--parallel" when number > 0:
                    options = options with { Parallel = number };
                    break;
                case "--work" when value is not null:
                    options = options with { Scratch = Path.GetFullPath(value) };
                    break;
                // A known name whose guard failed lands here too: "--runs 0" is answered with
                // "What is --runs 0?".
                default:
                    problem = $"What is {args[i]} {value}?";
                    return false;
            }

            // Skips the value just used; the loop's own increment then reaches the next name.
            i++;
        }

        return true;
    }
}
