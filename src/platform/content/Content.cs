using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Xml;

namespace Tamsel.Platform;

/// <summary>
/// The files that ship with the game, by their path in the data folder. Whatever goes wrong with one is a
/// <see cref="ContentException"/> that names it.
/// </summary>
public static class Content
{
    private static readonly Dictionary<(string Path, object Kind), object> Loaded = [];

    // What was released is found again here, for as long as something still uses it.
    private static readonly Dictionary<(string Path, object Kind), WeakReference> Released = [];

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The names, without extension and in ordinal order, of a folder's files that end that way.</summary>
    public static IReadOnlyList<string> List(string folder, string extension) => Directory.Exists(FullPath(folder))
        ? [.. Directory.GetFiles(FullPath(folder), "*" + extension)
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)]
        : [];

    public static string Text(string path) => Read(path, static file => new StreamReader(file).ReadToEnd());

    /// <summary>A JSON document. It is read once and shared, so it should not be changed.</summary>
    public static T Data<T>(string path, JsonTypeInfo<T> form)
        where T : class => Load(path, form, file =>
            JsonSerializer.Deserialize(WithoutGaps(file), form) ?? throw new JsonException("The document is empty."));

    public static Artwork Art(string path, Lighting lighting = Lighting.Day) =>
        Load(path, lighting, file => Artwork.Load(file, path, lighting));

    /// <summary>A whole SVG ("ui/acorn.svg") or one named part of it ("ui/icons.svg#acorn").</summary>
    public static Sprite Sprite(string address, Lighting lighting = Lighting.Day) =>
        address.Split('#') is [var path, var part] ? Art(path, lighting).Part(part) : Art(address, lighting).Whole;

    public static Sound Sound(string path) => Load(path, typeof(Sound), file => new Sound(path, OggFile.Read(file)));

    /// <summary>Reads SVG files on other threads, after which <see cref="Art"/> has them at once.</summary>
    /// <param name="frames">
    /// How many frames a repeatable host gives each read before waiting for it: more, for art that is asked for ahead of
    /// need.
    /// </param>
    public static Wait Prepare(IEnumerable<string> paths, Lighting lighting = Lighting.Day, int frames = 1) =>
        Wait.For(PrepareSteps(paths, lighting, frames));

    /// <summary>The art asked for since the last <see cref="ReleaseUnused"/>, and in which light.</summary>
    public static IReadOnlyList<(string Path, Lighting Lighting)> ArtInUse() =>
        [.. from key in Loaded.Keys where key.Kind is Lighting select (key.Path, (Lighting)key.Kind)];

    /// <summary>Lets go of the files that nothing refers to, and of the pixels of all that is not on show.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (key, loaded) in Loaded)
        {
            Released[key] = new WeakReference(loaded);
        }

        Loaded.Clear();
        RasterCache.ReleaseUnused();
    }

    /// <summary>Parses a file the first time that it is asked for as that kind of thing.</summary>
    internal static T Load<T>(string path, object kind, Func<Stream, T> parse)
        where T : class => (T)(Loaded[(path, kind)] = Find(path, kind) ?? Read(path, parse));

    internal static T Read<T>(string path, Func<Stream, T> parse)
    {
        try
        {
            using var file = File.OpenRead(FullPath(path));
            return parse(file);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "There is no such file.", exception);
        }
        catch (JsonException exception) when (exception.Path is { } place && !exception.Message.Contains(place))
        {
            // The reader says where the fault is in only some of its messages.
            throw new ContentException(path, $"{exception.Message} Path: {place}", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or InvalidDataException or JsonException or XmlException or FormatException or ArgumentException)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }

    internal static void Clear()
    {
        Loaded.Clear();
        Released.Clear();
        RasterCache.Clear();
    }

    // The reader lets a null into any list, where it would fail much later and far from the file's name.
    private static Stream WithoutGaps(Stream file)
    {
        using (var document = JsonDocument.Parse(file))
        {
            file.Position = 0;
            return HasGap(document.RootElement) ? throw new JsonException("A list holds a null.") : file;
        }

        static bool HasGap(JsonElement element) => element.ValueKind switch
        {
            JsonValueKind.Array =>
                element.EnumerateArray().Any(one => one.ValueKind == JsonValueKind.Null || HasGap(one)),
            JsonValueKind.Object => element.EnumerateObject().Any(member => HasGap(member.Value)),
            _ => false,
        };
    }

    private static object? Find(string path, object kind) =>
        Loaded.GetValueOrDefault((path, kind)) ?? Released.GetValueOrDefault((path, kind))?.Target;

    private static IEnumerable<Wait> PrepareSteps(IEnumerable<string> paths, Lighting lighting, int frames)
    {
        // Released files are read again, so that how long this takes does not depend on the garbage collector.
        var jobs = paths.Distinct().Where(path => !Loaded.ContainsKey((path, lighting)))
            .Select(path => new Job<Artwork>(() => Read(path, file => Artwork.Load(file, path, lighting)), frames))
            .ToArray();
        foreach (var job in jobs)
        {
            yield return job.Finished;

            // A damaged file is reported to whoever then asks for it.
            if (job.Result is { } art)
            {
                Loaded[(art.Path, lighting)] = Find(art.Path, lighting) ?? art;
            }
        }
    }

    // Ids from a saved game end up in these paths.
    private static string FullPath(string path) => Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
        ? throw new ContentException(path, "The path leads out of the game's data.")
        : Path.Combine(Stage.Host.ContentFolder, path);
}
