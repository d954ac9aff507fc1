namespace Tamsel.DragonCards;

/// <summary>
/// Something on the table that a touch can reach. It does nothing of itself: the card-game states fill the callbacks
/// to make it answer, and clear them to make it inert.
/// </summary>
public class ClickHandler : Component
{
    public delegate void PlayerClickHandler(ClickHandler clicker);

    public PlayerClickHandler? OnClick { get; set; }

    public PlayerClickHandler? OnPress { get; set; }

    public PlayerClickHandler? OnRelease { get; set; }

    /// <summary>Makes it inert again.</summary>
    public void ClearCallbacks() => (OnClick, OnPress, OnRelease) = (null, null, null);
}
