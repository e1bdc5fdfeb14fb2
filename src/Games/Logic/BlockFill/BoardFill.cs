/*
 * Turns finger strokes into one path over the board. Follow extends or cuts lineBlocks, and
 * OnStrokeEnded starts the win effect once each cell is coloured. Hint trims the path to where it
 * agrees with the solution in boardForHint, lays up to four more cells and then calls
 * OnStrokeEnded itself, so a hint can also win. Hint and WinEffect are timed routines that go on
 * after each wait, and IsHinting keeps the finger out while a hint runs.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

/// <summary>One path from a fixed start must colour every cell. Hints mend its end and lead it on along the solution.</summary>
internal sealed class BoardFill : PathBoard
{
    private const int CellsPerHint = 4;
    private const float TrimSeconds = 0.2f;
    private const float ExtendSeconds = 0.15f;
    private const float WaveSeconds = 0.07f;
    private const float MarkerSeconds = 0.3f;

    /// <summary>
    /// The place in Tones of the next tone to give out. It moves on with each sound, even when the
    /// cell already has its tone.
    /// </summary>
    private int selAudio;

    /// <summary>Where along the solution the next hint begins its walk.</summary>
    private int lastIndex;

    public required BoardBlockFill[] boardForHint { get; init; }

    public bool IsHinting { get; private set; }
    public bool CanHint => TakesInput;

    /// <summary>
    /// CanHint reads this as well, so a second hint cannot start while one is running.
    /// </summary>
    protected override bool TakesInput => base.TakesInput && !IsHinting;

    private BoardBlockFill Head => (BoardBlockFill)lastBlock;

    public void GetHint()
    {
        if (CanHint)
            Run(Hint());
    }

    protected override void OnCreate()
    {
        StartPathAt(boardForHint[0]);
        BoardBlock.PopGb(startBlock.blockBg.Node);
    }

    protected override void OnStrokeBegan(BoardBlock block)
    {
        if (block == startBlock)
            AddSoundClips(Head);
    }

    /// <summary>
    /// The finger back on the path beside its end, or on its start, cuts it there; elsewhere the path goes on as <see cref="FillPath"/>
    /// lets it.
    /// </summary>
    protected override void Follow(BoardBlock block)
    {
        // Taken before the path changes, as both the retrace and the test for a free cell depend
        // on it.
        var onPath = lineBlocks.Contains(block);
        var retraced = onPath && (block == startBlock || IsNextStep(block));
        // A covered cell that is no retrace fails GoesOn, as it is not free. So does a cell two
        // steps away, so a finger that skips a cell does not extend the path.
        if (block == lastBlock || !(retraced || FillPath.GoesOn(lastBlock.position, block.position, isFree: !onPath)))
            return;
        if (retraced)
        {
            CutBackTo(block);
            DecreaseOnRemoveLines();
        }
        else
        {
            lineBlocks.Add(block);
        }

        UpdateCurrentPair();
        BoardBlock.PopGb(block.blockBg.Node);
        if (block != startBlock)
            AddSoundClips(Head);
        else if (Head.clipToPlay is { } tone)
            manager.PlayOneShotClip(tone);
    }

    protected override void OnStrokeEnded()
    {
        if (!Array.TrueForAll(boardBlocks, static block => block.isColor))
            return;
        // Set before the effect starts: the caterpillar reads it and shrinks away as the end
        // marker grows.
        manager.isCompleted = true;
        Run(WinEffect());
    }

    /// <summary>
    /// One step for each cut, however many cells it removed, and not below the first cell.
    /// </summary>
    private void DecreaseOnRemoveLines() => lastIndex = Math.Max(0, lastIndex - 1);

    private void AddSoundClips(BoardBlockFill block)
    {
        // Only a cell without a tone takes the next one, so drawing over it again repeats the note
        // it had.
        manager.PlayOneShotClip(block.clipToPlay ??= BlockFillSounds.Tones[selAudio]);
        if (!StaticsForEvents.isVibOnOff)
            Haptics.Pulse(Haptic.Light);
        selAudio = (selAudio + 1) % BlockFillSounds.Tones.Count;
    }

    private IEnumerable<Wait> Hint()
    {
        (IsHinting, isUpdating) = (true, false);

        // A later cell may match the solution by chance: only the opening that matches throughout is kept.
        var kept = lineBlocks.Zip(boardForHint).TakeWhile(pair => pair.First == pair.Second).Count();
        // Takes wrong cells off one at a time from the end; each sounds its own tone before it
        // goes.
        while (lineBlocks.Count > kept)
        {
            yield return Wait.Seconds(TrimSeconds);
            AddSoundClips(Head);
            Effects.Puff(Head.Node.Position, activePair.color);
            Truncate(lineBlocks, lineBlocks.Count - 1);
            UpdateCurrentPair();
        }
        yield return Wait.Seconds(TrimSeconds);

        // With lastIndex 0 and 3 cells kept, the walk ends before 7: cells 0 to 2 only pop, and 3
        // to 6 join the path. Near the end of the solution the limit is the board's last cell.
        for (var index = Math.Min(kept + CellsPerHint, boardForHint.Length); lastIndex < index; lastIndex++)
        {
            yield return Wait.Seconds(ExtendSeconds);
            BoardBlock.PopGb(boardForHint[lastIndex].blockBg.Node);
            if (lastIndex < kept)
                continue;
            lineBlocks.Add(boardForHint[lastIndex]);
            AddSoundClips(Head);
            UpdateCurrentPair();
        }

        // The end cell stays unlocked, so the finger can draw on from it. The player cannot cut
        // back into the locked ones, which keeps lastIndex from passing the part that the next
        // hint keeps.
        foreach (var block in boardForHint[..(lineBlocks.Count - 1)])
            block.Lock();
        IsHinting = false;
        // No finger is lifted after a hint, so the check for a full board is made here.
        OnStrokeEnded();
    }

    private IEnumerable<Wait> WinEffect()
    {
        // Markers start at a scale of zero, so the calls below make them grow into view.
        var (startPoint, endPoint) = (boardForHint[0].ShowMarker(BlockFillArt.StartMarker), Head.ShowMarker(BlockFillArt.EndMarker));
        Head.ShowDot(activePair.line.Color);
        startPoint.ScaleTo(1, MarkerSeconds);
        endPoint.ScaleTo(1.2f, MarkerSeconds);
        manager.PlayConnect();
        // The flash runs along the path from the start; twenty cells take 1.4 seconds.
        foreach (var block in lineBlocks.Cast<BoardBlockFill>())
        {
            block.FlashGold();
            yield return Wait.Seconds(WaveSeconds);
        }

        Effects.Sparkles(Head.Node.Position, 20);
        startPoint.ScaleTo(0.8f, MarkerSeconds);
        endPoint.ScaleTo(1, MarkerSeconds);
        // Slightly longer than the 0.3 seconds in which the markers settle, so they are at rest
        // when the level closes.
        yield return Wait.Seconds(0.35f);
        CompletedLine();
    }
}
