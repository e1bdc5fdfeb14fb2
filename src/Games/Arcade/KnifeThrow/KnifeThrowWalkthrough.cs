/*
 * Plays the game through a scripted player. Prepare turns a level number into a stored checkpoint
 * and a boss switch, which the manager reads when it makes the stage. Solve and Miss then throw by
 * asking the same probe that settles a real knife's fate whether the path is open or blocked. Tour
 * strings these together to reach the screens that follow a cleared stage and a failed knife.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Its levels are the stages and the bosses in the order of a run, up to the first stage after the last boss.</summary>
internal sealed class KnifeThrowWalkthrough : Walkthrough
{
    private const int LevelsPerBoss = Stages.BossInterval + 1;
    private const float Patience = 90;

    /// <summary>The room that a careful thrower wants on either side of the blade.</summary>
    private const float Margin = 0.1f;

    public override int LevelCount => Stages.listBossStateConfig.Count * LevelsPerBoss + 1;
    public override int BusiestLevel => LevelCount - 1;
    public override bool IsWon => KnifeGameManager.Instance?.GameState == KnifeGameState.FinishState;

    private static KnifeGameManager Manager => KnifeGameManager.Instance!;

    /// <summary>Throws until a knife has struck another, and waits for it to fall.</summary>
    public static void Miss(IPlayer player)
    {
        // A miss needs something to hit. On an empty rim the first throw sticks and becomes the
        // blocker for the second.
        if (!Scenes.Tagged(Templates.BlockerTag).Any(node => node.Parent == Manager.targetControl.Node))
            Throw(player, atBlocker: false);
        Throw(player, atBlocker: true);
        player.WaitUntil(() => Manager.GameState != KnifeGameState.Playing);
    }

    public static void Throw(IPlayer player, bool atBlocker)
    {
        bool IsBlocked(float offset) =>
            DynamicKnifeController.IsBlocker(DynamicKnifeController.Probe(Manager.knifePosition + new Vector2(offset, 0)));

        // Repeats until the count drops, so a tap that the game did not accept is tried again.
        for (var left = Manager.knifeCount; Manager.knifeCount == left;)
        {
            player.WaitUntil(() => Manager.MayThrow && (atBlocker ? IsBlocked(0) : !IsBlocked(-Margin) && !IsBlocked(Margin)), Patience);
            player.Tap(new Vector2(220, -520));
        }
        // Covers the flight and the next knife's rise: about 4.4 units at speed 100, then 0.05
        // seconds.
        player.Wait(0.2f);
    }

    public override void Prepare(int level)
    {
        // Leaves out the bosses already passed. If BossInterval were 4, level 5 would be the boss
        // after stage 4, and level 6 would be stage 6 - 1 = 5. Writing 0 to the switch for a plain
        // stage also clears a boss set earlier.
        var stage = level - level / LevelsPerBoss;
        KnifeGameManager.testingBossState = level % LevelsPerBoss == 0 ? stage : 0;
        Store.SetInt(KnifeGameManager.StateSavedPoint_PPK, stage);
        KnifeStateManager.Instance?.ResetState();
    }

    public override void Enter(IPlayer player, int level) => player.Wait(1.1f);

    public override void Solve(IPlayer player)
    {
        while (Manager is { knifeCount: > 0, GameState: KnifeGameState.Playing })
            Throw(player, atBlocker: false);
    }

    public override void Tour(IPlayer player)
    {
        Solve(player);
        player.Shot("cleared");
        player.Wait(3.5f);
        Miss(player);
        player.Wait(0.6f + SlowToArm.Seconds);
        player.Shot("revive");
        player.Click("Skip");
        player.Wait(0.6f + SlowToArm.Seconds);
        player.Shot("game-over");
        player.Visit("Settings", "settings", close: "Back");
        player.Wait(0.5f);
        player.Click("Free coins");
        player.Wait(0.95f);
        player.Shot("coin-rain");
        player.Wait(2.8f + SlowToArm.Seconds);
        player.Click("Skins");
        player.Wait(1.2f);
        player.Click(Skins.All[1].Name);
        player.Wait(0.5f);
        player.Shot("skins");
        player.Click("Buy");
        player.Wait(0.3f);
        player.Shot("unlocked");
        player.Click("Select");
        player.Wait(1.5f);
        player.Shot("new-skin");
    }
}
