/*
 * Paints a ball in layers (ring, body and face) and makes the animation that rocks it.
 * DotConnectScene stacks the layers as separate sprites, while BoardArt.PaintCard paints finished
 * balls from the same Body and Face. Sizes are in world units, with y pointing up.
 */
namespace Zorvane.Games.Logic.DotConnect;

internal enum BallMood
{
    Lonely,
    Eager,
    Happy,
}

internal static class BallArt
{
    public const float Width = 0.7f;

    private const float Radius = DotConnectBalls.Radius;

    public static readonly Picture Ring = Picture.Painted(new(1.15f), painter =>
    {
        painter.Circle(default, 0.53f, Palette.White.WithAlpha(0.25f));
        painter.Circle(default, 0.53f, Palette.White, 0.06f);
    });

    public static Picture Body(Color color) => Picture.Painted(new(Width), painter =>
    {
        painter.Circle(default, Radius + 0.02f, Brush.Soft(color.WithAlpha(0.7f), 0.035f));
        painter.Circle(default, Radius + 0.022f, color.Shade(0.6f));
        painter.Ball(default, Radius + 0.005f, color);
    }, (nameof(BallArt), color));

    public static Picture Face(BallMood mood) => Picture.Painted(new(Width), painter =>
    {
        foreach (var x in new[] { -0.078f, 0.078f })
        {
            // Happy eyes are arcs with a blush beside them; the continue skips the open eye and
            // its glint, which would otherwise be painted over them.
            if (mood == BallMood.Happy)
            {
                painter.Arc(new(x, 0.01f), 0.04f, 10, 160, Palette.Ink, 0.025f);
                painter.Ellipse(Rect.Around(x * 1.8f, -0.04f, 0.07f, 0.045f), Palette.Coral.WithAlpha(0.6f));
                continue;
            }
            painter.Ellipse(Rect.Around(x, 0.02f, 0.064f, mood == BallMood.Eager ? 0.105f : 0.082f), Palette.Ink);
            painter.Circle(new(x - 0.008f, 0.04f), 0.014f, Palette.White);
        }
        if (mood == BallMood.Eager)
            painter.Ellipse(Rect.Around(0, -0.095f, 0.065f, 0.08f), Palette.Ink);
        else if (mood == BallMood.Happy)
            painter.Polygon(Geometry.Arc(new(0, -0.05f), 0.075f, 180, 360), Palette.Ink);
        else
            painter.Arc(new(0, -0.03f), 0.06f, 235, 70, Palette.Ink, 0.022f);
    }, (nameof(BallArt), mood));

    /// <summary>
    /// The keys start and end at 0 degrees, so the loop has no jump. The pace averages 30 degrees a
    /// second throughout: 12 in 0.4 s, then 24 in 0.8 s.
    /// </summary>
    public static Animation Sway(Node look) => new Animation("Sway", 1.6f, loop: true)
        .Keys(degrees => look.LocalRotation = degrees, (0, 0), (0.4f, 12), (1.2f, -12), (1.6f, 0));
}
