/*
 * Checks the creature content that ships with the game and the rules by which a creature inherits
 * from its family. The first test walks all creature files and passes each to CheckAnimations and
 * CheckArt, which compare the names used in the data, the rig and the drawing. The second test
 * writes a small family and one member of it, then reads back what was inherited and what was
 * overridden.
 */
using System.Xml.Linq;
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.Tests;

public sealed class CreatureFileTests : StageTest
{
    [Fact]
    public void Every_creature_loads_and_all_that_it_names_exists()
    {
        // Needed because a check over an empty collection passes, so a failed lookup of the files
        // would otherwise go unnoticed.
        Assert.NotEmpty(CreatureFile.All);
        Assert.Distinct(CreatureFile.All.Select(creature => creature.Id));
        Assert.All(CreatureFile.All, creature =>
        {
            // The added null stands for wearing no costume, so the plain look is built for both
            // hours as well.
            foreach (var costume in creature.Costumes.Append(null))
            {
                Assert.False(creature.NewSkeleton(TimeOfDay.Day, costume).LocalBounds.IsEmpty);
                Assert.False(creature.NewSkeleton(TimeOfDay.Night, costume).LocalBounds.IsEmpty);
            }

            var items = creature.Costumes.Select(one => one.Item).Concat(creature.Sounds.Select(one => one.Item));
            // Costumes and sounds may name no item; OfType drops those nulls before the rest are
            // looked up among the known ids.
            Assert.Empty(items.OfType<string>().Except(ItemFile.Ids));
            CheckAnimations(creature);
            CheckArt(creature);
        });
    }

    [Fact]
    public void A_creature_may_depart_from_its_family()
    {
        // The rig fires three events. Yip has a clip of its own, a family voice and a general
        // effect; step has an effect alone; hush has nothing.
        UseContent(
            ("creatures/rigs/fox.json", """
                { "bones": {}, "slots": ["fur on root"],
                  "animations": { "Idle": { "events": "yip step hush" }, "Doze": {} } }
                """),
            ("creatures/nature/Vixen.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
                  <rect id="fur--Glow" width="9" height="9"/>
                </svg>
                """),
            ("creatures/nature/Vixen.json", """
                { "family": "fox", "night_skin": "Glow", "personality": "Destructive, Glutinous",
                  "animations": { "Sitting": "Doze" }, "sounds": [{ "event": "yip", "clip": "own.ogg" }] }
                """),
            ("audio/voices/fox-yip.ogg", ""),
            ("audio/effects/yip.ogg", ""),
            ("audio/effects/step.ogg", ""));

        var vixen = CreatureFile.Load(CreatureType.Nature, "Vixen");

        Assert.Equal(Personality.Destructive | Personality.Glutinous, vixen.Personality);
        Assert.Equal((null, "Glow"), (vixen.NewSkeleton().Skin, vixen.NewSkeleton(TimeOfDay.Night).Skin));
        // Idle is found under its own name, Sitting through the creature's mapping to Doze, and
        // Eat in neither way, which gives null.
        Assert.Equal(
            ["Idle", "Doze", null], new[] { Animation.Idle, Animation.Sitting, Animation.Eat }.Select(vixen.NameOf));
        // The creature's own clip adds to the family voice and does not replace it, while the
        // voice does displace the general yip effect. Hush yields no sound.
        Assert.Equal(
            ["own.ogg", "audio/voices/fox-yip.ogg", "audio/effects/step.ogg"],
            vixen.AllSounds().Select(sound => sound.Clip));
    }

    private static void CheckAnimations(CreatureFile creature)
    {
        var rig = creature.Rig();
        // An occasional animation names two: the one that comes now and then, and the one it
        // interrupts. Both must be in the rig.
        Animation[] occasional = creature.Occasional is { } now ? [now.Animation, now.During] : [];
        Assert.All(
            [Animation.Idle, .. occasional, .. creature.Animations.Keys],
            animation => Assert.NotNull(rig.FindAnimation(creature.NameOf(animation) ?? "")));

        // A capital marks what the game asks for by name, so a stranger among those is a misspelling.
        Assert.Empty(rig.Animations.Select(animation => animation.Name).Where(name => char.IsUpper(name[0]))
            .Except(Enum.GetNames<Animation>()));
        Assert.Empty(rig.Slots.Select(slot => slot.Name).Where(name => char.IsUpper(name[0]))
            .Except(Enum.GetNames<SpriteSet.SpriteSlot>()));

        // Compared as sets, so the check works both ways: an event without a sound fails, and so
        // does a sound for an event that the rig never fires.
        Assert.Equal(
            rig.Animations.SelectMany(animation => animation.Events, (_, entry) => entry.Name).ToHashSet(),
            [.. creature.AllSounds().Select(sound => sound.Event)]);
        Assert.All(creature.AllSounds(), sound => Assert.True(Content.Sound(sound.Clip).Length > 0));
    }

    // A part or a marker whose id is misspelt would simply never be seen.
    private static void CheckArt(CreatureFile creature)
    {
        var (rig, art) = (creature.Rig(), creature.Art());
        string[] brought = [.. creature.Brings?.Parts ?? [], .. creature.Brings?.NightParts ?? []];
        // Null is the undressed look. The two formation skins are put on by the flock's animator
        // and appear in no costume, so they are added for every creature.
        var skins = creature.Costumes.SelectMany(costume => new[] { costume.Skin, costume.NightSkin })
            .Concat([null, creature.Skin, creature.NightSkin])
            .Concat([PirrelFormationAnimator.DaySkinName, PirrelFormationAnimator.NightSkinName]);
        // Builds each id that a slot, part and skin could ask for. Many of them have no drawing,
        // so the test below runs one way: a drawn part must be among them, not the reverse.
        var slotted = from slot in rig.Slots
                      from part in slot.Parts
                      from skin in skins
                      select Slot.Id(slot.Name, part, skin);
        var markers = XElement.Parse(Content.Text(art.Path)).Descendants()
            .Select(element => (string?)element.Attribute("id") ?? "").Where(id => art.Marker(id) is not null);

        Assert.Empty(brought.Except(art.PartIds));
        Assert.Empty(art.PartIds.Except([.. slotted, .. brought, "icon", "memento"]));
        // A marker has to be named after a bone, as pivot- and the bone's name.
        Assert.Empty(markers.Except(rig.Bones.Select(bone => "pivot-" + bone.Name)));
    }
}
