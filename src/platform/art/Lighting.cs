namespace Tamsel.Platform;

/// <summary>The light that a piece of art is loaded in.</summary>
public enum Lighting
{
    Day,

    /// <summary>Deep violet-blue, for scenery.</summary>
    Night,

    /// <summary>A gentler night, in which creatures and items stay easy to read.</summary>
    Moonlit,
}
