/*
 * Composes two wide pictures from art made elsewhere: a shelf of screw stands, and three shelves
 * of shop goods. Both rest their things on a floor height that they also hand to PaintShelf, so
 * shelf and contents move together.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The furniture of the home screen's pages.</summary>
internal static class HomeArt
{
    /// <summary>Canvas units to a board unit.</summary>
    private const float Scale = 30;

    public static readonly Picture Stands = Picture.Painted(new(Screen.Width, 760), painter =>
    {
        const float floor = -210;
        PaintShelf(painter, floor);
        ScrewArt.PaintStand(painter, new(-375, floor), Scale, 4, 3, 2, 0);
        ScrewArt.PaintStand(painter, new(-125, floor), Scale, 4, 1, 1);
        ScrewArt.PaintStand(painter, new(125, floor), Scale, 4, 4, 4, 4, 4);
        ScrewArt.PaintStand(painter, new(375, floor), Scale, 4, 0, 3, 2);
        ScrewArt.PaintScrew(painter, new(-200, 270), -16, Scale * 0.92f, 1);
        painter.Picture(Emoji.Star, new(125, 280), 120);
    });

    public static readonly Picture ShopShelves = Picture.Painted(new(Screen.Width, 1100), painter =>
    {
        // An entry may be null by type, but the drawing below assumes none is: list only gifts for
        // which IconArt.Of has a picture.
        Picture?[][] goods =
        [
            [Emoji.Coin, Emoji.MoneyBag, Emoji.GemStone],
            [IconArt.Of(GiftType.RedoBooster), IconArt.Of(GiftType.AddPileBooster), IconArt.Of(GiftType.Heart)],
            [IconArt.Of(GiftType.RemoveBoomBooster), Emoji.Toolbox, IconArt.Of(GiftType.RemoveCageBooster)],
        ];
        foreach (var (row, shelf) in goods.Index())
        {
            // Rows go downwards, with floors at 270, -70 and -410.
            var floor = 270 - 340 * row;
            PaintShelf(painter, floor);
            foreach (var (place, good) in shelf.Index())
            {
                // Places 0, 1 and 2 fall at -310, 0 and 310, so three goods are centred on the
                // shelf.
                var x = 310 * (place - 1);
                painter.Ellipse(Rect.Around(x, floor, 170, 34), Brush.Soft(Palette.Ink.WithAlpha(0.4f), 8));
                painter.Picture(good!, new(x, floor + 92), 200);
            }
        }
    });

    /// <summary>
    /// A shelf 34 board units long becomes 1020 canvas units wide.
    /// </summary>
    private static void PaintShelf(Painter painter, float y) => painter.Picture(WorkshopArt.Shelf(34), new(0, y), 34 * Scale);
}
