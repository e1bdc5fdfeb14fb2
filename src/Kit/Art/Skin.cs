namespace Zorvane.Kit;

/// <summary>The house style for solid things. Sizes are in any unit: details follow the shorter side.</summary>
public static class Skin
{
    private const float TopLight = 0.22f;

    /// <summary>Where a prop's shadow falls from it: down and to the right, as from the light at the top left.</summary>
    private static readonly Vector2 PropDrop = new(8, -10);

    /// <summary>A white disc that fades to nothing, to be tinted: glows, soft shadows, smoke.</summary>
    public static readonly Picture Glow = Picture.Painted(new(128), painter =>
        painter.Circle(default, 64, Brush.Radial(default, 64, Color.White, Color.Clear).Through(Color.White.WithAlpha(0.45f))));

    /// <summary>A white disc, to be tinted.</summary>
    public static readonly Picture Disc = Picture.Painted(new(64), painter => painter.Circle(default, 31, Color.White));

    public static readonly Picture Sparkle = Picture.Painted(new(64), painter => painter.Fill(Shape.Star(34, 8, 4, 6), Color.White));

    /// <summary>A white burst of rays, to be tinted and turned behind a prize.</summary>
    public static readonly Picture Rays = Picture.Painted(new(512), painter =>
    {
        for (var angle = 0; angle < 360; angle += 30)
            painter.Polygon([default, Maths.Direction(angle) * 256, Maths.Direction(angle + 16) * 256],
                Brush.Radial(default, 250, Color.White, Color.Clear));
    });

    /// <summary>A block with round corners, a gradient, a lip and a highlight.</summary>
    public static Picture Solid(Color color, Vector2 size, float? radius = null) =>
        Picture.Painted(size, painter => painter.Solid(Rect.Sized(size), color, radius), (nameof(Solid), color, size, radius));

    /// <summary>One even colour with round corners; by default, fully round ends.</summary>
    public static Picture Flat(Color color, Vector2 size, float radius = float.MaxValue) =>
        Picture.Painted(size, painter => painter.Box(Rect.Sized(size), radius, color), (nameof(Flat), color, size, radius));

    /// <summary>A sheet of paper with a lip, for panels and cards.</summary>
    public static Picture Card(Vector2 size, float radius = 64, Color? color = null) => Picture.Painted(size, painter =>
    {
        var (area, paper, lip) = (Rect.Sized(size), color ?? Palette.Paper, radius / 4.5f);
        painter.Box(area, radius, color is null ? Color.Hex(0xE3D3B4) : paper.Shade());
        painter.Box(area with { Min = area.Min + new Vector2(0, lip) }, radius, paper);
    }, (nameof(Card), size, radius, color));

    public static Picture Ball(Color color) =>
        Picture.Painted(new(128), painter => painter.Ball(default, 63, color), (nameof(Ball), color));

    public static void Solid(this Painter painter, Rect area, Color color, float? radius = null)
    {
        var side = Math.Min(area.Width, area.Height);
        var corner = radius ?? side * 0.3f;
        var face = area with { Min = area.Min + new Vector2(0, side * 0.085f) };
        painter.Box(area, corner, color.Shade());
        painter.Box(face, corner, Brush.Vertical(face, color.Lighter(TopLight), color));

        var inset = Math.Max(side * 0.09f, Math.Min(corner, side / 2) * 0.42f);
        var shine = new Rect(new(face.Left + inset, face.Top - side * 0.36f), new(face.Right - inset, face.Top - side * 0.06f));
        painter.Box(shine, corner * 0.7f, Brush.Vertical(shine, Color.White.WithAlpha(0.32f), Color.White.WithAlpha(0.07f)));
    }

    /// <summary>Any outline as a solid thing; the lip lies inside it.</summary>
    public static void Solid(this Painter painter, Shape shape, Color color, float lip)
    {
        painter.Fill(shape, color.Shade());
        using var clip = painter.Clip(shape);
        using var raised = painter.At(new(0, lip));
        painter.Fill(shape, Brush.Vertical(shape.Bounds, color.Lighter(TopLight * 1.3f), color));
    }

    public static void Ball(this Painter painter, Vector2 centre, float radius, Color color)
    {
        var light = centre + new Vector2(-0.3f, 0.38f) * radius;
        painter.Circle(centre, radius, Brush.Radial(light, radius * 1.55f, color.Lighter(0.35f), color.Shade(0.42f)).Through(color));
        using (painter.At(light, 35))
            painter.Ellipse(Rect.Around(0, radius * 0.1f, radius * 0.6f, radius * 0.32f), Color.White.WithAlpha(0.55f));
    }

    /// <summary>A hollow in a surface: a socket, a tray, the track of a bar.</summary>
    public static void Hollow(this Painter painter, Rect area, float radius, Color ground)
    {
        var depth = Math.Min(Math.Min(area.Width, area.Height) * 0.07f, radius * 0.4f);
        painter.Box(area, radius, ground.Shade(0.42f));
        painter.Box(area with { Max = area.Max - new Vector2(0, depth) }, radius, ground.Shade(0.24f));
    }

    /// <summary>A soft shadow below a shape. Leave about three times the blur free around it.</summary>
    public static void Shadow(this Painter painter, Shape shape, float blur, float strength = 0.3f)
    {
        using (painter.At(new(0, -blur * 0.8f)))
            painter.Fill(shape, Brush.Soft(Palette.Ink.WithAlpha(strength), blur));
    }

    /// <summary>
    /// The same shadow below a round-cornered box, which is blurred in a fraction of the time: the corners once, and the straight
    /// edges drawn out between them.
    /// </summary>
    public static void Shadow(this Painter painter, Rect box, float radius, float blur, float strength = 0.3f)
    {
        using (painter.At(new(0, -blur * 0.8f)))
            painter.Box(box, radius, Brush.Soft(Palette.Ink.WithAlpha(strength), blur));
    }

    /// <summary>
    /// A thing lying on a surface, such as an emoji that dresses a scene, over its own outline in shadow: by default cast down and to
    /// the right, as from the light at the top left.
    /// </summary>
    public static void Prop(this Painter painter, Picture thing, Vector2 at, float width, float degrees = 0, Vector2? drop = null,
        float strength = 0.28f)
    {
        painter.Picture(thing, at + (drop ?? PropDrop), width, degrees, Palette.Ink.WithAlpha(strength));
        painter.Picture(thing, at, width, degrees);
    }

    /// <summary>
    /// A thing that moves over a surface, over its own outline in shadow: a child that shows the thing, and as its own child the shadow,
    /// which therefore moves, turns, fades and hides with it. The drop is in the thing's own units and turns with it; without a width
    /// the thing has its natural size.
    /// </summary>
    /// <param name="shadowOrder">
    /// The shadow's order against the thing's: by default just below it. Where the things of one figure overlap, lay every shadow
    /// below them all, so that no thing's shadow darkens another.
    /// </param>
    public static Sprite Prop(this Node parent, Picture thing, Vector2 at, float? width = null, Vector2? drop = null,
        float strength = 0.28f,
        int shadowOrder = -1, string name = "Prop")
    {
        var prop = parent.Sprite(thing, at, width, name);
        var shadow = prop.Node.Sprite(thing, drop ?? PropDrop, width, "Shadow");
        (shadow.Color, shadow.Node.Order) = (Palette.Ink.WithAlpha(strength), shadowOrder);
        return prop;
    }

    /// <summary>A thing standing on a surface, such as an emoji that dresses a scene, over a soft shadow at its foot.</summary>
    /// <param name="foot">The middle of the shadow; by default a little below the thing's own, and lower the flatter the floor.</param>
    /// <param name="floor">
    /// How round the floor shows the shadow: 1 where it faces the eye, less where it is seen at a slant, as a table in depth. There
    /// the thing hides more of the shadow behind it, so the shadow also draws in to its foot.
    /// </param>
    public static void Standing(this Painter painter, Picture thing, Vector2 at, float width, float degrees = 0, Vector2? foot = null,
        float strength = 0.4f, float floor = 1)
    {
        var slant = 1 - floor;
        painter.FootShadow(foot ?? at - new Vector2(0, width * (0.27f + 0.2f * slant)), width * (1.58f - 0.58f * slant), floor, strength);
        painter.Picture(thing, at, width, degrees);
    }

    /// <summary>
    /// The soft shadow at the foot of a thing that stands on a floor; <paramref name="floor"/> is as for <see cref="Standing"/>.
    /// </summary>
    public static void FootShadow(this Painter painter, Vector2 middle, float width, float floor = 1, float strength = 0.4f)
    {
        using (painter.At(middle))
            painter.Picture(Glow, Rect.Sized(new(width, width * floor)), Palette.Ink.WithAlpha(strength));
    }

    /// <summary>The soft shadow of a thing in depth on the floor below it, so wide across and so long along the floor.</summary>
    public static Decal FloorShadow(this Node parent, Vector3 at, Vector2 size, float strength, int order = 0) =>
        parent.Child3D("Shadow", at, order).Add(new Decal(Glow, size) { Color = Palette.Ink.WithAlpha(strength) });

    /// <summary>The shadow that a standing thing casts on the ground.</summary>
    public static Sprite GroundShadow(this Node parent, Vector2 at, float width) =>
        parent.Child("Shadow", at, new(width * 1.3f, width * 0.32f)).Add(new Sprite(Glow) { Color = Palette.Ink.WithAlpha(0.55f) });
}
