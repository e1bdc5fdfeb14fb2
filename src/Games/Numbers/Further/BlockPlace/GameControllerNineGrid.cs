namespace Zorvane.Games.Numbers.Further.BlockPlace;

/// <summary>On a grid of nine by nine, a full block of three by three is cleared as well.</summary>
internal sealed class GameControllerNineGrid : GameControllerBlockPlace
{
    private const int BlockSide = 3;

    protected override Brick SpawnEmptyBrick(Cell coords)
    {
        var (socket, block) = (base.SpawnEmptyBrick(coords), BlockOf(coords));
        socket.ColorIndex = block.X % 2 == block.Y % 2 ? 1 : 0;
        return socket;
    }

    protected override IEnumerable<IEnumerable<Cell>> GetLines() => base.GetLines().Concat(field.Cells().GroupBy(BlockOf));

    private static Cell BlockOf(Cell coords) => new(coords.X / BlockSide, coords.Y / BlockSide);
}
