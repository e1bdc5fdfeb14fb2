using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewPuzzleTests
{
    /// <summary>Stands from the bottom up; <paramref name="pinned"/> screws at the bottom of the source are held by a cage.</summary>
    [Theory]
    [InlineData("ABB", 0, "CB", 4, 2)]
    [InlineData("ABB", 0, "CCB", 4, 1)]
    [InlineData("AAAAAA", 0, "", 4, 4)]
    [InlineData("ABBB", 2, "", 6, 2)]
    [InlineData("ABB", 3, "", 4, 0)]
    [InlineData("ABB", 0, "CA", 4, 0)]
    [InlineData("ABB", 0, "AAAB", 4, 0)]
    [InlineData("", 0, "", 4, 0)]
    public void AMoveCarriesTheFreeRunAsFarAsThereIsRoom(string source, int pinned, string target, int capacity, int carried) =>
        Assert.Equal(carried, ScrewPuzzle.Carried(source, pinned, target, capacity));

    [Fact]
    public void ACageHoldsItsStandUntilItsKeyIsCompleteAndABombGoesOffUnlessItsColourIs()
    {
        // A cage on the bottom screw of stand 2 with key A, and a bomb on its top screw that wants a blue stand by the second move.
        var puzzle = new ScrewPuzzle(["BA", "AAA", "BBB", ""], [4, 4, 4, 4])
        {
            Cages = [new(new(2, 0), 'A')],
            Bombs = [new(new(2, 2), 2)],
        };
        var start = puzzle.Start;
        Assert.Equal(["BA", "AAA", "B", "BB"], puzzle.Move(start, 2, 3)!.Stands);
        Assert.Null(puzzle.Move(start, 2, 2));

        var keyed = puzzle.Move(start, 0, 1)!;
        Assert.Equal((1, 0), (puzzle.Pinned(start, 2), puzzle.Pinned(keyed, 2)));
        Assert.True(puzzle.IsComplete(keyed.Stands, 1));
        Assert.Null(puzzle.Move(keyed, 1, 3));

        var won = puzzle.Move(keyed, 0, 2)!;
        Assert.Equal(["", "AAAA", "BBBB", ""], won.Stands);
        Assert.True(puzzle.IsWon(won.Stands) && !ScrewPuzzle.HasExploded(won));
        Assert.True(ScrewPuzzle.HasExploded(puzzle.Move(keyed, 0, 3)!));
        Assert.False(ScrewPuzzle.HasExploded(keyed));
    }

    /// <summary>The moves that a bomb of colour A hears of, each the colour of the stand that it completed or "." for none.</summary>
    [Theory]
    [InlineData(3, "..", 1, false, false)]
    [InlineData(3, "...", 0, false, true)]
    [InlineData(1, ".", 0, false, true)]
    [InlineData(2, ".A", 1, true, false)]
    [InlineData(2, "B.", 0, false, true)]
    [InlineData(2, "A...", 2, true, false)]
    [InlineData(1, "..", 0, false, true)]
    [InlineData(0, ".", 0, false, true)]
    public void ABombCountsEveryMoveUntilAStandOfItsColourIsCompleted(int moves, string heard, float left, bool defused, bool goneOff)
    {
        var fuse = new Fuse('A', moves);
        foreach (var completed in heard)
            fuse = fuse.After(completed == '.' ? null : completed);
        Assert.Equal((left, defused, goneOff), (fuse.Left, fuse.IsDefused, fuse.HasGoneOff));
    }

    [Fact]
    public void ACageOpensOnlyForItsKeyAndStaysOpen()
    {
        var latch = new Latch('C').After(null).After('B');
        Assert.False(latch.IsOpen);
        Assert.True(latch.After('C').After(null).After('B').IsOpen);
    }
}
