namespace Tamsel.UserInterface;

/// <summary>Shows a present in place of the calendar while the day's reward is waiting.</summary>
public sealed class FooterCalendarButton : FooterButton
{
    private const int UnlockTutorialLevel = 5;

    private readonly Image _sparkles = Picture("sparkles").Inactive();

    public FooterCalendarButton()
        : base("calendar") => Face.Add(_sparkles.With(new OnboardingPulsingHighlight(1.14f) { Enabled = true }));

    /// <summary>The calendar stays shut while the tutorial leads to a second location.</summary>
    public static bool ShouldBeEnabled() => App.Profile.Level < UnlockTutorialLevel
        || OnboardingService.IsChapterComplete(ChapterId.UnlockLocation)
        || ProfileTools.HasMultipleLocations();

    protected override void OnEnable()
    {
        base.OnEnable();
        var isWaiting = ProfileTools.GetDailyRewardProgress(App.Profile, out var day);
        _sparkles.Owner.Active = isWaiting && ShouldBeEnabled();
        if (!isWaiting)
        {
            ShowIcon("calendar");
        }
        else if (App.DataManager.CalendarData.Rewards.ElementAtOrDefault(day - 1) is { } reward)
        {
            ShowIcon(reward.Type == CurrencyType.Acorn ? "blue-gift" : "gold-gift");
        }
    }
}
