namespace Tamsel;

/// <summary>Templates, found by the name of the object that they build.</summary>
public sealed class CreatureList(IEnumerable<Template<Creature>> creatures)
    : Catalogue<Template<Creature>>(creatures, "Creature List", "creature")
{
    public Template<Creature>? Find(string id) => this.FirstOrDefault(creature => creature.Sample.Owner.Name == id)
        ?? Missing("Could not find creature with ID '{0}'", id);
}
