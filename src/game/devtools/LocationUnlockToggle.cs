namespace Tamsel.Data;

/// <summary>Locks or unlocks one location or lookout, and ticks while it is open to the player.</summary>
public sealed class LocationUnlockToggle : SquishyButton
{
    private readonly LocationId _location;
    private readonly LookoutId? _lookout;
    private readonly SceneObject _checkMark;
    private Action? _listener;

    public LocationUnlockToggle(LocationId location)
        : this(location.ToString(), DebugWidgets.Spaced(location.ToString())) => _location = location;

    /// <summary>A lookout counts as unlocked once it is built, which buying it early does.</summary>
    public LocationUnlockToggle(LookoutId lookout)
        : this($"{lookout} lookout", $"{DebugWidgets.Spaced(lookout.ToString())} lookout") => _lookout = lookout;

    private LocationUnlockToggle(string name, string caption)
    {
        _checkMark = Icons.Image(Icons.Tick, 60).Colored(Palette.Pine).Owner;
        ClickSound = UiSound.ButtonPositive;
        this.Sized(DebugWidgets.CellWidth, DebugWidgets.CellHeight).Named(name).Holding(
            new PaperShape(Palette.Inlay, cornerRadius: 32) { Lip = 6 }.Filling()
                .With(new Row(gap: 20) { Padding = new(24, 0) }).Holding(
                    new PaperShape(Palette.Cream, cornerRadius: 18) { Lip = 4 }.Sized(72, 72).Holding(_checkMark),
                    DebugWidgets.Text(Labels.Body(), caption).Aligned(Anchors.Left)
                        .Owner.With(new SpareRoom())));
    }

    public LocationId Location => _location;

    public bool IsChecked => _checkMark.Active;

    /// <summary>Replaces whatever a click did before.</summary>
    public void SetHandler(Action<LocationId> handler) => SetListener(() => handler(_location));

    /// <summary>Replaces whatever a click did before, for a lookout's toggle.</summary>
    public void SetHandler(Action<LookoutId> handler) => SetListener(() => handler(_lookout!.Value));

    protected override void OnEnable()
    {
        base.OnEnable();
        _checkMark.Active = App.LoadedProfile is { } profile && (_lookout is { } lookout
            ? ProfileTools.GetLookoutLevel(profile, lookout) > 0
            : ProfileTools.IsUnlocked(_location));
    }

    private void SetListener(Action click)
    {
        if (_listener is not null)
        {
            OnClick -= _listener;
        }

        _listener = () =>
        {
            click();
            _checkMark.Active = !_checkMark.Active;
        };
        OnClick += _listener;
    }
}
