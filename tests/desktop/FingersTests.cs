/*
 * Feeds mouse and touch contacts to Fingers and checks what the stage's Input makes of them. Each
 * test makes its calls, steps the stage and only then reads Input.
 */
using Tamsel.Desktop;

namespace Tamsel.Tests;

public sealed class FingersTests : StageTest
{
    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(300, 400);
    /// <summary>
    /// A negative x lies left of the picture.
    /// </summary>
    private static readonly Vector2 OnTheBars = new(-5, 200);

    private readonly Fingers _fingers = new();

    [Fact]
    public void Touches_take_the_lowest_free_of_eight_numbers_and_can_all_be_cancelled()
    {
        // The mouse takes 0 and touches 100 to 106 take 1 to 7, so the last three find no number
        // free. Releasing 102 frees 3, which the next press takes; its contact differs from the
        // earlier 100 in its first value.
        _fingers.Press(Contact.Mouse, Here);
        for (var touch = 100ul; touch < 110; touch++)
        {
            _fingers.Press(new Contact(1, touch), Here);
        }

        _fingers.Release(new Contact(1, 102), Here);
        _fingers.Press(new Contact(2, 100), There);
        Step(3);

        Assert.Equal(Enumerable.Range(0, 8), Input.Touches.Select(touch => touch.Finger).Order());
        Assert.Equal(3, Assert.Single(Input.Touches, touch => touch.Position == There).Finger);

        _fingers.CancelAll();
        Step();

        Assert.All(Input.Touches, touch => Assert.Equal(TouchPhase.Cancelled, touch.Phase));
    }

    [Fact]
    public void The_mouse_hovers_as_finger_0_but_leaves_a_touch_of_that_number_alone()
    {
        _fingers.Move(Contact.Mouse, There);
        Step();

        Assert.Equal((There, false), (Input.PointerPosition, Input.IsPointerHeld));

        // Hovering does not hold number 0, so the touch gets it. The mouse's press, move and
        // release must then neither shift nor end that touch.
        _fingers.Press(new Contact(1, 1), Here);
        _fingers.Press(Contact.Mouse, There);
        _fingers.Move(Contact.Mouse, There);
        _fingers.Release(Contact.Mouse, There);
        Step(2);

        Assert.Equal([new Touch(0, Here, TouchPhase.Stationary)], Input.Touches);
    }

    [Fact]
    public void A_press_cannot_start_on_the_bars_but_may_end_there()
    {
        _fingers.Press(Contact.Mouse, OnTheBars);
        Step();

        Assert.Empty(Input.Touches);

        // A release outside the picture must still count, or the press would stay held.
        _fingers.Press(Contact.Mouse, Here);
        _fingers.Release(Contact.Mouse, OnTheBars);
        Step(2);

        Assert.True(Input.WasPointerReleased);
    }
}
