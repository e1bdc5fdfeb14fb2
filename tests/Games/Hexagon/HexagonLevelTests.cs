/*
 * Loads the levels of the four worlds and checks each against the rules for a well-made board,
 * then checks the cell arithmetic and text parsing that boards depend on. Whether tiles meet is
 * judged from the distance between the centres TileRegion gives them, so HexGrid is tested against
 * the drawn layout and not against itself. LevelsOf and All are lazy: each walk through them loads
 * the levels again, and nothing is shared between tests.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonLevelTests : Sandbox
{
    private static IEnumerable<GameLevel> LevelsOf(int world) =>
        Enumerable.Range(1, Const.MAX_LEVEL).Select(level => GameLevel.Load(world, level));

    private static IEnumerable<GameLevel> All => Enumerable.Range(1, 4).SelectMany(LevelsOf);

    [Theory]
    [InlineData(1, 3, 5)]
    [InlineData(2, 5, 7)]
    [InlineData(3, 6, 8)]
    [InlineData(4, 8, 10)]
    public void EveryLevelIsWellMadeAndEveryWorldHasEveryIdea(int world, int fewest, int most)
    {
        // Gathered over the whole world: a single level may lack an idea, but by the last level
        // the set must hold all four.
        var ideas = new HashSet<string>();
        foreach (var level in LevelsOf(world))
        {
            var (items, pieces) = (level.Items().ToList(), level.Pieces().ToList());
            var real = pieces.Where(piece => !piece.IsDecoy).Select(piece => piece.Tiles).ToList();
            // Both counts must lie in the range, so decoys can neither fill up a thin level nor
            // crowd a full one.
            Assert.All([pieces.Count, real.Count], count => Assert.InRange(count, fewest, most));
            Assert.InRange(real.Sum(tiles => tiles.Count), 10, 42);
            // Sorted lists keep duplicates, so this fails on a slot left bare, on two pieces
            // sharing a cell and on a tile lying over a stone.
            Assert.Equal(InOrder(items.Where(item => item.IsSlot).Select(item => item.Cell)), InOrder(real.SelectMany(tiles => tiles)));
            Assert.All(items, item => Assert.True(item.Cell is { X: >= 0, Y: >= 0 }));

            var footprints = pieces.ConvertAll(piece => HexGrid.Translate(piece.Tiles, piece.TrayCell));
            foreach (var (i, (tiles, _, isDecoy)) in pieces.Index())
            {
                Assert.InRange(tiles.Count, 2, 6);
                Assert.Equal(InOrder(tiles), tiles);
                Assert.True(IsJoined(tiles));
                // Looking at earlier pieces is enough because touching is mutual. A cell also
                // touches itself, so overlaps fail here too.
                Assert.All(footprints[i],
                    cell => Assert.True(cell.IsWithin(17, 7) && !footprints.Take(i).Any(other => other.Exists(near => Touch(cell, near)))));
                Assert.False(isDecoy && real.Exists(other => ShapeOf(other) == ShapeOf(tiles)));
            }

            // Slots and stones both count, so a hole is an empty cell whose six neighbours are all
            // occupied; a notch in the rim has fewer.
            var cells = items.Select(item => item.Cell).ToHashSet();
            (string Name, bool IsUsed)[] uses =
            [
                ("stone", items.Exists(item => !item.IsSlot)), ("decoy", real.Count < pieces.Count),
                    ("twins", real.DistinctBy(ShapeOf).Count() < real.Count),
                ("hole", Cell.All(9, 8).Except(cells).Any(gap => cells.Count(cell => Touch(cell, gap)) == 6)),
            ];
            ideas.UnionWith(uses.Where(use => use.IsUsed).Select(use => use.Name));
        }
        Assert.Equal(["decoy", "hole", "stone", "twins"], ideas.Order());
    }

    /// <summary>
    /// 240 is four worlds of 60 levels.
    /// </summary>
    [Fact]
    public void NoTwoBoardsAreAlike() => Assert.Equal(240, All.DistinctBy(level => level.positions).Count());

    [Fact]
    public void MovingAShapeByCellsAgreesWithMovingItByPixels()
    {
        // Reversed, a shape has its other tiles to the left of its first.
        var shapes = All.SelectMany(level => level.Pieces()).Select(piece => piece.Tiles)
            .DistinctBy(tiles => (ShapeOf(tiles), tiles[0].X % 2));
        foreach (var shape in shapes.SelectMany(tiles => new[] { tiles, [.. Enumerable.Reverse(tiles)] }))
        {
            foreach (var target in Cell.All(17, 8))
            {
                // The first tile's pixel shift must carry the other tiles along too; it fails if a
                // row is not corrected when a shape changes between odd and even columns.
                var move = Place(target) - Place(shape[0]);
                Assert.True(HexGrid.Translate(shape, target).Zip(shape)
                    .All(pair => Vector2.Distance(Place(pair.First), Place(pair.Second) + move) < 0.01f));
            }
        }
    }

    /// <summary>A bar of two tiles, its second in the next column: from an odd column that one lies a row further down.</summary>
    [Fact]
    public void APieceFitsWhereEachOfItsTilesLandsOnAFreeSlot()
    {
        List<Cell> bar = [new(0, 0), new(1, 0)];
        // From (2,2) the bar covers (3,2), from (3,2) it covers (4,3). (3,3) is not free, and from
        // (4,3) the second tile would need (5,3).
        HashSet<Cell> free = [new(2, 2), new(3, 2), new(4, 3)];
        Assert.Equal(
            [true, true, false,
                false], new Cell[] { new(2, 2), new(3, 2), new(3, 3), new(4, 3) }.Select(target => HexGrid.Fits(bar, target,
                    free.Contains)));
        free.Remove(new(3, 2));
        Assert.False(HexGrid.Fits(bar, new(2, 2), free.Contains) || HexGrid.Fits(bar, new(3, 2), free.Contains));
    }

    [Fact]
    public void TheTextsMayHaveSpareSeparators()
    {
        // A third number makes an item something other than a slot. In a piece the last cell is
        // its place in the tray, and a closing r marks a decoy.
        var level = new GameLevel("0,0||2,2,1|", "1,1--2,1-2,0-3,1|0,0-1,0-6,0-r|");
        Assert.Equal([(new Cell(0, 0), true), (new Cell(2, 2), false)], level.Items());
        Assert.Equal([(3, new Cell(3, 1), false), (2, new Cell(6, 0), true)],
            level.Pieces().Select(piece => (piece.Tiles.Count, piece.TrayCell, piece.IsDecoy)));
    }

    private static Vector2 Place(Cell cell) => TileRegion.GetLocalPosition(cell);

    private static bool Touch(Cell a, Cell b) => Vector2.Distance(Place(a), Place(b)) < Tile.HEIGHT + 1;

    private static IEnumerable<Cell> InOrder(IEnumerable<Cell> cells) => cells.OrderBy(cell => cell.X).ThenBy(cell => cell.Y);

    /// <summary>
    /// Moved to the origin, equal shapes give equal text, provided their tiles are listed in the
    /// same order.
    /// </summary>
    private static string ShapeOf(List<Cell> tiles) => string.Concat(HexGrid.Translate(tiles, default));

    /// <summary>
    /// Spreads from the first tile, one step a round. Each tile touches itself, so the reached set
    /// does not shrink, and as many rounds as tiles suffice even for a straight chain.
    /// </summary>
    private static bool IsJoined(List<Cell> tiles) =>
        tiles.Aggregate(tiles[..1], (reached, _) => tiles.FindAll(tile => reached.Exists(other => Touch(tile, other))))
            .Count == tiles.Count;
}
