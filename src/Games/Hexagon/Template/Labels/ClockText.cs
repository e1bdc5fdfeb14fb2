/*
 * Reads the seconds left from the action's stamp, then lowers them once a second in a routine that
 * ends by showing the closing text and raising the callback. ShowClockText starts the count
 * afresh. UpdateTimeClockText only corrects remainingTime, and a routine under way goes on from
 * the new value.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Counts down, in its node's label, to when a stamped action is available again.</summary>
internal sealed class ClockText(string action, int duration) : Component
{
    public string contentWhenComplete { get; init; } = "";
    public bool availableFirstTime { get; init; }
    public Action? onClockComplete { get; set; }
    public int remainingTime { get; private set; }

    public void ShowClockText()
    {
        // Without this, a second call would leave two routines both lowering remainingTime.
        StopRoutines();
        remainingTime = ReadClock();
        Run(Tick());
    }

    /// <summary>Takes the time from the date again, without starting to tick.</summary>
    public void UpdateTimeClockText()
    {
        if (ReadClock() is not (> 0 and var left))
            return;
        remainingTime = left;
        UpdateText();
    }

    public void UpdateText() => Node.SetText(CExtension.TimeText(remainingTime));

    public void ClockComplete()
    {
        Node.SetText(contentWhenComplete);
        onClockComplete?.Invoke();
    }

    /// <summary>
    /// With a duration of 60 and 45 seconds gone since the stamp, 15 remain.
    /// </summary>
    private int ReadClock() =>
        CUtils.IsActionAvailable(action, duration, availableFirstTime) ? 0 : duration - (int)CUtils.GetActionDeltaTime(action);

    private IEnumerable<Wait> Tick()
    {
        for (; remainingTime >= 1; remainingTime--)
        {
            UpdateText();
            yield return Wait.Seconds(1);
        }
        ClockComplete();
    }
}
