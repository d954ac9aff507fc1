namespace Tamsel.Onboarding;

/// <summary>Tamsel in one corner of the screen, and her speech bubble beside her.</summary>
internal sealed class OnboardingPosition : Component
{
    private const float PortraitSize = 340;
    private const float Margin = 16;
    private const float BelowHeader = 300;

    // A popup's title stands where she would: over a popup she goes up over the header, which a popup dims anyway.
    private const float OverPopup = Margin;
    private const float AboveFooter = PageFooter.Height + 40;
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.15f;
    private const float BubbleDelay = 0.1f;

    private readonly Image _picture = Icons.Image(null, PortraitSize);
    private readonly SceneObject _portrait = new("Portrait");
    private readonly PaperShape _bubble = new(Palette.Cream, cornerRadius: 48);
    private readonly Label _text = Labels.Body().Aligned(Anchors.Left);
    private readonly PaperShape _tapNotice = new(Palette.Pine);
    private readonly bool _isTop;

    public OnboardingPosition(OnboardingView.Position position)
    {
        var isTop = _isTop = position is OnboardingView.Position.TopLeft or OnboardingView.Position.TopRight;
        var isLeft = position is OnboardingView.Position.TopLeft or OnboardingView.Position.BottomLeft;
        var inwards = isLeft ? 1 : -1;
        var corner = Anchors.At(isLeft ? 0 : 1, isTop ? 1 : 0);
        var width = MathF.Min(CanvasHelper.Width, ScreenSize.Default.Width) - 2 * Margin;

        // She is drawn with her gestures to the right, and is turned to make them towards her words.
        _picture.Transform.Scale = new Vector2(inwards, 1);

        var tail = new ColorBox(Palette.Cream, cornerRadius: 8).Sized(56, 56).Turned(45);
        tail.Transform.Anchors = corner;
        _tapNotice.Sized(0, 56).Anchored(Anchors.BottomRight).At(-36, -30)
            .With(new Row(gap: 12) { Padding = new(26, 0) })
            .Holding(Labels.Small("STRING_UI_TUTORIAL_CLICK_ON").Colored(Palette.Cream), Icons.Image(Icons.Next, 30));
        _bubble.Sized(width - PortraitSize - 30, 0).Anchored(corner).At(inwards * (PortraitSize + 22), isTop ? -60 : 70)
            .With(new Column(gap: 0) { Padding = new(42, 44, 38, 48) })
            .Holding(tail.At(inwards * 4, isTop ? -80 : 80), _text, _tapNotice);

        this.Named(position.ToString()).Inactive().Sized(width, PortraitSize).Anchored(corner)
            .At(inwards * Margin, isTop ? -BelowHeader : AboveFooter)
            .Holding(_portrait.At(inwards * (PortraitSize - width) / 2, 0).Holding(_picture), _bubble);
    }

    /// <param name="portrait">Without one she keeps the face that she had.</param>
    /// <param name="overPopup">Whether a popup is open, whose title a corner at the top would cover.</param>
    public void Show(string text, Sprite? portrait, bool enableTapNotification, bool overPopup = false)
    {
        StopRoutines();
        if (_isTop)
        {
            Transform.Position = Transform.Position with { Y = -(overPopup ? OverPopup : BelowHeader) };
        }

        _text.Text = text;
        _picture.Sprite = portrait ?? _picture.Sprite;
        _tapNotice.Owner.Active = enableTapNotification;
        Owner.Active = true;
        Run(PopIn(_portrait, delay: 0));
        Run(PopIn(_bubble, BubbleDelay));
    }

    public void Hide()
    {
        StopRoutines();
        if (Owner.Active)
        {
            Run(_portrait.Transform.ScaleTo(0, HideSeconds, Curve.EaseIn));
            Run(_bubble.Transform.ScaleTo(0, HideSeconds, Curve.EaseIn).Then(HideQuick));
        }
    }

    public void HideQuick() => Owner.Active = false;

    private static IEnumerable<Wait> PopIn(ISceneNode piece, float delay)
    {
        piece.Scaled(0);
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        yield return Wait.For(piece.Transform.ScaleTo(1, ShowSeconds, Curves.Overshoot));
    }
}
