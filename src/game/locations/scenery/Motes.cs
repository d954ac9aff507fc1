namespace Tamsel.Locations;

/// <summary>Specks in the air: seeds, fireflies, snow. Speeds are in art pixels a second.</summary>
/// <param name="Count">About how many are on one screen.</param>
/// <param name="Wander">How fast each strays from the wind's course.</param>
public sealed record Motes(
    string Art, TimeOfDay Time = TimeOfDay.Both, int Count = 10, Vector2 Wind = default, float Wander = 30);
