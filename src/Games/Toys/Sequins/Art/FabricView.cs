namespace Zorvane.Games.Toys.Sequins;

/// <summary>Draws the flipped sequins in one batch. The first sides never change, so they are part of the backdrop.</summary>
internal sealed class FabricView(Fabric fabric) : Visual
{
    private const float FlipSeconds = 0.16f;

    private readonly TriangleBatch batch = new();
    private readonly Color[][] colors =
        [.. fabric.Rows.Select(row => row.sp.Select(sequin => SequinArt.SecondColor(sequin.Position)).ToArray())];

    protected override void Draw(Painter painter)
    {
        var now = Time.Now;
        batch.Clear();
        foreach (var row in fabric.Rows)
        {
            for (var i = 0; i < row.sp.Length; i++)
            {
                if (row.sp[i].FlippedAt is { } flippedAt)
                    Stamp(row.sp[i], colors[row.index][i], Maths.SmoothStep((now - flippedAt) / FlipSeconds));
            }
        }
        painter.Stamps(batch, SequinArt.SecondSide, SequinArt.SecondSide.Size.X);
    }

    /// <summary>It swings over from its edge, flashing as it goes.</summary>
    private void Stamp(Sequin sequin, Color color, float turned)
    {
        var right = Maths.Direction(sequin.Rotation + SequinArt.Unevenness(sequin.Position) * 14) * SequinArt.SecondSide.Size.X / 2;
        var up = right.Perpendicular();
        var tint = SequinArt.Lit(color, sequin.Rotation).Lighter(1 - turned);
        batch.Stamp(sequin.Position - up * (0.5f * (1 - turned)), right, up * (0.25f + 0.75f * turned), tint);
    }
}
