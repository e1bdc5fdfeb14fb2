/*
 * Gives GridMatchManager this game's terms and ends a match with a second's pause, a request for
 * an interstitial and the win sound, whichever side won.
 */
namespace Zorvane.Games.Arcade.FourInARow;

internal sealed class Connect4Manager() : GridMatchManager(Terms)
{
    public static readonly MatchTerms Terms = new("4 in a Row", GameName.Connect4, GameType.Puzzle, "connect4level");

    protected override IEnumerable<Wait> Finish(bool redWon)
    {
        yield return Wait.Seconds(1);
        AdCaller._inst?.callInterLevels("Connect4");
        soundAudioSource.PlayOnce(WinSound);
    }
}
