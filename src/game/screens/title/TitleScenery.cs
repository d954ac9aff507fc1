namespace Tamsel.Intro;

/// <summary>The world behind the title. Its pieces are named for animations/title.json, which moves them.</summary>
internal static class TitleScenery
{
    private const int Letters = 6;
    private const float CloudWidth = 2.4f;
    private const int FlockSize = 5;
    private const int Formations = 3;
    private const float FlockScale = 0.26f;

    private static readonly string[] Moods =
        [nameof(CreatureAnimator.Animation.Idle), nameof(CreatureAnimator.Animation.IdleHappy1)];

    // Places are in pixels of art, speeds in world units a second.
    private static readonly (string Part, Vector2 At, float Scale, float Speed)[] Clouds =
    [
        ("long-cloud", new(330, -1060), 1, 0.07f),
        ("cloud", new(-200, -850), 0.9f, 0.1f),
        ("long-cloud", new(250, -770), 1.15f, 0.14f),
        ("cloud", new(-620, -400), 1, 0.11f),
        ("long-cloud", new(130, -350), 0.62f, 0.05f),
    ];

    private static readonly (CreatureType Type, string Id, Vector2 At, float Scale)[] Onlookers =
    [
        (CreatureType.Vittra, "ToadstoolVittra", new(-40, 490), 0.58f),
        (CreatureType.Nature, "RedFox", new(420, 510), 0.66f),
        (CreatureType.Pirrel, OnboardingService.PirrelCreatureId, new(185, 525), 0.7f),
    ];

    public static Sprite Art(string part, Lighting lighting = Lighting.Day) =>
        Content.Sprite($"scenes/title/valley.svg#{part}", lighting);

    /// <summary>The valley, lit for the given time until its light is told otherwise. Its object is the light's.</summary>
    public static ValleyLight Valley(TimeOfDay time)
    {
        var camera = new SceneCamera();
        var light = new ValleyLight(camera);
        var valley = new SceneObject("Valley").With(light).Holding(camera.With(new IntroCameraSize(camera)));
        AddLayers("sky", "sun");

        // Just out of sight, however wide the screen.
        var edge = (SceneCamera.DefaultSize * 2 * MathF.Max(Screen.Aspect, Aspects.Usual) + CloudWidth) / 2;
        foreach (var (part, at, scale, speed) in Clouds)
        {
            var drift = new CloudDrift(speed, -edge, edge);
            valley.Add(light.Lit(new SpriteRenderer(), part).At(at.InWorld()).Scaled(scale).With(drift));
        }

        valley.Add(Flock().At(new Vector2(0, -330).InWorld()));
        AddLayers("mountains", "lake", "wilderness", "town", "meadow", "hedge");
        foreach (var (type, id, at, scale) in Onlookers)
        {
            valley.Add(Onlooker(type, id).At(at.InWorld()).Scaled(scale));
        }

        light.Refresh(time);

        return light;

        void AddLayers(params string[] parts) =>
            Array.ForEach(parts, part => valley.Add(light.Lit(new SpriteRenderer(), part).Named(part)));
    }

    /// <summary>Pirrels crossing the sky now and then, in whichever formation they fancy this time.</summary>
    public static SceneObject Flock()
    {
        var pirrels = Enumerable.Range(1, FlockSize)
            .Select(n => Flying().Named($"pirrel-{n}"))
            .ToArray();
        var animator = new Animator("animations/pirrel-flock.json");
        var formation = new PirrelFormationAnimator(animator, "Formation", Dice.Range(0, Formations), pirrels);
        return new SceneObject("Flock")
            .With(animator, formation)
            .Holding([.. pirrels.Select(pirrel => pirrel.Owner.Scaled(FlockScale))]);

        static Skeleton Flying()
        {
            var figure = CreatureFile.Load(CreatureType.Pirrel, OnboardingService.PirrelCreatureId).NewSkeleton();
            figure.Owner.Attach(new RandomSkeletonAnimation(figure, "flutter"));
            return figure;
        }
    }

    public static LogoScaler Logo()
    {
        var letters = Enumerable.Range(1, Letters)
            .Select(n => new SpriteRenderer(Content.Sprite($"scenes/title/logo.svg#letter-{n}")));

        // In the world, rectangles count in its units.
        var footer = new Image(Content.Sprite("ui/theme.svg#ribbon")) { BlocksPointer = false }
            .Sized(4.5f, 0.56f).At(0, -0.48f)
            .Holding(Labels.Caption("STRING_TITLE_TAGLINE").Sized(3.8f, 0.46f).At(0, 0.015f));
        return new LogoScaler([.. letters, footer]).Scaled(0.86f).With(new AspectRatioOffset(usual: 3.02f, tall: 3.5f));
    }

    /// <summary>Each time the title shows, each of them is in one mood or the other.</summary>
    private static Skeleton Onlooker(CreatureType type, string id)
    {
        var figure = CreatureFile.Load(type, id).NewSkeleton();
        figure.Owner.Attach(new RandomSkeletonAnimation(figure, Moods));
        return figure;
    }

    public static Skeleton Idling(CreatureType type, string id)
    {
        var figure = CreatureFile.Load(type, id).NewSkeleton();
        figure.Play(nameof(CreatureAnimator.Animation.Idle), loop: true);
        return figure;
    }
}
