namespace Tamsel.Locations;

/// <summary>A small house that a visitor builds, painted in one of a choice of colours that the visit decides.</summary>
public sealed class House : CreatureDecoration
{
    private readonly IReadOnlyList<SpriteRenderer> _renderers;
    private readonly IReadOnlyList<Material> _materials;

    public House(IReadOnlyList<SpriteRenderer> renderers, IReadOnlyList<Material> materials)
    {
        (_renderers, _materials) = (renderers, materials);
        foreach (var renderer in renderers.Where(renderer => renderer.Owner != Owner))
        {
            Owner.Add(renderer.Owner);
        }
    }

    public IReadOnlyList<SpriteRenderer> Renderers => _renderers;

    /// <summary>A part of the creature's own art, in that light, with a material for each of its tints.</summary>
    public static House Of(CreatureFile creature, string part, IEnumerable<Color>? tints, TimeOfDay timeOfDay)
    {
        var renderer = new SpriteRenderer(creature.Art(timeOfDay).Part(part));
        Material[] materials = [.. (tints ?? []).Select(tint => Tinted(tint))];
        var house = new House([renderer], materials);
        house.Owner.Name = part;
        return house;
    }

    /// <summary>Every piece gets one of the materials. The draw stops short of the last, which is never used.</summary>
    public override void Initialize(Random random)
    {
        if (_renderers.Count == 0 || _materials.Count == 0)
        {
            return;
        }

        foreach (var renderer in _renderers)
        {
            renderer.Material = _materials[random.Next(0, Math.Max(_materials.Count - 1, 0))];
        }
    }

    private static Material Tinted(Color tint)
    {
        var material = new Material();
        material.SetColor(Material.Tint, tint);
        return material;
    }
}
