namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The art that the app's screens share.</summary>
internal static class FrameArt
{
    public static readonly ParticleStyle Coins = new(Emoji.Coin)
    { Life = (1, 1.4f), Speed = (1500, 2500), Size = (56, 84), Spread = 26, Gravity = 2800, Spin = 300 };

    public static readonly Picture Dock = Picture.Painted(new(1080, 184), painter =>
    {
        painter.Box(Rect.Around(0, -40, 1080, 264), 60, Palette.Violet.Shade(0.5f));
        painter.Box(Rect.Around(0, -47, 1080, 264), 60, Palette.Violet.Shade(0.75f));
    });

    public static readonly Picture Logo = Picture.Painted(new(900, 460), painter =>
    {
        foreach (var (word, y, color) in new[] { ("Emoji", 110, Palette.Sun), ("Mix", -110, Palette.Pink) })
        {
            painter.Text(word, new(0, y - 14), 230, Palette.Ink, stroke: 40);
            painter.Text(word, new(0, y), 230, Palette.Ink, stroke: 40);
            painter.Text(word, new(0, y), 230, Brush.Linear(new(0, -20), new(0, 24), color.Lighter(0.55f), color));
        }
        painter.Picture(Mixes.Result(4, 4), new(-315, -120), 190, 14);
        painter.Picture(Mixes.Result(9, 2), new(320, -120), 200, -12);
    });

    public static void PaintSplash(Painter painter)
    {
        painter.Gradient(Palette.Teal, Palette.Violet.Shade(0.2f));
        painter.Picture(Skin.Rays, new(0, -110), 1900, 0, Palette.White.WithAlpha(0.35f));
        painter.Bokeh(Palette.White, seed: 4);
        painter.Stars(50);
        // The row of faces stands on the banner strip, not behind it.
        for (var i = 0; i < 6; i++)
            painter.Picture(Mixes.Result(2 + 4 * i, 1 + 4 * i), new(-450 + 180 * i, -860 + i % 2 * 18), 196, 12 - i % 3 * 12);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Picture(Skin.Rays, new(0, -30), 420, 0, Palette.White.WithAlpha(0.5f));
        painter.Picture(Mixes.Body(1), new(-90, 68), 84, 10);
        painter.Picture(Icons.Plus, new(0, 84), 44);
        painter.Picture(Mixes.Expression(6), new(90, 68), 84, -10);
        painter.Picture(Mixes.Result(1, 6), new(0, -34), 165);
        painter.Picture(Emoji.Sparkles, new(108, -66), 52);
        painter.Picture(Emoji.Sparkles, new(-110, -50), 38);
    }

    /// <summary>A square picture's shape in white, to be tinted.</summary>
    public static Picture Blank(string picture) => Picture.Painted(new(128), painter =>
    {
        painter.Picture(Picture.Named(picture), default, 128);
        painter.Box(Rect.Sized(new(130)), 0, ((Brush)Palette.White).Blended(Blend.Atop));
    }, (nameof(Blank), picture));

    /// <summary>A wooden frame that casts a shadow, around a place that the caller fills.</summary>
    public static void WoodenFrame(this Painter painter, Rect inside, Color wood, float width = 30)
    {
        var frame = Shape.Box(inside.Grown(width), 44);

        // Only the rim is painted, and the shadow in steps: a blur of this size would slow every change of scene.
        for (var spread = 12; spread <= 36; spread += 8)
            painter.Box(frame.Bounds.Moved(0, -10), 44, Palette.Ink.WithAlpha(0.08f), stroke: spread);
        painter.Wood(frame.Minus(Shape.Box(inside, 22)), wood);
        painter.Box(inside.Grown(width - 4), 40, Palette.White.WithAlpha(0.25f), stroke: 4);
        painter.Box(inside.Grown(5), 26, wood.Shade(0.5f));
    }

    /// <summary>A slip of paper for a caption.</summary>
    public static void Slip(this Painter painter, float y)
    {
        var slip = Shape.Box(Rect.Around(0, y, 580, 88), 20);
        painter.Shadow(slip, 6);
        painter.Fill(slip, Palette.Paper);
        painter.Ball(new(-266, y), 10, Palette.Sky);
        painter.Ball(new(266, y), 10, Palette.Sky);
    }

    public static void StripedWall(this Painter painter, Color color)
    {
        painter.Gradient(color.Lighter(0.25f), color.Shade(0.15f));
        for (var x = -480; x <= 480; x += 160)
            painter.Box(Rect.Around(x, 0, 80, Screen.Height), 0, Palette.White.WithAlpha(0.09f));
    }
}
