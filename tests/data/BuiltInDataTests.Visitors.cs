/*
 * Checks that creatures can act out what the tables ask of them: the games they offer, the rewards
 * they celebrate and the decorations they are given. Weight says how likely a creature is to offer
 * a game, GameAnimations says which animations that game needs, and the creature's file turns an
 * animation into the name by which its rig is searched. The last test asks instead whether the
 * visitors of one location, taken together, cover the games, bodies and habits that it needs.
 * Weight also serves the mission tests of this class.
 */
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    // What each game has its visitor do; one that the rig lacks is skipped, and the game then shows nothing happening.
    private static readonly Dictionary<GameType, Animation[]> GameAnimations = new()
    {
        [GameType.Fuss] = [Animation.Fuss, Animation.FussIdle, Animation.FussNoTouch, Animation.FussNoTouchIdle, Animation.FussEnd],
        [GameType.Picnic] = [Animation.Eat],
        [GameType.Bell] = [Animation.BellDestroy, Animation.BellSwipe, Animation.Celebrate1],
        [GameType.Talk] = [Animation.TalkExplain1],
        [GameType.Quiz] = [Animation.TalkExplain1],
        [GameType.Gift] = [],
    };

    /// <summary>
    /// A weight above zero is a promise, so what the game needs is checked only for creatures that
    /// offer it. Faults are gathered per creature by ForEach, which lets one run show them all.
    /// </summary>
    [Fact]
    public void Every_game_that_a_creature_offers_can_be_played_with_it() => ForEach(_game.CreatureData, row => row.CreatureId, row =>
    {
        // A weight left out of the table counts as 0.2, and too many of those crowd out the games listed last.
        var games = row.GameChances;
        // Seven floats seldom add up to exactly 1, so the bound leaves a little room for rounding.
        Assert.True(
            games.Talk + games.Fuss + games.Cards + games.Picnic + games.Quiz + games.Gift + games.Bell <= 1.0001f,
            "Its games add up to more than certain.");

        var file = Data.CreatureInfoList.Find(row.CreatureId)!.File;
        var rig = file.Rig();
        foreach (var (game, animations) in GameAnimations.Where(game => Weight(row, game.Key) > 0))
        {
            // An animation for which the creature has no name is looked up as an empty string, so
            // that it is reported along with those whose name the rig does not know.
            Assert.All(animations, animation => Assert.True(
                rig.FindAnimation(file.NameOf(animation) ?? "") is not null, $"It cannot {animation} for {game}."));
        }

        // The gift game opens the store of the child of that name, who must sell something that anyone may buy.
        if (games.Gift > 0)
        {
            // This has to come first: the creature's id is parsed as a trader on the next line,
            // and Enum.Parse throws on a name that is no trader's.
            Assert.Contains(row.CreatureId, ChildTraders);
            Assert.Contains(Data.GetItems(Enum.Parse<TraderId>(row.CreatureId)), item => !item.Unique);
        }

        // A stroke counts only when it is a tenth of the creature's size long, measured in its sizes, so the
        // shortest that counts grows with the square of its size: it has to fit on the creature's figure.
        if (games.Fuss > 0)
        {
            // A figure of 4 by 3 passes, since 0.1 * (16 + 9) = 2.5 is below its shorter side of
            // 3. The same figure at twice the scale, 8 by 6, fails: 0.1 * 100 = 10 is more than 6.
            var figure = file.NewSkeleton().LocalBounds.Size * file.PlayAreaScale;
            Assert.True(0.1f * figure.LengthSquared() < Math.Min(figure.X, figure.Y), "It is too big to be fussed.");
        }
    });

    [Fact]
    public void Every_creature_celebrates_its_rewards_and_a_breaker_can_break_and_carry_off_the_pieces() =>
        ForEach(_game.CreatureData, row => row.CreatureId, row =>
        {
            var file = Data.CreatureInfoList.Find(row.CreatureId)!.File;
            var rig = file.Rig();
            Animation[] celebrations = [Animation.Celebrate1, Animation.Celebrate2, Animation.Celebrate3];
            Animation[] breaking = file.Personality.HasFlag(Personality.Destructive)
                ? [Animation.Destroy, Animation.Prod1, Animation.BellDestroy]
                : [];
            // The condition ignores the animation it is given, so it keeps all three celebrations
            // or none: a creature with no weight in any listed game is not asked to celebrate. The
            // breaking animations are added after that filter and are needed whatever games it
            // offers.
            var missing = celebrations.Where(_ => GameAnimations.Keys.Any(game => Weight(row, game) > 0))
                .Concat(breaking)
                .Where(animation => rig.FindAnimation(file.NameOf(animation) ?? "") is null)
                .ToList();
            Assert.True(missing.Count == 0, $"It cannot {string.Join(", ", missing)}.");
            Assert.True(
                breaking.Length == 0 || (rig.HasSlot(nameof(SpriteSet.SpriteSlot.DestroyedLeft))
                    && rig.HasSlot(nameof(SpriteSet.SpriteSlot.DestroyedRight))),
                "It breaks things, but has no hands to carry off the pieces.");
        });

    [Fact]
    public void A_visitor_can_use_every_decoration_it_may_be_given()
    {
        // Only decorations that are used through an animation at a location are tried; one with no
        // such animation asks nothing of a visitor's rig.
        var everyday = Data.ItemInfoList
            .Where(info => info.PlacementType == PlacementType.Item && info.File.LocationAnimations.Length > 0)
            .ToList();
        ForEach(_game.CreatureData.Where(row => !row.LookoutAvailability.IsLookoutCreature), row => row.CreatureId, row =>
        {
            var file = Data.CreatureInfoList.Find(row.CreatureId)!.File;
            var rig = file.Rig();
            // A decoration is unusable if the rig lacks even one slot that its parts for this body
            // go into, or even one of its animations, at the location or in the play area. This is
            // stricter than Holds, which is content with one slot and the first animation.
            var unusable = everyday.Where(item =>
                    !item.File.PartsFor(file.PartSet).Keys.All(slot => rig.HasSlot(slot.ToString()))
                    || !item.File.LocationAnimations.Concat(item.File.PlayAreaAnimations)
                        .All(animation => rig.FindAnimation(file.NameOf(animation) ?? "") is not null))
                .Select(item => item.Id)
                .ToList();
            Assert.True(unusable.Count == 0, $"It cannot use {string.Join(", ", unusable)}.");
        });
    }

    [Fact]
    public void The_old_house_has_a_visitor_for_every_game_every_body_type_a_breaker_and_a_builder()
    {
        // Visitors bound to a holiday are left out, so that what follows holds on an ordinary day.
        var visitors = _game.CreatureData
            .Where(row => row is { Holiday: Holiday.Any, LookoutAvailability.IsLookoutCreature: false }
                && !row.ExcludedLocations.Contains(LocationId.TamselsOldHouse))
            .Select(row => (Row: row, File: Data.CreatureInfoList.Find(row.CreatureId)!.File))
            .ToList();
        var everyday = Data.ItemInfoList
            .Where(info => Data.GetItemData(info.Id) is { Holiday: Holiday.Any, Price.Trader: not TraderId.Promo }
                && info.PlacementType == PlacementType.Item)
            .Select(info => info.File)
            .ToList();

        Assert.All(GameAnimations.Keys, game => Assert.Contains(visitors, visitor => Weight(visitor.Row, game) > 0));
        // It is enough that one visitor of a body can hold one everyday item. A new member of
        // SetName fails here until such a visitor exists.
        Assert.All(Enum.GetValues<SpriteSet.SetName>(), body => Assert.True(
            visitors.Any(visitor => visitor.File.PartSet == body && everyday.Any(item => Holds(visitor.File, item))),
            $"No visitor of the {body} body holds anything."));
        Assert.Contains(visitors, visitor => visitor.File.Personality.HasFlag(Personality.Destructive));
        Assert.Contains(visitors, visitor => visitor.File.Brings is { Enabled: true });
        Assert.All(
            LocationFile.Load(LocationId.TamselsOldHouse).ItemSpots,
            spot => Assert.NotEmpty(spot.DecorationPositions));
    }

    /// <summary>
    /// A child's creature id must be spelt exactly like its trader's name, because the one is
    /// parsed into the other.
    /// </summary>
    private static readonly string[] ChildTraders =
        [nameof(TraderId.Tamsel), nameof(TraderId.Vesko), nameof(TraderId.Corvel), nameof(TraderId.Burlow)];

    /// <summary>
    /// A game without an arm here weighs 0, which callers take to mean that the creature does not
    /// offer it. A new game therefore needs an arm here as well as an entry in GameAnimations, or
    /// its checks are passed over.
    /// </summary>
    private static float Weight(CreatureData row, GameType game) => game switch
    {
        GameType.Fuss => row.GameChances.Fuss,
        GameType.Picnic => row.GameChances.Picnic,
        GameType.Bell => row.GameChances.Bell,
        GameType.Talk => row.GameChances.Talk,
        GameType.Quiz => row.GameChances.Quiz,
        GameType.Gift => row.GameChances.Gift,
        _ => 0,
    };

    // It takes the item into a slot of its rig, and does with it something that the rig can do.
    private static bool Holds(CreatureFile creature, ItemFile item)
    {
        // The list pattern fails on an item without location animations, so such an item is never
        // held, and the slots are not looked at.
        var rig = creature.Rig();
        return item.LocationAnimations is [var first, ..]
            && rig.FindAnimation(creature.NameOf(first) ?? "") is not null
            && Enum.GetValues<SpriteSet.SpriteSlot>().Any(slot =>
                rig.HasSlot(slot.ToString()) && item.PartsFor(creature.PartSet).ContainsKey(slot));
    }
}
