/*
 * Builds the look of the sweet counter: pictures, meshes, lamp and splinters held in static
 * fields, and methods that paint the table, the icons and the card. Sizes come from Counter and
 * Candy, so the art follows the measures used there. PaintTable places its flat pictures through
 * Counter.Camera, while Icon and PaintCard both draw candy through PaintStick, which has a camera
 * of its own. The random generators have fixed seeds, so adding or reordering a draw changes the
 * details painted after it.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

internal static class SweetShopArt
{
    /// <summary>
    /// Block multiplies this by MarbleLength, so the slab is 4 × 8 = 32 deep.
    /// </summary>
    public const int MarbleTiles = 4;

    private const float MarbleLength = 8;
    private const float BladeHeight = 2;

    /// <summary>
    /// Must stay above Slab, whose initializer reads it at once: static fields are filled in the
    /// order in which they are written.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x7FE0D0);

    public static readonly Light Lamp = new(Vector3.Normalize(new(0.2f, 0.9f, 0.1f)), new(0.7f, 0.62f, 0.78f));
    public static readonly ParticleStyle Splinters = Effects.ShardStyle with { Area = new(220, 160), Life = (0.3f, 0.6f), Size = (12, 30) };

    public static readonly Picture Marble = Picture.Painted(new(Counter.SlabWidth, MarbleLength), painter =>
    {
        var (top, random) = (Rect.Sized(new(Counter.SlabWidth, MarbleLength)), new Random(8));
        painter.Box(top, 0, Brush.Horizontal(top, Mint.Lighter(0.45f), Mint.Lighter(0.15f)));
        for (var vein = 0; vein < 9; vein++)
        {
            // The fourth of the seven points lies near (3, 2.1) from the start, so this shift puts
            // the middle of the vein close to the random point.
            var start = random.Inside(top) - new Vector2(3, 2);
            // The query is lazy and draws its jitter when it is spread into the spline;
            // enumerating it a second time would give other points.
            var points = Enumerable.Range(0, 7).Select(i => start + new Vector2(i, 0.7f * i + random.Range(-0.45f, 0.45f)));
            painter.Polyline(Geometry.Spline([.. points]), Color.White.WithAlpha(random.Range(0.25f, 0.6f)), random.Range(0.02f, 0.08f));
        }
    });

    /// <summary>A marble top on a base of painted boards.</summary>
    public static readonly Mesh Slab = Mesh.Stack(
    [
        Block(Counter.SlabWidth - 0.4f, 0, Counter.FloorY, 0.2f).Colored(Palette.Pink),
        .. Enumerable.Range(-2, 5)
            .Select(i => Meshes.RoundedBox(new(0.5f, -Counter.FloorY, 0.06f), 0.02f, 1).Moved(i, Counter.FloorY / 2, -0.2f)
                .Colored(Palette.Paper)),
        Block(Counter.SlabWidth + 0.1f, 0, -0.55f, -0.05f).Colored(Mint.Lighter(0.4f)),
    ]);

    /// <summary>A pink tray with a paper doily on it.</summary>
    private static readonly Picture Tray = Picture.Painted(Counter.Tray.Size + new Vector2(5), painter =>
    {
        // The picture is 5 larger than the tray and the rim 3.4, which leaves 0.8 on each side for
        // the soft shadow.
        var (rim, random) = (Rect.Sized(Counter.Tray.Size + new Vector2(3.4f)), new Random(2));
        painter.Box(rim.Moved(0, 0.2f), 1.6f, Brush.Soft(Palette.Ink.WithAlpha(0.5f), 0.18f));
        painter.Box(rim.Moved(0, 0.22f), 1.6f, Palette.Pink.Shade());
        painter.Box(rim, 1.6f, Palette.Pink.Lighter(0.3f));
        painter.Box(rim.Grown(-0.3f), 1.3f, Palette.Pink.Shade(0.08f));
        var doily = Shape.Box(rim.Grown(-0.9f), 1.2f);
        painter.Fill(doily, Palette.Cream);
        // The scallops reach 0.36 out from an edge 0.9 inside the rim. They end 0.54 from the rim,
        // still on the sunken part, which begins at 0.3.
        foreach (var scallop in doily.Trace(0.6f))
        {
            painter.Circle(scallop, 0.36f, Palette.Cream);
            painter.Circle(scallop, 0.11f, Palette.Pink);
        }
        painter.Box(rim.Grown(-1.5f), 0.8f, Palette.Pink.WithAlpha(0.35f), 0.06f);
        for (var i = 0; i < 46; i++)
        {
            var at = random.Inside(rim.Grown(-1.6f));
            painter.Line(at, at + Maths.Direction(random.Range(0, 360)) * 0.18f,
                Palette.Bright[i % Palette.Bright.Count].WithAlpha(0.75f), 0.08f);
        }
    });

    public static readonly Picture ScraperBlade = Picture.Painted(new(3.6f, BladeHeight), painter =>
    {
        var blade = Shape.Box(Rect.Sized(new(3.54f, BladeHeight - 0.04f)), 0.16f);
        painter.Metal(blade, Color.Hex(0xB4C1E0));
        // Trims the glints, which run past the blade at both ends. The clip ends before the
        // outline is stroked, so the stroke is not cut.
        using (painter.Clip(blade))
        {
            painter.Line(new(-1.2f, -1.2f), new(-0.1f, 1.2f), Color.White.WithAlpha(0.3f), 0.55f);
            painter.Line(new(-0.5f, -1.2f), new(0.6f, 1.2f), Color.White.WithAlpha(0.3f), 0.14f);
            painter.Box(Rect.Around(0, -0.92f, 4, 0.26f), 0, Palette.Paper);
            // Thirteen marks, 0.25 apart from -1.5 to 1.5; the even ones are 0.35 long and the odd
            // ones 0.19.
            for (var i = -6; i <= 6; i++)
                painter.Line(new(i * 0.25f, -0.75f), new(i * 0.25f, i % 2 == 0 ? -0.4f : -0.56f), Palette.Ink.WithAlpha(0.45f), 0.03f);
        }
        painter.Stroke(blade, Palette.Steel.Shade(), 0.035f);
    });

    /// <summary>
    /// The grip spans about 1.73 to 2.48 in height, so it overlaps the top of a blade that stands
    /// on the origin and is 2 high.
    /// </summary>
    public static readonly Mesh ScraperGrip = Meshes.RoundedBox(new(3.9f, 0.75f, 0.6f), 0.29f, 4).Moved(0, BladeHeight + 0.1f, 0)
        .Colored(Palette.Orange);

    /// <summary>Other sweets that stand about, and where.</summary>
    private static IReadOnlyList<(Picture Picture, Vector2 At)> Props { get; } =
        [(Emoji.Cupcake, new(6.9f, -6)), (Emoji.Lollipop, new(5.2f, -1.9f)), (Emoji.Doughnut, new(10.8f, -11.5f)),
            (Emoji.Candy, new(-4.3f, -2.2f))];

    /// <summary>The camera never moves, so the dotted oilcloth and all that stands on it are painted once.</summary>
    public static void PaintTable(Painter painter)
    {
        var (camera, dots) = (Counter.Camera, new GridFrame(34, 46, Vector2.One, new(4, -9)));
        Vector3 OnTable(Vector2 at) => new(at.X, Counter.FloorY, at.Y);
        // Zoom holds at the depth of the camera's target and shrinks with distance: a point twice
        // as deep gets half of it.
        float ZoomAt(Vector2 at) => camera.Zoom * camera.DepthOf(camera.Target) / camera.DepthOf(OnTable(at));

        painter.Gradient(Palette.Violet.Lighter(0.35f), Palette.Violet.Lighter(0.1f));
        // Keeps every other cell, like one colour of a chessboard. In those cells x and y are both
        // even or both odd, so rows of large dots alternate with rows of small ones.
        foreach (var cell in Cell.All(dots.Columns, dots.Rows).Where(cell => (cell.X + cell.Y) % 2 == 0))
        {
            var (at, width) = (dots.PositionOf(cell), cell.X % 2 == 0 ? 0.48f : 0.26f);
            painter.Ellipse(Rect.Around(camera.Project(OnTable(at)), new Vector2(1, 0.64f) * width * ZoomAt(at)),
                Palette.Paper.WithAlpha(0.35f));
        }
        painter.Picture(Skin.Glow, Rect.Around(camera.Project(OnTable(new(-2, -4))), new(700, 900)), Palette.Ink.WithAlpha(0.5f));
        painter.Decal(camera, Tray, OnTable(Counter.Tray.Centre));
        // Props are painted flat, in list order, so one that should overlap another must come
        // later in the list.
        foreach (var (picture, at) in Props)
            painter.Picture(ToyArt.Prop(picture), camera.Project(OnTable(at)), 2.8f * ZoomAt(at));
    }

    /// <summary>A short length of the stick, slanting away behind its face.</summary>
    public static Picture Icon(Candy candy) =>
        Picture.Painted(new(4.3f), painter => PaintStick(painter, candy, new(-0.5f, -0.4f), 2), (nameof(SweetShopArt), candy.Name));

    public static void PaintCard(Painter painter)
    {
        // Everything below is measured in units of 30.
        using var scaled = painter.At(default, 0, 30);
        painter.Ellipse(Rect.Around(-0.4f, -3.3f, 11, 3.6f), Palette.Cream);
        PaintStick(painter, Candy.All[0], new(0.2f, -0.3f), 8);
        using (painter.At(new(-1.6f, 2), 12))
        {
            painter.Picture(ScraperBlade, default, ScraperBlade.Size.X);
            // The blade is centred here and its top is at 1, so the grip sits at 1.1 instead of
            // the mesh's 2.1.
            painter.Solid(Rect.Around(0, 1.1f, 3.9f, 0.8f), Palette.Orange);
        }
        // The numbers index Candy.All, which must therefore hold at least five candies.
        foreach (var (candy, at) in new[] { (2, new Vector2(-3.3f, -2.2f)), (1, new Vector2(3, -2.7f)), (4, new Vector2(-0.9f, -2.9f)) })
        {
            using (painter.At(at, 0, 0.7f))
                PaintStick(painter, Candy.All[candy], default, 1);
        }
    }

    private static void PaintStick(Painter painter, Candy candy, Vector2 face, int pieces)
    {
        // Sheared, and seen head on from far away, the stick shows its side while its face stays flat.
        var (camera, shear) = (new Camera3D(new(0, 0, -500), default, 1), Matrix4x4.Identity with { M31 = 0.27f, M32 = 0.22f });
        // Runs from the farthest piece to the nearest, so that nearer ones cover those behind. The
        // shear shifts a point by 0.27 and 0.22 of its depth, and at depth zero not at all, which
        // is why the face can be painted last at the unshifted position.
        for (var i = pieces - 1; i >= 0; i--)
            painter.Mesh(camera, candy.Wall.Moved(0, 0, (i + 0.5f) * Candy.PieceLength).Transformed(shear), new(face, 0),
                finish: Finish.Glossy with { Glow = 0.55f });
        painter.Picture(candy.Face, face, Candy.FaceWidth);
    }

    /// <summary>
    /// The front lies at z = -setBack and the box runs 32 back from there. A setBack of 0.2 gives
    /// -0.2 to -32.2, and a negative one makes the block jut out in front.
    /// </summary>
    private static Mesh Block(float width, float top, float bottom, float setBack) => Meshes
        .RoundedBox(new(width, top - bottom, MarbleTiles * MarbleLength), 0.08f, 1)
            .Moved(0, (top + bottom) / 2, -MarbleTiles * MarbleLength / 2 - setBack);
}
