/*
 * Paints the workshop behind the game: the backdrop, the game's card, the level plate and the
 * shelves. PaintBackdrop and PaintCard draw straight onto the painter they are given and share
 * PaintPegHoles, while Shelf returns a picture for a width in board units that the card and the
 * lessons in ObstacleArt scale to suit.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The place: a lamp-lit pegboard with shelves, above a workbench.</summary>
internal static class WorkshopArt
{
    public static readonly Color Wall = Color.Hex(0x35507F);

    public static readonly Picture LevelPlate = Picture.Painted(new(340, 144), painter =>
    {
        painter.Solid(Rect.Around(0, 0, 336, 140), Palette.Steel, 36);
        painter.Box(Rect.Around(0, 4, 316, 116), 28, Palette.Ink);
        foreach (var x in (ReadOnlySpan<float>)[-126, 126])
            BenchArt.PaintScrewHead(painter, new(x, 4));
    });

    private const float BenchTop = -752;

    /// <summary>In board units, with the middle of its top on the origin.</summary>
    public static Picture Shelf(float width) => Picture.Painted(new(width, 9), painter =>
    {
        // A picture is centred on its origin, so its height of 9 is set by the shadow, which
        // reaches down to -4.45. The board itself rises only to 1.5, and the space above it stays
        // empty.
        var (top, edge) = (Rect.Around(0, 0.1f, width, 2.8f), Rect.Around(0, -1.75f, width, 0.95f));
        var shade = Rect.Around(0, -3.3f, width, 2.3f);
        painter.Box(shade, 0, Brush.Vertical(shade, Palette.Ink.WithAlpha(0.5f), Palette.Ink.WithAlpha(0)));
        painter.Wood(Shape.Box(top), Palette.Timber, 0.035f, seed: 3);
        painter.Box(top, 0, Brush.Vertical(top, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0)));
        painter.Wood(Shape.Box(edge), Palette.Timber.Mix(Palette.Cocoa, 0.7f), 0.03f, seed: 5);
        painter.Box(Rect.Around(0, edge.Top, width, 0.12f), 0, Palette.Timber.Lighter(0.55f));
    }, (nameof(WorkshopArt), width));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Wall.Lighter(0.06f), Wall.Shade(0.4f));
        painter.Circle(new(0, 620), 1150,
            Brush.Radial(new(0, 620), 1150, Palette.Sky.Lighter(0.6f).WithAlpha(0.3f), Palette.Sky.WithAlpha(0)));
        PaintPegHoles(painter, Screen.Area, 72);

        // Tools hang in the wall's own shade, where they cannot be taken for pieces.
        var shadow = Palette.Ink.WithAlpha(0.17f);
        painter.Picture(Emoji.Wrench, new(-440, 610), 250, -45, shadow);
        painter.Picture(Emoji.Screwdriver, new(-300, 620), 210, -45, shadow);
        painter.Picture(Emoji.Hammer, new(430, 600), 250, -40, shadow);
        painter.Picture(Emoji.TriangularRuler, new(250, 630), 170, 0, shadow);
        painter.Picture(Emoji.CarpentrySaw, new(-400, -470), 290, 10, shadow);
        painter.Picture(Emoji.Gear, new(420, -480), 220, 0, shadow);
        // Comes before the bench, so that it darkens the wall and tools but not the wood.
        painter.Vignette(0.45f);

        var bench = new Rect(Screen.Area.Min, new(Screen.Width / 2, BenchTop));
        // Moved up by 14 and painted before the wood, so that only the soft strip above the
        // bench's edge remains, as a shadow on the wall.
        painter.Box(bench.Moved(0, 14), 0, Brush.Soft(Palette.Ink.WithAlpha(0.55f), 16));
        painter.Wood(Shape.Box(bench), Palette.Cocoa.Lighter(0.06f), seed: 8);
        painter.Box(bench, 0, Brush.Vertical(bench, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.4f)));
        painter.Box(Rect.Around(0, BenchTop - 5, Screen.Width, 10), 0, Palette.Timber.Lighter(0.15f));
    }

    public static void PaintCard(Painter painter)
    {
        PaintPegHoles(painter, Rect.Sized(Game.CardSize), 30);
        // Drawn at 11.5 canvas units to a board unit, the scale of the stands below, and at their
        // height of -92. Changing one without the others lifts the stands off the shelf.
        painter.Picture(Shelf(28), new(0, -92), 28 * 11.5f);
        ScrewArt.PaintStand(painter, new(-94, -92), 11.5f, 4, 3, 2, 0);
        ScrewArt.PaintStand(painter, new(0, -92), 11.5f, 4, 0, 0);
        ScrewArt.PaintStand(painter, new(94, -92), 11.5f, 4, 2, 2, 2, 2);
        ScrewArt.PaintScrew(painter, new(-44, 90), -16, 10.5f, 0);
        painter.Picture(Emoji.Star, new(94, 92), 46);
    }

    private static void PaintPegHoles(Painter painter, Rect area, float pitch)
    {
        // One more hole than there are whole gaps: a width of 300 at a pitch of 30 gives 11
        // columns spanning all 300. Only the area's size is used, not its position.
        var grid = new GridFrame((int)(area.Width / pitch) + 1, (int)(area.Height / pitch) + 1, new(pitch));
        foreach (var cell in Cell.All(grid.Columns, grid.Rows))
        {
            // Painted first and 3% of the pitch lower, so that the dark hole leaves a thin, light
            // lower rim.
            painter.Circle(grid.PositionOf(cell) - new Vector2(0, pitch * 0.03f), pitch * 0.1f, Palette.White.WithAlpha(0.1f));
            painter.Circle(grid.PositionOf(cell), pitch * 0.1f, Palette.Ink.WithAlpha(0.42f));
        }
    }
}
