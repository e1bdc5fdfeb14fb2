namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Puts a bullet at a muzzle, and leaves its flight to the bullet.</summary>
internal sealed class ToupFireHandler : Component
{
    public required Action<Node> Bullet { get; init; }
    public required Node BulletPos { get; init; }

    public static Node Load(Action<Node> bullet, Node muzzle) => Scenes.Active.World.Spawn("Bullet", muzzle.Position, node =>
    {
        node.Rotation = muzzle.Rotation;
        bullet(node);
    });

    public Node ShootBullet() => Load(Bullet, BulletPos);
}
