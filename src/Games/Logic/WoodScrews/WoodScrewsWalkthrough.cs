/*
 * Plays the game by itself through taps and clicks. Prepare sets the stored level before the scene
 * is entered, Enter waits out the settling time, and Solve feeds the stored solution to Play one
 * move at a time. Tour uses the first level to show lifting, undo, removal, refill and a loss on
 * time.
 */
namespace Zorvane.Games.Logic.WoodScrews;

internal sealed class WoodScrewsWalkthrough : Walkthrough
{
    private const float CalmSeconds = 0.3f;
    private const float LongestSettling = 4.5f;

    public override int LevelCount => WoodLevel.Count;

    private static WoodScrewLevelManager Level => WoodScrewLevelManager.inst!;

    /// <summary>Moves a screw between two holes, by their places on the board, and watches until the planks have settled.</summary>
    public static void Play(IPlayer player, int from, int to)
    {
        player.TapWorld(Level.holes[from].Node.Position);
        player.Wait(0.2f);
        player.WaitUntil(() => Level.holes[to].IsTarget, 3);
        player.TapWorld(Level.holes[to].Node.Position);

        // The last motion is set 0.3 s ahead, so the loop watches for at least 0.6 s while play
        // goes on, which covers the screw's flight of 0.2 s before any plank stirs. After that,
        // 0.3 s without motion ends it, or 4.5 s in all.
        var (began, lastMotion) = (Time.Now, Time.Now + CalmSeconds);
        while (Level.isPlaying && Time.Now < lastMotion + CalmSeconds && Time.Now < began + LongestSettling)
        {
            player.Step();
            if (Array.Exists(Level.woods, static wood => wood.IsMoving))
                lastMotion = Math.Max(lastMotion, Time.Now);
        }
    }

    /// <summary>
    /// Levels are numbered from 1 here and stored from 0.
    /// </summary>
    public override void Prepare(int level) => NutBoltManager.StoredIndex = level - 1;

    public override void Enter(IPlayer player, int level) => player.Wait(WoodScrewLevelManager.SettlingSeconds + 0.2f);

    public override void Solve(IPlayer player)
    {
        foreach (var move in WoodLevel.Solution(NutBoltManager.inst!.levelIndex))
            Play(player, move[0], move[1]);
    }

    public override void Tour(IPlayer player)
    {
        var move = WoodLevel.Solution(0)[0];
        Play(player, move[0], move[1]);
        player.TapWorld(Level.holes[move[1]].Node.Position);
        player.Wait(0.4f);
        player.Shot("lifted");
        player.Click("Undo");
        // Slightly longer than UndoSeconds, since the game refuses Remove until the undo has
        // ended.
        player.Wait(2.3f);
        player.Click("Remove");
        player.Wait(0.5f);
        player.Shot("armed");
        // The undo has brought the screw back to this hole, so there is one to remove.
        player.TapWorld(Level.holes[move[0]].Node.Position);
        player.Wait(0.6f);
        player.Shot("removing");
        player.Click("Refill Undo");
        player.WatchVideo();
        // Of the 180 s on the clock at most 50 are left after this, so the loss comes within the
        // 60 s allowed below.
        player.Wait(130);
        player.Shot("last-minute");
        player.WaitUntil(() => NutBoltManager.inst!.losePanel.IsOpen, 60);
        player.Wait(1);
        player.Shot("failed");
    }
}
