/*
 * Checks how a visit's steps relate to its phase, in memory and in the saved profile. Each step
 * stands for a level: Visited 1, Met 2, Claimed 3, PlayedWith 4. The phase is the highest one
 * reached, so setting a step raises it if needed and clearing one drops it below that step.
 */
namespace Tamsel.Tests;

public sealed class ScheduleRecordTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(4, "Claimed", true, 4)] // Marking an earlier step after a later one changes nothing.
    [InlineData(2, "Visited", true, 2)]
    [InlineData(0, "Met", true, 2)]
    [InlineData(4, "Met", false, 1)]
    [InlineData(1, "PlayedWith", false, 1)]
    public void A_visits_steps_rise_together(int phase, string step, bool reached, int expected)
    {
        var visit = new LookoutSchedule("MossElk", LookoutId.Town, default, default) { Phase = phase };

        // The step is set by name through reflection, on the base class. Clearing Met at phase 4
        // gives 1, which undoes the later steps as well.
        typeof(BaseCreatureSchedule).GetProperty(step)!.SetValue(visit, reached);

        Assert.Equal(expected, visit.Phase);
    }

    [Fact]
    public void The_saved_phase_has_the_last_word_over_the_saved_steps()
    {
        var now = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        var profile = new Profile(Profile.Slot)
        {
            CreatureSchedule =
            [
                new("Ombry", LocationId.TownSquare, 3, TimeManager.GetDateTime(100), Hour, GameType.Talk, 110)
                {
                    Phase = 3,
                },
            ],
            NextMission = new("InteractFuss001", TimeSpan.FromMinutes(95), now),
        };

        var text = FileManager.UserProfile.SerializeProfile(profile);
        // Lowers just the number and leaves Claimed and Met as true in the text, so the two
        // contradict each other when read back.
        var lowered = text.Replace("\"phase\":3", "\"phase\":1");
        var back = FileManager.UserProfile.DeserializeProfile(lowered, encrypted: false)!;

        Assert.Matches("\"Visited\":true,\"Met\":true,\"Claimed\":true,\"PlayedWith\":false,.*\"phase\":3", text);
        // A hundred units come out as 1900 minutes after the start of year 1, which is 19 minutes
        // a unit.
        Assert.Contains("\"time\":\"0001-01-02T07:40:00\"", text);
        Assert.Contains("\"appearance\":\"2026-03-02T09:00:00Z\"", text);
        Assert.DoesNotContain("Seen", text);
        var visit = back.CreatureSchedule[0];
        Assert.Equal((1, 3, GameType.Talk, 110), (visit.Phase, visit.SpotIndex, visit.Game, visit.RandomSeed));
        Assert.False(back.NextMission!.Seen);
    }
}
