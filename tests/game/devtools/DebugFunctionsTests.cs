/*
 * Checks that stored overrides take effect only when the host reports a development build, and how
 * they are converted when stored and read. The settings file and the host change must both be in
 * place before Start.
 */
namespace Tamsel.Tests;

/// <summary>The developers' overrides, which a settings file copied into a player's game must not wake.</summary>
public sealed class DebugFunctionsTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stored_overrides_count_only_in_a_development_build(bool isDevelopmentBuild)
    {
        // Both builds get the same file. It holds the age answer too, so that Start is not held up
        // at that question.
        File.WriteAllText(
            Path.Combine(Folder, "Settings.json"),
            """{ "AgeGate_HaveInformation": 1, "DEBUG_IGNOREEXPIREDSTUFF": 1, "DEBUG_TIMESKIPVALUE": 90 }""");
        HostChange = host => host with { IsDevelopmentBuild = isDevelopmentBuild };
        Start();

        var skip = isDevelopmentBuild ? TimeSpan.FromMinutes(90) : TimeSpan.Zero;
        Assert.Equal(isDevelopmentBuild, DebugFunctions.IgnoreExpiredPerishables);
        Assert.Equal(Time.UtcNow + skip, TimeManager.Now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Overrides_are_kept_in_the_form_that_they_are_stored_in()
    {
        Start();
        // What is read when no override is stored.
        Assert.Equal(-1, (int)DebugFunctions.GameTypeOverride);

        DebugFunctions.TimeSkipValue = TimeSpan.FromMinutes(61.9);
        DebugFunctions.SetGameTypeOverride(GameType.Fuss);
        DebugFunctions.SetCreatureScheduleOverride("Ombry");
        DebugFunctions.SetCreatureScheduleOverride("");

        // Whole minutes are stored, cut off and not rounded: 61.9 becomes 61, where rounding would
        // give 62.
        Assert.Equal(61, Settings.GetInt(DebugFunctions.TimeSkipValueKey));
        Assert.Equal(GameType.Fuss, DebugFunctions.GameTypeOverride);
        Assert.Null(DebugFunctions.CreatureScheduleOverride);
    }
}
