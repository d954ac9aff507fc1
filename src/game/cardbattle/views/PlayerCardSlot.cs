namespace Tamsel.DragonCards.UserInterface;

/// <summary>One numbered place in the player's hand, whose number and frame light up when it is the next to fill.</summary>
public sealed class PlayerCardSlot : Component
{
    private const float ColorSeconds = 0.25f;

    private readonly Label _number;
    private readonly Image _border;
    private readonly SceneObject _target = new("Target");
    private Routine? _animation;

    public PlayerCardSlot(int number)
    {
        _border = new Image(Content.Sprite("cardbattle/table.svg#slot")).Sized(CardSlotSize.X, CardSlotSize.Y);
        _border.BlocksPointer = false;
        _number = new Label(Labels.Digits(number)) { Font = Font.Bold, FontSize = 64 }.Sized(120, 90);
        this.Sized(CardSlotSize.X, CardSlotSize.Y).Holding(_border.Filling(), _number, _target);
    }

    /// <summary>A slot's size on the table: a card at its hand scale, with a margin.</summary>
    public static Vector2 CardSlotSize => DragonCard.Size + new Vector2(22, 24);

    public Transform Target => _target.Transform;

    public Label Number => _number;

    public Image Border => _border;

    public void SetColor(Color numberColor, Color borderColor, bool instant)
    {
        _animation?.Stop();
        _animation = null;
        if (instant || !Owner.IsActiveInScene)
        {
            (_number.Color, _border.Color) = (numberColor, borderColor);
            return;
        }

        var (number, border) = (_number.Color, _border.Color);
        _animation = Run(Tween.Over(ColorSeconds, amount =>
            (_number.Color, _border.Color) = (Color.Lerp(number, numberColor, amount), Color.Lerp(border, borderColor, amount))));
    }
}
