/*
 * Runs the enemies' attacks and deaths. PerformFight sends the enemy at the hero and ends in
 * LevelFailed; SpecialEnemyAttack fires a laser that fails the level if its target is the hero and
 * otherwise leads to KillEnemy. Both are sequences spread over many frames, so flags such as
 * isEnemyAlive, hasFought and isBarrierActive tell the other methods what may still happen.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// The fight, the laser and the deaths of the enemies.
internal sealed partial class RopeGameManager
{
    private const float ChargeSeconds = 0.5f;
    private const float FightSeconds = 3;
    private const float LaserSeconds = 0.5f;

    // The stored levels whose fights end with the actors placed otherwise.
    private const int HeroDraggedOff = 28;
    private const int EnemyOnTheRight = 34;
    private const int EnemyGoesBack = 41;

    private static readonly Vector2 Clinch = new(-0.4f, 0);
    private static readonly Vector2 StepAside = new(0.7f, 0);

    private Vector2 enemyOrignalPosition;

    public bool isEnemyAlive { get; private set; }
    public bool isEnemyTied { get; set; }
    public bool isSpecialEnemyAlive { get; set; }
    public bool isBarrierActive { get; private set; }
    public bool hasFought { get; private set; }
    /// <summary>
    /// A dead or tied enemy does not stand in the hero's way: LevelUpThings, OpenDoor and
    /// MoveThroughPoints start a fight only when this holds.
    /// </summary>
    public bool IsEnemyFree => isEnemyAlive && !isEnemyTied;

    /// <summary>There is one fight a level, and it is always lost.</summary>
    public void PerformFight()
    {
        if (!IsOutOfPlay && Enemy is not null)
            Run(startFighting(Enemy));
    }

    /// <summary>Always the first enemy, whichever one was hit.</summary>
    public void KillEnemy()
    {
        // Once a fight has begun the enemy can no longer be killed, because startFighting still
        // needs it for the outcome.
        if (Enemy is not { } enemy || !isEnemyAlive || hasFought)
            return;
        // Cleared at once, though the body stays visible for another second, so a second hit does
        // nothing and the hero need not fight.
        isEnemyAlive = false;
        Physics.World.Ignore(enemy.Collider, Player.Collider);
        Wound(enemy, EnemyAnimator!);
        After(Wait.RealSeconds(1), () => enemy.Node.Active = false);
    }

    public void KillSpecialEnemy()
    {
        if (SpecialEnemy is not { Node.Active: true } robot)
            return;
        isSpecialEnemyAlive = false;
        Wound(robot, SpecialEnemyAnimator!);
        RopeEffects.Crumble(robot.Chain.Position);
        robot.Node.Active = false;
    }

    public void SpecialEnemyAttack(PlayerController target)
    {
        if (!isBarrierActive && SpecialEnemy is not null)
            Run(Shoot(SpecialEnemy, target));
    }

    public void ResetLaser()
    {
        SpecialEnemyAnimator?.Play(Poses.Death1);
        effects.enemyLaser.Points.Clear();
        effects.LaserEndParticls.Active = false;
    }

    public void SetBarrierFalse()
    {
        isBarrierActive = false;
        SpecialEnemy?.SpecialEnemyCollider?.Active = true;
    }

    /// <summary>Stops the hero and the enemy where they are, for a trap to hit.</summary>
    public void PauseActors()
    {
        Player.Node.PauseTweens();
        Enemy?.Node.PauseTweens();
    }

    private void MoveEnemyTowardsPlayer(PlayerController enemy)
    {
        var (from, to) = (enemy.Node.Position, Player.Node.Position + Clinch);
        enemy.Freeze();
        enemy.Collider.Enabled = false;
        EnemyAnimator!.Play(Poses.Jump);
        // From (0, 0) to (4, 2) the path goes through (2, 3): halfway across, and 1 above the
        // higher end.
        Fly(enemy, [new((from.X + to.X) / 2, Math.Max(from.Y, to.Y) + 1), to], ChargeSeconds);
    }

    private IEnumerable<Wait> startFighting(PlayerController enemy)
    {
        // Set before the first wait, so that IsOutOfPlay turns away walks, doors and further
        // fights while this one runs.
        hasFought = true;
        PauseActors();
        MoveEnemyTowardsPlayer(enemy);
        yield return Wait.RealSeconds(ChargeSeconds);

        // The hero was not frozen during the charge and may have moved, so both are stopped now
        // and the enemy is placed beside him again.
        enemy.Freeze();
        Player.Freeze();
        enemy.Node.Position = Player.Node.Position + Clinch;
        enemy.Face(Player.Node.Position);
        // Turns the hero, not the enemy.
        RotateTowards(enemy.Node);
        EnemyAnimator!.Trigger(Poses.Fight);
        // The level may have been decided during the charge; then the hero keeps his pose, and
        // LevelFailed below changes nothing.
        if (!IsDecided)
            PlayerAnimator.Trigger(Poses.Fight);
        RopeEffects.ShowOn(Player, effects.FightParticles, 0.7f);
        SoundsManager.Play(SoundId.Fight);
        yield return Wait.RealSeconds(FightSeconds);

        // Has to come before the enemy is placed: if the enemy began at x = 3, the hero ends at 3
        // and the enemy at 2.3.
        if (StoredLevel == HeroDraggedOff)
            Player.Node.Position = enemyOrignalPosition;
        enemy.Node.Position = StoredLevel switch
        {
            EnemyGoesBack => enemyOrignalPosition,
            EnemyOnTheRight => Player.Node.Position + StepAside,
            _ => Player.Node.Position - StepAside,
        };
        EnemyAnimator.Play(Poses.Idle);
        effects.FightParticles.Active = false;
        LevelFailed(Kind.Enemy);
    }

    private IEnumerable<Wait> Shoot(PlayerController robot, PlayerController target)
    {
        robot.Face(target.Node.Position);
        SpecialEnemyAnimator!.Play(Poses.Death1);
        effects.LaserEndParticls.Active = true;
        SoundsManager.Play(SoundId.Laser);
        for (var until = Time.RealNow + LaserSeconds; Time.RealNow < until;)
        {
            effects.LaserEndParticls.Position = target.Collider.Bounds.Centre;
            effects.enemyLaser.SetPoints(robot.Chain.Position, effects.LaserEndParticls.Position);
            yield return Wait.Frame;
        }

        ResetLaser();
        if (target == Player)
            LevelFailed(Kind.Robot);
        else
            KillEnemy();
    }

    private void Wound(PlayerController victim, Animator animator)
    {
        SoundsManager.Play(SoundId.Kill);
        RopeEffects.ShowOn(victim, effects.BloodParticlesEnemy, 0.55f);
        animator.Play(Poses.Death);
        Vanish(victim);
    }

    /// <summary>
    /// The position is read when the second is up, not when the victim is hit.
    /// </summary>
    private void Vanish(PlayerController victim) => After(Wait.RealSeconds(1), () => RopeEffects.Vanish(victim.Node.Position));
}
