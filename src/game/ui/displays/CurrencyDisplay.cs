namespace Tamsel.UserInterface;

/// <summary>A price tag, which turns red while the player cannot afford it. It is as wide as it needs to be.</summary>
public sealed class CurrencyDisplay : NumberDisplay
{
    public const string LocalizationKeyFree = "STRING_UI_BUTTON_FREE";

    public static readonly Color NormalColor = Color.FromBytes(56, 86, 89);
    public static readonly Color CantAffordColor = Color.FromBytes(201, 85, 72);

    private static readonly Color GoldBackground = Color.Lerp(Palette.Cream, Palette.Butter, 0.6f);

    private readonly Image _icon;
    private readonly ColorBox _background;
    private Money _price = Money.Zero;
    private Currency? _wallet;

    public CurrencyDisplay(float height = 84)
        : base(Labels.Number(Math.Max(30, height * 0.54f)).Colored(NormalColor))
    {
        _icon = Icons.Image(Icons.Acorn, height * 0.7f);
        _background = new ColorBox(RegularBackground, cornerRadius: height / 2) { BlocksPointer = false };
        var tag = _background.With(new Row(gap: height * 0.1f) { Padding = new(height * 0.26f, 0, height * 0.34f, 0) });
        this.Sized(0, height).With(new Row()).Holding(tag.Holding(_icon, TextField));
    }

    /// <summary>A price of nothing hides the tag, where it would otherwise say that it is free.</summary>
    public bool HideIfFree { get; init; }

    /// <summary>Off for an amount that the player gets rather than pays.</summary>
    public bool EnableColorChange { get; init; } = true;

    /// <summary>The paper for all but gold acorns.</summary>
    public Color RegularBackground { get; init; } = Palette.Inlay;

    public void SetValue(Price price) => SetValue(price.Value, price.Type);

    public void SetValue(Money money) => SetValue(money.Amount, money.Type);

    public void SetValue(int value, CurrencyType type)
    {
        _price = new Money(type, value);
        Owner.Active = value != 0 || !HideIfFree;
        if (value == 0)
        {
            TextField.Text = LocalizationManager.Text(LocalizationKeyFree).ToUpperInvariant();
        }
        else
        {
            SetValue(value);
        }

        Dress();
    }

    /// <summary>Words in place of a price.</summary>
    public void SetText(string text)
    {
        (_price, TextField.Text) = (Money.Zero, text);
        Dress();
    }

    protected override void OnEnable()
    {
        _wallet = EnableColorChange ? App.LoadedProfile?.Currency : null;
        _wallet?.OnCurrencyValueChanged += OnCurrencyValueChanged;
        UpdateColor();
    }

    protected override void OnDisable() => _wallet?.OnCurrencyValueChanged -= OnCurrencyValueChanged;

    private void Dress()
    {
        var isPriced = _price.Amount != 0;
        (_icon.Sprite, _icon.Owner.Active) = (Icons.Of(_price.Type), isPriced);
        _background.Color = isPriced && _price.Type == CurrencyType.GoldAcorn ? GoldBackground : RegularBackground;
        UpdateColor();
    }

    private void OnCurrencyValueChanged(CurrencyType type, int newValue, int oldValue) => UpdateColor();

    private void UpdateColor()
    {
        if (EnableColorChange)
        {
            var isShort = _price.Amount != 0 && App.LoadedProfile?.Currency.CanAfford(_price) == false;
            SetColor(isShort ? CantAffordColor : NormalColor);
        }
    }
}
