/*
 * Compares the pipe's flowing flag with the pair's completed flag late in each frame, and acts
 * only when they differ: both changes swap the faces, but only a joining pops the dots.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

/// <summary>Shows whether a pair is joined: its dots beam and its pipe flows.</summary>
internal sealed class PairMood(BlockPair pair) : Component
{
    private Sprite[] faces = [];

    protected override void OnCreate() =>
        faces = Array.ConvertAll(pair.blocks, block => block.spriteRenderer.Node.Sprite(BeadFace.Waiting, width: FlowArt.DotWidth));

    protected override void OnLateUpdate()
    {
        if (pair.line.IsFlowing == pair.isCompleted)
            return;
        // This flag doubles as the memory of what was last shown, so the effects play once per
        // joining.
        pair.line.IsFlowing = pair.isCompleted;
        foreach (var face in faces)
            face.Picture = pair.isCompleted ? BeadFace.Happy : BeadFace.Waiting;
        if (!pair.isCompleted)
            return;
        foreach (var block in pair.blocks)
        {
            block.Pop();
            Effects.Ripple(block.Node.Position, pair.color);
            Effects.Sparkles(block.Node.Position, 6);
        }
    }
}
