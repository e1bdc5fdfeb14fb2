/*
 * Plays the stacked-tiles scene through simulated taps or direct calls to the level controller,
 * then checks tiles and bar. The constructor loads the scene, lets 0.7 seconds pass and only then
 * looks up the controller and tiles, which every test shares as its starting state. Indices into
 * the tile list therefore depend on the deal staying the same.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

/// <summary>The engine alone runs here, so the deal depends on nothing but the launch's seed.</summary>
public sealed class ScrewSortTileTests : Sandbox
{
    /// <summary>Tiles by their order of dealing.</summary>
    private static readonly int[] RecordedClear =
        [32, 35, 34, 21, 29, 7, 33, 20, 27, 22, 23, 3, 25, 26, 28, 30, 1, 10, 31, 0, 8, 24, 13, 18, 2, 6, 17, 4, 9, 14, 5, 12,
            16, 11, 15, 19];

    private readonly LevelController level;
    private readonly List<Tile> tiles;

    public ScrewSortTileTests()
    {
        Scenes.Stage.Load(new SceneDefinition("Tiles", StackedTilesScene.BuildTable));
        Pass(0.7f);
        level = Scenes.Find<LevelController>()!;
        tiles = [.. Scenes.FindAll<Tile>()];
    }

    /// <summary>
    /// Evaluated afresh at each enumeration, so a tile uncovered by the previous tap is included at
    /// once.
    /// </summary>
    private IEnumerable<Tile> Free => tiles.Where(tile => tile.isActive && tile.isClickable);

    [Fact]
    public void TheRecordedSequenceClearsAllThreeFloors()
    {
        // The floors hold 20 + 12 + 4 = 36 tiles, one for each entry of the recorded sequence.
        Assert.Equal([20, 12, 4], level.floors.Select(floor => floor.GetTilesCount()));
        Array.ForEach(RecordedClear, index => Tap(tiles[index].Node));
        Assert.Empty(Scenes.FindAll<Tile>());
    }

    [Fact]
    public void ACoveredTileStaysAndSoDoesOneThatFindsTheBarFull()
    {
        Assert.Equal(8, Free.Count());
        Tap(tiles[0].Node, offset: new(-40, 40));
        Assert.All(level.tilesInBar, Assert.Null);

        // Taking only types with fewer than two tiles in the bar prevents a triple, which would
        // empty slots and keep the bar from filling.
        while (level.tilesInBar.Contains(null))
            Tap(Free.Last(tile => InBar(tile) < 2).Node);
        var extra = Free.Last();
        Tap(extra.Node);
        Assert.True(extra.isActive);
    }

    [Fact]
    public void UndoReturnsATileOnceAndItCanBeTappedAgainAtOnce()
    {
        Tap(tiles[^2].Node);
        var (tile, home) = (tiles[^1], tiles[^1].Node.Position);
        Tap(tile.Node);
        Tap(level.undoBtn.Node, 0.1f);
        // The second undo must do nothing: the other tile has to stay in the bar.
        Tap(level.undoBtn.Node, 0.1f);
        Assert.Equal([tiles[^2]], level.tilesInBar.OfType<Tile>());
        Assert.Equal(0, Vector2.Distance(home, tile.Node.Position), 0.001);

        Tap(tile.Node, 1.2f);
        Assert.Equal(LevelController.SlotPosition(1), tile.Node.LocalPosition);
    }

    [Fact]
    public void ATripleCannotBeUndoneButATapMadeWhileItLeavesCan()
    {
        var triple = tiles.Where(tile => tile.tileType == 0).Take(3).ToList();
        var (kept, late) = (tiles.First(tile => tile.tileType == 1), tiles.First(tile => tile.tileType == 2));
        // Direct calls skip the tap, so covered tiles can be used; the triple's slots 0, 2 and 3
        // empty while the kept tile stays in slot 1.
        Array.ForEach([triple[0], kept, triple[1], triple[2]], level.PutTileToBar);
        level.Undo();
        Assert.Equal([null, kept, null, null], level.tilesInBar[..4]);

        level.PutTileToBar(late);
        Pass(1);
        level.Undo();
        Assert.Equal((true, false), (late.isActive, kept.isActive));
        Assert.DoesNotContain(triple, tile => tile.Node.Active);
    }

    /// <summary>
    /// An empty slot yields a null type, which equals no tile's type and is not counted.
    /// </summary>
    private int InBar(Tile like) => level.tilesInBar.Count(tile => tile?.tileType == like.tileType);

    private void Tap(Node node, float wait = 0.6f, Vector2 offset = default)
    {
        Launch.Input.Press(0, Interface.CentreOf(node) + offset);
        Launch.Input.Release(0, Interface.CentreOf(node) + offset);
        Pass(wait);
    }
}
