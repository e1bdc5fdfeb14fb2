/*
 * Decides what happens when something enters a prop's trigger or bumps into its solid collider.
 * The handlers look at the tag of the other object and the kind of prop, then call a reaction or
 * the level directly. Trigger and collision share the flag "once", so a one-time reaction used up
 * by one is also used up for the other. Damage to the hero by trigger, the lure of a spring and
 * the attack of a special enemy stand outside that flag and repeat at later entries. The level's
 * GMInstance must exist before the first contact.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>A prop. This file has the rules of what a contact does; the reactions and their parts are beside it.</summary>
internal sealed partial class TriggerManager : Component
{
    private const float GravityOnProps = 1.1f;
    private const float GravityBetweenProps = 7;
    private const float LureSeconds = 2;

    public required UsedTags usedTags { get; init; }

    /// <summary>The collider that is switched off when the prop is spent.</summary>
    public required Collider collider { get; init; }

    /// <summary>The one-time reaction is used up. The trigger and the solid collider share it.</summary>
    public bool once { get; private set; }

    private static RopeGameManager Level => GlobalInstances.GMInstance!;

    protected override void OnTriggerEnter(Collider other)
    {
        // A blocker uses up the reaction without running it, so a cannon it has touched will not
        // fire. A damage point still hurts the hero who enters it, because EnteredBy checks that
        // separately.
        if (other.Tag == Tags.ShootBlocker)
            once = true;
        else if (other.Tag is Tags.Player or Tags.Enemy)
            EnteredBy(other.Node.Require<PlayerController>());
        else if (other.Tag == Tags.SpecialEnemy && usedTags == UsedTags.ChargingStation)
            Charge();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        // The hero's case comes first and covers all kinds of prop. The other cases do not consult
        // "once"; they rely on the collider being switched off. Pairs not listed do nothing.
        switch (contact.Other.Tag, usedTags)
        {
            case (Tags.Player, _):
                // Gravity is set again at each contact of the hero, while the reaction runs only
                // at the first.
                Level.setPlayerGravity(GravityOnProps);
                if (UseOnce())
                    ImplementFunctinality();
                break;
            case (Tags.Enemy, UsedTags.DamagePoint):
                Level.KillEnemy();
                Strike(staysArmed: Level.hasTwoColliders, explodes: isBomb);
                break;
            case (Tags.Enemy, UsedTags.Spring):
                Unwind();
                Level.MoveThroughPoints(points, Level.Enemy!);
                break;
            case (Tags.SpecialEnemy, UsedTags.DamagePoint):
                Level.KillSpecialEnemy();
                Strike(staysArmed: isSaw && isBomb, explodes: isBomb);
                break;
            case (Tags.Damagable, UsedTags.DamagePoint):
                // The barrier's collider sits on a child, so its destroyer is looked up on the
                // parent. This hit explodes even if isBomb is false.
                contact.Other.Node.Parent!.Require<BarrierDestroyer>().Shatter();
                Strike(staysArmed: false, explodes: true);
                break;
        }
    }

    protected override void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Tag == Tags.Player && usedTags is not (UsedTags.DoorPoint or UsedTags.DamagePoint))
            Level.setPlayerGravity(GravityBetweenProps);
    }

    private bool UseOnce()
    {
        // The old value is read before the flag is set: the first call returns true, and later
        // ones return false.
        var wasFresh = !once;
        once = true;
        return wasFresh;
    }

    private void EnteredBy(PlayerController person)
    {
        if (UseOnce())
            GoOff(person);

        // From here on the flag no longer matters, so these checks run at repeated entries too.
        var isHero = person == Level.Player;
        if (usedTags == UsedTags.DamagePoint && isHero)
            HurtHero();
        else if (usedTags == UsedTags.Spring && !isHero)
            Level.Enemy!.Node.MoveLocalXTo(Node.Position.X, LureSeconds);
        else if (usedTags == UsedTags.SpecialEnemy)
            Level.SpecialEnemyAttack(person);
    }

    private void GoOff(PlayerController person)
    {
        switch (usedTags)
        {
            case UsedTags.BaloonPoint: BaloonParent(person); break;
            case UsedTags.RopeGenerator: ChainParent(person); break;
            case UsedTags.LeverBar: PullLever(); break;
            case UsedTags.Toup: ShootBullet(); break;
        }
        if (isBlade)
            UseBlade(person);
    }

    /// <summary>The hero's first solid contact.</summary>
    private void ImplementFunctinality()
    {
        // Order matters: with a free enemy, both planks start the fight. Without one the guard
        // fails, the planks fall through to their own cases below, and a prop of kind Enemy does
        // nothing.
        switch (usedTags)
        {
            case UsedTags.Enemy or UsedTags.Plank or UsedTags.SPlank when Level.IsEnemyFree:
                Level.PerformFight();
                break;
            case UsedTags.SafePoint:
                Level.LevelUpThings();
                break;
            case UsedTags.DamagePoint:
                HurtHero();
                if (isBomb)
                    ExplodeBomb();
                // Only a cannonball vanishes; other damage points stay active.
                Node.Active = !ToupGola;
                break;
            // The last rope is the hero's place and the ones before it are shown: [a, b, c] puts
            // the hero at c and shows a and b. An empty array does not match, so nothing happens.
            case UsedTags.AutoRopePoint when Ropes is [.. var shown, var end]:
                Level.setPlayerPosition(end);
                Array.ForEach(shown, rope => rope.Active = true);
                break;
            case UsedTags.DoorPoint:
                collider.Enabled = false;
                Level.OpenDoor();
                break;
            case UsedTags.Plank:
                Level.MovePlayer(PlankPos!);
                break;
            case UsedTags.SPlank:
                Level.MovePlayerPos();
                break;
            case UsedTags.Spring:
                // While the enemy lives the spring is not unwound, which leaves its collider on
                // for the enemy. The hero is moved either way.
                if (!Level.isEnemyAlive)
                    Unwind();
                Level.MoveThroughPoints(points, Level.Player);
                break;
        }
    }
}
