/*
 * Holds what outlives the building of a level: the pointer input, the current LevelManager and the
 * way a result is concluded. LevelManager settles the result first and calls LevelCompleted or
 * LevelFailed after its closing animation, while the buttons of the Hud call the hint and skip
 * methods.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

internal sealed class GameManager() : TrackedGameManager(Label, LevelTrack.Pin)
{
    public const string Label = "PullPin";

    public static GameManager? Instance => Singleton.Of<GameManager>();

    public required PlayerInput playerInput { get; init; }
    public LevelManager? levelManager { get; set; }

    protected override int ReportedLevel => Track.Shown();

    public static void OnBackPressed() => LoadingOnHomeBtn.GoHome();

    /// <summary>The menu forwards to the race, so no button leads there.</summary>
    public static void GoToMenu() => Scenes.Load(MenuScene.Name);

    public void LevelCompleted()
    {
        Store.Add("MiniPuzzle8", 1);
        Conclude(LevelStatus.Win);
    }

    public void LevelFailed() => Conclude(LevelStatus.Fail);

    public void SkiplevelReward()
    {
        // Set before Report, so that it is in place when the report is made. A skip reports a win
        // and moves on without Conclude or the stored count.
        EventsManager.Placement = "Skip";
        Report(LevelStatus.Win);
        NextLevel();
    }

    public void HintActive()
    {
        levelManager?.hintManager.HintActive();
        Hud.hintButton.Node.Active = false;
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart() => ReportStart(GameName.PullPin, GameType.Puzzle);

    protected override void OnDecided()
    {
        // With its node off, PlayerInput gets no updates, so no further pin can be pulled.
        playerInput.Node.Active = false;
        levelManager?.hintManager.End();
    }
}
