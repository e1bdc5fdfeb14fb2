/*
 * Paints a hand from a row of the Hands table: a cut that sets shape and pattern, two colours and
 * perhaps a badge. Paint joins palm and fingers into one outline, fills it, lets PaintPattern draw
 * inside it, and puts cuff and badge on top. Paint and PaintPattern share the Fingers table, so a
 * finger that moves takes its pattern along.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The thirty hands. Each points along x, with its cuff behind it.</summary>
internal static class HandArt
{
    /// <summary>
    /// Written by hand, so it must be changed together with the number of rows in Hands.
    /// </summary>
    public const int Count = 30;

    private static readonly Color Bare = Color.Hex(0xFFCFA3);

    /// <summary>
    /// The index given to Of is the place in this list, so moving a row changes which hand an index
    /// shows. Trim colours both the cuff and the pattern.
    /// </summary>
    private static readonly IReadOnlyList<(Cut Cut, Color Color, Color Trim, Picture? Badge)> Hands =
    [
        (Cut.Glove, Palette.White, Palette.Coral, null),
        (Cut.Fingerless, ThiefArt.Jersey, Palette.Sun, null),
        (Cut.Mitten, Palette.Coral, Palette.Paper, Emoji.Snowflake),
        (Cut.Glove, Palette.Sun, Palette.Teal, Emoji.Bubbles),
        (Cut.Striped, Palette.Paper, Palette.Coral, null),
        (Cut.Spotted, Palette.Pink, Palette.White, null),
        (Cut.Paw, Palette.Timber, Palette.Pink, null),
        (Cut.Glove, Palette.Green, Palette.Cocoa, Emoji.Blossom),
        (Cut.Fingerless, Palette.Coral, Palette.Ink, Emoji.HighVoltage),
        (Cut.Mitten, Palette.Sky, Palette.Sun, Emoji.Star),
        (Cut.Jointed, Palette.Steel, Palette.Sky, Emoji.Gear),
        (Cut.Bones, ThiefArt.Jersey, Palette.Paper, null),
        (Cut.Clawed, Palette.Green, Palette.Violet, Emoji.Eye),
        (Cut.Striped, Palette.Orange, Palette.Ink, null),
        (Cut.Jointed, Palette.Sun, Palette.Coral, Emoji.GemStone),
        (Cut.Paw, Palette.White, Palette.Ink, null),
        (Cut.Spotted, Palette.Coral, Palette.Ink, null),
        (Cut.Clawed, Palette.Coral, Palette.Sun, Emoji.Fire),
        (Cut.Glove, Palette.Violet, Palette.Sun, Emoji.CrescentMoon),
        (Cut.Striped, Palette.Cream, Palette.Timber, Emoji.Beetle),
        (Cut.Mitten, Palette.Pink, Palette.Teal, Emoji.Cupcake),
        (Cut.Fingerless, Palette.Cocoa, Palette.Paper, Emoji.Anchor),
        (Cut.Clawed, Palette.Sky.Lighter(0.5f), Palette.White, Emoji.Ice),
        (Cut.Spotted, Palette.Sun, Palette.Cocoa, null),
        (Cut.Jointed, Palette.Teal, Palette.Orange, Emoji.RingedPlanet),
        (Cut.Paw, Palette.Violet, Palette.Sun, null),
        (Cut.Bones, Palette.Berry, Palette.Sun, Emoji.Rose),
        (Cut.Striped, Palette.Sky, Palette.White, Emoji.Rainbow),
        (Cut.Clawed, Palette.Orange, Palette.Forest, Emoji.JackOLantern),
        (Cut.Glove, Palette.Berry, Palette.Sun, Emoji.Crown),
    ];

    /// <summary>
    /// The first finger stands off to the side. PaintPattern relies on it being first when it
    /// leaves it out for gloves.
    /// </summary>
    private static readonly IReadOnlyList<(Vector2 Root, Vector2 Tip)> Fingers =
        [(new(-8, 14), new(2, 44)), (new(8, 14), new(42, 26)), (new(10, 0), new(50, 1)), (new(8, -13), new(41, -25))];

    private enum Cut { Glove, Fingerless, Mitten, Striped, Spotted, Paw, Clawed, Jointed, Bones }

    public static Picture Of(int index) => Picture.Painted(new(140), painter => Paint(painter, index), (nameof(HandArt), index));

    private static void Paint(Painter painter, int index)
    {
        var (cut, color, trim, badge) = Hands[index];
        var outline = Shape.Circle(new(-4, 0), 28);
        foreach (var (root, tip) in Fingers)
        {
            // Paws have shorter, thicker fingers: the tip (50, 1) is drawn in to (39, 0.78).
            // PaintPattern repeats the 0.78 for the pads, so the two must change together.
            outline = outline.Union(Shape.Polyline(root, cut == Cut.Paw ? tip * 0.78f : tip).Thickened(cut == Cut.Paw ? 25 : 19));
            // The var pattern always matches and only names the direction. Claws are painted
            // before the hand, which then covers their base.
            if (cut == Cut.Clawed && (tip - root).Normalized() is var way)
                painter.Polygon([tip + way.Perpendicular() * 9, tip + way * 22, tip - way.Perpendicular() * 9], Palette.Paper);
        }
        // Reaches from x -16 to 60 and y -34 to 34, which takes in the tips of the last three
        // fingers and leaves the first, at y 44, sticking out.
        if (cut == Cut.Mitten)
            outline = outline.Union(Shape.Box(Rect.Around(22, 0, 76, 68), 32));
        // Drawn before the fill, which hides the inner half of the line. As the shapes are already
        // joined, no line shows between finger and palm.
        painter.Stroke(outline, Palette.Ink, 9);
        painter.Fill(outline, Brush.Vertical(outline.Bounds, color.Lighter(0.3f), color.Shade(0.1f)));
        // The clip holds for the pattern alone, so patterns may draw past the edge, while cuff and
        // badge are not cut.
        using (painter.Clip(outline))
            PaintPattern(painter, cut, trim);

        var cuff = Rect.Around(-38, 0, 20, 54);
        painter.Box(cuff, 9, Palette.Ink, 8);
        painter.Solid(cuff, trim, 9);
        if (badge is not null)
            painter.Picture(badge, new(1, 0), 36, -90);
    }

    private static void PaintPattern(Painter painter, Cut cut, Color trim)
    {
        // Runs once per finger, and a cut without a case, such as Mitten or Clawed, stays plain.
        foreach (var (i, (root, tip)) in Fingers.Index())
        {
            var knuckle = Vector2.Lerp(root, tip, 0.6f);
            switch (cut)
            {
                case Cut.Fingerless: painter.Circle(tip, 14, Bare); break;
                // Uses the finger only as a counter: the four slanting lines start at x -16, 4, 24
                // and 44.
                case Cut.Striped: painter.Line(new(i * 20 - 16, -50), new(i * 20 - 8, 60), trim, 8); break;
                case Cut.Spotted: Array.ForEach([tip, root * 1.4f - new Vector2(6, 0)], spot => painter.Circle(spot, 6, trim)); break;
                case Cut.Paw:
                    // The second pad is the palm's, painted at the same place on each round.
                    Array.ForEach([(tip * 0.78f, 7), (new Vector2(-3, 0), 15)], pad => painter.Circle(pad.Item1, pad.Item2, trim));
                    break;
                case Cut.Jointed: painter.Ball(knuckle, 7, trim); break;
                case Cut.Bones: painter.Dashes([new(-20, 0), root, tip], trim, 7, 13, 10); break;
                case Cut.Glove when i > 0: painter.Line(root * 0.7f - new Vector2(18, 0), root, Palette.Ink.WithAlpha(0.3f), 3); break;
            }
        }
    }
}
