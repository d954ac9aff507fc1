namespace Tamsel.Lookouts;

/// <summary>
/// In each day or night look of a lookout: the structure as it stands at each level, from the bare site up, as whole
/// objects, as skins of one skeleton, or both. One level is shown at a time.
/// </summary>
public sealed class LookoutLocationSubScene(
    SceneObject[]? structures, Skeleton? structureSkeleton = null, string[]? skins = null) : Component
{
    private readonly SceneObject[] _structures = structures ?? [];
    private readonly string[] _skins = skins ?? [];

    /// <summary>A level beyond the last shows the last.</summary>
    public void SetLevel(int level)
    {
        if (_structures.Length > 0)
        {
            var shown = Math.Clamp(level, 0, _structures.Length - 1);
            for (var k = 0; k < _structures.Length; k++)
            {
                _structures[k].Active = k == shown;
            }
        }

        if (structureSkeleton is not null && _skins.Length > 0)
        {
            // A skeleton shows a change of skin at once, in the pose that it is in.
            structureSkeleton.Skin = _skins[Math.Clamp(level, 0, _skins.Length - 1)];
        }
    }
}
