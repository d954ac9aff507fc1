namespace Tamsel.UserInterface.States;

/// <summary>
/// Keeps the new photo. A page holds 16: with one more, the player is asked whether an older one should make room,
/// and the photo goes back to the preview otherwise. Missed visits wait while the question stands.
/// </summary>
public sealed class SaveOrReplacePhotoState(
    CollectionItem collectionItem, int photoId, State previousState, State playArea, PhotoViewerView? ui)
    : State, ICameraState, IUsesPhotoButton, IBlockMissedCreaturesCheck
{
    public const int MaxPhotos = PhotoGalleryView.MaxPhotos;

    private bool _playAnimation;

    public override string ToString() => "SaveOrReplacePhotoState";

    public void NotifyCollectionItem() => FooterCameraButton.UpdateButton(collectionItem, StateMachine.Footer);

    public void Cancel() => CompleteInto(previousState);

    public void MoveToReplace() => CompleteInto(new ReplacePhotoState(collectionItem, photoId, this, playArea));

    protected override void OnEnter(Type? prevState)
    {
        NotifyCollectionItem();
        _playAnimation = false;
        if (collectionItem.ScreenshotIds.Count <= MaxPhotos)
        {
            // A photo thrown away in the replace gallery has nothing to fly into the book.
            _playAnimation = collectionItem.ScreenshotIds.Contains(photoId);
            CompleteInto(playArea);
            return;
        }

        MessageBox.Show(
            LocalizationManager.Text("STRING_UI_REPLACEPHOTO_HEADER").ToUpperInvariant(),
            LocalizationManager.Text("STRING_UI_REPLACEPHOTO_BODY"),
            collectionItem.CreatureId,
            photoId,
            Cancel,
            MoveToReplace,
            LocalizationManager.Text("STRING_UI_BUTTON_CANCEL"),
            LocalizationManager.Text("STRING_UI_BUTTON_REPLACE"),
            backButton: 0);
    }

    protected override void OnExit(Type? nextState)
    {
        if (ui.IfAlive() is not { } view)
        {
            return;
        }

        if (_playAnimation)
        {
            var animator = view.PhotoAnimatorInstance;
            animator.SetPhoto(collectionItem.CreatureId, photoId);
            if (StateMachine.Footer is { } footer)
            {
                animator.Play(footer.CreatureBook.Transform.WorldPosition);
            }
            else
            {
                animator.Owner.Destroy();
            }

            view.Hide(quick: true);
        }
        else
        {
            view.Hide(quick: false);
        }
    }

    protected override void OnBackButtonPressed() => Cancel();
}
