/*
 * Drives the level maker through taps, clicks and drags, and compares the texts it writes with
 * expected ones. The first test draws a board, cuts it into pieces, spreads them over the tray,
 * saves, and then wins the result in the game scene. Its steps build on one another, so their
 * order matters. The second opens a stored level and prints it unchanged.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonMakerTests
{
    private static MakeLevelController Maker => MakeLevelController.instance!;
    private static TileRegion2 Board => TileRegion2.instance!;

    [Fact]
    public void ALevelMadeByPointerIsWonInTheGame()
    {
        using var player = PlayerChecks.Staging(scene => MakeLevelScene.Build(scene, new(3, 3), MakeLevelController.DraftFolder));
        // Taps select cells and the button then acts on the selection, so the cells must come
        // first.
        void Mark(string button, params string[] cells)
        {
            Array.ForEach(cells, cell => player.Tap(Board.slots[Utils.ConvertToVector2(cell)].Node));
            player.Click(button);
        }

        Mark("Board", "1,2");
        Assert.Equal("0,0|0,1|0,2|1,0|1,1|2,0|2,1|2,2|", Maker.gameLevel.positions);
        // With nothing selected this adds no piece, as the text below shows.
        Mark("Piece");
        Mark("Piece", "2,1", "1,1", "2,2");
        Mark("Board");
        // A decoy leaves its cells free: the next piece takes the same two. In the text it comes
        // after the real pieces.
        Mark("Decoy", "0,0", "0,1");
        Mark("Piece", "0,0", "0,1", "0,2");
        // Six of the eight slots are used so far; pieces appear once the last two are taken.
        Assert.Empty(Board.pieces);
        Mark("Piece", "1,0", "2,0");
        Assert.Equal("1,1-2,1-2,2-0,0|0,0-0,1-0,2-0,0|1,0-2,0-0,0|0,0-0,1-0,0-r|", Maker.gameLevel.pieces);
        // Refused while the pieces still lie in a heap at 0,0.
        player.Click("Print");
        Assert.False(player.Sees("Level texts"));

        // The heap is taken from the top.
        for (var id = 3; id >= 0; id--)
            Move(player, Board.pieces[id], new(3 + 3 * id, 2));
        // Both drops are refused: 5,2 crowds the piece at 6,2, and from 16,2 the shape would stick
        // out of the tray. The piece returns to 3,2.
        Move(player, Board.pieces[0], new(5, 2));
        Move(player, Board.pieces[0], new(16, 2));
        Assert.True(Vector2.Distance(Board.bottomSlots[new(3, 2)].Node.Position, Board.pieces[0].Node.Position) < 0.001f);
        4.Times(() => player.Click("Hint"));
        Assert.Equal([0, 1, 2, 3], Board.hintPieces.Select(ghost => ghost.id));
        player.Click("Print");
        var made = Maker.gameLevel;
        Assert.Equal("1,1-2,1-2,2-3,2|0,0-0,1-0,2-6,2|1,0-2,0-9,2|0,0-0,1-12,2-r|", made.pieces);
        player.Wait(0.5f);
        player.Click("Done");
        Assert.NotNull(Json.TryParse<LevelPrefs>(Utils.GetLevelData(1, 1)));

        Scenes.Stage.Load(new SceneDefinition("Trial", scene => HexagonScene.Build(scene, made)));
        player.Wait(1);
        var walkthrough = new HexagonWalkthrough();
        walkthrough.Solve(player);
        player.WaitUntil(() => walkthrough.IsWon);
        Assert.Equal((8, false), (TileRegion.instance!.slots.Count, Utils.IsMakingLevel()));
    }

    [Fact]
    public void AnExistingLevelIsPrintedAsItWas()
    {
        using var player = PlayerChecks.Staging(scene => MakeLevelScene.Build(scene, new(7, 9), "Levels"));
        player.Click("Print");
        Assert.Equal(GameLevel.Load(1, 1).pieces + "|", Maker.gameLevel.pieces);
    }

    private static void Move(Player player, Piece piece, Cell trayCell)
    {
        // Let go slightly off centre, so the piece has to snap to its cell.
        player.DragWorld(0.3f, piece.Node.Position, Board.bottomSlots[trayCell].Node.Position + new Vector2(0.05f));
        player.WaitUntil(() => piece.status == Piece.Status.OnBottom);
    }
}
