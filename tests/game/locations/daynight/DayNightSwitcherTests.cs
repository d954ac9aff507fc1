/*
 * Drives a DayNightSwitcher through its Refresh routine and checks what the light changes:
 * sprites, materials, the camera's background and the scenery. The constructor hands the switcher
 * a factory that notes each hour in _built, so a test can tell scenery built anew from looks
 * merely set again. Each test puts its lamps and windows on the stage first, then calls the
 * private Refresh, which steps frames until the change is done.
 */
namespace Tamsel.Tests;

public sealed class DayNightSwitcherTests : StageTest
{
    private readonly Sprite _day = new(new Texture(2, 2));
    private readonly Sprite _night = new(new Texture(2, 2));
    private readonly Material _dayGlass = new();
    private readonly Material _nightGlass = new();
    private readonly LocationFile _location;
    private readonly SceneCamera _camera = new();
    private readonly List<TimeOfDay> _built = [];
    private readonly DayNightSwitcher _switcher;

    public DayNightSwitcherTests()
    {
        _location = LocationFile.Load(LocationId.TamselsOldHouse);
        _switcher = new DayNightSwitcher(_location, _camera, time =>
        {
            _built.Add(time);
            return new SceneObject($"Scenery by {time}");
        },
        () => Holiday.Any);
        Scenes.Add(_switcher);
    }

    [Fact]
    public void Every_object_with_a_look_of_its_own_follows_the_light_but_a_hidden_one_keeps_its_own()
    {
        var (lamp, window) = (Lamp(), Window());
        var stored = Lamp();
        // A lamp starts with no sprite, so finding null after the refresh proves that the inactive
        // one was passed over.
        stored.Owner.Active = false;

        Refresh(TimeOfDay.Night);

        Assert.Equal((_night, _nightGlass), (lamp.Sprite, window.Material));
        Assert.Null(stored.Sprite);
        Assert.Equal(_location.NightSky, _camera.Background);
        Assert.Equal([TimeOfDay.Night], _built);
    }

    [Fact]
    public void The_same_look_again_builds_nothing_but_sets_every_look_once_more()
    {
        var lamp = Lamp();
        Refresh(TimeOfDay.Night);
        (lamp.Sprite, _camera.Background) = (_day, Color.White);

        // Lamp and sky were just spoiled by hand, so only another pass over the looks can put them
        // right, while the single entry in _built shows that the scenery stayed.
        Refresh(TimeOfDay.Night);

        Assert.Equal((_night, _location.NightSky), (lamp.Sprite, _camera.Background));
        Assert.Equal([TimeOfDay.Night], _built);
        Assert.Single(_switcher.Owner.Children);
    }

    [Fact]
    public void Any_hour_but_night_looks_as_by_day()
    {
        var (lamp, window) = (Lamp(), Window());
        Refresh(TimeOfDay.Night);

        // Both takes the day looks, yet the factory still receives Both itself. The single child
        // left shows that the night scenery was removed.
        Refresh(TimeOfDay.Both);

        Assert.Equal((_day, _dayGlass, _location.DaySky), (lamp.Sprite, window.Material, _camera.Background));
        Assert.Equal([TimeOfDay.Night, TimeOfDay.Both], _built);
        Assert.Equal("Scenery by Both", Assert.Single(_switcher.Owner.Children).Name);
    }

    private void Refresh(TimeOfDay time)
    {
        var refresh = _switcher.Run(_switcher.Refresh(time));
        // The limit of 240 frames lets a refresh that never ends fail the assertion below instead
        // of hanging the run.
        for (var frames = 0; frames < 240 && !refresh.IsDone; frames++)
        {
            Step();
        }

        Assert.True(refresh.IsDone);
        Assert.Empty(TakeErrors());
    }

    private SpriteRenderer Lamp()
    {
        var renderer = new SpriteRenderer();
        renderer.Owner.Attach(new DayNightSpriteSwitcher(renderer, _day, _night));
        return Scenes.Add(renderer);
    }

    private SpriteRenderer Window()
    {
        var renderer = new SpriteRenderer(_day);
        renderer.Owner.Attach(new DayNightMaterialSwitcher(renderer, _dayGlass, _nightGlass));
        return Scenes.Add(renderer);
    }
}
