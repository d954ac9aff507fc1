namespace Tamsel.DragonCards;

/// <summary>The five elements of the duel; <see cref="None"/> marks an empty slot.</summary>
public enum Card
{
    None = -1,
    Fire = 0,
    Forest = 1,
    Water = 2,
    Mountain = 3,
    Metal = 4,
}
