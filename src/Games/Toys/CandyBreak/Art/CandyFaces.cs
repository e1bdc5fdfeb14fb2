/*
 * Paints the faces of the candies in layers, each shape covering those before it. Paint clips to
 * the outline, lets the picture method it is given draw, and then lays the sheen and the edge on
 * top. The public picture methods share the signature that Paint expects, and several build on
 * Nest and Smile. Thanks to the clip, a picture drawn through Paint may run past the outline.
 */
namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>The pictures that run through the candies, each painted within its outline at a radius of about 100.</summary>
internal static class CandyFaces
{
    public static readonly Color Cherry = Color.Hex(0xF5304F);
    public static readonly Color Liquorice = Color.Hex(0x3B2A4D);

    /// <summary>The picture, with the glassy facets of a break over it.</summary>
    public static void Paint(Painter painter, Shape outline, Action<Painter, Shape> paintHeart)
    {
        using var clip = painter.Clip(outline);
        paintHeart(painter, outline);
        painter.Polygon([new(-130, -10), new(-20, 35), new(35, 130), new(-130, 130)], Color.White.WithAlpha(0.17f));
        painter.Polygon([new(130, 5), new(30, -45), new(-10, -130), new(130, -130)], Palette.Ink.WithAlpha(0.07f));
        painter.Speckle(outline, 0.12f, 0.7f);
        // The wide pale stroke goes down before the narrow dark one, so a pale band still shows
        // beside the dark edge.
        painter.Stroke(outline, Color.White.WithAlpha(0.35f), 12);
        painter.Stroke(outline, Palette.Ink.WithAlpha(0.3f), 5);
    }

    public static void Pinwheel(Painter painter, Shape outline)
    {
        painter.Fill(outline, Palette.Paper);
        for (var i = 0; i < 6; i++)
        {
            // The blade's outer corners lie about 104 and 106 from the centre, beyond the outline,
            // so the clip shapes its end. They are some 30 degrees apart, which leaves about as
            // much paper between blades 60 degrees apart.
            using (painter.At(default, 60 * i))
                painter.Fill(Shape.Parse("M0 0Q40 45 0 104L-52 92Q14 54 0 0Z"), Cherry);
        }
        painter.Circle(default, 20, Palette.Paper);
        painter.Circle(default, 13, Palette.Green);
    }

    public static void Melon(Painter painter, Shape outline)
    {
        Nest(painter, outline, 0.11f, Palette.Forest, Palette.Green.Lighter(0.7f), Palette.Coral);
        for (var i = 0; i < 6; i++)
        {
            using (painter.At(default, 60 * i))
                painter.Ellipse(Rect.Around(0, i % 2 == 0 ? 52 : 36, 12, 21), Liquorice);
        }
    }

    public static void Star(Painter painter, Shape outline)
    {
        Nest(painter, outline, 0.13f, Palette.Sky, Palette.Paper, Palette.Sun);
        Smile(painter);
    }

    public static void Layers(Painter painter, Shape outline)
    {
        // Each box starts at -100 and hides the lower part of the one before, so the order must
        // run from the highest top down. Liquorice, for example, shows only from 0 to 38.
        foreach (var (top, color) in new[] { (100, Palette.Pink), (38, Liquorice), (0, Palette.Paper), (-38, Palette.Sun) })
            painter.Box(new(new(-100), new(100, top)), 0, color);
    }

    public static void Hearts(Painter painter, Shape outline) =>
        Nest(painter, outline, 0.19f, Palette.Pink, Palette.Paper, Palette.Berry, Palette.Pink.Lighter(0.5f), Cherry);

    public static void Daisy(Painter painter, Shape outline)
    {
        Nest(painter, outline, 0.08f, Palette.Violet, Palette.Violet.Lighter(0.3f));
        for (var i = 0; i < 6; i++)
        {
            // A petal reaches from 28 to 96 out from the centre; the disc of radius 46 painted
            // later hides its inner end.
            using (painter.At(default, 60 * i))
                painter.Ellipse(Rect.Around(62, 0, 68, 48), Palette.Paper);
        }
        painter.Circle(default, 46, Palette.Orange.Mix(Palette.Sun, 0.6f));
        Smile(painter);
    }

    /// <summary>The outline again and again, each time smaller by the step.</summary>
    private static void Nest(Painter painter, Shape outline, float step, params Color[] colors)
    {
        // The scale must stay above zero: at a step of 0.19 five colours end at 0.24, a sixth
        // would get 0.05 and a seventh would go negative.
        foreach (var (i, color) in colors.Index())
        {
            using (painter.At(default, 0, 1 - step * i))
                painter.Fill(outline, color);
        }
    }

    private static void Smile(Painter painter)
    {
        painter.Circle(new(-17, 11), 7, Palette.Ink);
        painter.Circle(new(17, 11), 7, Palette.Ink);
        painter.Arc(default, 22, 215, 110, Palette.Ink, 6);
    }
}
