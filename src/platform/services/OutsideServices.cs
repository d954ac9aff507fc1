namespace Tamsel.Platform;

/// <summary>What the services have in common.</summary>
internal static class OutsideServices
{
    /// <summary>Answers in the next frame, so that no caller is called back before it has finished asking.</summary>
    public static void Answer<T>(Action<T> callback, T answer) => Later(() => callback(answer));

    public static void Later(Action action) => RoutineScheduler.Start(Steps.After(Wait.NextFrame, action));

    public static void Close()
    {
        Reminders.CancelAll();
        Adverts.Reset();
        CloudStore.Reset();
        Attribution.Reset();
        SocialNetwork.Reset();
    }
}
