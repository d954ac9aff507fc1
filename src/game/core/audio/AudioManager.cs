/*
 * Sets up the mixer groups, then plays interface sounds through one source and looping music
 * through another. Every music request ends in the private PlayTrack, which runs ChangeTrack as a
 * routine that fades the old clip out and brings the new one in, with an intro first if there is
 * one. That routine, FadeIn and ResumeMusic share the music source's volume, so a change under way
 * is stopped before anything else takes the source over. World sounds fade separately, on their
 * group's level.
 */
namespace Tamsel;

/// <summary>The music, the sounds of the interface, and the mixer that every other sound goes through.</summary>
public sealed partial class AudioManager : Component
{
    private const float FadeDuration = 0.5f;
    private const float IntroOverlap = 0.1f;

    private readonly MixerParameter[] _mixerParameters;
    /// <summary>
    /// Looked up once for every enum value; an id without a file holds null, so GetSound returns
    /// null for it instead of throwing.
    /// </summary>
    private readonly Dictionary<UiSound, Sound?> _uiSounds = Enum.GetValues<UiSound>()
        .ToDictionary(sound => sound, sound => Optional($"audio/effects/ui/{sound}.ogg"));

    private readonly SoundSource _uiAudioSource = new();
    private readonly SoundSource _musicAudioSource = new() { Loops = true };
    private Routine? _fadeTrack;
    private Routine? _fadeWorld;
    private Sound? _previousClip;

    public AudioManager()
    {
        // Made ahead of the list because the creature and ambience groups need it as their parent.
        var world = Mixer.Add(nameof(Parameter.World));
        // Must keep the order of Parameter: the position becomes the id, and GetParameter indexes
        // by it. Creatures is 4, so its group stands fifth.
        MixerGroup[] groups =
        [
            Mixer.Master,
            _uiAudioSource.Group = Mixer.Add(nameof(Parameter.Ui), level: -3),
            _musicAudioSource.Group = Mixer.Add(nameof(Parameter.Music)),
            world,
            Mixer.Add(nameof(Parameter.Creatures), parent: world),
            Mixer.Add(nameof(Parameter.Ambience), parent: world),
        ];
        _mixerParameters = [.. groups.Select((group, index) => new MixerParameter((Parameter)index, group))];
    }

    /// <summary>The clip that loops, or would if the music were not stopped.</summary>
    public Sound? CurrentMusic => _musicAudioSource.Clip;

    public static Sound? GetMusicTrack(MusicTrack track) => Optional($"audio/music/{track}.ogg");

    public static Sound? GetMusicIntro(MusicTrack track) => Optional($"audio/music/{track}-intro.ogg");

    /// <summary>Places fall silent at night; the title and the maps do not.</summary>
    public static MusicTrack GetSceneTrack(SceneId scene, TimeOfDay timeOfDay) => scene switch
    {
        SceneId.Intro => MusicTrack.MainTheme,
        SceneId.TownMap => MusicTrack.MapKestholm,
        SceneId.WildernessMap => MusicTrack.MapWilderness,
        _ when timeOfDay == TimeOfDay.Night => MusicTrack.None,
        SceneId.KestholmLookout or SceneId.KestholmLookoutPlayArea => MusicTrack.LookoutKestholm,
        SceneId.WildernessLookout or SceneId.WildernessLookoutPlayArea => MusicTrack.LookoutWilderness,
        _ when SceneTools.IsLocation(scene) || SceneTools.IsPlayArea(scene) =>
            Enum.Parse<MusicTrack>(SceneTools.GetLocationId(scene).ToString()),
        _ => MusicTrack.None,
    };

    public MixerParameter GetParameter(Parameter parameter) => _mixerParameters[(int)parameter];

    public Sound? GetSound(UiSound sound) => _uiSounds[sound];

    public void PlaySound(UiSound sound) => PlaySound(GetSound(sound));

    public void PlaySound(Sound? clip) => _uiAudioSource.PlayOnce(clip);

    public void PlaySound(UiSound sound, SoundSource source) => source.PlayOnce(GetSound(sound));

    public void PlayTrack(MusicTrack track, bool useFade = true) =>
        PlayTrack(GetMusicTrack(track), GetMusicIntro(track), useFade);

    public void PlayTrack(SceneId scene, bool useFade = true) =>
        PlayTrack(GetMusicTrack(GetSceneTrack(scene, TimeManager.TimeOfDay)), intro: null, useFade);

    /// <summary>Goes back to what played before the last change, passing over the trader's music.</summary>
    public void PlayPreviousTrack() => PlayTrack(_previousClip, intro: null, useFade: true);

    /// <summary>
    /// The fade goes first, or a change still under way could start its clip after the stop. The
    /// clip itself stays set, which lets ResumeMusic play it again.
    /// </summary>
    public void StopMusic()
    {
        _fadeTrack?.Stop();
        _musicAudioSource.Stop();
    }

    public void ResumeMusic()
    {
        if (!_musicAudioSource.IsPlaying)
        {
            _musicAudioSource.Volume = 1; // It may have been stopped in the middle of a fade.
            _musicAudioSource.Play();
        }
    }

    /// <summary>A world that the player has muted stays silent.</summary>
    public void FadeWorldVolume(bool on)
    {
        var world = GetParameter(Parameter.World);
        // The allowed level is read at every step, so muting during the fade takes effect at once.
        // Fading off runs the same line backwards, from the allowed level to silence.
        Restart(ref _fadeWorld, Tween.Over(FadeDuration, amount =>
            world.Group.Level = float.Lerp(Mixer.Silence, world.AllowedLevel, on ? amount : 1 - amount)));
    }

    protected override void OnCreate() => Add(_uiAudioSource, _musicAudioSource);

    protected override void OnStart()
    {
        PlayTrack(SceneId.Intro);
        foreach (var sound in _uiSounds.Values)
        {
            sound?.Preload();
        }
    }

    private static Sound? Optional(string path) => Content.Exists(path) ? Content.Sound(path) : null;

    private void PlayTrack(Sound? clip, Sound? intro, bool useFade)
    {
        // Only an unfaded request for the clip that is already playing is ignored; a faded one
        // always runs the change, even to the same clip.
        if (useFade || CurrentMusic != clip || !_musicAudioSource.IsPlaying)
        {
            Restart(ref _fadeTrack, ChangeTrack(clip, intro, useFade ? FadeDuration : 0));
        }
    }

    private IEnumerable<Wait> ChangeTrack(Sound? clip, Sound? intro, float fade)
    {
        var source = _musicAudioSource;
        // The trader's clip is never remembered: after TownSquare and then the trader, this still
        // holds TownSquare for PlayPreviousTrack.
        if (source.Clip is { Name: not nameof(MusicTrack.TraderGeneric) })
        {
            _previousClip = source.Clip;
        }

        if (source is { Clip: not null, IsPlaying: true })
        {
            yield return Wait.For(Tween.Over(fade, amount => source.Volume = 1 - amount));
        }

        if (clip is null)
        {
            source.Stop();
            source.Clip = null;
            yield break;
        }

        // With no old clip there was nothing to fade out, so the same time is waited in silence.
        if (source.Clip is null)
        {
            yield return Wait.Seconds(fade);
        }

        if (intro is null)
        {
            source.Play(clip);
            yield return Wait.For(FadeIn(fade));
            yield break;
        }

        // The intro plays as a one-shot, which leaves the source free to start the loop over its
        // last moments.
        source.Stop();
        source.PlayOnce(intro);
        // Fixed before the fade-in, whose time therefore counts towards the intro: one of 8
        // seconds has its loop start 7.9 seconds after it began.
        var loopStart = Time.SinceStart + intro.Length - IntroOverlap;
        yield return Wait.For(FadeIn(MathF.Min(fade, intro.Length)));
        yield return Wait.Until(() => Time.SinceStart >= loopStart);
        source.Play(clip);
    }

    private IEnumerable<Wait> FadeIn(float seconds) => Tween.Over(seconds, amount => _musicAudioSource.Volume = amount);
}
