namespace Zorvane.Games.Paths.Thief;

/// <summary>Flies the rope's anchor from the hand to the thief's shoulder when the level begins.</summary>
internal sealed class RopeShootController : Component
{
    private const float ropeShootVelocity = 12;

    public required RopeWrapController Rope { get; init; }

    /// <summary>The anchor's own trigger, which is on only while it flies.</summary>
    public required Collider Tip { get; init; }

    /// <summary>What the anchor flies towards.</summary>
    public required Node obstacles { get; init; }

    private Body Body => Node.Require<Body>();

    public void ShootTheRope()
    {
        (Tip.Enabled, Node.Position) = (true, Rope.player.Position);
        Body.Velocity = ropeShootVelocity * (obstacles.Position - Node.Position).Normalized();
        Rope.RopeIsJustShot();
    }

    public void ReleaseTheRope()
    {
        Land();
        Rope.RopeIsReleased();
    }

    public void AnchorTheRope(Collider other)
    {
        if (other is PolygonCollider { Body: not null } polygon)
            PushAnchorOutOfColliderBoundaries(polygon);
        else
            Log.Write("What the rope anchors on or wraps round needs a polygon collider and a body.");
        Rope.RopeIsAnchored(Node.Position);
    }

    /// <summary>Towards the hand, and no further: the hand may be inside too.</summary>
    public void PushAnchorOutOfColliderBoundaries(PolygonCollider collider)
    {
        var (anchor, hand) = (Node.Position, Rope.player.Position);
        while (anchor != hand && collider.Contains(anchor))
            anchor = Maths.MoveTowards(anchor, hand, Rope.ropeLineRenderer.Width / 100);
        Node.Position = anchor;
    }

    protected override void OnStart()
    {
        Body.GravityScale = 0;
        ShootTheRope();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tip.Enabled || other.Node.Name == Rope.player.Name || other.Node.Get<PickTheObject>() is not null
            || other.Node.Get<Obstacle>() is not null)
            return;
        Land();
        AnchorTheRope(other);
    }

    private void Land()
    {
        Body.Stop();
        Tip.Enabled = false;
    }
}
