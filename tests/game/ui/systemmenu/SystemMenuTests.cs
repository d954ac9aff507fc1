/*
 * Plays through the system menu in a started game: its windows, consent switches, language choice,
 * sound switches, review request and the way back to the title. The constructor brings the game
 * past the age gate, and the tests then open the menu by SystemMenu.Show or Toggle and act on
 * objects found by name below it. The message box lies beside the menu, not inside it, so it has a
 * lookup of its own. Going away, quitting and reloading are observed through the menu's activity,
 * Stage.WantsToQuit and the state machine.
 */
namespace Tamsel.Tests;

public sealed class SystemMenuTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with a freshly started game. An age
    /// of 30 makes the consent switches appear; the test of a young player lowers it afterwards.
    /// </summary>
    public SystemMenuTests()
    {
        Start();
        AgeGateManager.Age = 30;
        StepSeconds(1);
    }

    /// <summary>
    /// In the message box No is the object named Answer1 and Yes is Answer2.
    /// </summary>
    public enum Answer
    {
        No,
        Yes,
    }

    private static SystemMenu Menu => App.SystemMenu;

    /// <summary>
    /// Finds windows, buttons and rows alike, by name, and closed windows too, since the tests read
    /// Active as false on them.
    /// </summary>
    private static SceneObject Window(string name) => Menu.Owner.FindNamed(name)!;

    [Fact]
    public void The_back_key_steps_out_of_a_window_and_then_out_of_the_menu()
    {
        SystemMenu.Show();
        Menu.SeeCredits();
        PressBack();
        // The first press closes the credits and brings back the menu window, with the menu itself
        // still open.
        Assert.Equal((true, true, false), (Menu.IsActive(), Window("Menu window").Active, Window("Credits window").Active));

        PressBack();
        Assert.False(Menu.IsActive());
        PressBack(); // With the menu gone, the key is someone else's again.
        Assert.False(Menu.IsActive());
    }

    [Fact]
    public void Its_close_buttons_work_where_the_tutorial_holds_the_back_key()
    {
        // With the back key switched off, a close button that merely passed its click on to the
        // back handler would do nothing.
        App.BackButtonManager.Toggle(false);
        SystemMenu.Show();
        Menu.SeePrivacyPolicy();

        Tap(Window("Privacy window").FindNamed("Close")!);
        Assert.Equal((true, true), (Menu.IsActive(), Window("Menu window").Active));
        Tap(Window("Menu window").FindNamed("Close")!);
        Assert.False(Menu.IsActive());
    }

    [Fact]
    public void Its_close_buttons_work_when_a_screen_behind_it_has_taken_the_back_key()
    {
        var behind = 0;
        SystemMenu.Show();
        Menu.SeePrivacyPolicy();
        App.BackButtonManager.RegisterHandler(() => behind++); // As a screen that opens on coming back does.

        Tap(Window("Privacy window").FindNamed("Close")!);
        Assert.Equal((true, true), (Menu.IsActive(), Window("Menu window").Active));
        Tap(Window("Menu window").FindNamed("Close")!);
        // The handler registered last belongs to the screen behind, and its count must stay 0: the
        // close buttons have to act on the menu directly.
        Assert.Equal((false, 0), (Menu.IsActive(), behind));
    }

    [Fact]
    public void The_header_button_toggles_and_the_stand_alone_button_only_opens()
    {
        SystemMenu.Toggle();
        SystemMenu.Toggle();
        Assert.False(Menu.IsActive());

        SystemMenu.Show();
        SystemMenu.Show();
        Assert.True(Menu.IsActive());
    }

    [Fact]
    public void Notes_on_play_change_at_once_without_a_question()
    {
        AgeGateManager.AllowVantorAnalytics = true;
        OpenPrivacy();

        Tap(Window("Play notes").FindNamed("No")!);
        // The second tap on No must change nothing. If it flipped the setting, analytics would be
        // allowed again.
        Tap(Window("Play notes").FindNamed("No")!);

        Assert.False(AgeGateManager.AllowVantorAnalytics);
        Assert.False(MessageBoxIsShown());
        Assert.False(Stage.WantsToQuit);
    }

    [Theory]
    [InlineData("Arrival notes", Answer.No)]
    [InlineData("Arrival notes", Answer.Yes)]
    [InlineData("Sharing notes", Answer.No)]
    [InlineData("Sharing notes", Answer.Yes)]
    public void Other_notes_change_only_if_the_player_agrees_to_close_the_game(string consent, Answer answer)
    {
        // Both settings start allowed, so a change to false can come only from the answer given.
        AgeGateManager.AllowAdjust = AgeGateManager.AllowFacebook = true;
        OpenPrivacy();
        Tap(Window(consent).FindNamed("No")!);
        Assert.Contains("close", LocalizationManager.Text("STRING_LEGAL_RESTARTSTATEMENT"));

        PressBack(); // Which is no answer at all.
        Assert.True(MessageBoxIsShown());
        // Tapping No on the switch has merely asked the question; this answer decides. With
        // Answer1 the consent stays true and the game runs on, with Answer2 it becomes false and
        // the game wants to quit.
        Tap(Box.Owner.FindNamed(answer == Answer.No ? "Answer1" : "Answer2")!);

        var stored = consent == "Arrival notes" ? AgeGateManager.AllowAdjust : AgeGateManager.AllowFacebook;
        Assert.Equal(answer == Answer.No, stored);
        // The switch must show what is stored: after a refusal to close, Yes has to be lit again
        // although No was tapped.
        Assert.Equal(stored, Window(consent).FindNamed("Yes")!.Get<SdkToggleButton>()!.IsLit);
        Assert.Equal(answer == Answer.Yes, Stage.WantsToQuit);
    }

    [Fact]
    public void A_young_player_reads_the_same_page_without_the_switches()
    {
        AgeGateManager.Age = 12;
        OpenPrivacy();

        // IsActiveInScene also depends on the objects above the window, so this shows that the
        // page is really on view; for the switches their own flag is enough.
        Assert.True(Window("Privacy window").IsActiveInScene);
        Assert.False(Window("Consents").Active);
    }

    [Theory]
    [InlineData("Privacy window", true)]
    [InlineData("Credits window", false)]
    [InlineData("Menu window", false)]
    public void Going_away_closes_the_menu_unless_privacy_is_open(string window, bool staysOpen)
    {
        SystemMenu.Show();
        // The menu window needs no case, because Show already opens it.
        switch (window)
        {
            case "Privacy window":
                Menu.SeePrivacyPolicy();
                break;
            case "Credits window":
                Menu.SeeCredits();
                break;
        }

        GoAway(TimeSpan.FromMinutes(5));
        Assert.Equal(staysOpen, Menu.IsActive());

        // Opened again, there is always a way on.
        SystemMenu.Show();
        Assert.True(Window("Menu window").Active || Window("Credits window").Active);
    }

    [Fact]
    public void Choosing_a_language_starts_again_from_the_title_and_then_closes_the_menu()
    {
        SystemMenu.Show();
        Menu.OnLanguageSelected(0);
        // A second choice while the first is under way must not upset the restart.
        Menu.OnLanguageSelected(0);

        Assert.IsType<LoadSceneState>(CurrentState);
        // The fallback of -1 differs from language 0, so a preference that was never saved would
        // fail here.
        Assert.Equal(0, Settings.GetInt(LocalizationManager.LastLocalizationPref, -1));
        StepSeconds(0.25f);
        // The menu stays up while the title loads and is gone by the time the map selection
        // appears.
        Assert.True(Menu.IsActive());

        StepUntil(() => CurrentState is MapSelectState);
        Assert.False(Menu.IsActive());
    }

    [Fact]
    public void Back_to_the_title_goes_once_however_often_it_is_clicked()
    {
        var loads = 0;
        // Counting starts after the constructor has loaded the game, so that first load is not
        // included. Two taps and one direct call must add up to one.
        App.StateMachine.OnStateChanged += state => loads += state is LoadSceneState ? 1 : 0;
        SystemMenu.Show();
        var button = Window("Back to the title");

        Tap(button);
        Tap(button);
        SystemMenu.ReturnToSplashScreen();

        Assert.Equal((1, false), (loads, Menu.IsActive()));
        StepUntil(() => CurrentState is MapSelectState);
    }

    [Fact]
    public void A_sound_switch_turns_its_groups_together_and_starts_from_the_first()
    {
        var (ui, world) = (App.AudioManager.GetParameter(AudioManager.Parameter.Ui),
            App.AudioManager.GetParameter(AudioManager.Parameter.World));
        // Only one of the two groups is muted, so they disagree. The switch follows the first, Ui,
        // and therefore shows off.
        ui.Muted = true;
        SystemMenu.Show();
        Step();
        var sounds = Window("Sounds").Get<AudioToggleButton>()!;
        Assert.False(sounds.IsOn);

        Tap(sounds.FindBelow<PaperShape>()!);
        // Switching on unmutes Ui and leaves World unmuted; the next tap mutes both, so the groups
        // agree from then on.
        Assert.Equal((true, false, false), (sounds.IsOn, ui.Muted, world.Muted));

        Tap(sounds.FindBelow<PaperShape>()!);
        Assert.Equal((true, true), (ui.Muted, world.Muted));
    }

    [Fact]
    public void A_review_request_forgets_its_answers_once_it_is_put_away()
    {
        var answers = new List<string>();
        var window = Menu.ReviewRequestWindow;
        SystemMenu.Show();
        window.Show(() => answers.Add("first yes"), noAction: null);
        StepSeconds(1);
        // Hide must drop the first pair of answers. Were they kept, the tap on Review would add
        // "first yes" as well.
        window.Hide();
        window.Show(() => answers.Add("second yes"), () => answers.Add("second no"));
        StepSeconds(1);

        Tap(window.Owner.FindNamed("Review")!);

        Assert.Equal(["second yes"], answers);
    }

    /// <summary>
    /// The box is a sibling of the menu, so the search starts at the parent, and it includes
    /// inactive objects because the box is hidden until it asks something.
    /// </summary>
    private static MessageBox Box => Menu.Owner.Parent!.FindBelow<MessageBox>(includeInactive: true)!;

    private static bool MessageBoxIsShown() => Box.Owner.IsActiveInScene;

    /// <summary>
    /// Goes through the menu's own Privacy button, with a step after each change of window before
    /// anything else is tapped.
    /// </summary>
    private static void OpenPrivacy()
    {
        SystemMenu.Show();
        Step();
        Tap(Window("Privacy"));
        Step();
    }
}
