/*
 * Describes the halls that serve as backdrops, by their colours and window shapes, and picks one
 * for a level. All holds the fixed list in order of play, and Of maps a level's index to an entry,
 * starting over when the list runs out.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>One of the halls that the levels are set in. Windows are in canvas units.</summary>
/// <param name="Turf">What lies on top of the ground: grass, sand, snow.</param>
/// <param name="Cloth">The colour of the banners.</param>
internal sealed record Theme(Color Wall, Color Stone, Color Turf, Color Cloth, Color SkyTop, Color SkyLow, IReadOnlyList<Rect> Windows)
{
    private const int LevelsInAHall = 7;

    /// <summary>
    /// The order decides which levels get which hall, so inserting an entry changes the look of the
    /// levels after it.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(Color.Hex(0x2F7F86), Color.Hex(0xC9A67C), Palette.Green, Palette.Sun, Color.Hex(0x4FB4F5), Color.Hex(0xBFEAF2),
            [Rect.Around(-250, 250, 270, 660), Rect.Around(250, 250, 270, 660)]),
        new(Color.Hex(0x9A5A48), Color.Hex(0xE0B070), Color.Hex(0xFFE29A), Palette.Teal, Color.Hex(0x5FA8E0), Color.Hex(0xFFD9A0),
            [Rect.Around(0, 230, 520, 720)]),
        new(Color.Hex(0x4B4194), Color.Hex(0x9D9BC9), Palette.Pink, Palette.Coral, Color.Hex(0x7658C9), Color.Hex(0xFFA98A),
            [Rect.Around(-330, 200, 170, 520), Rect.Around(0, 270, 200, 660), Rect.Around(330, 200, 170, 520)]),
        new(Color.Hex(0x35609F), Color.Hex(0x8FC3E8), Palette.White, Palette.Violet, Color.Hex(0x1F2F7A), Color.Hex(0x5FD6CF),
            [Rect.Around(-200, 380, 400, 440), Rect.Around(270, 130, 260, 480)]),
        new(Color.Hex(0x2C6248), Color.Hex(0x9DAA86), Color.Hex(0xA4E04E), Palette.Orange, Color.Hex(0x54BFC0), Color.Hex(0xF1F0B0),
            [Rect.Around(-360, 270, 150, 620), Rect.Around(-120, 270, 150, 620), Rect.Around(120, 270, 150, 620),
            Rect.Around(360, 270, 150, 620)]),
        new(Color.Hex(0x66294F), Color.Hex(0x8A7391), Palette.Sun, Palette.Sky, Color.Hex(0x43205F), Color.Hex(0xF5784F),
            [Rect.Around(0, 400, 400, 400), Rect.Around(-350, 80, 180, 360), Rect.Around(350, 80, 180, 360)]),
    ];

    /// <summary>
    /// Counts from zero: levels 0 to 6 get the first hall, 7 to 13 the second, and with six halls
    /// level 42 is back at the first (42 / 7 % 6 = 0). The index must not be negative.
    /// </summary>
    public static Theme Of(int levelIndex) => All[levelIndex / LevelsInAHall % All.Count];
}
