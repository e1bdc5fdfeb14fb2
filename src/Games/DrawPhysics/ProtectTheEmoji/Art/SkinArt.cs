/*
 * Paints the shop's four heads and finds the one that belongs to a stored id. The list pairs an id
 * and a price with a picture made from one of the private painters. A painter works from back to
 * front: what it fills before FaceArt.PaintHead is partly covered by the head, and what it draws
 * afterwards lies on top. Coordinates are in head units with y upwards, and shapes given to
 * FaceArt.Mirrored are written for one side.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>The heads that the shop sells. All wear the same eyes and mouths.</summary>
internal static class SkinArt
{
    /// <summary>
    /// The id is both the value saved as the current face and the key that marks the skin as
    /// bought, so changing one orphans what players own. A price of 0 still has to go through Buy
    /// before the skin counts as owned.
    /// </summary>
    public static IReadOnlyList<SkinOffer> Skins { get; } =
    [
        new("Mirolane", "Kitten", 0, FaceArt.Part(PaintKitten)),
        new("Yelvar", "Sprout", 100, FaceArt.Part(PaintSprout)),
        new("Imposter", "Decoy", 200, FaceArt.Part(PaintDecoy)),
        new("Tobrenn", "Yeti", 300, FaceArt.Part(PaintYeti)),
    ];

    /// <summary>An id that names no skin gives the plain head.</summary>
    public static Picture Of(string id) => Skins.FirstOrDefault(skin => skin.Id == id)?.Head ?? FaceArt.Head;

    private static void PaintKitten(Painter painter)
    {
        FaceArt.Mirrored(painter, () =>
        {
            // The ear's inner corner (0.15, 0.85) lies about 0.86 from the middle, so the head
            // painted later hides the join.
            painter.Fill(Shape.Polygon([new(0.15f, 0.85f), new(0.95f, 1.38f), new(0.92f, 0.3f)], 0.16f), Palette.Pink.Shade(0.25f));
            painter.Fill(Shape.Polygon([new(0.42f, 0.8f), new(0.83f, 1.14f), new(0.8f, 0.55f)], 0.08f), Palette.Pink.Lighter(0.65f));
        });
        FaceArt.PaintHead(painter, Palette.Pink.Lighter(0.25f));
        FaceArt.Mirrored(painter, () => painter.Stroke(Shape.Parse("M.66 -.16L1.2 -.06M.66 -.3L1.17 -.4"), Palette.Ink, 0.045f));
        painter.Fill(Shape.Polygon([new(-0.12f, -0.1f), new(0.12f, -0.1f), new(0, -0.26f)], 0.04f), Palette.Berry);
    }

    private static void PaintSprout(Painter painter)
    {
        // The stalk starts at 0.9, inside the head's edge, so that no gap shows where it emerges.
        painter.Line(new(0, 0.9f), new(0, 1.18f), Palette.Forest, 0.1f);
        FaceArt.Mirrored(painter, () => painter.Solid(Shape.Parse("M0 1.14Q.12 1.62 .66 1.46Q.52 1 0 1.14Z"), Palette.Green, 0.05f));
        FaceArt.PaintHead(painter, Color.Hex(0x8FE36B));
        FaceArt.Mirrored(painter, () => painter.Stroke(Shape.Parse("M0 .92Q.05 .66 .24 .6"), Palette.Forest.WithAlpha(0.5f), 0.05f));
    }

    private static void PaintDecoy(Painter painter)
    {
        FaceArt.Mirrored(painter, () =>
        {
            painter.Ellipse(Rect.Around(1.05f, 0.35f, 0.9f, 0.55f), Palette.White);
            painter.Ellipse(Rect.Around(1.05f, 0.35f, 0.9f, 0.55f), Palette.Sky, 0.05f);
            painter.Stroke(Shape.Parse("M.25 .9Q.28 1.25 .5 1.33"), Palette.Ink, 0.07f);
            painter.Ball(new(0.54f, 1.34f), 0.14f, Palette.Coral);
        });
        FaceArt.PaintHead(painter, Palette.Orange.Mix(Palette.Sun, 0.5f));
        // The bands run out to the sides beyond the head, and the clip trims them to its circle.
        // It lasts until the method returns, so anything added below is trimmed too.
        using var clip = painter.Clip(Shape.Circle(default, 1));
        painter.Stroke(Shape.Parse("M-1 .66Q0 .92 1 .66M-1 -.72Q0 -1 1 -.72"), Palette.Ink.Lighter(0.1f), 0.18f);
    }

    private static void PaintYeti(Painter painter)
    {
        FaceArt.Mirrored(painter, () => painter.Solid(Shape.Parse("M.45 .8Q.9 .95 .88 1.42Q1.35 .9 .85 .45Z"), Palette.Timber, 0.05f));
        // The grey star reaches 1.2 and the white one over it 1.13, which leaves a thin rim round
        // the fur.
        painter.Fill(Shape.Star(1.2f, 0.95f, 16, 0.08f), Palette.Steel.Lighter(0.3f));
        painter.Fill(Shape.Star(1.13f, 0.9f, 16, 0.08f), Palette.White);
        // At 0.9 the head stays within the fur's inner radius. The scope ends before the fringe,
        // which is therefore drawn at full size.
        using (painter.At(new(0, -0.03f), 0, 0.9f))
            FaceArt.PaintHead(painter, Palette.Sky.Lighter(0.3f));
        painter.Fill(Shape.Parse("M-.55 .85L-.3 .56L-.16 .74L0 .5L.16 .74L.3 .56L.55 .85Q0 1.05 -.55 .85Z"), Palette.White);
    }
}
