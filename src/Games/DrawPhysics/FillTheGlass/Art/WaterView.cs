namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Draws the drops below its node as one liquid: larger than they are, stretched by their speed, rim first and light last.</summary>
internal sealed class WaterView : Visual
{
    public static readonly Color Deep = Color.Hex(0x1E8FEA);
    public static readonly Color Clear = Color.Hex(0x58BCFF);

    private const float TrailSeconds = 0.012f;
    private const float Swell = 1.85f;
    private const float Rim = 0.035f;

    /// <summary>Where light catches a moving drop, as a share of its radius: up and to the left.</summary>
    private static readonly Vector2 Sheen = new(-0.3f, 0.35f);

    private static readonly Color GasCol = Palette.Steel.Lighter(0.3f).WithAlpha(0.4f);

    private readonly List<Blob> blobs = [];
    private readonly TriangleBatch discs = new();

    protected override void Draw(Painter painter)
    {
        blobs.Clear();
        discs.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } node || node.Get<DynamicParticle>() is not { } drop)
                continue;
            var (at, size) = (node.DrawnPosition, node.Scale.X);
            if (drop.gas || drop.currentState == DynamicParticle.STATES.GAS)
                Disc(at + new Vector2(MathF.Sin(at.Y * 1.5f + i) * (1 - size), 0), 0.1f + 0.9f * size * (1 - size), GasCol.WithAlpha(GasCol.A * size));
            else
                blobs.Add(new(at, at - drop.Body.Velocity * TrailSeconds, DynamicParticle.Radius * size * Swell, drop.currentState == DynamicParticle.STATES.LAVA));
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

    private void Pass(Color water, Color lava, float rim)
    {
        foreach (var blob in blobs)
        {
            Disc(blob.Head, blob.Radius + rim, blob.IsLava ? lava : water);
            if (blob.IsFast)
                Disc(blob.Tail, blob.Radius * 0.9f + rim, blob.IsLava ? lava : water);
        }
    }

    private void Disc(Vector2 centre, float radius, Color color) => discs.Stamp(centre, new(radius, 0), new(0, radius), color);

    private readonly record struct Blob(Vector2 Head, Vector2 Tail, float Radius, bool IsLava)
    {
        public bool IsFast => Vector2.DistanceSquared(Head, Tail) > 0.004f;
    }
}
