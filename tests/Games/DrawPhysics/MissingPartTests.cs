/*
 * Draws strokes over the missing part of each sketch and checks which ones complete it, then
 * covers moving between levels, the settings switches, sound, the record of days since the first
 * launch, the loading bar and the reuse of painted pictures. The gap's path comes from the sketch
 * itself, so strokes are derived from level data instead of being written out for each level.
 * IsDone reads the current scene's line drawer and is the verdict on each stroke.
 */
using Zorvane.Games.DrawPhysics.MissingPart;

namespace Zorvane.Tests;

public sealed class MissingPartTests
{
    private const string Id = "missing-part";

    private static bool IsDone => GamePlayController.Instance!.lineDrawer.isDone;

    [Fact]
    public void OnEveryLevelAQuickStrokeAlongTheGapSucceedsAndNoOtherDoes()
    {
        using var player = new Player();
        for (var level = 1; level <= Sketch.Count; level++)
        {
            player.Open(Id, level);
            var gap = Sketch.Load(level - 1).TraceGap();
            var outside = new Vector2(0, -6.4f);
            // The four wrong attempts are a tap on the gap, a line elsewhere, a stroke that comes
            // in from outside, and one that leaves the gap and returns. They share one visit, so
            // they also must not spoil the correct stroke that follows.
            player.TapWorld(gap[gap.Length / 2]);
            player.DragWorld(0.5f, new(-4, outside.Y), new(4, outside.Y));
            player.DragWorld(1, [outside, .. gap]);
            player.DragWorld(2, [.. gap, outside, gap[^1]]);
            Assert.False(IsDone, $"Level {level}");

            // Dividing by 22 gives the same speed on every level: a gap of 11 units is drawn in
            // half a second.
            player.DragWorld(Geometry.Length(gap) / 22, [gap[0], .. gap]);
            Assert.True(IsDone, $"Level {level}");
        }
    }

    /// <summary>
    /// The rainbow misses its whole right half, three bands wide: tracing its outer edge completes it, even unsteadily, and so does
    /// its middle; a stroke over barely more than half of either does not.
    /// </summary>
    [Theory]
    [InlineData("M50 22a39 46 0 0 1 39 46", 1, true)]
    [InlineData("M50 30a31 38 0 0 1 31 38", 1, true)]
    [InlineData("M50 22a39 46 0 0 1 39 46", 0.6f, false)]
    [InlineData("M50 30a31 38 0 0 1 31 38", 0.6f, false)]
    public void TheRainbowTakesItsMissingHalfWholeAndNotByHalf(string band, float share, bool completes)
    {
        using var player = Player.Playing(Id, 36);
        var arc = Sketch.ToWorld(band).Trace(0.1f);
        // Only the first share of the arc's points is kept, so 0.6 of 100 points would be 60. The
        // sine moves each point up or down by at most 0.12, like an unsteady hand.
        var drawn = arc[..(int)(arc.Length * share)].Select((point, i) => point + new Vector2(0, 0.12f * MathF.Sin(i * 0.7f))).ToArray();
        player.DragWorld(Geometry.Length(drawn) / 5, drawn);
        Assert.Equal(completes, IsDone);
    }

    [Fact]
    public void APressFromBeforeTheSceneDrawsNothing()
    {
        using var player = Player.Playing(Id);
        Vector2[] gap = [.. Sketch.Load(0).TraceGap().Select(Camera.Main.ToCanvas)];
        player.Press(gap[0]);
        // The finger stays down across the reload, so the new scene sees it move along the whole
        // gap without ever having been pressed there.
        Scenes.Reload();
        player.Glide(1, gap);
        player.Release();
        Assert.False(IsDone);
    }

    [Fact]
    public void NextActsOnceHoweverOftenItIsPressed()
    {
        using var player = Player.Playing(Id);
        Assert.True(player.Sees("LEVEL 01"));
        player.Solve();
        player.Wait(1);
        var next = UIManager.instance!.nextBtn.Node;
        player.Tap(next);
        player.Tap(next);
        player.Wait(1);
        Assert.True(player.Sees("LEVEL 02"));
        // Single proves that the second tap reported nothing more, and the title shows that it
        // skipped no level.
        Assert.Equal("Level1", player.Events("LevelCompleted").Single()["Vrl"]);
    }

    [Fact]
    public void PastTheEndLevelsAreRandomButNeverTheFirstOrTheLast()
    {
        using var player = Player.Playing(Id, Sketch.Count + 1);
        var seen = new HashSet<string>();
        for (var visit = 0; visit < 200; visit++)
        {
            Scenes.Reload();
            player.Wait(0.05f);
            seen.Add(GamePlayController.Instance!.currentLevel!.sketchImage.GetAll<Label>().Single().Text);
        }
        // Each reload draws another level, and 200 of them must show more than half of the
        // sketches. This guards against a draw that is stuck on a few.
        Assert.True(seen.Count > Sketch.Count / 2);
        Assert.DoesNotContain(seen,
            question => question.Contains(Sketch.Load(0).Name) || question.Contains(Sketch.Load(Sketch.Count - 1).Name));
    }

    [Fact]
    public void TheSwitchesAreTheGamesOwn()
    {
        using var player = Player.Playing(Id);
        // Any value but 0 counts as on, so one click turns this 5 into 0. The separate key "Music"
        // must keep its default of 1.
        Store.SetInt("MusicState", 5);
        player.Click("Settings");
        var tray = Scenes.Find("Tray")!;
        // Read straight after the click, the tray must be part of the way through its fade; 0.07
        // seconds later it is fully visible.
        Assert.InRange(tray.Opacity, 0.1f, 0.9f);
        player.Wait(0.07f);
        Assert.Equal(1, tray.Opacity);
        player.Click("Music");
        player.Click("Vibration");
        player.Record.Clear();
        Assert.True(VrlGameAudio.instance!.musicSource.Mute);
        Assert.Equal((0, 1), (Store.GetInt("MusicState"), Store.GetInt("Music", 1)));
        player.Click("Settings");
        player.Wait(0.11f);
        Assert.False(tray.Active);
        player.Solve();
        Assert.Empty(player.Record.Of(Receivers.Vibrator));
    }

    [Fact]
    public void AFourthQueuedSoundIsDroppedAndTheHubsSwitchSilencesALevel()
    {
        using var player = Player.Playing(Id);
        // The third sound, buzz, is still accepted into the queue, while the fourth, strum, is
        // dropped.
        foreach (var name in new[] { "wind", "rain", "buzz", "strum" })
            new AudioListing(PlayType.QueuePlay, name).Play();
        Assert.Contains(SketchSounds.Clips["buzz"], player.Launch.Mixer.Playing);
        Assert.DoesNotContain(SketchSounds.Clips["strum"], player.Launch.Mixer.Playing);

        // True silences the level here: after it is solved, only the music is left playing.
        StaticsForEvents.isSoundOnOff = true;
        player.Open(Id, 9);
        Game.Current!.Walkthrough.Solve(player);
        player.Wait(0.2f);
        Assert.Equal([SketchSounds.Music], player.Launch.Mixer.Playing);
    }

    [Fact]
    public void AFirstLaunchInTheFutureCountsAsNow()
    {
        using var player = new Player();
        UserInfo.SaveTime(UserInfo.FirstLaunchDatePrefKey, Time.Date.AddDays(365));
        Assert.Equal(0, UserInfo.DaysSinceFirstLaunch);
        // The date in the future is also overwritten with the current one, so later counts start
        // from today.
        Assert.Equal(Time.Date, UserInfo.LoadTime(UserInfo.FirstLaunchDatePrefKey));
    }

    [Fact]
    public void TheUserRecordCountsDaysFromTheFirstLaunchOnly()
    {
        using var player = new Player();
        UserInfo.SaveTime(UserInfo.FirstLaunchDatePrefKey, Time.Date.AddDays(-3.5));
        UserInfo.GameLaunched = true;
        // Three and a half days count as 3, since only whole days are counted.
        Assert.Equal(3, UserInfo.DaysSinceFirstLaunch);

        // This number is too large to be a date, and must give 0 days instead of an exception.
        Store.SetString(UserInfo.FirstLaunchDatePrefKey, $"{long.MaxValue}");
        Assert.Equal(0, UserInfo.DaysSinceFirstLaunch);
    }

    [Fact]
    public void ALoadingBarFillsAndReportsOnce()
    {
        var (bar, reports) = (new Sprite(null), 0);
        using var player = PlayerChecks.Staging(scene => scene.Add(new LoadingFiller(scene.Add(bar), 2, () => reports++)));
        player.Wait(1);
        // After one of its two seconds the bar is half full, with 0.03 allowed for the length of a
        // frame.
        Assert.Equal(0.5, bar.Fill, 0.03);
        player.Wait(3);
        Assert.Equal((1f, 1), (bar.Fill, reports));
    }

    [Fact]
    public void ALevelReadAfreshFindsItsPicturesPaintedAndAnotherLevelDoesNot()
    {
        using var player = Player.Playing(Id);
        var renderer = player.Launch.Renderer;
        Func<Sketch, Picture>[] pictures = [SketchArt.Outline, plan => SketchArt.Coloured(plan, plan.Layers.Length - 1), DeskArt.Framed];
        foreach (var picture in pictures)
        {
            var first = renderer.Rasterise(picture(Sketch.Load(0)), 200);
            // The sketch is loaded again for each picture, so getting the same image back shows
            // that it is found by content and not by object.
            Assert.Same(first, renderer.Rasterise(picture(Sketch.Load(0)), 200));
            Assert.NotSame(first, renderer.Rasterise(picture(Sketch.Load(1)), 200));
        }
    }
}
