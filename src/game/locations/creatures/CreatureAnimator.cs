namespace Tamsel.Locations;

/// <summary>
/// Plays a creature's animations by the game's names for them, singly or one after another. Its rig may lack some,
/// or call some by other names; what cannot be played is logged and leaves the last animation running.
/// </summary>
public sealed class CreatureAnimator : Component
{
    private readonly string[] _animationNames;

    /// <param name="animationNames">The rig's name for each <see cref="Animation"/>, by its value; empty for none.</param>
    public CreatureAnimator(Skeleton? skeletalAnimation, IEnumerable<string?> animationNames)
    {
        SkeletalAnimation = skeletalAnimation;
        _animationNames = [.. animationNames.Select(name => name ?? "")];
    }

    /// <summary>A callback that the chain calls as each of its animations starts.</summary>
    public delegate void SetCurrentAnimationHandler(Animation animation);

    /// <summary>All that a creature can be asked to do. Its rig decides how each one looks.</summary>
    public enum Animation
    {
        Idle,
        IdleHappy1,
        Acorn1,
        Acorn2,
        Acorn3,
        AdmireLarge,
        AdmireSmall,
        Celebrate1,
        Celebrate2,
        Celebrate3,
        Dance1,
        Eat,
        Flute,
        Guitar,
        Prod1,
        Prod2,
        Sitting,
        TalkEnd,
        TalkExplain1,
        TalkExplain2,
        TalkGreet,
        HoldingStick,
        FussIdle,
        Fuss,
        FussEnd,
        Destroy,
        TalkIdle,
        AdmireLargeIdle,
        AdmireSmallIdle,
        PlayAreaIdle,
        GuitarIdle,
        FluteIdle,
        Roar,
        FussNoTouch,
        FussNoTouchIdle,
        BellDestroy,
        BellRoar,
        BellSwipe,
        Reading,
    }

    /// <summary>The one most recently started here or by a chain.</summary>
    public Animation CurrentAnimation { get; set; }

    public Skeleton? SkeletalAnimation { get; }

    public IReadOnlyList<string> AnimationNames => _animationNames;

    public float TimeScale
    {
        get => SkeletalAnimation?.Speed ?? 1;
        set => SkeletalAnimation?.Speed = value;
    }

    /// <summary>The names of a creature's rig, with the ones its file chooses in place of the game's own.</summary>
    public static IEnumerable<string?> NamesOf(CreatureFile creature) =>
        Enum.GetValues<Animation>().Select(creature.NameOf);

    public void SetCurrentAnimation(Animation animation) => CurrentAnimation = animation;

    public bool HasAnimation(string name) => SkeletalAnimation?.HasAnimation(name) == true;

    public bool HasAnimation(Animation animation) =>
        (int)animation >= 0 && (int)animation < _animationNames.Length && HasAnimation(_animationNames[(int)animation]);

    /// <summary>Plays one animation over and over. The handler hears every completion on the skeleton.</summary>
    /// <returns>Whether it started.</returns>
    public bool PlayAnimation(int layer, Animation animation, Action<RigAnimation>? onComplete = null)
    {
        if (SkeletalAnimation is not { } skeleton || !IsOnlyTrack(layer))
        {
            return false;
        }

        if ((int)animation < 0 || (int)animation >= _animationNames.Length)
        {
            Log.Error(
                this, "Creature Animator", "Failed to play animation '{0}', animation index is out of range ({1})",
                animation, (int)animation);
            return false;
        }

        var name = _animationNames[(int)animation];
        if (name.Length == 0)
        {
            if (animation == Animation.PlayAreaIdle)
            {
                return PlayAnimation(layer, Animation.Idle, onComplete);
            }

            Log.Debug(
                this, "Creature Animator", "Unable to play animation {0} on {1}, animation not assigned",
                animation, Owner.Name);
            return false;
        }

        if (!skeleton.HasAnimation(name))
        {
            Log.Debug(
                this, "Creature Animation", "Not playing aniamation {0} on {1}, no animation exists",
                animation, Owner.Name);
            return false;
        }

        try
        {
            skeleton.Play(name, loop: true);
        }
        catch (ContentException failure)
        {
            // The last animation goes on, so this one must not be reported as playing.
            Log.Error(this, "Creature Animator", "{0}", failure.Message);
            return false;
        }

        CurrentAnimation = animation;
        if (onComplete is not null)
        {
            skeleton.Completed += onComplete;
        }

        return true;
    }

    /// <summary>Plays the animations one after another, each once but the last, which goes on.</summary>
    /// <param name="onLoopStart">Runs as the last one starts.</param>
    /// <returns>Whether anything was started.</returns>
    public bool PlayAnimations(int layer, Action? onLoopStart, params Animation[] animations)
    {
        switch (animations.Length)
        {
            case 0:
                return false;
            case 1:
                onLoopStart?.Invoke();
                return PlayAnimation(layer, animations[0]);
        }

        if (SkeletalAnimation is not { } skeleton || !IsOnlyTrack(layer))
        {
            return false;
        }

        // None of them may be playable on this rig; then the last animation goes on, and the caller must know.
        return new AnimationChain(animations, _animationNames, skeleton, layer, onLoopStart, SetCurrentAnimation).Begin();
    }

    // A figure plays one animation at a time, so there is only the first track.
    private bool IsOnlyTrack(int layer)
    {
        if (layer != 0)
        {
            Log.Error(this, "Creature Animator", "A creature has no animation track {0}", layer);
        }

        return layer == 0;
    }
}
