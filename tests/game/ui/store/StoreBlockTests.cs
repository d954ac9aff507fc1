/*
 * Checks the store page's cells and the row of category tabs above the goods. The page tests fill
 * the cells through SetSelections and read back which are active, pulsing or empty, while a tap
 * goes to a click handler shared by the cells. The tab tests build a StoreTabBar of their own
 * inside a sheet of paper, then read positions and bouncing after tabs are hidden or chosen.
 */
namespace Tamsel.Tests;

public sealed class StoreBlockTests : UiTest
{
    private static ItemData Data(string id) => App.DataManager.GetItemData(id)!;

    /// <summary>
    /// Without onboarding the tappable column is not used, and the four items are expected to be
    /// active. With onboarding but no permission for its item, nothing can be tapped and nothing
    /// pulses.
    /// </summary>
    [Theory]
    [InlineData(false, false, "", "")]
    [InlineData(true, true, "LegalPaper CucumberSandwich", "LegalPaper CucumberSandwich")]
    [InlineData(true, false, "", "")]
    public void In_the_tutorial_only_its_own_items_can_be_bought_and_they_breathe(
        bool isOnboarding, bool allowOnboardingItem, string tappable, string pulsing)
    {
        var page = Show(new StorePage());
        string[] ids = ["Pinwheel", "LegalPaper", "CucumberSandwich", "Balloon"];
        page.SetSelections([.. ids.Select(Data)], isOnboarding, allowOnboardingItem);

        // The page has more cells than there are items, so the spare ones are left out. The ids
        // are joined in cell order, which makes this a check of the order too.
        var filled = page.Selections.Take(ids.Length).ToArray();
        string Those(Func<StoreSelection, bool> which) =>
            string.Join(' ', filled.Where(which).Select(cell => cell.Item!.ItemId));
        Assert.Equal(isOnboarding ? tappable : string.Join(' ', ids), Those(cell => !cell.IsInactive));
        Assert.Equal(pulsing, Those(cell => cell.IsPulsing));

        // A cell beyond the items shows the empty look, and so does one for an item the catalogue lacks.
        page.SetSelections([Data("Pinwheel"), new ItemData { ItemId = "NoSuchThing" }], false, false);
        Assert.Equal([true, false, false], page.Selections.Take(3).Select(cell => cell.Frame.Owner.Active));
        Assert.Equal([false, true, true], page.Selections.Take(3).Select(cell => cell.ShowsEmpty));
        Assert.Null(page.Selections[2].Item);
        // The unknown id must be reported exactly once and by name; the cell merely left over
        // reports nothing.
        Assert.Contains("NoSuchThing", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_cell_shows_the_name_and_price_and_tells_the_handler_of_its_item()
    {
        var page = Show(new StorePage());
        var chosen = new List<string?>();
        // The handler is static and outlives this page. It is taken away right after the tap,
        // before the assertions, so that a failure cannot leave it in place for another test.
        PageSelection<ItemData>.SetClickHandler(data => chosen.Add(data?.ItemId));
        page.SetSelections([Data("Balloon")], isOnboarding: false, allowOnboardingItem: false);
        Step();

        Tap(page.Selections[0]);
        PageSelection<ItemData>.SetClickHandler(null);

        Assert.Equal(["Balloon"], chosen);
        var texts = page.Selections[0].FindAllBelow<Label>().Select(label => label.Text).ToArray();
        Assert.Contains("BALLOON", texts);
        Assert.Contains("55", texts);
    }

    [Fact]
    public void Shown_tabs_close_up_to_the_right_and_the_last_is_rightmost()
    {
        // Skip(1) leaves out the first ItemType value, which gets no tab here; four tabs remain.
        var bar = new StoreTabBar([.. Enum.GetValues<ItemType>().Skip(1).Select(type => new StoreTab(type, Icons.Star))]);
        Show(new PaperShape(Palette.Cream).Sized(1000, 900).Holding(bar));
        Step();

        float[] Xs() => [.. bar.All.Where(tab => tab.Owner.Active).Select(tab => tab.Transform.Position.X)];
        // Tabs stand 300 apart, counted back from the rightmost at -81: -381, -681, -981. Hiding
        // one shortens the row from the left, and no gap stays where the hidden tab was, even in
        // the middle.
        Assert.Equal([-981, -681, -381, -81], Xs());
        bar.ToggleTab(0, false);
        Assert.Equal([-681, -381, -81], Xs());
        bar.ToggleTab(2, false);
        Assert.Equal([-381, -81], Xs());
    }

    [Fact]
    public void Tabs_not_chosen_hop_and_the_chosen_one_rests_above_them()
    {
        // They keep still while the errand tutorial has the player's eye.
        OnboardingService.GetChapter(ChapterId.Missions).Step = int.MaxValue;
        var bar = new StoreTabBar([.. Enum.GetValues<ItemType>().Skip(1).Select(type => new StoreTab(type, Icons.Star))]);
        Show(new PaperShape(Palette.Cream).Sized(1000, 900).Holding(bar));
        Step();

        // Half a second lets the chosen tab come to rest at SelectedY before its exact height is
        // compared.
        bar.SetTab(1);
        StepSeconds(0.5f);
        Assert.Equal([true, false, true, true], bar.All.Select(tab => tab.IsBouncing));
        Assert.Equal(TabBar<ItemType>.SelectedY, bar.All[1].Transform.Position.Y);

        // Choosing another tab must also set the earlier one hopping again, not just stop the new
        // one.
        bar.SetTab(2);
        StepSeconds(0.5f);
        Assert.Equal([true, true, false, true], bar.All.Select(tab => tab.IsBouncing));
    }
}
