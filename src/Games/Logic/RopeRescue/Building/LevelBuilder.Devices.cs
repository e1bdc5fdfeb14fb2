/*
 * Builds the devices that a level's things stand for, such as springs, winches, generators,
 * levers, chargers and balloons. Each method puts pictures on the thing's node, adds a
 * TriggerManager through Prop with the tag and collider that suit it, and fills in the points,
 * nodes or callbacks used when it is triggered. Generators also need the finished chains in
 * Container, and levers need the things they move in named.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// The props that move an actor, or take an enemy out of play.
internal sealed partial class LevelBuilder
{
    private const float PadHeight = 0.5f;
    private const float HurdleSeconds = 0.35f;

    /// <summary>
    /// Raised by half its height, so it stands on the node's origin and its top is at PadHeight.
    /// </summary>
    private static BoxCollider Pad(float width) => new(new(width, PadHeight)) { Offset = new(0, PadHeight / 2), Friction = Grip };

    private void BuildSpring(Node node, Thing thing)
    {
        const int Steps = 12;
        var (start, end) = (thing.At + new Vector2(0, PadHeight), thing.To!.Value);
        // At least 1.2, plus 0.4 for each unit of height difference: a target 3 above the pad
        // gives 2.4.
        var rise = 1.2f + MathF.Abs(end.Y - start.Y) * 0.4f;
        // A straight line plus a parabola that is 0 at both ends and equals rise at t = 0.5. t
        // runs from 1/12 to 1, so the last point is the target itself, and the start is added just
        // for the dots.
        Vector2[] arc = [.. Enumerable.Range(1, Steps).Select(i => (float)i / Steps)
            .Select(t => Vector2.Lerp(start, end, t) + new Vector2(0, 4 * rise * t * (1 - t)))];
        Dots(Palette.Paper, [start, .. arc]);

        var coil = node.Sprite(PropArt.Spring).Node;
        // Pivoting at the foot makes the punch stretch the spring upwards instead of into the
        // ground.
        coil.Pivot = new(0.5f, 0);
        var spring = Prop(node, UsedTags.Spring, Pad(1.4f));
        (spring.points, spring.OnSpring) = (Marks(arc), () => coil.Punch(0.5f, 0.6f));
        if (thing.Zone is not [])
            node.Add(Watch(node, thing, Palette.Green, out _));
    }

    private void BuildAutoRope(Node node, Thing thing)
    {
        node.Sprite(PropArt.Winch, new(0, PadHeight / 2));
        var end = root.Child("RopeEnd", thing.To!.Value);
        var hook = end.Sprite(PropArt.Bolt, ActorBuilder.Ring, 0.6f).Node;
        var drum = node.Child("Drum", new(0, PadHeight / 2));
        end.Order = Depth.Link;
        Dots(Palette.Sun, drum.Position, hook.Position);

        var rope = Cord(Palette.Timber);
        rope.Add(new RopeSimulator { fixedPoint = drum, movingPoint = hook, segments = 2 });
        // The cord is hidden on the next line, so the sparkles wait until the rope is shown.
        rope.Add(new Hooks { Shown = () => Effects.Sparkles(hook.Position) });
        rope.Active = false;
        Prop(node, UsedTags.AutoRopePoint, Pad(1.5f)).Ropes = [rope, end];
    }

    private void BuildGenerator(Node node, Thing thing)
    {
        // One index serves both the plan and the built chain, so BuildChains must have run.
        var plan = level.Chains[thing.Chain];
        Dots(Palette.Teal, thing.At, plan.From);
        node.Sprite(PropArt.Portal).Node.RotateBy(-360, 3).Eased(Ease.Linear).Loops(Tween.Forever);
        var generator = Prop(node, UsedTags.RopeGenerator, new CircleCollider(0.6f) { IsTrigger = true });
        generator.chain = Container.All[thing.Chain];

        // Chains that have yet to appear are left alone.
        ChainHandler[] earlier = [.. Container.All[..thing.Chain].Where((_, i) => level.Chains[i].Holds == plan.Holds)];
        // Just one of the two lists is filled, depending on whom the chain holds; any load other
        // than the hero counts as an enemy.
        if (plan.Holds == ChainPlan.Hero)
            generator.PlayerConnectedChains = earlier;
        else
            generator.EnemyConnectedChains = earlier;
    }

    private void BuildLever(Node node, Thing thing)
    {
        // The destination is the To of the thing being moved, not of the lever. Without that thing
        // or its To, building the level throws.
        var (hurdle, to) = (named[thing.Moves!], level.Things.First(other => other.Name == thing.Moves).To!.Value);
        Cord(Palette.Sun.WithAlpha(0.55f)).Add(new RopeSimulatorWithCurves { fixedPoint = node, movingPoint = hurdle, ropeWidth = 0.04f });
        // The pivot is near the foot of the rod. Pulling turns it from 50 to 140 degrees, a
        // quarter turn.
        var handle = node.Sprite(PropArt.LeverHandle).Node;
        (handle.Pivot, handle.LocalRotation) = (new(0.5f, 0.05f), 50);
        node.Sprite(PropArt.LeverBase);

        var lever = Prop(node, UsedTags.LeverBar, new CircleCollider(0.65f) { IsTrigger = true });
        lever.LeverAnimation = () => handle.RotateTo(140, 0.25f).OnStart(() => SoundsManager.Play(SoundId.Door));
        // Both callbacks create their tween when called, so nothing moves while the level is being
        // built.
        lever.LeverHurdleAnimation = () => hurdle.MoveTo(to, HurdleSeconds);
    }

    private static void BuildCage(Node node, Thing thing)
    {
        node.Order = Depth.Front;
        node.Sprite(PropArt.Cage).Node.Pivot = new(0.5f, 0);
    }

    private static void BuildCharger(Node node, Thing thing)
    {
        node.Sprite(PropArt.Charger).Node.Pivot = new(0.5f, 0);
        var charger = Prop(node, UsedTags.ChargingStation, new BoxCollider(new(1.2f, 0.5f)) { IsTrigger = true, Offset = new(0, 0.25f) });
        charger.chargingWire = node.Sprite(PropArt.ChargingArcs, new(0, 0.9f)).Node;
        charger.chargingWire.Order = Depth.Front;
        charger.chargingWire.Pulse(0.1f);
        charger.chargingParticles = node.Child("Sparks", new(0, 0.8f));
        charger.chargingParticles.Add(new Particles(RopeEffects.Sparks with { Colors = [Palette.Green, Palette.Sun], Area = new(130) })
        {
            Rate = 16,
        });
        // The arcs and sparks stay hidden until charging begins; the station itself is a separate
        // sprite and remains visible.
        charger.chargingWire.Active = charger.chargingParticles.Active = false;
    }

    /// <summary>Its place is its knot, where the tether holds it.</summary>
    private static void BuildBalloon(Node node, Thing thing)
    {
        var middle = new Vector2(0, 0.85f);
        node.Order = Depth.Load;
        // Negative gravity makes it rise and pull its chain taut, while the drag keeps it slow.
        node.Add(new Body { GravityScale = -1.1f, Drag = 1.6f, FreezeRotation = true });
        node.Sprite(PropArt.Balloon, middle);
        var balloon = Prop(node, UsedTags.BaloonPoint, new CircleCollider(0.7f) { IsTrigger = true, Offset = middle });
        balloon.BaloonBottompoint = node.Child("Bottom", new(0, -0.6f));
        // The effect hangs on the balloon's parent at this moment, so hiding the balloon doesn't
        // hide it. It ignores its own position and asks the balloon for its middle when it plays.
        balloon.blastParticles = RopeEffects.OneOff(node.Parent!, _ => RopeEffects.Pop(node.ToWorld(middle)));
    }

    private Node Cord(Color color)
    {
        var cord = root.Line(0.1f, color).Node;
        cord.Order = Depth.Rail;
        return cord;
    }
}
