/*
 * Paints the artwork around the typing toy: the keyboard's case, plate, lights and legends, the
 * monitor, the backdrop, and small pads of keys for icons and a card. Pictures are painted around
 * their own middle, and those that vary carry a tuple of the part's name and what varies it, often
 * the design's name. Still, Piece and MeasureStillArea share the one Camera, so that the flat
 * pictures fit what it sees. Monitor leaves the screen to PaintScreen, which goes by the design's
 * screen kind; Icon and PaintCard both use PaintPad.
 */
namespace Zorvane.Games.Toys.Typing;

internal static class KeyboardArt
{
    public const float CaseHeight = 0.55f;
    public const float TextSize = 60;

    public static readonly Vector2 MonitorAt = new(0, 405);

    /// <summary>The keyboard is seen from the front and above, and never from anywhere else.</summary>
    public static readonly Camera3D Camera = Camera3D.Orbit(default, 42, 70, 0, 86);

    public static readonly Vector2 KeyboardAt = new(0, -378);

    /// <summary>Where the text goes, around the monitor's middle.</summary>
    public static readonly Rect Page = Rect.Around(0, -14, 840, 456);

    /// <summary>
    /// Must stay above StillArea and Shadow: static fields are set in the order written, and both
    /// read this size. The same goes for Camera, through which StillArea is measured.
    /// </summary>
    private static readonly Vector2 CaseSize = KeyLayout.Size + new Vector2(0.8f, 1);
    /// <summary>
    /// In the monitor's own coordinates: x from -462 to 462 and y from -279 to 311. Page lies
    /// inside it.
    /// </summary>
    private static readonly Rect Glass = Rect.Around(0, 16, 924, 590);
    private static readonly Color Wall = Color.Hex(0x5D4FB0);

    /// <summary>Where the parts that never move are seen, around the keyboard's place: the full width, and edges on whole pixels.</summary>
    public static readonly Rect StillArea = MeasureStillArea();

    /// <summary>
    /// The picture is 0.6 larger than the case on each side, which leaves room for the soft edge.
    /// It knows no design, so its corners keep a radius of 0.7 whatever the case's Corner is.
    /// </summary>
    public static readonly Picture Shadow = Picture.Painted(CaseSize + new Vector2(1.2f), painter =>
        painter.Shadow(Shape.Box(Rect.Sized(CaseSize), 0.7f), 0.16f, 0.7f));

    /// <summary>Its top is at y = 0.</summary>
    public static Mesh Case(KeyboardDesign design) => Slab(CaseSize, design.Corner);

    /// <summary>The well in which the keys stand, with their shadows.</summary>
    public static Picture Plate(KeyboardDesign design) => Picture.Painted(CaseSize, painter =>
    {
        var well = Rect.Sized(KeyLayout.Size + new Vector2(0.24f, 0.3f)).Moved(0, 0.05f);
        // The well painted next covers all but the lowest 0.05 of this box, which is left as a
        // light rim.
        painter.Box(well.Moved(0, -0.05f), design.Corner * 0.6f, design.Case.Lighter(0.5f));
        painter.Box(well, design.Corner * 0.6f, design.Plate);
        PaintFeet(painter, design, (foot, _) => painter.Polygon(foot, Palette.Ink.WithAlpha(0.4f)));
    }, (nameof(Plate), design.Name));

    /// <summary>
    /// Needs a design with a Glow, as Underglow does: both call it without a check, so ask isLight
    /// first.
    /// </summary>
    public static Picture Backlight(KeyboardDesign design) => Picture.Painted(CaseSize, painter => PaintFeet(painter, design, (foot, key) =>
    {
        var color = design.Glow!(key.Cell.Centre.X);
        painter.Polygon(foot, color);
        // A wide, faint stroke carries the light past the foot; the thin, pale one then goes over
        // it and marks the edge.
        painter.Polyline(foot, color.WithAlpha(0.35f), 0.34f, closed: true);
        painter.Polyline(foot, color.Lighter(0.3f), 0.08f, closed: true);
    }), (nameof(Backlight), design.Name));

    /// <summary>
    /// The light reaches up to 1 beyond the case on each side. A larger reach needs a larger margin
    /// in MeasureStillArea too.
    /// </summary>
    public static Picture Underglow(KeyboardDesign design) => Picture.Painted(CaseSize + new Vector2(2), painter =>
    {
        var area = Rect.Sized(CaseSize + new Vector2(0.3f));
        // Twelve glows along each long edge, 1 apart and 2.8 wide, run together into a band. The
        // lower ones end 0.95 beyond the case, just within the picture.
        for (var x = -5.5f; x <= 5.5f; x += 1)
        {
            foreach (var y in (ReadOnlySpan<float>)[area.Bottom + 0.1f, area.Top - 0.3f])
                painter.Picture(Skin.Glow, Rect.Around(x, y, 2.8f, 1.8f), design.Glow!(x));
        }
    }, (nameof(Underglow), design.Name));

    /// <summary>
    /// Parts of a model that stay where they are, painted once as the camera sees them: flat, they cost a fraction of what they cost in
    /// space.
    /// </summary>
    public static Picture Still(string part, KeyboardDesign design, Action<Painter, Camera3D> paint) =>
        Picture.Painted(StillArea.Size, painter =>
        {
            // What the camera projects lies in the view's coordinates, but the picture's origin is
            // its middle, so the area's centre is moved there. The shift holds until paint
            // returns.
            using var centred = painter.At(-StillArea.Centre);
            paint(painter, Camera);
        }, (nameof(Still), part, design.Name));

    /// <summary>A piece of what <see cref="Still"/> paints, over an area of the view.</summary>
    public static Picture Piece(string part, KeyboardDesign design, Rect area, Action<Painter, Camera3D> paint) =>
        Picture.Painted(area.Size, painter =>
        {
            // The same shift as in Still, for this area. The area is part of the tuple too, as one
            // part may be cut into several pieces.
            using var centred = painter.At(-area.Centre);
            paint(painter, Camera);
        }, (nameof(Piece), part, design.Name, area));

    public static Picture Lamp(bool on) => Picture.Painted(new(1.1f), painter =>
    {
        painter.Circle(default, 0.2f, Palette.Ink);
        // Painted between the rim and the ball, so the glow brightens the rim without veiling the
        // lamp.
        if (on)
            painter.Picture(Skin.Glow, default, 1.1f, tint: Palette.Green.Lighter(0.3f));
        painter.Ball(default, 0.15f, on ? Color.Hex(0xA8FF7A) : Palette.Forest.Shade(0.4f));
    }, (nameof(Lamp), on));

    /// <summary>
    /// The sizes of the legends, in key widths: a letter, a name, and the two marks of a digit or a symbol. Each stays at least
    /// the smallest type's size on the screen, also in the far row and foreshortened.
    /// </summary>
    public const float LetterSize = 0.6f, NameSize = 0.48f, PlainSize = 0.52f, ShiftedSize = 0.46f;

    /// <summary>The size of the smallest text on the key; a key that shows a picture in its place has none.</summary>
    public static float? SmallestLegend(Key key) => key switch
    {
        { isNumber: true } => ShiftedSize,
        { specialBtns: SpecialBtns.WINDOW or SpecialBtns.TAB } => null,
        { specialBtns: SpecialBtns.NONE } => LetterSize,
        _ => NameSize,
    };

    /// <summary>White, to be tinted.</summary>
    public static Picture Legend(Key key) => Picture.Painted(new(Math.Min(key.Width, 1.5f), 1), painter =>
    {
        // Asked first, as in SmallestLegend; keep the two in step, or the size reported there
        // would not be the one painted here.
        if (key.isNumber)
        {
            painter.Text(key.small, new(-0.15f, -0.15f), PlainSize, Color.White);
            // Smaller, paler and up to the right, which leaves the plain mark the stronger of the
            // two.
            painter.Text(key.Capital, new(0.18f, 0.2f), ShiftedSize, Color.White.WithAlpha(0.75f));
        }
        else if (key.specialBtns == SpecialBtns.WINDOW)
        {
            painter.Box(Rect.Around(0, 0, 0.52f, 0.44f), 0.08f, Color.White, 0.06f);
            // Parts a strip of 0.13 from the top of the box, whose upper edge is at 0.22.
            painter.Line(new(-0.24f, 0.09f), new(0.24f, 0.09f), Color.White, 0.06f);
        }
        else if (key.specialBtns == SpecialBtns.TAB)
        {
            // The narrowest of the named keys has no room for its name: an arrow against a stop.
            painter.Line(new(-0.26f, 0), new(0.14f, 0), Color.White, 0.07f);
            // The head starts at 0.06, inside the shaft that ends at 0.14, so no gap shows. Its
            // tip at 0.22 stays clear of the stop at 0.27.
            painter.Polygon([new(0.22f, 0), new(0.06f, 0.13f), new(0.06f, -0.13f)], Color.White);
            painter.Line(new(0.27f, -0.17f), new(0.27f, 0.17f), Color.White, 0.07f);
        }
        else
        {
            painter.Text(key.Legend, default, key.specialBtns == SpecialBtns.NONE ? LetterSize : NameSize, Color.White);
        }
    }, (nameof(Legend), key.Legend));

    public static Picture Monitor(KeyboardDesign design) => Picture.Painted(new(1000, 700), painter =>
    {
        // The monitor's corners follow the keyboard's: a Corner of 0.35 gives 24 + 21 = 45, and
        // 0.95 gives 81.
        painter.Solid(Shape.Box(Rect.Around(0, 0, 996, 696), 24 + design.Corner * 60), design.Case, 14);
        painter.Box(Glass.Grown(7), 34, design.Case.Shade(0.55f));
        painter.Ball(new(420, -309), 9, Palette.Green);
        painter.Dashes([new(-80, -309), new(82, -309)], design.Case.Shade(0.4f), 9, 0, 20);
        // Holds to the end of the painting. PaintScreen relies on it, since some of its rings and
        // lines run past the glass.
        using var clip = painter.Clip(Shape.Box(Glass, 28));
        painter.Box(Glass, 0, design.Ground);
        PaintScreen(painter, design);
        // Comes last, so that the slanted sheen lies over whatever the screen shows.
        painter.Polygon([Glass.At(0.62f, 1), Glass.At(0.86f, 1), Glass.At(0.56f, 0), Glass.At(0.32f, 0)], Color.White.WithAlpha(0.045f));
    }, (nameof(Monitor), design.Name));

    public static Picture Icon(KeyboardDesign design) => Picture.Painted(new(150), painter =>
        PaintPad(painter, design, Camera3D.Orbit(default, 14, 58, -12, 49), "as", "zx"), (nameof(KeyboardArt), design.Name));

    /// <summary>A desk against a papered wall, with the monitor's foot and a mat for the keyboard.</summary>
    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Palette.Timber.Shade(0.08f), 270);
        // Covers the planks from y = 130 up; what stays free below is the desk.
        var wall = new Rect(new(-540, 130), Screen.Area.Max);
        painter.Box(wall, 0, Brush.Vertical(wall, Wall.Shade(0.3f), Wall.Lighter(0.1f)));
        // Twelve stripes, 44 wide with gaps of 46, from -540 to 540.
        for (var x = -540f; x < 540; x += 90)
            painter.Box(Rect.Around(x + 22, wall.Centre.Y, 44, wall.Height), 0, Palette.White.WithAlpha(0.05f));
        // Spans y from 70 to 130, so the shade starts right where the wall meets the desk.
        var edge = Rect.Around(0, 100, Screen.Width, 60);
        painter.Box(edge, 0, Brush.Vertical(edge, Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0)));
        painter.FootShadow(default, 900, 0.144f, 0.6f);
        painter.Solid(Shape.Polygon([new(-170, 34), new(170, 34), new(215, -22), new(-215, -22)], 22), Palette.Steel, 10);
        // The stand reaches up to y = 100. A monitor centred on MonitorAt ends at 405 - 348 = 57,
        // so it overlaps the stand and no gap shows.
        painter.Metal(Shape.Box(Rect.Around(0, 50, 170, 100), 12));
        painter.Picture(Emoji.PottedPlant, new(430, 812), 150);
        painter.Picture(Emoji.Pencil, new(-380, 0), 120, 40);
        painter.Picture(Emoji.Paperclip, new(410, 8), 76, 40);
        painter.Vignette(0.3f);
    }

    public static void PaintCard(Painter painter)
    {
        // The shift ends with this block; the label below is placed from the card's own middle.
        using (painter.At(new(0, -42)))
            PaintPad(painter, KeyboardDesign.All[0], Camera3D.Orbit(default, 12, 48, -10, 55), "asdf", "zxcv");
        painter.Solid(Rect.Around(-20, 86, 170, 58), Palette.White, 22);
        painter.Text("Hello", new(-28, 89), 42, Palette.Ink);
        painter.Line(new(32, 72), new(32, 106), Palette.Coral, 5);
        painter.Picture(Emoji.Sparkles, new(108, 84), 52);
    }

    private static Rect MeasureStillArea()
    {
        // The underglow reaches a unit beyond the case; whole steps of four units are whole pixels at every common size.
        const float margin = 1, grid = 4;
        // CaseSize's second measure runs along z, as the case lies flat, so half.Y scales the
        // corners' z. The extreme start values give way to the first corner measured.
        var (half, bottom, top) = (CaseSize / 2 + new Vector2(margin), float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
        {
            foreach (var y in (ReadOnlySpan<float>)[-CaseHeight, 0])
            {
                // A box is seen no higher or lower than its outermost corners, so eight points are
                // enough. Only y is kept, because the area takes the full width anyway.
                var seen = Camera.Project(new Vector3(corner.X * half.X, y, corner.Z * half.Y)).Y;
                (bottom, top) = (Math.Min(bottom, seen), Math.Max(top, seen));
            }
        }
        (bottom, top) = (MathF.Floor(bottom / grid) * grid, MathF.Ceiling(top / grid) * grid);
        // The edges were rounded outwards, so nothing is cut off: a bottom of -61.3 becomes -64,
        // and a top of 61.3 becomes 64.
        return new(new(-Screen.Width / 2, bottom), new(Screen.Width / 2, top));
    }

    /// <summary>
    /// The extrusion lies around y = 0; lowering it by half its height brings the top there, where
    /// PaintPad lays its plate.
    /// </summary>
    private static Mesh Slab(Vector2 size, float corner) =>
        Meshes.Extrusion(Keycaps.Rounded(size, corner, 6), CaseHeight, 0.14f).Moved(0, -CaseHeight / 2, 0);

    /// <summary>
    /// Calls paint once for each key, with the painter already at the key's centre. The outline
    /// lies around the origin, so paint must not add the key's place again.
    /// </summary>
    private static void PaintFeet(Painter painter, KeyboardDesign design, Action<Vector2[], Key> paint)
    {
        foreach (var key in KeyLayout.Keys)
        {
            // Undone at the end of each pass; otherwise the shifts would add up from key to key.
            using var place = painter.At(key.Cell.Centre);
            paint(Keycaps.Outline(design.Caps, key.Width), key);
        }
    }

    /// <summary>A few of a model's keys on a small case.</summary>
    private static void PaintPad(Painter painter, KeyboardDesign design, Camera3D camera, params string[] rows)
    {
        // The rows must be equally long, since a letter's place comes from its index in all of
        // them joined. The first row is the far one.
        var (grid, cap) = (new GridFrame(rows[0].Length, rows.Length, new(1, -KeyLayout.RowPitch)), Keycaps.Of(design.Caps, 1));
        painter.Mesh(camera, Slab(grid.Bounds.Size + new Vector2(0.5f), Math.Min(design.Corner, 0.6f)), color: design.Case);
        // The floor between the caps, 0.05 wider than the grid on each side. A lit design shows it
        // in its glow instead of the plate's colour.
        painter.Mesh(camera, Meshes.Cap(Keycaps.Rounded(grid.Bounds.Size + new Vector2(0.1f), 0.3f, 3)),
            color: design.Glow?.Invoke(5.5f) ?? design.Plate);
        foreach (var (i, letter) in string.Concat(rows).Index())
        {
            // Throws if no key has this character as its small one, so the rows may hold only such
            // characters.
            var key = KeyLayout.Keys.First(key => key.small == $"{letter}");
            // Caps hang down from their top: at 0.5 a tapered one, 0.46 high, ends 0.04 above the
            // plate.
            var top = new Vector3(grid.PositionOf(i).X, 0.5f, grid.PositionOf(i).Y);
            // Each third cap after the first borrows the colour of a key from the end of the
            // layout: index 3 that of the last key, index 6 that of the last but one. The legend's
            // colour still goes by the letter's own key.
            painter.Mesh(camera, cap, top, design.CapColor(i % 3 == 0 && i > 0 ? KeyLayout.Keys[^(i / 3)] : key), design.Finish);
            painter.Decal(camera, Legend(key), top, design.LegendColor(key));
        }
    }

    private static void PaintScreen(Painter painter, KeyboardDesign design)
    {
        // The strip above the text, from 214 + 22 = 236 to the glass's top at 311.
        var header = new Rect(new(Glass.Left, Page.Top + 22), Glass.Max);
        switch (design.screen_mt)
        {
            case ScreenKind.Desktop:
                painter.Box(header, 0, Brush.Vertical(header, Palette.Teal.Lighter(0.2f), Palette.Teal.Shade(0.1f)));
                painter.Picture(Emoji.Memo, new(header.Left + 56, header.Centre.Y), 52);
                painter.Text("Notes", new(header.Left + 98, header.Centre.Y), 42, Palette.White, Align.Left);
                break;
            case ScreenKind.Paper:
                painter.Box(Glass, 0,
                    Brush.Radial(Glass.Centre, 620, design.Ground.Lighter(0.4f), Palette.Timber.Lighter(0.3f)).Through(design.Ground));
                painter.Speckle(Shape.Box(Glass));
                // Two mirrored rules, which leave the middle from 0.44 to 0.56 free for the
                // feather.
                painter.Dashes([header.At(0.05f, 0.3f), header.At(0.44f, 0.3f)], Palette.Cocoa, 4, 14, 12);
                painter.Dashes([header.At(0.95f, 0.3f), header.At(0.56f, 0.3f)], Palette.Cocoa, 4, 14, 12);
                painter.Picture(Emoji.Feather, header.At(0.5f, 0.4f), 64);
                break;
            case ScreenKind.Horizon:
                PaintHorizon(painter, design);
                break;
            case ScreenKind.Notebook:
                for (var y = Page.Top - TextSize * 1.17f; y > Glass.Bottom; y -= TextSize * 1.25f)
                    painter.Line(new(Glass.Left, y), new(Glass.Right, y), Palette.Sky.WithAlpha(0.3f), 3);
                // Eleven rings from -420 to 420, each 42 further in hue than the one before. Their
                // centres are 14 below the glass's top, so the clip cuts them off there.
                for (var x = Glass.Left + 42; x < Glass.Right; x += 84)
                    painter.Circle(new(x, Glass.Top - 14), 46, Color.Hsv(x / 2, 0.3f, 1));
                painter.Picture(Emoji.Strawberry, Glass.At(0.95f, 0.08f), 70, -15);
                break;
            case ScreenKind.Terminal:
                painter.Box(Glass, 0, Brush.Radial(Glass.Centre, 560, design.Text.WithAlpha(0.16f), design.Text.WithAlpha(0)));
                for (var y = Glass.Bottom; y < Glass.Top; y += 12)
                    painter.Line(new(Glass.Left, y), new(Glass.Right, y), Palette.Ink.WithAlpha(0.25f), 4);
                painter.Text("SHIP'S LOG", new(Page.Left, header.Centre.Y), 38, design.Accent, Align.Left);
                painter.Line(header.At(0.045f, 0.05f), header.At(0.955f, 0.05f), design.Text.WithAlpha(0.6f), 3);
                painter.Picture(Emoji.RingedPlanet, header.At(0.92f, 0.52f), 60);
                break;
        }
    }

    private static void PaintHorizon(Painter painter, KeyboardDesign design)
    {
        const float horizon = -150;
        var sky = new Rect(new(Glass.Left, horizon), Glass.Max);
        painter.Box(sky, 0, Brush.Vertical(sky, design.Ground, Palette.Berry.Shade(0.3f)));
        // A whole disc centred on the horizon; the ground painted next hides its lower half, so
        // the order matters.
        painter.Circle(new(0, horizon), 150,
            Brush.Linear(new(0, 0), new(0, horizon), Palette.Orange.WithAlpha(0.55f), Palette.Pink.WithAlpha(0.3f)));
        painter.Box(new Rect(Glass.Min, new(Glass.Right, horizon)), 0, design.Ground);
        // The lines fan out towards the viewer: the eighth runs from x = 440 to 1360 and leaves
        // the glass on its way down.
        for (var i = -9; i <= 9; i++)
            painter.Line(new(i * 55, horizon), new(i * 170, Glass.Bottom), Palette.Sky.WithAlpha(0.45f), 3);
        // The squares widen the gaps towards the viewer: -150, -161, -194 and -249, that is 11, 33
        // and 55 apart. A fifth line, at -326, would lie below the glass.
        for (var i = 0; i < 4; i++)
            painter.Line(new(Glass.Left, horizon - 11 * i * i), new(Glass.Right, horizon - 11 * i * i), Palette.Sky.WithAlpha(0.45f), 3);
    }
}
