namespace Tamsel.DragonCards;

/// <summary>
/// The five dragons. Each beats two and loses to two: fire burns forest and cracks mountain, forest drinks water
/// and swallows metal, water douses fire and wears down mountain, mountain buries forest and blunts metal, metal
/// hems in fire and parts water.
/// </summary>
public enum Card
{
    /// <summary>An empty slot.</summary>
    None = -1,
    Fire,
    Forest,
    Water,
    Mountain,
    Metal,
}
