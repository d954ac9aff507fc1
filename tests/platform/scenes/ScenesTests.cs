/*
 * Checks what stays and what goes when scenes and sub-scenes are loaded, added and removed. The
 * test class itself supplies the scenes: Build and BuildSubScene put one named Sign into each, and
 * Signs lists the living ones by name, sorted so that the order of loading doesn't matter.
 */
namespace Tamsel.Tests;

public sealed class ScenesTests : StageTest
{
    public override int Count => 3;

    private static string[] Signs => [.. Scenes.FindAll<Sign>().Select(sign => sign.Owner.Name).Order()];

    public override void Build(int index, SceneObject scene) => scene.Add(new Sign().Named($"scene {index}"));

    public override void BuildSubScene(string name, SceneObject scene) => scene.Add(new Sign().Named(name));

    [Fact]
    public void A_load_replaces_everything_but_what_is_kept()
    {
        var kept = Scenes.Keep(new Sign().Named("kept"));
        // Made from a template but not kept, so it goes with the scene.
        var copy = new Template<Sign>(() => new Sign().Named("copy")).Create();
        Scenes.AddSubSceneAsync("night");
        Step();
        string[] afterLoad = [];

        // Runs on the kept object, because a routine on any other would end with the load.
        kept.Run(Steps.After(Wait.For(Scenes.LoadAsync(2)), () => afterLoad = Signs));
        // Asked for after the load, this sub-scene doesn't appear at all.
        Scenes.AddSubSceneAsync("too late");
        Assert.Equal(["copy", "kept", "night", "scene 0"], Signs);
        Step(2);

        Assert.Equal(["kept", "scene 2"], afterLoad);
        Assert.Equal(afterLoad, Signs);
        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void Sub_scenes_swap_without_touching_the_scene()
    {
        Scenes.AddSubSceneAsync("day");
        Step();

        Scenes.RemoveSubSceneAsync("day");
        Scenes.AddSubSceneAsync("night");
        // Asking twice in one frame gives one "night".
        Scenes.AddSubSceneAsync("night");
        Step();

        Assert.Equal(["night", "scene 0"], Signs);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_unknown_scene_is_refused_before_anything_is_lost(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.Load(index));
        Assert.Equal(["scene 0"], Signs);
    }

    private sealed class Sign : Component;
}
