namespace Tamsel.UserInterface.States;

/// <summary>
/// The book of every creature there is, a tab for each kind and four to a page, over the page that opened it. A card
/// of a creature that has visited opens its page of details.
/// </summary>
public sealed class CreatureBookState(State previousState) : State, ICreatureBookState
{
    private static CreatureBookView? _ui;

    /// <summary>The book of this scene, once it has been opened in it.</summary>
    public static CreatureBookView? View => _ui.IfAlive();

    public State PreviousState => previousState;

    /// <summary>Each tab's creatures, tabs in the book's order and creatures in the game data's.</summary>
    public static List<CreatureData>[] GetSortedCreatures()
    {
        var creatures = App.DataManager.GetCreatureData();
        return [.. CreatureBookView.TabOrder.Select(type => creatures.Where(one => one.CreatureType == type).ToList())];
    }

    /// <summary>The page of the book that shows the creature, or -1 when no tab holds it.</summary>
    public static int GetPageNumber(string creatureId)
    {
        var firstPage = 0;
        foreach (var tab in GetSortedCreatures())
        {
            var place = tab.FindIndex(data => data.CreatureId == creatureId);
            if (place >= 0)
            {
                return firstPage + place / CreatureBookPage.ItemsPerPage;
            }

            firstPage += PagesOf(tab.Count);
        }

        return -1;
    }

    /// <summary>A tab with no creatures still has its one empty page.</summary>
    public static int PagesOf(int creatures) =>
        Math.Max(1, (creatures + CreatureBookPage.ItemsPerPage - 1) / CreatureBookPage.ItemsPerPage);

    public override string ToString() => "Creature Book";

    /// <summary>Only a creature that has visited has a page to open.</summary>
    public void SelectItem(CollectionItem? item)
    {
        if (item is { TimesVisited: > 0 } && !IsComplete)
        {
            CompleteInto(new CreatureBookStatsState(item, this, animateToPage: false, nextButtonPressed: false));
        }
    }

    protected override void OnEnter(Type? prevState)
    {
        if (_ui.IfAlive() is null)
        {
            _ui = StateMachine.UiPrefabs!.CreatureBookView.Create();
            CreatureBookView.IsDirty = true;
        }

        CreatureBookSelection.SetClickHandler(SelectItem);

        // The page's name, just shown on the way in, would lie across the book's tabs.
        StateMachine.Header?.NameTag.HideQuick();
        if (CreatureBookView.IsDirty)
        {
            _ui!.Rebuild(GetSortedCreatures());
        }

        _ui!.Show(IsBookScreen(prevState) ? SlideUi.Side.Left : SlideUi.Side.Bottom);
        if (OnboardingService.IsMainComplete
            && OnboardingService.GetChapter(ChapterId.TakePhoto).StepName == "Friendship Book Intro")
        {
            OnboardingService.Advance(ChapterId.TakePhoto);
        }
    }

    protected override void OnExit(Type? nextState)
    {
        // A play area is no moment to ask for a review: the visitor is still there.
        if ((nextState == typeof(MapState) || nextState == typeof(LocationState))
            && OnboardingService.IsChapterComplete(ChapterId.TakePhoto))
        {
            RateMe.Show();
        }

        if (_ui.IfAlive() is { } view && !App.IsClosing)
        {
            view.Hide(IsBookScreen(nextState) ? SlideUi.Side.Left : SlideUi.Side.Bottom);
        }

        CreatureBookSelection.SetClickHandler(null);
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    private static bool IsBookScreen(Type? state) => state?.IsAssignableTo(typeof(ICreatureBookState)) == true;
}
