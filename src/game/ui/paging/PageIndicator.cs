/*
 * Keeps a row of dots and colours the one for the current page. SetPageCount must come first, as
 * it creates the dots; it also paints them all in the regular colour, so SetPage has to follow it
 * to mark the page again. Toggle shows or hides the whole row.
 */
namespace Tamsel.UserInterface;

/// <summary>A row of dots, one for each page. Give its object a <see cref="Group"/> to have it fade.</summary>
public sealed class PageIndicator : Component
{
    private const float DotSize = 20;
    private const float FadeSeconds = 0.25f;

    private readonly List<ColorBox> _dots = [];
    private Color _regularColor = Palette.Sand;
    private Color _selectedColor = Palette.Berry;
    private bool _isInitialized;
    private Routine? _fade;

    public PageIndicator() => this.Sized(0, DotSize).With(new Row(gap: DotSize));

    /// <summary>They show from the next change of page or count.</summary>
    public void SetColors(Color regular, Color selected) => (_regularColor, _selectedColor) = (regular, selected);

    public void SetPageCount(int count)
    {
        _isInitialized = true;
        // Dots are added but not removed: going from 5 pages to 3 leaves five, with the last two
        // inactive.
        while (_dots.Count < count)
        {
            _dots.Add(new ColorBox(_regularColor, DotSize / 2) { BlocksPointer = false }.Sized(DotSize, DotSize));
            Add(_dots[^1]);
        }

        foreach (var (index, dot) in _dots.Index())
        {
            (dot.Color, dot.Owner.Active) = (_regularColor, index < count);
        }
    }

    public void SetPage(int page)
    {
        if (!_isInitialized)
        {
            Log.Error("Page Indicator", "Failed to set page, indicator not initialized");
        }

        for (var i = 0; i < _dots.Count; i++)
        {
            // A page outside the range leaves no dot selected.
            _dots[i].Color = i == page ? _selectedColor : _regularColor;
        }
    }

    public void Toggle(bool enable)
    {
        var target = enable ? 1 : 0;
        if (this.Get<Group>() is not { } group)
        {
            Owner.Active = enable;
        }
        else if (!Owner.IsActiveInScene)
        {
            // Off the scene the value is set at once, without a fade.
            group.Alpha = target;
        }
        else
        {
            var start = group.Alpha;
            // The time follows the distance left, so a fade turned round halfway keeps its pace:
            // from 0.4 to 1 takes 0.6 * 0.25 = 0.15 seconds.
            Restart(ref _fade, Tween.Over(
                Math.Abs(start - target) * FadeSeconds, amount => group.Alpha = float.Lerp(start, target, amount)));
        }
    }
}
