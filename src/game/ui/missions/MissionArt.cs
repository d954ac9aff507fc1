namespace Tamsel.UserInterface;

/// <summary>The pictures of the missions page.</summary>
public static class MissionArt
{
    public static Sprite Present => Named("present");

    public static Sprite Barrow => Named("barrow");

    public static Sprite Named(string id) => Content.Sprite($"ui/missions.svg#{id}");
}
