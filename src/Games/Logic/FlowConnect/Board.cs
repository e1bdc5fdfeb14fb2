using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

/// <summary>The level is won when every pair is joined; cells may stay empty.</summary>
internal sealed class Board : PathBoard
{
    /// <summary>The other pair's dot that the finger rests on, which has already shown that it bars the way.</summary>
    private BoardBlock? refusedAt;

    private BoardBlock targetBlock => activePair.blocks[startBlock == activePair.blocks[0] ? 1 : 0];

    protected override void OnStrokeBegan(BoardBlock block)
    {
        refusedAt = null;
        manager.PlayOneShotClip(FlowSounds.Click);
    }

    protected override void OnStrokeEnded() => UpdateBlockBG();

    protected override void Follow(BoardBlock block)
    {
        if (block == startBlock)
        {
            CutBackTo(block);
            UpdateCurrentPair();
        }
        else if (IsNextStep(block) && (!block.isFill || block == targetBlock))
        {
            StepOnto(block);
        }
        RefuseIfBarred(block);
        UpdateBlockBG();
    }

    /// <summary>Another pair's dot beside the end of the path shakes its head once as the finger comes onto it.</summary>
    private void RefuseIfBarred(BoardBlock block)
    {
        var barred = block.isFill && block != startBlock && block != targetBlock && IsNextStep(block);
        if (barred && block != refusedAt)
        {
            block.spriteRenderer.Node.Refuse();
            manager.PlayOneShotClip(Sfx.Refuse);
        }
        refusedAt = barred ? block : null;
    }

    private void StepOnto(BoardBlock block)
    {
        if (IsBlockInOtherPairPath(block))
        {
            Effects.Splash(block.Node.Position, filledPairs[block.pairIndex].color, 10);
            DestroyLine(block.pairIndex, block);
        }

        if (lineBlocks.Contains(block))
            CutBackTo(block);
        else
            lineBlocks.Add(block);
        UpdateLine();

        if (block == targetBlock)
        {
            manager.PlayConnect();
            CompletedLine();
        }
        else
        {
            manager.PlayOneShotClip(FlowSounds.Step, 1 + 0.03f * lineBlocks.Count);
        }
    }
}
