namespace Tamsel.Platform;

/// <summary>Reads a clip that has been decoded already.</summary>
internal sealed class KeptSamples(float[] all) : ISampleReader
{
    private int _next;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, all.Length - _next);
        all.AsSpan(_next, count).CopyTo(samples);
        _next += count;
        return count;
    }

    public void Rewind() => _next = 0;
}
