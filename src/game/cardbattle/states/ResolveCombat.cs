/*
 * Applies the result of a clash and chooses what follows, all on entry. A side at zero health ends
 * the match through GameOver. Otherwise an ordinary clash leads to refilling the hands, while a
 * panic goes on with the cards that are left and reshuffles once the player has none.
 */
namespace Tamsel.DragonCards.States;

/// <summary>The loser of the clash loses a point of health, and the match ends, draws again, or goes on in a panic.</summary>
public sealed class ResolveCombat(CardBattle.Outcome opponentOutcome, bool isPanic) : DragonCardsState
{
    private const string Tag = "Dragon Cards";

    private readonly CardBattle.Outcome _opponentOutcome = opponentOutcome;
    private readonly bool _isPanic = isPanic;
    private bool _isComplete;

    public override bool IsComplete => _isComplete;

    public override void OnEnter()
    {
        if (_isPanic)
        {
            Ui.Fade.Fade(this);
        }

        var table = Ui.GameUi;
        // The outcome is the opponent's, so its Win costs the player a point. A draw has no case
        // and leaves both healths as they are.
        switch (_opponentOutcome)
        {
            case CardBattle.Outcome.Win:
                Game.Player.ReduceHealth(1);
                table.PlayerHealth.SetValue(Game.Player.Health, animated: true);
                break;
            case CardBattle.Outcome.Lose:
                Game.Opponent.ReduceHealth(1);
                table.OpponentHealth.SetValue(Game.Opponent.Health, animated: true);
                break;
        }

        if (Game.Player.Health <= 0)
        {
            Log.Info(Tag, "Player lost {0} : {1}", Game.Player.Health, Game.Opponent.Health);
            NextState = new GameOver(playerWon: false);
        }
        else if (Game.Opponent.Health <= 0)
        {
            Log.Info(Tag, "Player won {0} : {1}", Game.Player.Health, Game.Opponent.Health);
            NextState = new GameOver(playerWon: true);
        }
        else
        {
            foreach (var card in Game.Player.Hand)
            {
                // Undoes the Selected and NotSelected looks that PlayerTurn gave the cards.
                Ui.Cards.GetPlayerCard(card, enable: true).SetIdle(DragonCard.IdleStyle.InHand);
            }

            // No cards are drawn in a panic, and it carries on whoever won this clash, until the
            // player's hand is empty.
            NextState = !_isPanic ? new PlayerDrawCard(new PlayerTurn(isPanic: false))
                : Game.Player.Hand.Count == 0 ? new ShuffleCards()
                : new PlayerTurn(isPanic: true);
        }

        _isComplete = true;
    }

    public override void OnExit() => Ui.Fade.ClearFade(this);

    public override string ToString() => $"ResolveCombat (Panic: {_isPanic})";
}
