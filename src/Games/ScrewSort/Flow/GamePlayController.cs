namespace Zorvane.Games.ScrewSort;

/// <summary>Starts the parts of one level in order, and is how they reach each other.</summary>
internal sealed class GamePlayController : Singleton<GamePlayController>
{
    public static GamePlayController Current => Instance ?? throw new InvalidOperationException("No screw level is being played.");

    public required PlayerContain playerContain { get; init; }
    public required GameScene gameScene { get; init; }
    public required ReturnController returnController { get; init; }
    public required ExtralPlayController extralPlayController { get; init; }
    public required CameraScale cameraScale { get; init; }
    public required TutorialFunController tutLevel_1 { get; init; }
    public required TutorialFunController tutLevel_2 { get; init; }
    public required TutorialFunController tut_BoosterRedo { get; init; }
    public required TutorialFunController tut_BoosterAddPile { get; init; }
    public required TutorialFunController tut_Extral_Boom { get; init; }
    public required TutorialFunController tut_Extral_Lock { get; init; }
    public required TutorialFunController tut_RemoveBoom_Booster { get; init; }
    public required TutorialFunController tut_RemoveLock_Booster { get; init; }

    /// <summary>The outcome is decided, though its panel may be yet to come.</summary>
    public bool isLevelEnd { get; private set; }

    /// <summary>The first outcome is final: only its caller gets true, and goes on to report it.</summary>
    public bool TryEndLevel() => !isLevelEnd && (isLevelEnd = true);

    public IEnumerable<Wait> TestLevel()
    {
        yield return Wait.Seconds(3);
        UseProfile.CurrentLevel++;
        ScrewSortScene.Load();
    }

    protected override void OnAwake()
    {
        playerContain.Init();
        gameScene.Init();
        cameraScale.Init();
    }
}
