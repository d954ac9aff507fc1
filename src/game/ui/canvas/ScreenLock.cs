namespace Tamsel.UserInterface;

/// <summary>Keeps the pointer and the back key from everything. Within another view, have it fill that.</summary>
public sealed class ScreenLock : View
{
    private Routine? _timeout;

    public ScreenLock()
        : base(SortingOrders.ScreenLock) => this.Inactive().Holding(new ColorBox(Color.Clear).Filling());

    /// <summary>It lifts when the game comes back from the background.</summary>
    public bool DisableOnResume { get; init; }

    /// <summary>For that many real seconds, or with 0 until it is hidden.</summary>
    public void Show(float duration = 0)
    {
        _timeout?.Stop();
        Owner.Active = true;
        if (duration > 0 && Owner.IsActiveInScene)
        {
            _timeout = Run(Steps.After(Wait.RealSeconds(duration), Hide));
        }
    }

    public void Hide() => Owner.Active = false;

    protected override void OnEnable() => App.BackButtonManager.Toggle(false);

    protected override void OnDisable()
    {
        if (App.IsInitialized)
        {
            App.BackButtonManager.Toggle(true);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && DisableOnResume)
        {
            Hide();
        }
    }
}
