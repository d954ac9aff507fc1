namespace Tamsel.UserInterface;

/// <summary>The trader's tabs, one for each kind of decoration, closed up to the right. It remembers the last one shown.</summary>
public sealed class StoreTabBar : TabBar<ItemType>
{
    private static int _lastTab = -1;

    private readonly StoreTab[] _tabs;
    private readonly float _spacing;
    private readonly float _paddingRight;

    public StoreTabBar(StoreTab[] tabs, float spacing = 300, float paddingRight = 81)
    {
        (_tabs, _spacing, _paddingRight) = (tabs, spacing, paddingRight);
        foreach (var tab in tabs)
        {
            // Hidden first, so that the first choice of tab finds it where it belongs.
            SetSelected(tab, false);
        }
    }

    public IReadOnlyList<StoreTab> All => _tabs;

    protected override int LastTab
    {
        get => _lastTab;
        set => _lastTab = value;
    }

    protected override IReadOnlyList<Tab<ItemType>> Tabs => _tabs;

    /// <summary>The tab shown last in any store, or -1 when there has been none.</summary>
    public static int GetLastTab() => _lastTab;

    /// <summary>For the store, which chooses the tab to open on.</summary>
    public static void SetLastTab(int tab) => _lastTab = tab;

    public void ToggleTab(int index, bool enable)
    {
        _tabs[index].Owner.Active = enable;
        RepositionTabs();
    }

    /// <summary>From the right: the last shown tab at the padding, each one before it a spacing further left.</summary>
    public void RepositionTabs()
    {
        var placed = 0;
        for (var i = _tabs.Length - 1; i >= 0; i--)
        {
            if (_tabs[i] is { Owner.Active: true } tab)
            {
                tab.Transform.Anchors = Anchors.BottomRight;
                tab.Transform.Pivot = Anchors.BottomRight.Middle;
                tab.Transform.Position = tab.Transform.Position with { X = -_paddingRight - _spacing * placed++ };
            }
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        RepositionTabs();
    }
}
