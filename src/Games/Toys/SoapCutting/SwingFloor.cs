namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>
/// Paints the tiles in the view's place while the camera swings, and leaves out the part of them that a board's wood then
/// covers: at the end of a swing that is a third of the screen, which would otherwise be painted twice. At rest the tiles go back
/// to the view, which keeps them in its still picture: on the last frame of a swing already, where the camera comes to one of
/// its resting places, so that the view may keep them on the next.
/// </summary>
internal sealed class SwingFloor(View3D view, IReadOnlyList<Node> tiles, params Camera3D[] rests) : Visual
{
    /// <summary>
    /// How far inside the edge of the board the bare floor stops: beyond the rounded corners of its wood, by a few pixels.
    /// </summary>
    private const float Inset = 0.2f;

    private Camera3D shown;

    public bool IsSwinging { get; private set; }

    protected override void OnLateUpdate()
    {
        var camera = view.Camera;
        Swing(camera != shown && Array.IndexOf(rests, camera) < 0);
        shown = camera;
    }

    protected override void OnDisable() => Swing(false);

    protected override void Draw(Painter painter)
    {
        if (!IsSwinging)
            return;
        if (Covered() is not { } wood)
        {
            PaintTiles(painter);
            return;
        }

        // Around the wood in four bands, which meet without a gap or an overlap.
        for (var band = 0; band < 4; band++)
        {
            using (painter.Clip(Decal.Around(wood, band)))
                PaintTiles(painter);
        }
    }

    private void Swing(bool isSwinging)
    {
        if (isSwinging == IsSwinging)
            return;
        IsSwinging = isSwinging;
        foreach (var tile in tiles)
            tile.Opacity = isSwinging ? 0 : 1;
    }

    private void PaintTiles(Painter painter)
    {
        foreach (var tile in tiles)
            painter.Decal(view.Camera, SoapArt.Tiles, tile.LocalPosition3D);
    }

    /// <summary>The larger of the upright boxes on the screen that lie within the wood of each board, or none.</summary>
    private Rect? Covered()
    {
        Rect? largest = null;
        foreach (var x in (ReadOnlySpan<float>)[-Table.BoardX, Table.BoardX])
        {
            var wood = Rect.Around(new(x, Table.MiddleZ), Table.BoardSize - new Vector2(2 * Inset));
            if (view.Camera.BoxWithin(wood, Table.BoardHeight) is { } inside
                && !(largest?.Width * largest?.Height >= inside.Width * inside.Height))
                largest = inside;
        }
        return largest;
    }
}
