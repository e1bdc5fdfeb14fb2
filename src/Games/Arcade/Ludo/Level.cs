/*
 * Takes a ludo match from its reported start to its result. ShowWinner and CheckWinner each start
 * a routine that settles the outcome, waits, plays the win sound and then runs on into the
 * inherited ShowResult, which raises the panel and sends the report.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>The frame of a ludo match: its start and its result.</summary>
internal abstract class Level() : MatchManager(Terms)
{
    /// <summary>
    /// With FirstLevel at 0 the reported level equals the wins so far, while the title counts one
    /// higher.
    /// </summary>
    public static readonly MatchTerms Terms = new("Ludo", GameName.Ludo, GameType.Antistress, "ludo", FirstLevel: 0);

    private const float JingleDelay = 2;
    private const float BlinkDelay = 0.25f;

    public required Label RedPointsTxt { get; init; }
    public required Label BluePointsTxt { get; init; }

    public bool isBattleTime { get; private set; } = true;

    public static IEnumerable<Wait> Blink(Node thing, float seconds)
    {
        yield return Wait.Seconds(BlinkDelay);
        thing.Active = true;
        yield return Wait.Seconds(seconds);
        thing.Active = false;
    }

    public void UpdatePointsTableFunc() => (RedPointsTxt.Text, BluePointsTxt.Text) = ($"{RedPoints}", $"{BluePoints}");

    /// <summary>
    /// Equal points go to blue.
    /// </summary>
    public void CheckWinner() => Run(BluePoints < RedPoints ? RedWinFunc() : BlueWinFunc());

    /// <summary>
    /// The panel is raised at once, so it is already up while the routine waits for its jingle.
    /// </summary>
    public void ShowWinner(PlayerLudo winner)
    {
        (winner == PlayerLudo.Player1 ? RedWinPanel : BlueWinPanel).Active = true;
        Run(winner == PlayerLudo.Player1 ? RedWinFunc() : BlueWinFunc());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReportStart();
    }

    protected override void OnCountedIn() => isBattleTime = true;

    private IEnumerable<Wait> RedWinFunc() => Finish(redWon: true).Concat(ShowResult(redWon: true));

    private IEnumerable<Wait> BlueWinFunc() => Finish(redWon: false).Concat(ShowResult(redWon: false));

    private IEnumerable<Wait> Finish(bool redWon)
    {
        // Settling comes before the wait, so leaving the scene during those two seconds still
        // reports the result through OnDestroy.
        Settle(redWon);
        isBattleTime = false;
        yield return Wait.Seconds(JingleDelay);
        PlayWinSound();
    }
}
