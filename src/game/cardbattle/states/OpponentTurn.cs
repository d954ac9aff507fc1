/*
 * Picks the opponent's card on entry, knowing the card the player laid: ChooseAim turns the rung's
 * odds into an aim, and GetOpponentCard looks for a card that fits it. Both cards go to CardBattle
 * after one second.
 */
namespace Tamsel.DragonCards.States;

/// <summary>The opponent sees the player's card, decides what it aims for, and lays a card to match.</summary>
public sealed partial class OpponentTurn(Card playerCard, bool isPanic) : DragonCardsState
{
    public const float AnimationDuration = 1;

    private readonly Card _playerCard = playerCard;
    private readonly bool _isPanic = isPanic;
    private double _startTime = double.MaxValue;
    private bool _isComplete;

    public override bool IsComplete => _isComplete && Now - _startTime >= AnimationDuration;

    public override void OnEnter()
    {
        if (_isPanic)
        {
            Ui.Fade.Fade(this);
        }

        _startTime = Now;
        // Rounds past the last rung reuse it: with four rungs, round 6 reads index 3.
        var record = Data.Rounds[Math.Min(Game.Round, Data.Rounds.Length - 1)];
        var aim = ChooseAim(record, Game.Attempt);
        var card = GetOpponentCard(Game.Opponent, _playerCard, aim);
        Log.Debug("Dragon Cards", "Opponent selected {0}, attempting to {1}", card, aim);
        // Equal cards start a panic, and a running one carries on.
        NextState = new CardBattle(_playerCard, card, _isPanic || card == _playerCard);
        _isComplete = true;
    }

    public override void OnExit() => Ui.Fade.ClearFade(this);

    public override string ToString() => "OpponentTurn";
}
