using System.Xml;
using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>
/// An SVG file. Its sprites all have their pivot on the file's origin, so parts that are drawn at one point add up to
/// the whole.
/// </summary>
public sealed class Artwork
{
    private readonly OrderedDictionary<string, Piece> _pieces;
    private readonly Dictionary<string, Vector2> _markers;
    private readonly Dictionary<string, Insets> _borders;
    private readonly Dictionary<string, Sprite> _parts = [];

    private Artwork(string path, SvgSource source, PieceReader reader)
    {
        (Path, _pieces, _markers, _borders) = (path, reader.Parts, reader.Markers, source.Borders);
        Whole = Cut(path, reader.Whole, source.ViewBox) with { Border = _borders.GetValueOrDefault("") };
    }

    public string Path { get; }

    /// <summary>Everything inside the view box.</summary>
    public Sprite Whole { get; }

    /// <summary>The ids of the parts, back to front.</summary>
    public IReadOnlyList<string> PartIds => _pieces.Keys;

    /// <exception cref="ContentException">The file is damaged, or uses what the game does not draw.</exception>
    public static Artwork Load(Stream svg, string path, Lighting lighting)
    {
        try
        {
            var source = new SvgSource(svg);
            return new Artwork(path, source, new PieceReader(source, lighting));
        }
        catch (Exception exception) when (exception is XmlException or InvalidDataException or FormatException)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }

    public bool HasPart(string id) => _pieces.ContainsKey(id);

    /// <summary>The element with that id, cut to its own bounds. One that is hidden in the whole shows here.</summary>
    public Sprite Part(string id)
    {
        if (!_parts.TryGetValue(id, out var part))
        {
            var piece = _pieces.GetValueOrDefault(id)
                ?? throw new ContentException(Path, $"There is no part \"{id}\".");
            _parts[id] = part = Cut(id, piece, WholePixels(piece.VisibleBounds)) with
            {
                Border = _borders.GetValueOrDefault(id),
            };
        }

        return part;
    }

    /// <summary>The centre of the marker with that id, in pixels from the origin with y upwards.</summary>
    public Vector2? Marker(string id) => _markers.TryGetValue(id, out var point) ? point : null;

    // The slack keeps a rounding error from costing a row of pixels. A part with nothing in it gets one clear pixel.
    private static SKRect WholePixels(SKRect bounds)
    {
        const float Slack = 0.01f;
        var (left, top) = (MathF.Floor(bounds.Left + Slack), MathF.Floor(bounds.Top + Slack));
        return new SKRect(
            left,
            top,
            MathF.Max(MathF.Ceiling(bounds.Right - Slack), left + 1),
            MathF.Max(MathF.Ceiling(bounds.Bottom - Slack), top + 1));
    }

    private Sprite Cut(string name, Piece piece, SKRect area) => new(new VectorPicture(name, this, piece, area))
    {
        Pivot = new Vector2(-area.Left / area.Width, area.Bottom / area.Height),
    };
}
