/*
 * Opens the page of a single creature from the book and checks what it shows: the name, the
 * photos, the memento and the facts held back until a meeting. Each test calls BeginAsked, fills
 * the collection and enters a map, in that order, for the entries belong to the profile of the
 * game just begun. Open then goes in by the footer button and the card, and the arrows, the back
 * key or the gallery lead on from there. Details and Page read the live view, so what Page returns
 * changes as soon as an arrow is tapped.
 */
namespace Tamsel.Tests;

/// <summary>A creature's page of the book, and the steps from one such page to the next.</summary>
public sealed class CreatureBookStatsTests : BookTest
{
    private static CreatureBookStatsView Details => CreatureBookStatsState.View!;

    /// <summary>
    /// After a tap on an arrow this is already the page sliding in. A test that wants to follow one
    /// page through a slide has to keep its own reference.
    /// </summary>
    private static CreatureBookStatsPage Page => Details.ActivePage;

    /// <summary>
    /// The jump comes before the tap because the card may lie on a page of the book not showing
    /// yet. The item needs a visit, since an undiscovered card opens nothing. The state returned
    /// keeps the book as its PreviousState.
    /// </summary>
    private static CreatureBookStatsState Open(CollectionItem item)
    {
        OpenBook();
        var book = CurrentState!;
        Book.ScrollRectSnap.JumpToPage(CreatureBookState.GetPageNumber(item.CreatureId));
        Step();
        Tap(CardOf(item.CreatureId));
        StepSeconds(1);
        var details = Assert.IsType<CreatureBookStatsState>(CurrentState);
        Assert.Same(book, details.PreviousState);
        return details;
    }

    /// <summary>
    /// The elves run Baker, Post, Stargazer and round again, so back from Baker is Stargazer. Vesko
    /// is alone of its kind among those visited, and the arrow leads to Vesko again.
    /// </summary>
    [Theory]
    [InlineData("BakerElf", true, "PostElf")]
    [InlineData("PostElf", true, "StargazerElf")]
    [InlineData("StargazerElf", true, "BakerElf")]
    [InlineData("BakerElf", false, "StargazerElf")]
    [InlineData("Vesko", true, "Vesko")]
    public void The_arrows_step_round_the_table_to_the_next_creature_of_the_kind_that_has_visited(
        string from, bool next, string to)
    {
        BeginAsked();
        foreach (var id in new[] { "BakerElf", "PostElf", "StargazerElf", "Vesko", "Bullfinch" })
        {
            Visited(id);
        }

        // Met, but never visited: not yet in the book.
        Profile.Collection.FindOrAdd("TailorElf").TimesMet = 1;
        EnterMap(MapId.Wilderness);
        var book = Open(Profile.Collection.Find(from)!).PreviousState;

        Tap(next ? Details.NextButton : Details.PrevButton);
        StepSeconds(1);
        Assert.Equal(to, Assert.IsType<CreatureBookStatsState>(CurrentState).Item.CreatureId);
        Assert.Equal(App.DataManager.CreatureInfoList.Find(to)!.Name.ToUpperInvariant(), Page.CreatureName);
        Assert.False(Details.IsSliding);

        // One press is enough after an arrow: the creature stepped to has the book behind it, not
        // the creature before.
        PressBack();
        Step(2);
        Assert.Same(book, CurrentState);
    }

    [Fact]
    public void A_click_on_an_arrow_during_a_slide_starts_another_from_the_middle()
    {
        BeginAsked();
        Array.ForEach(["BakerElf", "PostElf", "StargazerElf"], id => Visited(id));
        EnterMap(MapId.Wilderness);
        Open(Profile.Collection.Find("BakerElf")!);

        Tap(Details.NextButton);
        var coming = Page;
        Assert.True(Details.IsSliding);
        Tap(Details.NextButton);
        Assert.NotSame(coming, Page);
        Assert.Equal("STARGAZER ELF", Page.CreatureName);
        // At rest a page stands at X 0. The second tap sends this one off to the left before it
        // has settled there.
        Assert.True(coming.Transform.Position.X < 0);
        StepSeconds(1);
        Assert.Equal(0, Page.Transform.Position.X, 1);
        Assert.False(coming.Owner.Active);
    }

    /// <summary>
    /// Photo ids count from 0 and the favourite is 1. Three photos fit, favourite included; with
    /// four, the strip is left with 0, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_strip_leaves_out_the_favourite_only_when_there_are_more_photos_than_it_holds(
        int photos, bool inStrip)
    {
        BeginAsked();
        var vesko = Visited("Vesko", photos: photos);
        vesko.FavoriteScreenshot = 1;
        EnterMap(MapId.Wilderness);
        Open(vesko);

        Assert.Equal((1, inStrip), (Page.Photo.PhotoId, Page.Thumbnails.Any(thumbnail => thumbnail.PhotoId == 1)));
        // A thumbnail without a photo has a negative id, so the count takes ids from 0 up.
        Assert.Equal(
            Math.Min(photos, CreatureBookStatsPage.ThumbnailCount), Page.Thumbnails.Count(one => one.PhotoId >= 0));
        Assert.False(Page.ShowsNoPhotos);
        Assert.True(Page.PhotoGalleryButton.Owner.Active);
    }

    [Fact]
    public void A_visitor_never_met_keeps_its_description_to_itself_and_a_met_one_tells_it_with_the_day_they_met()
    {
        BeginAsked();
        // Visited sets FirstMet even here, so the dash has to come from the count of meetings and
        // not from a missing date.
        var vesko = Visited("Vesko", timesMet: 0);
        var tamsel = Visited("Tamsel");
        EnterMap(MapId.Wilderness);
        Open(vesko);
        Assert.Equal(("-", "???", "Visits: 1"), (Page.FirstMet, Page.Description, Page.Visited));
        Assert.False(Page.IsMet(Page.Background));
        Assert.True(Page.ShowsNoPhotos);
        Assert.False(Page.PhotoGalleryButton.Owner.Active);

        Tap(Details.PrevButton);
        StepSeconds(1);
        Assert.Equal("First met 20 February 2026", Page.FirstMet);
        Assert.Equal(App.DataManager.CreatureInfoList.Find(tamsel.CreatureId)!.Description, Page.Description);
        Assert.True(Page.IsMet(Page.Background));
    }

    [Fact]
    public void Photos_whose_files_are_gone_drop_out_and_a_favourite_among_them_gives_way_to_another()
    {
        BeginAsked();
        var vesko = Visited("Vesko", photos: 3);
        vesko.FavoriteScreenshot = 2;
        EnterMap(MapId.Wilderness);
        OpenBook();
        // The files go once the book is filled, so the loss has to be noticed on the way into the
        // creature's page. Of ids 0, 1 and 2 just 1 is left, and it takes over from favourite 2.
        File.Delete(FileManager.Photos.GetPath(Profile.Id, "Vesko", 2)!);
        File.Delete(FileManager.Photos.GetPath(Profile.Id, "Vesko", 0)!);
        Tap(CardOf("Vesko"));
        StepSeconds(1);

        Assert.Equal([1], vesko.ScreenshotIds);
        Assert.Equal((1, 1), (vesko.FavoriteScreenshot, Page.Photo.PhotoId));
        Assert.True(CreatureBookView.IsDirty);
        StepUntil(() => Page.Photo.GetImage() is not null);
        TakeErrors();
    }

    [Fact]
    public void The_memento_shows_only_for_a_true_friend_and_goes_when_the_page_shows_another()
    {
        BeginAsked();
        Visited("Tamsel", bond: 99);
        var vesko = Visited("Vesko", bond: 100);
        EnterMap(MapId.Wilderness);
        Open(vesko);
        Assert.Equal(App.DataManager.CreatureInfoList.Find("Vesko")!.Memento, Page.Memento);
        Assert.Equal(1, Page.Friendship);

        // With two creatures the steps run Tamsel, Vesko, Tamsel, so the last page is read after
        // the memento has been up twice. Tamsel's bond of 99 falls one short.
        Tap(Details.PrevButton);
        StepSeconds(1);
        Tap(Details.NextButton);
        StepSeconds(1);
        Tap(Details.NextButton);
        StepSeconds(1);
        Assert.Equal("TAMSEL", Page.CreatureName);
        Assert.Null(Page.Memento);
    }

    [Fact]
    public void The_gallery_opens_from_the_photo_and_leads_back_to_the_same_page_without_a_slide()
    {
        BeginAsked();
        var vesko = Visited("Vesko", photos: 1);
        EnterMap(MapId.Wilderness);
        var details = Open(vesko);

        Tap(Page.PhotoGalleryButton);
        StepSeconds(1);
        Assert.IsType<PhotoGalleryState>(CurrentState);
        PressBack();
        Step();
        Assert.Same(details, CurrentState);
        Assert.False(Details.IsSliding);
        // The view as a whole is still coming in from the left, while the pages inside it stand
        // still.
        Assert.True(Details.Get<SlideUi>()!.SlideTransform.Position.X < 0);
        StepSeconds(1);
        Assert.Equal("VESKO", Page.CreatureName);
    }
}
