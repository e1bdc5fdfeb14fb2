/*
 * Builds a playable level under a root node from a ThiefLevel plan. Build is the way in: the
 * constructor lays down backdrop, bounds, blocks, thief and arm, and Build then dresses the thief,
 * adds props and goal, and hands the results to LevelControl. The order matters, because picks
 * need the rope and blocks, and the lists of coins and prizes fill up as props and goal are added.
 * Three child nodes of the thief hold his start, win and lose looks, and some effects hang on
 * those nodes being shown.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Turns a level file into a place, a thief with his arm, blocks, props and a goal.</summary>
internal sealed class LevelBuilder
{
    public const float HandRadius = 0.3f;

    /// <summary>From the thief's shoulder to the middle of his picture, when he faces right.</summary>
    public static readonly Vector2 BodyOffset = new(-0.42f, 0.3f);

    private const float RopeWidth = 0.19f;
    private const float FigureWidth = 3;
    private const float FloorShoulderY = -6;

    private static readonly Rect Field = new(new(-5.5f, -7.7f), new(5.5f, 8.1f));

    private readonly ThiefLevel plan;
    private readonly Node things, arm, sneaking, gloating, losing;
    private readonly RopeWrapController rope;
    private readonly Node[] blocks;
    /// <summary>
    /// AddItem passes this list itself, as a coin may come later in the plan than the item that is
    /// to use it.
    /// </summary>
    private readonly List<AfterPickObject> coins = [];
    private readonly List<Node> prizes = [];

    private LevelBuilder(Node root, ThiefLevel level)
    {
        (plan, things) = (level, root.Child("LevelObjects"));
        var backdrop = root.Sprite(Setting.Of(plan.Place).Backdrop, default, Camera.Main.View.Width, "Backdrop").Node;
        backdrop.Order = Orders.Backdrop;
        backdrop.Add(new SetWidthHeight(backdrop.Size.X));
        // The first corner is repeated at the end to close the loop; without it the left side
        // would be open.
        root.Child("Bounds").Add(new ChainCollider(0.2f, Field.Min, Field.At(1, 0), Field.Max, Field.At(0, 1), Field.Min) { Friction = 0 });
        blocks = Array.ConvertAll(plan.Blocks, BuildBlock);

        // Facing mirrors the horizontal offset: -1 turns (-0.42, 0.3) into (0.42, 0.3), which
        // keeps the shoulder of the flipped picture on plan.Thief.
        var thief = things.Child("Thief", plan.Thief + BodyOffset * new Vector2(plan.Facing, 1));
        (thief.Scale, thief.Order) = (new(plan.Facing, 1), Orders.Thief);
        // A shoulder higher than -6 means he is off the floor, so a slab is drawn under him. It
        // has no collider and cannot stop the hand.
        if (plan.Thief.Y > FloorShoulderY)
            thief.Sprite(PropArt.Block(new(BlockShape.Box, default, new(2.8f, 0.4f)), plan.Place), new(-0.2f, -1.66f));
        thief.GroundShadow(new(0, -1.48f), 1.9f);
        (sneaking, gloating, losing) = (thief.Child("Start"), thief.Child("Win", active: false), thief.Child("Lose", active: false));
        arm = things.Child("Arm");
        rope = BuildArm();
    }

    public static void Build(Node root, ThiefLevel plan)
    {
        var level = new LevelBuilder(root, plan);
        level.DressThief();
        var frozen = level.losing.Sprite(ThiefArt.Figure(Mood.Frozen), default, FigureWidth, "Frozen").Node;
        var caught = level.losing.Sprite(ThiefArt.Figure(Mood.Caught), default, FigureWidth, "Caught").Node;
        // Caught stays on, so it is what a loss shows unless changed; PropBuilder gets both nodes
        // so that a window can swap them.
        frozen.Active = false;
        var props = new PropBuilder(level.things, frozen, caught);
        foreach (var prop in plan.Props)
            level.AddProp(prop, props);
        level.BuildGoal();
        level.rope.player.Require<MoveOnCurvedLine2>().pickObjects = level.prizes;

        root.Add(ThiefAudioCaller.For(plan));
        // The spread below takes a snapshot of the coins, so this must follow the loop over the
        // props.
        var control = root.Add(new LevelControl
        {
            Plan = plan,
            startObjects = [level.sneaking],
            winObjects = [level.gloating],

            // The arm is there from the start. It stays to show what it touched, and only a win takes it away.
            loseObjects = [level.losing, level.arm],
            hint = level.BuildHint(),
            afterPickObjects = [.. level.coins],
            scaleDown = new(0.82f),
            scaleDownPos = new(0, -1.35f),
        });
        // The hook is on the win node, so the level shrinks when the win picture appears, not when
        // the level is built.
        if (plan.Zooms)
            level.gloating.Add(new Hooks { Shown = () => control.ScaleDownLevel(0.3f) });
    }

    /// <summary>
    /// The corners come from the block's shape and form a frictionless wall that the hand can slide
    /// along. The outline starts hidden under a name that RopeReelController defines, so take the
    /// name from there.
    /// </summary>
    private Node BuildBlock(Block block)
    {
        var node = things.Child("Block", block.At);
        node.Layer = Layers.RopeWrapLayer;
        node.Add(new Body(BodyKind.Static));
        node.Add(new PolygonCollider(block.Corners) { Friction = 0 });
        node.Sprite(PropArt.Block(block, plan.Place));
        node.Sprite(PropArt.Outline(block), name: RopeReelController.OutlineName).Node.Active = false;
        return node;
    }

    /// <summary>
    /// Makes the static shoulder, the dragged hand and the rope between them, and returns the wrap
    /// controller for the picks. Components are added in dependency order: the line before those
    /// that are given it, the wrap controller before RopeShootController.
    /// </summary>
    private RopeWrapController BuildArm()
    {
        var shoulder = arm.Child("Shoulder", plan.Thief);
        shoulder.Add(new Body(BodyKind.Static));
        shoulder.Add(new PolygonCollider(new Block(BlockShape.Octagon, default, new(0.5f)).Corners) { IsTrigger = true });

        // Both start at the first hint point, so a plan needs at least one; the shoulder sits at
        // plan.Thief.
        var (hand, anchor) = (arm.Child("Hand", plan.Hint[0]), arm.Child("Rope", plan.Hint[0]));
        // One line is shared by ArmView, the wrap controller and the hand's mover, so they work on
        // the same points. It starts disabled.
        var line = anchor.Add(new Line(RopeWidth) { InWorldSpace = true, Enabled = false, Color = Palette.Paper });
        // The wrist is a child so that the picture can turn apart from the hand's body and round
        // collider. It starts out pointing away from the shoulder.
        var wrist = hand.Child("Wrist");
        (hand.Tag, wrist.Order, wrist.LocalRotation) = (Tags.Hand, Orders.Hand, (plan.Hint[0] - plan.Thief).Angle());
        wrist.Add(new HandSkin());
        hand.Add(new CircleCollider(HandRadius) { Friction = 0 });
        hand.Add(new BasicDrag { _rigid = hand.Add(new Body { CanSleep = false }), Wrist = wrist });
        hand.Add(new MoveOnCurvedLine2 { lineRenderer = line });

        anchor.Order = Orders.Arm;
        anchor.Add(new ArmView(line, hand, shoulder) { InWorldSpace = true });
        anchor.Add(new Body(BodyKind.Kinematic));
        var tip = anchor.Add(new CircleCollider(0.03f) { IsTrigger = true });
        anchor.Add(new PolygonCollider { IsTrigger = true });
        anchor.Add(new LineCollision());
        var wrap = anchor.Add(new RopeWrapController { player = hand, ropeLineRenderer = line, shiftColor = Palette.Green.Lighter(0.2f) });
        anchor.Add(new RopeShootController { Rope = wrap, Tip = tip, obstacles = shoulder });
        anchor.Add(new RopeReelController());
        return wrap;
    }

    private void DressThief()
    {
        var loot = Picture.Named(plan.Loot);
        sneaking.Sprite(ThiefArt.Figure(Mood.Sneaky), default, FigureWidth).Node
            .Add(new TrignometricScale { ScaleLimit = new(0.008f, 0.016f), ScaleFrequency = new(3) });
        gloating.Sprite(ThiefArt.Figure(Mood.Gloating), default, FigureWidth);
        gloating.Sprite(loot, new(1.05f, 1.5f), 1.3f).Node
            .Add(new TweenRotateHelper
            {
                EndingRotation = new(0, 0, 14),
                time = 0.25f,
                loopType = HelperLoop.PingPong,
                EaseType = Ease.InOutSine,
            });
        gloating.Add(new TweenMoveHelper
        {
            EndPoint = new(0, 0.35f),
            islocal = true,
            time = 0.22f,
            loopType = HelperLoop.PingPong,
            EaseType = Ease.OutQuad,
        });
        // Put on the lose node itself, so the shake covers whichever of the two lose pictures is
        // showing.
        losing.Add(new Hooks { Shown = () => losing.Shake(new(0.12f, 0), 0.9f) });
        if (!plan.Thinks)
            return;

        var bubble = sneaking.Sprite(PropArt.Thought, new(-0.2f, 2.3f), name: "Thought").Node;
        bubble.Sprite(loot, new(0, 0.18f), 0.75f);
        bubble.Add(new ThiefTweenScaleHelper { Enabled = false, time = 0.45f, EaseType = Ease.OutBack });
        bubble.Add(new ThinkingPopupScripts());
    }

    /// <summary>
    /// Handles the kinds that need the rope, blocks or coins held here and leaves the rest to
    /// PropBuilder.
    /// </summary>
    private void AddProp(Prop prop, PropBuilder props)
    {
        switch (prop.Kind)
        {
            case PropKind.ExtraLoot:
                AddItem(Prize("Loot", prop.At, 0.55f), Picture.Named(prop.Picture!), 0.85f);
                break;
            case PropKind.Rock:
                // The rock lies at At and its trap at At + To: with At (1, 2) and To (3, 0) the
                // trap is at (4, 2).
                props.Trap(prop.At + prop.To, AddItem(Prize("Rock", prop.At, 0.55f), Emoji.Rock, 0.9f));
                break;
            case PropKind.Coin:
                var coin = things.Sprite(Emoji.Coin, prop.At, 0.7f, "Coin").Node;
                coin.Order = Orders.Loot;
                coin.Add(new CircleCollider(0.45f) { IsTrigger = true });
                coins.Add(coin.Add(new AfterPickObject { Enabled = false }));
                break;
            default:
                props.Add(prop);
                break;
        }
    }

    /// <summary>A trigger in a pool of golden light, which is how whatever the thief is after stands out.</summary>
    private Node Prize(string name, Vector2 at, float radius)
    {
        // The light is 4.4 times the trigger radius wide, so 0.55 gives 2.42. It is a sibling of
        // the prize, so its turning does not rotate the item.
        var light = things.Sprite(PropArt.Spotlight, at, radius * 4.4f).Node;
        light.Order = Orders.Hint;
        light.Add(new UpdateRotate(new(0, 0, 0.3f)));
        var node = things.Child(name, at);
        node.Order = Orders.Loot;
        node.Add(new CircleCollider(radius) { IsTrigger = true });
        prizes.Add(node);
        return node;
    }

    private Node AddItem(Node node, Picture picture, float width)
    {
        node.Sprite(picture, default, width);
        node.Add(new PickTheObject { _rope = rope, obstacles = blocks, afterPickObjects = coins });
        return node;
    }

    private void BuildGoal()
    {
        var goal = Prize(plan.Goal == Goal.Locker ? PrisonLevelLockerTrigger.LockerName : "Goal", plan.Hint[^1], 0.7f);
        switch (plan.Goal)
        {
            case Goal.Loot:
                AddItem(goal, Picture.Named(plan.Loot), 1.2f);
                break;
            case Goal.Safe:
                goal.Sprite(PropArt.Safe(isOpen: false), default, 1.35f);
                var open = Opened(goal, PropArt.Safe(isOpen: true), 1.35f);
                goal.Add(new PickTheObject
                {
                    _rope = rope,
                    isTouchOnly = true,
                    sfx_TouchClip = Sfx.Shimmer,
                    switchOnObjects = [open],
                    obstacles = blocks,
                });
                break;
            case Goal.Locker:
                goal.Add(new PrisonLevelLockerTrigger(goal.Sprite(PropArt.Cell(isOpen: false)).Node,
                    Opened(goal, PropArt.Cell(isOpen: true), 1.8f)));
                break;
            case Goal.FloorHole:
                goal.Add(new FloorHoleTrig(goal.Sprite(PropArt.Hatch(isOpen: false)).Node,
                    Opened(goal, PropArt.Hatch(isOpen: true), 1.8f)));
                break;
            default:
                var balloon = goal.Sprite(Emoji.Balloon, new(0, 0.15f), 1.7f).Node;
                balloon.Sprite(Picture.Named(plan.Loot), new(0, -0.85f), 0.7f);
                balloon.Add(new TweenMoveHelper
                {
                    EndPoint = new(0, 0.35f),
                    islocal = true,
                    loopType = HelperLoop.PingPong,
                    EaseType = Ease.InOutSine,
                });
                goal.Add(new BalloonTrigger());
                // Rising 16 clears the field, which is 15.8 high, so the balloon leaves it from
                // any goal height inside.
                gloating.Add(new Hooks { Shown = () => goal.MoveLocalBy(new(0, 16), 2).Eased(Ease.InQuad) });
                break;
        }
    }

    /// <summary>
    /// Starts inactive and carries the loot at half its width, 0.9 inside a picture of 1.8. The
    /// caller gives the node to the trigger or pick that is to switch it on.
    /// </summary>
    private Node Opened(Node goal, Picture picture, float width)
    {
        var open = goal.Sprite(picture, default, width, "Open").Node;
        open.Sprite(Picture.Named(plan.Loot), default, width * 0.5f);
        open.Active = false;
        return open;
    }

    /// <summary>
    /// Returned inactive, for LevelControl to hold as its hint. The marker hangs under the line, so
    /// switching the line on shows both.
    /// </summary>
    private Node BuildHint()
    {
        var line = things.Line(0.17f, Palette.Sun, plan.HintPath);
        (line.Dashes, line.Outline) = ((0.08f, 0.38f), Palette.Ink);
        (line.Node.Name, line.Node.Order, line.Node.Active) = ("Hint", Orders.Hint, false);
        line.Node.Add(new MaterialScrolling(line, 0.01f));
        var marker = line.Node.Child("Marker", plan.Hint[0]);
        marker.Order = Orders.Hand;
        HintHand.Picture(marker, 1.3f);
        marker.Add(new HintMarker(plan));
        return line.Node;
    }
}
