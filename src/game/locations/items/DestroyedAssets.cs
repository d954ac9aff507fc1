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
    Template<SceneObject>? DustCloudNight = null);
