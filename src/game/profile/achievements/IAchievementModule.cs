namespace Tamsel.Achievements;

/// <summary>A service that keeps a player's achievements outside the game.</summary>
public interface IAchievementModule
{
    void Initialize();

    void Authenticate(AchievementManager.ResultHandler resultHandler);

    /// <param name="progress">In per cent.</param>
    void ReportAchievement(string achievementKey, int progress, AchievementManager.ResultHandler resultHandler);

    void OpenAchievements();
}
