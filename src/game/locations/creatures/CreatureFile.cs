using System.Text.Json.Serialization;

namespace Tamsel.Locations;

/// <summary>A creature's JSON file and the way to its art and rig, all of which docs/creatures.md describes.</summary>
/// <param name="PartSet">Which of an item's sets of parts fits this body.</param>
/// <param name="EffectScale">A factor on the size of the effects that are played on it.</param>
/// <param name="PhotoAim">Where a photo is aimed, from 0 at its feet to 1 at its top.</param>
public sealed record CreatureFile(
    Personality Personality = Personality.None,
    SpriteSet.SetName PartSet = SpriteSet.SetName.Normal,
    float LocationScale = 1,
    float PlayAreaScale = 1,
    float EffectScale = 1,
    float PhotoAim = 0.5f,
    bool HideFriendshipBar = false,
    string? Skin = null,
    string? NightSkin = null,
    OccasionalAnimation? Occasional = null,
    ThunderWings? Thunder = null,
    BroughtDecorations? Brings = null)
{
    /// <summary>Every creature that there is a file for.</summary>
    public static IEnumerable<CreatureFile> All =>
        Enum.GetValues<CreatureType>().SelectMany(type => IdsOf(type).Select(id => Load(type, id)));

    [JsonIgnore]
    public string Id { get; private init; } = "";

    [JsonIgnore]
    public CreatureType Type { get; private init; }

    /// <summary>The name of its rig; unless given, that of its folder.</summary>
    public string Family { get => field ?? FolderName(Type); set; }

    /// <summary>What the files of its voice begin with.</summary>
    public string Voice { get => field ?? Family; set; }

    /// <summary>The name of the set of talks, quizzes and invitations that it draws on.</summary>
    public string Dialogues { get => field ?? Family; set; }

    /// <summary>The first that suits is worn.</summary>
    public Costume[] Costumes { get; set; } = [];

    /// <summary>Only those that the names of the events do not lead to; see <see cref="AllSounds"/>.</summary>
    public CreatureSound[] Sounds { get; set; } = [];

    /// <summary>Where it plays another of the rig's animations than the one of the same name.</summary>
    public Dictionary<CreatureAnimator.Animation, string> Animations { get; set; } = [];

    public static IReadOnlyList<string> IdsOf(CreatureType type) =>
        Content.List($"creatures/{FolderName(type)}", ".json");

    public static CreatureFile Load(CreatureType type, string id) =>
        Content.Data(PathOf(type, id, "json"), AuthoredJson.Forms.CreatureFile) with { Id = id, Type = type };

    public string NameKey() => $"STRING_CREATURE_{Id.ToUpperInvariant()}_NAME";

    public string DescriptionKey() => $"STRING_CREATURE_{Id.ToUpperInvariant()}_DESCRIPTION";

    public Rig Rig() => Platform.Rig.Load($"creatures/rigs/{Family}.json");

    /// <summary>The file of its art, which <see cref="Content.Prepare"/> may read ahead on other threads.</summary>
    public string ArtFile => PathOf(Type, Id, "svg");

    public Artwork Art(TimeOfDay time = TimeOfDay.Day) =>
        Content.Art(ArtFile, time == TimeOfDay.Night ? Lighting.Moonlit : Lighting.Day);

    /// <summary>The part "icon", or else the creature as it is drawn.</summary>
    public Sprite Icon() => OptionalPart("icon") ?? Art().Whole;

    /// <summary>What it gives to a true friend, if anything.</summary>
    public Sprite? Memento() => OptionalPart("memento");

    /// <summary>The creature at rest and unscaled, in that time's light and in a costume or its own skin.</summary>
    public Skeleton NewSkeleton(TimeOfDay time = TimeOfDay.Day, Costume? costume = null)
    {
        var (day, night) = costume is null ? (Skin, NightSkin) : (costume.Skin, costume.NightSkin);
        var skin = time == TimeOfDay.Night ? night ?? day : day;
        return new Skeleton(Rig(), Art(time)) { Skin = skin }.Named(Id);
    }

    /// <summary>What the rig calls it, or null when this creature cannot do that.</summary>
    public string? NameOf(CreatureAnimator.Animation animation) =>
        Animations.GetValueOrDefault(animation) ?? Rig().FindAnimation(animation.ToString())?.Name;

    /// <summary>The file's own sounds, then for each of the rig's events the voice or effect of its name.</summary>
    public IReadOnlyList<CreatureSound> AllSounds() =>
    [
        .. Sounds,
        .. from name in Rig().Animations.SelectMany(one => one.Events, (_, entry) => entry.Name).Distinct()
           let clip = Array.Find([$"audio/voices/{Voice}-{name}.ogg", $"audio/effects/{name}.ogg"], Content.Exists)
           where clip is not null
           select new CreatureSound(name, clip),
    ];

    private static string FolderName(CreatureType type) => type.ToString().ToLowerInvariant();

    private static string PathOf(CreatureType type, string id, string extension) =>
        $"creatures/{FolderName(type)}/{id}.{extension}";

    private Sprite? OptionalPart(string id) => Art().HasPart(id) ? Art().Part(id) : null;
}
