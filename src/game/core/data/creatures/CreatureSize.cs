namespace Tamsel.Data;

/// <summary>Decides which of a location's close-ups a creature is met in.</summary>
public enum CreatureSize
{
    Small,
    Medium,
    Large,
}
