namespace Tamsel.UserInterface.States;

/// <summary>
/// The book's page of one creature that has visited. Its arrows step to the others of its kind that have, and the
/// back key returns to the book.
/// </summary>
/// <param name="animateToPage">Slides in sideways from the page shown before, once.</param>
/// <param name="nextButtonPressed">Which way it slides: the next creature comes from the right.</param>
public sealed class CreatureBookStatsState(
    CollectionItem item, State previousState, bool animateToPage, bool nextButtonPressed)
    : State, ICreatureBookState
{
    private static CreatureBookStatsView? _ui;

    private bool _animateToPage = animateToPage;
    private CreatureData? _currentCreature;

    /// <summary>The details of this scene, once they have been opened in it.</summary>
    public static CreatureBookStatsView? View => _ui.IfAlive();

    /// <summary>The book, to which every page of details returns.</summary>
    public State PreviousState => previousState;

    public CollectionItem Item => item;

    public override string ToString() => $"Creature Book Stats ({item.CreatureId})";

    public void OpenGallery() => CompleteInto(new PhotoGalleryState(item, this));

    public void NextPage() => StepTo(next: true);

    public void PrevPage() => StepTo(next: false);

    /// <summary>
    /// Forgets the photos whose files are gone, and chooses another favourite when that was one of them. The profile is
    /// written by the next save.
    /// </summary>
    public void ValidateImageFiles()
    {
        var hadFavorite = item.ScreenshotIds.Contains(item.FavoriteScreenshot);
        for (var i = item.ScreenshotIds.Count - 1; i >= 0; i--)
        {
            if (FileManager.Photos.GetPath(App.Profile.Id, item.CreatureId, item.ScreenshotIds[i]) is not { } path
                || !File.Exists(path))
            {
                item.ScreenshotIds.RemoveAt(i);
            }
        }

        if (hadFavorite && !item.ScreenshotIds.Contains(item.FavoriteScreenshot))
        {
            // With none left, the next photo to be taken becomes the favourite, as when the last one is deleted.
            item.FavoriteScreenshot = item.ScreenshotIds.FirstOrDefault(item.ScreenshotCounter);
            CreatureBookView.IsDirty = true;
        }
    }

    protected override void OnEnter(Type? prevState)
    {
        if (_ui.IfAlive() is null)
        {
            _ui = StateMachine.UiPrefabs!.CreateBookStatsView.Create();
            _ui.Initialize();
        }

        ValidateImageFiles();
        _currentCreature = App.DataManager.GetCreatureData(item.CreatureId);
        Listen(_ui!.NextButton, NextPage);
        Listen(_ui.PrevButton, PrevPage);
        _ui.SetPhotoGalleryButtonHandler(OpenGallery);
        if (_animateToPage)
        {
            // Back from the gallery, the same page shows again without a slide.
            _animateToPage = false;
            _ui.AnimateToItem(item, nextButtonPressed);
        }
        else
        {
            _ui.SetItem(item);
        }

        _ui.Show(SideOf(prevState));
    }

    protected override void OnExit(Type? nextState)
    {
        if (_ui.IfAlive() is not { } view)
        {
            return;
        }

        view.SetPhotoGalleryButtonHandler(null);
        if (nextState == typeof(CreatureBookStatsState) || App.IsClosing)
        {
            // The next page slides in over this one.
            return;
        }

        view.Hide(SideOf(nextState));
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    /// <summary>The gallery lies to the left of the page and the book to its right; everything else below.</summary>
    private static SlideUi.Side SideOf(Type? other) =>
        other?.IsAssignableTo(typeof(PhotoGalleryState)) == true ? SlideUi.Side.Left
        : other?.IsAssignableTo(typeof(ICreatureBookState)) == true ? SlideUi.Side.Right
        : SlideUi.Side.Bottom;

    /// <summary>The next creature of the same kind that has visited, round the whole table and back.</summary>
    private void StepTo(bool next)
    {
        var table = App.DataManager.GetCreatureData();
        var count = table.Count;
        if (count == 0 || _currentCreature is not { } current)
        {
            return;
        }

        var here = Math.Max(0, Enumerable.Range(0, count).FirstOrDefault(i => table[i] == current, -1));
        for (var step = 1; step < count; step++)
        {
            var other = table[((here + (next ? step : -step)) % count + count) % count];
            if (other.CreatureType == current.CreatureType
                && App.Profile.Collection.Find(other.CreatureId) is { TimesVisited: > 0 } entry)
            {
                CompleteInto(new CreatureBookStatsState(entry, previousState, animateToPage: true, next));
                return;
            }
        }
    }
}
