/*
 * Checks which buttons the page footer offers on each kind of page and how they come and go. The
 * constructor adds one footer to a running game and lets a frame pass, and the tests then drive it
 * through its page updates and its show and hide calls. Small page states at the end stand for the
 * real pages, told apart by the interfaces they implement. Animations need frames to run, so the
 * time stepped between two calls decides which phase a check sees.
 */
namespace Tamsel.Tests;

public sealed class PageFooterTests : UiTest
{
    private readonly PageFooter _footer;

    public PageFooterTests()
    {
        _footer = Scenes.Add(new PageFooter());
        Step();
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows name a page here and the test builds the
    /// state from it.
    /// </summary>
    public enum Page
    {
        None,
        Plain,
        Photo,
        Calendar,
        CalendarWhileTheTutorialHidesIt,
        Lookout,
        LookoutWithoutItsButton,
        OverALookoutBeingBuilt,
    }

    private FooterButton[] Buttons =>
    [
        _footer.Back, _footer.Missions, _footer.Inventory, _footer.CreatureBook, _footer.Camera, _footer.BurlowButton,
        _footer.CalendarButton, _footer.Upgrade, _footer.Lookout,
    ];

    [Theory]
    [InlineData(Page.None, "Shop")]
    [InlineData(Page.Plain, "Shop")]
    [InlineData(Page.Photo, "Camera")]
    [InlineData(Page.Calendar, "Calendar Shop")]
    [InlineData(Page.CalendarWhileTheTutorialHidesIt, "Shop")]
    [InlineData(Page.Lookout, "Lookout Upgrade")]
    [InlineData(Page.LookoutWithoutItsButton, "")]
    [InlineData(Page.OverALookoutBeingBuilt, "Upgrade")]
    public void The_page_decides_which_buttons_are_there(Page page, string shown)
    {
        // The flag is static and would outlast a test, so every row sets it, to false as well,
        // before the footer reads it.
        PageFooter.HideCalendarButton = page == Page.CalendarWhileTheTutorialHidesIt;
        // A lookout page comes first so that each row also shows what the next page clears away.
        // If it offered an upgrade, a plain page after it keeps that button and has no shop;
        // otherwise the shop returns.
        _footer.UpdateButtons(new LookoutPage(showUpgrade: page == Page.OverALookoutBeingBuilt));

        _footer.UpdateButtons(page switch
        {
            Page.None => null,
            Page.Plain => new PlainPage(),
            Page.Photo => new PhotoPage(),
            Page.Calendar or Page.CalendarWhileTheTutorialHidesIt => new CalendarPage(),
            Page.OverALookoutBeingBuilt => new PlainPage(),
            Page.Lookout => new LookoutPage(showLookout: true, showUpgrade: true),
            _ => new LookoutPage(),
        });
        Step();

        // The order of these names is the order of the words in the expected text. A button that
        // can't be found counts as not there, and "Lookout Visitor" is cut to "Lookout" before
        // comparing.
        string[] optional = ["Camera", "Calendar", "Lookout Visitor", "Upgrade", "Shop"];
        var active = optional.Where(name => _footer.FindNamed(name)?.IsActiveInScene == true);
        Assert.Equal(shown, string.Join(' ', active).Replace(" Visitor", ""));
    }

    /// <summary>
    /// The mark follows the inventory without a frame in between: it appears when the record is
    /// added and goes once that record is set as placed.
    /// </summary>
    [Fact]
    public void The_bag_is_marked_while_it_holds_something_never_set_out()
    {
        Assert.False(_footer.InventoryFeedback.IsShown);
        var record = InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find("Balloon")!, true, false, save: false);
        Assert.True(_footer.InventoryFeedback.IsShown);

        InventoryTools.SetAsPlaced(record);
        Assert.False(_footer.InventoryFeedback.IsShown);
    }

    /// <summary>
    /// The loading state wraps a plain page, which would take the camera away. The footer has to
    /// pass over both and keep the photo page's buttons.
    /// </summary>
    [Fact]
    public void Loading_a_scene_leaves_the_footer_as_it_was()
    {
        _footer.UpdateButtons(new PhotoPage());
        _footer.UpdateButtons(new LoadSceneState(SceneId.TownMap, new PlainPage(), SceneTransition.Type.Iris));

        Assert.True(_footer.Camera.Owner.Active);
        Assert.False(_footer.BurlowButton.Owner.Active);
    }

    /// <summary>
    /// One frame after the first call every button counts as animating, including those whose turn
    /// has not come. The second call ends all of that at once, and the extra second proves that no
    /// delayed start is left over to bring a button back.
    /// </summary>
    [Fact]
    public void Hiding_twice_puts_every_button_away_at_once_even_one_that_waits_its_turn()
    {
        _footer.Hide();
        Step();
        Assert.All(Buttons, button => Assert.True(button.IsAnimating));

        _footer.Hide();
        Assert.All(Buttons, button => Assert.Equal((Vector2.Zero, false), (button.Transform.Scale, button.IsAnimating)));
        StepSeconds(1);
        Assert.All(Buttons, button => Assert.Equal(Vector2.Zero, button.Transform.Scale));
    }

    [Fact]
    public void A_button_on_its_way_in_takes_a_click_and_one_on_its_way_out_does_not()
    {
        var opened = 0;
        _footer.Initialize((_footer.Missions, () => opened++));
        // The first handler stays: a tap adds 1, where a replacement would give 10 and both
        // together 11.
        _footer.Initialize((_footer.Missions, () => opened += 10));
        _footer.Hide();
        StepSeconds(1);

        _footer.Show();
        // After 0.15 seconds the button is still growing, which the check on its scale confirms,
        // so the tap really lands during the way in.
        StepSeconds(0.15f);
        Assert.NotEqual(Vector2.One, _footer.Missions.Transform.Scale);
        Tap(_footer.Missions);
        Assert.Equal(1, opened);

        StepSeconds(1);
        _footer.Hide();
        Step();
        Tap(_footer.Missions);
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// Shrinking the bag alone leaves it at zero while the back button is at full size. Hiding then
    /// sets it to the back button's scale before shrinking, so after one frame it is large again.
    /// </summary>
    [Fact]
    public void A_hide_starts_every_button_from_where_the_back_button_is()
    {
        _footer.ToggleInventory(embiggen: false);
        StepSeconds(1);
        Assert.Equal(Vector2.Zero, _footer.Inventory.Transform.Scale);

        _footer.Hide();
        Step();
        Assert.True(_footer.Inventory.Transform.Scale.X > 0.5f);
        StepSeconds(1);
        Assert.All(Buttons, button => Assert.Equal(Vector2.Zero, button.Transform.Scale));
    }

    /// <summary>
    /// With the flag set, showing the footer leaves its buttons at zero scale, for something else
    /// to bring in. The flag serves one call and is cleared by it, so the next show animates as
    /// usual.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_footer_that_comes_back_brings_its_buttons_in_once(bool ignoreAnimateScale)
    {
        _footer.HideQuick();
        _footer.Owner.Active = false;
        PageFooter.IgnoreAnimateScale = ignoreAnimateScale;

        _footer.Show();
        var (first, last) = (_footer.Back, _footer.Upgrade);
        Step();
        Assert.Equal(ignoreAnimateScale, first.Transform.Scale == Vector2.Zero);
        Assert.False(PageFooter.IgnoreAnimateScale);

        // The buttons start one after another, so the last needs longer than a single button's
        // animation to reach full size.
        StepSeconds(1.2f);
        Assert.Equal(ignoreAnimateScale ? Vector2.Zero : Vector2.One, last.Transform.Scale);
    }

    private sealed class PlainPage : State
    {
        public override string ToString() => "Plain";
    }

    /// <summary>
    /// The interface asks for the notification method, but nothing in these tests depends on it, so
    /// it does nothing.
    /// </summary>
    private sealed class PhotoPage : State, IUsesPhotoButton
    {
        public void NotifyCollectionItem()
        {
        }

        public override string ToString() => "Photo";
    }

    private sealed class CalendarPage : State, IUsesCreatureCalendarButton
    {
        public override string ToString() => "Calendar";
    }

    /// <summary>
    /// Both buttons are off unless asked for, so a page made without arguments is the lookout
    /// without its button.
    /// </summary>
    private sealed class LookoutPage(bool showLookout = false, bool showUpgrade = false) : State, ILookOutState
    {
        public bool ShowLookoutButton => showLookout;

        public bool HighlightLookoutButton => false;

        public bool ShowUpgradeButton => showUpgrade;

        public override string ToString() => "Lookout";
    }
}
