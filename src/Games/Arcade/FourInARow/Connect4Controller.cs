/*
 * Runs a match from the first ball to the result. A released ball calls CellClicked, which passes
 * the turn, records the piece through Place and slides the ball over its column with _MoveBall;
 * when the slide ends the ball falls and the next one spawns. Against the computer, CellClicked
 * also starts the bot, which comes back through PlaceForAI. The board holds who owns a cell and
 * ballFixed holds the ball lying there; Place writes both together, and CheckWin relies on that to
 * collect the winning balls.
 */
namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>The board, the turns and the balls' way into their columns.</summary>
internal sealed class Connect4Controller : Component
{
    private const float SlideSpeed = 10;
    private const float SpawnDelay = 0.25f;
    private const float DecisionDelay = 1;
    private const float ReloadDelay = 0.4f;

    private bool isClickedAlready;

    public Connect4Controller() => _Connect4Bot = new(this);

    public static Connect4Controller? instance => Singleton.Of<Connect4Controller>();

    public required Connect4Manager _connect4Manager { get; init; }
    public required Node[] Triggers { get; init; }
    public required Sprite[] highlighter { get; init; }
    public required Node ballParent { get; init; }
    public required Action<Node> RedBall { get; init; }
    public required Action<Node> YellowBall { get; init; }

    public Connect4Board board { get; } = new();
    public Connect4Ball?[,] ballFixed { get; } = new Connect4Ball?[Connect4Board.Rows, Connect4Board.Columns];
    public List<Connect4Ball> ballsOfWin { get; } = [];
    public Connect4Bot _Connect4Bot { get; }

    /// <summary>The newest ball.</summary>
    public Connect4Ball ball { get; private set; } = null!;

    /// <summary>Who plays the second side.</summary>
    public PlayerEnum currentPlayer { get; private set; } = PlayerEnum.Player1;

    public GameStateEnum currentState { get; private set; }
    public PlayerEnum winner { get; private set; }
    public bool isBattleStarted { get; private set; }
    public bool IsHumansTurn => currentState is GameStateEnum.Player1Turn or GameStateEnum.Player2Turn;
    /// <summary>
    /// Place sets isClickedAlready and SpawnNewBall clears it, so this stays false while a ball
    /// slides and until its successor exists, even if the turn has already passed back.
    /// </summary>
    public bool AwaitsDrop => IsHumansTurn && !isClickedAlready;

    public static void ResetGame() => Scenes.Reload();

    public static void RestartGame() => ResetGame();

    public void ChangeAIDifficulty(int index) => _Connect4Bot.currentDifficulty = (DifficultyEnum)index;

    public void StartGame()
    {
        StartNewGameUsingChoice(PlayerEnum.AI, GameStateEnum.Player1Turn);
        _Connect4Bot.currentDifficulty = DifficultyEnum.Medium;
        // The zones are built disabled, so no column can be hit before the match starts.
        Array.ForEach(Triggers, trigger => trigger.Require<Collider>().Enabled = true);
        isBattleStarted = true;
    }

    /// <summary>The balls go with the cleared board, or they would stand in the columns' way.</summary>
    public void StartNewGameUsingChoice(PlayerEnum player, GameStateEnum turn)
    {
        // Pending spawns, results and computer moves belong to the old match and must not reach
        // the cleared board. ballFixed may keep old entries, since it is read only at cells the
        // board marks as held.
        Cancel();
        _Connect4Bot.Cancel();
        ballParent.Clear();
        ballsOfWin.Clear();
        board.Clear();
        (currentPlayer, currentState) = (player, turn);
        SpawnNewBall();
    }

    /// <summary>A person's drop.</summary>
    public void CellClicked(int col, float posX)
    {
        if (!AwaitsDrop || !board.IsValidMove(col))
            return;
        var isFirstSide = currentState == GameStateEnum.Player1Turn;
        // The turn passes before Place because CheckWin may replace it with GameOver. After a
        // winning drop the test below then fails and the bot is not started.
        currentState = isFirstSide ? GameStateEnum.Player2Turn : GameStateEnum.Player1Turn;
        Place(col, isFirstSide ? PlayerEnum.Player1 : PlayerEnum.Player2);
        _MoveBall(posX, col, isAI: false);
        if (currentState == GameStateEnum.Player2Turn && currentPlayer == PlayerEnum.AI)
        {
            currentState = GameStateEnum.AITurn;
            _Connect4Bot.MakeMove();
        }
    }

    /// <summary>
    /// The turn stays AITurn until the slide ends, which keeps the person from dragging meanwhile.
    /// </summary>
    public void PlaceForAI(int col)
    {
        Place(col, PlayerEnum.AI);
        _MoveBall(Triggers[col].Position.X, col, isAI: true);
    }

    protected override void OnAttach()
    {
        Node.Add(_Connect4Bot);
        _connect4Manager.StartGame = StartGame;
    }

    protected override void OnCreate() => Singleton.Claim(this);

    private void SpawnNewBall()
    {
        // The colour follows the turn, so currentState must be set before this runs. A ball
        // spawned after the end is hidden.
        ball = ballParent.Spawn("Ball", default, currentState == GameStateEnum.Player1Turn ? RedBall : YellowBall).Require<Connect4Ball>();
        ball.Look.Active = currentState != GameStateEnum.GameOver;
        ball.Look.PopIn();
        isClickedAlready = false;
    }

    private void Place(int col, PlayerEnum piece)
    {
        // The column must be open: a full one gives row -1, which is outside the arrays.
        var row = board.GetValidMoveRow(col);
        (board[row, col], ballFixed[row, col], isClickedAlready) = (piece, ball, true);
        CheckWin(row, col, piece);
    }

    private void CheckWin(int row, int col, PlayerEnum piece)
    {
        winner = PlayerEnum.None;
        // This pattern fails on null, so the block runs only for a completed line.
        if (board.LineThrough(row, col, piece) is var (dRow, dCol, sprite))
        {
            // Walks the whole line, the new ball at i = 0 included. With two matching pieces
            // behind it and one ahead, i runs from -2 to 1 and collects four balls; a longer line
            // collects more.
            for (var i = -board.CheckDirection(row, col, piece, -dRow, -dCol); i <= board.CheckDirection(row, col, piece, dRow, dCol); i++)
                ballsOfWin.Add(ballFixed[row + i * dRow, col + i * dCol]!);
            winner = piece;
            _connect4Manager.Settle(winner == PlayerEnum.Player1);
            After(DecisionDelay, () => DawLines(sprite));
        }
        // The win is tested first, so a last ball that fills the board and completes a line is no
        // draw.
        if (winner == PlayerEnum.None && !board.IsBoardFull())
            return;
        currentState = GameStateEnum.GameOver;
        After(DecisionDelay, Decision);
    }

    private void DawLines(int a)
    {
        foreach (var inLine in ballsOfWin)
        {
            inLine.Lines[a].Active = true;
            Effects.Sparkles(inLine.Node.Position, 8);
        }
    }

    private void _MoveBall(float posX, int col, bool isAI)
    {
        ball.isPlaced = true;
        highlighter[col].FadeTo(1, 0.1f).Loops(2, LoopKind.Yoyo);
        // The time grows with distance: 3.225 units from the middle to an outer column take about
        // 0.32 seconds. The callback may read the ball field because the next ball is spawned only
        // after it.
        ball.Node.MoveTo(ball.Node.Position.WithX(posX), MathF.Abs(posX - ball.Node.Position.X) / SlideSpeed).OnComplete(() =>
        {
            ball.Fall();
            if (isAI && currentState != GameStateEnum.GameOver)
                currentState = GameStateEnum.Player1Turn;
            After(SpawnDelay, SpawnNewBall);
        });
        _connect4Manager.PlayCellSound();
    }

    private void Decision()
    {
        // By now the newest ball is normally the hidden spare spawned after the last drop; it is
        // switched off, while a ball already placed stays.
        ball.Node.Active = ball.isPlaced;
        if (winner == PlayerEnum.None)
            ShowDraw();
        else
            ShowWinner(winner);
    }

    private void ShowWinner(PlayerEnum side)
    {
        if (side == PlayerEnum.Player1)
            _connect4Manager.AddRedPoint();
        else
            _connect4Manager.AddBluePoint();
        _connect4Manager.PlayLineMatchSound();
    }

    private void ShowDraw()
    {
        Effects.FloatText("Draw", ballParent.Position, Palette.White, 130);
        After(ReloadDelay, ResetGame);
    }
}
