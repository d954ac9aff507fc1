namespace Tamsel.PlayerProfile;

public static partial class ProfileTools
{
    private const string DailyTag = "Daily Reward";

    /// <summary>Whether a reward can be claimed today, and which. A missed day starts the calendar again.</summary>
    public static bool GetDailyRewardProgress(Profile profile, out int day)
    {
        var last = profile.LastDailyReward;
        var daysSince = (TimeManager.Now.Date - last.Date.Date).Days;
        if (daysSince is not (0 or 1))
        {
            last.Day = 1;
            Log.Debug(DailyTag, "Missed a day, resetting calendar");
        }

        // A day that the table no longer has, as after it was shortened, starts the streak again.
        if (last.Day < 1 || last.Day > App.DataManager.CalendarData.Rewards.Length)
        {
            last.Day = 1;
        }

        day = last.Day;
        return daysSince != 0;
    }

    /// <summary>Today's present, when one can be claimed now.</summary>
    public static DailyReward? GetDueDailyReward(Profile profile) =>
        GetDailyRewardProgress(profile, out var day)
            ? App.DataManager.CalendarData.Rewards.ElementAtOrDefault(day - 1)
            : null;

    /// <summary>Records today's claim.</summary>
    public static void UpdateDailyRewardProgress()
    {
        var last = App.Profile.LastDailyReward;
        last.Date = TimeManager.Now;
        if (++last.Day > App.DataManager.CalendarData.Rewards.Length)
        {
            last.Day = 1;
            Log.Debug(DailyTag, "Claimed all rewards, resetting daily reward to first day");
        }

        App.SaveProfile();
    }
}
