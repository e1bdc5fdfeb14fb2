/*
 * Lays the base game's cells out as hexagons by shifting alternate columns a quarter cell up or
 * down; size, position, hit test and neighbours all rest on that one parity rule and must change
 * together.
 */
namespace Zorvane.Games.Numbers.Further.PowerPuzzle;

/// <summary>The same game on hexagons. Odd columns sit half a cell higher than even ones.</summary>
internal sealed class GameControllerHexagonal : GameController
{
    /// <summary>
    /// The shift takes up half a row more, so 8 rows share the height as 8.5.
    /// </summary>
    public override Vector2 GetBrickSize() => fieldTransform.Size / new Vector2(bricksCount.X, bricksCount.Y + 0.5f);

    public override Vector2 GetBrickPosition(Cell coords) =>
        base.GetBrickPosition(coords) + new Vector2(0, (IsRaised(coords) ? 1 : -1) * GetBrickSize().Y / 4);

    public override Cell BrickPositionToCoords(Vector2 position) =>
        field.Cells().MinBy(cell => Vector2.DistanceSquared(GetBrickPosition(cell), fieldTransform.ToLocal(position)));

    public override IEnumerable<Cell> GetAdjacentCoords(Cell coords)
    {
        // Slanted neighbours lie one row towards the shift: (2, 3) adds (1, 2) and (3, 2).
        var y = coords.Y + (IsRaised(coords) ? 1 : -1);
        Cell[] slanted = [new(coords.X - 1, y), new(coords.X + 1, y)];
        return base.GetAdjacentCoords(coords).Concat(slanted.Where(cell => cell.IsWithin(bricksCount.X, bricksCount.Y)));
    }

    protected override Node ShowBlast(Cell coords)
    {
        var blast = base.ShowBlast(coords);
        blast.Name = "DestroyVFX_Hex";
        blast.Sprite(HexArt.ShockWave, width: 3.8f * GetBrickSize().X);
        return blast;
    }

    private static bool IsRaised(Cell coords) => coords.X % 2 == 1;
}
