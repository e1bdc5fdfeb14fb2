/*
 * Paints two rooms in canvas units. Each clips to a rounded frame, has PaintRoom fill in the wall
 * and floor, and then sets its objects on top.
 */
namespace Zorvane.Games.Paths.Trilogy;

internal static class ShopArt
{
    public static readonly Picture Bathroom = Picture.Painted(new(840, 620), painter =>
    {
        // PaintRoom rounds its tile counts up and paints past the area, so the frame must be
        // clipped first.
        using var frame = painter.Clip(Shape.Box(Rect.Around(0, 0, 840, 620), 40));
        PaintRoom(painter, Rect.Around(0, 0, 840, 620), -190, Palette.Teal.Lighter(0.65f), 70);
        painter.Solid(Shape.Ellipse(Rect.Around(30, -262, 300, 66)), Palette.Pink, 6);
        painter.Solid(Rect.Around(-50, -10, 170, 22), Palette.Timber, 8);
        painter.Solid(Rect.Around(140, 165, 150, 190), Palette.Paper, 20);
        painter.Box(Rect.Around(140, 168, 120, 156), 12, Palette.Sky.Lighter(0.3f));
        painter.Cloud(new(140, 180), 90);
        // Moves the origin to where the toilet stands, 45 below the wall's foot at -190, at 170
        // canvas units to one world unit.
        using var floor = painter.At(new(-305, -235), 0, 170);
        CabinArt.PaintSeat(painter, SeatStyle.Of(Preferences.NoSeat));
    });

    public static readonly Picture Showroom = Picture.Painted(ResultPanel.AdPlace.Size, painter =>
    {
        using var frame = painter.Clip(Shape.Box(ResultPanel.AdPlace, 40));
        PaintRoom(painter, ResultPanel.AdPlace, -160, Palette.Violet.Lighter(0.65f), 75);
        // Both cabins stand at -190, which is 30 below the wall's foot, so they appear on the
        // floor and not against its edge.
        CabinArt.PaintClosed(painter, Gender.Boy, new(-140, -190), 125);
        CabinArt.PaintClosed(painter, Gender.Girl, new(140, -190), 125);
        painter.Picture(Emoji.Sparkles, new(0, 185), 96);
    });

    /// <summary>A tiled wall above a chequered floor.</summary>
    public static void PaintRoom(Painter painter, Rect area, float floorY, Color wall, float tile)
    {
        painter.Box(area, 0, wall.Shade(0.12f));
        // A fixed seed keeps the tile shades the same on each painting.
        var random = new Random(3);
        // The added column and row cover a part tile at the edge: the bathroom's wall, 840 by 500
        // with tiles of 70, takes 13 by 8.
        foreach (var cell in Cell.All((int)(area.Width / tile) + 1, (int)((area.Top - floorY) / tile) + 1))
        {
            // Tiles fill 95 percent of their cell, and the darker box behind shows through as
            // joints.
            var face = Rect.Around(area.Left + (cell.X + 0.5f) * tile, floorY + (cell.Y + 0.5f) * tile, tile * 0.95f, tile * 0.95f);
            painter.Box(face, tile * 0.08f, Brush.Vertical(face, wall.Lighter(random.Range(0.04f, 0.16f)), wall));
        }
        // Floor slabs are half as high as wide, hence the doubled row count: a floor 120 deep with
        // tiles of 70 takes four rows.
        foreach (var cell in Cell.All((int)(area.Width / tile) + 1, (int)((floorY - area.Bottom) / tile * 2) + 1))
        {
            // The extra unit makes neighbouring slabs overlap, so no seam shows between them.
            var slab = Rect.Around(area.Left + (cell.X + 0.5f) * tile, floorY - (cell.Y + 0.5f) * tile / 2, tile + 1, tile / 2 + 1);
            painter.Box(slab, 0, (cell.X + cell.Y) % 2 == 0 ? Palette.Cream : Palette.Timber.Lighter(0.35f));
        }
        // The skirting goes last because it covers the line where wall and floor meet.
        painter.Solid(Rect.Around(area.Centre.X, floorY + tile * 0.12f, area.Width + tile, tile * 0.3f), Palette.Paper, 2);
    }
}
