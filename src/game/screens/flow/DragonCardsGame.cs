namespace Tamsel.UserInterface.States;

/// <summary>Stands in as the screen while the card table runs states of its own.</summary>
public sealed class DragonCardsGame : State
{
    public override string ToString() => "Dragon Cards";
}
