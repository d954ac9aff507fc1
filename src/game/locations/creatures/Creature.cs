using Tamsel.Audio;
using Tamsel.PlayArea.Chat;

namespace Tamsel.Locations;

/// <summary>A creature in a scene: what the rest of the game asks of it, beside the figure that draws it.</summary>
public sealed class Creature : Component
{
    public Creature(CreatureInfo info) => Info = info;

    /// <summary>Its catalogue entry. A creature is never without one, so it always knows its personality.</summary>
    public CreatureInfo Info { get; set; }

    public string Id => Info.Id;

    public Personality Personality => Info.Personality;

    /// <summary>What it brings to the spot it visits, if anything.</summary>
    public BroughtDecorations? MapOverride => Info.File.Brings;

    public float EffectScaler => Info.File.EffectScale;

    public float PhotoCameraOffset => Info.File.PhotoAim;

    public float LocationScale => Info.File.LocationScale;

    public float PlayAreaScale => Info.File.PlayAreaScale;

    public DialogList AvailableChats => Dialogues.AvailableChats;

    public DialogList AvailableQuizzes => Dialogues.AvailableQuizzes;

    public Question? OnboardingChat => Dialogues.Onboarding;

    public CreatureAnimator? Animator => this.Get<CreatureAnimator>();

    public CreatureAttachmentManager? Attachment => this.Get<CreatureAttachmentManager>();

    /// <summary>Where taps and drops meet it: the figure, or all that is drawn below it when it has none.</summary>
    public Rect Bounds => Figure?.Bounds ?? this.CombinedBounds();

    public Vector2 Center => Figure?.Bounds.Center ?? Transform.WorldPosition;

    public Vector2 Size => Figure?.Bounds.Size ?? Vector2.Zero;

    private Skeleton? Figure => this.Get<Skeleton>();

    private CreatureDialogues Dialogues => CreatureDialogues.Load(Info.File.Dialogues);

    /// <summary>
    /// A creature at rest in that light, dressed for the holiday and the item it visits, ready to be animated and to
    /// hold things.
    /// </summary>
    public static Creature Spawn(CreatureInfo info, TimeOfDay timeOfDay, Holiday holiday, string? itemId)
    {
        var file = info.File;
        var figure = file.NewSkeleton(timeOfDay);
        var creature = figure.Owner.Attach(new Creature(info));
        creature.UpdateSkin(timeOfDay, holiday, itemId);
        var animator = figure.Owner.Attach(new CreatureAnimator(figure, CreatureAnimator.NamesOf(file)));
        figure.Owner.Attach(new CreatureAttachmentManager(figure, file.PartSet));
        figure.Owner.Attach(new SoundSource());
        figure.Owner.Attach(SoundTrigger.For(file.AllSounds()));
        figure.Owner.Attach(new ScreenShakeTrigger());
        if (file.Occasional is { } occasional)
        {
            figure.Owner.Attach(new RandomAnimator(animator, occasional));
        }

        if (file.Thunder is { } thunder)
        {
            figure.Owner.Attach(new ThunderbirdWings(figure, thunder.Idle, thunder.Animation, thunder.Chance));
        }

        return creature;
    }

    public void SetInfo(CreatureInfo info)
    {
        Info = info;
        Owner.Name = info.Id;
    }

    /// <summary>What it asks before that game, or nothing when it begins at once.</summary>
    public Question? GetGameIntro(GameType game) => Dialogues.GetGameIntro(game);

    public void SetLayer(int layer) => Figure?.SortingOrder = layer;

    /// <summary>Puts on the first costume that suits, or else its own skin for the time of day.</summary>
    /// <returns>Whether the costume stands in for the item it visits.</returns>
    public bool UpdateSkin(TimeOfDay timeOfDay, Holiday holiday, string? itemId)
    {
        var file = Info.File;
        if (Figure is not { } figure)
        {
            return false;
        }

        if (Array.Find(file.Costumes, costume => costume.IsValid(itemId, holiday)) is { } costume)
        {
            figure.Skin = costume.GetSkin(timeOfDay);
            return costume.HideItem;
        }

        var own = timeOfDay switch
        {
            TimeOfDay.Day => file.Skin,
            TimeOfDay.Night => file.NightSkin,
            _ => null,
        };
        if (!string.IsNullOrEmpty(own))
        {
            figure.Skin = own;
        }

        return false;
    }
}
