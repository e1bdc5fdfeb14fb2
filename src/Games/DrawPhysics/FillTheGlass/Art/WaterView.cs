namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Draws the drops below its node as one liquid: larger than they are, stretched by their speed, rim first and light last.</summary>
internal sealed class WaterView : Visual
{
    public static readonly Color Deep = Color.Hex(0x1E8FEA);
    public static readonly Color Clear = Color.Hex(0x58BCFF);

    private const float TrailSeconds = 0.012f;
    private const float Swell = 1.5f;

    private static readonly Color GasCol = Palette.Steel.Lighter(0.3f).WithAlpha(0.4f);

    private readonly List<(Vector2 Head, Vector2 Tail, float Radius, bool IsLava)> blobs = [];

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
                blobs.Add((at, at - drop.Body.Velocity * TrailSeconds, DynamicParticle.Radius * size * Swell, drop.currentState == DynamicParticle.STATES.LAVA));
        }

        Pass(painter, Deep, Palette.Coral, 0.035f);
        Pass(painter, Clear, Palette.Orange, 0);
        foreach (var (head, tail, radius, _) in blobs)
        {
            if (Vector2.DistanceSquared(head, tail) > 0.002f)
                painter.Circle(head + new Vector2(-0.03f, 0.03f), radius * 0.3f, Clear.Lighter(0.5f));
        }
    }

    private void Pass(Painter painter, Color water, Color lava, float rim)
    {
        foreach (var (head, tail, radius, isLava) in blobs)
        {
            painter.Circle(head, radius + rim, isLava ? lava : water);
            if (Vector2.DistanceSquared(head, tail) > 0.002f)
                painter.Circle(tail, radius * 0.9f + rim, isLava ? lava : water);
        }
    }
}
