namespace Tamsel.Intro;

/// <summary>
/// The light over the title's valley. After dark the valley has its night sky, a moon and lit windows, graded as the
/// places are, while the heroine and the onlookers stay as easy to read as by day.
/// </summary>
internal sealed class ValleyLight(SceneCamera camera) : DayNightSwitch
{
    // The clear colour behind the valley after dark, the top of its night sky.
    private static readonly Color NightSky = Color.Parse("#191540");

    private readonly List<(SpriteRenderer Renderer, string Part)> _pieces = [];
    private SceneObject? _sounds;
    private TimeOfDay? _shown;

    /// <summary>Keeps the renderer in the valley's light, showing that part of the valley's art.</summary>
    public SceneObject Lit(SpriteRenderer renderer, string part)
    {
        _pieces.Add((renderer, part));
        return renderer.Owner;
    }

    /// <summary>Lights the valley for that time, and lets it be heard as it sounds then.</summary>
    public override void Refresh(TimeOfDay timeOfDay)
    {
        if (_shown == timeOfDay)
        {
            return;
        }

        _shown = timeOfDay;
        _sounds?.Destroy();
        Owner.Add(_sounds = Scenery.Sounds(IntroAnimation.Ambience, "the title", timeOfDay));
        var lighting = timeOfDay == TimeOfDay.Night ? Lighting.Night : Lighting.Day;
        camera.Background = timeOfDay == TimeOfDay.Night ? NightSky : Palette.Sky;
        foreach (var (renderer, part) in _pieces)
        {
            renderer.Sprite = TitleScenery.Art(part, lighting);
        }

        // The flock dressed itself when it was first shown, which may have been before the hour was known.
        var skin = timeOfDay == TimeOfDay.Night
            ? PirrelFormationAnimator.NightSkinName
            : PirrelFormationAnimator.DaySkinName;
        foreach (var pirrel in Scenes.FindAll<PirrelFormationAnimator>().SelectMany(flock => flock.Pirrels))
        {
            pirrel.Skin = skin;
        }
    }
}
