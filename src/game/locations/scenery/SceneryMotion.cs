namespace Tamsel.Locations;

/// <summary>What a layer does over and over. The movements add up.</summary>
/// <param name="Seconds">The length of one round.</param>
/// <param name="Drift">How far it strays to either side, in art pixels.</param>
/// <param name="Sway">How far it leans to either side, in degrees.</param>
/// <param name="Spin">Whole turns in each round, clockwise.</param>
/// <param name="Twinkle">How much of its opacity comes and goes, from 0 to 1.</param>
/// <param name="About">The point of the art that it turns about; unless given, the middle of the picture.</param>
public sealed record SceneryMotion(
    float Seconds,
    Vector2 Drift = default,
    float Sway = 0,
    int Spin = 0,
    float Twinkle = 0,
    Vector2? About = null);
