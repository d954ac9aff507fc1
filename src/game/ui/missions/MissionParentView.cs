/*
 * Lays out the missions window and passes data and handlers on to its two halves, MissionsView and
 * AchievementsView. The constructor stacks both on one sheet and gives the window to a SlideUi,
 * which Show and Hide drive. Neither of these loads anything: Populate has to be called to fill
 * the page from the loaded profile. FinishCollection cuts short a star that is still in flight.
 */
namespace Tamsel.UserInterface;

/// <summary>The missions page: a sheet that slides up over the page, with the errands above and the achievements below.</summary>
public sealed class MissionParentView : View
{
    public const float SheetHeight = 1500;

    private const float Width = 1040;
    private const float MissionsTop = 118;
    /// <summary>
    /// What is left under the errands: 1500 - 118 - 740 - 44 = 598. The 44 is the 24 below the grid
    /// plus 20 between the grid and the errands, where the dividing line runs.
    /// </summary>
    private const float AchievementsHeight = SheetHeight - MissionsTop - MissionsView.Height - 44;

    private readonly SlideUi _sliderUi;

    public MissionParentView()
        : base(SortingOrders.Window)
    {
        AchievementsView = new AchievementsView(AchievementsHeight);
        AchievementsArea = new SceneObject("Achievements Area").Anchored(Anchors.Bottom).Sized(Width, AchievementsHeight)
            .At(0, 24).Holding(AchievementsView);
        var sheet = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Sized(Width, SheetHeight).WholeOnScreen().Holding(
            Panels.Ribbon(Labels.Caption("STRING_UI_MISSIONS_TITLE"), Width - 220).Anchored(Anchors.Top).At(0, 50),
            MissionsView.Anchored(Anchors.Top).At(0, -MissionsTop),
            new ColorBox(Palette.Sand, cornerRadius: 3) { BlocksPointer = false }.Anchored(Anchors.Bottom)
                .Sized(860, 6).At(0, 24 + AchievementsHeight + 4),
            AchievementsArea);
        var window = new SceneObject("Missions Page").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, SheetHeight).Holding(sheet);
        _sliderUi = new SlideUi(window, overFooter: true);
        this.With(_sliderUi).Holding(window);
    }

    public MissionsView MissionsView { get; } = new();

    /// <summary>Where the grid of achievements sits, under the errands.</summary>
    public SceneObject AchievementsArea { get; }

    public void Show() => _sliderUi.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);

    public void Hide() => _sliderUi.SlideOut(disableObject: true, SlideUi.Side.Bottom);

    public AchievementsView AchievementsView { get; }

    public void SetHandlers(
        MissionsView.MissionHandler? select,
        MissionsView.MissionHandler? collect,
        AchievementsView.SelectHandler? selectAchievement)
    {
        MissionsView.SetHandlers(select, collect);
        AchievementsView.SetHandler(selectAchievement);
    }

    public void Populate()
    {
        // With no profile loaded, both halves keep what they showed before.
        if (App.LoadedProfile is not { } profile)
        {
            return;
        }

        // The list goes over as the profile gives it, and MissionsView.Populate removes entries
        // from it when the game's data does not know them.
        MissionsView.Populate(profile.MissionPoints, profile.NormalMissions);
        AchievementsView.Refresh(App.DataManager.Achievements, profile.PlayerAchievementsProgress);
    }

    /// <inheritdoc cref="MissionsView.FinishCollection"/>
    public void FinishCollection() => MissionsView.FinishCollection();
}
