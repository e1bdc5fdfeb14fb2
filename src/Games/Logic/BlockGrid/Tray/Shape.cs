namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>A piece, from its slot in the tray to where it is dropped. Its places are in canvas units.</summary>
internal sealed class Shape(ShapeManager manager, ShapeMask mask, int colorIndex) : Component, IPressHandler
{
    public const int HeldOrder = 5;

    private const float scaling = 0.6f;
    private const float SettleSeconds = 0.14f;

    private static readonly Vector2 moveOffset = new(0, 30);

    /// <summary>The whole slot takes the press, so that a small piece is as easy to pick up as a large one.</summary>
    private static readonly Vector2 GripSize = new(320, 360);

    /// <summary>What is seen of the piece. It lags behind the piece's own jumps.</summary>
    private Node look = null!;

    private Vector2 startPos;
    private int finger;

    /// <summary>The cell under the first block at the last check.</summary>
    private Cell? checkedAt;

    public ShapeMask shapeBox => mask;

    /// <summary>Where the piece waits in the tray, and returns to when it does not fit.</summary>
    public Vector2 Slot => startPos;
    public bool isMoving { get; private set; }
    public bool readyToFill { get; private set; }
    public bool CompletesLine { get; private set; }

    /// <summary>Some block of the piece lies over the board, at the last check.</summary>
    public bool IsOverBoard { get; private set; }

    private static TarvolinManager blockManager => TarvolinManager.inst!;

    /// <summary>Where the pointer must be for the first block to lie squarely on the cell.</summary>
    public Vector2 GripFor(GridBlock anchor) => Camera.Main.ToCanvas(anchor.Node.Position) - OffsetOf(default) - moveOffset;

    public void OnPress(PointerEvent e)
    {
        if (blockManager.isEnded || manager.isAnyShapeMoving() || AdsTimer.timeCompleted)
            return;
        Log.Write("Block Hold");
        blockManager.Sounds.PlayPick();
        (isMoving, finger) = (true, e.Finger);
        JumpTo(e.Position + moveOffset, 1, HeldOrder);
    }

    public void OnRelease(PointerEvent e)
    {
        if (blockManager.isEnded || !isMoving || e.Finger != finger)
            return;
        Log.Write("Block Not Hold");
        HandleMovement(e.Position);
        PointerUpEvent();
    }

    protected override void OnAttach()
    {
        (startPos, Node.Size, Node.CatchesPointer) = (Node.LocalPosition, GripSize, true);
        look = Node.Child("Look");
        foreach (var step in mask.Steps)
            look.Sprite(BlockArt.BlockShadow, OffsetOf(step) - new Vector2(0, 12));
        foreach (var step in mask.Steps)
            look.Sprite(BlockArt.Blocks[colorIndex], OffsetOf(step));
        look.PopIn(0.06f * manager.shapes.Count, scaling);
    }

    protected override void OnUpdate()
    {
        if (!isMoving || blockManager.isEnded)
            return;
        foreach (var touch in Pointer.Touches)
        {
            if (touch.Finger == finger)
                HandleMovement(touch.Position);
        }
    }

    /// <summary>Whether a block, where it is seen now, comes within a distance of a point in the tray.</summary>
    public bool Covers(Vector2 point, float distance)
    {
        var (at, scale) = (Node.LocalPosition + look.LocalPosition, look.Scale.X);
        var reach = BlockArt.Pitch * scale / 2 + distance;
        // By index: this is asked every frame, and an enumerator of the list would be garbage.
        for (var i = 0; i < mask.Steps.Count; i++)
        {
            var offset = at + OffsetOf(mask.Steps[i]) * scale - point;
            if (MathF.Abs(offset.X) < reach && MathF.Abs(offset.Y) < reach)
                return true;
        }
        return false;
    }

    private Vector2 OffsetOf(Cell step) => (new Vector2(step.X, step.Y) - mask.Centre) * BlockArt.Pitch;

    private void HandleMovement(Vector2 pointer)
    {
        if (AdsTimer.timeCompleted)
            return;
        Node.LocalPosition = pointer + moveOffset;
        CheckGridBlocks();
    }

    /// <summary>The board cannot change under a held piece, so the preview is made anew only when the piece reaches another cell.</summary>
    private void CheckGridBlocks()
    {
        var grid = manager.grid;
        var anchor = grid.CellAt(Node.ToWorld(OffsetOf(default)));
        if (anchor == checkedAt)
            return;
        checkedAt = anchor;
        grid.SetBlocksNotReady();
        readyToFill = grid.Fits(mask, anchor);
        IsOverBoard = mask.Steps.Any(step => grid.GetBlock(anchor + step) is not null);
        CompletesLine = readyToFill && grid.Preview(mask, anchor, colorIndex);
    }

    private void PointerUpEvent()
    {
        (isMoving, checkedAt) = (false, null);
        if (!readyToFill)
        {
            // Put back beside the board, it only goes home; dropped on the board where it does not fit, it is refused.
            if (IsOverBoard)
                Refuse();
            else
                blockManager.Sounds.PlayPick();
            JumpTo(startPos, scaling, 0);
            return;
        }
        blockManager.Sounds.PlayPlace();
        manager.grid.Apply();
        manager.shapes.Remove(this);
        manager.CheckShapes();
        Node.Destroy();
    }

    private void Refuse()
    {
        blockManager.Sounds.PlayRefuse();
        Node.Refuse();
    }

    private void JumpTo(Vector2 place, float scale, int order)
    {
        look.KillTweens();
        look.LocalPosition += Node.LocalPosition - place;
        (Node.LocalPosition, Node.Order) = (place, order);
        look.MoveLocalTo(default, SettleSeconds);
        look.ScaleTo(scale, SettleSeconds).Eased(Ease.OutBack);
    }
}
