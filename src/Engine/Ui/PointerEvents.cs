namespace Zorvane.Engine;

/// <summary>What an interface event tells. Positions are in canvas units.</summary>
/// <param name="Over">The interface node under the finger now.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Over)
{
    public Vector2 World => Camera.Main.ToWorld(Position);
}

// Each event goes to the nearest node, from the one that was hit upwards, that has a running handler for it.

public interface IPressHandler
{
    void OnPress(PointerEvent e);

    /// <summary>Comes to the node that was pressed, wherever the finger is by now, and before any click.</summary>
    void OnRelease(PointerEvent e);
}

public interface IClickHandler
{
    /// <summary>Pressed and released on the same node, with no drag in between.</summary>
    void OnClick(PointerEvent e);
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent e) { }
    void OnDrag(PointerEvent e);
    void OnDragEnd(PointerEvent e) { }
}

public interface IHoverHandler
{
    /// <summary>A finger that is down came onto the node.</summary>
    void OnFingerEnter(PointerEvent e);
    void OnFingerLeave(PointerEvent e) { }
}

public interface IWheelHandler
{
    void OnWheel(float turns);
}
