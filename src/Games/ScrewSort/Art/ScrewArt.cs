namespace Zorvane.Games.ScrewSort;

/// <summary>
/// Screws and stands, in board units. Each colour has a mark of its own on its faces, so that colour is not the only cue.
/// </summary>
internal static class ScrewArt
{
    /// <summary>The pictures of a turn by one face.</summary>
    public const int Poses = 8;

    /// <summary>How far a screw's top lies above its middle. The picture of its back is centred there.</summary>
    public const float HalfSide = Stand.ScrewHeight / 2 - 0.04f;

    private const float RodRadius = 1.05f;
    private const float RodWidth = 3;

    /// <summary>Every pose of every colour side by side, so that a board's screws are one draw for each half.</summary>
    private const int SheetColumns = 10;

    /// <summary>
    /// A sheet is this many times as wide as one screw: a power of the square root of two, the step between the sizes at which
    /// pictures are painted, so that each screw on it gets the pixels it would get alone. The rest is a margin around each.
    /// </summary>
    private static readonly float SheetWidthInScrews = MathF.Pow(2, 3.5f);

    private static readonly Vector2 Size = new(6.6f, 5.3f);
    private static readonly Color Steel = Palette.Steel.Lighter(0.25f);
    private static readonly Rect Hole = Disc(HalfSide, RodRadius + 0.12f);

    private static readonly IReadOnlyList<Shape> Marks =
    [
        Shape.Parse("M0 -.7C-1.3 .2 -.5 1.05 0 .35C.5 1.05 1.3 .2 0 -.7Z"),
            Shape.Parse("M0 .85C1.2 -.5 .3 -.75 0 -.75C-.3 -.75 -1.2 -.5 0 .85Z"),
        Shape.Star(0.88f, 0.42f, 5, 0.1f), Shape.Regular(3, 0.92f, 90, 0.18f), Shape.Regular(4, 0.85f, 90, 0.12f),
            Shape.Circle(default, 0.62f),
        Shape.Star(0.95f, 0.32f, 4, 0.08f), Shape.Regular(4, 0.8f, 45, 0.15f), Shape.Box(Rect.Around(0, 0, 1.6f, 0.55f), 0.25f),
        Shape.Circle(default, 0.7f).Minus(Shape.Circle(default, 0.36f)),
            Shape.Circle(default, 0.72f).Minus(Shape.Circle(new(0.42f, 0.22f), 0.58f)),
        Shape.Box(Rect.Around(0, 0, 1.5f, 0.5f), 0.15f).Union(Shape.Box(Rect.Around(0, 0, 0.5f, 1.5f), 0.15f)),
    ];

    private static readonly IReadOnlyList<Picture> BackAlone = EveryPose(Size.WithY(2.1f), HalfSide, PaintTop);
    private static readonly IReadOnlyList<Picture> FrontAlone = EveryPose(Size, 0, PaintFront);

    // The fronts take about four times as long to paint as the backs: between them, fewer bands than the frames before the
    // screws appear, and none much longer than a quarter of a frame.
    public static ScrewSheet Backs { get; } = new(Size.WithY(2.1f), HalfSide, PaintTop, bands: 4);
    public static ScrewSheet Fronts { get; } = new(Size, 0, PaintFront, bands: 10);

    public static Color ColorOf(int id) => Palette.Distinct[id];

    public static Picture Back(int id, int pose) => BackAlone[id * Poses + pose];

    public static Picture Front(int id, int pose) => FrontAlone[id * Poses + pose];

    /// <summary>The foot, around the stand's origin.</summary>
    public static Picture Foot { get; } = Picture.Painted(new(9, 5), PaintFoot);

    /// <summary>The rods of every capacity side by side, each at the foot of its own column, for one draw of a board's rods.</summary>
    public static RodSheet Rods { get; } = new();

    public static void PaintMark(Painter painter, int id, Color color) => painter.Fill(Marks[id], color);

    /// <summary>A whole stand at rest, for cards, icons and lessons.</summary>
    public static void PaintStand(Painter painter, Vector2 at, float scale, int capacity, params int[] screws)
    {
        using var place = painter.At(at, 0, scale);
        PaintFoot(painter);
        foreach (var (height, id) in screws.Index())
            painter.Picture(Back(id, 0), new(0, Stand.PlaceY(height) + HalfSide), Size.X);
        PaintRod(painter, capacity);
        foreach (var (height, id) in screws.Index())
            painter.Picture(Front(id, 0), new(0, Stand.PlaceY(height)), Size.X);
    }

    public static void PaintScrew(Painter painter, Vector2 at, float degrees, float scale, int id)
    {
        using var place = painter.At(at, degrees, scale);
        PaintTop(painter, id, 2);
        PaintFront(painter, id, 2);
    }

    private static Picture[] EveryPose(Vector2 size, float centreY, Action<Painter, int, int> paint) =>
        [.. Enumerable.Range(0, Palette.Distinct.Count * Poses).Select(i => Picture.Painted(size, painter =>
        {
            using (painter.At(new(0, -centreY)))
                paint(painter, i / Poses, i % Poses);
        }))];

    private static Rect Disc(float y, float radius) => Rect.Around(0, y, 2 * radius, 2 * radius * Stand.Foreshortening);

    private static float CornerAngle(int corner, int pose) => 60 * (corner + (float)pose / Poses);

    private static Vector2 Corner(int corner, int pose, float y, float radius = Stand.ScrewRadius) =>
        Maths.Direction(CornerAngle(corner, pose)) * radius * new Vector2(1, Stand.Foreshortening) + new Vector2(0, y);

    private static Shape TopFace(int pose) =>
        Shape.Polygon([.. Enumerable.Range(0, 6).Select(corner => Corner(corner, pose, HalfSide))], 0.3f);

    private static void PaintTop(Painter painter, int id, int pose)
    {
        var (color, face) = (ColorOf(id), TopFace(pose));
        painter.Fill(face, Brush.Horizontal(face.Bounds, color.Lighter(0.5f), color.Lighter(0.25f)));
        painter.Ellipse(Disc(HalfSide, 2.1f), color.Lighter(0.65f), 0.09f);
        painter.Ellipse(Disc(HalfSide, RodRadius + 0.35f), color.Shade(0.15f));
        painter.Ellipse(Hole, color.Shade(0.7f));
    }

    private static void PaintFront(Painter painter, int id, int pose)
    {
        var color = ColorOf(id);
        for (var corner = 0; corner < 6; corner++)
        {
            var facing = Maths.Direction(CornerAngle(corner, pose) + 30);
            if (facing.Y > -0.02f)
                continue;

            // The light comes from the front left.
            var light = Vector2.Dot(facing, Maths.Direction(235));
            var tone = light > 0.8f ? color.Lighter((light - 0.8f) * 1.1f) : color.Shade((0.8f - light) * 0.36f);
            Vector2[] corners =
                [Corner(corner, pose, HalfSide), Corner(corner + 1, pose, HalfSide), Corner(corner + 1, pose, -HalfSide),
                    Corner(corner, pose, -HalfSide)];
            var side = Shape.Polygon(corners, 0.12f);
            painter.Fill(side, Brush.Vertical(side.Bounds, tone.Lighter(0.14f), tone.Shade(0.14f)).Through(tone));
            painter.Stroke(side, tone, 0.05f);
            painter.Line(corners[2] + new Vector2(0, 0.08f), corners[3] + new Vector2(0, 0.08f), tone.Shade(0.42f), 0.2f);
            painter.Line(corners[0] - new Vector2(0, 0.3f), corners[3] + new Vector2(0, 0.45f),
                Palette.White.WithAlpha(0.3f * -facing.Y), 0.09f);
            using (painter.At((corners[0] + corners[2]) / 2, 0, new Vector2(-facing.Y, 1)))
                PaintMark(painter, id,
                    (color.Luminance > 0.7f ? color.Shade(0.45f) : color.Lighter(0.8f)).WithAlpha(0.9f * facing.Y * facing.Y));
        }

        // The near half of the top, which hides the rod below the hole.
        using (painter.Clip(new Rect(new(-4, -4), new(4, HalfSide))))
        using (painter.Clip(Shape.Ellipse(Hole), outside: true))
        {
            PaintTop(painter, id, pose);
            painter.Stroke(TopFace(pose), color.Lighter(0.68f), 0.1f);
        }
    }

    private static void PaintFoot(Painter painter)
    {
        const float radius = 3.5f;
        var (low, high) = (Disc(0.25f, radius), Disc(Stand.FootHeight, radius));
        painter.Ellipse(Disc(0, radius + 0.2f).Moved(0.2f, 0), Brush.Soft(Palette.Ink.WithAlpha(0.55f), 0.2f));
        var rim = Shape.Ellipse(low).Union(Shape.Box(new Rect(new(-radius, 0.25f), new(radius, Stand.FootHeight))));
        painter.Fill(rim, Brush.Horizontal(low, Steel, Steel.Shade(0.6f)).Through(Steel.Shade(0.15f)));
        painter.Ellipse(high, Brush.Horizontal(high, Steel.Lighter(0.7f), Steel));
        painter.Ellipse(high.Grown(-0.04f), Palette.White.WithAlpha(0.7f), 0.08f);
        painter.Ellipse(Disc(Stand.FootHeight, 1.8f), Steel.Shade(0.3f));
    }

    private static void PaintRod(Painter painter, int capacity)
    {
        var top = Stand.RodTop(capacity);
        var core = new Rect(new(0.2f - RodRadius, Stand.FootHeight - 0.25f), new(RodRadius - 0.2f, top));
        var sheen = Brush.Horizontal(core.Grown(0.2f), Steel.Lighter(0.9f), Steel.Shade(0.5f)).Through(Steel.Lighter(0.3f));
        painter.Box(core, 0.3f, Brush.Horizontal(core, Steel.Shade(0.25f), Steel.Shade(0.7f)));
        for (var y = Stand.FootHeight + 0.15f; y < top - 0.45f; y += 0.53f)
            painter.Line(new(0.16f - RodRadius, y - 0.1f), new(RodRadius - 0.16f, y + 0.1f), sheen, 0.32f);
        painter.Box(Rect.Around(0, top - 0.2f, 1.8f, 0.6f), 0.28f, sheen);
        painter.Ellipse(Disc(top, 0.8f), Steel.Lighter(0.8f));
    }

    /// <summary>One half of a screw, in every pose of every colour, laid out on one picture.</summary>
    internal sealed class ScrewSheet
    {
        private readonly Rect[] parts;

        public ScrewSheet(Vector2 size, float centreY, Action<Painter, int, int> paint, int bands)
        {
            Bands = bands;
            var count = Palette.Distinct.Count * Poses;
            var margin = size.X * SheetWidthInScrews / SheetColumns - size.X;
            var pitch = size + new Vector2(margin);
            var whole = pitch * new Vector2(SheetColumns, (count + SheetColumns - 1) / SheetColumns);
            (Size, CentreY) = (size, centreY);
            parts = new Rect[count];
            var centres = new Vector2[count];
            for (var i = 0; i < count; i++)
            {
                var fromTopLeft = pitch * new Vector2(i % SheetColumns + 0.5f, i / SheetColumns + 0.5f);
                parts[i] = new((fromTopLeft - size / 2) / whole, (fromTopLeft + size / 2) / whole);
                centres[i] = new(fromTopLeft.X - whole.X / 2, whole.Y / 2 - fromTopLeft.Y);
            }
            Picture = Picture.Painted(whole, painter =>
            {
                for (var i = 0; i < count; i++)
                {
                    if (!painter.Shows(Rect.Around(centres[i], size)))
                        continue;
                    using (painter.Clip(Rect.Around(centres[i], size)))
                    using (painter.At(centres[i] - new Vector2(0, centreY)))
                        paint(painter, i / Poses, i % Poses);
                }
            }, (nameof(ScrewSheet), centreY));
        }

        public Picture Picture { get; }

        /// <summary>How many frames paint the sheet when it is asked for ahead, a band of its rows in each.</summary>
        public int Bands { get; }

        /// <summary>The size of one screw's half.</summary>
        public Vector2 Size { get; }

        /// <summary>How far the middle of the half lies above the screw's middle.</summary>
        public float CentreY { get; }

        /// <summary>Where a colour's pose lies on the sheet, as shares of its width and height from its top left corner.</summary>
        public Rect Part(int id, int pose) => parts[id * Poses + pose];
    }

    /// <summary>
    /// The rods of every capacity on one picture, as wide as a rod times the square root of two to the fifth: a power of the
    /// step between the sizes at which pictures are painted, so that each rod gets the pixels it would get alone.
    /// </summary>
    internal sealed class RodSheet
    {
        private const int Kinds = PileData.MostSlots - PileData.FewestSlots + 1;
        private static readonly float WidthInRods = MathF.Pow(2, 2.5f);

        private readonly Vector2 whole;
        private readonly float pitch;

        public RodSheet()
        {
            pitch = RodWidth * WidthInRods / Kinds;
            whole = new(Kinds * pitch, Stand.RodTop(PileData.MostSlots) + 1 + pitch - RodWidth);
            Picture = Picture.Painted(whole, painter =>
            {
                for (var capacity = PileData.FewestSlots; capacity <= PileData.MostSlots; capacity++)
                {
                    var cell = CellOf(capacity);
                    using (painter.Clip(cell))
                    using (painter.At(cell.Centre - new Vector2(0, Stand.RodTop(capacity) / 2)))
                        PaintRod(painter, capacity);
                }
            }, nameof(RodSheet));
        }

        public Picture Picture { get; }

        public static Vector2 SizeOf(int capacity) => new(RodWidth, Stand.RodTop(capacity) + 1);

        /// <summary>Where a capacity's rod lies on the sheet, as shares of its width and height from its top left corner.</summary>
        public Rect Part(int capacity)
        {
            var cell = CellOf(capacity);
            var (topLeft, bottomRight) = (new Vector2(cell.Min.X, cell.Max.Y), new Vector2(cell.Max.X, cell.Min.Y));
            return new((topLeft * new Vector2(1, -1) + whole / 2) / whole, (bottomRight * new Vector2(1, -1) + whole / 2) / whole);
        }

        /// <summary>The rod's rectangle on the sheet, in the sheet's units from its middle, y up.</summary>
        private Rect CellOf(int capacity)
        {
            var centreX = -whole.X / 2 + (capacity - PileData.FewestSlots + 0.5f) * pitch;
            var bottom = -whole.Y / 2 + (pitch - RodWidth) / 2;
            return new(new(centreX - RodWidth / 2, bottom), new(centreX + RodWidth / 2, bottom + SizeOf(capacity).Y));
        }
    }
}
