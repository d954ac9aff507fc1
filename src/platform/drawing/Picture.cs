namespace Tamsel.Platform;

/// <summary>Something that a sprite shows: a piece of artwork, or a texture of pixels.</summary>
public abstract class Picture
{
    private protected Picture(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>In the pixels that it was made in.</summary>
    public Vector2 Size { get; }
}
