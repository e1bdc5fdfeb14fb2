/*
 * Holds the turn in currentState and passes it between the two sides. OnStart opens a match
 * against the computer with red to roll. When a move is over, the side's NextMove calls
 * SamePlayerState for another roll or ChangePlayerState to pass the turn. Both lead to
 * ChangeBoard, which opens the roll control. ReachGoal ends the match. Both sides must be assigned
 * before OnStart runs.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>Whose turn it is, and who has won.</summary>
internal sealed class LudoManager : Level
{
    private const float PanelDelay = 1;

    /// <summary>
    /// The last choice of opponent and first turn, which RestartGame applies again.
    /// </summary>
    private PlayerLudo lastcurrentPlayer;
    private GameStateLudo lastcurrentState;

    /// <summary>
    /// The computer only stores this reference here and reads bluePlayer when it acts, so the sides
    /// can be assigned later.
    /// </summary>
    public LudoManager() => aiController = new(this);

    public required Particles redWinEffect { get; init; }
    public required Particles blueWinEffect { get; init; }
    public required Particles killEffect { get; init; }

    public LudoPlayer redPlayer { get; set; } = null!;
    public LudoPlayer bluePlayer { get; set; } = null!;
    public LudoAI aiController { get; }

    /// <summary>Who plays blue.</summary>
    public PlayerLudo currentPlayer { get; private set; } = PlayerLudo.Player1;

    public GameStateLudo currentState { get; private set; }
    public int redWin { get; private set; }
    public int blueWin { get; private set; }

    private Node blueButton => bluePlayer._onDice;

    /// <summary>
    /// ChangeBoard shows blue's roll control on the computer's turn too, so it is made untouchable
    /// to keep the player from rolling for blue.
    /// </summary>
    public void PlayervsAI()
    {
        (blueButton.Touchable, bluePlayer.isControlledByAI, aiController.currentDifficulty) = (false, true, DifficultyLudo.Hard);
        StartNewGameUsingChoice(PlayerLudo.AI, GameStateLudo.Player1Turn);
    }

    public void PlayervsPlayer() => StartNewGameUsingChoice(PlayerLudo.Player2, GameStateLudo.Player1Turn);

    public void StartNewGameUsingChoice(PlayerLudo player, GameStateLudo turn)
    {
        (lastcurrentPlayer, lastcurrentState) = (player, turn);
        StartNewGame();
        // Must follow StartNewGame, because it reads the currentState set there.
        ChangeBoard();
    }

    public void StartNewGame() => (currentPlayer, currentState) = (lastcurrentPlayer, lastcurrentState);

    public void RestartGame() => StartNewGame();

    public void ChangeAIDifficulty(int index) => aiController.currentDifficulty = (DifficultyLudo)index;

    public void ChangePlayerState()
    {
        // Once the match is over the state stays GameOver and no side gets a roll.
        if (currentState != GameStateLudo.GameOver)
        {
            var wasRed = currentState == GameStateLudo.Player1Turn;
            Play(wasRed ? LudoSounds.opponentTurnClip : LudoSounds.myTurnClip);
            // Red's turn passes to AITurn or Player2Turn depending on who plays blue, and either
            // of those passes back to red.
            currentState = !wasRed ? GameStateLudo.Player1Turn : currentPlayer == PlayerLudo.AI ? GameStateLudo.AITurn
                : GameStateLudo.Player2Turn;
            SamePlayerState();
        }
        AdsTimer.instance?.ShowAdWithoutAdBreak();
    }

    /// <summary>Gives a roll to the side whose turn it is.</summary>
    public void SamePlayerState()
    {
        // MakeMove only schedules the roll, so ChangeBoard below still runs before the die is
        // thrown.
        if (currentPlayer == PlayerLudo.AI && currentState == GameStateLudo.AITurn)
            aiController.MakeMove();
        ChangeBoard();
    }

    /// <summary>
    /// One token on the goal decides the match. The walk that calls this stops without NextMove, so
    /// no further turn is given.
    /// </summary>
    public void ReachGoal(LudoToken token)
    {
        var isRed = token.player.isRed;
        Play(LudoSounds.goalClip);
        (redWin, blueWin) = isRed ? (redWin + 1, blueWin) : (redWin, blueWin + 1);
        (isRed ? redWinEffect : blueWinEffect).Burst(70, token.Node.Position);
        token.Look.Punch(0.7f, 0.8f);
        CheckWinCondition(isRed ? PlayerLudo.Player1 : PlayerLudo.Player2);
    }

    public void CheckWinCondition(PlayerLudo win)
    {
        if (win == PlayerLudo.None)
            return;
        currentState = GameStateLudo.GameOver;
        // Fixes the result before the panel's delay. The later Settle calls in the result routine
        // leave it unchanged.
        Settle(win == PlayerLudo.Player1);
        ShowWinnerWithTime(win);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        // The computer was created in the constructor, before there was a node to add it to.
        Node.Add(aiController);
    }

    protected override void OnStart()
    {
        PlayervsAI();
        BigBanner.instance?.bannerBigBannerHide();
    }

    private void ShowWinnerWithTime(PlayerLudo player) => After(PanelDelay, () => ShowWinner(player));

    private void ChangeBoard()
    {
        // Any state other than red's turn opens blue's controls, whether a person or the computer
        // plays it.
        var side = currentState == GameStateLudo.Player1Turn ? redPlayer : bluePlayer;
        redPlayer._myDice.IsShown = false;
        side._offDice.Active = side._onDice.Active = true;
    }
}
