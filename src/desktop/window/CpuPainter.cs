namespace Tamsel.Desktop;

/// <summary>Draws into a sheet of its own, which SDL converts to whatever kind of pixels the window has.</summary>
internal sealed unsafe class CpuPainter : IWindowPainter
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _sheet;
    private PixelTarget? _target;

    private CpuPainter(SDL_Window* window) => _window = window;

    public static CpuPainter? TryCreate(SDL_Window* window)
    {
        // X11 takes plain pixels, but left to itself SDL would send them through the OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return SDL_GetWindowSurface(window) is null ? null : new CpuPainter(window);
    }

    public void Paint(int width, int height)
    {
        if (_sheet is null || (_sheet->w, _sheet->h) != (width, height))
        {
            Dispose();
            _sheet = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _target = _sheet is null ? null : new PixelTarget(_sheet->pixels, width, height, _sheet->pitch);
        }

        _target?.Draw();
        SDL_BlitSurface(_sheet, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _target?.Dispose();
        SDL_DestroySurface(_sheet);
    }
}
