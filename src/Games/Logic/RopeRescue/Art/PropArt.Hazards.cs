/*
 * Paints the traps and what belongs to them, with sizes in world units around each picture's
 * centre. Fixed props are held in static fields, while those whose size or colour varies are made
 * by methods that pass the arguments on as a key. PaintSpikes works straight on a painter, so
 * Spikes and the floor of the hall can both use it. The order of calls is the layering, later
 * parts covering earlier ones.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal static partial class PropArt
{
    public const float SawRadius = 0.6f;
    public const float BoulderRadius = 0.55f;
    public const float BombRadius = 0.42f;

    /// <summary>
    /// Has to match the end of the fuse's path in Bomb, 0.5 and 0.56, where the spark is painted.
    /// </summary>
    public static readonly Vector2 FuseTip = new(0.5f, 0.56f);

    public static readonly Picture Saw = Picture.Painted(new(1.3f), painter =>
    {
        // Two points a tooth, 14 teeth: even points lie at radius 0.45, odd ones 4 degrees further
        // on at 0.6. Integer division keeps a pair together, so points 2 and 3 stand at about 25.7
        // and 29.7 degrees, which gives one steep flank and one long one.
        Vector2[] teeth = [.. Enumerable.Range(0, 28)
            .Select(i => Maths.Direction(i / 2 * 360f / 14 + i % 2 * 4) * (i % 2 == 0 ? SawRadius - 0.15f : SawRadius))];
        Inked(painter, Shape.Polygon(teeth), Palette.Steel.Lighter(0.5f));
        painter.Circle(default, 0.33f, Palette.Steel, 0.04f);
        Inked(painter, Shape.Circle(default, 0.19f), Palette.Coral);
        painter.Circle(default, 0.06f, Palette.Ink);
    });

    public static readonly Picture Boulder = Picture.Painted(new(1.4f), painter =>
    {
        // The star reaches 0.68 and the rock over it 0.55, so just the points stick out.
        Inked(painter, Shape.Star(0.68f, 0.44f, 9, 0.02f), Palette.Cream);
        var rock = Shape.Regular(9, BoulderRadius, 70, 0.1f);
        Inked(painter, rock, Color.Hex(0x8E86A8));
        painter.Speckle(rock, 0.18f, Unit);
        painter.Stroke(Shape.Parse("M-.3 .3L-.1 .12L-.16 -.08M-.1 .12L.14 .16M.34 -.26L.14 -.2L.06 -.36"),
            Palette.Ink.WithAlpha(0.45f), 0.035f);
    });

    public static readonly Picture Bomb = Picture.Painted(new(1.3f), painter =>
    {
        painter.Stroke(Shape.Parse("M.28 .34Q.32 .6 .5 .56"), Palette.Timber, 0.06f);
        Inked(painter, Shape.Circle(new(0.26f, 0.32f), 0.13f), Palette.Steel);
        painter.Circle(default, BombRadius + 0.03f, Palette.Coral);
        painter.Ball(default, BombRadius, Palette.Ink.Lighter(0.12f));
        painter.Picture(Emoji.Skull, new(0, -0.03f), 0.44f);
        painter.Picture(Skin.Sparkle, FuseTip, 0.22f, 0, Palette.Sun);
    });

    public static readonly Picture Cannon = Picture.Painted(new(1.7f, 1.15f), painter =>
    {
        Inked(painter, Shape.Parse("M.65 -.09L-.4 -.2C-.85 -.2 -.85 .46 -.4 .46L.65 .35Z"), Iron);
        Inked(painter, Shape.Box(Rect.Around(0.68f, 0.13f, 0.16f, 0.58f), 0.07f), Palette.Sun);
        painter.Line(new(-0.42f, 0.34f), new(0.45f, 0.26f), Palette.White.WithAlpha(0.4f), 0.06f);
        Timber(painter, Shape.Circle(new(-0.15f, -0.2f), 0.33f), Palette.Timber);
        painter.Circle(new(-0.15f, -0.2f), 0.21f, Palette.Cocoa, 0.05f);
        painter.Ball(new(-0.15f, -0.2f), 0.09f, Palette.Sun);
    });

    public static readonly Picture Blade = Picture.Painted(new(1.15f), painter =>
    {
        // Each turn ends with its pass, so the vanes stand at 0, 120 and 240 degrees rather than
        // adding up. The hub follows to cover their roots.
        for (var degrees = 0; degrees < 360; degrees += 120)
        {
            using var turn = painter.At(default, degrees);
            Inked(painter, Shape.Parse("M-.12 0C-.25 .3 0 .5 .2 .5C.08 .35 .1 .2 .15 0Z"), Palette.White);
        }
        Inked(painter, Shape.Circle(default, 0.13f), Palette.Coral);
    });

    public static readonly Picture BladeMount = Picture.Painted(new(1.3f), painter =>
    {
        Timber(painter, Shape.Circle(default, 0.6f), Palette.Cocoa);
        painter.Circle(default, 0.5f, Palette.Coral, 0.06f);
    });

    public static readonly Picture Balloon = Picture.Painted(new(1.6f, 1.8f), painter =>
    {
        Inked(painter, Shape.Polygon([new(0, -0.65f), new(0.13f, -0.86f), new(-0.13f, -0.86f)], 0.03f), Palette.Berry);
        Inked(painter, Shape.Parse("M0 -.74C.4 -.66 .7 -.25 .7 .12C.7 1.02 -.7 1.02 -.7 .12C-.7 -.25 -.4 -.66 0 -.74Z"), Palette.Coral);
        painter.Arc(new(0, 0.12f), 0.5f, 105, 55, Palette.White.WithAlpha(0.7f), 0.11f);
    });

    public static Picture SawArm(float length) => Picture.Painted(new(0.5f, length + 0.5f), painter =>
    {
        Inked(painter, Shape.Box(Rect.Sized(new(0.16f, length)), 0.05f), Palette.Orange);
        // The disc is at the lower end, at -1 for a length of 2; the extra 0.5 of picture height
        // leaves 0.25 for it to overhang.
        Inked(painter, Shape.Circle(new(0, -length / 2), 0.2f), Palette.Orange);
    }, (nameof(SawArm), length));

    public static Picture Spikes(float width) =>
        Picture.Painted(new(width + 0.1f, 0.6f), painter => PaintSpikes(painter, Rect.Sized(new(width, 0.5f))), (nameof(Spikes), width));

    /// <summary>The hatched area that a trap watches.</summary>
    public static Picture Zone(Vector2 size, Color color) => Picture.Painted(size + new Vector2(0.1f), painter =>
    {
        var area = Shape.Box(Rect.Sized(size), 0.12f);
        painter.Fill(area, color.WithAlpha(0.25f));
        painter.Stroke(area, color.Lighter(0.2f), 0.04f);
        using var clip = painter.Clip(area);
        // Lines rise at 45 degrees and start a full height left of the area, so the upper left
        // corner is hatched as well. A zone of 2 by 1 gets 8 lines, from -2 to 0.8, and the clip
        // trims their ends.
        for (var x = -size.X / 2 - size.Y; x < size.X / 2; x += 0.4f)
            painter.Line(new(x, -size.Y / 2), new(x + size.Y, size.Y / 2), color.WithAlpha(0.55f), 0.12f);
    }, (nameof(Zone), size, color));

    public static void PaintSpikes(Painter painter, Rect area)
    {
        // The width is shared out evenly: 2 gives 5 spikes of 0.4 each, and anything under 0.36
        // still gets one.
        var count = Math.Max(1, (int)(area.Width / 0.36f));
        // The counter is a float because i / count has to be a fraction; with whole numbers it
        // would be zero for each spike.
        for (var i = 0f; i < count; i++)
        {
            var (left, tip, right) = (area.At(i / count, 0), area.At((i + 0.5f) / count, 1), area.At((i + 1) / count, 0));
            Inked(painter, Shape.Polygon([left, tip, right]), Palette.Steel.Lighter(0.6f));
            painter.Polygon([tip, right, (left + right) / 2], Palette.Steel);
            painter.Polygon([tip, Vector2.Lerp(tip, left, 0.4f), Vector2.Lerp(tip, right, 0.4f)], Palette.Coral);
        }
    }
}
