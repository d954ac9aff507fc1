namespace Tamsel.Platform;

/// <summary>The numbers of a pose: those up to <see cref="Height"/> belong to a bone, the others to a slot.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    Scale,

    /// <summary>A factor on the height that the width makes up for.</summary>
    Squash,
    Width,
    Height,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>An index into <see cref="Slot.Parts"/>.</summary>
    Part,
}
