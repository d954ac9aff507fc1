/*
 * Tests the pieces of the table one at a time: slots, fader, hearts, card pool, banner, clash
 * effects, speech bubble and layout. Put hangs a component on a shared canvas object and returns
 * it, after which the test calls it and steps time to watch what it shows. The screen shape test
 * reopens the stage for each size and adds its element directly to the scene.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class TableViewTests : StageTest
{
    private readonly SceneObject _table;

    public TableViewTests() => _table = Scenes.Add(new SceneObject("Table").With(new Canvas()));

    [Fact]
    public void Slots_fill_from_the_lowest_free_one_and_refuse_a_fourth_card()
    {
        var slots = Put(new OpponentCardSlotView());
        slots.Clear();

        Assert.Equal([0, 1, 2], [slots.AddCard(Card.Fire), slots.AddCard(Card.Water), slots.AddCard(Card.Metal)]);
        // Removing returns the slot that was freed, and the next card goes into that gap and not
        // behind the last one.
        Assert.Equal(1, slots.RemoveCard(Card.Water));
        Assert.False(slots.IsShown(1));
        Assert.Equal(1, slots.AddCard(Card.Forest));
        Assert.True(slots.IsShown(1));

        Assert.Equal(-1, slots.AddCard(Card.Mountain));
        // Water left its slot earlier, so it is no longer found. Both refusals return -1, change
        // nothing and log the cards in slot order, with Forest in the middle where Water was.
        Assert.Equal(-1, slots.RemoveCard(Card.Water));
        Assert.Equal(
            ["[ Error ] Dragon Cards: Failed to set card in slot, no slots available\nFire, Forest, Metal",
                "[ Error ] Dragon Cards: Failed to remove card from slots, not found\nFire, Forest, Metal"],
            TakeErrors());
    }

    [Fact]
    public void The_table_stays_dim_until_the_last_that_asked_lets_go()
    {
        var fader = Put(new Fader().Inactive());
        // The fader needs nothing of those who ask but their identity, so plain objects will do.
        var (panel, state) = (new object(), new object());

        fader.Fade(panel);
        fader.Fade(state);
        // The same asker twice still counts as one: a single ClearFade lets it go, and the table
        // stays dark only because the panel is still asking.
        fader.Fade(state);
        StepSeconds(0.5f);
        fader.ClearFade(state);
        StepSeconds(0.5f);
        Assert.Equal(1, fader.Alpha);

        fader.ClearFade(panel);
        StepSeconds(0.15f);
        // The fade back takes time: partly clear after 0.15 seconds, and fully clear and switched
        // off after 0.35.
        Assert.InRange(fader.Alpha, 0.2f, 0.8f);
        StepSeconds(0.2f);
        Assert.Equal(0, fader.Alpha);
        Assert.False(fader.Owner.Active);
    }

    [Fact]
    public void A_hit_flashes_the_lost_heart_and_then_shows_it_empty()
    {
        var health = Put(new HealthBar());
        Step();

        // Going from three hearts to two loses the one at index 2.
        health.SetValue(2, animated: true);
        Step();
        Assert.Equal(Palette.Coral, health.Indicators[2].Color);
        // The heart already counts as empty while it flashes. Only its colour lags behind, and it
        // has changed again 0.15 seconds later.
        Assert.False(health.IsFull(2));
        StepSeconds(0.15f);

        Assert.Equal([true, true, false], health.Indicators.Select((_, i) => health.IsFull(i)));
        Assert.NotEqual(Palette.Coral, health.Indicators[2].Color);
    }

    [Fact]
    public void Each_side_has_one_view_of_an_element_and_gives_all_back_at_once()
    {
        var pool = new DragonCardsView.DragonCards(new(() => new DragonCard().Inactive()), _table.Transform, _table);

        var fire = pool.GetPlayerCard(Card.Fire, enable: false);
        // A view handed out is found again by its card and side, so asking twice gives the same
        // object, and enable can switch it on later.
        Assert.Same(fire, pool.GetPlayerCard(Card.Fire, enable: true));
        var opponentsFire = pool.GetOpponentCard(Card.Fire, enable: true);
        Assert.NotSame(fire, opponentsFire);
        Assert.True(opponentsFire.IsOpponent);
        // Without enable the view is handed out but stays inactive.
        Assert.False(pool.GetPlayerCard(Card.Water, enable: false).Owner.Active);

        pool.ReturnAll();

        Assert.Empty(pool.ActivePlayerCards);
        Assert.Empty(pool.ActiveOpponentCards);
        Assert.False(fire.Owner.Active);
    }

    /// <summary>
    /// Height over width decides: 2.4 and about 2.17 take the tall spot, 1.78 the middle one, and
    /// 1.33 and 1 the low one.
    /// </summary>
    [Theory]
    [InlineData(1000, 2400, 0)]
    [InlineData(1125, 2436, 0)]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 1440, 2)]
    [InlineData(1080, 1080, 2)]
    public void A_dynamic_position_takes_the_spot_for_the_shape_of_the_screen(int width, int height, int spot)
    {
        // The size is set before the element is added, so the element finds the new shape when it
        // takes its place.
        Reopen(host => host with { ScreenSize = new ScreenSize(width, height) });
        Vector2[] spots = [new(0, 300), new(0, 200), new(0, 100)];

        // The constructor takes the middle spot first, then the tall, then the low, which is why
        // the indexes are not in order.
        var element = Scenes.Add(new SceneObject("Hand").With(new DynamicPosition(spots[1], spots[0], spots[2])));
        Step();

        AssertNear(spots[spot], element.Transform.Position, 1);
    }

    [Fact]
    public void The_panic_banner_shows_for_its_time_and_then_goes()
    {
        var banner = Put(new PanicText(duration: 1, fadeOutTime: 0.5f).Inactive());

        // Play returns the duration without the fade. The banner outlives both: it is still active
        // after 1.75 seconds and gone by 2.25.
        Assert.Equal(1, banner.Play());
        StepSeconds(0.75f);
        Assert.Equal((1f, 0f), (banner.TextAlpha, banner.BackgroundAlpha));
        StepSeconds(1);
        Assert.True(banner.Owner.Active);
        StepSeconds(0.5f);

        Assert.False(banner.Owner.Active);
    }

    [Theory]
    [InlineData(ClashAnimationTarget.Position.Normal, 0, 1)]
    [InlineData(ClashAnimationTarget.Position.PanicLeft, -1, 0)]
    [InlineData(ClashAnimationTarget.Position.PanicCenter, 0, 0)]
    [InlineData(ClashAnimationTarget.Position.PanicRight, 1, 0)]
    public void The_clash_moves_to_each_panic_spot_with_its_effects(
        ClashAnimationTarget.Position position, int side, int normalScale)
    {
        var clash = Put(new ClashAnimationTarget(panicOffset: 300, panicScale: 0.6f));

        clash.SetPosition(position);
        // A value outside the four tried here must be ignored, leaving the effects where the call
        // before put them.
        clash.SetPosition((ClashAnimationTarget.Position)7);

        // PanicLeft gives (-300, 0) at scale 0.6, and Normal gives the centre at scale 1. Both
        // effects and the animator must agree, or parts of one clash would play in different
        // places.
        var expected = (new Vector2(300 * side, 0), new Vector2(normalScale == 1 ? 1 : 0.6f));
        Assert.Equal(expected, (clash.ClashEffects.Transform.Position, clash.ClashEffects.Transform.Scale));
        Assert.Equal(expected, (clash.WinnerEffects.Transform.Position, clash.WinnerEffects.Transform.Scale));
        Assert.Equal(expected, (clash.Animator.Transform.Position, clash.Animator.Transform.Scale));
    }

    [Fact]
    public void The_speech_bubble_shows_only_what_is_said()
    {
        var game = Put(new GameUi());
        game.SetOpponentChat("Your go.");
        Assert.True(game.IsChatShown);

        game.SetOpponentChat("");

        Assert.False(game.IsChatShown);
    }

    // A full pile's tilted cards included.
    [Fact]
    public void Each_side_keeps_its_hand_hearts_and_pile_inside_its_frame_and_apart()
    {
        var game = Put(new GameUi());
        // Filled to the most cards a pile draws, so that the piles take up their greatest room.
        game.PlayerDiscardPile.SetValue(DiscardPile.MostShown);
        game.OpponentDiscardPile.SetValue(DiscardPile.MostShown);
        Step();

        foreach (var (side, pieces) in new (string, Component[])[]
        {
            ("Player side", [game.PlayerCardSlotView, game.PlayerHealth, game.PlayerDiscardPile]),
            ("Opponent side", [game.OpponentCards, game.OpponentHealth, game.OpponentDiscardPile]),
        })
        {
            // The first image below a side is taken as its frame, so the frame's image has to come
            // before the others there.
            var frame = game.Owner.FindNamed(side)!.FindAllBelow<Image>()[0].Bounds;
            // Joins the visible images of each piece into one rectangle. A piece with no visible
            // image would make Aggregate throw.
            var drawn = pieces.Select(piece => piece.FindAllBelow<Image>().Where(image => image.Owner.IsActiveInScene)
                .Select(image => image.Bounds).Aggregate((all, one) => all.Union(one))).ToList();
            foreach (var (piece, bounds) in pieces.Zip(drawn))
            {
                // With both corners inside, the whole rectangle is inside.
                Assert.True(frame.Contains(bounds.Min) && frame.Contains(bounds.Max), $"{piece.Owner.Name} leaves the {side}.");
                // Compares each piece with the others on its own side, leaving itself out by its
                // bounds.
                Assert.DoesNotContain(drawn, other => other != bounds && other.Overlaps(bounds));
            }
        }
    }

    private T Put<T>(T component)
        where T : Component
    {
        _table.Add(component);
        return component;
    }
}
