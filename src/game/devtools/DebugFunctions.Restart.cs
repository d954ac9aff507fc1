namespace Tamsel.Debug;

/// <summary>Starting the game over in the same window, with the profile or without it.</summary>
public static partial class DebugFunctions
{
    private const float DeletionRestartDelay = 0.25f;

    private static bool _isProfileDeleted;

    /// <summary>
    /// Between deleting the profile and the restart, the game still holds the old one in memory; any save would write it
    /// back, so none is made until the restarted game has loaded its own.
    /// </summary>
    public static bool HoldsSaves => _isProfileDeleted;

    public static void DeleteProfile()
    {
        if (!Enabled)
        {
            return;
        }

        Log.Info(Tag, "Deleting player profile and restarting app");
        _isProfileDeleted = true;
        if (App.LoadedProfile is { } profile)
        {
            FileManager.UserProfile.Delete(profile);
        }

        RemoteStorage.ClearData();
        RestartApp(DeletionRestartDelay);
    }

    public static void RestartApp() => RestartApp(0);

    /// <summary>
    /// Tears the application root down and builds the first scene again, which makes a new root that loads a profile and
    /// opens the title, as at launch. The wait runs on the root in real time, so closing the menu does not stop it.
    /// </summary>
    public static void RestartApp(float delay)
    {
        if (!Enabled || Scenes.Find<App>() is not { } app)
        {
            return;
        }

        if (delay > 0)
        {
            app.Run(Steps.After(Wait.RealSeconds(delay), Restart));
        }
        else
        {
            Restart();
        }
    }

    private static void Restart()
    {
        if (Scenes.Find<App>() is not { } app)
        {
            return;
        }

        // What the player did last is not lost to the restart, unless the profile is meant to go.
        App.SaveProfile(immediate: true);
        foreach (var transition in Scenes.FindAll<SceneTransition>())
        {
            transition.Owner.Destroy();
        }

        MapState.HasMadeInitialMissedCreatureCheck = false;
        app.Owner.Destroy();
        _isProfileDeleted = false;
        Scenes.Load(0);
    }
}
