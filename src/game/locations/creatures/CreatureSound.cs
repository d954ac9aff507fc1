namespace Tamsel.Locations;

/// <summary>What is heard when an animation fires an event.</summary>
/// <param name="Clip">A path in the data folder.</param>
/// <param name="Item">Only while the creature holds the item with this id.</param>
/// <param name="OneShot">Sounds on top of the creature's last clip instead of cutting it off.</param>
public sealed record CreatureSound(
    string Event, string Clip, string? Item = null, float Delay = 0, bool OneShot = true);
