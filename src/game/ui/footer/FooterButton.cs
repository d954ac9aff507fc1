namespace Tamsel.UserInterface;

/// <summary>A disc of the footer. It turns yellow while its page is open, and pale while it may not be used.</summary>
public class FooterButton : SquishyButton
{
    public const float Size = 152;

    private const float PaleAlpha = 0.4f;

    private readonly PaperShape _background = new(Palette.Cream) { Lip = 7 };
    private readonly Group _face = new();

    public FooterButton(string icon, UiSound sound = UiSound.ButtonPositive)
    {
        ClickSound = sound;
        Icon = Picture(icon);
        this.Sized(Size, Size).Holding(_background.Filling(), _face.Holding(Icon));
    }

    protected Image Icon { get; }

    /// <summary>Holds all that grows pale with the icon.</summary>
    protected SceneObject Face => _face.Owner;

    public void SetState(bool active) => _background.Color = active ? Palette.Butter : Palette.Cream;

    protected static Sprite Art(string name) => Content.Sprite($"ui/footer.svg#{name}");

    protected static Image Picture(string name) => new Image(Art(name)) { BlocksPointer = false }.AtNativeSize();

    protected override void OnEnable() => _face.Alpha = 1;

    protected override void OnDisable()
    {
        base.OnDisable();
        _face.Alpha = PaleAlpha;
    }

    protected void ShowIcon(string name)
    {
        Icon.Sprite = Art(name);
        Icon.AtNativeSize();
    }
}
