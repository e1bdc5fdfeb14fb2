/*
 * Paints the page, the pencil, the tap and the pieces of a level. Dress is the way in for a piece:
 * ShapeOf gives its outline, StuffOf its material and colour, and Paint draws the two into a
 * picture centred on the outline's bounds. Dress then adds what does not belong in that picture: a
 * rivet, flames, and the track of a travelling piece. Shapes are in the piece's own coordinates,
 * with its node at the origin, while the track uses those of the parent.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>
/// The page and the things on it. What a piece is made of tells what it does: what stands still is of the stone, glass or steel of its
/// ten levels, loose pieces are wooden and loose balls are marbles, pieces that move are painted steel, and hot ones glowing iron.
/// </summary>
internal static class PieceArt
{
    private const float Margin = 0.3f;
    private const float Unit = 0.01f;

    /// <summary>Boxes at least this deep both ways are laid as blocks, in rows this high.</summary>
    private const float Course = 0.42f;

    /// <summary>What stands still, for each ten levels.</summary>
    private static readonly IReadOnlyList<(Stuff Stuff, Color Color)> FixedStuff =
    [
        (Stuff.Stone, Color.Hex(0xD8BE98)),
        (Stuff.Glass, Palette.Sky),
        (Stuff.Stone, Palette.Pink.Mix(Palette.Cream, 0.4f).Shade(0.06f)),
        (Stuff.Metal, Palette.Steel),
        (Stuff.Stone, Palette.Steel.Mix(Palette.Violet, 0.25f).Shade(0.12f)),
    ];

    private static readonly Color Iron = Palette.Steel.Mix(Palette.Ink, 0.55f);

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
        // Puts the picture's right edge at 0.8 for any reach. With a reach of 3 it is 4 wide and
        // spans -3.2 to 0.8, while the pipe starts at -3.3, so its left end is cut off and it
        // seems to go on.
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
            painter.Metal(Shape.Box(sideways ? Rect.Around(-0.08f, 0, 0.28f, 0.86f) : Rect.Around(0, 0.08f, 0.86f, 0.28f), 0.1f),
                Palette.Steel.Shade(0.15f));
        }, (nameof(Tap), reach, sideways)), centre);
        return pipe.Sprite(Handle, new(sideways ? -0.85f : -1.15f, height)).Node;
    }

    private enum Stuff
    {
        Stone,
        Glass,
        Metal,
        Wood,
        Marble,
        PaintedMetal,
        HotIron,
    }

    public static void Dress(Node node, Piece piece, int level)
    {
        var shape = ShapeOf(piece);
        var area = shape.Bounds.Grown(Margin);
        var (stuff, color) = StuffOf(piece, level);
        node.Sprite(Picture.Painted(area.Size, painter =>
        {
            using var origin = painter.At(-area.Centre);
            Paint(painter, piece, shape, stuff, color);
        }), area.Centre);

        // A spinning piece without a pin gets its rivet at the node's origin.
        if (piece.Pin is not null || piece.Spin != 0)
            node.Sprite(Rivet, piece.Pin ?? default);
        if (piece.Hot)
            Kindle(node, shape.Bounds);
        if (piece.Travel is { } travel)
        {
            // The track hangs on the parent, so it stays put while the piece moves along it; the
            // node must therefore already have a parent. The order of -2 puts it behind.
            var track = node.Parent!.Line(0.09f, Palette.Teal.WithAlpha(0.5f), piece.At, piece.At + travel);
            (track.Dashes, track.Node.Order) = ((0, 0.25f), -2);
        }
    }

    /// <summary>
    /// The first match wins: Size, then Radius, then Thickness, and Points alone make a polygon. A
    /// box's corners are rounded by a fifth of its shorter side, up to 0.1, so 2 by 0.3 gets 0.06.
    /// </summary>
    private static Shape ShapeOf(Piece piece) => piece switch
    {
        { Size: { } size } => Shape.Box(Rect.Sized(size), Math.Min(0.1f, Math.Min(size.X, size.Y) * 0.2f)),
        { Radius: { } radius } => Shape.Circle(default, radius),
        { Thickness: { } thickness } => Shape.Polyline(piece.Points).Thickened(thickness),
        _ => Shape.Polygon(piece.Points, 0.14f),
    };

    /// <summary>
    /// The order matters: heat outranks mass, and mass outranks motion, so a hot loose ball is iron
    /// and a loose piece that spins is wood. Only pieces that match nothing else take the level's
    /// material. Levels 1 to 10 give index 0, 11 gives 1, and 51 starts again at 0.
    /// </summary>
    private static (Stuff, Color) StuffOf(Piece piece, int level) => piece switch
    {
        { Hot: true } => (Stuff.HotIron, Palette.Coral),
        { Mass: not null, Radius: not null } => (Stuff.Marble, Palette.Orange),
        { Mass: not null } => (Stuff.Wood, Palette.Timber),
        { Spin: not 0 } or { Travel: not null } => (Stuff.PaintedMetal, Palette.Teal),
        _ => FixedStuff[(level - 1) / 10 % FixedStuff.Count],
    };

    private static void Paint(Painter painter, Piece piece, Shape shape, Stuff stuff, Color color)
    {
        // The shadow is part of the picture and would turn with the node, so loose and spinning
        // pieces go without.
        if (piece is { Mass: null, Spin: 0 })
            painter.Shadow(shape, 0.07f, stuff == Stuff.Glass ? 0.14f : 0.25f);
        // Wooden and hot rails go on to the switch, which paints their thickened outline like any
        // other shape.
        if (piece.Thickness is { } thickness && stuff is not (Stuff.Wood or Stuff.HotIron))
        {
            // A bent rail is a round bar, of glass where the pieces are glass and of the pieces' metal otherwise.
            if (stuff == Stuff.Glass)
                painter.Glass(shape, color, Unit);
            else
                painter.Pipe(piece.Points, thickness, stuff == Stuff.Stone ? Palette.Steel : color);
            return;
        }

        switch (stuff)
        {
            case Stuff.Stone when piece.Radius is { } radius:
                painter.Ball(default, radius, color);
                painter.Speckle(shape, 0.1f, Unit, Seed(piece));
                break;
            // Rows of blocks need both sides to be at least 0.84, which is two courses: a box of 1
            // by 0.9 gets them, while one of 2 by 0.5 is a single stone.
            case Stuff.Stone:
                painter.Stone(shape, color, Unit, seed: Seed(piece),
                    course: piece.Size is { } size && Math.Min(size.X, size.Y) >= 2 * Course ? Course : 0);
                break;
            case Stuff.Glass:
                painter.Glass(shape, color, Unit);
                break;
            case Stuff.Metal or Stuff.PaintedMetal:
                Plate(painter, piece, shape, color);
                break;
            case Stuff.Wood:
                painter.Wood(shape, color, Unit);
                using (painter.Clip(shape))
                    painter.Stroke(shape, Palette.Cocoa, 0.13f);
                break;
            case Stuff.Marble:
                painter.Marble(default, piece.Radius!.Value, color);
                break;
            case Stuff.HotIron:
                HotIron(painter, shape);
                break;
        }
    }

    /// <summary>A sheet or bar of steel, with an edge and rivets at its corners, or a steel ball.</summary>
    private static void Plate(Painter painter, Piece piece, Shape shape, Color color)
    {
        if (piece.Radius is { } radius)
        {
            painter.Ball(default, radius, color);
            return;
        }
        painter.Metal(shape, color);
        // Clipping keeps the inner half of the stroke, so the dark edge does not make the plate
        // look larger than its shape.
        using (painter.Clip(shape))
            painter.Stroke(shape, color.Shade(0.4f), 0.08f);
        var corners = piece.Size is { } size
            ? [new(-size.X / 2, -size.Y / 2), new(size.X / 2, -size.Y / 2), new(size.X / 2, size.Y / 2),
                new(-size.X / 2, size.Y / 2)] : piece.Points;
        var middle = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length;
        foreach (var corner in corners)
        {
            // Each rivet sits 0.2 in from its corner towards the mean of the corners, or 40
            // percent of the way if that is less: 0.16 at a distance of 0.4. Corners nearer than
            // 0.32 get none, so a 0.4 by 0.4 plate, at 0.28, stays plain. That test also keeps a
            // zero vector out of Normalize.
            var toMiddle = middle - corner;
            if (toMiddle.Length() < 0.32f)
                continue;
            var at = corner + Vector2.Normalize(toMiddle) * Math.Min(0.2f, toMiddle.Length() * 0.4f);
            painter.Circle(at, 0.055f, color.Shade(0.45f));
            painter.Circle(at + new Vector2(-0.012f, 0.012f), 0.035f, color.Lighter(0.5f));
        }
    }

    /// <summary>Iron that glows from within, hottest at the top, with slots across it.</summary>
    private static void HotIron(Painter painter, Shape shape)
    {
        var area = shape.Bounds;
        painter.Fill(shape, Brush.Vertical(area, Iron.Lighter(0.1f), Iron.Shade(0.2f)));
        using var clip = painter.Clip(shape);
        painter.Fill(shape,
            Brush.Vertical(area, Palette.Sun.WithAlpha(0.95f), Palette.Coral.WithAlpha(0.75f)).Through(Palette.Orange.WithAlpha(0.9f)));
        var upright = area.Height > area.Width * 1.5f;
        var (length, across) = upright ? (area.Height, area.Width) : (area.Width, area.Height);
        // The loop draws one slot fewer than this number, at even shares of the length: a length
        // of 1 gives 3 and so two slots. The minimum of 2 leaves even a short piece one slot.
        var slots = Math.Max(2, (int)(length / 0.3f));
        for (var i = 1; i < slots; i++)
        {
            var at = i / (float)slots;
            var (from, to) = upright ? (area.At(0.2f, at), area.At(0.8f, at)) : (area.At(at, 0.22f), area.At(at, 0.78f));
            painter.Line(from, to, Palette.Berry.Shade(0.3f).WithAlpha(0.75f), Math.Min(0.07f, across * 0.18f));
        }
        painter.Stroke(shape, Iron, 0.09f);
        painter.Stroke(shape, Palette.Sun.Lighter(0.5f).WithAlpha(0.8f), 0.03f);
    }

    /// <summary>
    /// Depends only on where the piece stands, so it gets the same grain each time it is painted.
    /// The absolute value and the 1 keep the seed above zero: (2, -1) gives 1 * 10 + 1 = 11.
    /// </summary>
    private static int Seed(Piece piece) => (int)(MathF.Abs(piece.At.X * 7 + piece.At.Y * 13) * 10) + 1;

    /// <summary>Flames stand along the top of a hot piece, or rise up the middle of an upright one.</summary>
    private static void Kindle(Node node, Rect bounds)
    {
        var upright = bounds.Height > bounds.Width * 1.5f;
        // One flame for each full 0.85 of length, and at least one. A width of 2 gives two, at
        // shares 0.25 and 0.75, each in the middle of its part.
        var count = Math.Max(1, (int)((upright ? bounds.Height : bounds.Width) / 0.85f));
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var flame = node.Sprite(Emoji.Fire,
                upright ? bounds.At(0.5f, share) - new Vector2(0, 0.3f) : bounds.At(share, 1) - new Vector2(0, 0.12f), 0.72f).Node;
            (flame.Pivot, flame.Rotation) = (new(0.5f, 0), 0);
            // The remainders give neighbouring flames different frequencies, so they do not
            // flicker in step; a pair of frequencies comes back only after twelve flames.
            flame.Add(new TrignometricScale { ScaleLimit = new(0.05f, 0.12f), ScaleFrequency = new(9 + i % 3, 7 + i % 4) });
        }
    }
}
