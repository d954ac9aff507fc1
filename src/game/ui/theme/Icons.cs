namespace Tamsel.UserInterface;

/// <summary>The small pictures that many screens share. The signs are cream, for coloured paper; tint them for any other.</summary>
public static class Icons
{
    public static Sprite Acorn => Named("acorn");

    public static Sprite GoldAcorn => Named("gold-acorn");

    public static Sprite Heart => Named("heart");

    public static Sprite Star => Named("star");

    public static Sprite Lock => Named("lock");

    public static Sprite Clock => Named("clock");

    /// <summary>Stands for an advert.</summary>
    public static Sprite Postcard => Named("postcard");

    public static Sprite Tick => Named("tick");

    public static Sprite Cross => Named("cross");

    public static Sprite Back => Named("back");

    public static Sprite Next => Named("next");

    public static Sprite Of(CurrencyType currency) => currency switch
    {
        CurrencyType.Acorn => Acorn,
        CurrencyType.GoldAcorn => GoldAcorn,
        CurrencyType.RandomMaterial => Named("wood"),
        _ => Named(currency.ToString().ToLowerInvariant()),
    };

    /// <summary>Any picture, as large as fits in a square. The pointer goes through it.</summary>
    public static Image Image(Sprite? sprite, float size) =>
        new Image(sprite) { PreserveAspect = true, BlocksPointer = false }.Sized(size, size);

    private static Sprite Named(string id) => Content.Sprite($"ui/theme.svg#{id}");
}
