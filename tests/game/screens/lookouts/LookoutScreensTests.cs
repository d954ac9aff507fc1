/*
 * Tests the wilderness lookout from its page to the visitor's close-up, the reward, photo mode and
 * the way in from the map. The constructor starts the game with a player of the required level and
 * a lookout of level 1, and a test may then change either. Plan books the visit before the page is
 * entered, EnterLookout opens the page, and GoUp taps the footer's button to the visitor. Time
 * matters throughout: moving the clock past a visit's start is what brings the visitor.
 */
using Tamsel.Lookouts;

namespace Tamsel.Tests;

public sealed class LookoutScreensTests : ScreenTest
{
    private const string Visitor = "MossElk";

    public LookoutScreensTests()
    {
        // Begin has to come first, since the lines after it change the profile that it sets up.
        Begin();
        SetLevel(Profile.RequiredLevelForLookouts);
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, 1);
    }

    private static PageFooter Footer => App.StateMachine.Footer!;

    private static LookoutLocationState EnterLookout()
    {
        var page = Arrive(
            SceneTools.GetSceneId(LookoutId.Wilderness, playArea: false),
            new LookoutLocationState(LookoutId.Wilderness, MapId.Wilderness));
        StepSeconds(1);
        return page;
    }

    /// <summary>
    /// Books a visit that lasts 20 hours. A negative offset means that the visitor is already
    /// there, a positive one that the clock must be moved on first.
    /// </summary>
    private static LookoutSchedule Plan(TimeSpan fromNow)
    {
        var visit = new LookoutSchedule(Visitor, LookoutId.Wilderness, TimeManager.Now + fromNow, TimeSpan.FromHours(20));
        Profile.LookoutSchedule.Add(visit);
        return visit;
    }

    private static void GoUp()
    {
        Tap(Footer.Lookout);
        // Either state will do, because a first meeting leads through the reward while a later one
        // goes straight to the close-up.
        StepUntil(() => CurrentState is LookoutPlayAreaState or LookoutRewardState);
    }

    private static void StepUntilTheCloseUp() =>
        StepUntil(() => CurrentState is LookoutPlayAreaState && !App.SceneTransitionManager.IsInTransition);

    [Fact]
    public void The_lookout_button_waits_for_the_visitor_and_stands_out_until_the_first_meeting()
    {
        var visit = Plan(TimeSpan.FromMinutes(1));
        var page = EnterLookout();
        Assert.False(Footer.Lookout.Owner.Active);
        Assert.True(Footer.Upgrade.Owner.Active);

        Clock.Now += TimeSpan.FromMinutes(2); // The visitor arrives while the page is open.
        Step();
        Assert.True(Footer.Lookout.Owner.Active);
        Assert.True(page.HighlightLookoutButton);

        visit.Met = true;
        // The page reads the visit anew on each question, so no step is needed. The button stays
        // while the visitor does, but no longer stands out.
        Assert.True(page.ShowLookoutButton);
        Assert.False(page.HighlightLookoutButton);
    }

    [Fact]
    public void On_a_lookout_built_to_the_top_the_upgrade_button_is_gone()
    {
        // Level 5 is the top, so there is nothing left to upgrade to.
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, 5);

        EnterLookout();

        Assert.False(Footer.Upgrade.Owner.Active);
    }

    [Fact]
    public void Before_its_time_the_close_up_is_empty_and_pays_nothing()
    {
        Plan(TimeSpan.FromHours(1));
        var acorns = Balance(CurrencyType.Acorn);
        var page = EnterLookout();

        // The footer's button is hidden until the visitor comes, so the close-up is loaded
        // directly.
        App.StateMachine.SetState(new LoadSceneState(
            SceneTools.GetSceneId(LookoutId.Wilderness, playArea: true),
            new LookoutPlayAreaState(LookoutId.Wilderness, page),
            SceneTransition.Type.None));
        StepUntil(() => CurrentState is LookoutPlayAreaState);
        // Time enough for a visitor or a payment to turn up, if either were wrongly on its way.
        StepSeconds(3);

        Assert.Null(Scenes.Find<Creature>());
        Assert.Equal(acorns, Balance(CurrencyType.Acorn));
    }

    [Fact]
    public void The_first_meeting_counts_a_visitor_that_came_meanwhile_pays_once_and_gives_no_bond()
    {
        var visit = Plan(TimeSpan.FromMinutes(1));
        var acorns = Balance(CurrencyType.Acorn);
        var page = EnterLookout();
        // The visit started after the page was opened, so it has to be counted now and not on
        // entry.
        Clock.Now += TimeSpan.FromMinutes(2);
        Step();

        GoUp();
        StepUntil(() => CurrentState is LookoutRewardState);
        StepUntilTheCloseUp();
        var paid = Balance(CurrencyType.Acorn) - acorns;

        var entry = Profile.Collection.Find(Visitor)!;
        Assert.True(paid > 0);
        Assert.True(visit is { Visited: true, Claimed: true });
        // One visit and one meeting are recorded, but the bond stays at 0.
        Assert.Equal((1, 1, 0f), (entry.TimesVisited, entry.TimesMet, entry.Bond));
        Assert.Equal(TimeManager.Now.Date, entry.FirstMet.Date);
        Assert.NotNull(Scenes.Find<Creature>());

        PressBack();
        StepUntil(() => CurrentState == page && !App.SceneTransitionManager.IsInTransition);
        StepSeconds(1);
        GoUp();
        StepUntilTheCloseUp();
        // The reward would have shown itself within this time. The balance and both counts must be
        // what they were after the first meeting.
        StepSeconds(3);

        Assert.IsType<LookoutPlayAreaState>(CurrentState);
        Assert.Equal(acorns + paid, Balance(CurrencyType.Acorn));
        Assert.Equal((1, 1), (entry.TimesVisited, entry.TimesMet));
        Assert.Equal(Visitor, Scenes.Find<LookoutPlayArea>()!.Creature!.Id);
    }

    [Fact]
    public void The_camera_opens_photo_mode_on_the_visitor_and_comes_back_to_the_close_up()
    {
        // Five minutes into the visit, so the button is there as soon as the page opens.
        Plan(TimeSpan.FromMinutes(-5));
        EnterLookout();
        GoUp();
        StepUntil(() => CurrentState is LookoutRewardState);
        StepUntilTheCloseUp();

        Tap(Footer.Camera);
        StepSeconds(1);
        Assert.IsType<PlayAreaPhotoState>(CurrentState);
        Assert.Equal(Visitor, Scenes.Find<LookoutPlayArea>()!.Creature!.Id);

        PressBack();
        StepSeconds(1);
        Assert.IsType<LookoutPlayAreaState>(CurrentState);
    }

    /// <summary>
    /// At the full level the lookout opens for nothing and stays at level 0. At the early level it
    /// is bought for 3400, which builds it to level 1 and leaves 1600 of the 5000.
    /// </summary>
    [Theory]
    [InlineData(Profile.RequiredLevelForLookouts, 0, 0)]
    [InlineData(Profile.RequiredLevelForLookoutsEarlyUnlock, 1, 3400)]
    public void The_map_s_lookout_leads_into_the_lookout_once_it_is_open_or_bought(int playerLevel, int built, int paid)
    {
        SetLevel(playerLevel);
        // Takes back the level that the constructor gave, as the lookout must not be built yet.
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, 0);
        SetBalance(CurrencyType.GoldAcorn, 5000);
        EnterMap(MapId.Wilderness);

        Tap(Scenes.Find<MapView>()!.LookoutButton.Button);
        StepSeconds(1);
        // The unlock view comes up in the early case alone. Otherwise the map's button has already
        // started the way in.
        if (paid > 0)
        {
            Tap(Scenes.Find<UnlockLocationView>()!.UnlockEarlyButton);
        }

        StepUntil(() => CurrentState is LookoutLocationState && !App.SceneTransitionManager.IsInTransition);
        Assert.Equal(SceneId.WildernessLookout, Scene);
        Assert.Equal(built, ProfileTools.GetLookoutLevel(Profile, LookoutId.Wilderness));
        Assert.Equal(5000 - paid, Balance(CurrencyType.GoldAcorn));
    }
}
