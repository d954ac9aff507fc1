/*
 * Hands control to the app's outer screen machine for the acorn trade, giving it the price and the
 * table, and finishes when that machine's current state is the card game's screen again. The match
 * then moves on to the state given as gameOver.
 */
namespace Tamsel.DragonCards.States;

/// <summary>Opens the screen machine's acorn trade over the table, and waits until it has closed.</summary>
public sealed class MoneyTrading(Money cost, DragonCardsState gameOver) : DragonCardsState
{
    private readonly Money _cost = cost;
    private StateMachine? _stateMachine;

    /// <summary>
    /// False until OnEnter has fetched the machine, since null doesn't match the type.
    /// </summary>
    public override bool IsComplete => _stateMachine?.CurrentState is global::Tamsel.UserInterface.States.DragonCardsGame;

    public override void OnEnter()
    {
        NextState = gameOver;
        _stateMachine = App.StateMachine;
        var table = _stateMachine.CurrentState ?? new global::Tamsel.UserInterface.States.DragonCardsGame();
        _stateMachine.SetState(new PopupItemTradeState(_cost.Amount, table, Ui.TradeView));
        Ui.PageHeader.Show();
    }

    public override void OnExit() => Ui.PageHeader.Hide();

    public override string ToString() => "MoneyTrading";
}
