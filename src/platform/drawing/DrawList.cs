/*
 * Gathers the running renderers and cameras from the scene tree and keeps them in the order that
 * they are painted. Collect walks down from the root, handing each object a DrawItem by value,
 * which Note alters for canvases, groups and clippers. Draw then goes forwards through cameras and
 * items, while HitAt goes backwards through the same two lists. Both show the scene as it was at
 * the last Collect, so that has to run first.
 */
using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>
/// Everything on show, back to front. Drawing and the pointer both go by it, so they cannot disagree.
/// </summary>
internal sealed class DrawList
{
    // What the root hands down. Each renderer fills itself in.
    private static readonly DrawItem Untouched =
        new() { Renderer = null!, Alpha = 1, MayBlockPointer = true, IsInteractable = true };

    private readonly List<DrawItem> _items = [];
    private readonly List<SceneCamera> _cameras = [];

    /// <summary>
    /// A view of the list's own storage, so it must not be held while items are added.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The running cameras, the topmost last.</summary>
    public IReadOnlyList<SceneCamera> Cameras => _cameras;

    public DrawList Collect()
    {
        _items.Clear();
        _cameras.Clear();
        Collect(Scenes.Root, Untouched);
        // This sort does not keep equal items in place, so Sequence settles ties. Within one
        // sorting order the greater depth comes first: depth 5 is painted before depth 2.
        _items.Sort();
        // Added after the walk, so it is topmost whatever the orders of the others.
        _cameras.Add(SceneCamera.Overlay);
        return this;
    }

    public PointerHit? HitAt(Vector2 screenPoint)
    {
        for (var c = _cameras.Count - 1; c >= 0; c--)
        {
            var point = _cameras[c].ScreenToWorld(screenPoint);
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                ref readonly var item = ref Items[i];
                if (item is { MayBlockPointer: true, Renderer.BlocksPointer: true }
                    && item.IsSeenBy(_cameras[c]) && item.Covers(point))
                {
                    // An item that is not interactable still ends the search, and so shields what
                    // lies beneath it.
                    return new PointerHit(item.Renderer.Owner, _cameras[c], item.IsInteractable);
                }
            }
        }

        return null;
    }

    /// <summary>Draws the whole screen into a rectangle of the painter's.</summary>
    public void Draw(Painter painter, Rect viewport)
    {
        foreach (var camera in _cameras)
        {
            Draw(painter, camera, viewport);
        }
    }

    public void Draw(Painter painter, SceneCamera camera, Rect viewport)
    {
        // Each item overwrites the painter's matrix, so it is kept here to be put back for the
        // next camera.
        var toDevice = painter.ToDevice;
        var saved = painter.Canvas.Save();
        Clip(painter, viewport, toDevice);
        if (camera.Effect is not null)
        {
            // What follows is painted into a layer, which gets the effect as a whole when the
            // canvas is restored.
            painter.Canvas.SaveLayer(painter.ImagePaint(Color.White, camera.Effect));
        }

        if (camera.Background.A > 0)
        {
            painter.Fill(viewport, camera.Background);
        }

        var view = camera.ToViewport(viewport) * toDevice;
        foreach (ref readonly var item in Items)
        {
            if (item.Alpha > 0 && item.IsSeenBy(camera))
            {
                Draw(painter, item, view);
            }
        }

        painter.Canvas.RestoreToCount(saved);
        (painter.ToDevice, painter.Alpha) = (toDevice, 1);
    }

    private static void Draw(Painter painter, in DrawItem item, in Matrix3x2 view)
    {
        // Counted before the clip is saved, so restoring also undoes any saves that a renderer
        // left behind when it threw.
        var saved = painter.Canvas.SaveCount;
        if (item.Clip is { } clip)
        {
            painter.Canvas.Save();
            Clip(painter, clip, view);
        }

        (painter.ToDevice, painter.Alpha) = (item.Renderer.Transform.ToWorld * view, item.Alpha);
        // Without a trail the painter takes an upright picture as settled, whatever moved before.
        painter.Trail = painter.IsLive ? item.Renderer.Trail : null;
        try
        {
            item.Renderer.Draw(painter);
        }
        catch (Exception exception)
        {
            DiagnosticLog.Exception(exception, item.Renderer);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    private static void Clip(Painter painter, Rect area, in Matrix3x2 toDevice)
    {
        // The area is in the units of this matrix, so the matrix must be set before clipping.
        painter.Canvas.SetMatrix(toDevice.ToSkia());
        painter.Canvas.ClipRect(area.IsEmpty ? default : area.ToSkia());
    }

    private void Collect(SceneObject owner, DrawItem inherited)
    {
        foreach (var component in owner.Components)
        {
            if (component.IsRunning)
            {
                inherited = Note(component, inherited);
            }
            else if (component is Canvas)
            {
                // A canvas that is not running hides the renderers of its object and everything
                // below it.
                return;
            }
        }

        // A second pass, so that a group or clipper also affects renderers listed before it on the
        // same object.
        foreach (var component in owner.Components)
        {
            if (component is Renderer { IsRunning: true } renderer)
            {
                // On a canvas every renderer takes the canvas's depth, so tree order decides
                // between equal sorting orders, and children lie over their parents.
                _items.Add(inherited with
                {
                    Renderer = renderer,
                    SortingOrder = renderer.SortingOrder ?? inherited.SortingOrder,
                    Depth = inherited.CanvasCamera is null ? owner.Transform.WorldDepth : inherited.Depth,
                    Sequence = _items.Count,
                });
            }
        }

        foreach (var child in owner.ChildSpan)
        {
            if (child.IsActiveInScene)
            {
                Collect(child, inherited);
            }
        }
    }

    private DrawItem Note(Component component, in DrawItem inherited)
    {
        switch (component)
        {
            case SceneCamera camera:
                var index = _cameras.Count;
                // Stops at an equal order, so a camera of order 2 goes between 0, 2 and 5 as the
                // third.
                while (index > 0 && _cameras[index - 1].Order > camera.Order)
                {
                    index--;
                }

                _cameras.Insert(index, camera);
                return inherited;
            case Canvas canvas when inherited.CanvasCamera is null:
                return inherited with
                {
                    CanvasCamera = canvas.ShownBy,
                    SortingOrder = canvas.SortingOrder ?? 0,
                    Depth = canvas.Transform.WorldDepth,
                };
            case Canvas canvas:
                // A nested canvas keeps the outer one's camera and depth.
                return inherited with { SortingOrder = canvas.SortingOrder ?? inherited.SortingOrder };
            case Group group:
                // Groups add up: 0.5 within 0.5 leaves 0.25, and an inner group cannot turn back
                // on what an outer one turned off.
                return inherited with
                {
                    Alpha = inherited.Alpha * Blend.Clamp01(group.Alpha),
                    MayBlockPointer = inherited.MayBlockPointer && group.BlocksPointer,
                    IsInteractable = inherited.IsInteractable && group.Interactable,
                };
            case Clipper clipper:
                var area = clipper.Transform.WorldArea;
                // Nested clippers leave only what they have in common; the first one sets the
                // area.
                return inherited with { Clip = inherited.Clip?.Intersect(area) ?? area };
            default:
                return inherited;
        }
    }
}
