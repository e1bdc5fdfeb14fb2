/*
 * Plays the toilet race by drawing paths with ToiletRaceWalkthrough and reads the result from the
 * walkers, the screen and the stored progress. A level's walkers set off once both have an
 * accepted path, so tests of the outcome draw for both or let the walkthrough do it. The level
 * select and spare parts tests stage scenes of their own instead of opening the game.
 */
using Zorvane.Games.Paths.ToiletRace;
using Zorvane.Games.Paths.Trilogy;
using Zorvane.Games.Shared;
using static Zorvane.Tests.TrilogyChecks;

namespace Zorvane.Tests;

public sealed class ToiletRaceTests
{
    /// <summary>
    /// Fetched from the current manager at each use, so it needs a loaded level. The order matches
    /// the level's Runners in these tests: index 0 is the boy.
    /// </summary>
    private static IReadOnlyList<CarController> Walkers => GameManagerFennick.Instance!.listOfCars;

    [Fact]
    public void OnlyAPathToTheRightToiletCountsAndNobodyLeavesEarly()
    {
        using var player = Player.Playing(Race, 4);
        var (boy, girl) = (ToiletRaceWalkthrough.Level.Runners[0], ToiletRaceWalkthrough.Level.Runners[1]);
        ToiletRaceWalkthrough.Draw(player, boy.Start, girl.Toilet);
        Assert.Equal((false, 0), (Walkers[0].isReadyToGo, Walkers[0].lineRenderer.Points.Count));

        ToiletRaceWalkthrough.Draw(player, boy.HintPath);
        // Copied into an array, so that a later change to the line's points cannot change the
        // expected value with it.
        Vector2[] accepted = [.. Walkers[0].lineRenderer.Points];
        // This detour also ends at the right toilet, so it is turned down because the boy already
        // has a path, not because of where it leads.
        ToiletRaceWalkthrough.Draw(player, boy.Start, new(-4, 0), boy.Toilet);
        Assert.Equal(accepted, Walkers[0].lineRenderer.Points);
        // The boy is ready but must wait; the girl's path below sets both walking.
        Assert.False(Walkers[0].isMoving);

        ToiletRaceWalkthrough.Draw(player, girl.HintPath);
        Assert.All(Walkers, walker => Assert.True(walker.isMoving));
    }

    [Fact]
    public void BeingSeatedEndsAWalkThatWasDrawnOnAndTheFirstWinPaysAtOnce()
    {
        using var player = Player.Playing(Race);
        var boy = ToiletRaceWalkthrough.Level.Runners[0];
        // The path touches the toilet, wanders off to (-4, 4) and comes back, so a walk that was
        // not ended by the first touch could finish twice. One completion event is expected, with
        // the 23 points paid and no Collect button to press.
        ToiletRaceWalkthrough.Draw(player, boy.Start, boy.Toilet, new(-4, 4), boy.Toilet);
        player.WaitUntil(() => player.Sees("Level complete"));
        Assert.Equal((1, 23, false), (player.Events("LevelCompleted").Count, Preferences.GetToiletPoints(), player.Sees("Collect")));
        Assert.True(Vector2.Distance(Walkers[0].Node.Position, boy.Toilet) < 0.5f);
    }

    [Fact]
    public void APathCannotLeaveTheScreenToGetRoundAWall()
    {
        using var player = Player.Playing(Race, 5);
        var (boy, girl) = (ToiletRaceWalkthrough.Level.Runners[0], ToiletRaceWalkthrough.Level.Runners[1]);
        ToiletRaceWalkthrough.Draw(player, boy.Start, new(0, -2), new(0, 2), boy.Toilet);
        // The girl's way round leads through x = 8, outside the screen. Both paths are drawn
        // because nobody walks, and so no outcome comes, until both are ready.
        ToiletRaceWalkthrough.Draw(player, girl.Start, new(8, -3), new(8, 2), new(-3, 2), girl.Toilet);
        player.WaitUntil(() => Outcome is not null);
        Assert.Equal(LevelStatus.Fail, Outcome);
    }

    [Fact]
    public void ASkipAndAWinAreBothResumedAfterARestart()
    {
        using var player = new Player();
        player.Open(Race);
        player.Click("Skip");
        player.WatchVideo();
        player.Wait(0.5f);
        Assert.True(player.Sees("Level 2"));
        player.Solve();
        // Relaunched straight after the win, with no press on Next, so the win itself must have
        // stored the progress to level 3.
        player.Relaunch();
        player.Open(Race);
        Assert.True(player.Sees("Level 3"));
    }

    [Fact]
    public void ReachingTheLastLevelBeginsRandomPlay()
    {
        using var player = Player.Playing(Race, 29);
        player.Solve();
        player.Click("Next");
        var drawn = new HashSet<int>();
        for (var load = 0; load < 10; load++)
        {
            player.Wait(0.5f);
            // Read before Retry is pressed, so the first number belongs to the level that Next
            // opened and the level loaded by the last Retry is not recorded.
            drawn.Add(GlobalValue.levelPlaying);
            player.Click("Retry");
        }
        Assert.All(drawn, level => Assert.InRange(level, 16, 30));
        // More than three different numbers in ten loads tells a fresh draw from one level being
        // replayed.
        Assert.True(drawn.Count > 3);
    }

    [Theory]
    [InlineData(ParkingColor.Blue, ParkingColor.Blue, LevelStatus.Win)]
    [InlineData(ParkingColor.Green, ParkingColor.Blue, LevelStatus.Fail)]
    internal void FurtherKindsMustMatchTooAndMayWalkInArcs(ParkingColor walker, ParkingColor toilet, LevelStatus outcome)
    {
        using var player = Player.Playing(Race, 2);
        (Walkers[0].parkingColor, Scenes.Find<ParkingTarget>()!.parkingColor) = (walker, toilet);
        (Walkers[0].movePath.movement, Walkers[0].movePath.speed) = (MovementType.Slerp, 25);
        // The colours were changed on the loaded level, so the same solving path wins with Blue on
        // Blue and fails with Green on Blue. The wait below therefore accepts either outcome.
        Game.Current!.Walkthrough.Solve(player);
        player.WaitUntil(() => Outcome is not null);
        Assert.Equal(outcome, Outcome);
    }

    [Fact]
    public void TheLevelSelectOpensAReachedLevelAndNoOther()
    {
        using var player = PlayerChecks.Staging(scene => scene.Add(new FlashScene(new LoadingScreen(scene.Canvas), "Race home")));
        Scenes.Stage.Define([new("Race home", HomeMenu.Build), new(HomeMenu.PlayScene, ToiletRaceScene.Build)]);
        // Set before the flash screen gives way to the menu. With 7 reached, the press on 8 must
        // do nothing; had it opened a level, there would be no 5 left to press.
        GlobalValue.LevelHighest = 7;
        player.Wait(1.5f);
        player.Click("Mute");
        Assert.Equal(0, Listener.Volume);
        player.Click("Play");
        player.Click("8");
        player.Click("5");
        player.Wait(0.5f);
        Assert.True(player.Sees("Level 5"));

        // Taken before the replay: winning level 5 again must change neither this count nor the
        // highest level of 7.
        var wins = Store.GetInt("MiniPuzzle5");
        new ToiletRaceWalkthrough().Solve(player);
        player.WaitUntil(() => player.Sees("Level complete"));
        Assert.Equal((7, wins), (GlobalValue.LevelHighest, Store.GetInt("MiniPuzzle5")));
        Statics.menuType = "2";
        LevelManagerFennick.CheckForUnlock();
        Assert.Equal((true, false), (Statics.isDrawBridgeUnlocked, Statics.isPullPinUnlocked));
    }

    [Fact]
    public void TheSpareScreenPartsWork()
    {
        // Both are filled in by the staging callback and may be read only after Staging has
        // returned.
        Sprite cover = null!;
        Node layer = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            cover = scene.Canvas.Sprite(Zorvane.Kit.Skin.Disc);
            cover.Node.Add(new BlackScreen(cover) { Opens = true });
            scene.Add(new BackGroundController((layer = scene.Background.Child("Hills"), 0.5f, 100)));
            scene.Add(new testAngle(scene.World.Child("Target", new(1, 1))));
            scene.Add(new MyLine(scene.World.Line(0.1f, Color.White)));
            scene.Add(new GameMode { androidLink = "https://example.com/store" });
        });
        var text = FloatingTextManager.ShowText(new("Ouch"), new(3, 0));
        Camera.Main.Position = new(2.5f, 0);
        player.Wait(0.3f);
        Assert.InRange(cover.Alpha, 0.35f, 0.6f);
        Assert.Equal((-25, 45), (MathF.Round(layer.LocalPosition.X), MathF.Round(Scenes.Find<testAngle>()!.angle)));
        // The text stays with its world point when the camera moves: 3 - 2.5 leaves 0.5 units,
        // which is 50 on the canvas.
        Assert.True(Vector2.Distance(new(50, 100), text.Node.LocalPosition) < 0.01f);
        Assert.InRange(Scenes.Find<Line>()!.Points[^1].X, 1.6f, 2);

        MenuManagerFennick.OpenStoreLink();
        GameMode.Instance!.OpenGooglePlayLink();
        // Comparing the path alone lets the two links differ in their other parts.
        Assert.Equal(["/store", "/store"], player.OpenedLinks.Select(link => link.AbsolutePath));
    }

    [Fact]
    public void TheMusicCanStartOverAndTheDoublePointsPopupAsksNothing()
    {
        using var player = Player.Playing(Race);
        var music = SoundManager.Instance!.musicSource;
        // Stopped first, so that the music found playing can only come from ResetMusic.
        music.Stop();
        SoundManager.ResetMusic();
        Assert.True(music.IsPlaying);

        GameManagerFennick.Instance!.DoublePointsPopup(true);
        // Gives a popup that opens with a delay the time to show itself.
        player.Wait(1);
        Assert.False(GameManagerFennick.Instance.Hud.Bonus.IsOpen);
    }
}
