namespace Tamsel.UserInterface;

/// <summary>The top bar of every page: the level, the wallet and the menu. Each scene with pages has its own.</summary>
public sealed class PageHeader : View
{
    /// <summary>How much of the top of the screen it takes.</summary>
    public const float Height = 200;

    private const float RowY = -10;

    public PageHeader()
        : base(SortingOrders.Window)
    {
        var levelUpDialog = new LevelUpDialog();
        var friendshipMeter = new FriendshipMeter();
        var fullFriendshipDialog = new FullFriendshipDialog();
        LevelDisplay = new LevelDisplay(levelUpDialog, friendshipMeter, fullFriendshipDialog, MoneyDisplay);
        AcornParticles = new AcornParticleController(AcornTarget);

        var systemMenuButton = Buttons.Round(Content.Sprite("ui/header.svg#menu")).Named("Menu");
        systemMenuButton.OnClick += SystemMenu.Toggle;

        var bar = new SceneObject("Bar").Sized(0, Height).Holding(
            NameTag.Anchored(Anchors.Top).At(0, -Height + 8),
            MoneyDisplay.At(14, RowY),
            systemMenuButton.Anchored(Anchors.Right).At(-40, RowY + 4),
            LevelDisplay);
        bar.Transform.Anchors = Anchors.TopEdge;
        SlideUi = new SlideUi(bar.At(0, -Height / 2));

        this.With(SlideUi).Holding(
            bar,
            fullFriendshipDialog,
            friendshipMeter,
            levelUpDialog,
            LevelDisplay.FriendshipParticleController,
            MoneyDisplay.RewardAmount,
            AcornParticles);
    }

    public MoneyDisplay MoneyDisplay { get; } = new();

    public HeaderNameTag NameTag { get; } = new();

    public LevelDisplay LevelDisplay { get; }

    public SlideUi SlideUi { get; }

    public AcornParticleController AcornParticles { get; }

    public Transform AcornTarget => MoneyDisplay.AcornTarget;

    public Transform GoldAcornTarget => MoneyDisplay.GoldAcornTarget;

    // Not by activating it alone, which would do nothing while it is still on its way out.
    public void Show() => SlideUi.SlideIn(disableObject: false, SlideUi.Side.Top, forceAnimate: false);

    public void Hide() => SlideUi.SlideOut(disableObject: true, SlideUi.Side.Top);

    protected override void OnEnable() => SlideUi.SlideIn(disableObject: false, SlideUi.Side.Top, forceAnimate: true);
}
