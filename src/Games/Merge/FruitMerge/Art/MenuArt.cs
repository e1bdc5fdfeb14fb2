/*
 * Paints the menu's pictures: the title, the theme cards, the cover for a locked theme and the
 * pill labels. ThemeCard and LockCover share CardSize and the Window rectangle, so a cover laid
 * over a card of the same size lines up with it. Pill paints the labels, the one inside the cover
 * included, and ThemeCard takes its fruit from ObjectDataSO.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class MenuArt
{
    public const float PillY = -152;

    public static readonly Vector2 CardSize = new(316, 460);
    public static readonly Picture playSprite = Pill("Use", Palette.Violet);
    public static readonly Picture selectedSprite = Pill("In use", Palette.Green);

    public static readonly Picture Logo = Picture.Painted(new(720, 420), painter =>
    {
        PlayArt.PaintWord(painter, "Fruit", new(-30, 92), 190, Palette.Coral);
        PlayArt.PaintWord(painter, "Merge", new(10, -72), 190, Palette.Orange);
    });

    public static readonly Picture LockCover = Picture.Painted(CardSize, painter =>
    {
        painter.Box(Window, 30, Palette.Ink.WithAlpha(0.3f));
        painter.Circle(Window.Centre, 52, Palette.Ink.WithAlpha(0.75f));
        painter.Picture(Icons.Lock, Window.Centre, 72);
        painter.Picture(Pill("Unlock", Palette.Sky), new(0, PillY), 250);
    });

    /// <summary>
    /// Y grows upwards from the card's centre. The window runs from -20 to 212 on a card that ends
    /// at 230, leaving 18 at the top and sides and the space below for the pill.
    /// </summary>
    private static Rect Window => Rect.Around(0, 96, 280, 232);

    public static Picture ThemeCard(Theme theme) => Picture.Painted(CardSize, painter =>
    {
        var (looks, ground) = (
            ObjectDataSO.Of(theme), theme switch { Theme.Ball => Palette.Green, Theme.Donut => Palette.Pink, _ => Palette.Sky });
        painter.Picture(Skin.Card(CardSize, 44), default, CardSize.X);
        painter.Box(Window, 30, Brush.Vertical(Window, ground.Lighter(0.65f), ground.Lighter(0.2f)));
        // The type serves as the index, so each theme's list must keep the order of the types.
        looks[(int)FruitType.Pineapple].Paint(painter, new(-46, 112), 76, 8);
        looks[(int)FruitType.Pomegranate].Paint(painter, new(72, 70), 56, -10);
        looks[(int)FruitType.Apple].Paint(painter, new(-6, 28), 38);
        looks[(int)FruitType.Tomato].Paint(painter, new(76, 166), 30, -15);
    }, (nameof(ThemeCard), theme));

    private static Picture Pill(string text, Color color) => Picture.Painted(new(250, 92), painter =>
    {
        painter.Solid(Rect.Around(0, 0, 250, 92), color, 36);
        painter.Text(text, new(0, 4), 46, Palette.White);
    }, (nameof(Pill), text));
}
