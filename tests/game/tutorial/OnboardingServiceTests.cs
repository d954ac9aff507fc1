/*
 * Runs the onboarding service against a chapter of six short steps and checks which step is
 * current after taps, timers, platform skips and bad requests. The constructor puts that chapter
 * in place of the game's own before starting the game, so a test begins with the steps numbered 0
 * to 5. Most tests either go through MoveToStep or ShowStep, or write the chapter's Step directly
 * to place it without showing anything. The tests of the opening chapter and of the footer use the
 * game's real steps, screens and profile instead.
 */
namespace Tamsel.Tests;

/// <summary>How a step is shown and moved on from, on a small chapter of the game's.</summary>
public sealed class OnboardingServiceTests : GameTest
{
    private const ChapterId Small = ChapterId.Missions;

    public OnboardingServiceTests()
    {
        // Later tests use these steps by position: Either is 0, Next 1, the two for another
        // platform 2 and 3, Shown 4 and Over 5. Adding or moving one changes the numbers they
        // expect.
        ReplaceContent(($"tutorial/{Small}.json", """
            [
              { "name": "Either", "tap_to_continue": true, "continue_after_time": 2 },
              { "name": "Next" },
              { "name": "Elsewhere", "platform": false },
              { "name": "Elsewhere too", "platform": false },
              { "name": "Shown" },
              { "name": "Over" }
            ]
            """));
        Start();
    }

    private static OnboardingChapter Chapter => OnboardingService.GetChapter(Small);

    [Fact]
    public void A_click_and_the_timer_together_move_a_step_on_once()
    {
        OnboardingService.MoveToStep(Small, 0);
        // One second is short of the step's two, so only the tap can have moved it on.
        StepSeconds(1);
        Stroke(new Vector2(540, 500));
        Assert.Equal("Next", Chapter.StepName);

        // The timer begun with step 0 would have run out by now. Next has neither a tap nor a time
        // of its own, so leaving it would mean the old timer was still running.
        StepSeconds(3);
        Assert.Equal("Next", Chapter.StepName);
    }

    [Fact]
    public void The_timer_moves_a_step_on_by_itself()
    {
        OnboardingService.MoveToStep(Small, 0);
        StepSeconds(2.5f);

        Assert.Equal("Next", Chapter.StepName);
    }

    [Fact]
    public void Steps_for_another_platform_are_passed_over_and_the_one_after_is_kept()
    {
        var shown = new List<int>();
        // The handler is added before the move because the steps passed over are announced during
        // it.
        OnboardingService.OnShowOnboardingStep += (chapter, step) => shown.Add(step);

        OnboardingService.MoveToStep(Small, 2);

        // Steps 2 and 3 are announced although they are passed over, but only step 4, where the
        // chain stops, is left in the profile.
        Assert.Equal([2, 3, 4], shown);
        Assert.Equal("Shown", Chapter.StepName);
        Assert.Equal(4, Profile.OnboardingSteps[(int)Small]);
    }

    [Fact]
    public void A_missing_step_changes_nothing_and_says_which()
    {
        // Step is written directly so that the chapter has a known place, 1, which the failed
        // request for 17 must leave alone.
        Chapter.Step = 1;
        OnboardingService.ShowStep(Small, 17);

        Assert.Equal(["[ Error ] Onboarding Service: Step not found (Missions/17)"], TakeErrors());
        Assert.Equal(1, Chapter.Step);
    }

    [Fact]
    public void Showing_the_opening_chapters_end_again_remembers_when()
    {
        var main = OnboardingService.Main;
        OnboardingService.MoveToStep(ChapterId.Main, 3);
        // Step 3 is not the chapter's end, so no date may be set yet; without this check the last
        // assertion could pass on an earlier date.
        Assert.Equal(default, Profile.OnboardingCompletionDate);

        // Writing Step puts the chapter at its end without showing it. The clock then moves three
        // days, so a date equal to now can only come from the ShowStep call that follows.
        main.Step = main.NumberOfSteps - 1;
        Clock.Now += TimeSpan.FromDays(3);
        OnboardingService.ShowStep(ChapterId.Main, main.Step);

        Assert.Equal(TimeManager.Now, Profile.OnboardingCompletionDate);
    }

    [Fact]
    public void A_chapter_asked_for_by_a_number_it_does_not_have_is_never_complete()
    {
        // With six steps, 5 is the last, and being on it counts as complete. Number 40 belongs to
        // no chapter and gives false, not an exception.
        Chapter.Step = 5;

        Assert.True(OnboardingService.IsChapterComplete(Small));
        Assert.False(OnboardingService.IsChapterComplete((ChapterId)40));
    }

    [Fact]
    public void A_step_shown_in_the_middle_of_a_screen_unlocks_and_lights_its_buttons_but_hides_none()
    {
        App.StateMachine.SetState(new LoadSceneState(SceneId.WildernessMap, new MapState(MapId.Wilderness, false), default));
        StepUntil(() => CurrentState is MapState);
        var footer = App.StateMachine.Footer!;
        // A step with only a name gives the starting point: the calendar must be active here for
        // the check after the hiding step to mean anything.
        OnboardingService.UpdateFooter(footer, new OnboardingStep("Shown"));
        Assert.True(footer.CalendarButton.Owner.Active);

        // Allow decides which buttons are enabled and Highlight which are lit, so the inventory
        // gets both and the missions button, named in neither, gets none.
        OnboardingService.UpdateFooter(footer, new OnboardingStep(
            "Hiding", Allow: Controls.Inventory, Hide: Controls.CalendarButton, Highlight: Controls.Inventory));

        // The calendar stays until the next change of screen, whose own rule then hides it.
        Assert.True(footer.CalendarButton.Owner.Active);
        Assert.True(footer.BurlowButton.Owner.Active);
        Assert.True(footer.Inventory.Enabled);
        Assert.False(footer.Missions.Enabled);
        Assert.True(footer.InventoryHighlight.Owner.Active);
        Assert.False(footer.MissionsHighlight.Owner.Active);
    }

    [Theory]
    [InlineData("location", "Ombry is Here")]
    [InlineData("bag", "Ombry is Here")]
    [InlineData("title", "Tap Home")]
    public void Coming_back_to_a_location_passes_the_step_that_asks_to_go_away(string page, string then)
    {
        // In the finished game the reports listen to every step.
        OnboardingService.OnShowOnboardingStep += (_, _) => { };
        // The title row enters no location, so it shows that coming back leaves the step alone
        // when there is no location to come back to.
        if (page is "location" or "bag")
        {
            var house = new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader);
            App.StateMachine.SetState(new LoadSceneState(SceneId.TamselsOldHouse, house, SceneTransition.Type.Iris));
            StepUntil(() => CurrentState is LocationState);
            if (page == "bag")
            {
                // Where the step is first shown: the bag, opened over the garden.
                App.StateMachine.SetState(new InventoryState(house, showPlaceButton: true, TraderId.BurlowTrader));
                Step();
            }
        }

        var main = OnboardingService.Main;
        // The step is looked up by name because its number depends on the game's own chapter.
        // First throws if the name is gone, so a renamed step fails here and not further on.
        main.Step = Enumerable.Range(0, main.NumberOfSteps).First(step => main.GetStep(step)!.Name == "Tap Home");
        GoAway(TimeSpan.FromMinutes(1));
        StepSeconds(1);

        Assert.Equal(then, main.StepName);
        // The bag row also has to end in the location, although the inventory was the current
        // state before going away.
        Assert.Equal(page != "title", CurrentState is LocationState);
    }
}
