/*
 * Plays a bell visit up to the bonus present and checks which advert earns it, that it is paid
 * once, and what leaving early does. The constructor runs before each test case: it enters the
 * close-up, rings the bell until the present is on offer and steps until the box accepts taps. The
 * tests then act through the view, the state or the back key and compare balances and sound
 * levels.
 */
using Tamsel.PlayArea;

namespace Tamsel.Tests;

public sealed class BonusRewardBoxTests : PlayAreaTest
{
    public BonusRewardBoxTests()
    {
        AddVisit();
        EnterPlayArea();
        PlayBellUntil<BonusRewardBoxState>();
        StepUntil(() => Box.AcceptsTaps);
    }

    /// <summary>
    /// The cast throws once another state is current, so tests read what they need from the box
    /// before it is left.
    /// </summary>
    private static BonusRewardBoxState Box => (BonusRewardBoxState)Current!;

    private static int Acorns => Balance(CurrencyType.Acorn);

    private static float WorldLevel => App.AudioManager.GetParameter(AudioManager.Parameter.World).Group.Level;

    private static float WorldAllowed => App.AudioManager.GetParameter(AudioManager.Parameter.World).MaxLevel;

    /// <summary>
    /// Plays an advert past the box, straight from the manager, which shows whether the box listens
    /// to it.
    /// </summary>
    private static void WatchAdvert(string placement = AdsManager.PlacementAd)
    {
        App.AdsManager.PlayVideo(placement);
        StepUntil(() => !Adverts.IsShowing);
        Step();
    }

    [Fact]
    public void The_hour_until_the_next_present_starts_when_it_is_offered()
    {
        Assert.Equal(Time.UtcNow, Profile.Stats.LastBonusPresent, TimeSpan.FromSeconds(5));
        Assert.False(ProfileTools.CanSeeBonusPresent(Profile, TimeSpan.FromHours(1)));
    }

    [Fact]
    public void A_watched_advert_and_a_click_open_the_present_which_pays_once()
    {
        var acorns = Acorns;
        var bonus = Box.Reward;
        Tap(Scenes.Find<RewardBoxView>()!.WatchAdButton);
        Assert.True(Page.WatchedAd);
        StepUntil(() => !Adverts.IsShowing);
        Step();

        Controller.HandleClick(Centre);
        StepUntil(() => Current is RewardClaimedState);
        Assert.Equal(acorns + bonus.Amount, Acorns);

        Leave();
        // Leaving also pays an earned present, so a second payment would show up only here.
        Assert.Equal(acorns + bonus.Amount, Acorns);
    }

    [Fact]
    public void A_present_earned_by_its_advert_is_paid_when_the_player_leaves_before_opening_it()
    {
        var acorns = Acorns;
        var bonus = Box.Reward;
        Box.WatchAd();
        StepUntil(() => !Adverts.IsShowing);

        PressBack();
        StepUntil(() => CurrentState == Location);

        Assert.Equal(acorns + bonus.Amount, Acorns);
    }

    [Fact]
    public void Leaving_while_the_present_waits_brings_the_world_back_and_no_later_advert_reaches_it()
    {
        StepSeconds(1);
        Assert.Equal(Mixer.Silence, WorldLevel);
        var (acorns, box) = (Acorns, Box);

        PressBack();
        StepUntil(() => CurrentState == Location);
        StepSeconds(1);
        WatchAdvert();

        Assert.Equal(WorldAllowed, WorldLevel);
        Assert.False(box.HearsAdverts);
        Assert.Equal(acorns, Acorns);
    }

    /// <summary>
    /// With the count at 4, leaving after a watched advert only raises it to 5. Leaving without one
    /// shows the interstitial and puts the count back to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 5, false)]
    [InlineData(false, 0, true)]
    public void Leaving_after_its_advert_counts_the_exit_but_shows_no_other(bool watch, int exits, bool interstitial)
    {
        AdsManager.LeavePlayAreaCount = 4;
        if (watch)
        {
            Box.WatchAd();
            StepUntil(() => !Adverts.IsShowing);
        }

        PressBack();

        Assert.Equal((exits, interstitial), (AdsManager.LeavePlayAreaCount, Adverts.IsShowing));
    }

    [Fact]
    public void Only_a_rewarded_advert_earns_the_present_and_skipping_pays_nothing()
    {
        var acorns = Acorns;
        WatchAdvert(AdsManager.InterstitialAd);
        // The offer is still open, so the interstitial has earned nothing.
        Assert.True(Scenes.Find<RewardBoxView>()!.AdsUI.Active);

        Tap(Scenes.Find<RewardBoxView>()!.SkipAdButton);
        StepUntil(() => Current is RewardClaimedState);
        Leave();

        Assert.Equal(acorns, Acorns);
        Assert.Equal(WorldAllowed, WorldLevel);
    }
}
