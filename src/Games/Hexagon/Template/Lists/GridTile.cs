namespace Zorvane.Games.Hexagon;

/// <summary>Fills a block around the parent's origin with copies of one tile: so many to each side, and so many up and down.</summary>
internal sealed class GridTile(Picture tile, Node parentTransform, int numRight, int numTop) : Component
{
    protected override void OnStart()
    {
        var grid = new GridFrame(2 * Math.Max(0, numRight), 2 * Math.Max(0, numTop), tile.Size);
        foreach (var cell in Cell.All(grid.Columns, grid.Rows))
            parentTransform.Sprite(tile, grid.PositionOf(cell), name: "Tile");
    }
}
