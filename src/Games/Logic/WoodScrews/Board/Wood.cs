namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>A plank: fixed on two screws or more, swinging on one, and falling for good on none.</summary>
internal sealed class Wood : Component
{
    private const float Gravity = 2;
    private const float SoftestKnock = 1.5f;
    private const float LoudestKnock = 12;

    private int lastScrewCount;
    private Tween? reverting;

    /// <summary>The screw that the plank hangs on, which must not also stand in its way.</summary>
    private Hole? pivot;

    public required WoodHole[] holes { get; init; }
    public required Body rb { get; init; }
    public required Collider col { get; init; }

    public bool IsMoving => IsRunning && (rb.Velocity.Length() > 0.3f || MathF.Abs(rb.Spin) > 9);

    public int ScrewCount()
    {
        var count = 0;
        foreach (var hole in holes)
            count += hole.screwHole is null ? 0 : 1;
        return count;
    }

    public WoodHole? ScrewWoodHole() => Array.Find(holes, static hole => hole.screwHole is not null);

    public Hole? ScrewHole() => ScrewWoodHole()?.screwHole;

    public WoodHole? HoleOver(Collider trigger)
    {
        foreach (var hole in holes)
        {
            if (hole.col.Enabled && hole.col.Overlaps(trigger))
                return hole;
        }
        return null;
    }

    public void SetDynamic()
    {
        if (reverting is null)
            (rb.Kind, rb.GravityScale) = (BodyKind.Dynamic, Gravity);
    }

    /// <summary>Turns the plank back about its screw, through whatever lies in the way.</summary>
    public void RevertToLastTransform(PosRot pose, float seconds)
    {
        (col.Enabled, rb.Kind, Node.Layer) = (false, BodyKind.Kinematic, Layers.Fixed);
        rb.Stop();
        reverting = Tween.Value(this, Maths.DeltaAngle(pose.rotation, Node.Rotation), 0, seconds, turn =>
            (Node.Position, Node.Rotation) = (pose.Pivot + (pose.position - pose.Pivot).Rotated(turn), pose.rotation + turn))
            .Eased(Ease.InOutSine);
    }

    public void EndRevert()
    {
        if (reverting is null)
            return;
        reverting.Complete();
        (reverting, col.Enabled) = (null, true);
        SetDynamic();
        rb.Stop();
        ApplyScrewRule();
    }

    protected override void OnStart() => ApplyScrewRule();

    /// <summary>Late, so that whatever the screws did in this frame is settled before the next physics step.</summary>
    protected override void OnLateUpdate()
    {
        foreach (var hole in holes)
        {
            if (!hole.isAttachWithScrew)
                hole.SetHingeInactive();
        }
        if (reverting is not null || ScrewCount() == lastScrewCount)
            return;
        ApplyScrewRule();
        if (pivot is null)
            return;

        // Without a push, a plank that stands upright on its screw would balance there.
        rb.AddTorque(1);
        WoodScrewLevelManager.inst?.AddWoodToLastMove(this, new PosRot(Node.Position, Node.Rotation, pivot.Node.Position));
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        var speed = MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed < SoftestKnock || contact.Other.Tag != Hole.ScrewTag)
            return;
        GameAudio.inst?.PlayKnock(Math.Min(1, 0.25f + speed / LoudestKnock), Math.Max(0.7f, 1.35f - 0.08f * col.Bounds.Size.Length()));
        Effects.Burst(ScrewArt.Sawdust, contact.Point, 3);
    }

    private void ApplyScrewRule()
    {
        lastScrewCount = ScrewCount();
        Node.Layer = lastScrewCount > 1 ? Layers.Fixed : Layers.Swinging;
        if (pivot is not null)
            Physics.World.Ignore(pivot.ScrewCollider, col, ignore: false);
        pivot = lastScrewCount == 1 ? ScrewHole() : null;
        if (pivot is not null)
            Physics.World.Ignore(pivot.ScrewCollider, col);
        if (lastScrewCount == 0)
            SetWoodHoleOff();
    }

    private void SetWoodHoleOff() => Array.ForEach(holes, static hole => hole.ColliderOff());
}
