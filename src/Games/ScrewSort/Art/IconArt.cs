/*
 * Paints small square icons on a 100-unit canvas and hands them out by gift through Of. Badge
 * makes the round signs, two of which are used again, shrunk, as corner marks on the gift icons.
 */
namespace Zorvane.Games.ScrewSort;

internal static class IconArt
{
    /// <summary>
    /// Badge fields stand above the gift icons that draw them: static fields are set in textual
    /// order.
    /// </summary>
    public static readonly Picture Valid = Badge(Palette.Green, painter => painter.Picture(Icons.Check, default, 62));
    public static readonly Picture Invalid = Badge(Palette.Coral, painter => painter.Picture(Icons.Close, default, 62));
    /// <summary>
    /// The corner radius is half the bar's height, which makes its ends round.
    /// </summary>
    public static readonly Picture Full = Badge(Palette.Orange, painter => painter.Box(Rect.Around(0, 0, 54, 16), 8, Palette.White));
    public static readonly Picture Plus = Badge(Palette.Green, painter => painter.Picture(Icons.Plus, default, 66));

    private static readonly Picture Undo = Picture.Painted(new(100), painter =>
    {
        // The darker copy goes first and 4 units lower, so it shows as an edge beneath the violet
        // one.
        painter.Picture(Icons.Undo, new(0, -4), 100, 0, Palette.Violet.Shade());
        painter.Picture(Icons.Undo, default, 100, 0, Palette.Violet);
    });

    private static readonly Picture AddStand = Picture.Painted(new(100), painter =>
    {
        ScrewArt.PaintStand(painter, new(-12, -37), 9.2f, 2, 1);
        painter.Picture(Plus, new(26, 14), 46);
    });

    private static readonly Picture RemoveBomb = Picture.Painted(new(100), painter =>
    {
        painter.Picture(Emoji.Bomb, new(2, 4), 88);
        // Painted after the bomb, to lie over its lower right.
        painter.Picture(Invalid, new(26, -26), 44);
    });

    private static readonly Picture RemoveCage = Picture.Painted(new(100), painter =>
    {
        painter.Picture(ObstacleArt.Cage(0), new(0, 20), 100);
        painter.Picture(ObstacleArt.Key(0), new(4, -27), 76);
    });

    /// <summary>
    /// Gives null for a gift without an icon, which callers must handle.
    /// </summary>
    public static Picture? Of(GiftType gift) => gift switch
    {
        GiftType.Coin => Emoji.Coin,
        GiftType.Heart => Emoji.RedHeart,
        GiftType.AddPileBooster => AddStand,
        GiftType.RedoBooster => Undo,
        GiftType.RemoveBoomBooster => RemoveBomb,
        GiftType.RemoveCageBooster => RemoveCage,
        _ => null,
    };

    private static Picture Badge(Color color, Action<Painter> paintSign) => Picture.Painted(new(100), painter =>
    {
        // The white disc reaches 6 units beyond the coloured one and shows as a rim, 1 unit inside
        // the canvas edge.
        painter.Circle(default, 49, Palette.White);
        painter.Circle(default, 43, Brush.Linear(new(0, 43), new(0, -43), color.Lighter(0.22f), color.Shade(0.1f)));
        paintSign(painter);
    });
}
