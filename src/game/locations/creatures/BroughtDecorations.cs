namespace Tamsel.Locations;

/// <summary>What a creature leaves around a hot spot instead of showing itself, as parts of its own art.</summary>
/// <param name="NightParts">Unless given, the same as by day.</param>
/// <param name="Tints">The colours that each one may be painted in.</param>
public sealed record BroughtDecorations(
    string[] Parts,
    string[]? NightParts = null,
    int Min = 1,
    int Max = 1,
    Color[]? Tints = null);
