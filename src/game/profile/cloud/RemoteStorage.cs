/*
 * Stands between the game and the one storage module, and lets reads, writes and clearing through
 * only once that module is initialized. Initialize must therefore have reported success first;
 * until then those calls log an error and return. A write that throws is logged here and does not
 * reach the caller.
 */
namespace Tamsel.PlayerProfile;

/// <summary>The profile's copy in the cloud.</summary>
public static class RemoteStorage
{
    private const string Tag = "Remote Storage";

    public delegate void InitializedHandler(bool success);

    /// <param name="value">The profile's JSON; empty when there is no copy, or none that could be fetched.</param>
    public delegate void ReceiveStringHandler(string value);

    public static IRemoteStorageModule StorageModule => field ??= new GooglePlayStorageModule();

    public static void Initialize(int id, InitializedHandler onInitialized)
    {
        // After a success, a further call answers true without signing in again, and the module
        // keeps the id it already has. After a failure, a further call tries again.
        if (StorageModule.IsInitialized)
        {
            Log.Warning(Tag, "Attempted to initialize storage module, but it is already initialized");
            onInitialized(true);
            return;
        }

        Log.Trace(Tag, "Initializing remote storage");
        StorageModule.Initialize(id, onInitialized);
    }

    /// <summary>
    /// When the module is not ready the handler is not called at all, so a caller must not wait for
    /// an empty answer.
    /// </summary>
    public static void ReadData(ReceiveStringHandler onReceiveProfile)
    {
        if (IsReady("Trying read data when module is not initialized"))
        {
            Log.Trace(Tag, "Read data from remote storage");
            StorageModule.Read(onReceiveProfile);
        }
    }

    public static void WriteData(string profile)
    {
        if (!IsReady("Trying write data when module is not initialized"))
        {
            return;
        }

        try
        {
            StorageModule.Write(profile);
        }
        catch (Exception failure)
        {
            // The local file is written by now, and the game goes on without its cloud copy.
            Log.Error(Tag, "Unexpected exception {0}", failure.Message);
        }
    }

    /// <summary>
    /// Needs no readiness check, because the module does nothing until a read has given it a saved
    /// game.
    /// </summary>
    public static void KeepData() => StorageModule.Keep();

    public static void ClearData()
    {
        if (IsReady("Trying to clear data when module is not initialized"))
        {
            StorageModule.Clear();
        }
    }

    /// <summary>
    /// Logs the complaint itself, so callers only have to return.
    /// </summary>
    private static bool IsReady(string complaint)
    {
        if (!StorageModule.IsInitialized)
        {
            Log.Error(Tag, complaint);
        }

        return StorageModule.IsInitialized;
    }
}
