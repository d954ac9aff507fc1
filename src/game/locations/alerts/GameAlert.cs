namespace Tamsel.Locations;

/// <summary>Over a creature in its play area, offering its game by the game's sign.</summary>
public sealed class GameAlert : AlertIcon
{
    private readonly SceneObject _body;
    private readonly SpriteRenderer _chatIcon;
    private readonly SpriteRenderer _fussIcon;
    private readonly SpriteRenderer _eatIcon;
    private readonly SpriteRenderer _giftIcon;
    private readonly SpriteRenderer _bellIcon;

    public GameAlert()
    {
        (_chatIcon, _fussIcon, _eatIcon, _giftIcon, _bellIcon) = (
            AlertSigns.Picture("chat"), AlertSigns.Picture("fuss"), AlertSigns.Picture("eat"), AlertSigns.Picture("gift"),
            AlertSigns.Picture("bell"));
        _body = new SceneObject("body").Holding(
            AlertSigns.Picture("bubble"), _chatIcon, _fussIcon, _eatIcon, _giftIcon, _bellIcon);
        this.Inactive().Holding(_body);
        SetGame(GameType.None);
    }

    /// <summary>What is shown, and what may be hidden while the alert itself stays.</summary>
    public SceneObject Body => _body;

    public void SetGame(GameType game)
    {
        Toggle(_chatIcon, game is GameType.Quiz or GameType.Talk or GameType.Onboarding);
        Toggle(_fussIcon, game == GameType.Fuss);
        Toggle(_eatIcon, game == GameType.Picnic);
        Toggle(_giftIcon, game == GameType.Gift);
        Toggle(_bellIcon, game == GameType.Bell);
    }

    private static void Toggle(SpriteRenderer icon, bool on) => icon.Owner.Active = on;
}
