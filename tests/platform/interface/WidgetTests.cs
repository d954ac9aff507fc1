/*
 * Drives toggles, sliders, drop-downs and text fields through posted pointer and key events, and
 * compares what they report and where they lie. Handlers add their values to _heard, so one list
 * shows both the order of the reports and the absence of unwanted ones. A drop-down's rows exist
 * as named objects while its list is open, and RowOf finds them by option text.
 */
namespace Tamsel.Tests;

public sealed class WidgetTests : InterfaceTest
{
    /// <summary>
    /// Holds objects because the widgets report values of different types: bool, float, int and
    /// string.
    /// </summary>
    private readonly List<object> _heard = [];

    /// <summary>
    /// Setting IsOn leaves no entry, so the list starts with the false of the first tap.
    /// </summary>
    [Fact]
    public void A_toggle_reports_clicks_but_not_what_code_sets()
    {
        var mark = Box(20, 20);
        var toggle = Show(new Toggle(Box(), mark).Sized(80, 80));
        toggle.OnChange += isOn => _heard.Add(isOn);

        toggle.IsOn = true;
        Tap(toggle);
        Assert.False(mark.IsRunning);
        Tap(toggle);

        Assert.True(mark.IsRunning);
        Assert.Equal([false, true], _heard);
    }

    /// <summary>
    /// The handle is 100 wide, so its centre travels 500, or 50 for each whole step. The press at
    /// -110 gives 12.8, rounded to 13; -90 gives 13.2, still 13 and not reported again; 60 gives
    /// 16; and 500 is held at 20. Leaving the slider's height does not end the drag.
    /// </summary>
    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_range()
    {
        var (handle, fill) = (Box(100, 100), Box(0, 20));
        var slider = Show(new Slider(Box(0, 20), handle, fill) { Value = 15, Min = 10, Max = 20, WholeNumbers = true }
            .Sized(600, 100));
        slider.OnChange += value => _heard.Add(value);
        Assert.Equal(new Rect(-250, -10, 250, 20), PlaceOf(fill));

        Stroke(Point(-110, 40), Point(-90, 0), Point(60, 300), Point(500, 0));

        Assert.Equal([13f, 16f, 20f], _heard);
        Assert.Equal(new Rect(200, -50, 100, 100), PlaceOf(handle));
    }

    [Fact]
    public void Disabled_widgets_ignore_the_pointer()
    {
        // Attach returns the Button, so the loop disables that component and not the box that
        // shows it.
        var button = Box(80, 80).Owner.Attach(new Button(() => _heard.Add("click")));
        var toggle = new Toggle(Box(), Box()).Sized(80, 80);
        var slider = new Slider(Box(), Box(80, 80));
        var (dropDown, field) = (NewDropDown(3), new TextField(Box(), new Label()).Sized(400, 80));
        Component[] widgets = [button, toggle, slider, dropDown, field];
        Show(new Column().Holding(widgets));

        foreach (var widget in widgets)
        {
            widget.Enabled = false;
            Tap(widget);
        }

        Assert.Empty(_heard);
        Assert.Equal((false, 0, false, false), (toggle.IsOn, slider.Value, dropDown.IsOpen, field.HasFocus));
    }

    [Fact]
    public void A_list_opens_over_clippers_and_later_canvases_and_reports_a_new_choice()
    {
        var dropDown = NewDropDown(3);
        Show(new Clipper().Sized(400, 80).Scaled(0.5f).Holding(dropDown));
        // Covers -430 to -30, where the rows will open, but leaves the middle of the drop-down
        // free for the tap.
        Scenes.Add(new Canvas { SortingOrder = 999 }.Holding(Box(900, 400).At(0, -230)));

        Tap(dropDown);
        // At half scale a row is 40 high, and the third one below the box ends at -20 - 3 * 40 =
        // -140.
        Assert.Equal(new Rect(-100, -140, 200, 40), PlaceOf(RowOf(2)));
        Tap(RowOf(2));
        Tap(dropDown);
        // Picking the row that is already chosen closes the list without a second report.
        Tap(RowOf(2));

        Assert.Equal([2], _heard);
        Assert.Equal(("Option 2", false), (dropDown.FindBelow<Label>()!.Text, dropDown.IsOpen));

        dropDown.Options = ["Only"];
        Assert.Equal((0, "Only"), (dropDown.SelectedIndex, dropDown.FindBelow<Label>()!.Text));
    }

    [Fact]
    public void A_long_list_stays_on_screen_starts_at_the_choice_and_scrolls()
    {
        var dropDown = Show(NewDropDown(60).At(0, -800));
        dropDown.SelectedIndex = 40;
        Tap(dropDown);
        var list = Scenes.Find<ScrollView>()!;
        // Just 120 remains below the box, so the list opens upwards from its top edge at -760. Its
        // 600 hold seven and a half rows, so it must scroll by itself to show row 40.
        Assert.Equal(new Rect(-200, -760, 400, 600), PlaceOf(list));
        Assert.True(PlaceOf(list).Contains(PlaceOf(RowOf(40)).Center));

        TurnWheel(list, 99);
        StepSeconds(1);
        Tap(RowOf(59));

        Assert.Equal([59], _heard);
    }

    [Fact]
    public void A_list_closes_on_a_click_outside_on_back_and_with_its_box_and_nothing_else_hears()
    {
        Show(Box().Filling().With(new Button(() => _heard.Add("behind"))));
        var dropDown = Show(NewDropDown(3));
        // Destroying the drop-down comes last, because the other two ways need it alive. Show's
        // backdrop lets the pointer through, so a click that leaked past the open list would be
        // heard as "behind".
        Action[] closings = [() => Stroke(Point(0, 700)), () => Press(Key.Back), dropDown.Owner.Destroy];

        foreach (var close in closings)
        {
            Tap(dropDown);
            Assert.True(dropDown.IsOpen);
            close();
            Assert.Null(Scenes.Find<ScrollView>());
            Assert.False(Input.WasBackPressed);
        }

        Assert.Empty(_heard);
    }

    /// <summary>
    /// The line break is dropped, leaving a, e with its accent, the chestnut and z. Left and
    /// Backspace remove the chestnut, then Left and Delete the accented e as a whole. Backspace at
    /// the start and Delete at the end change nothing. Enter gives up the keyboard, so the Delete
    /// after it is not heard.
    /// </summary>
    [Fact]
    public void A_field_edits_whole_characters_at_the_caret_and_submits()
    {
        var placeholder = new Label("Name");
        var field = Show(new TextField(Box(), new Label(), placeholder).Sized(600, 80));
        field.OnSubmit += _heard.Add;
        Type("unheard");
        Assert.True(placeholder.IsRunning);

        Tap(field);
        Type("ae\u0301🌰\nz");
        Press(Key.Left, Key.Backspace, Key.Left, Key.Delete, Key.Home, Key.Backspace, Key.Right);
        Type("b");
        Press(Key.End, Key.Delete);
        Stroke(Point(-290, 0));
        Type(">");
        Press(Key.Enter, Key.Delete);

        Assert.Equal([">abz"], _heard);
        Assert.Equal((">abz", false, false), (field.Text, Input.WantsText, placeholder.IsRunning));
    }

    /// <summary>
    /// Letters, signs, spaces and the Arabic digit are refused, and the length counts whole
    /// characters, so an accented e is one of the three. The final "9" meets a full field and makes
    /// no report.
    /// </summary>
    [Theory]
    [InlineData(true, "-1a٣2 345", "123")]
    [InlineData(false, "🌰ae\u0301x", "🌰ae\u0301")]
    public void A_field_takes_only_what_it_allows(bool digitsOnly, string typed, string kept)
    {
        var field = Show(new TextField(Box(), new Label()) { DigitsOnly = digitsOnly, MaxLength = 3 }.Sized(600, 80));
        field.OnChange += _heard.Add;

        Tap(field);
        Type(typed);
        Type("9");

        Assert.Equal([kept], _heard);
    }

    [Fact]
    public void One_field_has_the_keyboard_keeps_its_caret_in_view_and_lets_go()
    {
        var first = new TextField(Box(), new Label()).Sized(200, 80);
        var second = new TextField(Box(), new Label()).Sized(200, 80);
        Show(new Column().Holding(first, second));
        Tap(second);
        Tap(first);
        Type("far more than there is room for");
        Assert.Equal((true, ""), (Input.WantsText, second.Text));
        // The field's right edge is at 100; the caret stops 28 short of it although the text is
        // longer than the field.
        Assert.Equal(72, PlaceOf(first.FindBelow<Label>()!.Owner.Children[0]).Max.X, 1f);

        foreach (var leave in new Action[] { () => Stroke(Point(0, 700)), () => Press(Key.Back), first.Owner.Destroy })
        {
            Tap(first);
            leave();
            Assert.False(Input.WantsText);
        }
    }

    private static void Type(string text) => Post(new InputEvent.Text(text));

    /// <summary>
    /// Posts the keys together before a single step, so a field must handle several in one frame
    /// and in order.
    /// </summary>
    private static void Press(params Key[] keys) => Post([.. keys.Select(key => new InputEvent.KeyPress(key))]);

    private static SceneObject RowOf(int index) => Scenes.Root.FindNamed($"Option {index}")!;

    private DropDown NewDropDown(int count)
    {
        var dropDown = new DropDown(Box(), new Label(), Box()).Sized(400, 80);
        dropDown.Options = [.. Enumerable.Range(0, count).Select(index => $"Option {index}")];
        // Attached after the options are set, so nothing from the setup can reach _heard.
        dropDown.OnChange += index => _heard.Add(index);
        return dropDown;
    }
}
