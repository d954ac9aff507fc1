using Tamsel.PlayArea;

namespace Tamsel.UserInterface.States;

/// <summary>
/// Photo mode in a close-up: the header and footer make way for the viewfinder, and the shutter takes the photo,
/// which is saved at once and then shown in the preview.
/// </summary>
public sealed class PlayAreaPhotoState(
    State previousState, IPlayAreaController playAreaController, CollectionItem collectionItem)
    : State, ICameraState, IUsesPhotoButton
{
    private const string Tag = "Play Area Photo";

    public override string ToString() => Tag;

    public void NotifyCollectionItem() => FooterCameraButton.UpdateButton(collectionItem, StateMachine.Footer);

    /// <summary>The photo is written on another thread, and counted once it has reached its file.</summary>
    public void TakePhoto()
    {
        var (profile, creature, counter) = (App.Profile.Id, collectionItem.CreatureId, collectionItem.ScreenshotCounter);
        playAreaController.PhotoCamera.TakePhoto(
            photo => FileManager.Photos.WritePhoto(photo, profile, creature, counter),
            (_, failure) => OnPhotoWritten(counter, failure));
    }

    /// <summary>The visit on show, whichever kind of close-up this is.</summary>
    public BaseCreatureSchedule? GetSchedule() => playAreaController.Schedule;

    /// <summary>Writes a photo taken by other means, here and now, and keeps it as the shutter's are kept.</summary>
    public void OnReceivePhoto(Texture photo)
    {
        if (IsStillTaking())
        {
            var counter = collectionItem.ScreenshotCounter;
            Keep(counter, FileManager.Photos.SavePhoto(photo, App.Profile.Id, collectionItem.CreatureId, counter));
        }
    }

    private void OnPhotoWritten(int counter, string? failure)
    {
        if (failure is not null)
        {
            FileManager.Photos.LogSaveFailure(failure);
        }

        if (IsStillTaking())
        {
            Keep(counter, saved: failure is null);
        }
        else if (failure is null)
        {
            // Nothing counts the file, and the next photo would take its number anyway.
            FileManager.Photos.DeletePhoto(App.Profile.Id, collectionItem.CreatureId, counter);
        }
    }

    private bool IsStillTaking()
    {
        // The photo comes some frames after the shutter, by when the player may have left with the back key.
        if (StateMachine.CurrentState != this)
        {
            Log.Warning(Tag, "Photo mode was left before the photo was taken, so it is not kept");
            return false;
        }

        if (GetSchedule() is null)
        {
            Log.Error(Tag, "Schedule is null, unable to process photo");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Only a photo that reached its file is counted: one that could not be written leaves the creature's photos as
    /// they were, and the counter too, so no later photo can stand in for a missing one.
    /// </summary>
    private void Keep(int counter, bool saved)
    {
        if (!saved)
        {
            MessageBox.Show(
                LocalizationManager.Text("STRING_UI_PHOTO_SAVEFAILED"), null, LocalizationManager.Text("STRING_UI_BUTTON_OK"), 0);
            return;
        }

        var visit = GetSchedule()!;
        collectionItem.ScreenshotCounter++;
        var firstPhoto = !visit.PhotoTaken;
        InGameEvents.PhotographCreature(App.DataManager.CreatureInfoList.Find(collectionItem.CreatureId), firstPhoto);
        visit.PhotoTaken = true;
        if (collectionItem.ScreenshotIds.Count == 0)
        {
            collectionItem.FavoriteScreenshot = counter;
            CreatureBookView.IsDirty = true;
        }

        collectionItem.ScreenshotIds.Add(counter);
        if (CreatureBookState.GetPageNumber(collectionItem.CreatureId) is var page and not -1)
        {
            CreatureBookView.SetLastPage(page);
        }

        CompleteInto(new PhotoPreviewSaveState(this, previousState, collectionItem, counter));
    }

    protected override void OnEnter(Type? prevState)
    {
        playAreaController.GameAlert?.Hide();
        var camera = playAreaController.PhotoCamera;
        Listen(camera.TakePictureButton, TakePhoto);
        camera.Show();
        camera.SetTarget(playAreaController.Creature);
        StateMachine.Header?.Hide();
        StateMachine.Footer?.Hide();
        NotifyCollectionItem();
        if (OnboardingService.IsMainComplete)
        {
            OnboardingService.AdvanceFrom(ChapterId.TakePhoto, "Camera Intro");
        }
    }

    protected override void OnExit(Type? nextState)
    {
        playAreaController.PhotoCamera.Hide();
        StateMachine.Header?.Show();
        StateMachine.Footer?.Show();
        App.SaveProfile();
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);
}
