/*
 * Counts down in every frame and, when the time is up, spawns a shot in the active world at this
 * node's place, then aims it at the destination.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class PathedProjectileSpawner : Component
{
    private float nextShotInSeconds;

    public required Node destination { get; init; }

    /// <summary>Builds a shot, which must carry a <see cref="PathedProjectile"/>.</summary>
    public required Action<Node> Projectile { get; init; }

    public float speed { get; set; }

    /// <summary>Seconds between two shots.</summary>
    public float fireRate { get; set; }

    /// <summary>
    /// The first shot waits a full interval too.
    /// </summary>
    protected override void OnStart() => nextShotInSeconds = fireRate;

    protected override void OnUpdate()
    {
        if ((nextShotInSeconds -= Time.Delta) > 0)
            return;
        // A changed fireRate is read only here, so it first counts after the next shot.
        nextShotInSeconds = fireRate;
        var shot = Scenes.Active.World.Spawn("Shot", Node.Position, Projectile);
        shot.Rotation = Node.Rotation;
        shot.Require<PathedProjectile>().Initalize(destination, speed);
    }
}
