namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>
/// Something that the first finger picks up, carries and lets go. Further fingers are ignored: the games draw one line at a time.
/// </summary>
internal abstract class Draggable : Component, IPressHandler, IDragHandler
{
    public bool IsHeld { get; private set; }

    protected virtual bool CanBePicked => true;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (e.Finger != 0 || !CanBePicked)
            return;
        IsHeld = true;
        Pick(e.Position);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (e.Finger == 0 && IsHeld)
            Carry(e.Position);
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (e.Finger != 0 || !IsHeld)
            return;
        IsHeld = false;
        Carry(e.Position);
        Drop();
    }

    protected override void OnAttach() => Node.CatchesPointer = true;

    /// <summary>Here and in <see cref="Carry"/>, the pointer is in canvas units.</summary>
    protected abstract void Pick(Vector2 pointer);

    protected abstract void Carry(Vector2 pointer);

    protected abstract void Drop();
}
