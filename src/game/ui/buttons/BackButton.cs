namespace Tamsel.UserInterface;

/// <summary>Makes a button press the back key.</summary>
public sealed class BackButton(BasicButton button) : Component
{
    /// <summary>It gets through even while the back key is switched off.</summary>
    public bool AlwaysAllow { get; set; }

    public void Activate() => App.BackButtonManager.Press(AlwaysAllow);

    protected override void OnCreate() => button.OnClick += Activate;
}
