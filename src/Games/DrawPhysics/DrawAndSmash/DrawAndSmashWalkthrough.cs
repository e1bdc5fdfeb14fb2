/*
 * Plays the game by itself. Prepare stores which level is to load, Solve reads the index the
 * manager really chose and passes that plan to Play. Play needs a loaded level, because it taps
 * the triggers of the running one.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

internal sealed class DrawAndSmashWalkthrough : Walkthrough
{
    /// <summary>World units a second.</summary>
    private const float Pace = 5;

    public override int LevelCount => SmashLevel.Count;
    public override float? MidPlayDelay => 1.1f;

    /// <summary>Draws the plan's hint, lets go at its moment, and taps what waits for a tap.</summary>
    public static void Play(IPlayer player, SmashLevel plan)
    {
        Vector2[] path = [.. plan.Hint.Select(Camera.Main.ToCanvas)];
        player.Press(path[0]);
        player.Step();
        // The time follows from the length of the stroke: 10 units at a pace of 5 take 2 seconds.
        player.Glide(Geometry.Length(plan.Hint) / Pace, path);
        player.WaitUntil(() => Time.SinceSceneLoad >= plan.ReleaseAt);
        player.Wait(0.1f);
        player.Release();
        foreach (var trigger in KrenwickLevelManager.instance!.clickTriggers)
        {
            player.Wait(plan.TapAfter);
            player.TapWorld(trigger.Node.Position);
        }
    }

    /// <summary>
    /// Level counts from 0 and LevelNumber from 1, so level 1 is stored as (0, 1).
    /// </summary>
    public override void Prepare(int level) => (KrenwickPreferences.Level, KrenwickPreferences.LevelNumber) = (level - 1, level);

    public override void Solve(IPlayer player) => Play(player, SmashLevel.Load(KrenwickGameManager.instance!.levelIndex));

    public override void Pose(IPlayer player) => KrenwickGameManager.instance!.HintReward();

    public override void Tour(IPlayer player)
    {
        player.Visit("Skins", "skins");
        player.Visit("Settings", "settings");
        player.DragWorld(0.5f, new(2.4f, 5), new(4.3f, 5));
        player.ShotWhenSeen("Level failed", "failed");
    }
}
