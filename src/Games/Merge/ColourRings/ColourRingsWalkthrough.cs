/*
 * Plays the game by script, with drags and clicks like a player's, and reads the scene's own
 * objects to choose dots. Merit rates the dots that accept the offer; Solve drops on the best
 * until the bar is full, and Lose on the worst until the game is over. A dot can be chosen only
 * when an offer is at rest, so Drop ends by waiting for the next one.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>A whole play is one level: the tutorial, then clears until the bar is full.</summary>
internal sealed class ColourRingsWalkthrough : Walkthrough
{
    private const int MostDrops = 400;

    public override bool IsWon => Scenes.Find<LevelSwitchScreen>()?.IsReady == true;

    /// <summary>
    /// Looked up at each use, because Restart reloads the scene and replaces these objects.
    /// </summary>
    private static GameManager Game => Scenes.Find<GameManager>()!;
    private static LevelBar Bar => Scenes.Find<LevelBar>()!;

    /// <summary>Drags the offer to a dot, and waits for whatever comes next.</summary>
    public static void Drop(IPlayer player, int dot)
    {
        player.Drag(0.25f, Table.Offer, Table.PlaceOf(dot));
        player.Wait(0.15f);
        AwaitOffer(player);
    }

    /// <summary>
    /// An accepted drop clears finishMoveRing, so this waits for the next offer to grow; after a
    /// refused one it waits only for the holder to return.
    /// </summary>
    public static void AwaitOffer(IPlayer player) => player.WaitUntil(() => Game.CanReplaceOffer || Game.gameOver);

    /// <summary>Plays as badly as it can, through as many levels as it takes to run out of room.</summary>
    public static void Lose(IPlayer player)
    {
        for (var drops = 0; drops < MostDrops && !Game.gameOver; drops++)
        {
            if (Bar.IsComplete)
            {
                player.Wait(5);
                player.Click("Next");
                player.Wait(1);
            }
            Drop(player, Choices.MinBy(Merit)!.dotIndex);
        }
        player.Wait(1.2f);
    }

    public override void Enter(IPlayer player, int level)
    {
        player.WaitUntil(() => Scenes.Active.Name == ColourRingsScene.Name);
        player.Wait(0.6f);
        player.Click(RingPanels.PlayText);
        player.Wait(0.6f);
    }

    public override void Solve(IPlayer player)
    {
        for (var drops = 0; drops < MostDrops && !Bar.IsComplete; drops++)
        {
            if (Game.gameOver)
            {
                // The bar fills for a second after the last points, so a level can still be won
                // once no offer fits.
                player.Wait(1.2f);
                if (Bar.IsComplete)
                    return;
                player.Click("Restart");
                player.Wait(1);
            }
            Drop(player, Choices.MaxBy(Merit)!.dotIndex);
        }
    }

    public override void Tour(IPlayer player)
    {
        Drop(player, Table.MiddleDot);
        player.Wait(0.5f);
        player.Shot("second step");
        // Not a Drop, which would wait for the next offer before the picture could be taken.
        player.Drag(0.25f, Table.Offer, Table.PlaceOf(Table.MiddleDot));
        player.Wait(0.25f);
        player.Shot("combo");
        AwaitOffer(player);
        foreach (var (booster, dot) in new[] { (0, 0), (2, 7), (3, 7), (1, 2) })
        {
            // ChangeRingButton refuses boosters during the tutorial, so the two middle drops must
            // come first.
            player.Click(Booster.All[booster].Name);
            AwaitOffer(player);
            if (Booster.All[booster].Type == RingType.BOMB_RING)
                player.Shot("boosters");
            Drop(player, dot);
        }
        player.Visit(Booster.All[0].Name, "item panel");
        player.Visit("Pause", "pause", "Resume");
        Lose(player);
        player.Shot("game over");
        player.Visit("Review", "review", "Review");
    }

    private static IEnumerable<Dot> Choices => Game.dotManager.dots.Where(Game.AllowDrop);

    /// <summary>Clears count most, then colours that come nearer to a clear; mixing colours on a dot counts against it.</summary>
    private static int Merit(Dot dot)
    {
        var offer = Game.Offer.Select(ring => ring.colorIndex).ToArray();
        var stack = dot.Rings.Select(ring => ring.colorIndex).Concat(offer).ToArray();
        // A lone ring on an empty dot gives 2, three of one colour give 30, and two colours in a
        // stack of two give -6.
        var merit = stack.Distinct().Count() == 1 ? (stack.Length == 3 ? 30 : 2 * stack.Length) : -3 * stack.Length;
        foreach (var color in offer.Distinct())
        {
            foreach (var line in Table.LinesThrough(dot.dotIndex))
            {
                var matches = line.Dots.Count(other => other != dot.dotIndex
                    && Game.dotManager.dots[other].Rings.Any(ring => ring.colorIndex == color));
                // For that lone ring, a line with two matching dots and another with one give 2 +
                // 40 + 4 = 46.
                merit += matches == 2 ? 40 : 4 * matches;
            }
        }
        return merit;
    }
}
