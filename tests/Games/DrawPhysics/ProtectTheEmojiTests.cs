/*
 * Plays the drawing game through a simulated player and judges it by the manager's flags, the
 * store, the event log and the sounds playing. Each test owns one player for its whole length, so
 * scene and store are reached while that player is alive. Numbered levels are opened with
 * Player.Playing, while tests that need an altered level or the second drawer build the scene
 * through Staging. A test then draws or clicks, lets simulated time pass and asserts on what the
 * scene holds.
 */
using Zorvane.Games.DrawPhysics.ProtectTheEmoji;
using static Zorvane.Games.DrawPhysics.ProtectTheEmoji.ProtectTheEmojiWalkthrough;

namespace Zorvane.Tests;

public sealed class ProtectTheEmojiTests
{
    private const string Id = "protect-the-emoji";

    /// <summary>
    /// Range takes a start and a length, so the numbers run from 1 up to and including
    /// EmojiLevel.Count.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, EmojiLevel.Count)];

    /// <summary>
    /// Looked up again at each access, so it follows a relaunch or a change of scene instead of
    /// holding on to an old manager.
    /// </summary>
    private static GameManager Manager => Scenes.Find<GameManager>()!;

    [Theory, MemberData(nameof(Levels))]
    public void ATokenStrokeLoses(int level)
    {
        using var player = Player.Playing(Id, level);
        DrawToken(player);
        // Waiting for either flag lets an unexpected win end the wait too, so that the assertion
        // below reports it.
        player.WaitUntil(() => Manager.IsWon || Manager.Bool.GameLose);
        Assert.False(Manager.IsWon);
    }

    /// <summary>
    /// On level 28 a hammock hung from the pegs holds the emoji over the acid, and a cage that ignores them sinks into it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHammockHangsFromThePegsAndACageSinks(bool hammock)
    {
        using var player = Player.Playing(Id, 28);
        // The cage sweeps from 90 to 450 degrees, a full turn of 360, so it closes around the
        // emoji without touching the pegs' role in the solved line.
        if (hammock)
            Game.Current!.Walkthrough.Solve(player);
        else
            Draw(player, Geometry.Arc(Manager.Player.Node.Position, 1.35f, 90, 450, 40));
        player.WaitUntil(() => Manager.IsWon || Manager.Bool.GameLose);
        Assert.Equal(hammock, Manager.IsWon);
    }

    [Theory]
    [InlineData(13, true)]
    [InlineData(25, false)]
    public void TheWallBouncesEnemiesToTheirDeath(int level, bool onSpikes)
    {
        using var player = Player.Playing(Id, level);
        Game.Current!.Walkthrough.Solve(player);
        player.Wait(4.5f);

        // The type test binds before the comparison: true keeps only the Spikes, false keeps only
        // the hazards that are not Spikes.
        var hazards = Scenes.FindAll<Hazard>().Where(hazard => hazard is Spikes == onSpikes)
            .Select(hazard => hazard.Node.Require<Collider>()).ToList();
        // Dead enemies have an inactive node, so inactive ones must be included in the search. The
        // distance to a collider of the chosen kind ties the death to that hazard and not to some
        // other cause.
        Assert.Contains(Manager.GlobalLevels.GetAll<EnemyManager>(includeInactive: true),
            enemy => enemy is { IsDead: true, Node.Active: false }
            && hazards.Exists(hazard => Vector2.Distance(hazard.ClosestPoint(enemy.Node.Position), enemy.Node.Position) < 0.35f));
    }

    /// <summary>
    /// Seed 1 plays jitters 5 to 9 and seed 2 plays 10 to 14, so the two cases share no hand. One
    /// lost play of the five is tolerated, two are not.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(120, 2)]
    public void AWallLeaningOnTheStepHoldsUnderAnUnsteadyHand(int fps, int seed) =>
        Assert.InRange(UnsteadyHands.Wins(Id, 25, fps, seed), 4, 5);

    [Fact]
    public void EnemiesShoveAClosedWallButNeverGetIntoIt()
    {
        using var player = Staging(() => EmojiLevel.Load(0) with { Player = new(-0.6f, -1.5f) });
        // The arc runs 20 degrees past a full turn, so its ends overlap and leave no gap for an
        // enemy.
        Draw(player, Geometry.Arc(new(-0.6f, -1.5f), 1.6f, 0, 380, 40));
        var wall = Scenes.Find<DrawnLine>()!;
        // Checked after every step, because an enemy could enter and leave between two widely
        // spaced checks. Only a win ends the loop, and a loss fails inside it.
        while (!Manager.IsWon)
        {
            player.Step();
            Assert.False(Manager.Bool.GameLose);
            // The wall moves when shoved, so the ring's centre is carried from the wall's own
            // coordinates into the world before the distance is compared with the radius of 1.6.
            Assert.All(Scenes.FindAll<EnemyManager>(),
                enemy => Assert.True(Vector2.Distance(enemy.Node.Position, wall.Node.ToWorld(new(-0.6f, -1.5f))) > 1.6f));
        }
        // The ring was drawn around x = -0.6, so a centre of mass left of -1 shows that the
        // enemies really pushed it.
        Assert.True(wall.Body.WorldCentreOfMass.X < -1);
    }

    [Fact]
    public void ASecondEmojiThatLeavesTheScreenLosesTheLevel()
    {
        // With the acid list emptied, acid cannot be what loses the level.
        using var player = Staging(() => EmojiLevel.Load(8) with { Acid = [], Hive = new(4.5f, -7) });
        DrawToken(player);
        player.WaitUntil(() => Manager.Bool.GameLose, 3);
        Assert.False(Scenes.Tagged("Player2").Single().Require<PlayerManager>().Player.Active);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(6.5f, 1)]
    [InlineData(11, 0)]
    public void InkDrainsWithTheFingerUpAndAQuickNextKeepsTheStars(float idleSeconds, int stars)
    {
        using var player = Player.Playing(Id);
        // Starting from 239, the three idle times must store 241, 240 and 239 stars.
        Store.SetInt("starsValue", 239);
        player.TapWorld(new(-3, 3));
        player.Wait(idleSeconds);
        player.Solve();
        // Collecting is called directly after the solve, with no wait between, so the stars must
        // be counted even when the player moves on at once.
        Manager.CollectBtn();
        player.Wait(0.1f);

        Assert.True(player.Sees("Level2"));
        Assert.Equal((239 + stars, 2), (Store.GetInt("starsValue"), Store.GetInt("MiniPuzzle3")));
    }

    [Fact]
    public void AHazardAfterTheWinChangesNothing()
    {
        using var player = Player.Playing(Id, 4);
        Game.Current!.Walkthrough.Solve(player);
        player.WaitUntil(() => Manager.IsWon);
        // The emoji is moved only after IsWon is set, and the five seconds that follow give a late
        // loss time to show itself.
        Manager.Player.Node.Position = new(0, -6);
        player.Wait(5);

        Assert.True(player.Sees("3/240"));
        Assert.Empty(player.Events("LevelFailed"));
    }

    [Fact]
    public void NoOutcomeFollowsHome()
    {
        using var player = Player.Playing(Id);
        Game.Current!.Walkthrough.Solve(player);
        // The player leaves 4.7 seconds after solving, and neither the wait nor the departure may
        // have logged a finished level.
        player.Wait(4.7f);
        player.GoHome();
        Assert.Empty(player.Events("level_finished"));
    }

    [Fact]
    public void PastTheLastLevelARetryRepeatsTheDrawAndTheFirstTemplateNeverComes()
    {
        using var player = Player.Playing(Id, EmojiLevel.Count);
        var seen = new HashSet<int>();
        for (var round = 0; round < 40; round++)
        {
            Manager.skipLevelReward();
            player.Wait(0.1f);
            // The position is noted before the retry and compared after it, which shows that a
            // retry keeps the drawn template while each skip may draw another.
            var place = Manager.Player.Node.Position;
            seen.Add(EmojiProgress.ran);
            player.Click("Retry");
            Assert.Equal(place, Manager.Player.Node.Position);
        }
        // Forty draws must give at least 11 different values, and 0 must not be among them.
        Assert.True(seen.Count > 10 && !seen.Contains(0));
    }

    [Fact]
    public void TheHintCostsAVideoAndItsButtonPaysOnce()
    {
        using var player = Player.Playing(Id, 2);
        Assert.False(Manager.Hint.Active);
        player.Click("Hint");
        player.WatchVideo();
        // The hint is showing, its button is gone, and the clicks have not counted as the start of
        // a stroke.
        Assert.Equal((true, false, false), (Manager.Hint.Active, player.Sees("Hint"), Manager.Bool.DrawStart));
    }

    [Fact]
    public void APurchaseIsPaidForGoodAndWornAfterARelaunch()
    {
        using var player = Player.Playing(Id);
        // The purchase takes 200 of the 250 coins, and the 50 left are too few for the second
        // skin, whose refusal must leave the balance alone.
        Store.SetInt("Coin", 250);
        player.Click("Shop");
        player.Click("Buy Imposter");
        Assert.Same(SkinArt.Of("Imposter"), Manager.Player.Character.Picture);
        player.Click("Buy Yelvar");
        player.Wait(0.5f);
        Assert.True(player.Sees("Not enough coins"));

        player.Relaunch();
        player.Open(Id);
        Assert.Equal((50, "", "Imposter"), (Store.GetInt("Coin"), Store.GetString("Yelvar"), Store.GetString("Imposter")));
        Assert.Same(SkinArt.Of("Imposter"), Manager.Player.Character.Picture);
    }

    [Fact]
    public void TheMusicSwitchStopsAndBringsBackTheMusicButNotUnderTheHubsOwn()
    {
        using var player = Player.Playing(Id);
        player.Click("Settings");
        player.Click("Music");
        Assert.False(Manager.Audio.MusicBackground.IsPlaying);
        player.Click("Music");
        Assert.True(Manager.Audio.MusicBackground.IsPlaying);

        // Once this flag is set, a click on the switch is answered with the refusal sound and the
        // music volume stands at 0.
        StaticsForEvents.isMusicOnOff = true;
        player.Click("Music");
        Assert.Equal((false, 0f), (EmojiProgress.isMusicOnOff, Listener.MusicVolume));
        Assert.Contains(Sfx.Refuse, player.Launch.Mixer.Playing);
    }

    [Fact]
    public void TheSecondDrawerRefusesAStartInTheGroundAndEndsItsStrokeOnTouchingIt()
    {
        using var player = Staging(() => EmojiLevel.Load(0), secondDrawer: true);
        // A stroke begun in the ground sets DrawStart but creates no line and does not finish the
        // drawing, so the next stroke can still be made.
        Draw(player, new(0, -5), new(2, -5));
        Assert.Equal((true, false, null), (Manager.Bool.DrawStart, Manager.Bool.DrawFinish, Scenes.Find<LineBykit>()));

        Draw(player, [.. EmojiLevel.Load(0).Hint, new(1.3f, -4.5f), new(4, -2)]);
        var line = Scenes.Find<LineBykit>()!;
        Assert.Equal((Layers.CantDrawOver, false), (line.Node.Layer, Manager.Hint.Active));
        // The stroke goes on to x = 4, but the line must end near x = 1.3, where it met the
        // ground.
        Assert.InRange(line.GetLastPoint().X, 1.2f, 1.4f);
        player.WaitUntil(() => Manager.IsWon);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EmptyInkStartsTheDefenceUnderTheSecondDrawer(bool midStroke)
    {
        using var player = Staging(() => EmojiLevel.Load(0), secondDrawer: true);
        player.Press(new(-400, 300));
        if (midStroke)
            player.Glide(0.3f, [new(-400, 300), new(-300, 300)]);
        else
            player.Release();
        player.WaitUntil(() => Manager.Bool.DrawFinish, 11);

        // Running out of ink in mid-stroke turns the unfinished line into a dynamic body. After a
        // mere press and release there must be no such body.
        Assert.Equal(midStroke, Scenes.Find<DrawnLine>() is { Body.Kind: BodyKind.Dynamic });
        player.WaitUntil(() => player.Sees("Level failed"));
    }

    [Fact]
    public void TheLoadingBarHidesItselfAtTheEndOfEveryRun()
    {
        var bar = new LoadingBar();
        using var player = PlayerChecks.Staging(scene => scene.Add(new Animator(new Animation("Fill", 1).At(1, bar.EndLoadingBar)))
            .Node.Add(bar));
        // The animation ends the bar at 1 second, so it is still active at 0.8 and hidden at 1.2.
        // The second run shows that activating the node starts the animation afresh.
        for (var run = 0; run < 2; run++)
        {
            bar.Node.Active = true;
            player.Wait(0.8f);
            Assert.True(bar.Node.Active);
            player.Wait(0.4f);
            Assert.False(bar.Node.Active);
        }
    }

    [Fact]
    public void AddedResistanceRefillsWhatWasWornOff()
    {
        using var player = Player.Playing(Id);
        var resistance = LineResistanceManager.instance!;
        resistance.setupdAlllienResistance(100);
        resistance.updateAllLineResistance();
        Assert.Equal(99, resistance.currentLineResistance);
        resistance.setupdAlllienResistance(20);
        // 100 worn down to 99 and then raised by 20 gives 120, not 119: the worn unit comes back
        // along with the addition.
        Assert.Equal(120, resistance.currentLineResistance);
    }

    /// <summary>
    /// The level is passed as a function, so it is loaded when the scene asks for it. The requested
    /// number is ignored, so any number gets this same level.
    /// </summary>
    private static Player Staging(Func<EmojiLevel> level, bool secondDrawer = false) =>
        PlayerChecks.Staging(scene => ProtectTheEmojiScene.Build(scene, _ => level(), secondDrawer));
}
