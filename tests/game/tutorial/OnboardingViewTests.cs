/*
 * Tests the tutorial's layer directly through the view that the onboarding service holds: its
 * dimming, speech corners, photo hint, tap listening and reminders popup. Clicks are counted on a
 * button shown beneath the layer, which tells whether the dimming catches a tap or lets it
 * through. Timed effects are waited out with StepSeconds, while a direct OnPointerClick reaches a
 * button that a real tap could no longer hit. The view is shared with the service, so one test
 * also follows an answer through to the opening chapter's step.
 */
using static Tamsel.Onboarding.OnboardingStep;

namespace Tamsel.Tests;

/// <summary>The tutorial's layer over the game: how it dims, what it lets through, and its hints.</summary>
public sealed class OnboardingViewTests : UiTest
{
    private static OnboardingView View => OnboardingService.UI;

    /// <summary>A button where the footer would be: above the scene's dimming, below the tutorial's own.</summary>
    private static (BasicButton Button, Func<int> Clicks) FooterLike()
    {
        var button = Show(Buttons.Primary("STRING_UI_YES"));
        var clicks = 0;
        button.OnClick += () => clicks++;
        // The count is returned as a function because a plain number would be copied now, as 0,
        // and miss later clicks.
        return (button, () => clicks);
    }

    private static int ClicksAfter(BasicButton button, Func<int> clicks)
    {
        // Taking the difference keeps clicks from earlier in the test out of the result.
        var before = clicks();
        Tap(button);
        Step();
        return clicks() - before;
    }

    /// <summary>
    /// The last number follows the second type alone: AllowFooter and None let the click through,
    /// Normal and Invisible stop it. Each pair changes from one type to another so that anything
    /// left over from the first would show.
    /// </summary>
    [Theory]
    [InlineData(FadeOutType.Normal, FadeOutType.AllowFooter, 1)]
    [InlineData(FadeOutType.Invisible, FadeOutType.AllowFooter, 1)]
    [InlineData(FadeOutType.AllowFooter, FadeOutType.Normal, 0)]
    [InlineData(FadeOutType.AllowFooter, FadeOutType.Invisible, 0)]
    [InlineData(FadeOutType.Normal, FadeOutType.None, 1)]
    [InlineData(FadeOutType.AllowFooter, FadeOutType.None, 1)]
    public void After_a_change_of_dimming_only_the_new_one_decides_what_may_be_clicked(
        FadeOutType before, FadeOutType after, int clicksThrough)
    {
        var (button, clicks) = FooterLike();
        View.Fade(before);
        StepSeconds(1);

        View.Fade(after);
        StepSeconds(1);
        Assert.Equal(clicksThrough, ClicksAfter(button, clicks));

        // And for good: the step after it lets everything through.
        View.Fade(FadeOutType.None);
        StepSeconds(1);
        Assert.Equal(1, ClicksAfter(button, clicks));
    }

    [Fact]
    public void An_invisible_dimming_still_catches_the_clicks_that_a_normal_one_did()
    {
        var (button, clicks) = FooterLike();
        View.Fade(FadeOutType.Normal);
        // No time passes between the two calls, so the change comes while the normal dimming is
        // still on its way in.
        View.Fade(FadeOutType.Invisible);
        StepSeconds(1);

        Assert.Equal(0, ClicksAfter(button, clicks));
    }

    [Fact]
    public void Her_words_go_into_the_scenes_own_bubble_where_it_has_one_and_else_bottom_left()
    {
        var corners = new[] { "TopLeft", "TopRight", "BottomLeft", "BottomRight" }.Select(name => View.FindNamed(name)!).ToArray();
        View.ShowText("Hello", OnboardingView.Portrait.TamselHello, OnboardingView.Position.TopRight, false);
        // The bubble is added only after a corner has been used, so the next text must both fill
        // the bubble and put that corner away.
        Show(new SceneObject("Greeting").With(new Chat()));
        var chat = Scenes.Find<ChatDisplay>()!;
        View.ShowText("Hello again", OnboardingView.Portrait.TamselHello, OnboardingView.Position.Special, false);
        StepSeconds(1);
        Assert.Equal("Hello again", chat.OverrideText);
        Assert.DoesNotContain(corners, corner => corner.Active);

        // With no bubble left in the scene, the special position has nothing to use. The view then
        // logs an error and falls back to the bottom left, leaving the other corners inactive.
        Scenes.FindAll<ChatDisplay>().ForEach(display => display.Owner.Destroy());
        Step();
        View.ShowText("Hello", OnboardingView.Portrait.TamselHello, OnboardingView.Position.Special, false);
        StepSeconds(1);
        Assert.Equal(["[ Error ] Onboarding View: Could not find special text position, using default"], TakeErrors());
        Assert.Equal(["BottomLeft"], corners.Where(corner => corner.Active).Select(corner => corner.Name));
    }

    /// <summary>
    /// A cast lets any number into an enum, so Fade has to check the value itself; the exception
    /// names its parameter.
    /// </summary>
    [Fact]
    public void A_fade_type_that_does_not_exist_is_refused_by_name() =>
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => View.Fade((FadeOutType)4)).ParamName);

    [Fact]
    public void The_photo_hint_comes_after_a_while_unless_hidden_meanwhile()
    {
        var hint = View.FindNamed("Photo Hint")!;
        // The hint must appear between two and four seconds after being asked for: it is still
        // hidden at the first check and there at the second.
        View.TogglePhotoTutorialPart1(true);
        StepSeconds(2);
        Assert.False(hint.IsActiveInScene);
        StepSeconds(2);
        Assert.True(hint.IsActiveInScene);

        View.TogglePhotoTutorialPart1(false);
        StepSeconds(1);
        // Hidden again after one second, before the hint is due. The five seconds that follow
        // would bring it up if the wait had not been cancelled.
        View.TogglePhotoTutorialPart1(true);
        StepSeconds(1);
        View.TogglePhotoTutorialPart1(false);
        StepSeconds(5);
        Assert.False(hint.IsActiveInScene);
    }

    [Fact]
    public void A_click_moves_on_once_however_many_fingers_come_down_and_only_while_listened_for()
    {
        var moves = 0;
        // The action is handed over while listening is off, so the first tap must not run it.
        View.SetContinueOnClick(false, () => moves++);
        Stroke(new Vector2(540, 900));
        Assert.Equal(0, moves);

        // A null action keeps the one given before: the count can reach 1 only if that earlier
        // action is still held.
        View.SetContinueOnClick(true, continueAction: null);
        // Both fingers come down before the same step, then a separate tap follows. The count
        // stays at 1, so the first move also ends the listening.
        Input.Post(new InputEvent.Press(0, new Vector2(300, 900)));
        Input.Post(new InputEvent.Press(1, new Vector2(700, 900)));
        Step();
        Input.Post(new InputEvent.Release(0, new Vector2(300, 900)));
        Input.Post(new InputEvent.Release(1, new Vector2(700, 900)));
        Step();
        Stroke(new Vector2(540, 900));

        Assert.Equal(1, moves);
    }

    [Fact]
    public void The_reminders_popup_answers_once_however_often_it_is_shown_and_not_at_all_once_hidden()
    {
        var answers = 0;
        // Showing it twice hands over two callbacks that add to the same count. One tap must give
        // 1, not 2.
        View.ToggleNotificationPopup(true, () => answers++, onDecline: null);
        View.ToggleNotificationPopup(true, () => answers++, onDecline: null);
        StepSeconds(1);
        var accept = View.FindNamed("Accept Reminders")!.FindBelow<BasicButton>()!;
        Tap(accept);
        Step();
        Assert.Equal(1, answers);

        View.ToggleNotificationPopup(false);
        // The click is called directly because a hidden button cannot be tapped; the answer must
        // be dropped by the popup and not just be out of reach.
        accept.OnPointerClick(default);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void Accepting_the_reminders_moves_the_opening_chapter_on_from_its_question_once()
    {
        OnboardingService.OnShowOnboardingStep += (_, _) => { };
        var main = OnboardingService.Main;
        var question = Enumerable.Range(0, main.NumberOfSteps).First(step => main.GetStep(step)!.Name == "Notification Popup");
        OnboardingService.MoveToStep(ChapterId.Main, question);
        StepSeconds(1);

        var accept = View.FindNamed("Accept Reminders")!.FindBelow<BasicButton>()!;
        Tap(accept);
        Step();
        // The second click would take the chapter to question + 2 if the popup still answered.
        accept.OnPointerClick(default);

        Assert.Equal(question + 1, main.Step);
    }

    /// <summary>
    /// Adds nothing to ChatDisplay; it only gives the test a bubble to put into the scene.
    /// </summary>
    private sealed class Chat : ChatDisplay;
}
