/*
 * Holds the colours, mascot and scenery of each world and paints the full-screen backdrops. A
 * caller gets a theme from Of and calls PaintBackdrop, which lays the sky, runs the theme's own
 * scenery function and darkens the edges; HexagonArt takes its wood, floor and card colours from
 * the same theme. Scenery is placed in fixed coordinates with the origin in the middle of the
 * screen, x from -540 to 540 and y upwards from -960 to 960. Things painted later cover earlier
 * ones, so each scene goes from far to near.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>The place in which a world's boards stand: a meadow, a reef, a desert at dusk, and space.</summary>
/// <param name="Frame">The wood of the board and the tray.</param>
/// <param name="Floor">The bottom of the slots, and the tray's felt.</param>
internal sealed record WorldTheme(Color Sky, Color Haze, Color Frame, Color Floor, Picture Mascot, Action<Painter> PaintScenery)
{
    /// <summary>
    /// The position in the list is the world's number less one, so reordering the entries gives
    /// existing worlds another look.
    /// </summary>
    private static readonly IReadOnlyList<WorldTheme> All =
    [
        new(Color.Hex(0x55B9FF), Color.Hex(0x8FE3A0), Palette.Timber, Color.Hex(0x5E3F48), Emoji.Honeybee, PaintMeadow),
        new(Color.Hex(0x27C4DB), Color.Hex(0x1450A8), Color.Hex(0xF0D9AE), Color.Hex(0x1F4673), Emoji.TropicalFish, PaintReef),
        new(Color.Hex(0x9A4FC4), Color.Hex(0xFFB067), Color.Hex(0xD9824F), Color.Hex(0x562B4D), Emoji.Camel, PaintDesert),
        new(Color.Hex(0x1F1F66), Color.Hex(0x6533A8), Color.Hex(0x9C9BE0), Color.Hex(0x2F2A63), Emoji.RingedPlanet, PaintSpace),
    ];

    /// <summary>
    /// Worlds count from 1: Of(1) is the meadow and Of(4) is space. Any other number throws.
    /// </summary>
    public static WorldTheme Of(int world) => All[world - 1];

    /// <summary>
    /// The backdrop for choosing, which belongs to no single world and so has colours of its own.
    /// </summary>
    public static void PaintChooser(Painter painter)
    {
        painter.Gradient(Color.Hex(0x1FA8B8), Color.Hex(0x35308F));
        HexagonArt.PaintHoneycomb(painter, Screen.Area, 110, 0.1f);
        painter.Vignette();
    }

    public void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Sky, Haze);
        PaintScenery(painter);
        // Comes last so that it darkens the scenery along with the sky.
        painter.Vignette();
    }

    private static void PaintMeadow(Painter painter)
    {
        painter.Countryside(horizon: -20);
        PaintRidge(painter, -190, 26, 1, Palette.Green);
        // The comb fills only the upper part of the sky, from y 380 to the top.
        HexagonArt.PaintHoneycomb(painter, new(new(-540, 380), new(540, 960)), 90, 0.14f);
        // Here and in the other scenes the emoji stay at least 335 from the middle, which leaves
        // the centre free for the board.
        painter.Picture(Emoji.Sunflower, new(-462, -140), 200, -6);
        painter.Picture(Emoji.Tulip, new(-335, -185), 120);
        painter.Picture(Emoji.HoneyPot, new(452, -172), 140);
        painter.Picture(Emoji.Honeybee, new(450, 690), 110, 10);
        painter.Picture(Emoji.Butterfly, new(-460, 700), 84, -20);
        painter.Picture(Emoji.Blossom, new(-460, -880), 110, 12);
        painter.Picture(Emoji.LadyBeetle, new(460, -875), 84, 30);
    }

    private static void PaintReef(Painter painter)
    {
        // Five shafts of light lean to the left and widen from 110 at the top to 230 below. The
        // last starts at x 620, outside the screen, but its foot lies between 300 and 530 and so
        // comes into view.
        for (var x = -420; x < 700; x += 260)
        {
            var light = Brush.Linear(new(0, 960), new(0, -200), Color.White.WithAlpha(0.2f), Color.Clear);
            painter.Polygon([new(x, 960), new(x + 110, 960), new(x - 90, -200), new(x - 320, -200)], light);
        }
        // A fixed seed keeps the bubbles in the same places at each repaint.
        var random = new Random(4);
        for (var i = 0; i < 36; i++)
            painter.Circle(random.Inside(Screen.Area), random.Range(6, 22), Color.White.WithAlpha(0.28f), 3);
        PaintRidge(painter, -90, 50, 2, Color.Hex(0x1D6FB5));
        PaintRidge(painter, -195, 20, 0, Color.Hex(0xE9C98F));
        painter.Picture(Emoji.Coral, new(-450, -140), 210);
        painter.Picture(Emoji.Octopus, new(450, -160), 150, 8);
        painter.Picture(Emoji.TropicalFish, new(450, 700), 120);
        painter.Picture(Emoji.Blowfish, new(-455, 690), 96, -10);
        painter.Picture(Emoji.SpiralShell, new(-460, -875), 100);
        painter.Picture(Emoji.Crab, new(456, -875), 104);
    }

    private static void PaintDesert(Painter painter)
    {
        // This sky covers the plain gradient from PaintBackdrop. Its lower edge at -100 stays
        // hidden, because the first ridge never dips below 10 - 60 = -50; lowering that ridge or
        // raising its swell could uncover the edge.
        var sky = new Rect(new(-540, -100), new(540, 960));
        painter.Box(sky, 0, Brush.Vertical(sky, Color.Hex(0x7A45B8), Color.Hex(0xFFC978)).Through(Color.Hex(0xFF7F8E)));
        painter.Circle(new(330, 90), 420, Brush.Radial(new(330, 90), 420, Palette.Sun.WithAlpha(0.6f), Palette.Sun.WithAlpha(0)));
        painter.Circle(new(330, 90), 150, Palette.Sun.Lighter(0.6f));
        painter.Cloud(new(-360, 680), 260, 0.3f);
        painter.Cloud(new(390, 560), 200, 0.25f);
        PaintRidge(painter, 10, 60, 4, Color.Hex(0xD9707A));
        PaintRidge(painter, -90, 45, 1, Color.Hex(0xF09A5E));
        PaintRidge(painter, -195, 22, 3, Color.Hex(0xF8C070));
        painter.Picture(Emoji.Cactus, new(-460, -135), 210);
        painter.Picture(Emoji.Camel, new(445, -155), 160);
        painter.Picture(Emoji.Lizard, new(-458, -875), 104, 20);
        painter.Picture(Emoji.Rock, new(460, -880), 100);
    }

    private static void PaintSpace(Painter painter)
    {
        foreach (var (at, color) in new[] { (new Vector2(-380, 520), Palette.Pink), (new Vector2(420, 80), Palette.Teal) })
            painter.Circle(at, 560, Brush.Radial(at, 560, color.WithAlpha(0.3f), color.WithAlpha(0)));
        // Painted before the ridge, which hides the stars that fall below the horizon.
        painter.Stars(170, seed: 6);
        PaintRidge(painter, -185, 18, 5, Color.Hex(0x6A5FB8));
        painter.Picture(Emoji.RingedPlanet, new(440, 690), 170);
        painter.Picture(Emoji.Comet, new(-455, 700), 110);
        painter.Picture(Emoji.Rocket, new(-455, -140), 150, 20);
        painter.Picture(Emoji.FlyingSaucer, new(450, -150), 130);
        // The craters lie on the ground, so they have to follow the ridge.
        painter.Hollow(Rect.Around(-455, -870, 120, 50), 25, Color.Hex(0x5B50A5));
        painter.Hollow(Rect.Around(460, -895, 90, 40), 20, Color.Hex(0x5B50A5));
    }

    /// <summary>Rolling ground, from about this height down to the bottom of the screen.</summary>
    private static void PaintRidge(Painter painter, float top, float swell, float phase, Color color)
    {
        // 55 points, 20 apart, run from x -540 to 540, so the crest reaches both sides of the
        // screen. The height swings by swell either way around top: for -190 and 26 it stays
        // between -216 and -164. A different phase keeps stacked ridges from rising and falling
        // together.
        var ridge = Enumerable.Range(0, 55).Select(i => new Vector2(i * 20 - 540, top + swell * MathF.Sin(i * 0.16f + phase)));
        // The crest runs from left to right, so the lower right corner must come before the lower
        // left one, or the outline would cross itself.
        painter.Polygon([.. ridge, new(540, -960), new(-540, -960)], Brush.Linear(new(0, top), new(0, -960), color, color.Shade(0.22f)));
    }
}
