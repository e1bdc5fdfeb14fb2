/*
 * Paints the bricks, their sockets and the bits of light and dust around them. Tile and Socket
 * come in two forms: painter extensions do the drawing in any cell, and the forms that return a
 * picture call them with a cell centred on zero. Both are measured in shares of the cell's width,
 * so their proportions hold at every size.
 */
namespace Zorvane.Games.Numbers;

internal static class BrickArt
{
    /// <summary>How much of its cell a brick covers.</summary>
    public const float Share = 0.93f;

    /// <summary>How far the middle of a brick's face lies above the middle of its cell, in cells.</summary>
    public const float FaceLift = 0.035f;

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Highlight = Picture.Painted(new(100), painter =>
    {
        painter.Box(Rect.Sized(new(90)), 19, Palette.White.WithAlpha(0.45f));
        painter.Box(Rect.Sized(new(88)), 19, Palette.White, stroke: 5);
    });

    public static readonly ParticleStyle MergeSparks = Effects.SparkleStyle with { Speed = (450, 950), Life = (0.35f, 0.6f) };

    public static readonly ParticleStyle Dust = Effects.PuffStyle with
    {
        Colors = [Palette.White.WithAlpha(0.6f)],
        Size = (18, 40),
        Area = new(130, 0),
        Spread = 200,
    };

    /// <summary>
    /// The key holds the colour and the size, all that this painting varies with; a further
    /// parameter would have to join it to tell the pictures apart.
    /// </summary>
    public static Picture Tile(Color color, Vector2 size) =>
        Picture.Painted(size, painter => painter.Tile(Rect.Sized(size), color), (nameof(Tile), color, size));

    public static Picture Socket(Color color, Vector2 size) =>
        Picture.Painted(size, painter => painter.Socket(Rect.Sized(size), color), (nameof(Socket), color, size));

    /// <summary>The face of a die, white.</summary>
    public static Picture Pips(int count) => Picture.Painted(new(100), painter =>
    {
        // Each entry stands for a pip and its mirror image through the middle, and an odd count
        // adds the middle pip. For 5, that is the middle and 5 / 2 = 2 pairs, the four corners; 6
        // drops the middle and adds the pair at the sides. Three pairs suffice up to 7.
        Vector2[] pairs = [new(29, 29), new(29, -29), new(29, 0)];
        if (count % 2 == 1)
            painter.Circle(default, count == 1 ? 18 : 12.5f, Palette.White);
        foreach (var pip in pairs.Take(count / 2).SelectMany(pip => new[] { pip, -pip }))
            painter.Circle(pip, 12.5f, Palette.White);
    }, (nameof(Pips), count));

    /// <summary>A glazed brick that fills a cell.</summary>
    public static void Tile(this Painter painter, Rect cell, Color color)
    {
        var (side, body) = (cell.Width, Rect.Around(cell.Centre, cell.Size * Share));
        // Raising Min bares a strip of the dark body below the face, the brick's front. In a cell
        // of 100 the body spans -46.5 to 46.5 and the face -39 to 46.5, so its middle lies at
        // 3.75, close to FaceLift.
        var (radius, face) = (side * 0.2f, body with { Min = body.Min + new Vector2(0, side * 0.075f) });
        // The alpha follows the brick's own, so that a fading brick doesn't leave a full shadow.
        painter.Box(body.Moved(0, -side * 0.018f).Grown(side * 0.008f), radius, Palette.Ink.WithAlpha(0.3f * color.A));
        painter.Box(body, radius, color.Shade(0.38f));
        painter.Box(face, radius, Brush.Vertical(face, color.Lighter(0.5f), color.Shade(0.08f)));
        painter.Box(face.Grown(-side * 0.035f), radius * 0.85f, Brush.Vertical(face, color.Lighter(0.2f), color));

        var gloss = new Rect(face.At(0.08f, 0.58f), face.At(0.92f, 0.93f));
        painter.Box(gloss, radius * 0.7f, Brush.Vertical(gloss, Palette.White.WithAlpha(0.24f), Palette.White.WithAlpha(0)));
        painter.Arc(face.At(0.23f, 0.75f), side * 0.12f, 100, 65, Palette.White.WithAlpha(0.7f), side * 0.032f);
    }

    /// <summary>A brick with its number, for cards and samples.</summary>
    public static void Tile(this Painter painter, Vector2 at, float side, Color color, string number, float degrees = 0)
    {
        using var place = painter.At(at, degrees);
        painter.Tile(Rect.Sized(new(side)), color);
        // A number of three or more characters gets the smaller type to stay within the face.
        painter.Text(number, new(0, side * FaceLift), side * (number.Length > 2 ? 0.38f : 0.54f), Palette.TextOn(color));
    }

    public static void Socket(this Painter painter, Rect cell, Color color)
    {
        var (side, hole) = (cell.Width, Rect.Around(cell.Centre, cell.Size * 0.9f));
        painter.Box(hole.Moved(0, -side * 0.014f), side * 0.19f, color.Lighter(0.34f));
        painter.Box(hole, side * 0.19f, color.Shade(0.45f));
        // Lowering Max leaves a dark strip along the top, the shade of the rim that makes the
        // socket look sunken.
        painter.Box(hole with { Max = hole.Max - new Vector2(0, side * 0.045f) }, side * 0.19f,
            Brush.Vertical(hole, color.Shade(0.16f), color.Shade(0.04f)));
    }
}
