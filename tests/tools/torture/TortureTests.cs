/*
 * Runs the torture tool's commands briefly in a temporary folder, and separately feeds its damage
 * check a hand-made folder to prove that it does report faults.
 */
using Tamsel.Torture;

namespace Tamsel.Tests;

/// <summary>Short runs of what the torture tool does at length: each must come through without a fault.</summary>
public sealed class TortureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own folder, which Dispose removes
    /// with all that the run left.
    /// </summary>
    private readonly DirectoryInfo _work = Directory.CreateTempSubdirectory("tamsel-torture-");

    public void Dispose() => _work.Delete(recursive: true);

    [Theory]
    [InlineData("kill", 6)]
    [InlineData("damage", 24)]
    [InlineData("disk", 1)]
    public void The_game_comes_through(string command, int runs)
    {
        var output = new StringWriter();

        var faults = Program.Run(new Options(command, Runs: runs, Scratch: _work.FullName), output);

        // The tool's output serves as the failure message, so a failed run tells what it found.
        Assert.True(faults.Count == 0, output.ToString());
    }

    /// <summary>
    /// The steps build on one folder: each adds a file and leaves the earlier ones in place, so
    /// their order matters.
    /// </summary>
    [Fact]
    public void A_lost_file_or_one_made_elsewhere_is_a_fault()
    {
        var box = _work.CreateSubdirectory("box");
        var data = box.CreateSubdirectory("home/game/data").FullName;
        byte[] damaged = [0, 1, 2];
        File.WriteAllBytes(Path.Combine(data, "Settings.json"), [.. "{}"u8]);

        Assert.Equal("lost the damaged file", DamageRun.Check(box.FullName, data, "Settings.json", damaged, seedXp: null));

        // A copy with the same bytes under the .damaged-1 name is enough to count the file as
        // kept.
        File.WriteAllBytes(Path.Combine(data, "Settings.json.damaged-1"), damaged);
        Assert.Null(DamageRun.Check(box.FullName, data, "Settings.json", damaged, seedXp: null));

        File.WriteAllBytes(Path.Combine(data, "Photo0_x_1.png"), []);
        Assert.Equal("made Photo0_x_1.png in its folder", DamageRun.Check(box.FullName, data, "Settings.json", damaged, null));

        File.WriteAllBytes(Path.Combine(box.FullName, "home", "escaped"), []);
        // The stray photo is still there, yet the file outside the data folder is the one
        // reported, so that finding comes first.
        Assert.StartsWith("made home", DamageRun.Check(box.FullName, data, "Settings.json", damaged, null));
    }
}
