/*
 * Draws the pin puzzle's props, its backdrop and the card that advertises it. Props of fixed looks
 * are static pictures, while keys, pins and crates are made by methods because their colour or
 * size varies. Within each painter the order matters, as later strokes cover earlier ones. Most
 * coordinates are small units around the middle of the picture, but the backdrop works at the
 * scale of the screen.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

internal static class PinArt
{
    public const float PinRadius = 0.09f;
    public const float RingRadius = 0.36f;
    public const float CrateHeight = 0.6f;

    /// <summary>In radii of the bomb.</summary>
    public static readonly Vector2 FuseEnd = new(0.85f, 1.35f);

    public static readonly Picture WhiteBall = Skin.Ball(Color.Hex(0xEEF0FA));

    public static readonly Picture Bomb = Picture.Painted(new(3.4f), painter =>
    {
        painter.Circle(default, 1.65f, Brush.Radial(default, 1.65f, Palette.Coral, Palette.Coral.WithAlpha(0)));
        // Painted before the body and its coral edge, which hide the lower end of the fuse.
        painter.Polyline(Geometry.Spline([new(0.3f, 0.9f), new(0.45f, 1.35f), FuseEnd]), Palette.Timber, 0.14f);
        painter.Line(new(0.24f, 0.7f), new(0.34f, 0.98f), Palette.Steel, 0.48f);
        painter.Circle(default, 1.04f, Palette.Coral);
        painter.Ball(default, 0.92f, Color.Hex(0x2E2848));
        // Each pass draws one half of the face, mirrored by the sign of side: the corner at (0.6,
        // 0.24) also appears at (-0.6, 0.24).
        foreach (var side in new[] { -1, 1 })
        {
            painter.Polygon(
                [new(side * 0.1f, -0.02f), new(side * 0.6f, 0.24f), new(side * 0.55f, -0.16f), new(side * 0.25f, -0.2f)], Palette.Sun);
            painter.Line(new(0, -0.46f), new(side * 0.26f, -0.54f), Palette.Sun, 0.09f);
        }
    });

    public static readonly Picture Jar = Picture.Painted(new(2.8f, 2.4f), painter =>
    {
        var body = Shape.Box(new Rect(new(-1.25f, -1.1f), new(1.25f, 0.85f)), 0.42f);
        painter.Fill(body, Brush.Horizontal(body.Bounds, Palette.White.WithAlpha(0.14f), Palette.Sky.WithAlpha(0.22f)));
        painter.Stroke(body, Palette.Steel.Shade(0.2f), 0.14f);
        painter.Stroke(body, Palette.White, 0.08f);
        painter.Line(new(-1, 0.45f), new(-1, -0.5f), Palette.White.WithAlpha(0.7f), 0.12f);
        // The lid reaches down to 0.79 and the body up to 0.85, so painting the lid last hides the
        // body's top edge.
        painter.Metal(Shape.Box(Rect.Around(0, 0.95f, 2.3f, 0.32f), 0.12f), Palette.Orange);
    });

    /// <summary>The balls in a full jar.</summary>
    public static readonly Picture Pile = Picture.Painted(new(2.4f, 1.8f), painter =>
    {
        // The fixed seed gives the balls the same colours whenever the picture is painted.
        var random = new Random(5);
        // Rows alternate between five and six balls, and the longer ones start half a ball further
        // left. An even row has centres from -0.76 to 0.76, an odd one from -0.95 to 0.95, so each
        // row nests in the gaps of the one below.
        foreach (var cell in Cell.All(6, 5).Where(cell => cell.X < 5 + cell.Y % 2))
            painter.Ball(new(-0.76f + (cell.X - cell.Y % 2 / 2f) * 0.38f, -0.69f + cell.Y * 0.34f), 0.19f,
                Palette.Bright[random.Next(Palette.Bright.Count)]);
    });

    public static readonly Picture Spring = Picture.Painted(new(1.9f, 1.55f), painter =>
    {
        // The remainder flips x between -0.5 and 0.5 while y climbs from -0.6 to 0.68, which gives
        // a zigzag.
        Vector2[] coil = [.. Enumerable.Range(0, 9).Select(turn => new Vector2(turn % 2 - 0.5f, -0.6f + turn * 0.16f))];
        painter.Polyline(coil, Palette.Steel.Shade(0.45f), 0.16f);
        painter.Polyline(coil, Palette.Steel.Lighter(0.5f), 0.08f);
        // The base comes last to cover the foot of the coil.
        painter.Solid(Rect.Around(0, -0.63f, 1.8f, 0.28f), Palette.Violet, 0.1f);
    });

    private const int LevelsPerWall = 5;

    private static readonly IReadOnlyList<Color> Walls = [Color.Hex(0x9FE3E0), Color.Hex(0xFFD9A8), Color.Hex(0xC9BFFF)];

    private static readonly Shape KeyShape = Shape.Circle(new(-0.5f, 0), 0.4f)
        .Union(Shape.Box(Rect.Around(0.3f, 0, 1.2f, 0.24f), 0.1f))
        .Union(Shape.Box(Rect.Around(0.72f, -0.17f, 0.17f, 0.4f), 0.05f))
        .Union(Shape.Box(Rect.Around(0.42f, -0.14f, 0.17f, 0.32f), 0.05f))
        .Minus(Shape.Circle(new(-0.53f, 0), 0.15f));

    /// <summary>
    /// Levels count from 1, and the integer division keeps five in a row on one colour: 1 to 5 take
    /// the first, 6 to 10 the second, 11 to 15 the third, and 16 the first again.
    /// </summary>
    public static Color WallOf(int level) => Walls[(level - 1) / LevelsPerWall % Walls.Count];

    /// <summary>
    /// The outline is 0.1 wide and half of it lies outside the shape, so the key, 1.8 long, needs
    /// 1.9 of the picture's 1.92. The tuple identifies the picture; a new parameter that alters the
    /// drawing belongs in it too.
    /// </summary>
    public static Picture Key(Color color) => Picture.Painted(new(1.92f, 0.94f), painter =>
    {
        painter.Stroke(KeyShape, Palette.Ink, 0.1f);
        painter.Solid(KeyShape, color, 0.05f);
    }, (nameof(Key), color));

    /// <summary>Lying along x, with its ring on the right.</summary>
    public static Picture Pin(float length) => Picture.Painted(new(length + 2 * RingRadius + 0.3f, 1.1f), painter =>
    {
        // The rod runs from -length / 2 to the centre of the ring. The hole is cut after the
        // union, so it also removes the piece of rod inside the ring.
        var ring = new Vector2(length / 2, 0);
        var shape = Shape.Polyline(-ring, ring).Thickened(2 * PinRadius)
            .Union(Shape.Circle(ring, RingRadius)).Minus(Shape.Circle(ring, RingRadius - 0.16f));
        painter.Stroke(shape, Palette.Orange.Shade(0.5f), 0.07f);
        painter.Fill(shape, Brush.Linear(new(0, 0.16f), new(0, -0.16f), Palette.Sun.Lighter(0.35f), Palette.Orange));
        // The highlight stops at the ring's outer edge: for a length of 3.4 it runs from -1.65 to
        // 1.34.
        painter.Line(new(0.05f - ring.X, 0.035f), new(ring.X - RingRadius, 0.035f), Palette.White.WithAlpha(0.65f), 0.04f);
        painter.Arc(ring, RingRadius - 0.07f, 30, 100, Palette.White.WithAlpha(0.75f), 0.045f);
    }, (nameof(Pin), length));

    public static Picture Crate(Vector2 size) => Picture.Painted(size, painter =>
    {
        var area = Rect.Sized(size);
        var box = Shape.Box(area, 0.06f);
        painter.Wood(box, Palette.Timber, PropArt.Unit);
        // The crack is given in fractions of the area, so it spans crates of different sizes from
        // top to bottom. The border painted next covers its ends.
        painter.Polyline([area.At(0.46f, 1), area.At(0.53f, 0.66f), area.At(0.45f, 0.4f), area.At(0.52f, 0)],
            Palette.Cocoa.Shade(0.5f), 0.05f);
        painter.Stroke(box, Palette.Cocoa, 0.16f);
        foreach (var x in new[] { 0.17f, 0.83f })
            painter.Ball(area.At(x, 0.5f), 0.07f, Palette.Steel);
    }, (nameof(Crate), size));

    public static void PaintBackdrop(Painter painter, Color wall)
    {
        ShopArt.PaintRoom(painter, Screen.Area, -700, wall, 135);
        painter.Circle(new(0, 150), 800, Brush.Radial(new(0, 150), 800, Palette.White.WithAlpha(0.4f), Palette.White.WithAlpha(0)));
        var random = new Random(12);
        for (var i = 0; i < 16; i++)
        {
            // The first factor alternates between -1 and 1, so the bubbles keep to the left and
            // right sides, at least 380 from the middle, and leave the centre clear for play.
            var (at, radius) = (new Vector2((i % 2 * 2 - 1) * random.Range(380, 520), random.Range(-380, 640)), random.Range(12, 36));
            painter.Circle(at, radius, Palette.White.WithAlpha(0.2f));
            painter.Circle(at, radius, Palette.White.WithAlpha(0.6f), 3);
            painter.Arc(at, radius * 0.65f, 100, 60, Palette.White, 4);
        }
        painter.Vignette(0.22f);
    }

    public static void PaintCard(Painter painter)
    {
        using var world = painter.At(new(-32, 4), 0, 46);
        Vector2[] left = [new(-0.55f, -1.3f), new(-0.55f, -0.8f), new(-1.7f, 0), new(-1.7f, 2.3f)];
        // The left half runs from the spout upwards, and its mirror image is added in reverse, so
        // the outline goes round and ends at the other side of the spout.
        var vessel = new Vessel([.. left, .. left.Reverse().Select(corner => corner.WithX(-corner.X))]);
        vessel.PaintGlass(painter);
        // The rows hold six, five and four balls, each shifted by half a step. Numbering after the
        // filter leaves no gaps in i, which picks the colours.
        foreach (var (i, cell) in Cell.All(6, 3).Where(cell => cell.X < 6 - cell.Y).Index())
            painter.Ball(new(-1.25f + (cell.X + cell.Y / 2f) * 0.5f, 0.66f + cell.Y * 0.44f), 0.25f,
                Palette.Bright[i * 3 % Palette.Bright.Count]);
        // The rim goes on after the balls so that the wall lies over their edges.
        vessel.PaintRim(painter);
        painter.Picture(Pin(3.4f), new(0.6f, 0.25f), 5.6f);
        painter.Picture(Key(Palette.Sun), new(0, -2.05f), 2);
        CabinArt.PaintClosed(painter, Gender.Girl, new(2.75f, -2.7f), 0.85f);
    }
}
