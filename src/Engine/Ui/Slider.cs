/*
 * Follow serves both press and drag: it turns the pointer's place in the rectangle into a share of
 * its longer side and stores that in Value, which clamps it and raises Changed only on a real
 * change.
 */
namespace Zorvane.Engine;

/// <summary>A value from 0 to 1, set by pressing and dragging along its node's rectangle, in its longer direction.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var clamped = Maths.Clamp01(value);
            if (field == clamped)
                return;
            field = clamped;
            Changed?.Invoke(field);
        }
    }

    void IPressHandler.OnPress(PointerEvent e) => Follow(e);

    void IPressHandler.OnRelease(PointerEvent e) { }

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e);

    protected internal override void OnAttach() => Node.CatchesPointer = true;

    private void Follow(PointerEvent e)
    {
        // A point 50 from the left edge of a 200 by 20 node gives 0.25.
        var place = (Node.ToLocal(e.World) - Node.Rect.Min) / Node.Size;
        Value = Node.Size.X >= Node.Size.Y ? place.X : place.Y;
    }
}
