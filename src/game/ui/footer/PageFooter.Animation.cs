namespace Tamsel.UserInterface;

// The buttons come and go one after another, in real time. The hedge stays.
public sealed partial class PageFooter
{
    private const float ScaleSeconds = 0.25f;

    private static readonly Curve ScaleCurve = Curves.OvershootTo(1.1f);

    private readonly Seat[] _seats;
    private bool _hidden;

    /// <summary>The next footer that appears has its buttons in place at once.</summary>
    public static bool IgnoreAnimateScale { get; set; }

    public void Show()
    {
        if (!_hidden)
        {
            ShowQuick();
        }
        else if (Owner.IsActiveInScene)
        {
            AnimateScale(embiggen: true);
        }
        else
        {
            Owner.Active = true;
        }

        _hidden = false;
    }

    public void Hide()
    {
        if (_hidden || !Owner.IsActiveInScene)
        {
            ScaleQuick(embiggen: false);
        }
        else
        {
            AnimateScale(embiggen: false);
        }

        _hidden = true;
    }

    public void ShowQuick() => ScaleQuick(embiggen: true);

    public void HideQuick()
    {
        ScaleQuick(embiggen: false);
        _hidden = true;
    }

    /// <summary>Brings in or takes away the bag alone.</summary>
    public void ToggleInventory(bool embiggen) =>
        Animate(_seats.First(seat => seat.Button == Inventory), Inventory.Transform.Scale, embiggen, delay: 0);

    protected override void OnEnable()
    {
        if (IgnoreAnimateScale)
        {
            IgnoreAnimateScale = false;
            return;
        }

        ScaleQuick(embiggen: false);
        AnimateScale(embiggen: true);
    }

    protected override void OnDisable() => Array.ForEach(_seats, seat => seat.Stop());

    // A button on its way in takes a click at once, which is what a quick player means; one on its way out takes none.
    private static IEnumerable<Wait> Scaling(BasicButton button, Vector2 start, bool embiggen, float delay)
    {
        button.IsAnimating = !embiggen;
        if (delay > 0)
        {
            button.Transform.Scale = start;
            yield return Wait.RealSeconds(delay);
        }

        yield return Wait.For(Tween.Over(ScaleSeconds, Apply, realTime: true));
        button.IsAnimating = false;

        void Apply(float progress) => button.Transform.Scale = embiggen
            ? Vector2.Lerp(start, Vector2.One, ScaleCurve.Evaluate(progress))
            : start * ScaleCurve.Evaluate(1 - progress);
    }

    private void AnimateScale(bool embiggen)
    {
        var start = Back.Transform.Scale;
        foreach (var seat in _seats)
        {
            Animate(seat, start, embiggen, seat.Delay);
        }
    }

    private void Animate(Seat seat, Vector2 start, bool embiggen, float delay)
    {
        seat.Stop();
        seat.Animation = Run(Scaling(seat.Button, start, embiggen, delay));
    }

    private void ScaleQuick(bool embiggen)
    {
        foreach (var seat in _seats)
        {
            seat.Stop();
            seat.Button.Scaled(embiggen ? 1 : 0);
        }
    }

    /// <summary>A button, and its turn when they all move.</summary>
    private sealed record Seat(FooterButton Button, float Delay)
    {
        public Routine? Animation { get; set; }

        public void Stop()
        {
            // Its own too: springing back from the click that hid the footer would bring it back.
            Button.StopRoutines();
            Animation?.Stop();
            Button.IsAnimating = false;
        }
    }
}
