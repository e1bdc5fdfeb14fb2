/*
 * Supplies the art for a board where cards in a left and a right column are joined. Slot places
 * the cards, FeltOf picks the board colour that PaintBackdrop spreads over the wall and the felt,
 * and the small pictures are laid on top. Card and Ring share one canvas size, as do Step and
 * StepDone, so one can be laid over or swapped for the other at the same position.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A felt pinboard with cards, pins and yarn.</summary>
internal static class MatchArt
{
    public const float PinOffset = 150;
    public const float ThemeY = 622;

    public static readonly Color rightColor = Color.Hex(0x5CF58A);
    public static readonly Color wrongColor = Palette.Coral;

    private static readonly Rect Board = new(new(-490, -574), new(490, 626));
    /// <summary>
    /// Smaller than the 340 by 350 canvas of Card and Ring by 30 on each side, which leaves room
    /// for the shadow and the ring's stroke.
    /// </summary>
    private static readonly Rect CardArea = Rect.Sized(new(280, 290));

    private static readonly IReadOnlyList<Color> Felts =
        [Color.Hex(0x1FA89B), Color.Hex(0x3F7FDB), Color.Hex(0xC65C9E), Color.Hex(0x3E9E5A), Color.Hex(0x7560D6), Color.Hex(0xD9803F)];

    public static readonly Picture Card = Picture.Painted(new(340, 350), painter =>
    {
        painter.Shadow(Shape.Box(CardArea, 40), 9, 0.45f);
        painter.Picture(Skin.Card(CardArea.Size, 40), CardArea);
        painter.Box(Rect.Around(0, 4, 248, 250), 28, Brush.Radial(new(0, 4), 190, Palette.Sky.Lighter(0.62f), Palette.Sky.Lighter(0.42f)));
    });

    public static readonly Picture Ring = Picture.Painted(new(340, 350),
        painter => painter.Box(CardArea.Grown(5), 45, Palette.White, stroke: 16));

    public static readonly Picture Pin = Picture.Painted(new(96), painter =>
    {
        painter.Shadow(Shape.Circle(default, 33), 4, 0.5f);
        // The white disc is 7 wider in radius than the ball above it and shows as a rim.
        painter.Circle(default, 35, Palette.White);
        painter.Ball(default, 28, Palette.Coral);
    });

    public static readonly Picture StepDone = Picture.Painted(new(84), painter =>
    {
        painter.Solid(Rect.Sized(new(84)), Palette.Green, 42);
        painter.Picture(Icons.Check, new(0, 3), 54);
    });

    /// <summary>The two levels of a pair share a colour.</summary>
    public static Color FeltOf(int level) => Felts[level / 2 % Felts.Count];

    /// <summary>Slots are counted from the top.</summary>
    public static Vector2 Slot(bool left, int slot) => new(left ? -315 : 315, 380 - 380 * slot);

    public static Picture Step(int number, Color color) => Picture.Painted(new(84), painter =>
    {
        painter.Solid(Rect.Sized(new(84)), color, 42);
        painter.Text($"{number}", new(0, 3), 50, Palette.White);
    }, (nameof(MatchArt), number, color));

    public static void PaintBackdrop(Painter painter, Color felt)
    {
        painter.StripedWall(felt.Mix(Palette.Violet, 0.45f).Shade(0.2f));
        painter.WoodenFrame(Board, Palette.Timber);
        painter.Box(Board, 22, Brush.Radial(new(0, 200), 900, felt.Lighter(0.18f), felt.Shade(0.25f)));
        painter.Speckle(Shape.Box(Board, 22), 0.07f);
        painter.Dashes(Shape.Box(Board.Grown(-16), 16).Trace(12), Palette.White.WithAlpha(0.35f), 4, 16, 14);
        painter.Slip(ThemeY);
    }
}
