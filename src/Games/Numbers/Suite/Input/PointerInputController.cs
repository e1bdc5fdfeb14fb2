/*
 * Turns sideways drags into column steps, and a release without any step into one step or a drop.
 * A press resets the reference X and the flag that OnDrag and OnRelease share.
 */
namespace Zorvane.Games.Numbers;

/// <summary>Steers by swipes over its node: a long one steps again and again, a short one once, and a tap drops.</summary>
internal sealed class PointerInputController : InputController, IPressHandler, IDragHandler
{
    private const float swipeThreshold = 20;
    private const float moveThreshold = 80;

    private float lastMoveCallback;
    private bool isMoved;

    void IPressHandler.OnPress(PointerEvent e) => (isMoved, lastMoveCallback) = (false, e.Position.X);

    void IDragHandler.OnDrag(PointerEvent e)
    {
        // Measured from the last step, not from the press: pressed at 100, it steps at 180 and
        // next at 260. One jump of 200 is still a single step.
        var distance = e.Position.X - lastMoveCallback;
        if (MathF.Abs(distance) < moveThreshold)
            return;
        (isMoved, lastMoveCallback) = (true, e.Position.X);
        Step(distance);
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (isMoved)
            return;
        var distance = e.Position.X - e.PressPosition.X;
        // A distance of exactly 20 still counts as a tap.
        if (MathF.Abs(distance) > swipeThreshold)
            Step(distance);
        else
            OnDown();
    }

    protected override void OnAttach() => Node.CatchesPointer = true;

    private void Step(float distance)
    {
        if (distance > 0)
            OnRight();
        else
            OnLeft();
    }
}
