namespace Tamsel.UserInterface;

/// <summary>Has a second look for while it is disabled, and then does not answer at all.</summary>
public sealed class SquishyButtonWithInactive(ISceneNode? activeLook, ISceneNode? inactiveLook) : SquishyButton
{
    public void SetActive(bool active)
    {
        activeLook?.Owner.Active = active;
        inactiveLook?.Owner.Active = !active;
        Enabled = active;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
        {
            base.OnPointerClick(pointer);
        }
    }
}
