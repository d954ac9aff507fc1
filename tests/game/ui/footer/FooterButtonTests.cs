/*
 * Checks the footer's card button, which counts down to the next run of the card game, and the
 * footer's back button when it leads to a map. The card tests finish the tutorial chapter first,
 * then set the clock or the save by hand and let frames pass so that the button can follow. The
 * map tests give a footer small page states and look at its attention dot and its clicks.
 */
using Tamsel.DragonCards;

namespace Tamsel.Tests;

public sealed class FooterButtonTests : UiTest
{
    private static DragonCardsSave Cards => Profile.DragonCards;

    /// <summary>
    /// The wait is 22 hours, so 44 hours after the end of a run the time remaining is 22 - 44 = -22
    /// hours. That is exactly the limit, and neither reading the time nor showing the button may
    /// touch the save yet.
    /// </summary>
    [Fact]
    public void Looking_at_the_card_timer_a_day_after_the_next_run_could_start_changes_nothing()
    {
        FinishChapter(ChapterId.DragonCards);
        Cards.EndGame();
        var (lastGame, seed) = (Cards.LastGame, Cards.Seed);
        Clock.Now += TimeSpan.FromHours(44);

        Assert.Equal(-22 * 3600, DragonCardsButton.TimeRemaining, precision: 3);
        var button = Show(new DragonCardsButton());
        StepSeconds(2);

        Assert.Equal((lastGame, seed), (Cards.LastGame, Cards.Seed));
        Assert.True(button.Enabled);
        Assert.Equal(-22 * 3600, DragonCardsButton.TimeRemaining, precision: 3);
    }

    [Fact]
    public void A_run_left_longer_than_that_is_ended_with_new_prizes_but_no_new_wait()
    {
        FinishChapter(ChapterId.DragonCards);
        Cards.EndGame();
        var seed = Cards.Seed;
        Clock.Now += TimeSpan.FromHours(44) + TimeSpan.FromSeconds(1);

        // Reading the time is what ends the stale run here: nothing else happens between taking
        // the old seed and comparing it. The read must therefore stay ahead of the checks on the
        // seed and on the new game time.
        Assert.Equal(0, DragonCardsButton.TimeRemaining, precision: 3);
        Assert.NotEqual(seed, Cards.Seed);
        Assert.Equal(Clock.Now.UtcDateTime, Cards.NewGameTime);

        (seed, var lastGame) = (Cards.Seed, Cards.LastGame);
        var button = Show(new DragonCardsButton());
        button.Toggle(true);
        // Twenty hours is still within the 22 allowed past the wait, so the renewed seed and last
        // game have to survive this time.
        Clock.Now += TimeSpan.FromHours(20);
        StepSeconds(2);
        Assert.True(button.Enabled);
        Assert.Equal(-20 * 3600, DragonCardsButton.TimeRemaining, precision: 3);
        Assert.Equal((lastGame, seed), (Cards.LastGame, Cards.Seed));
    }

    /// <summary>
    /// No run has been ended here, so there is no wait to count and the time remaining is 0 instead
    /// of a negative number.
    /// </summary>
    [Fact]
    public void A_new_player_who_has_learnt_the_cards_may_play_at_once()
    {
        FinishChapter(ChapterId.DragonCards);
        var button = Show(new DragonCardsButton());
        button.Toggle(true);

        Assert.True(button.Enabled);
        Assert.Equal(0, DragonCardsButton.TimeRemaining, precision: 3);
    }

    /// <summary>
    /// Under an hour the text is minutes and seconds, with fractions cut off: 3599.5 gives 59:59.
    /// From 3600 up it is hours and minutes, so one second less than 22 hours gives 21:59.
    /// </summary>
    [Theory]
    [InlineData(3599.5, "59:59")]
    [InlineData(22 * 3600 - 1, "21:59")]
    [InlineData(3600, "01:00")]
    public void The_card_timer_counts_down_in_minutes_and_then_in_seconds(double seconds, string shown)
    {
        FinishChapter(ChapterId.DragonCards);
        // Puts the last game just far enough back that exactly the given number of seconds is left
        // of the wait.
        Cards.LastGame = Clock.Now.UtcDateTime - TimeSpan.FromHours(DragonCardsSave.Interval) + TimeSpan.FromSeconds(seconds);
        var button = Show(new DragonCardsButton());
        button.Toggle(true);

        Assert.False(button.Enabled);
        Assert.Contains(shown, TextsOf(button));

        Clock.Now += TimeSpan.FromSeconds(seconds);
        // The clock has already been moved by hand; these frames only give the button time to
        // notice that the wait is over.
        StepSeconds(1.1f);
        Assert.True(button.Enabled);
        Assert.DoesNotContain(shown, TextsOf(button));
    }

    /// <summary>
    /// The scene is the wilderness map, so only a visitor in town counts. Starting an hour ago for
    /// two hours, one is still there; starting three hours ago, it left an hour ago.
    /// </summary>
    [Theory]
    [InlineData(LookoutId.Town, -1, 2, true)]
    [InlineData(LookoutId.Town, -3, 2, false)]
    [InlineData(LookoutId.Town, 1, 2, false)]
    [InlineData(LookoutId.Wilderness, -1, 2, false)]
    public void The_map_button_has_a_dot_while_a_visitor_waits_at_the_other_lookout(
        LookoutId lookout, int startHours, int hours, bool dot)
    {
        App.SceneTransitionManager.MoveToScene(SceneId.WildernessMap, SceneTransition.Type.None);
        StepUntil(() => !App.SceneTransitionManager.IsLoading);
        Profile.LookoutSchedule.Add(new LookoutSchedule(
            "BakerElf", lookout, Clock.Now.UtcDateTime.AddHours(startHours), TimeSpan.FromHours(hours)));
        var footer = Scenes.Add(new PageFooter());

        footer.UpdateButtons(new MapPage());

        Assert.Equal(dot, footer.Back.FindNamed("Attention")!.Active);
    }

    /// <summary>
    /// On the other page the click is lost because the button is animating. On the map page the
    /// first click counts in spite of that, and the second is dropped because no frame has passed
    /// since.
    /// </summary>
    [Fact]
    public void The_way_to_a_map_is_open_even_while_the_footer_moves_but_only_once_a_frame()
    {
        var footer = Scenes.Add(new PageFooter());
        var clicks = 0;
        footer.Back.OnClick += () => clicks++;
        footer.Back.IsAnimating = true;

        footer.UpdateButtons(new OtherPage());
        footer.Back.OnPointerClick(default);
        footer.UpdateButtons(new MapPage());
        footer.Back.OnPointerClick(default);
        footer.Back.OnPointerClick(default);
        Assert.Equal(1, clicks);

        Step();
        footer.Back.OnPointerClick(default);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The highest possible step lies past the end of a chapter of any length, so the tests need
    /// not know how many steps there are.
    /// </summary>
    private static void FinishChapter(ChapterId chapter) => OnboardingService.GetChapter(chapter).Step = int.MaxValue;

    private static string[] TextsOf(ISceneNode node) => [.. node.FindAllBelow<Label>().Select(label => label.Text)];

    /// <summary>
    /// The marker interface is what sets this page apart from the other one for the footer.
    /// </summary>
    private sealed class MapPage : State, IUseMapIcon
    {
        public override string ToString() => "Map";
    }

    private sealed class OtherPage : State
    {
        public override string ToString() => "Other";
    }
}
