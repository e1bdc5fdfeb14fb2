/*
 * Ranks a tile by column plus row of its board cell, so (2,3) ties with (4,1).
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Orders tiles along the board's diagonal.</summary>
internal sealed class TileComparer : Comparer<Tile>
{
    public override int Compare(Tile? x, Tile? y) => Nullable.Compare(Diagonal(x), Diagonal(y));

    private static int? Diagonal(Tile? tile) => tile?.boardPosition.X + tile?.boardPosition.Y;
}
