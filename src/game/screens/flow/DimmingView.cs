namespace Tamsel.UserInterface.States;

/// <summary>Darkens the page behind a window or a popup.</summary>
internal sealed class DimmingView : View
{
    private readonly FadeUi _fade = new();
    private bool _isOn;

    public DimmingView()
        : base(SortingOrders.Dimming) => this.With(_fade).Inactive().Holding(Panels.Dimming());

    // A fade-out starts from full darkness, so asking twice would flicker.
    public void Toggle(bool on)
    {
        if (on)
        {
            _fade.FadeIn();
        }
        else if (_isOn)
        {
            _fade.FadeOut();
        }

        _isOn = on;
    }
}
