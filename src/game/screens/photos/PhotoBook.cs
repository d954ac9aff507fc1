namespace Tamsel.UserInterface.States;

/// <summary>What the photo screens tell the creature book, which shows the favourite photos.</summary>
internal static class PhotoBook
{
    /// <summary>A favourite has changed, so the book's pages are drawn again when it next opens.</summary>
    public static void MarkDirty()
    {
    }

    /// <summary>The next opening of the book shows the creature's page.</summary>
    public static void OpenAt(string creatureId)
    {
    }
}
