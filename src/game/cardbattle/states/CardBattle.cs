/*
 * Turns two chosen cards into a clash: it judges them, moves each from its side's hand to its
 * pile, sends the card views off and passes them with the outcome to ClashAnimation. All of this
 * happens in OnEnter, which also marks the state complete, so no animation is waited for here.
 */
namespace Tamsel.DragonCards.States;

/// <summary>Both cards are laid and fly to the middle of the table.</summary>
public sealed partial class CardBattle(Card playerCard, Card opponentCard, bool isPanic) : DragonCardsState
{
    private readonly Card _playerCard = playerCard;
    private readonly Card _opponentCard = opponentCard;
    private readonly bool _isPanic = isPanic;
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    public override void OnEnter()
    {
        var outcome = GetOutcome(_opponentCard, _playerCard);
        Log.Debug("Dragon Cards", "Opponent outcome: {0}", outcome);
        var player = Ui.Cards.GetPlayerCard(_playerCard, enable: true);
        var opponent = Ui.Cards.GetOpponentCard(_opponentCard, enable: true);
        // Throws if the side does not hold the card, as IndexOf then gives -1.
        // ClashAnimation.PanicRound relies on the hand being one shorter from here: 3 - 2 = 1 for
        // a panic's first clash.
        Game.Player.PlayCard(_playerCard);
        Game.Opponent.PlayCard(_opponentCard);
        player.Flip(DragonCard.FlipStyle.Play);
        opponent.Flip(DragonCard.FlipStyle.Play);

        var table = Ui.GameUi;
        player.AnimateTowardsTarget(table.Clash.PlayerCard, useScale: true, onComplete: null, useUiScale: true);
        var slot = table.OpponentCards.RemoveCard(_opponentCard);
        if (slot >= 0)
        {
            opponent.JumpToTarget(table.OpponentCards.GetTarget(slot));
        }

        opponent.AnimateTowardsTarget(table.Clash.OpponentCard, useScale: true, onComplete: null, useUiScale: true);
        NextState = new ClashAnimation(player, opponent, outcome, _isPanic);
        _isComplete = true;
    }

    public override void OnExit()
    {
    }

    public override string ToString() => "CardBattle";
}
