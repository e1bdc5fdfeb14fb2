namespace Zorvane.Games.Numbers.NumberFall;

internal static class NumberFallArt
{
    public static readonly Sound Music = new Tune(112, "Em7 Cmaj7 G D Em7 Cmaj7 Am7 B7",
        "B5 - G5 . E5 . G5 A5 | B5 - - G5 - - E5 . | D5 . G5 . B5 - A5 G5 | F#5 - - A5 - - . . |"
        + "E6 - B5 . G5 . B5 D6 | C6 - - B5 - - G5 . | A5 . E5 . C5 - E5 G5 | F#5 - - D#5 - - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Soft }.ToSound();

    public static readonly SuiteSounds Sounds = new(Timbre.Glass, 215, 71, 76, 79);

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Trail = Picture.Painted(new(40, 160), painter =>
    {
        var area = Rect.Sized(new(40, 160));
        painter.Box(area, 0, Brush.Vertical(area, Color.Clear, Palette.White.WithAlpha(0.75f)));
    });

    /// <summary>Marks the cell that has to stay free.</summary>
    public static readonly Picture Gate = Picture.Painted(new(100), painter =>
    {
        var color = Palette.Coral.WithAlpha(0.65f);
        painter.Dashes(Shape.Box(Rect.Sized(new(86)), 18).Trace(3), color, 3, 8, 8);
        foreach (var y in (ReadOnlySpan<float>)[16, -4])
            painter.Polyline([new(-15, y), new(0, y - 13), new(15, y)], color, 6);
    });

    public static readonly Picture NextPlate = Picture.Painted(new(320, 150), painter =>
    {
        painter.Box(Rect.Sized(new(320, 150)), 42, Palette.Ink.WithAlpha(0.72f));
        painter.Text("Next", new(-70, 0), 48, Palette.White);
    });

    public static Picture Strip(Color color, Vector2 size) => Picture.Painted(size, painter =>
    {
        var lane = Rect.Sized(size).Grown(-3);
        painter.Box(lane, 32, Brush.Vertical(lane, color.Shade(0.2f), color.Lighter(0.13f)));
        for (var y = lane.Bottom + size.X; y < lane.Top - 10; y += size.X)
            painter.Line(new(-14, y), new(14, y), Palette.Steel.WithAlpha(0.25f), 5);
    }, (nameof(Strip), color, size));

    public static void PaintCard(Painter painter)
    {
        painter.CardBoard(NumberFallScene.Name, new(0, 0), 52, rank => $"{1 << rank}", "    ", "1   ", "42 1", "6735");
        painter.Picture(Trail, Rect.Around(26, 78, 44, 70), Palette.Green.Lighter(0.3f));
        painter.Tile(new(26, 36), 54, Palette.Green, "8");
        painter.Picture(Emoji.Sparkles, new(122, 84), 48);
    }
}
