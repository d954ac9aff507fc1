/*
 * Starts a game with 1000 acorns saved in both profile files, then deletes the profile or restarts
 * the app and looks at what remains. Acorns tell the profiles apart: 150 means a fresh one, 1000
 * or more the old one. The restart happens over later steps, so the tests step until
 * App.LoadedProfile is there before they read the new game. Listeners and live objects are counted
 * before and after to show that the old root is really gone.
 */
using System.Reflection;

namespace Tamsel.Tests;

/// <summary>Deleting the profile and starting the game over, which a player's build must never do.</summary>
public sealed class DeveloperRestartTests : GameTest
{
    /// <summary>
    /// A save writes this file and the cloud copy, so a deletion has to remove both; either one
    /// left over could bring the old profile back.
    /// </summary>
    private string LocalFile => Path.Combine(Folder, "Profile0.data");

    private string CloudFile => Path.Combine(Folder, "Cloud", "PlayerProfile0");

    [Fact]
    public void A_deleted_profile_stays_deleted_however_many_saves_are_asked_for_before_the_restart()
    {
        StartWithAWellOffPlayer(isDevelopmentBuild: true);
        // The skip belongs to the settings, not the profile, so it must outlast the deletion; the
        // stored 38 is read back as 38 minutes.
        Settings.Set(DebugFunctions.TimeSkipValueKey, 38);

        DebugFunctions.DeleteProfile();
        // Four rounds of 0.05 s, in which saves are requested directly and by pausing and
        // resuming. The checks end at 0.2 s because the restarted game may rightly write a new
        // profile.
        for (var wait = 0f; wait < 0.2f; wait += 0.05f)
        {
            App.SaveProfile();
            App.SaveProfile(immediate: true);
            Stage.SetPaused(true);
            Stage.SetPaused(false);
            StepSeconds(0.05f);
            Assert.False(File.Exists(LocalFile) || File.Exists(CloudFile), $"The profile came back after {wait} s.");
        }

        StepSeconds(0.1f);
        StepUntil(() => App.LoadedProfile is not null);
        Assert.Equal(150, Profile.Currency.GetValue(CurrencyType.Acorn));
        Assert.Equal(TimeSpan.FromMinutes(38), DebugFunctions.TimeSkipValue);
    }

    [Fact]
    public void Quitting_before_the_restart_leaves_the_profile_deleted()
    {
        StartWithAWellOffPlayer(isDevelopmentBuild: true);

        DebugFunctions.DeleteProfile();
        // One step leaves the game between the deletion and the restart, the moment at which a
        // save on quitting could write the old profile back.
        Step();
        Start(); // Quits, with every handler that saves on the way out, and launches again.

        Assert.Equal(150, Profile.Currency.GetValue(CurrencyType.Acorn));
    }

    [Fact]
    public void A_restart_builds_a_new_root_that_opens_the_title_with_the_same_profile()
    {
        StartWithAWellOffPlayer(isDevelopmentBuild: true);
        var root = Scenes.Find<App>();
        Profile.Currency.Add(new Money(CurrencyType.Acorn, 1)); // Not yet saved.

        DebugFunctions.RestartApp();
        StepUntil(() => App.LoadedProfile is not null);

        Assert.NotSame(root, Scenes.Find<App>());
        Assert.Single(Scenes.FindAll<App>());
        // 150 to begin with, 850 from the setup and the 1 added above. The test did not save that
        // last acorn, so the restart itself has to carry it over.
        Assert.Equal(1001, Profile.Currency.GetValue(CurrencyType.Acorn));
        Assert.IsType<MapSelectState>(CurrentState);
        Assert.Equal((int)SceneId.Intro, Scenes.CurrentIndex);
    }

    [Fact]
    public void Two_restarts_leave_one_game_running_with_no_listener_of_the_old_ones()
    {
        StartWithAWellOffPlayer(isDevelopmentBuild: true);
        // Taken once the first game is up, as the baseline. The counts come from the private field
        // behind each public static event; an event with its own add and remove code has no such
        // field and is left out.
        var listeners = StaticListeners();
        var objects = LiveObjects();

        for (var restart = 0; restart < 2; restart++)
        {
            DebugFunctions.RestartApp();
            StepUntil(() => App.LoadedProfile is not null && CurrentState is MapSelectState);
            StepSeconds(1);
        }

        // Both snapshots list the same assembly's events, so each key is found in the first one.
        // Growth alone counts as a leak.
        Assert.Empty(
            from entry in StaticListeners()
            where entry.Value > listeners[entry.Key]
            select $"{entry.Key}: {listeners[entry.Key]} then {entry.Value}");
        Assert.Equal(objects, LiveObjects());
        ProfileTools.AddXp(Profile, 1); // Would reach a torn-down header, were one still listening.
        Step();
        Assert.Empty(TakeErrors());
    }

    // How many handlers each of the game's static events holds. Fewer can be fine, as shown canvases come and go.
    private static Dictionary<string, int> StaticListeners() =>
        (from type in typeof(App).Assembly.GetTypes()
         from @event in type.GetEvents(BindingFlags.Static | BindingFlags.Public)
         let field = type.GetField(@event.Name, BindingFlags.Static | BindingFlags.NonPublic)
         where field is not null
         select (Name: $"{type.Name}.{@event.Name}", Count: (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0))
        .ToDictionary(entry => entry.Name, entry => entry.Count);

    /// <summary>
    /// Counts objects of which a restart could leave a second copy running beside the new one.
    /// </summary>
    private static int[] LiveObjects() =>
        [Scenes.FindAll<App>().Count, Scenes.FindAll<StateMachine>().Count, Scenes.FindAll<AudioManager>().Count,
         Scenes.FindAll<OnboardingService>().Count];

    [Fact]
    public void A_players_build_neither_deletes_nor_restarts()
    {
        StartWithAWellOffPlayer(isDevelopmentBuild: false);
        var (root, profile) = (Scenes.Find<App>(), App.LoadedProfile);

        DebugFunctions.DeleteProfile();
        DebugFunctions.RestartApp();
        DebugFunctions.RestartApp(0.25f);
        // Longer than the 0.25 s asked for above, so a delayed restart would have happened by now.
        StepSeconds(1);

        Assert.True(File.Exists(LocalFile) && File.Exists(CloudFile));
        Assert.Same(root, Scenes.Find<App>());
        Assert.Same(profile, App.LoadedProfile);
    }

    private void StartWithAWellOffPlayer(bool isDevelopmentBuild)
    {
        HostChange = host => host with { IsDevelopmentBuild = isDevelopmentBuild };
        Start();
        Profile.Currency.Add(new Money(CurrencyType.Acorn, 850));
        App.SaveProfile(immediate: true);
        // Makes sure both files exist first; otherwise a test that finds them missing later would
        // prove nothing.
        Assert.True(File.Exists(LocalFile) && File.Exists(CloudFile));
    }
}
