namespace Tamsel.UserInterface.States;

/// <summary>
/// Stands in as the screen while the card table runs states of its own. Missed visits wait until the table is left,
/// so that coming back to the game never puts a page of the valley over a duel.
/// </summary>
public sealed class DragonCardsGame : State, IBlockMissedCreaturesCheck
{
    public override string ToString() => "Dragon Cards";
}
