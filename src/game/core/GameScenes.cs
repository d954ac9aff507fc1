namespace Tamsel;

/// <summary>The game as a host sees it: its scenes by index.</summary>
public sealed class GameScenes : ISceneSource
{
    public int Count => 1;

    public void Build(int index, SceneObject scene) => scene.Add(new GardenScene());

    public void BuildSubScene(string name, SceneObject scene) =>
        throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such sub-scene.");
}
