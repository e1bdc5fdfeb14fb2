/*
 * Turns each call's touches and wheel movement into calls on the handlers of interface nodes.
 * Route finds the frontmost node under a touch and keeps one gesture per finger, from the touch's
 * beginning to its end. The press, click and drag nodes are chosen at the beginning and kept in
 * that gesture, so a finger that slides off still reports to them; hover and wheel look for their
 * node afresh. Nearest chooses a node, and Send calls the running handlers on it.
 */
namespace Zorvane.Engine;

/// <summary>Turns touches into interface events.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In canvas units from where the finger came down: at 17 the touch can still be a click, at 18
    /// a drag begins if some node takes drags.
    /// </summary>
    private const float DragThreshold = 18;

    private readonly Dictionary<int, Gesture> gestures = [];

    public Node? Selected { get; private set; }

    /// <summary>Called once a scene is gone, so that the last button pressed in it does not keep it.</summary>
    public void ForgetDestroyed() => Selected = Selected is { IsDestroyed: true } ? null : Selected;

    public void Dispatch(Launch launch)
    {
        var input = launch.Input;
        try
        {
            for (var i = 0; i < input.Touches.Count; i++)
                Route(input.Touches[i], input.Interrupted);
            if (input.Wheel is (not 0 and var turns, var at))
                Send<IWheelHandler, float>(Nearest<IWheelHandler>(Interface.HitAt(at)), turns,
                    static (handler, turns) => handler.OnWheel(turns));
        }
        catch (Exception fault) when (Launch.Survives(fault))
        {
        }
    }

    private void Route(Touch touch, bool interrupted)
    {
        // A resting finger changes nothing here, so hover is not looked up again until the finger
        // moves, even if nodes move beneath it.
        if (touch.Phase == TouchPhase.Stationary)
            return;
        var over = Interface.HitAt(touch.Position);
        // The three searches can end at different nodes: for a button inside a scroll view, press
        // and click go to the button and drag to the view.
        if (touch.Phase == TouchPhase.Began)
            gestures[touch.Finger] = new Gesture(touch.Position, Nearest<IPressHandler>(over), Nearest<IClickHandler>(over),
                Nearest<IDragHandler>(over));
        if (!gestures.TryGetValue(touch.Finger, out var gesture))
            return;

        var e = new PointerEvent(touch.Finger, touch.Position, touch.Delta, gesture.Start, over);
        Hover(gesture, touch.Phase == TouchPhase.Ended ? null : Nearest<IHoverHandler>(over), e);
        if (touch.Phase == TouchPhase.Began)
        {
            Selected = gesture.Clicked;
            Send<IPressHandler>(gesture.Pressed, e, static (handler, e) => handler.OnPress(e));
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Drag(gesture, e);
        }
        else
        {
            // Removed before any handler runs, so a handler that throws cannot leave a finished
            // gesture behind.
            gestures.Remove(touch.Finger);
            Send<IPressHandler>(gesture.Pressed, e, static (handler, e) => handler.OnRelease(e));
            if (gesture.IsDragging)
                Send<IDragHandler>(gesture.Dragged, e, static (handler, e) => handler.OnDragEnd(e));
            else if (!interrupted && Nearest<IClickHandler>(over) == gesture.Clicked)
                Send<IClickHandler>(gesture.Clicked, e, static (handler, e) => handler.OnClick(e));
        }
    }

    private static void Hover(Gesture gesture, Node? hovered, PointerEvent e)
    {
        if (hovered == gesture.Hovered)
            return;
        Send<IHoverHandler>(gesture.Hovered, e, static (handler, e) => handler.OnFingerLeave(e));
        Send<IHoverHandler>(gesture.Hovered = hovered, e, static (handler, e) => handler.OnFingerEnter(e));
    }

    private static void Drag(Gesture gesture, PointerEvent e)
    {
        if (!gesture.IsDragging)
        {
            if (gesture.Dragged is null || Vector2.Distance(e.Position, gesture.Start) < DragThreshold)
                return;
            gesture.IsDragging = true;
            // When another node takes over the drag, the pressed node is released now, and
            // clearing it prevents a second release at the end. A node that handles both, such as
            // a slider, stays pressed.
            if (gesture.Pressed != gesture.Dragged)
            {
                Send<IPressHandler>(gesture.Pressed, e, static (handler, e) => handler.OnRelease(e));
                gesture.Pressed = null;
            }
            Send<IDragHandler>(gesture.Dragged, e, static (handler, e) => handler.OnDragBegin(e));
        }
        Send<IDragHandler>(gesture.Dragged, e, static (handler, e) => handler.OnDrag(e));
    }

    /// <summary>
    /// A component that is not running does not count, so the search goes on to the parent.
    /// </summary>
    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    private static void Send<T>(Node? node, PointerEvent e, Action<T, PointerEvent> send) => Send<T, PointerEvent>(node, e, send);

    private static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> send)
    {
        // With no node the comparison with null is false and nothing is sent. Running is tested
        // again here because a handler may have been disabled since its node was chosen.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                send(handler, argument);
        }
    }

    private sealed class Gesture(Vector2 start, Node? pressed, Node? clicked, Node? dragged)
    {
        public Vector2 Start => start;
        public Node? Pressed { get; set; } = pressed;
        public Node? Clicked => clicked;
        public Node? Dragged => dragged;
        public Node? Hovered { get; set; }
        public bool IsDragging { get; set; }
    }
}
