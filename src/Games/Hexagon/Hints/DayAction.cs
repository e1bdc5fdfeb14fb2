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
        if (today - dayInterval < Store.GetInt(key, -1))
            return;
        Store.SetInt(key, today);
        onActionReached?.Invoke();
    }
}
