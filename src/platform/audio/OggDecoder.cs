using NVorbis;

namespace Tamsel.Platform;

/// <summary>Decodes a clip as it is read.</summary>
internal sealed class OggDecoder(OggFile file) : ISampleReader, IDisposable
{
    private readonly VorbisReader _reader = new(new MemoryStream(file.Bytes)) { ClipSamples = false };
    private long _done;

    // The decoder may run on past the length that the file states, which would put a gap in a loop.
    public int Read(Span<float> samples)
    {
        var count = _reader.ReadSamples(samples[..(int)Math.Min(samples.Length, file.Frames * file.Channels - _done)]);
        _done += count;
        return count;
    }

    public void Rewind()
    {
        _reader.SeekTo(0);
        _done = 0;
    }

    public void Dispose() => _reader.Dispose();
}
