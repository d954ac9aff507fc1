using System.Text;

namespace Tamsel.Tests;

/// <summary>The real game, started by a player who is through the tutorial and owns every place.</summary>
public abstract class RegularPlayerTest : GameTest
{
    /// <summary>Starts with that player's profile, changed as the test wishes, and steps until it is loaded.</summary>
    protected void StartAsRegular(Action<Profile>? prepare = null)
    {
        var profile = new Profile(Profile.Slot)
        {
            OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(_ => int.MaxValue)],
            Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
            UnlockedLocations = [.. Enum.GetValues<LocationId>()],
            NextMission = null,
        };
        prepare?.Invoke(profile);
        var cloud = Directory.CreateDirectory(Path.Combine(Folder, "Cloud"));
        SafeFile.Write(
            Path.Combine(cloud.FullName, "PlayerProfile0"),
            Encoding.UTF8.GetBytes(FileManager.UserProfile.SerializeProfile(profile)));
        Start();
    }

    /// <summary>A decoration on each of those spots, and food that lasts a week.</summary>
    protected LocationArrangement Furnish(Profile profile, LocationId id, params int[] spots)
    {
        var now = Clock.Now.UtcDateTime;
        var arrangement = profile.Locations.Find(id)!;
        arrangement.Items = [.. spots.Select(spot => new LocationArrangement.PlacedItem("LegalPaper", spot, now))];
        arrangement.Food = [new LocationArrangement.FoodItem("CucumberSandwich", 0, now, TimeSpan.FromDays(7))];
        return arrangement;
    }
}
