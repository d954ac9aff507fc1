/*
 * Finds a creature's info by exact id, scanning in order; a miss is logged and gives null.
 */
namespace Tamsel;

public sealed class CreatureInfoList(IEnumerable<CreatureInfo> creatures)
    : Catalogue<CreatureInfo>(creatures, "Creature Info List", "creature")
{
    public CreatureInfo? Find(string id) => this.FirstOrDefault(creature => creature.Id == id)
        ?? Missing("Could not find creature info with ID '{0}'", id);
}
