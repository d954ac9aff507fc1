/*
 * Builds the panels that OnboardingView holds and switches. Each is put together as a titled panel
 * or a short note, then goes through Popping, which attaches a ScaleUi and hands that back as the
 * means to show and hide it. The swipe hint and the reminders popup use Popping for panels of
 * their own.
 */
namespace Tamsel.Onboarding;

/// <summary>The pictures with which the tutorial explains what a speech bubble cannot. Each comes hidden.</summary>
internal static class TutorialPanels
{
    private const float Width = 860;

    public static ScaleUi Home() => Popping("Away Panel", Panels.Titled("STRING_UI_TUTORIAL_AWAY_TITLE", Width, gap: 28)
        .Holding(Picture("window"), Labels.Body("STRING_UI_TUTORIAL_AWAY")));

    public static ScaleUi Plants() => Popping("Plant Panel", Panels.Titled("STRING_UI_TUTORIAL_PLANT_TITLE", Width, gap: 28).Holding(
        Strip("items/Harebell.svg#living-0", "ui/tutorial.svg#watering-can", "items/Harebell.svg#living-2"),
        Labels.Body("STRING_UI_TUTORIAL_PLANT")));

    public static ScaleUi Missions() =>
        Popping("Mission Panel", Panels.Titled("STRING_UI_TUTORIAL_MISSION_TITLE", Width, gap: 28).Holding(
            Strip("ui/footer.svg#missions", "ui/theme.svg#star", "ui/footer.svg#gold-gift"),
            Labels.Body("STRING_UI_TUTORIAL_MISSION")));

    /// <summary>
    /// Takes the same spot as KeepPhoto, so with both shown one would cover the other.
    /// </summary>
    public static ScaleUi Shutter() => Note("Photo Hint", "ui/footer.svg#camera", "STRING_UI_TUTORIAL_PHOTO_TAKE");

    public static ScaleUi KeepPhoto() => Note("Keep Photo Hint", "ui/footer.svg#book", "STRING_UI_TUTORIAL_PHOTO_KEEP");

    /// <summary>
    /// The name is an id within the drawing: "window" gives ui/tutorial.svg#window.
    /// </summary>
    public static Image Picture(string name) => new Image(Content.Sprite($"ui/tutorial.svg#{name}")).AtNativeSize();

    /// <summary>
    /// Returns the tween and not the panel; being attached to the panel, it can still be passed to
    /// Holding to place it.
    /// </summary>
    public static ScaleUi Popping(string name, ISceneNode panel)
    {
        var tween = new ScaleUi();
        panel.Named(name).Inactive().With(tween);
        return tween;
    }

    // Along the top, where it hides nothing of the photo.
    private static ScaleUi Note(string name, string picture, string key) => Popping(
        name,
        new PaperShape(Palette.Cream, cornerRadius: 48).Sized(Width, 0).Anchored(Anchors.Top).At(0, -150)
            .With(new Row(gap: 30) { Padding = new(40, 30) })
            .Holding(
                Icons.Image(Content.Sprite(picture), 110),
                Labels.Body(key).Aligned(Anchors.Left).With(new SpareRoom())));

    /// <summary>One thing leading to the next.</summary>
    private static Row Strip(params ReadOnlySpan<string> pictures)
    {
        var row = new Row(gap: 14);
        foreach (var picture in pictures)
        {
            // False only for the first picture, so arrows stand between pictures and not before or
            // after them: three pictures make five children.
            if (row.Owner.Children.Count > 0)
            {
                row.Holding(Icons.Image(Icons.Next, 44).Colored(Palette.Marigold));
            }

            row.Holding(Panels.Inlay(196, 196).Holding(Icons.Image(Content.Sprite(picture), 150)));
        }

        return row;
    }
}
