/*
 * Checks when a button reports a click, reports a refusal or stays silent, and that pressing
 * leaves its scale as it was. Some tests send presses through the input, so that hit testing and
 * screen locks take part; others call the pointer methods directly to reach the button's own
 * rules. Make builds the kinds of button for the table of cases, and Switch is a small toggle that
 * records what it was told to show.
 */
namespace Tamsel.Tests;

public sealed class ButtonTests : UiTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the table names a kind and Make turns it into a
    /// button.
    /// </summary>
    public enum Kind
    {
        Basic,
        Squishy,
        WithInactive,
    }

    /// <summary>
    /// A disabled button reports a refusal, but an animating one reports neither, enabled or not.
    /// The kind with an inactive look is silent too when it is off.
    /// </summary>
    [Theory]
    [InlineData(Kind.Basic, true, false, 1, 0)]
    [InlineData(Kind.Basic, false, false, 0, 1)]
    [InlineData(Kind.Squishy, false, false, 0, 1)]
    [InlineData(Kind.Squishy, true, true, 0, 0)]
    [InlineData(Kind.Squishy, false, true, 0, 0)]
    [InlineData(Kind.WithInactive, true, false, 1, 0)]
    [InlineData(Kind.WithInactive, false, false, 0, 0)]
    public void A_click_is_heard_or_refused_by_what_the_button_is_up_to(
        Kind kind, bool enabled, bool animating, int clicks, int refusals)
    {
        var button = Show(Make(kind));
        var (heard, refused) = (0, 0);
        button.OnClick += () => heard++;
        button.OnDisabledClick += () => refused++;
        (button.Enabled, button.IsAnimating) = (enabled, animating);
        // This kind has a state of its own beside Enabled, so both are set to the same value.
        if (button is SquishyButtonWithInactive inactive)
        {
            inactive.SetActive(enabled);
        }

        Stroke(MiddleOf(button), MiddleOf(button));
        // Gives the press effect time to end, since the scale is compared with exactly one below.
        StepSeconds(0.2f);

        Assert.Equal((clicks, refusals), (heard, refused));
        Assert.Equal(Vector2.One, button.Transform.Scale);
    }

    [Fact]
    public void Nothing_is_clicked_while_a_scene_loads()
    {
        var button = Show(Buttons.Primary("STRING_UI_YES"));
        var clicks = 0;
        button.OnClick += () => clicks++;
        // Refusals go into the same count, so the zero at the end covers both events.
        button.OnDisabledClick += () => clicks++;

        App.SceneTransitionManager.MoveToScene(SceneId.WildernessMap, SceneTransition.Type.Iris);
        // Guards the test's premise: without a load under way, the clicks below would be heard.
        Assert.True(App.SceneTransitionManager.IsLoading);
        button.OnPointerClick(default);
        button.Enabled = false;
        button.OnPointerClick(default);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Two_fingers_on_one_button_click_it_once()
    {
        var button = Show(Buttons.Primary("STRING_UI_YES"));
        var clicks = 0;
        button.OnClick += () => clicks++;

        Input.Post(new InputEvent.Press(0, MiddleOf(button)));
        // The second finger lands 40 to the right, still on the button, before the first is
        // lifted.
        Input.Post(new InputEvent.Press(1, MiddleOf(button) + new Vector2(40, 0)));
        Step();
        Input.Post(new InputEvent.Release(0, MiddleOf(button)));
        Input.Post(new InputEvent.Release(1, MiddleOf(button) + new Vector2(40, 0)));
        Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_quick_press_swells_a_little_and_comes_back_exactly()
    {
        var button = Show(Buttons.Primary("STRING_UI_YES"));
        button.OnPointerDown(default);
        Step();
        var swollen = button.Transform.Scale.X;
        // The lower bound is just above 1, so the swelling must have begun within one step; the
        // upper one limits it to five per cent.
        Assert.InRange(swollen, 1.0001f, 1.05f);

        button.OnPointerUp(default);
        Step();
        // One step after release the scale may still be on its way back, but it must neither grow
        // further nor drop below 1.
        Assert.InRange(button.Transform.Scale.X, 1, swollen);

        StepSeconds(0.2f);
        Assert.Equal(Vector2.One, button.Transform.Scale);
    }

    [Fact]
    public void A_switch_that_is_disabled_stays_as_it_is()
    {
        var changes = new List<bool>();
        var toggle = new Switch { OnChange = changes.Add };

        // The first click turns the switch on and is recorded. The second finds it disabled, so it
        // must neither add a false to the list nor change what is shown.
        toggle.OnPointerClick(default);
        toggle.Enabled = false;
        toggle.OnPointerClick(default);

        Assert.Equal([true], changes);
        Assert.True(toggle.IsOn && toggle.Shown);
    }

    [Fact]
    public void A_close_button_that_is_always_allowed_gets_through_a_screen_lock()
    {
        var (close, presses) = (Show(Buttons.Close()), 0);
        // The close button acts through the back button manager, so this handler counts what gets
        // through from either.
        App.BackButtonManager.RegisterHandler(() => presses++);
        var screenLock = Scenes.Add(new ScreenLock());
        screenLock.Show();
        Step();

        // The lock stops the pointer too, so these presses come from elsewhere.
        PressBack();
        close.OnPointerClick(default);
        // The back key and the first click, both made before this is set, must be stopped by the
        // lock. Only the click after it counts, which gives 1.
        close.Get<BackButton>()!.AlwaysAllow = true;
        Step();
        close.OnPointerClick(default);

        Assert.Equal(1, presses);
    }

    private static BasicButton Make(Kind kind)
    {
        var face = new PaperShape(Palette.Pine).Sized(300, 120);
        // The last arm serves WithInactive, whose button brings its own face, so the one made
        // above goes unused there.
        return kind switch
        {
            Kind.Basic => new BasicButton().Sized(300, 120).Holding(face),
            Kind.Squishy => new SquishyButton().Sized(300, 120).Holding(face),
            _ => Buttons.PrimaryWithInactive("STRING_UI_YES"),
        };
    }

    private sealed class Switch : BasicToggleButton
    {
        public bool Shown { get; private set; }

        /// <summary>
        /// Only records the state, so a test can compare what the switch shows with what IsOn says.
        /// </summary>
        public override void SetState(bool on) => Shown = on;
    }
}
