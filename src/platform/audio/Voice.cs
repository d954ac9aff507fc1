namespace Tamsel.Platform;

/// <summary>
/// One playing of one sound. The game's thread says how it should sound, once a frame, and the device's thread mixes
/// it; the volatile fields are all that the two share.
/// </summary>
internal sealed class Voice(SoundSource source, Sound sound, bool isOneShot)
{
    // Long enough to smooth out the steps of a fade made frame by frame, short enough for a stop to seem immediate.
    private const float GlideSeconds = 0.015f;
    private const float Inaudible = 0.0001f;

    // Silent frames that carry the clip's last ones through the interpolation.
    private const int TailFrames = 3;

    private readonly Task<ISampleReader> _opening = sound.Open();
    private readonly float[] _block = new float[512];

    private volatile float _wantedGain;
    private volatile float _pitch = source.Pitch;
    private volatile bool _loops;
    private volatile bool _isCued;
    private volatile bool _isStopped;
    private volatile bool _isOver;

    private int _blockLength;
    private int _blockPosition;
    private int _framesPastEnd;
    private float? _gain;
    private double _fraction = TailFrames;
    private Vector2 _before, _from, _to, _after;

    public SoundSource Source => source;

    public bool IsStopped => _isStopped;

    public bool IsOver => _isOver;

    /// <summary>Why it ended early, if it did.</summary>
    public ContentException? Fault { get; private set; }

    /// <summary>Takes over the source's settings. Nothing is heard before the first call.</summary>
    public void Follow()
    {
        // One that is fading out keeps its pitch and its loop, whatever the source has gone on to.
        if (_isStopped)
        {
            return;
        }

        _wantedGain = source.Gain;
        if (!isOneShot)
        {
            (_pitch, _loops) = (source.Pitch, source.Loops);
        }

        _isCued = true;
    }

    public void Stop() => _isStopped = true;

    public void WaitUntilOpen() => Task.WaitAny(_opening);

    /// <summary>Adds the voice's next frames to the mix.</summary>
    public void MixInto(Span<Vector2> mix, int sampleRate, bool isPaused)
    {
        var isFading = _isStopped || isPaused;
        if (isFading && _gain is null or 0)
        {
            _isOver |= _isStopped;
        }
        else if (_isCued && !_isOver && _opening.IsCompleted)
        {
            try
            {
                Mix(mix, sampleRate, isFading ? 0 : _wantedGain);
            }
            catch (Exception exception)
            {
                // Nothing may be thrown at the device, and the log belongs to the game's thread.
                Fault = new ContentException(sound.Address, "The sound cannot be decoded.", exception);
                _isOver = true;
            }
        }
    }

    private void Mix(Span<Vector2> mix, int sampleRate, float wantedGain)
    {
        var step = (double)_pitch * sound.SampleRate / sampleRate;
        var glide = 1 / (GlideSeconds * sampleRate);
        var gain = _gain ?? wantedGain;
        foreach (ref var frame in mix)
        {
            for (; _fraction >= 1; _fraction--)
            {
                (_before, _from, _to, _after) = (_from, _to, _after, NextFrame());
            }

            gain = MathF.Abs(wantedGain - gain) < Inaudible ? wantedGain : float.Lerp(gain, wantedGain, glide);
            frame += Interpolate((float)_fraction) * gain;
            _fraction += step;
        }

        _gain = gain;
        _isOver = _framesPastEnd >= TailFrames;
    }

    // A Catmull-Rom spline: straight lines between the samples would dull and roughen the high notes.
    private Vector2 Interpolate(float t) => _from + 0.5f * t * (_to - _before
        + t * (2 * _before - 5 * _from + 4 * _to - _after + t * (3 * (_from - _to) + _after - _before)));

    private Vector2 NextFrame()
    {
        if (_blockPosition == _blockLength && (_framesPastEnd > 0 || !ReadBlock()))
        {
            _framesPastEnd++;
            return Vector2.Zero;
        }

        var left = _block[_blockPosition];
        _blockPosition += sound.Channels;
        return new Vector2(left, _block[_blockPosition - 1]);
    }

    private bool ReadBlock()
    {
        var reader = _opening.GetAwaiter().GetResult();
        (_blockPosition, _blockLength) = (0, reader.Read(_block));
        if (_blockLength == 0 && _loops)
        {
            reader.Rewind();
            _blockLength = reader.Read(_block);
        }

        return _blockLength > 0;
    }
}
