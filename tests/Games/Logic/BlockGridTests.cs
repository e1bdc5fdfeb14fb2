/*
 * Plays BlockGrid by carrying pieces from the tray to the board, and checks the cells, the score
 * and what the tray shows. ShapeManager holds the pieces and the grid, while TarvolinManager holds
 * the score and the end of the game. One test plays whole games against a simple set of filled
 * cells; the others set up a small position and check one rule. Where the shape matters, the tray
 * is emptied and filled again with pieces of a single cell.
 */
using Zorvane.Games.Logic.BlockGrid;

namespace Zorvane.Tests;

public sealed class BlockGridTests
{
    private const string Id = "block-grid";
    private const int Side = 8;

    private static TarvolinManager Manager => TarvolinManager.inst!;
    private static ShapeManager Tray => Scenes.Find<ShapeManager>()!;
    private static Grid Board => Tray.grid;

    /// <summary>
    /// Different seeds give different games, and the second also runs at another frame rate, which
    /// must not change the outcome.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 120)]
    [InlineData(3, 60)]
    public void HastyPlayMatchesAPlainModelAndEndsOnceWhenNothingFits(int seed, int fps)
    {
        using var player = Player.Playing(Id, 1, new PlayerOptions { Seed = seed, Fps = fps });
        var (random, filled, cleared, cells) = (new Random(seed), new HashSet<Cell>(), 0, Cell.All(Side, Side).ToArray());
        // Eight rows and eight columns. Chunk yields rows because the cells come row by row.
        Cell[][] lines = [.. cells.Chunk(Side), .. cells.GroupBy(cell => cell.X).Select(column => column.ToArray())];
        bool Fits(ShapeMask mask, Cell anchor) =>
            mask.Steps.All(step => (anchor + step).IsWithin(Side, Side) && !filled.Contains(anchor + step));

        // Lists every pair of a piece and a cell where it fits. The loop ends when there is none,
        // which is when the game must end too.
        while (Tray.shapes.SelectMany(piece => cells.Where(cell => Fits(piece.shapeBox, cell)), (piece, cell) => (piece, cell)).ToArray()
            is [_, ..] moves)
        {
            Assert.False(Manager.isEnded);

            // Packing from the bottom clears lines; the stray drops are mostly refused.
            var (piece, anchor) = moves.MinBy(move => move.piece.shapeBox.Steps.Average(step => move.cell.Y + step.Y));
            anchor = random.Next(6) == 0 ? cells[random.Next(cells.Length)] : anchor;
            BlockGridWalkthrough.Carry(player, piece, Board.GetBlock(anchor)!, 0.05f);
            player.Release();
            // After a refused drop the model stays as it is, so the comparison below also proves
            // that the board did not change.
            if (Fits(piece.shapeBox, anchor))
                filled.UnionWith(piece.shapeBox.Steps.Select(step => anchor + step));
            // All full lines are found before any is emptied. Otherwise a row would take the
            // shared cell from a column completed by the same piece, and one line too few would
            // count.
            var full = Array.FindAll(lines, line => line.All(filled.Contains));
            filled.ExceptWith(full.SelectMany(line => line));
            cleared += full.Length;

            Assert.Equal(cells.Where(filled.Contains), Board.blocks.Where(block => block.isFilled).Select(block => block.position));
            Assert.Equal(10 * cleared, Manager.score);
        }

        player.Wait(3);
        Assert.NotEqual(0, cleared);
        // The panel shows the best score from before this game, 0, while the store already holds
        // the new one.
        Assert.True(Manager.levelComplete.IsOpen && player.Sees("Best Score: 0"));
        Assert.Equal((10 * cleared, 1), (Store.GetInt("BlockBestScore"), Store.GetInt("LevelDoDieTarvolin")));
        Assert.Empty(player.Events("level_finished"));
    }

    [Fact]
    public void APreviewLeavesNoColourBehindAndCrossingLinesScoreTwenty()
    {
        using var player = Player.Playing(Id);
        Tray.shapes.ForEach(piece => piece.Node.Destroy());
        Tray.shapes.Clear();
        Tray.shapeTemplates = [new ShapeMask("#")];
        Tray.GenerateShapes();
        // The first row and column without their shared corner: 14 cells, so that one piece on the
        // corner completes both lines.
        var cross = Board.GetRowBlocks(0).Skip(1).Concat(Board.GetColumnBlocks(0).Skip(1)).ToArray();
        foreach (var (place, block) in cross.Index())
        {
            // Colours 0 and 1 alternate, so that a preview in one colour can be told from the
            // cells' own.
            block.SetReady(place % 2);
            block.ApplyShape();
        }

        var piece = Tray.shapes[0];
        BlockGridWalkthrough.Carry(player, piece, Board.blocks[0]);
        // While the piece hangs over the corner, both lines take a single colour. Once it moves
        // away, each cell must have its own again.
        Assert.Single(cross.DistinctBy(block => block.colorIndex));
        player.Move(piece.GripFor(Board.blocks[^1]));
        Assert.Equal(cross.Select((_, place) => place % 2), cross.Select(block => block.colorIndex));

        // The piece is let go 55 off in both directions and must still land on the corner cell.
        player.Move(piece.GripFor(Board.blocks[0]) + new Vector2(55, -55));
        player.Release();
        Assert.Equal(20, Manager.score);
        Assert.DoesNotContain(Board.blocks, block => block.isFilled);
    }

    [Fact]
    public void AWellShowsItsCrestOnlyWhileNoPieceLiesOverIt()
    {
        using var player = Player.Playing(Id);
        float[] Crests() => [.. Tray.crests.Select(crest => crest.Opacity)];
        Assert.Equal([0f, 0f, 0f], Crests());

        // Lifted, a piece still hangs over its well, and the crest would show through its gaps.
        player.Press(Tray.points[1]);
        player.Wait(0.3f);
        Assert.Equal([0f, 0f, 0f], Crests());
        player.Release();
        player.Wait(0.3f);

        var piece = Tray.shapes[1];
        BlockGridWalkthrough.Carry(player, piece, Board.blocks[0]);
        player.Wait(0.3f);
        Assert.Equal([0f, 1f, 0f], Crests());

        // Dropped below the board, the piece returns to its well and covers the crest again. After
        // the drop at (3, 3) it stays on the board, so the crest remains.
        player.Move(new(0, -900));
        player.Release();
        player.Wait(0.3f);
        Assert.Equal([0f, 0f, 0f], Crests());

        BlockGridWalkthrough.Carry(player, piece, Board.GetBlock(new(3, 3))!);
        player.Release();
        player.Wait(0.3f);
        Assert.Equal([0f, 1f, 0f], Crests());
    }

    [Fact]
    public void TheAdBreakWaitsForAHeldPieceWhichGoesBackIfDroppedOutsideTheWindow()
    {
        using var player = Player.Playing(Id, 1, Setups.QuickAds);
        player.IsPatient = false;
        var (piece, slot) = (Tray.shapes[0], Tray.points[0]);
        player.Press(slot);
        player.Move(new(-900, 0));
        // However long the piece is held, the break must not begin; it follows within 2 seconds of
        // the release.
        player.Wait(70);
        Assert.False(AdsTimer.timeCompleted);

        player.Release();
        player.WaitUntil(() => AdsTimer.timeCompleted, 2);
        player.Press(slot);
        // The piece is back in its slot, and a press during the break does not lift it.
        Assert.Equal((slot, false), (piece.Node.LocalPosition, piece.isMoving));
    }

    [Fact]
    public void TheOperationsThatNoStepCallsWorkOnALoadedBoard()
    {
        using var player = Player.Playing(Id);
        Board.StartBlocks();
        // The fullest row has one to three cells, so no line is complete at the start.
        Assert.InRange(Enumerable.Range(0, Side).Max(row => Board.GetRowBlocks(row).Count(block => block.isFilled)), 1, 3);

        Board.ParticleRow(0);
        Board.ParticleColumn(7);
        // Eight bursts for the row and eight for the column; the cell they share has one of each.
        Assert.Equal(2 * Side, Scenes.FindAll<Particles>().Count(particles => particles.Count > 0));

        TarvolinManager.LevelComplete(1);
        Assert.Equal("Level1", player.Events("LevelCompleted").Single()["Tarvolin"]);
    }

    [Fact]
    public void ADropOnTheBoardThatDoesNotFitIsRefusedAndOneBesideItOnlyGoesHome()
    {
        using var player = Player.Playing(Id);
        Tray.shapes.ForEach(piece => piece.Node.Destroy());
        Tray.shapes.Clear();
        Tray.shapeTemplates = [new ShapeMask("#")];
        Tray.GenerateShapes();
        // The only filled cell is the one the piece is carried to, so the drop must fail.
        Board.blocks[0].SetReady(0);
        Board.blocks[0].ApplyShape();
        var piece = Tray.shapes[0];

        BlockGridWalkthrough.Carry(player, piece, Board.blocks[0]);
        player.Release();
        Assert.Contains(Sfx.Refuse, player.Launch.Mixer.Playing);
        // The piece glides home rather than jumping, so its place is checked only after 0.4
        // seconds.
        Assert.True(piece.Node.IsTweening());
        player.Wait(0.4f);
        Assert.Equal(0, Vector2.Distance(piece.Slot, piece.Node.LocalPosition), 2);
        Assert.Equal([Board.blocks[0]], Board.blocks.Where(block => block.isFilled));
        Assert.Equal(0, Manager.score);

        player.Press(piece.Node.LocalPosition);
        player.Glide(0.3f, [piece.Node.LocalPosition, new(450, 700)]);
        player.Release();
        // A release beside the board is no attempt to place the piece, so no refusal is heard and
        // the piece stays in the tray.
        Assert.DoesNotContain(Sfx.Refuse, player.Launch.Mixer.Playing);
        Assert.Contains(Tray.shapes, shape => shape == piece);
    }
}
