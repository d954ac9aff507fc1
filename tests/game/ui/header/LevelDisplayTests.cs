/*
 * Checks the level badge in the header and what it plays after a creature is befriended: the
 * friendship meter, a dialog for a full friendship, the level-up dialog and the ring. Most tests
 * start with the same helper, which raises the bond and then adds experience, and then step
 * through time and tap. The badge reports the end of the whole sequence once, and a counter shared
 * by the tests records it. Rewards are checked after starting the game again, so that they come
 * from the save and not from the screen.
 */
namespace Tamsel.Tests;

public sealed class LevelDisplayTests : HeaderTest
{
    private int _finishes;

    /// <summary>
    /// Subscribed before any test acts, so that a sequence which ends at once is counted too.
    /// </summary>
    public LevelDisplayTests() => Badge.OnAnimationsFinished += () => _finishes++;

    public enum Exit
    {
        Quit,
        LeaveTheScene,
        GoAwayAndThenCollect,
        HideTheHeader,
    }

    /// <summary>
    /// Read afresh from the current profile each time, so after a restart it gives the saved
    /// amount.
    /// </summary>
    private static int Acorns => Profile.Currency.GetValue(CurrencyType.Acorn);

    private LevelDisplay Badge => Header.LevelDisplay;

    /// <summary>
    /// The dialog and the meter are looked up even while inactive, since the tests also check that
    /// they have gone.
    /// </summary>
    private LevelUpDialog Dialog => Part<LevelUpDialog>();

    private FriendshipMeter Meter => Part<FriendshipMeter>();

    [Fact]
    public void A_rising_bond_is_shown_before_the_ring_moves()
    {
        var ring = Badge.FindBelow<ProgressBar>()!;

        // One point short of level 2 fills the ring without setting off a level-up, which would
        // wait for a tap.
        Befriend(from: 40, to: 55, xp: Level(2).TotalXp - 1);
        StepUntil(() => Meter.FindBelow<ProgressBar>()!.GetValue() == 0.55f);
        // The meter shows the gain, 55 - 40 = 15, while the ring still stands at 0.
        Assert.Equal(["OMBRY", "+15%"], TextsOf(Meter));
        Assert.Equal((0f, 0), (ring.GetValue(), _finishes));

        StepSeconds(5);
        App.DataManager.GetLevelPercentage(Profile.Xp, out var fraction);
        Assert.Equal((fraction, 1, false), (ring.GetValue(), _finishes, Meter.Owner.Active));
    }

    /// <summary>
    /// A bond that was full already skips the meter, so other tests pass 100 and 100 to get
    /// straight to the level-up.
    /// </summary>
    [Fact]
    public void An_old_friend_needs_no_meter()
    {
        Befriend(from: 100, to: 100, xp: 1);
        Assert.False(Meter.Owner.Active);

        StepSeconds(0.5f);
        Assert.Equal(1, _finishes);
    }

    [Fact]
    public void A_full_friendship_holds_all_else_back_until_its_memento_is_taken()
    {
        Befriend(from: 90, to: 100, xp: 1);
        // Far longer than any animation here, to show that the sequence waits for the player and
        // does not time out. The second tap below must not finish it again.
        StepSeconds(20);
        Assert.Contains(TextsOf(Part<FullFriendshipDialog>()), text => text.Contains("Ombry"));
        Assert.Equal(0, _finishes);

        var keep = Header.FindNamed("KeepMemento")!;
        Tap(keep);
        Tap(keep);
        StepSeconds(2);

        Assert.Equal((1, false, false), (_finishes, Meter.Owner.Active, keep.IsActiveInScene));
    }

    /// <summary>
    /// The experience jumps from level 1 past level 2 to level 3. That makes one level-up event,
    /// and only the reward of level 3 is paid.
    /// </summary>
    [Fact]
    public void Two_levels_at_once_pay_the_higher_one_once_when_it_is_collected()
    {
        var (before, home, levelUps) = (Acorns, Badge.Transform.Position, 0);
        InGameEvents.OnLevelUp += (_, _, _, _, _) => levelUps++;

        Befriend(from: 100, to: 100, xp: Level(3).TotalXp);
        StepSeconds(1.5f);
        // Too early: the dialog does not take taps yet, so the balance, the counter and the
        // badge's number stay as they were.
        Tap(Dialog.Confirm);
        Assert.Equal((before, 0, "1"), (Acorns, _finishes, TextsOf(Badge).Single()));

        StepSeconds(3);
        Tap(Dialog.Confirm);
        Tap(Dialog.Confirm);
        Assert.Equal((1, 1, "3"), (levelUps, _finishes, TextsOf(Badge).Single()));
        Assert.Equal((home, false), (Badge.Transform.Position, Dialog.Owner.Active));

        Start();
        Assert.Equal(before + Level(3).Reward, Acorns);
    }

    /// <summary>
    /// Leaving after 0 seconds cuts the sequence off before it has begun, after 10 while the dialog
    /// waits. Going away pays at once, so collecting later must not pay again.
    /// </summary>
    [Theory]
    [InlineData(Exit.Quit, 0)]
    [InlineData(Exit.Quit, 10)]
    [InlineData(Exit.LeaveTheScene, 0)]
    [InlineData(Exit.LeaveTheScene, 10)]
    [InlineData(Exit.GoAwayAndThenCollect, 4)]
    [InlineData(Exit.HideTheHeader, 4)]
    public void However_the_celebration_is_left_its_reward_is_saved_exactly_once(Exit exit, float after)
    {
        var expected = Acorns + Level(2).Reward;
        Befriend(from: 0, to: 5, xp: Level(2).TotalXp);
        StepSeconds(after);

        switch (exit)
        {
            case Exit.LeaveTheScene:
                Header.Owner.Destroy();
                break;
            case Exit.GoAwayAndThenCollect:
                GoAway(TimeSpan.FromMinutes(1));
                Assert.Equal(expected, Acorns);
                // A tap before the button is enabled would be lost, so the wait is for the button
                // and not for a fixed time.
                StepUntil(() => Dialog.Confirm.Enabled);
                Tap(Dialog.Confirm);
                break;
            case Exit.HideTheHeader:
                Header.Hide();
                StepSeconds(1);
                Header.Show();
                Assert.Equal(("2", false), (TextsOf(Badge).Single(), Dialog.Owner.Active));
                break;
        }

        // Starting again is the whole exit for the plain quit. The finish must be reported once
        // there too, like in the other cases.
        Start();
        Assert.Equal((expected, 2, 1), (Acorns, Profile.Level, _finishes));
    }

    /// <summary>
    /// The first index picks a level from the list of levels that open a place. One level later
    /// there is nothing to announce, and with eight places unlocked the last such level brings only
    /// congratulations.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, "STRING_UI_LEVELUP_NEWLOCATION")]
    [InlineData(0, 1, 5, "STRING_UI_LEVELUP_CONGRATULATIONS")]
    [InlineData(5, 0, 6, "STRING_UI_LEVELUP_NEWLOCATION")]
    [InlineData(6, 0, 7, "STRING_UI_LEVELUP_NEWLOCATION")]
    [InlineData(6, 0, 8, "STRING_UI_LEVELUP_CONGRATULATIONS")]
    public void A_new_place_is_announced_at_its_level_while_any_is_still_locked(
        int opening, int levelsLater, int unlocked, string key)
    {
        Profile.UnlockedLocations = [.. Enum.GetValues<LocationId>().Take(unlocked)];

        var level = App.DataManager.NewLocationLevels[opening] + levelsLater;
        Befriend(from: 100, to: 100, xp: Level(level).TotalXp);
        StepSeconds(1);

        Assert.Contains(LocalizationManager.Text(key).ToUpperInvariant(), TextsOf(Dialog));
    }

    [Theory]
    [InlineData(4, "moss-tails", null)]
    [InlineData(10, "violet-tails", null)]
    [InlineData(20, "lake-tails", "bronze")]
    [InlineData(60, "berry-tails", "gold")]
    public void The_ribbon_gets_finer_with_the_level(int level, string tails, string? medal)
    {
        // Sets the experience directly and raises the event by hand, so the ribbon is redrawn
        // without a celebration.
        Profile.Xp = Level(level).TotalXp;
        InGameEvents.LevelUp();
        StepSeconds(1);

        var images = Part<RibbonDisplay>().Owner.Children.Select(child => child.Get<Image>()).OfType<Image>().ToArray();
        // The tails come before the medal, and the medal's image is there even at levels without
        // one, with no sprite.
        Assert.Equal([Art(tails), Art(medal)], images.Select(image => image.Sprite));
        Assert.Equal(Vector2.One, images[0].Transform.Scale);

        static Sprite? Art(string? id) => id is null ? null : Content.Sprite($"ui/header.svg#{id}");
    }

    private static PlayerLevelData Level(int value) => App.DataManager.GetLevelData(value)!;

    /// <summary>
    /// The bond is announced before the experience is added, as the meter has to play before the
    /// ring. The particles match the gain: 40 to 55 gives 15, and 100 to 100 gives none.
    /// </summary>
    private void Befriend(float from, float to, int xp)
    {
        InGameEvents.BefriendWithCreature(new Creature(App.DataManager.CreatureInfoList.Find("Ombry")!), from, to);
        Badge.FriendshipParticleController.ParticleCount = (int)(to - from);
        ProfileTools.AddXp(Profile, xp);
    }
}
