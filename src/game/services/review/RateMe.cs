namespace Tamsel;

/// <summary>Asks the player, once for as long as the game is installed, for a few words on its store page.</summary>
public static class RateMe
{
    public const string ReviewedKey = "PelloryReviewed";

    private const string Tag = "Rate Me";

    /// <summary>Whether the question has been asked, answered or not.</summary>
    public static bool HasReviewed
    {
        get => Settings.GetFlag(ReviewedKey);
        set => Settings.Set(ReviewedKey, value ? 1 : 0);
    }

    public static void Show()
    {
        if (HasReviewed)
        {
            return;
        }

        // Before the answer, so that closing the game on the question counts as asked too.
        HasReviewed = true;

        // Asked as a screen is left, it waits for the next one to settle, or that one would take the back key from it.
        App.StateMachine.Run(Steps.After(Wait.NextFrame, () => App.SystemMenu.AskForReview(OpenStorePage)));
    }

    public static void ResetReviewedFlag() => HasReviewed = false;

    private static void OpenStorePage()
    {
        Log.Trace(Tag, "Trying to open URL {0}", Links.StoreAddress);
        Links.Open(Links.StoreAddress);
    }
}
