namespace Tamsel.Platform;

/// <summary>Something that takes taps. The point is a whole screen pixel that hits it, if any does.</summary>
public readonly record struct Target(string Name, Reach Reach, Vector2? Point, bool IsEnabled);
