using Tamsel.Pivots;

namespace Tamsel.Locations;

/// <summary>A part of an item's art, and the marker (the pivot's name in lower case) that it is held by.</summary>
public sealed record HeldPart(string Part = "item", PivotId Pivot = PivotId.Default);
