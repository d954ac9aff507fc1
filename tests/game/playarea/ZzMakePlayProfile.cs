/*
 * Writes a save and a settings file for starting the game at a chosen visit. It does so only when
 * PA_DIR names a folder, so an ordinary test run passes without writing. The other variables
 * choose the game, creature, item and experience, and each has a default.
 */
using System.Text;

namespace Tamsel.Tests;

public sealed class ZzMakePlayProfile
{
    [Fact]
    public void Make()
    {
        var dir = Environment.GetEnvironmentVariable("PA_DIR");
        if (dir is null)
        {
            return;
        }

        // An unknown game name throws here, before anything is written.
        var game = Enum.Parse<GameType>(Environment.GetEnvironmentVariable("PA_GAME") ?? "Fuss");
        var creature = Environment.GetEnvironmentVariable("PA_CREATURE") ?? "RegularPirrel";
        var item = Environment.GetEnvironmentVariable("PA_ITEM") ?? "BirchHorn";
        var now = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        var profile = new Profile(PlayerProfile.Profile.Slot)
        {
            OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(_ => int.MaxValue)],
            Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
            Xp = int.Parse(Environment.GetEnvironmentVariable("PA_XP") ?? "0", System.Globalization.CultureInfo.InvariantCulture),
        };
        profile.Locations.Find(LocationId.TamselsOldHouse)!.Items.Add(new LocationArrangement.PlacedItem(item, 0, now));
        // The visit runs from 08:55 to 11:55 on that day, so the game's clock has to lie between
        // the two to meet it.
        profile.CreatureSchedule.Add(new CreatureSchedule(
            creature, LocationId.TamselsOldHouse, 0, now.AddMinutes(-5), TimeSpan.FromHours(3), game, 42));
        var json = FileManager.UserProfile.SerializeProfile(profile);
        SafeFile.Write(Path.Combine(dir, "Cloud", "PlayerProfile0"), Encoding.UTF8.GetBytes(json));
        File.WriteAllText(Path.Combine(dir, "Settings.json"), """{ "AgeGate_HaveInformation": 1 }""");
    }
}
