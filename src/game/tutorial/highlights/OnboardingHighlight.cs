namespace Tamsel.Onboarding;

/// <summary>Draws the eye to something. Each kind starts hidden.</summary>
public abstract class OnboardingHighlight : Component
{
    public abstract void Show();

    public abstract void Hide();

    public void Toggle(bool show)
    {
        if (show)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }
}
