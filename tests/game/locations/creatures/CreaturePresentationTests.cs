/*
 * Tests how a creature looks and moves once it stands in a scene: single animations, chains,
 * random extras, costumes, held items and flocks. Nearly all tests go through Spawn, which writes
 * a tiny fox family and two items as content, loads the creature from it and steps once. The
 * animation lengths in that rig, half a second or one second, are what the stepped times are
 * reckoned from. Refused requests may log errors, which the tests collect and count.
 */
using static Tamsel.Locations.CreatureAnimator;
using static Tamsel.Locations.SpriteSet;

namespace Tamsel.Tests;

public sealed class CreaturePresentationTests : StageTest
{
    /// <summary>
    /// Idle and doze last one second, FussEnd and Celebrate1 half a second. Eat, the guitar
    /// animations and PlayAreaIdle are left out on purpose, as the tests need requests that fail or
    /// fall back.
    /// </summary>
    private const string Rig = """
        { "bones": {}, "slots": ["fur on root", "Stick on root hidden", "FoodWhole on root hidden"],
          "animations": { "Idle": { "length": 1, "Stick.show": "on" }, "FussEnd": { "length": 0.5 }, "Celebrate1": { "length": 0.5 },
                          "doze": { "length": 1 } } }
        """;

    /// <summary>
    /// The part after the double dash is the skin, so the body has a plain look and five dressed
    /// ones.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -90 90 90">
          <rect id="fur" y="-90" width="90" height="90"/>
          <rect id="fur--Glow" y="-90" width="90" height="90"/>
          <rect id="fur--Scarf" y="-90" width="90" height="90"/>
          <rect id="fur--Lantern" y="-90" width="90" height="90"/>
          <rect id="fur--IntroPirrel_Day" y="-90" width="90" height="90"/>
          <rect id="fur--IntroPirrel_Night" y="-90" width="90" height="90"/>
        </svg>
        """;

    private const string ItemArt = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">
          <rect id="item" x="-20" y="-80" width="40" height="80"/>
          <rect id="whole" x="-5" y="-30" width="10" height="30"/>
        </svg>
        """;

    [Fact]
    public void An_animation_that_cannot_start_is_not_reported_as_played()
    {
        var fox = Spawn();
        var animator = fox.Animator!;
        Assert.True(animator.PlayAnimation(0, Animation.Celebrate1));

        // Not in the rig at all; an index past the list; another track than the only one.
        Assert.False(animator.PlayAnimation(0, Animation.Eat));
        Assert.False(animator.PlayAnimation(0, (Animation)99));
        Assert.False(animator.PlayAnimation(1, Animation.Idle));

        // The refused calls must leave the running animation untouched, both in the animator's
        // record and on the skeleton. Three refusals give two errors, so one of them is silent.
        Assert.Equal(Animation.Celebrate1, animator.CurrentAnimation);
        Assert.Equal("Celebrate1", animator.SkeletalAnimation!.Animation!.Name);
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void The_close_up_idle_falls_back_to_the_plain_one_and_loops()
    {
        var animator = Spawn().Animator!;

        Assert.True(animator.PlayAnimation(0, Animation.PlayAreaIdle));
        // Two and a half rounds of the one-second Idle, enough to show that it repeats. The
        // animator reports the animation it fell back to, not the one asked for.
        StepSeconds(2.5f);

        Assert.Equal(Animation.Idle, animator.CurrentAnimation);
        Assert.Equal("Idle", animator.SkeletalAnimation!.Animation!.Name);
    }

    [Fact]
    public void A_chain_plays_each_once_and_calls_back_as_the_last_starts_looping()
    {
        var animator = Spawn().Animator!;
        var loopStartedAt = new List<Animation>();

        // True means that the chain has started, even though one of its entries will fail later.
        Assert.True(animator.PlayAnimations(0, () => loopStartedAt.Add(animator.CurrentAnimation), Animation.FussEnd,
            Animation.Eat, Animation.Idle));
        Assert.Equal(Animation.FussEnd, animator.CurrentAnimation);
        Assert.Empty(loopStartedAt);

        // Eat is missing from the rig, so the chain goes straight on to Idle when FussEnd is over.
        StepSeconds(0.75f);
        Assert.Equal(Animation.Idle, animator.CurrentAnimation);
        // The callback runs just before the last animation becomes the current one, so it still
        // sees FussEnd. Code called from there must not expect to read Idle.
        Assert.Equal([Animation.FussEnd], loopStartedAt);
        Assert.Single(TakeErrors());

        StepSeconds(2.5f);
        Assert.Equal("Idle", animator.SkeletalAnimation!.Animation!.Name);
        // Idle has been round more than twice by now, yet the callback came once: it marks the
        // start of the loop, not each round.
        Assert.Single(loopStartedAt);
    }

    [Fact]
    public void A_chain_of_one_calls_back_first_and_a_chain_of_none_plays_nothing()
    {
        var animator = Spawn().Animator!;
        var called = 0;

        Assert.False(animator.PlayAnimations(0, () => called++));
        // With a single entry the first is also the last, so the callback runs before FussEnd
        // replaces the Idle that was current.
        Assert.True(animator.PlayAnimations(0, () => Assert.Equal(Animation.Idle, animator.CurrentAnimation),
            Animation.FussEnd));
        Assert.Equal(0, called);
        // More than three rounds of FussEnd, so a lone entry loops just as the last of a longer
        // chain does.
        StepSeconds(1.6f);

        Assert.Equal("FussEnd", animator.SkeletalAnimation!.Animation!.Name);
        Assert.Equal(Animation.FussEnd, animator.CurrentAnimation);
    }

    [Fact]
    public void A_chain_whose_last_entry_fails_simply_ends()
    {
        var animator = Spawn().Animator!;

        // Eat fails only when its turn comes, so the result is already true. The creature then
        // keeps FussEnd as its current animation, with one error logged.
        Assert.True(animator.PlayAnimations(0, null, Animation.FussEnd, Animation.Eat));
        StepSeconds(1.5f);

        Assert.Equal(Animation.FussEnd, animator.CurrentAnimation);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_chain_that_the_rig_can_play_none_of_is_not_reported_as_played()
    {
        var animator = Spawn().Animator!;
        animator.PlayAnimation(0, Animation.Celebrate1);

        // As a bird visiting a fiddle: the hot spot then falls back to its idle instead of waiting on nothing.
        Assert.False(animator.PlayAnimations(0, null, Animation.Guitar, Animation.GuitarIdle));
        StepSeconds(0.25f);

        Assert.Equal(Animation.Celebrate1, animator.CurrentAnimation);
        Assert.Equal("Celebrate1", animator.SkeletalAnimation!.Animation!.Name);
        // One error for each of the two missing entries. Both are tried before the chain gives up.
        Assert.Equal(2, TakeErrors().Length);
    }

    /// <summary>
    /// Costumes are tried in the order of the file: Scarf needs Winter and the Kettle, Lantern the
    /// Lamp in any holiday. When neither suits, the night skin is worn at night and none by day. A
    /// costume goes before the night skin, so the Kettle in Winter gives Scarf at night too.
    /// </summary>
    [Theory]
    [InlineData(TimeOfDay.Day, Holiday.Winter, "Kettle", "Scarf", false)]
    [InlineData(TimeOfDay.Night, Holiday.Winter, "Kettle", "Scarf", false)]
    [InlineData(TimeOfDay.Night, Holiday.Winter, "Lamp", "Lantern", true)]
    [InlineData(TimeOfDay.Night, Holiday.Summer, "Lamp", "Lantern", true)]
    [InlineData(TimeOfDay.Day, Holiday.Summer, "Kettle", null, false)]
    [InlineData(TimeOfDay.Night, Holiday.Summer, "Kettle", "Glow", false)]
    public void The_first_costume_that_suits_is_worn(
        TimeOfDay time, Holiday holiday, string item, string? skin, bool hidesItem)
    {
        var fox = Spawn(time);

        // The result says whether the item itself should be hidden. Scarf turns that off in its
        // data; Lantern says nothing and gets the default, true.
        Assert.Equal(hidesItem, fox.UpdateSkin(time, holiday, item));
        Assert.Equal(skin, fox.Get<Skeleton>()!.Skin);
    }

    [Fact]
    public void A_costume_for_a_holiday_and_an_item_needs_both()
    {
        var costume = new Costume("Scarf", Holiday: Holiday.Winter, Item: "X");
        var always = new Costume("Scarf");

        Assert.Equal(
            [true, false, false],
            new[] { ("X", Holiday.Winter), ("Y", Holiday.Winter), ("X", Holiday.Summer) }
                .Select(one => costume.IsValid(one.Item1, one.Item2)));
        Assert.True(always.IsValid("Y", Holiday.CNY));
        // Without a night skin of its own, a costume uses the same skin at both hours.
        Assert.Equal(("Scarf", "Scarf"), (always.GetSkin(TimeOfDay.Day), always.GetSkin(TimeOfDay.Night)));
    }

    [Fact]
    public void A_creature_never_brings_the_last_of_several_decorations()
    {
        // A fixed seed makes the fifty draws the same in every run.
        var random = new Random(3);
        var two = new BroughtDecorations(["cabin", "tower"], NightParts: ["lantern"], Min: 2, Max: 5);

        // With two parts the last is left out of the draw, so cabin comes each time. A list of one
        // still gives its single part, as the lantern shows.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("cabin", two.GetCreatureDecoration(random, TimeOfDay.Day)));
        Assert.Equal("lantern", two.GetCreatureDecoration(random, TimeOfDay.Night));
        // Max is exclusive: 2 and 5 give 2, 3 or 4. Without limits the count is 1.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(two.GetItemCount(random), 2, 4));
        Assert.Equal(1, new BroughtDecorations(["cabin"]).GetItemCount(random));

        Assert.Null(new BroughtDecorations([]).GetCreatureDecoration(random, TimeOfDay.Day));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void An_item_puts_only_the_parts_that_the_body_has_slots_for_into_its_hands()
    {
        var fox = Spawn();
        var stick = Item("Stick");
        var bare = Item("Bare");

        fox.Attachment!.AddItem(stick, TimeOfDay.Day);
        fox.Attachment.AddItem(bare, TimeOfDay.Day);

        // Bare has no held parts, so adding it does not displace the stick as the current item.
        Assert.Same(stick, fox.Attachment.CurrentItem);
        Assert.False(fox.Attachment.AddSprite(ItemSprite(), SpriteSlot.Chair, null));
        Assert.True(fox.Attachment.AddSprite(ItemSprite(), SpriteSlot.FoodWhole, null));
        Assert.False(fox.Attachment.AddVantorSprite("Tail", ItemSprite(), null, 0));
        Assert.False(fox.Attachment.AddVantorSprite("Stick", null, null, 0));
        // Three of the calls above are refused: a slot the rig lacks, a slot name it lacks, and a
        // missing sprite. Two errors are logged between them.
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void A_held_part_stays_through_animations_and_counts_towards_the_bounds()
    {
        var fox = Spawn();
        var before = fox.Bounds;

        fox.Attachment!.AddItem(Item("Stick"), TimeOfDay.Day);
        // The rig hides the Stick slot and Idle has a key for showing it, so the held part has to
        // come through both the start of an animation and its second round.
        fox.Animator!.PlayAnimation(0, Animation.Idle);
        StepSeconds(1.5f);

        Assert.True(fox.Bounds.Width > before.Width);
        Assert.Equal(fox.Bounds.Center, fox.Center);
    }

    [Fact]
    public void An_occasional_animation_comes_only_between_rounds_of_its_own()
    {
        var fox = Spawn(occasional: """, "occasional": { "animation": "Celebrate1", "chance": 1 }""");
        var animator = fox.Animator!;
        animator.PlayAnimation(0, Animation.FussEnd);
        // Two full rounds of FussEnd pass with a chance of 1 and nothing breaks in, because the
        // extra belongs to Idle unless the data says otherwise.
        StepSeconds(1.2f);
        Assert.Equal(Animation.FussEnd, animator.CurrentAnimation);

        animator.PlayAnimation(0, Animation.Idle);
        // Idle ends its round at 1.0 seconds and Celebrate1 follows until 1.5, so the checks fall
        // at 1.1 and at 1.6, just after each change.
        StepSeconds(1.1f);
        Assert.Equal(Animation.Celebrate1, animator.CurrentAnimation);
        StepSeconds(0.5f);
        Assert.Equal(Animation.Idle, animator.CurrentAnimation);
    }

    [Fact]
    public void Thunder_never_strikes_twice_running()
    {
        var wings = Spawn().Get<Skeleton>()!;
        var played = new List<string>();
        wings.Completed += animation => played.Add(animation.Name);
        // With a chance of 1 thunder would strike every round if nothing forbade it, so the strict
        // alternation proves the rule. Four rounds of half a second fit into 2.1 seconds.
        wings.Owner.Attach(new ThunderbirdWings(wings, "FussEnd", "Celebrate1", thunderChance: 1));

        StepSeconds(2.1f);

        Assert.Equal(["Celebrate1", "FussEnd", "Celebrate1", "FussEnd"], played);
    }

    [Fact]
    public void Thunder_leaves_the_creatures_other_doings_alone_and_takes_up_again_at_its_idle()
    {
        var fox = Spawn(occasional: """, "thunder": { "animation": "Celebrate1", "chance": 1, "idle": "FussEnd" }""");
        var figure = fox.Get<Skeleton>()!;
        var played = new List<string>();
        figure.Completed += animation => played.Add(animation.Name);
        fox.Animator!.PlayAnimation(0, Animation.Idle);
        StepSeconds(2.1f);
        // Thunder is bound to FussEnd as its idle, so two rounds of plain Idle go by undisturbed
        // despite the chance of 1.
        Assert.Equal(["Idle", "Idle"], played);

        fox.Animator.PlayAnimation(0, Animation.FussEnd);
        // FussEnd ends at 0.5 seconds and thunder at 1.0. The third Idle was cut off and so never
        // counts as completed.
        StepSeconds(1.1f);
        Assert.Equal(["Idle", "Idle", "FussEnd", "Celebrate1"], played);
    }

    [Fact]
    public void A_random_loop_is_one_of_those_listed_and_none_is_no_change()
    {
        var figure = Spawn().Get<Skeleton>()!;
        figure.Play("FussEnd");
        // With no names to choose from, the animation already playing must go on.
        figure.Owner.Attach(new RandomSkeletonAnimation(figure));
        Step();
        Assert.Equal("FussEnd", figure.Animation!.Name);

        var looping = Spawn().Get<Skeleton>()!;
        looping.Owner.Attach(new RandomSkeletonAnimation(looping, "doze", "Celebrate1"));
        Step();
        var name = looping.Animation!.Name;
        // Three seconds outlast several rounds of either choice, so the same name at the end shows
        // that the draw is made once and not anew each round.
        StepSeconds(3);
        Assert.Contains(name, new[] { "doze", "Celebrate1" });
        Assert.Equal(name, looping.Animation.Name);
    }

    [Fact]
    public void A_flock_flies_the_formation_it_is_given_dressed_for_the_hour()
    {
        var pirrels = new[] { Spawn().Get<Skeleton>()!, Spawn().Get<Skeleton>()! };
        // The parameter starts at 0, where neither condition holds. Reaching line therefore proves
        // that the given 2 was written to it.
        UseContent(("animations/flock.json", """
            { "parameters": { "Formation": 0 },
              "states": { "off": { "go": "wedge if Formation=1, line if Formation=2" }, "wedge": {}, "line": {} } }
            """));
        var animator = new Animator("animations/flock.json");
        Scenes.Add(new SceneObject().With(animator, new PirrelFormationAnimator(animator, "Formation", 2, pirrels)));
        Step(2);

        Assert.Equal("line", animator.State);
        // The flock takes its hour from the game's clock, not from the hour the birds were spawned
        // for, so the expected skin is read from there too.
        var skin = TimeManager.TimeOfDay == TimeOfDay.Night ? "IntroPirrel_Night" : "IntroPirrel_Day";
        Assert.All(pirrels, pirrel => Assert.Equal(skin, pirrel.Skin));
    }

    /// <summary>
    /// The content has to be written before the creature file is loaded from it. The occasional
    /// text is spliced into the middle of a JSON object, so it must start with a comma and hold
    /// whole properties. Stepping once after adding lets the components start before a test uses
    /// them.
    /// </summary>
    private Creature Spawn(TimeOfDay time = TimeOfDay.Day, string occasional = "")
    {
        UseContent(
            ("creatures/rigs/fox.json", Rig),
            ("creatures/nature/Vixen.svg", Art),
            ("creatures/nature/Vixen.json", $$"""
                { "family": "fox", "night_skin": "Glow", "animations": { "Sitting": "doze" }{{occasional}},
                  "costumes": [{ "skin": "Scarf", "holiday": "Winter", "item": "Kettle", "hide_item": false },
                               { "skin": "Lantern", "item": "Lamp" }] }
                """),
            ("items/Stick.json", """{ "kind": "Item", "held": { "Stick": {}, "StringInstrument": {} } }"""),
            ("items/Stick.svg", ItemArt),
            ("items/Bare.json", """{ "kind": "Item" }"""),
            ("items/Bare.svg", ItemArt));
        var creature = Creature.Spawn(
            new CreatureInfo(CreatureFile.Load(CreatureType.Nature, "Vixen")), time, Holiday.Any, null);
        Scenes.Add(creature);
        Step();
        return creature;
    }

    /// <summary>
    /// Loads from the content that Spawn writes, so a test must call Spawn first.
    /// </summary>
    private static PlacementItem Item(string id) => new PlacementItem(new ItemInfo(ItemFile.Load(id)));

    private static Sprite ItemSprite() => ItemFile.Load("Stick").Standing(TimeOfDay.Day);
}
