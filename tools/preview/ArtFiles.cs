/*
 * Loads sprites from one SVG file, from a single part written as file.svg#part, or from the SVG
 * files under a folder, where loading waits until the caller enumerates.
 */
namespace Tamsel.Preview;

internal static class ArtFiles
{
    public static IEnumerable<Sprite> Read(string input, Lighting lighting, bool withParts)
    {
        if (Directory.Exists(input))
        {
            return Directory.GetFiles(input, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .SelectMany(file => Read(file, lighting, withParts));
        }

        var address = input.Split('#', 2);
        using var file = File.OpenRead(address[0]);
        var art = Artwork.Load(file, address[0], lighting);
        // A named part comes alone, even when withParts is set.
        return address is [_, var part] ? [art.Part(part)] : [art.Whole, .. withParts ? art.PartIds.Select(art.Part) : []];
    }
}
