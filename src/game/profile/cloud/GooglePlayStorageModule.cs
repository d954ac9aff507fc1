/*
 * Reads and writes the profile as one saved game, named after the id given to Initialize. The
 * calls have an order: Initialize signs in, Read opens the saved game and holds it in _savedGame,
 * and Write, Keep and Clear then act on what is held. With nothing held, Write logs an error,
 * while Keep and Clear do nothing.
 */
using System.Globalization;
using System.Text;

namespace Tamsel.PlayerProfile;

/// <summary>Keeps the profile's plain JSON as a saved game in the cloud folder.</summary>
public sealed class GooglePlayStorageModule : IRemoteStorageModule
{
    private const string Tag = "Remote Storage (Android)";

    private int _id;

    // Null until a read has succeeded or found no copy, so that one we have not seen is never written over.
    private SavedGame? _savedGame;

    public bool IsInitialized { get; private set; }

    public string ProfileKey => $"PlayerProfile{_id}";

    public void Initialize(int id, RemoteStorage.InitializedHandler onInitialized)
    {
        Log.Trace(Tag, "Called initialize");
        _id = id;
        CloudStore.SignIn(success =>
        {
            if (success)
            {
                Log.Trace(Tag, "Succeded to authenticate");
            }
            else
            {
                Log.Error(Tag, "Failed to authenticate");
            }

            // IsInitialized is set before the handler runs, so the handler can start a read
            // straight away.
            onInitialized(IsInitialized = success);
        });
    }

    public void Read(RemoteStorage.ReceiveStringHandler receiveProfileHandler)
    {
        Log.Trace(Tag, "Trying to open saved game");
        CloudStore.OpenSavedGame(ProfileKey, savedGame =>
        {
            // A failed read also drops a saved game held from an earlier one, which blocks writing
            // until a read succeeds.
            _savedGame = savedGame;
            if (savedGame is null)
            {
                Log.Error(Tag, "Failed to load saved game. Status is {0}", "Unreadable");
            }
            else
            {
                Log.Trace(Tag, "Trying to read binary data");
                Log.Trace(Tag, "Succeeded to read saved game");
            }

            receiveProfileHandler(Encoding.UTF8.GetString(savedGame?.Data ?? []));
        });
    }

    public void Write(string profile)
    {
        var description = string.Create(CultureInfo.InvariantCulture, $"Saved game at {Time.LocalNow}");
        // Comparing with true catches both failures: null when nothing is open, and false when the
        // commit is refused.
        if (_savedGame?.Commit(Encoding.UTF8.GetBytes(profile), description) != true)
        {
            Log.Error(Tag, "Failed to write saved game. {0}", _savedGame is null ? "NotOpened" : "Refused");
        }
    }

    public void Keep() => _savedGame?.SetAside();

    public void Clear()
    {
        Log.Trace(Tag, "Called clear");
        _savedGame?.Delete();
    }
}
