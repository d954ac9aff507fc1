using System.Reflection;
using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Takes the files of the Inter typeface out of the package's library, which the build embeds whole.</summary>
internal static class InterFiles
{
    private static readonly Assembly Library = LoadLibrary();

    public static SKTypeface Load(string style)
    {
        // An index of paths, offsets and sizes comes first. The offsets count from its end.
        using var archive = new BinaryReader(Library.GetManifestResourceStream("!AvaloniaResources")!);
        var indexEnd = sizeof(int) + archive.ReadInt32();
        var (_, count) = (archive.ReadInt32(), archive.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path == $"/Assets/Inter-{style}.ttf")
            {
                archive.BaseStream.Position = indexEnd + offset;
                using var file = SKData.CreateCopy(archive.ReadBytes(size));
                return SKTypeface.FromData(file);
            }
        }

        throw new InvalidDataException($"The typeface has no style \"{style}\".");
    }

    private static Assembly LoadLibrary()
    {
        using var embedded = new BinaryReader(typeof(InterFiles).Assembly.GetManifestResourceStream("Inter")!);
        return Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
    }
}
