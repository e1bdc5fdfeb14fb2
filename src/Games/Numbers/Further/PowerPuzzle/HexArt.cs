/*
 * Paints the hexagonal tiles, sockets and blast wave. Tile and socket are stacks of the same
 * outline at different shares and lifts, painted back to front, so the order of the fills makes
 * the relief.
 */
namespace Zorvane.Games.Numbers.Further.PowerPuzzle;

/// <summary>Hexagons with a flat top, for cells that are as wide as the step from one column to the next.</summary>
internal static class HexArt
{
    public static readonly Picture ShockWave = Picture.Painted(new(200), painter =>
    {
        painter.Stroke(Shape.Regular(6, 90, 90, 8), Palette.Sun.WithAlpha(0.6f), 14);
        painter.Stroke(Shape.Regular(6, 90, 90, 8), Palette.White, 5);
    });

    /// <summary>The corners reach into the columns beside it.</summary>
    public static Vector2 Reach => new(4 / 3f, 1);

    /// <summary>
    /// The picture is wider than the cell by Reach, while the gradients and the highlight are laid
    /// out on the cell itself.
    /// </summary>
    public static Picture Tile(Color color, Vector2 size) => Picture.Painted(size * Reach, painter =>
    {
        var area = Rect.Sized(size);
        painter.Fill(Hexagon(size, 0.96f, -0.012f), Palette.Ink.WithAlpha(0.3f));
        painter.Fill(Hexagon(size, 0.94f), color.Shade(0.38f));
        painter.Fill(Hexagon(size, 0.89f, 0.03f), Brush.Vertical(area, color.Lighter(0.55f), color.Shade(0.08f)));
        painter.Fill(Hexagon(size, 0.79f, 0.03f), Brush.Vertical(area, color.Lighter(0.24f), color));
        painter.Polyline([area.At(0.09f, 0.64f), area.At(0.25f, 0.84f), area.At(0.4f, 0.84f)], Palette.White.WithAlpha(0.65f),
            size.X * 0.04f);
    }, (nameof(HexArt), nameof(Tile), color, size));

    public static Picture Socket(Color color, Vector2 size) => Picture.Painted(size * Reach, painter =>
    {
        painter.Fill(Hexagon(size, 0.92f, -0.014f), color.Lighter(0.34f));
        // The clip keeps the dark fill inside the outline; the lighter floor is then set lower,
        // which leaves a dark strip along the upper edge.
        using var clip = painter.Clip(Hexagon(size, 0.92f));
        painter.Fill(Hexagon(size, 1), color.Shade(0.45f));
        painter.Fill(Hexagon(size, 0.92f, -0.045f), Brush.Vertical(Rect.Sized(size), color.Shade(0.16f), color.Shade(0.04f)));
    }, (nameof(HexArt), nameof(Socket), color, size));

    /// <summary>
    /// A cell 90 wide gives a radius of 90 * 4/3 / 2 = 60 at full share. Only the lift depends on
    /// the cell's height.
    /// </summary>
    private static Shape Hexagon(Vector2 cell, float share, float lift = 0) =>
        Shape.Regular(6, cell.X * Reach.X / 2 * share, 0, cell.X * 0.1f).Transformed(Matrix3x2.CreateTranslation(0, lift * cell.Y));
}
