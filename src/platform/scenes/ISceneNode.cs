namespace Tamsel.Platform;

/// <summary>A scene object, or a component standing in for the object that it is on.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }

    Transform Transform { get; }

    /// <summary>False once destroyed.</summary>
    bool IsAlive { get; }
}
