namespace Tamsel.Locations;

/// <summary>One picture of a backdrop. Layers of the same depth are drawn in the order they are listed in.</summary>
/// <param name="Art">A file in the location's folder, or a part of one: "scenery.svg#house".</param>
/// <param name="Depth">How far behind the hot spots it lies. Below zero it hides their items and creatures.</param>
/// <param name="Parallax">Its share of the camera's travel: none for the ground, most for the sky.</param>
/// <param name="At">Where the art's origin goes, in art pixels.</param>
/// <param name="Holiday">The only holiday it is seen on. Any stands for all days that have no dressing.</param>
public sealed record SceneryLayer(
    string Art,
    float Depth = 1,
    float Parallax = 0,
    Vector2 At = default,
    float Scale = 1,
    TimeOfDay Time = TimeOfDay.Both,
    Holiday? Holiday = null,
    SceneryMotion? Motion = null);
