/*
 * Turns a level's corner points into smooth walls and paints the glass they enclose. The
 * constructor rounds the outer wall and the islands, and derives Inside from the same points, so
 * that outline and area agree. PaintGlass is for behind the contents and PaintRim for in front, so
 * a caller paints the contents between the two.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>A level's glass with its corners rounded. The same lines are painted and made solid.</summary>
internal sealed class Vessel
{
    public const float WallRadius = 0.09f;

    private const float Rounding = 0.45f;
    private const int CornerSteps = 4;

    public Vessel(Vector2[] corners, params Vector2[][] islands)
    {
        // The outer wall comes first and stays open between its first and last corner, which is
        // the spout. PaintRim and Inside both rely on it being at index 0.
        Walls = [Rounded(corners), .. islands.Select(RoundedLoop)];
        Inside = Walls.Skip(1).Aggregate(Shape.Polygon(Walls[0]), (glass, island) => glass.Minus(Shape.Polygon(island)));
    }

    public IReadOnlyList<Vector2[]> Walls { get; }
    public Shape Inside { get; }

    public void PaintGlass(Painter painter)
    {
        var area = Inside.Bounds;
        painter.Shadow(Inside, 0.16f, 0.4f);
        painter.Fill(Inside, Brush.Vertical(area, Color.Hex(0x6A5CC4), Color.Hex(0x41378A)));
        using var clip = painter.Clip(Inside);
        painter.Stroke(Inside, Brush.Soft(Palette.Ink.WithAlpha(0.6f), 0.14f), 0.4f);
        // The streaks lean to the right by the full height of the glass, so the first starts that
        // far outside on the left; otherwise the upper left corner would stay bare. The clip cuts
        // off the rest.
        for (var x = area.Left - area.Height; x < area.Right; x += 3.6f)
        {
            painter.Line(new(x, area.Bottom), new(x + area.Height, area.Top), Palette.White.WithAlpha(0.06f), 0.7f);
            painter.Line(new(x + 0.9f, area.Bottom), new(x + 0.9f + area.Height, area.Top), Palette.White.WithAlpha(0.06f), 0.16f);
        }
    }

    public void PaintRim(Painter painter)
    {
        foreach (var wall in Walls)
        {
            painter.Polyline(wall, Palette.Steel.Shade(0.2f), 2 * WallRadius + 0.06f);
            painter.Polyline(wall, Color.Hex(0xDDE8FF), 2 * WallRadius);
            painter.Polyline(wall, Palette.White, 0.06f);
        }
        var spout = Rect.Enclosing([Walls[0][0], Walls[0][^1]]);
        painter.Metal(Shape.Box(Rect.Around(spout.Centre.X, spout.Top + 0.08f, spout.Width + 0.5f, 0.36f), 0.12f), Palette.Orange);
    }

    private static Vector2[] RoundedLoop(Vector2[] corners)
    {
        // Rounded leaves the first and last points sharp. Starting and ending halfway along one
        // side closes the loop and lets each real corner be rounded.
        var seam = (corners[0] + corners[^1]) / 2;
        return Rounded([seam, .. corners, seam]);
    }

    private static Vector2[] Rounded(Vector2[] corners) =>
        [corners[0],
            .. Enumerable.Range(1, corners.Length - 2).SelectMany(i => Corner(corners[i - 1], corners[i], corners[i + 1])), corners[^1]];

    private static IEnumerable<Vector2> Corner(Vector2 before, Vector2 corner, Vector2 after)
    {
        // Each curve takes at most 0.45 of a side, so the curves at its two ends cannot overlap: a
        // side of 2 gives up 0.45 at each end, a side of 0.5 only 0.225.
        Vector2 Towards(Vector2 neighbour) =>
            Maths.MoveTowards(corner, neighbour, Math.Min(Rounding, 0.45f * Vector2.Distance(corner, neighbour)));
        var (from, to) = (Towards(before), Towards(after));
        // The nested blends form a quadratic Bézier curve that is pulled towards the corner
        // without touching it. Four steps give five points, both ends included.
        return Enumerable.Range(0, CornerSteps + 1).Select(step => (float)step / CornerSteps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }
}
