/*
 * Builds the scenery of one location from short JSON fragments and checks which layers and sounds
 * it contains and how layers move. Show writes the files, loads them and adds the scenery to the
 * scene that Build handed over, and the test then steps the stage to let motion, parallax and
 * sounds run. Positions in the JSON are in pixels with y downwards, 192 to a world unit, so [192,
 * 192] is (1, -1) in the world.
 */
using Tamsel.Audio;

namespace Tamsel.Tests;

public sealed class SceneryTests : StageTest
{
    private SceneObject _scene = null!;

    /// <summary>
    /// Keeps the scene for Show, which cannot add anything until this has been called.
    /// </summary>
    public override void Build(int index, SceneObject scene) => _scene = scene;

    [Theory]
    [InlineData(TimeOfDay.Day, Holiday.Any, "a c")]
    [InlineData(TimeOfDay.Night, Holiday.Summer, "a b d")]
    [InlineData(TimeOfDay.Day, Holiday.CNY, "a c")]
    public void Layers_keep_to_their_hour_and_holiday(TimeOfDay time, Holiday holiday, string expected)
    {
        // Layer a names neither hour nor holiday and is there in all three cases. Layer c, marked
        // Any, gives way to d in summer, but stays for CNY because no layer is dressed for that
        // holiday.
        var scenery = Show(time, holiday, """
            { "art": "x.svg#a" }, { "art": "x.svg#b", "time": "Night" },
            { "art": "x.svg#c", "holiday": "Any" }, { "art": "x.svg#d", "holiday": "Summer" }
            """);

        Assert.Equal(expected.Split(' '), scenery.FindAllBelow<SpriteRenderer>().Select(layer => layer.Sprite!.Name));
    }

    [Fact]
    public void A_far_layer_goes_some_of_the_way_with_the_camera()
    {
        var layer = Show(TimeOfDay.Day, Holiday.Any, """{ "art": "x.svg#a", "parallax": 0.5, "at": [192, 192] }""")
            .Children[0];
        // Over the middle page parallax shifts nothing, so the layer starts exactly where the file
        // puts it.
        var camera = new SceneCamera().At(LocationPages.Center(LocationPages.Middle));
        _scene.Add(camera);
        Step();
        AssertNear(new(1, -1), layer.Transform.WorldPosition);

        // At a parallax of 0.5 the layer covers half of the camera's 4 units: 1 + 2 = 3. The step
        // afterwards lets it follow.
        camera.Transform.Position += new Vector2(4, 0);
        Step();
        AssertNear(new(3, -1), layer.Transform.WorldPosition);
    }

    [Fact]
    public void A_layer_spins_clockwise_about_the_given_point()
    {
        var sails = Show(TimeOfDay.Day, Holiday.Any, """
            { "art": "x.svg#a", "motion": { "seconds": 4, "spin": 1, "about": [192, -192] } }
            """).FindBelow<SpriteRenderer>()!;
        Step();
        // The arm from the pivot, (1, 1) in the world, to the layer's own position. It is measured
        // after a step, once the motion has placed the layer.
        var arm = sails.Transform.WorldPosition - Vector2.One;

        StepSeconds(1);

        AssertNear(Vector2.One, sails.Transform.PointToWorld(Vector2.One));
        // One second of a four-second turn is a quarter, and a quarter turn clockwise takes (x, y)
        // to (y, -x). The pivot itself must not move.
        AssertNear(new(arm.Y, -arm.X), sails.Transform.WorldPosition - Vector2.One);
    }

    [Theory]
    [InlineData(TimeOfDay.Day, "bite")]
    [InlineData(TimeOfDay.Night, "bite owl")]
    public void Ambient_sounds_keep_to_their_hour_and_one_that_is_missing_is_reported(TimeOfDay time, string heard)
    {
        var scenery = Show(time, Holiday.Any, layers: "", ambience: """
            { "sounds": ["audio/effects/bite.ogg"], "min_pause": 1, "max_pause": 2 },
            { "time": "Night", "sounds": ["audio/ambience/owl.ogg", "audio/ambience/gone.ogg"] }
            """);

        var sounds = scenery.FindAllBelow<RandomSound>();
        Assert.Equal(heard.Split(' '), sounds.SelectMany(sound => sound.AudioClips).Select(clip => clip.Name));
        Assert.Equal(
            time == TimeOfDay.Night ? ["[ Error ] Scenery: Could not find ambient sound audio/ambience/gone.ogg of RockPools"] : [],
            TakeErrors());

        // The pause is at most 2 seconds, so 2.1 leaves a small margin. Playback is checked after
        // each frame, since a short sound could begin and end between wider checks.
        var heardOnce = false;
        for (var waited = 0f; waited < 2.1f && !heardOnce; waited += Frame)
        {
            Step();
            heardOnce = sounds[0].AudioSource!.IsPlaying;
        }

        Assert.True(heardOnce);
    }

    /// <summary>
    /// Both fragments are the inside of a JSON array, so an empty string gives an empty list. The
    /// other fields are the bare frame of a location with no spots.
    /// </summary>
    private SceneObject Show(TimeOfDay time, Holiday holiday, string layers, string ambience = "")
    {
        var parts = string.Concat("abcd".Select(id => $"""<rect id="{id}" width="9" height="9"/>"""));
        var art = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">{parts}</svg>""";
        UseContent(
            ("scenes/locations/RockPools/x.svg", art),
            ("scenes/locations/RockPools/location.json", $$"""
                {
                  "day_sky": "#FFFFFF", "night_sky": "#000000", "layers": [{{layers}}], "ambience": [{{ambience}}],
                  "item_spots": [], "food_spots": [], "plant_spots": [], "close_up": { "layers": [] }
                }
                """));
        // These sounds have to be real files, so they are copied from the data folder into the
        // stage's content folder. The sound gone.ogg is left out on purpose, for the error report.
        foreach (var sound in (string[])["audio/effects/bite.ogg", "audio/ambience/owl.ogg"])
        {
            var copy = new FileInfo(Path.Combine(Stage.Host.ContentFolder, sound));
            copy.Directory!.Create();
            File.Copy(Path.Combine(AppContext.BaseDirectory, "data", sound), copy.FullName, overwrite: true);
        }

        Step();
        var scenery = Scenery.Pages(LocationFile.Load(LocationId.RockPools), time, holiday);
        _scene.Add(scenery);
        return scenery;
    }
}
