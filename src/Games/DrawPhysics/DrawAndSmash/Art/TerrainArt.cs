/*
 * Paints the fixed pieces, the crate and the seesaw's beam to fit the shapes that PieceBuilder
 * collides with. Pieces given by a size go through Block, which returns a picture centred on the
 * origin; ground and planks are given by points and go through AddPainted, which hangs a sprite on
 * the node. Both routes key the picture by kind and measure, so whatever else changes the look
 * must be in the key or fixed. That is why random numbers here have seeds that follow from the
 * piece, and why a plank's key names its colour.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Earth, brick and timber, painted to the measure of their colliders.</summary>
internal static class TerrainArt
{
    private const float Unit = 0.01f;
    /// <summary>
    /// Room around a piece for strokes and overhang. Block adds it to the whole size, so a picture
    /// gains 0.15 on each side.
    /// </summary>
    private const float Margin = 0.3f;

    private static readonly Color Earth = Color.Hex(0xB9764A);
    /// <summary>
    /// Derived from Earth, so it has to stay below it: static fields are set in the order written.
    /// </summary>
    private static readonly Color Pebble = Earth.Lighter(0.3f).WithAlpha(0.3f);
    private static readonly Color Coil = Palette.Ink.Lighter(0.3f);
    private static readonly Color Brick = Color.Hex(0xD9775F);

    public static void Ground(Node node, Vector2[] outline)
    {
        var shape = Shape.Polygon(outline, 0.14f);
        AddPainted(node, shape.Bounds, Key(nameof(Ground), outline), painter =>
        {
            painter.Fill(shape, Brush.Vertical(shape.Bounds, Earth, Earth.Shade(0.4f)));
            painter.Speckle(shape, 0.07f, 2 * Unit);
            // The seed is the number of points, which the key also fixes, so a repaint gives the
            // same pebbles and tufts.
            var random = new Random(outline.Length);
            using (painter.Clip(shape))
            {
                // One pebble for every two square units of the bounds: ground 10 by 3 gets 15.
                // Those that land outside the outline are lost to the clip.
                for (var i = 0; i < shape.Bounds.Width * shape.Bounds.Height / 2; i++)
                    painter.Ellipse(Rect.Around(random.Inside(shape.Bounds), new Vector2(0.42f, 0.26f) * random.Range(0.5f, 1.2f)), Pebble);
                painter.Stroke(shape, Earth.Shade(0.55f).WithAlpha(0.6f), 0.14f);
            }

            // Grass grows on every edge that faces the sky.
            var turn = Math.Sign(Geometry.SignedArea(outline));
            // Pairs each point with the next and the last with the first. Multiplying by turn
            // makes the test work for outlines wound either way, and the limit of 0.5 leaves edges
            // steeper than 60 degrees bare. The clip has ended by now, so tufts can stand above
            // the outline.
            foreach (var (from, to) in outline.Zip([.. outline[1..], outline[0]])
                .Where(edge => (edge.First - edge.Second).Normalized().X * turn > 0.5f))
                PaintGrass(painter, from, to, random);
        });
    }

    public static Node Plank(Node node, Vector2[] points, Color wood)
    {
        // The full thickness equals that of the collider. The wood on top is 0.09 thinner, which
        // leaves a dark rim of 0.045 on each side.
        var shape = Shape.Polyline(points).Thickened(PieceBuilder.PlankThickness);
        return AddPainted(node, shape.Bounds, Key($"{nameof(Plank)} {wood}", points), painter =>
        {
            painter.Shadow(shape, 0.06f, 0.25f);
            painter.Polyline(points, wood.Shade(0.5f), PieceBuilder.PlankThickness);
            painter.Wood(Shape.Polyline(points).Thickened(PieceBuilder.PlankThickness - 0.09f), wood, Unit / 2);
            foreach (var end in new[] { points[0], points[^1] })
                painter.Ball(end, 0.075f, Palette.Steel);
        });
    }

    public static Picture Tiles(Vector2 size) => Block(nameof(Tiles), size, (painter, area, shape) =>
    {
        painter.Fill(shape, Brick.Shade(0.5f));
        using var clip = painter.Clip(shape);
        // Rows are stretched to fill the height exactly: a height of 1 gives two rows of 0.5. The
        // minimum of one keeps a very thin piece from having no row, and so from dividing by zero.
        var (random, rows) = (new Random(3), Math.Max(1, MathF.Round(size.Y / 0.45f)));
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a tile to the left, and the clip trims what sticks out at either
            // end.
            for (var x = area.Left - row % 2 * 0.4f; x < area.Right; x += 0.8f)
            {
                var tile = Rect.Around(x + 0.4f, area.Bottom + (row + 0.5f) * size.Y / rows, 0.75f, size.Y / rows - 0.05f);
                painter.Solid(Shape.Box(tile, 0.05f), Brick.Mix(Palette.Timber, random.Range(0, 0.45f)), 0.04f);
            }
        }
        painter.Stroke(shape, Brick.Shade(0.55f), 0.09f);
    });

    public static Picture Crate(Vector2 size) => Block(nameof(Crate), size, (painter, area, shape) =>
    {
        painter.Wood(shape, Palette.Timber.Lighter(0.15f), Unit / 2);
        var frame = area.Grown(-0.13f);
        painter.Line(frame.Min, frame.Max, Palette.Cocoa.Lighter(0.2f), 0.13f);
        painter.Box(area.Grown(-0.09f), 0.02f, Palette.Cocoa.Lighter(0.2f), 0.15f);
        painter.Stroke(shape, Palette.Cocoa.Shade(), 0.05f);
    });

    public static Picture Beam(Vector2 size) => Block(nameof(Beam), size, (painter, area, shape) =>
    {
        painter.Solid(area, Palette.Paper, 0.12f);
        using var clip = painter.Clip(shape);
        // The stripes lean and run 0.2 past the top and bottom, so that the clip cuts their ends
        // flush with the beam.
        for (var x = area.Left; x < area.Right; x += 1)
            painter.Line(new(x, area.Bottom - 0.2f), new(x + 0.5f, area.Top + 0.2f), Palette.Coral, 0.36f);
        painter.Stroke(shape, Palette.Berry, 0.08f);
    });

    public static Picture Platform(Vector2 size) => Block(nameof(Platform), size, (painter, area, _) =>
    {
        painter.Solid(area, Palette.Teal.Shade(0.12f), 0.14f);
        foreach (var x in new[] { area.Left + 0.25f, area.Right - 0.25f })
            painter.Ball(new(x, 0.02f), 0.08f, Palette.Paper);
    });

    public static Picture Trampoline(Vector2 size) => Block(nameof(Trampoline), size, (painter, area, _) =>
    {
        // Each coil zigzags 0.13 to either side of x and stops at five sixths of the height. The
        // pink mat is painted last and covers the top ends.
        for (var x = area.Left + 0.35f; x < area.Right - 0.2f; x += 0.55f)
            painter.Polyline(
                [.. Enumerable.Range(0, 6)
                    .Select(i => new Vector2(x + (i % 2 - 0.5f) * 0.26f, area.Bottom + i * size.Y / 6))], Coil, 0.06f);
        painter.Solid(Rect.Around(0, area.Bottom + 0.05f, size.X, 0.14f), Palette.Steel, 0.06f);
        painter.Solid(Rect.Around(0, area.Top - 0.12f, size.X, 0.26f), Palette.Pink, 0.12f);
    });

    public static Picture Spikes(Vector2 size) => Block(nameof(Spikes), size, (painter, area, _) =>
    {
        // Spikes share the width evenly: a width of 2 gives five, each 0.4 wide. A piece narrower
        // than about 0.21 gets only its base.
        var count = (int)MathF.Round(size.X / 0.42f);
        // The counter is a float so that i / count is a fraction and not an integer division. Tips
        // rise to 1.2 of the height, a fifth above the collider.
        for (var i = 0f; i < count; i++)
            painter.Metal(Shape.Polygon([area.At(i / count, 0), area.At((i + 0.5f) / count, 1.2f), area.At((i + 1) / count, 0)], 0.02f));
        painter.Solid(Rect.Around(0, area.Bottom + 0.06f, size.X, 0.16f), Palette.Berry, 0.06f);
    });

    private static Picture Block(string kind, Vector2 size, Action<Painter, Rect, Shape> paint) =>
        Picture.Painted(size + new Vector2(Margin), painter => paint(painter, Rect.Sized(size), Shape.Box(Rect.Sized(size), 0.08f)),
            (nameof(TerrainArt), kind, size));

    /// <summary>
    /// The points may lie anywhere about the node, but a picture is painted about its own middle.
    /// So the painter is shifted back by the centre of the bounds and the sprite is placed at that
    /// centre, which puts each point where its collider has it. The node returned is the sprite's,
    /// so a caller can animate the look alone.
    /// </summary>
    private static Node AddPainted(Node node, Rect bounds, string key,
        Action<Painter> paint) => node.Sprite(Picture.Painted(bounds.Grown(Margin).Size, painter =>
    {
        using (painter.At(-bounds.Centre))
            paint(painter);
    }, (nameof(TerrainArt), key)), bounds.Centre).Node;

    /// <summary>
    /// A key that a level read afresh gives again, so that a piece painted to its points keeps its pixels from one play to the
    /// next: the points themselves, as text.
    /// </summary>
    private static string Key(string kind, Vector2[] points) =>
        string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X:R},{point.Y:R}")).Prepend(kind));

    private static void PaintGrass(Painter painter, Vector2 from, Vector2 to, Random random)
    {
        var sunk = new Vector2(0, -0.13f);
        var inset = (to - from).Normalized() * 0.1f;
        // Both ends are drawn in by 0.1, then a spot is set about every 0.3 along the edge. The
        // spots carry the dark fringe below, the green band over it, and a tuft at roughly one in
        // five.
        var spots = Geometry.Resample([from + inset, to - inset], 0.3f);
        foreach (var spot in spots)
            painter.Circle(spot + 1.9f * sunk, random.Range(0.14f, 0.2f), Palette.Green.Shade(0.28f));
        painter.Line(spots[0] + sunk, spots[^1] + sunk, Palette.Green, 0.3f);
        painter.Line(spots[0] + sunk / 3, spots[^1] + sunk / 3, Palette.Green.Lighter(0.35f), 0.09f);
        foreach (var spot in spots.Where(_ => random.Next(5) == 0))
            painter.Polyline([spot + new Vector2(-0.08f, 0.14f), spot, spot + new Vector2(0.06f, 0.18f)], Palette.Green, 0.06f);
    }
}
