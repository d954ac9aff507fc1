/*
 * Plays adverts through AdsManager and checks the answers, the music, the exit counter and the
 * availability reports. The adverts are postcards that run in stepped time, so a test starts one
 * and then steps until Adverts.IsShowing turns false. Handlers are attached after Start and write
 * what they hear as text into one shared list, which lets a single comparison check content and
 * order together.
 */
namespace Tamsel.Tests;

public sealed class AdsManagerTests : GameTest
{
    /// <summary>
    /// Filled by both Heard and Reported, so a test that attaches both can prove with one empty
    /// list that neither was called.
    /// </summary>
    private readonly List<string> _heard = [];

    private static AdsManager Ads => App.AdsManager;

    [Fact]
    public void A_placement_that_is_not_ready_answers_before_play_returns_and_the_music_comes_back()
    {
        StartWithMusic();
        Ads.OnAdEvent += Heard;
        Ads.PlayVideo(AdsManager.PlacementAd);
        Assert.True(Adverts.IsShowing);

        // The first postcard is still showing, so this one is refused. No step is run before the
        // assertions, which proves that the answer comes inside the call.
        Ads.PlayVideo(AdsManager.InterstitialAd);
        Assert.Equal(["AdFailedToShow interstitialAd"], _heard);
        Assert.Equal(["[ Error ] Ads Service: Ad failed to show"], TakeErrors());
        Assert.True(MusicIsPlaying()); // Resumed by the refusal, though the postcard is still up.

        StepUntil(() => !Adverts.IsShowing);
        // The refusal did not end the first advert, which still reports its own finish.
        Assert.Equal(["AdFailedToShow interstitialAd", "AdFinished rewardedVideo"], _heard);
        Ads.OnAdEvent -= Heard;
    }

    [Fact]
    public void A_postcard_stops_the_music_until_it_is_skipped_and_then_answers_skipped()
    {
        StartWithMusic();
        Ads.OnAdEvent += Heard;

        Ads.PlayVideo(AdsManager.PlacementAd);
        Assert.False(MusicIsPlaying());
        // The postcard gets one step before its Skip label is looked up, and the tap gets another
        // before the answer is checked.
        Step();
        Tap(Scenes.FindAll<Label>().Single(label => label.Text == "Skip"));
        Step();

        Assert.Equal(["AdSkipped rewardedVideo"], _heard);
        Assert.True(MusicIsPlaying());
        Ads.OnAdEvent -= Heard;
    }

    [Theory]
    [InlineData(AdvertEvent.AdFinished, AdsManager.PlacementAd, true)]
    [InlineData(AdvertEvent.AdFinished, AdsManager.InterstitialAd, false)]
    [InlineData(AdvertEvent.AdSkipped, AdsManager.PlacementAd, false)]
    [InlineData(AdvertEvent.AdFailed, AdsManager.PlacementAd, false)]
    [InlineData(AdvertEvent.AdFailedToShow, AdsManager.PlacementAd, false)]
    public void Only_a_rewarded_advert_watched_to_its_end_earns_a_prize(AdvertEvent evt, string placement, bool earns) =>
        Assert.Equal(earns, AdsManager.GrantsPrize(evt, placement));

    /// <summary>
    /// Four exits only count. The fifth would show the interstitial but is barred by allowAd, so
    /// the count stays at 5 and the advert remains due.
    /// </summary>
    [Fact]
    public void Every_fifth_exit_shows_the_interstitial_unless_a_rewarded_advert_was_watched_or_none_is_ready()
    {
        Start();
        for (var exit = 1; exit <= 4; exit++)
        {
            Ads.IncrementInterstitialAdCounter(allowAd: true);
        }

        Assert.Equal((4, false), (AdsManager.LeavePlayAreaCount, Adverts.IsShowing));

        Ads.IncrementInterstitialAdCounter(allowAd: false);
        Assert.Equal((5, false), (AdsManager.LeavePlayAreaCount, Adverts.IsShowing));

        Ads.PlayVideo(AdsManager.PlacementAd); // While one postcard is up, no other is ready.
        Ads.IncrementInterstitialAdCounter(allowAd: true);
        // With no advert ready the count is held at 5 and does not climb to 6, so the next allowed
        // exit can show it.
        Assert.Equal((5, 0), (AdsManager.LeavePlayAreaCount, AdsManager.InterstitialAdCount));
        StepUntil(() => !Adverts.IsShowing);

        Ads.OnAdEvent += Heard;
        Ads.IncrementInterstitialAdCounter(allowAd: true);
        // A shown interstitial resets the exit count to 0 and adds 1 to the number shown.
        Assert.Equal((0, 1, true), (AdsManager.LeavePlayAreaCount, AdsManager.InterstitialAdCount, Adverts.IsShowing));
        StepUntil(() => !Adverts.IsShowing);
        Assert.Equal(["AdFinished interstitialAd"], _heard);
        Ads.OnAdEvent -= Heard;

        // Both counters are looked up in the settings after a restart, which proves that they were
        // stored.
        Start();
        Assert.Equal((0, 1), (Settings.GetInt("interstitialAd"), Settings.GetInt("InterstitialAdCount")));
    }

    /// <summary>
    /// Six seconds hold two rounds of reports, and the second repeats the first although nothing
    /// changed. While a postcard is up, both placements report False.
    /// </summary>
    [Fact]
    public void Both_placements_are_reported_every_three_seconds_rewarded_first_changed_or_not()
    {
        Start();
        Ads.OnAdAvailabilityChanged += Reported;
        StepSeconds(6);
        Assert.Equal(["rewardedVideo True", "interstitialAd True", "rewardedVideo True", "interstitialAd True"], _heard);

        _heard.Clear();
        Ads.PlayVideo(AdsManager.PlacementAd);
        StepSeconds(3);
        Assert.Equal(["rewardedVideo False", "interstitialAd False"], _heard);
        Ads.OnAdAvailabilityChanged -= Reported;
    }

    [Fact]
    public void Without_a_game_id_adverts_are_unsupported_which_is_said_once_and_nothing_is_polled()
    {
        var shipped = File.ReadAllText(Path.Combine(Stage.Host.ContentFolder, "BuildSettings.json"));
        // The content has to be replaced before Start, which is when the game takes up its build
        // settings.
        ReplaceContent(("BuildSettings.json", shipped.Replace("\"tamsel-postcards\"", "\"\"", StringComparison.Ordinal)));
        Start();
        Ads.OnAdAvailabilityChanged += Reported;
        Ads.OnAdEvent += Heard;
        // Four seconds go past the three-second mark at which a report would be due, so an empty
        // list means that polling never began.
        StepSeconds(4);

        Assert.Equal(["[ Error ] Ads Manager: Ads not supported"], TakeErrors());
        Assert.Empty(_heard);
        // An unsupported service still answers each request with a failure, so a caller waiting
        // for the event is not left hanging.
        Ads.PlayVideo(AdsManager.PlacementAd);
        Assert.Equal(["AdFailedToShow rewardedVideo"], _heard);
        Assert.Equal(["[ Error ] Ads Service: Ad failed to show"], TakeErrors());
        Ads.OnAdAvailabilityChanged -= Reported;
        Ads.OnAdEvent -= Heard;
    }

    private void StartWithMusic()
    {
        Start();
        App.AudioManager.PlayTrack(MusicTrack.MainTheme);
        // Waits for the sound to be really playing; otherwise a later check that the music stopped
        // could pass without it ever having started.
        StepUntil(MusicIsPlaying);
    }

    /// <summary>
    /// The music is recognised as the one looping source below the audio manager; a second looping
    /// source there would make Single throw.
    /// </summary>
    private static bool MusicIsPlaying() =>
        App.AudioManager.Owner.FindAllBelow<SoundSource>().Single(source => source.Loops).IsPlaying;

    private void Heard(AdvertEvent evt, string placementId) => _heard.Add($"{evt} {placementId}");

    private void Reported(string type, bool isConnected) => _heard.Add($"{type} {isConnected}");
}
