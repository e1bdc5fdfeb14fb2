/*
 * Turns a seat number into its colours, wallpaper and emblem, with a separate plain style for
 * having no seat.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A seat, and the wallpaper that comes with it.</summary>
internal sealed record SeatStyle(string Name, Color Bowl, Color Ring, Color Wall, Picture? Emblem)
{
    /// <summary>
    /// Has to equal the number of entries in the list below; adding a seat means changing both.
    /// </summary>
    public const int Count = 6;

    private static readonly SeatStyle Plain = new("Plain", Color.Hex(0xEEF3FF), Palette.White, Color.Hex(0x8FA6D8), null);

    /// <summary>
    /// The position in the list is the seat number, so reordering the entries changes what a number
    /// shows.
    /// </summary>
    private static readonly IReadOnlyList<SeatStyle> All =
    [
        new("Royal", Palette.Sun, Palette.Coral, Palette.Berry, Emoji.Crown),
        new("Frog", Palette.Green, Palette.Sun, Color.Hex(0x1E9AA8), Emoji.Frog),
        new("Rocket", Palette.Steel.Lighter(0.5f), Palette.Orange, Color.Hex(0x40389A), Emoji.Rocket),
        new("Berry", Palette.Coral, Palette.Paper, Color.Hex(0xF58FB8), Emoji.Strawberry),
        new("Frosty", Palette.Sky.Lighter(0.6f), Palette.White, Color.Hex(0x2F7FE0), Emoji.Snowflake),
        new("Jungle", Palette.Timber, Palette.Cocoa, Palette.Forest, Emoji.MonkeyFace),
    ];

    /// <summary>
    /// Apart from NoSeat, only 0 to 5 are valid; another number throws.
    /// </summary>
    public static SeatStyle Of(int seat) => seat == Preferences.NoSeat ? Plain : All[seat];
}
