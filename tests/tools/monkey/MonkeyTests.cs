/*
 * Starts the Tamsel.Monkey program as a child process and judges it by its exit code and printed
 * text: 0 without faults, 1 when a replayed trail ends in one. Run does the starting and collects
 * the output; trails and fault files go into a scratch folder that is deleted after each test.
 */
using System.Diagnostics;

namespace Tamsel.Tests;

/// <summary>The random player, run as its own process, as it is run by hand.</summary>
public sealed class MonkeyTests : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("tamsel-monkey-test-");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void Random_players_from_a_first_start_and_from_games_well_in_meet_no_fault()
    {
        var (code, output) = Run("--seeds", "3", "--actions", "1200", "--workers", "3", "--faults", _scratch.FullName);

        // The output serves as the failure message, so a fault found at random can be read in the
        // test report.
        Assert.True(code == 0, output);
        Assert.Contains("no faults", output);
        Assert.All(["New", "Middle", "Late"], beginning => Assert.Contains($" {beginning} ", output));
    }

    [Fact]
    public void A_trail_plays_again_to_the_same_fault()
    {
        var trail = Path.Combine(_scratch.FullName, "seed-1.trail");
        // The heading gives the seed, the beginning and the start time and is not counted, which
        // makes "away" action 3.
        File.WriteAllLines(trail, ["# seed 1, New, from 2026-03-02T09:00:00Z", "wait 1", "back", "away 999999999999"]);

        var (code, output) = Run("--replay", trail);

        Assert.Equal(1, code);
        Assert.Contains("after action 3 (away 999999999999)", output);
        Assert.Contains("It was refused", output);
    }

    [Fact]
    public void A_trail_played_again_is_a_dead_end_where_its_way_home_leads_nowhere()
    {
        // It wanders its while, then each step of its way home only waits on the first screen.
        var trail = Path.Combine(_scratch.FullName, "seed-1.trail");
        // The length comes from the player's own constants, so the trail still ends at the dead
        // end if those change.
        var steps = Enumerable.Repeat("wait 0.25", Monkey.Monkey.Wandering + (2 * Monkey.Monkey.WayHome));
        File.WriteAllLines(trail, ["# seed 1, New, from 2026-03-02T09:00:00Z", .. steps]);

        var (code, output) = Run("--replay", trail);

        Assert.Equal(1, code);
        Assert.Contains($"after action {steps.Count()} (wait 0.25)", output);
        Assert.Contains("There is no way back", output);
    }

    private static (int Code, string Output) Run(params string[] arguments)
    {
        // The dotnet command line names its own executable in this variable. Without it, the one
        // on the search path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Tamsel.Monkey.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var monkey = Process.Start(start)!;
        // Both streams are read while the process runs. If one were left until after the exit, its
        // pipe could fill up and the child would wait for ever.
        var complaints = monkey.StandardError.ReadToEndAsync();
        var output = monkey.StandardOutput.ReadToEndAsync();
        Assert.True(monkey.WaitForExit(TimeSpan.FromMinutes(3)), "The random player never finished.");
        return (monkey.ExitCode, $"{output.Result}\n{complaints.Result}");
    }
}
