namespace Tamsel.Platform;

/// <summary>
/// A clip from an Ogg file. A short one is decoded once and kept; a long one stays compressed and is decoded as it
/// plays. Neither happens on the game's thread, nor at all where nothing can be heard.
/// </summary>
public sealed class Sound
{
    // A megabyte of samples: six seconds in mono, three in stereo.
    private const int MostSamplesKept = 1 << 18;

    private readonly OggFile _file;
    private Task<float[]>? _samples;

    internal Sound(string path, OggFile file) => (Address, _file) = (path, file);

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => field ??= Path.GetFileNameWithoutExtension(Address);

    /// <summary>In seconds.</summary>
    public float Length => (float)_file.Frames / SampleRate;

    internal string Address { get; }

    internal int SampleRate => _file.SampleRate;

    internal int Channels => _file.Channels;

    private bool IsKept => _file.Frames * Channels <= MostSamplesKept;

    /// <summary>Gets the clip ready, so that it is not a moment late the first time that it plays.</summary>
    public void Preload()
    {
        if (IsKept && Stage.Host.SoundOutput is not null)
        {
            _ = Decoded();
        }
    }

    public override string ToString() => Name;

    // Sound is decoded in managed code, which keeps nothing aside for the thread it ran on, so it takes the shared pool
    // rather than waiting behind the art on the game's own workers.
    internal async Task<ISampleReader> Open() => IsKept
        ? new KeptSamples(await Decoded().ConfigureAwait(false))
        : await Task.Run(() => new OggDecoder(_file)).ConfigureAwait(false);

    /// <summary>The whole clip, with its channels interleaved.</summary>
    internal float[] Decode()
    {
        using var decoder = new OggDecoder(_file);
        var samples = new float[_file.Frames * Channels];
        decoder.Read(samples);
        return samples;
    }

    private Task<float[]> Decoded() => _samples ??= Task.Run(Decode);
}
