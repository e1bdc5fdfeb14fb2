namespace Zorvane.Games.ScrewSort;

/// <summary>
/// One half of every screw on the board that is drawn at one order, in one draw. The stands' rods are drawn between the backs
/// and the fronts, so that each passes through the screws' holes; the screws are stamped in the order of the tree, as each
/// would have been drawn alone, so that they cover one another as before.
/// </summary>
internal sealed class ScrewHalves(ScrewArt.ScrewSheet sheet, int screwOrder) : Visual
{
    private readonly TriangleBatch batch = new();

    /// <summary>Adds the backs and the fronts, for screws at rest and for those that cross, to the board under its node.</summary>
    public static void AddTo(Node board)
    {
        foreach (var screwOrder in (ReadOnlySpan<int>)[0, ScewBase.CrossingOrder])
        {
            board.Child("Backs").Add(new ScrewHalves(ScrewArt.Backs, screwOrder)).InWorldSpace = true;
            board.Child("Fronts").Add(new ScrewHalves(ScrewArt.Fronts, screwOrder)).InWorldSpace = true;
            (board.Children[^2].Order, board.Children[^1].Order) = (screwOrder - 1, screwOrder + 1);
        }
    }

    protected override void Draw(Painter painter)
    {
        batch.Clear();
        var widest = 0f;
        var board = Node.Parent!;
        for (var i = 0; i < board.Children.Count; i++)
            Gather(board.Children[i], 1, ref widest);
        if (batch.Corners > 0)
            painter.Stamps(batch, sheet.Picture, sheet.Picture.Size.X * widest);
    }

    private void Gather(Node node, float opacity, ref float widest)
    {
        opacity *= node.Opacity;
        if (!node.IsActiveInScene || opacity <= 0)
            return;
        if (node.Get<ScewBase>() is { } screw)
        {
            if (node.Order == screwOrder)
                Stamp(screw, opacity, ref widest);
            return;
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], opacity, ref widest);
    }

    private void Stamp(ScewBase screw, float opacity, ref float widest)
    {
        var matrix = screw.Node.WorldMatrix;
        var (right, up) = (new Vector2(matrix.M11, matrix.M12) * sheet.Size.X / 2, new Vector2(matrix.M21, matrix.M22) * sheet.Size.Y / 2);
        if (right == default || up == default)
            return;
        widest = Math.Max(widest, float.Hypot(matrix.M11, matrix.M12));
        var centre = Vector2.Transform(new(0, sheet.CentreY), matrix);
        batch.Stamp(centre, right, up, Color.White.WithAlpha(opacity), sheet.Part(screw.id, screw.Pose));
    }
}
