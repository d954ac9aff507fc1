namespace Tamsel.Platform;

/// <summary>The scenes that a game is made of. Scene 0 is where it starts.</summary>
public interface ISceneSource
{
    int Count { get; }

    /// <summary>Fills the scene with its objects. They all come to life together afterwards.</summary>
    void Build(int index, SceneObject scene);

    /// <summary>Fills a sub-scene, which lies on top of the scene and goes with it.</summary>
    void BuildSubScene(string name, SceneObject scene);
}
