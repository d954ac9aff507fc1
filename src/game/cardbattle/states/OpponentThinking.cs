/*
 * Holds the match for a random 0.1 to 0.2 seconds, drawn when the state is built, before the state
 * it was given takes over. In a panic it holds the fade from entry to exit.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.States;

/// <summary>A short pause, as if the opponent weighed its cards.</summary>
public sealed class OpponentThinking(DragonCardsState nextState, bool isPanic) : DragonCardsState
{
    public const float MinTime = 0.1f;
    public const float MaxTime = 0.2f;

    private readonly bool _isPanic = isPanic;
    private readonly float _duration = Dice.Range(MinTime, MaxTime);
    /// <summary>
    /// Now minus MaxValue is hugely negative, so the state can't complete before OnEnter.
    /// </summary>
    private double _startTime = double.MaxValue;

    public override bool IsComplete => Now - _startTime >= _duration;

    public override void OnEnter()
    {
        NextState = nextState;
        if (_isPanic)
        {
            Ui.Fade.Fade(this);
        }

        _startTime = Now;
    }

    public override void OnExit()
    {
        Ui.Fade.ClearFade(this);
        Opponent.SetAnimation(OpponentProfile.Animation.Idle, loop: true);
    }

    public override string ToString() => "OpponentThinking";
}
