namespace Tamsel.DragonCards;

/// <summary>
/// Makes the effects of the clash: each element's own as it meets the other card, and the flourish of the dragon that
/// wins. An element's two effects are drawn in one file and moved by one rig beside it, whose animations "clash" and
/// "winner" each show their own hidden slots and pass the event "sound" once, early enough for the sound to end before
/// they do. The clash is drawn about the point where the cards meet, the flourish about a card 120 pixels below it.
/// </summary>
public static class DragonCardEffects
{
    /// <summary>The rig's event at which an effect's sound starts.</summary>
    public const string SoundEvent = "sound";

    public const string ClashAnimation = "clash";

    public const string WinnerAnimation = "winner";

    /// <summary>The element meeting the other card, at the middle of the table.</summary>
    public static DragonCardSkeletonAnimation Clash(Card card) => Make(card, ClashAnimation);

    /// <summary>The winning dragon's flourish, about the player's card until it is flipped.</summary>
    public static DragonCardSkeletonAnimation Winner(Card card) => Make(card, WinnerAnimation);

    public static string ArtPath(Card card) => $"cardbattle/effects/{Name(card)}.svg";

    public static string RigPath(Card card) => $"cardbattle/effects/{Name(card)}.json";

    public static string SoundPath(Card card, string animation) =>
        $"audio/effects/cards/{animation}-{Name(card)}.ogg";

    // The flourish is drawn the same distance from the effect's point on either side of the table, so turning it over
    // is all it takes to move it from the player's card to the opponent's.
    private static DragonCardSkeletonAnimation Make(Card card, string animation)
    {
        var figure = new Skeleton(Rig.Load(RigPath(card)), Content.Art(ArtPath(card)));
        return new DragonCardSkeletonAnimation([figure], animation, SoundEvent, SoundPath(card, animation), flipOffset: 0)
            .Named($"{animation}-{Name(card)}");
    }

    private static string Name(Card card) => card is >= Card.Fire and <= Card.Metal
        ? card.ToString().ToLowerInvariant()
        : throw new ArgumentOutOfRangeException(nameof(card), card, "Only the five elements have effects.");
}
