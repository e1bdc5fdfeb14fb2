/*
 * Builds a jointed figure and drives it through four looping animations. Run, Win, Lose and Wait
 * each pick an animation and a matching sound, with KidVoice dropping the previous sound first.
 * Every animation turns time into sine waves and passes them to a pose method, and all of these
 * end in Pose, which sets the face and every joint, so nothing carries over from the animation
 * before.
 */
namespace Zorvane.Games.Paths.Trilogy;

internal enum Gender
{
    Boy,
    Girl,
}

/// <summary>
/// The boy or the girl as seen and heard: a jointed figure 1.5 high, with its origin <see cref="FeetDepth"/> above its feet.
/// </summary>
internal sealed class Kid
{
    public const float FeetDepth = 0.7f;

    private const string Waiting = "Wait";
    private const string Losing = "Lose";

    private readonly Node trunk, leftArm, rightArm, leftLeg, rightLeg;
    private readonly Sprite head;
    private readonly Picture[] faces;

    /// <param name="skin">1 or more; the looks repeat.</param>
    public Kid(Node parent, Gender gender, int skin, float scale = 1)
    {
        var look = KidLook.Of(gender, skin);
        (Gender, Node) = (gender, parent.Child("Figure"));
        Node.Scale = new(scale);
        trunk = Node.Child("Trunk");
        (leftLeg, rightLeg) = (Limb(KidArt.Leg(look), -KidArt.Hip.X, KidArt.Hip.Y), Limb(KidArt.Leg(look), KidArt.Hip.X, KidArt.Hip.Y));
        trunk.Sprite(KidArt.Torso(look));
        (leftArm, rightArm) = (Limb(KidArt.Arm(look), -KidArt.Shoulder.X, KidArt.Shoulder.Y),
            Limb(KidArt.Arm(look), KidArt.Shoulder.X, KidArt.Shoulder.Y));
        // Pose indexes this array by the numeric value of Mood, so the moods must run from 0
        // without gaps.
        faces = [.. Enum.GetValues<Mood>().Select(mood => KidArt.Head(look, mood))];
        head = trunk.Sprite(faces[0], KidArt.HeadCentre);

        Voice = Node.Add(new KidVoice(gender));
        // Each wave period fits a whole number of times into its animation's length, so the loop
        // has no jump: 0.45 goes twice into 0.9, and 0.2 four times into 0.8. The state names must
        // match those that Act is given.
        Animator = Node.Add(new Animator(
            new Animation(Waiting, 0.9f, loop: true).Pose(time => Fidget(Wave(time, 0.9f), Wave(time, 0.45f))),
            new Animation($"{gender}Running", 0.42f, loop: true).Pose(time => Stride(Wave(time, 0.42f))),
            new Animation($"{gender}Toilet", 1.2f, loop: true).Pose(time => Relax(Wave(time, 1.2f))),
            new Animation(Losing, 0.8f, loop: true).Pose(time => Reel(Wave(time, 0.8f), Wave(time, 0.2f)))));
    }

    public Node Node { get; }
    public Gender Gender { get; }
    public KidVoice Voice { get; }
    public Animator Animator { get; }

    public void Run() => Act($"{Gender}Running", TrilogySounds.Steps, loop: true);

    public void Win() => Act($"{Gender}Toilet", TrilogySounds.Relief);

    public void Lose()
    {
        Act(Losing, TrilogySounds.Ouch);
        head.Node.Sprite(Emoji.Dizzy, new(0, 0.62f), 0.6f).Node.Add(new TrignometricRotation { AngleLimit = 25, RotationFrequency = 9 });
    }

    /// <summary>
    /// Goes through Await instead of Act because waiting needs a repeating routine with pauses, not
    /// one clip.
    /// </summary>
    public void Wait()
    {
        Animator.Play(Waiting);
        Voice.Await();
    }

    /// <summary>
    /// Ranges from -1 to 1, starting at 0: with a period of 0.9 it peaks at 0.225 s and is back at
    /// 0 by 0.45 s.
    /// </summary>
    private static float Wave(float time, float period) => MathF.Sin(MathF.Tau * time / period);

    /// <summary>
    /// Limbs are children of the trunk, so they follow its lift and lean, and their angles are
    /// relative to it.
    /// </summary>
    private Node Limb(Picture picture, float x, float y) => trunk.Sprite(picture, new(x, y), name: "Limb").Node;

    private void Act(string state, Sound clip, bool loop = false)
    {
        Animator.Play(state);
        Voice.Say(clip, loop);
    }

    /// <summary>
    /// Both legs get the same sway, so they stay 28 degrees apart: at sway 1 they stand at 24 and
    /// -4.
    /// </summary>
    private void Fidget(float sway, float hop) =>
        Pose(Mood.Desperate, 0.04f * MathF.Abs(hop), 5 * sway, -6 * sway, (32, -32), (14 + 10 * sway, -14 + 10 * sway));

    /// <summary>
    /// Legs swing in opposition while the arms keep a fixed spread: at swing 1 the legs are at 48
    /// and -48, the arms at -85 and -5. The absolute value lifts the body twice per cycle, once for
    /// each step.
    /// </summary>
    private void Stride(float swing) =>
        Pose(Mood.Hurried, 0.08f * MathF.Abs(swing), -7, 3 * swing, (-40 - 45 * swing, 40 - 45 * swing), (48 * swing, -48 * swing));

    private void Relax(float sway) => Pose(Mood.Relieved, 0, 0, 7 * sway, (-28, 28), (-24 + 12 * sway, 24 + 12 * sway));

    /// <summary>
    /// The flap runs four times as fast as the sway, so the raised arms flutter while the body
    /// rocks slowly.
    /// </summary>
    private void Reel(float sway, float flap) => Pose(Mood.Dazed, 0, 9 * sway, 12 * sway, (-115 + 16 * flap, 115 + 16 * flap), (-26, 26));

    private void Pose(Mood mood, float lift, float lean, float nod, (float Left, float Right) arms, (float Left, float Right) legs)
    {
        (head.Picture, head.Node.LocalRotation, trunk.LocalPosition, trunk.LocalRotation) = (faces[(int)mood], nod, new(0, lift), lean);
        (leftArm.LocalRotation, rightArm.LocalRotation) = arms;
        (leftLeg.LocalRotation, rightLeg.LocalRotation) = legs;
    }
}
