/*
 * Paints the knives and the small icons made from them. Knife puts a blade outline, a grip and a
 * guard together in that order, so that the guard hides the joint, while the pencil and the carrot
 * are assembled by hand on a canvas of the same size. Facet gives blades and other solid parts
 * their outline and their light from the left, and PaintGrip finishes the handle according to the
 * Grip.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>
/// Selects the length of the handle, the marks along it and what ends it; PaintGrip branches on it,
/// and Jewelled also makes Knife set a stone in the guard.
/// </summary>
internal enum Grip
{
    Wrapped,
    Riveted,
    Ring,
    Jewelled,
}

/// <summary>Knives, point up, in hundredths of a world unit.</summary>
internal static class KnifeArt
{
    /// <summary>
    /// A hundredth of the canvas width in Size; the two have to change together to keep knives at
    /// the stated scale.
    /// </summary>
    public const float WorldWidth = 0.9f;

    private static readonly Vector2 Size = new(90, 296);
    private static readonly Rect LeftHalf = new(new(-45, -148), new(0, 148));

    /// <summary>The knife of the column of those left, lying point right.</summary>
    private static readonly Shape IconOutline = Shape.Parse("M-14 11H20Q44 10 58 0Q44-10 20-11H-14V-18H-22V-8H-52Q-60 0-52 8H-22V18H-14Z");

    public static readonly Picture Rusty = Knife(Blades.Spear, Palette.Steel.Mix(Palette.Cocoa, 0.25f), Palette.Steel,
        Palette.Berry, Grip.Riveted);
    public static readonly Picture IconLeft = Picture.Painted(new(120, 44), painter =>
    {
        var blade = Shape.Parse("M-14 11H20Q44 10 58 0Q44-10 20-11H-14Z");
        painter.Stroke(IconOutline, Palette.Ink.WithAlpha(0.6f), 5);
        painter.Fill(blade, Brush.Vertical(blade.Bounds, Palette.Paper, Palette.Steel));
        using (painter.Clip(blade))
            painter.Box(new Rect(new(-14, 1), new(60, 12)), 0, Palette.White.WithAlpha(0.55f));
        painter.Metal(Shape.Box(new Rect(new(-22, -18), new(-14, 18)), 3), Palette.Sun);
        var grip = Shape.Box(new Rect(new(-55, -8), new(-22, 8)), 7);
        painter.Fill(grip, Brush.Vertical(grip.Bounds, Palette.Cocoa.Lighter(0.35f), Palette.Cocoa.Shade(0.2f)));
        for (var x = -46f; x < -24; x += 8)
            painter.Line(new(x, -7), new(x + 4, 7), Palette.Cocoa.Shade(0.45f), 2.5f);
    });

    /// <summary>
    /// Has the canvas and the outline of IconLeft, so one can replace the other without the column
    /// shifting.
    /// </summary>
    public static readonly Picture IconUsed = Picture.Painted(new(120, 44),
        painter => painter.Fill(IconOutline, Palette.Ink.WithAlpha(0.55f)));

    public static readonly Picture SkinsIcon = Picture.Painted(new(100), painter =>
    {
        painter.Picture(Skins.All[0].Picture, default, 40, -42);
        painter.Picture(Skins.All[1].Picture, default, 40, 42);
    });

    public static readonly Picture Pencil = Picture.Painted(Size, painter =>
    {
        Facet(painter, Shape.Parse("M-20 85L0 140 20 85Z"), Palette.Timber);
        painter.Polygon([new(-7, 121), new(0, 141), new(7, 121)], Palette.Ink);
        Facet(painter, Shape.Box(new Rect(new(-20, -140), new(20, -90)), 12), Palette.Pink);
        // Overlaps the tip by 2 and the eraser by 5, so no gap opens between them; the metal band
        // painted last covers the lower joint.
        Facet(painter, Shape.Box(new Rect(new(-20, -95), new(20, 87))), Palette.Sun);
        painter.Line(new(7, -90), new(7, 84), Palette.Orange, 3);
        painter.Metal(Shape.Box(Rect.Around(0, -100, 44, 26), 4));
    });

    public static readonly Picture Carrot = Picture.Painted(Size, painter =>
    {
        // The upright leaf comes last and lies over the two leaning ones, and the root painted
        // afterwards covers the stalks of all three.
        foreach (var lean in (ReadOnlySpan<int>)[-20, 20, 0])
        {
            using var leaf = painter.At(new(0, -66), lean);
            Facet(painter, Shape.Ellipse(Rect.Around(0, -38, 20, 72)), Palette.Green);
        }
        Facet(painter, Shape.Parse("M-25-55Q-22 60-4 136Q0 144 4 136Q22 60 25-55C24-85-24-85-25-55Z"), Palette.Orange);
        // Creases come alternately from the left and the right, 25 apart, and start closer to the
        // middle as they climb (-16, 15, -14, 13, -12, 11), following the taper.
        for (var i = 0; i < 6; i++)
            painter.Line(new(i % 2 == 0 ? -16 + i : 16 - i, -48 + i * 25), new(0, -46 + i * 25), Palette.Cocoa.WithAlpha(0.6f), 3.5f);
    });

    public static Picture Knife(string blade, Color metal, Color? guard, Color handle, Grip grip) => Picture.Painted(Size, painter =>
    {
        Facet(painter, Shape.Parse(blade), metal);
        // Without a guard the fittings take the blade's metal, and a narrower collar covers the
        // joint instead.
        PaintGrip(painter, handle, guard ?? metal, grip);
        if (guard is { } color)
            painter.Solid(Rect.Around(0, -42, 60, 17), color, 8);
        else
            painter.Metal(Shape.Box(Rect.Around(0, -46, 36, 14), 5), metal);
        if (grip == Grip.Jewelled)
            painter.Ball(new(0, -41), 11, Palette.Coral);
    });

    private static void PaintGrip(Painter painter, Color color, Color fittings, Grip grip)
    {
        // The lower end leaves room for what closes the grip: -104 for the ring centred at -120,
        // -122 for a knob or a jewel. A riveted grip has neither and runs on to -140.
        var area = new Rect(new(-17, grip == Grip.Riveted ? -140 : grip == Grip.Ring ? -104 : -122), new(17, -44));
        var shape = Shape.Box(area, grip == Grip.Riveted ? 15 : 7);
        painter.Stroke(shape, Palette.Ink.WithAlpha(0.7f), 5);
        painter.Fill(shape, Brush.Horizontal(area, color.Lighter(0.3f), color.Shade(0.25f)).Through(color));
        // Stops 10 short of the lower end, which gives three rivets (-64, -92, -120), two bindings
        // on a ring grip and four on the others.
        for (var y = -64f; y > area.Bottom + 10; y -= grip == Grip.Riveted ? 28 : 15)
        {
            if (grip == Grip.Riveted)
                painter.Ball(new(0, y - 3), 6, Palette.Cream);
            else
                painter.Line(new(-15, y - 4), new(15, y + 4), color.Shade(0.45f), 3.5f);
        }

        if (grip == Grip.Ring)
            painter.Circle(new(0, -120), 16, fittings.Lighter(0.25f), stroke: 9);
        else if (grip == Grip.Jewelled)
            painter.Solid(Shape.Regular(4, 23, rounding: 5).Transformed(Matrix3x2.CreateTranslation(0, -123)), fittings, 4);
        else if (grip == Grip.Wrapped)
            painter.Ball(new(0, -124), 18, fittings);
    }

    /// <summary>A ground edge: the left side catches the light.</summary>
    private static void Facet(Painter painter, Shape shape, Color color)
    {
        // The fill covers the inner part of this stroke, so only the outer part remains as an
        // outline.
        painter.Stroke(shape, Palette.Ink.WithAlpha(0.7f), 5);
        painter.Fill(shape, Brush.Vertical(shape.Bounds, color.Lighter(0.3f), color));
        // Holds until the method returns and keeps the light on the left half and the slanting
        // gleam inside the shape.
        using var clip = painter.Clip(shape);
        painter.Box(LeftHalf, 0, Palette.White.WithAlpha(0.38f));
        painter.Line(new(-30, 30), new(30, 62), Palette.White.WithAlpha(0.25f), 16);
    }

}
