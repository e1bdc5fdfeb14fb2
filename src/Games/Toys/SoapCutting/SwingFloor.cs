namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>
/// Paints the tiles in the view's place while the camera swings, and leaves out the part of them that a board's wood then
/// covers: at the end of a swing that is a third of the screen, which would otherwise be painted twice. At rest the tiles go back
/// to the view, which keeps them in its still picture: on the last frame of a swing already, where the camera comes to one of
/// its resting places, so that the view may keep them on the next.
/// </summary>
internal sealed class SwingFloor(View3D view, IReadOnlyList<Node> tiles, params Camera3D[] rests) : Visual
{
    /// <summary>How far inside the edge of the board the bare floor stops: beyond the rounded corners of its wood, by a few pixels.</summary>
    private const float Inset = 0.2f;

    /// <summary>Farther than any screen reaches.</summary>
    private const float Beyond = 1e5f;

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
        ReadOnlySpan<Rect> bands =
        [
            new(new(-Beyond, -Beyond), new(Beyond, wood.Bottom)),
            new(new(-Beyond, wood.Top), new(Beyond, Beyond)),
            new(new(-Beyond, wood.Bottom), new(wood.Left, wood.Top)),
            new(new(wood.Right, wood.Bottom), new(Beyond, wood.Top)),
        ];
        foreach (var band in bands)
        {
            using (painter.Clip(band))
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

    /// <summary>The largest upright box on the screen that lies within the wood of one board, or none.</summary>
    private Rect? Covered()
    {
        Rect? largest = null;
        var half = Table.BoardSize / 2 - new Vector2(Inset);
        foreach (var x in (ReadOnlySpan<float>)[-Table.BoardX, Table.BoardX])
        {
            Vector2 Corner(float across, float along) =>
                view.Camera.Project(new(x + across * half.X, Table.BoardHeight, Table.MiddleZ + along * half.Y));
            var (nearLeft, nearRight, farLeft, farRight) = (Corner(-1, -1), Corner(1, -1), Corner(-1, 1), Corner(1, 1));
            var inside = new Rect(
                new(Math.Max(nearLeft.X, farLeft.X), Math.Max(nearLeft.Y, nearRight.Y)),
                new(Math.Min(nearRight.X, farRight.X), Math.Min(farLeft.Y, farRight.Y)));
            if (inside.Width > 0 && inside.Height > 0 && !(largest?.Width * largest?.Height >= inside.Width * inside.Height))
                largest = inside;
        }
        return largest;
    }
}
