/*
 * Runs the start of the game against real files in the test's folder and checks which profile is
 * loaded, how it is saved again and in what order the first screens come. A profile has two
 * copies, a local one scrambled by EncryptDecrypt and a cloud one in plain JSON; both must be
 * written before Start, which reads them. Start goes on to a loaded profile, while Open stops at
 * the age question, so the tests of the first frames use Open and step by hand. TakeErrors
 * collects what was logged on the way.
 */
using Tamsel.Intro;

namespace Tamsel.Tests;

public sealed class StartUpTests : GameTest
{
    /// <summary>
    /// The Utc kind matters: a DateTimeOffset made from it gets a zero offset, where an unspecified
    /// kind would take the machine's own.
    /// </summary>
    private static readonly DateTime Ten = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

    private string LocalFile => Path.Combine(Folder, "Profile0.data");

    private string CloudFile => Path.Combine(Folder, "Cloud", "PlayerProfile0");

    /// <summary>
    /// Local minutes, cloud minutes and the winner. With 0 and 5 the cloud copy of 10:05 beats the
    /// local one of 10:00; a new profile is made only when neither copy is there.
    /// </summary>
    public static TheoryData<int?, int?, string> Copies => new()
    {
        { 0, 5, "cloud" },
        { 5, 0, "local" },
        { 0, 0, "local" },
        { 0, null, "local" },
        { null, 0, "cloud" },
        { -1, 0, "cloud" }, // A damaged local file loses, whatever the dates.
        { 5, -1, "local" },
        { null, null, "new" },
    };

    /// <param name="local">Minutes after ten of the local copy's last save; null for none, -1 for a damaged file.</param>
    [Theory]
    [MemberData(nameof(Copies))]
    public void The_copy_saved_last_is_played_and_a_tie_goes_to_the_local_one(int? local, int? cloud, string chosen)
    {
        // The xp marks the copy: 1 for local and 2 for cloud, so the loaded profile tells where it
        // came from, and another number means a new one.
        Write(LocalFile, local, xp: 1, scrambled: true);
        Write(CloudFile, cloud, xp: 2, scrambled: false);

        Start();
        TakeErrors(); // What the damaged copies earned.

        Assert.Equal(chosen, Profile.Xp switch { 1 => "local", 2 => "cloud", _ => "new" });
        Assert.Equal(0, Profile.Id);
    }

    [Fact]
    public void A_damaged_copy_is_kept_aside_before_the_first_save_replaces_it()
    {
        byte[] damaged = [1, 2, 3];
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFile)!);
        File.WriteAllBytes(LocalFile, damaged);
        File.WriteAllText(CloudFile, "{\"id\": 0, \"xp\":");

        Start();
        // This save writes over both damaged files, so their contents must have been set aside by
        // then.
        App.SaveProfile(immediate: true);
        TakeErrors();

        Assert.Equal(damaged, File.ReadAllBytes(LocalFile + ".damaged-1"));
        Assert.Equal("{\"id\": 0, \"xp\":", File.ReadAllText(CloudFile + ".damaged-1"));
        // Both files must read again after the save, each in its own form: the local one
        // unscrambled first, the cloud one as it is.
        Assert.NotNull(FileManager.UserProfile.DeserializeProfile(FileManager.UserProfile.Load(0)!, encrypted: true));
        Assert.NotNull(FileManager.UserProfile.DeserializeProfile(File.ReadAllText(CloudFile), encrypted: false));
    }

    [Fact]
    public void An_unreadable_profile_is_reported_by_its_fault_and_never_by_its_contents()
    {
        // The JSON breaks only after the name, so a message quoting the text around the fault
        // could carry the name into the log.
        FileManager.SaveFile(LocalFile, FileManager.EncryptDecrypt("{\"id\": 0, \"name\": \"Halvard Moss\", ,}"));

        Start();

        var error = Assert.Single(TakeErrors());
        Assert.StartsWith("[ Error ] File Manager: Failed to deserialize profile, ", error);
        Assert.DoesNotContain("Halvard", error);
    }

    [Fact]
    public void Requests_close_together_share_one_write_and_an_immediate_one_cancels_the_wait()
    {
        Start();
        // Lets a save still waiting from the start run out, so that it is not counted below.
        StepSeconds(1);
        var writes = 0;
        // Writes are counted by their log entry. The finally takes the handler off again even when
        // an assertion fails.
        void Count(LogEntry entry) => writes += entry.Text.EndsWith("Profile 0 saved", StringComparison.Ordinal) ? 1 : 0;
        DiagnosticLog.OnEntry += Count;
        try
        {
            for (var i = 0; i < 10; i++)
            {
                App.SaveProfile(immediate: false);
            }

            // The wait outlasts one frame but not two, about 0.083 s, and the ten requests end in
            // a single write.
            Step();
            Assert.Equal(0, writes); // A frame is 0.042 s.
            Step();
            Assert.Equal(1, writes);

            // The delayed request is still waiting when the immediate one writes. If it were not
            // cancelled, the second stepped below would bring the count to 3.
            App.SaveProfile(immediate: false);
            App.SaveProfile(immediate: true);
            StepSeconds(1);
            Assert.Equal(2, writes);
        }
        finally
        {
            DiagnosticLog.OnEntry -= Count;
        }
    }

    [Fact]
    public void A_save_stamps_the_clock_and_leaves_no_temporary_file()
    {
        Start();
        // A day after the other dates used here, so the stamp can only come from the clock at the
        // moment of saving.
        Clock.Now = new DateTimeOffset(Ten.AddDays(1));

        App.SaveProfile(immediate: true);

        var saved = FileManager.UserProfile.DeserializeProfile(FileManager.UserProfile.Load(0)!, encrypted: true)!;
        Assert.Equal(Ten.AddDays(1), saved.LastSave);
        // Both copies must hold the same state: the local one, read and serialized again, gives
        // the cloud's text character for character.
        Assert.Equal(FileManager.UserProfile.SerializeProfile(saved), File.ReadAllText(CloudFile));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_refused_write_is_logged_and_the_game_goes_on()
    {
        Start();
        // A directory under the temporary file's name keeps that file from being created, which
        // makes the save fail.
        Directory.CreateDirectory(LocalFile + ".tmp");

        App.SaveProfile(immediate: true);

        Assert.StartsWith("[ Error ] Profile: Unexpected exception ", Assert.Single(TakeErrors()));
        Assert.NotNull(App.LoadedProfile);
        Directory.Delete(LocalFile + ".tmp");
    }

    [Fact]
    public void A_second_root_gives_way_to_the_first()
    {
        Start();
        // Both are reached through App itself, so a second root that set itself up could replace
        // them under the running game. They are compared by identity below.
        var (profile, data) = (App.LoadedProfile, App.DataManager);

        var second = Scenes.Add(new App());
        StepSeconds(1);

        Assert.False(second.Owner.IsAlive);
        Assert.Same(profile, App.LoadedProfile);
        Assert.Same(data, App.DataManager);
    }

    [Fact]
    public void Until_the_age_question_is_answered_nothing_is_loaded()
    {
        Open();
        StepSeconds(2);

        Assert.False(App.DataManager.DataIsLoaded);
        Assert.Null(App.LoadedProfile);
        // Not even a new profile may reach the disk before the answer.
        Assert.False(File.Exists(LocalFile));
    }

    [Fact]
    public void The_first_picture_is_the_dark_cover_and_reads_none_of_the_games_files()
    {
        UseContent(); // An empty folder: whatever the first frame reads fails it.
        Open();
        Step();

        Assert.Empty(TakeErrors());
        Assert.False(App.IsInitialized);
        Assert.Equal(Palette.Ink, Display.Capture()[Screen.Width / 2, Screen.Height / 2]);

        // Once the game itself is built it needs its files, and without them it ends rather than stay dark.
        StepUntil(() => Stage.WantsToQuit);
        Assert.NotNull(Stage.Fault);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void The_loading_screen_comes_after_the_cover_and_the_title_beneath_it_in_the_next_frame()
    {
        Open();
        // Answered by hand before the first frame, so that each Step below is one stage: the
        // cover, the loading screen, then the title.
        AgeGateManager.HaveInformation = true;
        Step();
        Assert.Single(Scenes.FindAll<StartUpCover>());

        Step();
        Assert.Empty(Scenes.FindAll<StartUpCover>());
        Assert.True(App.LoadingScreen.Owner.IsActiveInScene);
        Assert.Null(Scenes.Find<IntroAnimation>());
        Assert.False(App.DataManager.DataIsLoaded);

        Step();
        Assert.NotNull(Scenes.Find<IntroAnimation>());
        StepUntil(() => App.LoadedProfile is not null);
        // The title built beneath the loading screen must be the one that stays; a second would
        // mean it was built again once the profile came.
        Assert.Single(Scenes.FindAll<IntroAnimation>());
    }

    [Fact]
    public void A_manager_asked_for_without_a_root_is_an_error_unless_the_game_is_closing()
    {
        Start();
        Stage.Close();

        Assert.Null(App.DataManager);
        Assert.Empty(TakeErrors());

        // Drops the closing state along with the rest, so the same question that was answered with
        // a silent null is now logged as an error.
        GameStatics.Reset();
        Assert.Null(App.DataManager);
        Assert.Equal("[ Error ] App: Could not retrieve data, app does not exist", Assert.Single(TakeErrors()));
    }

    private static void Write(string path, int? minutes, int xp, bool scrambled)
    {
        // Null leaves no file at all, a number below zero leaves three bytes that are no profile,
        // and 5 gives a profile saved at 10:05.
        if (minutes is not { } after)
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (after < 0)
        {
            File.WriteAllBytes(path, [1, 2, 3]);
            return;
        }

        var profile = new Profile { Id = 0, Xp = xp, LastSave = Ten.AddMinutes(after) };
        var json = FileManager.UserProfile.SerializeProfile(profile);
        // The form has to match the copy, or a sound file would be read as a damaged one.
        if (scrambled)
        {
            FileManager.SaveFile(path, FileManager.EncryptDecrypt(json));
        }
        else
        {
            File.WriteAllText(path, json);
        }
    }
}
