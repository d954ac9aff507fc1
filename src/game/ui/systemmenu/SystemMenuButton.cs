namespace Tamsel.UserInterface;

/// <summary>Makes a button open the system menu, on a screen that has no header.</summary>
public sealed class SystemMenuButton(BasicButton button) : Component
{
    protected override void OnCreate() => button.OnClick += SystemMenu.Show;
}
