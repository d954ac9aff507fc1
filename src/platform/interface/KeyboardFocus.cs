namespace Tamsel.Platform;

/// <summary>The one widget that is open or being typed in. The back key dismisses it, unheard by the game.</summary>
internal static class KeyboardFocus
{
    private static Action? _onDismissed;

    public static Component? Holder { get; private set; }

    public static bool IsTaken => Holder is not null;

    public static void Take(Component holder, Action onDismissed)
    {
        Dismiss();
        (Holder, _onDismissed) = (holder, onDismissed);
    }

    public static void Release(Component holder)
    {
        if (Holder == holder)
        {
            Dismiss();
        }
    }

    public static void Dismiss()
    {
        var onDismissed = _onDismissed;
        (Holder, _onDismissed) = (null, null);
        onDismissed?.Invoke();
    }
}
