/*
 * Builds a pool around the midpoint of its corners: a trigger, a painted picture of the liquid
 * that is given a movement, and bubbles. Paint draws past the sides and the bottom, which is why
 * ground has to cover those edges.
 */
namespace Zorvane.Games.DrawPhysics.EmojiCommon;

/// <summary>A body of liquid, by two opposite corners. Its sides are meant to be hidden behind ground.</summary>
internal sealed record Pool(Vector2 Min, Vector2 Max)
{
    private const float WaveLength = 0.8f;
    private const float Swell = 0.06f;

    private static readonly ParticleStyle Bubbles = new(Skin.Disc)
    {
        Life = (0.6f, 1.2f),
        Speed = (30, 80),
        Size = (10, 24),
        Spread = 20,
        EndScale = 0.3f,
    };

    /// <summary>Makes the liquid, with a trigger that begins a little below its surface.</summary>
    public Node Build(Node parent, Color color)
    {
        // Min has to be the lower left corner, or the size turns negative.
        var size = Max - Min;
        var pool = parent.Child("Pool", (Min + Max) / 2);
        (pool.Order, pool.Opacity) = (Terrain.Order - 1, 0.88f);
        // Lowered by the height of a wave, so the trigger's top is level with the troughs.
        pool.Add(new BoxCollider(size) { IsTrigger = true, Offset = new(0, -Swell) });

        // The extra 0.4 leaves 0.2 on each side for what Paint draws beyond the area.
        var waves = pool.Sprite(Picture.Painted(size + new Vector2(0.4f), painter => Paint(painter, Rect.Sized(size), color),
            (nameof(Pool), size, color)));
        waves.Node.Add(new TrignometricMovement { Distance = new(0.12f, 0.025f), MovementFrequency = new(1.7f, 2.6f) });
        // A pool 3 wide gives an Area width of 240; below 0.6 it is held at 0.
        var fizz = Bubbles with { Colors = [color.Lighter(0.65f)], Area = new(Math.Max(0, size.X - 0.6f) * 100, 30) };
        pool.Child("Bubbles", new(0, size.Y / 2 - 0.2f)).Add(new Particles(fizz) { Rate = size.X });
        return pool;
    }

    private static void Paint(Painter painter, Rect area, Color color)
    {
        // One point every 0.1, with five more for the overhang: a width of 4 gives 45 points, from
        // 0.2 before the left edge to 0.2 past the right.
        var (left, steps) = (area.Left - 0.2f, (int)(area.Width * 10) + 5);
        Vector2[] surface = [.. Enumerable.Range(0, steps)
            .Select(i => new Vector2(left + i / 10f, area.Top + Swell * MathF.Sin(i / 10f * MathF.Tau / WaveLength)))];
        painter.Polygon([.. surface, new(surface[^1].X, area.Bottom - 0.2f), new(left, area.Bottom - 0.2f)],
            Brush.Vertical(area, color, color.Shade(0.5f)));
        painter.Polyline(surface, color.Lighter(0.6f), 0.1f);
        var random = new Random(4);
        for (var i = 0; i < area.Width * area.Height; i++)
            painter.Circle(random.Inside(area.Grown(-0.3f)), random.Range(0.04f, 0.15f), color.Lighter(0.7f).WithAlpha(0.45f), 0.035f);
    }
}
