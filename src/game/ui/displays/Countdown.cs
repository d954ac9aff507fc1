/*
 * Writes the time left until _start plus _duration into the label, from a routine that runs while
 * the component is enabled. StartTimer restarts the routine if the component is running; otherwise
 * OnEnable starts it later with the stored values. Each pass reads the clock anew, so the waits
 * add up to no drift.
 */
namespace Tamsel.UserInterface;

/// <summary>Counts down in a label. The background, if there is one, warns of the last day.</summary>
public sealed class Countdown(Label label, Renderer? background = null) : Component
{
    public const int MaxHours = 48;
    public const int MinHours = 24;

    private DateTime _start;
    private TimeSpan _duration;
    private string _title = "";
    private Routine? _counting;

    public Color NormalColor { get; init; } = Palette.Pine;

    public Color EndingColor { get; init; } = Palette.Berry;

    /// <summary>Only whole hours count.</summary>
    public void StartTimer(DateTime start, double hours, string title) =>
        StartTimer(start, TimeSpan.FromHours((int)hours), title);

    public void StartTimer(DateTime start, TimeSpan duration, string title)
    {
        (_start, _duration, _title) = (start, duration, title.Length > 0 ? $"{title} " : "");
        if (IsRunning)
        {
            Restart(ref _counting, Count());
        }
    }

    protected override void OnEnable() => Restart(ref _counting, Count());

    protected override void OnDisable() => _counting?.Stop();

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            var left = _start.Plus(_duration) - TimeManager.Now;
            // Exactly 24 hours still has the normal colour; anything less, down to zero and below,
            // has the ending one.
            background?.Color = left.TotalHours < MinHours ? EndingColor : NormalColor;
            if (left <= TimeSpan.Zero)
            {
                Show(0, 0, 0);
                yield break;
            }

            if (left.TotalHours > MaxHours)
            {
                // Days, hours and minutes: 50 hours left reads 2:02:00.
                Show(left.Days, left.Hours, left.Minutes);
                yield return Wait.RealSeconds(4);
            }
            else
            {
                // The total keeps whole days in the hours: 30 hours reads 30:00:00, where
                // left.Hours would give 6.
                Show((int)left.TotalHours, left.Minutes, left.Seconds);
                yield return Wait.RealSeconds(1);
            }
        }
    }

    private void Show(int large, int middle, int small) => label.Text = $"{_title}{large}:{middle:00}:{small:00}";
}
