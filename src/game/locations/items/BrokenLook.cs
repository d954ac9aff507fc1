namespace Tamsel.Locations;

/// <summary>The game's own broken look, which every location hands to the decorations it loads.</summary>
public static class BrokenLook
{
    private const string Path = "items/effects/broken.svg";

    public static DestroyedAssets Load()
    {
        var (day, night) = (Content.Art(Path, Lighting.Day), Content.Art(Path, Lighting.Moonlit));
        return new(
            day.Part("heap"),
            night.Part("heap"),
            day.Part("front"),
            day.Part("back"),
            night.Part("front"),
            night.Part("back"),
            new(() => new DustPuff(day.Part("dust")).Owner),
            new(() => new DustPuff(night.Part("dust")).Owner));
    }
}
