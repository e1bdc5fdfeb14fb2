/*
 * Paints the pictures of the ball game in code: the ball and its faces, small signs, the burrs and
 * their cloud, the hanging wooden bodies and the game's card. Faces are stacked from shared
 * FaceArt parts, and the card is put together from the same pictures and the same PaintPiece that
 * Piece uses, so a change to one shows in both places.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.SaveTheBall;

internal static class BallArt
{
    public static readonly Picture Ball = FaceArt.Head;

    /// <summary>In the order of <see cref="Expression"/>.</summary>
    public static readonly IReadOnlyList<Picture> Faces =
    [
        Face(FaceArt.ShutEyes, FaceArt.Smile),
        Face(FaceArt.OpenEyes, FaceArt.Gasp),
        Face(FaceArt.OpenEyes, FaceArt.Worry),
        Face(FaceArt.LaughingEyes, FaceArt.Grin),
        Face(FaceArt.CrossedEyes, FaceArt.Wail, FaceArt.Stings),
    ];

    /// <summary>
    /// The fill has no opacity at the centre and 0.3 at the edge, so what lies behind the bubble
    /// stays visible.
    /// </summary>
    public static readonly Picture Bubble = FaceArt.Part(painter =>
    {
        painter.Circle(default, 1.32f,
            Brush.Radial(default, 1.32f, Palette.White.WithAlpha(0), Palette.White.WithAlpha(0.3f)).Through(Palette.White.WithAlpha(0)));
        painter.Circle(default, 1.32f, Palette.White.WithAlpha(0.7f), 0.05f);
        painter.Arc(default, 1.16f, 25, 35, Palette.White.WithAlpha(0.85f), 0.08f);
    });

    /// <summary>What lies buried in the ground, faded by the soil over it.</summary>
    public static readonly IReadOnlyList<Picture> Finds = [Emoji.Bone, Emoji.SpiralShell, Emoji.GemStone, Emoji.Worm,
        Emoji.OldKey, Emoji.Rock];

    public static readonly Picture Snooze = Picture.Painted(new(64), painter => painter.Text("z", default, 64, Palette.White));
    public static readonly Picture Ring = Picture.Painted(new(1), painter => painter.Circle(default, 0.42f, Palette.White, 0.08f));

    public static readonly Picture Pin = Picture.Painted(new(0.6f), painter =>
    {
        painter.Circle(new(0.02f, -0.04f), 0.19f, Palette.Ink.WithAlpha(0.35f));
        painter.Ball(default, 0.18f, Palette.Coral);
    });

    public static readonly Picture Burr = Picture.Painted(new(0.56f), painter =>
    {
        painter.Fill(Shape.Star(0.27f, 0.16f, 10, 0.015f), Palette.Berry);
        painter.Ball(default, 0.185f, Palette.Coral);
        // Only one side is given and the other is its mirror image. The pupil sits at 0.06, just
        // inside the eye's 0.07, and the brow rises outward, which gives an angry squint.
        FaceArt.Mirrored(painter, () =>
        {
            painter.Circle(new(0.07f, 0.01f), 0.058f, Palette.White);
            painter.Circle(new(0.06f, 0), 0.03f, Palette.Ink);
            painter.Line(new(0.015f, 0.045f), new(0.13f, 0.095f), Palette.Ink, 0.03f);
        });
    });

    /// <summary>
    /// Static fields are set in the order of the text, so Burr stands above this picture, which
    /// paints it.
    /// </summary>
    public static readonly Picture Cloud = Picture.Painted(new(4, 2.8f), painter =>
    {
        var (cloud, color) = (Shape.Box(Rect.Around(0, -0.3f, 3.4f, 1.1f), 0.55f), Color.Hex(0x9B92CF));
        // The box and three circles become one shape, so the shadow and outline follow the whole
        // cloud and not each part.
        cloud = cloud.Union(Shape.Circle(new(-0.85f, 0.25f), 0.68f)).Union(Shape.Circle(new(0.1f, 0.4f), 0.8f))
            .Union(Shape.Circle(new(0.95f, 0.2f), 0.6f));
        // Five burrs at x from -1.12 to 1.12, tilted from -28 to 28. The lowest bit is 1 for -1 as
        // well as 1, so those two hang at -1.00 and the others at -0.92. They are painted first,
        // so the cloud lies over them where they meet.
        for (var i = -2; i <= 2; i++)
            painter.Picture(Burr, new(i * 0.56f, -0.92f - (i & 1) * 0.08f), Burr.Size.X, i * 14);
        painter.Shadow(cloud, 0.07f);
        painter.Solid(cloud, color, 0.12f);
        FaceArt.Mirrored(painter, () =>
        {
            painter.Ellipse(Rect.Around(0.42f, 0.02f, 0.4f, 0.36f), Palette.White);
            painter.Circle(new(0.37f, -0.04f), 0.1f, Palette.Ink);
            painter.Line(new(0.16f, 0.12f), new(0.68f, 0.32f), Palette.Ink, 0.11f);
        });
        // The ends lie at -0.48 and the curve peaks at -0.36 in the middle, so the mouth turns
        // down.
        painter.Stroke(Shape.Parse("M-.26 -.48Q0 -.24 .26 -.48"), Palette.Ink, 0.08f);
    });

    /// <summary>A body of wood; with a rim, the light along its edges is of that colour, as it shows a body that has been let go.</summary>
    public static Picture Piece(HangingBody plan, Color wood, Color? rim = null) => Picture.Painted(
        plan.Size + 2 * Vector2.Abs(plan.Pin) + new Vector2(0.2f), painter => PaintPiece(painter, plan, wood, rim),
        (plan.Shape, plan.Size, plan.Peak, wood, rim));

    public static void PaintCard(Painter painter)
    {
        // Holds until the method ends, so everything below is in world units, 52 times enlarged.
        using var world = painter.At(default, 0, 52);
        // Level ground with a stepped pit from -0.9 to 0.9, in which the ball sits under a lid;
        // the last two points close the block below.
        Vector2[] ground = [new(-3.2f, 0), new(-0.9f, -0.9f), new(-0.9f, -2.1f), new(0.9f, -2.1f), new(0.9f, -0.9f), new(3.2f, 0),
            new(3.2f, -3), new(-3.2f, -3)];
        Terrain.Paint(painter, ground, Landscape.Of(Region.Night));
        using (painter.At(new(0, -1.38f), 0, 0.72f))
            FaceArt.Lay(painter, Ball, Faces[(int)Expression.Woken]);
        using (painter.At(new(0, -0.1f), 6))
            PaintPiece(painter, new HangingBody(BodyShape.Lid, default) { Size = new(2.7f, 0.6f) }, Palette.Timber);
        // The tilt follows the position: 1.6 gives 32 and -0.7 gives -14.
        foreach (var at in (Vector2[])[new(-0.7f, 0.55f), new(0.5f, 0.7f), new(1.6f, 0.35f), new(-1.7f, 0.3f)])
            painter.Picture(Burr, at, 0.72f, at.X * 20);
        painter.Picture(Cloud, new(0, 1.75f), 2.7f);
    }

    private static Picture Face(params Picture[] parts) => FaceArt.Part(painter => FaceArt.Lay(painter, parts));

    private static void PaintPiece(Painter painter, HangingBody plan, Color wood, Color? rim = null)
    {
        // A roller takes its diameter from Size.X alone; the other shapes use the plan's outline.
        var shape = plan.Shape == BodyShape.Roller ? Shape.Circle(default, plan.Size.X / 2) : Shape.Polygon(plan.Outline, 0.07f);
        var (area, dark) = (shape.Bounds, wood.Mix(Palette.Cocoa, 0.4f).Shade(0.3f));
        painter.Wood(shape, wood, 0.008f);
        // Stays in force to the end of the method, so none of the wide strokes below spill over
        // the edge of the body.
        using var clip = painter.Clip(shape);
        switch (plan.Shape)
        {
            case BodyShape.Roller:
                // The radii are about 0.12, 0.24 and 0.35 of the width, all inside the rim at 0.5.
                for (var ring = 1; ring <= 3; ring++)
                    painter.Circle(default, area.Width * ring / 8.5f, dark.WithAlpha(0.5f), 0.045f);
                painter.Line(area.At(0.7f, 0.5f), area.At(1, 0.52f), dark, 0.06f);
                break;
            case BodyShape.Box:
                // The brace is painted dark at 0.3 and then light at 0.22, which leaves a dark
                // border of 0.04 on either side.
                painter.Stroke(Shape.Polyline(area.Min, area.Max), dark, 0.3f);
                painter.Stroke(Shape.Polyline(area.Min, area.Max), wood.Lighter(0.15f), 0.22f);
                painter.Stroke(shape, dark, 0.5f);
                break;
            case BodyShape.Lid:
                painter.Metal(Shape.Box(new Rect(area.Min, area.At(1, 0.36f))));
                break;
            case BodyShape.Plank:
                // One nail 0.28 in from each end, whatever the plank's length.
                foreach (var end in (float[])[area.Left + 0.28f, area.Right - 0.28f])
                    painter.Ball(new(end, 0), 0.07f, Palette.Steel);
                break;
        }
        painter.Stroke(shape, wood.Lighter(0.25f), plan.Shape == BodyShape.Box ? 0.42f : 0.2f);
        // These strokes go over the wood's light edge, wide before narrow, so each leaves a band
        // of the last one in view. The dark outline comes after them and is seen with or without a
        // rim.
        if (rim is { } lit)
        {
            painter.Stroke(shape, lit.Shade(0.1f), 0.3f);
            painter.Stroke(shape, lit.Lighter(0.45f), 0.14f);
        }
        painter.Stroke(shape, dark, 0.11f);
    }
}
