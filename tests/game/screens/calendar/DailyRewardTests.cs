/*
 * Follows the daily reward from the strip in the calendar to the present and checks what is paid,
 * when the claim is recorded and which day comes next. Profile.LastDailyReward holds the progress
 * as a day number and a date, and the day stored is the one to claim next. Tapping a reward on the
 * strip opens the present without claiming; a tap on the present pays the reward and moves the day
 * on. A rewarded postcard watched to its end then opens a bonus. Arrive comes first in each test,
 * and settings of the stored day come before OpenCalendar.
 */
namespace Tamsel.Tests;

public sealed class DailyRewardTests : ScreenTest
{
    /// <summary>
    /// The date of a last claim that keeps the streak going, so that the stored day is still due.
    /// </summary>
    private static readonly DateTime Yesterday = new(2026, 3, 1, 20, 0, 0, DateTimeKind.Utc);

    private static DailyRewardView Strip => CreatureCalendarState.View!.DailyRewardView;

    /// <summary>
    /// Checks the state at each use, so a test that has dropped out of the present fails on the
    /// spot.
    /// </summary>
    private static DailyRewardState Present => Assert.IsType<DailyRewardState>(CurrentState);

    [Fact]
    public void The_claim_is_recorded_with_the_payout_so_that_quitting_neither_pays_twice_nor_loses_the_day()
    {
        Arrive();
        var before = Balance(CurrencyType.Acorn);
        OpenCalendar();
        Tap(Strip.Days.First().Button!);
        StepSeconds(2);
        Assert.True(Present.AcceptsTaps);

        // Quitting before the box is opened.
        Start();
        // Opening the present records nothing: the balance is as before and day 1 is still
        // waiting.
        Assert.Equal((before, true), (Balance(CurrencyType.Acorn), IsWaiting(out var day)));
        Assert.Equal(1, day);

        EnterMap(MapId.Wilderness);
        OpenCalendar();
        // The first claim went by the day's own button, and this one goes by the large button
        // under the same rules.
        Tap(Strip.NormalRewardButton);
        StepSeconds(2);
        Tap(Present.View!);
        StepUntil(() => Balance(CurrencyType.Acorn) > before);

        // Quitting the moment it is paid, long before the present is left.
        Assert.IsType<DailyRewardState>(CurrentState);
        Start();
        // The 30 acorns and the move to day 2 outlive the restart together. Had one been saved
        // without the other, the day could be paid again or lost.
        Assert.Equal((before + 30, false), (Balance(CurrencyType.Acorn), IsWaiting(out day)));
        Assert.Equal(2, day);
    }

    [Fact]
    public void Only_a_rewarded_postcard_read_to_its_end_opens_the_bonus_and_the_back_key_leaves_neither_present()
    {
        Arrive();
        OpenCalendar();
        Tap(Strip.NormalRewardButton);
        StepSeconds(2);
        // The box is still shut, and the back key must not throw the reward away.
        PressBack();
        Assert.IsType<DailyRewardState>(CurrentState);
        Tap(Present.View!);
        StepUntil(() => Present.IsBonusReward);
        StepSeconds(2);
        var paid = Balance(CurrencyType.Acorn);

        // A click, an interstitial that finishes, and a postcard that is skipped all leave the bonus shut.
        PressBack();
        Tap(Present.View!);
        // Played past the present's own button, to show that the end of some other advert does not
        // count as the one it asked for.
        App.AdsManager.PlayVideo(AdsManager.InterstitialAd);
        StepUntil(() => !Adverts.IsShowing);
        Tap(Present.View!);
        StepSeconds(3.5f); // Until the next word from the adverts that one is ready.
        Tap(Present.View!.WatchAdButton);
        Step();
        // Leaves the postcard early, which ends the advert without earning the bonus.
        Tap(Scenes.FindAll<Label>().Single(label => label.Text == "Skip"));
        StepSeconds(1);
        Tap(Present.View!);
        StepSeconds(3);
        Assert.Equal((paid, false), (Balance(CurrencyType.Acorn), Present.AcceptsTaps));

        // Nobody taps Skip this time, so the postcard runs out by itself and the next tap on the
        // present pays the bonus of 15.
        Tap(Present.View!.WatchAdButton);
        StepUntil(() => !Adverts.IsShowing);
        Step();
        Tap(Present.View!);
        StepUntil(() => CurrentState is CreatureCalendarState);
        Assert.Equal(paid + 15, Balance(CurrencyType.Acorn));
        Assert.False(IsWaiting(out _));
    }

    /// <summary>
    /// The stored day holds if the last claim was yesterday or today. After a gap of two days, 4
    /// falls back to 1, and so does a 9 that the table lacks.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1, true)] // Never claimed.
    [InlineData(4, 1, 4, true)]
    [InlineData(4, 0, 4, false)] // Claimed today.
    [InlineData(4, 2, 1, true)] // A day missed.
    [InlineData(9, 1, 1, true)] // A day that the table does not have.
    public void The_strip_shows_the_streak_up_to_the_day_due_and_offers_it_only_once_a_day(
        int storedDay, int daysAgo, int due, bool available)
    {
        Arrive();
        Profile.LastDailyReward.Day = storedDay;
        // A negative number of days leaves the date unset, as it is for a player who has never
        // claimed.
        Profile.LastDailyReward.Date = daysAgo < 0 ? default : TimeManager.Now.AddDays(-daysAgo);

        OpenCalendar();
        var days = Strip.Days.ToList();
        Assert.Equal(7, days.Count);
        // Cells before the day due show no amount: with day 4 due there are three of them.
        Assert.Equal(due - 1, days.Count(cell => cell.ValueText is null));
        Assert.Equal([due - 1], days.Index().Where(cell => cell.Item.IsHighlighted).Select(cell => cell.Index));
        // The day due has the one enabled button, at index due - 1, and once claimed today there
        // is none.
        Assert.Equal(available ? [due - 1] : [], days.Index().Where(cell => cell.Item.Button?.Enabled == true).Select(cell => cell.Index));
        var button = App.DataManager.CalendarData.Rewards[due - 1].Type == CurrencyType.Acorn
            ? Strip.NormalRewardButton
            : Strip.GoldRewardButton;
        Assert.True(button.Owner.Active);
        Assert.Equal((available, !available), (button.Enabled, button.ShowsTimer));

        // Tapped even when disabled, to show that the button with the timer opens no present.
        Tap(button);
        Step();
        Assert.Equal(available, CurrentState is DailyRewardState);
    }

    [Fact]
    public void A_reward_of_another_kind_has_no_day_of_its_own_and_is_claimed_with_the_gold_button()
    {
        Arrive(("CalendarData.json", """
            { "bonuses": [ { "day": "Monday", "type": "Pirrel", "visit": 0.004, "reward": 0.5 } ],
              "rewards": [ { "day": 1, "amount": 30, "type": "Acorn", "ad_amount": 15, "ad_type": "Acorn" },
                           { "day": 2, "amount": 5, "type": "Screw", "ad_amount": 2, "ad_type": "Screw" } ],
              "holidays": [] }
            """));
        (Profile.LastDailyReward.Day, Profile.LastDailyReward.Date) = (2, Yesterday);
        var screws = Balance(CurrencyType.Screw);

        OpenCalendar();
        // Two rewards but one cell: the screws of day 2 get none, though that is the day due.
        Assert.Single(Strip.Days);
        Assert.Equal((false, true, "5"), (Strip.NormalRewardButton.Owner.Active, Strip.GoldRewardButton.Owner.Active, Strip.GoldRewardButton.Value));
        Tap(Strip.GoldRewardButton);
        StepSeconds(2);
        Tap(Present.View!);
        StepUntil(() => Present.IsBonusReward);
        // Day 2 is the last in this table, so the claim brings the stored day round to 1. It has
        // moved already, with the bonus still unclaimed.
        Assert.Equal((screws + 5, 1), (Balance(CurrencyType.Screw), Profile.LastDailyReward.Day));
    }

    /// <summary>
    /// True while today's reward is still to be claimed. The day comes out in both cases, and after
    /// a claim it is the next one.
    /// </summary>
    private static bool IsWaiting(out int day) => ProfileTools.GetDailyRewardProgress(Profile, out day);

    private void Arrive(params (string Path, string Text)[] files)
    {
        Begin(files);
        EnterMap(MapId.Wilderness);
    }

    private static void OpenCalendar()
    {
        Tap(App.StateMachine.Footer!.CalendarButton);
        StepSeconds(1);
        Assert.IsType<CreatureCalendarState>(CurrentState);
    }
}
