/*
 * Seeds two visits that ended before the game opens, collects what they left through the
 * missed-visitors screen, then restarts to check that nothing is paid twice. The one theory runs
 * for both buttons, and its multiplier says how often the shown sum must be paid. The final checks
 * read the stored profile after the restart, so they cover what was kept and not just what was
 * shown.
 */
using System.Globalization;

namespace Tamsel.Tests;

/// <summary>A player who was out when the visitors came.</summary>
public sealed class MissedVisitJourneys : Journey
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void What_the_missed_visitors_left_is_collected_once_and_kept_and_the_puppy_s_mess_stays(
        bool readPostcard, int times)
    {
        StartAsRegular(
            profile =>
            {
                profile.Locations.Find(LocationId.TamselsOldHouse)!.Items.Add(new("LegalPaper", 0, Morning.AddDays(-1)));
                foreach (var (spot, creature) in new[] { "Puppy", OnboardingService.OmbryCreatureId }.Index())
                {
                    // Arriving four hours before Morning and staying one, both visitors have been
                    // gone three hours at the start.
                    profile.CreatureSchedule.Add(new CreatureSchedule(
                        creature, LocationId.TamselsOldHouse, spot, Morning.AddHours(-4), TimeSpan.FromHours(1), GameType.Fuss));
                }
            },
            "--now",
            $"{Morning:O}");
        var before = Acorns();

        EnterTheMap();
        Until("screen", nameof(MissedCreaturesState));
        Assert.Contains("PUPPY", Seen.Words);
        // The sum is read as the word right after COLLECT, so it depends on the order of the words
        // on screen.
        var shown = int.Parse(Seen.Words[Array.IndexOf(Seen.Words, "COLLECT") + 1], CultureInfo.InvariantCulture);
        Assert.True(shown > 0);
        Wait(1); // While it pops up.
        Tap(readPostcard ? "Double It" : "Collect");
        Until("screen", nameof(MapState));

        Restart(later: TimeSpan.FromMinutes(5));
        EnterTheMap();
        Until("screen", nameof(MapState));
        Wait(2);
        Assert.Equal(nameof(MapState), Seen.Screen);

        var profile = Profile!;
        // With 30 shown, Collect must add 30 and Double It 60; a second payout after the restart
        // would break the equality.
        Assert.Equal(before + times * shown, Acorns());
        Assert.Empty(profile["creatures"]!.AsArray());
        var paper = profile["locations"]!.AsArray()
            .Single(place => $"{place!["location"]}" == nameof(LocationId.TamselsOldHouse))!["items"]!.AsArray().Single()!;
        Assert.True((bool)paper["destroyed"]!);
    }

    private int Acorns() => (int)Profile!["currency"]!["values"]![0]!;
}
