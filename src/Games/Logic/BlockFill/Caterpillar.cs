using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

/// <summary>The head on the end of the path, which shows where to draw on from. It makes way for the end marker.</summary>
internal sealed class Caterpillar(BoardFill board, Sprite face) : Component
{
    protected override void OnLateUpdate()
    {
        Node.LocalPosition = board.filledPairs[0].line.Head;
        Node.LocalRotation = 7 * MathF.Sin(Time.Now * (board.isUpdating ? 9 : 2.5f));
        face.Picture = board.lineBlocks.Count == board.boardBlocks.Length ? BeadFace.Happy : BeadFace.Waiting;
        if (!board.manager.isCompleted)
            return;
        Node.ScaleTo(0, 0.3f).Eased(Ease.InBack);
        Enabled = false;
    }
}
