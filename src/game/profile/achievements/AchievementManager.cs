/*
 * Carries each claimed achievement level from the game's event to the achievements service.
 * Initialize asks Module to authenticate and stores the answer in the static Authenticated. While
 * a component is enabled, OnAchievementCompleted looks up the service's identifier through
 * GetAchievementKey and reports it as complete. Authentication has to succeed before a level is
 * claimed, because a claim made earlier is only logged.
 */
namespace Tamsel.Achievements;

/// <summary>Tells the achievements service of each level that the player claims.</summary>
public sealed partial class AchievementManager : Component
{
    internal const int Complete = 100;

    private const string Tag = "Achievement Manager";

    public delegate void ResultHandler(bool success);

    public static IAchievementModule Module { get; } = new GooglePlayAchievementModule();

    public static bool Authenticated { get; private set; }

    /// <summary>One for each achievement, in the order of <see cref="AchievementId"/>. The identifiers are the build's.</summary>
    public static AchievementKey[] AchievementKeys => field ??=
    [
        .. Enum.GetValues<AchievementId>().Select(id => new AchievementKey(
            id,
            id.ToString(),
            [.. BuildSettings.Current.AchievementIds.GetValueOrDefault(id.ToString()) ?? []])),
    ];

    public static void Initialize()
    {
        Log.Trace(Tag, "Initializing game module");
        Module.Initialize();
        Log.Trace(Tag, "Attempting to authenticate");
        // The module answers at once with CloudStore.IsSignedIn, so the cloud sign-in must come
        // before this call. Otherwise Authenticated stays false until Initialize runs again.
        Module.Authenticate(success =>
        {
            Log.Trace(Tag, "Authentication was {0}", success ? "successful" : "unsuccessful");
            Authenticated = success;
            if (success)
            {
                CloudStore.LoadAchievements(ProcessLoadedAchievements);
            }
        });
    }

    /// <summary>What the service calls that level, which counts from 1.</summary>
    public static string? GetAchievementKey(AchievementId id, int lastLevelClaimed)
    {
        // Levels count from 1 and the array from 0, so level 2 reads AndroidKeys[1]. Level 0, or
        // one past the last identifier, gives null here instead of throwing, and ends in the error
        // below.
        var key = AchievementKeys
            .Where(entry => entry.Id == id)
            .Select(entry => entry.AndroidKeys.ElementAtOrDefault(lastLevelClaimed - 1))
            .FirstOrDefault(found => found is not null);
        if (key is null)
        {
            Log.Error(Tag, "Unhandled achievement ID: {0}. Key could not be found", id);
        }

        return key;
    }

    protected override void OnEnable() => InGameEvents.OnAchievementCompleted += OnAchievementCompleted;

    protected override void OnDisable() => InGameEvents.OnAchievementCompleted -= OnAchievementCompleted;

    private static void ProcessLoadedAchievements(IReadOnlyList<string>? achievements)
    {
        // The loaded keys go to the log and change no state here.
        if (achievements is null or [])
        {
            Log.Trace(Tag, "No achievements found");
            return;
        }

        foreach (var key in achievements)
        {
            Log.Trace(Tag, "Achievement {0} was loaded (% completion {1}, completed? {2})", key, Complete, true);
        }
    }

    private static void OnAchievementCompleted(AchievementId id, Money reward, int unlockedLevel)
    {
        if (!Authenticated)
        {
            Log.Error(Tag, "Can't sync achievement {0} (level {1}) since we're not authenticated", id, unlockedLevel);
        }
        else if (GetAchievementKey(id, unlockedLevel) is { } key)
        {
            Log.Info(Tag, "Reporting achievement {0}", key);
            // The module unlocks only at Complete or more, so a smaller number would come back as
            // unsuccessful.
            Module.ReportAchievement(key, Complete, success =>
                Log.Info(Tag, "Achievement {0} was {1} synced", id, success ? "successfully" : "unsuccessfully"));
        }
    }
}
