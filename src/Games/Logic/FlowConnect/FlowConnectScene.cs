/*
 * Puts together the scene of the flow puzzle and the board of a level. Build lays the backdrop and
 * the bubbles and supplies the manager with its sounds. BuildBoard takes that manager, loads the
 * level it names and makes a block for each cell, then a pair for each route. Cells must exist
 * before pairs, since a pair takes two of them as its ends.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

internal static class FlowConnectScene
{
    public const string Name = "Quistral";

    private const float TintAlpha = 0.3f;

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, FlowArt.PaintBackdrop);
        // The bubbles rise behind the board, whose sockets are painted onto the backdrop under them.
        var bubbles = scene.Background.Child("Bubbles", new(0, -Screen.Height / 2));
        // The mask is placed relative to the bubbles' node, so that node's own position is taken
        // off the board's centre. Inverted, it hides the bubbles over the board and shows them
        // around it.
        bubbles.Add(new Mask(Shape.Box(Rect.Around(FlowArt.BoardCentre - bubbles.LocalPosition, new(FlowArt.GridWidth))))
        {
            Inverted = true,
        });
        bubbles.Child("Rising").Add(new Particles(FlowArt.Bubbles) { Rate = 1.5f });
        PathGameScene.Frame(scene, FlowSounds.Music, (title, panel) => new QuistralManager
        {
            levelText = title,
            levelCompletePanel = panel,
            connect = FlowSounds.Connect,
            disconnect = FlowSounds.Disconnect,
            complete = FlowSounds.Complete,
        });
    }

    /// <summary>Within the board's node a cell is one unit wide.</summary>
    public static Board BuildBoard(QuistralManager manager) => Scenes.Active.World.Spawn("Board",
        FlowArt.BoardCentre * Camera.Main.UnitSize, root =>
    {
        var level = FlowLevel.Load(manager.levelIndex);
        // The negative step turns the vertical axis round, so rows count downwards.
        var (grid, routes) = (new GridFrame(level.Size, level.Size, new(1, -1)), level.Routes());
        // At size 5 a cell is 970 / 5 = 194 canvas units wide; UnitSize turns that into world
        // units.
        root.Scale = new(FlowArt.GridWidth * Camera.Main.UnitSize / level.Size);
        root.Sprite(FlowArt.Tiles(level.Size)).LieOnBackdrop((Name, level.Size));
        var tints = root.Child("Tints").Add(new PathTints(FlowArt.Tint));
        var cells = Cell.All(level.Size, level.Size)
            .ToDictionary(cell => cell, cell => BuildCell(root.Child("Cell", grid.PositionOf(cell)), cell));

        tints.Cells = [.. cells.Values];
        // A pair gets only the first and last cell of its route. The way between is left to the
        // player, and only level 0 shows one, for its first pair.
        var board = root.Add(new Board
        {
            input = root.Add(new TouchRaySingle()),
            boardBlocks = [.. cells.Values],
            filledPairs = [.. routes.Select((route, i) => BuildPair(root, [cells[route[0]], cells[route[^1]]], FlowArt.Colors[i]))],
            manager = manager,
        });
        if (manager.QuistralLevel == 0)
            PathGameScene.ShowHowToDraw(board, routes[0].Select(cell => cells[cell]));
    }).Require<Board>();

    private static BoardBlock BuildCell(Node node, Cell position) => node.Add(new BoardBlock
    {
        position = position,
        blockBg = node.Child("Tint", default, FlowArt.Tint.Size).Add(new Sprite(null)),
        spriteRenderer = node.Child("Bead").Sprite(Skin.Disc, width: FlowArt.DotWidth),
        TintAlpha = TintAlpha,
    });

    private static BlockPair BuildPair(Node root, BoardBlock[] ends, Color color)
    {
        var pair = new BlockPair(ends, root.Child("Pipe").Add(new LineControl(0.42f) { Color = color }), color);
        foreach (var end in ends)
        {
            end.SetFill(color);
            // Lifts the bead over the pipes, which are made after the cells.
            end.spriteRenderer.Node.Order = 1;
            // The value grows along the diagonal: a bead at (0, 0) gets 0 and one at (4, 4) gets
            // 0.16.
            end.spriteRenderer.Node.Parent!.PopIn(0.02f * (end.position.X + end.position.Y));
        }
        root.Add(new PairMood(pair));
        return pair;
    }
}
