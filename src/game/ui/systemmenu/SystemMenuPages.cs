/*
 * Builds three windows out of the shared menu pieces. Each method gives MenuWidgets.Window a title
 * key and then the contents from top to bottom, and names the result. No window is kept here:
 * every call makes a new one, so a caller that wants to show it again must hold on to it.
 */
namespace Tamsel.UserInterface;

/// <summary>The menu's windows that only tell: how to play, who made the game, and how the reminders work.</summary>
public static class SystemMenuPages
{
    public static PaperShape HowToPlay() => MenuWidgets.Window(
        "STRING_UI_MENU_HOWTOPLAY",
        MenuWidgets.Point(Icons.Star, Palette.Marigold, "STRING_UI_HOWTOPLAY_FURNISH"),
        MenuWidgets.Point(Icons.Clock, Palette.Lake, "STRING_UI_HOWTOPLAY_AWAY"),
        MenuWidgets.Point(Icons.Heart, Palette.Berry, "STRING_UI_HOWTOPLAY_GREET"),
        MenuWidgets.Point(MenuIcons.Book, Palette.Pine, "STRING_UI_HOWTOPLAY_BOOK"),
        MenuWidgets.Point(Icons.Acorn, Palette.Sky, "STRING_UI_HOWTOPLAY_ACORNS"),
        MenuWidgets.Point(Icons.Back, Palette.Violet, "STRING_UI_HOWTOPLAY_KEYS")).Named("How to play window");

    /// <summary>
    /// Only the two longer bodies, on libraries and typeface, are set to the left; the other labels
    /// keep their usual alignment.
    /// </summary>
    public static PaperShape Credits() => MenuWidgets.Window(
        "STRING_UI_MENU_CREDITS",
        Labels.Body("STRING_UI_CREDITS_MADE_BY"),
        Labels.Heading("STRING_UI_CREDITS_LIBRARIES_TITLE"),
        Labels.Body("STRING_UI_CREDITS_LIBRARIES").Aligned(Anchors.Left),
        Labels.Heading("STRING_UI_CREDITS_TYPEFACE_TITLE"),
        Labels.Body("STRING_UI_CREDITS_TYPEFACE").Aligned(Anchors.Left),
        Labels.Small("STRING_UI_CREDITS_THANKS")).Named("Credits window");

    public static PaperShape Notifications() => MenuWidgets.Window(
        "STRING_UI_MENU_REMINDERS",
        MenuWidgets.Point(MenuIcons.Bell, Palette.Violet, "STRING_UI_REMINDERS_HOW"),
        MenuWidgets.Point(Icons.Clock, Palette.Lake, "STRING_UI_REMINDERS_WHEN")).Named("Reminders window");
}
