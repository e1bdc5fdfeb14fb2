/*
 * Holds the pictures and painting helpers that the emoji game's screens have in common. The
 * pictures, such as the dock and the logo, are described once as static fields, while PaintSplash
 * and PaintCard draw whole scenes on the painter they are given. WoodenFrame, Slip and StripedWall
 * extend Painter, and EaselArt builds its backdrop from them. Later calls paint over earlier ones
 * throughout, so their order matters.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The art that the app's screens share.</summary>
internal static class FrameArt
{
    public static readonly ParticleStyle Coins = new(Emoji.Coin)
    { Life = (1, 1.4f), Speed = (1500, 2500), Size = (56, 84), Spread = 26, Gravity = 2800, Spin = 300 };

    public static readonly Picture Dock = Picture.Painted(new(1080, 184), painter =>
    {
        // The first box ends level with the picture's top edge at 92 and the darker one 7 lower,
        // which leaves a light rim. Both run past the bottom edge, so the lower round corners are
        // cut off.
        painter.Box(Rect.Around(0, -40, 1080, 264), 60, Palette.Violet.Shade(0.5f));
        painter.Box(Rect.Around(0, -47, 1080, 264), 60, Palette.Violet.Shade(0.75f));
    });

    public static readonly Picture Logo = Picture.Painted(new(900, 460), painter =>
    {
        foreach (var (word, y, color) in new[] { ("Emoji", 110, Palette.Sun), ("Mix", -110, Palette.Pink) })
        {
            // Two thick ink copies, one 14 lower, give the word its outline and depth; the
            // coloured letters must come after them.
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

    /// <summary>The mixer in small: an apple and a cool face in its two drums, and what they make rising from the lit podium.</summary>
    public static void PaintCard(Painter painter)
    {
        var card = Rect.Sized(Game.CardSize);
        painter.Box(card, 0, Brush.Vertical(card, Palette.Violet.Shade(0.4f), Palette.Sky.Shade(0.2f)));
        // The fixed seed puts the specks in the same places at each painting.
        var random = new Random(8);
        for (var i = 0; i < 12; i++)
            painter.Circle(random.Inside(card), random.Range(1.2f, 2.5f), Palette.White.WithAlpha(random.Range(0.3f, 0.7f)));
        // The beam is 88 wide at the podium and 220 at its top, where it has faded to nothing.
        painter.Polygon([new(-44, 10), new(44, 10), new(110, 125), new(-110, 125)],
            Brush.Linear(new(0, 10), new(0, 125), Palette.Teal.Lighter(0.5f).WithAlpha(0.6f), Palette.Teal.WithAlpha(0)));
        painter.Picture(Skin.Rays, new(0, 58), 280, 0, Palette.White.WithAlpha(0.35f));

        var cabinet = Shape.Box(new Rect(new(-132, -150), new(132, 0)), 26);
        painter.Shadow(cabinet, 8, 0.5f);
        painter.Solid(cabinet, Palette.Coral.Mix(Palette.Pink, 0.4f), 4);
        // Eleven bulbs from x -115 to 115. The test against 0 also suits negative numbers, whose
        // odd remainder is -1 in C#.
        for (var i = -5; i <= 5; i++)
            painter.Ball(new(i * 23, -12), 5, i % 2 == 0 ? Palette.Sun : Palette.Paper);
        // Body 1 and expression 6 must stay in step with the Result(1, 6) painted below, which
        // shows what the two make.
        foreach (var (side, face) in (ReadOnlySpan<(int, Picture)>)[(-1, Mixes.Body(1)), (1, Mixes.Expression(6))])
        {
            var window = Rect.Around(side * 62, -66, 104, 84);
            painter.Box(window.Grown(6), 18, Palette.Violet.Shade(0.5f));
            painter.Box(window, 14, Brush.Vertical(window, Palette.Sky.Lighter(0.45f), Palette.Sky.Lighter(0.8f)));
            painter.Picture(face, window.Centre, 68, side * -6);
            // This shade goes over the face, so that the face seems to sit behind the window.
            painter.Box(window, 14,
                Brush.Vertical(window, Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0)).Through(Palette.Ink.WithAlpha(0)));
        }
        painter.Picture(Icons.Plus, new(0, -66), 34);

        painter.Ellipse(Rect.Around(0, 12, 120, 18), Palette.Teal.Lighter(0.6f));
        painter.Picture(Mixes.Result(1, 6), new(0, 58), 96);
        painter.Picture(Emoji.Sparkles, new(78, 82), 40);
        painter.Picture(Emoji.Sparkles, new(-80, 48), 30);
    }

    /// <summary>A square picture's shape in white, to be tinted.</summary>
    public static Picture Blank(string picture) => Picture.Painted(new(128), painter =>
    {
        painter.Picture(Picture.Named(picture), default, 128);
        // Atop colours just what the picture already covers, so its outline survives in white. The
        // box is 130 for a picture of 128, so that no coloured edge is left.
        painter.Box(Rect.Sized(new(130)), 0, ((Brush)Palette.White).Blended(Blend.Atop));
    }, (nameof(Blank), picture));

    /// <summary>A wooden frame that casts a shadow, around a place that the caller fills.</summary>
    public static void WoodenFrame(this Painter painter, Rect inside, Color wood, float width = 30)
    {
        var frame = Shape.Box(inside.Grown(width), 44);

        // Only the rim is painted, and the shadow in steps: a blur of this size would slow every change of scene.
        for (var spread = 12; spread <= 36; spread += 8)
            painter.Box(frame.Bounds.Moved(0, -10), 44, Palette.Ink.WithAlpha(0.08f), stroke: spread);
        // The opening is cut out of the board, with a corner of 22 that callers should match when
        // they clip to it.
        painter.Wood(frame.Minus(Shape.Box(inside, 22)), wood);
        painter.Box(inside.Grown(width - 4), 40, Palette.White.WithAlpha(0.25f), stroke: 4);
        // This box is filled, not stroked, and covers the whole inside, so the caller must paint
        // the content after the frame and not before.
        painter.Box(inside.Grown(5), 26, wood.Shade(0.5f));
    }

    /// <summary>A slip of paper for a caption.</summary>
    public static void Slip(this Painter painter, float y)
    {
        // The slip reaches 290 to each side, which puts the pins at 266 a little in from its ends.
        // The caption itself is left to the caller.
        var slip = Shape.Box(Rect.Around(0, y, 580, 88), 20);
        painter.Shadow(slip, 6);
        painter.Fill(slip, Palette.Paper);
        painter.Ball(new(-266, y), 10, Palette.Sky);
        painter.Ball(new(266, y), 10, Palette.Sky);
    }

    public static void StripedWall(this Painter painter, Color color)
    {
        painter.Gradient(color.Lighter(0.25f), color.Shade(0.15f));
        // Seven stripes, 80 wide with gaps of 80, reach from x -520 to 520.
        for (var x = -480; x <= 480; x += 160)
            painter.Box(Rect.Around(x, 0, 80, Screen.Height), 0, Palette.White.WithAlpha(0.09f));
    }
}
