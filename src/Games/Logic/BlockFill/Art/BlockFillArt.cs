/*
 * Paints the pictures of the board, its backdrop and the game's card. Pictures with one fixed look
 * are static fields, while Head and Tray build theirs for a colour or a level and pass a tuple
 * that names it. Tray and PaintCard both go through PaintTray, so a change there shows on the
 * board and on the card alike. Within each painter later shapes cover earlier ones, so the order
 * of the calls is part of the look.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

/// <summary>A wooden tray on a lawn. But for the backdrop, lengths are in cells.</summary>
internal static class BlockFillArt
{
    /// <summary>
    /// The scene also adds this rim to the grid when it fits the board to the screen, so a wider
    /// rim makes the cells smaller on a tight board.
    /// </summary>
    public const float Rim = 0.16f;
    public const float HeadWidth = 0.7f;

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Block = Picture.Painted(Vector2.One,
        painter => painter.Solid(BlockArea, Palette.White.Shade(0.05f), 0.18f));

    public static readonly Picture Gold = Picture.Painted(Vector2.One, painter =>
    {
        painter.Solid(BlockArea, Palette.Sun, 0.18f);
        painter.Picture(Skin.Sparkle, default, 0.6f);
    });

    public static readonly Picture Stud = Skin.Ball(Palette.Steel);
    public static readonly Picture StartMarker = Emoji.Blossom;
    public static readonly Picture EndMarker = Emoji.Butterfly;

    private static readonly Color Lawn = Color.Hex(0x63C462);
    private static readonly Color Socket = Color.Hex(0x8A5A3C);

    /// <summary>
    /// Two neighbouring blocks leave a gap of 0.08 of a cell. As a property it is worked out at
    /// each use, so the static pictures above do not depend on the order of the initialisers.
    /// </summary>
    private static Rect BlockArea => Rect.Sized(new(0.92f));

    public static Picture Head(Color color) => Picture.Painted(new(1.2f), painter =>
    {
        // The feelers come first so that the head hides their feet: (0.12, 0.28) is about 0.30
        // from the centre, inside the head's radius of 0.35.
        foreach (var side in new[] { -1, 1 })
        {
            painter.Line(new(side * 0.12f, 0.28f), new(side * 0.24f, 0.48f), Palette.Ink, 0.04f);
            painter.Ball(new(side * 0.24f, 0.48f), 0.07f, color);
        }
        // A dark disc under the head, 0.03 larger and 0.02 lower, shows as an outline of 0.05
        // below and 0.01 above.
        painter.Circle(new(0, -0.02f), HeadWidth / 2 + 0.03f, Palette.Ink.WithAlpha(0.4f));
        painter.Ball(default, HeadWidth / 2, color);
    }, (nameof(Head), color));

    /// <summary>
    /// The half cell around the grid is more than the rim's 0.16, which leaves room for the shadow.
    /// </summary>
    public static Picture Tray(BlockFillLevel level, int index) =>
        Picture.Painted(level.Grid.Bounds.Grown(0.5f).Size, painter => PaintTray(painter, level), (nameof(BlockFillArt), index));

    public static void PaintBackdrop(Painter painter)
    {
        // A fixed seed, so that each painting scatters the tufts alike.
        var random = new Random(11);
        painter.Gradient(Lawn.Lighter(0.15f), Lawn.Mix(Palette.Forest, 0.55f));
        // Each stripe is 180 wide with a gap of 180 after it. It leans 600 to the right on its way
        // up, so the first ones start far off the left side to cover the upper corner too.
        for (var x = -1400; x < 1200; x += 360)
            painter.Polygon([new(x, -960), new(x + 180, -960), new(x + 780, 960), new(x + 600, 960)], Palette.White.WithAlpha(0.06f));
        for (var tuft = 0; tuft < 420; tuft++)
        {
            var (foot, color) = (random.Inside(Screen.Area), (tuft % 3 == 0 ? Palette.White : Palette.Forest).WithAlpha(0.17f));
            // The feet stand 5 apart and the tips 13, so the three blades fan out; each gets its
            // own height.
            for (var blade = -1; blade <= 1; blade++)
                painter.Line(foot + new Vector2(blade * 5, 0), foot + new Vector2(blade * 13, random.Range(14, 28)), color, 4);
        }

        // Flowers keep to the ends of the screen, where they cannot be taken for part of a board.
        (Picture Plant, float X, float Y, float Width)[] plants =
        [
            (Emoji.Herb, -490, -880, 210), (Emoji.Blossom, -420, -900, 100), (Emoji.Tulip, 480, -860, 150),
                (Emoji.FourLeafClover, 410, -920, 90),
            (Emoji.LadyBeetle, 290, 850, 66), (Emoji.Blossom, -290, 900, 70), (Emoji.Shamrock, -250, 820, 54),
        ];
        // The tilts come from the same random sequence as the tufts, so changing the number of
        // draws above also changes how the plants lean.
        foreach (var (plant, x, y, width) in plants)
            painter.Picture(plant, new(x, y), width, random.Range(-25, 25));
        painter.Vignette(0.32f);
    }

    public static void PaintCard(Painter painter)
    {
        // Eleven cells of a 4 by 3 grid, with (1, 2) left out. The path below takes the first
        // eight and ends at (3, 0), so three sockets stay empty.
        var level = new BlockFillLevel([new(0, 2), new(0, 1), new(0, 0), new(1, 0), new(1, 1), new(2, 1), new(2, 0), new(3, 0), new(3, 1),
            new(3, 2), new(2, 2)]);
        var (path, theme) = (Array.ConvertAll(level.Solution[..8], level.Grid.PositionOf), BlockFillTheme.All[0]);
        // From here on a unit is a cell, drawn 63 units wide, so the four columns take 252.
        using var place = painter.At(default, 0, 63);
        PaintTray(painter, level);
        foreach (var at in path)
            painter.Solid(BlockArea.Moved(at.X, at.Y), theme.blockColor, 0.18f);
        painter.Polyline(path, theme.lineandotherColor, 0.28f);
        painter.Picture(StartMarker, path[0], 0.7f);
        painter.Picture(Head(theme.lineandotherColor), path[^1], 1.3f);
        painter.Picture(BeadFace.Waiting, path[^1], 0.76f);
    }

    private static void PaintTray(Painter painter, BlockFillLevel level)
    {
        // Shapes are joined at a hundred units to the cell, where their outlines come out exact.
        const float Unit = 100;
        // Undoes the hundredfold size of the shapes, so callers still work in cells.
        using var fine = painter.At(default, 0, 1 / Unit);
        var places = Array.ConvertAll(level.Solution, cell => Rect.Around(level.Grid.PositionOf(cell) * Unit, new(Unit)));
        // Each box reaches 0.16 of a cell into its neighbours, so the union is one outline that
        // follows the board. A single missing cell in the middle stays open as a hole 0.68 wide.
        // There must be at least one cell, as Aggregate throws on an empty sequence.
        var tray = places.Select(place => Shape.Box(place.Grown(Rim * Unit), Rim * Unit)).Aggregate((all, next) => all.Union(next));
        painter.Shadow(tray, 8, 0.45f);
        // A darker copy, 8 units lower, shows below the wood as the tray's thickness.
        painter.Fill(tray.Transformed(Matrix3x2.CreateTranslation(0, -8)), Palette.Timber.Shade());
        painter.Wood(tray, Palette.Timber.Lighter(0.2f), 0.6f);
        painter.Stroke(tray, Palette.Timber.Lighter(0.5f), 2);
        // The socket is 88 units wide and a block 92, so a filled cell hides its socket.
        foreach (var place in places)
            painter.Hollow(place.Grown(-6), 17, Socket);
    }
}
