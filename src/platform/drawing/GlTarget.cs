using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Draws the stage into the framebuffer of the current OpenGL context, which must outlive this.</summary>
public sealed class GlTarget : IDisposable
{
    /// <summary>What the framebuffer needs for clipping and for concave shapes.</summary>
    public const int StencilBits = 8;

    // Room for all of a scene's images on a dense screen. One that is evicted is uploaded again in every frame.
    private const long CacheBytes = 768L << 20;

    // Images of scenes and window sizes that are long gone should not fill that room.
    private const long UnusedMilliseconds = 30_000;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlTarget(GRGlInterface functions, GRContext context)
    {
        (_functions, _context) = (functions, context);
        context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Null if the context cannot draw the game.</summary>
    public static GlTarget? TryCreate(Func<string, nint> findFunction)
    {
        // GLX makes up an address for any name at all, and Skia crashes on calling the EGL ones.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            var target = new GlTarget(functions, context);
            if (target.SurfaceOf(new SKSizeI(1, 1)) is not null)
            {
                return target;
            }

            context.Dispose();
        }

        functions?.Dispose();
        return null;
    }

    /// <summary>Draws at the framebuffer's size in pixels. Swapping the buffers is left to the caller.</summary>
    public void Draw(int width, int height)
    {
        if (SurfaceOf(new SKSizeI(width, height)) is { } surface)
        {
            Display.Draw(surface.Canvas, width, height);
            _context.Flush();
            _context.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }

    private SKSurface? SurfaceOf(SKSizeI size)
    {
        if (size != _size)
        {
            const SKColorType Format = SKColorType.Rgba8888;
            using var framebuffer = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Format.ToGlSizedFormat()));
            _surface?.Dispose();
            (_surface, _size) = (SKSurface.Create(_context, framebuffer, GRSurfaceOrigin.BottomLeft, Format), size);
        }

        return _surface;
    }
}
