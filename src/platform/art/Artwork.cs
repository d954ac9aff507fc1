using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tamsel.Platform;

/// <summary>
/// An SVG file. Its sprites all have their pivot on the file's origin, so parts that are drawn at one point add up to
/// the whole.
/// </summary>
public sealed class Artwork
{
    private readonly XElement _document;
    private readonly Dictionary<string, Sprite> _parts = [];

    private Artwork(XElement document, string path) => (_document, Path) = (document, path);

    public string Path { get; }

    /// <summary>Everything inside the view box.</summary>
    public Sprite Whole => field ??= Cut(Path, new XElement(_document), trim: false);

    public static Artwork Load(Stream svg, string path, Lighting lighting) => new(XElement.Load(svg), path);

    public bool HasPart(string id) => Find(_document, id) is not null;

    /// <summary>The element with that id, cut to its own bounds.</summary>
    public Sprite Part(string id)
    {
        if (!_parts.TryGetValue(id, out var part))
        {
            var copy = new XElement(_document);
            var element = Find(copy, id) ?? throw new ContentException(Path, $"There is no part \"{id}\".");
            element.AncestorsAndSelf().SelectMany(kept => kept.ElementsBeforeSelf().Concat(kept.ElementsAfterSelf()))
                .Where(other => other.Name.LocalName != "defs").Remove();
            _parts[id] = part = Cut(id, copy, trim: true);
        }

        return part;
    }

    /// <summary>A named point: the centre of the circle with that id, in pixels from the origin with y upwards.</summary>
    public Vector2? Marker(string id) => Find(_document, id) is { } circle
        ? new Vector2((float?)circle.Attribute("cx") ?? 0, -((float?)circle.Attribute("cy") ?? 0))
        : null;

    private static XElement? Find(XElement document, string id) =>
        document.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);

    private static Sprite Cut(string name, XElement document, bool trim)
    {
        var box = ((string)document.Attribute("viewBox")!).Split(' ').Select(System.Xml.XmlConvert.ToSingle).ToArray();
        document.SetAttributeValue("width", box[2]);
        document.SetAttributeValue("height", box[3]);
        document.Descendants().Where(element => (string?)element.Attribute("class") == "marker").Remove();
        using var svg = SKSvg.CreateFromSvg(document.ToString());
        using var recorder = new SKPictureRecorder();
        svg.Picture!.Playback(recorder.BeginRecording(svg.Picture.CullRect, useRTree: trim));
        var drawing = recorder.EndRecording();
        var bounds = drawing.CullRect;
        return new Sprite(new VectorPicture(name, drawing))
        {
            Pivot = new Vector2((-box[0] - bounds.Left) / bounds.Width, (bounds.Bottom + box[1]) / bounds.Height),
        };
    }
}
