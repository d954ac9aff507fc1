namespace Tamsel.Platform;

public static class Settling
{
    /// <summary>
    /// Settles the layouts around, on and below the object at once, for code that reads sizes or places straight
    /// after a change. Otherwise that happens at the end of the frame.
    /// </summary>
    public static void SettleLayout(this ISceneNode node)
    {
        node.FindAbove<Layout>()?.Settle();
        SettleBelow(node.Owner);
    }

    private static void SettleBelow(SceneObject owner)
    {
        foreach (var child in owner.ChildSpan)
        {
            if (child.Active)
            {
                child.Get<Layout>()?.Settle();
                SettleBelow(child);
            }
        }
    }
}
