namespace Tamsel.Locations;

/// <summary>Something that a visitor leaves on a decoration's spot instead of showing itself.</summary>
public abstract class CreatureDecoration : Component
{
    /// <summary>Called once, right after it is made, with the visit's own generator.</summary>
    public abstract void Initialize(Random random);
}
