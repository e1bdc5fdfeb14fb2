namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>An enemy: it faces the emoji, bounces off the wall, stings and dies.</summary>
internal sealed class EnemyManager : Component
{
    private const float RecoilDistance = 0.5f;
    private const float RecoilSeconds = 0.3f;
    private const float DyingSeconds = 0.3f;

    private Tween? recoil;

    public required GameManager GameManager { get; init; }
    public required EnemyAI Flight { get; init; }

    /// <summary>All that is seen of it.</summary>
    public required Node Enemy { get; init; }

    public required Node dieParticle { get; init; }
    public bool IsDead { get; private set; }

    public void Die()
    {
        (IsDead, Enemy.Active, dieParticle.Active, Flight.Enabled) = (true, false, true, false);
        recoil?.Kill();
        Flight.rb.Kind = BodyKind.Kinematic;
        Flight.rb.Stop();
        After(DyingSeconds, () => Node.Active = false);
    }

    protected override void OnCreate() => GameManager.Audio.StartBuzzing();

    protected override void OnUpdate() => Enemy.Scale = new(GameManager.Player.Node.Position.X < Node.Position.X ? -1 : 1, 1);

    protected override void OnCollisionEnter(Contact contact) => OnCollisionStay(contact);

    protected override void OnCollisionStay(Contact contact)
    {
        if (contact.Other.Tag != Tags.Wall || Flight.isstop || IsDead)
            return;

        // The tween drives the speed and not the place, which would carry the enemy through whatever is behind it.
        var launch = (Node.Position - contact.Other.ClosestPoint(Node.Position)).Normalized() * (2 * RecoilDistance / RecoilSeconds);
        (Flight.isstop, Flight.rb.Velocity) = (true, launch);
        recoil = Tween.Run(this, RecoilSeconds, t => Flight.rb.Velocity = launch * (1 - t)).Eased(Ease.Linear)
            .OnComplete(() => Flight.isstop = false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !IsDead)
            GameManager.Lose();
    }
}
