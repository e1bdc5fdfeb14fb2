/*
 * Leads one stage from loading to its end by setting GameState, which is announced through a
 * static event. OnStart makes the stage, and PlayingGame begins the throwing. A tap lowers
 * knifeCount and sends off the current knife, which calls back when it lands or has fallen: for
 * the next knife, FinishState, Revive or GameOver. What must last from one scene to the next is
 * kept in Statics; the knives, the count and the revive belong to this manager alone.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>
/// The state machine of one stage: throwing, clearing, the revive and the end of the run. The other file makes the stage.
/// </summary>
internal sealed partial class KnifeGameManager : Component
{
    private const float knifeDelayTime = 0.05f;
    private const float knifeUpSpeed = 100;
    private const float SecondsBeforeKnife = 0.5f;
    private const float SecondsBeforeThrows = 0.7f;
    private const float MusicDelay = 0.5f;

    private readonly EffectPool listHitTargetParticle = new(TargetArt.Chips, 12);
    private readonly EffectPool listcoinExplodeParticle = new(Effects.SparkleStyle, 8);
    private DynamicKnifeController? currentDynamicKnifeControl;

    public static event Action<KnifeGameState>? GameStateChanged
    {
        add => Shared.StateChanged += value;
        remove => Shared.StateChanged -= value;
    }

    public static KnifeGameManager? Instance => Singleton.Of<KnifeGameManager>();

    /// <summary>A stage has been cleared or a run has ended since the launch.</summary>
    public static bool IsRestart { get => Shared.IsRestart; private set => Shared.IsRestart = value; }

    public static bool isPlayMusic { get => Shared.IsPlayMusic; set => Shared.IsPlayMusic = value; }

    public required TargetController targetControl { get; init; }
    public required Vector2 knifePosition { get; init; }
    public required AudioSource FailSound { get; init; }

    public KnifeGameState GameState
    {
        get;
        private set
        {
            // Setting the same state again announces nothing. The field is written first, so
            // listeners that read GameState see the new value. The starting value raises no event,
            // but it differs from Prepare, so the stage's first state is announced.
            if (field != value)
            {
                field = value;
                Shared.StateChanged?.Invoke(value);
            }
        }
    } = KnifeGameState.FinishState;

    public List<DynamicKnifeController> listDynamicKnifeControl { get; } = [];

    /// <summary>The knives that are not thrown yet.</summary>
    public int knifeCount { get; private set; }

    /// <summary>
    /// A lock apart from the state: shut while the stage starts and after a failed knife, when the
    /// state may still be Playing.
    /// </summary>
    public bool canShoot { get; set; } = true;
    public bool IsRevived { get; private set; }

    /// <summary>
    /// With no current knife the phase is null and the answer is no; with no inactivity checker the
    /// ad test passes.
    /// </summary>
    public bool MayThrow => GameState == KnifeGameState.Playing && canShoot && currentDynamicKnifeControl?.Phase == KnifePhase.Ready
        && UserInactivityChecker.instance is not { AdShowing: true };

    /// <summary>
    /// From the first throw to the end of the stage's clearing, and through the revive offer: the idle ad waits for the next stage.
    /// </summary>
    public bool IsStageUnderWay => GameState is KnifeGameState.FinishState or KnifeGameState.Revive
        || (GameState == KnifeGameState.Playing && knifeCount < listDynamicKnifeControl.Count);

    private static Statics Shared => Launch.State<Statics>();
    private static KnifeSoundManager Sounds => KnifeSoundManager.Instance!;
    private static KnifeUIManager Screens => KnifeUIManager.Instance!;

    /// <summary>
    /// Runs at the start of a stage and again after a revive. The flag lasts between scenes, so
    /// music that is already playing is not started anew.
    /// </summary>
    public void PlayingGame()
    {
        GameState = KnifeGameState.Playing;
        if (!isPlayMusic)
        {
            isPlayMusic = true;
            StartBackgroundMusic(MusicDelay);
        }
        After(SecondsBeforeKnife, MoveKnifeToKnifePosition);
    }

    /// <summary>Brings up the next knife, unless one is up or under way.</summary>
    public void MoveKnifeToKnifePosition()
    {
        if (GameState != KnifeGameState.Playing
            || IsOutOfKnifeCount() || currentDynamicKnifeControl is { Phase: not (KnifePhase.Stuck or KnifePhase.Waiting) })
            return;
        // Knives are used from the end of the list. With 7 left, index 6 comes up; its throw makes
        // the count 6, so index 5 is next.
        currentDynamicKnifeControl = listDynamicKnifeControl[knifeCount - 1];
        currentDynamicKnifeControl.MoveToPosition(knifePosition, knifeDelayTime);
    }

    public bool IsOutOfKnifeCount() => knifeCount == 0;

    public void Revive()
    {
        GameState = KnifeGameState.Revive;
        BigBanner.instance?.bannerBigBannerHide();
    }

    public void ReviveRewardedVideo() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, SetContinueGame);

    /// <summary>
    /// Gives the failed knife back before play resumes. Raising the count makes the index point at
    /// that same knife: a failure that left 3 goes back to 4, and index 3 comes up again. Its
    /// Waiting phase is what lets MoveKnifeToKnifePosition accept it.
    /// </summary>
    public void SetContinueGame()
    {
        IsRevived = true;
        if (currentDynamicKnifeControl is { Phase: KnifePhase.Failed } failed)
        {
            failed.GiveBack();
            Screens.UpdateKnifesImg(++knifeCount);
        }
        PlayingGame();
        canShoot = true;
    }

    public void GameOver()
    {
        GameState = KnifeGameState.GameOver;
        StopBackgroundMusic(MusicDelay);
        (IsRestart, isPlayMusic) = (true, false);
        Counter.ResetState();
        if (!Sounds.IsMuted())
            FailSound.Play();
    }

    /// <summary>
    /// Called by the last knife as it sticks. The state changes first, so the pieces are told to
    /// fly before progress is stored; IsRestart lets the next stage begin play as soon as it is
    /// laid out.
    /// </summary>
    public void FinishState()
    {
        GameState = KnifeGameState.FinishState;
        IsRestart = true;
        StoreProgress();
        Sounds.PlaySound(IsBossState ? KnifeSounds.bossExplode : KnifeSounds.finishState);
    }

    public void CreateCoinsForReward(int coinNumber, float delay)
    {
        Screens.DisableGameOverUI();
        Run(RainCoins(coinNumber, delay));
    }

    public void LoadScene(string sceneName, float delay) => After(delay, () => Scenes.Load(sceneName));

    public void StartBackgroundMusic(float delay) => After(delay, () => Sounds.PlayMusic(KnifeSounds.background, loop: true));

    public void StopBackgroundMusic(float delay) => After(delay, Sounds.StopMusic);

    public void PlayHitTargetParticle(Vector2 pos) => listHitTargetParticle.Play(pos);

    public void PlayCoinExplodeParticle(Vector2 pos) => listcoinExplodeParticle.Play(pos);

    public void PlayBossExplodeParticle(Vector2 pos)
    {
        Effects.Burst(BossArt.Burst, pos, 70);
        Effects.Ripple(pos, Palette.Sun, 1100);
        Camera.Main.Shake(0.25f, 0.5f);
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        PrepareGame();
        UserInactivityChecker.instance?.isAdTimerAvailable = true;
        AdBreak.HoldWhile(this, () => IsStageUnderWay);
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed || !MayThrow || Pointer.IsOverInterface)
            return;
        Sounds.PlaySound(KnifeSounds.throwKnife);
        // Counted at the throw and not at the landing, because Stick asks IsOutOfKnifeCount
        // whether this knife was the last.
        knifeCount--;
        currentDynamicKnifeControl!.MoveUp(knifeUpSpeed);
        Screens.UpdateKnifesImg(knifeCount);
    }

    private void PrepareGame()
    {
        // Must come before HandleState, whose placing routine starts play only if it finds the
        // state still at Prepare.
        GameState = KnifeGameState.Prepare;
        HandleState();
        canShoot = false;
        // Opens the lock 0.7 seconds after the start, whatever the state is by then; MayThrow
        // still asks for Playing and a ready knife.
        After(SecondsBeforeThrows, () => canShoot = true);
    }

    private static IEnumerable<Wait> RainCoins(int coinNumber, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var i = 0; i < coinNumber; i++)
        {
            var coin = Scenes.Active.World.Spawn("Coin", Camera.Main.View.At(Rng.Range(0.4f, 0.9f), 0), Templates.Coin);
            coin.Require<KnifeCoinController>().PlayRewardCoinsEffect();
            // Paid as the coin appears, one coin a frame, so the sum does not depend on the coin's
            // flight or burst.
            KnifeCoinManager.Instance!.AddCoins(1);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Held through Launch.State and not in the manager, since each stage loads the scene afresh
    /// with a new manager. StateChanged lives here too, so subscriptions are not tied to one
    /// manager, and a listener has to unsubscribe when it is done.
    /// </summary>
    private sealed class Statics
    {
        public Action<KnifeGameState>? StateChanged;
        public bool IsRestart, IsPlayMusic;
        public int TestingNormalState, TestingBossState;
    }
}
