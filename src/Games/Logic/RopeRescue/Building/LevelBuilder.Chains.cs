/*
 * Turns the chain plans of a level into hinged links between an anchor and a load. BuildChains
 * makes them all and hands them to a PlayerContainer, BuildChain sets up one with its anchor,
 * links and load, and Wire adds what happens when certain loads are cut loose. Loads are looked up
 * in named, so the things and actors must exist before. Chains with a Length are built hidden, for
 * a generator to use later.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// The chains: each link is hinged to the next, and the last to the load.
internal sealed partial class LevelBuilder
{
    private const float LinkPitch = 0.36f;
    private const float LinkMass = 0.03f;
    private const float BalloonFlight = 0.45f;

    private PlayerContainer BuildChains(PlayerController hero)
    {
        var assembly = root.Child("Chains");
        // Keeps the order of level.Chains, so one index fits both lists. Those and BuildGenerator
        // depend on that.
        ChainHandler[] chains = [.. level.Chains.Select(plan => BuildChain(assembly.Child("Chain"), plan))];
        ChainHandler[] Those(Func<ChainPlan, bool> test) => [.. chains.Where((_, i) => test(level.Chains[i]))];
        var container = assembly.Add(new PlayerContainer
        {
            Player = hero,
            All = chains,
            PlayerConnectedChains = Those(plan => plan is { Holds: ChainPlan.Hero, Length: null }),
            chainsToBreak = Those(plan => plan.Falls),
        });
        // Chains that a generator has yet to hang are not among these, so breaking one doesn't
        // call CheckIfBreak through this list.
        foreach (var chain in container.PlayerConnectedChains)
            chain.OnBreak += container.CheckIfBreak;
        return container;
    }

    private ChainHandler BuildChain(Node node, ChainPlan plan)
    {
        var (load, isHidden) = (named[plan.Holds], plan.Length is not null);
        // An actor is held at the ring above its head, and other loads at their origin.
        var ring = load.Get<PlayerController>() is null ? default : ActorBuilder.Ring;
        // A hidden chain hangs straight down from its anchor by its Length, wherever its load
        // happens to be. Others reach to the load.
        var end = plan.Length is { } length ? plan.From - new Vector2(0, length) : load.ToWorld(ring);
        var anchor = node.Sprite(isHidden ? PropArt.Portal : PropArt.Bolt, plan.From, isHidden ? 0.8f : null, "Anchor").Node;
        anchor.Order = Depth.Prop;

        var links = BuildLinks(node, plan, end);
        // An anchor on a rail is kinematic, so that it can be moved while the weight of the chain
        // can't drag it.
        var body = anchor.Add(new Body(plan.Shuttle is null ? BodyKind.Static : BodyKind.Kinematic));
        anchor.Add(new HingeJoint { Connected = links[0].Node.Require<Body>() });
        // The rope joint starts disabled, with the straight distance from anchor to end as its
        // length. The route lists the far end first and then the start, so the shuttle comes back.
        var chain = node.Add(new ChainHandler
        {
            Chains = links,
            rb = body,
            Stay = anchor.Add(new RopeJoint { Length = Vector2.Distance(plan.From, end), Enabled = false }),
            HasEnemy = plan.Ties || (isHidden && load.Tag == Tags.Enemy),
            Route = plan.Shuttle is { } far ? Marks(far, plan.From) : [],
            speed = plan.Speed,
            waitTime = 0.6f,
        });
        if (plan.Shuttle is { } stop)
            Rail(plan.From, stop);
        if (!isHidden)
            chain.Hold(load, ring);
        // The hero is not among the things, so for him the kind is null and Wire does nothing.
        Wire(chain, load, level.Things.FirstOrDefault(thing => thing.Name == plan.Holds)?.Kind);
        return chain;
    }

    private static HingeJoint[] BuildLinks(Node chain, ChainPlan plan, Vector2 end)
    {
        var span = end - plan.From;
        // A span of 3 gives round(8.33) = 8 links with a pitch of 0.375. Very short spans still
        // get three, so there is always a middle link to point at.
        var links = new HingeJoint[Math.Max(3, (int)MathF.Round(span.Length() / LinkPitch))];
        var pitch = span.Length() / links.Length;
        for (var i = 0; i < links.Length; i++)
        {
            // Turned so that the link's lower end points along the span; for a chain hanging
            // straight down the rotation is 0.
            var link = chain.Child("Link", plan.From + span * (i + 0.5f) / links.Length, active: plan.Length is null);
            (link.Tag, link.Layer, link.Order, link.LocalRotation) = (Tags.Chain, Layers.Link, Depth.Link, span.Angle() + 90);
            link.Sprite(PropArt.Link(edgeOn: i % 2 == 1, rusty: plan.Falls)).Node.Order = i % 2;
            link.Add(new BoxCollider(new(0.24f, pitch)));
            var body = link.Add(new Body { Mass = LinkMass, GravityScale = Heaviness, Drag = 0.3f, SpinDrag = 4, MayTunnel = true });
            links[i] = link.Add(new HingeJoint { Anchor = new(0, -pitch / 2) });
            // The hinge at the lower end of each link takes the next link's body. The last one
            // stays unconnected here, until Hold is given the load.
            if (i > 0)
                links[i - 1].Connected = body;
        }
        return links;
    }

    private static void Wire(ChainHandler chain, Node load, Kind? kind)
    {
        if (kind == Kind.Barrier)
        {
            chain.OnBreak += ChainHandler.BreakBarriers;
        }
        else if (kind == Kind.Balloon)
        {
            // As a child of the chain's node, the balloon belongs to the chain from here on. Its
            // TriggerManager is looked up when the chain breaks, and HideBallon follows 0.45 s
            // later.
            load.SetParent(chain.Node);
            chain.OnBreak += () => chain.After(BalloonFlight, load.Require<TriggerManager>().HideBallon);
        }
    }
}
