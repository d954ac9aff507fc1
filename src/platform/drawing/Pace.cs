namespace Tamsel.Platform;

/// <summary>How a picture has behaved of late, which decides how it is best drawn.</summary>
internal enum Pace
{
    /// <summary>It grows, shrinks or is turned: a larger raster is scaled down.</summary>
    Changing,

    /// <summary>It keeps its size and moves slowly: its exact raster glides between the pixels.</summary>
    Creeping,

    /// <summary>It keeps its size and rests, or moves too fast for half a pixel to show: it is copied.</summary>
    Settled,
}
