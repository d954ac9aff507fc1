namespace Tamsel.Platform;

/// <summary>A slip of paper at the top of the screen that fades by itself. The pointer goes through it.</summary>
internal sealed class Notice : Component
{
    private const float ReadingSeconds = 8;
    private const float FadeSeconds = 0.25f;

    private readonly Group _fade = new() { BlocksPointer = false };

    public Notice(string headline, string? detail = null)
    {
        var slip = Paper.Piece(Paper.Cream, cornerRadius: 36).Anchored(Anchors.Top).At(0, -190);
        slip.Sized(1000, detail is null ? 150 : 270).Holding(
            new Label(headline) { FontSize = 42, Color = Paper.Ink }.Anchored(Anchors.Top).Sized(920, 110).At(0, -20));
        if (detail is not null)
        {
            slip.Add(new ColorBox(Paper.Sand, 20).Anchored(Anchors.Bottom).Sized(944, 116)
                .At(0, 28).Holding(new Label(detail) { FontSize = 32, Color = Paper.Ink }.Filling(new(20, 8))));
        }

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
