namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>A chain of hinged links. Once it is broken, all of it lets go a second later.</summary>
internal sealed class ChainHandler : Component
{
    private const float LetGoSeconds = 1;
    private const float VanishSeconds = 0.5f;

    /// <summary>Where an actor is put, from the last link. It is a little to one side, so that he arrives swinging.</summary>
    private static readonly Vector2 HangingPlace = new(-0.7f, -1.5f);

    /// <summary>The links' hinges from the anchor down; the last one holds the load.</summary>
    public required HingeJoint[] Chains { get; init; }

    /// <summary>The anchor.</summary>
    public required Body rb { get; init; }

    /// <summary>Runs from the anchor straight to the load, and keeps light links from stretching under it.</summary>
    public required RopeJoint Stay { get; init; }

    /// <summary>The ends between which the anchor shuttles, the far one first; none for a fixed chain.</summary>
    public Node[] Route { get; init; } = [];

    public float speed { get; init; } = 1;
    public float waitTime { get; init; } = 1;
    public bool Moveable => Route is not [];
    public bool disconnected { get; private set; }

    /// <summary>Breaking it frees the enemy.</summary>
    public bool HasEnemy { get; set; }

    public Action? OnBreak { get; set; }

    private static RopeGameManager Level => GlobalInstances.GMInstance!;

    public static void BreakBarriers() => Level.SetBarrierFalse();

    public static void enableTied() => Level.isEnemyTied = true;

    public void DisableTied()
    {
        if (HasEnemy && !disconnected)
            Level.isEnemyTied = false;
    }

    /// <param name="ring">Where the chain holds the load, in the load's units.</param>
    public void Hold(Node load, Vector2 ring)
    {
        foreach (var joint in new Joint[] { Chains[^1], Stay })
            (joint.Connected, joint.ConnectedAnchor, joint.Enabled) = (load.Require<Body>(), ring, true);
        load.Get<PlayerController>()?.Holders.Add(this);
    }

    /// <summary>Drops the load, and leaves the chain as it is.</summary>
    public void Release() => Chains[^1].Enabled = Stay.Enabled = false;

    public void RemoveChains()
    {
        disconnected = true;
        OnBreak?.Invoke();
        Run(FallApart());
    }

    public void enableChainsAndSetCharcter(PlayerController Actor)
    {
        foreach (var link in Chains)
            link.Node.Active = true;
        Actor.LetGo();
        Actor.Node.KillTweens();
        Actor.Node.Position = Chains[^1].Node.ToWorld(HangingPlace);
        Actor.Body.Stop();
        Hold(Actor.Node, ActorBuilder.Ring);
        if (Actor.Node.Tag == Tags.Enemy)
            After(1, enableTied);
    }

    protected override void OnEnable()
    {
        if (Moveable)
            Run(RigidBodyMover.Tour(rb.Node, Route, speed, waitTime));
    }

    private IEnumerable<Wait> FallApart()
    {
        yield return Wait.RealSeconds(LetGoSeconds);
        Release();
        foreach (var link in Chains)
        {
            link.Enabled = false;
            link.Node.FadeTo(0, VanishSeconds).Unscaled();
        }

        // Whichever chain it was, and whatever he is doing.
        Level.Player.Body.Stop();
        if (HasEnemy)
            Level.isEnemyTied = false;
        yield return Wait.RealSeconds(VanishSeconds);
        foreach (var link in Chains)
            link.Node.Active = false;
    }
}
