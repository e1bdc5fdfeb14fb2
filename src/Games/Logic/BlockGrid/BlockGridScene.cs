/*
 * Builds the one scene of the game and wires its parts together. The sounds come first, since the
 * manager and the buttons use them; then come the labels, the board and the result panel, which
 * the manager needs, and last the tray, which needs the board. The buttons and the panel reach the
 * manager through its singleton only when they are used, so they can be made before it.
 */
namespace Zorvane.Games.Logic.BlockGrid;

internal static class BlockGridScene
{
    public const string Name = "Block Game";

    /// <summary>
    /// Must agree with the size of Board and the 8 by 8 sockets in BlockArt, which are set there on
    /// their own.
    /// </summary>
    private const int Side = 8;

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        scene.Backdrop(Name, BlockArt.PaintBackdrop);
        var sounds = scene.Add(new BlockAudio());
        void Home()
        {
            sounds.PlayClick();
            LoadingOnHomeBtn.GoHome();
        }
        void Restart() => TarvolinManager.inst?.RestartLevel();

        _ = new TopBar(canvas, null, Home, Restart);
        var best = canvas.Counter(Emoji.Crown, "", new(0, TopBar.Y), 520);
        var score = canvas.Label("", BlockArt.ScorePlate.Centre, 96, Palette.White, new(BlockArt.ScorePlate.Width - 110, 0));
        score.Shadow = Palette.Ink.WithAlpha(0.6f);

        // The grid lays its cells about its own node, so the node must stand at the board's centre
        // for the blocks to fall into the painted sockets.
        var grid = canvas.Child("Grid", BlockArt.Board.Centre).Add(new Grid(Side, Side));
        var end = new ResultPanel(canvas, "Game over", Palette.Violet);
        end.AddHome(Home);
        end.AddMain("Restart", Restart, Icons.Retry);
        end.Node.Add(new Hooks { Shown = () => ShowResult(end, TarvolinManager.inst!) });

        scene.Add(new TarvolinManager { scoreText = score, bestText = best, levelComplete = end, Sounds = sounds });
        var trayNode = canvas.Child("Tray");
        // Gives x of -330, 0 and 330 at the tray's height. The crests below follow the same order
        // from left to right, so one index serves a slot and its crest.
        Vector2[] slots = [.. Enumerable.Range(-1, 3).Select(slot => BlockArt.Tray.Centre + new Vector2(slot * BlockArt.SlotPitch, 0))];
        var tray = trayNode.Add(new ShapeManager
        {
            grid = grid,
            points = slots,
            noSpaceText = BuildNoSpaceText(canvas),
            crests = [.. BlockArt.Wells.Select(well => trayNode.Sprite(BlockArt.Crest, well.Centre, name: "Crest").Node)],
        });
        AdsTimer.AddTo(scene).isAnyShapeMoving = tray.isAnyShapeMoving;
        // A best score of 0 stands for a new player, so the guide also returns for one who has yet
        // to score.
        if (TarvolinManager.GetTarvolinBestScore() == 0)
            scene.Add(new FirstMoveGuide(tray));
        canvas.SilenceButtons();
    }

    private static Node BuildNoSpaceText(Node canvas)
    {
        // Hidden until it is made active, which pops it in each time. Its order is one above a
        // held piece, so no piece covers it.
        var plate = canvas.Sprite(Skin.Solid(Palette.Coral, new(700, 140), 60), new(0, BlockArt.Board.Bottom - 30), name: "NoSpace").Node;
        plate.Label("No space left", new(0, 6), 76, Palette.White).Shadow = Palette.Coral.Shade();
        (plate.Order, plate.Active) = (Shape.HeldOrder + 1, false);
        plate.Add(new Hooks { Shown = () => plate.PopIn() });
        return plate;
    }

    private static void ShowResult(ResultPanel panel, TarvolinManager game)
    {
        // The best score is the one read when the play began, so this still holds after the new
        // record has been stored. A tie is no record.
        var isRecord = game.score > game.bestScore;
        panel.Header.Label("0", new(0, 36), 124, Palette.Ink, new(640, 0)).CountTo(0, game.score, 0.7f);
        panel.Header.Label(isRecord ? "New best score!" : $"Best Score: {game.bestScore}", new(0, -70), 50,
            isRecord ? Palette.Coral : Palette.Violet, new(640, 0));
        if (isRecord)
            Effects.Confetti();
    }
}
