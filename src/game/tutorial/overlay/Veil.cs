namespace Tamsel.Onboarding;

/// <summary>Keeps the pointer from all that lies below its sorting order, and may darken it.</summary>
internal sealed class Veil : Component
{
    private const float Seconds = 0.25f;

    private readonly ColorBox _sheet = new(Palette.Ink.WithAlpha(0));
    private float _alpha;
    private Routine? _fadeAnimation;

    public Veil(int sortingOrder) =>
        this.With(new Canvas { SortingOrder = sortingOrder }).Filling().Inactive().Holding(_sheet.Filling());

    public void Lower(float alpha)
    {
        Owner.Active = _sheet.BlocksPointer = true;
        Restart(ref _fadeAnimation, FadeTo(alpha));
    }

    public void Lift()
    {
        if (Owner.Active)
        {
            // What lies below answers at once, not when the sheet has faded.
            _sheet.BlocksPointer = false;
            Restart(ref _fadeAnimation, FadeTo(0).Then(() => Owner.Active = false));
        }
    }

    private IEnumerable<Wait> FadeTo(float target)
    {
        var start = _alpha;
        return Tween.Over(
            Seconds,
            amount =>
            {
                _alpha = float.Lerp(start, target, amount);
                _sheet.Color = Palette.Ink.WithAlpha(_alpha);
            },
            realTime: true);
    }
}
