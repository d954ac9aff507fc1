namespace Tamsel.UserInterface;

/// <summary>A place that stands on a map, with its name on a plate at its foot. It grows from its ground.</summary>
public abstract class Landmark : Component
{
    private const float PlateY = -74;

    private static readonly Color OpenColor = Color.FromBytes(113, 148, 153);
    private static readonly Color LockedColor = Color.FromBytes(227, 95, 79);

    private readonly PaperShape _border = new(OpenColor);
    private readonly Image _lock = Icons.Image(Icons.Lock, 50);

    /// <param name="reach">The part of the picture that takes clicks, upwards from its ground.</param>
    protected Landmark(Sprite thumbnail, string nameKey, Vector2 reach)
    {
        Thumbnail = thumbnail;
        var name = Labels.Heading(nameKey);
        name.FontSize = 34;
        var plate = new ColorBox(Palette.Cream, cornerRadius: 30).Sized(0, 60)
            .With(new Row(gap: 8) { Padding = new(22, 0) })
            .Holding(_lock, name);

        this.With(Button).Holding(
            new ColorBox(Color.Clear).Sized(reach.X, reach.Y - PlateY).At(0, (reach.Y + PlateY) / 2),
            MapArt.Standing(thumbnail),
            _border.With(new Row { Padding = new(7) }).Holding(plate).At(0, PlateY),
            AvailableAt.At(0, -6).Inactive(),
            Alert.At(reach.X * 0.26f, reach.Y * 0.62f));
    }

    public BasicButton Button { get; } = new SquishyButton { ClickSound = UiSound.ButtonPositive };

    public Sprite Thumbnail { get; }

    public AvailableAtBadge AvailableAt { get; } = new();

    public AttentionNeededAlert Alert { get; } = new();

    protected void SetOpen(bool isOpen) =>
        (_border.Color, _lock.Owner.Active) = (isOpen ? OpenColor : LockedColor, !isOpen);

    protected void ShowAlert(AttentionNeededAlert.Icon icon)
    {
        Alert.SetIcon(icon);
        Alert.Show();
    }
}
