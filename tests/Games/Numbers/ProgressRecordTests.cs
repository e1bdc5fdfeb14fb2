/*
 * Writes damaged JSON into the store, then reads it back through the progress and game state
 * objects. Members of the wrong type fall back to defaults while sound ones survive, and a record
 * that cannot be parsed reads as null.
 */
using Zorvane.Games.Numbers;

namespace Zorvane.Tests;

public sealed class ProgressRecordTests : Sandbox
{
    [Fact]
    public void ADamagedMemberTakesOnlyItselfWithItAndTheRestOfTheRecordIsKept()
    {
        Store.SetString("UserProgress", """{ "coins": 40, "purchasedItems": ["Wood", 7], "currentGameId": "Classic" }""");
        Store.SetString("Classic", """{ "score": "lots", "topScore": 5120, "field": [2, 4, 0], "isGameOver": 1, "themeId": "Wood" }""");
        Store.SetString("Broken", """{ "topScore": 9""");

        var progress = UserProgress.Current;
        var state = progress.GetGameState<PuzzleGameState>("Classic")!;
        // The 7 spoils the whole list, so "Wood" does not count as purchased either.
        Assert.Equal((40, "Classic", false), (progress.Coins, progress.CurrentGameId, progress.IsItemPurchased("Wood")));
        Assert.Equal((0, 5120, "Wood", false), (state.Score, state.TopScore, state.ThemeId, state.IsGameOver));
        Assert.Equal([2, 4, 0], state.GetField());
        Assert.Null(progress.GetGameState<PuzzleGameState>("Broken"));
        // The second read must not set the record aside again, as the list below names it once.
        Assert.Null(progress.GetGameState<PuzzleGameState>("Broken"));

        // Each damaged record lies aside as it was, once, and the player hears of it.
        Assert.Equal(["UserProgress.json.damaged", "Classic.json.damaged", "Broken.json.damaged"],
            Launch.Saves.Troubles.Select(trouble => trouble.KeptAs));
        Assert.Equal(Store.GetString("Classic"), Store.Files.ReadText("Classic.json.damaged"));
    }
}
