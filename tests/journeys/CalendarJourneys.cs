using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A player who comes back each day for the present, and one day does not.</summary>
public sealed class CalendarJourneys : Journey
{
    // A Monday.
    [Fact]
    public void The_streak_pays_each_day_once_and_starts_again_after_a_missed_day()
    {
        StartAsRegular(options: ["--now", $"{Morning:O}"]);
        EnterTheWilderness();
        var acorns = Acorns();

        // Day 1, with the postcard read for the bonus.
        OpenCalendar();
        Assert.Contains("TODAY", Seen.Words);
        Assert.Contains("GLIDING DAY", Seen.Words);
        Tap("Claim");
        OpenThePresent();
        OfferOfTheBonus();
        Tap("Watch");
        Wait(7);
        OpenThePresent();
        BackAtTheCalendar();
        Assert.Equal(acorns += 30 + 15, Acorns());
        Assert.Equal(2, DueDay());
        Assert.False(Seen["Claim"].Enabled);

        // Day 2, without the postcard.
        Back();
        Until("screen", nameof(MapState));
        GoAway(TimeSpan.FromDays(1));
        OpenCalendar();
        Assert.Contains("MOTH POST", Seen.Words);
        Assert.DoesNotContain("GLIDING DAY", Seen.Words);
        Tap("Claim");
        OpenThePresent();
        OfferOfTheBonus();
        Tap("Skip");
        BackAtTheCalendar();
        Assert.Equal(acorns += 40, Acorns());
        Assert.Equal(3, DueDay());

        // A day missed: day 1 again, and a power cut the moment it is paid finds it paid once and claimed, on disk too.
        Back();
        Until("screen", nameof(MapState));
        GoAway(TimeSpan.FromDays(2));
        OpenCalendar();
        Tap("Claim");
        OpenThePresent();
        acorns += 30;
        for (var waited = 0; Acorns() != acorns; waited++)
        {
            Assert.True(waited < 40, "The present never paid.");
            Wait(0.1);
        }

        Wait(0.2);
        Kill();
        var saved = StoredProfile();
        Assert.Equal((acorns, 2), ((int)saved["currency"]!["values"]![0]!, (int)saved["daily_reward"]!["day"]!));
        Restart(later: TimeSpan.FromMinutes(5));
        EnterTheWilderness();

        Assert.Equal(acorns, Acorns());
        Assert.Equal(2, DueDay());
        OpenCalendar();
        Assert.False(Seen["Claim"].Enabled);
        Assert.Contains(Seen.Words, word => word.StartsWith("NEXT PRESENT IN", StringComparison.Ordinal));
    }

    // The footer takes no click while its buttons come back.
    private void OpenCalendar()
    {
        Until("target", "Calendar");
        Wait(1);
        Tap("Calendar");
        Until("screen", nameof(CreatureCalendarState));
        Wait(1); // While it slides up.
    }

    private void BackAtTheCalendar()
    {
        Until("screen", nameof(CreatureCalendarState));
        Until("busy", "false");
        Wait(1);
    }

    // The box is there once the iris has opened again.
    private void OpenThePresent()
    {
        Until("screen", nameof(DailyRewardState));
        Until("busy", "false");
        Wait(1);
        Tap(540, 1100);
    }

    // The second present comes behind an iris of its own.
    private void OfferOfTheBonus()
    {
        Until("target", "Watch");
        Until("busy", "false");
        Wait(0.5);
    }

    private void EnterTheWilderness()
    {
        EnterTheMap();
        Until("screen", nameof(MapState));
        Wait(2);
    }

    private JsonNode LastClaim => Profile!["daily_reward"]!;

    private int DueDay() => (int)LastClaim["day"]!;

    private int Acorns() => (int)Profile!["currency"]!["values"]![0]!;
}
