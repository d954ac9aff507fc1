/*
 * Turns a profile's counters into the levels, targets, rewards and progress of achievements.
 * GetAchievementValue picks the counter for an id, and GetLevel counts how many targets that value
 * has reached. GetTarget and GetReward take such a level and give what comes next. The two
 * progress methods read the loaded profile, and count 0 when there is none.
 */
namespace Tamsel.PlayerProfile;

/// <summary>A "level" here is how many targets lie behind the player, so level 0 aims at the first.</summary>
public static class AchievementTools
{
    /// <summary>
    /// An id without an arm throws, so a new AchievementId needs its own here.
    /// </summary>
    public static int GetAchievementValue(Profile profile, AchievementId id) => id switch
    {
        AchievementId.Meet => ProfileTools.GetCreaturesMet(profile),
        AchievementId.MeetElves => ProfileTools.GetSpecificCreaturesMet(profile, CreatureType.Elf),
        AchievementId.MeetNisse => ProfileTools.GetSpecificCreaturesMet(profile, CreatureType.Nisse),
        AchievementId.MeetVitra => ProfileTools.GetSpecificCreaturesMet(profile, CreatureType.Vittra),
        AchievementId.MeetPirrel => ProfileTools.GetSpecificCreaturesMet(profile, CreatureType.Pirrel),
        AchievementId.MeetTrolls => ProfileTools.GetSpecificCreaturesMet(profile, CreatureType.Legendary),
        AchievementId.Photo => profile.Stats.PhotosTaken,
        AchievementId.Tasks => profile.Stats.TasksCompleted,
        AchievementId.Friendship => profile.Stats.FriendshipsMaxed.Count,
        AchievementId.OwnItems => profile.Stats.ItemsGained,
        AchievementId.Grow => profile.Stats.PlantsFullyGrown,
        AchievementId.Earn => profile.Currency.GetEarned(CurrencyType.Acorn),
        AchievementId.Days => profile.Stats.DaysPlayed,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };

    /// <summary>
    /// Tests the highest target first, which relies on targets that rise. With 10, 50 and 100, a
    /// value of 50 gives 2 and 49 gives 1.
    /// </summary>
    public static int GetLevel(Achievement achievement, int value) =>
        value >= achievement.Target3 ? 3 : value >= achievement.Target2 ? 2 : value >= achievement.Target1 ? 1 : 0;

    /// <summary>
    /// Level 3 has no next target and keeps Target3, so a finished achievement still shows full
    /// progress.
    /// </summary>
    public static int GetTarget(Achievement achievement, int level) =>
        level switch { 0 => achievement.Target1, 1 => achievement.Target2, _ => achievement.Target3 };

    /// <summary>
    /// Takes the level before the claim: 0 pays Reward1, and 3 pays nothing.
    /// </summary>
    public static int GetReward(Achievement achievement, int level) =>
        level switch { 0 => achievement.Reward1, 1 => achievement.Reward2, 2 => achievement.Reward3, _ => 0 };

    /// <summary>
    /// The cast keeps the fraction, so 30 of 50 gives 0.6, and 70 of 50 is capped at 1.
    /// </summary>
    public static float GetProgressNormalizedValue(Achievement achievement, int level) =>
        MathF.Min((float)GetProgressAbsoluteValue(achievement, level) / GetTarget(achievement, level), 1);

    /// <summary>The player's statistic, whichever level is asked about.</summary>
    public static int GetProgressAbsoluteValue(Achievement achievement, int level) =>
        App.LoadedProfile is { } profile ? GetAchievementValue(profile, achievement.Id) : 0;

    public static PlayerAchievementProgress? Find(
        List<PlayerAchievementProgress> achievementsProgress, AchievementId achievementId) =>
        achievementsProgress.Find(progress => progress.AchievementId == achievementId);
}
