/*
 * Show and Hide switch the owning object, and each time it is enabled the endless blinking loop
 * starts afresh on the picture's renderer.
 */
namespace Tamsel.Onboarding;

/// <summary>Blinks a picture, which it holds.</summary>
public sealed class OnboardingFlashHighlight : OnboardingHighlight
{
    private const float BlinkSeconds = 0.3f;

    private readonly Renderer _image;
    private Routine? _flashing;

    public OnboardingFlashHighlight(Renderer image)
    {
        (_image, image.BlocksPointer) = (image, false);
        this.Inactive().Holding(image);
    }

    public override void Show() => Owner.Active = true;

    public override void Hide() => Owner.Active = false;

    protected override void OnEnable() => Restart(ref _flashing, Flashing());

    private IEnumerable<Wait> Flashing()
    {
        // It begins lit, so the picture is there at once; a whole blink takes 0.6 seconds.
        for (var isLit = true; ; isLit = !isLit)
        {
            _image.Enabled = isLit;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
