/*
 * Checks which milestones reach the attribution and social services under different consents,
 * builds and settings. Tests set consent, content and HostChange before Start, since the service
 * is set up during the start, then raise milestones by watching adverts, moving the tutorial or
 * closing the game. Calls reads the outcome from the report file, while _log holds the game's own
 * log for the tests on what is logged.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class AttributionReportsTests : GameTest
{
    private readonly List<string> _log = [];

    /// <summary>
    /// Attached before a test calls Start, so that messages from the start itself are collected
    /// too.
    /// </summary>
    public AttributionReportsTests() => DiagnosticLog.OnEntry += entry => _log.Add(entry.Text);

    private string FilePath => Path.Combine(Folder, "Logs", "reports.jsonl");

    /// <summary>
    /// The start call has no name and is shown by its environment instead, as in "start
    /// production". Calls with neither are trimmed to the bare word.
    /// </summary>
    private List<string> Calls(string service) => File.Exists(FilePath)
        ? [.. File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!.AsObject())
            .Where(line => (string?)line["service"] == service)
            .Select(line => $"{line["call"]} {line["name"] ?? line["environment"]}".Trim())]
        : [];

    /// <summary>
    /// Watching a rewarded advert and closing the game are both reported once consent is given, so
    /// the silence here comes from the missing consent.
    /// </summary>
    [Fact]
    public void Without_consent_no_milestone_is_reported()
    {
        Start();
        WatchAdvert(AdsManager.PlacementAd);
        Stage.Close();

        Assert.Empty(Calls("attribution"));
        Assert.Empty(Calls("social"));
    }

    [Fact]
    public void Only_a_rewarded_advert_watched_to_the_end_and_the_close_are_reported()
    {
        AgeGateManager.AllowAdjust = true;
        Start();
        // The interstitial is watched to its end as well and must leave no line.
        WatchAdvert(AdsManager.InterstitialAd);
        WatchAdvert(AdsManager.PlacementAd);
        Stage.Close();

        Assert.Equal(
            ["start production", "event WatchRewardedAd", "event CloseApp"],
            Calls("attribution").Where(call => call != "event MainOnboardingCompleted"));
    }

    /// <summary>
    /// The chapter is cut to two steps, so step 0 is unfinished and step 1, the last, completes it.
    /// </summary>
    [Fact]
    public void The_opening_tutorial_is_reported_when_a_step_of_it_shows_it_finished()
    {
        const string Step = """{"name":"Step","allow":"Everything"}""";
        ReplaceContent(("tutorial/Main.json", $"[{Step},{Step}]"));
        AgeGateManager.AllowAdjust = true;
        Start();
        OnboardingService.MoveToStep(ChapterId.Main, 0);
        Assert.Equal(["start production"], Calls("attribution"));

        OnboardingService.MoveToStep(ChapterId.Main, 1);
        Assert.Equal(["start production", "event MainOnboardingCompleted"], Calls("attribution"));
    }

    [Fact]
    public void An_event_without_a_token_is_logged_as_an_error_and_not_reported()
    {
        var settings = JsonNode.Parse(Content.Text("BuildSettings.json"))!;
        // The token is removed before Start; the gap shows only at closing, when the event is
        // looked up and an error is logged.
        settings["attribution_event_tokens"]!.AsObject().Remove("CloseApp");
        ReplaceContent(("BuildSettings.json", settings.ToJsonString()));
        AgeGateManager.AllowAdjust = true;
        Start();
        Stage.Close();

        Assert.Equal(["start production"], Calls("attribution"));
        Assert.Contains(TakeErrors(), line => line.Contains("Can't find Adjust event info with id 'CloseApp'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Consent is checked for each event and not just at the start: neither the direct event nor
    /// the closing one is written.
    /// </summary>
    [Fact]
    public void Consent_withdrawn_during_the_run_stops_the_reports_at_once()
    {
        AgeGateManager.AllowAdjust = true;
        Start();
        AgeGateManager.AllowAdjust = false;
        App.AdjustManager.SendEvent(AdjustManager.AdjustEventId.WatchRewardedAd);
        Stage.Close();

        Assert.Equal(["start production"], Calls("attribution"));
    }

    /// <summary>
    /// The default host counts as a release build. The level is set to Trace so that little is held
    /// back, and the success line proves that logging works while no token value appears in it.
    /// </summary>
    [Fact]
    public void A_release_build_keeps_the_service_quiet_and_logs_no_token()
    {
        AgeGateManager.AllowAdjust = true;
        Start();
        Log.SetSeverity(Log.Severity.Trace);
        App.AdjustManager.SendEvent(AdjustManager.AdjustEventId.MainOnboardingCompleted);
        Step();

        Assert.DoesNotContain(_log, line => line.StartsWith("Attribution:", StringComparison.Ordinal));
        Assert.Contains(_log, line => line.EndsWith("Event success (MainOnboardingCompleted). Event written", StringComparison.Ordinal));
        Assert.DoesNotContain(_log, line => BuildSettings.Current.AttributionEventTokens.Values.Any(line.Contains));
        // Even the most talkative game level maps to Suppress in a release build.
        Assert.Equal(AttributionLogLevel.Suppress, AdjustManager.GetLogLevel(Log.Severity.Trace, out var suppress));
        Assert.True(suppress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_keeps_its_own_log_as_full_in_a_players_build_as_in_a_developers(bool isDevelopmentBuild)
    {
        HostChange = host => host with { IsDevelopmentBuild = isDevelopmentBuild };
        Start();

        Assert.Equal(Log.Severity.Debug, Log.SeverityLevel);
        Assert.Contains(_log, line => line.Contains("Event listeners assigned", StringComparison.Ordinal));
    }

    /// <summary>
    /// The level is passed in as an argument, so the mapping is tested without changing the game's
    /// own log. A development build also starts the service in its sandbox.
    /// </summary>
    [Theory]
    [InlineData(Log.Severity.Trace, AttributionLogLevel.Verbose, false)]
    [InlineData(Log.Severity.Debug, AttributionLogLevel.Debug, false)]
    [InlineData(Log.Severity.Error, AttributionLogLevel.Error, false)]
    [InlineData(Log.Severity.None, AttributionLogLevel.Suppress, true)]
    public void A_development_build_logs_the_service_as_much_as_the_game(
        Log.Severity severity, AttributionLogLevel level, bool suppress)
    {
        HostChange = host => host with { IsDevelopmentBuild = true };
        AgeGateManager.AllowAdjust = true;
        Start();

        Assert.Equal(level, AdjustManager.GetLogLevel(severity, out var allowSuppress));
        Assert.Equal(suppress, allowSuppress);
        Assert.Equal(["start sandbox"], Calls("attribution"));
    }

    /// <summary>
    /// The first return without consent leaves nothing. Once consent is given, the next return
    /// initializes the service before activating it, and the one after that only activates it and
    /// passes the link.
    /// </summary>
    [Fact]
    public void The_social_service_hears_of_every_opening_and_of_every_return_with_consent()
    {
        Start();
        GoAway(TimeSpan.FromMinutes(5));
        Step();
        Assert.Empty(Calls("social"));

        AgeGateManager.AllowFacebook = true;
        GoAway(TimeSpan.FromMinutes(5));
        Step();
        GoAway(TimeSpan.FromMinutes(5));

        Assert.Equal(["initialize", "activate", "incoming_link", "activate", "incoming_link"], Calls("social"));
    }

    /// <summary>
    /// No skip is tapped, so the advert runs to its end. The extra step gives the game a frame
    /// after the postcard closes.
    /// </summary>
    private static void WatchAdvert(string placement)
    {
        App.AdsManager.PlayVideo(placement);
        StepUntil(() => !Adverts.IsShowing);
        Step();
    }
}
