namespace Tamsel.Locations;

public sealed class SpriteSet
{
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
}
