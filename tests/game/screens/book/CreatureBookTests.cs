/*
 * Opens the creature book from the footer and checks how it is divided into pages, what its cards
 * show, how its photos load and how it is left again. Two static settings carry over from one
 * opening to the next: IsDirty asks for the pages to be filled again, and SetLastPage names the
 * page to turn to. Tests that use them set them before the tap that opens the book. Filling is
 * spread over frames, so OpenBook waits for IsRebuilding to end, while OpenTurningTo returns at
 * once to let a test watch.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>The creature book over a page: its tabs and pages, its cards and their photos.</summary>
public sealed class CreatureBookTests : BookTest
{
    [Theory]
    [InlineData("back key")]
    [InlineData("back button")]
    [InlineData("book button")]
    public void The_footer_opens_the_book_over_the_page_which_the_back_key_or_either_button_shows_again(string way)
    {
        BeginAsked();
        var map = EnterMap(MapId.Wilderness);
        OpenBook();
        Assert.IsType<CreatureBookState>(CurrentState);
        Assert.True(CurrentState is IFadeUiState { ShouldFade: true });

        switch (way)
        {
            case "back key":
                PressBack();
                break;
            case "back button":
                Tap(Footer.Back);
                break;
            // The button that opened the book also puts it away.
            default:
                Tap(Footer.CreatureBook);
                break;
        }

        Step(2);
        Assert.Same(map, CurrentState);
    }

    [Fact]
    public void Each_tab_takes_a_page_for_every_four_creatures_and_one_without_any_keeps_an_empty_page()
    {
        // Without the children, the first tab of the book is empty.
        var data = JsonNode.Parse(File.ReadAllText(Path.Combine(Stage.Host.ContentFolder, "GameData.json")))!;
        var creatures = data["creatures"]!.AsArray();
        // ToList takes a copy first, because the loop removes from the very array that the query
        // reads.
        foreach (var child in creatures.Where(creature => $"{creature!["type"]}" == "Child").ToList())
        {
            creatures.Remove(child);
        }

        Begin(("GameData.json", data.ToJsonString()));
        EnterMap(MapId.Wilderness);
        OpenBook();

        var sorted = CreatureBookState.GetSortedCreatures();
        // Adding 3 before dividing by 4 rounds up: 8 creatures take 11 / 4 = 2 pages and 9 take 12
        // / 4 = 3. An empty tab gives 0, which Max raises to its one empty page.
        Assert.Equal(
            sorted.Sum(tab => Math.Max(1, (tab.Count + 3) / 4)),
            Book.Pages.Count);
        Assert.All(Book.Pages[0]!.Selections, card => Assert.False(card.Owner.Active));
        var firstElf = sorted[Array.IndexOf(CreatureBookView.TabOrder, CreatureType.Elf)];
        // Pages count from 0, and page 0 is the empty one of the first tab.
        Assert.Equal(1, Book.GetFirstPage(CreatureType.Elf));
        Assert.Equal(1, CreatureBookState.GetPageNumber(firstElf[0].CreatureId));
        // The ninth elf comes after two full pages of four, so it stands two pages past the tab's
        // first: 1 + 2 = 3.
        Assert.Equal(3, CreatureBookState.GetPageNumber(firstElf[8].CreatureId));
        Assert.Equal(-1, CreatureBookState.GetPageNumber("NoSuchCreature"));

        // Turning to another tab first makes sure that it is the tap on the empty tab which leads
        // to page 0.
        Tap(Book.Tabs.All[2]);
        StepSeconds(1);
        Tap(Book.Tabs.All[0]);
        StepSeconds(1);
        Assert.Equal((0, "Friends"), (Book.ScrollRectSnap.Page, Book.TabTitle));
    }

    [Fact]
    public void A_card_shows_a_creature_as_discovered_only_once_it_has_visited_and_opens_nothing_before()
    {
        Begin();
        // Met but with no visit counted, which is not enough to discover it.
        Profile.Collection.FindOrAdd("Tamsel").TimesMet = 1;
        Visited("Vesko", bond: 40);
        Visited("MossElk", photos: 1);
        Visited("AuroraHare");
        EnterMap(MapId.Wilderness);
        OpenBook();

        var tamsel = CardOf("Tamsel");
        Assert.False(tamsel.IsDiscovered);
        Tap(tamsel);
        Step(2);
        Assert.IsType<CreatureBookState>(CurrentState);

        var vesko = CardOf("Vesko");
        // Friendship is the bond as a share of 100, so 40 gives 0.4.
        Assert.Equal((true, "VESKO", 0.4f, null), (vesko.IsDiscovered, vesko.Title, vesko.Friendship, vesko.Photo));
        Assert.False(CardOf("AuroraHare").ShowsFriendship);
        Assert.True(CardOf("HarbourSerpent") is { IsDiscovered: false, ShowsLookoutMarker: true });

        // A lookout's visitor wears its spyglass on the card until a photo of it shows there.
        Tap(Book.Tabs.All[^1]);
        StepSeconds(1);
        var elk = CardOf("MossElk");
        StepUntil(() => elk.Photo is not null);
        Assert.False(elk.ShowsLookoutMarker);
        // The marker follows the photo at any moment, not just when the card is filled.
        elk.ClearImage();
        Assert.True(elk.ShowsLookoutMarker);
    }

    [Fact]
    public void A_rebuilt_page_forgets_the_photos_of_those_it_showed_before()
    {
        BeginAsked();
        var vesko = Visited("Vesko", photos: 1);
        EnterMap(MapId.Wilderness);
        OpenBook();
        // Without this wait the null at the end would prove nothing, as the card might never have
        // had a photo.
        StepUntil(() => CardOf("Vesko").Photo is not null);
        PressBack();
        StepSeconds(1);

        vesko.ScreenshotIds.Clear();
        // Makes the next opening fill the pages again. OpenBook waits for that to end, so the card
        // read afterwards has been through the refill.
        CreatureBookView.IsDirty = true;
        OpenBook();

        Assert.Null(CardOf("Vesko").Photo);
    }

    [Fact]
    public void A_first_visit_while_the_book_is_put_away_turns_the_card_over_when_it_is_next_opened()
    {
        BeginAsked();
        EnterMap(MapId.Wilderness);
        OpenBook();
        Assert.False(CardOf("Vesko").IsDiscovered);
        PressBack();
        StepSeconds(1);

        // IsDirty is left alone here: the book has to find out about the visit without the test's
        // asking for a refill. The count is raised before the event, so whoever hears it finds the
        // collection up to date.
        Profile.Collection.FindOrAdd("Vesko").TimesVisited = 1;
        InGameEvents.CreatureVisited(App.DataManager.CreatureInfoList.Find("Vesko"));
        OpenBook();

        Assert.True(CardOf("Vesko").IsDiscovered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_photo_that_is_missing_or_damaged_shows_the_picture_for_none_and_the_rest_as_they_are(bool damaged)
    {
        Begin();
        var vesko = Visited("Vesko", photos: 1);
        Visited("Tamsel", photos: 1);
        var path = FileManager.Photos.GetPath(Profile.Id, "Vesko", vesko.FavoriteScreenshot)!;
        if (damaged)
        {
            // Three bytes are no picture, so the file is there to be opened but cannot be decoded.
            // The other case has no file at all.
            File.WriteAllBytes(path, [1, 2, 3]);
        }
        else
        {
            File.Delete(path);
        }

        EnterMap(MapId.Wilderness);
        var warnings = new List<string>();
        // A named function lets the finally block take the same handler off again. The event is
        // static, and a handler left on it would go on filling the list of a finished test.
        void Heard(LogEntry entry) => warnings.AddRange(entry.Kind == LogKind.Warning ? [entry.Text] : []);
        DiagnosticLog.OnEntry += Heard;
        try
        {
            OpenBook();
            // Tamsel's sound photo has to arrive although Vesko's failed.
            StepUntil(() => CardOf("Tamsel").Photo is not null);
            StepSeconds(1);
        }
        finally
        {
            DiagnosticLog.OnEntry -= Heard;
        }

        // The book tries the file once more at once, and says so, but it is no error for the game.
        Assert.Null(CardOf("Vesko").Photo);
        Assert.Contains(warnings, text => text.EndsWith(path, StringComparison.Ordinal)
            && text.Contains("Creature Book Page: Failed to load texture.", StringComparison.Ordinal));
        // Taken before the creature's page opens, so that this speaks for the book alone. What
        // that page logs about the lost file is drawn off at the end and not judged.
        Assert.Empty(TakeErrors());
        Tap(CardOf("Vesko"));
        StepSeconds(1);
        var page = CreatureBookStatsState.View!.ActivePage;
        Assert.Equal("VESKO", page.CreatureName);
        Assert.Null(page.Photo.GetImage());
        TakeErrors();
    }

    [Fact]
    public void After_a_photo_the_book_turns_from_its_first_page_to_the_page_of_the_creature_photographed()
    {
        var page = OpenTurningTo("Lindworm");
        StepUntil(() => CreatureBookState.View is { IsRebuilding: false });
        // Read as soon as the filling ends: less than half the way to the page shows that the turn
        // set out from near the start and did not jump.
        Assert.True(Book.ScrollRectSnap.NormalizedPosition < Book.ScrollRectSnap.GetPoint(page) / 2);
        StepSeconds(2);
        Assert.Equal(Book.ScrollRectSnap.GetPoint(page), Book.ScrollRectSnap.NormalizedPosition, 3);
        Assert.Equal("Legends", Book.TabTitle);
    }

    [Fact]
    public void A_photo_that_changes_nothing_in_the_book_still_turns_it_to_the_creature_s_page()
    {
        BeginAsked();
        EnterMap(MapId.Wilderness);
        // This first opening fills the pages, so the second has nothing to rebuild and SetLastPage
        // alone must cause the turn.
        OpenBook();
        PressBack();
        StepSeconds(1);
        var page = CreatureBookState.GetPageNumber("Lindworm");
        CreatureBookView.SetLastPage(page);

        OpenBook();
        StepSeconds(1);
        Assert.False(Book.IsRebuilding);
        Assert.Equal(Book.ScrollRectSnap.GetPoint(page), Book.ScrollRectSnap.NormalizedPosition, 3);
        Assert.Equal(("Legends", page), (Book.TabTitle, CreatureBookView.LastPage));
    }

    [Fact]
    public void The_book_fills_the_page_it_opens_at_first_and_then_no_more_than_a_page_a_frame()
    {
        var page = OpenTurningTo("Lindworm");
        var filled = new List<int[]>();
        // The filling has to be under way still when OpenTurningTo returns. Were it over, nothing
        // would be recorded and First would throw below.
        while (CreatureBookState.View is { IsRebuilding: true })
        {
            // A page not filled yet is null in Pages, so each frame notes the indexes of those
            // already there.
            filled.Add([.. Book.Pages.Index().Where(each => each.Item is not null).Select(each => each.Index)]);
            Step();
        }

        Assert.Equal([page], filled.First(pages => pages.Length > 0));
        // Zip pairs each frame with the next. Counts of 0, 1, 1, 2 give steps of 1, 0, 1, and a
        // step of 2 would mean two pages in one frame.
        Assert.All(filled.Zip(filled.Skip(1)), pair => Assert.InRange(pair.Second.Length - pair.First.Length, 0, 1));
        Assert.DoesNotContain(null, Book.Pages);
    }

    [Fact]
    public void Leaving_for_a_map_asks_for_a_review_the_first_time_only_and_leaving_for_another_screen_never()
    {
        // Plain Begin, because BeginAsked would mark the review as asked for and the prompt would
        // not come.
        Begin();
        var map = EnterMap(MapId.Wilderness);
        App.StateMachine.SetState(new CreatureBookState(new Recorder()));
        PressBack();
        Step();
        Assert.False(RateMe.HasReviewed);

        App.StateMachine.SetState(map);
        OpenBook();
        PressBack();
        Step(2);
        // The flag is set by the asking itself: no answer has been given yet, and the prompt is
        // then closed with the back key.
        Assert.True(RateMe.HasReviewed);
        var prompt = App.SystemMenu.ReviewRequestWindow;
        Assert.True(prompt.Owner.IsActiveInScene);
        PressBack();
        Step();
        Assert.False(App.SystemMenu.IsActive());

        // That press closed the prompt and nothing more, so the map is still the current state.
        Assert.Same(map, CurrentState);
        OpenBook();
        PressBack();
        Step(2);
        Assert.False(prompt.Owner.IsActiveInScene);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Opening_the_book_at_the_photo_tutorial_s_book_step_moves_it_on_once_the_main_chapter_is_done(
        bool mainDone, int step)
    {
        Begin(Chapter("TakePhoto", """
            [{ "name": "Go Take a Photo" }, { "name": "Friendship Book Intro" }, { "name": "Look Closer" },
             { "name": "Done", "allow": "Everything" }]
            """));
        var chapter = OnboardingService.GetChapter(ChapterId.TakePhoto);
        // Steps count from 0, so 1 is "Friendship Book Intro", and moving on makes it 2.
        chapter.Step = 1;
        EnterMap(MapId.Wilderness);
        if (!mainDone)
        {
            // Puts the main chapter back to its start, so that it no longer counts as done.
            OnboardingService.Main.Step = 0;
        }

        App.StateMachine.SetState(new CreatureBookState(CurrentState!));
        Step();

        Assert.Equal(step, chapter.Step);
    }

    /// <summary>Opens a book that has to be filled again, asked to turn to the creature's page as a photo asks.</summary>
    private int OpenTurningTo(string creature)
    {
        Begin();
        EnterMap(MapId.Wilderness);
        var page = CreatureBookState.GetPageNumber(creature);
        // Both settings go in before the tap, since the opening is what acts on them. The page
        // number can be had before the book is open.
        CreatureBookView.SetLastPage(page);
        CreatureBookView.IsDirty = true;
        Tap(Footer.CreatureBook);
        return page;
    }
}
