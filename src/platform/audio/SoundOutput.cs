using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>
/// What the game sounds like. A host with a sound device puts one in its <see cref="Host"/> and has the device call
/// <see cref="Fill"/>.
/// </summary>
public sealed class SoundOutput(int sampleRate)
{
    private const int MostVoices = 48;
    private const float Ceiling = 0.98f;
    private const float RecoverySeconds = 0.2f;

    // Replaced, never changed, and only by the game's thread, so neither thread ever waits for the other.
    private volatile Voice[] _voices = [];
    private volatile bool _isPaused;
    private float _loudest = Ceiling;

    public int SampleRate => sampleRate;

    internal int VoiceCount => _voices.Length;

    /// <summary>Writes the next samples, left and right in turn. Any one thread may call it, at any time.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        foreach (var voice in _voices)
        {
            voice.MixInto(mix, sampleRate, _isPaused);
        }

        Limit(mix);
    }

    internal void SetPaused(bool paused) => _isPaused = paused;

    /// <summary>Null when too much is playing already: one more would not be missed, but the music would.</summary>
    internal Voice? Start(SoundSource source, Sound sound, bool isOneShot)
    {
        // Stopped voices wait for the device to fade them out, which a device that has hung never does.
        if (_voices.Length >= MostVoices)
        {
            _voices = Array.FindAll(_voices, voice => !voice.IsStopped);
        }

        if (isOneShot && _voices.Length >= MostVoices)
        {
            return null;
        }

        var voice = new Voice(source, sound, isOneShot);
        if (Stage.Host.IsRepeatable)
        {
            voice.WaitUntilOpen();
        }

        _voices = [.. _voices, voice];
        return voice;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    /// <summary>Passes on the settings as the frame leaves them, whatever order they were made in.</summary>
    internal void EndFrame()
    {
        foreach (var voice in _voices)
        {
            if (voice.IsOver)
            {
                Remove(voice);
            }
            else
            {
                voice.Follow();
            }
        }
    }

    private void Remove(Voice voice)
    {
        _voices = Array.FindAll(_voices, other => other != voice);
        if (voice.Fault is { } fault)
        {
            DiagnosticLog.Exception(fault, voice.Source);
        }
    }

    // Turns everything down at once when the sum would clip, and slowly up again.
    private void Limit(Span<Vector2> mix)
    {
        var recovery = 1 - 1 / (RecoverySeconds * sampleRate);
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _loudest = MathF.Max(MathF.Max(peak, Ceiling), _loudest * recovery);
            frame *= Ceiling / _loudest;
        }
    }
}
