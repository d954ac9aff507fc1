/*
 * Builds one scene from fixed counts and index arithmetic, for the benchmarks to step and draw.
 * Open hands an instance to the stage with a fixed seed, and Build fills the scene from the
 * backdrop to the canvas. Figure, Button and Caption each make one item, the last two placing it
 * by its index.
 */
namespace Tamsel.Benchmarks;

/// <summary>Three backdrop layers, six figures of 15 parts, 40 interface images, 20 labels and 200 particles.</summary>
internal sealed class BusyScene : ISceneSource
{
    private static readonly string[] Backdrop = ["far", "middle", "near"];

    public int Count => 1;

    public static void Open() => Stage.Open(new Host { DataFolder = Path.GetTempPath(), Seed = 1 }, new BusyScene());

    public void Build(int index, SceneObject scene)
    {
        scene.Add(new SceneCamera());
        scene.Add([.. Backdrop.Select(layer => new SpriteRenderer(Content.Sprite($"backdrop.svg#{layer}")))]);
        // Two rows of three: i = 4 gives x = 0 and y = -2.
        scene.Add([.. Enumerable.Range(0, 6).Select(i => Figure().At(i % 3 * 1.8f - 1.8f, i / 3 * -2f))]);
        scene.Add(new ParticleEffect(Content.Sprite("interface.svg#spark"))
        {
            Bursts = [(0, 200)],
            PlaysOnStart = true,
            Size = (0.1f, 0.2f),
            Spin = (-90, 90),
            Colors = [Color.Parse("#FFD166"), Color.Parse("#EF6F5ECC"), Color.White],
        }.Sized(5, 9));
        scene.Add(new Canvas()
            .Holding([.. Enumerable.Range(0, 40).Select(Button)])
            .Holding([.. Enumerable.Range(0, 20).Select(Caption)]));
    }

    public void BuildSubScene(string name, SceneObject scene) => throw new NotSupportedException();

    private static Skeleton Figure()
    {
        var figure = new Skeleton(Rig.Load("figure.json"), Content.Art("figure.svg"));
        figure.Play("sway", loop: true);
        return figure;
    }

    /// <summary>
    /// Eight to a row, x from -455 to 455: i = 9 lands at -325, 775.
    /// </summary>
    private static Image Button(int i) =>
        new Image(Content.Sprite("interface.svg#button")).AtNativeSize().At(i % 8 * 130 - 455, 890 - i / 8 * 115);

    /// <summary>
    /// Four to a row, below the buttons: i = 5 lands at -133, -675.
    /// </summary>
    private static Label Caption(int i) =>
        new Label($"{i * 137} acorns").Sized(260, 60).At(i % 4 * 265 - 398, -600 - i / 4 * 75);
}
