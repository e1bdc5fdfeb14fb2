namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>A hole in a plank. Its hinge holds for as long as a screw goes through it.</summary>
internal sealed class WoodHole : Component
{
    public required Collider col { get; init; }
    public required HingeJoint hinge { get; init; }

    public Wood wood => field ??= Node.GetInParents<Wood>()!;
    public Hole? screwHole { get; private set; }
    public bool isAttachWithScrew => screwHole is { ScrewCollider: { Enabled: true } shank } && col.Enabled && col.Overlaps(shank);

    /// <summary>The hinge stands on the screw's middle, which draws a plank that was caught a little askew into line.</summary>
    public void SetHingeActive(Hole hole)
    {
        if (screwHole != hole)
            (screwHole, hinge.ConnectedAnchor, hinge.Enabled) = (hole, hole.Node.Position, true);
    }

    public void SetHingeInactive() => (screwHole, hinge.Enabled) = (null, false);

    public void ColliderOff() => col.Enabled = false;
}
