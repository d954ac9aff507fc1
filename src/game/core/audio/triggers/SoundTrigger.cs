namespace Tamsel.Audio;

/// <summary>
/// Voices a creature in step with its animation: each event that the animation passes may play a clip. Creatures are
/// heard only in the play areas of the locations.
/// </summary>
public sealed class SoundTrigger(IReadOnlyList<SoundTrigger.SoundTriggerIndex> soundTriggers) : Component
{
    private const string Tag = "Sound Trigger";

    private readonly SoundTriggerIndex[] _soundTriggers = [.. soundTriggers];
    private Item? _attachedItem;
    private Skeleton? _subscribed;

    /// <summary>A creature's sounds as its file lists them. A clip that is not there is reported when it is due.</summary>
    public static SoundTrigger For(IEnumerable<CreatureSound> sounds) => new(
    [
        .. sounds.Select(sound => new SoundTriggerIndex(
            sound.Event,
            Content.Exists(sound.Clip) ? Content.Sound(sound.Clip) : null,
            sound.Delay,
            sound.Item,
            sound.OneShot)),
    ]);

    /// <summary>The animation listened to; the one on the same object unless given.</summary>
    public Skeleton? SkeletonAnimation { get; init; }

    /// <summary>The creature's own source, found or made when the trigger starts.</summary>
    public SoundSource? AudioSource { get; private set; }

    protected override void OnEnable()
    {
        _subscribed = SkeletonAnimation ?? this.Get<Skeleton>();
        if (_subscribed is not null)
        {
            _subscribed.Interrupted += OnAnimationComplete;
            _subscribed.EventFired += HandleAnimationEvent;
        }
    }

    protected override void OnDisable()
    {
        if (_subscribed is not null)
        {
            _subscribed.Interrupted -= OnAnimationComplete;
            _subscribed.EventFired -= HandleAnimationEvent;
            _subscribed = null;
        }
    }

    protected override void OnStart()
    {
        AudioSource = this.Get<SoundSource>() ?? Owner.Attach(new SoundSource());
        AudioSource.PlaysOnStart = false;
        AudioSource.Loops = false;
        AudioSource.Volume = 1;
        if (App.IsInitialized)
        {
            AudioSource.Group = App.AudioManager.GetParameter(AudioManager.Parameter.Creatures).Group;
        }

        // Taken once: a creature does not change what it carries during a visit.
        _attachedItem = this.Get<CreatureAttachmentManager>()?.CurrentItem;
    }

    // A figure shown outside the game, in the previewer say, stays silent.
    private static bool IsHeardNow()
    {
        if (!App.IsInitialized)
        {
            return false;
        }

        var scenes = App.SceneTransitionManager;
        return !scenes.IsLoading && SceneTools.IsPlayArea(scenes.CurrentScene);
    }

    private void OnAnimationComplete(RigAnimation animation) => StopSounds();

    private void StopSounds()
    {
        Log.Trace(Tag, "Stopping audio source.");
        AudioSource?.Stop();
    }

    private void HandleAnimationEvent(string eventName)
    {
        var entry = Array.Find(_soundTriggers, one =>
            string.Equals(one.EventName, eventName, StringComparison.Ordinal)
            && (one.Item is null || one.Item == _attachedItem?.Info.Id));
        if (entry is null || AudioSource is null || !IsHeardNow()
            || App.AudioManager.GetParameter(AudioManager.Parameter.Creatures).Muted)
        {
            return;
        }

        // The bonus present has music of its own, which a noisy toy must not silence.
        if (_attachedItem is { Info.File.OverrideMusic: true } && this.Get<IPlayAreaStage>()?.ShowsBonusBox != true)
        {
            App.AudioManager.StopMusic();
        }

        if (entry.Delay > 0)
        {
            Run(PlayLater(entry));
        }
        else
        {
            Play(entry);
        }
    }

    private IEnumerable<Wait> PlayLater(SoundTriggerIndex entry)
    {
        yield return Wait.Seconds(entry.Delay);
        Play(entry);
    }

    private void Play(SoundTriggerIndex entry)
    {
        if (entry.Clip is null)
        {
            Log.Error(Tag, "Could not play clip, is null");
            return;
        }

        Log.Trace(Tag, "Playing clip {0}", entry.Clip.Name);
        if (entry.UseOneShot)
        {
            AudioSource!.PlayOnce(entry.Clip);
        }
        else
        {
            AudioSource!.Play(entry.Clip);
        }
    }

    /// <summary>What one animation event plays.</summary>
    /// <param name="EventName">The animation event's name, matched exactly.</param>
    /// <param name="Delay">Seconds of game time to wait before the sound is played; 0 is no delay.</param>
    /// <param name="Item">Only while the creature carries the item with this id; null is whatever it carries.</param>
    /// <param name="UseOneShot">On top of whatever the source plays, instead of replacing its clip.</param>
    public sealed record SoundTriggerIndex(
        string EventName, Sound? Clip, float Delay = 0, string? Item = null, bool UseOneShot = false);
}
