namespace Tamsel.UserInterface;

/// <summary>The hedge along the foot of every page, and its buttons. The current screen decides which are there.</summary>
public sealed partial class PageFooter : View
{
    /// <summary>How much of the page it covers.</summary>
    public const float Height = 186;

    /// <summary>
    /// How much higher a window that stands on the footer must be, in the units of its canvas, where that canvas is
    /// drawn smaller than the footer's to fit a wide sheet on a narrow screen.
    /// </summary>
    public static float RiseOver(Canvas canvas) =>
        Height * MathF.Max(Screen.Width / CanvasHelper.Width / canvas.ScaleFactor - 1, 0);

    private const float LowerRow = 98;
    private const float UpperRow = 292;

    private readonly OnboardingHighlight _lookoutHighlight;
    private bool _initialized;

    public PageFooter()
        : base(SortingOrders.Footer)
    {
        var hedge = new Image(Content.Sprite("ui/footer.svg#hedge")) { BlocksPointer = false }.AtNativeSize();
        Bar = new ColorBox(Color.Clear).Anchored(Anchors.BottomEdge).Sized(0, Height)
            .Holding(hedge.Anchored(Anchors.Top)).Named("Bar").Owner;
        Add(Bar);

        // The last three share a place, where a later one covers an earlier.
        _seats =
        [
            Place(CalendarButton.Named("Calendar").Inactive(), -2, UpperRow, delay: 0),
            Place(Lookout.Named("Lookout Visitor").Inactive(), 0, UpperRow, delay: 0.1f),
            Place(Back.Named("Back"), -2, LowerRow, delay: 0),
            Place(Missions.Named("Missions"), -1, LowerRow, delay: 0.05f),
            Place(Inventory.Named("Inventory"), 0, LowerRow, delay: 0.1f),
            Place(CreatureBook.Named("Book"), 1, LowerRow, delay: 0.15f),
            Place(BurlowButton.Named("Shop"), 2, LowerRow, delay: 0.2f),
            Place(Upgrade.Named("Upgrade").Inactive(), 2, LowerRow, delay: 0.2f),
            Place(Camera.Named("Camera").Inactive(), 2, LowerRow, delay: 0.2f),
        ];
        var unplaced = Attention();
        Inventory.Holding(unplaced).With(InventoryFeedback = new InventoryFeedback(unplaced.Owner));
        var toCollect = Attention();
        Missions.Holding(toCollect).With(MissionsNotification = new MissionsNotification(toCollect.Owner));
        var offer = Attention();
        BurlowButton.Holding(offer).With(MissionOffer = new MissionNotification(offer.Owner));
        BackHighlight = Highlight(Back);
        MissionsHighlight = Highlight(Missions);
        InventoryHighlight = Highlight(Inventory);
        CreatureBookHighlight = Highlight(CreatureBook);
        CameraHighlight = Highlight(Camera);
        BurlowHighlight = Highlight(BurlowButton);
        _lookoutHighlight = Highlight(Lookout);
    }

    /// <summary>The tutorial's wish, which outlasts the scene.</summary>
    public static bool HideCalendarButton { get; set; }

    /// <inheritdoc cref="HideCalendarButton"/>
    public static bool HideBurlowButton { get; set; }

    public SceneObject Bar { get; }

    public SquishyBackButton Back { get; } = new();

    public FooterButton Missions { get; } = new("missions", UiSound.ButtonTasks);

    public FooterButton Inventory { get; } = new("bag", UiSound.ButtonBag);

    public FooterButton CreatureBook { get; } = new("book", UiSound.ButtonBook);

    public FooterCameraButton Camera { get; } = new();

    public FooterButton BurlowButton { get; } = new("shop", UiSound.ButtonShopOpen);

    public FooterCalendarButton CalendarButton { get; } = new();

    public FooterButton Lookout { get; } = new("spyglass");

    public FooterButton Upgrade { get; } = new("hammer");

    /// <summary>Marks the bag while it holds something never set out.</summary>
    public InventoryFeedback InventoryFeedback { get; }

    /// <summary>Marks the missions button while a star or an achievement waits there.</summary>
    public MissionsNotification MissionsNotification { get; }

    /// <summary>Marks Burlow's button while he has an errand on offer.</summary>
    public MissionNotification MissionOffer { get; }

    public OnboardingHighlight BackHighlight { get; }

    public OnboardingHighlight MissionsHighlight { get; }

    public OnboardingHighlight InventoryHighlight { get; }

    public OnboardingHighlight CreatureBookHighlight { get; }

    public OnboardingHighlight CameraHighlight { get; }

    public OnboardingHighlight BurlowHighlight { get; }

    public Prefabs UiPrefabs { get; } = new();

    /// <summary>Says what the buttons do. Only the first call counts, so they stay with the scene's first page.</summary>
    public void Initialize(params ReadOnlySpan<(BasicButton Button, Action Handler)> actions)
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        foreach (var (button, handler) in actions)
        {
            button.OnClick += handler;
        }
    }

    public void UpdateButtons(State? currentState)
    {
        if (currentState is LoadSceneState)
        {
            return;
        }

        Back.Follow(currentState);
        Missions.SetState(currentState is IMissionState);
        Inventory.SetState(currentState is IInventoryState);
        CreatureBook.SetState(currentState is ICreatureBookState);
        Camera.SetState(currentState is ICameraState);
        BurlowButton.SetState(currentState is IBurlowStoreState);
        Upgrade.SetState(currentState is ILookoutUpgradeState);

        Camera.Owner.Active = currentState is IUsesPhotoButton;
        CalendarButton.Owner.Active = currentState is IUsesCreatureCalendarButton && !HideCalendarButton;
        if (currentState is ILookOutState lookout)
        {
            Lookout.Owner.Active = lookout.ShowLookoutButton;
            Upgrade.Owner.Active = lookout.ShowUpgradeButton;
            _lookoutHighlight.Toggle(lookout.HighlightLookoutButton);
        }

        BurlowButton.Owner.Active = currentState is not (IUsesPhotoButton or ILookOutState)
            && !HideBurlowButton
            && !Lookout.Owner.IsActiveInScene
            && !Upgrade.Owner.IsActiveInScene;
    }

    private static Image Attention() =>
        new Image(Content.Sprite("ui/footer.svg#attention")) { BlocksPointer = false }.AtNativeSize()
            .Named("Attention").At(54, 54).Inactive();

    private static OnboardingButtonHighlight Highlight(FooterButton button) =>
        OnboardingButtonHighlight.Around(button, FooterButton.Size);

    private Seat Place(FooterButton button, int column, float height, float delay)
    {
        var spacing = MathF.Min(200, CanvasHelper.Width / 5.3f);
        button.Transform.Anchors = Anchors.Bottom;
        Add(button.At(column * spacing, height));
        return new Seat(button, delay);
    }
}
