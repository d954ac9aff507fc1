using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>
/// Where pictures, shapes and sounds keep their bytes. On Linux the C library holds on to what is freed, in a pool for
/// each thread that ever drew or read a file, so every change of scene would leave the game a little larger; a quiet
/// moment, when a new scene is up, is the time to hand it back.
/// </summary>
public static partial class NativeHeap
{
    private static bool _canReturn = OperatingSystem.IsLinux();

    /// <summary>Gives the system back the memory that has been freed. It takes a millisecond or two.</summary>
    public static void ReturnFreed()
    {
        if (!_canReturn)
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library of another kind, which gives memory back by itself.
            _canReturn = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
