/*
 * Paints the pictures of the game in code: the bee and its wings, the hive, the stopwatch, vines,
 * spikes, moving beams and the card. Fixed pictures are static fields; those that depend on a size
 * are made by a method, with a key of a name and that size. Within a picture, later strokes cover
 * earlier ones, so the order of the calls matters. PaintCard reuses the hive, wings and bee.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

internal static class EmojiArt
{
    public const float SpikeHeight = 0.45f;

    public static readonly Color Acid = Color.Hex(0x9BEA2C);

    /// <summary>It faces right.</summary>
    public static readonly Picture Bee = Picture.Painted(new(1, 0.8f), painter =>
    {
        var body = Shape.Ellipse(Rect.Around(0, 0, 0.66f, 0.5f));
        // The sting comes before the body, which covers its base: the body reaches left to -0.33,
        // and the sting runs from -0.28 to -0.48.
        painter.Polygon([new(-0.28f, 0.06f), new(-0.48f, -0.04f), new(-0.28f, -0.08f)], Palette.Ink);
        painter.Stroke(Shape.Parse("M.16 .2Q.2 .36 .31 .35"), Palette.Ink, 0.03f);
        painter.Fill(body, Brush.Vertical(body.Bounds, Palette.Sun.Lighter(0.35f), Palette.Orange));
        // The stripes run to 0.3 above and below the middle, but the body only to 0.25, so the
        // clip trims them to its outline.
        using (painter.Clip(body))
            painter.Stroke(Shape.Parse("M-.16 .3Q-.25 0 -.16 -.3M.02 .3Q-.07 0 .02 -.3"), Palette.Ink, 0.085f);
        // Drawn after the stripes, so that the outline covers their cut ends.
        painter.Stroke(body, Palette.Ink, 0.035f);
        painter.Circle(new(0.18f, 0.03f), 0.085f, Palette.White);
        painter.Circle(new(0.205f, 0.02f), 0.048f, Palette.Ink);
        painter.Line(new(0.09f, 0.15f), new(0.28f, 0.07f), Palette.Ink, 0.045f);
    });

    public static readonly Picture Wings = Picture.Painted(new(0.7f, 0.8f), painter =>
    {
        // Each ellipse is centred 0.18 up and is 0.36 high, so its lower end lies at the origin
        // and the lean turns the wing about its root.
        foreach (var lean in (float[])[38, -8])
        {
            // Disposed at the end of each pass, so the second lean starts upright and not from the
            // first.
            using var turn = painter.At(default, lean);
            painter.Ellipse(Rect.Around(0, 0.18f, 0.21f, 0.36f), Palette.White.WithAlpha(0.9f));
            painter.Ellipse(Rect.Around(0, 0.18f, 0.21f, 0.36f), Palette.Sky.Shade(0.2f), 0.022f);
        }
    });

    public static readonly Picture Hive = Picture.Painted(new(2, 2.6f), painter =>
    {
        painter.Line(new(0, 0.8f), new(0, 1.05f), Palette.Cocoa, 0.12f);
        painter.Picture(Emoji.Herb, new(0.3f, 1), 0.65f, -35);
        // Ordered from both ends towards the middle, so that each ring overlaps its outer
        // neighbour and the widest, at 0.14, lies on top.
        foreach (var (y, width) in ((float, float)[])[(-0.5f, 0.95f), (0.75f, 0.7f), (-0.22f, 1.4f), (0.48f, 1.2f), (0.14f, 1.55f)])
        {
            var ring = Rect.Around(0, y, width, 0.42f);
            // A slightly larger dark box beneath each ring serves as its outline.
            painter.Box(ring.Grown(0.035f), 0.24f, Palette.Cocoa);
            painter.Solid(ring, Palette.Sun.Mix(Palette.Orange, 0.5f), 0.21f);
        }
        painter.Circle(default, 0.3f, Palette.Cocoa);
        painter.Circle(new(0, -0.02f), 0.24f, Palette.Ink);
        FaceArt.Mirrored(painter, () => painter.Line(new(0.06f, -0.03f), new(0.13f, 0.02f), Palette.Sun, 0.06f));
    });

    public static readonly Picture Stopwatch = Picture.Painted(new(190), painter =>
    {
        painter.Solid(Rect.Around(0, 80, 44, 26), Palette.Coral, 9);
        painter.Circle(new(0, -4), 74, Palette.Ink.WithAlpha(0.3f));
        painter.Circle(default, 72, Palette.Paper);
        painter.Circle(default, 56, Palette.Paper.Shade(0.12f), 16);
    });

    /// <summary>
    /// Radius 56 and width 16 match the pale track on Stopwatch, so that the ring covers it
    /// exactly; change both together.
    /// </summary>
    public static readonly Picture StopwatchRing = Picture.Painted(new(132), painter => painter.Circle(default, 56, Palette.Coral, 16));

    /// <summary>What the hive hangs from. It passes behind any ground.</summary>
    public static Picture Vine(float length) => Picture.Painted(new(1, length), painter =>
    {
        var (green, leaf) = (Palette.Green.Shade(0.25f), Shape.Parse("M0 0Q.1 .26 .38 .2Q.28 -.08 0 0Z"));
        painter.Line(new(0, -length / 2), new(0, length / 2), green, 0.07f);
        // A leaf every 0.55 from the lower end: a length of 2 gets four, at 0, 0.55, 1.1 and 1.65.
        // They alternate sides and go through three shades.
        for (var i = 0; i * 0.55f < length; i++)
        {
            using var stem = painter.At(new(0, i * 0.55f - length / 2), 0, new Vector2(i % 2 == 0 ? 1 : -1, 1));
            painter.Fill(leaf, green.Lighter(i % 3 * 0.12f));
        }
    }, (nameof(Vine), length));

    public static Picture Spikes(float length) => Picture.Painted(new(length + 0.2f, 1.2f), painter =>
    {
        // Teeth are about 0.38 wide and stretched to fill the length: 1.5 / 0.38 rounds to 4, each
        // 0.375 wide. The minimum of 1 keeps a tooth on lengths that would round to 0.
        var count = Math.Max(1, (int)MathF.Round(length / 0.38f));
        for (var i = 0; i < count; i++)
        {
            // Neighbours share an edge, and the row is centred: with a length of 1.5 and four
            // teeth, the first runs from -0.75 to -0.375.
            var (left, right) = (length * (i / (float)count - 0.5f), length * ((i + 1f) / count - 0.5f));
            var tooth = Shape.Polygon([new(left, 0), new((left + right) / 2, SpikeHeight + 0.08f), new(right, 0)], 0.03f);
            painter.Metal(tooth, Palette.Steel.Lighter(0.25f));
            painter.Stroke(tooth, Palette.Ink.WithAlpha(0.8f), 0.035f);
        }
        // Painted last, so that the bar hides the feet of the teeth.
        painter.Solid(Rect.Around(0, 0, length + 0.08f, 0.18f), Palette.Coral, 0.07f);
    }, (nameof(Spikes), length));

    /// <summary>A beam, with a dotted track that tells how it is going to move.</summary>
    public static void Dress(Node node, MovingPiece piece)
    {
        // The margin of 0.1 on each side leaves room for the outline, which lies partly outside
        // the beam.
        node.Sprite(Picture.Painted(piece.Size + new Vector2(0.2f), painter =>
        {
            var beam = Shape.Box(Rect.Sized(piece.Size), 0.1f);
            painter.Wood(beam, Palette.Timber, 0.01f);
            painter.Stroke(beam, Palette.Cocoa, 0.07f);
            painter.Circle(default, 0.17f, Palette.Ink);
            painter.Ball(default, 0.12f, Palette.Teal);
        }, (nameof(MovingPiece), piece.Size)));

        // Travel comes first and gives a straight track. Otherwise each end of the beam gets an
        // arc: a Rock of 30 gives -30 to 30 and 150 to 210, while any Spin uses 90, so that the
        // two halves close into a circle.
        var (reach, sweep) = (Math.Max(piece.Size.X, piece.Size.Y) / 2, piece.Spin != 0 ? 90 : piece.Rock);
        Vector2[][] tracks = piece.Travel is { } travel
            ? [[piece.At, piece.At + travel]]
            : [Geometry.Arc(piece.At, reach, -sweep, sweep), Geometry.Arc(piece.At, reach, 180 - sweep, 180 + sweep)];
        // The tracks go on the parent, so that they stay in place while the beam moves; the node
        // must already have one.
        foreach (var track in tracks)
            node.Parent!.Line(0.1f, Palette.Teal.Shade(0.2f), track).Dashes = (0, 0.25f);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Cloud(new(-95, 85), 90);
        // From here on coordinates are in world units, 62 card units each; the cloud above is
        // placed in card units.
        using var world = painter.At(default, 0, 62);
        Terrain.Paint(painter, [new(-3, -1.3f), new(3, -1.3f), new(3, -3), new(-3, -3)], Landscape.Of(Region.Meadow));
        painter.Picture(Hive, new(1.8f, 1.35f), 1.3f);
        using (painter.At(new(-0.3f, -0.6f), 0, 0.72f))
            FaceArt.Lay(painter, FaceArt.Head, FaceArt.OpenEyes, FaceArt.Worry);
        painter.Stroke(Shape.Parse("M-1.6 -1.25C-1.7 1.3 1.1 1.3 1 -1.25"), Palette.Ink, 0.16f);
        foreach (var (at, facing) in ((Vector2, float)[])[(new(-1.75f, 0.55f), 1), (new(0.3f, 1.15f), -1), (new(1.45f, -0.05f), -1)])
        {
            // The flip and the sign of the tilt both follow the facing, so a bee that looks left
            // is the mirror image of one that looks right.
            using var bee = painter.At(at, -20 * facing, new Vector2(facing, 1));
            // Wings go first, so that the body covers their roots.
            painter.Picture(Wings, new(0, 0.16f), Wings.Size.X);
            FaceArt.Lay(painter, Bee);
        }
    }
}
