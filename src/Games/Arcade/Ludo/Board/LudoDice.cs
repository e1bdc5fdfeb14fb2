/*
 * Throws one side's die and reports the number to its player. RollDice settles Value at once and
 * starts Roll, which only plays it out: a second of tumbling, the pose that shows the value, a
 * short pause, then GetNumberFromDice. isRolling blocks a second throw while the die tumbles and
 * is cleared when it lands, before the pause.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>A side's die. It is seen from the start of a roll to the end of the move.</summary>
internal sealed class LudoDice(LudoPlayer myPlayer) : Component
{
    public const int Six = 6;

    private const float rollTime = 1;
    private const int Tumbles = 8;
    private const float ResultPause = 0.5f;
    private const float ThrowHeight = 0.9f;

    private bool isFirstTime = true;
    /// <summary>
    /// Starts at -1 so that the first tumble takes pose 0. It is kept between rolls: eight tumbles
    /// through six poses end on pose 1, and the next roll goes on from 2.
    /// </summary>
    private int ran = -1;

    /// <summary>The poses through which it tumbles, one after another.</summary>
    public static IReadOnlyList<Quaternion> diceRotations { get; } = [Pose(0, 0), Pose(0, 90), Pose(0, 180), Pose(0, 270),
        Pose(90, 0), Pose(270, 0)];

    /// <summary>The pose at rest for each value from 1 on. Opposite faces add up to seven.</summary>
    public static IReadOnlyList<Quaternion> rotsValWise { get; } = [Pose(0, 0), Pose(0, 90), Pose(90, 0), Pose(270, 0),
        Pose(0, 270), Pose(0, 180)];

    public required Model Body { get; init; }
    public required Node Shadow { get; init; }

    public bool isRolling { get; private set; }

    /// <summary>What it was last thrown.</summary>
    public int Value { get; private set; }

    public bool IsShown { get => Body.Node.Active; set => Body.Node.Active = Shadow.Active = value; }

    public void RollDice()
    {
        if (AdsTimer.timeCompleted || isRolling)
            return;
        myPlayer.level.Play(myPlayer.isRed ? LudoSounds.diceRollRedClip : LudoSounds.diceRollBlueClip);
        // The first throw is a six. Values must stay within 1 to 6, because Roll looks up the
        // resting pose at Value - 1.
        Value = isFirstTime ? Six : Rng.Range(1, Six + 1);
        (isRolling, isFirstTime, IsShown, myPlayer._onDice.Active) = (true, false, true, false);
        Run(Roll());
    }

    private static Quaternion Pose(float aboutX, float aboutZ) =>
        Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(aboutX), float.DegreesToRadians(aboutZ));

    private IEnumerable<Wait> Roll()
    {
        const float tumbleTime = rollTime / Tumbles;
        var (body, elapsed) = (Body.Node, 0f);
        for (var tumble = 0; tumble < Tumbles; tumble++)
        {
            ran = (ran + 1) % diceRotations.Count;
            // Elapsed runs on across tumbles, so a late frame eats into the next one and the roll
            // still takes about a second. At 0.3125 s in tumble 2 the turn stands at 2.5 - 2 =
            // 0.5.
            for (var from = body.Orientation; elapsed < (tumble + 1) * tumbleTime; elapsed += Time.Delta)
            {
                body.Orientation = Quaternion.Slerp(from, diceRotations[ran], elapsed / tumbleTime - tumble);
                var progress = elapsed / rollTime;
                // Three bounces, touching down at 0, 1/3, 2/3 and 1. Halfway through each, the
                // height is 0.75, 0.45 and 0.15.
                body.LocalPosition = new(0, ThrowHeight * (1 - progress) * MathF.Abs(MathF.Sin(3 * MathF.PI * progress)));
                yield return Wait.Frame;
            }
            body.Orientation = diceRotations[ran];
        }

        (body.Orientation, body.LocalPosition, isRolling) = (rotsValWise[Value - 1], default, false);
        Node.Punch(0.1f);
        if (Value == Six)
        {
            myPlayer.level.Play(LudoSounds.sixClip);
            Effects.Sparkles(Node.Position);
        }
        yield return Wait.Seconds(ResultPause);
        myPlayer.GetNumberFromDice(Value);
    }
}
