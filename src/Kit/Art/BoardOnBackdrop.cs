namespace Zorvane.Kit;

/// <summary>
/// Shows a picture that lies still over the backdrop, such as a level's board, painted onto a copy of the backdrop: one picture
/// over the screen in place of two, where each picture drawn over the screen costs a frame about as much as the pixels that
/// it covers, whether they are clear or not. While the picture is seen anywhere but where it was painted on (the camera
/// shakes, it moves, turns, fades, is hidden or gone), the backdrop and the picture are drawn apart, as without this.
/// </summary>
/// <remarks>What is drawn between the backdrop and the picture would come out below the picture: keep it out of the picture's
/// area.</remarks>
public sealed class BoardOnBackdrop : Component
{
    private const float Near = 1e-3f;

    private Picture plain = null!;
    private Picture joined = null!;
    private Rect painted;

    /// <summary>A picture over the whole play area, as <see cref="Backdrops.Backdrop"/> puts it there.</summary>
    public required Sprite Backdrop { get; init; }
    public required Sprite Board { get; init; }

    /// <summary>Copies with equal keys share their pixels: it names the backdrop and the board, such as a game's level.</summary>
    public required object Key { get; init; }

    /// <summary>Whether the copy shows, in place of both.</summary>
    public bool IsJoined => !Board.Enabled;

    protected override void OnStart()
    {
        var (board, area) = (Board.Picture!,
            SeenArea() ?? throw new InvalidOperationException("A board on the backdrop must lie square to the screen."));
        plain = Backdrop.Picture!;
        painted = area;
        joined = Picture.Painted(Screen.Size, painter =>
        {
            painter.Picture(plain, Screen.Area);
            painter.Picture(board, area);
        }, (nameof(BoardOnBackdrop), Key));
    }

    protected override void OnLateUpdate()
    {
        var still = Board.Node.IsAlive() && Board.Node.IsActiveInScene && IsPlain(Board) && SeenArea() is { } area
            && Vector2.Distance(area.Min, painted.Min) < Near && Vector2.Distance(area.Max, painted.Max) < Near;
        Backdrop.Picture = still ? joined : plain;
        Board.Enabled = !still;
    }

    private static bool IsPlain(Sprite sprite)
    {
        if (sprite is not { Fill: 1, Blend: Blend.Normal, FlipX: false, FlipY: false } || sprite.Color != Color.White)
            return false;
        for (var node = sprite.Node; node is not null; node = node.Parent)
        {
            if (node.Opacity != 1)
                return false;
        }
        return true;
    }

    /// <summary>The board's area in canvas units, if it lies square to the screen.</summary>
    private Rect? SeenArea()
    {
        var matrix = Board.Node.WorldMatrix;
        if (matrix.M12 != 0 || matrix.M21 != 0 || matrix.M11 <= 0 || matrix.M22 <= 0)
            return null;
        var rect = Board.Node.Rect;
        var (a, b) = (Camera.Main.ToCanvas(Vector2.Transform(rect.Min, matrix)), Camera.Main.ToCanvas(Vector2.Transform(rect.Max, matrix)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
