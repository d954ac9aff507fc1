/*
 * Builds a small look from made-up content and checks that a level sets both its structure objects
 * and its skeleton's skin. Three structures stand against two skins, so one shared bound would not
 * do for both.
 */
using Tamsel.Lookouts;

namespace Tamsel.Tests;

/// <summary>A look whose structure is drawn both as objects and as the skins of one skeleton.</summary>
public sealed class LookoutSubSceneTests : StageTest
{
    [Fact]
    public void A_level_beyond_the_last_shows_the_last_structure_and_the_last_skin()
    {
        // The content must be in place before the rig and art are loaded from it. Each drawing's
        // id joins a part and a skin, so the roof has a Bare and a Built version.
        UseContent(
            ("tower.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
                  <rect id="roof--Bare" x="-10" y="-10" width="20" height="20" fill="#F00"/>
                  <rect id="roof--Built" x="-10" y="-10" width="20" height="20" fill="#0F0"/>
                </svg>
                """),
            ("tower.json", """{ "bones": { "body": { "at": [0, 0] } }, "slots": ["roof on body"], "animations": {} }"""));
        var skeleton = new Skeleton(Rig.Load("tower.json"), Content.Art("tower.svg"));
        SceneObject[] structures = [new("Structure 0"), new("Structure 1"), new("Structure 2")];
        var look = new LookoutLocationSubScene(structures, skeleton, ["Bare", "Built"]);
        Scenes.Add(new SceneObject().Holding(structures).Holding(skeleton).With(look));

        // Level 5 is held to each list's own end: structure 2 of three and skin 1 of two.
        look.SetLevel(5);
        Assert.Equal([false, false, true], structures.Select(each => each.Active));
        Assert.Equal("Built", skeleton.Skin);

        // Going back down must switch the last structure off again, not just light the first.
        look.SetLevel(0);
        Assert.Equal([true, false, false], structures.Select(each => each.Active));
        Assert.Equal("Bare", skeleton.Skin);
    }
}
