namespace Tamsel.Platform;

/// <summary>What the game asks of the desktop around its window. Callbacks arrive on the game's thread.</summary>
public interface IDesktop
{
    /// <summary>Opens a web page, and says whether that worked.</summary>
    bool OpenAddress(Uri address);

    /// <summary>Asks the player where a picture should be saved.</summary>
    void AskWhereToSave(string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable);

    /// <summary>Shows a notification. The callback hears the id of the action that the player picks.</summary>
    void Notify(Notification notification, Action<string> onAction);

    /// <summary>Takes down every notification that is still on show.</summary>
    void ClearNotifications();
}
