/*
 * Steers the snake game with a simulated finger and checks scoring, collisions, the mix of things
 * on the track, stored scores and block colours. Where chance plays a part, a test repeats the run
 * over several fixed seeds. Score, best score and game state are static on SnakeGameController, so
 * they are read while the run they belong to is still the latest.
 */
using Zorvane.Games.Arcade.Snake;

namespace Zorvane.Tests;

public sealed class SnakeTests
{
    private const string Id = "snake";

    private static SnakeMovement Snake => Scenes.Find<SnakeMovement>()!;

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void WildSteeringPaysASegmentForEveryPointAndPassesThroughNothing(int fps)
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var player = Player.Playing(Id, 1, new PlayerOptions { Fps = fps, Seed = seed });
            var (snake, random, finger) = (Snake, new Random(seed), Vector2.Zero);
            // Hits cost segments, so a long body keeps the run going long enough to meet many
            // blocks.
            for (var i = 0; i < 60; i++)
                snake.AddBodyPart();
            var (lives, segments) = (new Dictionary<SnakeAutoDestroy, int>(), new HashSet<SnakeHitBoxBehavior>());
            player.Press(finger);
            // The pattern keeps the head and its position before the step, and ends the loop once
            // no head is left.
            for (var frame = 0; frame < 30 * fps && snake.Head is { Position: var from } head; frame++)
            {
                segments.UnionWith(snake.BodyParts);
                // TryAdd keeps the life a block had when first seen, the base for counting what it
                // lost.
                foreach (var block in Scenes.FindAll<SnakeAutoDestroy>().Where(block => block.life > 0))
                    lives.TryAdd(block, block.life);
                // About one frame in twenty jumps by up to 700; the others only tremble by up to
                // 15.
                finger.X += random.Next(20) == 0 ? random.Range(-700, 700) : random.Range(-15, 15);
                player.Move(finger);
                // The head was lost in this step, so the old one's position says nothing about
                // steering.
                if (snake.Head != head)
                    continue;
                Assert.InRange(head.Position.X, -Track.Bound, Track.Bound);
                // Checks the whole way moved in the frame, so a solid wall crossed between two
                // clear positions is still found.
                Assert.True(Physics.Linecast(from, head.Position, Physics.Mask(0)) is null or { Collider.IsTrigger: true });
            }
            Assert.True(SnakeGameController.SCORE > 0);
            // Segments once seen but no longer in the body are those spent, one for each point.
            Assert.Equal(SnakeGameController.SCORE, segments.Except(snake.BodyParts).Count());
            // The same score counted from the blocks: lives going from 9 to 4 and from 3 to 0 make
            // 8 points.
            Assert.Equal(SnakeGameController.SCORE, lives.Sum(pair => pair.Value - pair.Key.life));
        }
    }

    /// <summary>A player learns the whole track early: rows, single blocks, loose walls and food all come within half a minute.</summary>
    [Fact]
    public void TheFirstHalfMinuteShowsEveryKindOfThing()
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var player = Player.Playing(Id, 1, new PlayerOptions { Seed = seed });
            var (snake, seen) = (Snake, new HashSet<string>());
            for (var i = 0; i < 60; i++)
                snake.AddBodyPart();
            for (var second = 0; second < 30 && snake.Head is not null; second++)
            {
                player.Wait(1);
                foreach (var thing in Scenes.FindAll<TrackThing>())
                {
                    // A bar whose parent is a block belongs to a row; it gets its own name so that
                    // only loose walls count as bars.
                    var isFixedWall = thing.Node.Tag == Track.BarTag && thing.Node.Parent?.Get<SnakeAutoDestroy>() is not null;
                    seen.Add(isFixedWall ? "fixed wall" : thing.Node.Tag);
                }
            }
            // The first set is the required one; extra entries such as fixed walls do no harm.
            Assert.Superset(new HashSet<string> { Track.BoxTag, Track.SimpleBoxTag, Track.BarTag, Track.FoodTag }, seen);
        }
    }

    [Fact]
    public void SeekingFoodAndWeakBlocksClearlyOutscoresNeverSteering()
    {
        // Both ways of playing use the same six seeds, so the totals differ by steering and not by
        // the luck of one track.
        static int Total(bool steers) => Enumerable.Range(1, 6).Sum(seed =>
        {
            using var player = Player.Playing(Id, 1, new PlayerOptions { Seed = seed });
            if (steers)
                SnakeWalkthrough.Steer(player, 100, SnakeWalkthrough.BestColumn);
            player.WaitUntil(() => SnakeGameController.gameState == SnakeGameState.GAMEOVER, 200);
            return SnakeGameController.SCORE;
        });

        Assert.InRange(Total(steers: true), 3 * Total(steers: false), int.MaxValue);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void TheHeadGoesAboutAsFarAsTheMouseAndStopsWithIt(int fps)
    {
        using var player = Player.Playing(Id, 1, new PlayerOptions { Fps = fps });
        player.Drag(0.2f, new Vector2(400, 0), new Vector2(700, 0));
        player.Wait(0.15f);
        // The finger moved 300 to the right, and the head may end slightly short of that or up to
        // 60 beyond.
        Assert.InRange(Camera.Main.ToCanvas(Snake.Head!.Position).X, 290, 360);
        Assert.Equal(0, Snake.BodyParts[0].Body.Velocity.X, 0.1);
    }

    [Fact]
    public void TheMenuCostsNothingAndAnEarlyStartWaitsForTheSegments()
    {
        using var player = new Player();
        player.Open(Id);
        player.Wait(3);
        Assert.Equal(SnakeMovement.initialAmount, Snake.BodyParts.Count);

        Scenes.Reload();
        player.Step();
        // Starts the game one step after the reload, before the segments have had time to come;
        // none may be lost by it.
        Snake.GC.SetGame();
        player.Wait(1);
        Assert.Equal((SnakeGameState.GAME, SnakeMovement.initialAmount), (SnakeGameController.gameState, Snake.BodyParts.Count));
    }

    [Fact]
    public void TheLastPointIsStoredTheEndIsReportedOnceAndANewRunIsSlower()
    {
        using var player = Player.Playing(Id);
        var blocks = Scenes.Find<SnakeBlocksManager>()!;
        var (weak, strong) = (blocks.SpawnBlock(Track.BoxTag, new(0, 2)), blocks.SpawnBlock(Track.BoxTag, new(0, 7)));
        player.Step();
        (weak.life, strong.life) = (3, 9);
        player.WaitUntil(() => weak.IsDestroyed);
        // The weak block took three segments and paid three points, which leaves two for the
        // strong one.
        Assert.Equal((3, 2), (SnakeGameController.SCORE, Snake.BodyParts.Count));

        player.Wait(4);
        // The strong block with 9 lives takes the last two segments, so the run ends on 3 + 2 = 5.
        Assert.Equal((5, false), (Store.GetInt("BESTSCORE"), Store.Has("BestScore")));
        Assert.Equal("Level1", player.Events("LevelCompleted").Single()["Wendrix"]);
        Assert.True(player.Sees("Replay") && PlayerChecks.SeesRectangle);

        // Segments and block positions are restored before SetGame, so the new run starts with a
        // whole snake.
        Snake.SpawnBodyParts();
        blocks.SetPreviousSnakePosAfterGameover();
        Snake.GC.SetGame();
        player.Wait(2.1f);
        Assert.Equal(4, Snake.Head!.Position.Y, 0.2);
        // The new run clears the score but keeps the best one.
        Assert.Equal((0, 5), (SnakeGameController.SCORE, SnakeGameController.BESTSCORE));
    }

    [Fact]
    public void ABlockShowsItsHighMiddleOrLowSpriteByLifeAgainstFifty()
    {
        using var player = Player.Playing(Id);
        var block = Scenes.Find<SnakeBlocksManager>()!.SpawnBlock(Track.BoxTag, new(0, 9));
        player.Step();
        (int Life, Color Shown)[] lives =
        [
            (51, Palette.Coral), (50, Palette.Orange), (25, Palette.Orange), (24, Palette.Sky), (17, Palette.Sky), (1, Palette.Sky),
            (80, Palette.Coral), (0, Palette.Coral),
        ];
        // Above 50 is high, 25 to 50 middle and 1 to 24 low. The order counts: 80 brings back the
        // high sprite just before 0, which must not show the low one.
        foreach (var (life, shown) in lives)
        {
            block.life = life;
            block.SetBoxColor();
            Assert.True(SnakeArt.Block(shown).Key.Equals(block.sprRend.Picture!.Key), $"{life} lives show the wrong sprite");
        }
    }
}
