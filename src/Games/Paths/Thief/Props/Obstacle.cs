namespace Zorvane.Games.Paths.Thief;

/// <summary>A hazard: it fails the level when the hand or the rope touches it, once.</summary>
internal sealed class Obstacle : Component
{
    public static bool IsArm(Collider other) => other.Tag == Tags.Hand || other.Node.Get<RopeWrapController>() is not null;

    protected override void OnStart() => Node.Get<Collider>()?.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsArm(other))
            return;
        Node.Require<Collider>().Enabled = false;
        if (GameManager.instance is not { Outcome: null } manager)
            return;
        ThiefEffects.Hit((other.Node.Get<RopeWrapController>()?.player ?? other.Node).Position);
        Effects.Ripple(Node.Position, Palette.Coral, 360);
        manager.LevelFailed();
    }

    // A fading hazard may be armed while the rope lies across it.
    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);
}
