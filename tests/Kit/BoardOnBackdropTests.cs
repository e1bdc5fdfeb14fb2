namespace Zorvane.Tests;

public sealed class BoardOnBackdropTests : Sandbox
{
    /// <summary>Bands of colour, so that a board painted a pixel off, or the backdrop copied wrong, shows.</summary>
    private static void PaintGround(Painter painter)
    {
        painter.Gradient(Palette.Sky, Palette.Forest);
        for (var x = -540f; x < 540; x += 90)
            painter.Box(Rect.Around(x, 0, 30, 1920), 0, Palette.Coral.WithAlpha(0.5f));
    }

    /// <summary>Clear between its rounded cells, and lopsided, so that a board turned or flipped shows.</summary>
    private static readonly Picture Board = Picture.Painted(new(3, 2), painter =>
    {
        foreach (var cell in Cell.All(3, 2))
            painter.Box(Rect.Around(cell.X - 1, cell.Y - 0.5f, 0.8f, 0.8f), 0.2f, Palette.Timber.Lighter(0.1f * cell.X));
        painter.Circle(new(-1, 0.5f), 0.3f, Palette.Sun);
    });

    private (Sprite Backdrop, Sprite Board, Picture Plain) Build(bool joined)
    {
        (Sprite Backdrop, Sprite Board, Picture Plain)? made = null;
        Launch.Stage.Load(new SceneDefinition("Scene", scene =>
        {
            var backdrop = scene.Backdrop(nameof(BoardOnBackdropTests), PaintGround);
            var root = scene.World.Child("Board", new(0.37f, -1.21f));
            root.Scale = new(1.7f);
            made = (backdrop, root.Sprite(Board), backdrop.Picture!);
            if (joined)
                made.Value.Board.LieOnBackdrop(nameof(BoardOnBackdropTests));
        }));
        Step();
        return made!.Value;
    }

    private byte[] Look()
    {
        using var image = Launch.Renderer.Capture(270);
        return image.PeekPixels().GetPixelSpan<byte>().ToArray();
    }

    /// <summary>How many bytes of two frames differ by more than a level or two of colour, which resampling twice may give.</summary>
    private static int Differing(byte[] a, byte[] b) => a.Zip(b).Count(pair => Math.Abs(pair.First - pair.Second) > 2);

    [Fact]
    public void AStillBoardIsDrawnWithTheBackdropAsOnePictureThatLooksTheSame()
    {
        Build(joined: false);
        var apart = Look();
        Camera.Main.Position = new(0.25f, 0);
        var shaken = Look();

        var (backdrop, board, plain) = Build(joined: true);
        Assert.False(board.Enabled);
        var joined = Look();
        Assert.NotSame(plain, backdrop.Picture);
        Assert.Equal(0, Differing(apart, joined));

        // Moved, the board is drawn over the plain backdrop again, where it is seen; at rest it joins the backdrop once more.
        Camera.Main.Position = new(0.25f, 0);
        Step();
        Assert.True(board.Enabled);
        Assert.Same(plain, backdrop.Picture);
        Assert.Equal(shaken, Look());
        Camera.Main.Position = default;
        Step();
        Assert.False(board.Enabled);
        Assert.Equal(joined, Look());
    }

    [Fact]
    public void ABoardThatFadesTurnsOrHidesIsDrawnApart()
    {
        var (backdrop, board, _) = Build(joined: true);
        var (joined, node) = (backdrop.Picture, board.Node);
        (Action Change, Action Undo)[] changes =
        [
            (() => board.Alpha = 0.5f, () => board.Alpha = 1),
            (() => node.LocalRotation = 10, () => node.LocalRotation = 0),
            (() => node.Scale = new(-1, 1), () => node.Scale = Vector2.One),
            (() => node.Parent!.Opacity = 0.8f, () => node.Parent!.Opacity = 1),
            (() => node.Active = false, () => node.Active = true),
        ];
        foreach (var (change, undo) in changes)
        {
            change();
            Step();
            Assert.True(board.Enabled);
            Assert.NotSame(joined, backdrop.Picture);
            undo();
            Step();
            Assert.False(board.Enabled);
            Assert.Same(joined, backdrop.Picture);
        }
        node.Destroy();
        Step(2);
        Assert.NotSame(joined, backdrop.Picture);
    }
}
