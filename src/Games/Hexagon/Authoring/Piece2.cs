namespace Zorvane.Games.Hexagon;

/// <summary>A piece in the level maker. It moves only within the tray, and its recorded cells are its footprint there.</summary>
internal sealed class Piece2 : Piece
{
    /// <summary>Where in the world it last landed.</summary>
    public Vector2 botPosition => TileRegion.GetBotPosition(bottomPosition);

    public void Land(Cell trayCell)
    {
        bottomPosition = trayCell;
        boardPositions.Clear();
        boardPositions.AddRange(TileRegion.GetMatchPositions(this, trayCell));
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        Node.KillTweens();
        Node.SetParent(Parts.dragRegion);
        (beginPosition, beginTouchPosition, status) = (Node.Position, eventData.World, Status.Dragging);
        Sound.instance?.Play(Sound.Others.Select);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (status == Status.Dragging)
            Node.Position = beginPosition + eventData.World - beginTouchPosition;
    }

    public override void OnEndDrag()
    {
        if (status != Status.Dragging)
            return;
        var fit = TileRegion2.instance!.FindFit(this);
        if (fit is { } cell)
            Land(cell);
        status = Status.OnTween;
        FlyToTray(fit is null ? ToTraySpeed : ToBoardSpeed).OnComplete(CompleteMoveToBottom);
        Sound.instance?.Play(fit is null ? Sound.Others.OnBottom : Sound.Others.OnBoard);
    }
}
