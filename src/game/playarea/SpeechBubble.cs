namespace Tamsel.PlayArea;

/// <summary>What the creature says, in a bubble.</summary>
public sealed class SpeechBubble : Component
{
    private readonly Label _text = new("");

    public void SetText(string text) => _text.Text = text;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}
