/*
 * Holds a template for each of the views a screen can open over a page, and PageFooter hands the
 * set out as UiPrefabs. A template is given a factory in place of a finished view, so creating the
 * footer constructs none of them. The properties are get-only with initialisers: a footer makes
 * its set once, and reading a property again returns the same template.
 */
namespace Tamsel.UserInterface;

public sealed partial class PageFooter
{
    /// <summary>The views that screens open over a page. Each is built when it is first needed in the scene.</summary>
    public sealed class Prefabs
    {
        /// <summary>
        /// The outer new makes the template at once, while the inner one sits in a lambda and runs
        /// when the template calls it.
        /// </summary>
        public ViewTemplate<ItemPopupView> ItemPopup { get; } = new(() => new());

        public ViewTemplate<PlantRevivePopupView> PlantRevivePopup { get; } = new(() => new());

        public ViewTemplate<MissedCreaturesView> MissedCreatures { get; } = new(() => new());

        public ViewTemplate<UnlockLocationView> UnlockLocationView { get; } = new(() => new());

        public ViewTemplate<ScreenLock> ScreenLock { get; } = new(() => new());

        public ViewTemplate<InventoryView> InventoryView { get; } = new(() => new());

        public ViewTemplate<BurlowStoreView> BurlowStoreView { get; } = new(() => new());

        public ViewTemplate<KidStoreView> KidStoreView { get; } = new(() => new());

        public ViewTemplate<PerishableStoreView> PerishableStore { get; } = new(() => new());

        public ViewTemplate<CreatureCalendarView> CreatureCalendar { get; } = new(() => new());

        public ViewTemplate<CreatureBookView> CreatureBookView { get; } = new(() => new());

        public ViewTemplate<CreatureBookStatsView> CreateBookStatsView { get; } = new(() => new());

        public ViewTemplate<PhotoGalleryView> PhotoGallery { get; } = new(() => new());

        public ViewTemplate<PhotoViewerView> PhotoViewer { get; } = new(() => new());

        public ViewTemplate<MissionParentView> MissionsView { get; } = new(() => new());

        public ViewTemplate<MissionsPopupView> MissionsPopupView { get; } = new(() => new());

        public ViewTemplate<PlayArea.RewardBoxView> RewardBox { get; } = new(() => new());

        public ViewTemplate<AchievementsPopupView> AchievementsPopupView { get; } = new(() => new());
    }
}
