/*
 * Takes visits through the close-up's chain of states, from the claim through the game, the acorn
 * splash and the bond to the claimed reward, and checks that payments are made once whether the
 * visit is played out, left early or quit. The tests step the game until a given state is current,
 * then compare the live profile, and in places the saved one, with balances noted earlier. Those
 * that ring the bell call NoPresentNow before entering, because a bonus present that is due would
 * put its own state into the chain.
 */
using Tamsel.PlayArea;

namespace Tamsel.Tests;

public sealed class PlayAreaChainTests : PlayAreaTest
{
    /// <summary>
    /// Loads and deserializes the save on each access, so a test that compares several fields keeps
    /// one copy in a local.
    /// </summary>
    private static Profile Saved =>
        FileManager.UserProfile.DeserializeProfile(FileManager.UserProfile.Load(0)!, encrypted: true)!;

    private static int Acorns => Balance(CurrencyType.Acorn);

    /// <summary>
    /// Marks a present as just given, which holds the next one back for an hour.
    /// </summary>
    private static void NoPresentNow() => Profile.Stats.LastBonusPresent = Time.UtcNow;

    [Fact]
    public void A_whole_visit_pays_the_claim_the_game_the_bond_and_the_experience_once_and_saves_them()
    {
        NoPresentNow();
        AddVisit();
        // Noted before entering, because the claim pays within the first 1.2 seconds of the visit.
        var (acorns, xp) = (Acorns, Profile.Xp);
        var points = App.DataManager.GetCreatureData(Visit.CreatureId)!.Bond.FriendPointsEarned;
        EnterPlayArea();
        Assert.IsType<ReadyToClaimState>(Current);
        StepSeconds(1.2f);
        Assert.True(Visit.Claimed);
        // Kept apart from the game's reward, so that each of the two payments can be shown to be
        // above zero.
        var claimed = Acorns - acorns;

        PlayBellUntil<RewardClaimedState>();
        StepSeconds(1);

        var reward = Controller.Settlement!.Reward!.Value;
        Assert.Equal(acorns + claimed + reward.Amount, Acorns);
        Assert.True(claimed > 0 && reward.Amount > 0);
        // The same friend points count twice: as the bond, which starts from zero, and on top of
        // the experience.
        Assert.Equal((points, xp + points), (Entry.Bond, Profile.Xp));
        var saved = Saved;
        Assert.True(saved.CreatureSchedule.Single().PlayedWith);
        Assert.Equal(Acorns, saved.Currency.GetValue(CurrencyType.Acorn));
        Assert.Equal(points, saved.Collection.Find(Visit.CreatureId)!.Bond);

        // Back again later, nothing more is paid.
        Leave();
        EnterPlayArea();
        // Three seconds is well over the 1.2 that the first claim needed, so a repeated payment
        // would have shown by now.
        StepSeconds(3);
        Assert.IsType<RewardClaimedState>(Current);
        Assert.Equal((acorns + claimed + reward.Amount, points), (Acorns, Entry.Bond));
    }

    [Theory]
    [InlineData(typeof(GameCompleted))]
    [InlineData(typeof(AcornSplash))]
    [InlineData(typeof(IncreaseBond))]
    public void Leaving_before_the_rewards_are_shown_pays_them_all_the_same_and_only_once(Type leftDuring)
    {
        NoPresentNow();
        AddVisit();
        var points = App.DataManager.GetCreatureData(Visit.CreatureId)!.Bond.FriendPointsEarned;
        EnterPlayArea();
        StepSeconds(1.2f);
        // Noted after the claim has paid, so only the game's reward may be added from here on.
        var (acorns, xp) = (Acorns, Profile.Xp);
        // The steps of PlayBellUntil are written out here, because it takes its target as a type
        // parameter and this one is a Type value from the test's data.
        StepUntil(() => Current is ReadyToPlayState);
        Controller.HandleClick(Centre);
        StepUntil(() => Current is not ReadyToPlayState);
        if (Current is WouldYouLikeToPlayState ask)
        {
            ask.OnAnswer(ask.Question, 0);
        }

        StepUntil(() => Current is BellGame);
        Controller.HandleClick(Centre);
        StepUntil(() => Current?.GetType() == leftDuring);
        // Fetched before leaving, because Controller is looked up among the loaded scenes on each
        // use.
        var settlement = Controller.Settlement!;

        Leave();

        Assert.Equal(acorns + settlement.Reward!.Value.Amount, Acorns);
        Assert.Equal((points, xp + points), (Entry.Bond, Profile.Xp));
        var saved = Saved;
        Assert.Equal((true, Acorns, points), (
            saved.CreatureSchedule.Single().PlayedWith, saved.Currency.GetValue(CurrencyType.Acorn),
            saved.Collection.Find(Visit.CreatureId)!.Bond));
    }

    [Fact]
    public void Quitting_while_the_reward_flies_keeps_it_with_the_bond_and_the_experience()
    {
        NoPresentNow();
        AddVisit();
        var points = App.DataManager.GetCreatureData(Visit.CreatureId)!.Bond.FriendPointsEarned;
        EnterPlayArea();
        PlayBellUntil<AcornSplash>();
        // By the splash the reward is already in the balance, so the acorns should come back
        // unchanged, while the friend points are still to be added to the experience.
        var (acorns, xp) = (Acorns, Profile.Xp);

        // The game is started again without Leave, so the page never leads back to the location.
        Start();

        // A claimed visit is not planned again.
        Assert.Empty(Profile.CreatureSchedule);
        Assert.Equal((acorns, xp + points, points), (Acorns, Profile.Xp, Profile.Collection.Find(Visit.CreatureId)!.Bond));
    }

    [Fact]
    public void An_arrival_met_in_the_close_up_is_counted_once_and_the_first_meeting_is_kept()
    {
        AddVisit();
        Assert.False(Visit.Visited);
        EnterPlayArea();
        var first = Entry.FirstMet;

        Assert.Equal((1, 1, true), (Entry.TimesVisited, Entry.TimesMet, Visit.Met));
        Assert.Equal(TimeManager.Now, first, TimeSpan.FromSeconds(1));

        // Six minutes into a visit of an hour, it is still on, and a first meeting written anew
        // would carry a different time.
        Clock.Now += TimeSpan.FromMinutes(5);
        Leave();
        EnterPlayArea();
        Assert.Equal((1, 1, first), (Entry.TimesVisited, Entry.TimesMet, Entry.FirstMet));
    }

    /// <summary>
    /// Phase 0 still has its claim to pay, phase 3 waits for the game and phase 4 has nothing left,
    /// so acorns may rise in the first row alone.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(ReadyToClaimState))]
    [InlineData(3, typeof(ReadyToPlayState))]
    [InlineData(4, typeof(RewardClaimedState))]
    public void The_visit_starts_where_it_has_got_to(int phase, Type first)
    {
        AddVisit().Phase = phase;
        var acorns = Acorns;
        EnterPlayArea();

        Assert.IsType(first, Current);
        StepSeconds(1.5f);
        Assert.Equal(phase == 0, Acorns > acorns);
    }

    [Fact]
    public void A_visit_that_has_ended_meanwhile_goes_straight_back_to_the_location()
    {
        AddVisit();
        // The visit began a minute ago and lasts an hour, so moving it back two hours ends it an
        // hour and a minute ago.
        Visit.Time -= TimeSpan.FromHours(2);
        // The page leads elsewhere at once, so the helper has to wait for the location instead of
        // the page.
        EnterPlayArea(arrive: false);

        Assert.Same(Location, CurrentState);
        Assert.False(Visit.Met || Visit.Claimed);
    }

    [Fact]
    public void The_back_key_waits_during_the_rewards_and_leaves_once_they_are_paid()
    {
        NoPresentNow();
        AddVisit();
        EnterPlayArea();
        PlayBellUntil<AcornSplash>();

        PressBack();
        // No step is taken after the key, so this shows that the press itself leaves the page
        // current.
        Assert.Same(Page, CurrentState);
        StepUntil(() => Current is RewardClaimedState && !App.SceneTransitionManager.IsLoading);
        PressBack();
        StepUntil(() => CurrentState == Location);
    }

    [Fact]
    public void The_tutorial_points_at_the_back_button_only_once_the_footer_is_back()
    {
        NoPresentNow();
        AddVisit();
        EnterPlayArea();
        var main = OnboardingService.Main;
        // Looked up by name, so the test holds when steps are added before it, and First throws if
        // the name is gone.
        main.Step = Enumerable.Range(0, main.NumberOfSteps).First(step => main.GetStep(step)!.Name == "Chat with Me");

        PlayBellUntil<AcornSplash>();
        Assert.Equal("Reward Claimed", main.StepName);
        // The chapter has already moved on to this step, but the step on show lags behind until
        // the rewards are over.
        Assert.NotEqual("Reward Claimed", OnboardingService.StepOnShow?.Name);

        StepUntil(() => Current is RewardClaimedState);
        StepSeconds(0.5f);
        Assert.Equal("Reward Claimed", OnboardingService.StepOnShow?.Name);
    }

    [Fact]
    public void A_claimed_visit_without_a_game_shows_the_notice_pays_nothing_and_ends_a_second_later()
    {
        // Setting Claimed beforehand leaves the claim state only its notice to show, and with no
        // game to follow the chain goes straight to its end.
        AddVisit(game: GameType.None).Claimed = true;
        var acorns = Acorns;
        EnterPlayArea();
        Assert.IsType<ReadyToClaimState>(Current);

        StepSeconds(1.2f);
        Assert.IsType<RewardClaimedState>(Current);
        Assert.Equal(acorns, Acorns);
    }

    [Theory]
    [InlineData(GameType.Quiz)]
    [InlineData(GameType.Talk)]
    [InlineData(GameType.Cards)]
    public void A_game_that_the_creature_has_nothing_for_is_a_stroke_instead(GameType game)
    {
        AddVisit("RedFox", game).Claimed = true;
        EnterPlayArea();

        var state = WouldYouLikeToPlayState.GetGameState(game, Controller.Creature!, Visit.Location, Entry);

        Assert.IsType<FussGame>(state);
        // The fallback to a stroke is logged as one error, whereas GameType.None has no fallback
        // and throws.
        Assert.Single(TakeErrors());
        Assert.Throws<ArgumentOutOfRangeException>(
            () => WouldYouLikeToPlayState.GetGameState(GameType.None, Controller.Creature!, Visit.Location, Entry));
    }

    [Fact]
    public void Materials_come_only_from_level_25_or_a_lookout_and_the_visit_always_rolls_the_same()
    {
        var visit = AddVisit();
        Assert.False(GameCompleted.RewardMaterials(visit, out _));

        SetLevel(Profile.MaterialEarningLevel);
        // The visit carries a fixed random seed, so five rolls must agree. Whether they agree on
        // true or false is left open.
        var rolls = Enumerable.Range(0, 5).Select(attempt => GameCompleted.RewardMaterials(visit, out _)).Distinct();
        Assert.Single(rolls);

        // Back below the earning level, so that the lookout alone has to open the materials. The
        // chance of 1 then takes luck out of the roll.
        SetLevel(1);
        Profile.LookoutLevels[1] = 1;
        App.DataManager.GetCreatureData(visit.CreatureId)!.MaterialReward.Chance = 1;
        Assert.True(GameCompleted.RewardMaterials(visit, out var materials));
        Assert.NotNull(materials);
    }
}
