namespace Tamsel.Locations;

/// <summary>Sounds, by their paths in the data folder, of which one is heard after each pause.</summary>
public sealed record Ambience(
    string[] Sounds, TimeOfDay Time = TimeOfDay.Both, float MinPause = 6, float MaxPause = 16);
