namespace Tamsel.UserInterface;

/// <summary>The missions page: a sheet that slides up over the page, with the errands above and the achievements below.</summary>
public sealed class MissionParentView : View
{
    public const float SheetHeight = 1500;
    public const float AchievementsHeight = SheetHeight - MissionsView.Height - 40;

    private readonly SlideUi _sliderUi;
    private readonly SceneObject _window;

    public MissionParentView()
        : base(SortingOrders.Window)
    {
        AchievementsArea = new SceneObject("Achievements").Anchored(Anchors.BottomEdge).Sized(0, AchievementsHeight).At(0, 20);
        var sheet = Panels.Titled("STRING_UI_MISSIONS_TITLE", width: 1040, height: SheetHeight).Holding(
            MissionsView.Anchored(Anchors.TopEdge).At(0, 0),
            AchievementsArea.Holding(AchievementsView.Filling()));
        _window = new SceneObject("Missions Page").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, SheetHeight).Holding(sheet.Filling(new Insets(20, 0, 20, 0)));
        _sliderUi = new SlideUi(_window);
        this.With(_sliderUi).Holding(_window);
    }

    public MissionsView MissionsView { get; } = new();

    public AchievementsView AchievementsView { get; } = new();

    /// <summary>Where the grid of achievements sits, under the errands.</summary>
    public SceneObject AchievementsArea { get; }

    public void Show() => _sliderUi.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);

    public void Hide() => _sliderUi.SlideOut(disableObject: true, SlideUi.Side.Bottom);

    public void SetHandlers(
        MissionsView.MissionHandler? select,
        MissionsView.MissionHandler? collect,
        AchievementsView.SelectHandler? selectAchievement = null)
    {
        MissionsView.SetHandlers(select, collect);
        AchievementsView.SetHandler(selectAchievement);
    }

    public void Populate()
    {
        if (App.LoadedProfile is not { } profile)
        {
            return;
        }

        MissionsView.Populate(profile.MissionPoints, profile.NormalMissions);
        AchievementsView.Refresh(App.DataManager.Achievements, profile.PlayerAchievementsProgress);
    }

    /// <inheritdoc cref="MissionsView.FinishCollection"/>
    public void FinishCollection() => MissionsView.FinishCollection();
}
