/*
 * Keeps the score and decides the match once. Potted balls add points, the black ends the match
 * through PotBlack, and every result passes through WinFunc, which closes play, settles the match
 * and shows the result after a delay. The cue and the computer read isBattleTime before they act.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The score and the result. Balls count for their colour, whoever pots them.</summary>
internal sealed class BilliardManager() : MatchManager(Terms)
{
    public const int BallsASide = 7;

    public static readonly MatchTerms Terms = new("Billiard", GameName.Billiard, GameType.Antistress, "Billiard");

    private const float ResultDelay = 1;

    public bool isBattleTime { get; private set; } = true;
    public bool isGameOver { get; private set; }

    public void AddRedPoint()
    {
        // The seventh point leaves the match open for the black; only an eighth would win here.
        if (++RedPoints > BallsASide)
            RedWin();
    }

    public void AddBluePoint()
    {
        if (++BluePoints > BallsASide)
            BlueWin();
    }

    /// <summary>The black wins for a shooter whose own balls are all down, and loses for any other.</summary>
    public void PotBlack(BilliardTurn shooter) =>
        Run(WinFunc(redWon: shooter == BilliardTurn.RedTurn ? RedPoints >= BallsASide : BluePoints < BallsASide));

    public void RedWin() => Run(RedWinFunc());

    public void BlueWin() => Run(BlueWinFunc());

    /// <summary>
    /// An iterator does nothing by itself: the result takes effect only once it is handed to Run,
    /// as RedWin does.
    /// </summary>
    public IEnumerable<Wait> RedWinFunc() => WinFunc(redWon: true);

    public IEnumerable<Wait> BlueWinFunc() => WinFunc(redWon: false);

    public void ResetLevel()
    {
        if (!isGameOver)
            Run(CountDownFunc());
    }

    public void PlayStickSound(float volume = 1) => Play(BilliardSounds.Stick, volume);

    /// <summary>
    /// The last argument grows with the volume, from 0.85 for a silent touch to 1.1 at full volume.
    /// </summary>
    public void PlayBallHitSound(float volume = 1) => Play(BilliardSounds.BallHit, volume, 0.85f + 0.25f * volume);

    public void PlayBallPocketSound() => Play(BilliardSounds.Pocket);

    /// <summary>
    /// A countdown that ends after the match is decided must not open play again.
    /// </summary>
    protected override void OnCountedIn() => isBattleTime = !isGameOver;

    protected override void OnStart()
    {
        ReportStart();
        BigBanner.instance?.bannerBigBannerHide();
    }

    private IEnumerable<Wait> WinFunc(bool redWon)
    {
        // The first result stands. Both flags change before the first wait, so a later call ends
        // here.
        if (isGameOver)
            yield break;
        (isBattleTime, isGameOver) = (false, true);
        Settle(redWon);
        yield return Wait.Seconds(ResultDelay);
        PlayWinSound();
        Run(ShowResult(redWon));
    }
}
