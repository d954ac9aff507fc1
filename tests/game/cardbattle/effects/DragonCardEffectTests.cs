/*
 * Checks the animated effects shown when cards clash or win: their timing, their width on the
 * table, which cards have one and how they flip. Most effects come from the DragonCardEffects
 * factories, through Make or ClashAnimationTarget; the flip test builds its own. An effect must be
 * in a scene before Play, after which the tests step time forward and look at its owner and its
 * first target, the animated figure.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class DragonCardEffectTests : StageTest
{
    public static TheoryData<Card, bool> Effects => new()
    {
        { Card.Fire, false }, { Card.Forest, false }, { Card.Water, false }, { Card.Mountain, false },
        { Card.Metal, false }, { Card.Fire, true }, { Card.Forest, true }, { Card.Water, true },
        { Card.Mountain, true }, { Card.Metal, true },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_sounds_within_its_length_and_puts_itself_away_at_the_end_every_time(Card card, bool isWinner)
    {
        var effect = Make(card, isWinner);
        var table = Scenes.Add(new SceneObject("Table"));
        table.Add(effect);
        // Hidden until it is played, so adding it to a scene ahead of time shows nothing.
        Assert.False(effect.Owner.Active);

        // The second run shows that an effect that has put itself away can be played again in
        // full.
        for (var run = 0; run < 2; run++)
        {
            var length = effect.Play();
            Assert.InRange(length, 0.5f, 2.5f);
            Assert.True(effect.Owner.Active);
            // Exactly one sound event is expected; a second would start the sound again within the
            // same run.
            var cue = Assert.Single(effect.Targets[0].Animation!.Events, one => one.Name == DragonCardEffects.SoundEvent);

            // Putting the effect away silences it, so its sound has to end first.
            var sound = Content.Sound(DragonCardEffects.SoundPath(card, isWinner ? "winner" : "clash"));
            Assert.InRange(cue.Time + sound.Length, 0, length);

            // Stops two frames short of the end and then goes one frame past it, so the switch is
            // caught closely without depending on how the length rounds to frames.
            StepSeconds(length - (2 * Frame));
            Assert.True(effect.Owner.Active);
            StepSeconds(3 * Frame);
            Assert.False(effect.Owner.Active);
        }
    }

    [Fact]
    public void At_its_fullest_every_effect_of_the_clash_stays_within_the_width_of_the_table()
    {
        var clash = new ClashAnimationTarget();
        var table = Scenes.Add(new SceneObject("Table").With(new Canvas()).Holding(clash)).Transform;
        foreach (var card in Enum.GetValues<Card>().Where(card => card != Card.None))
        {
            foreach (var effect in new[] { clash.GetClashEffect(card)!, clash.GetWinnerEffect(card)! })
            {
                effect.Play();
                StepSeconds(0.5f);
                var figure = effect.Targets[0];
                // Dividing by the table's scale gives the width in the canvas's own units,
                // whatever the canvas itself is scaled by. A figure 300 wide at three times the
                // table's scale counts as 900.
                var width = figure.LocalBounds.Width * figure.Transform.WorldScale.X / table.WorldScale.X;
                Assert.InRange(width, 400, 1080);
            }
        }
    }

    [Fact]
    public void Only_the_five_elements_have_effects()
    {
        // Refused with an exception instead of an empty effect, both for None and for a number
        // just past the elements.
        Assert.Throws<ArgumentOutOfRangeException>(() => DragonCardEffects.Clash(Card.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => DragonCardEffects.Winner((Card)5));
    }

    [Fact]
    public void A_flip_turns_the_figures_over_and_lifts_them_by_the_flipped_offset_on_a_canvas_and_in_the_world()
    {
        // Both effects are built alike, so only the place they are put in can make their offsets
        // differ.
        static DragonCardSkeletonAnimation Flourish() => new(
            [new Skeleton(Rig.Load(DragonCardEffects.RigPath(Card.Water)), Content.Art(DragonCardEffects.ArtPath(Card.Water)))],
            DragonCardEffects.WinnerAnimation, DragonCardEffects.SoundEvent, "audio/effects/cards/winner-water.ogg");
        var onCanvas = Flourish();
        Scenes.Add(new SceneObject("Table").With(new Canvas()).Holding(onCanvas));
        var inWorld = Flourish();
        Scenes.Add(inWorld);

        // The offset is given in world units; under a canvas it has to be 192 times as large.
        foreach (var (effect, unit) in new[] { (onCanvas, 192f), (inWorld, 1f) })
        {
            // The flip acts on the parent of the figures. The effect's own transform stays free
            // for whoever places it, which the last check of the loop confirms.
            var figures = effect.Targets[0].Owner.Parent!.Transform;
            effect.Flip(true);
            // Flipping to the same side again must change nothing. A toggle would turn the scale
            // back to 1, and an added offset would double.
            effect.Flip(true);
            Assert.True(effect.IsFlipped);
            Assert.Equal(-1, figures.Scale.Y);
            AssertNear(new Vector2(0, DragonCardSkeletonAnimation.DefaultFlipOffset * unit), figures.Position);

            effect.Flip(false);
            Assert.False(effect.IsFlipped);
            Assert.Equal(Vector2.One, figures.Scale);
            Assert.Equal(Vector2.Zero, figures.Position);
            Assert.Equal(Vector2.Zero, effect.Transform.Position);
        }
    }

    private static DragonCardSkeletonAnimation Make(Card card, bool isWinner) =>
        isWinner ? DragonCardEffects.Winner(card) : DragonCardEffects.Clash(card);
}
