namespace Zorvane.Games.ScrewSort;

/// <summary>
/// Draws one kind of thing that the board repeats, all of it in one draw of one picture. The copies are stamped in the
/// order of the tree, as each would have been drawn alone, so that they cover one another as before.
/// </summary>
internal abstract class BoardStamps : Visual
{
    protected static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly TriangleBatch batch = new();
    private float widest;

    protected BoardStamps() => InWorldSpace = true;

    /// <summary>
    /// Adds the feet, the rods, the stars and the screws' halves, for screws at rest and for those that cross, to the board under its node.
    /// </summary>
    public static void AddTo(Node board)
    {
        board.Child("Feet").Add(new StandFrames(rods: false)).Node.Order = -2;
        board.Child("Rods").Add(new StandFrames(rods: true));
        board.Child("Stars").Add(new StandStars()).Node.Order = StandStars.Order;
        foreach (var screwOrder in (ReadOnlySpan<int>)[0, ScewBase.CrossingOrder])
        {
            board.Child("Backs").Add(new ScrewHalves(ScrewArt.Backs, screwOrder)).Node.Order = screwOrder - 1;
            board.Child("Fronts").Add(new ScrewHalves(ScrewArt.Fronts, screwOrder)).Node.Order = screwOrder + 1;
        }
    }

    protected abstract Picture Picture { get; }

    /// <summary>
    /// Adds the copy that the node stands for, if any. Says whether it is one of the things drawn here, whose own parts are then passed
    /// over.
    /// </summary>
    protected abstract bool Stamp(Node node, float opacity);

    /// <summary>
    /// Adds the part of the picture of this size, whose middle lies so far from the origin of a node with this transform. A copy
    /// that grows into place, at this share of its size, asks for the pixels of its full size, so that the picture is not painted
    /// anew at every step of its growth.
    /// </summary>
    protected void Add(in Matrix3x2 matrix, Vector2 middle, Vector2 size, float opacity, Rect part, float grown = 1)
    {
        var (right, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        if (right == default || up == default)
            return;
        // The picture is painted at the size that gives the largest copy its pixels.
        widest = Math.Max(widest, right.Length() / grown * size.X / part.Width);
        batch.Stamp(Vector2.Transform(middle, matrix), right * size.X / 2, up * size.Y / 2, Color.White.WithAlpha(opacity), part);
    }

    protected override void Draw(Painter painter)
    {
        (widest, var board) = (0, Node.Parent!);
        batch.Clear();
        for (var i = 0; i < board.Children.Count; i++)
            Gather(board.Children[i], 1);
        if (batch.Corners > 0)
            painter.Stamps(batch, Picture, widest);
    }

    private void Gather(Node node, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsActiveInScene || opacity <= 0 || Stamp(node, opacity))
            return;
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], opacity);
    }
}

/// <summary>
/// One half of every screw that is drawn at one order. The stands' rods are drawn between the backs and the fronts, so that
/// each passes through the screws' holes.
/// </summary>
internal sealed class ScrewHalves(ScrewArt.ScrewSheet sheet, int screwOrder) : BoardStamps
{
    // Both orders draw the same sheet: one of them asks for it.
    private bool asked = screwOrder != 0;

    protected override Picture Picture => sheet.Picture;

    protected override bool Stamp(Node node, float opacity)
    {
        if (node.Get<ScewBase>() is not { } screw)
            return false;
        if (node.Order == screwOrder)
            Add(node.WorldMatrix, new(0, sheet.CentreY), sheet.Size, opacity, sheet.Part(screw.id, screw.Pose), Math.Abs(node.Scale.X));
        return true;
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!asked)
            AskAhead();
    }

    /// <summary>
    /// The screws grow in a moment after the board: until then the sheet is painted a band in each frame, at the size of a
    /// screw at rest on a post, so that the frame that first shows them does not stop to paint it whole.
    /// </summary>
    private void AskAhead()
    {
        if (Node.Parent!.Descendants().Select(node => node.Get<PileBase>()).FirstOrDefault(stand => stand is not null) is not { } stand)
            return;
        asked = true;
        var post = stand.lsPost[0].WorldMatrix;
        var width = new Vector2(post.M11, post.M12).Length() * sheet.Size.X / sheet.Part(0, 0).Width;
        sheet.Picture.MakeReady(width / Camera.Main.UnitSize, sheet.Bands);
    }
}

/// <summary>The feet, or the rods, of every stand.</summary>
internal sealed class StandFrames(bool rods) : BoardStamps
{
    protected override Picture Picture => rods ? ScrewArt.Rods.Picture : ScrewArt.Foot;

    protected override bool Stamp(Node node, float opacity)
    {
        if (node.Get<PileBase>() is not { } stand)
            return false;
        var frame = stand.Frame;
        opacity *= frame.Opacity;
        if (!frame.IsActiveInScene || opacity <= 0)
            return true;
        if (rods)
            Add(frame.WorldMatrix, new(0, Stand.RodTop(stand.Capacity) / 2), ScrewArt.RodSheet.SizeOf(stand.Capacity), opacity,
                ScrewArt.Rods.Part(stand.Capacity));
        else
            Add(frame.WorldMatrix, default, ScrewArt.Foot.Size, opacity, Whole);
        return true;
    }
}

/// <summary>The stars over every completed stand.</summary>
internal sealed class StandStars : BoardStamps
{
    /// <summary>Over the screws and the cages, below the bombs.</summary>
    public const int Order = 3;

    private static readonly Picture Star = Emoji.Star;

    protected override Picture Picture => Star;

    protected override bool Stamp(Node node, float opacity)
    {
        if (node.Get<PileBase>() is not { } stand)
            return false;
        var stars = stand.Stars;
        for (var up = stars; up != node; up = up.Parent!)
            opacity *= up.Opacity;
        if (!stars.IsActiveInScene || opacity <= 0)
            return true;
        for (var i = 0; i < stars.Children.Count; i++)
        {
            if (stars.Children[i] is { Active: true } star)
                Add(star.WorldMatrix, default, star.Size, opacity * star.Opacity, Whole);
        }
        return true;
    }
}
