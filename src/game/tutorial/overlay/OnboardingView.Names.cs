/*
 * Holds the places and faces that ShowText can be asked for.
 */
namespace Tamsel.Onboarding;

public sealed partial class OnboardingView
{
    public enum Position
    {
        /// <summary>In the scene's own speech bubble.</summary>
        Special = -1,
        /// <summary>
        /// Follows -1, so the corners run from 0 to 3 and serve as indexes.
        /// </summary>
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
    }

    public enum Portrait
    {
        TamselHappy,
        TamselDescribing1,
        TamselDescribing2,
        TamselEnthusiastic,
        TamselHappyShrug,
        TamselDetermined,
        TamselInquisitive,
        TamselGoodbye,
        TamselHello,
    }
}
