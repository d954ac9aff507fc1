namespace Tamsel.Platform;

/// <summary>Something that can tell a layout how much room it would like.</summary>
internal interface IMeasurable
{
    float PreferredWidth { get; }

    float HeightAt(float width);
}
