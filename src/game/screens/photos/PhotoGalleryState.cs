namespace Tamsel.UserInterface.States;

/// <summary>A creature's photos, from its page in the book. A click on one shows it large.</summary>
public class PhotoGalleryState(CollectionItem collectionItem, State previousState) : State, ICreatureBookState
{
    private static PhotoGalleryView? _ui;

    protected CollectionItem CollectionItem => collectionItem;

    protected State PreviousState => previousState;

    /// <summary>The gallery in use in this scene, if one has been made.</summary>
    protected static PhotoGalleryView? View => _ui.IfAlive();

    protected virtual string HintKey => "STRING_UI_PHOTOGALLERY_HINT";

    public override string ToString() => $"Photo Gallery ({collectionItem.CreatureId})";

    public virtual void OnSelectImage(CollectionItem item, int photoId) =>
        CompleteInto(new PhotoViewerState(this, item, photoId));

    protected override void OnEnter(Type? prevState)
    {
        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs?.PhotoGallery.Create();
        if (_ui is not { } ui)
        {
            return;
        }

        // The page's name, shown again as photo mode gave the header back, would lie across the gallery's title.
        StateMachine.Header?.NameTag.HideQuick();
        ui.HintKey = HintKey;
        ui.SetImages(collectionItem, OnSelectImage);
        ui.Show(FromBook(prevState) ? SlideUi.Side.Right : SlideUi.Side.Bottom);
    }

    protected override void OnExit(Type? nextState) =>
        View?.Hide(FromBook(nextState) ? SlideUi.Side.Right : SlideUi.Side.Bottom);

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    // The detail page lies to the right of the gallery; the viewer and the save step come and go from below.
    private static bool FromBook(Type? other) =>
        other is not null && typeof(ICreatureBookState).IsAssignableFrom(other) && other != typeof(PhotoViewerState);
}
