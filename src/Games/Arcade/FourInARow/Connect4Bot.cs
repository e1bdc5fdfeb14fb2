/*
 * Waits, picks a column by difficulty and hands it to the controller's PlaceForAI.
 */
namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>The computer player.</summary>
internal sealed class Connect4Bot(Connect4Controller _connect4Controller) : Component
{
    /// <summary>
    /// Must outlast the slide and SpawnDelay of the person's ball, about 0.3 seconds together,
    /// because PlaceForAI moves whichever ball is newest.
    /// </summary>
    private const float ThinkingSeconds = 1;

    public DifficultyEnum currentDifficulty { get; set; }

    public void MakeMove() => After(ThinkingSeconds, _MakeMove);

    private void _MakeMove() => _connect4Controller.PlaceForAI(currentDifficulty switch
    {
        DifficultyEnum.Easy => _connect4Controller.board.MakeRandomMove(),
        DifficultyEnum.Hard => _connect4Controller.board.MakeHardMove(),
        _ => _connect4Controller.board.MakeMediumMove(),
    });
}
