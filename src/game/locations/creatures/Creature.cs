namespace Tamsel.Locations;

/// <summary>A creature in a scene.</summary>
public sealed class Creature : Component
{
    public Creature(CreatureInfo info) => (Info, Owner.Name) = (info, info.Id);

    public CreatureInfo Info { get; }

    public string Id => Info.Id;

    public Personality Personality => Info.Personality;
}
