/*
 * Plays the game by script, through the same pointer and buttons as a player. Prepare chooses the
 * level through Preferences; the other steps need a running scene.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

internal sealed class MissingPartWalkthrough : Walkthrough
{
    public override int LevelCount => Sketch.Count;

    /// <summary>
    /// Read from the hint's line, which has its points even while hidden. It fails if no level has
    /// registered its HintManager yet.
    /// </summary>
    private static Vector2[] Gap => [.. GamePlayController.Instance!.hintManager!.splineGetter.Node.Require<Engine.Line>().Points];

    /// <summary>
    /// The level counts from 1, the stored index from 0: level 3 stores 2 and 3.
    /// </summary>
    public override void Prepare(int level) => (Preferences.Level, Preferences.LevelNumber) = (level - 1, level);

    public override void Solve(IPlayer player) => player.DragWorld(0.9f, Gap);

    public override void Pose(IPlayer player) => GamePlayController.Instance!.ShowHint();

    public override void Tour(IPlayer player)
    {
        player.Visit("Settings", "settings", close: "Settings");
        player.Click("Hint");
        player.WatchVideo();
        player.Shot("hint");
        Solve(player);
        player.Wait(0.8f);
        player.Shot("success");
    }
}
