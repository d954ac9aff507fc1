/*
 * OnStart reads the mixer into the button and points OnChange at ToggleAudioParameter, which
 * writes the other way. SetState only paints, and leaves the mixer alone.
 */
namespace Tamsel.UserInterface;

/// <summary>Turns a few groups of the mixer on and off together. It shows what the first of them is doing.</summary>
public sealed class AudioToggleButton : BasicToggleButton
{
    private const float Size = 150;

    private readonly AudioManager.Parameter[] _parameters;
    private readonly PaperShape _background = new(Palette.Pine) { Lip = 8 };
    private readonly Image _muted = Icons.Image(MenuIcons.Muted, Size * 0.6f);
    private readonly Image _icon;

    public AudioToggleButton(string key, Sprite icon, params AudioManager.Parameter[] parameters)
    {
        (_parameters, _icon) = (parameters, Icons.Image(icon, Size * 0.56f));
        this.With(new Column(gap: 14)).Holding(
            _background.Sized(Size, Size).Holding(_icon, _muted),
            Labels.Small(key));
    }

    protected override void OnStart()
    {
        OnChange = ToggleAudioParameter;
        // On means not muted. Only the first parameter is read, so at least one must have been
        // given.
        IsOn = !App.AudioManager.GetParameter(_parameters[0]).Muted;
        SetState(IsOn);
    }

    public override void SetState(bool on)
    {
        _background.Color = on ? Palette.Pine : Palette.Sand;
        _icon.Color = on ? Color.White : Palette.Bark;
        _muted.Owner.Active = !on;
    }

    private void ToggleAudioParameter(bool selected)
    {
        foreach (var parameter in _parameters)
        {
            // All groups get the same state, even if they differed before: with Ui and World,
            // switching off mutes both.
            App.AudioManager.GetParameter(parameter).Muted = !selected;
        }

        // Comes after the loop, so the sound is played under the new setting.
        App.AudioManager.PlaySound(UiSound.ButtonPositive);
    }
}
