/*
 * Picks a game by laying the weights end to end and returning the one in whose stretch the random
 * number falls. Both GetGameType methods end in Choose, one with the caller's number, the other
 * with a fresh draw and games to leave out.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

/// <summary>The weights of a creature's games. What they leave of 1 is the chance of no game.</summary>
public sealed class GameChances
{
    /// <summary>
    /// Five games start with this and together fill about 1; Cards and Bell start at 0 and come
    /// only if the data asks.
    /// </summary>
    private const float Usual = 0.2f;

    [JsonPropertyName("cards")]
    public float Cards { get; set; }

    [JsonPropertyName("fuss")]
    public float Fuss { get; set; } = Usual;

    [JsonPropertyName("picnic")]
    public float Picnic { get; set; } = Usual;

    [JsonPropertyName("quiz")]
    public float Quiz { get; set; } = Usual;

    [JsonPropertyName("talk")]
    public float Talk { get; set; } = Usual;

    [JsonPropertyName("gift")]
    public float Gift { get; set; } = Usual;

    [JsonPropertyName("bell")]
    public float Bell { get; set; }

    public GameType GetGameType(float random) => Choose(random, ignore: []);

    public GameType GetGameType(params GameType[] ignore) => Choose(Dice.Value, ignore);

    private GameType Choose(float random, GameType[] ignore)
    {
        ReadOnlySpan<(GameType, float)> weights =
        [
            (GameType.Talk, Talk), (GameType.Fuss, Fuss), (GameType.Cards, Cards), (GameType.Picnic, Picnic),
            (GameType.Quiz, Quiz), (GameType.Gift, Gift), (GameType.Bell, Bell),
        ];
        // With the default weights, 0.5 passes Talk (0.2), Fuss and Cards (0.4) and stops at
        // Picnic (0.6).
        var sum = 0f;
        foreach (var (game, weight) in weights)
        {
            // An ignored game adds nothing and its share goes to no game: without Talk the
            // defaults end at 0.8, so 0.9 gives None.
            sum += ignore.Contains(game) ? 0 : weight;
            if (sum > random)
            {
                return game;
            }
        }

        return GameType.None;
    }
}
