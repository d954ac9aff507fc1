/*
 * Builds the row of streak days and shows one of two claim buttons, depending on the currency of
 * the day reached. Populate rebuilds everything from the profile's progress and the calendar's
 * rewards. Clicks on the claim button and on the lit day both end in ClaimDailyReward, which
 * passes the reward to the handler given to SetHandlers. Claiming refreshes nothing here, so
 * Populate has to be called again afterwards.
 */
namespace Tamsel.UserInterface;

/// <summary>The streak of daily presents, from day 1 to the last, and the button that opens today's.</summary>
public sealed class DailyRewardView : Component
{
    private readonly Row _daysContainer = new(gap: 10);
    private readonly Template<DailyRewardDayView> _smallNormalDayPrefab = new(() => new(small: true, gold: false));
    private readonly Template<DailyRewardDayView> _smallGoldDayPrefab = new(() => new(small: true, gold: true));
    private readonly Template<DailyRewardDayView> _fullNormalDayPrefab = new(() => new(small: false, gold: false));
    private readonly Template<DailyRewardDayView> _fullGoldDayPrefab = new(() => new(small: false, gold: true));
    private DailyRewardHandler? _claimHandler;

    public DailyRewardView()
    {
        NormalRewardButton = new DailyRewardButton(gold: false).Named("Claim");
        GoldRewardButton = new DailyRewardButton(gold: true).Named("Claim Gold");
        this.Named("Daily Presents").With(new Column(gap: 30)).Holding(
            Labels.Heading("STRING_UI_CALENDAR_DAILY"),
            _daysContainer.Sized(0, 200),
            NormalRewardButton,
            GoldRewardButton);
    }

    public delegate void DailyRewardHandler(DailyReward dailyReward);

    public DailyRewardButton NormalRewardButton { get; }

    public DailyRewardButton GoldRewardButton { get; }

    public IEnumerable<DailyRewardDayView> Days => _daysContainer.Owner.Children
        .Select(child => child.Get<DailyRewardDayView>()).OfType<DailyRewardDayView>();

    public void SetHandlers(DailyRewardHandler claimDailyReward)
    {
        // Makes a second call replace the handler instead of subscribing the buttons twice.
        // Removing a delegate that is not attached does nothing.
        ClearHandlers();
        _claimHandler = claimDailyReward;
        NormalRewardButton.OnClick += ClaimDailyReward;
        GoldRewardButton.OnClick += ClaimDailyReward;
    }

    public void ClearHandlers()
    {
        // The lit day's button keeps its subscription to ClaimDailyReward, and this null is what
        // makes its click do nothing.
        _claimHandler = null;
        NormalRewardButton.OnClick -= ClaimDailyReward;
        GoldRewardButton.OnClick -= ClaimDailyReward;
    }

    public void Populate()
    {
        var available = ProfileTools.GetDailyRewardProgress(App.Profile, out var day);
        // The days are made anew because a day that has passed needs the small form, which a full
        // view cannot turn into.
        _daysContainer.Owner.DestroyChildren();
        var rewards = App.DataManager.CalendarData.Rewards;
        foreach (var (i, reward) in rewards.Index())
        {
            var n = i + 1;
            // Days count from 1. With day at 3, days 1 and 2 are small, 3 is full and lit, and
            // later ones are full but unlit. A reward of another currency gets no view, yet still
            // uses up its number.
            var template = (reward.Type, n < day) switch
            {
                (CurrencyType.Acorn, true) => _smallNormalDayPrefab,
                (CurrencyType.Acorn, false) => _fullNormalDayPrefab,
                (CurrencyType.GoldAcorn, true) => _smallGoldDayPrefab,
                (CurrencyType.GoldAcorn, false) => _fullGoldDayPrefab,
                _ => null,
            };
            template?.Create(_daysContainer.Owner).Populate(reward, n == day, available, ClaimDailyReward);
        }

        // A day outside the list finds no reward, such as 0, or 8 with seven rewards, and then
        // both buttons are hidden.
        if (rewards.ElementAtOrDefault(day - 1) is not { } due)
        {
            NormalRewardButton.Owner.Active = GoldRewardButton.Owner.Active = false;
            return;
        }

        var (shown, hidden) = due.Type != CurrencyType.Acorn
            ? (GoldRewardButton, NormalRewardButton)
            : (NormalRewardButton, GoldRewardButton);
        shown.Owner.Active = true;
        hidden.Owner.Active = false;
        shown.Populate(due, available);
    }

    /// <summary>Hands today's reward to the handler, if there is one due at this moment.</summary>
    public void ClaimDailyReward()
    {
        // The reward is looked up at the click and not remembered from Populate, so a sheet left
        // open does not decide what is handed out.
        if (_claimHandler is { } handler && ProfileTools.GetDueDailyReward(App.Profile) is { } reward)
        {
            handler(reward);
        }
    }
}
