namespace Tamsel.UserInterface.States;

/// <summary>What the preview of a new photo and the viewer of a kept one both do with the photo on show.</summary>
internal static class PhotoActions
{
    private const string ShareTag = "Photo Share";
    private const float ShareLockSeconds = 2;

    public static void ShowDeleteDialog(Action deletePhoto) => MessageBox.Show(
        LocalizationManager.Text("STRING_UI_PHOTO_DELETEPHOTO"),
        null,
        deletePhoto,
        LocalizationManager.Text("STRING_UI_BUTTON_CANCEL"),
        LocalizationManager.Text("STRING_UI_BUTTON_DELETE"),
        backButton: 0);

    /// <summary>Saves a stamped copy where the player chooses; the photo itself stays as it was.</summary>
    public static void Share(PhotoViewerView ui, CollectionItem collectionItem, int photoId)
    {
        var path = FileManager.Photos.GetPath(App.Profile.Id, collectionItem.CreatureId, photoId);
        if (path is null || !File.Exists(path) || ui.GetTexture() is not { } shown)
        {
            Log.Error(ShareTag, "Failed to share photo, no file found at {0}", path);
            return;
        }

        ui.ScreenLock.Show(ShareLockSeconds);
        var copy = shown.Copy();
        Watermark.Apply(copy, Watermark.Design.PhotoShare1);
        Watermark.Apply(copy, Watermark.Design.PhotoShare2);
        // Named for the creature as the player knows it; a name that cannot be a file's gives way to a plain one.
        var name = App.DataManager.CreatureInfoList.Find(collectionItem.CreatureId)?.Name ?? "";
        Sharing.Share(
            copy,
            name.Replace(' ', '-'),
            LocalizationManager.Text("STRING_UI_PHOTO_SHARED"),
            LocalizationManager.Text("STRING_UI_PHOTO_SHAREFAILED"));
        ui.SetPhoto(copy, isFavorite: false);
    }
}
