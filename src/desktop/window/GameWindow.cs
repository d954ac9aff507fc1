namespace Tamsel.Desktop;

/// <summary>The window, which shows the logical screen at whatever size and density it has.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // The title bar cannot be measured until the window is up.
    private const float RoomForFrame = 64;
    private const int ShortestSide = 160;

    private readonly IWindowPainter _painter;

    private GameWindow(SDL_Window* handle, IWindowPainter painter)
    {
        Handle = handle;
        _painter = painter;
        SDL_SetWindowMinimumSize(handle, ShortestSide, ShortestSide);
    }

    public SDL_Window* Handle { get; }

    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units of mouse positions, each of which may be several pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Whether typed text is delivered, and the system's input method is at hand.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    private (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Makes the window, still hidden, as tall as fits.</summary>
    public static GameWindow Open(ScreenSize screen, bool allowsGl)
    {
        var size = LargestFit(screen);
        var withGl = allowsGl ? X11Errors.Forgiven(() => TryOpen(size, useGl: true)) : null;
        var window = withGl ?? TryOpen(size, useGl: false)
            ?? throw new CannotRunException($"{Program.Name} could not open its window ({SDL_GetError()}).");
        var drawing = withGl is null ? "the processor" : "OpenGL";
        DiagnosticLog.Message($"Drawing with {drawing} on {SDL_GetCurrentVideoDriver()}.");
        return window;
    }

    /// <summary>Needs the stage open, since the icon is one of the game's pictures.</summary>
    public void Show()
    {
        WindowIcon.Apply(Handle);
        SDL_ShowWindow(Handle);
    }

    public void Draw()
    {
        var (width, height) = Pixels;
        _painter.Paint(width, height);
    }

    /// <summary>From fractions of the window, counted from its top left, to the logical screen.</summary>
    public Vector2 ToScreen(Vector2 fractions)
    {
        var (width, height) = Pixels;
        return new Letterbox(width, height).ToScreen(fractions * new Vector2(width, height));
    }

    public void Raise()
    {
        if (IsMinimized)
        {
            SDL_RestoreWindow(Handle);
        }

        SDL_RaiseWindow(Handle);
    }

    public void AskForAttention()
    {
        if (!HasFocus)
        {
            SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        }
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static Vector2 LargestFit(ScreenSize screen)
    {
        var shape = new Vector2(screen.Width, screen.Height);
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
        {
            return shape / 2;
        }

        var height = usable.h - RoomForFrame * SDL_GetDisplayContentScale(display);
        return Vector2.Round(new Rect(0, 0, usable.w, height).Fit(shape).Size);
    }

    private static GameWindow? TryOpen(Vector2 size, bool useGl)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (useGl)
        {
            GlPainter.Prepare();
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
        }

        var handle = SDL_CreateWindow(Program.Name, (int)size.X, (int)size.Y, flags);
        if (handle is null)
        {
            return null;
        }

        IWindowPainter? painter = useGl ? GlPainter.TryCreate(handle) : CpuPainter.TryCreate(handle);
        if (painter is null)
        {
            SDL_DestroyWindow(handle);
            return null;
        }

        return new GameWindow(handle, painter);
    }
}
