namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>
/// Draws the drops below its node as one liquid: larger than they are, stretched by their speed, rim first and light last.
/// Drops that lie under the water painted in the glass are not drawn at all.
/// </summary>
internal sealed class WaterView : Visual
{
    public static readonly Color Deep = Color.Hex(0x1E8FEA);
    public static readonly Color Clear = Color.Hex(0x58BCFF);

    private const float TrailSeconds = 0.012f;
    private const float Swell = 1.85f;
    private const float Rim = 0.035f;
    private const float TailShare = 0.9f;

    /// <summary>Where light catches a moving drop, as a share of its radius: up and to the left.</summary>
    private static readonly Vector2 Sheen = new(-0.3f, 0.35f);

    private static readonly Color GasCol = Palette.Steel.Lighter(0.3f).WithAlpha(0.4f);

    private readonly List<Blob> blobs = [];
    private readonly TriangleBatch discs = new();

    public GlassLook? Glass { get; set; }

    /// <summary>How far from its middle a resting drop of this scale is drawn, its rim included.</summary>
    public static float DrawnRadius(float scale) => DynamicParticle.Radius * scale * Swell + Rim;

    protected override void Draw(Painter painter)
    {
        blobs.Clear();
        discs.Clear();
        var painted = Glass?.Painted();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } node || node.Get<DynamicParticle>() is not { } drop)
                continue;
            var (at, size) = (node.DrawnPosition, node.Scale.X);
            if (drop.gas || drop.currentState == DynamicParticle.STATES.GAS)
                Disc(at + new Vector2(MathF.Sin(at.Y * 1.5f + i) * (1 - size), 0), 0.1f + 0.9f * size * (1 - size),
                    GasCol.WithAlpha(GasCol.A * size));
            else if (new Blob(at, at - drop.Body.Velocity * TrailSeconds, DrawnRadius(size) - Rim,
                drop.currentState == DynamicParticle.STATES.LAVA) is var blob
                && !IsHidden(blob, painted))
                blobs.Add(blob);
        }

        Pass(Deep, Palette.Coral, Rim);
        Pass(Clear, Palette.Orange, 0);
        for (var i = 0; i < blobs.Count; i += 3)
        {
            if (blobs[i].IsFast)
                Disc(blobs[i].Head + Sheen * blobs[i].Radius, blobs[i].Radius * 0.35f, Clear.Lighter(0.45f));
        }
        painter.Stamps(discs, Skin.Disc, 4 * DynamicParticle.Radius);
    }

    /// <summary>A moving drop is one oval from the front of its head to the back of its tail, which is a little narrower.</summary>
    private void Pass(Color water, Color lava, float rim)
    {
        foreach (var blob in blobs)
        {
            var color = blob.IsLava ? lava : water;
            if (!blob.IsFast)
            {
                Disc(blob.Head, blob.Radius + rim, color);
                continue;
            }
            var (along, across) = ((blob.Head - blob.Tail).Normalized(), blob.Radius + rim);
            var (front, back) = (blob.Head + along * across, blob.Tail - along * (blob.Radius * TailShare + rim));
            discs.Stamp((front + back) / 2, (front - back) / 2, along.Perpendicular() * across, color);
        }
    }

    private static bool IsHidden(in Blob blob, PaintedWater? painted) => painted is { } water && water.Hides(blob.Head, blob.Radius + Rim)
        && (!blob.IsFast || water.Hides(blob.Tail, blob.Radius * TailShare + Rim));

    private void Disc(Vector2 centre, float radius, Color color) => discs.Stamp(centre, new(radius, 0), new(0, radius), color);

    private readonly record struct Blob(Vector2 Head, Vector2 Tail, float Radius, bool IsLava)
    {
        public bool IsFast => Vector2.DistanceSquared(Head, Tail) > 0.004f;
    }
}
