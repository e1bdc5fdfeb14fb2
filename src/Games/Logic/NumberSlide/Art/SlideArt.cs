/*
 * Paints the number tiles, their tray, the table behind them and the game's card, and builds the
 * animator that moves a tile. The tray's hollows and the card's tiles are placed by the same Grid,
 * so a change of Pitch moves both together. Block paints a value through PaintBlock, which takes
 * its colour from ColorOf, so a value must be at least 2.
 */
namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>Glazed tiles in a wooden tray, on a garden table.</summary>
internal static class SlideArt
{
    public const float Pitch = 158;
    /// <summary>
    /// With centres 158 apart, this leaves a gap of 12 between tiles.
    /// </summary>
    public const float BlockWidth = 146;
    /// <summary>
    /// This is 2 to the power 17, one power for each of the 17 glazes, and the highest value that a
    /// saved board may hold.
    /// </summary>
    public const int Largest = 131072;

    public static readonly GridFrame Grid = new(4, 4, new(Pitch, -Pitch));
    public static readonly IReadOnlyList<string> MergeMoves = ["Pop", "Squash", "Wiggle"];

    private static readonly IReadOnlyList<Color> Glazes =
    [
        Palette.Cream, Palette.Sun, Palette.Orange, Palette.Coral, Palette.Pink, Palette.Violet, Palette.Sky, Palette.Teal, Palette.Green,
        Palette.Forest, Palette.Berry, Color.Hex(0x3355D8), Palette.Cocoa, Color.Hex(0xA8D632), Palette.Steel, Color.Hex(0xC2410C),
            Palette.Ink.Lighter(0.1f),
    ];

    public static readonly Picture Tray = Picture.Painted(new(740), painter =>
    {
        var (rim, bed) = (Shape.Box(Grid.Bounds.Grown(30), 48), Grid.Bounds.Grown(6));
        painter.Shadow(rim, 9, 0.45f);
        painter.Fill(rim, Palette.Timber.Shade(0.4f));
        // The lower edge stops 10 short of the rim's, so a strip of the darker rim shows beneath
        // as the tray's thickness.
        painter.Wood(Shape.Box(Grid.Bounds.Grown(30) with { Min = Grid.Bounds.Min - new Vector2(30, 20) }, 48), Palette.Timber, 0.66f);
        painter.Hollow(bed, 30, Palette.Cocoa.Lighter(0.1f));
        foreach (var cell in Cell.All(Grid.Columns, Grid.Rows))
            painter.Hollow(Rect.Around(Grid.PositionOf(cell), new(BlockWidth - 6)), 26, Palette.Cocoa.Shade(0.12f));
    });

    /// <summary>
    /// 2 gives index 0 and 131072 gives 16, the last; 262144 would wrap round to 0. A value below 2
    /// would give -1, which is out of range.
    /// </summary>
    public static Color ColorOf(int value) => Glazes[(int.Log2(value) - 1) % Glazes.Count];

    public static Picture Block(int value) =>
        Picture.Painted(new(BlockWidth), painter => PaintBlock(painter, value), (nameof(NumberSlide), value));

    /// <summary>A new block springs in; a merge plays one of <see cref="MergeMoves"/>.</summary>
    public static Animator BlockAnimator(Node look)
    {
        // Each pose starts from rest, so a move that sets only the scale also clears the tilt of a
        // Wiggle that was cut short.
        Animation Move(string name, Action<float> pose) => new Animation(name, 0.24f).Pose(time =>
        {
            (look.Scale, look.LocalRotation) = (Vector2.One, 0);
            pose(time / 0.24f);
        });
        // Zero at both ends, so a move starts and finishes at rest. Halfway through Pop it is 1 *
        // 0.75, which makes the scale 1.21.
        static float Swing(float t, int halves) => MathF.Sin(t * halves * MathF.PI) * (1 - t * t);

        // Hides the tile until Appear gives it a size.
        look.Scale = default;
        return new Animator(
            Move("Appear", t => look.Scale = new(Ease.OutBack.At(t))),
            Move("Pop", t => look.Scale = new(1 + 0.28f * Swing(t, 1))),
            Move("Squash", t => look.Scale = Vector2.One + new Vector2(0.22f, -0.2f) * Swing(t, 2)),
            Move("Wiggle", t => (look.Scale, look.LocalRotation) = (new(1 + 0.15f * Swing(t, 1)), 13 * Swing(t, 3))));
    }

    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Palette.Teal.Shade(0.18f), 275);
        painter.Circle(new(-150, 350), 1000,
            Brush.Radial(new(-150, 350), 1000, Palette.Sun.Lighter(0.6f).WithAlpha(0.3f), Palette.Sun.WithAlpha(0)));
        foreach (var (prop, at, width, degrees) in new (Picture, Vector2, float, float)[]
        {
            (Emoji.Herb, new(-430, -830), 330, 10), (Emoji.TeacupWithoutHandle, new(370, -800), 260, 0),
            (Emoji.Blossom, new(-200, -880), 120, 20), (Emoji.Cookie, new(170, -875), 130, 0),
        })
            painter.Prop(prop, at, width, degrees, new(6, -12), 0.3f);
        painter.Vignette(0.4f);
    }

    public static void PaintCard(Painter painter)
    {
        const float scale = 0.4f;
        // The area is divided by the scale, so that the shrunken planks still cover the whole
        // card.
        using (painter.At(default, 0, scale))
            painter.Planks(Palette.Teal.Shade(0.18f), 210, area: Rect.Sized(Game.CardSize / scale));
        painter.Picture(Emoji.Cookie, new(-118, 94), 52, -12);
        painter.Picture(Emoji.Herb, new(-122, -84), 70, 10);
        using var tilt = painter.At(new(0, -4), -7, 0.34f);
        painter.Picture(Tray, default, Tray.Size.X);
        // One value for each of the 16 cells, where 0 leaves the cell bare.
        int[] values = [0, 0, 2, 0, 0, 4, 4, 0, 8, 16, 0, 2, 256, 64, 32, 8];
        foreach (var (i, value) in values.Index().Where(cell => cell.Item != 0))
            painter.Picture(Block(value), Grid.PositionOf(i), BlockWidth);
        painter.Picture(Emoji.BackhandIndexPointingUp, new(300, 60), 220, 25);
    }

    private static void PaintBlock(Painter painter, int value)
    {
        var (glaze, text, rank) = (ColorOf(value), $"{value}", int.Log2(value));
        painter.Solid(Rect.Sized(new(BlockWidth)), glaze, 28);

        // From 128 on a tile has a gilt line, and from 4096 on a star in each corner too.
        if (rank >= 7)
            painter.Box(Rect.Around(0, 6, BlockWidth - 18, BlockWidth - 30), 21, Palette.Sun.Lighter(0.5f).WithAlpha(0.85f), 3.5f);
        // Corners 0 to 3 fall at (-46, -33), (46, -33), (-46, 45) and (46, 45), centred on y = 6
        // like the gilt line.
        for (var corner = 0; corner < 4 && rank >= 12; corner++)
            painter.Picture(Skin.Sparkle, new Vector2(corner % 2 * 92 - 46, corner / 2 * 78 - 33), 20, 0, Palette.Sun);

        // Text wider than 116 at size 84 shrinks in proportion: a width of 232 gives size 42.
        var size = Math.Min(84, 84 * (BlockWidth - 30) / Painter.TextWidth(text, 84));
        // White digits get a darker copy 4 lower, painted first so that it lies behind them.
        if (Palette.TextOn(glaze) == Palette.White)
            painter.Text(text, new(0, 2), size, glaze.Shade(0.45f));
        painter.Text(text, new(0, 6), size, Palette.TextOn(glaze));
    }
}
