/*
 * Paints the surroundings of a race: Paint draws the whole backdrop and PaintWall a single wall.
 * Of picks the venue from the level number. Hedge settles the style in both: with a colour there
 * is turf and leafy walls, without one there are tiles and brick. The random generators have fixed
 * seeds, so the same venue and the same area come out alike each time.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Where a stretch of the race is run: its ground, its walls and what stands around it.</summary>
/// <param name="Hedge">The colour of hedges; without one the walls are of brick.</param>
internal sealed record Venue(Color Ground, Color Border, Color? Hedge, Color Brick, Picture Large, Picture Small)
{
    private const int LevelsEach = 5;
    private const float Tile = 135;

    /// <summary>
    /// The first venue can leave its brick colour at the default, because Brick is read only where
    /// Hedge is null.
    /// </summary>
    private static readonly IReadOnlyList<Venue> All =
    [
        new(Color.Hex(0xC4EC9A), Color.Hex(0x5DBF62), Color.Hex(0x2FA85A), default, Emoji.DeciduousTree, Emoji.Blossom),
        new(Color.Hex(0xFFE9B8), Color.Hex(0xF0B862), null, Color.Hex(0xE8814F), Emoji.PalmTree, Emoji.SpiralShell),
        new(Color.Hex(0xE9E4FB), Color.Hex(0x9C8BE8), null, Color.Hex(0x7F78C8), Emoji.PottedPlant, Emoji.MapleLeaf),
    ];

    /// <summary>
    /// Levels count from 1. Levels 1 to 5 give index 0, 6 to 10 give 1, 11 to 15 give 2, and 16
    /// wraps round to 0.
    /// </summary>
    public static Venue Of(int level) => All[(level - 1) / LevelsEach % All.Count];

    public void Paint(Painter painter)
    {
        var (field, random) = (new Rect(new(-560, -775), new(560, 680)), new Random(7));
        painter.Gradient(Border, Border.Shade(0.15f));
        painter.Bokeh(Palette.White);
        painter.Shadow(Shape.Box(field), 14);
        // The 11 rows of 135 reach 1485, more than the field's height of 1455, so the clip trims
        // the top row.
        using (painter.Clip(field))
        {
            foreach (var cell in Cell.All(8, 11))
            {
                // The half moves from a cell's corner to its middle. The extra unit makes
                // neighbours overlap, so that no seam shows between them.
                var slab = Rect.Around(-Screen.Width / 2 + (cell.X + 0.5f) * Tile, field.Bottom + (cell.Y + 0.5f) * Tile,
                    Tile + 1, Tile + 1);
                var tone = (cell.X + cell.Y) % 2 == 0 ? Ground : Ground.Lighter(0.28f);
                if (Hedge is null)
                    PaintTile(painter, slab, tone);
                else
                    PaintTurf(painter, slab, tone, random);
            }
            painter.Speckle(Shape.Box(field), 0.05f);
            painter.Box(field, 0, Brush.Radial(new(-120, 260), 900, Palette.White.WithAlpha(0.22f), Palette.White.WithAlpha(0)));
            for (var i = 0; i < 16; i++)
                painter.Picture(Small, random.Inside(field), random.Range(26, 38), random.Range(0, 360), Palette.White.WithAlpha(0.4f));
            painter.Box(field with { Min = new(field.Left, field.Top - 40) }, 0,
                Brush.Vertical(field, Palette.Ink.WithAlpha(0.2f), Palette.Ink.WithAlpha(0)));
        }
        foreach (var y in new[] { field.Top, field.Bottom })
        {
            // Ten stones from -495 to 495; each is 106 wide in a step of 110, which leaves gaps of
            // 4. They come after the clip has ended, as they straddle the field's edge.
            for (var x = -495; x < 540; x += 110)
                painter.Solid(Rect.Around(x, y, 106, 26), Palette.Cream, 9);
        }
        // These places lie beyond the field, which ends at -775 and 680, so the large pictures
        // leave the running ground free.
        foreach (var (x, y, width) in new[] { (-470, -865, 170), (470, -865, 170), (-150, 742, 104), (10, 742, 104), (170, 742, 104) })
            painter.Picture(Large, new(x, y), width);
        painter.Vignette(0.16f);
    }

    /// <summary>A glazed tile in its grout, its upper edge catching the light and its lower edge in shade.</summary>
    private void PaintTile(Painter painter, Rect slab, Color tone)
    {
        painter.Box(slab, 0, Border.Mix(Palette.Paper, 0.55f));
        // A slab is 136 wide and its face 128, so at a step of 135 there are 7 units of grout
        // between faces.
        var face = slab.Grown(-4);
        painter.Box(face, 10, tone.Shade(0.12f));
        // Starts 6 units higher than the darker box beneath, which stays visible as the shaded
        // lower edge.
        painter.Box(face with { Min = face.Min + new Vector2(0, 6) }, 10, Brush.Vertical(face, tone.Lighter(0.25f), tone));
        painter.Box(Rect.Around(face.Centre.X - 20, face.Top - 14, face.Width - 60, 6), 3, Palette.White.WithAlpha(0.35f));
    }

    /// <summary>A square of lawn, mown one way or the other, with a few tufts standing up.</summary>
    private static void PaintTurf(Painter painter, Rect slab, Color tone, Random random)
    {
        painter.Box(slab, 0, Brush.Vertical(slab, tone.Lighter(0.08f), tone.Shade(0.04f)));
        // The generator is shared by all slabs; a new one with the same seed for each would put
        // the same tufts on every square.
        for (var i = 0; i < 3; i++)
        {
            using var tuft = painter.At(random.Inside(slab.Grown(-24)), random.Range(-12, 12));
            painter.Stroke(Shape.Parse("M-7 0L-14 16M0 0V20M7 0L14 16"), tone.Shade(0.22f).WithAlpha(0.6f), 4);
        }
    }

    public void PaintWall(Painter painter, Rect area)
    {
        var shape = Shape.Box(area, 0.16f);
        painter.Shadow(shape, 0.09f, 0.35f);
        if (Hedge is not { } green)
        {
            painter.Masonry(shape, Brick);
            return;
        }
        var random = new Random(9);
        painter.Solid(shape, green.Shade(0.2f), 0.08f);
        // The leaves follow the area: a wall of 2 by 0.5 gets 26.
        for (var i = 0; i < area.Width * area.Height * 26; i++)
        {
            // Middles stay 0.1 inside the edge while leaves have a radius of 0.14, so they stick
            // out by up to 0.04 and roughen the outline.
            var at = random.Inside(area.Grown(-0.1f));
            painter.Circle(at - new Vector2(0, 0.03f), 0.15f, green.Shade(0.22f));
            painter.Circle(at, 0.14f, green.Lighter(random.Range(0, 0.25f)));
        }
    }
}
