/*
 * Checks an image that a toggle switches on and off as a chapter's steps are shown. The
 * constructor installs a chapter of four steps before the game starts; each test then attaches a
 * toggle to the image's scene object and runs one step so that it can take effect. The chapter's
 * place is shared through the onboarding service, so what matters is whether it is set before or
 * after the toggle is attached.
 */
namespace Tamsel.Tests;

/// <summary>Something switched on by a chapter's steps, on a small chapter of the game's.</summary>
public sealed class OnboardingToggleTests : GameTest
{
    public OnboardingToggleTests()
    {
        ReplaceContent(("tutorial/Missions.json", """
            [{ "name": "One" }, { "name": "Two" }, { "name": "Three" }, { "name": "Over" }]
            """));
        Start();
    }

    private static OnboardingChapter Missions => OnboardingService.GetChapter(ChapterId.Missions);

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_toggle_follows_its_chapter_and_goes_off_for_good_once_the_chapter_is_complete(int requiredStep)
    {
        OnboardingService.OnShowOnboardingStep += (_, _) => { };
        var image = new ColorBox(Palette.Marigold).Sized(100, 100);
        var toggle = new OnboardingImageToggle(image, ChapterId.Missions, requiredStep);
        Scenes.Add(image).Owner.Attach(toggle);
        Step();

        // The loop stops before the last step, as reaching that one completes the chapter. With -1
        // the image is on at steps 0, 1 and 2; with 1 it is on at step 1 alone.
        for (var step = 0; step < Missions.NumberOfSteps - 1; step++)
        {
            OnboardingService.MoveToStep(ChapterId.Missions, step);
            Assert.Equal(requiredStep < 0 || requiredStep == step, image.Enabled);
        }

        OnboardingService.MoveToStep(ChapterId.Missions, Missions.NumberOfSteps - 1);
        Assert.False(image.Enabled);
        Assert.False(toggle.Enabled);

        // Going back in the chapter brings nothing back.
        OnboardingService.MoveToStep(ChapterId.Missions, requiredStep < 0 ? 0 : requiredStep);
        // The step gone back to is one at which the loop found the image on, so it stays off only
        // because the toggle has stopped following the chapter.
        Assert.False(image.Enabled);
    }

    [Fact]
    public void A_toggle_whose_chapter_is_already_complete_starts_off_and_does_not_listen()
    {
        // The chapter is finished before the toggle exists, so no later announcement can switch it
        // off: it has to look at the chapter's place itself.
        Missions.Step = Missions.NumberOfSteps - 1;
        var image = new ColorBox(Palette.Marigold).Sized(100, 100);
        var toggle = new OnboardingImageToggle(image, ChapterId.Missions);
        Scenes.Add(image).Owner.Attach(toggle);
        Step();

        Assert.False(image.Enabled);
        Assert.False(toggle.Enabled);
    }
}
