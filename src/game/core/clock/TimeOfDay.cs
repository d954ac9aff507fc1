namespace Tamsel;

public enum TimeOfDay
{
    Day,
    Night,

    /// <summary>Only in data, for what happens at any hour. The clock never says so.</summary>
    Both,
}
