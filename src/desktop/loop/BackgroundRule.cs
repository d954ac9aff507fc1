namespace Tamsel.Desktop;

/// <summary>Minimised or left without focus, the game is in the background. Only focus brings it back.</summary>
internal sealed class BackgroundRule
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private TimeSpan? _focusLostAt;

    public bool IsInBackground { get; private set; }

    public void Observe(TimeSpan now, bool hasFocus, bool isMinimized)
    {
        _focusLostAt = hasFocus ? null : _focusLostAt ?? now;
        IsInBackground = isMinimized || (!hasFocus && (IsInBackground || now - _focusLostAt >= Grace));
    }
}
