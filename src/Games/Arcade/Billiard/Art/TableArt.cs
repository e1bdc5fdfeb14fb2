/*
 * Paints the billiard table, the patterned carpet and a card that shows a corner of the table with
 * balls and a stick. PaintTable serves both the static picture and the card. It works in world
 * units about the cloth's centre and goes through rails, cloth, cushions and pockets in that
 * order, since each layer covers parts of those before it. Places and outlines come from Table, so
 * the art follows its geometry.
 */
using static Zorvane.Games.Arcade.Billiard.BilliardBall;

namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The table under its lamp, and the club's carpet.</summary>
internal static class TableArt
{
    private const float Unit = 0.005f;
    private const float RailWidth = 0.5f;

    private static readonly Color Felt = Color.Hex(0x1FAE72);
    private static readonly Color Mahogany = Color.Hex(0xA5552F);
    private static readonly Color Brass = Color.Hex(0xE8B64C);
    private static readonly Color Depth = Color.Hex(0x151029);

    /// <summary>
    /// Stays below the colours, which PaintTable reads, because static fields are set from top to
    /// bottom. The extra 0.7 leaves 0.35 beyond the rails on each side, room for the shadow.
    /// </summary>
    public static readonly Picture Picture = Picture.Painted(Table.Cloth.Size + new Vector2(2 * RailWidth + 0.7f), PaintTable);

    public static void PaintRoom(Painter painter)
    {
        painter.Gradient(Color.Hex(0x5A2A78), Color.Hex(0x3A2068));
        var (lozenge, heart) = (Shape.Regular(4, 58, rounding: 10), Shape.Star(24, 9, 4, 4));
        foreach (var cell in Cell.All(10, 33))
        {
            // Odd rows are shifted by half the pitch of 120, so cell (0, 1) lies at (60, 60),
            // midway between the columns of row 0.
            using var place = painter.At(Screen.Area.Min + new Vector2(cell.X * 120 + cell.Y % 2 * 60, cell.Y * 60));
            painter.Stroke(lozenge, Palette.Pink.WithAlpha(0.08f), 4);
            painter.Fill(heart, (cell.Y % 2 == 0 ? Palette.Sun : Palette.Pink).WithAlpha(0.13f));
        }
        painter.Vignette(0.45f);
    }

    public static void PaintCard(Painter painter)
    {
        // One world unit becomes 150 units of the card, so all that follows is given in world
        // units.
        using var view = painter.At(default, 0, 150);

        // Only one corner shows, which is far cheaper to paint than the whole picture is to rasterise at this size.
        using (painter.At(new(-1.48f, -3.08f)))
            PaintTable(painter);

        // The shift used for the table has ended by now, so these places count from the card's
        // centre.
        void Ball(Vector2 at, Color color, Picture mark)
        {
            using var place = painter.At(at, 0, 1.15f);
            painter.Picture(BallArt.Shadow, new(0.035f, -0.05f), BallArt.Shadow.Size.X);
            BallArt.Paint(painter, BallArt.Body(color), mark, Vector3.UnitZ);
        }

        foreach (var (type, at) in new (BallType, Vector2)[]
        {
            (BallType.BlackBall, new(0.18f, 0.05f)),
            (BallType.RedBall, new(-0.55f, 0.2f)),
            (BallType.BlueBall, new(0.36f, -0.55f)),
        })
            Ball(at, BallArt.ColorOf(type), BallArt.MarkOf(type));
        Ball(new(-0.3f, -0.36f), Palette.Paper, BallArt.CueMark);
        // Moving out and turning by the same 215 degrees aims the left-pointing tip at the cue
        // ball, 1.88 - 1.62 = 0.26 from its centre.
        painter.Picture(BallArt.RedStick, new Vector2(-0.3f, -0.36f) + Maths.Direction(215) * 1.88f, BallArt.RedStick.Size.X, 215);
    }

    private static void PaintTable(Painter painter)
    {
        using var world = painter.At(-Table.Cloth.Centre);
        // The bed is larger than the cloth by the cushions' depth, so the felt also runs beneath
        // them.
        var (frame, bed) = (Table.Cloth.Grown(RailWidth), Table.Cloth.Grown(Table.CushionDepth));
        PaintRails(painter, frame, bed);
        PaintCloth(painter, bed);
        PaintCushions(painter, bed);
        foreach (var (at, outwards) in Table.Pockets)
            PaintPocket(painter, at, outwards, bed);
    }

    private static void PaintRails(Painter painter, Rect frame, Rect bed)
    {
        painter.Box(frame.Moved(0, -0.1f), 0.42f, Brush.Soft(Palette.Ink.WithAlpha(0.7f), 0.1f));
        // A darker copy set 0.07 lower, of which only the bottom edge still shows once the wood is
        // painted, as the table's thickness.
        painter.Box(frame.Moved(0, -0.07f), 0.42f, Mahogany.Shade(0.55f));
        // Width and height are swapped because the box is turned by 90 degrees: it covers the
        // frame again, but with the wood's pattern turned.
        using (painter.At(frame.Centre, 90))
            painter.Wood(Shape.Box(Rect.Sized(new(frame.Height, frame.Width)), 0.42f), Mahogany, Unit);
        painter.Box(frame.Grown(-0.04f), 0.38f, Palette.White.WithAlpha(0.2f), 0.03f);
        painter.Box(bed.Grown(0.015f), 0.02f, Mahogany.Shade(0.6f), 0.04f);

        var (sight, inset) = (Shape.Regular(4, 0.058f, rounding: 0.01f), Table.Cloth.Grown(0.32f));
        // The long sides are divided in eighths without the middle one, the short sides in
        // quarters, which makes 2 × 6 + 2 × 3 = 18 sights.
        IEnumerable<Vector2> places =
        [
            .. from x in new[] { inset.Left, inset.Right } from i in new[] { 1, 2, 3, 5, 6, 7 } select Table.Cloth.At(0, i / 8f).WithX(x),
            .. from y in new[] { inset.Bottom, inset.Top } from i in new[] { 1, 2, 3 } select Table.Cloth.At(i / 4f, 0).WithY(y),
        ];
        foreach (var place in places)
        {
            using (painter.At(place))
                painter.Solid(sight, Palette.Cream, 0.012f);
        }
    }

    private static void PaintCloth(Painter painter, Rect bed)
    {
        painter.Box(bed, 0, Brush.Radial(bed.Centre, 4.6f, Felt.Lighter(0.14f), Felt.Shade(0.38f)).Through(Felt));
        painter.Speckle(Shape.Box(bed), 0.025f, Unit);
        var chalk = Palette.White.WithAlpha(0.22f);
        painter.Line(Table.CueSpot.WithX(bed.Left + 0.1f), Table.CueSpot.WithX(bed.Right - 0.1f), chalk, 0.018f);
        // From 180 to 360 degrees the arc bows downwards from the line through the cue spot.
        painter.Stroke(Shape.Polyline(Geometry.Arc(Table.CueSpot, 0.75f, 180, 360, 40)), chalk, 0.018f);
        painter.Circle(Table.CueSpot, 0.04f, chalk);
        painter.Circle(Table.RackSpot, 0.04f, chalk);
    }

    private static void PaintCushions(Painter painter, Rect bed)
    {
        // Keeps the soft strokes around the cushions from darkening the rails.
        using var clip = painter.Clip(bed);
        foreach (var outline in Table.Cushions)
        {
            var cushion = Shape.Polygon(outline, 0.02f);
            // Painted before the fill, which hides its inner part and leaves a shadow along the
            // cushion's edge.
            painter.Stroke(cushion, Brush.Soft(Palette.Ink.WithAlpha(0.5f), 0.045f), 0.1f);
            painter.Fill(cushion, Felt.Shade(0.16f));
            // The highlight joins the first two points, so each outline in Table.Cushions has to
            // begin with the edge that is to catch the light.
            painter.Line(outline[0], outline[1], Felt.Lighter(0.3f).WithAlpha(0.8f), 0.02f);
        }
    }

    private static void PaintPocket(Painter painter, Vector2 at, Vector2 outwards, Rect bed)
    {
        // The rim belongs to the rails only, so the bed is left out of the clip; the hole comes
        // afterwards without it and cuts into both.
        using (painter.Clip(Shape.Box(bed), outside: true))
        {
            painter.Circle(at, Table.HoleRadius + 0.1f, Brush.Soft(Palette.Ink.WithAlpha(0.5f), 0.02f));
            // Pockets that face straight sideways get a rim of 0.05, the others 0.12. The shift by
            // 0.02 makes it wider on the outer side.
            painter.Metal(Shape.Circle(at + outwards * 0.02f, Table.HoleRadius + (outwards.Y == 0 ? 0.05f : 0.12f)), Brass);
        }
        painter.Circle(at, Table.HoleRadius, Brush.Linear(at - outwards * Table.HoleRadius, at, Felt.Shade(0.8f), Depth));
    }
}
