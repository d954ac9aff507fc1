/*
 * Checks how PlayAreaController changes states, filters clicks and times its hint hand. The
 * constructor enters the close-up of a visit, and two of the tests then replace the current state
 * with a Probe, which notes the calls it gets in Heard, so that their order can be compared as one
 * list.
 */
using PlayAreaState = Tamsel.PlayArea.PlayAreaState;

namespace Tamsel.Tests;

public sealed class PlayAreaControllerTests : PlayAreaTest
{
    public PlayAreaControllerTests()
    {
        AddVisit();
        EnterPlayArea();
    }

    [Fact]
    public void States_are_left_before_the_next_is_entered_and_a_finished_one_without_a_successor_leaves_none()
    {
        var first = new Probe("first");
        Controller.SetState(first);
        var second = new Probe("second");
        // Added between entering and leaving, so the list also shows that the state was current
        // once SetState returned.
        first.Heard.Add(Controller.CurrentState == first ? "current" : "not current");
        first.NextState = second;
        // Both are complete at once, yet one step moves on by one state only. The second step
        // finds no successor and leaves none.
        second.IsComplete = first.IsComplete = true;

        Step();
        Assert.Equal(["enter first", "current", "exit first"], first.Heard);
        Assert.Null(first.Controller);
        Assert.Same(second, Current);
        Step();
        Assert.Null(Current);

        Controller.HandleClick(Centre);
        Assert.Equal(["[ Error ] Play Area Controller: Failed to handle click, current state is null"], TakeErrors());
    }

    [Fact]
    public void A_click_at_the_height_of_the_footer_bar_is_ignored_anywhere_across_it_but_presses_go_through()
    {
        var probe = new Probe("probe");
        Controller.SetState(probe);
        App.StateMachine.Footer!.ShowQuick();
        Step();
        var bar = UiCamera.Instance!.WorldToScreen(App.StateMachine.Footer.Bar.Transform.WorldArea.Center);

        // At the far left but at the bar's height. Had it gone through, a click would be heard
        // before the press.
        Controller.HandleClick(bar with { X = 1 });
        Controller.HandlePointerDown(bar);
        Controller.HandleClick(Centre);

        Assert.Equal(["enter probe", "down", "click"], probe.Heard);
    }

    [Fact]
    public void The_hint_hand_shows_after_two_idle_seconds_and_fades_within_a_quarter_second_of_a_press()
    {
        var hand = Controller.HandUi;
        hand.SetGameType(GameType.Fuss);
        hand.Toggle(true);

        // At 1.9 seconds the hand is still hidden, and at 2.4 it has faded in fully.
        StepSeconds(1.9f);
        Assert.False(hand.IsShown);
        StepSeconds(0.5f);
        Assert.Equal((true, 1f), (hand.IsShown, hand.Visibility));

        Input.Post(new InputEvent.Press(0, Centre));
        StepSeconds(0.3f);
        Assert.Equal((false, 0f), (hand.IsShown, hand.Visibility));
        Assert.Same(hand, Controller.HandUi);
    }

    private sealed class Probe(string name) : PlayAreaState
    {
        public List<string> Heard { get; } = [];

        public override string ToString() => name;

        public override void OnClick(Vector2 touchPosition) => Heard.Add("click");

        public override void OnPointerDown(Vector2 touchPosition) => Heard.Add("down");

        protected override void OnEnter() => Heard.Add($"enter {name}");

        protected override void OnExit() => Heard.Add($"exit {name}");
    }
}
