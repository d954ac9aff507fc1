namespace Tamsel.PlayArea;

/// <summary>A game has been played: the visit is marked so, and its reward follows.</summary>
public sealed class GameCompleted : PlayAreaState
{
    public override string ToString() => "Game Completed";

    protected override void OnEnter()
    {
    }

    protected override void OnExit()
    {
    }
}
