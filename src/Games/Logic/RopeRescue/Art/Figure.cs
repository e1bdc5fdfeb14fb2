/*
 * Keeps one current pose per figure and paints it from jointed lines and cached pictures. Build
 * makes the figure together with its animator; each animation, while it plays, writes the pose for
 * its time into the shared field, and Draw reads that field. The static Paint draws a costume and
 * pose without a node or animator, which is how the portrait and the card picture use it.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>A person in one skin, put together anew in every frame from a head, a body and four limbs.</summary>
internal sealed class Figure(Costume costume) : Visual
{
    /// <summary>
    /// With a leg of 0.25, a foot hanging straight down has its centre 0.09 above the node's
    /// origin, so it rests about on the ground.
    /// </summary>
    private static readonly Vector2 Hips = new(0, 0.34f);

    /// <summary>
    /// Indexed by the number of the mood, so the values of Mood must run from zero without gaps.
    /// </summary>
    private readonly Picture?[] heads = new Picture?[Enum.GetValues<Mood>().Length];
    private Picture? torso;
    private Pose pose = Poses.Stand(0, Mood.Worried);

    public static Animator Build(Node node, Costume costume)
    {
        var figure = node.Add(new Figure(costume));
        Animation Loop(string name, Func<float, Pose> show) => new Animation(name, 1, loop: true).Pose(t => figure.pose = show(t));
        Animation Dying(string name, float way) => new Animation(name, Poses.FallSeconds).Pose(t => figure.pose = Poses.Collapse(t, way));

        // The jump is restarted in every frame of a fall, so it flails by the clock.
        var jump = new Animation(Poses.Jump, 1) { Next = Poses.Idle }.Pose(_ => figure.pose = Poses.Fall(Time.Now));
        // Run is tied to Idle in both directions, so clearing the flag during a fight or a
        // celebration doesn't cut it short.
        return node.Add(new Animator(
                Loop(Poses.Idle, figure.Rest), jump, Loop(Poses.Run, Poses.Stride), Loop(Poses.Fight, Poses.Brawl),
                Loop(Poses.Celebration, Poses.Cheer), Dying(Poses.Death, 1), Dying(Poses.Death2, -1))
            .OnTrigger(Poses.Idle, Poses.Idle).OnTrigger(Poses.Fight, Poses.Fight).OnTrigger(Poses.Celebration, Poses.Celebration)
            .OnFlag(Poses.Run, true, Poses.Run, from: Poses.Idle).OnFlag(Poses.Run, false, Poses.Idle, from: Poses.Run));
    }

    public static void Paint(Painter painter, Costume costume, Pose pose) =>
        Paint(painter, costume, pose, FigureArt.Torso(costume), FigureArt.Head(costume, pose.Mood));

    protected override void Draw(Painter painter)
    {
        torso ??= FigureArt.Torso(costume);
        Paint(painter, costume, pose, torso, heads[(int)pose.Mood] ??= FigureArt.Head(costume, pose.Mood));
    }

    private static void Paint(Painter painter, Costume costume, Pose pose, Picture torso, Picture head)
    {
        // The hips are the origin of all that follows, so a lean turns the whole body. Parts
        // painted later cover earlier ones: far arm and club lie behind the torso, near arm and
        // head in front.
        using var body = painter.At(Hips + new Vector2(0, pose.Lift), pose.Lean);
        Limb(painter, new(0.1f, 0), pose.FarLeg, 0.25f, costume.Trousers, Palette.Cocoa.Shade());
        Limb(painter, new(-0.1f, 0), pose.NearLeg, 0.25f, costume.Trousers, Palette.Cocoa.Shade());
        var hand = Limb(painter, new(0.2f, 0.3f), pose.FarArm, 0.3f, costume.Shirt, costume.Flesh);
        if (costume.IsGoblin && pose.Mood == Mood.Fierce)
            painter.Picture(FigureArt.Club, hand + new Vector2(0.12f, 0.2f), FigureArt.Club.Size.X, -28);
        painter.Picture(torso, new(0, 0.19f), torso.Size.X);
        Limb(painter, new(-0.2f, 0.3f), pose.NearArm, 0.3f, costume.Shirt, costume.Flesh);
        painter.Picture(head, new(0, 0.73f), head.Size.X);
    }

    private static Vector2 Limb(Painter painter, Vector2 joint, float degrees, float length, Color sleeve, Color tip)
    {
        var end = joint + Maths.Direction(degrees - 90) * length;
        painter.Line(joint, end, Palette.Ink, 0.2f);
        painter.Line(joint, end, sleeve, 0.14f);
        painter.Circle(end, 0.11f, Palette.Ink);
        painter.Circle(end, 0.083f, tip);
        return end;
    }

    /// <summary>
    /// Looks at the actor each time it is asked, so a figure that is freed or lands changes pose
    /// without leaving Idle. Needs a PlayerController among the node's parents.
    /// </summary>
    private Pose Rest(float t)
    {
        var actor = Node.GetInParents<PlayerController>()!;
        var isBound = actor.Chain.Active;
        if (actor.IsHanging)
            return isBound ? Poses.Dangle(t) : Poses.Cling(t);
        return Poses.Stand(t, costume.IsGoblin && !isBound ? Mood.Fierce : Mood.Worried);
    }
}
