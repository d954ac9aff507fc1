using BenchmarkDotNet.Attributes;

namespace Tamsel.Benchmarks;

/// <summary>What a change of scene waits for: a backdrop of three pages and 300 paper pieces, and a figure.</summary>
public class Loading
{
    [Params("backdrop.svg", "figure.svg")]
    public string File { get; set; } = "";

    [GlobalSetup]
    public void Open() => BusyScene.Open();

    [GlobalCleanup]
    public void Close() => Stage.Close();

    [Benchmark]
    public Artwork Read()
    {
        Content.Clear();
        return Content.Art(File);
    }

    /// <summary>At the size of the logical screen.</summary>
    [Benchmark]
    public void ReadAndRasterize()
    {
        var art = Read();
        foreach (var part in art.PartIds.Select(art.Part))
        {
            ((VectorPicture)part.Picture).Exactly(part.Size);
        }
    }
}
