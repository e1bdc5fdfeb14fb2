/*
 * Plays table tennis through a simulated player and checks the order of serves, scoring, shot
 * strength, rally length, the serving hint, touch handling and the computer's delay before it
 * serves. Nearly all tests begin with AwaitServe, which reloads the scene until the wanted side is
 * to serve and its ball is waiting. Tests that follow a rally swap player.RunFrame for a recorder
 * that steps the launch itself, then put the plain step back. Match looks up the static instance
 * at every use, so a test that needs one particular match or ball keeps it in a local.
 */
using Zorvane.Games.Arcade.TableTennis;

namespace Zorvane.Tests;

public sealed class TableTennisTests
{
    private const string Id = "table-tennis";

    private static PingPongManager Match => PingPongManager.inst!;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void EveryRallyGivesOnePointAndTheMatchEndsInTheHubTwiceInARow(int firstServer, bool returns)
    {
        using var player = Player.Playing(Id);
        for (var visit = 0; visit < 2; visit++)
        {
            player.Open(Id, 1);
            AwaitServe(player, firstServer);
            // The recorder and the later checks hold on to this match object, so they compare
            // values of the same match throughout.
            var (match, servers, wasMoving, returned) = (Match, new List<int>(), false, 0);
            var hitter = match.ball.playerHit;
            player.RunFrame = launch =>
            {
                // The recorder replaces the normal frame, so without this call the game would
                // stand still. Sampling after the step compares the state this frame left with
                // that of the frame before.
                launch.Step();
                // A ball that starts to move is a serve, and the side whose turn it is goes on the
                // list. The else keeps a change of hitter in that same frame from counting as a
                // return too.
                if (match.ball.isMoving && !wasMoving)
                    servers.Add(match.playerTurn);
                else if (match.ball.playerHit != hitter)
                    returned++;
                (wasMoving, hitter) = (match.ball.isMoving, match.ball.playerHit);
            };
            if (returns)
                Game.Current!.Walkthrough.Solve(player);
            else
                TableTennisWalkthrough.OnlyServe(player);
            player.RunFrame = launch => launch.Step();

            var score = (match.player1Score, match.player2Score);
            Assert.Equal(PingPongManager.maxScore, returns ? score.player1Score : score.player2Score);
            // The serve changes sides after every three points. With firstServer 2, points 0 to 2
            // give (1 + 0) % 2 + 1 = 2 and points 3 to 5 give (1 + 1) % 2 + 1 = 1. The range is as
            // long as the total score, so each serve must also have brought exactly one point.
            Assert.Equal(Enumerable.Range(0, score.player1Score + score.player2Score)
                .Select(i => (firstServer - 1 + i / 3) % 2 + 1), servers);
            Assert.True(!returns || returned > servers.Count, "There were no rallies.");

            // Points given after the match is decided must change neither the score nor the panel:
            // red when player 1 has won, blue when player 2 has.
            match.GiveScorePlayer1();
            match.GiveScorePlayer2();
            player.Wait(2.5f);
            Assert.Equal((score, returns, !returns),
                ((match.player1Score, match.player2Score), match.completePanelRed.Active, match.completePanelBlue.Active));
            player.Wait(2);
            Assert.Equal(HubScene.Name, Scenes.Active.Name);
            Assert.Empty(player.Events("level_started"));
        }
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(1.5f, false)]
    public void AFastSwipeHitsHardAndOnlyAGentleShotBouncesOnTheTable(float seconds, bool isHard)
    {
        using var player = Player.Playing(Id);
        AwaitServe(player, 1);
        // Both cases swipe the same 5.3 units. In 0.05 seconds that averages 106 units a second,
        // in 1.5 seconds about 3.5.
        var (from, to) = (Camera.Main.ToCanvas(new(0, -4.8f)), Camera.Main.ToCanvas(new(0, 0.5f)));
        player.Press(from);
        player.Wait(0.3f);
        player.Glide(seconds, [from, to]);
        // Waiting for the collision makes the position checked below the place where the moving
        // ball touches something: on the table after a gentle shot, off it after a hard one.
        player.WaitUntil(() => Match.ball is { isMoving: true, isColliding: true }, 2);

        Assert.Equal(isHard ? 2 : 1, Match.ball.multiplierFromPlayer);
        Assert.Equal(!isHard, Court.Table.Contains(Match.ball.Node.Position));
    }

    /// <summary>
    /// A paddle held still sends a ball that meets it straight back, and the robot returns such easy balls; but the longer a rally,
    /// the further it plays from the paddle, and the quicker the ball, until one gets past a side. Before, a straight rally down
    /// the middle, or one against a hand that only followed the ball, went on for ever.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(-0.6f, 0)]
    [InlineData(0, 4)]
    [InlineData(0, 8)]
    [InlineData(0, 30)]
    public void ALongRallyEndsWithinSecondsAndAStillPaddleLosesIt(float x, float handSpeed)
    {
        using var player = Player.Playing(Id);
        AwaitServe(player, 2);
        var (ball, hitters, wasMoving) = (Match.ball, new List<GameModes.Player>(), false);
        player.RunFrame = launch =>
        {
            launch.Step();
            // hitters[^1] is read only when the ball was already moving, and by then the serve has
            // added an entry, so the empty list is never indexed.
            if (ball.isMoving && (!wasMoving || ball.playerHit != hitters[^1]))
                hitters.Add(ball.playerHit);
            wasMoving = ball.isMoving;
        };
        var hand = Court.WaitingPoint(-1) + new Vector2(x, 0);
        player.Press(Camera.Main.ToCanvas(hand));
        // A rally that never ends stops here after 25 seconds and then fails on the score, instead
        // of hanging the run.
        var deadline = Time.Now + 25;
        // The hand follows the ball sideways by at most handSpeed * Time.Delta a pass, and stays
        // put at speed 0. Nothing else in the loop advances the clock, so it relies on Move to run
        // a frame.
        while (Match.player1Score + Match.player2Score == 0 && Time.Now < deadline)
            player.Move(Camera.Main.ToCanvas(hand = Maths.MoveTowards(hand, hand.WithX(ball.Node.Position.X), handSpeed * Time.Delta)));
        player.RunFrame = launch => launch.Step();

        // Side 2 serves and the loop ends at the first point, so every hit by Player1 is a return
        // and not a serve.
        var returned = hitters.Count(hitter => hitter == GameModes.Player.Player1);
        Assert.Equal(1, Match.player1Score + Match.player2Score);
        if (handSpeed == 0)
            Assert.Equal((0, 1, true), (Match.player1Score, Match.player2Score, returned is >= 2 and <= 5));
        else
            Assert.True(returned >= 5, $"The rally was over after {returned} returns.");
    }

    [Fact]
    public void TheFirstServesHandShowsASwipeThatWinsThePointAndComesBackOnlyForAnIdleHand()
    {
        using var player = Player.Playing(Id);
        AwaitServe(player, 1);
        player.Step();
        var (from, to) = ServeGuide.Stroke(Match.ball.Node.Position);
        Assert.True(player.Sees(ServeGuide.Advice));
        Assert.InRange(Vector2.Distance(from, Scenes.Find("HintHand")!.Position), 0, 0.5f);

        // Copied by a hand that is neither as quick nor as straight.
        (from, to) = (from + new Vector2(0.25f, -0.2f), to + new Vector2(-0.3f, 0.25f));
        player.Press(Camera.Main.ToCanvas(from));
        player.Wait(0.3f);
        Assert.False(player.Sees(ServeGuide.Advice));
        player.Glide(0.2f, [Camera.Main.ToCanvas(from), Camera.Main.ToCanvas(to)]);
        player.Release();
        player.WaitUntil(() => Match.player1Score + Match.player2Score > 0, 10);
        Assert.Equal((1, 0), (Match.player1Score, Match.player2Score));

        // One tap after the point shows that the hand is in use, so the advice is absent when the
        // next ball waits and appears only after 1.2 seconds without a touch.
        player.Tap(Camera.Main.ToCanvas(Court.WaitingPoint(-1)));
        player.WaitUntil(() => Match.ball.IsWaiting);
        player.Step();
        Assert.False(player.Sees(ServeGuide.Advice));
        player.Wait(1.2f);
        Assert.True(player.Sees(ServeGuide.Advice));
    }

    [Fact]
    public void TwoFingersMoveTwoPaddlesANewFingerTakesOverAndAReleaseOutsideLetsGo()
    {
        using var player = Player.Playing(Id);
        Match.SetMode(GameModes.PlayMode.Players);
        player.Step();
        player.Press(new(-300, -700));
        player.Press(new(300, 600), 1);
        AssertAt(Match.player1, new(-300, -700));
        AssertAt(Match.player2, new(300, 600));

        player.Release(1);
        // Finger 2 lands in the lower half while the first finger is still down there, and takes
        // over player 1's paddle. The first finger's move to -400 must then have no effect, and
        // the paddle ends at 450.
        player.Press(new(400, -800), 2);
        player.Move(new(-400, -600));
        player.Move(new(450, -600), 2);
        AssertAt(Match.player1, new(450, -600));

        player.Move(new(2000, -600), 2);
        player.Release(2);
        Assert.False(Match.player1.isMoving || Match.player2.isMoving);

        void AssertAt(PingPongPlayer paddle, Vector2 place)
        {
            // The paddle gets half a second to catch up with the finger before the two places are
            // compared in canvas units.
            player.Wait(0.5f);
            Assert.InRange(Vector2.Distance(place, Camera.Main.ToCanvas(paddle.Node.Position)), 0, 2);
        }
    }

    [Fact]
    public void AnEasierComputerIsSlowerToServe()
    {
        using var player = Player.Playing(Id);
        // The levels come in ascending order of their enum values, so the final check needs them
        // declared from easiest to hardest. ToArray plays the three serves once and keeps the
        // times.
        var waits = Enum.GetValues<GameModes.Difficulty>().Select(level =>
        {
            AwaitServe(player, 2);
            Match.bot.difficulty = level;
            var start = Time.Now;
            player.WaitUntil(() => Match.ball.isMoving);
            return Time.Now - start;
        }).ToArray();
        Assert.True(waits[0] > waits[1] && waits[1] > waits[2]);
    }

    /// <summary>Starts matches until the lot falls on this side, and waits for its ball.</summary>
    private static void AwaitServe(Player player, int side)
    {
        // There is no limit on the reloads, so a side other than 1 or 2 would loop for ever.
        do
        {
            Scenes.Reload();
            player.Wait(0.1f);
        }
        while (Match.playerTurn != side);
        player.WaitUntil(() => Match.ball.IsWaiting);
    }
}
