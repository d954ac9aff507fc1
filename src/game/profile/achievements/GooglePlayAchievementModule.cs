namespace Tamsel.Achievements;

/// <summary>Keeps achievements in the cloud folder, which the saved game has signed in to by then.</summary>
public sealed class GooglePlayAchievementModule : IAchievementModule
{
    public void Initialize()
    {
    }

    public void Authenticate(AchievementManager.ResultHandler resultHandler) => resultHandler(CloudStore.IsSignedIn);

    // The folder knows only what is complete.
    public void ReportAchievement(
        string achievementKey, int progress, AchievementManager.ResultHandler resultHandler) =>
        resultHandler(progress >= AchievementManager.Complete && CloudStore.UnlockAchievement(achievementKey));

    public void OpenAchievements() =>
        Log.Warning("Google Play Achievement Module", "Show achievements UI not supported for this platform");
}
