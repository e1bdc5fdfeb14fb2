/*
 * Holds four looks for a lot and picks one by level index, which LevelBuilder hands to the
 * painting of the backdrop.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Where a lot lies. The place changes every ten levels.</summary>
internal sealed record Season(Color Ground, Color Asphalt, Color Leaves, Picture Tree, Picture Trinket)
{
    private static readonly IReadOnlyList<Season> All =
    [
        new(Color.Hex(0x7FD36B), Color.Hex(0x5C6499), Color.Hex(0x35B163), Emoji.DeciduousTree, Emoji.Blossom),
        new(Color.Hex(0xF7DC9C), Color.Hex(0x4F7399), Color.Hex(0x27B58F), Emoji.PalmTree, Emoji.SpiralShell),
        new(Color.Hex(0xD9B457), Color.Hex(0x6B5885), Color.Hex(0xD9772F), Emoji.DeciduousTree, Emoji.MapleLeaf),
        new(Color.Hex(0xE3EEFF), Color.Hex(0x424C8C), Color.Hex(0x4FA39B), Emoji.EvergreenTree, Emoji.Snowflake),
    ];

    /// <summary>
    /// Integer division comes first: indexes 0 to 9 give entry 0, 10 gives 1, and 40 wraps to 0
    /// again. The index must not be negative.
    /// </summary>
    public static Season Of(int levelIndex) => All[levelIndex / 10 % All.Count];
}
