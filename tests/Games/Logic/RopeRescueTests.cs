/*
 * Plays rope rescue levels through a Player and checks outcomes, stored progress and reported
 * events. Level and Current look up the running manager and the plan of the stored level, so both
 * depend on a player having opened a level first. RopeRescueWalkthrough.Play carries out a list of
 * cuts, taken from the plan's Win or Wrong or made at random, and the tests then wait for the
 * outcome. Some tests call the manager directly to force late or repeated outcomes.
 */
using Zorvane.Games.Logic.RopeRescue;
using Plan = Zorvane.Games.Logic.RopeRescue.Levels;

namespace Zorvane.Tests;

public sealed class RopeRescueTests
{
    private const string Id = "rope-rescue";
    private const int OpeningLevels = 2;

    /// <summary>
    /// The range starts after the opening levels and ends with the last one: with a count of 50 it
    /// would give 3 to 50.
    /// </summary>
    public static TheoryData<int> LaterLevels => [.. Enumerable.Range(OpeningLevels + 1, Plan.Count - OpeningLevels)];

    /// <summary>
    /// Looked up at each use, because a reload or another level brings a new manager; do not keep
    /// it in a local across such a change.
    /// </summary>
    private static RopeGameManager Level => GlobalInstances.GMInstance!;
    private static Plan Current => Plan.Load(RopeGameManager.StoredLevel);

    [Theory, MemberData(nameof(LaterLevels))]
    public void TheWrongCutsLoseToTheIntendedHazardAndRandomCutsEndOnce(int number)
    {
        using var player = Player.Playing(Id, number);
        Lose(player);
        Assert.Equal(Current.LosesTo, Level.LostTo);
        Assert.Single(player.Events("LevelFailed"));

        // Seeding with the level number makes a failing set of cuts repeatable.
        var random = new Random(number);
        for (var play = 0; play < 6; play++)
        {
            Scenes.Reload();
            player.Step();
            // Cleared after the reload, so that the counts below cover this play alone.
            player.Record.Clear();

            // A chain that a generator brings is cut last, as it is not there before.
            Cut[] cuts = [.. Current.Chains.Index().Where(chain => chain.Item.Holds == ChainPlan.Hero || random.Next(2) == 0)
                .OrderBy(chain => chain.Item.Length is null ? random.NextDouble() : chain.Index + 1)
                .Select(chain => new Cut(chain.Index, random.Range(1, 3)))];
            // Chains that hold the hero are in the list every time, the others by a coin toss. The
            // sort key is a random number below 1 for a chain with a length and index + 1 for one
            // without, so a lengthless chain at index 2 gets 3 and comes after those with a
            // length.
            RopeRescueWalkthrough.Play(player, cuts);
            // Running out of the 30 seconds is not an error here; the assertion below reports it
            // with the cuts and the hero's position.
            for (var seconds = 0; seconds < 30 && !Level.IsDecided; seconds++)
                player.Wait(1);
            // Five more seconds give a second outcome the time to show up as a second event.
            player.Wait(5);
            Assert.True(player.Events("level_finished").Count == 1,
                $"{string.Join(' ', cuts.Select(cut => $"{cut.Chain}@{cut.After:0.0}"))}: at {Level.Player.Node.Position}");
            Assert.NotEqual(Level.levelComplete.Active, Level.levelFailed.Active);
        }
    }

    [Fact]
    public void ACutHappensAtReleaseAndStopsTheHeroASecondLater()
    {
        using var player = Player.Playing(Id, 3);
        player.Press(Camera.Main.ToCanvas(new(1.5f, 11.5f)));
        player.Move(Camera.Main.ToCanvas(new(4, 11.5f)));
        player.Wait(0.5f);
        // The swipe has already crossed the chain, but the finger is still down.
        Assert.False(Level.Chain.All[0].disconnected);

        player.Release();
        Assert.Equal([true, false], Level.Chain.All.Select(chain => chain.disconnected));
        // Together with the wait of 0.1 below, this places the stop between 0.95 and about 1.05
        // seconds after the release.
        player.Wait(0.95f);
        Assert.True(Level.Player.Body.Velocity.Length() > 2);
        player.WaitUntil(() => Level.Player.Body.Velocity == default, 0.1f);
    }

    [Fact]
    public void TheHeroIsLightOnAPropAndHeavyOnceHeLeavesIt()
    {
        using var player = Player.Playing(Id, 4);
        RopeRescueWalkthrough.Play(player, Current.Win);
        // The three values must come in this order, each within two seconds of the one before. The
        // comparison is exact.
        foreach (var scale in new[] { 1.1f, 7, 1.1f })
            player.WaitUntil(() => Level.Player.Body.GravityScale == scale, 2);
    }

    [Fact]
    public void ABombOnTheSecondEnemyKillsTheFirst()
    {
        using var player = Player.Playing(Id, 32);
        var bomb = Scenes.Find("Bomb")!;
        Level.Chain.All[1].Release();
        bomb.Position = Level.SecondEnemy!.Node.Position + new Vector2(0, 2);
        // Stopped after the move, so that the bomb drops from rest two units above the second
        // enemy.
        bomb.Require<Body>().Stop();
        player.Wait(2);
        Assert.Equal((false, true), (Level.Enemy!.Node.Active, Level.SecondEnemy.Node.Active));
    }

    [Fact]
    public void TheFirstOutcomeStandsAndThereIsOneFight()
    {
        using var player = Player.Playing(Id, 5);
        // A loss takes a tenth, so the 0.3 at the end shows that it was charged once; a second
        // charge would leave 0.2.
        SkinManager.ImagefillAmout = 0.4f;
        RopeRescueWalkthrough.Play(player, Current.Wrong);
        player.WaitUntil(() => Level.hasFought);
        player.Wait(2);
        // The fight is already under way, so these three calls must neither start another one nor
        // turn the loss into a win.
        Level.PerformFight();
        Level.KillEnemy();
        Level.OpenDoor();
        player.WaitUntil(() => Level.IsDecided, 1.6f);
        // Comes after the decision, so LostTo has to stay Kind.Enemy.
        Level.LevelFailed(Kind.Saw);
        player.Wait(5);

        Assert.Equal((Kind.Enemy, Poses.Death2, Poses.Idle),
            (Level.LostTo, Level.PlayerAnimator.Current.Name, Level.EnemyAnimator!.Current.Name));
        Assert.Equal("Fail", $"{player.Events("level_finished").Single()["level_status"]}");
        Assert.Equal(0.3f, Store.GetFloat("CharacterFillAmount"));
    }

    /// <summary>
    /// The enemy's expected x is 5.7 in level 29 (0.7 left of 6.4), 8.5 in level 35 (0.7 right of
    /// 7.8) and 1.2 in level 42.
    /// </summary>
    [Theory]
    [InlineData(29, 6.4f - 0.7f)]
    [InlineData(35, 7.8f + 0.7f)]
    [InlineData(42, 1.2f)]
    public void ThreeFightsEndWithTheirOwnPlaces(int number, float enemyX)
    {
        using var player = Player.Playing(Id, number);
        Lose(player);
        Assert.Equal(enemyX, Level.Enemy!.Node.Position.X, 0.1);
    }

    [Fact]
    public void TheFirstLevelFollowsTheLastAndIsReportedAsNought()
    {
        using var player = Player.Playing(Id, Plan.Count);
        player.Click("Skip");
        player.WatchVideo();
        Assert.True(player.Sees("Level No: 1"));
        // The stored level counts from 0 while the label counts from 1. The default of -1 tells a
        // stored 0 from a missing key.
        Assert.Equal((0, "Level0"), (Store.GetInt("level", -1), player.Events("LevelStarted")[^1]["Mordaine"]));
    }

    [Fact]
    public void TheLessonShowsOnceAndTheEnemyWarningUntilOneIsBeaten()
    {
        using var player = Player.Playing(Id);
        Assert.True(player.Sees("Break The Chain"));
        player.Click("Retry");
        player.Wait(1);
        Assert.False(player.Sees("Break The Chain"));
        Assert.True(player.Sees(Current.Hint));

        player.Open(Id, 5);
        Assert.True(player.Sees("First Kill The Enemy"));
        // Solving level 5 beats an enemy, which is what silences the warning in level 9.
        player.Solve();
        player.Open(Id, 9);
        Assert.False(player.Sees("First Kill The Enemy"));
    }

    /// <summary>
    /// 0.05 reads as 0, and a loss does not take it below that. 0.99999994, the largest float under
    /// 1, reads as a full bar and drops to 0.9. NaN reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, 0)]
    [InlineData(0.99999994f, 0.9f, 1)]
    [InlineData(float.NaN, 0, 0)]
    public void TheSkinBarKeepsToTenths(float stored, float afterALoss, float read)
    {
        using var player = Player.Playing(Id);
        Store.SetFloat("CharacterFillAmount", stored);
        Assert.Equal(read, SkinManager.ImagefillAmout);
        GlobalInstances.SKMInstance!.UnlockSkinByFillerD();
        Assert.Equal(afterALoss, Store.GetFloat("CharacterFillAmount"));
    }

    [Fact]
    public void AReplayEarnsNothingAndADeclinedSkinStaysLocked()
    {
        using var player = Player.Playing(Id);
        SkinManager.ImagefillAmout = 0.6f;
        player.Solve();
        player.Click("Replay");
        player.Solve();
        // The first win adds 0.2 to the 0.6; the replay adds nothing, or this would be 1.
        Assert.Equal(0.8f, SkinManager.ImagefillAmout);

        player.Click("Next");
        player.Solve();
        player.Wait(2);
        player.Click("No thanks");
        // The win after Next fills the bar and brings the offer. Declining empties the bar but
        // leaves skin 1 as the next to unlock.
        Assert.Equal((0, 1), (SkinManager.ImagefillAmout, SkinManager.GetSkinToUnlock()));
        Assert.True(PlayerChecks.SeesRectangle);
    }

    [Fact]
    public void AChosenSkinDressesHeroAndEnemy()
    {
        using var player = new Player();
        // Skin 3 is marked as owned before the level opens, so that the panel lets it be chosen.
        Store.SetInt("Skins3", 1);
        player.Open(Id, 5);
        player.Click("Skins");
        player.Click("Skin 3");
        Assert.Equal((3, false), (Store.GetInt("Currentskin"), Level.SkinPanel.Active));
        // Single also fails if two skins are active at once, and Same checks that the manager
        // animates the visible one.
        Assert.Same(Level.EnemyAnimator, Level.Enemy!.PlayerAnimators.Single(skin => skin.Node.Active));
        Assert.Same(Level.Player.PlayerAnimators[3], Level.Player.PlayerAnimators.Single(skin => skin.Node.Active));
    }

    [Fact]
    public void FinishAnimationWalksTheHeroAndKillPlayerStartsNoFailure()
    {
        using var player = Player.Playing(Id);
        var start = Level.Player.Node.Position.X;
        Level.Run(Level.FinishAnimation());
        player.Wait(0.4f);
        Assert.True(Level.Player.Node.Position.X > start + 1);
        Level.KillPlayer();
        player.Wait(5);
        // Both parts must be false: the hero is gone, yet five seconds later the level is still
        // undecided.
        Assert.False(Level.Player.Node.Active || Level.IsDecided);
    }

    [Fact]
    public void TheTopBarKeepsToASafeAreaThatChangedBeforeTheStart()
    {
        using var player = PlayerChecks.Staging(scene =>
        {
            RopeRescueScene.Build(scene);
            // The hook changes the safe area after the scene is built, so a layout fixed during
            // the build would miss it. Both items below must shift by the same 60.
            scene.Add(new Hooks { Shown = () => SafeAreaDetection.SafeArea = new Rect(default, new(1080, 1800)) });
        });

        Assert.Equal(TopBar.Y - 60, Interface.CentreOf(Level.TopBar.Children.Single(node => node.Name == "Home")).Y, 0.5);
        Assert.Equal(738 - 60, Interface.CentreOf(Level.GuideTextP).Y, 0.5);
    }

    private static void Lose(Player player)
    {
        // The cuts are read from the current level's plan, so the level to lose has to be open
        // already.
        RopeRescueWalkthrough.Play(player, Current.Wrong);
        player.WaitUntil(() => Level.levelFailed.Active);
    }
}
