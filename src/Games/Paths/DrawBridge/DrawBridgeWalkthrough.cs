/*
 * Plays the game by itself: it looks up the level on the screen and drags its winning hint, or a
 * short stroke that loses, at a steady pace.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

internal sealed class DrawBridgeWalkthrough : TrilogyWalkthrough
{
    /// <summary>World units a second.</summary>
    private const float Pace = 7;

    public static BridgeLevel Level => BridgeLevel.Load(Scenes.Find<LevelLoader>()!.levelIndex + 1);

    public override float? MidPlayDelay => 1.9f;

    /// <summary>
    /// Length over pace gives the seconds, so a path of 14 units takes 2.
    /// </summary>
    public static void Draw(IPlayer player, params Vector2[] path) => player.DragWorld(Geometry.Length(path) / Pace, path);

    public override void Prepare(int level) => LevelTrack.Bridge.JumpTo(level);

    public override void Solve(IPlayer player) => Draw(player, Level.HintPath);

    public override void Lose(IPlayer player) => Draw(player, new(5.5f, 7.4f), new(6.1f, 7.4f));

    public override void Pose(IPlayer player) => DbGameManager.Instance!.levelManager!.HintActive();
}
