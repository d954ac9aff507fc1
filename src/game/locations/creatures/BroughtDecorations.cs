namespace Tamsel.Locations;

/// <summary>What a creature leaves around a hot spot instead of showing itself, as parts of its own art.</summary>
/// <param name="Parts">Those it may bring by day.</param>
/// <param name="NightParts">Unless given, the same as by day.</param>
/// <param name="Max">The count is drawn below it, unless it is no more than <paramref name="Min"/>.</param>
/// <param name="Tints">The colours that each one may be painted in.</param>
public sealed record BroughtDecorations(
    string[] Parts,
    string[]? NightParts = null,
    int Min = 1,
    int Max = 1,
    Color[]? Tints = null)
{
    public bool Enabled => Parts.Length > 0;

    public int GetItemCount(Random random) => Max > Min ? random.Next(Min, Max) : Min;

    /// <summary>One of the parts for that time, or null when there are none.</summary>
    /// <remarks>The draw stops short of the last of several, which is therefore never brought.</remarks>
    public string? GetCreatureDecoration(Random random, TimeOfDay timeOfDay)
    {
        var parts = timeOfDay == TimeOfDay.Night ? NightParts ?? Parts : Parts;
        if (parts.Length == 0)
        {
            Log.Error("Map Override Settings", "No creature decorations set for creature at {0}", timeOfDay);
            return null;
        }

        return parts[parts.Length > 1 ? random.Next(0, parts.Length - 1) : 0];
    }
}
