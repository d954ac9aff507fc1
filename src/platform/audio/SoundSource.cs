namespace Tamsel.Platform;

/// <summary>
/// Plays a clip, and any number of one-shots on top of it, until it is disabled or its object is deactivated. All that
/// it reports goes by the frames' real time, so the game runs the same with and without a sound card.
/// </summary>
public sealed class SoundSource(Sound? clip = null) : Component
{
    private const float LowestPitch = 1f / 16;
    private const float HighestPitch = 4;

    private float _clipLeft;
    private float _oneShotsLeft;
    private Voice? _clipVoice;

    /// <summary>Changing it ends the clip that was playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    } = clip;

    public bool Loops { get; set; }

    /// <summary>Plays the clip whenever the source is enabled or activated, the first time included.</summary>
    public bool PlaysOnStart { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set => field = Blend.Clamp01(value); } = 1;

    /// <summary>2 is twice as fast and an octave higher. A one-shot keeps the pitch that it began with.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    /// <summary>The master unless set.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>The clip or a one-shot has not ended yet.</summary>
    public bool IsPlaying => _clipLeft > 0 || _oneShotsLeft > 0;

    internal float Gain => Volume * (Group ?? Mixer.Master).Gain;

    // Not IsRunning, which is still false while the neighbours on a new object are being created.
    private bool CanPlay => Enabled && IsOnActiveObject;

    /// <summary>Plays the clip from its start. One-shots go on.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null && CanPlay)
        {
            _clipLeft = Clip.Length;
            _clipVoice = Stage.Host.SoundOutput?.Start(this, Clip, isOneShot: false);
        }
    }

    /// <summary>Makes that the clip and plays it.</summary>
    public void Play(Sound? sound)
    {
        Clip = sound;
        Play();
    }

    /// <summary>Plays a sound on top of whatever else is playing. Null plays nothing.</summary>
    public void PlayOnce(Sound? sound)
    {
        if (sound is not null && CanPlay)
        {
            _oneShotsLeft = MathF.Max(_oneShotsLeft, sound.Length / Pitch);
            Stage.Host.SoundOutput?.Start(this, sound, isOneShot: true);
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        _oneShotsLeft = 0;
        Stage.Host.SoundOutput?.StopAll(this);
    }

    protected override void OnEnable()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    internal override void OnAnimate()
    {
        _oneShotsLeft -= Time.RealDelta;
        if (_clipLeft > 0)
        {
            _clipLeft -= Time.RealDelta * Pitch;
            if (_clipLeft <= 0 && Loops)
            {
                _clipLeft = Clip!.Length + _clipLeft % Clip.Length;
            }
        }
    }

    private void StopClip()
    {
        _clipVoice?.Stop();
        (_clipVoice, _clipLeft) = (null, 0);
    }
}
