using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

internal sealed class BoardBlockFill : BoardBlock
{
    /// <summary>The cell's tone: given at its first sound, and kept.</summary>
    public Sound? clipToPlay { get; set; }

    public bool IsLocked => !Node.Require<Collider>().Enabled;

    /// <summary>The finger passes over a locked cell as if it were not there. A stud shows it.</summary>
    public void Lock()
    {
        if (IsLocked)
            return;
        Node.Require<Collider>().Enabled = false;
        AddOverlay(BlockFillArt.Stud, 0.3f).PopIn();
    }

    public Node ShowMarker(Picture marker)
    {
        var node = AddOverlay(marker, 0.8f);
        node.Scale = default;
        return node;
    }

    public void FlashGold()
    {
        var goldBox = AddOverlay(BlockFillArt.Gold, 1);
        Tween.Sequence(goldBox).Then(goldBox.ScaleTo(1.15f, 0.07f)).Then(goldBox.FadeTo(0, 0.15f));
    }

    private Node AddOverlay(Picture picture, float width)
    {
        var overlay = Node.Sprite(picture, width: width).Node;
        overlay.Order = 3;
        return overlay;
    }
}
