/*
 * Carries out what a prop does once a contact has been judged: it hurts the hero, explodes,
 * springs, lifts or chains an actor, pulls a lever, fires, swings a blade or charges. The trigger
 * and collision handlers of the class pick the method, which then reads the parts that its kind of
 * prop needs. Several of these parts are nullable but used with "!", so they must be set before
 * the first contact. Outcomes are reported through Level, and several reactions switch off the
 * shared collider so that the prop cannot be hit again.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// Each kind of prop sets only its own parts.
internal sealed partial class TriggerManager
{
    private const float BladeSeconds = 1;
    /// <summary>
    /// Subtracted from both axes of the scale, not multiplied: a passenger of scale 1 ends at 0.7.
    /// </summary>
    private const float PassengerShrink = 0.3f;

    private static readonly Vector2 PassengerPlace = new(0, -0.5f);

    /// <summary>From an actor's feet to where a blade is aimed.</summary>
    private static readonly Vector2 Waist = new(0, 0.4f);

    public Node? ClosedDoor { get; set; }
    public Node? OpenDoor { get; set; }
    public Node? PlayerPos { get; set; }
    public Node? PlankPos { get; set; }

    /// <summary>The last one marks where the hero is put.</summary>
    public Node[] Ropes { get; set; } = [];

    /// <summary>
    /// The path that a spring sends its actor along, the same for the hero and the enemy.
    /// </summary>
    public Node[] points { get; set; } = [];

    /// <summary>Raised when a spring or a cannon fires.</summary>
    public Action? OnSpring { get; set; }

    /// <summary>What a level that is lost to this damage point is lost to.</summary>
    public Kind Hazard { get; set; }

    /// <summary>A bed of lava or spikes is never spent: it is what bounds the level.</summary>
    public bool IsPit { get; set; }

    public bool isLawa { get; set; }
    public bool isBomb { get; set; }
    public bool isSaw { get; set; }

    /// <summary>A cannonball, gone once it has hit the hero.</summary>
    public bool ToupGola { get; set; }

    public Node? BombParts { get; set; }
    public Node? BombExplosion { get; set; }
    /// <summary>
    /// Independent of the kind of prop: GoOff tests it after the reaction of the kind has run.
    /// </summary>
    public bool isBlade { get; set; }
    public Node? Blade2 { get; set; }
    public Action<Node>? Bullet { get; set; }
    public Node? BulletPos { get; set; }
    public int BulletSpeed { get; set; }
    public Node? chargingWire { get; set; }
    public Node? chargingParticles { get; set; }
    public Node? BaloonBottompoint { get; set; }
    public Node? blastParticles { get; set; }
    public Action? LeverAnimation { get; set; }
    public Action? LeverHurdleAnimation { get; set; }
    public ChainHandler? chain { get; set; }
    public ChainHandler[] PlayerConnectedChains { get; set; } = [];
    public ChainHandler[] EnemyConnectedChains { get; set; } = [];

    /// <summary>Bursts a balloon, unless it has taken somebody along since it was cut loose.</summary>
    public void HideBallon()
    {
        // BaloonParent hangs a passenger under this node, so a child here means that the balloon
        // is in use.
        if (BaloonBottompoint!.Children.Count == 0)
            (blastParticles!.Active, Node.Active) = (true, false);
    }

    private void HurtHero()
    {
        // Once the door is triggered the level can no longer be lost here, so neither the failure
        // nor its sounds follow.
        if (Level.DoorTriggered)
            return;
        Level.LevelFailed(Hazard);
        if (isLawa)
        {
            SoundsManager.Play(SoundId.Lava);
            Level.PlayFireParticles();
            return;
        }
        SoundsManager.Play(SoundId.Hurt);
        SoundsManager.Play(SoundId.Kill);
        Level.PlayBloodParticles();
    }

    private void Strike(bool staysArmed, bool explodes)
    {
        // A pit keeps its collider whatever the caller asks: staysArmed false with IsPit true
        // still leaves it enabled.
        collider.Enabled = staysArmed || IsPit;
        if (explodes)
            ExplodeBomb();
    }

    private void ExplodeBomb()
    {
        // Both parts are optional. A prop without them still plays the sound, as when a plain
        // damage point shatters a barrier.
        BombParts?.Active = false;
        BombExplosion?.Active = true;
        SoundsManager.Play(SoundId.Bomb);
    }

    private void Unwind()
    {
        collider.Enabled = false;
        SoundsManager.Play(SoundId.Spring);
        OnSpring?.Invoke();
    }

    private void BaloonParent(PlayerController person)
    {
        var tether = Node.Parent!.Require<ChainHandler>();
        // The break handler goes before the chains do, so that cutting the tether from here cannot
        // set it off.
        tether.OnBreak = null;
        tether.RemoveChains();
        person.Freeze();
        person.Collider.Enabled = false;
        person.Node.SetParent(BaloonBottompoint!);
        (person.Node.Scale, person.Node.LocalPosition) = (person.Node.Scale - new Vector2(PassengerShrink), PassengerPlace);
        if (person == Level.Player)
            Level.LevelFailed(Kind.Balloon);
        else
            After(1, ChainHandler.enableTied);
    }

    private void ChainParent(PlayerController person)
    {
        // Whoever is not the hero counts as the enemy here. The old chains must let go before the
        // new one takes hold below.
        foreach (var old in person == Level.Player ? PlayerConnectedChains : EnemyConnectedChains)
        {
            old.HasEnemy = false;
            old.RemoveChains();
        }
        Effects.Ripple(Node.Position, Palette.Teal);
        chain!.enableChainsAndSetCharcter(person);
        Effects.Sparkles(person.Collider.Bounds.Centre);
        Node.FadeTo(0.25f, 0.4f);
    }

    private void PullLever()
    {
        LeverAnimation?.Invoke();
        LeverHurdleAnimation?.Invoke();
        Level.isEnemyTied = true;
    }

    private void ShootBullet()
    {
        Level.PauseActors();
        // The ball takes the muzzle's rotation, which is why its own Right is the firing
        // direction. Bullet has to give the node a Body, since the impulse needs one.
        var ball = ToupFireHandler.Load(Bullet!, BulletPos!);
        ball.Require<Body>().AddImpulse(ball.Right * BulletSpeed);
        SoundsManager.Play(SoundId.Cannon);
        OnSpring?.Invoke();
    }

    private void UseBlade(PlayerController target)
    {
        var blade = Blade2!;
        Level.PauseActors();
        // Moved to the world so that the blade no longer follows its old parent. The target's
        // position is read once, so the blade does not chase an actor that moves on.
        blade.SetParent(Scenes.Active.World);
        blade.MoveTo(target.Node.Position + Waist, BladeSeconds).Eased(Ease.OutBounce);
        collider.Enabled = false;
        // Waits 0.1 s beyond the one-second move, so the blade is hidden only after it has landed.
        After(Wait.RealSeconds(BladeSeconds + 0.1f), () => blade.Active = false);
    }

    private void Charge()
    {
        chargingParticles!.Active = chargingWire!.Active = true;
        Level.isSpecialEnemyAlive = false;
        SoundsManager.Play(SoundId.Charge);
    }
}
