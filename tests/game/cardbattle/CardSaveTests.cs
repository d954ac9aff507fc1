/*
 * Checks when the next card run may start and what the profile stores about the last one. The
 * constructor starts the game for each test; Stored then saves and reads the profile back as JSON.
 */
using System.Text.Json.Nodes;
using Tamsel.DragonCards;

namespace Tamsel.Tests;

public sealed class CardSaveTests : GameTest
{
    public CardSaveTests() => Start();

    private static DragonCardsSave Cards => Profile.DragonCards;

    [Fact]
    public void A_new_player_may_start_at_once_and_the_empty_record_is_stored_without_a_time_zone()
    {
        // The wait is 22 hours from the last game, here counted from the default DateTime.
        Assert.Equal(new DateTime(1, 1, 1, 22, 0, 0), Cards.NewGameTime);
        Assert.True(Cards.NewGameTime < TimeManager.Now);
        Assert.Equal("""{"last_game":"0001-01-01T00:00:00","seed":0}""", Stored()["dragon_cards"]!.ToJsonString());
    }

    [Fact]
    public void A_run_ended_at_ten_lets_the_next_start_at_eight_the_next_day_with_new_prizes()
    {
        Clock.Now = new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
        var seeds = new HashSet<int>();
        for (var i = 0; i < 5; i++)
        {
            Cards.EndGame();
            seeds.Add(Cards.Seed);
        }

        // Ten o'clock plus 22 hours is eight the next day. The clock stands still, so repeated
        // endings change only the seed.
        Assert.Equal(new DateTime(2026, 3, 3, 8, 0, 0, DateTimeKind.Utc), Cards.NewGameTime);
        Assert.Equal(5, seeds.Count);

        var stored = Stored()["dragon_cards"]!;
        Assert.Equal(("2026-03-02T10:00:00Z", Cards.Seed), ((string?)stored["last_game"], (int)stored["seed"]!));
    }

    private static JsonNode Stored()
    {
        // The save has to be immediate because the file is read straight afterwards. The same
        // EncryptDecrypt call turns it back into text.
        App.SaveProfile(immediate: true);
        return JsonNode.Parse(FileManager.EncryptDecrypt(FileManager.UserProfile.Load(Profile.Slot)!))!;
    }
}
