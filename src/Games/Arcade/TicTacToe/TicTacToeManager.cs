namespace Zorvane.Games.Arcade.TicTacToe;

internal sealed class TicTacToeManager() : GridMatchManager(Terms)
{
    public static readonly MatchTerms Terms = new("TicTacToe", GameName.TicTacToe, GameType.Puzzle, "TicTacToe");

    /// <summary>The stored pacing counter goes by this spelling.</summary>
    private const string PacingLabel = "TicTacTow";

    public required Node RedTurnObj { get; init; }
    public required Node BlueTurnObj { get; init; }
    public required Sound FailSound { get; init; }

    protected override IEnumerable<Wait> Finish(bool redWon)
    {
        RedTurnObj.Active = BlueTurnObj.Active = false;
        yield return Wait.Seconds(1.8f);
        AdCaller._inst?.callInterLevels(PacingLabel);
        yield return Wait.Seconds(0.2f);
        if (redWon)
            soundAudioSource.PlayOnce(WinSound);
        else
            Play(FailSound);
    }
}
