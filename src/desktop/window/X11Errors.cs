using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tamsel.Desktop;

/// <summary>X11 ends the process over any request that fails, such as one to a broken graphics driver.</summary>
internal static unsafe partial class X11Errors
{
    /// <summary>Makes an attempt in which such a request merely fails.</summary>
    public static T Forgiven<T>(Func<T> attempt)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return attempt();
        }

        var usual = XSetErrorHandler(&Ignore);
        try
        {
            return attempt();
        }
        finally
        {
            XSetErrorHandler(usual);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
