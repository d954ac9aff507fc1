namespace Tamsel.Platform;

/// <summary>There is no advertising network: every placement shows a postcard from the game's own world.</summary>
public static class Adverts
{
    private static Func<string, Postcard>? _postcardFor;
    private static PostcardView? _onShow;

    public static bool AreSupported => BuildSettings.Current.AdvertGameId.Length > 0;

    /// <summary>Every placement is ready from <see cref="Initialize"/> on, except while one is on show.</summary>
    public static bool IsReady => _postcardFor is not null && !IsShowing;

    public static bool IsShowing => _onShow is { IsAlive: true };

    /// <summary>The function is asked for a postcard each time that the placement it is given is shown.</summary>
    public static void Initialize(Func<string, Postcard> postcardFor) =>
        _postcardFor = AreSupported ? postcardFor : null;

    /// <summary>
    /// Covers the game, which runs on but gets no input. Answers once, and never before this call has returned. Ending
    /// the game meanwhile counts as skipping.
    /// </summary>
    public static void Show(string placement, Action<AdvertResult> onDone)
    {
        if (IsReady && PostcardFor(placement) is { } postcard)
        {
            _onShow = Scenes.Keep(new PostcardView(postcard, onDone));
        }
        else
        {
            OutsideServices.Answer(onDone, AdvertResult.Failed);
        }
    }

    internal static void Reset() => (_postcardFor, _onShow) = (null, null);

    private static Postcard? PostcardFor(string placement)
    {
        Postcard? postcard = null;
        DiagnosticLog.Guard(placement, name => postcard = _postcardFor!(name));
        return postcard;
    }
}
