namespace Zorvane.Games.Hexagon;

/// <summary>Hands on what the pointer does: clicks on its node's rectangle, and presses on its collider.</summary>
internal sealed class UIEvent : Component, IClickHandler
{
    private bool isHeld;

    public Action<PointerEvent>? onPointerClick { get; set; }
    public Action? onMouseDown { get; set; }
    public Action? onMouseUp { get; set; }

    /// <summary>Runs in every frame between the two.</summary>
    public Action? onMouseDrag { get; set; }

    void IClickHandler.OnClick(PointerEvent e) => onPointerClick?.Invoke(e);

    protected override void OnUpdate()
    {
        var wasHeld = isHeld;
        isHeld = wasHeld ? Pointer.Held : Pointer.Pressed && Node.Get<Collider>()?.Contains(Pointer.World) == true;
        ((wasHeld, isHeld) switch
        {
            (false, true) => onMouseDown,
            (true, true) => onMouseDrag,
            (true, false) => onMouseUp,
            _ => null,
        })?.Invoke();
    }
}
