namespace Tamsel.UserInterface;

/// <summary>Shows a creature's name in a label, and hides its own object when there is none to show.</summary>
public sealed class CreatureName(Label text) : Component
{
    public void Show(string creatureName) => (text.Text, Owner.Active) = (creatureName, true);

    public void Hide() => Owner.Active = false;
}
