/*
 * Launches projectiles that the caller supplies: each is moved under the region, placed at this
 * node and given the current speed and direction.
 */
namespace Zorvane.Games.Hexagon;

/// <param name="parentRegion">Where launched projectiles go in the tree.</param>
internal sealed class Shooter(Node parentRegion) : Component
{
    public float defaultSpeed { get; init; }
    public float speed { get; set; }
    public Vector2 direction { get; set; }
    public bool autoMoveProjectile { get; init; } = true;

    public void Shoot(Projectile projectile)
    {
        var shot = projectile.Node;
        // Comes before the placement, which so has the last word on where the shot stands.
        shot.SetParent(parentRegion);
        (shot.Position, shot.Rotation, shot.Scale) = (Node.Position, Node.Rotation, Vector2.One);
        (projectile.speed, projectile.direction) = (speed, direction);
        if (autoMoveProjectile)
            projectile.Move();
    }

    /// <summary>
    /// Replaces a speed that was set before the start.
    /// </summary>
    protected override void OnStart() => speed = defaultSpeed;
}
