/*
 * Drives single card views through moves, flashes, blends and flips, frame by frame, and checks
 * where they end and which callbacks they raise. Most cards come from a pool that hangs them on a
 * table with a canvas, and Spot makes the targets on that same table. Several tests interrupt one
 * animation with another or with a return to the pool, since a card is used again and must carry
 * nothing over.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class DragonCardTests : StageTest
{
    private readonly SceneObject _table;
    private readonly DragonCardsView.DragonCards _pool;

    public DragonCardTests()
    {
        _table = Scenes.Add(new SceneObject("Table").With(new Canvas()));
        // The factory hands over inactive cards, so a card is seen only when it is asked for with
        // enable set.
        _pool = new DragonCardsView.DragonCards(new(() => new DragonCard().Inactive()), _table.Transform, _table);
        Step();
    }

    [Fact]
    public void A_card_keeps_its_one_material_and_changes_only_its_picture()
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);
        var material = card.FindNamed("face")!.Get<SpriteRenderer>()!.Material;
        var fire = material!.GetTexture(Material.MainTexture);

        card.SetCard(Card.Water);

        // The material object is the same one, so the picture read from it next is the card's new
        // one.
        Assert.Same(material, card.FindNamed("face")!.Get<SpriteRenderer>()!.Material);
        Assert.NotSame(fire, material.GetTexture(Material.MainTexture));
        Assert.Equal("Sea Dragon", card.Name);
    }

    [Fact]
    public void A_second_move_takes_over_and_only_its_own_end_is_reported()
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);
        var (first, second) = (Spot(-300, 0), Spot(200, 400, scale: 0.5f));
        var arrived = new List<string>();

        card.AnimateTowardsTarget(first.Transform, useScale: true, _ => arrived.Add("first"));
        // The first move is still under way here. Its callback must stay silent even though the
        // card later comes to rest.
        StepSeconds(0.25f);
        card.AnimateTowardsTarget(second.Transform, useScale: true, _ => arrived.Add("second"));
        StepSeconds(0.6f);

        Assert.Equal(["second"], arrived);
        AssertNear(second.Transform.WorldPosition, card.Transform.WorldPosition);
        AssertNear(new Vector2(0.5f), card.VisualScale);
    }

    [Fact]
    public void A_card_put_away_in_the_middle_of_a_move_comes_back_whole_and_never_reports_the_old_move()
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);
        var arrived = 0;
        card.AnimateFollowTarget(Spot(100, 100, scale: 2).Transform, useRotation: true, useScale: true);
        StepSeconds(0.2f);
        card.AnimateTowardsTarget(Spot(-300, 0).Transform, useScale: true, _ => arrived++);
        StepSeconds(0.2f);

        _pool.Return(card);
        // The second return must be ignored. If the card went into the pool twice, the next two
        // requests would both get it and the check on again and other would fail.
        _pool.Return(card);
        var again = _pool.GetPlayerCard(Card.Metal, enable: true);
        var other = _pool.GetPlayerCard(Card.Water, enable: true);
        StepSeconds(1);

        Assert.Same(card, again);
        Assert.NotSame(again, other);
        Assert.Equal(0, arrived);
        // Position, scale and blend are back at their starting values, although the card was put
        // away between two spots with a scale of 2 behind it.
        Assert.Equal(Vector2.Zero, again.Transform.Position);
        AssertNear(Vector2.One, again.VisualScale);
        Assert.Equal(1, again.Blend);
    }

    [Fact]
    public void A_flash_whites_the_card_out_and_ends_at_the_start_of_its_curve()
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);

        card.Flash(1, 0);
        StepSeconds(0.2f);
        // Well over half white after 0.2 seconds, and exactly 0 once the flash is over, with no
        // remainder left on the card.
        Assert.True(card.WhiteOutAmount > 0.5f);
        StepSeconds(1);

        Assert.Equal(0, card.WhiteOutAmount);
    }

    [Fact]
    public void The_end_of_a_disappearance_is_reported_once()
    {
        var card = _pool.GetPlayerCard(Card.Forest, enable: true);
        var calls = 0;

        card.Disappear(() => calls++);
        StepSeconds(0.5f);
        Assert.Equal(1, calls);
        // Sends the animation's end event again by hand. The callback has been used up by then, so
        // the count stays at 1.
        card.OnAnimationEvent("Disappear");

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Cards_keep_their_size_on_screen_on_any_canvas_scale()
    {
        var card = new DragonCard();
        card.UpdateScale(new SceneObject("Canvas").Scaled(0.5f).Transform);

        // At a canvas scale of 0.5 the card takes 96, which shows as 48: the smaller the canvas
        // scale, the larger the card's own.
        Assert.Equal(new Vector2(96), card.VisualScale);
    }

    [Fact]
    public void A_blend_changes_in_a_straight_line_and_ends_exactly_at_its_value()
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);

        // A duration of zero sets the blend at once, which gives the next call a known start.
        // Halfway through its 0.5 seconds the value is near 0.5, with room for whole frames.
        card.SetAnimationBlend(0, 0);
        card.SetAnimationBlend(1, 0.5f);
        StepSeconds(0.25f);
        Assert.InRange(card.Blend, 0.4f, 0.6f);
        StepSeconds(0.5f);

        Assert.Equal(1, card.Blend);
    }

    [Fact]
    public void A_follow_goes_as_far_towards_its_target_as_the_blend_lets_it()
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);
        var target = Spot(400, 0);
        var start = card.Transform.WorldPosition;

        card.SetAnimationBlend(0.5f, 0);
        card.AnimateFollowTarget(target.Transform, useRotation: false, useScale: false);
        // Three frames show that the blend is measured from the start and not applied anew each
        // frame. From 0 towards 400 it stays at 200, where repeated halving would give 200, 300
        // and 350.
        Step(3);

        AssertNear(Vector2.Lerp(start, target.Transform.WorldPosition, 0.5f), card.Transform.WorldPosition);
    }

    // A drawn card stays in its slot and is heard as it lands. A discarded one is put away as it reaches its pile, and
    // with it goes whatever it is playing, so there its landing must be whole by then.
    [Theory]
    [InlineData(DragonCard.FlipStyle.PlayerDraw, false)]
    [InlineData(DragonCard.FlipStyle.DiscardFromGuide, true)]
    [InlineData(DragonCard.FlipStyle.OpponentDiscard, true)]
    public void A_card_is_heard_landing_in_its_slot_or_on_its_pile(DragonCard.FlipStyle style, bool putAway)
    {
        var card = _pool.GetPlayerCard(Card.Fire, enable: true);
        var heard = new List<(string Sound, int Frame)>();
        var (frame, arrivedAt) = (0, -1);
        // The handler reads frame when the sound comes, not when it is attached, so each sound is
        // noted with the frame it was heard in.
        card.FindNamed("Turn")!.Get<Animator>()!.On("Sound", sound => heard.Add((sound, frame)));

        card.Flip(style);
        card.AnimateTowardsTarget(Spot(300, -600).Transform, useScale: false, landed =>
        {
            arrivedAt = frame;
            if (putAway)
            {
                _pool.Return(landed);
            }
        });
        // The loop counts with the captured variable itself, so both callbacks see the current
        // frame.
        for (; frame < 24; frame++)
        {
            Step();
        }

        var place = Assert.Single(heard, sound => sound.Sound == nameof(DragonCard.Sound.Place));
        // Seconds from the sound to the arrival. If the card never arrives, arrivedAt is still -1,
        // the result is negative and the range check fails.
        var early = (arrivedAt - place.Frame) * Frame;
        // Dividing by 0.9 allows for slower playback: a sound of 0.18 seconds would need 0.2.
        var longest = Content.Sound("audio/effects/cards/place.ogg").Length / 0.9f;
        // A card that is put away must start its sound at least that long before it arrives. One
        // that stays may land as it sounds, or up to 0.1 seconds later.
        Assert.InRange(early, putAway ? longest : 0, putAway ? 0.3f : 0.1f);
    }

    private SceneObject Spot(float x, float y, float scale = 1)
    {
        var spot = new SceneObject("Spot").At(x, y).Scaled(scale);
        _table.Add(spot);
        return spot;
    }
}
