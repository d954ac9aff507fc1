namespace Tamsel;

/// <summary>Shows the adverts, which are postcards. It pays nothing: whoever offered a prize for watching does.</summary>
public sealed class AdsManager : Component
{
    /// <summary>The placement behind every offer of a prize.</summary>
    public const string PlacementAd = "rewardedVideo";

    /// <summary>The placement that now and then follows a play area.</summary>
    public const string InterstitialAd = "interstitialAd";

    private const string Tag = "Ads Manager";
    private const string ServiceTag = "Ads Service";
    private const float AdCheckInterval = 3;
    private const int ExitsPerInterstitial = 5;

    // The answers of the latest poll, as passed to its listeners.
    private static bool _isPlacementAdAvailable;
    private static bool _isInterstitialAdAvailable;

    public delegate void AdEvent(AdvertEvent evt, string placementId);

    public delegate void AdAvailabilityChanged(string type, bool isConnected);

    /// <summary>Once for each <see cref="PlayVideo"/>, whichever the placement.</summary>
    public event AdEvent? OnAdEvent;

    /// <summary>For both placements at every poll, changed or not.</summary>
    public event AdAvailabilityChanged? OnAdAvailabilityChanged;

    /// <summary>The exits from play areas that count towards the next interstitial.</summary>
    public static int LeavePlayAreaCount
    {
        get => Settings.GetInt(InterstitialAd);
        set => Settings.Set(InterstitialAd, value);
    }

    public static int InterstitialAdCount
    {
        get => Settings.GetInt(nameof(InterstitialAdCount));
        set => Settings.Set(nameof(InterstitialAdCount), value);
    }

    /// <summary>The identifier that the advertising service issued for this game; adverts are off without one.</summary>
    public static string GameId => BuildSettings.Current.AdvertGameId;

    public static bool IsAdAvailable(string type) => type is PlacementAd or InterstitialAd && Adverts.IsReady;

    /// <summary>
    /// Whether an answer earns its listener's prize: only a rewarded advert watched to its end does, never the
    /// interstitial that may follow a play area while the listener is still there.
    /// </summary>
    public static bool GrantsPrize(AdvertEvent evt, string placementId) =>
        evt == AdvertEvent.AdFinished && placementId == PlacementAd;

    /// <summary>Listen first: a placement that is not ready answers before this returns.</summary>
    public void PlayVideo(string type)
    {
        if (!IsAdAvailable(type))
        {
            Log.Warning(ServiceTag, "No ad available for {0}", type);
            NotifyEvent(type, AdvertEvent.AdFailedToShow);
            return;
        }

        Log.Trace(ServiceTag, "Showing Ad: {0}", type);
        Adverts.Show(type, result => HandleShowResult(type, result));
        App.AudioManager.StopMusic();
    }

    /// <summary>Counts an exit from a play area, and shows the interstitial when one is due.</summary>
    /// <param name="allowAd">False when the player has watched an advert during that visit already.</param>
    public void IncrementInterstitialAdCounter(bool allowAd)
    {
        var count = LeavePlayAreaCount + 1;
        Log.Trace(Tag, "Allow ad is {0} and play area counter is {1}", allowAd, count);
        if (count < ExitsPerInterstitial || !allowAd)
        {
            Log.Trace(Tag, "Incrementing interstitial ads counter {0}", count);
            LeavePlayAreaCount = count;
        }
        else if (IsAdAvailable(InterstitialAd))
        {
            LeavePlayAreaCount = 0;
            InterstitialAdCount++;
            Log.Debug(
                Tag,
                "Playing interstitial ad, resetting leave play area count count ({0}) "
                + "and increasing interstitial ad count ({1})",
                count,
                InterstitialAdCount);
            PlayVideo(InterstitialAd);
        }
        else
        {
            Log.Debug(Tag, "No ad available");
        }
    }

    protected override void OnStart()
    {
        if (!Adverts.AreSupported)
        {
            Log.Error(Tag, "Ads not supported");
            return;
        }

        Adverts.Initialize(_ => Postcards.Next());
        Run(Poll());
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            _isPlacementAdAvailable = IsAdAvailable(PlacementAd);
            _isInterstitialAdAvailable = IsAdAvailable(InterstitialAd);
            OnAdAvailabilityChanged?.Invoke(PlacementAd, _isPlacementAdAvailable);
            OnAdAvailabilityChanged?.Invoke(InterstitialAd, _isInterstitialAdAvailable);
            yield return Wait.Seconds(AdCheckInterval);
        }
    }

    private void HandleShowResult(string type, AdvertResult result) => NotifyEvent(type, result switch
    {
        AdvertResult.Finished => AdvertEvent.AdFinished,
        AdvertResult.Skipped => AdvertEvent.AdSkipped,
        _ => AdvertEvent.AdFailed,
    });

    private void NotifyEvent(string placementId, AdvertEvent evt)
    {
        if (evt == AdvertEvent.AdFailedToShow)
        {
            Log.Error(ServiceTag, "Ad failed to show");
        }
        else
        {
            Log.Trace(ServiceTag, evt switch
            {
                AdvertEvent.AdFinished => "Ad finished",
                AdvertEvent.AdSkipped => "Ad skipped",
                _ => "Ad failed",
            });
        }

        App.AudioManager.ResumeMusic();
        OnAdEvent?.Invoke(evt, placementId);
    }
}
