/*
 * Describes a pause as a kind with a duration or a condition, which Routine reads after each step
 * to decide when to go on.
 */
namespace Zorvane.Engine;

internal enum WaitKind
{
    Seconds,
    RealSeconds,
    Condition,
    EndOfFrame,
    PhysicsStep,
}

/// <summary>What a routine yields to pause. Every timed wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>
    /// Zero real seconds are due at the first tick of a later frame, since Routine skips the frame
    /// in which it paused.
    /// </summary>
    public static Wait Frame => new(WaitKind.RealSeconds);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>
    /// Also ends when the other routine is stopped or its owner destroyed.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>
    /// A killed tween ends the wait just as a completed one does.
    /// </summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
