/*
 * Drives the OneLine game for a scripted player: set the saved level, wait for the scene, then
 * solve or tour it. Drawing goes through Trace, whether the stroke is the level's own hint or a
 * list of figure corners. The level is looked up afresh on each use, so Solve and Tour need Enter
 * to have seen a running level first.
 */
namespace Zorvane.Games.Logic.OneLine;

internal sealed class OneLineWalkthrough : Walkthrough
{
    /// <summary>In world units a second.</summary>
    private const float Pace = 14;

    public override int LevelCount => LevelInfo.Count;

    private static OneLineLevel? Level => Scenes.Find<OneLineLevel>();

    /// <summary>
    /// Level counts from zero and LevelNumber from one, so level 5 is stored as 4 and 5.
    /// </summary>
    public override void Prepare(int level) =>
        (DIZPreferences.Level, DIZPreferences.LevelNumber, DIZPreferences.FirstTimeTutorial) = (level - 1, level, true);

    public override void Enter(IPlayer player, int level)
    {
        player.WaitUntil(() => Level is { isUpdating: true });
        player.Wait(0.7f);
    }

    public override void Solve(IPlayer player) => Trace(player, Level!.hint.Positions);

    public override void Tour(IPlayer player)
    {
        player.Click("HowToPlay");
        player.Wait(2);
        player.Shot("how-to-play");
        player.Click("Got it");
        Skip(player);
        player.Click("Hint");
        player.WatchVideo();
        player.Wait(1.7f);
        player.Shot("hint");

        // From the top of the roof, once round the outside of the house leaves its ceiling out.
        var corners = Level!.Figure.corners;
        Trace(player, [corners[4], corners[2], corners[1], corners[0], corners[3], corners[4]]);
        player.Wait(0.3f);
        player.Shot("dead-end");

        for (var level = 2; level < 5; level++)
            Skip(player);
        player.Wait(1);
        player.Shot("hard-level");
        Enter(player, 5);
        Solve(player);
        player.Wait(0.6f);
        player.Shot("tick");
    }

    /// <summary>
    /// Time grows with length to keep the pace even: 28 units take 2 seconds.
    /// </summary>
    private static void Trace(IPlayer player, Vector2[] stroke) => player.DragWorld(Geometry.Length(stroke) / Pace, stroke);

    private static void Skip(IPlayer player)
    {
        player.Click("Skip");
        player.WatchVideo();
        player.Wait(0.3f);
    }
}
