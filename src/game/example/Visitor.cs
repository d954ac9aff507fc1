/*
 * Joins a creature's skeleton to its sounds and a collider: it idles from construction on, and
 * each greeting plays one answer before the idle loop resumes.
 */
using Tamsel.Locations;

namespace Tamsel;

/// <summary>A creature that idles, and has a few ways of answering a greeting.</summary>
public sealed class Visitor : Component
{
    private const string Idle = nameof(CreatureAnimator.Animation.Idle);

    private static readonly string[] Answers =
    [
        nameof(CreatureAnimator.Animation.Celebrate1),
        nameof(CreatureAnimator.Animation.TalkGreet),
        nameof(CreatureAnimator.Animation.Celebrate2),
        nameof(CreatureAnimator.Animation.Celebrate3),
    ];

    private readonly Skeleton _skeleton;
    private int _greetings;

    public Visitor(CreatureFile creature)
    {
        var voice = new SoundSource();
        var sounds = creature.AllSounds().ToLookup(sound => sound.Event, sound => Content.Sound(sound.Clip));
        _skeleton = creature.NewSkeleton();
        _skeleton.SortingOrder = 1;
        // An event with several sounds plays the first; one with none yields an empty group from
        // the lookup, so null is passed on.
        _skeleton.EventFired += name => voice.PlayOnce(sounds[name].FirstOrDefault());
        _skeleton.Play(Idle, loop: true);

        var body = _skeleton.LocalBounds;
        this.Named(creature.Id).With(voice, new BoxCollider(body.Size) { Center = body.Center }).Holding(_skeleton);
    }

    /// <summary>
    /// Answers come in list order and wrap round: the fourth greeting takes index 3, the fifth
    /// index 0 again.
    /// </summary>
    public void Greet() =>
        _skeleton.Play(Answers[_greetings++ % Answers.Length], onComplete: () => _skeleton.Play(Idle, loop: true));
}
