namespace Tamsel.Simulate;

/// <summary>How far one simulated player got, and when. Plain data, so that a worker can hand it over as text.</summary>
internal sealed class Run
{
    public int Seed { get; set; }

    public double TutorialMinutes { get; set; }

    public int MetAfterTutorial { get; set; }

    /// <summary>The first day at the end of which every creature had been met; null if none yet.</summary>
    public int? DayAllMet { get; set; }

    public int Returns { get; set; }

    public int ReturnsWithVisitor { get; set; }

    /// <summary>How many creatures the game has.</summary>
    public int Creatures { get; set; }

    /// <summary>The creatures not met by the end.</summary>
    public List<string> Unmet { get; set; } = [];

    /// <summary>Where the player stood at the end of each day, from day 1.</summary>
    public List<Snapshot> Days { get; set; } = [];

    /// <summary>The share of the player's returns that found a visitor waiting.</summary>
    public double VisitorShare => Returns == 0 ? 0 : (double)ReturnsWithVisitor / Returns;

    public Snapshot Last => Days[^1];

    public Snapshot? At(int day) => day >= 1 && day <= Days.Count ? Days[day - 1] : null;

    public void FinishTutorial(TimeSpan time, Profile profile)
    {
        TutorialMinutes = time.TotalMinutes;
        MetAfterTutorial = ProfileTools.GetUniqueCreaturesMet(profile);
    }

    public void Return(bool foundVisitor)
    {
        Returns++;
        ReturnsWithVisitor += foundVisitor ? 1 : 0;
    }

    public void EndOfDay(int day, Profile profile)
    {
        var met = profile.Collection.Where(entry => entry.TimesMet > 0).Select(entry => entry.CreatureId).Order().ToList();
        Days.Add(new Snapshot
        {
            Level = profile.Level,
            Locations = profile.UnlockedLocations.Count,
            Lookouts = profile.LookoutLevels.Count(level => level > 0),
            Met = met,
        });
        Creatures = App.DataManager.GetCreatureData().Count;
        Unmet = [.. App.DataManager.GetCreatureData().Select(creature => creature.CreatureId).Where(id => !met.Contains(id))];
        if (DayAllMet is null && met.Count >= Creatures)
        {
            DayAllMet = day;
        }
    }

    public sealed class Snapshot
    {
        public int Level { get; set; }

        public int Locations { get; set; }

        public int Lookouts { get; set; }

        public List<string> Met { get; set; } = [];
    }
}
