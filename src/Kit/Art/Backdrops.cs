namespace Zorvane.Kit;

/// <summary>Grounds that fill the play area. A game paints its own place on top of one of these, within <see cref="Backdrop"/>.</summary>
public static class Backdrops
{
    /// <summary>Puts a full-screen picture behind everything. It is painted once and kept under the key.</summary>
    public static Sprite Backdrop(this Scene scene, object key, Action<Painter> paint) =>
        scene.Background.Sprite(Picture.Painted(Screen.Size, paint, (nameof(Backdrop), key)), name: nameof(Backdrop));

    /// <summary>
    /// Has the board, a picture that lies still over the scene's backdrop, painted onto a copy of the backdrop kept under the key,
    /// and drawn with it as one picture while it stays where it is: see <see cref="BoardOnBackdrop"/>.
    /// </summary>
    public static void LieOnBackdrop(this Sprite board, object key)
    {
        if (Scenes.Active.Background.Children.FirstOrDefault(static node => node.Name == nameof(Backdrop))?.Get<Sprite>() is { } backdrop)
            backdrop.Node.Add(new BoardOnBackdrop { Backdrop = backdrop, Board = board, Key = key });
    }

    public static void Gradient(this Painter painter, Color top, Color bottom) =>
        painter.Box(Screen.Area, 0, Brush.Vertical(Screen.Area, top, bottom));

    /// <summary>Darkens the corners, which draws the eye to the middle.</summary>
    public static void Vignette(this Painter painter, float strength = 0.3f) =>
        painter.Box(Screen.Area, 0,
            Brush.Radial(default, 1250, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(strength)).Through(Palette.Ink.WithAlpha(0.02f)));

    public static void GraphPaper(this Painter painter, float pitch = 60)
    {
        var rule = Palette.Sky.WithAlpha(0.13f);
        painter.Gradient(Palette.Paper, Palette.Paper.Mix(Palette.Orange, 0.05f));
        for (var at = -MathF.Ceiling(960 / pitch) * pitch; at <= 960; at += pitch)
        {
            painter.Line(new(-540, at), new(540, at), rule, 2.5f);
            painter.Line(new(at, -960), new(at, 960), rule, 2.5f);
        }
    }

    public static void Stars(this Painter painter, int count = 70, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var (at, light) = (random.Inside(Screen.Area), Color.White.WithAlpha(random.Range(0.15f, 0.55f)));
            if (i % 9 == 0)
                painter.Picture(Skin.Sparkle, at, random.Range(18, 34), 0, light);
            else
                painter.Circle(at, random.Range(1.5f, 4), light);
        }
    }

    /// <summary>Large faint discs of light.</summary>
    public static void Bokeh(this Painter painter, Color light, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < 16; i++)
            painter.Circle(random.Inside(Screen.Area), random.Range(40, 170), light.WithAlpha(random.Range(0.03f, 0.08f)));
    }

    /// <summary>
    /// Boards of wood side by side over the area, across it or, if upright, up it, with the grain running along each. A board whose
    /// band lies wholly within that of <paramref name="covered"/>, something opaque on top, gets no grain: it would not be seen, and
    /// the grain is most of a board's cost. Boards laid across that run on past the sides of <paramref name="overlaid"/>, something
    /// opaque over their middle, get grain only where it shows beside it.
    /// </summary>
    public static void Planks(this Painter painter, Color wood, float width = 240, bool upright = false, Rect? area = null,
        Rect? covered = null,
        Rect? overlaid = null)
    {
        var bounds = area ?? Screen.Area;
        painter.Box(bounds, 0, wood.Shade(0.5f));
        for (var i = 0; i * width < (upright ? bounds.Width : bounds.Height); i++)
        {
            var board = upright
                ? Rect.Around(bounds.Left + (i + 0.5f) * width, bounds.Centre.Y, width - 5, bounds.Height + 20)
                : Rect.Around(bounds.Centre.X, bounds.Top - (i + 0.5f) * width, bounds.Width + 20, width - 5);
            var isHidden = covered is { } top && (upright
                ? board.Left >= top.Left && board.Right <= top.Right
                : board.Bottom >= top.Bottom && board.Top <= top.Top);

            var tone = wood.Shade(i * 7 % 3 * 0.03f);
            if (!upright)
                painter.Board(Shape.Box(board, 4), tone, i, isHidden, overlaid);
            else
            {
                // Laid across and turned, so that the grain runs along it.
                using var turned = painter.At(board.Centre, 90);
                painter.Board(Shape.Box(Rect.Sized(new(board.Height, board.Width)), 4), tone, i, isHidden, null);
            }
        }
    }

    private static void Board(this Painter painter, Shape board, Color tone, int seed, bool isHidden, Rect? overlaid)
    {
        if (isHidden)
            painter.Fill(board, Brush.Vertical(board.Bounds, tone.Lighter(0.14f), tone));
        else
            painter.Wood(board, tone, seed: seed, covered: overlaid);
    }

    /// <summary>A day sky with clouds, and two ranges of hills whose tops lie about the horizon.</summary>
    public static void Countryside(this Painter painter, float horizon = -400)
    {
        painter.Gradient(Palette.Sky.Lighter(0.3f), Palette.Sky.Lighter(0.88f));
        painter.Cloud(new(-320, 620), 300);
        painter.Cloud(new(340, 430), 230, 0.75f);
        painter.Cloud(new(-90, 220), 160, 0.55f);
        for (var range = 0; range < 2; range++)
        {
            var (top, phase) = (horizon + 110 - range * 130, range * 2.4f);
            var ridge = Enumerable.Range(0, 55).Select(i => new Vector2(i * 20 - 540, top + 55 * MathF.Sin(i * 0.13f + phase)));
            painter.Polygon([.. ridge, new(540, -960), new(-540, -960)],
                Palette.Green.Mix(Palette.Sky, 0.3f - range * 0.22f).Lighter(0.55f - range * 0.15f));
        }
    }
}
