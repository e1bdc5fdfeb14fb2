/*
 * Plays the game of tapping bodies away in the right order, and checks outcomes, hints, saved
 * progress and tap timing. Bodies are addressed by their index in AllObjs, whose listed order is
 * the winning one and whose reverse loses. Staging prepares the store and builds a chosen level,
 * free or guided, while Player.Playing opens the game at a level number. The manager is a static
 * instance, so it is read only while a player is running, and a test waits for IsDecided before it
 * trusts the outcome.
 */
using Zorvane.Games.DrawPhysics.SaveTheBall;
using static Zorvane.Games.DrawPhysics.SaveTheBall.SaveTheBallWalkthrough;

namespace Zorvane.Tests;

public sealed class SaveTheBallTests
{
    private const string Id = "save-the-ball";
    private const string Hints = "HintsAvailableNewMode";

    /// <summary>
    /// These are indexes from 0 to Count - 1 for BallLevel.Load, whereas Player.Playing takes
    /// numbers that start at 1.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, BallLevel.Count)];

    private static SaveBallGamePlayManager Manager => SaveBallGamePlayManager.inst!;
    /// <summary>
    /// Builds a new array of current positions at each access, so a copy kept by a test can be
    /// compared with a later one.
    /// </summary>
    private static Vector2[] Places => Array.ConvertAll(Manager.SLS.AllObjs, body => body.Node.Position);

    [Theory, MemberData(nameof(Levels))]
    public void TheListedOrderWinsAtAnyPaceFreeOrGuidedAndItsReverseLoses(int index)
    {
        // Each call stages its own player, so no play inherits anything from the one before. The
        // outcome is read before the player is disposed.
        LevelStatus? Play(bool guided, float pause, bool reversed = false)
        {
            using var player = Staging(index, guided);
            var order = Enumerable.Range(0, Places.Length);
            Tap(player, reversed ? order.Reverse() : order, pause);
            player.WaitUntil(() => Manager.IsDecided);
            return Manager.Outcome;
        }

        foreach (var (guided, pause) in new[] { (false, 0), (false, 3), (true, 0), (true, 3) })
            Assert.Equal(LevelStatus.Win, Play(guided, pause));
        Assert.Equal(LevelStatus.Fail, Play(guided: false, pause: 0, reversed: true));
    }

    [Theory, MemberData(nameof(Levels))]
    public void ALostBallComesToRestOnTheFloorAndNeverPassesThroughTheGround(int index)
    {
        using var player = Staging(index, guided: false);
        var (ball, ground) = (Manager.SLS.saveBallPlayer[0].Node, BallLevel.Load(index).Ground);
        Tap(player, Enumerable.Range(0, Places.Length).Reverse());
        // Allows at most 360 steps for the loss to be decided, then watches another 240, since the
        // ball is still moving after the outcome.
        for (var frame = 0; frame < 6 * 60 && !Manager.IsDecided; frame++)
            player.Step();
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            player.Step();
            // Tested at each step, because a ball that passes through the ground would be inside
            // an outline only for a moment.
            Assert.DoesNotContain(ground, outline => Geometry.Contains(outline, ball.Position));
        }
        Assert.InRange(ball.Position.Y, Camera.Main.View.Bottom - 6, Camera.Main.View.Top);
    }

    private static Player Staging(int index, bool guided) => PlayerChecks.Staging(scene =>
    {
        new SaveTheBallWalkthrough().Prepare(3);
        // Written after Prepare, so that this choice is the last word, and before Build, so that
        // the scene finds it when it is built.
        Store.SetInt("PlayHintOnNewMode", guided ? 1 : 0);
        SaveTheBallScene.Build(scene, _ => BallLevel.Load(index));
    });

    [Fact]
    public void TheGuidedHintTakesOnlyItsNextBodyAndNothingBeforeItStarts()
    {
        using var player = Player.Playing(Id, 4);
        player.Click("Hint");
        // The last body is tapped twice, at once and half a second later. Neither tap may drop it,
        // so the count of fallen bodies stays 0 and the level can still be solved.
        foreach (var wait in new[] { 0, 0.5f })
        {
            player.Wait(wait);
            player.TapWorld(Places[^1]);
        }
        Assert.Equal((0, 0, false), (Manager.countFallObjects, Store.GetInt(Hints), player.Sees("Hint")));
        player.Solve();
    }

    [Fact]
    public void AVideoHintLeavesMinusOneAndEveryWinOfAFifthLevelAddsOne()
    {
        using var player = Player.Playing(Id, 5);
        Store.SetInt(Hints, 0);
        player.Click("Hint");
        player.WatchVideo();
        Assert.Equal(-1, Store.GetInt(Hints));
        // The stored count goes from -1 after the video to 1 after the first win and 2 after the
        // second. The replay between them lets the same level be won again.
        for (var wins = 1; wins <= 2; wins++)
        {
            player.Solve();
            Assert.Equal(wins, Store.GetInt(Hints));
            Manager.replay();
            player.Wait(0.5f);
        }
        Assert.Equal("Level5", player.Events("LevelCompleted")[0]["DrawBridge"]);
    }

    [Fact]
    public void PastTheLastLevelAHintKeepsTheTemplate()
    {
        using var player = Player.Playing(Id, BallLevel.Count + 1);
        Store.SetInt(Hints, 5);
        for (var round = 0; round < 5; round++)
        {
            var drawn = Places;
            player.Click("Hint");
            // Using a hint must leave the bodies where they were. A fresh template may come only
            // with the skip that follows.
            Assert.Equal(drawn, Places);
            Manager.skipnext();
            player.Wait(0.1f);
        }
    }

    [Theory]
    [InlineData(LevelStatus.Win)]
    [InlineData(LevelStatus.Fail)]
    public void TheWaterAfterAnOutcomeStartsNoSecondOne(LevelStatus first)
    {
        using var player = Player.Playing(Id, 5);
        // Tapping 0, 1, 2 wins this level and starting with 2 loses it, so both outcomes are
        // reached by real play.
        Tap(player, first == LevelStatus.Win ? [0, 1, 2] : [2, 0, 1]);
        player.WaitUntil(() => Manager.IsDecided);
        // The ball is moved below only once the outcome stands. Four seconds later there must
        // still be one finished event and one open panel, the one that matches the first outcome.
        Manager.SLS.saveBallPlayer[0].Node.Position = new(0, -7);
        player.Wait(4);

        Assert.Single(player.Events("level_finished"));
        Assert.Equal((first == LevelStatus.Win, first == LevelStatus.Fail), (Manager.levelComp.IsOpen, Manager.levelFailed.IsOpen));
    }

    [Fact]
    public void ProgressIsInTheFileAtOnceAndADuplicateSystemCannotUndoIt()
    {
        using var player = Player.Playing(Id, 3);
        // Added before the win, so that a surviving duplicate would have had its chance to
        // overwrite the progress.
        var duplicate = Scenes.Active.Add(new SaveSystem());
        player.Solve();
        player.Click("Next");
        // Read straight after the click, with no wait. The file counts from 0, so winning level 3
        // stores 3, which is shown as level 4 after the relaunch.
        Assert.Contains("\"currentLevelNewMode\": 3", player.Files.ReadText(SaveSystem.path));
        Assert.False(duplicate.IsAlive());

        player.Relaunch();
        player.Open(Id);
        Assert.True(player.Sees("Level 4"));
    }

    /// <summary>
    /// The title is the stored index plus one: 6 gives 7 and the unknown key is ignored. A negative
    /// index opens level 1, the largest int is held to level 1000000, and text cut off in the
    /// middle starts from level 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "currentLevelNewMode": 6, "unknown": true }""", "Level 7")]
    [InlineData("""{ "currentLevelNewMode": -4 }""", "Level 1")]
    [InlineData("""{ "currentLevelNewMode": 2147483647 }""", "Level 1000000")]
    [InlineData("""{ "totalCash": 9, "currentLev""", "Level 1")]
    public void OpensOnAnyFile(string text, string title)
    {
        using var player = new Player();
        player.Files.WriteText(SaveSystem.path, text);
        player.Open(Id);
        Assert.True(player.Sees(title));
    }

    [Fact]
    public void OperationsThatNoScreenUsesWorkWhenCalled()
    {
        using var player = Player.Playing(Id, 3);
        var piece = Scenes.Find<SaveBallGamePlayObjects>()!;
        piece.IndicateSpr();
        Assert.Same(piece.indicateSprite, piece.spriteRender.Picture);

        // The spread makes a separate array, so the shuffle in place leaves the manager's own
        // order intact for the comparison.
        Node[] shuffled = [.. Manager.SLS.enemies];
        SaveLevelSettings.Shuffle(shuffled);
        Assert.NotEqual(Manager.SLS.enemies, shuffled);
        Assert.True(shuffled.ToHashSet().SetEquals(Manager.SLS.enemies));

        SaveBallPreferences.Music = 0;
        // The default of 1 proves that the 0 was really stored, and the other settings show that
        // they do not share its key.
        Assert.Equal((0, 1, 1, 0),
            (Store.GetInt("Music", 1), SaveBallPreferences.Sound, SaveBallPreferences.Vibration, SaveBallPreferences.Coins));
    }

    [Fact]
    public void ATestLevelIsPlayedWithoutAReportAndFitsASafeAreaThatChangedBeforeTheStart()
    {
        using var player = PlayerChecks.Staging(scene =>
        {
            // The loader throws, so the test passes only if the given test level is used without
            // asking for a numbered one.
            SaveTheBallScene.Build(scene, _ => throw new InvalidOperationException(), testLevel: BallLevel.Load(0));
            scene.Add(new Hooks { Shown = () => SafeAreaDetection.SafeArea = new Rect(default, new(1080, 1800)) });
        });
        Tap(player, [0, 1]);
        player.WaitUntil(() => Manager.levelComp.IsOpen);

        Assert.Empty(player.Events("LevelStarted"));
        Assert.Equal(1800, Scenes.Find<SafeAreaPanel>()!.Node.Size.Y, 0.5);
    }

    [Fact]
    public void ATapWithinASecondOfTheLastIsRefusedAndSeenToBe()
    {
        using var player = Player.Playing(Id, 4);
        var bodies = Manager.SLS.AllObjs;
        player.TapWorld(Places[0]);
        player.Wait(0.3f);
        // Checked before the second tap, so that the refusal sound found afterwards can only come
        // from that tap.
        Assert.DoesNotContain(Sfx.Refuse, player.Launch.Mixer.Playing);
        player.TapWorld(Places[1]);
        Assert.Contains(Sfx.Refuse, player.Launch.Mixer.Playing);
        Assert.True(bodies[1].Node.Require<Droppable>().Look.IsTweening());
        Assert.Equal((1, false), (Manager.countFallObjects, bodies[1].Node.Require<Droppable>().isClicked));

        // With 1.3 seconds gone since the accepted tap, the same body now falls, so a refused tap
        // does not use the body up.
        player.Wait(1);
        player.TapWorld(Places[1]);
        Assert.Equal((2, true), (Manager.countFallObjects, bodies[1].Node.Require<Droppable>().isClicked));
    }
}
