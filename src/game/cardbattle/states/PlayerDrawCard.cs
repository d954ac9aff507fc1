/*
 * Refills the player's hand one card per state. With one card left, the first state draws a second
 * and chains to a new PlayerDrawCard, which draws the third and passes on to OpponentDrawCard; the
 * target state is handed along the whole way. A hand that is already full draws nothing but still
 * takes the quarter second.
 */
namespace Tamsel.DragonCards.States;

/// <summary>The player draws one card from the pile, until the hand holds three.</summary>
public sealed class PlayerDrawCard(DragonCardsState nextState) : DragonCardsState
{
    public const float Duration = 0.25f;

    private readonly DragonCardsState _target = nextState;
    private double _startTime = double.MaxValue;

    public override bool IsComplete => Now - _startTime >= Duration;

    public override void OnEnter()
    {
        _startTime = Now;
        var player = Game.Player;
        if (player.Hand.Count < DragonCardsPlayer.HandSize)
        {
            var card = player.DrawCard();
            var view = Ui.Cards.GetPlayerCard(card, enable: true);
            view.Owner.Active = true;
            view.SetCard(card);
            Log.Trace("Dragon Cards", "Player drew {0}", card);
            var table = Ui.GameUi;
            table.PlayerDiscardPile.SetValue(player.DiscardPile.Count);
            var slot = table.PlayerCardSlotView.AddCard(card);
            // Placed on the pile before the flight, which starts from wherever the card stands.
            view.Transform.WorldPosition = table.PlayerDiscardPile.Transform.WorldPosition;
            // AddCard gives -1 when the row is full; the card then stays at the pile.
            if (slot >= 0)
            {
                view.AnimateTowardsTarget(table.PlayerCardSlotView.GetTarget(slot), useScale: false, onComplete: null, useUiScale: false);
            }

            view.SetIdle(DragonCard.IdleStyle.InHand);
            view.Flip(DragonCard.FlipStyle.PlayerDraw);
            view.PlaySound(DragonCard.Sound.Swipe);
        }

        NextState = player.Hand.Count < DragonCardsPlayer.HandSize
            ? new PlayerDrawCard(_target)
            : new OpponentDrawCard(_target);
    }

    public override void OnExit()
    {
    }

    public override string ToString() => "PlayerDrawCard";
}
