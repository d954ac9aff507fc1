namespace Tuskel;

public static class SceneObjectExtensions
{
    /// <summary>Puts the object on its parent's origin, unturned and unscaled.</summary>
    public static void Reset(this ISceneNode node) =>
        (node.Transform.Position, node.Transform.Depth, node.Transform.Rotation, node.Transform.Scale) =
        (Vector2.Zero, 0, 0, Vector2.One);

    public static T AddOrGetComponent<T>(this ISceneNode node)
        where T : Component, new() => node.Get<T>() ?? node.Owner.Attach(new T());
}
