namespace Tamsel.Platform;

/// <summary>
/// Keeps everything on and below its object inside the object's rectangle, for the eye and the pointer.
/// </summary>
public sealed class Clipper : Component;
