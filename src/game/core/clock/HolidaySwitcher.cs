namespace Tamsel;

/// <summary>Shows the dressing of one holiday, or the everyday one where that holiday has none.</summary>
public sealed class HolidaySwitcher(params HolidaySwitcher.HolidayItems[] itemSets) : Component
{
    /// <summary>Whether it starts with today's holiday, or waits to be told one.</summary>
    public bool UseTimeManager { get; init; } = true;

    public Holiday ValidateHoliday(Holiday holiday) =>
        Array.Exists(itemSets, set => set.Holiday == holiday) ? holiday : Holiday.Any;

    public void SetHoliday(Holiday holiday)
    {
        var shown = ValidateHoliday(holiday);
        foreach (var set in itemSets)
        {
            set.Toggle(set.Holiday == shown);
        }
    }

    protected override void OnStart()
    {
        if (UseTimeManager)
        {
            SetHoliday(TimeManager.GetHoliday());
        }
    }

    public sealed class HolidayItems(Holiday holiday, params ISceneNode[] items)
    {
        public Holiday Holiday => holiday;

        public void Toggle(bool enable) => Array.ForEach(items, item => item.Owner.Active = enable);
    }
}
