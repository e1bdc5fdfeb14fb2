using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

internal sealed class QuistralManager() : PathGameManager(Label, FlowLevel.Count)
{
    public const string Label = "Quistral";

    public Board currentLevel { get; private set; } = null!;

    protected override ReplayMemory Replay => Launch.State<FlowReplay>();

    protected override void OpenLevel(bool isPastTheEnd)
    {
        var number = QuistralLevel + 1;
        currentLevel = FlowConnectScene.BuildBoard(this);
        levelText.Text = $"LEVEL {number}";
        if (!isPastTheEnd)
        {
            LevelStart(GameName.Quistral, number);
            return;
        }

        // No start is reported, but the end will be, and must not name the game that was played before.
        (EventsManager.gameName, EventsManager.gameType, EventsManager.LevelNumber) = (GameName.Quistral, GameType.Puzzle, number);
        EventsManager.LevelTimerStart();
    }

    private sealed class FlowReplay : ReplayMemory;
}
