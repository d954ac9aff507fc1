namespace Tamsel.PlayerProfile;

/// <summary>A service that keeps a copy of the profile outside the data folder.</summary>
public interface IRemoteStorageModule
{
    bool IsInitialized { get; }

    void Initialize(int id, RemoteStorage.InitializedHandler onInitialized);

    void Read(RemoteStorage.ReceiveStringHandler receiveProfileHandler);

    void Write(string profile);

    /// <summary>Keeps the copy that was read under another name.</summary>
    void Keep();

    void Clear();
}
