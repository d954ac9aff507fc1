namespace Tamsel.UserInterface;

/// <summary>
/// A trader's sheet with the trader above it, over the footer. The window slides up from the bottom, and the portrait
/// and then the speech bubble pop in after it.
/// </summary>
public sealed class TraderWindow
{
    private readonly SlideUi _slideUi;
    private readonly ScaleUi _iconScale;
    private readonly ScaleUi _speechBubbleScale;

    /// <param name="gap">Between the top of the sheet and the foot of the header.</param>
    public TraderWindow(string name, ISceneNode sheet, float sheetHeight, float gap, CharacterHeader header)
    {
        Root = new SceneObject(name).Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, sheetHeight + gap + CharacterHeader.Height)
            .Holding(sheet, header);
        _slideUi = new SlideUi(Root, overFooter: true);
        _iconScale = header.Icon.Attach(new ScaleUi());
        _speechBubbleScale = header.SpeechBubble.Attach(new ScaleUi());
    }

    public SceneObject Root { get; }

    /// <summary>Goes on the view that holds the window, which it slides.</summary>
    public Component Slide => _slideUi;

    public void Show()
    {
        _slideUi.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);
        _iconScale.ScaleIn(delay: 0.4f, forceStartTiny: true);
        _speechBubbleScale.ScaleIn(delay: 0.55f, forceStartTiny: true);
    }

    public void Hide()
    {
        _slideUi.SlideOut(disableObject: true, SlideUi.Side.Bottom);
        _iconScale.ScaleOut();
        _speechBubbleScale.ScaleOut();
    }
}
