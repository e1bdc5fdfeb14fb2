/*
 * Draws the blocks, hazards, guards and fittings of a level in world units, around the origin of
 * each picture and with y pointing up. Pictures with a single look are fixed fields; those that
 * vary by shape, length, place or state come from methods that give Picture.Painted a tuple of the
 * values the drawing depends on. A new input to such a method belongs in its tuple too, or two
 * different drawings would share a key. Block takes the longest path: it looks up the Setting of
 * the place, paints the body, and lets PaintStuff add the material inside a clip.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The pictures of the prop kit, in world units.</summary>
internal static class PropArt
{
    public static readonly Picture Danger = Picture.Painted(new(2), painter =>
    {
        painter.Circle(default, 0.74f, Brush.Soft(Alarm.WithAlpha(0.85f), 0.09f));
        // The second disc covers all but a red ring 0.74 - 0.58 = 0.16 wide.
        painter.Circle(default, 0.58f, Brush.Soft(Palette.Paper.Mix(Alarm, 0.14f).WithAlpha(0.92f), 0.06f));
    });

    public static readonly Picture Spotlight = Picture.Painted(new(2), painter =>
    {
        painter.Picture(Skin.Rays, default, 2, tint: Palette.Sun);
        painter.Circle(default, 0.6f, Brush.Soft(Palette.Sun.WithAlpha(0.8f), 0.09f));
        // The pale middle leaves room for a prize: ThiefArt.PaintCard puts a gem of size 60 over
        // this picture at size 120.
        painter.Circle(default, 0.48f, Brush.Soft(Palette.Paper, 0.05f));
    });

    public static readonly Picture Thought = Picture.Painted(new(1.6f), painter =>
    {
        // Eight puffs sit 45 degrees apart on a flattened ring around (0, 0.18), and the circle of
        // 0.4 that seeds the union fills the hole between them. The last circle tops out at -0.48,
        // below the lowest puff at 0.18 - 0.28 - 0.29 = -0.39, so it stays a separate bubble.
        var cloud = Enumerable.Range(0, 8)
            .Select(i => Shape.Circle(Maths.Direction(i * 45) * new Vector2(0.45f, 0.28f) + new Vector2(0, 0.18f), 0.29f))
            .Aggregate(Shape.Circle(new(0, 0.18f), 0.4f), (all, puff) => all.Union(puff)).Union(Shape.Circle(new(0.12f, -0.58f), 0.1f));
        // The fill comes second and hides the inner part of the stroke, which leaves one outline
        // around the merged circles.
        painter.Stroke(cloud, Palette.Ink, 0.07f);
        painter.Fill(cloud, Palette.White);
    });

    public static readonly Picture Guard = Picture.Painted(new(1.25f, 1.7f), painter =>
    {
        var navy = Color.Hex(0x2F5FA8);
        // The legs spread from 0.15 at the hip to 0.15 * 1.4 = 0.21 at the foot. They come before
        // the body, which reaches down to -0.55 and so covers their tops at -0.4.
        foreach (var x in new[] { -0.15f, 0.15f })
            painter.Line(new(x, -0.4f), new(x * 1.4f, -0.74f), Palette.Ink, 0.2f);
        painter.Solid(Rect.Around(0, -0.24f, 0.72f, 0.62f), navy, 0.2f);
        painter.Picture(Emoji.PoliceOfficer, new(0, 0.32f), 1);
        painter.Picture(Emoji.Flashlight, new(0.38f, -0.28f), 0.42f, 135);
    });

    /// <summary>Fish are drawn head up, which is how the motion scripts turn and flip them.</summary>
    public static readonly Picture Shark = Picture.Painted(new(1), painter => painter.Picture(Emoji.Shark, default, 1, -90));

    public static readonly Picture Piranha = Picture.Painted(new(1), painter => painter.Picture(Emoji.TropicalFish, default, 1, -90));

    public static readonly Picture Saw = Picture.Painted(new(1.3f), painter =>
    {
        var teeth = Shape.Star(0.61f, 0.45f, 12);
        painter.Stroke(teeth, Palette.Ink, 0.05f);
        painter.Metal(teeth);
        painter.Arc(default, 0.33f, 0, 110, Palette.White, 0.05f);
        painter.Ball(default, 0.17f, Palette.Coral);
    });

    public static readonly Picture Blades = Picture.Painted(new(2.7f, 0.7f), painter =>
    {
        // The tips follow the spinner's reach, but the picture's width of 2.7 is fixed, so a reach
        // near 1.35 would touch its edge.
        const float reach = Prop.SpinnerReach;
        // Each of the first three points has its negative among the last three, so the blades look
        // the same after half a turn.
        var blades = Shape.Polygon([new(-reach, -0.12f), new(-0.8f, 0.22f), new(0, 0.1f), new(reach, 0.12f), new(0.8f, -0.22f),
            new(0, -0.1f)]);
        painter.Stroke(blades, Palette.Ink, 0.08f);
        painter.Metal(blades);
        painter.Circle(default, 0.31f, Palette.Ink);
        painter.Ball(default, 0.26f, Palette.Coral);
    });

    public static readonly Picture Buffer = Picture.Painted(new(0.5f, 1.1f), painter =>
    {
        painter.Box(Rect.Around(0, 0, 0.44f, 1.04f), 0.14f, Palette.Ink);
        painter.Solid(Rect.Around(0, 0, 0.36f, 0.96f), Palette.Sun, 0.11f);
    });

    public static readonly Picture Water = Picture.Painted(new(1.7f, 1.1f), painter =>
    {
        var pool = Shape.Ellipse(Rect.Around(-0.1f, 0.05f, 1.4f, 0.8f)).Union(Shape.Ellipse(Rect.Around(0.3f, -0.18f, 1, 0.6f)));
        painter.Stroke(pool, Palette.White.WithAlpha(0.85f), 0.08f);
        painter.Fill(pool, Brush.Vertical(pool.Bounds, Palette.Sky.Shade(0.15f), Palette.Sky.Lighter(0.4f)));
        painter.Ellipse(Rect.Around(0, 0, 0.7f, 0.32f), Palette.White.WithAlpha(0.55f), 0.04f);
        painter.Ellipse(Rect.Around(0, 0, 0.3f, 0.12f), Palette.White.WithAlpha(0.7f), 0.04f);
    });

    public static readonly Picture Plate = Picture.Painted(new(1.1f), painter =>
    {
        painter.Solid(Rect.Sized(new(1.05f)), Palette.Steel, 0.2f);
        painter.Circle(default, 0.37f, Palette.Ink.WithAlpha(0.6f));
        painter.Ball(new(0, 0.03f), 0.32f, Palette.Sun);
    });

    public static readonly Picture LightSwitch = Picture.Painted(new(1.4f), painter =>
    {
        painter.Picture(Skin.Glow, default, 1.4f, tint: Palette.Sun);
        painter.Solid(Rect.Sized(new(0.72f, 0.95f)), Palette.Paper, 0.14f);
        painter.Hollow(Rect.Sized(new(0.3f, 0.56f)), 0.08f, Palette.Steel);
        // The slot runs from -0.28 to 0.28 and the knob from -0.27 to 0.03, which puts the knob in
        // the lower half.
        painter.Solid(Rect.Around(0, -0.12f, 0.28f, 0.3f), Palette.Orange, 0.07f);
    });

    /// <summary>
    /// Added to both sides of a block's size, so 0.35 stays free on each edge for the shadow and
    /// the outline.
    /// </summary>
    private const float Margin = 0.7f;
    /// <summary>
    /// Scales the wood grain and the speckles down to world units; Setting paints its floor in
    /// canvas units and passes no such scale.
    /// </summary>
    private const float Unit = 0.01f;

    /// <summary>
    /// Computed on each read, so the fields above can use it whatever the order in which static
    /// fields are initialised.
    /// </summary>
    private static Color Alarm => Color.Hex(0xFF2E4D);

    public static Picture Block(Block block, Place place) => Picture.Painted(block.Size + new Vector2(Margin), painter =>
    {
        var (shape, setting) = (Shape.Polygon(block.Corners, 0.1f), Setting.Of(place));
        painter.Shadow(shape, 0.08f, 0.45f);
        painter.Solid(shape, setting.BlockColor, 0.08f);
        // The material and the pale inner edge may run past the shape, since bricks and stripes
        // are laid over its whole bounding box. The clip trims them, and it must end before the
        // dark outline, which straddles the edge and would lose its outer part.
        using (painter.Clip(shape))
        {
            PaintStuff(painter, shape, block, setting);
            painter.Stroke(shape, Palette.White.WithAlpha(0.25f), 0.2f);
        }
        painter.Stroke(shape, setting.BlockColor.Shade(0.7f), 0.055f);
    }, (nameof(PropArt), block.Shape, block.Size, place));

    /// <summary>
    /// The place is missing from the key because the colour does not depend on it: blocks of one
    /// shape and size share an outline everywhere.
    /// </summary>
    public static Picture Outline(Block block) => Picture.Painted(block.Size + new Vector2(Margin),
        painter => painter.Stroke(Shape.Polygon(block.Corners, 0.1f), Palette.Sun.Lighter(0.3f), 0.11f),
        (nameof(Outline), block.Shape, block.Size));

    /// <summary>
    /// The extra 0.6 of width gives 0.3 at each end, just enough for the end balls of radius 0.28.
    /// </summary>
    public static Picture Beam(float length) => Picture.Painted(new(length + 0.6f, 1), painter =>
    {
        var (from, to) = (new Vector2(-length / 2, 0), new Vector2(length / 2, 0));
        painter.Line(from, to, Palette.Ink, 0.5f);
        painter.Line(from, to, Brush.Soft(Alarm, 0.06f), 0.3f);
        painter.Line(from, to, Palette.White, 0.07f);
        painter.Ball(from, 0.28f, Palette.Coral);
        painter.Ball(to, 0.28f, Palette.Coral);
    }, (nameof(Beam), length));

    public static Picture Cover(float length) => Picture.Painted(new(length, 0.6f), painter =>
    {
        painter.Metal(Shape.Box(Rect.Sized(new(length - 0.3f, 0.54f)), 0.08f));
        // Grooves start 0.4 from the left end and stop short of 0.3 from the right. A length of 3
        // gives nine, from -1.1 to 0.98; a length under 0.7 gives none.
        for (var x = 0.4f - length / 2; x < length / 2 - 0.3f; x += 0.26f)
            painter.Line(new(x, -0.2f), new(x, 0.2f), Palette.Ink.WithAlpha(0.3f), 0.04f);
        painter.Ball(default, 0.13f, Palette.Green);
    }, (nameof(Cover), length));

    public static Picture Spikes(float length) => Picture.Painted(new(length, 1.3f), painter =>
    {
        painter.Box(Rect.Sized(new(length, 0.7f)), 0, Brush.Soft(Alarm.WithAlpha(0.7f), 0.12f));
        // A length of 2 gives five spikes, from -0.7 to 0.74. The limit of 0.2 before the end is
        // just over a spike's half width of 0.19, so the last one never sticks out of the strip.
        for (var x = 0.3f - length / 2; x < length / 2 - 0.2f; x += 0.36f)
        {
            var spike = Shape.Polygon([new(x - 0.19f, 0), new(x, -0.4f), new(x + 0.19f, 0), new(x, 0.4f)]);
            painter.Stroke(spike, Palette.Ink, 0.05f);
            painter.Metal(spike);
        }
        // Painted last to cover the middle of the diamonds, so that their points stand out on both
        // sides of a bar.
        painter.Solid(Rect.Sized(new(length, 0.24f)), Palette.Coral, 0.05f);
    }, (nameof(Spikes), length));

    public static Picture Window(bool isIce) => Picture.Painted(new(1.7f), painter =>
    {
        var pane = Rect.Sized(new(1.15f));
        painter.Solid(pane.Grown(0.15f), isIce ? Palette.White : Palette.Cocoa, 0.12f);
        painter.Box(pane, 0.06f,
            Brush.Vertical(pane, isIce ? Palette.Sky.Shade() : Palette.Ink, isIce ? Palette.Sky.Shade(0.1f) : Palette.Violet.Shade()));
        painter.Solid(Rect.Around(0, -0.7f, 1.66f, 0.2f), isIce ? Palette.White : Palette.Timber, 0.08f);
        // The test of isIce sits in the loop condition, so plain windows get no icicles. Ice gets
        // five, at -0.5 to 0.5, and they start at 0.6, on the frame just above the pane's edge at
        // 0.575.
        for (var x = -0.5f; isIce && x < 0.6f; x += 0.25f)
            painter.Polygon([new(x - 0.1f, 0.6f), new(x + 0.1f, 0.6f), new(x, 0.3f)], Palette.White);
    }, (nameof(Window), isIce));

    public static Picture Safe(bool isOpen) => Picture.Painted(new(1.5f), painter =>
    {
        painter.Box(Rect.Sized(new(1.48f)), 0.22f, Palette.Ink);
        painter.Solid(Rect.Sized(new(1.38f)), Palette.Teal.Shade(0.2f), 0.18f);
        painter.Box(Rect.Sized(new(1.02f)), 0.1f, isOpen ? Palette.Ink : Palette.Teal.Lighter(0.25f));
        if (isOpen)
            return;
        // Each line runs through the centre to both sides, so three angles make a wheel with six
        // spokes.
        for (var angle = 0; angle < 180; angle += 60)
            painter.Line(Maths.Direction(angle) * 0.37f, Maths.Direction(angle) * -0.37f, Palette.Ink, 0.09f);
        painter.Ball(default, 0.22f, Palette.Sun);
    }, (nameof(Safe), isOpen));

    public static Picture Cell(bool isOpen) => Picture.Painted(new(1.8f), painter =>
    {
        painter.Solid(Rect.Sized(new(1.7f)), Palette.Steel, 0.2f);
        painter.Box(Rect.Sized(new(1.4f)), 0.1f, isOpen ? Palette.Sun.Lighter(0.4f) : Palette.Ink);
        // Closed bars stand 0.35 apart, at -0.52, -0.17, 0.18 and 0.53. Open ones are only 0.03
        // apart and bunch up at the left, as if slid aside.
        for (var i = 0; i < 4; i++)
            painter.Metal(Shape.Box(Rect.Around(-0.52f + i * (isOpen ? 0.03f : 0.35f), 0, 0.12f, 1.4f)));
        if (!isOpen)
            painter.Picture(Emoji.LockedWithKey, default, 0.95f);
    }, (nameof(Cell), isOpen));

    public static Picture Hatch(bool isOpen) => Picture.Painted(new(1.8f), painter =>
    {
        painter.Circle(default, 0.86f, Palette.Ink);
        painter.Circle(default, 0.76f, Palette.Steel, 0.13f);
        // An open hatch is just the dark hole and its rim; the lid, its planks and its lock are
        // painted only when closed.
        if (isOpen)
            return;
        painter.Wood(Shape.Circle(default, 0.68f), Palette.Timber, Unit);
        foreach (var x in new[] { -0.24f, 0.24f })
            painter.Line(new(x, -0.62f), new(x, 0.62f), Palette.Cocoa, 0.04f);
        painter.Circle(new(0, -0.06f), 0.2f, Palette.Ink, 0.08f);
        painter.Ball(new(0, 0.15f), 0.1f, Palette.Steel);
    }, (nameof(Hatch), isOpen));

    /// <summary>
    /// Expects the caller to have clipped to the shape, because several cases paint beyond it.
    /// </summary>
    private static void PaintStuff(Painter painter, Shape shape, Block block, Setting setting)
    {
        var (area, color) = (shape.Bounds, setting.BlockColor);
        switch (setting.Stuff)
        {
            case Stuff.Wood:
                painter.Wood(shape, color, Unit);
                painter.Stroke(shape, color.Shade(0.25f), 0.42f);
                break;
            case Stuff.Brick:
                Scenery.Bricks(painter, area, new(0.7f, 0.35f), color);
                break;
            case Stuff.Metal:
                painter.Metal(shape, color);
                break;
            case Stuff.Candy:
                // The stripes lean by the height of the area, so the first must start that far to
                // the left to fill the corner. An area 1.3 wide and high around the origin gets
                // five, starting at -1.95, -1.35, -0.75, -0.15 and 0.45.
                for (var x = area.Left - area.Height; x < area.Right; x += 0.6f)
                    painter.Line(new(x, area.Bottom), new(x + area.Height, area.Top), Palette.White.WithAlpha(0.6f), 0.2f);
                break;
            // Stone lands here. The crack is given in fractions of the bounds, so it stretches
            // with the block.
            default:
                painter.Speckle(shape, 0.16f, Unit * 0.7f);
                painter.Polyline([area.At(0.2f, 1), area.At(0.35f, 0.7f), area.At(0.28f, 0.55f), area.At(0.45f, 0.38f)],
                    color.Shade(0.3f), 0.035f);
                break;
        }
        if (setting.Stuff is not (Stuff.Wood or Stuff.Metal))
            return;
        // Moves each corner towards the centre by 0.4 of its distance, but by at most 0.2 on each
        // axis: 0.65 becomes 0.45, and 0.3 becomes 0.18. Small blocks thus keep their nails apart.
        foreach (var corner in block.Corners)
            painter.Ball(corner - Vector2.Clamp(corner * 0.4f, new(-0.2f), new(0.2f)), 0.06f, color.Shade(0.55f));
    }
}
