/*
 * Draws the stage with OpenGL into the window's back buffer and shows it by swapping. Prepare
 * comes first, then the window is made with the OpenGL flag, then TryCreate; when that returns
 * null, GameWindow destroys the window and opens another for CpuPainter.
 */
namespace Tamsel.Desktop;

internal sealed unsafe class GlPainter : IWindowPainter
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GlTarget _target;

    private GlPainter(SDL_Window* window, SDL_GLContextState* context, GlTarget target)
    {
        _window = window;
        _context = context;
        _target = target;
    }

    /// <summary>Describes the framebuffer, which has to happen before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlTarget.StencilBits);
    }

    public static GlPainter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Creating the context also made it current, so the function lookups here find a live one.
        if (GlTarget.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } target)
        {
            // Only the context is undone here, since the window still belongs to the caller.
            SDL_GL_DestroyContext(context);
            return null;
        }

        // One swap per display refresh, so Paint may wait for it.
        SDL_GL_SetSwapInterval(1);
        return new GlPainter(window, context, target);
    }

    public void Paint(int width, int height)
    {
        _target.Draw(width, height);
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // The target goes first, while the context it was made in still exists.
        _target.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
