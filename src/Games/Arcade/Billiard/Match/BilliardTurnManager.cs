namespace Zorvane.Games.Arcade.Billiard;

/// <summary>Waits for the table to come to rest, and says whose shot is next.</summary>
internal sealed class BilliardTurnManager : Component
{
    public const float RingScale = 0.9f;

    private const float RingSeconds = 0.5f;
    private const float RestingSpeed = 0.03f;
    private const float FirstBannerDelay = 2.5f;

    public required Node cueBallYellowOutline { get; init; }
    public required Sprite cueStick { get; init; }
    public required Node RedTurnImg { get; init; }
    public required Node BlueTurnImg { get; init; }
    public BilliardAI aiPlayer { get; set; } = null!;

    /// <summary>Every ball of the match, also those that are gone by now.</summary>
    public Body[] balls { get; set; } = [];

    public BilliardTurn billiardTurn { get; private set; }
    public bool canShoot { get; set; } = true;

    /// <summary>The shooter has potted a ball of its own colour in this shot.</summary>
    public bool ballPocketed { get; set; }

    public bool IsRolling { get; private set; }

    public static void StopAll(Body[] balls)
    {
        foreach (var ball in balls.Where(ball => ball.IsAlive()))
            ball.Stop();
    }

    public void CheckIfAllBallsStoped() => Run(AwaitRest());

    public void StartAITurn() => aiPlayer.MakeMove();

    public void showInt() => AdsTimer.instance?.ShowAdWithoutAdBreak();

    public void ScaleRing(float scale)
    {
        cueBallYellowOutline.KillTweens();
        cueBallYellowOutline.ScaleTo(scale, RingSeconds);
    }

    public void ChangePlayerTurn()
    {
        ScaleRing(RingScale);
        if (!ballPocketed)
            PassTurn();
        ballPocketed = false;
        canShoot = billiardTurn == BilliardTurn.RedTurn;
        if (!canShoot)
            StartAITurn();
    }

    protected override void OnStart() => After(FirstBannerDelay, AnnounceFirstTurn);

    /// <summary>A quick player has broken off by now, or is drawing the cue back, and needs no telling.</summary>
    private void AnnounceFirstTurn()
    {
        if (!canShoot || Scenes.Find<BilliardCue>()?.isAiming == true)
            return;
        ScaleRing(RingScale);
        TurnSigns.Flash(RedTurnImg);
    }

    private void PassTurn()
    {
        if (billiardTurn == BilliardTurn.BlueTurn)
        {
            (billiardTurn, cueStick.Picture) = (BilliardTurn.RedTurn, BallArt.RedStick);
            TurnSigns.Flash(RedTurnImg);
            After(1, showInt);
        }
        else
        {
            (billiardTurn, cueStick.Picture) = (BilliardTurn.BlueTurn, BallArt.BlueStick);
            TurnSigns.Flash(BlueTurnImg);
            showInt();
        }
    }

    private IEnumerable<Wait> AwaitRest()
    {
        IsRolling = true;
        yield return Wait.Until(() => !Array.Exists(balls, static ball => ball.IsAlive() && ball.Velocity.Length() > RestingSpeed));
        IsRolling = false;
        ChangePlayerTurn();
        StopAll(balls);
    }
}
