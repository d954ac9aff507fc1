namespace Tamsel.UserInterface;

/// <summary>The grid of achievement tiles, those with a level to collect first. It hands a tapped tile on.</summary>
public sealed class AchievementsView : Component
{
    private const int Columns = 3;
    private const float Gap = 30;
    private const float TitleHeight = 64;

    private readonly Grid _grid = new(Columns, new(AchievementButton.Width, AchievementButton.Height), new(Gap, Gap + 10));
    private readonly List<AchievementButton> _buttons;
    private readonly HashSet<AchievementButton> _bound = [];
    private readonly ScrollView _scroll;
    private SelectHandler? _selectHandler;

    /// <param name="height">Of the window onto the grid, which scrolls when the tiles need more.</param>
    public AchievementsView(float height = 760)
    {
        _buttons = [.. Enum.GetValues<AchievementId>().Select(id => new AchievementButton(id))];
        var content = new SceneObject("Tiles").With(_grid);
        foreach (var button in _buttons)
        {
            content.Holding(button);
        }

        // Room about the tiles for their glow and their throb.
        _grid.Padding = new(Gap);
        var width = Columns * AchievementButton.Width + (Columns - 1) * Gap + 2 * Gap;
        _scroll = Widgets.Scroll(content);
        var title = Labels.Heading("STRING_UI_ACHIEVEMENTS_TITLE").Colored(Palette.Pine);
        this.Named("Achievements").Sized(width, height).Holding(
            title.Anchored(Anchors.TopEdge).Sized(0, TitleHeight),
            _scroll.Filling(new Insets(0, TitleHeight, 0, 0)));
    }

    public delegate void SelectHandler(AchievementButton achievementData);

    /// <summary>The tiles as they stand in the grid.</summary>
    public IEnumerable<AchievementButton> Buttons =>
        _grid.Owner.Children.Select(child => child.Get<AchievementButton>()).OfType<AchievementButton>();

    public void SetHandler(SelectHandler? handler) => _selectHandler = handler;

    public void Refresh(IReadOnlyList<Achievement> achievements, List<PlayerAchievementProgress> progress)
    {
        var collectable = 0;
        foreach (var button in _buttons)
        {
            if (achievements.FirstOrDefault(record => record.Id == button.AchievementId) is not { } achievement)
            {
                continue;
            }

            if (AchievementTools.Find(progress, button.AchievementId) is not { } entry)
            {
                continue;
            }

            // Its glow is its own first child, so the glow comes along ahead of it.
            if (button.SetAchievement(achievement, entry))
            {
                button.Owner.SiblingIndex = collectable++;
            }

            // One listener to a tile however often the grid is filled.
            if (_bound.Add(button))
            {
                button.OnClick += () => ShowAchievement(button);
            }
        }

        // Those that wait to be collected are at the top.
        _scroll.VerticalPosition = 1;
    }

    public void ShowAchievement(AchievementButton achievementData) => _selectHandler?.Invoke(achievementData);
}
