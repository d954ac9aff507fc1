namespace Tamsel.Locations;

/// <summary>
/// The art of a decoration that a visitor has broken: whole, and in the two halves that the visitor holds, by day and
/// by night, with the puff of dust that rises from it.
/// </summary>
public sealed record DestroyedAssets(
    Sprite? DestroyedDay = null,
    Sprite? DestroyedNight = null,
    Sprite? DestroyedDayFront = null,
    Sprite? DestroyedDayBack = null,
    Sprite? DestroyedNightFront = null,
    Sprite? DestroyedNightBack = null,
    Template<SceneObject>? DustCloudDay = null,
    Template<SceneObject>? DustCloudNight = null)
{
    private const string Path = "items/effects/broken.svg";

    /// <summary>The game's own broken look, which every location shares.</summary>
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
