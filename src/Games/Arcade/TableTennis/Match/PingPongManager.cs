/*
 * Runs a match from the first serve to the return home. A rally ends when the ball enters an out
 * zone: the ball then calls ResetBall, which counts the serve and hides the ball for ServeDelay,
 * and after that one of the GiveScore methods, which adds the point and looks for a winner. The
 * paddles, the bot and the serve guide reach the ball, the input and playerTurn through this
 * class, so the scene has to set the paddles and the ball before OnStart runs.
 */
using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>The match: who serves, the score, the result and the sounds. It reports nothing and shows no ads.</summary>
internal sealed class PingPongManager : Component
{
    public const int maxScore = 7;
    public const float ServeDelay = 2;

    private const int ServesInARow = 3;
    private const float PanelDelay = 2, HomeDelay = 2;

    /// <summary>
    /// Rallies finished with the present server. The third sets it back to 0 and hands the serve
    /// over.
    /// </summary>
    private int turnCount;

    public static PingPongManager? inst => Singleton.Of<PingPongManager>();

    public required MultiTouchRayInput input { get; init; }
    public required Label scoreText1 { get; init; }
    public required Label scoreText2 { get; init; }
    public required Node completePanelRed { get; init; }
    public required Node completePanelBlue { get; init; }
    public required AudioSource source { get; init; }
    public PingPongPlayer player1 { get; set; } = null!;
    public PingPongPlayer player2 { get; set; } = null!;
    public PingPongBot bot { get; set; } = null!;
    public PingPongBall ball { get; set; } = null!;

    public PlayMode mode { get; private set; }
    public int player1Score { get; private set; }
    public int player2Score { get; private set; }
    public bool isCompleted { get; private set; }

    /// <summary>The serving side: 1 is the lower, 2 the upper.</summary>
    public int playerTurn { get; private set; } = 1;

    public static void GoHome() => Scenes.Load(HubScene.Name);

    public static bool PercentChance(int percent) => Rng.Range(0, 100) < Math.Clamp(percent, 1, 100);

    /// <summary>The game has no sound switch; the hub's volume still silences it.</summary>
    public static bool IsAudioAllowed() => true;

    public void SetSettings()
    {
        bot.difficulty = Difficulty.Hard;
        SetMode(PlayMode.Bot);
    }

    public void SetMode(PlayMode playMode)
    {
        mode = playMode;
        // The bot and the second player's paddle share the upper end, so one is switched off
        // whenever the other is on. In bot mode the upper touch zone goes off too, and fingers
        // there move nothing.
        bot.Node.Active = bot.isActive = mode == PlayMode.Bot;
        player2.Node.Active = input.collider2.Node.Active = mode == PlayMode.Players;
    }

    public void StartBot() => bot.isActive |= mode == PlayMode.Bot;

    /// <summary>Prepares the next serve.</summary>
    public void ResetBall()
    {
        bot.ResetBot();
        // 3 - playerTurn swaps 1 and 2. With side 1 serving, the count goes to 1 and 2 after two
        // rallies; the third makes it 0 and the serve passes to side 2.
        if (++turnCount == ServesInARow)
            (playerTurn, turnCount) = (3 - playerTurn, 0);
        PrepareServe();
    }

    public void GiveScorePlayer1() => GiveScore(1, 0, scoreText1);

    public void GiveScorePlayer2() => GiveScore(0, 1, scoreText2);

    public void UpdateScoreTexts() => (scoreText1.Text, scoreText2.Text) = ($"{player1Score}", $"{player2Score}");

    public void CheckScore()
    {
        if (isCompleted || Math.Max(player1Score, player2Score) < maxScore)
            return;
        (isCompleted, input.Node.Active) = (true, false);
        Run(ShowResult(player1Score >= maxScore ? completePanelRed : completePanelBlue));
    }

    public void PlayBallHit() => PlayOneShotClip(Rng.Pick(TableTennisSounds.BallHits));

    public void PlayWin() => PlayClip(Sfx.Win, interrupt: true);

    public void PlayOneShotClip(Sound clip) => source.PlayOnce(clip);

    public void PlayClip(Sound clip, bool interrupt)
    {
        if (source.IsPlaying && !interrupt)
            return;
        source.Clip = clip;
        source.Play();
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        BigBanner.instance?.bannerBigBannerHide();
        SetSettings();
        UpdateScoreTexts();
        playerTurn = Rng.Range(1, 3);
        // Called directly, not through ResetBall: that would count a serve before any was played,
        // and the first side would have two rallies instead of three.
        PrepareServe();
    }

    private void GiveScore(int lower, int upper, Label text)
    {
        // The ball asks for the next serve before it gives the point, so another ball still
        // appears after the winning one. It must not change the score.
        if (isCompleted)
            return;
        (player1Score, player2Score) = (player1Score + lower, player2Score + upper);
        UpdateScoreTexts();
        Scoreboard.Cheer(text, lower > 0 ? Player.Player1 : Player.Player2);
        PlayOneShotClip(lower > 0 ? TableTennisSounds.PointWon : TableTennisSounds.PointLost);
        CheckScore();
    }

    private void PrepareServe()
    {
        ball.Node.Active = false;
        After(ServeDelay, () =>
        {
            // Until this reset the ball still counts as moving, so it has to come before the ball
            // is switched on, or the old shot would fly on from the serve point.
            ball.ResetBall();
            (ball.Node.Position, ball.Node.Active) = (Court.ServePoint(playerTurn == 1 ? -1 : 1), true);
            Effects.Ripple(ball.Node.Position, Palette.White);
        });
    }

    private IEnumerable<Wait> ShowResult(Node panel)
    {
        yield return Wait.Seconds(PanelDelay);
        panel.Active = true;
        PlayWin();
        yield return Wait.Seconds(HomeDelay);
        GoHome();
    }
}
