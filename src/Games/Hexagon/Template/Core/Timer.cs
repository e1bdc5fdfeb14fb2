namespace Zorvane.Games.Hexagon;

internal static class Timer
{
    /// <summary>
    /// Runs the task once after so many scaled seconds, never within this call, and not at all if the host is deactivated first.
    /// </summary>
    public static void Schedule(Component host, float delay, Action task) => host.Run(Steps(delay, task));

    private static IEnumerable<Wait> Steps(float delay, Action task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
