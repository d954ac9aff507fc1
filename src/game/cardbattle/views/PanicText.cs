/*
 * Holds a banner and a label in separate groups, so that the background can fade while the words
 * stay. Play switches the owner on and restarts Animate, which fades the background, holds the
 * text, fades that too and switches the owner off again.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>The banner that calls a panic when two equal dragons meet.</summary>
public sealed class PanicText : Component
{
    private readonly Group _text = new();
    private readonly Group _background = new();
    private readonly float _duration;
    private readonly float _fadeOutTime;
    private Routine? _animation;

    public PanicText(float duration = 1.5f, float fadeOutTime = 0.5f)
    {
        (_duration, _fadeOutTime) = (duration, fadeOutTime);
        var banner = new Image(Content.Sprite("cardbattle/table.svg#panic-banner")) { BlocksPointer = false }.AtNativeSize();
        var label = new Label(LocalizationManager.Text("DC_GAME_UI_PANIC"))
        {
            Font = Font.Bold,
            FontSize = 96,
            Color = Palette.Cream,
        }.Sized(760, 160).With(new LocalizedText("DC_GAME_UI_PANIC"));
        this.Sized(1080, 400).Holding(
            new SceneObject("Background").With(_background).Holding(banner),
            new SceneObject("Text").With(_text).Holding(label));
    }

    public float TextAlpha => _text.Alpha;

    public float BackgroundAlpha => _background.Alpha;

    public float Play()
    {
        Owner.Active = true;
        // Animate first sets both alphas to 1, so a replay does not begin from the faded state the
        // last run left.
        Restart(ref _animation, Animate());
        // The hold alone, not the whole run: by default this is 1.5 s, while the two fades bring
        // the animation to about 2.5 s.
        return _duration;
    }

    private IEnumerable<Wait> Animate()
    {
        (_text.Alpha, _background.Alpha) = (1, 1);
        yield return Wait.For(Tween.Over(_fadeOutTime, amount => _background.Alpha = 1 - amount));
        yield return Wait.Seconds(_duration);
        yield return Wait.For(Tween.Over(_fadeOutTime, amount => _text.Alpha = 1 - amount));
        Owner.Active = false;
    }
}
