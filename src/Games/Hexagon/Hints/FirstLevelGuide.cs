/*
 * Works out in each update which piece the hand should show, and moves or hides the hand only when
 * that differs from the piece shown last.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>On the first level, a hand carries the next piece from the tray to its place.</summary>
internal sealed class FirstLevelGuide(TileRegion region) : Component
{
    private HintHand hand = null!;
    private Piece? shown;

    protected override void OnStart() => hand = HintHand.Create();

    protected override void OnUpdate()
    {
        var isBusy = !GameState.canPlay
            || region.pieces.Exists(static piece => piece.status is Piece.Status.Dragging or Piece.Status.OnTween);
        // Null also when no piece is left on the tray, which hides the hand for good unless one
        // returns.
        var next = isBusy || DialogController.instance!.IsDialogShowing() ? null
            : region.pieces.Find(static piece => piece.status == Piece.Status.OnBottom);
        // Without this check the hand's movement would be started anew in each update.
        if (next == shown)
            return;
        shown = next;
        if (next is null)
            hand.Hide();
        else
            hand.DragAlong(next.Node.Position, region.slots[next.center].Node.Position);
    }
}
