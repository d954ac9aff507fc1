/*
 * Turns a pose into drawn sprites. Dress looks up the pivots and pictures of an artwork, Arrange
 * computes a matrix for each bone from a pose, and Draw and Bounds both go through Shown to find
 * what a slot shows and where. Arrange has to run before the first Draw or Bounds, as the matrices
 * start as all zeros, and again after Dress has changed the pivots. Held sprites are kept apart
 * from the artwork's pictures, so Dress leaves them alone.
 */
namespace Tamsel.Platform;

/// <summary>The seen half of a skeleton: which picture each slot has, and where the bones have carried it.</summary>
internal sealed class Figure
{
    private readonly Rig _rig;
    private readonly Matrix3x2[] _bones;
    private readonly SlotPicture?[] _held;
    private Vector2[] _pivots = [];
    private SlotPicture?[][] _parts = [];

    public Figure(Rig rig, Artwork artwork)
    {
        (_rig, Artwork) = (rig, artwork);
        _bones = new Matrix3x2[rig.Bones.Count];
        _held = new SlotPicture?[rig.Slots.Count];
        Dress(artwork, null);
    }

    public Artwork Artwork { get; private set; }

    public void Dress(Artwork artwork, string? skin)
    {
        Artwork = artwork;
        _pivots = [.. _rig.Bones.Select(bone => bone.PivotIn(artwork))];
        _parts = [.. _rig.Slots
            .Select(slot => slot.Parts.Select(part => slot.PictureIn(artwork, part, skin)).ToArray())];
    }

    /// <summary>
    /// A sprite with twice the default pixels per unit is halved, to match the art's scale. The
    /// bone's pivot is left for Shown to add, since Dress may change it.
    /// </summary>
    public void Hold(int slot, Sprite? sprite, float rotation, Material? material) => _held[slot] = sprite is null
        ? null
        : new SlotPicture(
            sprite,
            Matrix3x2.CreateScale(Sprite.DefaultPixelsPerUnit / sprite.PixelsPerUnit)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)),
            material);

    public void Arrange(Pose pose)
    {
        for (var bone = 0; bone < _bones.Length; bone++)
        {
            var parent = _rig.Bones[bone].Parent;
            // The left matrix acts first: the bone moves about its own pivot, then follows its
            // parent, whose matrix is ready because parents have lower indices.
            _bones[bone] = pose.MovementOf(bone, _pivots[bone]) * (parent < 0 ? Matrix3x2.Identity : _bones[parent]);
        }
    }

    /// <summary>In art pixels.</summary>
    public Rect Bounds(Pose pose)
    {
        // Null means that nothing has been found yet; starting from an empty rectangle would pull
        // the origin into the union.
        Rect? all = null;
        for (var slot = 0; slot < _held.Length; slot++)
        {
            if (Shown(pose, slot, out var placement) is { } picture)
            {
                var part = picture.Sprite.PixelBounds.Transformed(placement);
                all = all?.Union(part) ?? part;
            }
        }

        return all ?? default;
    }

    public void Draw(Painter painter, Pose pose, float pixelSize, Color tint, Material? material)
    {
        var toUnits = Matrix3x2.CreateScale(pixelSize);
        for (var slot = 0; slot < _held.Length; slot++)
        {
            if (Shown(pose, slot, out var placement) is { } picture)
            {
                var color = tint * pose.ColorOf(slot);
                painter.Draw(picture.Sprite, placement * toUnits, color, picture.Material ?? material);
            }
        }
    }

    private SlotPicture? Shown(Pose pose, int slot, out Matrix3x2 placement)
    {
        var picture = _held[slot] ?? _parts[slot][(int)pose[slot, Channel.Part]];
        // Alpha hides a held sprite as well, and a hidden slot does not count towards Bounds.
        if (picture is null || pose[slot, Channel.Alpha] <= 0)
        {
            placement = default;
            return null;
        }

        // Parts are drawn in place already; a held sprite has to be brought to its bone.
        var bone = _rig.Slots[slot].Bone;
        placement = picture.Placement;
        placement.Translation += _held[slot] is null ? Vector2.Zero : _pivots[bone];
        placement *= _bones[bone];
        return picture;
    }
}
