namespace Tamsel.Platform;

/// <summary>Lets the player take a picture out of the game.</summary>
public static class Sharing
{
    private const string Extension = ".png";

    /// <summary>
    /// Asks where to save the picture. Where that cannot be asked, or the place will not take it, the picture goes to
    /// "Shared" in the data folder, and the screen says so.
    /// </summary>
    /// <param name="name">The file's name without its extension; one that is not plain gives way to "Picture".</param>
    /// <param name="savedText">Stands above the file's path, such as "Your photo is saved here:".</param>
    /// <param name="failedText">Is shown when the picture could be saved nowhere.</param>
    public static void Share(Texture picture, string name, string savedText, string failedText)
    {
        var png = picture.EncodePng();
        var stem = SafeFile.IsPlainName(name) ? name : "Picture";
        if (Stage.Host.Desktop is { } desktop)
        {
            desktop.AskWhereToSave(stem + Extension, SaveAt, onCancelled: static () => { }, SaveInDataFolder);
        }
        else
        {
            SaveInDataFolder();
        }

        // The dialog has asked about replacing the very name that it gave, but no other.
        void SaveAt(string path)
        {
            if (!TrySave(path.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? path : FreePath(path), png))
            {
                SaveInDataFolder();
            }
        }

        void SaveInDataFolder()
        {
            var path = FreePath(Path.GetFullPath(Path.Combine(Stage.Host.DataFolder, "Shared", stem)));
            Scenes.Find<Notice>()?.Owner.Destroy();
            Scenes.Keep(TrySave(path, png) ? new Notice(savedText, path) : new Notice(failedText));
        }
    }

    private static bool TrySave(string path, byte[] png) =>
        SafeFile.Try("save the shared picture", () => SafeFile.Write(path, png));

    private static string FreePath(string stem) =>
        SafeFile.FirstFree(number => number == 1 ? stem + Extension : $"{stem}-{number}{Extension}");
}
