/*
 * Plays the game by itself through an IPlayer. Solve draws the stored route of every pair in the
 * current level, while Tour stages a cut line and then a failure on the first level.
 */
namespace Zorvane.Games.Logic.DotConnect;

internal sealed class DotConnectWalkthrough : Walkthrough
{
    /// <summary>World units a second.</summary>
    private const float Pace = 4;

    public override int LevelCount => DotLevel.Count;
    public override float? MidPlayDelay => 0.15f;

    public static void Draw(IPlayer player, params Vector2[] path) => player.DragWorld(Geometry.Length(path) / Pace, path);

    /// <summary>
    /// Levels count from 1 here and from 0 in the manager, so level 1 is stored as 0.
    /// </summary>
    public override void Prepare(int level) => DotConnectLevelManager.StoredIndex = level - 1;

    public override void Solve(IPlayer player)
    {
        foreach (var pair in DotLevel.Load(DotConnectLevelManager.instance!.LevelIndex).Pairs)
            Draw(player, pair.Route);
    }

    public override void Tour(IPlayer player)
    {
        var pairs = DotLevel.Load(0).Pairs;
        var (first, second) = (pairs[0].Route, pairs[1].Route);
        Draw(player, first);
        player.Press(Camera.Main.ToCanvas(second[0]));
        // Drags the second line to the midpoint of the first, to cross it. The shot is taken
        // before the release, while the stroke is still under way.
        player.Glide(0.6f, [Camera.Main.ToCanvas(second[0]), Camera.Main.ToCanvas(Geometry.Along(first, Geometry.Length(first) / 2))]);
        player.Wait(0.1f);
        player.Shot("cut");
        player.Release();
        // Taps once less than the first level's moves, four times for five, to use them up; the
        // text awaited next must match the title of the scene's lose panel.
        for (var move = 1; move < DotsData.Moves[0]; move++)
            player.TapWorld(first[0]);
        player.ShotWhenSeen("Out of moves", "failed");
    }
}
