using Tamsel.Pivots;

namespace Tamsel.Locations;

/// <summary>
/// The parts of an item that one body type of creature holds, by day and by night, indexed by the slot they go in.
/// </summary>
public sealed class SpriteSet
{
    private const string Tag = "Sprite Set";

    public SpriteSet(Sprite?[] day, Sprite?[] night, PivotId[]? pivots = null) =>
        (Day, Night, Pivots) = (day, night, pivots);

    public Sprite?[] Day { get; }

    public Sprite?[] Night { get; }

    /// <summary>The point that each slot's part is held by; unless given, each part's own.</summary>
    public PivotId[]? Pivots { get; }

    public int Length => Day.Length;

    /// <summary>The body type of the creature that holds an item.</summary>
    public enum SetName
    {
        Normal,
        Elf,
        Bird,
        Dog,
        Pirrel,
    }

    /// <summary>The places on a creature where a part of an item can go.</summary>
    public enum SpriteSlot
    {
        StringInstrument,
        WindInstrument,
        FoodWhole,
        FoodHalf,
        FoodThird,
        Stick,
        Floating,
        Chair,
        DestroyedLeft,
        DestroyedRight,
        FoodParticle1,
        FoodParticle2,
        FoodParticle3,
        Floor,
        Reading,
    }

    /// <summary>The part for that slot, held by its own point; none when the item has nothing for it.</summary>
    public Sprite? GetSprite(int index, TimeOfDay timeOfDay, PivotSet? pivots)
    {
        var sprites = timeOfDay == TimeOfDay.Night ? Night : Day;
        if (index < 0 || index >= sprites.Length || sprites[index] is not { } source)
        {
            return null;
        }

        if (Pivots is null || pivots is null || index >= Pivots.Length)
        {
            return source;
        }

        if (pivots.GetSprite(source, Pivots[index]) is { } pivoted)
        {
            return pivoted;
        }

        Log.Error(Tag, "Failed to create pivot sprite");
        return source;
    }
}
