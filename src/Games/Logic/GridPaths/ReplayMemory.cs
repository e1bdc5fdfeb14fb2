namespace Zorvane.Games.Logic.GridPaths;

/// <summary>Carries the level that was drawn past the end of the list across a restart. Each game keeps its own kind.</summary>
internal abstract class ReplayMemory
{
    private int istakeLevel;

    public bool isReplay { get; set; }

    public int Choose(int levelCount)
    {
        if (!isReplay)
            istakeLevel = Rng.Range(0, levelCount);
        isReplay = false;
        return istakeLevel;
    }
}
