/*
 * Previews a photo that is already in the creature's list and on disk, so keeping it needs no
 * write here. Deleting removes it and returns to photo mode, while the back key passes it to
 * SaveOrReplacePhotoState, which checks the 16-photo limit. Cancelling there comes back to this
 * same instance, so OnEnter can run more than once and sets up the view afresh each time.
 */
namespace Tamsel.UserInterface.States;

/// <summary>
/// The photo just taken, large. It is saved already: the back key keeps it, and the player may also throw it away,
/// make it the favourite or share it.
/// </summary>
public sealed class PhotoPreviewSaveState(
    State photoState, State playAreaState, CollectionItem collectionItem, int photoId)
    : State, ICameraState, IUsesPhotoButton
{
    private static PhotoViewerView? _ui;

    public override string ToString() => $"Photo Save ({collectionItem.CreatureId} - {photoId})";

    public void NotifyCollectionItem() => FooterCameraButton.UpdateButton(collectionItem, StateMachine.Footer);

    public void ShowDeleteDialog() => PhotoActions.ShowDeleteDialog(DeletePhoto);

    /// <summary>Back to photo mode, for another try.</summary>
    public void DeletePhoto()
    {
        CollectionItemTools.DeleteScreenshot(collectionItem, photoId);
        CompleteInto(photoState);
    }

    public void SetFavorite()
    {
        // The page stays open after this, so the icon is changed here by hand; the dirty flag
        // covers the book, which shows favourites.
        collectionItem.FavoriteScreenshot = photoId;
        _ui?.ToggleFavoriteIcon(true, quick: false);
        CreatureBookView.IsDirty = true;
    }

    public void Share()
    {
        if (_ui is { } ui)
        {
            PhotoActions.Share(ui, collectionItem, photoId);
        }
    }

    protected override void OnEnter(Type? prevState)
    {
        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs?.PhotoViewer.Create();
        if (_ui is { } ui)
        {
            Listen(ui.Delete, ShowDeleteDialog);
            Listen(ui.Favorite, SetFavorite);
            Listen(ui.Share, Share);
            ui.SetPhoto(collectionItem.CreatureId, photoId, photoId == collectionItem.FavoriteScreenshot);
            ui.Show(PhotoViewerView.Mode.Save);
        }

        StateMachine.Header?.Hide();
        StateMachine.Footer?.Hide();
        NotifyCollectionItem();
        if (OnboardingService.IsMainComplete)
        {
            // AdvanceFrom names the step being left. Photo mode leaves "Camera Intro", arriving
            // here leaves "Take Picture", and the back key leaves "Preview Picture", so these
            // strings must stay in step with the tutorial chapter.
            OnboardingService.AdvanceFrom(ChapterId.TakePhoto, "Take Picture");
            _ui?.ScreenLock.Hide();
        }
    }

    protected override void OnExit(Type? nextState)
    {
        StateMachine.Header?.Show();
        StateMachine.Footer?.Show();
        _ui?.IfAlive()?.Hide(quick: true);
    }

    /// <summary>Keeps the photo.</summary>
    protected override void OnBackButtonPressed()
    {
        if (OnboardingService.IsMainComplete)
        {
            OnboardingService.AdvanceFrom(ChapterId.TakePhoto, "Preview Picture");
        }

        // The photo is counted already: with 16 older ones the list holds 17, and the next state
        // asks about a replacement. It also gets the view, whose animator it uses to fly a kept
        // photo into the book.
        CompleteInto(new SaveOrReplacePhotoState(collectionItem, photoId, this, playAreaState, _ui));
    }
}
