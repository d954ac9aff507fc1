/*
 * Renders the game's icon drawing to a PNG in memory and gives it to SDL; if the content fails to
 * load, the error is logged and the window opens without it.
 */
namespace Tamsel.Desktop;

internal static class WindowIcon
{
    public const string ContentPath = "ui/icon.svg";

    private const int Side = 256;

    public static unsafe void Apply(SDL_Window* window)
    {
        if (Render() is not { } png)
        {
            return;
        }

        // SDL reads the array in place, so it stays pinned until decoded.
        fixed (byte* bytes = png)
        {
            var icon = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(window, icon);
            // SDL keeps its own copy.
            SDL_DestroySurface(icon);
        }
    }

    private static byte[]? Render()
    {
        try
        {
            var acorn = Content.Sprite(ContentPath);
            var area = new Rect(0, 0, Side, Side);
            return Texture.Paint(Side, Side, painter => painter.Draw(acorn, area, Color.White)).EncodePng();
        }
        catch (ContentException exception)
        {
            DiagnosticLog.Error(exception.Message);
            return null;
        }
    }
}
