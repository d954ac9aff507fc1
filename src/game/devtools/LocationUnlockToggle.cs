namespace Tamsel.Data;

/// <summary>Locks or unlocks one location, and ticks while it is open to the player.</summary>
public sealed class LocationUnlockToggle : SquishyButton
{
    private readonly LocationId _location;
    private readonly SceneObject _checkMark;
    private Action? _listener;

    public LocationUnlockToggle(LocationId location)
    {
        _location = location;
        _checkMark = Icons.Image(Icons.Tick, 60).Colored(Palette.Pine).Owner;
        ClickSound = UiSound.ButtonPositive;
        this.Sized(DebugWidgets.CellWidth, DebugWidgets.CellHeight).Named(location.ToString()).Holding(
            new PaperShape(Palette.Inlay, cornerRadius: 32) { Lip = 6 }.Filling()
                .With(new Row(gap: 20) { Padding = new(24, 0) }).Holding(
                    new PaperShape(Palette.Cream, cornerRadius: 18) { Lip = 4 }.Sized(72, 72).Holding(_checkMark),
                    DebugWidgets.Text(Labels.Body(), DebugWidgets.Spaced(location.ToString())).Aligned(Anchors.Left)
                        .Owner.With(new SpareRoom())));
    }

    public LocationId Location => _location;

    public bool IsChecked => _checkMark.Active;

    /// <summary>Replaces whatever a click did before.</summary>
    public void SetHandler(Action<LocationId> handler)
    {
        if (_listener is not null)
        {
            OnClick -= _listener;
        }

        _listener = () =>
        {
            handler(_location);
            _checkMark.Active = !_checkMark.Active;
        };
        OnClick += _listener;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _checkMark.Active = App.LoadedProfile is not null && ProfileTools.IsUnlocked(_location);
    }
}
