namespace Tamsel.Platform;

/// <summary>One pass after another over a clip's samples, with their channels interleaved.</summary>
internal interface ISampleReader
{
    /// <summary>Fills the span as far as the clip goes, and says how far that is.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
