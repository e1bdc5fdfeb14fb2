/*
 * Lists the board's colour themes, from which the manager picks one by its stored number; Of
 * derives the finger's colour from the block's, lighter and partly see-through.
 */
namespace Zorvane.Games.Logic.BlockFill;

internal sealed record BlockFillTheme(Color blockColor, Color lineandotherColor, Color touchFingerColor)
{
    public static IReadOnlyList<BlockFillTheme> All { get; } =
    [
        Of(Palette.Coral, 0xFFE3A3), Of(Palette.Sky, 0xDFF7FF), Of(Palette.Orange, 0xFFF3C4), Of(Palette.Violet, 0xFFC4EA),
        Of(Palette.Teal, 0xF1FFC2), Of(Palette.Pink, 0xFFF0F6), Of(Palette.Sun, 0xFF8552),
    ];

    private static BlockFillTheme Of(Color block, int line) => new(block, Color.Hex(line), block.Lighter(0.5f).WithAlpha(0.45f));
}
