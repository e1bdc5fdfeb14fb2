/*
 * Drives a running mode through an IPlayer, as a user would. Solve plays until the record says the
 * game is over, while Tour takes pictures of boosters and themes first, then calls Solve and goes
 * on to the last chance. Both move through Play, which has the subclass make one move and waits
 * for the board to settle before the next.
 */
namespace Zorvane.Games.Numbers;

/// <summary>A whole play of an endless mode: sensible moves for a while, then careless ones until the board is stuck.</summary>
internal abstract class SuiteWalkthrough<TMode> : Walkthrough where TMode : BaseGameController
{
    private const int SensibleMoves = 45;
    private const int MostMoves = 2000;

    public static TMode Mode => Scenes.Find<TMode>()!;

    public override bool IsWon => Scenes.Find(SuiteScene.FailTitle) is not null;

    /// <summary>Makes one move on a settled board.</summary>
    public abstract void Move(IPlayer player, bool sensible);

    public override void Solve(IPlayer player)
    {
        // Moves 0 to 44 are sensible and the later ones careless; the cap ends the loop even if
        // the board never gets stuck.
        for (var move = 0; move < MostMoves && !Mode.State.IsGameOver; move++)
            Play(player, move < SensibleMoves);
    }

    public override void Tour(IPlayer player)
    {
        for (var move = 0; move < 8; move++)
            Play(player, true);
        for (var use = 0; use < BoosterConfig.UsualCount; use++)
        {
            player.Click(BoosterPresets.ClearBrick.Name);
            player.Wait(0.4f);
            if (use == 0)
                player.Shot("aiming");
            player.Tap(Mode.field.OfType<NumberedBrick>().First().Node);
            Settle(player);
            Play(player, false);
        }
        player.Visit(BoosterPresets.ClearBrick.Name, "offer");

        player.Visit(ThemePanel.Name, "themes", close: null);
        foreach (var theme in ThemeController.Instance.GetThemes().Skip(1))
        {
            player.Click(theme.Name);
            player.Wait(0.3f);
            player.Shot($"theme-{theme.Name.ToLowerInvariant()}");
        }
        player.Click("Close");
        player.Wait(1);

        Solve(player);
        // The game-over flag that ends Solve can be set before the fail title appears, so the
        // title has to be waited for.
        player.WaitUntil(() => IsWon);
        player.Click(SuiteScene.LastChanceName);
        player.WatchVideo();
        player.Shot("last-chance");
    }

    public static Vector2 CanvasPoint(Cell cell) => Camera.Main.ToCanvas(Mode.fieldTransform.ToWorld(Mode.GetBrickPosition(cell)));

    /// <summary>Drags a figure until the bottom left of its shape lies on a cell, and lets it go.</summary>
    public static void DragFigure(IPlayer player, FigureController figure, Cell[] shape, Cell origin)
    {
        // Offsets count from 0, so a shape three cells wide gives two brick widths, and half of
        // that leads from the origin's column to the figure's middle. The finger stops
        // verticalOffset lower because the figure floats that far above it. No height is added,
        // since a held figure is aligned by its lowest brick.
        var width = shape.Max(offset => offset.X) * Mode.GetBrickSize().X;
        var (from, to) = (Interface.CentreOf(figure.Node), CanvasPoint(origin) + new Vector2(width / 2, -figure.verticalOffset));
        player.Press(from);
        player.Glide(0.25f, [from, to]);
        player.Wait(0.1f);
        player.Release();
    }

    private void Play(IPlayer player, bool sensible)
    {
        Move(player, sensible);
        Settle(player);
    }

    private static void Settle(IPlayer player)
    {
        var mode = Mode;
        player.WaitUntil(() => !mode.IsAnimating);
        player.Wait(0.15f);
    }
}
