/*
 * Draws a bottle's liquid from its layers, its fill height and its tilt. At rest it reuses a
 * cached picture. Otherwise it measures the area below each layer's surface in the upright
 * outline, then searches for the height that encloses the same area in the tilted one. Below does
 * the cutting for both steps.
 */
namespace Zorvane.Games.Logic.WaterSort;

/// <summary>Draws the layers in a bottle: level however the bottle is tilted, and each with the volume that it has upright.</summary>
internal sealed class Liquid : Visual
{
    /// <summary>
    /// A level cut through a convex outline of n corners leaves at most n + 1, so Bottle.Inside may
    /// have up to 19.
    /// </summary>
    private const int MostCorners = 20;
    /// <summary>
    /// Twelve halvings of a range of 2 leave an error of about 0.0005.
    /// </summary>
    private const int Refinements = 12;

    private Picture? resting;
    private float sway;
    private float swayStarted;

    /// <summary>
    /// One letter per layer, the lowest first. Setting it drops the cached picture, which shows the
    /// old layers.
    /// </summary>
    public string Layers { get; set => (field, resting) = (value, null); } = "";

    /// <summary>The height of the surface in the upright bottle.</summary>
    public float _FillAmount { get; set; }

    /// <summary>Flattens the ellipse of the surface as the bottle tilts.</summary>
    public float _ScaleAndRotationMultiplaier { get; set; } = 1;

    public void Slosh(float degrees) => (sway, swayStarted) = (degrees, Time.Now);

    protected override void Draw(Painter painter)
    {
        var age = Time.Now - swayStarted;
        // The sway dies away as it swings: after Slosh(10), it is about 6.7 degrees at 0.1 s.
        var tilt = Node.Rotation + sway * MathF.Exp(-4 * age) * MathF.Sin(16 * age);
        Span<Vector2> upright = stackalloc Vector2[Bottle.Inside.Count];
        Span<Vector2> tilted = stackalloc Vector2[upright.Length];
        // One buffer serves all the cuts, so a shape is valid only until the next call of Below.
        Span<Vector2> filled = stackalloc Vector2[MostCorners];
        for (var i = 0; i < upright.Length; i++)
            (upright[i], tilted[i]) = (Bottle.Inside[i], Bottle.Inside[i].Rotated(tilt));

        // The exact comparison selects a bottle that is filled to the resting height of its
        // layers; during a pour the slower way is taken.
        if (MathF.Abs(tilt) < 0.1f && _FillAmount == Bottle.fillAmounts[Layers.Length])
        {
            painter.Picture(resting ??= WaterSortArt.RestingLiquid(Layers), Rect.Sized(WaterSortArt.GlassSize));
            return;
        }

        // From the top down, each layer painted as everything below its surface.
        using var level = painter.At(default, -tilt);
        var isSurface = true;
        for (var layer = Layers.Length - 1; layer >= 0; layer--)
        {
            // The surface has sunk to the bottom of this layer, so it is wholly poured out.
            if (_FillAmount <= Bottle.fillAmounts[layer])
                continue;
            var volume = MathF.Abs(Geometry.SignedArea(Below(upright, Math.Min(_FillAmount, Bottle.fillAmounts[layer + 1]), filled)));
            var height = HeightOf(volume, tilted, filled);
            var shape = Below(tilted, height, filled);
            var color = WaterSortLevel.ColorOf(Layers[layer]);
            painter.Polygon(shape, color);
            if (isSurface)
                WaterSortArt.PaintSurface(painter, Across(shape, height), color, _ScaleAndRotationMultiplaier);
            isSurface = false;
        }
    }

    /// <summary>The part of a convex outline that lies below a height.</summary>
    private static Span<Vector2> Below(ReadOnlySpan<Vector2> outline, float height, Span<Vector2> corners)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y <= height)
                corners[count++] = a;
            // Exactly one end lies above, so the division cannot be by zero. The new corner gets
            // the height itself, which Across later compares exactly.
            if (a.Y <= height != b.Y <= height)
                corners[count++] = new(float.Lerp(a.X, b.X, (height - a.Y) / (b.Y - a.Y)), height);
        }
        return corners[..count];
    }

    private static float HeightOf(float volume, ReadOnlySpan<Vector2> outline, Span<Vector2> scratch)
    {
        // The search covers heights from -1 to 1, so the tilted outline has to fit within them.
        var (low, high) = (-1f, 1f);
        for (var i = 0; i < Refinements; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = MathF.Abs(Geometry.SignedArea(Below(outline, middle, scratch))) < volume ? (middle, high) : (low, middle);
        }
        return high;
    }

    private static Rect Across(ReadOnlySpan<Vector2> shape, float height)
    {
        var surface = Rect.Enclosing([]);
        foreach (var corner in shape)
            surface = corner.Y == height ? surface.Union(new(corner, corner)) : surface;
        return surface;
    }
}
