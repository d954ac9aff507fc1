/*
 * Exercises TamselBundles, which loads items, creatures and icons by id and hands them back
 * through callbacks or straight into image targets. The constructor starts the game for each test,
 * because ids are resolved through App.DataManager. OnItem and OnCreature append what they receive
 * to two lists, so the tests can check both the order and the content of the answers. Items and
 * creatures are asserted straight after the call, while icons need frames to be stepped first. The
 * last test swaps the catalogue through an AssetLoader in a scene.
 */
namespace Tamsel.Tests;

public sealed class BundleTests : GameTest
{
    private static readonly Sprite Shadow = new(new Texture(4, 2, "shadow"));
    private static readonly Sprite Heap = new(new Texture(4, 2, "heap"));
    private static readonly DestroyedAssets Broken = new(Heap, Heap, Heap, Heap, Heap, Heap, new(() => new SceneObject()), new(() => new SceneObject()));

    private readonly List<(string Id, Item? Item, Sprite? Shadow, DestroyedAssets? Destroyed)> _items = [];
    private readonly List<(Creature? Creature, int I)> _creatures = [];

    public BundleTests() => Start();

    [Fact]
    public void A_request_without_a_handler_is_an_error_and_loads_nothing()
    {
        TamselBundles.GetItem<Item>("Fiddle", null, Shadow, Broken);
        TamselBundles.GetCreature(Creature("Bullfinch"), null, 0);

        var errors = TakeErrors();
        Assert.Contains("Not getting item bundle, request handler is null", errors[0]);
        Assert.Contains("Not getting creature bundle, request handler is null", errors[1]);
    }

    [Fact]
    public void An_item_comes_ready_before_the_call_returns_even_after_one_that_is_missing()
    {
        // The missing id still reaches the handler, with a null item and the caller's shadow and
        // destroyed assets, which is why it fills _items[0] and Fiddle lands in _items[1].
        TamselBundles.GetItem<Item>("Nothing", OnItem, Shadow, Broken);
        Assert.Contains("Failed to load item Nothing from items", Assert.Single(TakeErrors()));
        TamselBundles.GetItem<Item>("Fiddle", OnItem, Shadow, Broken);

        Assert.Equal(("Nothing", null, Shadow, Broken), _items[0]);
        var (id, item, shadow, destroyed) = _items[1];
        Assert.Equal(("Fiddle", Shadow, Broken), (id, shadow, destroyed));
        var fiddle = Assert.IsType<PlacementItem>(item);
        Assert.Equal(("Fiddle", Shadow, Broken), (fiddle.Info.Id, fiddle.Shadow.Sprite, fiddle.DestroyedAssets));
    }

    /// <summary>
    /// Both ids exist but neither is a PlantItem, so the handler gets null; a wrong kind is an
    /// ordinary answer, unlike an unknown id, which logs an error.
    /// </summary>
    [Theory]
    [InlineData("Fiddle")]
    [InlineData("CucumberSandwich")]
    public void An_item_of_another_kind_than_asked_for_is_none_without_complaint(string id)
    {
        TamselBundles.GetItem<PlantItem>(id, OnItem, Shadow, Broken);

        Assert.Null(Assert.Single(_items).Item);
    }

    [Theory]
    [InlineData("../GameData")]
    [InlineData("")]
    public void An_id_is_only_ever_a_name_in_the_archive(string id)
    {
        // A relative path and an empty id both end as a failed lookup: the handler is called once
        // with null and one error is logged.
        TamselBundles.GetItem<Item>(id, OnItem, Shadow, Broken);

        Assert.Null(Assert.Single(_items).Item);
        Assert.Contains("Failed to load item", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_creature_comes_with_its_catalogue_entry_and_the_caller_s_index()
    {
        TamselBundles.GetCreature(Creature("Bullfinch"), OnCreature, 7);
        // Renaming this record after the first request must not disturb the creature already
        // delivered, which is still expected to report Bullfinch below.
        var nobody = Creature("Bullfinch");
        nobody.CreatureId = "Nobody";
        TamselBundles.GetCreature(nobody, OnCreature, 8);

        Assert.Equal(("Bullfinch", 7), (_creatures[0].Creature?.Info.Id, _creatures[0].I));
        Assert.NotNull(_creatures[0].Creature?.Animator);
        Assert.Equal((null, 8), _creatures[1]);
        Assert.Contains("Failed to load creature Nobody from creatures/nature", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Small_icons_arrive_together_and_an_empty_request_is_passed_over()
    {
        // The unknown image starts with a sprite, so finding null later proves that a missing item
        // clears the target rather than leaving it alone.
        var (fiddle, clover, unknown) = (new Image(null), new Image(null), new Image(Shadow));
        TamselBundles.SetItemIconSmall(new(fiddle, "Fiddle"), new(clover, "Clover"), new(unknown, "Nothing"), default);
        // Waiting for the first image alone is deliberate: the other two are asserted without
        // further steps, which holds only if the batch is applied in one go.
        StepUntil(() => fiddle.Sprite is not null);

        Assert.Equal(ItemFile.Load("Fiddle").Icon, fiddle.Sprite);
        Assert.Equal(ItemFile.Load("Clover").Icon, clover.Sprite);
        Assert.Null(unknown.Sprite);
    }

    [Fact]
    public void A_large_picture_is_the_item_s_icon_and_clearing_the_cache_keeps_what_was_loaded()
    {
        var (image, display) = (new Image(null), new SpriteRenderer());
        TamselBundles.SetItemIconLarge(image, "Harebell");
        TamselBundles.SetItemIconLarge(display, "Harebell");
        StepUntil(() => image.Sprite is not null && display.Sprite is not null);
        // With unloadAllObjects false the sprites already assigned must stay usable, so the
        // comparisons come after the clearing.
        TamselBundles.ClearCache(unloadAllObjects: false, garbageCollect: false);

        // Harebell's large picture equals its standing sprite by day at stage 2, and both kinds of
        // target, Image and SpriteRenderer, must receive it.
        Assert.Equal(ItemFile.Load("Harebell").Standing(TimeOfDay.Day, stage: 2), display.Sprite);
        Assert.Equal(display.Sprite, image.Sprite);
    }

    [Fact]
    public void A_scene_s_catalogue_replaces_the_data_manager_s()
    {
        var catalogue = new ItemInfoList([new ItemInfo(ItemFile.Load("Fiddle"))]);

        Scenes.Add(new AssetLoader(catalogue)).Apply();

        Assert.Same(catalogue, App.DataManager.ItemInfoList);
    }

    private static CreatureData Creature(string id) => App.DataManager.GetCreatureData(id)!;

    private void OnItem(string id, Item? item, Sprite? shadow, DestroyedAssets? destroyed) =>
        _items.Add((id, item, shadow, destroyed));

    private void OnCreature(Creature? creature, int i) => _creatures.Add((creature, i));
}
