/*
 * Checks the car-parking game by drawing paths for cars and watching whether they park, crash or
 * stand still. Plan holds the level's data, with its recorded strokes and bays, while Cars holds
 * the live vehicles in the scene; tests draw from the first and assert on the second, using the
 * same index for both. Both depend on the level that is open at that moment, so they must be read
 * again after player.Open. Sound is checked through the number of active emitters, and wins
 * through IsWonSoon.
 */
using Zorvane.Games.Paths.Parking;

namespace Zorvane.Tests;

public sealed class ParkingTests
{
    private const string Id = "parking";
    /// <summary>
    /// A level number with at least two cars, used by the tests that need paths to meet, overlap in
    /// time or be drawn by two fingers.
    /// </summary>
    private const int Crossing = 5;

    private static VehicleData[] Cars => Scenes.Find<Level>()!.vehicles;
    /// <summary>
    /// LevelIndex counts from zero, whereas the numbers given to Player.Playing and player.Open
    /// count from one.
    /// </summary>
    private static ParkingLevel Plan => ParkingLevel.Load(LevelLoader.LevelIndex);
    private static bool HasEnded => Scenes.Find<QuellbarGameManager>()!.IsLevelEnd;
    private static int Emitters => Scenes.Find<SoundSystem>()!.activeEmitters.Count;

    [Fact]
    public void EveryRecordingSurvivesStrayClicksAndStraightPathsDoNotParkSeveralCars()
    {
        using var player = Player.Playing(Id);
        for (var number = 1; number <= ParkingLevel.Count; number++)
        {
            player.Open(Id, number);
            // Cars without intermediate points are left standing; the others carry the recorded
            // solution.
            var driven = Plan.Cars.Where(car => car.Via.Length > 0).ToArray();
            foreach (var car in driven)
            {
                ParkingWalkthrough.Draw(player, car.Stroke, Plan.Go);
                // Stray taps go on every 0.2 seconds until no car moves, so the next stroke starts
                // with the cars at rest.
                while (Cars.Any(record => record.vehicle.IsMoving))
                {
                    player.TapWorld(new(5.3f, 0));
                    player.Wait(0.2f);
                }
            }
            Assert.True(IsWonSoon(player), $"Level {number} is not won.");
            // The second claim is about several cars, so a level with one driven car is allowed to
            // be won by a straight path.
            if (driven.Length < 2)
                continue;

            // Opening the level again discards the win above; otherwise the straight paths would
            // be judged on parked cars.
            player.Open(Id, number);
            foreach (var car in driven.Where(car => car.Bay is not null))
                ParkingWalkthrough.Draw(player, [car.At, car.Bay!.Value], Plan.Go);
            // Together with the 2.3 seconds inside IsWonSoon, the cars get 6.3 seconds to park
            // before the level counts as not won.
            player.Wait(4);
            Assert.False(IsWonSoon(player), $"Level {number} is won by straight paths.");
        }
    }

    /// <summary>A pushed crate or cone must land where the solution wants it, not where a wobble of the hand sends it.</summary>
    [Fact]
    public void LevelsWithLooseObstaclesAreWonByEveryUnsteadyHand()
    {
        int[] loose;
        // The list is filled inside the using block, so no level is loaded after this player has
        // been disposed of. Load takes a zero-based index, hence number - 1.
        using (new Player())
            loose = [.. Enumerable.Range(1, ParkingLevel.Count).Where(number => ParkingLevel.Load(number - 1).Pieces.Any(IsLoose))];
        // Each loose level is played with eight jitter values, each run on its own player so that
        // the levels can go in parallel. AsOrdered keeps the failures in level order, and an entry
        // such as 14/3 means level 14 with hand 3.
        var lost = loose.AsParallel().AsOrdered().SelectMany(number => Enumerable.Range(0, 8).Where(hand =>
        {
            using var player = Player.Playing(Id, number, new PlayerOptions { Jitter = hand });
            Game.Current!.Walkthrough.Solve(player);
            return !IsWonSoon(player, 6);
        }).Select(hand => $"{number}/{hand}")).ToArray();
        // Without this check, an empty list of loose levels would let the test pass without
        // playing anything.
        Assert.True(loose.Length > 4);
        Assert.Empty(lost);
    }

    [Fact]
    public void TwoCarsThatMeetAreOneLossWithTwoEffectsAndNoInterstitial()
    {
        using var player = Player.Playing(Id, Crossing);
        // Only the first car is given a path, and it ends on the second car's starting place.
        ParkingWalkthrough.Draw(player, [Plan.Cars[0].At, new(0, -3), Plan.Cars[1].At]);
        player.WaitUntil(() => HasEnded);
        // The bursts are counted as soon as the level ends, because they are expected to be gone
        // once the panel shows.
        Assert.Equal(2, Scenes.FindAll<TimedBurst>().Count(burst => burst.Node.Name == "Crash"));

        player.WaitUntil(() => player.Sees("Retry") && player.Sees("Crash!"));
        Assert.Null(Scenes.Find("Crash"));
        Assert.Equal("Level5", player.Events("LevelFailed").Single()["Quellbar"]);
        Assert.False(Store.Has("LevelDoDieQuellbar"));
    }

    [Fact]
    public void ACarThatDroveAcrossItsBayIsNotParked()
    {
        using var player = Player.Playing(Id);
        var bay = Cars[0].parkTarget!;
        // The flag is set by hand before the drive. The path ends at (0, 0), and the car's stop
        // there must leave the flag cleared and the level still running.
        bay.IsCorrectParked = true;
        ParkingWalkthrough.Draw(player, [Plan.Cars[0].At, new(0, 0)]);
        player.Wait(3);
        Assert.False(bay.IsCorrectParked || HasEnded);
    }

    [Fact]
    public void APathStopsAtAWallAndCrossesABarrier()
    {
        using var player = Player.Playing(Id, 3);
        ParkingWalkthrough.Draw(player, [Plan.Cars[0].At, new(-3, 0)]);
        // The stroke aims for y = 0 but its last point must stay near -3, which shows that the
        // line itself was cut at the wall.
        Assert.InRange(Cars[0].line.GetLastPoint(default).Y, -3.6f, -2.8f);

        player.Open(Id, 4);
        ParkingWalkthrough.Draw(player, [Plan.Cars[0].At, new(0, 0)]);
        // Here the line does get to about y = 0, so the barrier stops the car with a crash and not
        // the drawing.
        Assert.InRange(Cars[0].line.GetLastPoint(default).Y, -0.7f, 0);
        player.WaitUntil(() => player.Sees("Crash!"));
    }

    [Fact]
    public void OnlyThePloughPushes()
    {
        using var player = Player.Playing(Id, 14);
        // The two cars are told apart by what follows: car 0 drives for three seconds without
        // ending the level, while car 1's path must end in a crash.
        ParkingWalkthrough.Draw(player, [Plan.Cars[0].At, new(-2.8f, 2)]);
        player.Wait(3);
        Assert.False(HasEnded);
        ParkingWalkthrough.Draw(player, [Plan.Cars[1].At, new(0, -2.6f)]);
        player.WaitUntil(() => player.Sees("Crash!"));
    }

    [Fact]
    public void TwoFingersDrawTwoPathsAndTheFirstLiftStartsBoth()
    {
        using var player = Player.Playing(Id, Crossing);
        // The recorded strokes are in world units, but Press and Glide take canvas points.
        var strokes = Plan.Cars.Select(car => Array.ConvertAll(car.Stroke, Camera.Main.ToCanvas)).ToArray();
        player.Press(strokes[0][0]);
        // Finger 1 goes down and draws its whole path while the first finger is still held, so the
        // two strokes overlap. The one Release then has to set both cars moving.
        player.Press(strokes[1][0], finger: 1);
        player.Glide(1.5f, strokes[1], finger: 1);
        player.Glide(1.5f, strokes[0]);
        player.Release();
        Assert.All(Cars, record => Assert.True(record.vehicle.IsMoving));
        Assert.True(IsWonSoon(player, 7));
    }

    [Fact]
    public void ABareClickAndALostMouseLeaveNoFingerAndNoSoundBehind()
    {
        using var player = Player.Playing(Id, Crossing);
        player.TapWorld(Plan.Cars[0].At);
        Assert.Equal(0, Emitters);

        player.Press(Camera.Main.ToCanvas(Plan.Cars[0].At));
        player.Move(Camera.Main.ToCanvas(new(-3, -3)));
        Assert.Equal(1, Emitters);
        // Dropping all input in mid-stroke imitates a mouse that is lost without a normal lift.
        // The drawing sound must stop, the touch id must be cleared and the car must not drive.
        player.Launch.Input.ReleaseAll();
        player.Wait(0.1f);
        Assert.Equal((TouchData.NoFinger, false, 0), (Cars[0].touchData.id, Cars[0].vehicle.IsMoving, Emitters));

        // A second lift while the cars drive must not lose the engines' ids.
        ParkingWalkthrough.Draw(player, [Plan.Cars[1].At, new(3, 0)]);
        player.TapWorld(new(0, 3));
        player.Wait(3);
        Assert.Equal((2, 0), (Cars[0].line.GetLinePoints().Count, Emitters));
    }

    [Fact]
    public void ALongStepEndsOnItsPoint()
    {
        using var player = Player.Playing(Id);
        // The target is just one unit above the car, so a step that was not cut short would
        // overshoot it. The exact position is compared for that reason.
        var (car, point) = (Cars[0].vehicle, Plan.Cars[0].At + Vector2.UnitY);
        Assert.True(car.MoveUpdate(point, 1, 5));
        Assert.Equal(point, car.Node.Position);
    }

    [Fact]
    public void NextAndSkipReportTheLevelAndTheNumberOutlastsTheLevels()
    {
        using var player = Player.Playing(Id, ParkingLevel.Count - 1);
        player.Click("Skip");
        player.WatchVideo();
        player.Solve();
        // One level has been skipped and another solved by now, yet a single completion is
        // recorded; the second is expected only after the clicks below.
        Assert.Single(player.Events("LevelCompleted"));
        player.Click("Next");
        player.Click("Skip");
        player.WatchVideo();

        Assert.True(player.Sees("Level 42"));
        Assert.Equal(["Level39", "Level40"], player.Events("LevelCompleted").Select(call => call["Quellbar"]));
        Assert.Equal((2, 0), (player.Events("LevelStarted").Count, player.Events("level_started").Count));
        // One click goes from 42 to 40, so the shown number is not simply lowered by one.
        player.Click("Previous");
        Assert.True(player.Sees("Level 40"));

        player.Open(Id, 1);
        Assert.False(Sight.ButtonsNamed("Previous").Single().Interactable);
        // The button is disabled on the first level, so the method is called directly to show that
        // the stored index stays at 0 and the number at 1.
        Scenes.Find<QuellbarUI>()!.PreviousLevel();
        player.Wait(0.5f);
        Assert.Equal((0, 1), (Store.GetInt("QuellbarLevel"), Store.GetInt("QuellbarLevelNumber")));
    }

    [Fact]
    public void TheThreeMouseButtonsPlayAndStopPooledSounds()
    {
        var (click, motor) = (new SoundData(Sfx.Click), new SoundData(ParkingSounds.Motor) { loop = true });
        // The variable is assigned while Staging builds the scene, so it can't be used before the
        // next statement has run.
        SoundSystem system = null!;
        using var player = PlayerChecks.Staging(scene => scene.Add(new SoundTest(system = scene.Add(new SoundSystem()), click, motor)));
        void Press(SideButtons button)
        {
            player.Launch.Input.PressButton(button);
            player.Wait(1.5f);
        }

        player.Tap(Vector2.Zero);
        var first = Assert.Single(system.activeEmitters);
        // The first click is still sounding, so a second request for the same sound data is turned
        // down.
        Assert.Equal(SoundBuilder.Refused, system.CreateSound().WithSoundData(click).PlayWithId());
        player.Wait(0.5f);

        Press(SideButtons.Secondary);
        Press(SideButtons.Secondary);
        // The same emitter object now plays the motor, which shows that it went back to the pool
        // after the click. Pressing twice must not leave two motors running.
        Assert.Same(first, Assert.Single(system.activeEmitters));
        Assert.InRange(first.source.Pitch, 0.95f, 1.05f);
        Press(SideButtons.Middle);
        Assert.Empty(system.activeEmitters);

        // The kept id now names the emitter of another sound.
        system.CreateSound().WithSoundData(new SoundData(Sfx.Click) { loop = true }).Play();
        Press(SideButtons.Middle);
        Assert.Empty(system.activeEmitters);
    }

    private static bool IsLoose(Piece piece) => piece.Kind is PieceKind.Crate or PieceKind.Cone;

    private static bool IsWonSoon(Player player, float seconds = 2.3f)
    {
        // The full time passes before the check, even if the win comes early, so a false result
        // means that the level was not won within that time.
        player.Wait(seconds);
        return Game.Current!.Walkthrough.IsWon;
    }
}
