using System.Globalization;

namespace Tamsel;

public static partial class FileManager
{
    public static class Photos
    {
        /// <summary>The creature's id and the number come back too, for a caller with several loads under way.</summary>
        public delegate void LoadPhotoCompleteHandler(Texture? texture, string creatureId, int counter);

        /// <summary>Null for an id that is no plain name: ids come from the profile, and must not lead elsewhere.</summary>
        public static string? GetPath(int profileId, string creatureId, int counter) => SafeFile.IsPlainName(creatureId)
            ? Path.Combine(
                InDataFolder("Photos"),
                string.Create(CultureInfo.InvariantCulture, $"Photo{profileId}_{creatureId}_{counter}.png"))
            : null;

        public static bool SavePhoto(Texture screenshot, int profileId, string creatureId, int counter)
        {
            try
            {
                WritePhoto(screenshot, profileId, creatureId, counter);
                return true;
            }
            catch (IOException failure)
            {
                LogSaveFailure(failure.Message);
                return false;
            }
        }

        /// <summary>Encodes and writes the photo, whole or not at all. It touches nothing else, so any thread may.</summary>
        /// <exception cref="IOException">The disk refused it, or the id would lead outside the folder.</exception>
        public static void WritePhoto(Texture screenshot, int profileId, string creatureId, int counter) =>
            SafeFile.Write(
                GetPath(profileId, creatureId, counter) ?? throw new IOException("The creature's id is not a plain name."),
                screenshot.EncodePng());

        public static void LogSaveFailure(string reason) => Log.Error(Tag, "Failed to save screenshot, {0}", reason);

        /// <summary>Answers once, with null for a photo that is missing or damaged.</summary>
        public static IEnumerable<Wait> LoadPhoto(
            int profileId, string creatureId, int counter, LoadPhotoCompleteHandler callback)
        {
            var path = GetPath(profileId, creatureId, counter);
            // A photo can go missing from the folder at any time, and the default picture stands in for it.
            if (!File.Exists(path))
            {
                Log.Warning(Tag, "Failed to load photo, file does not exist\n{0}", path);
                callback(null, creatureId, counter);
                yield break;
            }

            var loading = Texture.Load(path);
            yield return loading.Finished;
            callback(loading.Result ?? LoadAtOnce(path, loading.Error), creatureId, counter);
        }

        public static bool DeletePhoto(int profileId, string creatureId, int counter)
        {
            var path = GetPath(profileId, creatureId, counter);
            try
            {
                if (path is null || !DeleteFile(path))
                {
                    return false;
                }

                Log.Trace(Tag, "Deleted photo: {0}", path);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error(Tag, "Failed to delete file. {0}\n{1}", failure.Message, path);
                return false;
            }
        }

        // A second try, since a backup or a virus scanner may have held the file for a moment.
        private static Texture? LoadAtOnce(string path, string? error)
        {
            Log.Warning(
                "Texture Tools", "Failed to load texture. {0}\nFalling back to legacy load method\n{1}", error, path);
            try
            {
                return Texture.Decode(SafeFile.Read(path));
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException)
            {
                return null;
            }
        }
    }
}
