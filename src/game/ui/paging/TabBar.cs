/*
 * Keeps a row of tabs in step with LastTab, which subclasses store. OnStart spaces the tabs, gives
 * each SetTab as its click handler and selects LastTab, so a change handler set before then is
 * also called at the start. A click on the selected tab goes the same way and notifies again.
 */
namespace Tamsel.UserInterface;

/// <summary>A row of tabs along the top edge of the sheet that holds it. All but the selected one are tucked behind.</summary>
public abstract class TabBar<T> : Component
    where T : struct, Enum
{
    public const float NormalY = 27;
    public const float SelectedY = 28;

    private const float Height = 168;
    private const float Overlap = 56;
    private const float Gap = 12;

    private readonly SceneObject _mask = new SceneObject("Mask").Filling(new Insets(0, 0, 0, Overlap)).With(new Clipper());
    private SelectHandler? _onSelectTab;

    protected TabBar() => this.Anchored(Anchors.TopEdge).Sized(0, Height).At(0, Height - Overlap).Holding(_mask);

    public delegate void SelectHandler(int tab);

    protected abstract int LastTab { get; set; }

    protected abstract IReadOnlyList<Tab<T>> Tabs { get; }

    public void SetChangeHandler(SelectHandler onSelectTab) => _onSelectTab = onSelectTab;

    public void SetTab(int tab)
    {
        UpdateSelectedTab(tab);
        _onSelectTab?.Invoke(LastTab);
    }

    /// <summary>Shows that tab as the selected one, and tells nobody.</summary>
    public void UpdateSelectedTab(int tab)
    {
        for (var i = 0; i < Tabs.Count; i++)
        {
            SetSelected(Tabs[i], i == tab);
        }

        LastTab = tab;
    }

    public void SetSelected(Tab<T> tab, bool selected)
    {
        tab.SetSelected(selected);
        tab.Owner.SetParent(selected ? this : _mask);
        // Set after the change of parent, as Y is meant for the new one: inside the mask, 27 - 56
        // = -29 allows for its inset.
        tab.Transform.Position = tab.Transform.Position with { Y = selected ? SelectedY : NormalY - Overlap };
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            // Centres the row: three tabs stand at -162, 0 and 162, two at -81 and 81. SetTab
            // below sets Y.
            tab.Anchored(Anchors.Bottom).At((index - (Tabs.Count - 1) / 2f) * (Tab<T>.Width + Gap), 0);
            tab.SetHandler(SetTab, index);
        }

        SetTab(LastTab);
    }
}
