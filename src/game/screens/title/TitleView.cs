/*
 * Lays out the front of the title screen and exposes the pieces that IntroAnimation and, through
 * it, MapSelectState drive. The constructor only places them: the greeting and the arrow start
 * inactive, and the others wait for calls from outside. PointAtWilderness is the one change that
 * the view makes by itself, on request.
 */
namespace Tamsel.Intro;

/// <summary>What stands in front of the valley: Tamsel, her greeting, and the ways into the game.</summary>
public sealed class TitleView : View
{
    private readonly OnboardingPulsingHighlight _wildernessHighlight = new(pulseScale: 1.07f, pulseRate: 4);
    private readonly SpriteRenderer _wildernessArrow = new SpriteRenderer(TitleScenery.Art("arrow")).Named("arrow");

    public TitleView()
        : base(SortingOrders.Page)
    {
        // SettingsButton is the fader and not the button: it is attached to this round button, so
        // fading it in or out acts on the button's object.
        var settings = Buttons.Round(Content.Sprite("ui/header.svg#menu"), size: 100).Named("Menu");
        settings.With(SettingsButton, new SystemMenuButton(settings)).Anchored(Anchors.TopRight).At(-24, -18);
        var maps = new SceneObject("Maps").Anchored(Anchors.Bottom).With(new PositionBasedOnAspectRatio(225, 260));
        Add(
            Tamsel.At(-310, -500).Scaled(1.3f),
            Greeting.At(-180, -190).Inactive(),
            maps.Holding(
                new SceneObject("wilderness-map").At(-270, 0).Holding(_wildernessHighlight.Holding(WildernessMapButton)),
                new SceneObject("town-map").At(270, 0).Holding(KestholmMapButton),
                DragonCardsButton.At(6, 50).Scaled(0.9f),
                _wildernessArrow.At(-20, 30).Inactive()),
            settings,
            Fade);
    }

    public Skeleton Tamsel { get; } = TitleScenery.Idling(CreatureType.Child, "Tamsel");

    public TamselGreetingText Greeting { get; } = new();

    public MapButton WildernessMapButton { get; } = new(MapId.Wilderness, "STRING_TITLE_WILDERNESS");

    public MapButton KestholmMapButton { get; } = new(MapId.Town, "STRING_TITLE_KESTHOLM");

    public DragonCardsButton DragonCardsButton { get; } = new(isHomeScreen: true);

    public FadeUi SettingsButton { get; } = new();

    public MaterialFade Fade { get; } = new(Palette.Cream);

    /// <summary>
    /// IntroAnimation calls this for each step shown of the main chapter, with true only at the
    /// step "Select a Map", so moving on to another step also clears the highlight and the arrow.
    /// </summary>
    public void PointAtWilderness(bool show)
    {
        _wildernessHighlight.Toggle(show);
        _wildernessArrow.Owner.Active = show;
    }
}
