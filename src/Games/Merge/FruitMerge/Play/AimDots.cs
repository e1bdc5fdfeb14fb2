namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>
/// The dotted line below what is held, down to where it would first touch: the top of a fruit, or the jar's floor. A knife
/// cuts through all it meets, so its line goes down to the floor.
/// </summary>
internal sealed class AimDots(Sprite dots) : Component
{
    /// <summary>The line is painted from the spawn height to the floor, and shown down to where it ends.</summary>
    public const float Length = GameManager.YSpawnPosition - Jar.Floor;

    /// <summary>The cast is a hair narrower than what is held, which at its widest touches the walls.</summary>
    private const float Slack = 0.02f;

    /// <summary>How far down the line reaches, in world units.</summary>
    public float End { get; private set; } = Jar.Floor;

    protected override void OnLateUpdate()
    {
        if (GameManager.instance is not { } manager)
            return;
        var (from, radius) = (manager.HeldAt, manager.HeldRadius - Slack);
        var touch = manager.Boosters.Held is { IsPassingThrough: true }
            ? null
            : Physics.CircleCast(from, radius, -Vector2.UnitY, from.Y - Jar.Floor, hitsTriggers: false);
        End = touch is { } hit ? Math.Max(Jar.Floor, from.Y - hit.Distance - radius) : Jar.Floor;
        dots.Fill = (GameManager.YSpawnPosition - End) / Length;
    }
}
