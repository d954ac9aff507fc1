namespace Tamsel.Locations;

/// <summary>A creature that, between its rounds of idling, now and then strikes thunder with its wings.</summary>
/// <param name="Animation">The rig's thunder.</param>
/// <param name="Chance">How likely each round of idling is to be followed by thunder, from 0 to 1.</param>
/// <param name="Idle">The rig's idle, which thunder always returns to.</param>
public sealed record ThunderWings(string Animation, float Chance = 0.2f, string Idle = "Idle");
