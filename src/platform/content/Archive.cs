using System.Text.Json.Serialization.Metadata;

namespace Tamsel.Platform;

/// <summary>
/// A folder of the game's data whose files are asked for by name, without extension. Nothing is held open, so there is
/// nothing to close.
/// </summary>
public sealed record Archive(string Folder, Lighting Lighting = Lighting.Day)
{
    /// <summary>The SVG of that name, or one part of it ("fiddle#icon"); null when there is none.</summary>
    public Sprite? Sprite(string name) => name.Split('#') is [var file, var part]
        ? Art(file) is { } art && art.HasPart(part) ? art.Part(part) : null
        : Art(name)?.Whole;

    /// <summary>The JSON document of that name; null when there is none.</summary>
    public T? Data<T>(string name, JsonTypeInfo<T> form)
        where T : class => Find(name, ".json") is { } path ? Content.Data(path, form) : null;

    /// <summary>Reads these sprites on other threads, after which <see cref="Sprite"/> has them at once.</summary>
    public Wait Prepare(params IEnumerable<string> names) =>
        Content.Prepare(names.Select(name => Find(name.Split('#')[0], ".svg")).OfType<string>(), Lighting);

    private Artwork? Art(string name) => Find(name, ".svg") is { } path ? Content.Art(path, Lighting) : null;

    private string? Find(string name, string extension) =>
        $"{Folder}/{name}{extension}" is var path && Content.Exists(path) ? path : null;
}
