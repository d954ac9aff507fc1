namespace Tamsel.Platform;

/// <summary>Puts objects together in one expression. Each call hands back what it was called on.</summary>
public static class Building
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Named(string name) => node.Having(owner => owner.Name = name);

        public T Inactive() => node.Having(owner => owner.Active = false);

        public T OnLayer(Layers layer) => node.Having(owner => owner.Layer = layer);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Having(owner => owner.Transform.Position = position);

        public T AtDepth(float depth) => node.Having(owner => owner.Transform.Depth = depth);

        public T Sized(float width, float height) => node.Having(owner => owner.Transform.Size = new(width, height));

        public T Scaled(float scale) => node.Having(owner => owner.Transform.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Having(owner => owner.Transform.Rotation = degrees);

        /// <summary>Holds on to that side or corner of the parent by the same side or corner of its own.</summary>
        public T Anchored(Anchors anchors) =>
            node.Having(owner => (owner.Transform.Anchors, owner.Transform.Pivot) = (anchors, anchors.Middle));

        /// <summary>Covers the parent's rectangle, but for a margin.</summary>
        public T Filling(Insets margin = default)
        {
            node.Transform.Anchors = Anchors.Fill;
            node.Transform.OffsetMin = new Vector2(margin.Left, margin.Bottom);
            node.Transform.OffsetMax = -new Vector2(margin.Right, margin.Top);
            return node;
        }

        /// <summary>Attaches further components to the same object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Owner.Attach(component);
            }

            return node;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params ReadOnlySpan<ISceneNode> children)
        {
            node.Owner.Add(children);
            return node;
        }

        private T Having(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }
}
