namespace Tamsel.UserInterface;

/// <summary>One half of a consent switch: the "yes" or the "no". It is lit while the switch says what it says.</summary>
public sealed class SdkToggleButton : BasicToggleButton
{
    private readonly bool _meaning;
    private readonly PaperShape _background;
    private readonly Label _label;

    public SdkToggleButton(bool meaning)
    {
        _meaning = meaning;
        _label = Labels.Caption(meaning ? "STRING_UI_YES" : "STRING_UI_NO");
        _background = new PaperShape(Palette.Inlay) { Lip = 6 };
        this.Sized(170, 88).Holding(_background.Filling().Holding(_label.Filling(new Insets(12, 4))));
    }

    public bool IsLit => IsOn == _meaning;

    // A click on the half that is already lit would otherwise throw the switch the other way.
    public override void SetState(bool on)
    {
        var lit = on == _meaning;
        Enabled = !lit;
        _background.Color = lit ? (_meaning ? Palette.Pine : Palette.Berry) : Palette.Inlay;
        _label.Color = lit ? Palette.Cream : Palette.Bark;
    }

    public void RevertState()
    {
        IsOn = !IsOn;
        SetState(IsOn);
    }
}
