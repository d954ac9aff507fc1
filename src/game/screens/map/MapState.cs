namespace Tamsel.UserInterface.States;

/// <summary>The map of the wilderness or of the town, from which a location is entered or bought.</summary>
public sealed class MapState(MapId mapId, bool animate) : State, IAllowScroll, IUseMapIcon, IUsesCreatureCalendarButton
{
    /// <summary>Until a map has been entered, returning to the game brings up no page of missed visits.</summary>
    public static bool HasMadeInitialMissedCreatureCheck { get; set; }

    public MapId MapId => mapId;

    public bool Animates => animate;

    public override string ToString() => "Map State";

    protected override void OnEnter(Type? prevState) => HasMadeInitialMissedCreatureCheck = true;
}
