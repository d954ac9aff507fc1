namespace Tamsel.UserInterface;

/// <summary>A consent switch in two halves, "yes" and "no", which always agree on where it stands.</summary>
public sealed class SdkToggleSet : Component
{
    private readonly SdkToggleButton _onToggle = new SdkToggleButton(meaning: true).Named("Yes");
    private readonly SdkToggleButton _offToggle = new SdkToggleButton(meaning: false).Named("No");

    public SdkToggleSet() => this.With(new Row(gap: 12)).Holding(_offToggle, _onToggle);

    public bool IsOn => _onToggle.IsOn;

    public void Initialize(BasicToggleButton.ChangeHandler handler, bool isOn)
    {
        foreach (var half in new[] { _onToggle, _offToggle })
        {
            half.OnChange = handler;
            half.IsOn = isOn;
            half.SetState(isOn);
        }
    }
}
