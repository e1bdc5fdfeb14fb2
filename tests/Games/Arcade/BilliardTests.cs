/*
 * Plays the billiard game through a simulated player and checks its rules, physics, camera,
 * computer opponent and saved results. Shots go through BilliardWalkthrough, while Pot puts a ball
 * straight onto a pocket when only the outcome matters. The Match, Turns and Cue lookups read the
 * active scene, so a test needs a running Player before it touches them. Checks that must hold in
 * every frame are hung on the player's RunFrame, which then has to step the launch itself.
 */
using Zorvane.Games.Arcade.Billiard;
using static Zorvane.Games.Arcade.Billiard.BilliardBall.BallType;

namespace Zorvane.Tests;

public sealed class BilliardTests
{
    private const string Id = "billiard";

    /// <summary>
    /// Searched for on each access rather than stored, so after Scenes.Reload the same expression
    /// yields the new scene's object.
    /// </summary>
    private static BilliardManager Match => Scenes.Find<BilliardManager>()!;
    private static BilliardTurnManager Turns => Scenes.Find<BilliardTurnManager>()!;
    private static BilliardCue Cue => Scenes.Find<BilliardCue>()!;
    private static BilliardBall[] InPlay => [.. Scenes.FindAll<BilliardBall>().Where(ball => !ball.IsPotted)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstTurnBannerStaysOffTheTableWhileTheCueIsDrawnBack(bool aiming)
    {
        using var player = Player.Playing(Id);
        var (banner, seen) = (Turns.RedTurnImg, false);
        if (aiming)
            BilliardWalkthrough.Aim(player, new(0, 3));
        // Opacity is sampled in each frame because the banner could come and go within the three
        // seconds. Aim has already run by now, so its own frames are not sampled.
        player.RunFrame = launch =>
        {
            launch.Step();
            seen |= banner.Opacity > 0;
        };
        player.Wait(3);
        Assert.Equal(!aiming, seen);
        Assert.Equal(aiming, Cue.isAiming);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 120)]
    [InlineData(3, 60)]
    [InlineData(4, 60)]
    public void RandomShotsKeepEveryBallOnTheTableAndCountEachPotOnce(int seed, int fps)
    {
        using var player = Player.Playing(Id, options: new PlayerOptions { Seed = seed, Fps = fps });
        var (random, match, turns, rolled) = (new Random(seed), Match, Turns, 0f);
        player.RunFrame = launch =>
        {
            launch.Step();
            // Seconds the current shot has been rolling: frozen frames add nothing, and the count
            // returns to zero once the balls rest.
            rolled = turns.IsRolling ? rolled + (launch.Frozen ? 0 : 1f / fps) : 0;
            Assert.True(rolled < 8.5f, "A shot does not end.");
            // Seven reds and seven blues are each either a point or still in play, so the sum
            // stays 14. A pot counted twice would raise it and a missed one would lower it.
            Assert.Equal(14, match.RedPoints + match.BluePoints + InPlay.Count(ball => ball.ballType != BlackBall));
            // Balls that are destroyed or no longer dynamic are left out, since they need not lie
            // on the cloth.
            var places = turns.balls.Where(ball => ball.IsAlive() && ball.Kind == BodyKind.Dynamic)
                .Select(ball => ball.Node.Position).ToArray();
            Assert.All(places, place => Assert.True(Table.Cloth.Grown(0.15f).Contains(place), $"A ball is at {place}."));

            // The cue ball may come back on top of another; object balls never get into each other.
            foreach (var (i, first) in places.Index().Skip(1))
                Assert.All(places[(i + 1)..],
                    second => Assert.True(Vector2.Distance(first, second) > Table.BallRadius, "Two balls overlap."));
        };
        // Draws between 10 and 13 all become 10, which makes full-power shots frequent. The loop
        // ends when AwaitTurn reports no further turn, or after 200 shots if the match never
        // finishes.
        for (var shot = 0; shot < 200 && BilliardWalkthrough.AwaitTurn(player); shot++)
            BilliardWalkthrough.Shoot(player, Maths.Direction(random.Range(0, 360)) * Math.Min(10, random.Range(0.5f, 13)));
        player.Wait(10);

        // Two different values mean exactly one winner's panel is showing.
        Assert.NotEqual(match.RedWinPanel.Active, match.BlueWinPanel.Active);
        Assert.Single(player.Events("level_finished"));
    }

    [Fact]
    public void SevenRedsAndThenTheBlackWinAndAQuickReplayKeepsTheWin()
    {
        using var player = Player.Playing(Id);
        // Starts as the blue turn so that the red turn expected below can only come from the hook.
        // The hook stops updating at game over, which preserves who potted the last ball.
        var lastShooter = BilliardTurn.BlueTurn;
        Scenes.Active.Add(new Hooks { EveryFrame = () => lastShooter = Match.isGameOver ? lastShooter : Turns.billiardTurn });
        Game.Current!.Walkthrough.Solve(player);
        Assert.Equal((7, BilliardTurn.RedTurn), (Match.RedPoints, lastShooter));
        Assert.DoesNotContain(InPlay, ball => ball.ballType != BlueBall);

        Scenes.Reload();
        player.Wait(1);
        Assert.Equal(1, Store.GetInt("Billiard"));
        Assert.Equal("Level1", player.Events("LevelCompleted").Single()["Billiard"]);
        Assert.Equal("Level2", player.Events("LevelStarted")[^1]["Billiard"]);
    }

    /// <summary>
    /// The shooter's own points decide: with seven the black wins, with fewer it hands the match to
    /// the opponent. A computer on 6 that pots it therefore makes red win.
    /// </summary>
    [Theory]
    [InlineData(false, 6, false)]
    [InlineData(false, 7, true)]
    [InlineData(true, 6, true)]
    [InlineData(true, 7, false)]
    public void TheBlackWinsOnlyForAShooterWithSevenPoints(bool computerShoots, int points, bool redWins)
    {
        using var player = Player.Playing(Id);
        if (computerShoots)
            Turns.ChangePlayerTurn();
        (Match.RedPoints, Match.BluePoints) = computerShoots ? (0, points) : (points, 0);
        Pot(player, BlackBall);
        player.Wait(2);
        Assert.Equal((redWins, !redWins), (Match.RedWinPanel.Active, Match.BlueWinPanel.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnOwnBallKeepsTheTurn(bool potsRedToo)
    {
        using var player = Player.Playing(Id);
        // Starting from zero shows whether the turn passed: the timer must be above zero after a
        // lost turn and must not have risen after a kept one.
        AdsTimer.instance!.timeInSec = 0;
        BilliardWalkthrough.Shoot(player, new(0.4f, 0));
        Pot(player, BlueBall);
        if (potsRedToo)
            Pot(player, RedBall);
        // Waiting for the roll to start comes first; otherwise the wait for its end could succeed
        // before the shot has begun.
        player.WaitUntil(() => Turns.IsRolling);
        player.WaitUntil(() => !Turns.IsRolling);
        player.Wait(0.5f);

        Assert.Equal((potsRedToo ? 1 : 0, 1, potsRedToo), (Match.RedPoints, Match.BluePoints, Turns.canShoot));
        Assert.Equal(potsRedToo, AdsTimer.instance.timeInSec <= 0);
    }

    [Fact]
    public void AShortDragShootsNothingALongOneIsCappedAndASlowBallRebounds()
    {
        using var player = Player.Playing(Id);
        BilliardWalkthrough.Shoot(player, new(0, 0.18f));
        player.Wait(1);
        Assert.Equal((Table.CueSpot, true), (Cue.cueBall.Node.Position, Cue.IsReady));

        // Only 0.3 from the right edge and moving at 0.7, the ball reaches the cushion slowly and
        // must still come back instead of sticking there.
        Cue.cueBall.Node.Position = Table.CueSpot.WithX(Table.Cloth.Right - 0.3f);
        Cue.cueBall.Velocity = new(0.7f, 0);
        player.WaitUntil(() => Cue.cueBall.Velocity.X < -0.1f, 1);
        player.Wait(2);

        BilliardWalkthrough.Shoot(player, new(-25, 0));
        Assert.Equal(BilliardCue.maxPower, Cue.strikePower);
    }

    [Fact]
    public void TheAimedPointStaysUnderThePointerWhileTheViewWidensAndTheViewComesBack()
    {
        using var player = Player.Playing(Id);
        BilliardWalkthrough.AwaitTurn(player);
        var (view, from) = (Camera.Main.Position, Camera.Main.ToCanvas(Cue.cueBall.Node.Position + new Vector2(0.25f, 0)));
        player.Press(from);
        // The drag is purely vertical on the canvas, so the aim must be purely vertical too,
        // although the camera widens under the pointer meanwhile.
        player.Glide(0.6f, [from, from - new Vector2(0, 700)]);
        Assert.True(Camera.Main.Size > Table.CameraSize + 0.3f);
        Assert.Equal((0, -1), (MathF.Round(Cue.direction_1.X, 3), MathF.Round(Cue.direction_1.Y, 3)));

        player.Release();
        player.Wait(2);
        Assert.Equal(Table.CameraSize, Camera.Main.Size, 2);
        Assert.True(Vector2.Distance(view, Camera.Main.Position) < 0.01f);
    }

    [Fact]
    public void AFullPowerBreakScattersTheRack()
    {
        using var player = Player.Playing(Id);
        // Remembers where each of the 15 racked balls stood. A ball counts as scattered if it was
        // potted or ended more than 0.7 away, and at least ten must be.
        var racked = InPlay.ToDictionary(ball => ball, ball => ball.Node.Position);
        BilliardWalkthrough.Shoot(player, new(0.1f, 10));
        player.WaitUntil(() => Turns.IsRolling);
        player.WaitUntil(() => !Turns.IsRolling, 8);
        Assert.InRange(racked.Count(ball => ball.Key.IsPotted || Vector2.Distance(ball.Key.Node.Position, ball.Value) > 0.7f), 10, 15);
    }

    [Fact]
    public void TheCueBallComesBackAfterOtherBallsAreGone()
    {
        using var player = Player.Playing(Id);
        Pot(player, RedBall);
        player.Wait(2);
        // Uses another pocket than Pot does. Scale is compared as well, so the ball has to return
        // at full size and not just at the right place.
        Cue.cueBall.Node.Position = Table.Pockets[1].At;
        player.Wait(1);
        Assert.Equal((Table.CueSpot, Vector2.One, true), (Cue.cueBall.Node.Position, Cue.cueBall.Node.Scale, Cue.IsReady));
    }

    [Fact]
    public void AnEighthRedWinsByItselfAndNoLaterResultCounts()
    {
        // The normal rack holds seven reds, so one more is added at the centre to make an eighth
        // pot possible. The win must then come without the black, and the later BlueWin call must
        // change neither panel nor save.
        using var player = PlayerChecks.Staging(scene => BilliardScene.Build(scene, [.. Table.Rack, (RedBall, Table.Cloth.Centre)]),
            BilliardScene.Name);
        for (var i = 0; i < 8; i++)
            Pot(player, RedBall);
        Match.BlueWin();
        player.Wait(2);
        Assert.Equal((true, false, 1), (Match.RedWinPanel.Active, Match.BlueWinPanel.Active, Store.GetInt("Billiard")));
    }

    [Fact]
    public void TheComputerGoesForTheBlackWithSevenPointsAndCanShootAtRandom()
    {
        using var player = Player.Playing(Id);
        Turns.aiPlayer.MakeRandomMove();
        player.WaitUntil(() => Turns.IsRolling, 2.1f);
        Assert.InRange(Cue.cueBall.Velocity.Length(), 6.4f, 10);

        // Reloading drops the random shot, so the second half starts from a fresh table.
        Scenes.Reload();
        player.Step();
        Match.BluePoints = 7;
        Turns.StartAITurn();
        player.Wait(2.1f);
        Assert.Equal(Turns.aiPlayer.blackBall, Turns.aiPlayer.targetBall);
    }

    [Fact]
    public void TheCountInHasFourBeats()
    {
        using var player = Player.Playing(Id);
        var (countIn, seen) = (Match.Screen.CountIn, new HashSet<Picture?>());
        // ResetLevel starts the count-in, and the loop steps until its panel closes. The set keeps
        // distinct pictures, so one shown for many frames counts once.
        for (Match.ResetLevel(); countIn.CountDownPanel.Active; player.Step())
            seen.Add(countIn.CountDownImg.Picture);
        Assert.Equal((4, true), (seen.Count, Match.isBattleTime));
    }

    /// <summary>
    /// Moves the first unpotted ball of the type onto pocket 0 and returns once the game has marked
    /// it potted, so repeated calls take different balls. Throws if none of that type is left.
    /// </summary>
    private static void Pot(Player player, BilliardBall.BallType type)
    {
        var ball = InPlay.First(ball => ball.ballType == type);
        ball.Node.Position = Table.Pockets[0].At;
        player.WaitUntil(() => ball.IsPotted, 1);
    }
}
