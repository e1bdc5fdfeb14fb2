namespace Zorvane.Games.Arcade.TicTacToe;

/// <summary>The computer player.</summary>
internal sealed class TicTacToeBot(TicTacToeController gameController) : Component
{
    private const float ThinkingSeconds = 2;
    private const float BannerDelay = 0.5f;
    private const float BannerDelayAfterGuess = 1;

    public static IReadOnlyList<Cell> corners { get; } = [new(0, 0), new(0, 2), new(2, 0), new(2, 2)];

    public DifficultyEnum currentDifficulty { get; set; }

    /// <summary>True once the first move has been made.</summary>
    public bool isFirstMove { get; set; }

    private TicTacToeBoard Board => gameController.board;

    public void MakeMove() => After(ThinkingSeconds, _MakeMove);

    private void _MakeMove()
    {
        gameController._ticTacToeManager.PlayCellSound();
        if (!isFirstMove)
            MakeFirstMove();
        else if (currentDifficulty == DifficultyEnum.Easy)
            MakeRandomMove();
        else if (currentDifficulty == DifficultyEnum.Medium)
            MakeMediumMove();
        else
            MakeHardMove();
    }

    private void MakeFirstMove()
    {
        isFirstMove = true;
        Close(Board[TicTacToeBoard.Centre] == PlayerEnum.None ? TicTacToeBoard.Centre : Rng.Pick(corners), BannerDelay);
    }

    private void MakeRandomMove() => Close(Rng.Pick([.. Board.Empty]), BannerDelayAfterGuess);

    private void MakeMediumMove()
    {
        if (Board.WinOrBlock() is { } cell)
            Close(cell, BannerDelay);
        else
            MakeRandomMove();
    }

    private void MakeHardMove() => Close(Board.BestCell(), BannerDelay);

    private void Close(Cell cell, float bannerDelay)
    {
        gameController.Mark(cell, PlayerEnum.AI, GameStateEnum.Player1Turn);
        After(bannerDelay, ChangeBgWithWait);
    }

    private void ChangeBgWithWait() => gameController.ChangeBG();
}
