using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>An element of an SVG, ready to draw. Clips, shadows and bounds are in the file's own pixels.</summary>
internal sealed class Piece(Piece? parent)
{
    private const float ShadowOpacity = 0.22f;

    public List<Piece> Children { get; } = [];

    public List<(SKPath Path, SKPaint Paint)> Shapes { get; } = [];

    /// <summary>From the shapes' coordinates to the file's.</summary>
    public SKMatrix Placement { get; init; }

    public float Opacity { get; init; } = 1;

    public SKPath? Clip { get; init; }

    public (SKPoint Offset, SKColor Ink)? Shadow { get; init; }

    /// <summary>Around all that it draws, shadows included.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The same within the clips of the groups around it.</summary>
    public SKRect VisibleBounds =>
        Ancestors.Aggregate(Bounds, (bounds, group) => SKRect.Intersect(bounds, group.Clip?.TightBounds ?? bounds));

    private Piece? Parent => parent;

    private IEnumerable<Piece> Ancestors => Parent?.Ancestors.Append(Parent) ?? [];

    private bool IsOneShape =>
        Children is [var only] ? Shapes.Count == 0 && only.IsOneShape : Shapes.Count + Children.Count == 1;

    /// <summary>The same, were it drawn to be shown mirrored, with its shadows falling the other way.</summary>
    public SKRect MirroredBounds { get; private set; }

    /// <summary>Works out the bounds, once the shapes and children are there.</summary>
    public void Measure()
    {
        var own = Shapes.Select(BoundsOf).Aggregate(SKRect.Empty, Join);
        Bounds = Shadowed(Children.Select(child => child.Bounds).Aggregate(own, Join), mirrored: false);
        MirroredBounds = Shadowed(Children.Select(child => child.MirroredBounds).Aggregate(own, Join), mirrored: true);
    }

    private SKRect Shadowed(SKRect bounds, bool mirrored)
    {
        bounds = SKRect.Intersect(bounds, Clip?.TightBounds ?? bounds);
        if (Shadow is not var (offset, _) || bounds.IsEmpty)
        {
            return bounds;
        }

        var cast = mirrored ? new SKPoint(-offset.X, offset.Y) : offset;
        return Join(bounds, SKRect.Create(bounds.Location + cast, bounds.Size));
    }

    /// <summary>The piece by itself, though still clipped and faded by the groups around it.</summary>
    /// <param name="mirrored">It is to be shown mirrored left to right, so its shadows fall the other way here.</param>
    public SKPicture Record(SKRect area, bool mirrored = false)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area, useRTree: true);
        foreach (var group in Ancestors)
        {
            group.ApplyClip(canvas);
            Fade(canvas, group.Opacity);
        }

        Draw(canvas, ink: null, mirrored);
        return recorder.EndRecording();
    }

    private static SKRect Join(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    private SKRect BoundsOf((SKPath Path, SKPaint Paint) shape)
    {
        using var outline = shape.Paint.GetFillPath(shape.Path) ?? new SKPath(shape.Path);
        outline.Transform(Placement);
        return outline.TightBounds;
    }

    /// <summary>Draws in the piece's own colours, or only its silhouette in the given ink.</summary>
    private void Draw(SKCanvas canvas, SKColor? ink, bool mirrored)
    {
        var saved = canvas.Save();
        if (ink is null && Shadow is var (offset, shadowInk))
        {
            DrawShadow(canvas, mirrored ? new SKPoint(-offset.X, offset.Y) : offset, shadowInk);
        }

        ApplyClip(canvas);
        Fade(canvas, Opacity);
        if (Shapes.Count > 0)
        {
            DrawShapes(canvas, ink);
        }

        foreach (var child in Children)
        {
            child.Draw(canvas, ink, mirrored);
        }

        canvas.RestoreToCount(saved);
    }

    // Overlapping shapes need a layer to come out in one tone. A lone one, as most of the large ones are, does not.
    private void DrawShadow(SKCanvas canvas, SKPoint offset, SKColor ink)
    {
        var saved = canvas.Save();
        canvas.Translate(offset);
        Fade(canvas, IsOneShape ? 1 : ShadowOpacity);
        Draw(canvas, IsOneShape ? ink.WithAlpha(Color.ToByte(ShadowOpacity)) : ink, mirrored: false);
        canvas.RestoreToCount(saved);
    }

    private void DrawShapes(SKCanvas canvas, SKColor? ink)
    {
        canvas.Save();
        canvas.Concat(Placement);
        foreach (var (path, paint) in Shapes)
        {
            using var inked = ink is { } color ? Inked(paint, color) : null;
            canvas.DrawPath(path, inked ?? paint);
        }

        canvas.Restore();
    }

    private static SKPaint Inked(SKPaint paint, SKColor ink)
    {
        using var filter = SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn);
        var inked = paint.Clone();
        inked.ColorFilter = filter;
        return inked;
    }

    private void ApplyClip(SKCanvas canvas)
    {
        if (Clip is not null)
        {
            canvas.ClipPath(Clip, antialias: true);
        }
    }

    private void Fade(SKCanvas canvas, float opacity)
    {
        if (opacity < 1)
        {
            using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(Color.ToByte(opacity)) };
            canvas.SaveLayer(SKRect.Inflate(Bounds, 1, 1), paint);
        }
    }
}
