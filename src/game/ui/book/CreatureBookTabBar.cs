namespace Tamsel.UserInterface;

/// <summary>
/// The book's tabs, one for each kind in the book's order, a little closer than the store's so that all seven fit. The
/// tab shown last is kept for the whole run, so that a book built again opens where the player left it.
/// </summary>
public sealed class CreatureBookTabBar : TabBar<CreatureType>
{
    private const float Spacing = 140;

    private static int _lastTab = -1;

    private readonly CreatureBookTab[] _tabs;

    public CreatureBookTabBar(CreatureBookTab[] tabs)
    {
        _tabs = tabs;
        foreach (var tab in tabs)
        {
            SetSelected(tab, false);
        }
    }

    public IReadOnlyList<CreatureBookTab> All => _tabs;

    /// <inheritdoc cref="GetLastTab"/>
    protected override int LastTab
    {
        get => _lastTab;
        set => _lastTab = value;
    }

    protected override IReadOnlyList<Tab<CreatureType>> Tabs => _tabs;

    /// <summary>The tab chosen last in any book of the run, or -1 before there has been one.</summary>
    public static int GetLastTab() => _lastTab;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Transform.Position = tab.Transform.Position with { X = (index - (_tabs.Length - 1) / 2f) * Spacing };
        }
    }
}
