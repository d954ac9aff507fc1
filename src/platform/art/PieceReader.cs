/*
 * Turns a checked SVG into a tree of Piece objects, with its parts and markers by id. The
 * constructor does all the work: it edits the source's root, lets the library parse and compile it
 * into a scene, and has Read walk that scene from the root. Read fills Parts and Markers on the
 * way down and measures each piece on the way back up. The light decides which elements are
 * dropped and which grading is handed down.
 */
using ShimSkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;
using SKColor = SkiaSharp.SKColor;

namespace Tamsel.Platform;

/// <summary>Has the SVG library resolve styles, shapes and references, and applies the game's own classes.</summary>
internal sealed class PieceReader
{
    private static readonly SKColor Ink = new(0x2B, 0x21, 0x40);
    private static readonly SkiaSharp.SKPoint ShadowOffset = new(1.5f, 4.5f);

    private readonly SkiaModel _skia = new(new SKSvgSettings());
    private readonly HashSet<SvgElement> _hidden = [];
    private readonly string _absentClass;

    public PieceReader(SvgSource source, Lighting lighting)
    {
        _absentClass = lighting == Lighting.Day ? "night-only" : "day-only";

        // Without a view box nothing is moved or scaled, so all comes out in the file's own coordinates.
        source.Root.SetAttributeValue("viewBox", null);
        source.Root.SetAttributeValue("width", source.ViewBox.Width);
        source.Root.SetAttributeValue("height", source.ViewBox.Height);
        var document = SvgService.Open(source.Root.CreateReader());
        // Hidden elements are made visible so that they can become parts of their own; the set
        // remembers to leave them out of their parents.
        foreach (var element in document?.Descendants().Where(element => element.Display == "none").ToArray() ?? [])
        {
            _hidden.Add(element);
            element.Display = "inline";
        }

        var viewport = SKRect.Create(0, 0, source.ViewBox.Width, source.ViewBox.Height);
        var assets = new SkiaSvgAssetLoader(_skia);
        if (!SvgSceneCompiler.TryCompile(document, viewport, assets, DrawAttributes.None, out var scene)
            || scene is null)
        {
            throw new InvalidDataException("The drawing cannot be read.");
        }

        Whole = Read(scene.Root, parent: null, Grading.For(lighting), isCopy: false) ?? new Piece(null);
    }

    public Piece Whole { get; }

    public OrderedDictionary<string, Piece> Parts { get; } = [];

    public Dictionary<string, Vector2> Markers { get; } = [];

    private static string[] ClassesOf(SvgElement? element) =>
        element is not null && element.TryGetAttribute("class", out var classes) ? classes.Split(' ') : [];

    // The light always comes from the upper left, however a piece is turned; only its size tells on the shadow.
    private static (SkiaSharp.SKPoint, SKColor) ShadowOf(SKMatrix placement, Grading? grading)
    {
        // The root of the determinant is the mean scale, and Abs allows for mirroring. A scale of
        // 2 by 0.5 gives 1 and the full offset; a scale of 3 is held at 1.5, for (2.25, 6.75).
        var size = MathF.Sqrt(MathF.Abs(placement.ScaleX * placement.ScaleY - placement.SkewX * placement.SkewY));
        size = Math.Clamp(size, 0.4f, 1.5f);
        return (new(ShadowOffset.X * size, ShadowOffset.Y * size), grading?.Apply(Ink) ?? Ink);
    }

    /// <param name="isCopy">Below a use element, where ids only repeat the original's.</param>
    private Piece? Read(SvgSceneNode node, Piece? parent, Grading? grading, bool isCopy)
    {
        var classes = ClassesOf(node.Element);
        var id = isCopy || parent is null || node.ElementId is "" ? null : node.ElementId;
        if (classes.Contains(_absentClass) || node.Element is SvgDefinitionList or SvgClipPath or SvgPaintServer)
        {
            return null;
        }

        if (classes.Contains("marker"))
        {
            if (id is not null && node.Element is SvgCircle circle)
            {
                var point = node.TotalTransform.MapPoint(new SKPoint(circle.CenterX.Value, circle.CenterY.Value));
                Markers[id] = new Vector2(point.X, -point.Y);
            }

            return null;
        }

        // The shadow takes the grading handed down, before "lit" clears it below, so a lit piece
        // still casts the light's shadow.
        var piece = new Piece(parent)
        {
            Placement = _skia.ToSKMatrix(node.TotalTransform),
            Opacity = node.Opacity is null ? 1 : node.OpacityValue,
            Clip = node.ClipPath is null ? null : _skia.ToSKPath(node.ClipPath),
            Shadow = classes.Contains("paper") ? ShadowOf(node.TotalTransform, grading) : null,
        };
        // Piece clips before it applies its placement, so the clip must be in the file's
        // coordinates.
        piece.Clip?.Transform(piece.Placement);
        if (id is not null)
        {
            // Entered even if the parent leaves the piece out, so a hidden part can still be cut
            // by its id.
            Parts[id] = piece;
        }

        // Holds for the piece and all below it; siblings keep theirs.
        grading = classes.Contains("lit") ? null : grading;
        if (node.IsRenderable)
        {
            AddShapes(piece, node, grading);
        }

        foreach (var child in node.Children)
        {
            var read = Read(child, piece, grading, isCopy || node.Element is SvgUse);
            if (read is not null && !_hidden.Contains(child.Element!))
            {
                piece.Children.Add(read);
            }
        }

        // Needs the children's bounds, which their own Read has worked out by now.
        piece.Measure();
        return piece;
    }

    private void AddShapes(Piece piece, SvgSceneNode node, Grading? grading)
    {
        // Fill comes before stroke, so the stroke is drawn on top.
        foreach (var style in (ReadOnlySpan<SKPaint?>)[node.Fill, node.Stroke])
        {
            if (node.HitTestPath is { } outline && style is not null && _skia.ToSKPaint(style) is { } paint)
            {
                grading?.Apply(paint, isPlain: style.Shader is null);
                piece.Shapes.Add((_skia.ToSKPath(outline), paint));
            }
        }
    }
}
