/*
 * Draws each kind of ring around the origin, so that the same code serves the board, the booster
 * buttons and the menu card. Paint picks the look by type and takes the colour from ringColors by
 * index. Plain rings, jewel, bomb and medals are all built on PaintBand, with a radius that keeps
 * the three plain sizes nested without touching.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The rings, in canvas units as they lie on the board.</summary>
internal static class RingArt
{
    public const int BombColor = 7;
    public const float BigRadius = 109;

    /// <summary>
    /// Radii fall by 37 per size: 109, 72 and 35. With bands 27 thick that leaves a gap of 10
    /// between neighbours, so Step must stay above Thickness.
    /// </summary>
    private const float Step = 37;
    private const float Thickness = 27;
    private const float MedalRadius = 78;

    /// <summary>
    /// A colour index is a position in this list, 0 to 7, and rings match by that index. Reordering
    /// the list changes the colours of the boosters and of the card; an index outside it throws.
    /// </summary>
    public static IReadOnlyList<Color> ringColors { get; } =
        [Color.Hex(0xFF4D5A), Palette.Sky, Palette.Sun, Palette.Green, Color.Hex(0x9A6BFF), Palette.Cream, Color.Hex(0xFF94DC),
            Palette.Orange];

    public static Picture Of(RingType type, int color) =>
        Picture.Painted(new(280), painter => Paint(painter, type, color), (nameof(RingArt), type, color));

    /// <summary>The same ring, filling its picture.</summary>
    public static Picture Icon(RingType type, int color) =>
        Picture.Painted(new(type >= RingType.COLOR_5X ? 166 : 256), painter => Paint(painter, type, color),
            (nameof(RingArt), nameof(Icon), type));

    public static void Paint(Painter painter, RingType type, int colorIndex)
    {
        var color = ringColors[colorIndex];
        switch (type)
        {
            case RingType.MULTI_COLOR:
                PaintJewel(painter, color);
                break;
            case RingType.BOMB_RING:
                painter.Circle(default, BigRadius, Brush.Radial(default, BigRadius, Palette.Sun.Lighter(0.6f), Palette.Sun));
                PaintBand(painter, BigRadius, color);
                painter.Picture(Emoji.Bomb, new(4, 4), 160);
                break;
            case RingType.COLOR_5X or RingType.COLOR_10X:
                painter.Circle(default, MedalRadius - 14, color.Shade(0.2f));
                PaintBand(painter, MedalRadius - 12, color);
                // The outlined text goes first and the plain white text on top, so the thick
                // outline cannot eat into the letters.
                painter.Text(type == RingType.COLOR_5X ? "5X" : "10X", default, 62, Palette.Ink, stroke: 12);
                painter.Text(type == RingType.COLOR_5X ? "5X" : "10X", default, 62, Palette.White);
                break;
            default:
                // The enum value works as a number here: BIG_RING is 0 and gives 109, SMALL_RING
                // is 2 and gives 35. MULTI_COLOR would give -2, so a new type needs its own case
                // above.
                PaintBand(painter, BigRadius - Step * (int)type, color);
                break;
        }
    }

    /// <summary>A round band of glass, lit from the top left.</summary>
    private static void PaintBand(Painter painter, float radius, Color color)
    {
        var light = new Vector2(-0.5f, 0.85f) * radius;
        painter.Circle(new(1, -6), radius, Brush.Soft(Palette.Ink.WithAlpha(0.55f), 3), Thickness);
        painter.Circle(new(0, -2), radius, color.Shade(0.4f), Thickness);
        // The face is 4 thinner than the dark base and sits 3 higher. About 5 units of base show
        // below the outer bottom edge and none above the top, which makes the band look raised.
        painter.Circle(new(0, 1), radius, Brush.Linear(light, -light, color.Lighter(0.15f), color.Shade(0.08f)), Thickness - 4);
        painter.Circle(new(-1, 3), radius, Brush.Soft(color.Lighter(0.4f).WithAlpha(0.6f), 2), 7);
        painter.Arc(default, radius + 3, 105, 48, Palette.White.WithAlpha(0.85f), 6);
        painter.Arc(default, radius - 3, -62, 30, Palette.White.WithAlpha(0.4f), 4);
    }

    /// <summary>A plate that shows the dot to be full, with its band in the one slot that is sure to be free.</summary>
    private static void PaintJewel(Painter painter, Color color)
    {
        const int gems = 12;
        painter.Solid(Shape.Star(128, 104, gems, 14), color.Shade(0.2f), 5);
        painter.Circle(default, BigRadius - Step, Brush.Radial(default, BigRadius - Step, color.Lighter(0.6f), color));
        PaintBand(painter, BigRadius - Step, color);
        for (var gem = 0; gem < gems; gem++)
        {
            var at = Maths.Direction(90 + gem * 360f / gems) * 102;
            painter.Circle(at, 13, Palette.Paper);
            // The first four ring colours repeat three times round the plate. They close evenly
            // because 12 is a multiple of 4.
            painter.Ball(at, 10.5f, ringColors[gem % 4]);
        }
    }
}
