/*
 * Draws the doors and devices of a level as pictures, along with the ramps, planks and bridges
 * that are walked on. What has one fixed shape is a static field, while what varies with size,
 * direction or rust is a method that paints to measure. Painters work around the middle of the
 * picture with y pointing up, and whatever is painted later lies on top, so the order of calls
 * matters. Most shapes go through Inked for their finish, and Timber adds wood grain to it.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>What is walked on, and the devices. The hazards are beside it. Sizes are world units.</summary>
internal static partial class PropArt
{
    public const float RampWidth = 0.26f;
    /// <summary>
    /// The Crate picture is 1.05 wide, which leaves 0.05 on each side of this square for the
    /// outline.
    /// </summary>
    public const float CrateSide = 0.95f;

    private const float Unit = 0.008f;

    /// <summary>
    /// Must stay above the pictures that take it as an argument: static fields are set in textual
    /// order, and further down it would still be zero when they read it.
    /// </summary>
    public static readonly Vector2 DoorSize = new(1.6f, 2.2f);

    private static readonly Color Iron = Palette.Steel.Shade(0.35f);
    /// <summary>
    /// The sides stand at x = ±0.55 and the foot at -1.1, half of DoorSize.Y. The curve doesn't
    /// reach its control points at 1.05: its top is 0.25 * 0.3 + 0.75 * 1.05, about 0.86.
    /// </summary>
    private static readonly Shape Opening = Shape.Parse("M-.55 -1.1L-.55 .3C-.55 1.05 .55 1.05 .55 .3L.55 -1.1Z");

    public static readonly Picture Doorway = Picture.Painted(DoorSize, painter =>
    {
        // By the same sum as for Opening, control points at 1.3 put the top of this arch at 1.05,
        // just inside the picture's edge at 1.1.
        Inked(painter, Shape.Parse("M-.75 -1.1L-.75 .3C-.75 1.3 .75 1.3 .75 .3L.75 -1.1Z"), Palette.Cream);
        // Six spokes fan out from the centre of the arch. Opening is painted over them afterwards,
        // so just their outer ends, from about 0.55 to 0.73, remain as joints between the stones.
        for (var degrees = 0; degrees <= 180; degrees += 36)
            painter.Line(new Vector2(0, 0.3f), new Vector2(0, 0.3f) + Maths.Direction(degrees) * 0.73f, Palette.Cream.Shade(), 0.025f);
        Inked(painter, Opening, Palette.Ink.Lighter(0.1f));
    });

    public static readonly Picture ClosedDoor = Picture.Painted(DoorSize, painter =>
    {
        painter.Wood(Opening, Palette.Orange.Shade(0.2f), Unit);
        // The clip lasts to the end of the painter. It trims the seams, which run up to y = 1, to
        // the arch, and cuts off the iron bands at x = -0.55, though they begin at -0.6.
        using var clip = painter.Clip(Opening);
        for (var x = -0.28f; x < 0.5f; x += 0.28f)
            painter.Line(new(x, -1.1f), new(x, 1), Palette.Cocoa.Shade(), 0.025f);
        foreach (var y in new[] { -0.7f, 0.25f })
            painter.Box(Rect.Around(-0.2f, y, 0.8f, 0.12f), 0.06f, Iron);
        painter.Circle(new(0.3f, -0.25f), 0.1f, Palette.Sun, 0.05f);
    });

    public static readonly Picture OpenDoor = Picture.Painted(DoorSize, painter =>
    {
        painter.Fill(Opening, Brush.Vertical(Opening.Bounds, Palette.Sky.Lighter(0.5f), Palette.Sun.Lighter(0.6f)));
        using var clip = painter.Clip(Opening);
        // The circle's top is at -1.7 + 1 = -0.7, so inside the clip it shows as a low hill, 0.4
        // high above the threshold.
        painter.Circle(new(0.2f, -1.7f), 1, Palette.Green);
    });

    public static readonly Picture Bolt = Picture.Painted(new(0.56f), painter =>
    {
        Inked(painter, Shape.Regular(6, 0.26f, 0, 0.05f), Palette.Sun.Shade(0.1f));
        painter.Circle(default, 0.13f, Palette.Ink);
        painter.Ball(default, 0.1f, Palette.Steel);
    });

    public static readonly Picture Crate = Picture.Painted(new(1.05f), painter =>
    {
        var area = Rect.Sized(new(CrateSide));
        Timber(painter, Shape.Box(area, 0.06f), Palette.Timber.Shade(0.15f));
        var brace = area.Grown(-0.09f);
        // This order of corners gives both diagonals in one stroke: up to Max, back along the top,
        // down the other diagonal, and home along the bottom as the line closes.
        painter.Polyline([brace.Min, brace.Max, brace.At(0, 1), brace.At(1, 0)], Palette.Timber.Lighter(0.15f), 0.13f, closed: true);
        painter.Box(brace, 0.02f, Palette.Timber.Lighter(0.3f), 0.14f);
    });

    public static readonly Picture Spring = Picture.Painted(new(1.5f, 0.62f), painter =>
    {
        // The coil is painted before the foot and the pad, so that they hide its loose ends at y =
        // -0.22 and 0.06.
        var coil = Shape.Polyline(new(-0.35f, -0.22f), new(0.35f, -0.14f), new(-0.35f, -0.04f), new(0.35f, 0.06f));
        Inked(painter, coil.Thickened(0.08f), Palette.Steel.Lighter(0.5f));
        Inked(painter, Shape.Box(Rect.Around(0, -0.25f, 1.1f, 0.1f), 0.04f), Iron);
        Inked(painter, Shape.Box(Rect.Around(0, 0.15f, 1.4f, 0.2f), 0.1f), Palette.Coral);
    });

    public static readonly Picture Winch = Picture.Painted(new(1.7f, 0.8f), painter =>
    {
        Timber(painter, Shape.Box(Rect.Sized(new(1.5f, 0.5f)), 0.1f), Palette.Cocoa);
        // Seven turns of rope, each 0.11 wide at steps of 0.135, which leaves a gap of 0.025
        // between them.
        for (var x = -0.4f; x < 0.45f; x += 0.135f)
            Inked(painter, Shape.Box(Rect.Around(x, 0, 0.11f, 0.56f), 0.055f), Palette.Timber.Lighter(0.2f));
        foreach (var x in new[] { -0.58f, 0.58f })
            Inked(painter, Shape.Box(Rect.Around(x, 0, 0.14f, 0.68f), 0.06f), Palette.Sun);
    });

    public static readonly Picture Portal = Picture.Painted(new(1.7f), painter =>
    {
        // The glow fades to nothing at 0.85, half the picture's width, so no hard edge shows where
        // the picture ends.
        painter.Circle(default, 0.85f, Brush.Radial(default, 0.85f, Palette.Teal, Palette.Teal.WithAlpha(0)));
        painter.Circle(default, 0.62f, Brush.Radial(default, 0.62f, Palette.Ink, Palette.Teal.Shade(0.15f)));
        // Radii run from 0.16 to 0.52, inside the dark disc of 0.62. Each arc starts 130 degrees
        // after the one before, so the gaps don't line up and the whole reads as a swirl.
        for (var i = 0; i < 9; i++)
            painter.Arc(default, 0.16f + i * 0.045f, i * 130, 110, Palette.Teal.Lighter(i % 3 * 0.3f), 0.04f);
        // Twelve links make the rim. They are edge-on at 0, 60, 120 and so on and face-on in
        // between, alternating as in a real chain.
        for (var degrees = 0; degrees < 360; degrees += 30)
            painter.Picture(Link(degrees % 60 == 0, rusty: false), Maths.Direction(degrees) * 0.65f, 0.28f, degrees);
    });

    public static readonly Picture LeverBase = Picture.Painted(new(0.9f), painter =>
    {
        Inked(painter, Shape.Star(0.42f, 0.32f, 10, 0.03f), Palette.Sun);
        painter.Picture(Bolt, default, 0.45f);
    });

    public static readonly Picture LeverHandle = Picture.Painted(new(0.5f, 1.15f), painter =>
    {
        // The rod runs from -0.55 to 0.35, and the knob covers its top. BuildLever turns the
        // picture about a pivot close to its bottom edge, so the foot of the rod has to stay
        // there.
        Inked(painter, Shape.Box(Rect.Around(0, -0.1f, 0.13f, 0.9f), 0.05f), Palette.Steel.Lighter(0.4f));
        Inked(painter, Shape.Circle(new(0, 0.34f), 0.19f), Palette.Coral);
    });

    public static readonly Picture Cage = Picture.Painted(new(1.6f, 2.1f), painter =>
    {
        // Five bars rise straight to 0.4 and then bend in to meet at (0, 0.92), where the ball
        // painted last hides the joint. The bound of 0.7 leaves room for rounding in the steps up
        // to 0.68.
        for (var x = -0.68f; x < 0.7f; x += 0.34f)
            Inked(painter, Shape.Parse($"M{x} -.95L{x} .4Q{x} .9 0 .92").Thickened(0.06f), Palette.Sun);
        foreach (var y in new[] { -0.95f, 0.45f })
            Inked(painter, Shape.Box(Rect.Around(0, y, 1.5f, 0.12f), 0.05f), Palette.Orange);
        painter.Ball(new(0, 0.93f), 0.11f, Palette.Orange);
    });

    public static readonly Picture Charger = Picture.Painted(new(1.9f, 1.7f), painter =>
    {
        foreach (var x in new[] { -0.75f, 0.75f })
        {
            Inked(painter, Shape.Box(Rect.Around(x, -0.2f, 0.16f, 1.2f), 0.05f), Palette.Steel);
            for (var y = -0.3f; y < 0.3f; y += 0.2f)
                Inked(painter, Shape.Box(Rect.Around(x, y, 0.3f, 0.08f), 0.04f), Palette.Orange);
            Inked(painter, Shape.Circle(new(x, 0.5f), 0.16f), Palette.Green);
        }
        Inked(painter, Shape.Box(Rect.Around(0, -0.74f, 1.8f, 0.18f), 0.07f), Palette.Green);
        painter.Picture(Emoji.HighVoltage, new(0, -0.1f), 0.8f);
    });

    public static readonly Picture ChargingArcs = Picture.Painted(new(1.7f, 1), painter =>
    {
        // Two jagged lines on the left and their near mirror images on the right. Nothing crosses
        // the middle, from about -0.25 to 0.28.
        var arcs = Shape.Parse("M-.75 .4L-.55 .2L-.5 .35L-.3 .05M.75 .4L.52 .3L.55 .1L.3 0"
            + "M-.7 -.1L-.5 -.3L-.42 -.12L-.25 -.35M.7 -.1L.5 -.15L.48 -.35L.28 -.3");
        // The same path is stroked twice: the thin white line leaves 0.03 of green showing along
        // either side.
        painter.Stroke(arcs, Palette.Green, 0.1f);
        painter.Stroke(arcs, Palette.White, 0.04f);
    });

    public static Picture Link(bool edgeOn, bool rusty) => Picture.Painted(new(0.34f, 0.6f), painter =>
    {
        // Both views are about 0.5 long while links sit roughly 0.36 apart, so neighbours overlap
        // and look threaded. The face-on one is an outline thickened into a ring, with a corner
        // radius of half its width to round the ends.
        var link = edgeOn ? Shape.Box(Rect.Sized(new(0.085f, 0.5f)), 0.04f)
            : Shape.Box(Rect.Sized(new(0.19f, 0.42f)), 0.095f).Thickened(0.07f);
        Inked(painter, link, rusty ? Color.Hex(0xD9692F) : Palette.Steel.Lighter(0.5f));
    }, (nameof(Link), edgeOn, rusty));

    /// <param name="way">The side to which its arrows point; 0 for a plank that moves by itself.</param>
    public static Picture Plank(float width, int way) => Picture.Painted(new(width + 0.2f, 1.2f), painter =>
    {
        // The supports sit 0.4 in from the ends, at ±1.1 for a width of 3. Painted before the
        // board, they have their tops hidden by it.
        foreach (var x in new[] { 0.4f - width / 2, width / 2 - 0.4f })
            Inked(painter,
                way == 0 ? Shape.Circle(new(x, -0.2f), 0.16f)
                : Shape.Polygon([new(x - 0.16f, 0), new(x + 0.16f, 0), new(x, -0.52f)], 0.05f), Palette.Steel);
        Timber(painter, Shape.Box(Rect.Sized(new(width, 0.3f)), 0.09f), way == 0 ? Palette.Teal : Palette.Timber);
        // With way at 0 the loop never starts. Otherwise three arrowheads are drawn, whose tips
        // lie at x + way * 0.06, so -1 simply mirrors them.
        for (var x = -0.4f; x < 0.5f && way != 0; x += 0.4f)
            painter.Polyline([new(x - way * 0.06f, 0.08f), new(x + way * 0.06f, 0), new(x - way * 0.06f, -0.08f)],
                Palette.Cocoa.Shade(), 0.055f);
    }, (nameof(Plank), width, way));

    public static Picture Bridge(Vector2 size) => Picture.Painted(size + new Vector2(0.2f), painter =>
    {
        // The cast rounds down: a bridge 3 wide gets 8 slats at 0.375, each painted 0.05 narrower
        // to leave a gap. Below a width of 0.36 there are none, and just the rope is drawn.
        var slats = (int)(size.X / 0.36f);
        for (var i = 0; i < slats; i++)
        {
            var slat = Rect.Around(Rect.Sized(size).At((i + 0.5f) / slats, 0.5f), new(size.X / slats - 0.05f, size.Y));
            Timber(painter, Shape.Box(slat, 0.05f), Palette.Timber.Shade(i % 3 * 0.1f));
        }
        painter.Line(new(-size.X / 2, 0), new(size.X / 2, 0), Palette.Cream, 0.05f);
    }, (nameof(Bridge), size));

    public static Picture Barrier(Vector2 size) => Picture.Painted(size + new Vector2(0.2f), painter =>
    {
        var pane = Shape.Box(Rect.Sized(size), 0.12f);
        Inked(painter, pane, Palette.Sky.Lighter(0.35f));
        using var clip = painter.Clip(pane);
        // Stripes at 45 degrees, each crossing y = 0 at x = at. They reach from -2 to 2 in height
        // whatever the size, and the clip trims them to the pane.
        for (var at = -2f; at < 2; at += 0.55f)
            painter.Line(new(at - 2, -2), new(at + 2, 2), Palette.White.WithAlpha(0.55f), 0.1f);
        // The clip still holds here, so the part of this rim that falls outside the pane is cut
        // away.
        painter.Stroke(pane, Palette.White, 0.1f);
    }, (nameof(Barrier), size));

    public static Picture Ramp(Vector2[] line) => Picture.Painted(Rect.Enclosing(line).Grown(0.3f).Size, painter =>
    {
        // The points come in the caller's coordinates. This shift brings the centre of their
        // bounds to the middle of the picture, so the picture belongs at that same centre.
        using var origin = painter.At(-Rect.Enclosing(line).Centre);
        Inked(painter, Shape.Polyline(line).Thickened(RampWidth), Palette.Steel.Lighter(0.3f));
        foreach (var rivet in Geometry.Resample(line, 0.7f))
            painter.Circle(rivet, 0.045f, Iron);
    });

    private static void Inked(Painter painter, Shape shape, Color color) => FigureArt.Inked(painter, shape, color);

    private static void Timber(Painter painter, Shape shape, Color color)
    {
        // The fill has to come first, or it would cover the grain.
        Inked(painter, shape, color);
        painter.Wood(shape, color, Unit);
    }
}
