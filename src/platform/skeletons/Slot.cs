namespace Tamsel.Platform;

/// <summary>A place on a bone, and in the order of drawing, that shows one picture at a time.</summary>
internal sealed record Slot(string Name, int Bone, bool IsHidden)
{
    /// <summary>What keys call the part that is named like the slot itself.</summary>
    public const string PlainPart = "plain";

    /// <summary>The parts that the rig's animations ask this slot for, the plain one first.</summary>
    public List<string> Parts { get; } = [PlainPart];

    /// <summary>The art for a part, falling back from the skin to none, and then to the plain part.</summary>
    public SlotPicture? PictureIn(Artwork artwork, string part, string? skin)
    {
        foreach (var (id, isMirrored) in Candidates(part, skin))
        {
            if (artwork.HasPart(id))
            {
                return new(artwork.Part(id), Matrix3x2.CreateScale(isMirrored ? Sides.Mirror : Vector2.One));
            }
        }

        return null;
    }

    public bool HasSkinIn(Artwork artwork, string skin) => Parts.Any(part => artwork.HasPart(Id(Name, part, skin)));

    public static string Id(string slot, string part, string? skin) =>
        slot + (part == PlainPart ? "" : "." + part) + (skin is null ? "" : "--" + skin);

    private IEnumerable<(string Id, bool IsMirrored)> Candidates(string wantedPart, string? wantedSkin) =>
        from part in new[] { wantedPart, PlainPart }
        from skin in new[] { wantedSkin, null }
        from side in new[] { Name, Sides.RightOf(Name) }.OfType<string>()
        select (Id(side, part, skin), side != Name);
}
