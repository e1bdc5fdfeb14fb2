/*
 * Chooses the colours for a level and paints the backdrop from them, back to front: sky, sun,
 * clouds, then three ranges of hills. BridgeArt takes the ground and water colours from the same
 * record and uses it in the key of its ground pictures.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>The colours of a stretch of the journey, which changes every five levels.</summary>
internal sealed record Landscape(Color Sky, Color Haze, Color Hills, Color Turf, Color Soil, Color Water, Picture Tree)
{
    private const int LevelsEach = 5;

    private static readonly IReadOnlyList<Landscape> All =
    [
        new(Color.Hex(0x5DB9FF), Color.Hex(0xDDF5FF), Color.Hex(0x62C58A), Palette.Green, Color.Hex(0xB07648), Palette.Sky,
            Emoji.DeciduousTree),
        new(Color.Hex(0xFF9E7A), Color.Hex(0xFFEDBE), Color.Hex(0xE58F6A), Color.Hex(0xF7CF6B), Color.Hex(0xC9693F),
            Palette.Teal, Emoji.Cactus),
        new(Color.Hex(0x8C8CF0), Color.Hex(0xFBE2F3), Color.Hex(0x8E9BE0), Color.Hex(0xF2F7FF), Color.Hex(0x7F7BB5), Color.Hex(0x4F86E8),
            Emoji.EvergreenTree),
    ];

    /// <summary>
    /// Levels count from 1: 1 to 5 give the first landscape, 6 to 10 the second, 11 to 15 the
    /// third, and 16 starts over.
    /// </summary>
    public static Landscape Of(int level) => All[(level - 1) / LevelsEach % All.Count];

    public void Paint(Painter painter)
    {
        painter.Gradient(Sky, Haze);
        painter.Circle(new(300, 520), 300, Brush.Radial(new(300, 520), 300, Palette.Paper.WithAlpha(0.7f), Palette.Paper.WithAlpha(0)));
        painter.Circle(new(300, 520), 84, Palette.Sun.Lighter(0.7f));
        painter.Cloud(new(-320, 520), 300, 0.8f);
        painter.Cloud(new(400, 380), 220, 0.7f);
        painter.Cloud(new(-40, 270), 160, 0.5f);

        var random = new Random(4);
        for (var range = 0; range < 3; range++)
        {
            // Each range lies 230 lower than the one before and takes more of the hill colour,
            // 0.3, 0.52 and then 0.74, so the far ones fade into the haze.
            var (height, color) = (20 - range * 230f, Haze.Mix(Hills, 0.3f + range * 0.22f));
            // Every other point is a peak, and adding the range shifts them by one, so peaks stand
            // before the valleys behind.
            var ridge = Enumerable.Range(0, 9)
                .Select(i => new Vector2(-680 + i * 170, height + (i + range) % 2 * (170 - 45 * range) + random.Range(-50, 50))).ToArray();
            var hills = Shape.Polygon([new(700, -1100), new(-700, -1100), .. ridge], 45 + 25 * range);
            painter.Fill(hills, Brush.Linear(new(0, height + 150), new(0, height - 300), color, color.Mix(Haze, 0.5f)));
            // The condition ignores the point: the nearest range gets a tree on all nine, the
            // others none.
            foreach (var foot in ridge.Where(_ => range == 2))
                painter.Picture(Tree, foot + new Vector2(0, 6), random.Range(70, 110), tint: Haze.WithAlpha(0.55f));
        }
    }
}
