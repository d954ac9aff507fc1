/*
 * Builds the sign once and switches it between its two outcomes. SetState writes the heading and
 * turns the dragon and sparkles on or off together; the constructor doesn't call it, so the text
 * and the pieces are settled only by the first SetState.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>The board over the end of a match that says how it went, with a dragon cheering on it after a win.</summary>
public sealed class GameOverSign : Component
{
    private readonly string _victoryKey = "DC_GAMEOVER_VICTORY";
    private readonly string _defeatKey = "DC_GAMEOVER_DEFEAT";
    private readonly Label _text;
    private readonly Label _textShadow;
    private readonly SceneObject[] _dragonParts;
    private readonly SceneObject[] _sparkles;

    public GameOverSign()
    {
        (_text, _textShadow) = PanelArt.Shadowed(84, Palette.Cream);
        var wing = PanelArt.Named("sign-dragon-wing");
        _dragonParts =
        [
            new Image(wing) { PreserveAspect = true, BlocksPointer = false }.Named("left-wing").Sized(190, 140)
                .At(-150, 150).Owner,
            new Image(wing) { PreserveAspect = true, BlocksPointer = false }.Named("right-wing").Sized(190, 140)
                .At(150, 150).Scaled(1).Owner,
            new Image(PanelArt.Named("sign-dragon-head")) { PreserveAspect = true, BlocksPointer = false }
                .Named("head").Sized(170, 170).At(0, 150).Owner,
        ];
        // Both wings use the same picture, and a negative X scale mirrors the right one. The index
        // ties this line to the order of the array above.
        _dragonParts[1].Transform.Scale = new Vector2(-1, 1);
        _sparkles = [Twinkle(-330, 60), Twinkle(320, 90), Twinkle(-260, -110), Twinkle(300, -100)];
        this.Named("sign").Sized(700, 230).Holding(_dragonParts).Holding(
            new Image(PanelArt.Named("sign")) { BlocksPointer = false }.Filling(),
            _textShadow.Filling(new Insets(60, 30, 60, 30)))
            .Holding(_sparkles);
    }

    public string Text => _text.Text;

    public bool ShowsDragon => _dragonParts.All(part => part.Active);

    public bool ShowsSparkles => _sparkles.All(sparkle => sparkle.Active);

    public void SetState(bool victorious)
    {
        // The text is looked up on each call and put in capitals by invariant rules, whatever the
        // culture of the device.
        PanelArt.Write(_text, _textShadow, LocalizationManager.Text(victorious ? _victoryKey : _defeatKey).ToUpperInvariant());
        // Three dragon parts and four sparkles share one state.
        foreach (var piece in _dragonParts.Concat(_sparkles))
        {
            piece.Active = victorious;
        }
    }

    private static SceneObject Twinkle(float x, float y) => Sparkles.Twinkle(60).At(x, y).Owner;
}
