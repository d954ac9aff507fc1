namespace Tamsel.Platform;

/// <summary>A sprite, and the way from its pixels to those of a figure at rest.</summary>
internal sealed record SlotPicture(Sprite Sprite, Matrix3x2 Placement, Material? Material = null);
