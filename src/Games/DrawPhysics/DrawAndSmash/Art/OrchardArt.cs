/*
 * Paints the orchard behind a level, the dotted sheets on which a line is drawn, and the hub card.
 * AddBackdrop turns the level number into an hour, and PaintOrchard works from back to front for
 * that hour: sky, sun, clouds, then three ranges of hills whose trees come from PaintTree. Its
 * random numbers are seeded from the hour, so an hour looks the same whenever it is painted. Area
 * is measured in the units of the level plan, while the backdrop and the card use far larger ones.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The orchard, in which the day goes by as the levels do, and the hub card.</summary>
internal static class OrchardArt
{
    private const int LevelsPerSky = 10;

    /// <summary>
    /// The hour indexes this list, so its order is the order of the day. The last entry is the one
    /// that gets stars, and the sun's path in PaintOrchard is worked out for four entries.
    /// </summary>
    private static readonly IReadOnlyList<(Color Top, Color Horizon, Color Hills)> Skies =
    [
        (Color.Hex(0x55B9FF), Color.Hex(0xE2F6FF), Color.Hex(0x8FDBA0)),
        (Color.Hex(0x39C6D6), Color.Hex(0xFFF3C4), Color.Hex(0xC2DB78)),
        (Color.Hex(0xFF9A8B), Color.Hex(0xFFE9B0), Color.Hex(0xF0AE7C)),
        (Color.Hex(0x7468DB), Color.Hex(0xFFC9DE), Color.Hex(0xA58FDB)),
    ];

    public static void AddBackdrop(Scene scene, int levelIndex)
    {
        // Integer division comes first: levels 0 to 9 give hour 0, level 25 gives hour 2, and
        // level 40 wraps round to hour 0.
        var hour = levelIndex / LevelsPerSky % Skies.Count;
        scene.Backdrop((nameof(OrchardArt), hour), painter => PaintOrchard(painter, hour));
    }

    /// <summary>A sheet of tracing paper, edged in the colour of the level's ink.</summary>
    public static Picture Area(Vector2 size, Color ink) => Picture.Painted(size + new Vector2(0.2f), painter =>
    {
        var area = Rect.Sized(size);
        painter.Box(area, 0.2f, Palette.White.WithAlpha(0.55f));
        // Dots begin 0.3 inside the left and bottom edges and stop short of the others: a sheet 2
        // wide has columns at -0.7, -0.2, 0.3 and 0.8.
        for (var x = area.Left + 0.3f; x < area.Right - 0.1f; x += 0.5f)
        {
            for (var y = area.Bottom + 0.3f; y < area.Top - 0.1f; y += 0.5f)
                painter.Circle(new(x, y), 0.028f, Palette.Ink.WithAlpha(0.18f));
        }
        painter.Dashes(Shape.Box(area, 0.2f).Trace(0.05f), ink.WithAlpha(0.7f), 0.07f, 0.24f, 0.2f);
        painter.Picture(Emoji.Pencil, area.Max - new Vector2(0.45f), 0.55f);
    }, (nameof(Area), size, ink));

    public static void PaintCard(Painter painter)
    {
        void Character(Picture body, Picture face, Vector2 at)
        {
            painter.Picture(body, at, 118);
            painter.Picture(face, at, 118);
        }

        painter.Cloud(new(-92, 84), 90, 0.6f);
        painter.Box(Rect.Around(0, -112, 320, 50), 0, Palette.Cocoa);
        painter.Box(Rect.Around(0, -92, 320, 16), 0, Palette.Green);
        // One skin serves the whole fruit, the splat and the slices, so the remains match the
        // fruit beside them.
        var melon = FruitSkin.All[0];
        Character(CharacterArt.Fruit(melon), CharacterArt.Scowl, new(-98, -46));
        Character(CharacterArt.Chick, CharacterArt.Joy, new(-6, -46));
        painter.Picture(CharacterArt.Splat, new(92, -40), 116, tint: melon.Flesh);
        foreach (var degrees in new[] { 20, 140, 250, 320 })
            painter.Picture(CharacterArt.Slice(melon), new Vector2(92, -40) + Maths.Direction(degrees) * 32, 54, degrees);
        painter.Stroke(Shape.Parse("M-104 22C-96 104 76 116 90 -26"), Palette.Ink, 14);
        painter.Picture(Emoji.Pencil, new(106, 84), 62);
    }

    private static void PaintOrchard(Painter painter, int hour)
    {
        var (top, horizon, hills) = Skies[hour];
        painter.Box(Screen.Area, 0, Brush.Linear(new(0, 960), new(0, -350), top, horizon));
        if (hour == Skies.Count - 1)
            painter.Stars(50);
        // The sun moves right by 220 an hour, climbs, then sinks: (-330, 420), (-110, 570), (110,
        // 60), (330, -160).
        var sun = new Vector2(-330 + 220 * hour, hour < 2 ? 420 + 150 * hour : 60 - 110 * (hour - 2) * 2);
        painter.Circle(sun, 420, Brush.Radial(sun, 420, Palette.Paper.WithAlpha(0.65f), Palette.Paper.WithAlpha(0)));
        // Clouds and trees draw from this one sequence, so an extra draw moves whatever is painted
        // after it.
        var random = new Random(hour + 4);
        for (var i = 0; i < 5; i++)
            painter.Cloud(new((i % 2 - 0.5f) * random.Range(450, 950), 680 - 170 * i), random.Range(200, 330), 0.4f);

        for (var range = 0; range < 3; range++)
        {
            var (color, rise, phase) = (horizon.Mix(hills, 0.4f + 0.3f * range), -210 - 150 * range, hour + 2.2f * range);
            Vector2 Ridge(float x) => new(x, rise + 55 * MathF.Sin(x / 230 + phase));
            // Trees go in before their own hill, which then covers the feet of the trunks.
            for (var x = random.Range(-540, -400); x < 560; x += random.Range(130, 260))
                PaintTree(painter, Ridge(x), 0.55f + 0.3f * range, color.Mix(hills.Shade(0.3f), 0.25f));
            // The two bottom corners come first, then 57 ridge points from x = -560 to 560, so the
            // outline closes without crossing itself.
            painter.Polygon([new(560, -960), new(-560, -960), .. Enumerable.Range(-28, 57).Select(i => Ridge(20 * i))],
                Brush.Linear(new(0, rise), new(0, -960), color, color.Shade(0.2f)));
        }
        painter.Vignette(0.12f);
    }

    private static void PaintTree(Painter painter, Vector2 foot, float scale, Color color)
    {
        using var place = painter.At(foot, 0, scale);
        painter.Line(new(0, -10), new(0, 60), color.Shade(0.12f), 13);
        painter.Fill(Shape.Circle(new(0, 104), 42).Union(Shape.Circle(new(-28, 74), 32)).Union(Shape.Circle(new(28, 74), 32)), color);
        foreach (var fruit in new Vector2[] { new(-28, 76), new(6, 112), new(26, 72) })
            painter.Circle(fruit, 7, color.Mix(Palette.Coral, 0.35f));
    }
}
