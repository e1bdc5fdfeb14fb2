namespace Zorvane.Games.Numbers.CrossSum;

internal static class CrossSumArt
{
    public static readonly Sound Music = new Tune(88, "G Em C D G Bm Am7 D7",
        "B4 - D5 - G5 - D5 - | E5 - G5 - B5 - . . | A5 - G5 - E5 - C5 - | D5 - F#5 - A5 - . . |"
        + "B5 - A5 G5 D5 - B4 - | D5 - F#5 - B5 - . . | C6 - B5 A5 E5 - G5 - | F#5 - - - D5 - . .")
    { Groove = Groove.Calm, Lead = Timbre.Plucked }.ToSound();

    public static readonly SuiteSounds Sounds = new(Timbre.Bell, 230, 74, 79, 83, 86);

    /// <summary>The gold star that a complete line becomes.</summary>
    public static readonly Picture Ten = Picture.Painted(new(140), painter =>
    {
        painter.Solid(Shape.Star(72, 56, 10, 8), Palette.Orange, 5);
        painter.Circle(new(0, 2), 48, Brush.Linear(new(0, 50), new(0, -46), Palette.Sun.Lighter(0.55f), Palette.Sun));
        painter.Text("10", new(0, 2), 66, Palette.Ink);
    });

    /// <summary>Where a figure waits: a well pressed into the tray, which stays when the figure is gone. It is 260 by 236 units.</summary>
    public static void PaintHolderPlace(Painter painter)
    {
        var place = Rect.Sized(new(244, 220));
        painter.Box(place.Moved(0, -5), 40, Palette.White.WithAlpha(0.12f));
        painter.Box(place, 40, Palette.Ink.WithAlpha(0.34f));
        painter.Box(place with { Max = place.Max - new Vector2(0, 14) }, 38, Palette.Ink.WithAlpha(0.1f));
        painter.Dashes(Shape.Box(place.Grown(-14), 28).Trace(3), Palette.White.WithAlpha(0.2f), 4, 16, 12);
        painter.Speckle(Shape.Box(place, 40), 0.05f);
    }

    /// <summary>The chalked plus between two wells: the tray reads as a sum waiting to be made.</summary>
    public static void PaintPlus(Painter painter)
    {
        var chalk = Palette.White.WithAlpha(0.4f);
        painter.Line(new(-22, 1), new(22, -1), chalk, 9);
        painter.Line(new(-1, -22), new(1, 22), chalk, 9);
    }

    /// <summary>A starfish for the reef, which has none among the emoji.</summary>
    private static readonly Picture Starfish = Picture.Painted(new(128), painter =>
    {
        var star = Shape.Star(62, 27, 5, 12);
        painter.Solid(star, Palette.Orange, 5);
        painter.Speckle(star, 0.1f);
        for (var arm = 0; arm < 5; arm++)
        {
            for (var along = 16; along < 50; along += 11)
                painter.Circle(Maths.Direction(90 + arm * 72) * along + new Vector2(0, 3), 4.5f, Palette.Sun.Lighter(0.45f));
        }
    });

    private static readonly Vector2 DeskSize = new(880, 200);

    /// <summary>
    /// What lies on the desk between the board and the tray: a pencil and an eraser at school, and in every other theme two things
    /// of its own world. Each lies over its own shadow, off the board's cells and the tray's wells.
    /// </summary>
    public static Picture DeskThings(string theme) => Picture.Painted(DeskSize, painter =>
    {
        foreach (var (thing, x, width, degrees) in ThingsOnDesk(theme))
            painter.Prop(thing, new(x, 0), width, degrees, new(5, -9), 0.25f);
    }, (nameof(DeskThings), theme));

    public static IReadOnlyList<(Picture Thing, float X, float Width, float Degrees)> ThingsOnDesk(string theme) => theme switch
    {
        "School" => [(Emoji.Pencil, -300, 170, 47), (Emoji.Eraser, 330, 104, -8)],
        "Space" => [(Emoji.Satellite, -306, 144, 28), (Emoji.Alien, 332, 92, -12)],
        "Sweets" => [(Emoji.ChocolateBar, -300, 124, 58), (Emoji.Candy, 330, 128, -16)],
        "Reef" => [(Starfish, -306, 116, 14), (Emoji.SpiralShell, 332, 100, -22)],
        "Dunes" => [(Emoji.Compass, -306, 104, 12), (Emoji.Scorpion, 330, 132, -14)],
        "Frost" => [(Emoji.Scarf, -300, 136, 22), (Emoji.HotBeverage, 332, 100, -6)],
        _ => [],
    };

    public static Picture Badge(Color color) => Skin.Solid(color, new(80), 30);

    public static void PaintCard(Painter painter)
    {
        var card = Rect.Sized(Game.CardSize);
        painter.Wood(Shape.Box(card), Color.Hex(0xE8B678), 0.5f);
        using (painter.At(new(-10, -4), -6))
        {
            var sheet = Rect.Around(0, 0, 250, 230);
            painter.Shadow(Shape.Box(sheet), 6, 0.35f);
            painter.Box(sheet, 4, Palette.Paper);
            for (var at = -100; at <= 100; at += 25)
            {
                painter.Line(new(-125, at), new(125, at), Palette.Sky.WithAlpha(0.25f), 1.5f);
                painter.Line(new(at, -115), new(at, 115), Palette.Sky.WithAlpha(0.25f), 1.5f);
            }
        }
        painter.CardBoard(CrossSumScene.Name, new(-34, 0), 60, number => $"{number}", " 2 ", "541", "3 6");
        painter.Box(Rect.Around(-34, 0, 192, 68), 18, Palette.White, stroke: 5);
        painter.Picture(Ten, new(102, 2), 88, -8);
        painter.Picture(Emoji.Pencil, new(108, -80), 66);
        painter.Picture(Emoji.Sparkles, new(112, 80), 50);
    }
}
