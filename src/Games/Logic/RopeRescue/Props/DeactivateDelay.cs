namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Hides its node so many seconds after each time that it is shown.</summary>
internal sealed class DeactivateDelay : Component
{
    public int delay { get; init; }

    protected override void OnEnable() => After(Wait.RealSeconds(delay), () => Node.Active = false);
}
