namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The page and the things on it. A piece's colour tells what it does.</summary>
internal static class PieceArt
{
    private const float Margin = 0.3f;
    private const float Unit = 0.01f;

    private static readonly IReadOnlyList<Color> FixedColors = [Palette.Violet, Palette.Green, Palette.Pink, Palette.Steel.Shade(0.2f), Palette.Berry];

    private static readonly Picture Rivet = Picture.Painted(new(0.4f), painter =>
    {
        painter.Circle(default, 0.19f, Palette.Ink);
        painter.Ball(default, 0.14f, Palette.Steel);
    });

    private static readonly Picture Handle = Picture.Painted(new(1), painter =>
    {
        painter.Solid(Rect.Around(0, 0, 0.95f, 0.3f), Palette.Coral, 0.15f);
        painter.Ball(default, 0.2f, Palette.Coral);
        painter.Circle(default, 0.07f, Palette.Paper);
    });

    public static void PaintBackdrop(Painter painter)
    {
        painter.GraphPaper();
        painter.Speckle(Shape.Box(Screen.Area), 0.025f);
        painter.Vignette(0.1f);
    }

    /// <summary>The pen marker, with its point on the node's origin.</summary>
    public static Node Pencil(Node world)
    {
        var pencil = world.Sprite(Emoji.Pencil, width: 1.5f, name: "Pencil").Node;
        (pencil.Pivot, pencil.Scale, pencil.Order) = (new(0.95f, 0.05f), new(-1, 1), 30);
        pencil.Active = false;
        return pencil;
    }

    /// <summary>A pipe that comes from the left and ends at the origin. It returns the handle.</summary>
    public static Node Tap(Node pipe, float reach, bool sideways, out Vector2[] outline)
    {
        var height = sideways ? 0 : 1.05f;
        outline = sideways ? [new(-reach, 0), new(-0.45f, 0)] : [new(-reach, height), new(0, height), new(0, 0.45f)];
        var size = new Vector2(reach + 1, 2.6f);
        var centre = new Vector2(0.8f - size.X / 2, 0.6f);
        pipe.Sprite(Picture.Painted(size, painter =>
        {
            using var origin = painter.At(-centre);
            var run = Shape.Box(new Rect(new(-reach - 0.3f, height - 0.3f), new(sideways ? -0.1f : 0.1f, height + 0.3f)));
            painter.Shadow(run, 0.07f, 0.22f);
            painter.Metal(run);
            if (!sideways)
            {
                painter.Metal(Shape.Box(new Rect(new(-0.33f, 0.05f), new(0.33f, height + 0.36f)), 0.24f));
                painter.Metal(Shape.Box(Rect.Around(-0.5f, height, 0.18f, 0.76f), 0.07f));
            }
            painter.Metal(Shape.Box(sideways ? Rect.Around(-0.08f, 0, 0.28f, 0.86f) : Rect.Around(0, 0.08f, 0.86f, 0.28f), 0.1f), Palette.Steel.Shade(0.15f));
        }, (nameof(Tap), reach, sideways)), centre);
        return pipe.Sprite(Handle, new(sideways ? -0.85f : -1.15f, height)).Node;
    }

    /// <summary>The colour of the pieces that stand still, which changes every ten levels.</summary>
    public static Color FixedColor(int level) => FixedColors[(level - 1) / 10 % FixedColors.Count];

    public static void Dress(Node node, Piece piece, Color fixedColor)
    {
        var shape = ShapeOf(piece);
        var area = shape.Bounds.Grown(Margin);
        node.Sprite(Picture.Painted(area.Size, painter =>
        {
            using var origin = painter.At(-area.Centre);
            Paint(painter, piece, shape, fixedColor);
        }), area.Centre);

        if (piece.Pin is not null || piece.Spin != 0)
            node.Sprite(Rivet, piece.Pin ?? default);
        if (piece.Hot)
            Kindle(node, shape.Bounds);
        if (piece.Travel is { } travel)
        {
            var track = node.Parent!.Line(0.09f, Palette.Teal.WithAlpha(0.5f), piece.At, piece.At + travel);
            (track.Dashes, track.Node.Order) = ((0, 0.25f), -2);
        }
    }

    private static Shape ShapeOf(Piece piece) => piece switch
    {
        { Size: { } size } => Shape.Box(Rect.Sized(size), Math.Min(0.16f, Math.Min(size.X, size.Y) * 0.3f)),
        { Radius: { } radius } => Shape.Circle(default, radius),
        { Thickness: { } thickness } => Shape.Polyline(piece.Points).Thickened(thickness),
        _ => Shape.Polygon(piece.Points, 0.14f),
    };

    private static void Paint(Painter painter, Piece piece, Shape shape, Color fixedColor)
    {
        var isFixed = piece is { Mass: null, Spin: 0 };
        var color = piece.Hot ? Palette.Coral : piece.Mass is not null ? Palette.Orange : piece.Spin != 0 || piece.Travel is not null ? Palette.Teal : fixedColor;
        if (isFixed)
            painter.Shadow(shape, 0.07f, 0.25f);

        if (piece is { Mass: not null, Hot: false, Radius: null })
        {
            painter.Wood(shape, Palette.Timber, Unit);
            using (painter.Clip(shape))
                painter.Stroke(shape, Palette.Cocoa, 0.13f);
        }
        else if (piece.Radius is { } radius)
        {
            painter.Ball(default, radius, color);
            if (!isFixed)
                painter.Arc(default, radius * 0.68f, 200, 100, Palette.White.WithAlpha(0.6f), radius * 0.16f);
        }
        else if (piece.Size is { } size && Math.Min(size.X, size.Y) <= 1.6f && size.X >= size.Y)
        {
            painter.Solid(Rect.Sized(size), color, Math.Min(0.16f, size.Y * 0.3f));
        }
        else
        {
            painter.Solid(shape, color, 0.07f);
            using (painter.Clip(shape))
                painter.Stroke(shape, Palette.White.WithAlpha(0.16f), 0.14f);
        }
    }

    /// <summary>Flames stand along the top of a hot piece, or rise up the middle of an upright one.</summary>
    private static void Kindle(Node node, Rect bounds)
    {
        var upright = bounds.Height > bounds.Width * 1.5f;
        var count = Math.Max(1, (int)((upright ? bounds.Height : bounds.Width) / 0.85f));
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var flame = node.Sprite(Emoji.Fire, upright ? bounds.At(0.5f, share) - new Vector2(0, 0.3f) : bounds.At(share, 1) - new Vector2(0, 0.12f), 0.72f).Node;
            (flame.Pivot, flame.Rotation) = (new(0.5f, 0), 0);
            flame.Add(new TrignometricScale { ScaleLimit = new(0.05f, 0.12f), ScaleFrequency = new(9 + i % 3, 7 + i % 4) });
        }
    }
}
