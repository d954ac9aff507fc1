using System.Text.Json;

namespace Tamsel;

public static partial class FileManager
{
    public static class UserProfile
    {
        // A file that has to be moved out of the way before any save may take its name.
        private static string? _toKeep;

        public static string GetPath(int id) => InDataFolder($"Profile{id}.data");

        public static bool ProfileExists(int id) => File.Exists(GetPath(id));

        /// <summary>The scrambled text.</summary>
        public static string? Load(int id) => LoadFile(GetPath(id));

        /// <summary>Writes the local file and then the cloud's copy. Call <see cref="App.SaveProfile"/> instead.</summary>
        public static void Save(Profile? profile)
        {
            if (profile is null)
            {
                return;
            }

            profile.LastSave = TimeManager.Now;
            try
            {
                var json = SerializeProfile(profile);
                SetAsideIfDue();
                SaveFile(GetPath(profile.Id), EncryptDecrypt(json));
                RemoteStorage.WriteData(json);
                Log.Info("Profile", "Profile {0} saved", profile.Id);
            }
            catch (Exception failure)
            {
                Log.Error("Profile", "Unexpected exception {0}", failure.Message);
            }
        }

        public static string SerializeProfile(Profile profile) =>
            JsonSerializer.Serialize(profile, ProfileJson.Forms.Profile);

        public static Profile? DeserializeProfile(string serializedProfile, bool encrypted)
        {
            try
            {
                var json = encrypted ? EncryptDecrypt(serializedProfile) : serializedProfile;
                return JsonSerializer.Deserialize(json, ProfileJson.Forms.Profile)
                    ?? throw new JsonException("The document is empty.");
            }
            catch (Exception failure)
            {
                Log.Error(Tag, "Failed to deserialize profile, {0}", failure.Message);
                return null;
            }
        }

        /// <summary>Has the next save keep the present file, if there is one, under another name.</summary>
        public static void Keep(int id) => _toKeep = GetPath(id);

        public static bool Delete(Profile profile) => DeleteFile(GetPath(profile.Id));

        private static void SetAsideIfDue()
        {
            if (File.Exists(_toKeep))
            {
                Log.Warning(Tag, "Kept the earlier profile as {0}", Path.GetFileName(SafeFile.SetAside(_toKeep)));
            }

            _toKeep = null;
        }
    }
}
