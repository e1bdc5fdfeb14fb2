namespace Zorvane.Games.Numbers.MergeNumber;

/// <summary>The waiting piece. A tap turns it clockwise; only a drag picks it up.</summary>
internal sealed class MergedFigureController : FigureController
{
    public const float RestingSpacing = 100;

    private const float DraggedSpacing = 30;
    private const float TurnSeconds = 0.15f;

    private Tween? turning;

    /// <summary>The press is still a tap.</summary>
    private bool isRotating;

    /// <summary>Lays the bricks in a row with this gap between them.</summary>
    public void Spread(float spacing)
    {
        foreach (var (i, brick) in bricks.Index())
            brick.Node.LocalPosition = new((i - (bricks.Count - 1) / 2f) * (brick.Node.Size.X * BrickArt.Share + spacing), 0);
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        turning?.Kill();
        Rotate(0);
    }

    protected override void OnPointerDown(PointerEvent e) => isRotating = true;

    protected override void OnBeginDrag(PointerEvent e)
    {
        isRotating = false;
        Spread(DraggedSpacing);
        PickUp(e);
    }

    protected override void OnPointerUp()
    {
        if (isRotating)
            DoRotate();
        else
            base.OnPointerUp();

        // Only now that the drop has been judged.
        Spread(RestingSpacing);
    }

    private void DoRotate()
    {
        if (turning is not { IsActive: true })
            turning = Tween.Value(Node, Turn, Turn -= 90, TurnSeconds, ShowTurned);
    }
}
