namespace Tamsel.Data;

/// <summary>The tabs of the creature book.</summary>
public enum CreatureType
{
    Legendary,
    Nature,
    Pirrel,
    Vittra,
    Nisse,
    Elf,
    Child,

    /// <summary>Only in filters. No creature is of this type.</summary>
    All = 255,
}
