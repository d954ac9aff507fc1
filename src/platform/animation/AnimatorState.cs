namespace Tamsel.Platform;

/// <summary>One state of an animator: its clip, and the ways out of it in the order in which they are tried.</summary>
internal sealed record AnimatorState(
    string Name,
    float Duration,
    bool Loops,
    (DialName Dial, Motion Motion)[] Tracks,
    (float Time, string Name)[] Events,
    StateChange[] Changes);
