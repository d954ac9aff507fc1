/*
 * Gathers the cards still on the table after a panic and starts the match's next ordinary turn.
 * Entry sends the cards flying to their piles, shuffles both sides and plays the effect; exit, 2.7
 * seconds later, empties the hands and shows the real pile counts. The next state then refills the
 * hands from the piles.
 */
namespace Tamsel.DragonCards.States;

/// <summary>After a panic has emptied the hands, every card goes back to its pile and the piles are shuffled.</summary>
public sealed class ShuffleCards : DragonCardsState
{
    public const float ShuffleDuration = 2.7f;

    private double _startTime = double.MaxValue;

    public override bool IsComplete => Now - _startTime >= ShuffleDuration;

    public override void OnEnter()
    {
        _startTime = Now;
        var table = Ui.GameUi;
        Discard(Ui.Cards.ActivePlayerCards, table.PlayerDiscardPile.CardTarget, DragonCard.FlipStyle.DiscardFromGuide);
        Discard(Ui.Cards.ActiveOpponentCards, table.OpponentDiscardPile.CardTarget, DragonCard.FlipStyle.OpponentDiscard);
        table.PlayerDiscardPile.SetValue(Game.Player.DiscardPile.Count);
        table.SetOpponentChat(Opponent.Shuffle);
        Game.Player.Shuffle();
        Game.Opponent.Shuffle();
        table.ShuffleTargets.Play();
        // Both piles look empty while the shuffle plays; OnExit writes the true counts.
        table.PlayerDiscardPile.SetValue(0);
        table.OpponentDiscardPile.SetValue(0);
        Controller.Audio.PlayShuffle();
        NextState = new PlayerDrawCard(new PlayerTurn(isPanic: false));
    }

    public override void OnExit()
    {
        var table = Ui.GameUi;
        table.ClearOpponentChat();

        // The hands were laid out in the panic; what was laid is in the piles already.
        Game.Player.Hand.Clear();
        Game.Opponent.Hand.Clear();
        table.PlayerDiscardPile.SetValue(Game.Player.DiscardPile.Count);
        table.OpponentDiscardPile.SetValue(Game.Opponent.DiscardPile.Count);
    }

    public override string ToString() => "ShuffleCards";

    private void Discard(IEnumerable<DragonCard> cards, Transform pile, DragonCard.FlipStyle style)
    {
        // The list is fixed first, so that a change to the active cards can't disturb the walk.
        foreach (var card in cards.Where(card => card.Owner.IsActiveInScene).ToList())
        {
            // Following switches the card's animators off, and this switches them on again;
            // without it the flip wouldn't play.
            card.StopAnimation();
            card.Flip(style);
            card.AnimateTowardsTarget(pile, useScale: true, onComplete: arrived =>
            {
                // The idle style outlives being disabled, so it is reset here, or the card would
                // come back from the pool with its old look.
                arrived.SetIdle(DragonCard.IdleStyle.InHand);
                Ui.Cards.Return(arrived);
            }, useUiScale: true);
        }
    }
}
