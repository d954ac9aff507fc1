using System.Text;
using BenchmarkDotNet.Attributes;

namespace Tamsel.Benchmarks;

/// <summary>
/// What the game does as it goes to the background: plan visits to all eight places, every spot furnished, from the
/// whole cast, and to both lookouts, and save. It must fit in a frame.
/// </summary>
public class Planning
{
    private const float Frame = 1f / 24;

    private readonly string _folder = Directory.CreateTempSubdirectory("tamsel-planning-").FullName;

    [GlobalSetup]
    public void Open()
    {
        var cloud = Directory.CreateDirectory(Path.Combine(_folder, "Cloud"));
        var regular = new Profile(Profile.Slot)
        {
            OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(_ => int.MaxValue)],
            Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
            UnlockedLocations = [.. Enum.GetValues<LocationId>()],
            LookoutLevels = [3, 3],
        };
        File.WriteAllBytes(
            Path.Combine(cloud.FullName, "PlayerProfile0"),
            Encoding.UTF8.GetBytes(FileManager.UserProfile.SerializeProfile(regular)));
        File.WriteAllText(Path.Combine(_folder, "Settings.json"), """{ "AgeGate_HaveInformation": 1 }""");

        Stage.Open(new Host { DataFolder = _folder, Seed = 1, IsRepeatable = true }, new GameScenes());
        while (App.LoadedProfile is null)
        {
            Stage.Step(Frame);
        }

        LateGame.Furnish(App.Profile);
        if (PlanAndSave() == 0)
        {
            throw new InvalidOperationException("Nobody would visit, so this would measure next to nothing.");
        }
    }

    [GlobalCleanup]
    public void Close()
    {
        Stage.Close();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public int PlanAndSave()
    {
        var profile = App.Profile;
        profile.CreatureSchedule.Clear();
        profile.LookoutSchedule.Clear();
        ScheduleManager.ScheduleCreatures(profile);
        ScheduleManager.ScheduleLookoutCreatures(profile);
        return profile.CreatureSchedule.Count;
    }

    /// <summary>One of the two saves that planning makes, for comparison.</summary>
    [Benchmark]
    public void Save() => App.SaveProfile(immediate: true);
}
