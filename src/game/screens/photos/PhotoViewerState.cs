/*
 * Shows one photo from a creature's list and lets the player move through the others, each in a
 * new state that shares the static view. Every one of these states carries the same previousState,
 * so the back key leads to the gallery and not through the photos seen before. Deleting or
 * choosing a favourite also returns there, and the gallery loads its images again on entry.
 */
namespace Tamsel.UserInterface.States;

/// <summary>One kept photo, large, with its neighbours a click away. It leads back to the gallery.</summary>
public sealed class PhotoViewerState(State previousState, CollectionItem collectionItem, int id)
    : State, ICreatureBookState
{
    private static PhotoViewerView? _ui;

    public override string ToString() => $"Photo Viewer ({collectionItem.CreatureId} - {id})";

    public void ShowDeleteDialog() => PhotoActions.ShowDeleteDialog(DeletePhoto);

    public void DeletePhoto()
    {
        CollectionItemTools.DeleteScreenshot(collectionItem, id);
        CompleteInto(previousState);
    }

    public void SetFavorite()
    {
        collectionItem.FavoriteScreenshot = id;
        CreatureBookView.IsDirty = true;
        CompleteInto(previousState);
    }

    public void Share()
    {
        if (_ui.IfAlive() is { } ui)
        {
            PhotoActions.Share(ui, collectionItem, id);
        }
    }

    public void NextPhoto() => Step(+1);

    public void PrevPhoto() => Step(-1);

    protected override void OnEnter(Type? prevState)
    {
        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs?.PhotoViewer.Create();
        if (_ui is { } ui)
        {
            Listen(ui.Delete, ShowDeleteDialog);
            Listen(ui.Favorite, SetFavorite);
            Listen(ui.Share, Share);
            Listen(ui.NextButton, NextPhoto);
            Listen(ui.PrevButton, PrevPhoto);
            ui.SetPhoto(collectionItem.CreatureId, id, id == collectionItem.FavoriteScreenshot);
            ui.Show(PhotoViewerView.Mode.Preview);
            ui.ScreenLock.Hide();
        }

        StateMachine.Header?.Hide();
        StateMachine.Footer?.Hide();
    }

    protected override void OnExit(Type? nextState)
    {
        // Another viewer uses the same view, so it stays up while stepping between photos and
        // slides away only when the viewer is left.
        if (nextState != typeof(PhotoViewerState))
        {
            _ui.IfAlive()?.Hide(quick: false);
        }

        StateMachine.Header?.Show();
        StateMachine.Footer?.Show();
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    private void Step(int by)
    {
        var ids = collectionItem.ScreenshotIds;
        var i = ids.IndexOf(id);
        // An id missing from the list has no neighbours to count from, so the click does nothing.
        if (i < 0)
        {
            return;
        }

        // Adding Count keeps the sum from going negative, so both ends wrap. With 3 photos, back
        // from index 0 gives (0 - 1 + 3) % 3 = 2, and on from index 2 gives 6 % 3 = 0. A single
        // photo yields its own index, and no new state is opened.
        var target = (i + by + ids.Count) % ids.Count;
        if (target != i)
        {
            CompleteInto(new PhotoViewerState(previousState, collectionItem, ids[target]));
        }
    }
}
