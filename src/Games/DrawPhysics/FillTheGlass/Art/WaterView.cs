namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Draws the drops below its node as one liquid: larger than they are, stretched by their speed, rim first and light last.</summary>
internal sealed class WaterView : Visual
{
    public static readonly Color Deep = Color.Hex(0x1E8FEA);
    public static readonly Color Clear = Color.Hex(0x58BCFF);

    private const float TrailSeconds = 0.012f;
    private const float Swell = 1.5f;

    private static readonly Color GasCol = Palette.Steel.Lighter(0.3f).WithAlpha(0.4f);
    private static readonly Picture Water = Disc(Clear), WaterRim = Disc(Deep), Glint = Disc(Clear.Lighter(0.4f));
    private static readonly Picture Lava = Disc(Palette.Orange), LavaRim = Disc(Palette.Coral);

    private readonly List<Blob> blobs = [];

    protected override void Draw(Painter painter)
    {
        blobs.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } node || node.Get<DynamicParticle>() is not { } drop)
                continue;
            var (at, size) = (node.DrawnPosition, node.Scale.X);
            if (drop.gas || drop.currentState == DynamicParticle.STATES.GAS)
                painter.Circle(at + new Vector2(MathF.Sin(at.Y * 1.5f + i) * (1 - size), 0), 0.1f + 0.9f * size * (1 - size), GasCol.WithAlpha(GasCol.A * size));
            else
                blobs.Add(new(at, at - drop.Body.Velocity * TrailSeconds, DynamicParticle.Radius * size * Swell, drop.currentState == DynamicParticle.STATES.LAVA));
        }

        Pass(painter, WaterRim, LavaRim, 0.035f);
        Pass(painter, Water, Lava, 0);
        for (var i = 0; i < blobs.Count; i += 2)
        {
            if (blobs[i].IsFast)
                painter.Picture(Glint, Rect.Around(blobs[i].Head, new(blobs[i].Radius)));
        }
    }

    /// <summary>A picture is much cheaper to draw than a circle, and there are hundreds.</summary>
    private static Picture Disc(Color color) => Picture.Painted(new(64), painter => painter.Circle(default, 31, color));

    private void Pass(Painter painter, Picture water, Picture lava, float rim)
    {
        foreach (var blob in blobs)
        {
            painter.Picture(blob.IsLava ? lava : water, Rect.Around(blob.Head, new(2 * (blob.Radius + rim))));
            if (blob.IsFast)
                painter.Picture(blob.IsLava ? lava : water, Rect.Around(blob.Tail, new(2 * (blob.Radius * 0.9f + rim))));
        }
    }

    private readonly record struct Blob(Vector2 Head, Vector2 Tail, float Radius, bool IsLava)
    {
        public bool IsFast => Vector2.DistanceSquared(Head, Tail) > 0.004f;
    }
}
