namespace Tamsel.UserInterface;

/// <summary>
/// The pages of details, two of which take turns: stepping to another creature slides the one on show away and the
/// other in from the side, while the arrows stay where they are.
/// </summary>
public sealed class CreatureBookStatsView : View
{
    /// <summary>Four page widths a second.</summary>
    private const float SlideSpeed = 4;

    private readonly SlideUi _slideUi;
    private readonly CreatureBookStatsPage _page = new();
    private readonly SceneObject _window;
    private Vector2 _center;
    private CreatureBookStatsPage _activePage;
    private CreatureBookStatsPage? _inactivePage;
    private Routine? _animation;
    private Action? _galleryHandler;

    public CreatureBookStatsView()
        : base(SortingOrders.Window)
    {
        _activePage = _page;
        NextButton = Arrow(Icons.Next, "Next Creature");
        PrevButton = Arrow(Icons.Back, "Previous Creature");
        var ribbonMiddle = CreatureBookStatsPage.SheetHeight - 10;
        _window = new SceneObject("Creature Details").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, CreatureBookStatsPage.SheetHeight)
            .Holding(
                _page.Anchored(Anchors.Bottom),
                PrevButton.Anchored(Anchors.Bottom).At(-440, ribbonMiddle - 56),
                NextButton.Anchored(Anchors.Bottom).At(440, ribbonMiddle - 56));
        _slideUi = new SlideUi(_window, overFooter: true);
        this.With(_slideUi).Holding(_window);
    }

    public BasicButton NextButton { get; }

    public BasicButton PrevButton { get; }

    /// <summary>The page on show, or coming into view.</summary>
    public CreatureBookStatsPage ActivePage => _activePage;

    public bool IsSliding => _animation is { IsDone: false };

    /// <summary>Once, after the view is made.</summary>
    public void Initialize()
    {
        _page.SetWidth(CanvasHelper.Width);
        _center = _page.Transform.Position;
        _activePage = _page;
        _inactivePage = new CreatureBookStatsPage().Anchored(Anchors.Bottom).At(_center);
        _window.Add(_inactivePage);
        _inactivePage.SetWidth(CanvasHelper.Width);
        _inactivePage.Owner.SiblingIndex = _page.Owner.SiblingIndex;
        _inactivePage.Owner.Active = false;
    }

    public void Show(SlideUi.Side side) => _slideUi.SlideIn(disableObject: false, side, forceAnimate: false);

    public void Hide(SlideUi.Side side) => _slideUi.SlideOut(disableObject: true, side);

    /// <summary>Shows the creature at once, on the page in the middle.</summary>
    public void SetItem(CollectionItem item)
    {
        _animation?.Stop();
        _animation = null;
        _activePage.Transform.Position = _center;
        _activePage.Owner.Active = true;
        _inactivePage?.Owner.Active = false;
        _activePage.SetItem(item);
    }

    /// <summary>Fills the other page and slides it in: the next creature from the right, else from the left.</summary>
    public void AnimateToItem(CollectionItem item, bool next)
    {
        if (_inactivePage is not { } incoming)
        {
            SetItem(item);
            return;
        }

        incoming.SetItem(item);
        var outgoing = _activePage;
        (_activePage, _inactivePage) = (incoming, outgoing);
        Restart(ref _animation, Animate(outgoing, incoming, next));
    }

    /// <summary>Gives the gallery buttons of both pages this handler alone, or none.</summary>
    public void SetPhotoGalleryButtonHandler(Action? action)
    {
        foreach (var page in new[] { _page, _inactivePage })
        {
            if (page is null)
            {
                continue;
            }

            page.PhotoGalleryButton.OnClick -= _galleryHandler;
            page.PhotoGalleryButton.OnClick += action;
        }

        _galleryHandler = action;
    }

    public IEnumerable<Wait> Animate(CreatureBookStatsPage currentPage, CreatureBookStatsPage newPage, bool next)
    {
        var width = new Vector2(CanvasHelper.Width, 0);
        newPage.Owner.Active = true;
        var (leaving, coming) = next ? (_center - width, _center + width) : (_center + width, _center - width);
        for (var progress = 0f; progress < 1;)
        {
            progress = MathF.Min(1, progress + Time.Delta * SlideSpeed);
            currentPage.Transform.Position = Vector2.Lerp(_center, leaving, progress);
            newPage.Transform.Position = Vector2.Lerp(coming, _center, progress);
            yield return Wait.NextFrame;
        }

        newPage.Transform.Position = _center;
        currentPage.Owner.Active = false;
        _animation = null;
    }

    private static SquishyButton Arrow(Sprite icon, string name)
    {
        var button = Buttons.Round(icon, 112).Named(name);
        button.Owner.FindBelow<Image>()!.Color = Palette.Bark;
        return button;
    }
}
