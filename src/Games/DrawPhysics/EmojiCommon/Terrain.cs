/*
 * Builds a fixed piece of ground from an outline: a node with a polygon collider and one painted
 * picture over the same area. Ground shifts the painter so that Paint can work in the outline's
 * own coordinates. Paint winds the corners one way, picks the edges that face up, then layers from
 * back to front. One seeded random generator serves the plants first and the soil after them, so
 * drawing more numbers for plants also moves the seams and stones.
 */
namespace Zorvane.Games.DrawPhysics.EmojiCommon;

/// <summary>Fixed ground from an outline: solid, layered with stones, and grown over wherever it faces the sky.</summary>
internal static class Terrain
{
    public const int Order = 3;

    private const float Margin = 0.9f;
    private const float SteepestTurf = 0.6f;
    private const float PlantWidth = 0.56f;

    public static Node Ground(this Node parent, Vector2[] outline, Landscape land)
    {
        var ground = parent.Child("Ground");
        ground.Order = Order;
        ground.Add(new PolygonCollider(outline) { Friction = 0.7f });
        // The view is read here, outside the callback, so plants are kept or dropped by what the
        // camera shows when Ground is called.
        var (area, shown) = (Rect.Enclosing(outline).Grown(Margin), Camera.Main.View);
        ground.Sprite(Picture.Painted(area.Size, painter =>
        {
            using var origin = painter.At(-area.Centre);
            Paint(painter, outline, land, shown);
        }), area.Centre);
        return ground;
    }

    /// <param name="shown">The part of the world on the screen: no plant grows across its sides, where it would be cut in two.</param>
    public static void Paint(Painter painter, Vector2[] outline, Landscape land, Rect? shown = null)
    {
        // Both windings are brought to one, in which upper edges run from left to right; the test
        // below relies on that. A direction with X above 0.6 is a slope of less than about 53
        // degrees.
        Vector2[] corners = Geometry.SignedArea(outline) < 0 ? outline : [.. Enumerable.Reverse(outline)];
        var (shape, random) = (Shape.Polygon(corners, 0.1f), new Random((int)(corners[0].Y * 100) + corners.Length));
        var tops = corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % corners.Length]))
            .Where(edge => (edge.To - edge.From).Normalized().X > SteepestTurf).ToList();

        painter.Shadow(shape, 0.09f, 0.25f);
        tops.ForEach(edge => PaintPlants(painter, edge.From, edge.To, land, random, shown));
        painter.Fill(shape, Brush.Vertical(shape.Bounds, land.Soil.Lighter(0.1f), land.Soil.Shade(0.22f)));
        // The clip lasts to the end of the method, so strokes along the outline show only their
        // inner half, and stones, seams and turf are cut at the edge.
        using var clip = painter.Clip(shape);
        PaintSoil(painter, shape.Bounds, land.Soil, random);
        painter.Stroke(shape, Brush.Soft(land.Soil.Shade(0.6f).WithAlpha(0.45f), 0.12f), 0.3f);
        painter.Stroke(shape, land.Soil.Shade(0.45f), 0.1f);
        // Turf goes on in whole passes. Done edge by edge, the dark layer of one edge would cover
        // its neighbour's light turf where they meet.
        tops.ForEach(edge => PaintTurf(painter, edge.From, edge.To, land.Turf.Shade(0.4f), 0.08f));
        tops.ForEach(edge => PaintTurf(painter, edge.From, edge.To, land.Turf, 0));
        tops.ForEach(edge => painter.Line(edge.From, edge.To, land.Turf.Lighter(0.4f), 0.14f));
    }

    private static void PaintSoil(Painter painter, Rect area, Color soil, Random random)
    {
        for (var y = area.Top - 0.9f; y > area.Bottom; y -= random.Range(0.9f, 1.5f))
        {
            var (height, phase) = (y, random.Range(0, 6));
            var seam = Enumerable.Range(0, (int)(area.Width * 4) + 2)
                .Select(i => new Vector2(area.Left + i / 4f, height + 0.13f * MathF.Sin(phase + i * 0.4f)));
            painter.Polyline([.. seam], soil.Shade().WithAlpha(0.2f), random.Range(0.15f, 0.4f));
        }
        for (var i = 0; i < area.Width * area.Height * 0.9f; i++)
        {
            var stone = Rect.Around(random.Inside(area), new Vector2(1.4f, 1) * random.Range(0.07f, 0.27f));
            painter.Ellipse(stone.Moved(0, -0.04f), soil.Shade(0.4f).WithAlpha(0.7f));
            painter.Ellipse(stone, soil.Lighter(random.Range(0.1f, 0.3f)));
        }
    }

    private static void PaintTurf(Painter painter, Vector2 from, Vector2 to, Color color, float drop)
    {
        painter.Line(from, to, color, 0.42f + 2 * drop);
        foreach (var (i, point) in Geometry.Resample([from, to], 0.3f).Index())
            painter.Circle(point - new Vector2(0, 0.16f + drop), i % 2 == 0 ? 0.18f : 0.14f, color);
    }

    private static void PaintPlants(Painter painter, Vector2 from, Vector2 to, Landscape land, Random random, Rect? shown)
    {
        var length = Vector2.Distance(from, to);
        // An edge of 0.75 or less stays bare: the first root lies at least 0.4 along it, and roots
        // must stop 0.35 before its end.
        for (var along = random.Range(0.4f, 1.2f); along < length - 0.35f; along += random.Range(0.6f, 1.5f))
        {
            var root = Vector2.Lerp(from, to, along / length);
            if (random.Next(3) == 0)
            {
                // The plant is picked before the view is checked, so leaving one out does not
                // change the random numbers that later plants and stones get.
                var plant = land.Plants[random.Next(land.Plants.Length)];
                if (shown is not { } view || (root.X - PlantWidth / 2 >= view.Left && root.X + PlantWidth / 2 <= view.Right))
                    painter.Picture(plant, root + new Vector2(0, 0.2f), PlantWidth);
                continue;
            }
            for (var blade = -1; blade <= 1; blade++)
                painter.Line(root + new Vector2(blade * 0.05f, -0.05f), root + new Vector2(blade * 0.12f, blade == 0 ? 0.2f : 0.13f),
                    land.Turf.Shade(0.12f), 0.06f);
        }
    }
}
