namespace Tamsel.Platform;

/// <summary>Keeps the rasters of all art within a budget, by dropping those that were drawn longest ago.</summary>
internal static class RasterCache
{
    public const long Budget = 256L << 20;

    private static readonly HashSet<Raster> All = [];

    /// <summary>Counts the pictures painted: frames of the window, photos and screenshots.</summary>
    public static long Pass { get; private set; }

    public static long Bytes { get; private set; }

    /// <summary>How many rasters were ever made.</summary>
    public static long Made { get; private set; }

    public static void BeginPass() => Pass++;

    public static void Add(Raster raster)
    {
        All.Add(raster);
        Bytes += raster.Bytes;
        Made++;
        if (Bytes > Budget)
        {
            // What is on show stays even over the budget, or it would be made again for every frame.
            Drop(All.Where(old => old.LastPass < Pass - 1).OrderBy(old => old.LastPass), downTo: Budget);
        }
    }

    public static void ReleaseUnused() => Drop(All.Where(raster => raster.LastPass < Pass));

    public static void Clear() => Drop(All);

    private static void Drop(IEnumerable<Raster> rasters, long downTo = 0)
    {
        foreach (var raster in rasters.ToArray().TakeWhile(_ => Bytes > downTo))
        {
            All.Remove(raster);
            Bytes -= raster.Bytes;
            raster.Picture.Forget(raster);
            raster.Image.Dispose();
        }
    }
}
