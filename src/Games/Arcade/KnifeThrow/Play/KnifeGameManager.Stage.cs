namespace Zorvane.Games.Arcade.KnifeThrow;

// Choosing and making the stage, and storing what clearing it has won.
internal sealed partial class KnifeGameManager
{
    public const string StateSavedPoint_PPK = "STATE_SAVED_POINT";
    public const string BossState_PPK = "BOSS_SAVED_STATE";

    private const int FurthestCheckpoint = 9999;

    /// <summary>When above 0, every start plays this stage and no checkpoint is stored.</summary>
    public static int testingNormalState { get => Shared.TestingNormalState; set => Shared.TestingNormalState = value; }

    /// <summary>When above 0, every start plays the boss that follows this stage.</summary>
    public static int testingBossState { get => Shared.TestingBossState; set => Shared.TestingBossState = value; }

    /// <summary>The stage on the screen or, for a boss, the one before it.</summary>
    public int Stage { get; private set; }

    public bool IsBossState { get; private set; }
    public float TargetRotatingSpeed { get; private set; }
    public IReadOnlyList<LerpType> ListLerpType { get; private set; } = [];

    /// <summary>The free places on the rim, as directions from the target's centre in degrees.</summary>
    public List<float> listTargetPos { get; } = [90, 270, 180, 0, 135, 45, 225, 315, 157.5f, 112.5f, 22.5f, 67.5f, 202.5f, 247.5f,
        337.5f, 292.5f];

    private static KnifeStateManager Counter => KnifeStateManager.Instance!;
    private static int Checkpoint => Math.Clamp(Store.GetInt(StateSavedPoint_PPK, 1), 1, FurthestCheckpoint);
    private static int NextBoss { get => Store.GetInt(BossState_PPK); set => Store.SetInt(BossState_PPK, value); }

    private void HandleState()
    {
        if (Stages.BossAfter(NextBoss) is null)
            NextBoss = Stages.NextBossFrom(Checkpoint);

        if (testingNormalState > 0)
        {
            Counter.ResetState();
            CreateState(testingNormalState);
        }
        else if (Stages.BossAfter(testingBossState) is { } tested)
        {
            CreateBossState(tested);
        }
        else if (Counter.CurrentState == NextBoss && !Counter.IsPastBoss)
        {
            CreateBossState(Stages.BossAfter(NextBoss)!);
        }
        else
        {
            CreateState(Counter.CurrentState == 0 ? Checkpoint : 1);
        }
    }

    private void CreateState(int stagesOn)
    {
        static int Draw(float frequency, int min, int max) => Rng.Value <= frequency ? Rng.Range(min, max) : 0;

        Counter.AddState(stagesOn);
        var config = Stages.RangeOf(Stage = Counter.CurrentState);
        targetControl.SetTargetSprite(TargetArt.Log(Stage));
        CreateKnives(Rng.Range(config.MinKnifeNumber, config.MaxKnifeNumber));
        (TargetRotatingSpeed, ListLerpType) = (Rng.Range(config.MinTargetRotatingSpeed, config.MaxTargetRotatingSpeed), config.LerpTypes);
        Run(Place(
            Draw(config.CoinFrequency, config.minCoinNumber, config.maxCoinNumber),
            Draw(config.StaticKnifeFrequency, config.minStaticKnifeNumber, config.maxStaticKnifeNumber),
            Draw(config.ObstacleFrequency, config.minObstacleNumber, config.maxObstacleNumber)));
    }

    private void CreateBossState(BossStateConfig config)
    {
        (IsBossState, Stage) = (true, config.FinishedState);
        targetControl.SetTargetSprite(config.BossSprite);
        CreateKnives(config.KnifeNumber);
        Screens.SetBossName(config.BossName);
        (TargetRotatingSpeed, ListLerpType) = (Rng.Range(config.MinRotatingSpeed, config.MaxRotatingSpeed), config.LerpTypes);
        Run(Place(config.CoinNumber, config.StaticKnifeNumber, config.ObstacleNumber));
    }

    private void CreateKnives(int count)
    {
        Screens.CreateKnifeCountImages(knifeCount = count);
        for (var i = 0; i < count; i++)
            listDynamicKnifeControl.Add(Templates.ThrownKnife(Camera.Main.View.At(0.5f, -0.1f),
                KnifeCharacterManager.Instance!.Selected.Picture));
    }

    /// <summary>The target starts hidden and shows itself in its own time, however long this takes.</summary>
    private IEnumerable<Wait> Place(int coins, int staticKnives, int obstacles)
    {
        (string Name, Action<Node> Template, int Count)[] kinds =
            [("Coin", Templates.Coin, coins), ("StaticKnife", Templates.StaticKnife, staticKnives),
                ("Obstacle", Templates.Obstacle, obstacles)];
        foreach (var (name, template, count) in kinds)
        {
            for (var i = 0; i < count; i++)
            {
                // In the target's own frame, since it may begin to turn before the last thing is placed.
                var degrees = Rng.Pick(listTargetPos);
                listTargetPos.Remove(degrees);
                targetControl.Node.Spawn(name, Maths.Direction(degrees) * TargetController.Radius, template).LocalRotation = degrees - 90;
                yield return Wait.Frame;
            }
        }

        // Even with nothing to place, the screens must have started first.
        yield return Wait.EndOfFrame;
        if (IsRestart && GameState == KnifeGameState.Prepare)
            PlayingGame();
    }

    private void StoreProgress()
    {
        if (testingNormalState == 0 && Stages.listSavedState.Contains(Counter.CurrentState))
            Store.SetInt(StateSavedPoint_PPK, Counter.CurrentState);
        if (IsBossState && testingBossState == 0)
            (NextBoss, Counter.IsPastBoss) = (Stages.NextBossFrom(NextBoss + 1), true);
    }
}
