using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Looks straight at the world from its object's position.</summary>
public sealed class SceneCamera : Component
{
    public const float DefaultSize = 5;

    /// <summary>Shows the canvases that have no camera, over everything else.</summary>
    internal static readonly SceneCamera Overlay = new() { Sees = Layers.None };

    /// <summary>The first running camera that sees the world.</summary>
    public static SceneCamera? Main
    {
        get
        {
            foreach (var component in RunningComponents.Listed)
            {
                if (component is SceneCamera { IsRunning: true } camera && (camera.Sees & Layers.World) != 0)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>Width over height; the screen's unless set.</summary>
    public float Aspect { get => field > 0 ? field : Screen.Aspect; set; }

    /// <summary>What the view is filled with first. Clear, it lies over the earlier cameras.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Higher is drawn later.</summary>
    public int Order { get; set; }

    public Layers Sees { get; set; } = Layers.World | Layers.Hints;

    /// <summary>A material that the camera's whole picture goes through.</summary>
    public Material? Effect { get; set; }

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * Size * 2;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToViewport(Screen.SafeArea));

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(ToViewport(Screen.SafeArea), out var toWorld);
        return Vector2.Transform(point, toWorld);
    }

    /// <summary>
    /// The nearest collider under a screen point, within the given distance. Only depth counts, not sorting order, so
    /// things that overlap and can be picked should be stacked by depth.
    /// </summary>
    public Collider? RayCast(Vector2 screenPoint, Layers layers = Layers.All, float distance = float.PositiveInfinity)
    {
        var point = ScreenToWorld(screenPoint);
        var (nearest, nearestDepth) = ((Collider?)null, Transform.WorldDepth + distance);
        foreach (var candidate in RunningComponents.Listed)
        {
            if (candidate is Collider { IsRunning: true } collider && (collider.Owner.Layer & layers) != 0
                && collider.DepthAt(point) is { } depth && depth <= nearestDepth)
            {
                (nearest, nearestDepth) = (collider, depth);
            }
        }

        return nearest;
    }

    /// <summary>Renders this camera alone, enabled or not. Its size spans the height of the picture.</summary>
    public Texture Capture(int width, int height) => Texture.Paint(width, height, painter =>
    {
        var view = new Rect(0, 0, width, height);
        painter.Fill(view, Color.Black);
        new DrawList().Collect().Draw(painter, this, view);
    });

    /// <summary>The same picture, only recorded now to be painted later, on another thread if need be.</summary>
    public Shot Record(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter { ReplaysArt = true };
        var view = new Rect(0, 0, width, height);
        painter.Begin(recorder.BeginRecording(SKRect.Create(width, height)), height);
        painter.Fill(view, Color.Black);
        new DrawList().Collect().Draw(painter, this, view);
        return new Shot(recorder.EndRecording(), width, height);
    }

    /// <summary>From the world to a rectangle whose height the view fills.</summary>
    internal Matrix3x2 ToViewport(Rect viewport) =>
        Matrix3x2.CreateTranslation(-Transform.WorldPosition)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.WorldRotation))
        * Matrix3x2.CreateScale(viewport.Height / (Size * 2))
        * Matrix3x2.CreateTranslation(viewport.Center);
}
