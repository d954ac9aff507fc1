/*
 * Works out the hand's place and size in each frame from the clock alone, so the direction is all
 * that a caller sets.
 */
namespace Tamsel.Onboarding;

/// <summary>A hand that shows, over and over, which way to drag the scene.</summary>
internal sealed class SwipeIndicator : Component
{
    private const float Reach = 190;
    private const float Period = 1.6f;

    private static readonly Curve Stroke = new(new(0.15f, -1), new(0.75f, 1));
    /// <summary>
    /// Zero at both ends, which hides the hand's jump back to its starting side.
    /// </summary>
    private static readonly Curve Presence = new(new(0, 0), new(0.12f, 1), new(0.82f, 1), new(1, 0));

    private readonly Image _arrow = TutorialPanels.Picture("swipe-arrow");
    private readonly Image _hand = TutorialPanels.Picture("hand");

    public SwipeIndicator() => Add(
        _arrow.At(0, 70),
        _hand,
        new PaperShape(Palette.Cream).Sized(0, 84).At(0, -150).With(new Row(gap: 0) { Padding = new(40, 0) })
            .Holding(Labels.Body("STRING_UI_TUTORIAL_SWIPE")));

    public bool Left { get; set; }

    protected override void OnUpdate()
    {
        // At 4 seconds, 4 / 1.6 is 2.5, so progress is 0.5.
        var progress = (float)(Time.SinceStart / Period % 1);
        var direction = Left ? -1 : 1;
        _arrow.Transform.Scale = new Vector2(direction, 1);
        // The hand is at -190 when progress is 0.15 and at 190 when it is 0.75; Left swaps the
        // signs.
        _hand.Transform.Position = new Vector2(direction * Reach * Stroke.Evaluate(progress), 0);
        _hand.Transform.Scale = new Vector2(Presence.Evaluate(progress));
    }
}
