using Tamsel.Intro;

namespace Tamsel;

/// <summary>Tamsel's speech bubble on the title. It grows from its tail, and starts at no size at all.</summary>
public sealed class TamselGreetingText : RandomText
{
    private const float Duration = 0.25f;
    private const int Greetings = 12;

    private Routine? _animation;

    public TamselGreetingText()
        : base(Labels.Body(), "greeting", [.. Enumerable.Range(1, Greetings).Select(GreetingKey)])
    {
        // No height, so that it grows round the tutorial's longer speeches.
        var bubble = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 8 }
            .Sized(580, 0).With(new Column(gap: 0) { Padding = new(32, 40) }).Anchored(Anchors.Left).At(56, 0);
        var tail = new SpriteRenderer(TitleScenery.Art("bubble-tail")).At(56, 0);
        this.Scaled(0).Holding(bubble.Holding(Text), tail);
    }

    public void Show() => Restart(ref _animation, Grow());

    public override void SetText(string text)
    {
        if (!Owner.IsActiveInScene)
        {
            base.SetText(text);
            return;
        }

        OverrideText = text;
        Restart(ref _animation, Change());
    }

    private static string GreetingKey(int number) => $"STRING_TITLE_GREETING_{number:00}";

    private IEnumerable<Wait> Grow() => Tween.Over(Duration, amount => Transform.Scale = new Vector2(amount));

    private IEnumerable<Wait> Change()
    {
        yield return Wait.For(Transform.ScaleTo(0, Duration));
        Text.Text = OverrideText;
        yield return Wait.For(Grow());
    }
}
