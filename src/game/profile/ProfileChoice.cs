namespace Tamsel.PlayerProfile;

/// <summary>Decides at the start which copy of the profile is played on.</summary>
internal static class ProfileChoice
{
    private const string Tag = "App";

    /// <summary>The one saved last, and at a tie the local one. With neither, a new one.</summary>
    public static Profile Choose(string cloudText)
    {
        var local = Read(FileManager.UserProfile.Load(Profile.Slot), encrypted: true, "Local");
        var cloud = Read(cloudText, encrypted: false, "Remote");
        var chosen = cloud is not null && (local is null || cloud.LastSave > local.LastSave) ? cloud : local;

        // The next save replaces both. A copy that we could not read may be worth something, and so may one that is
        // further along: a game begun while the cloud was out of reach is later than the real one.
        if (local is null || local.Xp > chosen!.Xp)
        {
            FileManager.UserProfile.Keep(Profile.Slot);
        }

        if (cloud is null ? cloudText.Length > 0 : cloud.Xp > chosen!.Xp)
        {
            RemoteStorage.KeepData();
        }

        if (chosen is null)
        {
            Log.Debug(Tag, "Local and remote storage both returned null, creating new profile");
            return new Profile(Profile.Slot);
        }

        Log.Debug(Tag, "Loaded profile from {0} storage", chosen == cloud ? "remote" : "local");
        return chosen;
    }

    private static Profile? Read(string? text, bool encrypted, string source)
    {
        var profile = string.IsNullOrEmpty(text) ? null : FileManager.UserProfile.DeserializeProfile(text, encrypted);
        if (profile is null)
        {
            Log.Trace(Tag, "{0} profile is null", source);
        }

        return profile;
    }
}
