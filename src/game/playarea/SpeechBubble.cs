/*
 * Shows one line of text in a paper bubble hung from the top of the view; it starts inactive, so a
 * caller sets the text and then calls Show to make it visible.
 */
namespace Tamsel.PlayArea;

/// <summary>A line of the creature's, in a paper bubble.</summary>
public sealed class SpeechBubble : View
{
    private readonly Label _text = Labels.Body();

    public SpeechBubble()
        : base(SortingOrders.Window)
    {
        Bubble = Panels.Paper(width: 900, gap: 0).Holding(_text);
        this.Inactive().Holding(Bubble.Anchored(Anchors.Top).At(0, -330));
    }

    public PaperShape Bubble { get; }

    public string Text => _text.Text;

    public void SetText(string text) => _text.Text = text;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}
