/*
 * Plays blue's turn in two delayed halves. MakeMove rolls the die, and the side answers the roll
 * by calling AI_Deciison_To_Move, which later picks a token by difficulty and moves it. The side
 * must have filled availableTokensForAI before that call.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>The computer, which plays blue.</summary>
internal sealed class LudoAI(LudoManager level) : Component
{
    private const float ThinkingSeconds = 0.5f;

    private int stepCount;

    public DifficultyLudo currentDifficulty { get; set; }

    private LudoPlayer player => level.bluePlayer;

    public void MakeMove() => After(ThinkingSeconds, player._myDice.RollDice);

    public void AI_Deciison_To_Move(int step)
    {
        // Kept in a field because the choice runs later, and TargetOf needs the roll then.
        stepCount = step;
        After(ThinkingSeconds, _AI_Deciison_To_Move);
    }

    private void _AI_Deciison_To_Move() => (currentDifficulty switch
    {
        DifficultyLudo.Easy => MakeRandomMove(),
        DifficultyLudo.Medium => MakeMediumMove(),
        DifficultyLudo.Hard => MakeHardMove(),
        _ => null,
    })?.MoveToken();

    private LudoToken MakeRandomMove() => Rng.Pick(player.availableTokensForAI);

    private LudoToken MakeMediumMove() => WinOrCapture() ?? MakeRandomMove();

    /// <summary>
    /// Without a win or capture, a six moves a random token and a lower roll the one furthest
    /// along.
    /// </summary>
    private LudoToken MakeHardMove() =>
        WinOrCapture() ?? (stepCount == LudoDice.Six ? MakeRandomMove() : player.availableTokensForAI.MaxBy(token => token.stepNum)!);

    /// <summary>It is no perfect judge: it overlooks safe cells, and counts from where a captured token last stood.</summary>
    private LudoToken? WinOrCapture() =>
        player.availableTokensForAI.Find(token => TargetOf(token).isWinPlace)
        ?? player.availableTokensForAI.Find(token => TargetOf(token).Tokens.Any(other => other.player.isRed));

    /// <summary>
    /// The index stays inside the path because the side lists a token only if stepNum plus the roll
    /// is below the path's length.
    /// </summary>
    private LudoWayPoint TargetOf(LudoToken token) => player.myWayPoints[stepCount + token.stepNum];
}
