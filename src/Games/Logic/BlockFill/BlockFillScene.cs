using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

internal static class BlockFillScene
{
    public const string Name = "BlockFill";

    public const float LargestCell = 2.7f;
    private const float ButtonsY = -850;

    /// <summary>What the board keeps clear of the screen's sides, the top bar and the buttons, in world units.</summary>
    private const float Margin = 0.08f;

    /// <summary>The room for the board, in world units (a hundred canvas units): the whole width and all between the top bar and
    /// the buttons, but a hair, so that the largest outlines keep their cells as large as they can be.</summary>
    private static readonly Rect Field = new Rect(
        new(-Screen.Width / 200, (ButtonsY + Buttons.Height / 2) / 100), new(Screen.Width / 200, TopBar.Bottom / 100)).Grown(-Margin);

    public static void Build(Scene scene)
    {
        scene.Add(new CameraResize { camSize = Camera.DefaultSize });
        scene.Backdrop(Name, BlockFillArt.PaintBackdrop);
        var hint = scene.Canvas.HintButton(new(-185, ButtonsY), null);
        var manager = PathGameScene.Frame(scene, BlockFillSounds.Music, (title, panel) => new QuistralManagerFill
        {
            levelText = title,
            levelCompletePanel = panel,
            connect = BlockFillSounds.Wave,
            disconnect = Sfx.Drop,
            complete = BlockFillSounds.Complete,
            hintText = hint.CountBadge(0),
            adIconHint = hint.VideoBadge(),
        });
        hint.Clicked += manager.TakeHint;
        scene.Canvas.SkipButton(new(185, ButtonsY), manager.skipWatchReward).WithVideoBadge();
    }

    /// <summary>Within the board's node a cell is one unit wide.</summary>
    public static BoardFill BuildBoard(QuistralManagerFill manager) => Scenes.Active.World.Spawn("Board", Field.Centre, root =>
    {
        var (level, theme) = (BlockFillLevel.Load(manager.levelIndex), manager.Theme);
        var fit = Field.Size / level.Grid.Bounds.Grown(BlockFillArt.Rim).Size;
        root.Scale = new(Math.Min(LargestCell, Math.Min(fit.X, fit.Y)));
        root.Sprite(BlockFillArt.Tray(level, manager.levelIndex)).LieOnBackdrop((Name, manager.levelIndex));
        var tints = root.Child("Tints").Add(new PathTints(BlockFillArt.Block));
        var cells = Array.ConvertAll(level.Solution, cell => BuildCell(root.Child("Cell", level.Grid.PositionOf(cell)), cell));
        tints.Cells = cells;
        cells[0].SetFill(theme.lineandotherColor);
        var line = root.Child("Line").Add(new LineControl(0.3f) { Color = theme.lineandotherColor });

        var finger = root.Sprite(Skin.Disc, width: 1.5f, name: "FingerCircle");
        (finger.Color, finger.Node.Active) = (theme.touchFingerColor, false);
        var board = root.Add(new BoardFill
        {
            input = root.Add(new TouchRaySingle { touchFingerCircle = finger.Node }),
            boardBlocks = cells,
            boardForHint = cells,
            filledPairs = [new([cells[0]], line, theme.blockColor)],
            manager = manager,
        });

        var head = root.Sprite(BlockFillArt.Head(theme.lineandotherColor), name: "Head").Node;
        head.Order = 2;
        head.Add(new Caterpillar(board, head.Sprite(BeadFace.Waiting, width: BlockFillArt.HeadWidth)));
        if (manager.QuistralLevel == 0)
            PathGameScene.ShowHowToDraw(board, cells);
    }).Require<BoardFill>();

    private static BoardBlockFill BuildCell(Node node, Cell position)
    {
        var (fill, dot) = (node.Child("Fill", default, BlockFillArt.Block.Size).Add(new Sprite(null)), node.Sprite(Skin.Disc, width: 0.5f));
        dot.Node.Order = 1;
        return node.Add(new BoardBlockFill { position = position, blockBg = fill, spriteRenderer = dot });
    }
}
