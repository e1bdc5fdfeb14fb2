/*
 * Plays the rope puzzle by itself, from the cuts stored with each level. Prepare selects a level
 * in the store, Solve replays its winning cuts, and Tour runs through several wins, one lost fight
 * and the claim of a new skin while taking shots. Solve and LoseAFight read the stored level anew,
 * so they follow the game as it moves on.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal sealed class RopeRescueWalkthrough : Walkthrough
{
    private const float SwipeSeconds = 0.1f;
    private const float HalfSwipe = 0.45f;

    public override int LevelCount => Levels.Count;
    public override float? MidPlayDelay => 0.35f;

    /// <summary>Swipes across each chain near its anchor, where it moves least, and lets go at the recorded time.</summary>
    public static void Play(IPlayer player, IEnumerable<Cut> cuts)
    {
        // Cut times are gaps, summed here into a time since the scene loaded. Gaps of 1 and 0.5
        // release at 1 and 1.5 s, and measuring from the load keeps delays from adding up.
        var due = 0f;
        foreach (var cut in cuts)
        {
            due += cut.After;
            player.Wait(due - SwipeSeconds - Time.SinceSceneLoad);
            // Looked up after the wait, because the chain swings meanwhile. The chain needs at
            // least two links.
            var link = GlobalInstances.GMInstance!.Chain.All[cut.Chain].Chains[1].Node;
            player.Press(Camera.Main.ToCanvas(link.ToWorld(new(-HalfSwipe, 0))));
            // Stops 2.5 frames short to leave time for the release: at 60 frames a second it moves
            // for about 0.058 s. The target is worked out anew on each pass, so the pointer
            // follows the swinging link.
            for (var until = Time.Now + SwipeSeconds - 2.5f * Time.Delta; Time.Now < until;)
                player.Move(Camera.Main.ToCanvas(link.ToWorld(new(HalfSwipe, 0))));
            player.Release();
        }
    }

    public override void Prepare(int level)
    {
        // Levels count from 1 here and from 0 in the store.
        RopeGameManager.StoredLevel = level - 1;
        Store.SetInt(RopeGameManager.TutorialKey, level > 1 ? 1 : 0);
    }

    public override void Solve(IPlayer player) => Play(player, Levels.Load(RopeGameManager.StoredLevel).Win);

    public override void Tour(IPlayer player)
    {
        player.Visit("Skins", "skins");
        for (var win = 1; win <= 5; win++)
        {
            // Starting from an empty bar, four wins make 0.8, this loss 0.7 and the fifth win 0.9;
            // the sixth is then capped at 1.
            if (win == 5)
                LoseAFight(player);
            Solve(player);
            player.WaitUntil(() => IsWon);
            player.Wait(2);
            player.Click("Next");
        }

        // The lost fight took a tenth off the skin bar, so it is the sixth win that fills it.
        Solve(player);
        player.ShotWhenSeen("New skin", "skin-reward");
        player.Click("Get it");
        player.WatchVideo();
        // Claiming the skin opens the next level 0.3 s later, which this wait covers.
        player.Wait(1.5f);
        player.Shot("new-skin");
    }

    private static void LoseAFight(IPlayer player)
    {
        Play(player, Levels.Load(RopeGameManager.StoredLevel).Wrong);
        player.Wait(2);
        player.Shot("fight");
        player.ShotWhenSeen("Level failed", "failed");
        player.Click("Retry");
    }
}
