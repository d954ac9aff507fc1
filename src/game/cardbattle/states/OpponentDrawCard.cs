namespace Tamsel.DragonCards.States;

/// <summary>
/// The opponent draws one card, face down, until its hand holds three. Its pile counts down with each draw, as the
/// player's does, so it never shows the five of a fresh reshuffle while three of them are already in hand.
/// </summary>
public sealed class OpponentDrawCard(DragonCardsState nextState) : DragonCardsState
{
    public const float Duration = 0.25f;

    private readonly DragonCardsState _target = nextState;
    private double _startTime = double.MaxValue;

    public override bool IsComplete => Now - _startTime >= Duration;

    public override void OnEnter()
    {
        _startTime = Now;
        var opponent = Game.Opponent;
        if (opponent.Hand.Count < DragonCardsPlayer.HandSize)
        {
            var card = opponent.DrawCard();
            Ui.GameUi.OpponentCards.AddCard(card);
            Ui.GameUi.OpponentDiscardPile.SetValue(opponent.DiscardPile.Count);
            Log.Trace("Dragon Cards", "Opponent drew {0}", card);
        }

        NextState = opponent.Hand.Count < DragonCardsPlayer.HandSize ? new OpponentDrawCard(_target) : _target;
    }

    public override void OnExit()
    {
    }

    public override string ToString() => "OpponentDrawCard";
}
