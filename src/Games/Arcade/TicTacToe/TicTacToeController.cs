namespace Zorvane.Games.Arcade.TicTacToe;

/// <summary>The board, the turns, the win lines and the turn banners.</summary>
internal sealed class TicTacToeController : Component
{
    private const float BannerDelay = 0.5f;
    private const float DrawDelay = 1;
    private const float ReloadDelay = 0.4f;

    private PlayerEnum lastcurrentPlayer;
    private GameStateEnum lastcurrentState;

    public TicTacToeController() => aiController = new(this);

    public required TicTacToeManager _ticTacToeManager { get; init; }

    /// <summary>In the order of <see cref="TicTacToeBoard.Lines"/>.</summary>
    public required Node[] winLines { get; init; }

    public required Sprite bgSprite { get; init; }
    public required Color bgColorDefault { get; init; }
    public required Node RedTurnImg { get; init; }
    public required Node BlueTurnImg { get; init; }

    /// <summary>Says that the game is drawn, from the full board until the next game.</summary>
    public required Node DrawSign { get; init; }

    public TicTacToeBoard board { get; } = new();
    public List<TicTacToeCell> cells { get; } = [];
    public TicTacToeBot aiController { get; }

    /// <summary>Who plays the second side.</summary>
    public PlayerEnum currentPlayer { get; private set; } = PlayerEnum.Player1;

    public GameStateEnum currentState { get; private set; }

    public static void ResetGame() => Scenes.Reload();

    public PlayerEnum GetCellOwner(int x, int y) => board[new(x, y)];

    public void SetCellOwner(int x, int y, PlayerEnum player) => board[new(x, y)] = player;

    public Node NodeOf(Cell place) => cells.Find(cell => cell.Place == place)!.Node;

    public void StartGame()
    {
        StartNewGameUsingChoice(PlayerEnum.AI, GameStateEnum.Player1Turn);
        aiController.currentDifficulty = DifficultyEnum.Medium;
        cells.ForEach(cell => cell.Collider.Enabled = true);
    }

    public void StartNewGameUsingChoice(PlayerEnum player, GameStateEnum turn)
    {
        (lastcurrentPlayer, lastcurrentState) = (player, turn);
        StartNewGame();
    }

    /// <summary>A decided match has its result under way, which only a new scene leaves behind.</summary>
    public void RestartGame()
    {
        if (board.GetWinner() == PlayerEnum.None)
            StartNewGame();
        else
            ResetGame();
    }

    public void CellClicked(int x, int y)
    {
        var cell = new Cell(x, y);
        if (currentState == GameStateEnum.GameOver)
            return;
        if (board[cell] != PlayerEnum.None || currentState == GameStateEnum.AITurn)
        {
            NodeOf(cell).Refuse();
            _ticTacToeManager.Play(Sfx.Refuse, 0.5f);
            return;
        }

        _ticTacToeManager.PlayCellSound();
        After(BannerDelay, ChangeBG);
        if (currentState == GameStateEnum.Player1Turn)
            Mark(cell, PlayerEnum.Player1, GameStateEnum.Player2Turn);
        else
            Mark(cell, PlayerEnum.Player2, GameStateEnum.Player1Turn);

        if (currentState == GameStateEnum.Player2Turn && currentPlayer == PlayerEnum.AI)
        {
            currentState = GameStateEnum.AITurn;
            aiController.MakeMove();
        }
    }

    /// <summary>Sets a mark and passes the turn, unless that ends the match.</summary>
    public void Mark(Cell cell, PlayerEnum side, GameStateEnum nextTurn)
    {
        SetCellOwner(cell.X, cell.Y, side);
        currentState = nextTurn;
        Effects.Ripple(NodeOf(cell).Position, Palette.Paper, 360);
        UpdateBoard();
        CheckWinCondition();
    }

    public void ChangeBG()
    {
        if (currentState == GameStateEnum.GameOver)
        {
            bgSprite.ColorTo(bgColorDefault, 0.25f);
            return;
        }

        // The two banners share one place.
        var (banner, other) = currentState == GameStateEnum.Player1Turn ? (RedTurnImg, BlueTurnImg) : (BlueTurnImg, RedTurnImg);
        banner.KillTweens();
        other.KillTweens();
        (banner.Scale, banner.Opacity, other.Opacity) = (default, 1, 0);
        banner.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        banner.FadeTo(0, 0.5f).Delayed(0.7f);
    }

    protected override void OnAttach()
    {
        Node.Add(aiController);
        _ticTacToeManager.StartGame = StartGame;
    }

    private void StartNewGame()
    {
        Cancel();
        aiController.Cancel();
        bgSprite.KillTweens();
        Array.ForEach(winLines, line => line.Active = false);
        DrawSign.Active = false;
        (aiController.isFirstMove, currentPlayer, currentState, bgSprite.Color) = (false, lastcurrentPlayer, lastcurrentState, Color.White);
        board.Clear();
        UpdateBoard();
        ChangeBG();
    }

    private void UpdateBoard() => cells.ForEach(cell => cell.UpdateCell());

    private void CheckWinCondition()
    {
        var winner = board.GetWinner();
        if (winner == PlayerEnum.None && !board.IsBoardFull())
            return;
        currentState = GameStateEnum.GameOver;
        if (winner == PlayerEnum.None)
        {
            DrawSign.Active = true;
            DrawSign.PopIn();
            _ticTacToeManager.PlayLineMatchSound();
            After(DrawDelay, ShowDraw);
        }
        else
            ShowWinner(winner);
        ChangeBG();
    }

    private void ShowWinner(PlayerEnum winner)
    {
        foreach (var (index, (middle, step)) in TicTacToeBoard.Lines.Index().Where(line => board.OwnerOf(line.Index) == winner))
        {
            winLines[index].Active = true;
            _ticTacToeManager.PlayLineMatchSound();
            for (var i = -1; i <= 1; i++)
                Effects.Sparkles(NodeOf(middle + step * i).Position);
        }

        _ticTacToeManager.Settle(winner == PlayerEnum.Player1);
        if (winner == PlayerEnum.Player1)
            _ticTacToeManager.AddRedPoint();
        else
            _ticTacToeManager.AddBluePoint();
    }

    private void ShowDraw()
    {
        cells.ForEach(cell => cell.ResetCell());
        After(ReloadDelay, ResetGame);
    }
}
