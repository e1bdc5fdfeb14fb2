namespace Zorvane.Games.Logic.GridPaths;

/// <summary>
/// What flow connect and block fill have in common: a live path that follows the finger, and a stored path for each pair.
/// </summary>
internal abstract class PathBoard : Component
{
    public required TouchRaySingle input { get; init; }
    public required BoardBlock[] boardBlocks { get; init; }
    public required BlockPair[] filledPairs { get; init; }
    public required PathGameManager manager { get; init; }

    /// <summary>The live path, first cell first.</summary>
    public List<BoardBlock> lineBlocks { get; } = [];

    /// <summary>A stroke is following the finger.</summary>
    public bool isUpdating { get; protected set; }

    protected int activePairIndex { get; private set; }
    protected BlockPair activePair => filledPairs[activePairIndex];
    protected BoardBlock startBlock => lineBlocks[0];
    protected BoardBlock lastBlock => lineBlocks[^1];
    protected virtual bool TakesInput => !manager.isCompleted;

    /// <summary>Tints the stored paths, but for those of one cell, and clears what lies on no path.</summary>
    public void UpdateBlockBG()
    {
        foreach (var pair in filledPairs)
        {
            if (pair.pathBlocks is [var only])
                only.RemovedFromPathblocks();
            else
                Tint(pair);
        }
        foreach (var block in boardBlocks)
        {
            if (!block.isTaken && !block.isFill)
                block.RemovedFromPathblocks();
        }
    }

    public bool IsBlockInOtherPairPath(BoardBlock block) =>
        block.isTaken && block.pairIndex != activePairIndex && filledPairs[block.pairIndex].pathBlocks.Contains(block);

    /// <summary>Cuts a stored path just before the cell, for good.</summary>
    public void DestroyLine(int index, BoardBlock block) => Shorten(filledPairs[index], filledPairs[index].pathBlocks.IndexOf(block));

    public void DestroyCompletedLine(int index) => Shorten(filledPairs[index], 0);

    protected static void Truncate(List<BoardBlock> path, int length)
    {
        for (; path.Count > length; path.RemoveAt(path.Count - 1))
            path[^1].RemovedFromPathblocks();
    }

    /// <summary>A press has begun a stroke at this cell, which is now the last of the live path.</summary>
    protected abstract void OnStrokeBegan(BoardBlock block);

    /// <summary>The finger is on this cell, in each frame of a stroke.</summary>
    protected abstract void Follow(BoardBlock block);

    protected abstract void OnStrokeEnded();

    protected override void OnStart()
    {
        input.OnPlayer1Down += OnDown;
        input.OnPlayer1Up += OnUp;
    }

    protected override void OnUpdate()
    {
        if (isUpdating && TakesInput && input.boardBlock is { } block)
            Follow(block);
    }

    protected void StartPathAt(BoardBlock endpoint)
    {
        activePairIndex = FindPair(endpoint);
        lineBlocks.Clear();
        lineBlocks.Add(endpoint);
        UpdateCurrentPair();
    }

    protected void CutBackTo(BoardBlock block) => Truncate(lineBlocks, lineBlocks.IndexOf(block) + 1);

    /// <summary>Diagonal steps and jumps are refused: the path waits until the finger is back beside its end.</summary>
    protected bool IsNextStep(BoardBlock block) => block.position.StepsTo(lastBlock.position) == 1;

    protected void UpdateLine()
    {
        activePair.line.GiveLinePoints(lineBlocks);
        foreach (var block in lineBlocks)
            block.pairIndex = activePairIndex;
    }

    /// <summary>Stores the live path as the pair's own, and leaves the pair open.</summary>
    protected void UpdateCurrentPair()
    {
        Truncate(activePair.pathBlocks, 0);
        activePair.pathBlocks.AddRange(lineBlocks);
        activePair.isCompleted = false;
        Tint(activePair);
        UpdateLine();
    }

    protected void CompletedLine()
    {
        UpdateCurrentPair();
        (isUpdating, activePair.isCompleted) = (false, true);
        if (Array.TrueForAll(filledPairs, static pair => pair.isCompleted))
            manager.OnComplete();
    }

    private static void Tint(BlockPair pair)
    {
        foreach (var block in pair.pathBlocks)
            block.InPathBlock(pair.color);
    }

    private int FindPair(BoardBlock endpoint) => Array.FindIndex(filledPairs, pair => pair.blocks.Contains(endpoint));

    private void Shorten(BlockPair pair, int length)
    {
        pair.isCompleted = false;
        Truncate(pair.pathBlocks, length);
        pair.line.GiveLinePoints(pair.pathBlocks);
        manager.PlayDisconnect();
    }

    private void OnDown()
    {
        if (!TakesInput || input.boardBlock is not { } block || !(block.isFill || block.isTaken))
            return;
        if (block.isFill)
            StartPathAt(block);
        else
            ResumePathAt(block);
        isUpdating = true;
        foreach (var endpoint in activePair.blocks)
            endpoint.Pop();
        OnStrokeBegan(block);
    }

    private void ResumePathAt(BoardBlock block)
    {
        activePairIndex = block.pairIndex;
        lineBlocks.Clear();
        lineBlocks.AddRange(activePair.pathBlocks);
        CutBackTo(block);
        UpdateCurrentPair();
    }

    /// <summary>A release that began no stroke, or whose stroke has joined its pair, changes nothing.</summary>
    private void OnUp()
    {
        if (!isUpdating || !TakesInput)
            return;
        isUpdating = false;
        UpdateCurrentPair();
        OnStrokeEnded();
    }
}
