namespace Tamsel.UserInterface;

/// <summary>Shows the object at that place in the list, and hides the others.</summary>
public sealed class ObjectSwitcher(params ISceneNode?[] objects) : IUiSwitcher
{
    public void Apply(int index)
    {
        foreach (var (place, node) in objects.Index())
        {
            node?.Owner.Active = place == index;
        }
    }
}
