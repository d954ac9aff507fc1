/*
 * Checks the guide that shows which element beats which: the direction and name of its arrows,
 * their lighting through the tutorial, and the flight of cards to their spots. The constructor
 * shows the guide and steps a frame before any place is read. Arrows are judged by geometry and
 * then held against CardBattle.GetOutcome, so the picture and the rules of the game cannot drift
 * apart unnoticed. AssertArrows checks the colour of the whole set, unlit arrows included.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.States;
using Tamsel.DragonCards.UserInterface;
using ArrowId = Tamsel.DragonCards.UserInterface.Guide.ArrowId;

namespace Tamsel.Tests;

public sealed class GuideTests : PanelTest
{
    private static readonly ArrowId[] FireBeats = [ArrowId.Fire2Forest, ArrowId.Fire2Mountain];
    private static readonly ArrowId[] BeatFire = [ArrowId.Water2Fire, ArrowId.Steel2Fire];

    private readonly Guide _guide;

    public GuideTests()
    {
        _guide = Show(new Guide());
        _guide.Show();
        Step();
    }

    [Fact]
    public void Each_arrow_runs_from_an_element_to_one_it_beats_and_says_so_by_its_name()
    {
        var spots = Elements.ToDictionary(card => card, card => _guide.GetTargetTransform(card).WorldPosition);
        var pairs = new HashSet<(Card, Card)>();
        foreach (var id in Enum.GetValues<ArrowId>())
        {
            var arrow = _guide.Owner.FindNamed(id.ToString())!.Transform;
            // Half the arrow's length along its own x axis, turned and scaled into the world.
            // TransformNormal leaves out the translation, so this is an offset from the centre:
            // minus it gives the tail, plus it the head.
            var half = Vector2.TransformNormal(new Vector2(arrow.Size.X / 2, 0), arrow.ToWorld); // Towards its head.
            // The element nearest the tail is taken as the winner and the one nearest the head as
            // the loser.
            var winner = Elements.MinBy(card => Vector2.Distance(spots[card], arrow.WorldPosition - half));
            var loser = Elements.MinBy(card => Vector2.Distance(spots[card], arrow.WorldPosition + half));

            Assert.Equal(CardBattle.Outcome.Win, CardBattle.GetOutcome(winner, loser));
            Assert.Equal(id.ToString(), $"{Named(winner)}2{Named(loser)}");
            pairs.Add((winner, loser));
        }

        // Five elements beating two each make ten pairs. The set drops repeats, so two arrows over
        // one pair would come up short.
        Assert.Equal(10, pairs.Count);
    }

    [Fact]
    public void Tutorial_steps_light_what_they_talk_about_and_the_match_brings_every_arrow_to_its_usual_blend()
    {
        _guide.SetTutorialStep(0);
        AssertArrows(lit: [], blend: 0);

        _guide.SetTutorialStep(1);
        StepSeconds(0.3f);
        _guide.SetTutorialStep(2); // Leaves the fire's two arrows lighting up.
        // A full second after step 1 began, its arrows must have finished lighting although step 2
        // interrupted them at 0.3.
        StepSeconds(0.7f);
        AssertArrows(lit: [.. FireBeats, .. BeatFire], blend: 0);

        _guide.SetTutorialStep(3);
        StepSeconds(0.3f);
        // At 0.3 seconds the arrow must still be on its way, which shows that the change is
        // gradual and not a jump.
        Assert.NotEqual(_guide.GetBlendColor(ArrowId.Forest2Water, 1), _guide.GetArrowColor(ArrowId.Forest2Water));
        StepSeconds(0.4f);
        AssertArrows(lit: Enum.GetValues<ArrowId>(), blend: 0);

        // Step -1 leaves the tutorial: no arrow stays lit, and all rest at DefaultBlend instead of
        // 0.
        _guide.SetTutorialStep(-1);
        StepSeconds(0.7f);
        AssertArrows(lit: [], blend: _guide.DefaultBlend);
    }

    [Fact]
    public void The_cards_land_on_their_own_spots_one_after_another()
    {
        var cards = new[] { Card.Water, Card.Fire, Card.Metal }.Select(card => CardOn(_guide.Owner.Parent!, card, default))
            .ToList();
        var completed = 0;

        _guide.AnimateCards(cards, () => completed++);
        // At 0.2 seconds no card shows, at 0.3 only the first, and by 0.8 all have landed and the
        // callback has come once.
        StepSeconds(0.2f);
        Assert.All(cards, card => Assert.False(card.Owner.Active));
        StepSeconds(0.1f);
        Assert.Equal([true, false, false], cards.Select(card => card.Owner.Active));
        StepSeconds(0.5f);

        Assert.Equal(1, completed);
        Assert.All(cards, card =>
        {
            Assert.True(card.Owner.Active);
            Assert.Equal(DragonCard.IdleStyle.Guide, card.Idle);
            AssertNear(_guide.GetTargetTransform(card.Card).WorldPosition, card.Transform.WorldPosition);
        });
    }

    [Fact]
    public void Only_the_five_elements_have_a_spot()
    {
        Assert.Equal(5, Elements.Select(card => _guide.GetTargetTransform(card)).Distinct().Count());
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _guide.GetTargetTransform(Card.None));
        Assert.Equal("card", error.ParamName);
    }

    private static Card[] Elements => [Card.Fire, Card.Forest, Card.Water, Card.Mountain, Card.Metal];

    /// <summary>
    /// Arrow names say Steel where the card is called Metal. The other elements are named alike in
    /// both enums.
    /// </summary>
    private static string Named(Card card) => card == Card.Metal ? "Steel" : card.ToString();

    private void AssertArrows(ArrowId[] lit, float blend)
    {
        foreach (var arrow in Enum.GetValues<ArrowId>())
        {
            // A lit arrow is expected at blend 1 and any other at the given blend, so one lit by
            // mistake fails too.
            AssertColor(_guide.GetBlendColor(arrow, lit.Contains(arrow) ? 1 : blend), _guide.GetArrowColor(arrow));
        }
    }
}
