/*
 * Opens the game without a loaded profile and answers the age question, and the consent question
 * where it appears, as a player would. The constructor leaves each test at the age screen. A test
 * then sets the slider, taps the buttons and waits for App.LoadedProfile, which stays null until
 * the questions are answered.
 */
namespace Tamsel.Tests;

/// <summary>The age question and the consent that the very first start asks for, before any profile is loaded.</summary>
public sealed class AgeGateTests : GameTest
{
    public AgeGateTests()
    {
        Open();
        StepSeconds(1);
    }

    private static AgeInputScreen AgeScreen => Scenes.Find<AgeInputScreen>()!;

    /// <summary>
    /// Looked up anew on each use, so it works only while the age screen is up.
    /// </summary>
    private static Slider AgeSlider => AgeScreen.FindBelow<Slider>()!;

    /// <summary>
    /// The limit lies between 16 and 17. A null answer means that no consent screen may appear, and
    /// all three consents then stay false.
    /// </summary>
    [Theory]
    [InlineData(16, null, false)]
    [InlineData(17, false, false)]
    [InlineData(17, true, true)]
    [InlineData(60, true, true)]
    public void Only_a_player_over_16_is_asked_and_the_answer_holds_for_all_three_reports(
        int age, bool? answer, bool consent)
    {
        ChooseAge(age);
        Tap(Button(AgeScreen, "Accept"));
        var consentScreen = Scenes.Find<DataCollectionScreen>();
        Assert.Equal(answer is not null, consentScreen is not null);
        if (answer is { } yes)
        {
            Assert.Null(App.LoadedProfile);
            Tap(Button(consentScreen!, yes ? "Yes" : "No"));
        }

        StepUntil(() => App.LoadedProfile is not null);
        Assert.Equal((age, true), (AgeGateManager.Age, AgeGateManager.HaveInformation));
        Assert.Equal(
            [consent, consent, consent],
            [AgeGateManager.AllowVantorAnalytics, AgeGateManager.AllowAdjust, AgeGateManager.AllowFacebook]);
    }

    /// <summary>
    /// Accept does nothing while the slider is untouched, even after two seconds. Age 9 then leads
    /// straight into the game, with no consent screen in between.
    /// </summary>
    [Fact]
    public void Continuing_waits_until_the_slider_has_been_moved_and_the_game_until_the_question_is_answered()
    {
        Tap(Button(AgeScreen, "Accept"));
        StepSeconds(2);
        Assert.NotNull(Scenes.Find<AgeInputScreen>());
        Assert.Null(App.LoadedProfile);

        ChooseAge(9);
        Tap(Button(AgeScreen, "Accept"));
        StepUntil(() => App.LoadedProfile is not null);
        Assert.Null(Scenes.Find<AgeInputScreen>());
    }

    [Fact]
    public void The_oldest_age_on_the_slider_means_that_or_more()
    {
        var middle = MiddleOf(AgeSlider);
        // The stroke runs 1000 units to the right so as to pass the end of the slider, which must
        // stop at its highest value.
        Stroke(middle, middle + new Vector2(1000, 0));

        Assert.Contains("60+", AgeScreen.FindAllBelow<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// The file holds no entry for the first consent, 2 for the second and 1 for the third, so a
    /// missing value and a number other than 1 both count as a refusal.
    /// </summary>
    [Fact]
    public void A_consent_counts_only_when_it_is_stored_as_exactly_1()
    {
        File.WriteAllText(
            Path.Combine(Folder, "Settings.json"),
            """{ "AgeGate_HaveInformation": 1, "AgeGate_AllowAdjust": 2, "AgeGate_AllowFacebook": 1 }""");
        // Opened a second time because the constructor's start came before the file was written.
        Open();

        Assert.Equal(
            [false, false, true],
            [AgeGateManager.AllowVantorAnalytics, AgeGateManager.AllowAdjust, AgeGateManager.AllowFacebook]);
    }

    /// <summary>A touch on the slider wakes the button, and the age is then set exactly.</summary>
    private static void ChooseAge(int age)
    {
        Tap(AgeSlider);
        AgeSlider.Value = age;
    }

    private static SceneObject Button(ISceneNode screen, string name) =>
        screen.FindAllBelow<BasicButton>().Single(button => button.Owner.Name == name).Owner;
}
