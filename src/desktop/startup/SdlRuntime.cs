namespace Tamsel.Desktop;

/// <summary>SDL, started on a real display.</summary>
internal sealed class SdlRuntime : IDisposable
{
    public SdlRuntime()
    {
        SDL_SetAppMetadata(Program.Name, typeof(Program).Assembly.GetName().Version?.ToString(3), "tamsel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The game is left open all day, so it takes neither the screen saver nor the compositor away.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Each of these would deliver one press twice; the first does so under some window managers only.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Looking for a Wayland that is not there fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Finding no display, SDL may settle for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new CannotRunException($"{Program.Name} found no display to open its window on.");
        }
    }

    /// <summary>The language that the player likes best, as a lower-case two-letter code.</summary>
    public static unsafe string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            for (var i = 0; i < locales?.Count; i++)
            {
                if (PtrToStringUTF8(locales[i].language) is { Length: 2 } language)
                {
                    return language.ToLowerInvariant();
                }
            }

            return "en";
        }
    }

    public void Dispose() => SDL_Quit();
}
