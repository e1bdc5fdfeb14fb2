/*
 * Compares today's day number with the one stored under actionName, and invokes the callback if at
 * least dayInterval days lie between them.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Acts as its scene starts, at most once in so many days.</summary>
internal sealed class DayAction : Component
{
    public int dayInterval { get; init; } = 1;
    public string actionName { get; init; } = "";
    public Action? onActionReached { get; init; }

    protected override void OnStart()
    {
        var (key, today) = ($"day_action_{actionName}", (int)CUtils.GetCurrentTimeInDays());
        var last = StoredTime.NotAfter(Store.GetInt(key, -1), today, day => Store.SetInt(key, day));
        // With an interval of 1 and 100 stored, day 100 stops here (99 < 100) and day 101 goes on.
        if (today - dayInterval < last)
            return;
        // Stored before the callback, so that a callback that throws does not run again today.
        Store.SetInt(key, today);
        onActionReached?.Invoke();
    }
}
