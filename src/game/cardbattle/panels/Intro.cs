namespace Tamsel.DragonCards.UserInterface;

/// <summary>The game's name, popped up over the table as the player sits down.</summary>
public sealed class Intro : Component
{
    public const float Duration = 0.75f;

    /// <summary>What the intro asks the player to wait, from its start.</summary>
    private const float ShowTime = 1.5f;

    private readonly SceneObject _scaleTarget;
    private readonly Curve _scaleUpCurve = Curves.OvershootTo(1.12f);
    private readonly Curve _scaleDownCurve = Curve.EaseIn;
    private readonly Group _fadeTarget = new();
    private readonly Curve _fadeCurve = Curve.Linear;
    private Routine? _animate;

    public Intro()
    {
        var title = new Label { Font = Font.Bold, FontSize = 96, Color = Palette.Cream, Wraps = false }
            .With(new LocalizedText("DC_INTRO_TITLE") { UseUpperCase = true });
        var subtitle = Labels.Body("DC_INTRO_SUBTITLE").Colored(Palette.Cream);
        _scaleTarget = new SceneObject("Title").Sized(900, 760).Holding(
            new Image(PanelArt.Named("title")) { PreserveAspect = true, BlocksPointer = false }.Sized(520, 420).At(0, 130),
            Panels.Ribbon(title, 860).At(0, -160),
            new PaperShape(PanelArt.Felt, cornerRadius: PaperShape.Round) { BlocksPointer = false }.Sized(820, 90).At(0, -280)
                .Holding(subtitle.Filling(new Insets(40, 6))));
        this.Named("Intro").Filling().With(_fadeTarget).Inactive().Holding(_scaleTarget);
    }

    public float Alpha => _fadeTarget.Alpha;

    public float Scale => _scaleTarget.Transform.Scale.X;

    /// <returns>How long the title wants to stay before the next thing happens.</returns>
    public float Show()
    {
        Owner.Active = true;
        Restart(ref _animate, Animate(0, 1, _scaleUpCurve, hideAtEnd: false));
        return ShowTime;
    }

    public void Hide()
    {
        if (Owner.IsActiveInScene)
        {
            Restart(ref _animate, Animate(1, 0, _scaleDownCurve, hideAtEnd: true));
        }
    }

    // In real time, as popups go. The curves overshoot on purpose, so nothing is clamped until the end.
    private IEnumerable<Wait> Animate(float start, float target, Curve scaleCurve, bool hideAtEnd)
    {
        for (var progress = 0f; progress < 1; progress += Time.RealDelta / Duration)
        {
            Place(start + ((target - start) * _fadeCurve.Evaluate(progress)),
                start + ((target - start) * scaleCurve.Evaluate(progress)));
            yield return Wait.NextFrame;
        }

        Place(target, target);
        Owner.Active = !hideAtEnd;
    }

    private void Place(float alpha, float scale) =>
        (_fadeTarget.Alpha, _scaleTarget.Transform.Scale) = (alpha, new Vector2(scale));
}
