/*
 * Plays a level by itself, tapping rings in the order that the level file gives for winning or for
 * losing.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

internal sealed class PullPinWalkthrough : TrilogyWalkthrough
{
    private const float RestingSpeed = 0.5f;
    private const float LongestWait = 5;

    /// <summary>
    /// The loader counts levels from 0, the files from 1.
    /// </summary>
    public static PinLevel Level => PinLevel.Load(Scenes.Find<LevelLoader>()!.levelIndex + 1);

    protected override float SeatedAfter => 2.4f;

    /// <summary>Pulls the pins in turn, each once the last one has had its effect.</summary>
    public static void Pull(IPlayer player, params int[] order)
    {
        foreach (var index in order)
        {
            var deadline = Time.Now + LongestWait;
            player.Wait(0.7f);
            // Looks at the bodies on every tenth frame only, and taps once all are slow. The
            // deadline, which includes the first 0.7 seconds, keeps a ball that never rests from
            // blocking the run.
            player.WaitUntil(() => Time.Frame % 10 == 0
                && (Time.Now > deadline || Scenes.FindAll<Body>().All(body => body.Velocity.Length() < RestingSpeed)));
            player.TapWorld(GameManager.Instance!.levelManager!.pins[index].circle.Position);
        }
    }

    public override void Prepare(int level) => LevelTrack.Pin.JumpTo(level);

    public override void Solve(IPlayer player) => Pull(player, Level.hintList);

    public override void Lose(IPlayer player) => Pull(player, Level.Mistake);
}
