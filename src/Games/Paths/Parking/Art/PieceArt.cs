/*
 * Paints the sprites of the obstacles and hangs them on a piece's node through Dress, which
 * LevelBuilder calls once the node has its collider. Fixed pictures are painted into static
 * fields, while Bar makes one to measure for barriers and gates. The size constants also shape the
 * colliders in LevelBuilder, so a change here alters what cars hit as well as what is seen.
 * Pictures are centred on the node's origin with y pointing up.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>The things that stand above the paths. Walls are part of the lot's own picture.</summary>
internal static class PieceArt
{
    public const float HedgeRadius = 0.3f;
    /// <summary>
    /// Half the thickness of a bar, and the radius of the chain collider that barriers and gates
    /// get.
    /// </summary>
    public const float BarRadius = 0.17f;
    public const float DrumRadius = 0.42f;
    public const float ConeRadius = 0.3f;
    public const float CrateSide = 0.95f;
    public const float SweeperRadius = 0.55f;

    public static readonly Picture Cone = Picture.Painted(new(0.9f, 1.1f), painter =>
    {
        // The foot is 2 * 0.3 + 0.04 = 0.64 wide, a little more than the collider's circle.
        var foot = Shape.Box(Rect.Around(0, -0.12f, 2 * ConeRadius + 0.04f, 0.38f), 0.1f);
        var cone = Shape.Polygon([new(-0.25f, -0.14f), new(0, -0.22f), new(0.25f, -0.14f), new(0.05f, 0.48f), new(-0.05f, 0.48f)], 0.05f);
        painter.Shadow(foot, 0.04f, 0.5f);
        painter.Solid(foot, Palette.Orange.Shade(0.25f), 0.05f);
        painter.Fill(cone, Color.Hex(0xFF7F2E));
        // The clip lasts to the end of the painter, so the white band and the shading stay inside
        // the cone. The band's circle has its lowest point at 0.62 - 0.5 = 0.12, which carries it
        // across the cone as a sagging curve.
        using var clip = painter.Clip(cone);
        painter.Arc(new(0, 0.62f), 0.5f, 200, 140, Palette.Paper, 0.15f);
        painter.Fill(cone, Roundness(cone.Bounds));
    });

    private static readonly Picture Drum = Picture.Painted(new(1.2f), painter =>
    {
        var (lid, drum) = (Rect.Around(0, 0.26f, 0.78f, 0.42f),
            Shape.Box(Rect.Around(0, 0.01f, 0.78f, 0.54f)).Union(Shape.Ellipse(Rect.Around(0, -0.24f, 0.78f, 0.4f))));
        painter.Shadow(Shape.Circle(default, DrumRadius), 0.05f, 0.55f);
        painter.Fill(drum, Palette.Berry.Lighter(0.1f));
        using (painter.Clip(drum))
        {
            // This is the lid's ellipse, grown and moved down, so the hoop curves like the lid.
            // The clip trims its sides, and its far half is hidden by the lid, which must
            // therefore be painted later.
            painter.Ellipse(lid.Grown(0.05f).Moved(0, -0.27f), Palette.Sun, 0.17f);
            painter.Fill(drum, Roundness(drum.Bounds));
        }
        painter.Ellipse(lid, Palette.Steel.Lighter(0.55f));
        painter.Ellipse(lid.Grown(-0.05f), Brush.Vertical(lid, Palette.Steel.Shade(0.3f), Palette.Steel.Lighter(0.2f)));
        painter.Ellipse(Rect.Around(0.15f, 0.27f, 0.14f, 0.09f), Palette.Ink);
    });

    private static readonly Picture Crate = Picture.Painted(new(1.3f), painter =>
    {
        var (area, inner) = (Rect.Sized(new(CrateSide)), Rect.Sized(new(CrateSide - 0.16f)));
        painter.Shadow(Shape.Box(area), 0.045f, 0.55f);
        painter.Wood(Shape.Box(area, 0.06f), Palette.Timber.Shade(0.2f), 0.006f);
        // One unbroken stroke covers a diagonal and then the four sides. The second pass is 0.05
        // narrower and leaves a dark rim of 0.025 on either side of the planks.
        painter.Polyline([inner.Min, inner.Max, inner.At(1, 0), inner.Min, inner.At(0, 1), inner.Max], Palette.Cocoa, 0.17f);
        painter.Polyline([inner.Min, inner.Max, inner.At(1, 0), inner.Min, inner.At(0, 1), inner.Max], Palette.Timber.Lighter(0.2f), 0.12f);
    });

    private static readonly Picture Brushes = Picture.Painted(new(2 * SweeperRadius + 0.1f), painter =>
    {
        painter.Circle(default, SweeperRadius, Palette.Ink.WithAlpha(0.45f));
        // Of the 24 spokes, the eight at multiples of 45 degrees are paper white and the other 16
        // yellow, which makes the turning visible.
        for (var degrees = 0; degrees < 360; degrees += 15)
            painter.Line(default, Maths.Direction(degrees) * SweeperRadius, degrees % 45 == 0 ? Palette.Paper : Palette.Sun, 0.06f);
    });

    private static readonly Picture Sweeper = Picture.Painted(new(1), painter =>
    {
        painter.Ball(default, 0.42f, Palette.Teal);
        painter.Box(Rect.Around(0, 0, 0.58f, 0.28f), 0.14f, Palette.Ink);
        painter.Circle(new(-0.13f, 0), 0.07f, Palette.Teal.Lighter(0.7f));
        painter.Circle(new(0.13f, 0), 0.07f, Palette.Teal.Lighter(0.7f));
        painter.Ball(new(0, 0.3f), 0.08f, Palette.Coral);
    });

    /// <summary>
    /// Adds sprites only; kinds without a case, such as Hedge and Lawn, leave the node bare.
    /// </summary>
    public static void Dress(Node node, Piece piece)
    {
        switch (piece.Kind)
        {
            case PieceKind.Drum or PieceKind.Cone or PieceKind.Crate:
                node.Sprite(piece.Kind == PieceKind.Drum ? Drum : piece.Kind == PieceKind.Cone ? Cone : Crate);
                break;
            case PieceKind.Barrier:
                // The points are relative to the node, as they are for its collider. The bar is
                // painted along x, so its sprite is put midway between them and turned, while the
                // node itself stays unturned and the collider keeps its place.
                var (from, to) = (piece.Points[0], piece.Points[1]);
                node.Sprite(Bar(Vector2.Distance(from, to), Palette.Coral, Palette.Paper), (from + to) / 2)
                    .Node.LocalRotation = (to - from).Angle();
                break;
            case PieceKind.Gate:
                node.Sprite(Bar(2 * piece.Radius, Palette.Ink, Palette.Sun));
                node.Sprite(Skin.Ball(Palette.Steel), width: 0.55f);
                break;
            case PieceKind.Sweeper:
                // Only the brushes' own node turns, so the face added after them stays upright on
                // top.
                node.Sprite(Brushes).Node.Add(new UpdateRotate(new(0, 0, 5)));
                node.Sprite(Sweeper);
                break;
        }
    }

    /// <summary>The light on an upright round thing.</summary>
    private static Brush Roundness(Rect area) =>
        Brush.Horizontal(area, Palette.White.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.45f)).Through(Color.Clear);

    /// <summary>
    /// Length and stripe are enough to name the picture because the callers pair each stripe with
    /// one ground: coral with paper, ink with sun.
    /// </summary>
    private static Picture Bar(float length, Color stripe, Color ground) => Picture.Painted(new(length + 0.8f, 0.8f), painter =>
    {
        // BarRadius is added at both ends to match the rounded ends of the chain collider, which
        // reach past its end points.
        var bar = Shape.Box(Rect.Sized(new(length + 2 * BarRadius, 2 * BarRadius)), 0.12f);
        painter.Fill(bar, Brush.Soft(Palette.Ink.WithAlpha(0.8f), 0.07f));
        painter.Fill(bar, ground);
        using var clip = painter.Clip(bar);
        // Stripes begin beyond the left end and the clip cuts them off. A length of 2 gives x =
        // -1.3, -0.7, -0.1, 0.5 and 1.1 on a bar that spans -1.17 to 1.17.
        for (var x = -length / 2 - 0.3f; x < length / 2 + 0.3f; x += 0.6f)
            painter.Line(new(x, -0.3f), new(x + 0.35f, 0.3f), stripe, 0.25f);
        painter.Fill(bar, Brush.Vertical(bar.Bounds, Palette.White.WithAlpha(0.3f), Palette.Ink.WithAlpha(0.3f)).Through(Color.Clear));
    }, (nameof(Bar), length, stripe));
}
