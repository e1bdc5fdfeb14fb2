/*
 * Plays the snake game through the player's finger. Steer holds one drag and asks a chooser for a
 * target x, and BestColumn is the chooser that both Solve and Tour pass in. It reads the blocks,
 * walls and food now in the scene and keeps no state between calls.
 */
namespace Zorvane.Games.Arcade.Snake;

/// <summary>One whole play: it hunts food and weak blocks for a while, and then lets go of the snake.</summary>
internal sealed class SnakeWalkthrough : Walkthrough
{
    private const float HuntSeconds = 35;
    private const float SightAhead = 5.5f;

    /// <summary>
    /// A run has no other goal here, so the open fail panel counts as the win.
    /// </summary>
    public override bool IsWon => Scenes.Find<SnakeGameController>()!.LevelFailPanel.IsOpen;

    /// <summary>Drags the head towards wherever the choice says, until the run or the time is over.</summary>
    public static void Steer(IPlayer player, float seconds, Func<Vector2, float> chooseX)
    {
        var (snake, finger, goal) = (Scenes.Find<SnakeMovement>()!, new Vector2(0, -600), 0f);
        player.Press(finger);
        for (var (end, nextLook) = (Time.Now + seconds, 0f); Time.Now < end && snake.Head is { Position: var head };)
        {
            // Looks again every 0.1 s, since each choice searches the whole scene.
            if (Time.Now >= nextLook)
                (goal, nextLook) = (chooseX(head), Time.Now + 0.1f);
            // The finger moves 0.16 world units a frame at most, and less within one unit of the
            // goal: 0.5 away gives 0.08. Dividing by UnitSize turns that into the finger's own
            // units.
            finger.X += Math.Clamp(goal - head.X, -1, 1) * 0.16f * Time.Frames / Camera.Main.UnitSize;
            player.Move(finger);
        }
        player.Release();
    }

    /// <summary>
    /// Scores each reachable column as food minus block life, both weighted by nearness, less a
    /// small cost for the way there. A block of life 10 three units ahead weighs 1 / 2.5 and costs
    /// 4. With no column open it keeps to the head's x.
    /// </summary>
    public static float BestColumn(Vector2 head)
    {
        var (blocks, foods) = (Scenes.FindAll<SnakeAutoDestroy>().Where(block => block.life > 0).ToArray(),
            Scenes.FindAll<SnakeFoodBehavior>().ToArray());
        // Things level with the head, or just above it. One exactly in line is left out, because
        // its zero offset would make IsCutOff reject every column further than a Unit away.
        var beside = blocks.Select(block => block.Node).Concat(Scenes.Tagged(Track.BarTag))
            .Select(node => node.Require<Collider>().Bounds.Grown(0.2f))
            .Where(bounds => bounds.Bottom - 0.3f < head.Y && head.Y < bounds.Top && bounds.Centre.X != head.X).ToArray();

        float Weight(Node thing, float x) =>
            thing.Position - new Vector2(x, head.Y) is var to && MathF.Abs(to.X) < Track.Unit && to.Y is > 0 and < SightAhead
                ? 1 / (1 + to.Y / 2) : 0;
        // The product is negative when the thing stands between head and column: head 0, thing 1,
        // column 2 gives -1.
        bool IsCutOff(float x) =>
            beside.Any(bounds => (bounds.Centre.X - head.X) * (bounds.Centre.X - x) <= 0 && MathF.Abs(x - head.X) > Track.Unit);
        float Worth(float x) =>
            foods.Sum(food => food.foodAmount * Weight(food.Node, x)) - blocks.Sum(block => block.life * Weight(block.Node, x))
            - 0.1f * MathF.Abs(x - head.X);

        return Track.Columns.Where(x => !IsCutOff(x)).DefaultIfEmpty(head.X).MaxBy(Worth);
    }

    public override void Enter(IPlayer player, int level)
    {
        player.Wait(0.3f);
        player.Click("Play");
    }

    public override void Solve(IPlayer player)
    {
        Steer(player, HuntSeconds, BestColumn);
        player.WaitUntil(() => SnakeGameController.gameState == SnakeGameState.GAMEOVER, 180);
    }

    public override void Tour(IPlayer player)
    {
        foreach (var name in (string[])["first-row", "second-row", "third-row"])
        {
            Steer(player, 3.9f, BestColumn);
            player.Shot(name);
        }
    }
}
