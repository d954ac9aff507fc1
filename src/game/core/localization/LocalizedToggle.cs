namespace Seltrin;

/// <summary>Shows something in some languages only. Those beyond the list leave it as it is.</summary>
public sealed class LocalizedToggle : LocalizedComponent
{
    private readonly Action<bool> _show;

    public LocalizedToggle(Component target) => _show = on => target.Enabled = on;

    public LocalizedToggle(SceneObject target) => _show = on => target.Active = on;

    /// <summary>By language index.</summary>
    public required IReadOnlyList<bool> EnabledLocalizations { get; init; }

    public override void RefreshLocalization()
    {
        if (LocalizationManager.LoadedIndex < EnabledLocalizations.Count)
        {
            _show(EnabledLocalizations[LocalizationManager.LoadedIndex]);
        }
    }
}
