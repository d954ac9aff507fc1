namespace Tamsel.UserInterface.States;

/// <summary>
/// The older photos, of which the player picks one to make room for the new one. Leaving without a choice, by the
/// back key or any other way, throws the new photo away, so that a creature never keeps more than 16. Missed visits
/// wait, since their page would lead away and back, and the choice would then cost an older photo for nothing.
/// </summary>
public sealed class ReplacePhotoState(CollectionItem collectionItem, int newPhoto, State previousState, State nextState)
    : PhotoGalleryState(collectionItem, previousState), ICameraState, IUsesPhotoButton, IBlockMissedCreaturesCheck
{
    private bool _decided;

    public override string ToString() => $"Replace Photo ({CollectionItem.CreatureId})";

    protected override string HintKey => "STRING_UI_REPLACEPHOTO_HINT";

    public void NotifyCollectionItem() => FooterCameraButton.UpdateButton(CollectionItem, StateMachine.Footer);

    public override void OnSelectImage(CollectionItem item, int photoId)
    {
        _decided = true;
        CollectionItemTools.DeleteScreenshot(item, photoId);
        CompleteInto(nextState);
    }

    protected override void OnEnter(Type? prevState)
    {
        _decided = false;
        base.OnEnter(prevState);

        // The camera shows selected here and, like any selected footer button, closes what it opened.
        if (StateMachine.Footer is { } footer)
        {
            Listen(footer.Camera, OnBackButtonPressed);
        }
    }

    protected override void OnBackButtonPressed()
    {
        ThrowAwayNewPhoto();
        CompleteInto(PreviousState);
    }

    protected override void OnExit(Type? nextState)
    {
        if (!_decided)
        {
            ThrowAwayNewPhoto();
        }

        base.OnExit(nextState);
        App.SaveProfile();
    }

    private void ThrowAwayNewPhoto()
    {
        _decided = true;
        CollectionItemTools.DeleteScreenshot(CollectionItem, newPhoto);
    }
}
