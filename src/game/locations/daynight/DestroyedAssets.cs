namespace Tamsel.Locations;

/// <summary>
/// How a location shows a decoration that a visitor has broken: the wreck where it stood, the two halves that the
/// culprit holds, and the dust that rises over it, each by day and by night.
/// </summary>
public sealed record DestroyedAssets(
    Sprite DestroyedDay,
    Sprite DestroyedNight,
    Sprite DestroyedDayFront,
    Sprite DestroyedDayBack,
    Sprite DestroyedNightFront,
    Sprite DestroyedNightBack,
    Template<SceneObject> DustCloudDay,
    Template<SceneObject> DustCloudNight);
