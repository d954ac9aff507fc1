using System.Text;

namespace Tamsel.Platform;

/// <summary>
/// Saved games and achievements, as files in the host's cloud folder. Questions are answered in the next frame. Changes
/// are made at once and say how they went, because the frame in which the game ends has no next one.
/// </summary>
public static class CloudStore
{
    public static bool IsSignedIn { get; private set; }

    private static string Folder => Stage.Host.CloudFolder;

    // One file to each, so that two computers that share the folder never write over each other's.
    private static string AchievementsFolder => Path.Combine(Folder, "Achievements");

    /// <summary>Succeeds when the cloud folder is there or can be made. Until then, everything else fails.</summary>
    public static void SignIn(Action<bool> onDone)
    {
        IsSignedIn = SafeFile.Try("reach the cloud folder", static () => Directory.CreateDirectory(Folder));
        OutsideServices.Answer(onDone, IsSignedIn);
    }

    /// <summary>
    /// Reads a saved game, or finds that there is none yet. The answer is null when that failed, so a copy that was
    /// not seen cannot be written over.
    /// </summary>
    public static void OpenSavedGame(string name, Action<SavedGame?> onOpened)
    {
        SavedGame? game = null;
        Try($"open the saved game {name}", () =>
        {
            var path = PathIn(Folder, name);
            game = new SavedGame(path, SafeFile.Read(path));
        });
        OutsideServices.Answer(onOpened, game);
    }

    /// <summary>The ids of those that are unlocked, in ordinal order; null when they cannot be read.</summary>
    public static void LoadAchievements(Action<IReadOnlyList<string>?> onLoaded)
    {
        IReadOnlyList<string>? ids = null;
        Try("load the achievements", () => ids =
        [
            .. Directory.CreateDirectory(AchievementsFolder).GetFiles()
                .Select(file => file.Name).Where(SafeFile.IsPlainName).Order(StringComparer.Ordinal),
        ]);
        OutsideServices.Answer(onLoaded, ids);
    }

    /// <summary>Notes when the achievement was first reached.</summary>
    public static bool UnlockAchievement(string id) => Try($"unlock the achievement {id}", () =>
    {
        var path = PathIn(AchievementsFolder, id);
        if (!File.Exists(path))
        {
            SafeFile.Write(path, Encoding.UTF8.GetBytes(DateConverter.ToText(Time.UtcNow)));
        }
    });

    internal static bool Try(string what, Action work) => SafeFile.Try(what, () =>
    {
        // A folder that has gone, with its drive perhaps, must not pass for an empty one.
        if (!IsSignedIn || !Directory.Exists(Folder))
        {
            throw new IOException(IsSignedIn ? "The cloud folder has gone." : "The player is not signed in.");
        }

        work();
    });

    internal static void Reset() => IsSignedIn = false;

    private static string PathIn(string folder, string name) =>
        SafeFile.IsPlainName(name) ? Path.Combine(folder, name) : throw new IOException("That is not a plain name.");
}
