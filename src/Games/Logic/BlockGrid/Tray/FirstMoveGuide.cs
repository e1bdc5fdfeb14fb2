namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>Shows a new player the drag from the tray to the board, until a piece is picked up.</summary>
internal sealed class FirstMoveGuide(ShapeManager tray) : Component
{
    private HintHand hand = null!;

    protected override void OnStart()
    {
        hand = HintHand.Create();
        hand.DragAlong(Camera.Main.ToWorld(tray.points[1]), tray.grid.Node.Position);
    }

    protected override void OnUpdate()
    {
        if (!tray.isAnyShapeMoving())
            return;
        hand.Hide();
        Destroy();
    }
}
