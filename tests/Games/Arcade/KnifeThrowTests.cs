/*
 * Drives the knife-throwing game through a simulated player and checks its stages, revive offer,
 * saved values and stage tables. A test opens the game, taps, clicks or lets simulated time pass,
 * then reads the game's singletons and the store. ClearStage wins a stage and waits until its
 * scene is gone. OpenRevive misses a throw and waits until the offer takes clicks, and EndRun
 * builds on it by declining the offer.
 */
using Zorvane.Games.Arcade.KnifeThrow;

namespace Zorvane.Tests;

public sealed class KnifeThrowTests
{
    private const string Id = "knife-throw";

    /// <summary>
    /// Read anew at each use, because clearing a stage or reloading destroys the manager. A test
    /// that must watch the old one go has to copy it to a local first.
    /// </summary>
    private static KnifeGameManager Manager => KnifeGameManager.Instance!;
    private static KnifeStateManager Counter => KnifeStateManager.Instance!;
    private static KnifeSoundManager Sounds => KnifeSoundManager.Instance!;

    [Fact]
    public void OneRunMeetsEveryBossOnceGoesOnAndRestartsAtTheLastCheckpoint()
    {
        using var player = Player.Playing(Id);
        var bosses = new List<int>();
        // Relies on ClearStage to raise CurrentState; the loop ends with stage 52 open and not
        // cleared.
        while (Counter.CurrentState <= 51)
        {
            if (Manager.IsBossState)
            {
                bosses.Add(Counter.CurrentState);
                Assert.True(player.Sees(Stages.BossAfter(Counter.CurrentState)!.BossName.ToUpperInvariant()));
            }
            ClearStage(player);
        }
        // The expected list is 5, 10 and so on to 50, so a boss that is skipped, repeated or out
        // of order fails here.
        Assert.Equal(Enumerable.Range(1, 10).Select(boss => boss * 5), bosses);
        Assert.True(KnifeCoinManager.Instance!.Coins > 30);

        EndRun(player);
        // Single throws unless exactly one report was sent for the run.
        Assert.Equal("Level62", player.Events("LevelCompleted").Single()["Ostravel"]);
        Assert.True(player.Sees("52") && PlayerChecks.SeesRectangle);
        player.Click("Restart");
        player.Wait(1.2f);
        // The run failed at 52 but goes back to 50. The normal stage 50 comes before the boss of
        // the same number, so one more cleared stage must bring that boss.
        Assert.True(player.Sees("Stage 50"));
        ClearStage(player);
        Assert.True(Manager.IsBossState);

        player.Relaunch();
        player.Open(Id);
        // The checkpoint and the highest stage are kept apart: after a relaunch play resumes at 50
        // while the record stays 52.
        Assert.Equal((50, 52), (Counter.CurrentState, Counter.HighestState));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void RandomTappingLosesNoKnife(int fps)
    {
        using var player = Player.Playing(Id, 20, new PlayerOptions { Fps = fps });
        // The fixed seed makes the tapping repeat exactly, so a failure can be reproduced.
        var (random, failures) = (new Random(2), 0);
        for (var tap = 0; tap < 1500; tap++)
        {
            player.Tap(new Vector2(500, -700));
            player.Wait(random.Range(0, 0.08f));
            var phases = Manager.listDynamicKnifeControl.ConvertAll(knife => knife.Phase);
            // Each knife is either thrown or still counted: with 8 knives of which 3 are thrown,
            // knifeCount must be 5. The comparison depends on the order of KnifePhase, where the
            // phases before Flying mean not yet thrown.
            Assert.Equal(phases.Count, phases.Count(phase => phase >= KnifePhase.Flying) + Manager.knifeCount);
            // At most one knife may be between waiting and stuck, however fast the taps come.
            Assert.InRange(phases.Count(phase => phase is not (KnifePhase.Waiting or KnifePhase.Stuck)), 0, 1);
            // The increment runs only when the state is Revive, since && stops earlier otherwise.
            // Failures 3, 6, 9 reload the scene; the others fall through to the next branch and
            // continue the run.
            if (Manager.GameState == KnifeGameState.Revive && ++failures % 3 == 0)
                Scenes.Reload();
            else if (Manager.GameState == KnifeGameState.Revive)
                Manager.SetContinueGame();
            else if (Manager.GameState == KnifeGameState.GameOver)
                Scenes.Reload();
        }
        // Guards against a run that seldom misses and so hardly tests the revive paths.
        Assert.True(failures > 5);
    }

    [Fact]
    public void TheIdleAdWaitsForTheEndOfAStageThatIsUnderWay()
    {
        using var player = Player.Playing(Id, 1, Setups.QuickAds);
        player.Wait(1);
        // One throw puts the stage under way, so the long idle time that follows must not bring
        // the ad.
        player.Tap(new Vector2(500, -700));
        player.Wait(70);
        Assert.False(UserInactivityChecker.instance!.AdShowing);
        Assert.DoesNotContain(player.Record.Calls, call => call.Name == "opened");

        player.IsPatient = false;
        ClearStage(player);
        Assert.True(UserInactivityChecker.instance.AdShowing);
        // No knife of the new stage has been used while the ad is up.
        Assert.Equal(Manager.listDynamicKnifeControl.Count, Manager.knifeCount);
        player.Wait(2);
        Assert.Single(player.Record.Calls, call => call.Name == "opened");
    }

    [Fact]
    public void TheWatchedReviveCarriesTheRunOnToTheNextStage()
    {
        using var player = Player.Playing(Id, 3);
        OpenRevive(player);
        player.Click("Watch");
        player.WatchVideo();
        player.Wait(3);
        // Watching from the panel moves the run on from stage 3 to 4 instead of replaying 3, and
        // as the run has not ended, nothing is reported.
        Assert.True(player.Sees("Stage 4"));
        Assert.Empty(player.Events("LevelCompleted"));
    }

    /// <summary>A throw is a tap anywhere, and a quick thrower is still tapping when a miss brings up the panels.</summary>
    [Fact]
    public void TapsMeantForTheLastKnifeLeaveTheRevivePanelAndTheGameOverScreenAlone()
    {
        using var player = Player.Playing(Id, 3);
        // Calls Miss directly instead of OpenRevive, which would wait out the very delay that this
        // test has to click into.
        KnifeThrowWalkthrough.Miss(player);
        player.WaitUntil(() => player.Sees("Watch"));
        // Comes before the panel is armed, so it must change nothing: the offer stays and so does
        // the state.
        player.Click("Watch");
        Assert.True(player.Sees("Watch"));
        Assert.Equal(KnifeGameState.Revive, Manager.GameState);
        player.Wait(SlowToArm.Seconds);
        player.Click("Skip");
        // Kept in a local because after a restart Manager would give the new instance, which is
        // not destroyed.
        var manager = Manager;
        player.WaitUntil(() => player.Sees("Restart"));
        player.Click("Restart");
        player.Wait(0.5f);
        // The first Restart click falls within the arming time and is ignored; the second, after
        // the delay, reloads the scene.
        Assert.False(manager.IsDestroyed);
        player.Wait(SlowToArm.Seconds);
        player.Click("Restart");
        player.Wait(0.5f);
        Assert.True(manager.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnansweredOfferOrAVideoThatFailsEndsTheRun(bool asksForVideo)
    {
        using var player = Player.Playing(Id);
        // Makes a rewarded video fail when shown. It has no effect on the case that never asks for
        // one.
        Outside.Current.Settings.Mediation.ShowFails.Add(AdKind.Rewarded);
        OpenRevive(player);
        if (asksForVideo)
            player.Click("Watch");
        player.Wait(4);
        Assert.True(player.Sees("Game over"));
        Assert.Single(player.Events("LevelCompleted"));
        Assert.False(UserInactivityChecker.instance!.isAdTimerAvailable);
    }

    /// <summary>
    /// Each return to play asks the target to sweep. However often, one sweep drives it, and it shows although its rim was still being
    /// filled.
    /// </summary>
    [Fact]
    public void ARevivedTargetTurnsByOneSweepAndShows()
    {
        using var player = Player.Playing(Id, 60);
        var target = Manager.targetControl.Node;
        OpenRevive(player);
        Manager.SetContinueGame();
        // The key puts the game back into Revive, so the next call is a second real return to
        // play.
        player.PressKey("O");
        Manager.SetContinueGame();
        player.Wait(1);
        Assert.Equal(1, target.Opacity, 0.01);

        // The steepest curve turns five times as fast as the stage's speed at its height.
        var steepest = 5 * Manager.TargetRotatingSpeed / 60 + 0.5f;
        var last = target.Rotation;
        for (var frame = 0; frame < 300; frame++)
        {
            player.Step();
            // Adding 180, wrapping to 360 and taking 180 off again gives the shortest turn. From
            // 359 to 1 the sum is -178, which wraps to 182 and gives 2, not -358.
            Assert.InRange(MathF.Abs(Maths.Repeat(target.Rotation - last + 180, 360) - 180), 0, steepest);
            last = target.Rotation;
        }
    }

    [Fact]
    public void TheOtherReviveReturnsTheFailedKnifeOnceAndTheKeyReturnsNone()
    {
        using var player = Player.Playing(Id, 3);
        var (count, left) = (Manager.knifeCount, new List<PlayerState>());
        OstravelPC.Instance!.PlayerStateChanged += left.Add;
        OpenRevive(player);
        // Knives are used from the end of the list, so after a throw knifeCount is the index of
        // the knife just thrown.
        var failed = Manager.listDynamicKnifeControl[Manager.knifeCount];
        Manager.ReviveRewardedVideo();
        player.WatchVideo();
        player.Wait(1);
        // The failed knife is ready and counted again, while one thrown before it stays used;
        // hence one below the starting count.
        Assert.Equal((3, count - 1, KnifePhase.Ready), (Counter.CurrentState, Manager.knifeCount, failed.Phase));

        player.PressKey("O");
        Assert.Equal(KnifeGameState.Revive, Manager.GameState);
        Manager.SetContinueGame();
        // The key opened the offer without a failed throw, so continuing has no knife to give
        // back.
        Assert.Equal(count - 1, Manager.knifeCount);
        Assert.Equal([PlayerState.Living, PlayerState.Die], left);

        KnifeThrowWalkthrough.Miss(player);
        // The run has had its revive, so this miss leads straight to the end without another
        // offer.
        Assert.Equal(KnifeGameState.GameOver, Manager.GameState);
    }

    [Fact]
    public void TheTestingSettingsForceAStageAndStoreNoProgress()
    {
        // Created without opening the game, so that the static test setting is in place before the
        // first stage is built.
        using var player = new Player();
        KnifeGameManager.testingNormalState = 10;
        player.Open(Id, 1);
        var stages = new List<int>();
        Counter.StateUpdated += stages.Add;
        ClearStage(player);
        Assert.Equal([10], stages);

        (KnifeGameManager.testingNormalState, KnifeGameManager.testingBossState) = (0, 35);
        Counter.ResetState();
        Scenes.Reload();
        player.Wait(1);
        ClearStage(player);
        Assert.True(player.Sees("SOUR BARON"));
        // Stages 10 and 35 were forced, yet the stored points still read 1 and 5.
        Assert.Equal((1, 5), (Store.GetInt("STATE_SAVED_POINT"), Store.GetInt("BOSS_SAVED_STATE")));
    }

    [Fact]
    public void TheSwitchesGoBothWaysLeaveTheHubAloneAndFollowItOnTheNextVisit()
    {
        using var player = Player.Playing(Id);
        var muted = new List<bool>();
        Sounds.MuteStatusChanged += muted.Add;
        EndRun(player);
        player.Click("Settings");
        player.Wait(0.5f);
        // A label names the present setting and a click reverses it, so three sound clicks end
        // muted and the music click turns music off.
        Array.ForEach(["Sound on", "Sound off", "Sound on", "Music on"], player.Click);
        Assert.Equal([true, false, true], muted);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((1, 0), (Store.GetInt("MutePreference"), Store.GetInt("MusicPreference", -1)));
        Assert.False(StaticsForEvents.isSoundOnOff || StaticsForEvents.isMusicOnOff);

        player.GoHome();
        player.Open(Id);
        player.Wait(1);
        // The game's own stored choice was muted, but a new visit takes the hub's settings
        // instead.
        Assert.Equal((false, PlayingState.Playing), (Sounds.IsMuted(), Sounds.musicState));
    }

    [Fact]
    public void HomeAsTheNextStageLoadsLeavesNothingRunning()
    {
        using var player = Player.Playing(Id);
        player.Solve();
        player.Wait(1.2f);
        player.GoHome();
        Assert.False(UserInactivityChecker.instance!.isAdTimerAvailable);
        Assert.DoesNotContain(KnifeSounds.background, player.Launch.Mixer.Playing);
    }

    [Fact]
    public void ASkinIsSoldForItsExactPriceAndKept()
    {
        using var player = Player.Playing(Id);
        // Tops the purse up to exactly the price of skin 1, because it already holds initialCoins.
        KnifeCoinManager.Instance!.AddCoins(Skins.All[1].Price - KnifeCoinManager.initialCoins);
        EndRun(player);
        player.Click("Skins");
        player.Wait(1);
        player.Click(Skins.All[2].Name);
        // Skin 2 is out of reach with these coins, so it offers neither button.
        Assert.False(player.Sees("Buy") || player.Sees("Select"));
        // The order matters: Select can be clicked only after the purchase.
        Array.ForEach([Skins.All[1].Name, "Buy", "Select"], player.Click);

        player.Relaunch();
        player.Open(Id);
        Assert.Equal((0, 1), (KnifeCoinManager.Instance!.Coins, Store.GetInt("HEAD CHEF")));
        Assert.Same(Skins.All[1].Picture, Manager.listDynamicKnifeControl[0].Node.Children[0].Require<Sprite>().Picture);
    }

    [Fact]
    public void EveryStageLeavesRoomForItsKnivesHoweverTheyAreSpread()
    {
        // The arcs of the rim, in degrees, over which one thing stops a throw.
        const float knifeArc = 19.5f, obstacleArc = 28.5f;
        // The maxima in a range are exclusive, so one is taken off each to get the largest real
        // count. Boss entries hold exact counts and are used as they are.
        var ranges = Stages.listNormalStateConfig;
        var fullest = ranges
            .Select(range => (Knives: range.MaxKnifeNumber - 1, Coins: range.maxCoinNumber - 1, Placed: range.maxStaticKnifeNumber - 1,
                Iron: range.maxObstacleNumber - 1))
            .Concat(Stages.listBossStateConfig.Select(boss => (Knives: boss.KnifeNumber, Coins: boss.CoinNumber,
                Placed: boss.StaticKnifeNumber, Iron: boss.ObstacleNumber)));
        // The last knife needs a gap rather than a place, hence Knives - 1. With 8 knives, 3
        // placed and 1 obstacle, 10 * 19.5 + 28.5 = 223.5 degrees are blocked. Staying under 350
        // leaves a gap even if no arcs overlap.
        Assert.All(fullest, stage =>
            Assert.True(stage.Coins + stage.Placed + stage.Iron <= 16
            && (stage.Knives - 1 + stage.Placed) * knifeArc + stage.Iron * obstacleArc < 350));
        // Each range starts at the exclusive end of the one before, so no stage is missed or
        // covered twice.
        Assert.Equal(ranges.Skip(1).Select(range => range.MinState), ranges.SkipLast(1).Select(range => range.MaxState));
        Assert.Equal(Enum.GetValues<LerpType>(), ranges.SelectMany(range => range.LerpTypes).Distinct().Order());
    }

    [Fact]
    public void NeighboursOnAFullRimCollectNoCoin()
    {
        using var player = Player.Playing(Id, 60);
        player.Wait(5);
        // Nothing is thrown here, so a coin gained could only come from things touching each other
        // on the rim.
        Assert.Equal((KnifeCoinManager.initialCoins, 1), (KnifeCoinManager.Instance!.Coins, Manager.listTargetPos.Count));
    }

    /// <summary>
    /// Holds the old manager, since Manager moves on to the next stage, and waits until it is
    /// destroyed. The extra second lets the new stage come up before the caller reads it.
    /// </summary>
    private static void ClearStage(Player player)
    {
        var manager = Manager;
        player.Solve();
        player.WaitUntil(() => manager.IsDestroyed);
        player.Wait(1);
    }

    private static void OpenRevive(Player player)
    {
        KnifeThrowWalkthrough.Miss(player);
        player.WaitUntil(() => player.Sees("Watch"));
        player.Wait(SlowToArm.Seconds);
    }

    /// <summary>
    /// The wait covers the change of screen and its arming time, so callers can click Restart,
    /// Settings or Skins at once.
    /// </summary>
    private static void EndRun(Player player)
    {
        OpenRevive(player);
        player.Click("Skip");
        player.Wait(1.2f + SlowToArm.Seconds);
    }
}
