/*
 * Shows a message for about eight and a half seconds and then destroys its own object. The
 * constructor lays out the whole slip, making it taller when there is a detail text, and OnCreate
 * starts ComeAndGo, which fades the group in, waits and fades it out. The fades and the wait run
 * in real time rather than game time.
 */
namespace Tamsel.Platform;

/// <summary>A slip of paper at the top of the screen that fades by itself. The pointer goes through it.</summary>
internal sealed class Notice : Component
{
    private const float ReadingSeconds = 8;
    private const float FadeSeconds = 0.25f;
    private const float Margin = 24;
    private const float TextWidth = 900;
    private const float HeadlineHeight = 80;

    private readonly Group _fade = new() { BlocksPointer = false };

    public Notice(string headline, string? detail = null)
    {
        var height = 2 * Margin + HeadlineHeight;
        var slip = Paper.Piece(Paper.Cream, cornerRadius: 36).Anchored(Anchors.Top).At(0, -190).Holding(
            new Label(headline) { Font = Font.SemiBold, FontSize = 42, Color = Paper.Ink }
                .Anchored(Anchors.Top).Sized(TextWidth, HeadlineHeight).At(0, -Margin));
        if (detail is not null)
        {
            var text = new Label(detail) { FontSize = 32, Color = Paper.Ink }.Sized(TextWidth, 0);
            var inlayHeight = text.PreferredHeight + 2 * Margin;
            // The inlay is its text plus a margin above and below, and the slip grows by that and
            // one more margin: a text 40 high makes it 128 + 88 + 24 = 240.
            height += inlayHeight + Margin;
            slip.Add(new ColorBox(Paper.Sand, cornerRadius: 20)
                .Anchored(Anchors.Bottom).Sized(TextWidth + 2 * Margin, inlayHeight).At(0, Margin).Holding(text));
        }

        slip.Sized(TextWidth + 4 * Margin, height);
        this.With(Paper.OverEverything(), _fade).Holding(slip);
    }

    protected override void OnCreate() => Run(ComeAndGo());

    private IEnumerable<Wait> ComeAndGo()
    {
        yield return Wait.For(Tween.Over(FadeSeconds, amount => _fade.Alpha = amount, realTime: true));
        yield return Wait.RealSeconds(ReadingSeconds);
        yield return Wait.For(Tween.Over(FadeSeconds, amount => _fade.Alpha = 1 - amount, realTime: true));
        Owner.Destroy();
    }
}
