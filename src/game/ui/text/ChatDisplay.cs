namespace Tamsel;

/// <summary>A scene's own place for speech, which the tutorial may borrow.</summary>
public abstract class ChatDisplay : Component
{
    public string OverrideText { get; protected set; } = "";

    public virtual void SetText(string text) => OverrideText = text;
}
