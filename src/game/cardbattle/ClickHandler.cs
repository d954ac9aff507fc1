namespace Tamsel.DragonCards;

/// <summary>Something on the table that the controller's ray cast can reach. States fill the callbacks and clear them.</summary>
public class ClickHandler : Component
{
    public delegate void PlayerClickHandler(ClickHandler clicker);

    public PlayerClickHandler? OnClick;

    public PlayerClickHandler? OnPress;

    public PlayerClickHandler? OnRelease;
}
