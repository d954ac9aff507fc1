using System.Globalization;

namespace Tamsel.Debug;

/// <summary>The game's own time, which the developer's jumps move away from the computer's.</summary>
public sealed class DebugClock : Component
{
    private readonly Label _text = Labels.Body();

    public DebugClock() => this.With(new Row()).Holding(_text);

    protected override void OnUpdate() => _text.Text = TimeManager.Now.ToString(CultureInfo.InvariantCulture);
}
