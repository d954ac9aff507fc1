using System.Text.Json;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    [Fact]
    public void Every_mission_can_be_finished_and_says_what_it_asks()
    {
        Assert.Equal((60, 60), (Data.Missions.Count, _game.PlayerLevelData.Length));
        AssertSame(Enum.GetValues<MissionType>(), Data.Missions.Select(mission => mission.Type).Distinct());

        // Left out, the species would be read as the first one there is rather than as all of them.
        using var table = JsonDocument.Parse(Content.Text("MissionData.json"));
        ForEach(table.RootElement.GetProperty("missions").EnumerateArray(), row => row.GetProperty("id"), row =>
            Assert.True(row.TryGetProperty("species", out _), "Its species is not written."));

        var visitors = _game.CreatureData.Where(row => !row.LookoutAvailability.IsLookoutCreature).ToList();
        var shop = Shop();
        ForEach(Data.Missions, mission => mission.Id, mission =>
        {
            var target = mission.Target ?? "";
            Assert.Contains(mission.Trader, Data.TraderList.Select(trader => trader.Id));

            // Its words are those of its kind, and give a count only when there is more than one to do.
            Assert.StartsWith($"STRING_MISSION_{mission.Type.ToString().ToUpperInvariant()}", mission.TextKey);
            Assert.Contains("{0}", mission.Text);
            Assert.True(
                mission.Text.Contains("{1}") == (mission.Value > 1 || mission.Type == MissionType.Befriend),
                $"\"{mission.Text}\" does not suit a count of {mission.Value}.");
            Assert.NotEmpty(MissionManager.RetrieveLocalizedValue(mission.CreatureSpecies.ToString()));
            Assert.True(
                mission.CreatureSpecies == CreatureSpecies.All || target.Length == 0,
                "A mission for a species counts any of them, so it may name no one.");
            switch (mission.Type)
            {
                case MissionType.Interact:
                    // Quiz counts as Talk, so a mission that asks for a quiz could never be finished.
                    Assert.True(
                        Enum.TryParse<GameType>(target, out var game) && game is not (GameType.Quiz or GameType.None),
                        $"\"{target}\" is not a game that counts.");
                    Assert.NotEmpty(MissionManager.RetrieveLocalizedValue(target));
                    Assert.Contains(visitors, row => Weight(row, game) > 0);
                    break;
                case MissionType.Decorate:
                    Assert.True(
                        target.Length == 0 || shop.Any(item => item.ItemId == target && KindOf(item) == PlacementType.Item),
                        "Its decoration is not for sale.");
                    break;
                case MissionType.Grow:
                    Assert.True(
                        target.Length == 0 || shop.Any(item => item.ItemId == target && KindOf(item) == PlacementType.Plant),
                        "Its plant is not for sale.");
                    break;
                case MissionType.Photo:
                    // Only the first photo of a visit counts, whoever is in it.
                    Assert.Empty(target);
                    Assert.Contains(visitors, row => Counts(mission, row));
                    break;
                case MissionType.Visit:
                    Assert.Contains(_game.CreatureData, row => Counts(mission, row));
                    break;
                default:
                    // Only a visit to a location is met face to face, and only there does a friendship grow.
                    Assert.True(
                        visitors.Any(row => Counts(mission, row)
                            && (mission.Type != MissionType.Befriend || row.Bond.FriendPointsEarned > 0)),
                        "Nobody that it counts comes to a location to be met and befriended.");
                    break;
            }
        });
    }

    private static bool Counts(Mission mission, CreatureData creature) => mission.CreatureSpecies == CreatureSpecies.All
        ? string.IsNullOrEmpty(mission.Target) || mission.Target == creature.CreatureId
        : mission.CreatureSpecies == creature.Species;
}
